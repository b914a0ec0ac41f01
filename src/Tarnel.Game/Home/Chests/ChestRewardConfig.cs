using Tarnel.Game.Content.Assets;

namespace Tarnel.Game.Home.Chests;

/// <summary>The grades of the chest, in their order.</summary>
public sealed class ChestRewardConfig
{
    public const string address = "GameConfigs/ChestRewardConfig";

    public List<ChestRewardItem> rewards = [];

    /// <summary>None until the asset cache holds it.</summary>
    public static ChestRewardConfig? Instance => GameAssetMgr.GetAddressAsset<ChestRewardConfig>(address);

    public static void GetInstance(Action<ChestRewardConfig> callback) => GameAssetMgr.LoadConfig(address, callback);

    public ChestRewardItem? GetChestRewardItem(int grade) => rewards.Find(row => row.grade == grade);

    public int GetChestCount(int grade) => rewards[grade - 1].collect_num;
}

public sealed class ChestRewardItem
{
    public int grade;

    /// <summary>The finds that fill this grade.</summary>
    public int collect_num;

    /// <summary>Its count is paid in coins, whatever its item.</summary>
    public BonusItem bonus = new();

    /// <summary>The name of the chest's picture.</summary>
    public string chestIcon = "";
}
