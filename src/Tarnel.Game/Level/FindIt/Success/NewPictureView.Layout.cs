using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.FindIt.Success;

public sealed partial class NewPictureView
{
    // The backdrop with the confetti is a view of its own, which lies under this one.
    protected override Element Build() => new Element(
        Kit.Column(
            Kit.Ribbon(Kit.Label(style: Theme.On(Tone.Coral, 60) with { LineHeight = 1.1f }).As(out _txtCompleted)).AtMostWide(1000),
            Kit.Hero(Kit.Icon("star", 240).With(Kit.Label("0", Theme.HugeOnArt).OneLine().At(0, -8).As(out _txtStar))),
            Kit.Postcard(new Picture().As(out _rawThumbnail), width: 540, height: 660),
            Kit.Label(style: Theme.HeadingOnArt).As(out _txtUnlock))
            .Wide(Screen.Width - 2 * Theme.Margin).At(0, 130),
        new Element(
            Kit.CloseButton().At(Anchor.TopRight, -20, -24).As(out _btnClose),
            Kit.PrimaryButton("").WithCaption(out _txtBtn).Wide(600).At(Anchor.Bottom, 0, 230).As(out _btnComplete))
            .Fill().As(out _cgBtns))
        .Fill().Solid();
}
