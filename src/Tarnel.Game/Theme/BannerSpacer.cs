using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Views.Widgets;

namespace Tarnel.Game.Theming;

/// <summary>Keeps its element as tall as the banner ad.</summary>
internal sealed class BannerSpacer : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit() => ((Element)Owner).Height = AdapterBannerSafeArea.BannerHeight;
}
