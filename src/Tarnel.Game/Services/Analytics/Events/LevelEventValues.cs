namespace VexoFramework;

// The names of these values are the texts that events carry.

/// <summary>The mode of a level.</summary>
public enum EAnalyticsLevelType
{
    none,
    main,
    match,
    daily_events,
    bonus,
}

/// <summary>How a level ended.</summary>
public enum ELevelResult
{
    success,
    fail,
    timeout,
    exit,
}

/// <summary>What a prop's button did: open the item pop-up because none was left, or use one.</summary>
public enum ELevelItemType
{
    popup,
    use,
}

/// <summary>What a hint was paid with.</summary>
public enum EUseHintType
{
    balance,
    rads,
}

/// <summary>The grade of a chest.</summary>
public enum EAnalyticsChestGrade
{
    one = 1,
    two,
    three,
}

/// <summary>Where the settings were opened: at home or in a level.</summary>
public enum ESettingSource
{
    settings,
    game_pause,
}
