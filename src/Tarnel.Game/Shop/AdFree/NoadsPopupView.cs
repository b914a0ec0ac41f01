/*
 * Sells the remove-ads product in a pop-up and reports how the offer ends. OnInitView wires the
 * buttons and fills in the texts, OnShow begins the offer and marks it as seen today, and OnClose
 * reports the close. The close button goes through Back, which reports the dismissal before it
 * closes the view.
 */
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>Offers to remove ads, in place of an interstitial.</summary>
[View("Views/NoadsPopupView")]
public sealed partial class NoadsPopupView : ViewBase
{
    public override string ClassName => "NoadsPopupView";

    public override string ViewName => "noads_popup";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    public override bool DontDestroy => false;

    public override void Back()
    {
        Analytics.NoAdsPopupClose(LevelManager.Instance.currentGameType, LevelManager.Instance.currentMapID);
        CloseSelf();
    }

    protected override void OnInitView()
    {
        _btnBuy.Clicked += () => IAPManager.Instance.BuyRemoveAds(OnBuySuccess);
        _btnClose.Clicked += Back;
        _txtDesc.Key = ILConsts.RemovesAllAds ? "iap/no_ad_popup_desc_all" : "iap/no_ad_popup_desc";
        _txtPrice.Text = IAPManager.Instance.GetProductPriceStr(IAPDefine.GetRemoveADID());
    }

    protected override void OnShow(object?[] datas)
    {
        IAPManager.BeginOffer(IAPCategory.popup, NoAdsType.popup);
        // Stays set until NoADPopupConfig.OnFetchConfigSuccess clears it on a new day.
        NoADPopupConfig.HasSeePopup = true;
    }

    protected override void OnClose() => Analytics.IAPClose(IAPCategory.popup);

    /// <summary>
    /// Calls CloseSelf rather than Back, so that a purchase is not reported as a dismissal.
    /// </summary>
    private void OnBuySuccess(IAPProduct product)
    {
        IAPManager.IAPBuySuccessTip();
        CloseSelf();
    }
}
