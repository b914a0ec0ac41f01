using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

/// <summary>The button that buys one prop for coins. A subscriber sees the shelf's price struck out above a lower one.</summary>
public sealed class CoinExchangeButton : Widget
{
    private ChunkyButton _button = null!;
    private Label _txtSubsCost = null!;
    private Element _struckCost = null!;
    private StoreProductCategory _shelf = null!;

    public Button Button => _button;

    public int Cost => IAPManager.Instance.IsSubscriber ? SubscriptionConfig.Current.exchage_cost : _shelf.exchange_cost;

    public void Show(StoreProductCategory shelf)
    {
        _shelf = shelf;
        (_button.Caption.Text, _txtSubsCost.Text) = ($"{Cost}", $"{shelf.exchange_cost}");
        _struckCost.Active = IAPManager.Instance.IsSubscriber;
    }

    /// <summary>Whether the player has the coins; one who has not is told so.</summary>
    public bool CheckBalance()
    {
        if (PlayerDataMgr.Instance.Coin >= Cost)
            return true;
        TipUtil.ShowTip(ILUtil.Translate("coin_not_enough"));
        return false;
    }

    public void Pay() => PlayerDataMgr.Instance.CostCoin(_shelf.propsType == PropsType.Magnifier ? "hint" : "hourglasses", Cost);

    protected override Element Build() => Kit.SmallButton(Tone.Amber, icon: "coin").As(out _button).Named("btnExchange").With(
        Kit.Badge(Kit.Label().As(out _txtSubsCost), Tone.Cream).With(ShopKit.Strike()).Floating()
            .At(Anchor.TopRight, 10, 30).As(out _struckCost));
}
