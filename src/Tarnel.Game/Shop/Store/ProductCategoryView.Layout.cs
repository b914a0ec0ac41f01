/*
 * Lays out one shelf: a title, a grid of four columns that InitView fills with packs, and a row
 * for exchanging coins. Build fills the fields before the shelf's other methods use them.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

public sealed partial class ProductCategoryView
{
    private LocalizedLabel _txtTitle = null!;
    private Grid _gridProducts = null!;
    private Picture _exchangeIcon = null!;
    private CoinExchangeButton _exchangeBtn = null!;
    /// <summary>
    /// The "+1" label is built at zero opacity over the icon and appears only while PlayTextAddAnim
    /// runs.
    /// </summary>
    private Label _txtRemaining = null!, _cgTxtAdd = null!;

    protected override Element Build() => Kit.Panel(
        Kit.Title().As(out _txtTitle),
        new Grid(columns: 4, cell: new Vector2(215, 398), Theme.SmallGap).As(out _gridProducts),
        Kit.Well(Kit.Row(
            new Picture().With(Kit.Label("+1", Theme.HeadingOnArt).OneLine().Floating().Faded(0).As(out _cgTxtAdd))
                .Sized(104).As(out _exchangeIcon),
            Kit.Column(0,
                Kit.Text("iap/exchange", Theme.Strong).Aligned(Anchor.Left).FillWidth(),
                Kit.Label(style: Theme.Small).Aligned(Anchor.Left).FillWidth().As(out _txtRemaining)).FillWidth(),
            new CoinExchangeButton().As(out _exchangeBtn).Panel.Wide(250)).FillWidth()).FillWidth()).FillWidth();

    /// <summary>
    /// Wired once at creation, so InitView can run again without doubling the handler.
    /// </summary>
    protected override void OnCreate() => _exchangeBtn.Button.Clicked += ExchangeBtnClick;
}
