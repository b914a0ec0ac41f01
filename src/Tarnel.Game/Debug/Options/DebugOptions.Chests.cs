/*
 * Lets a tester change the coins and the chest track. The offset and the progress amount are only
 * held until their buttons apply them, and the buttons that edit the chest go through ChangeChest,
 * which edits, saves and then updates the chest system.
 */
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Options;

// Coins, and the chest that pays them.
public sealed partial class DebugOptions
{
    private static PlayerChestData Chest => ChestSystem.Instance.playerChestData;

    [Option(CAT_Chest, "增减coin道具", Step = 1000)]
    public int Coin { get => Player.Coin; set => Set(() => Player.CheatSetCoin(value)); }

    [Option(CAT_Chest, "宝箱偏移时间(s)", Step = 3600)]
    public int ChestTimeOffset { get; set => Set(out field, value); }

    /// <summary>
    /// The offset is subtracted, so a positive one brings the end closer: 3600 turns an end of
    /// 10000 into 6400, and a second press into 2800.
    /// </summary>
    [Option(CAT_Chest, "宝箱结束时间偏移")]
    public void ApplyChestTimeOffset()
    {
        // A track that has not started has no end to move, and would take any other value than 0 for one.
        if (Chest.endTimestamp != 0)
            ChangeChest(() => Chest.endTimestamp -= ChestTimeOffset);
    }

    [Option(CAT_Chest, "宝箱进度")]
    public int AddChestFind { get; set => Set(out field, value); }

    [Option(CAT_Chest, "宝箱进度增加")]
    public void ApplyAddChestFind() => ChangeChest(() => Chest.collect_num += AddChestFind);

    [Option(CAT_Chest, "重置宝箱数据到最初开启状态")]
    public void ResetChestData() => ChangeChest(() => Chest.FirstOpenChest(GameConfig.GetConfig<ChestConfig>()));

    [Option(CAT_Chest, "显示宝箱奖励界面")]
    public void ShowChestView() => Open<ChestView>(1, new BonusItem(PropsType.Coin, 10), true);

    /// <summary>
    /// The change runs first, so that both the save and the status update work from the edited
    /// data.
    /// </summary>
    private static void ChangeChest(Action change)
    {
        change();
        Chest.Save(isPromptly: true);
        ChestSystem.Instance.UpdateChestStatus();
    }
}
