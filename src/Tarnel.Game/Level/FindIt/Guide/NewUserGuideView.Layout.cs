/*
 * Builds the three steps of the guide on top of each other and fills the fields that the rest of
 * the class animates. The later two steps start hidden here, while the first is hidden by
 * TipShaderController itself. Each is shown when its turn comes.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.FindIt.Guide;

public sealed partial class NewUserGuideView
{
    private Element _aboveBanner = null!;

    protected override Element Build() => new Element(FindStep(), BannerStep().Hidden(), ZoomStep().Hidden()).Fill().Solid();

    private static Element Advice(params IEnumerable<Element> lines) => Kit.Panel(lines).Wide(Theme.DialogWidth);

    /// <summary>
    /// The arrow and the hand are pointers of the hole and move with it. The advice hangs on the
    /// panel instead, so it stays near the top wherever the item is.
    /// </summary>
    private Element FindStep() => new TipShaderController(
        Kit.Icon("guide-arrow", 130).At(0, 215).As(out _rectItemFindGuideArrow),
        Kit.Icon("guide-hand", 190).Rotated(25).At(150, -170).As(out _hand))
        .As(out _tipItemFindGuide).Panel
        .With(Advice(Kit.Heading("guide/find_title"), Kit.Text("guide/find_text")).At(Anchor.Top, 0, -240));

    // The shade ends above the item banner, which stays bright. A tap anywhere goes on.
    private Element BannerStep() => new Element(
        new Button { PressedTint = Color.White }.Fill().As(out _btnCollectUIGuide).With(
            new Element(
                new Box(Theme.GuideShade).Fill(),
                Kit.Icon("guide-arrow", 130).At(Anchor.Bottom, 0, 10).As(out _rectCollectUIGuideArrow),
                Advice(
                    Kit.Heading("guide/banner_title"),
                    Kit.Text("guide/banner_text"),
                    Kit.PrimaryButton("guide/got_it").Named("btnGotIt").OnClick(CloseCollectUIGuide))
                    .At(Anchor.Bottom, 0, 230)).Fill().As(out _aboveBanner)))
        .Fill().As(out _transCollectUIGuide);

    private Element ZoomStep()
    {
        // The closed hand is only loaded here and has no place in the layout. HandShrikExpand lays
        // it over the open hand in turns.
        _spriteHandSuo = Kit.Sprite("guide-pinch-closed");
        return new Element(
            Advice(
                Kit.Heading("guide/zoom_title"),
                Kit.Row(80, Kit.Icon("guide-wheel", 220), Kit.Icon("guide-pinch-open", 220).As(out _imgHand)),
                Kit.Text("guide/zoom_text"))
                .At(0, 160))
            .Fill().As(out _transScaleGuide);
    }
}
