/*
 * Sorts the device into one of three tiers by comparing its memory with the limits in
 * QualityConfig, then sets graphics detail and frame rate to match. The first use of Quality, or a
 * direct call of Init, does both steps once in a run. Setting Quality later replaces the tier and
 * applies the settings again.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Platform.Device;
using Tarnel.Platform.Shell;

namespace Tarnel.Game.Foundation.Quality;

public enum EGameQuality
{
    LOW,
    MEDIUM,
    HIGH,
}

/// <summary>The device's tier, decided by its memory when it is first asked for.</summary>
public static class GameQuality
{
    private const int FrameRate = 60;
    private const int LowShaderLimit = 200;
    private const int NormalShaderLimit = 600;

    private static readonly RunLocal<EGameQuality> _quality = new();
    private static readonly RunLocal<bool> _isInit = new();

    public static EGameQuality Quality
    {
        get
        {
            Init();
            return _quality.Value;
        }
        set
        {
            // The device check has to run before the new value is stored, or the next read would
            // run it and overwrite the choice.
            Init();
            _quality.Value = value;
            SetGameSettingByQuality();
        }
    }

    public static void Init()
    {
        if (_isInit.Value)
            return;

        CheckGameQualityFromDevice();
        SetGameSettingByQuality();
        // Set last, so a step that throws leaves the work to be tried again. Until then those
        // steps must use _quality, since reading Quality would call Init again without end.
        _isInit.Value = true;
    }

    public static void CheckGameQualityFromDevice()
    {
        if (CheckHardwareByMemorySize(out var quality))
            _quality.Value = quality;
    }

    public static bool CheckHardwareByMemorySize(out EGameQuality quality)
    {
        var (config, memory) = (GameConfig.GetConfig<QualityConfig>(), Services.Get<IDevice>().MemoryMegabytes);
        // Both limits belong to the lower tier: with 3000 and 6000, a device of 3000 is LOW, 6000
        // is MEDIUM and 6001 is HIGH.
        quality = memory <= config.memory_low ? EGameQuality.LOW : memory > config.memory_medium ? EGameQuality.HIGH : EGameQuality.MEDIUM;
        return true;
    }

    /// <summary>No model of that system is told apart from the others.</summary>
    public static bool CheckHardware_IOS(out EGameQuality quality)
    {
        quality = _quality.Value;
        return true;
    }

    public static void SetGameSettingByQuality()
    {
        var isLow = _quality.Value == EGameQuality.LOW;
        if (isLow)
            GraphicsDetail.Current.Preset = GraphicsDetail.LowestPreset;

        GraphicsDetail.Current.ShaderLimit = isLow ? LowShaderLimit : NormalShaderLimit;
        Services.Get<IShell>().FrameRate = FrameRate;
    }
}
