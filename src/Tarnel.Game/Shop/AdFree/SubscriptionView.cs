/*
 * Lets the player pick one of three plans or the remove-ads product, and buy it. OnShow fills the
 * four tiles and then selects one; from then on _selected decides both what RefreshView writes and
 * what Purchase asks for. The tiles answer through the callbacks handed over in InitTile, either
 * to select only or to select and buy at once. After a grant, OnBuySuccess takes a plan through
 * the coin popup and, where one comes with it, the month reward, and only then closes the view;
 * remove-ads closes it directly.
 */
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>
/// Shows the three plans and the remove-ads product side by side. Its data are the place that opened it, an action to run
/// when it closes after a purchase, and the name of the product to preselect.
/// </summary>
[View("Views/SubscriptionView")]
public sealed partial class SubscriptionView : ViewBase
{
    private const float RemoveAdsSpacing = 160;

    /// <summary>
    /// Null until OnShow has selected a tile. RefreshView and Purchase read its product, so neither
    /// may run earlier.
    /// </summary>
    private SubscriptionProductItem _selected = null!;
    private ESubscriptionCategory _category;
    /// <summary>
    /// Run by CloseAfterPurchase alone, so leaving by the back button does not trigger it.
    /// </summary>
    private Action? _boughtAction;

    public override string ClassName => "SubscriptionView";

    public override string ViewName => "subscription";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>
    /// Selection and text refresh go through this list, so a new tile must be added here to be
    /// deselected and retranslated with the rest.
    /// </summary>
    private SubscriptionProductItem[] Tiles => [_weekProd, _monthProd, _yearProd, _noADProd];

    public void InitDefaultSelectSubscription(string prodID)
    {
        // Both week ids and both month ids map to a period, so either one lands on the same tile.
        // Any other product, such as a pack, selects the month tile and leaves the scroll as it
        // is, because its own position is assigned back.
        var (tile, position, typeName) = IAPDefine.PeriodOf(prodID) switch
        {
            PlanPeriod.Week => (_weekProd, 0, "week"),
            PlanPeriod.Month => (_monthProd, 0, "month"),
            PlanPeriod.Year => (_yearProd, 0.5f, "year"),
            _ when IAPDefine.IsRemoveADProduct(prodID) => (_noADProd, 1, "no_ad"),
            _ => (_monthProd, _scrollView.NormalizedPosition, "month"),
        };
        _scrollView.NormalizedPosition = position;
        RefreshSelectSubscriptionItem(tile);
        Analytics.IAPSubscriptionImp(_category, typeName);
    }

    public void RefreshSelectSubscriptionItem(SubscriptionProductItem item)
    {
        _selected = item;
        foreach (var tile in Tiles)
            tile.Select(tile == item);
        RefreshView();
    }

    public void RefreshAllSubProd() => Array.ForEach(Tiles, tile => tile.RefreshItemText());

    public void RefreshView()
    {
        var id = _selected.product.androidID;
        var isPlan = IAPDefine.PeriodOf(id) is not null;
        var hasTrial = !PlayerDataMgr.Instance.HasTryFreeTrial;
        // Only the yearly plan starts a trial. With the trial unused, the year tile shows
        // _rowTrial and the button reads "iap/free_trial_3d"; the week tile hides that row and
        // reads "iap/subscribe", though _txtFreeTrial shows for both.
        var startsTrial = hasTrial && IAPDefine.IsYearSubscriptionProduct(id);

        _txtTitle.Text = "<sprite=no-ads> " + ILUtil.Translate(ILConsts.RemoveAllAD);
        RefreshAllSubProd();
        _rowCoins.Active = _rowExchange.Active = _rowEnergy.Active = _txtPeriodPrice.Active = _rowPolicies.Active = isPlan;
        _rowHints.Active = _rowHourglasses.Active = SubscriptionMonthReward.ComesWith(id);
        (_rowTrial.Active, _txtFreeTrial.Active, _imgNoAds.Active) = (startsTrial, hasTrial, !isPlan);
        _benefitList.Spacing = isPlan ? BenefitSpacing : RemoveAdsSpacing;
        // DescribePlan must be kept to plans, because the texts it asks for throw for a product
        // without a period.
        if (isPlan)
            DescribePlan(id, startsTrial);
        else
            (_txtTerms.Text, _txtBuy.Text) = (ILUtil.Translate(ILConsts.RemoveAllADTip), IAPManager.Instance.GetProductPriceStr(id));
        FitLanguage();
    }

    protected override void OnInitView()
    {
        _btnPurchase.Clicked += Purchase;
        _btnBack.Clicked += CloseSelf;
        _btnPolicy.Clicked += () => Links.Open(GameDefine.PrivacyPolicyUrl);
        _btnTerms.Clicked += () => Links.Open(GameDefine.TermsOfServiceUrl);
    }

    protected override void OnShow(object?[] datas)
    {
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnLanguageChange);
        // IAPManager needs the category too, since it reports the sale of a plan under it. The
        // first datum must be an ESubscriptionCategory, or the cast throws.
        IAPManager.subscriptionCategory = _category = (ESubscriptionCategory)datas[0]!;
        _boughtAction = datas[1] as Action;

        // ProductOf throws when the catalogue is not loaded or lacks the id, so all four rows must
        // exist. This comes before the selection, which reads the tiles' products.
        InitTile(_weekProd, IAPDefine.GetWeekSubscriptionID());
        InitTile(_monthProd, IAPDefine.GetMonthSubscriptionID());
        InitTile(_yearProd, IAPDefine.GetYearSubscriptionID());
        InitTile(_noADProd, IAPDefine.GetRemoveADID());
        // A name that the catalogue does not hold gives null, and the month plan is selected
        // instead.
        var preselected = IAPManager.IAPConfig?.GetProductByName(datas[2] as string);
        InitDefaultSelectSubscription(preselected?.androidID ?? IAPDefine.GetMonthSubscriptionID());
    }

    protected override void OnClose()
    {
        Analytics.IAPSubscriptionClose(_category);
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnLanguageChange);
    }

    private void InitTile(SubscriptionProductItem tile, string id) =>
        tile.Init(IAPManager.Instance.ProductOf(id), RefreshSelectSubscriptionItem, SelectAndPurchase);

    private void DescribePlan(string id, bool startsTrial)
    {
        _txtBonusCoin.Text = ILConsts.GetSubsBonusCoinText();
        _txtBonusCoinTip.Text = ILConsts.GetBonusCoinSaveText(id);
        _txtRedeemed.Text = ILConsts.GetRedeemedText(SubscriptionConfig.Current.exchage_cost);
        _txtHintWorth.Text = _txtHourglassWorth.Text =
            ILConsts.GetMonthRewardDesc(SubscriptionMonthReward.PropCount, useColorRich: false);
        _txtTerms.Text = ILConsts.GetSubscriptionPurchaseDescText(id);
        _txtBuy.Text = ILUtil.Translate(startsTrial ? "iap/free_trial_3d" : "iap/subscribe");
        _txtPeriodPrice.Text = ILConsts.GetSubscriptionProductDescText(id);
    }

    private void FitLanguage()
    {
        foreach (var link in _rowPolicies.Tree().OfType<Label>())
            link.FontSize = ILUtil.CurrentLanguage == ILLanguage.Russian ? 30 : 36;
    }

    private void OnLanguageChange(EventChangeLanguage change) => RefreshView();

    private void SelectAndPurchase(SubscriptionProductItem tile)
    {
        RefreshSelectSubscriptionItem(tile);
        Purchase();
    }

    private void Purchase() => IAPManager.Instance.BuyProduct(_selected.product.androidID, OnBuySuccess);

    private void OnBuySuccess(IAPProduct product)
    {
        IAPManager.IAPBuySuccessTip();
        // The view stays open behind the popup; the second action carries the chain on to the
        // month reward.
        if (product.type == IAPProductType.Plan)
            ViewMgr.Instance.ShowView<SubscriptionCoinPopupView>(view => view.SetData(true), () => GiveMonthReward(product));
        else
            CloseAfterPurchase();
    }

    private void GiveMonthReward(IAPProduct plan)
    {
        if (SubscriptionMonthReward.ComesWith(plan.androidID))
            ViewMgr.Instance.ShowView<SubscriptionMonthReward>(closeAction: CloseAfterPurchase);
        else
            CloseAfterPurchase();
    }

    private void CloseAfterPurchase()
    {
        CloseSelf();
        _boughtAction?.Invoke();
    }
}
