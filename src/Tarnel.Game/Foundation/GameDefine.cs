using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Home.Settings;

namespace Tarnel.Game.Foundation;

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

    public const string MusicSettingDataFile = GameDataPaths.MusicSettingsName;

    public const string StoreAppId = "example.tarnel";

    public static string PrivacyPolicyUrl => AddressSettings.Instance.privacyPolicy;

    public static string TermsOfServiceUrl => AddressSettings.Instance.termsOfService;

    /// <summary>The version as the player is told it.</summary>
    public static string Version => ShippedContent.Require<string>("version");

    public static string persistentDataPath => GameDataPaths.Current.Root;

    public static string GameGlobalLocalData => GameDataPaths.Current.GlobalLocalData;

    /// <summary>Where earlier versions kept the level configurations.</summary>
    public static string GameConfigDir => GameDataPaths.Current.OldLevelConfigs;

    public static Pool CommonPool => Pool.Named(PoolName_Common);

    /// <summary>The smallest integer when no stamp has been stored.</summary>
    public static int GetLevelResourcesLastTimeStamp(ELevelType levelType, string id) =>
        Preferences.GetInt(TimeStampKey(levelType, id), int.MinValue);

    public static void SetLevelResourcesLastTimeStamp(ELevelType levelType, string id, int stamp) =>
        Preferences.SetInt(TimeStampKey(levelType, id), stamp);

    public static string GetSoundName(ESoundType eSoundType) => SoundNames.Of(eSoundType);

    private static string TimeStampKey(ELevelType levelType, string id) => $"{levelType}_{id}_timestamp";
}
