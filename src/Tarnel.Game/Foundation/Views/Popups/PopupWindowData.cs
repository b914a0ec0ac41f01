using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Foundation.Views.Popups;

/// <summary>The once-a-day pop-ups that have been shown today.</summary>
public sealed class PopupWindowData : NativeDataBase<PopupWindowData>
{
    /// <summary>The local day that the list belongs to.</summary>
    public DateTime SaveData;

    public List<string> TheDataShowViewName = [];

    /// <summary>Starts a new list when the day has changed.</summary>
    public void Refresh()
    {
        var now = WallClock.LocalNow.DateTime;
        if (SaveData.Date == now.Date)
            return;

        TheDataShowViewName = [];
        SaveData = now;
        Save(true);
    }
}
