using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Home.NewMap;

/// <summary>Which new map is to be announced, and which was announced last.</summary>
public sealed class MainMapPopupWindowsData : NativeDataBase<MainMapPopupWindowsData>
{
    /// <summary>The index of the map that was announced last.</summary>
    public int scheduleIndex = -1;

    /// <summary>The index of the map to announce, plus one; -1 for none.</summary>
    public int tabLevel = -1;

    public static MainMapPopupWindowsData Current => NativeDataManager.GetNativeData<MainMapPopupWindowsData>();

    public override void Init()
    {
        base.Init();
        Save();
    }

    /// <summary>A first pass has unlocked the map at this index of the find-it list.</summary>
    public void Schedule(int mapIndex)
    {
        tabLevel = mapIndex + 1;
        Save(isPromptly: true);
    }
}
