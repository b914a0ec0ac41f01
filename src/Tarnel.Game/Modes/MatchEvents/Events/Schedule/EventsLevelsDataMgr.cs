using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

/// <summary>Decides when a new event day begins, and holds today's levels.</summary>
public sealed class EventsLevelsDataMgr : Singleton<EventsLevelsDataMgr>
{
    public const int DayStartHour = 3;

    private const string LastCheckKey = "events_time_stamp";

    private bool _isBeginningDay;

    /// <summary>The most recent 03:00 of local time.</summary>
    public static DateTimeOffset DayStart => WallClock.FromLocal(LocalDayStart);

    /// <summary>The next 03:00 of local time.</summary>
    public static DateTimeOffset DayEnd => WallClock.FromLocal(LocalDayStart.AddDays(1));

    /// <summary>The days begun in this run, by which a result tells whether the day that it was shown on is over.</summary>
    public int DaysBegun { get; private set; }

    /// <summary>Today's levels, once they have been read or drawn.</summary>
    public EventsTodayLevelsData? TodayLevelsData { get; set; }

    private static DateTime LocalDayStart => WallClock.LocalNow.DateTime.AddHours(-DayStartHour).Date.AddHours(DayStartHour);

    /// <summary>The catalogue's entry for the theme of the day, which is drawn now if there is none yet.</summary>
    public static EventsTypeLevel? GetTodayThemeLevels()
    {
        var themes = ThemeTypeMgr.Instance;
        if (themes.ThemeType.curDayType == EThemeType.none)
            themes.RefreshCurDayType();

        return AllConfigManager.eventsTypesLevelConfig?.allThemeLevels.FirstOrDefault(entry => entry.ThemeType == themes.ThemeType.curDayType);
    }

    /// <summary>Makes the next check begin a new day, for testers.</summary>
    public static void ForgetLastCheck()
    {
        Preferences.SetInt(LastCheckKey, int.MinValue);
        Preferences.Save();
    }

    /// <summary>Today's levels, read or drawn if need be. A theme that the catalogue lacks gives none.</summary>
    public EventsTodayLevelsData GetTodayLevelsData()
    {
        JudgeItIsANewDay();
        TodayLevelsData ??= EventsTodayLevelsData.Read();

        // Levels whose theme has been lost cannot be played: they are scenes of that theme's package.
        if (TodayLevelsData is null || ThemeTypeMgr.Instance.ThemeType.curDayType == EThemeType.none)
            Draw(GameConfig.GetConfig<EventsRemoteConfig>().number_of_events_levels);

        return TodayLevelsData ?? new EventsTodayLevelsData();
    }

    /// <summary>
    /// Begins a new day when the last check came before today's 03:00. Both are time stamps, so that past their range,
    /// where both stand at its end, days stop changing.
    /// </summary>
    public void JudgeItIsANewDay()
    {
        // Beginning a day asks for today's levels, which must not begin another, whatever the clock says.
        if (_isBeginningDay)
            return;

        var lastCheck = Preferences.GetInt(LastCheckKey, int.MinValue);
        Preferences.SetInt(LastCheckKey, TimeUtil.GetCurrentTimeStamp());
        Preferences.Save();
        if (lastCheck >= TimeUtil.GetTimeStamp(DayStart.UtcDateTime))
            return;

        (_isBeginningDay, DaysBegun) = (true, DaysBegun + 1);
        try
        {
            ResetEventsTodayLevelsData();
            ThemeTypeMgr.Instance.RefreshCurDayType();
            ResourceSubstitutionManager.Instance.EventsInit();
        }
        finally
        {
            _isBeginningDay = false;
        }
    }

    public void ResetEventsTodayLevelsData()
    {
        TodayLevelsData = null;
        FileUtil.DeleteFile(EventsTodayLevelsData.LocalPath);
    }

    /// <summary>Draws today's levels anew when a day should have another number of them.</summary>
    public void MatchLevelCount(int count)
    {
        var today = GetTodayLevelsData();
        if (GetTodayThemeLevels() is not { } theme || today.EventLevelDatas.Length == Math.Clamp(count, 0, theme.Levels.Length))
            return;

        Draw(count);
    }

    /// <summary>Makes the theme's levels at three indices today's, for testers.</summary>
    public void SetTodayLevelData(int level1, int level2, int level3)
    {
        ResetEventsTodayLevelsData();
        GetTodayThemeLevels()?.SetTodayLevels(level1, level2, level3, today => TodayLevelsData = today);
    }

    /// <summary>Replaces today's levels. The day's best grade stays.</summary>
    private void Draw(int count)
    {
        var theLargestStar = TodayLevelsData?.TheLargestStar ?? 0;
        ResetEventsTodayLevelsData();
        GetTodayThemeLevels()?.GetRandomLevels(count, today => TodayLevelsData = today, theLargestStar);
    }
}
