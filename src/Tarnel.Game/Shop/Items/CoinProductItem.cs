/*
 * Sells one unit of a prop at the coin price of its shelf in the store configuration. A click
 * checks the balance, pays, and then runs the action given to InitItem; the tile itself hands out
 * no prop, so that is left to the action.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Shop.Store;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Items;

/// <summary>The tile that sells one prop for coins.</summary>
public sealed class CoinProductItem : Widget
{
    private Picture _icon = null!;
    private CoinExchangeButton _btnCoinBuy = null!;
    private Action? _clickAction;

    public void InitItem(PropsType propsType, Action? clickAction)
    {
        _clickAction = clickAction;
        RefreshPanel(propsType);
    }

    public void RefreshPanel(PropsType propsType)
    {
        // The store configuration must be loaded and have a shelf for this prop, or this throws.
        _btnCoinBuy.Show(MainStoreShowConfig.Instance!.categorys.First(shelf => shelf.propsType == propsType));
        GameAssetMgr.GetPropsSprite(propsType, sprite => _icon.Sprite = sprite);
    }

    public int GetExchangeCost() => _btnCoinBuy.Cost;

    public void OnCoinBuyBtnClick()
    {
        if (!_btnCoinBuy.CheckBalance())
            return;
        _btnCoinBuy.Pay();
        _clickAction?.Invoke();
    }

    protected override Element Build() => ShopKit.Tile(
        new Picture().Sized(140).As(out _icon), Kit.Label("x1", Theme.Heading), new CoinExchangeButton().As(out _btnCoinBuy).Panel);

    /// <summary>
    /// Wired once here, so calling InitItem again replaces the action without stacking clicks.
    /// </summary>
    protected override void OnCreate() => _btnCoinBuy.Button.Clicked += OnCoinBuyBtnClick;
}
