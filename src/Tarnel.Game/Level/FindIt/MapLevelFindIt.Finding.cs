using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Level.Data;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;

namespace LevelAndUI.Findit;

// Finding items, pointing at them, and passing the map.
public sealed partial class MapLevelFindIt
{
    private bool _isMapHaveShowRate;
    private bool _isPassed;

    /// <summary>Nothing is left to find: the map has been passed, or will be when the last item has reached the banner.</summary>
    public bool IsCleared => thisLevelExistCount == thisLevelFindCount;

    private static int PassedMaps => PlayerDataMgr.Instance.playerData.MainLevel;

    public override void FindItem(SceneObject transform)
    {
        if (!allFindItemDictionary.Remove(transform, out var item))
        {
            Report("不存在这个宝藏：" + transform.Name);
            return;
        }

        RemoveAreaFindItem(transform);
        RemoveItem(transform);
        OnFindItem(item);
    }

    /// <summary>The player has tapped an item that rides on moving scenery.</summary>
    public void FindAnimationItem(SceneObject findItemTransform, string findItemName)
    {
        var items = animationTreasuresItems.Values;
        if (items.FirstOrDefault(item => item.TreasuresTransform == findItemTransform) is { } found)
            OnFindItem(new LevelItemData(found.ID, findItemName, findItemTransform.Position));
        else
            GameLog.LogError(findItemTransform.Name + ": 没有找到" + string.Concat(items.Select(Line)));

        RemoveAreaFindItem(findItemTransform);
        findItemTransform.Destroy();

        static string Line(AnimationTreasuresItem item) => $"\n{item.ID} {item.treasuresName}";
    }

    /// <summary>Passes the map, once. One that was left before this keeps its full record and is passed when it next opens.</summary>
    public override void OnPassMap()
    {
        if (_isPassed || remoteLevelData is null)
            return;

        _isPassed = true;
        CelebratePass();
        GetLevelData(MapID, GameType, isNewData: true);
        SimpleRedData.IsShowMatchRed = true;
    }

    public override void MagnifierFindItem()
    {
        if (GetAreaItem() is not { } target)
            return;

        CountHint();
        ShowHint(target.Item);
    }

    /// <summary>What the guide points at: an item of the given kind, or else any that can be reached.</summary>
    public SceneObject? GetFirstItem(string itemID) => (GetAreaItem(itemID) ?? GetAreaItem())?.Item;

    /// <summary>Moves the camera to the guide's item, and returns what finds that item for the player.</summary>
    public Action? MoveToFirstItem(string itemID, Action? moveArrowAction)
    {
        if (GetFirstItem(itemID)?.Get<InteractionItem>() is not { } tap)
            return null;

        tap.SetClickedAction(null);
        GameTouchManager.Instance.GlideTo(tap.Owner.Position, seconds: 0.5f, moveArrowAction);
        return tap.ShowEffect;
    }

    /// <summary>Counts down to the next rating prompt of a player who has passed a few maps.</summary>
    public bool IsHighPlayerCanShowRate(GameRateConfig rateConfig, LocalData localData)
    {
        if (_isMapHaveShowRate || PassedMaps < rateConfig.finish_games || !localData.IsMoreLastRatePopDays())
            return false;

        localData.MinusRateFindTreasureNo();
        return localData.showRateNeedFindTreasureNo <= 0;
    }

    public static bool IsNewPlayerCanShowRate(GameRateConfig rateConfig, int passCount) =>
        PassedMaps == 0 && passCount == rateConfig.treasures_no && !GameGlobalData.LocalData.HaveSeeInterAD;

    private static void Report(string fault) => FirebaseUtil.LogException(new InvalidOperationException(fault));

    private static void CountDownToStoreReview()
    {
        var flags = GameGlobalData.LocalData;
        if (!flags.canShowAppReview)
            return;

        flags.MinusAppReviewFindTreasureNo();
        if (flags.showAppReviewNeedFindTreasureNo <= 0)
            AppRating.Instance.RateAndReview(false);
    }

    private static void QueueRating(Action? closed)
    {
        LevelManager.Instance.AddPopupView(LevelPopSort.Rate, new LevelPopupView(typeof(RateView), OnClosed, [true]));

        void OnClosed(Action goOn)
        {
            closed?.Invoke();
            goOn();
        }
    }

    private void OnFindItem(LevelItemData masg)
    {
        var record = currentLeveUserData ?? TakeUpMissingRecord("· OnFindItem currentLeveUserData is null");
        thisLevelFindCount++;
        record.findItemID.Add(masg.ID);
        record.Save();

        MusicManager.Instance.PlayEffectMusic(ESoundType.TreasureClick);
        LevelManager.Instance.isFindTreasure = true;
        Analytics.TreasureFind(GameType, MapID, masg.prefabName);
        CountDownToStoreReview();
        QueuePopups(record.FindAllCount);
        View.ShowFind(masg.prefabName, masg.pos, IsCleared ? PassAfterPopups : null);
        ChestSystem.Instance.AddFindCount(1);
    }

    /// <summary>Asks for a rating when one is due, and after that announces an area that the find has opened.</summary>
    private void QueuePopups(int passCount)
    {
        var rateConfig = GameConfig.GetConfig<GameRateConfig>();
        var isRatingDue = IsHighPlayerCanShowRate(rateConfig, GameGlobalData.LocalData);
        if (IsFirstPlay && (isRatingDue || IsNewPlayerCanShowRate(rateConfig, passCount)))
        {
            QueueRating(closed: () => CheckUnlock(passCount));
        }
        else if (IsFirstPlay)
        {
            CheckUnlock(passCount);
        }
        else if (isRatingDue)
        {
            _isMapHaveShowRate = true;
            QueueRating(closed: null);
        }
    }
}
