/*
 * Lays out the loading view and fills _loadImage and _btnCacnel through the As calls. The spinner
 * is a separate icon from the blue disc, so turning it leaves the video glyph upright.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.GameServices.Ads.Views;

public sealed partial class ADLoadingView
{
    protected override Element Build() => new Element(
        Kit.Backdrop(),
        Kit.Column(
            new Element(
                Kit.Icon("spinner", 300).As(out _loadImage),
                Kit.Icon("round-blue", 176).With(Kit.Icon("glyph-video", 96).At(0, 7))),
            Kit.Text("ad/loading", Theme.HeadingOnArt)).Wide(Theme.DialogWidth),
        Kit.SecondaryButton("cancel").At(0, -380).As(out _btnCacnel)).Fill();
}
