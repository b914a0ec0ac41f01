/*
 * Carries one sub-level from the reading of its theme data to its unloading. EstOrdinaryBefore
 * looks up the scene's entry and clears away the scene's own carriers, and OnSceneLoaded then sets
 * the camera and draws and places the items. FindItem takes them off the shared list until the
 * last one hands OnPassMap to the view, and OnUnLoadLeveled empties the state for the next
 * sub-level. AllShowTreasureCount holds the number asked for until PlaceItems replaces it with the
 * number placed.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Modes.MatchEvents.Events.Places;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Level.Viewport;

namespace LevelAndUI.Events;

// One sub-level: its scene, the items drawn for it, and finding them.
public sealed partial class MapLevelEvents
{
    /// <summary>One item in so many rides on something that moves.</summary>
    private const int ItemsPerMovingOne = 5;

    private readonly OrderedDictionary<string, int> allShowTreDic = [];
    private readonly Dictionary<string, int> findItemAndCount = [];

    /// <summary>The placed items that have not been found, in the order of their placing.</summary>
    private readonly List<SceneObject> allShowTreTransform = [];

    /// <summary>
    /// Both are set in EstOrdinaryBefore and dropped in OnUnLoadLeveled; between those calls Entry
    /// can be read without throwing.
    /// </summary>
    private EventsLevelData? curEventsLevelData;
    private EventsOneLevelData? curLevelData;

    /// <summary>The items to find: as many as the settings ask for, or as could be placed if those are fewer.</summary>
    public int AllShowTreasureCount { get; private set; }

    public int CurFindCount { get; private set; }

    /// <summary>How many items of each name were placed, in the order of the draw.</summary>
    public IReadOnlyDictionary<string, int> AllShowTreDic => allShowTreDic;

    /// <summary>
    /// A name is missing here until its first item is found, so readers must take a missing one as
    /// 0.
    /// </summary>
    public IReadOnlyDictionary<string, int> FindItemAndCount => findItemAndCount;

    public override bool HasHintTarget => allShowTreTransform.Count > 0;

    private EventsOneLevelData Entry => curLevelData ?? throw new InvalidOperationException("curLevelData is null");

    public override string GetItemName(string itemName) => curEventsLevelData?.GetItemName(itemName) ?? itemName;

    public Sprite? GetThumbnailSprite(string prefabName) => GetReportedSprite(EventsLevelData.AtlasName, prefabName);

    public override void FindItem(SceneObject transform)
    {
        // Read before RemoveItem, because the banner still needs the name and position afterwards.
        var (name, position) = (NameOf(transform), transform.Position);
        // Leaving the list is what makes a find count, so a second call for the same item changes
        // no totals.
        if (!allShowTreTransform.Remove(transform))
        {
            GameLog.LogError("宝藏列表没有该宝藏" + name);
            return;
        }

        Analytics.TreasureFindEvents(SceneId, name);
        RemoveItem(transform);
        MusicManager.Instance.PlayEffectMusic(ESoundType.TreasureClick);
        findItemAndCount[name] = findItemAndCount.GetValueOrDefault(name) + 1;
        CurFindCount++;
        // Only the last item brings the callback that passes the sub-level; earlier ones hand over
        // null.
        View.ShowFind(name, position, CurFindCount == AllShowTreasureCount ? OnPassMap : null);
    }

    public override void MagnifierFindItem()
    {
        CountHint();
        if (GetHintTransform() is { } target)
            ShowHint(target, Manager.ADContinue);
    }

    /// <summary>The first item that has not been found.</summary>
    public SceneObject? GetHintTransform()
    {
        // An empty list is reported but does not throw; the caller gets null and has to allow for
        // it.
        if (!HasHintTarget)
            ReportFault("已经找到了所有的宝藏，hint道具使用无效");
        return allShowTreTransform.FirstOrDefault();
    }

    /// <summary>Circles every item that has not been found, for testers.</summary>
    public void AllTreasuresAddCircle() => allShowTreTransform.ForEach(item => UseMagnifier.AddRing(item));

    // The theme brings its own copies of the moving objects that carry items, so the scene's go before anything culls them.
    protected override void EstOrdinaryBefore()
    {
        curEventsLevelData = ReadThemeFile();
        curLevelData = curEventsLevelData.GetEventsLevelData(SceneId);
        if (curLevelData is null)
        {
            ReportFault("Events不存在对应场景对ID：" + SceneId);
            throw new InvalidDataException($"The theme {curThemeType} has no scene '{SceneId}'.");
        }

        RemoveCarriers(curLevelData.followUpEventsPosData);
    }

    protected override void OnSceneLoaded()
    {
        // ReportStart comes first because it resets the run's statistics on the first sub-level.
        // PlaceItems must come before StillRidingItems, which is given the names that it placed.
        ReportStart();
        // A size of 0 in the data stands for the usual camera size.
        PlaceCamera(Entry.cameraPos, Entry.orthographic_size == 0 ? EventsOneLevelData.UsualCameraSize : Entry.orthographic_size);
        LimitToPlayableArea();
        PlaceItems();
        StillRidingItems(AllShowTreDic.Keys);
        StartAdPacing();
    }

    /// <summary>
    /// AllShowTreasureCount is left alone here, as Choose sets it anew before the next sub-level
    /// loads.
    /// </summary>
    protected override void OnUnLoadLeveled()
    {
        (CurFindCount, curEventsLevelData, curLevelData) = (0, null, null);
        allShowTreDic.Clear();
        findItemAndCount.Clear();
        allShowTreTransform.Clear();
        Manager.ADClose();
    }

    /// <summary>
    /// Placed copies can carry the "(Clone)" suffix; without it they match the prefab names used
    /// for counts, sprites and analytics.
    /// </summary>
    private static string NameOf(SceneObject item) => item.Name.Replace("(Clone)", "");

    private static void RemoveCarriers(List<FollowUpEventsPosData> slots)
    {
        try
        {
            foreach (var slot in slots)
            {
                // Several objects may share a name, so the search repeats until it finds none. It
                // ends only because each object is gone at once.
                while (Scenes.Find(slot.goodsName) is { } original)
                    original.DestroyNow();
            }
        }
        catch (Exception exception)
        {
            GameLog.LogError("events删除原场景的随动宝藏出错" + exception);
            FirebaseUtil.LogException(exception);
        }
    }

    /// <summary>
    /// Gives fewer than count when there are not enough slots, and none for a count of 0.
    /// </summary>
    private static List<T> Draw<T>(List<T> slots, int count) => [.. Dice.Shuffled(slots).Take(count)];

    /// <summary>
    /// Every failure is logged and then thrown, since a sub-level cannot be set up without its
    /// theme data.
    /// </summary>
    private EventsLevelData ReadThemeFile()
    {
        if (!currentAdapterAssetBundle.Exists())
        {
            GameLog.LogError("currentLevelAssetBundle 为空");
            throw new InvalidOperationException($"The package of the theme {curThemeType} is not loaded.");
        }

        try
        {
            var text = currentAdapterAssetBundle.Get<string>(EventsLevelData.NameFor(curThemeType));
            return SerializeTools.JsonConvertStringToObj<EventsLevelData>(text);
        }
        catch (Exception exception)
        {
            GameLog.LogError("Events宝藏坐标文件反序列化失败" + exception);
            FirebaseUtil.LogMessage("Log : " + exception);
            throw new InvalidDataException("Events Read File Fail", exception);
        }
    }

    private void ReportStart()
    {
        Analytics.EventsLevelLoading(GameType, SceneId, SecondsSinceLoadBegan, CurLevelIndex + 1);
        // Play time adds up over the run, so it is reset only at the first sub-level; OnPassMap
        // gets a single duration by subtracting LastLevelPassTime, as in 95 - 40 = 55.
        if (CurLevelIndex == 0)
        {
            Analytics.LevelStartEvents(SceneId, GetCurrentMapLevel());
            LevelStatisticsData.Reset();
        }

        Analytics.DailyEventsStart(SceneId, CurLevelIndex + 1);
    }

    private void LimitToPlayableArea()
    {
        try
        {
            var area = TileArea(Entry.showAreas);
            GameTouchManager.Instance.StartTouch(area.Min, area.Max);
        }
        catch (FormatException exception)
        {
            GameLog.LogError("events关卡视口范围解析失败。" + exception);
            FirebaseUtil.LogException(exception);
        }
    }

    private void PlaceItems()
    {
        var (fixedSlots, movingSlots) = isdebug ? (Entry.fixedTreasureDatas, Entry.followUpEventsPosData) : GetShowTreasures();
        var parent = FindInScene("Treasures");
        foreach (var slot in fixedSlots)
            Hunt(PlaceItem(slot.prefabName, parent, slot.pos, slot.sortingOrder, InteractionEffect.Events));
        if (!Entry.followUpPrefabName.IsNullOrEmpty())
            PlaceMovingItems(Entry.followUpPrefabName, movingSlots, parent);

        // FindItem compares its count with this number, so it must be what was really placed; a
        // larger number could never be reached. With no items at all, nothing could ever pass the
        // sub-level.
        AllShowTreasureCount = allShowTreTransform.Count;
        if (AllShowTreasureCount == 0)
            throw new InvalidDataException($"The scene '{SceneId}' has no item to find.");
    }

    /// <summary>
    /// Ten items give 10 / 5 = 2 moving and 8 fixed. If only one moving slot exists, the fixed draw
    /// makes up for it with 9. Fewer than five items give no moving ones.
    /// </summary>
    private (List<FixedEventsPosData> Fixed, List<FollowUpEventsPosData> Moving) GetShowTreasures()
    {
        var moving = Draw(Entry.followUpEventsPosData, AllShowTreasureCount / ItemsPerMovingOne);
        return (Draw(Entry.fixedTreasureDatas, AllShowTreasureCount - moving.Count), moving);
    }

    private void PlaceMovingItems(string templateName, List<FollowUpEventsPosData> slots, SceneObject parent)
    {
        var template = currentAdapterAssetBundle.Get<Template>(templateName)
            ?? throw new InvalidDataException($"The theme has no template '{templateName}'.");
        // The whole template is placed, so carriers without a drawn item still move through the
        // scene as scenery.
        foreach (var carrier in template.Instantiate(parent).Children)
        {
            AddScenery(carrier);
            foreach (var item in carrier.GetAllInTree<InteractionItem>().ToArray())
            {
                // An item stays only if one drawn slot names both its carrier and itself, as the
                // same item may ride on several carriers.
                item.Owner.Active = slots.Exists(slot => slot.goodsName == carrier.Name && slot.prefabName == item.Owner.Name);
                if (!item.Owner.Active)
                    continue;
                item.InteractionEffect = InteractionEffect.Events;
                EliminateManager.Instance.AddLevelItemSprite(item.Owner, isExclude: true);
                Hunt(item.Owner);
            }
        }
    }

    /// <summary>
    /// Keeps the list and the counts by name in step; both fixed and moving items must enter the
    /// hunt through here.
    /// </summary>
    private void Hunt(SceneObject item)
    {
        allShowTreTransform.Add(item);
        allShowTreDic[NameOf(item)] = AllShowTreDic.GetValueOrDefault(NameOf(item)) + 1;
    }
}
