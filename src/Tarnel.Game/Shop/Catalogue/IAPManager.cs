using System.Globalization;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Shop.AdFree;

namespace Tarnel.Game.Shop.Catalogue;

/// <summary>The shop's service. This file holds the catalogue and its prices; the others sell, and follow the player's plan.</summary>
public sealed partial class IAPManager : Singleton<IAPManager>
{
    private const string Currency = "USD";

    private IAPConfig? _catalogue;
    private IAPCategory _iapCategory;
    private ESubscriptionCategory _subscriptionCategory;
    private NoAdsType _noADsType;

    /// <summary>Null until it has been loaded, which is over before the splash is.</summary>
    public static IAPConfig? IAPConfig => Instance._catalogue;

    /// <summary>Where the offer in progress stands. A screen sets these three before it asks for a product.</summary>
    public static IAPCategory iapCategory
    {
        get => Instance._iapCategory;
        set => Instance._iapCategory = value;
    }

    public static ESubscriptionCategory subscriptionCategory
    {
        get => Instance._subscriptionCategory;
        set => Instance._subscriptionCategory = value;
    }

    public static NoAdsType noADsType
    {
        get => Instance._noADsType;
        set => Instance._noADsType = value;
    }

    public static void IAPBuySuccessTip() => TipUtil.ShowTip(ILUtil.Translate("iap/buy_success"));

    /// <summary>Notes where products are now on offer, and reports that they were seen.</summary>
    public static void BeginOffer(IAPCategory category, NoAdsType noAdsPlace)
    {
        (iapCategory, noADsType) = (category, noAdsPlace);
        Analytics.IAPImp(category);
    }

    public void StartService()
    {
        IAPConfig.GetInstance(catalogue => _catalogue = catalogue);
        SubscriptionData = NativeDataManager.GetNativeData<PlayerSubscriptionData>();
        RestorePlan();
        CoroutineTools.Instance.AddPerSecondUpdateFunction(NoticePlanEnd);
    }

    public double GetProductPrice(string id) => ProductOf(id).price;

    public string GetProductPriceStr(string id)
    {
        if (_catalogue is not null)
            return string.Create(CultureInfo.InvariantCulture, $"${GetProductPrice(id)}");
        FirebaseUtil.LogException(new NullReferenceException("IAPConfig is null"));
        return "$~";
    }

    /// <summary>The store has no local prices, so every product is priced in the catalogue's currency.</summary>
    public string GetProductCurrencyCode(string id) => Currency;

    /// <summary>The row of a product that the catalogue must hold.</summary>
    public IAPProduct ProductOf(string id) =>
        _catalogue?.GetProductByID(id) ?? throw new ArgumentException($"The catalogue has no product {id}.", nameof(id));
}
