namespace VexoFramework;

// The names of these values are the texts that events carry.

/// <summary>Where hints came from.</summary>
public enum HintGetType
{
    rads,
    level_store,
    level_coin_trade,
    home_store,
    home_coin_trade,
    item_coin_trade,
    subscribe_mon,
}

/// <summary>Where hourglasses came from.</summary>
public enum HourglassesGetType
{
    rads,
    level_store,
    level_coin_trade,
    home_store,
    home_coin_trade,
    item_coin_trade,
    subscribe_mon,
}

/// <summary>The place that offered a product.</summary>
public enum IAPCategory
{
    none,
    home,
    main,
    match,
    bonus,
    challenges,
    daily_events,
    main_hint,
    match_hint,
    bonus_hint,
    bonus_hourglasses,
    daily_events_hint,
    challenges_hint,
    challenges_hourglasses,
    popup,
}

/// <summary>The place that offered an ad-free plan.</summary>
public enum ESubscriptionCategory
{
    none,
    home_icon,
    home_store,
    main_store,
    match_store,
    bonus_store,
    challenges_store,
    daily_events_store,
    popup,
}

/// <summary>The place that offered the remove-ads product.</summary>
public enum NoAdsType
{
    none,
    home,
    store,
    popup,
}
