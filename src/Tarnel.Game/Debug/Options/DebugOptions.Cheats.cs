/*
 * Gives testers shortcuts for the player's items, unlocked maps, challenge progress, events and
 * stored data. Some options change a record or the open level at once, while others only hold a
 * value that is read later, as FindItem reads FindItemsNum. The two that clear user or level data
 * end by asking the game to quit. An option that touches the open level does nothing to it when
 * there is none.
 */
using LevelAndUI.Challenge;
using LevelAndUI.Findit;
using Tarnel.Engine.Run;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.Items;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Options;

// The general shortcuts.
public sealed partial class DebugOptions
{
    /// <summary>These make the home screen's pop-ups ready, whatever their own conditions say.</summary>
    public bool setMainMapPopShow, setEventPopShow;

    /// <summary>
    /// The panel's own copy of the switch; it starts as false and follows only what is set here.
    /// </summary>
    private bool is_order_by_last_select;
    private ChallengeType challengeType = ChallengeType.Balloon;

    private static ChallengeGameProgress Challenges => NativeDataManager.GetNativeData<ChallengeGameProgress>();

    [Option(CAT_DEBUG, "关卡内道具快捷购买弹窗是否按照上次购买排序(第一个商品)")]
    public bool IsOrderByLastSelect
    {
        get => is_order_by_last_select;
        // One assignment fills both the panel's copy, which the getter reads, and the shop's
        // configuration.
        set => GameConfig.GetConfig<ItemStoreConfig>().is_order_by_last_select = is_order_by_last_select = value;
    }

    [Option(CAT_DEBUG, "拉取RemoteConfig")]
    public void FetchRemoteConfig() => FirebaseUtil.FetchRemoteValue(TimeSpan.Zero, isReTry: false, () =>
    {
        Toast("拉取RemoteConfig成功");
        FirebaseUtil.LogAllRemoteValues();
    });

    [Option(CAT_DEBUG, "更改语言")]
    public ILLanguage CurrentLanguage { get => ILUtil.CurrentLanguage; set => Set(() => ILUtil.ChangeLanguage(value)); }

    [Option(CAT_DEBUG, "清除用户数据")]
    public void DebugClearData()
    {
        // Saving is stopped before anything is deleted, or a record still in memory could be
        // written back before the game has quit.
        NativeDataManager.StopSaving();
        NativeDataManager.DeleteAllData();
        NativeDataManager.DeleteAllGameGlobalData();
        GameRun.Current.RequestQuit();
    }

    [Option(CAT_DEBUG, "清除关卡配置数据")]
    public void DebugClearLevelData()
    {
        NativeDataManager.DeleteAllLevelData();
        AllConfigManager.DeleteCacheForGood();
        GameRun.Current.RequestQuit();
    }

    [Option(CAT_DEBUG, "清除所有地图资源")]
    public void DebugClearAllMapAsset() => NativeDataManager.DeleteAllMapAsset();

    /// <summary>
    /// The value is the new total and not the amount to add: one step up from 5 passes 7.
    /// </summary>
    [Option(CAT_DEBUG, "增减hint道具", Step = 2)]
    public int AddMagnifier { get => Player.MagnifierCount; set => SetProp(PropsType.Magnifier, value); }

    [Option(CAT_DEBUG, "显示一键通关的按钮")]
    public bool OneClickClearance
    {
        get => Saved.oneClickClearance;
        set
        {
            Saved.oneClickClearance = value;
            Saved.Save(isPromptly: true);
            // The flag is saved either way; only an open level has buttons to refresh.
            LevelManager.ActiveView?.RefreshTesterButtons();
        }
    }

    [Option(CAT_DEBUG, "设置主线的弹窗显示", IsSwitch = true)]
    public bool SetMainMapPopShow { get => setMainMapPopShow; set => setMainMapPopShow = value; }

    [Option(CAT_DEBUG, "设置活动的弹窗显示", IsSwitch = true)]
    public bool SetEventPopShow { get => setEventPopShow; set => setEventPopShow = value; }

    [Option(CAT_DEBUG, "解锁当前所有关卡")]
    public void UnlockAllCurrent()
    {
        var (record, maps) = (Player.playerData, MapLists.Of(ELevelType.Find_It));
        // Sets the progress to the number of maps in the list, so a list of 40 gives 40.
        record.MainLevel = maps.Count;

        // A map that has been begun keeps its progress as it is.
        foreach (var mapID in maps)
            record.PlayerMapInfos.TryAdd(mapID, new PlayerMapInfo { mainPass = 1, matchPass = 0 });
        // Saved before the event is raised, so whoever redraws on it finds the finished record.
        record.Save();
        EventMgr.Instance.Raise(new EventRestoreProgress());
    }

    /// <summary>
    /// Read by FindItem when it is pressed; it starts at 0, and with 0 or less nothing is found.
    /// </summary>
    [Option(CAT_DEBUG, "一次性找到多少个物品")]
    public int FindItemsNum { get; set; }

    [Option(CAT_DEBUG, "开始查找")]
    public void FindItem() => InLevel<MapLevelFindIt>("find-it", map =>
    {
        // Each round asks the map for an item anew. If there is none, or it cannot be interacted
        // with, the round passes without effect.
        for (var found = 0; found < FindItemsNum; found++)
            map.GetAreaItem()?.Item.Get<InteractionItem>()?.ShowEffect();
    });

    /// <summary>
    /// Reads and writes the progress of the kind chosen in ChallengeType, which is Balloon until
    /// another is picked.
    /// </summary>
    [Option(CAT_DEBUG, "挑战解锁的关卡数量")]
    public int PassLevel
    {
        get => Challenges.GetChallengeTypeProgress(challengeType);
        // A count below zero is stored as 0, so stepping down from 0 changes nothing.
        set => Challenges.SetChallengeTypePassLevel(challengeType, Math.Max(0, value));
    }

    /// <summary>The kind whose progress <see cref="PassLevel"/> shows.</summary>
    [Option(CAT_DEBUG, "挑战解锁的关卡数量")]
    public ChallengeType ChallengeType
    {
        get => challengeType;
        set
        {
            // The kind is stored before the panel is hidden and shown again, because PassLevel
            // reads it when its number is next asked for.
            challengeType = value;
            Panel.Hide();
            Panel.Show();
        }
    }

    [Option(CAT_DEBUG, "每次登陆都拉取firestore资源更新判断", IsSwitch = true, Sort = 1)]
    public bool IsNewDay { get => Flags.IsNewDay; set => Flags.IsNewDay = value; }

    /// <summary>
    /// Adds 10 at each press, on top of what the player has.
    /// </summary>
    [Option(CAT_DEBUG, "添加体力")]
    public void AddEnergy() => EnergySystem.Instance.AddEnergy(10);

    [Option(CAT_DEBUG, "添加沙漏", Step = 2)]
    public int AddGlass { get => Player.TimerCount; set => SetProp(PropsType.Hourglasses, value); }

    [Option(CAT_DEBUG, "显示挑战模式所有的点位", IsSwitch = true)]
    public bool IsShowChallengeAllPoint { get => MapLevelChallenge.isShowAllPoint; set => MapLevelChallenge.isShowAllPoint = value; }

    /// <summary>
    /// Held only in this object and written to no record, so it starts switched off in a new one.
    /// </summary>
    [Option(CAT_DEBUG, "让所有的Coin保持打开的状态", IsSwitch = true)]
    public bool IsShowCoinLevel { get; set; }

    [Option(CAT_DEBUG, "显示Coin所有的点位", IsSwitch = true)]
    public bool IsShowCoinAllPoint { get; set; }

    /// <summary>
    /// Only makes the schedule forget its last check. The event files are not rebuilt here; that
    /// happens when EventsInit next runs.
    /// </summary>
    [Option(CAT_DEBUG, "修改events的时间")]
    public void RefreshEvents() => EventsLevelsDataMgr.ForgetLastCheck();

    /// <summary>
    /// Sets the total and then updates the open level, if there is one. Hints and hourglasses both
    /// go through the same refresh.
    /// </summary>
    private static void SetProp(PropsType prop, int count)
    {
        Player.SetItemCount(prop, count);
        LevelManager.ActiveView?.RefreshMagnifierCount();
    }
}
