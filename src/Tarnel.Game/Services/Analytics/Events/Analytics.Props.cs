/*
 * Reports what players do with hints and hourglasses as analytics events. Each method makes a
 * single Send call, fixing the event's name and wrapping its arguments as parameters through
 * helpers of the same partial class; no state is kept. The click and success events come in pairs,
 * one method for a GameType and one for a ChallengeType, which share an event name and differ only
 * in their parameters. The caller therefore has to pick the variant that fits the level.
 */
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;

namespace VexoFramework;

// Hints and hourglasses: asking for them, using them, getting them.
public static partial class Analytics
{
    public static void LevelHintClk(GameType gameType, ELevelItemType itemType, string? mapID, int level) =>
        Send("level_hint_clk", Mode(gameType), ItemName(itemType), ItemId(mapID), Level(level));

    /// <summary>
    /// Shares its event name with LevelHintClk, so the parameter from Challenges(kind) is what
    /// marks the press as a challenge's. The hourglass events use another helper, Challenge(kind);
    /// the two are not interchangeable here.
    /// </summary>
    public static void LevelHintClkChallenge(ChallengeType kind, ELevelItemType itemType, string? levelID, int level) =>
        Send("level_hint_clk", Challenges(kind), ItemId(levelID), ItemName(itemType), Level(level));

    public static void LevelHintSuccess(GameType gameType, string? mapID, int level) =>
        Send("level_hint_success", Mode(gameType), ItemId(mapID), Level(level));

    public static void LevelHintSuccessChallenge(ChallengeType kind, string? levelID, int level) =>
        Send("level_hint_success", Challenges(kind), ItemId(levelID), Level(level));

    public static void HintRadsClk(GameType gameType, string? mapID, int level) =>
        Send("hint_rads_clk", Mode(gameType), ItemId(mapID), Level(level));

    public static void HintRadsClkChallenge(ChallengeType kind, string? levelID, int level) =>
        Send("hint_rads_clk", Challenges(kind), ItemId(levelID), Level(level));

    /// <summary>
    /// Carries no level number, unlike the hint click: only the mode and the map id place the
    /// press.
    /// </summary>
    public static void LevelHourglassesClk(GameType gameType, string? mapId, ELevelItemType itemType) =>
        Send("level_hourglasses_clk", Mode(gameType), ItemId(mapId), ItemName(itemType));

    public static void LevelHourglassesChallengeTypeClk(ChallengeType kind, string? levelID, ELevelItemType itemType) =>
        Send("level_hourglasses_clk", Challenge(kind), ItemId(levelID), ItemName(itemType));

    public static void HourglassesRadsClk(GameType gameType, string? mapId) =>
        Send("hourglasses_rads_clk", Mode(gameType), ItemId(mapId));

    public static void HourglassesRadsChallengeClk(ChallengeType kind, string? levelID) =>
        Send("hourglasses_rads_clk", Challenge(kind), ItemId(levelID));

    public static void HintGet(HintGetType getType, int count, string? levelType, string? levelID, string? productID) =>
        Send("hint_get", ItemName(getType), ("num", Text(count)), Category(levelType), ItemId(levelID), ("product_id", productID));

    /// <summary>
    /// A null or empty levelID is sent as the text "null", while "12" stays "12". HintGet hands its
    /// levelID on unchanged instead.
    /// </summary>
    public static void HourglassesGet(HourglassesGetType getType, int count, string? category, string? levelID, string? productId) =>
        Send("hourglasses_get", ItemName(getType), ("num", Text(count)), Category(category),
            ItemId(string.IsNullOrEmpty(levelID) ? "null" : levelID), ("product_id", productId));

    public static void ItemStorePopupImg(string category, string itemId, string itemName) =>
        Send("product_popup_imp", Category(category), ItemId(itemId), ItemName(itemName));
}
