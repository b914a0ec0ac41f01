using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop.Items;

/// <summary>What the item pop-up offers.</summary>
[RemoteConfig]
public sealed class ItemStoreConfig : RemoteConfig<ItemStoreConfig>
{
    /// <summary>The product name behind the ad-free tile; an empty one hides the tile.</summary>
    public string subscription = "";

    /// <summary>The entry that the player took last stands first.</summary>
    public bool is_order_by_last_select;

    public List<string> hints = [];
    public List<string> hourglasses = [];

    public override string remoteKey => "qv_item_store";

    public override void OnInitDefaultValue()
    {
        subscription = IAPDefine.GetRemoveADName();
        is_order_by_last_select = false;
        hints = ["iapc_hint_099", "iapc_hint_499", "iapc_hint_999"];
        hourglasses = ["iapc_hourglasses_099", "iapc_hourglasses_499", "iapc_hourglasses_999"];
    }
}
