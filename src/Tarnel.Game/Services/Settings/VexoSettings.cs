using Tarnel.Engine.Run;
using Tarnel.Game.Content.Assets;

namespace VexoFramework;

/// <summary>The ids, keys and switches of the services, as a deployment sets them in content/config/VexoSettings.json.</summary>
public sealed class VexoSettings
{
    private static readonly RunLocal<VexoSettings> _instance = new(LoadSettingsAsset);

    public PelmSetting PelmSetting = new();
    public AnalyticsSetting AnalyticsSetting = new();
    public ADSetting ADSetting = new();
    public AmazonSetting AmazonSetting = new();
    public AdjustSetting AdjustSetting = new();

    public static VexoSettings Instance => _instance.Value;

    private static VexoSettings LoadSettingsAsset() => ShippedConfig.Load<VexoSettings>();
}
