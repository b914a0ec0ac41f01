/*
 * Builds the item pop-up's sheet and sizes its product grid. Build hands each control to a field,
 * so the fields stay null until it has run. The three fixed tiles are made here;
 * RefreshProductGrids adds pack tiles to the same grid, switches on the ones it needs and then
 * calls FitGridToTiles.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Items;

public sealed partial class ItemStoreView
{
    /// <summary>
    /// FitGridToTiles divides the active tiles by Rows, rounding up, and keeps VisibleColumns as
    /// the minimum: 6 tiles give (6 + 1) / 2 = 3 columns, 7 give 8 / 2 = 4, and 2 still give 3.
    /// </summary>
    private const int Rows = 2, VisibleColumns = 3;

    private Button _btnClose = null!, _btnSubscription = null!;
    private LocalizedLabel _txtTitle = null!, _txtDesc = null!;
    private ScrollView _scrollView = null!;
    private Grid _grid = null!;
    private Element _subscriptionItem = null!;
    private FreeProductItem _freeItem = null!;
    private CoinProductItem _coinItem = null!;
    private CoinLabelView _coinLabel = null!;

    protected override Element Build() => Kit.Sheet(
            Kit.Title().As(out _txtTitle),
            Kit.CloseButton().As(out _btnClose),
            Kit.Text("").As(out _txtDesc),
            new ScrollView(Axis.Horizontal, new Grid(VisibleColumns, new Vector2(280, 398), spacing: 20,
                ShopKit.Tile(
                    Kit.Icon("no-ads", 150),
                    Kit.Text("iap/no_ads", Theme.Strong),
                    Kit.SmallButton(Tone.Violet, "iap/see_offers").As(out _btnSubscription),
                    isSpecial: true).As(out _subscriptionItem),
                new FreeProductItem().As(out _freeItem),
                new CoinProductItem().As(out _coinItem)).Padded(28, 4).As(out _grid)).FillWidth().Tall(824).As(out _scrollView),
            Kit.BannerGap())
        .With(Kit.SafeArea(new CoinLabelView().As(out _coinLabel).Panel.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)));

    /// <summary>The usual offers all show at once; any more add columns to scroll to.</summary>
    private void FitGridToTiles() =>
        _grid.Columns = Math.Max(VisibleColumns, (_grid.Children.Count(tile => tile.Active) + Rows - 1) / Rows);
}
