/*
 * Sets up a challenge map and keeps the list of targets that are still hidden. EstOrdinaryBefore
 * reads the level's settings and destroys the scenery they name; OnSceneLoaded then places the
 * cover, the touch area, the camera and a random choice of targets. FindItem takes a found target
 * off the list, has the view count it, shows the effects and removes the object. Hints read the
 * same list, and the view takes its time and its goal from LevelTime and FindAllCount, so both
 * must be set before the hunt begins.
 */
using Newtonsoft.Json;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Level;

namespace LevelAndUI.Challenge;

/// <summary>A part of a find-it map with some of a challenge level's targets on it, drawn anew for each play.</summary>
public sealed class MapLevelChallenge : InternalMapLevelBase<MapLevelChallenge, ChallengeLevelView, ChallengeLevelAndUI>
{
    private static readonly RunLocal<bool> showsAllPoints = new();

    /// <summary>The targets still to find, in the order in which they were drawn.</summary>
    private readonly List<InteractionItem> allInteractionItems = [];

    /// <summary>
    /// Starts as an empty object, so that the methods which read it after a failed ReadConfig find
    /// unset values and not a null object.
    /// </summary>
    private ChallengeLevelConfig challengeLevelConfigData = new();
    private SceneObject? _targets;
    private SceneObject? _cover;

    public MapLevelChallenge(ChallengeLevelResourceData level)
    {
        // An entry without its file set is refused here, before anything is loaded for it.
        var files = level.challengeLevelResourceConfig ?? throw new ArgumentException("The level has no files.", nameof(level));
        ChallengeLevelResourceData = level;
        UseFiles(files.map, files.scene, files.adapter);
    }

    /// <summary>The testers' switch that makes a target of every place.</summary>
    public static bool isShowAllPoint
    {
        get => showsAllPoints.Value;
        set => showsAllPoints.Value = value;
    }

    public override ELevelType LevelType => ELevelType.Challenge;

    public override GameType GameType => GameType.Challenge;

    public override ChallengeType ChallengeKind => ChallengeLevelResourceData.ChallengeType;

    public override string ReportedLevelID => ChallengeLevelResourceData.LevelID;

    public override bool HasHintTarget => allInteractionItems.Count > 0;

    public ChallengeLevelResourceData ChallengeLevelResourceData { get; }

    /// <summary>
    /// The number of targets kept by PlaceTargets. It can be lower than the number asked for, and
    /// it does not fall as targets are found, so the view can use it as the goal.
    /// </summary>
    public int FindAllCount { get; private set; }

    /// <summary>The seconds of the countdown.</summary>
    public int LevelTime { get; private set; }

    public override int GetCurrentMapLevel() => ChallengeLevelResourceData.Number;

    public override bool IsContinue() => false;

    /// <summary>
    /// The name falls back to the raw item name when the settings have no name table, no entry for
    /// the item or no text in that entry.
    /// </summary>
    public override string GetItemName(string itemName) =>
        challengeLevelConfigData.ILDatas?.GetValueOrDefault(itemName)?.GetData() ?? itemName;

    /// <summary>
    /// The item's own name is not used: the label is the name of the challenge's kind, whichever
    /// target is found.
    /// </summary>
    public override string GetLabelName(string itemName) =>
        ChallengeLevelResourceData.challengeTypeItemData.GetGetChallengeItemName();

    public override void FindItem(SceneObject item)
    {
        // A find without a view to count it, or after the time is up, is dropped before the list
        // changes.
        if (LevelAndUiBase.LevelViewBase is null || View.IsTimeOut)
            return;

        // The list holds the interaction parts while the caller passes the scene object, so the
        // match is made through Owner. Taking it out first keeps a later hint from pointing at a
        // target that is already found.
        allInteractionItems.RemoveAll(left => left.Owner == item);
        GameLog.Log("找到了:" + item.Name);
        View.OnAddFindCount();
        var thumbnail = GetThumbnail(item.Name);
        if (ChallengeKind == ChallengeType.Balloon)
            BalloonEffect.ShowEffect(item.Position, challengeLevelConfigData.GetColor(item.Name));
        else
            View.ShowEffect(thumbnail, item.Position);

        // The view has already counted this find, so CurrentFindCount includes it: the third of 12
        // gives 12 and 3.
        View.ShowFoundLabel(item.Position, thumbnail, FindAllCount, View.CurrentFindCount, item.Name);
        Analytics.TreasureFindChallenge(ChallengeKind, ReportedLevelID, item.Name);
        // Removal comes last because the effects, the label and the report above still read the
        // object's position and name.
        RemoveItem(item);
    }

    /// <summary>Does nothing: the view decides the win.</summary>
    public override void OnPassMap()
    {
    }

    public override void MagnifierFindItem()
    {
        LevelStatisticsData.useHintNum++;
        Analytics.LevelHintSuccessChallenge(ChallengeKind, ReportedLevelID, GetCurrentMapLevel());
        // The hint goes to the first target left, so asking again without a find points at the
        // same one. With none left, no hint is shown.
        if (allInteractionItems is [var first, ..])
            ShowHint(first.Owner, LevelManager.Instance.ADContinue);
    }

    protected override void EstOrdinaryBefore()
    {
        // The settings must be read first, since the list of scenery to clear is part of them.
        ReadConfig();
        foreach (var path in challengeLevelConfigData.clearItemPath ?? [])
        {
            // A path that matches nothing is logged and skipped, and the other paths are still
            // handled.
            var scenery = Scenes.FindByPath(path);
            GameLog.Log(scenery is null ? "没有销毁：" + path : "销毁:" + scenery.Name);
            scenery?.DestroyNow();
        }
    }

    protected override void OnSceneLoaded()
    {
        var (entry, config) = (ChallengeLevelResourceData.levelData, challengeLevelConfigData);
        Analytics.LevelLoading(ChallengeKind, ReportedLevelID, SecondsSinceLoadBegan);
        RemoveRidingItems();
        PlaceCover();
        FrameArea();
        // A value in the catalogue entry wins over the level's settings, and zero there means that
        // the settings decide. An entry time of 0 with a settings time of 90 gives 90 seconds; an
        // entry time of 60 gives 60. The target count on the next line follows the same rule.
        LevelTime = entry.time != 0 ? entry.time : config.time;
        PlaceTargets(entry.treasure_count != 0 ? entry.treasure_count : config.showTreasureNum);

        var (progress, index) = (ChallengeLevelView.ChallengeGameProgress, ChallengeLevelResourceData.Index);
        // The replay state is read before the loaded progress is written below, so the start
        // report describes the progress as it stood before this play.
        var isReplay = progress.GetIsReplay(ChallengeKind, index);
        Analytics.LevelStartChallenge(ReportedLevelID, GetCurrentMapLevel(), ChallengeKind, isReplay, isContinue: false);
        progress.SetChallengeTypeLoadedProgress(ChallengeKind, index);
    }

    protected override void OnUnLoadLevelBefore() => allInteractionItems.Clear();

    protected override void OnUnLoadLeveled()
    {
        // Both objects were made by this class, so it destroys them itself. Either is null if the
        // level has no cover or the load stopped before it was placed.
        _targets?.DestroyNow();
        _cover?.DestroyNow();
    }

    /// <summary>A text that cannot be read leaves the settings empty, and the level then fails for want of an area.</summary>
    private void ReadConfig()
    {
        const string failure = "ChallengeLevelConfig Serialize fail";
        var text = currentAdapterAssetBundle.Get<string>(ChallengeLevelConfig.AssetName) ?? "";
        try
        {
            challengeLevelConfigData = SerializeTools.JsonConvertStringToObj<ChallengeLevelConfig>(text);
        }
        catch (Exception exception) when (exception is JsonException or NullReferenceException)
        {
            FirebaseUtil.LogMessage($"{failure} : {text}");
            FirebaseUtil.LogException(new InvalidDataException(failure, exception));
            GameLog.LogError(exception);
        }
    }

    private void PlaceCover()
    {
        // The cover is optional: without the template there are no sprites to register and the
        // load goes on.
        _cover = currentAdapterAssetBundle.Get<Template>("Cover")?.Instantiate();
        foreach (var sprite in _cover?.GetAllInTree<SpriteRenderer>().ToArray() ?? [])
            EliminateManager.Instance.AddLevelItemSprite(sprite.Owner, isExclude: true);
    }

    private void FrameArea()
    {
        GameLog.LogWarning(challengeLevelConfigData.area);
        // The same area gives the lower and upper bounds for touches, so a change to it in the
        // settings also changes where the player can reach.
        var area = TileArea(challengeLevelConfigData.area);
        GameTouchManager.Instance.StartTouch(area.Min, area.Max);
        PlaceCamera(challengeLevelConfigData.cameraPos, challengeLevelConfigData.cameraSize);
    }

    private void PlaceTargets(int wanted)
    {
        // The targets have no fallback, unlike the cover: a level without them stops loading here.
        _targets = currentAdapterAssetBundle.Get<Template>("Challenges")?.Instantiate()
            ?? throw new InvalidDataException("The level has no targets.");
        var candidates = Dice.Shuffled(_targets.Children);
        // The children are shuffled and the first FindAllCount of them are kept, which makes the
        // choice differ between plays. Of 30 places, a wish for 10 keeps 10 and destroys 20, while
        // a wish for 40 keeps all 30. The testers' switch keeps them all whatever the wish.
        FindAllCount = isShowAllPoint ? candidates.Length : Math.Min(wanted, candidates.Length);
        foreach (var spare in candidates[FindAllCount..])
            spare.DestroyNow();

        foreach (var target in candidates[..FindAllCount].Select(drawn => drawn.Get<InteractionItem>()).OfType<InteractionItem>())
        {
            target.InteractionEffect = InteractionEffect.Challenge;
            EliminateManager.Instance.AddLevelItemSprite(target.Owner, isExclude: true);
            // The list takes the targets in their shuffled order, which is also the order in which
            // hints go through them.
            allInteractionItems.Add(target);
        }
    }

    private Sprite? GetThumbnail(string name)
    {
        var thumbnail = GetAtlasSprite("ChallengesThumbnail", name);
        // A missing picture is logged, but the null is still returned and the find goes on.
        if (thumbnail is null)
            GameLog.LogError(name + "是空的");

        return thumbnail;
    }
}
