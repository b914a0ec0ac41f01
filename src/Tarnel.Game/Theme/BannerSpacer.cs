/// <summary>Keeps its element as tall as the banner ad.</summary>
internal sealed class BannerSpacer : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit() => ((Element)Owner).Height = AdapterBannerSafeArea.BannerHeight;
}
