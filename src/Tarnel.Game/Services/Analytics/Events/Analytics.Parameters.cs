using System.Globalization;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Progress;

using Parameter = (string Name, object? Value);

namespace VexoFramework;

// The vocabulary that the event builders share.
public static partial class Analytics
{
    private const string Dollars = "USD";

    public static EAnalyticsLevelType GetAnalyticsLevelType(GameType gameType) => gameType switch
    {
        GameType.FindIt => EAnalyticsLevelType.main,
        GameType.Match => EAnalyticsLevelType.match,
        GameType.Events => EAnalyticsLevelType.daily_events,
        GameType.Coin => EAnalyticsLevelType.bonus,
        _ => EAnalyticsLevelType.none,
    };

    public static EAnalyticsLevelType GetAnalyticsLevelType(ELevelType levelType) => levelType switch
    {
        ELevelType.Match => EAnalyticsLevelType.match,
        ELevelType.Events => EAnalyticsLevelType.daily_events,
        ELevelType.Coin => EAnalyticsLevelType.bonus,
        _ => EAnalyticsLevelType.main,
    };

    /// <summary>The category of the coins from a level's chest; empty for an unknown grade.</summary>
    public static string GetChestCategory(int grade) => ChestCategory("reward_chest_", grade);

    /// <summary>The category of the coins from a daily event's chest; empty for an unknown grade.</summary>
    public static string GetEventChestCategory(int grade) => ChestCategory("daily_events_chest_", grade);

    /// <summary>The category "challenges_thief" of a kind, as levels and their ads report it.</summary>
    public static string GetChallengesCategory(ChallengeType kind) => "challenges_" + kind.LowerName();

    private static string ChestCategory(string prefix, int grade) =>
        Enum.IsDefined((EAnalyticsChestGrade)grade) ? prefix + (EAnalyticsChestGrade)grade : "";

    /// <summary>Sends an event with these parameters, in this order. An enumeration is sent as its name.</summary>
    private static void Send(string eventName, params ReadOnlySpan<Parameter> parameters)
    {
        var map = new OrderedDictionary<string, object?>();
        foreach (var (name, value) in parameters)
            map[name] = value is Enum ? value.ToString() : value;

        LogEvent(eventName, map);
    }

    private static Parameter Category(object? category) => (ParameterItemCategory, category);

    private static Parameter Mode(GameType gameType) => Category(GetAnalyticsLevelType(gameType));

    private static Parameter Mode(ELevelType levelType) => Category(GetAnalyticsLevelType(levelType));

    // Reports know both spellings, so each event keeps the one that it has.
    private static Parameter Challenge(ChallengeType kind) => Category("challenge_" + kind.LowerName());

    private static Parameter Challenges(ChallengeType kind) => Category(GetChallengesCategory(kind));

    private static Parameter ItemId(string? id) => (ParameterItemId, id);

    private static Parameter ItemName(object? name) => (ParameterItemName, name);

    private static Parameter Level(int level) => (ParameterLevel, level);

    private static Parameter LevelName(string? name) => (ParameterLevelName, name);

    private static Parameter Flag(string name, bool flag) => (name, Text(flag));

    private static Parameter Milliseconds(float seconds) => (ParamDuration, (int)(seconds * 1000));

    private static Parameter MillisecondsText(float seconds) => (ParamDuration, (seconds * 1000).ToString(CultureInfo.InvariantCulture));

    private static Parameter SuccessOrExit(bool isSuccess) => (ParamResult, isSuccess ? ELevelResult.success : ELevelResult.exit);
}
