using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

public sealed partial class CoinCompletedView
{
    // The backdrop with the confetti is a view of its own, which lies under this one.
    protected override Element Build() => new Element(
        Kit.SafeArea(coinLabelView.Panel.At(Anchor.TopLeft, Theme.Margin, -170)),
        Kit.Plate(Kit.Label(style: Theme.Heading).As(out completeText)).Padded(new Edges(56, 30, 56, 38)).AtMostWide(1000).At(0, 500),
        new Element(Kit.Rays(860).As(out light), Kit.Icon("coin-large", 360).Floating().As(out coinTransform)).Sized(360).At(0, 110),
        Kit.Label(style: Theme.HugeOnArt).At(0, -190).As(out coinNum),
        Kit.Button(Tone.Amber, "claim").Wide(600).At(0, -440).As(out button))
        .Fill().Solid();
}
