using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Foundation.Quality;

/// <summary>
/// The memory sizes that part the quality tiers, and the map's zoom limits. The tier is fixed before anything can be
/// fetched, so fetched values are kept in a file for the next launch.
/// </summary>
[RemoteConfig]
public sealed class QualityConfig : RemoteConfig<QualityConfig>
{
    /// <summary>The most megabytes of a low device.</summary>
    public int memory_low;

    /// <summary>The most megabytes of a medium device.</summary>
    public int memory_medium;

    public float low_view_max;
    public float normal_view_max;

    public override string remoteKey => "qv_quality_config";

    private static string CachePath => GameDataPaths.Current.QualityConfig;

    public override void OnInitDefaultValue() => (memory_low, memory_medium, low_view_max, normal_view_max) = ReadCache() is { } cached
        ? (cached.memory_low, cached.memory_medium, cached.low_view_max, cached.normal_view_max)
        : (3000, 6000, 12, 16);

    public override void OnFetchConfigSuccess() => FileUtil.WriteFile(CachePath, SerializeTools.JsonUtilityObjToString(this));

    private static QualityConfig? ReadCache()
    {
        try
        {
            return FileUtil.Exists(CachePath) ? SerializeTools.JsonUtilityStringToObj<QualityConfig>(FileTools.ReadTextFile(CachePath)) : null;
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception);
            return null;
        }
    }
}
