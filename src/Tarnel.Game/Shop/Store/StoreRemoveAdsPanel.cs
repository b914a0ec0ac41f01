/*
 * Offers the ad removal product with its price and a short explanation. StoreFront calls Init once
 * when it stocks and ShowRefreshTxt at each refresh. A purchase goes through IAPManager to
 * OnBuySuccess, which calls back so that the front can refresh and tell its host.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

/// <summary>The store's offer to remove ads for good.</summary>
public sealed class StoreRemoveAdsPanel : Widget
{
    private Button _btnBuy = null!, _btnExplain = null!;
    private Label _txtPrice = null!;
    private LocalizedLabel _txtRemoveAD = null!, _txtExplain = null!;
    private Element _cgExplainPanel = null!;
    private Action? _buySuccessCallback;

    public void Init(Action? buySuccessCallback)
    {
        _buySuccessCallback = buySuccessCallback;
        _txtPrice.Text = IAPManager.Instance.GetProductPriceStr(IAPDefine.GetRemoveADID());
    }

    public void ShowRefreshTxt()
    {
        _txtRemoveAD.Key = ILConsts.RemoveAdsTitle;
        // The explanation depends on whether the product removes all ads or only the pop-up ones.
        _txtExplain.Key = ILConsts.RemovesAllAds ? ILConsts.RemoveAllADTip : ILConsts.RemovePopADTip;
    }

    public void OnBuyBtnClick() => IAPManager.Instance.BuyRemoveAds(OnBuySuccess);

    public void OnBuySuccess(IAPProduct product)
    {
        IAPManager.IAPBuySuccessTip();
        // Hides the offer at once; the callback then lets StoreFront hide the plans as well.
        Panel.Active = false;
        _buySuccessCallback?.Invoke();
    }

    public void ExplainButtonClick()
    {
        // Stops a fade left from an earlier tap, which would otherwise go on dimming the bubble.
        // Each tap thus gives the full 2 seconds before the fade of 0.5 seconds.
        _cgExplainPanel.KillTweens();
        _cgExplainPanel.Opacity = 1;
        _cgExplainPanel.FadeTo(0, 0.5f).WithDelay(2);
    }

    /// <summary>
    /// The bubble is built at zero opacity and untouchable, so it stays unseen until the question
    /// button is tapped.
    /// </summary>
    protected override Element Build() => Kit.Plate(
        Kit.Row(20,
            Kit.Icon("no-ads", 140),
            Kit.Text("", Theme.Heading with { Align = Anchor.Left }).FillWidth().As(out _txtRemoveAD),
            Kit.RoundButton("glyph-question", Tone.Blue, 96).OnClick(ExplainButtonClick).As(out _btnExplain),
            ShopKit.PriceButton(out _txtPrice).Wide(230).OnClick(OnBuyBtnClick).As(out _btnBuy)).FillWidth(),
        Kit.Bubble(Kit.Text("", Theme.Small).As(out _txtExplain))
            .Wide(680).Floating().At(Anchor.Top, 156, -20).Pivoted(Anchor.Bottom).Faded(0).Untouchable()
            .As(out _cgExplainPanel)).FillWidth();
}
