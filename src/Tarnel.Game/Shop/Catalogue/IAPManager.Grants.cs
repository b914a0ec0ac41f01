/*
 * Sells products and hands out what they stand for. BuyProduct parks the caller's callback in
 * _onGranted and asks the store; a yes leads to GrantProduct, which reports the sale, applies the
 * product, and then runs the callback and raises EventIAPSuccess. The analytics use the offer
 * categories, so a screen must set its own before it calls BuyProduct.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.Backup;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Store;

namespace Tarnel.Game.Shop.Catalogue;

public sealed partial class IAPManager
{
    /// <summary>
    /// Holds one callback at a time, from the question to the store until the grant or the refusal.
    /// </summary>
    private Action<IAPProduct>? _onGranted;

    /// <summary>Has the store ask the player. Only a purchase leads to the grant, and so to the callback.</summary>
    public void BuyProduct(string id, Action<IAPProduct>? onGranted)
    {
        // An id without a catalogue row is only logged: the store is not asked and the callback is
        // not kept.
        if (FindOrComplain(id) is not { } product)
            return;
        _onGranted = onGranted;
        var offer = new StoreOffer(
            product.androidID, TitleOf(product), product.itemIcon, GetProductPriceStr(id), IAPDefine.PeriodOf(product.androidID));
        Services.Get<IStore>().Purchase(offer, bought =>
        {
            if (bought)
                GrantProduct(id);
            else
                _onGranted = null;
        });
    }

    public void BuyRemoveAds(Action<IAPProduct>? onGranted) => BuyProduct(IAPDefine.GetRemoveADID(), onGranted);

    /// <summary>Gives the player what a product stands for. The record is saved whatever goes wrong.</summary>
    public void GrantProduct(string id)
    {
        // A failure is logged and reported but does not reach the caller, so the save below still
        // runs.
        try
        {
            if (FindOrComplain(id) is { } product)
                Grant(id, product);
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception.ToString());
            FirebaseUtil.LogException(exception);
        }
        PlayerDataMgr.Instance.SaveOrCreatPlayerData();
    }

    /// <summary>
    /// The order of the cases matters. A monthly plan gives the key "iap/month_plan", a pack is
    /// named after its first bonus item, as in "x2" for two units, and a product with no bonus
    /// falls to the remove-ads title.
    /// </summary>
    private static string TitleOf(IAPProduct product) => product switch
    {
        { type: IAPProductType.Plan } => ILUtil.Translate($"iap/{IAPDefine.GetSubscriptionItemName(product.androidID)}_plan"),
        { bonus: [var pack, ..] } => $"{ILUtil.Translate(ILConsts.NameOf(pack.id))} x{pack.num}",
        _ => ILUtil.Translate(ILConsts.RemoveAdsTitle),
    };

    private IAPProduct? FindOrComplain(string id)
    {
        // A catalogue that has not loaded yet counts as an unknown id.
        var product = _catalogue?.GetProductByID(id);
        if (product is null)
            this.LogError("【内购管理】购买ID不存在" + id);
        return product;
    }

    private void Grant(string id, IAPProduct product)
    {
        if (product.type == IAPProductType.Plan)
            Analytics.SubscriptionRetTrue(subscriptionCategory, id, product.price, Currency, isfree: 0);
        else
            Analytics.IAPRetTrue(iapCategory, id, product.price, Currency);
        PlayerDataMgr.Instance.AddPlayerPayMoney(product.price);
        Apply(id, product);
        NotePayer(id, product);

        (var onGranted, _onGranted) = (_onGranted, null);
        // The field is already empty here, so a callback that starts another purchase can park its
        // own. The player has the goods by now, but listeners of EventIAPSuccess have not yet been
        // told.
        onGranted?.Invoke(product);
        EventMgr.Instance.Raise(new EventIAPSuccess(product));
        FireStorePlayerData.UploadAllPlayerData();
        GameGlobalData.LocalData.UpdatePayTimestamp();
    }

    private void Apply(string id, IAPProduct product)
    {
        // The banner is dealt with after the flag or the plan is set. A non-consumable other than
        // remove-ads matches no case and changes nothing here.
        switch (product.type)
        {
            case IAPProductType.Pack:
                PlayerDataMgr.Instance.GetBonus(product.bonus, "iap", sendEvent: false);
                break;
            case IAPProductType.NonConsumable when IAPDefine.IsRemoveADProduct(product.androidID):
                PlayerDataMgr.Instance.IsNoAD = true;
                InterstitialConfig.RemoveBannerIfSpared();
                break;
            case IAPProductType.Plan:
                GrantPlan(id, product.androidID);
                InterstitialConfig.RemoveBannerIfSpared();
                break;
        }
    }

    private void NotePayer(string id, IAPProduct product)
    {
        // The first purchase is reported before the player is marked as a payer; later ones skip
        // this block.
        if (!PlayerDataMgr.Instance.playerData.IsPayer)
        {
            Analytics.FirstIAP(id, product.price, Currency);
            PlayerDataMgr.Instance.SetPlayerIsPayer(true);
        }
        Analytics.ProductIAP(product.name, id, product.price, Currency);
    }
}
