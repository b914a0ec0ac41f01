/*
 * Loads the product catalogue through GameAssetMgr and searches its rows in order, giving the
 * first match or null.
 */
using Tarnel.Game.Content.Assets;

namespace Tarnel.Game.Shop.Catalogue;

/// <summary>The product catalogue.</summary>
public sealed class IAPConfig
{
    public const string address = "GameConfigs/IAPConfig";

    public List<IAPProduct> Products = [];

    public static void GetInstance(Action<IAPConfig> callback) => GameAssetMgr.LoadConfig(address, callback);

    /// <summary>
    /// Either store's id finds the row, so the id passed in may differ from the row's androidID.
    /// </summary>
    public IAPProduct? GetProductByID(string id) => Products.Find(product => product.androidID == id || product.iosID == id);

    public IAPProduct? GetProductByName(string? name) => Products.Find(product => product.name == name);

    public IAPProduct? GetRemoveADProduct() => Products.Find(product => IAPDefine.IsRemoveADProduct(product.androidID));
}
