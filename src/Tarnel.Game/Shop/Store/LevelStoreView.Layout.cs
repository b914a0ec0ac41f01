/*
 * Lays out the level store as a page with a StoreFront, an awning, a coin label and a close
 * button. The front is built with isHome false, which makes its coin exchanges count as level
 * trades.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

public sealed partial class LevelStoreView
{
    private Button _btnClose = null!;
    private CoinLabelView _coinLabel = null!;
    private StoreFront _storeFront = null!;

    protected override Element Build() => Kit.Page(
        Kit.AboveBanner(new Element(new StoreFront(isHome: false).As(out _storeFront)).Fill(new Edges(0, 150, 0, 0))),
        Kit.Picture("shop-awning").FillWidth().At(Anchor.Top),
        Kit.SafeArea(
            new CoinLabelView().As(out _coinLabel).Panel.At(Anchor.TopLeft, Theme.Margin, -30),
            Kit.RoundButton("glyph-close", Tone.Violet).At(Anchor.TopRight, -Theme.Margin, -20).As(out _btnClose)));
}
