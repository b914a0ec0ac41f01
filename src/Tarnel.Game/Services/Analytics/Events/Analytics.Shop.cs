/*
 * Reports changes of currency and energy, and the showing, closing and completion of purchases.
 * The public methods choose the event and add what is particular to it, while SendBalance and Sale
 * build the parameters that several events share. Products and subscriptions complete under the
 * same event, EventIAPReturnTrue, and are told apart by its "type" parameter. IAPManager.noADsType
 * is read from outside the arguments, so it must be set before a remove-ads purchase is reported.
 */
using Tarnel.Game.Shop.Catalogue;

using Parameter = (string Name, object? Value);

namespace VexoFramework;

// Coins, energy and products.
public static partial class Analytics
{
    public static void EarnVirtualCurrency(string virtual_currency_name, int value, string? item_category, int balance) =>
        SendBalance(EventEarnVirtualCurrency, virtual_currency_name, value, item_category, balance);

    public static void SpendVirtualCurrency(string virtual_currency_name, int value, string? item_category, int balance) =>
        SendBalance(EventSpendVirtualCurrency, virtual_currency_name, value, item_category, balance);

    public static void HPPoints(string item_category, int hp_before, int hp, int hp_after) =>
        Send("hp_points", Category(item_category), ("hp_before", hp_before), ("hp", hp), ("hp_after", hp_after));

    public static void IAPImp(IAPCategory category) => Send(EventIAPImp, Category(category));

    public static void IAPClose(IAPCategory category) => Send(EventIAPClose, Category(category));

    public static void IAPRetTrue(IAPCategory category, string productID, double value, string currency)
    {
        // For any other product this array is empty and its spread below adds nothing: the event
        // then has six parameters, three of them from Sale, and seven with noads_type.
        Parameter[] place = IAPDefine.IsRemoveADProduct(productID) ? [("noads_type", IAPManager.noADsType)] : [];
        Send(EventIAPReturnTrue, [Category(category), .. Sale(productID, value, currency), ("type", "product"), ("isfree", 0), .. place]);
    }

    /// <summary>
    /// Here isfree comes from the caller, whereas a product purchase is sent with a fixed 0.
    /// </summary>
    public static void SubscriptionRetTrue(ESubscriptionCategory category, string productID, double value, string currency, int isfree) =>
        Send(EventIAPReturnTrue, [Category(category), .. Sale(productID, value, currency), ("type", "subscription"), ("isfree", isfree)]);

    public static void FirstIAP(string itemName, double value, string currency) => Send(EventIAPFirst, Sale(itemName, value, currency));

    /// <summary>
    /// The event's name is made at run time: productName "coins" gives "iap_coins". A changed
    /// productName thus starts a new event, while itemName only changes a parameter.
    /// </summary>
    public static void ProductIAP(string productName, string itemName, double value, string currency) =>
        Send("iap_" + productName, Sale(itemName, value, currency));

    public static void IAPSubscriptionImp(ESubscriptionCategory category, string subscriptionTypeName) =>
        Send("iap_subscription_imp", Category(category), ItemName(subscriptionTypeName));

    public static void IAPSubscriptionClose(ESubscriptionCategory category) => Send("iap_subscription_close", Category(category));

    private static Parameter[] Sale(string productID, double value, string currency) =>
        [ItemName(productID), (ParameterValue, value), (ParameterCurrency, currency)];

    /// <summary>
    /// The direction lies in eventName alone: earning 50 and spending 50 both send value 50. The
    /// balance is sent as given, not worked out from value.
    /// </summary>
    private static void SendBalance(string eventName, string currencyName, int value, string? category, int balance) =>
        Send(eventName, (ParameterVirtualCurrencyName, currencyName), (ParameterValue, value), Category(category), ("balance", balance));
}
