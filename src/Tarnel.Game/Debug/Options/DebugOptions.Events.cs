/*
 * Lets a tester choose the daily event's theme and the levels drawn from it. Level1 to Level3 are
 * indexes into the levels of today's theme: GetCurLevelIndex fills them from today's draw,
 * EventsLevel shows the scenes they point at, and CreateEventsLevel makes them today's levels.
 * Whatever changes today's levels ends in RegisterTodayLevels. The two in-level buttons act on the
 * open map instead.
 */
using LevelAndUI.Events;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Options;

// The daily event: its theme and its levels.
public sealed partial class DebugOptions
{
    private static EventsLevelsDataMgr Schedule => EventsLevelsDataMgr.Instance;

    [Option(CAT_Events, "当前events的主题类型")]
    public EThemeType ThemeType
    {
        get => ThemeTypeMgr.Instance.ThemeType.curDayType;
        set => ThemeTypeMgr.Instance.ThemeType.curDayType = value;
    }

    /// <summary>
    /// Empty unless the theme has at least three levels and the three indexes lie inside it. With
    /// 10 levels, 0 to 9 pass; the -1 that GetCurLevelIndex leaves for a missing level gives an
    /// empty text rather than an exception.
    /// </summary>
    [Option(CAT_Events, "当前主题类型总共多少关卡，和生成的关卡的id")]
    public string EventsLevel =>
        EventsLevelsDataMgr.GetTodayThemeLevels()?.Levels is { Length: > 2 } levels
        && new[] { Level1, Level2, Level3 }.All(index => index >= 0 && index < levels.Length)
            ? $"总共多少关卡:{levels.Length}\t1:{levels[Level1].scene_id} 2:{levels[Level2].scene_id} 3:{levels[Level3].scene_id}"
            : "";

    [Option(CAT_Events, "关卡1")]
    public int Level1 { get; set; }

    [Option(CAT_Events, "关卡2")]
    public int Level2 { get; set; }

    [Option(CAT_Events, "关卡3")]
    public int Level3 { get; set; }

    /// <summary>Stays off when the levels cannot be drawn.</summary>
    [Option(CAT_Events, "生成当前主题所有关卡")]
    public bool CreateEventsAllLevel
    {
        get;
        set
        {
            // Cleared first, so that the option reads off if the draw throws. Switching off does
            // no more than this.
            field = false;
            field = value && TryDrawWholeTheme();
        }
    }

    [Option(CAT_Events, "切换为当前的主题类型,并生成随机关卡")]
    public void SwitchThemeType()
    {
        if (ThemeType == EThemeType.none)
            ThemeTypeMgr.Instance.RefreshCurDayType();

        // ThemeType is read again here, so it takes in what the refresh above may have set.
        ThemeTypeMgr.Instance.RefreshGivenType(ThemeType);
        RegisterTodayLevels();
    }

    [Option(CAT_Events, "获取当前生成的关卡下标")]
    public void GetCurLevelIndex()
    {
        var today = Schedule.GetTodayLevelsData().EventLevelDatas;
        if (EventsLevelsDataMgr.GetTodayThemeLevels() is not { } theme)
            return;

        (Level1, Level2, Level3) = (IndexOf(0), IndexOf(1), IndexOf(2));

        // With only two levels today, the third place gives -1.
        int IndexOf(int place) => place < today.Length ? theme.GetLevelIndex(today[place].scene_id) : -1;
    }

    [Option(CAT_Events, "生成当前的关卡的配置")]
    public void CreateEventsLevel()
    {
        Schedule.SetTodayLevelData(Level1, Level2, Level3);
        RegisterTodayLevels();
    }

    [Option(CAT_Events, "(局内)显示events所有的宝藏")]
    public void ShowEventsAllTre() => InLevel<MapLevelEvents>("event", map => map.ClickedShowAllTre());

    [Option(CAT_Events, "(局内)显示events所有的宝藏的圈")]
    public void ShowEventsAllTreCircle() => InLevel<MapLevelEvents>("event", map => map.AllTreasuresAddCircle());

    private static bool TryDrawWholeTheme()
    {
        if (EventsLevelsDataMgr.GetTodayThemeLevels() is not { } theme)
            return false;

        // The count is raised to the whole theme before the reset, because the registering that
        // follows draws new levels when there are none.
        GameConfig.GetConfig<EventsRemoteConfig>().number_of_events_levels = theme.Levels.Length;
        Schedule.ResetEventsTodayLevelsData();
        RegisterTodayLevels();
        return true;
    }

    /// <summary>Registers the files of today's levels, which are drawn first if there are none.</summary>
    private static void RegisterTodayLevels() => ResourceSubstitutionManager.Instance.SetEventsAsset();
}
