/// <summary>
/// Declares a product type without members, which BuyRemoveAds names as its callback's argument.
/// </summary>
public sealed class IAPProduct;
