/// <summary>Names, paths and addresses that the whole game shares.</summary>
public static class GameDefine
{
    public const string PoolName_Common = "common";
    public const string LevelChestWidget = "LevelChestWidget";
    public const string PropsItemWidget = "PropsItemWidget";

    /// <summary>The text key of the match mode's title.</summary>
    public const string Match = "match_mode";

    public const string LOG_TAG_UPLOAD = "Upload";

    /// <summary>The tag of the colliders that cover parts of the map and swallow taps.</summary>
    public const string TAG_CLOUDMASK = "CloudMask";

    public const string MusicSettingDataFile = "MusicSettingData";

    public const string StoreAppId = "example.tarnel";

    public static string PrivacyPolicyUrl => AddressSettings.Instance.privacyPolicy;

    public static string TermsOfServiceUrl => AddressSettings.Instance.termsOfService;

    /// <summary>The version as the player is told it.</summary>
    public static string Version => ShippedContent.Require<string>("version");

    public static string persistentDataPath => GameRun.Current.Settings.DataFolder;

    public static string GameGlobalLocalData => persistentDataPath + "/GameGlobalData/LocalData.json";

    /// <summary>Where earlier versions kept the level configurations.</summary>
    public static string GameConfigDir => persistentDataPath + "/GameConfig/";

    public static Pool CommonPool => Pool.Named(PoolName_Common);

    /// <summary>The smallest integer when no stamp has been stored.</summary>
    public static int GetLevelResourcesLastTimeStamp(ELevelType levelType, string id) =>
        Preferences.GetInt(TimeStampKey(levelType, id), int.MinValue);

    public static void SetLevelResourcesLastTimeStamp(ELevelType levelType, string id, int stamp) =>
        Preferences.SetInt(TimeStampKey(levelType, id), stamp);

    public static string GetSoundName(ESoundType eSoundType) => eSoundType switch
    {
        ESoundType.None => "",
        ESoundType.Bg => "bg",
        ESoundType.ButtonClick => "btn_click",
        ESoundType.Hint => "hint",
        ESoundType.Success => "success",
        ESoundType.TreasureCollect => "treasure_collect",
        ESoundType.TreasureClick => "treasure_click",
        ESoundType.TreasureClickError => "click_error",
        ESoundType.Balloon => "balloon",
        ESoundType.CountDown => "count_down",
        ESoundType.CountDownFail => "count_down_fail",
        ESoundType.ChestOpen => "chest_open",
        ESoundType.CoinCollect => "coin_collect",
        ESoundType.AudioCountDown => "audio_count_down",
        ESoundType.audio_click_error => "audio_click_error",
        ESoundType.audio_event_success => "audio_event_success",
        ESoundType.audio_get_prop => "audio_get_prop",
        ESoundType.audio_unlock_area => "audio_unlock_area",
        ESoundType.audio_click_coin => "audio_click_coin",
        _ => throw new ArgumentOutOfRangeException(nameof(eSoundType)),
    };

    private static string TimeStampKey(ELevelType levelType, string id) => $"{levelType}_{id}_timestamp";
}
