using Newtonsoft.Json;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Files;
using Tarnel.Platform.Ads;

/// <summary>The stored switches. Each is true for "off", <see cref="IsVibrate"/> too.</summary>
public sealed record MusicSettingData(bool IsMusicMute, bool IsAudioMute, bool IsVibrate);

/// <summary>Keeps the switches of the <see cref="MusicManager"/> from launch to launch.</summary>
public static class MusicSettingManager
{
    private static string SettingsPath => GameDataPaths.Current.MusicSettings;

    /// <summary>A file that cannot be read leaves everything on, and stays until a switch changes.</summary>
    public static void LoadMusicSetting()
    {
        StorageTool.ClearLocalData<MusicSettingData>();
        if (FileUtil.Exists(SettingsPath))
        {
            if (Read() is { } stored)
                Apply(stored);
            return;
        }

        // A first launch does not wait for the disk; a switch that is set after this is still what the file keeps.
        var everythingOn = new MusicSettingData(false, false, false);
        Apply(everythingOn);
        FileUtil.WriteFileAsync(SettingsPath, ToJson(everythingOn)).Forget();
    }

    public static void SaveMusicSetting(bool isBgMute, bool isEffectMute, bool isVibrate) =>
        FileUtil.WriteFile(SettingsPath, ToJson(new MusicSettingData(isBgMute, isEffectMute, isVibrate)));

    private static string ToJson(MusicSettingData data) => SerializeTools.JsonConvertObjToString(data, Formatting.None);

    private static void Apply(MusicSettingData stored)
    {
        var music = MusicManager.Instance;
        (music.isMusicMute, music.isAudioMute, music.isVibrateMute) = stored;
        Services.Get<IAds>().IsMuted = stored.IsMusicMute;
    }

    private static MusicSettingData? Read()
    {
        try
        {
            return SerializeTools.JsonConvertStringToObj<MusicSettingData>(FileTools.ReadTextFile(SettingsPath));
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception);
            return null;
        }
    }
}
