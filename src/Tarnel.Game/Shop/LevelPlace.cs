/*
 * Describes the level being played in the terms that analytics and ads need. Current takes a
 * snapshot of the active map, and Category and AdCategory derive their names from its mode and
 * challenge kind. PropGains uses it to label a gain, and ItemStoreView to pick the category of an
 * ad.
 */
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Shop;

/// <summary>The level in which something is sold, as analytics and the ads service name it.</summary>
internal readonly record struct LevelPlace(GameType Mode, ChallengeType Challenge, string LevelID, int Number)
{
    /// <summary>
    /// Without an active map the place is empty rather than null, so callers need no check:
    /// Category is then "" and AdCategory gives none.
    /// </summary>
    public static LevelPlace Current => LevelManager.ActiveMap is { } map
        ? new(map.GameType, map.ChallengeKind, map.ReportedLevelID, map.GetCurrentMapLevel())
        : new(GameType.None, ChallengeType.None, "", 0);

    public string Category => Mode switch
    {
        GameType.None => "",
        GameType.Challenge => Analytics.GetChallengesCategory(Challenge),
        _ => Analytics.GetAnalyticsLevelType(Mode).ToString(),
    };

    /// <summary>The category of an ad that is watched here for a prop.</summary>
    public EADVideoCategory AdCategory(PropsType prop)
    {
        // The first matching arm wins, so the challenge kind counts only when the mode is none of
        // the four listed first. A Thief challenge gives challenges_thief_hint or
        // challenges_thief_hourglasses.
        var (hint, hourglass) = (Mode, Challenge) switch
        {
            (GameType.FindIt, _) => (EADVideoCategory.main_hint, EADVideoCategory.main_hint),
            (GameType.Match, _) => (EADVideoCategory.match_hint, EADVideoCategory.match_hint),
            (GameType.Events, _) => (EADVideoCategory.daily_events_hint, EADVideoCategory.daily_events_hint),
            (GameType.Coin, _) => (EADVideoCategory.coins_hint, EADVideoCategory.coins_hourglasses),
            (_, ChallengeType.Balloon) => (EADVideoCategory.challenges_balloon_hint, EADVideoCategory.challenges_balloon_hourglasses),
            (_, ChallengeType.Thief) => (EADVideoCategory.challenges_thief_hint, EADVideoCategory.challenges_thief_hourglasses),
            (_, ChallengeType.Puppies) => (EADVideoCategory.challenges_puppies_hint, EADVideoCategory.challenges_puppies_hourglasses),
            (_, ChallengeType.Diamond) => (EADVideoCategory.challenges_diamond_hint, EADVideoCategory.challenges_diamond_hourglasses),
            _ => (EADVideoCategory.none, EADVideoCategory.none),
        };
        // Every prop other than Magnifier takes the hourglass category.
        return prop == PropsType.Magnifier ? hint : hourglass;
    }
}
