using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.GameServices.Ads.Configs;

/// <summary>Whether every paid impression is reported by an event of its own.</summary>
[RemoteConfig]
public sealed class ADImpressionConfig : RemoteConfig<ADImpressionConfig>
{
    public bool enable;

    public override string remoteKey => "qv_ad_impression";

    public override void OnInitDefaultValue() => enable = false;
}
