/*
 * Shows one pack and carries its purchase through. InitProductPanel binds the product and the
 * owner's callback, and may be called again to reuse the tile for another pack. A click starts the
 * purchase in IAPManager, whose success callback reports the gain and then tells the owner. Both
 * ProductCategoryView and ItemStoreView use it.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

/// <summary>The tile of a pack of props.</summary>
public sealed class ProductItem : Widget
{
    private Button buyProductBtn = null!;
    private Picture itemIcon = null!, hotIcon = null!;
    private Label productCount = null!, txtPrice = null!;
    private IAPProduct _product = null!;
    private Action? _buySuccessAction;

    /// <summary>The tile wears the badge of a popular choice.</summary>
    public bool IsHot
    {
        get => hotIcon.Active;
        set => hotIcon.Active = value;
    }

    public void InitProductPanel(IAPProduct product, Action? buySuccessAction)
    {
        (_product, _buySuccessAction) = (product, buySuccessAction);
        Panel.Name = product.name;
        itemIcon.Sprite = Kit.Sprite(product.itemIcon);
        // The pack needs at least one bonus, or the index throws; the first is the one shown here
        // and reported in OnBuySuccess.
        productCount.Text = $"x{product.bonus[0].num}";
        txtPrice.Text = IAPManager.Instance.GetProductPriceStr(product.androidID);
    }

    public void BuyProductBtnOnClick() => IAPManager.Instance.BuyProduct(_product.androidID, OnBuySuccess);

    public void OnBuySuccess(IAPProduct product)
    {
        var pack = product.bonus[0];
        // The tile does not know its host, so a visible home screen marks a home purchase and
        // anything else counts as made in a level.
        if (ViewMgr.Instance.IsViewShow<BackgroundView>())
        {
            PropGains.Report(pack, HintGetType.home_store, product.androidID, category: pack.id == PropsType.Hourglasses ? "null" : "");
        }
        else
        {
            // Only hint packs raise the event.
            if (pack.id == PropsType.Magnifier)
                EventMgr.Instance.Raise(new EventLevelCollectMagnifiers());
            PropGains.ReportInLevel(pack, HintGetType.level_store, product.androidID);
        }
        _buySuccessAction?.Invoke();
    }

    /// <summary>
    /// The fire badge starts hidden and appears only when an owner sets IsHot, as
    /// ProductCategoryView does.
    /// </summary>
    protected override Element Build() => ShopKit.Tile(
            new Picture().Sized(176).As(out itemIcon),
            Kit.Label(style: Theme.Heading).OneLine().As(out productCount),
            ShopKit.PriceButton(out txtPrice).OnClick(BuyProductBtnOnClick).As(out buyProductBtn))
        .With(Kit.Icon("fire", 68).Floating().At(Anchor.TopRight, 4, 10).Hidden().As(out hotIcon));
}
