using Tarnel.Engine.UI;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Home.Chests;

/// <summary>The chest that finds fill in find-it and match levels: grade after grade while it is open, then a cold period.</summary>
public sealed class ChestSystem : Singleton<ChestSystem>
{
    private ChestConfig chestConfig = null!;
    private LevelChestWidget? chest;
    private bool _init;

    public PlayerChestData playerChestData { get; private set; } = null!;

    /// <summary>The row of the present grade; none when the grades do not list it.</summary>
    public ChestRewardItem? CurrentGrade => ChestRewardConfig.Instance?.GetChestRewardItem(playerChestData.grade);

    public override void Init()
    {
        chestConfig = GameConfig.GetConfig<ChestConfig>();
        playerChestData = NativeDataManager.GetNativeData<PlayerChestData>();
        EventMgr.Instance.AddListener<GameForegroundEvent>(OnForegroundEventRaise);
        InitChestStatus();
    }

    public bool IsEnable()
    {
        var maps = PlayerDataMgr.Instance.GetFindItPlayLevelCount();
        return chestConfig.open_level <= maps && maps < chestConfig.close_level;
    }

    /// <summary>
    /// Brings the period up to date. Periods keep to a fixed clock, however long the player was away, and none lasts longer
    /// than its length from now.
    /// </summary>
    public void RefreshChestStatus()
    {
        var now = TimeUtil.GetCurrentTimeStamp();
        if (playerChestData.endTimestamp == 0)
        {
            playerChestData.FirstOpenChest(chestConfig);
        }
        else if (playerChestData.endTimestamp <= now)
        {
            while (playerChestData.endTimestamp < now)
                playerChestData.SwitchStatus(chestConfig);
            playerChestData.Save(isPromptly: true);
        }
        else
        {
            playerChestData.KeepWithinLength(chestConfig, now);
        }
    }

    public void AddFindCount(int num)
    {
        if (!IsEnable() || !playerChestData.isOpen)
            return;

        playerChestData.AddFindCount(num);
        if (CurrentGrade is not { } row)
            return;

        chest?.RefreshChestProgress(playerChestData.collect_num, row.collect_num);
        QueueRewardIfFull();
    }

    /// <summary>Queues the reward of a full grade among the level's pop-ups, and says whether the grade was full.</summary>
    public bool QueueRewardIfFull()
    {
        if (CurrentGrade is not { } row || playerChestData.collect_num < row.collect_num)
            return false;

        LevelManager.Instance.AddPopupView(LevelPopSort.ChestReward, LevelPopupView.Of<ChestView>(row.grade, row.bonus));
        return true;
    }

    public void AddGrade()
    {
        playerChestData.AddGrade(chestConfig);
        UpdateChestStatus();
    }

    public void UpdateChestStatus() => chest?.UpdateChestStatus();

    /// <summary>Puts the chest beneath a level view's other children, if that kind of level has one.</summary>
    public Element? SpawnLevelChest(GameType gameType, Element parent)
    {
        DespawnLevelChest();
        if (gameType is not (GameType.FindIt or GameType.Match) || !IsEnable())
            return null;

        if (!_init)
            InitChestStatus();

        // Known before it is set up: a chest that is already full opens its reward view there and then.
        chest = CommonPool.Spawn<LevelChestWidget>(parent);
        chest.Panel.SiblingIndex = 0;
        chest.InitWidget();
        return chest.Panel;
    }

    public void DespawnLevelChest()
    {
        if (chest is not null)
            GameDefine.CommonPool.Despawn(chest.Panel);
        chest = null;
    }

    public void SetChestActive(bool active) => chest?.Panel.Active = active;

    private void InitChestStatus()
    {
        if (!IsEnable())
            return;

        RefreshChestStatus();
        _init = true;
    }

    private void OnForegroundEventRaise(GameForegroundEvent foreground)
    {
        // The clock may have been put right while the game was away.
        if (_init)
            playerChestData.KeepWithinLength(chestConfig, TimeUtil.GetCurrentTimeStamp());
        UpdateChestStatus();
    }
}
