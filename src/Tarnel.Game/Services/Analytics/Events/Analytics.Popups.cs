/*
 * Reports what players see and press outside the play itself: unlock notices, chests, connection
 * and download pop-ups, rating, settings and a few screens. Most methods name an event and pass
 * shared parameters to Send; those without parameters call LogEvent directly. The two methods at
 * the end that report views use SetCurrentScreen instead, so they reach the cloud alone and do not
 * pass the IsEnable gate.
 */
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;

namespace VexoFramework;

// Pop-ups, settings and screens.
public static partial class Analytics
{
    public static void NewZoneUnlockImp(string? mapID, int areaNum) => Send("new_zone_unlock_imp", ItemId(mapID), ("zone", areaNum));

    public static void NewZoneUnlockClk(string? mapID, int areaNum) => Send("new_zone_unlock_clk", ItemId(mapID), ("zone", areaNum));

    /// <summary>
    /// The zone is sent as text here, but as a number in the two events above, so the types differ
    /// between reports.
    /// </summary>
    public static void NewZoneUnlockClose(string? mapID, int areaNum) =>
        Send("new_zone_unlock_close", ItemId(mapID), ("zone", Text(areaNum)));

    /// <summary>
    /// Sends the clk event, with the way the player goes on as the item name: "level" for the next
    /// level, "home" otherwise.
    /// </summary>
    public static void NewPictureUnlockImp(ELevelType levelType, string? mapID, bool toNextLevel) =>
        Send("new_picture_unlock_clk", Mode(levelType), ItemId(mapID), ItemName(toNextLevel ? "level" : "home"));

    /// <summary>
    /// Uses the "challenges_" prefix, whereas NewPictureUnlockClkChallenge uses "challenge_".
    /// </summary>
    public static void NewPictureUnlockImpChallenge(ChallengeType kind, string? levelID, bool toNextLevel) =>
        Send("new_picture_unlock_clk", Challenges(kind), ItemId(levelID), ItemName(toNextLevel ? "level" : "home"));

    public static void NewPictureUnlockClk(string? mapID) => Send("new_picture_home_clk", Mode(GameType.FindIt), ItemId(mapID));

    public static void NewPictureUnlockClkEvents(string? mapID) => Send("new_picture_home_clk", Mode(GameType.Events), ItemId(mapID));

    public static void NewPictureUnlockClkChallenge(ChallengeType kind, string? levelID) =>
        Send("new_picture_home_clk", Challenge(kind), ItemId(levelID));

    /// <summary>
    /// A grade without a name in EAnalyticsChestGrade is not rejected: the cast keeps the number
    /// and Send writes its digits, whereas GetChestCategory gives an empty text for it.
    /// </summary>
    public static void RewardChestClick(GameType gameType, string? mapID, int chestGrade) =>
        Send("reward_chest_clk", Mode(gameType), ItemId(mapID), ItemName((EAnalyticsChestGrade)chestGrade));

    public static void RewardChestRadsClick(GameType gameType, string? mapID, int chestGrade, int mul) =>
        Send("reward_chest_rads_clk", Mode(gameType), ItemId(mapID), ItemName((EAnalyticsChestGrade)chestGrade), ("num", mul));

    public static void OutLivesClk(string? mapId) => Send("out_lives_clk", ItemId(mapId));

    public static void OutLivesImp(string? mapId) => Send("out_lives_imp", ItemId(mapId));

    /// <summary>
    /// A level type other than Match, Events or Coin is reported as main. Challenges need the
    /// overload that takes a ChallengeType.
    /// </summary>
    public static void NoWifiPopupImp(ELevelType levelType, string? mapID) => Send("no_wifi_popup_imp", Mode(levelType), ItemId(mapID));

    public static void NoWifiPopupImp(ChallengeType kind, string? levelID) => Send("no_wifi_popup_imp", Challenge(kind), ItemId(levelID));

    public static void DownloadingPopupImp(ELevelType levelType, string? mapID) =>
        Send("downloading_popup_imp", Mode(levelType), ItemId(mapID));

    public static void DownloadingPopupImp(ChallengeType kind, string? levelID) =>
        Send("downloading_popup_imp", Challenge(kind), ItemId(levelID));

    public static void HpOut(ChallengeType kind, string? levelID) => Send("hp_out", Challenge(kind), ItemId(levelID));

    public static void NewMapPopupClk(string? mapID) => Send("new_map_popup_clk", ItemId(mapID));

    public static void NewMapPopupClose() => LogEvent("new_map_popup_close");

    public static void DailyEventsPopupClk(string? levelID) => Send("daily_events_popup_clk", ItemId(levelID));

    public static void DailyEventsPopupClose() => LogEvent("daily_events_popup_close");

    public static void RateImp(bool isLevel) => Send("rate_imp", ("type", RatePlace(isLevel)));

    /// <summary>
    /// The score is text and travels as the item name, while "type" tells where the question was
    /// asked.
    /// </summary>
    public static void RateNow(string score, bool isLevel) => Send("rate_now", ItemName(score), ("type", RatePlace(isLevel)));

    public static void SettingMusic(ESettingSource source, bool isOpen) => SendSwitch("setting_music", source, isOpen);

    public static void SettingSound(ESettingSource source, bool isOpen) => SendSwitch("setting_sound", source, isOpen);

    public static void SettingVibration(ESettingSource source, bool isOpen) => SendSwitch("setting_vibration", source, isOpen);

    public static void SettingSubscription() => LogEvent("setting_subscription");

    /// <summary>
    /// GetAnalyticsLevelType has no case for GameType.Challenge, so a challenge is reported here
    /// with the category "none".
    /// </summary>
    public static void NoAdsPopupClose(GameType gameType, string? mapID) => Send("noads_popup_close", Mode(gameType), ItemId(mapID));

    public static void SubscriptionPopupClose(GameType gameType, string? mapID) =>
        Send("subscription_popup_close", Mode(gameType), ItemId(mapID));

    /// <summary>
    /// Grades 2 and 3 have their own screens and any other number counts as the first, so 0 or 7
    /// gives "reward_chest_one".
    /// </summary>
    public static void EventsRewardChestView(int grade)
    {
        var (screenName, className) = grade switch
        {
            2 => ("reward_chest_two", "RewardChestTwoView"),
            3 => ("reward_chest_three", "RewardChestThreeView"),
            _ => ("reward_chest_one", "RewardChestOneView"),
        };
        SetCurrentScreen(screenName, className);
    }

    public static void EventsNewPictureView() => SetCurrentScreen("new_picture", "NewPictureView");

    private static string RatePlace(bool isLevel) => isLevel ? "level" : "settlement";

    /// <summary>
    /// The source is an enumeration value that Send turns into its name; the new state goes out as
    /// "on" or "off" and not as a flag.
    /// </summary>
    private static void SendSwitch(string eventName, ESettingSource source, bool isOpen) =>
        Send(eventName, Category(source), ItemName(isOpen ? "on" : "off"));
}
