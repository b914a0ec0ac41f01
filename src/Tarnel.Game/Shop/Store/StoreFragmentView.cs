/*
 * Hosts a StoreFront as a tab of the home screen. It adds the success tip to pack purchases, and
 * each OnShow begins the home offer before showing the front.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop.Store;

/// <summary>The store tab of the home screen.</summary>
public sealed class StoreFragmentView : ViewFragment
{
    private StoreFront _storeFront = null!;

    public override string ClassName => "HomeStoreView";

    public override string ScreenName => "home_store";

    public override void OnInitView(ViewBase viewBase)
    {
        base.OnInitView(viewBase);
        _storeFront.PackBought += IAPManager.IAPBuySuccessTip;
        // The cast needs a BackgroundView as host, whose ad button is checked again once ads are
        // removed.
        _storeFront.AdsRemoved += ((BackgroundView)viewBase).CheckADBtnActive;
    }

    public override void OnShow()
    {
        base.OnShow();
        IAPManager.BeginOffer(IAPCategory.home, NoAdsType.store);
        _storeFront.Show(ESubscriptionCategory.home_store);
    }

    public void RefreshView() => _storeFront.RefreshView();

    protected override Element Build() => new Element(new StoreFront(isHome: true).As(out _storeFront)).FillHeight();
}
