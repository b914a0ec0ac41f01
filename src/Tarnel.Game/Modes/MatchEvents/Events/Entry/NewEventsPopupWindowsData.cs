using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

/// <summary>Whether the player has opened the daily event on this calendar day, which ends at midnight.</summary>
public sealed class NewEventsPopupWindowsData : NativeDataBase<NewEventsPopupWindowsData>
{
    public bool isOpenEvent;

    /// <summary>The local time of the last change.</summary>
    public DateTime SaveData;

    /// <summary>The record as it holds for today, even when the game has been running since yesterday.</summary>
    public static NewEventsPopupWindowsData Current
    {
        get
        {
            var record = NativeDataManager.GetNativeData<NewEventsPopupWindowsData>();
            record.Refresh();
            return record;
        }
    }

    public void MarkOpened() => Set(isOpened: true);

    public void Refresh()
    {
        if (SaveData.Date != WallClock.LocalNow.Date)
            Set(isOpened: false);
    }

    private void Set(bool isOpened)
    {
        (isOpenEvent, SaveData) = (isOpened, WallClock.LocalNow.DateTime);
        Save(isPromptly: true);
    }
}
