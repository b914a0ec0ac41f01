/*
 * Builds the events of a level from selection to end. Each builder turns its arguments into named
 * parameters with the shared helpers and passes them to Send, which keeps their order. Ordinary
 * levels take their category from the game or level type, challenges from their kind, and daily
 * events reuse the ordinary builders with GameType.Events. A won find-it level also goes to
 * LevelEndSuccess, which keeps its progress in the preferences.
 */
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;

namespace VexoFramework;

// A level's entry, loading, start, finds and end.
public static partial class Analytics
{
    /// <summary>
    /// Bounds the one-argument LevelEndSuccess: level 50 can still be reported, 51 cannot.
    /// </summary>
    private const int LastReportedFirstWin = 50;

    public static void SelectContent(ELevelType levelType, string? mapID) => Send(EventSelectContent, Mode(levelType), ItemId(mapID));

    /// <summary>
    /// The id is an empty text and not null, because a null value would be left out of the cloud
    /// event.
    /// </summary>
    public static void SelectContentChallenge(ChallengeType kind) => Send(EventSelectContent, Challenge(kind), ItemId(""));

    public static void ChallengesSelectContent(ChallengeType kind, string? levelID, bool isLevelList) =>
        Send("challenges_select_content", Challenge(kind), ItemId(levelID), ItemName(isLevelList ? "list" : "home"));

    /// <summary>
    /// The duration is text and keeps any fraction: 1.5 seconds goes out as "1500".
    /// </summary>
    public static void LevelLoading(GameType gameType, string? levelID, float seconds) =>
        Send("level_loading", Mode(gameType), ItemId(levelID), MillisecondsText(seconds));

    public static void LevelLoading(ChallengeType kind, string? levelID, float seconds) =>
        Send("level_loading", Challenge(kind), ItemId(levelID), MillisecondsText(seconds));

    public static void EventsLevelLoading(GameType gameType, string? levelID, float seconds, int levelIndex) =>
        Send("level_loading", Mode(gameType), ItemId(levelID), MillisecondsText(seconds), ("level_no", levelIndex));

    public static void LevelStart(string? mapID, GameType gameType, int level, bool isReplay, bool isContinue) =>
        Send(EventLevelStart, Mode(gameType), ItemId(mapID), Level(level), LevelName(mapID),
            Flag("replay", isReplay), Flag("continue", isContinue));

    /// <summary>
    /// The category starts with "challenges_" here and in LevelEndChallenge, but with "challenge_"
    /// in the selection, loading and treasure events. A report that joins them has to accept both.
    /// </summary>
    public static void LevelStartChallenge(string? levelID, int level, ChallengeType kind, bool isReplay, bool isContinue) =>
        Send(EventLevelStart, LevelName(levelID), Level(level), Challenges(kind), ItemId(levelID),
            Flag("replay", isReplay), Flag("continue", isContinue));

    /// <summary>
    /// Replay and continue are fixed to "false", so the event has the same parameters as the other
    /// level starts.
    /// </summary>
    public static void LevelStartEvents(string? levelID, int level) =>
        Send(EventLevelStart, LevelName(levelID), Level(level), Mode(GameType.Events), ItemId(levelID),
            Flag("replay", false), Flag("continue", false));

    public static void LevelEnd(string? mapID, GameType gameType, int level, bool isSuccess, float seconds)
    {
        // A level that was not won has the result "exit" here; "fail" comes only from
        // LevelEndChallenge.
        Send(EventLevelEnd, Mode(gameType), ItemId(mapID), LevelName(mapID), SuccessOrExit(isSuccess), Level(level),
            Flag(ParameterSuccess, isSuccess), Milliseconds(seconds));
        if (isSuccess && gameType == GameType.FindIt)
            LevelEndSuccess(level);
    }

    /// <summary>Reports each of the early find-it levels once in the life of an installation.</summary>
    public static void LevelEndSuccess(int level)
    {
        // LevelEndSuccessLevel is a single high-water mark. With the mark at 7, level 7 is skipped
        // and level 8 is reported and moves the mark to 8. If level 10 came next, the mark would
        // be 10 and level 9 would no longer be reported.
        if (level > LastReportedFirstWin || level <= LevelEndSuccessLevel)
            return;

        LevelEndSuccessLevel = level;
        LogEvent("level_end_success_" + Text(level));
    }

    /// <summary>
    /// Uses the same event names as the overload above, but takes its limit from the settings, adds
    /// the item id and keeps no mark, so a repeated win is sent again.
    /// </summary>
    public static void LevelEndSuccess(int level, string? itemID)
    {
        if (level <= VexoSettings.Instance.AnalyticsSetting.LevelEndSuccessNum)
            Send("level_end_success_" + Text(level), ItemId(itemID));
    }

    public static void LevelEndChallenge(string? levelID, int level, bool isSuccess, ChallengeType kind, bool isExit, float seconds)
    {
        // Leaving outranks winning: with isExit and isSuccess both true the result is "exit",
        // while the success flag still says "true".
        var result = isExit ? ELevelResult.exit : isSuccess ? ELevelResult.success : ELevelResult.fail;
        Send(EventLevelEnd, LevelName(levelID), Level(level), Flag(ParameterSuccess, isSuccess), Challenges(kind), ItemId(levelID),
            (ParamResult, result), Milliseconds(seconds));
    }

    /// <summary>
    /// As the type is GameType.Events, the category is daily_events and the first-win step in
    /// LevelEnd does not run.
    /// </summary>
    public static void LevelEndEvents(string? mapID, int level, bool isSuccess, float seconds) =>
        LevelEnd(mapID, GameType.Events, level, isSuccess, seconds);

    public static void TreasureFind(GameType gameType, string? mapID, string? treasureID) =>
        Send("treasure_find", Mode(gameType), ItemId(mapID), ("treasure_id", treasureID));

    public static void TreasureFindChallenge(ChallengeType kind, string? levelID, string? treasureID) =>
        Send("treasure_find", Challenge(kind), ItemId(levelID), ("treasure_id", treasureID));

    public static void TreasureFindEvents(string? mapID, string? treasureID) => TreasureFind(GameType.Events, mapID, treasureID);

    public static void DailyEventsStart(string? levelID, int levelIndex) =>
        Send("daily_events_start", LevelName(levelID), ("level_no", levelIndex));

    /// <summary>
    /// The duration is cut to whole milliseconds, not rounded: 12.3456 seconds gives 12345.
    /// </summary>
    public static void DailyEventsEnd(string? levelID, int levelIndex, bool isSuccess, float seconds) =>
        Send("daily_events_end", LevelName(levelID), ("level_no", levelIndex), SuccessOrExit(isSuccess), Milliseconds(seconds));

    /// <summary>
    /// A null or empty character is left out altogether, so the event then has the level as its one
    /// parameter.
    /// </summary>
    public static void LevelUp(int level, string? character = null)
    {
        if (string.IsNullOrEmpty(character))
            Send(EventLevelUp, Level(level));
        else
            Send(EventLevelUp, Level(level), (ParameterCharacter, character));
    }

    public static void UnlockAchievement(string achievementID) => Send(EventUnlockAchievement, (ParameterAchievementId, achievementID));
}
