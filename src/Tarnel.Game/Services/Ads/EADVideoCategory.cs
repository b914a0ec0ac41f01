namespace Tarnel.Game.GameServices.Ads;

/// <summary>The place that asked for a rewarded ad. Its name is the category of the ad's events.</summary>
public enum EADVideoCategory
{
    none,
    main_hint,
    match_hint,
    daily_events_hint,
    challenges_balloon_hint,
    challenges_balloon_hourglasses,
    challenges_puppies_hint,
    challenges_puppies_hourglasses,
    challenges_thief_hint,
    challenges_thief_hourglasses,
    challenges_diamond_hint,
    challenges_diamond_hourglasses,
    coins_hint,
    coins_hourglasses,
    reward_chest_one,
    reward_chest_two,
    reward_chest_three,
    daily_events_chest,
    out_lives,
}
