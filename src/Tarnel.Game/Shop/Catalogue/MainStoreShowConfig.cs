using Tarnel.Game.Content.Assets;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Shop.Catalogue;

/// <summary>The shelves of the store.</summary>
public sealed class MainStoreShowConfig
{
    public const string address = "GameConfigs/MainStoreShowConfig";

    public List<StoreProductCategory> categorys = [];

    /// <summary>Null until the asset cache has loaded it.</summary>
    public static MainStoreShowConfig? Instance => GameAssetMgr.GetAddressAsset<MainStoreShowConfig>(address);

    public static void GetInstance(Action<MainStoreShowConfig> callback) => GameAssetMgr.LoadConfig(address, callback);
}

/// <summary>A shelf, which sells one prop in packs and for coins.</summary>
public sealed class StoreProductCategory
{
    public PropsType propsType;

    /// <summary>The name of the picture of one unit.</summary>
    public string singleSpriteItem = "";

    /// <summary>The key of the title.</summary>
    public string name_il = "";

    /// <summary>Coins for one unit.</summary>
    public int exchange_cost;

    /// <summary>The names (not the store ids) of the packs, in their order.</summary>
    public List<string> product_id = [];
}
