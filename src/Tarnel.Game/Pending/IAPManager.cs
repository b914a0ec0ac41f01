public partial class IAPManager : Singleton<IAPManager>
{
    private static readonly RunLocal<NoAdsType> noAdsPlace = new();

    /// <summary>
    /// Static access goes through a RunLocal slot, so both accessors work on the slot's current
    /// value.
    /// </summary>
    public static NoAdsType noADsType
    {
        get => noAdsPlace.Value;
        set => noAdsPlace.Value = value;
    }

    public static IAPCategory iapCategory { get => default; set { } }

    public static void IAPBuySuccessTip() { }

    public void BuyRemoveAds(Action<IAPProduct> bought) { }

    public bool IsSubscriber { get; set; }

    /// <summary>
    /// The match is exact and case-sensitive: the same id in capitals, or with a space after it,
    /// gives false, as does null.
    /// </summary>
    public static bool IsRemoveADProduct(string id) => id == "qv.a.iap.noads.999";
}
