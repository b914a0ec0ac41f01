/*
 * Lays out the chest's reward screen and keeps hold of the parts that are switched, scaled or
 * played later; those fields are null until Build has run.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Home.Rewards;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Chests;

public sealed partial class ChestView
{
    private SkeletonSequence _chest = null!;
    private Button _claimADButton = null!, _claimButton = null!;
    private Element _cgPanel = null!, _boxLight = null!;

    /// <summary>
    /// The coin flight is added outside _cgPanel, so it stays visible when CollectPropsItem fades
    /// that panel to nothing.
    /// </summary>
    protected override Element Build() => new Popup(new Element(
        Kit.Rays(1000).At(0, 260).As(out _boxLight),
        Kit.Ribbon(Kit.Title("chest_title")).AtMostWide(Theme.DialogWidth).At(0, 700),
        ChestSkeleton.Opening(OnBoxOpenCallback).As(out _chest).Panel.At(0, -150),
        _mulSliderWidget.Panel.At(0, -280),
        Kit.Column(AdClaimButton().As(out _claimADButton), PlainClaimButton().As(out _claimButton)).At(0, -570).As(out _cgBtns))
        .Fill().As(out _cgPanel)).With(CoinFlight(from: 80, to: 450));
}
