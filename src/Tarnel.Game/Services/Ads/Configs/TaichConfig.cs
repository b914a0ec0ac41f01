using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.GameServices.Ads.Configs;

/// <summary>The mark, in US dollars, above which the larger sum of ad revenue is reported.</summary>
[RemoteConfig]
public sealed class TaichConfig : RemoteConfig<TaichConfig>
{
    public const double DefaultValue = 0.2;

    public bool enable;
    public double value;

    public override string remoteKey => "qv_taich_config";

    public override void OnInitDefaultValue()
    {
        enable = true;
        value = DefaultValue;
    }
}
