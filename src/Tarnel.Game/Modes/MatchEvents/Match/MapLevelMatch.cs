/*
 * Loads a match level, deals and places its items, and takes it down again. LoadLevelBefore reads
 * and checks the pair file; OnSceneLoaded then takes up the stored record or deals a new one, and
 * places two copies of each unpaired item. The copies go into allItemTransform, from which the
 * pairing half of the class looks up taps and removes finished pairs. The pair file, the record
 * and the selection are set only while the level is open, and OnUnLoadLeveled clears them.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.MatchEvents.Match;

namespace LevelAndUI.Match;

/// <summary>A match level while it is open. This file loads it, deals its items and unloads it; its other file plays it.</summary>
public sealed partial class MapLevelMatch : InternalMapLevelBase<MapLevelMatch, Level_MatchView, MatchLevelAndUI>
{
    private readonly bool textIsPkg;
    private readonly string TreasurePosAssetMatchPath;
    /// <summary>
    /// Keeps insertion order, random items before fixed ones. An entry leaves as soon as its pair
    /// is made, so a name that is missing here is not tappable.
    /// </summary>
    private readonly OrderedDictionary<string, ItemDatas> allItemTransform = [];
    private MatchLevelData? TreasurePosAssetMatchData;
    private MatchTreasuresData? curLevelTreasuresData;

    public MapLevelMatch(MatchAsset files)
    {
        UseFiles(files.CurrentMapAsset, files.CurrentSceneAsset, files.MatchAdapterAsset);
        (TreasurePosAssetMatchPath, textIsPkg) = (files.MatchTreasurePosAsset.UsablePath, files.MatchTreasurePosAsset.IsPackageAsset);
    }

    public override ELevelType LevelType => ELevelType.Match;

    public override GameType GameType => GameType.Match;

    /// <summary>The player's progress on the map.</summary>
    public MatchTreasuresData CurLevelTreasuresData =>
        curLevelTreasuresData ?? throw new InvalidOperationException("The match level is not open.");

    /// <summary>The two copies of each item that is still on the map.</summary>
    public IReadOnlyDictionary<string, ItemDatas> AllItemTransform => allItemTransform;

    /// <summary>
    /// Counts items, not copies: a map with 20 copies needs 10 pairs, and allPassCount rises by one
    /// for each pair.
    /// </summary>
    public int allNeedFindCount => CurLevelTreasuresData.Allcount;

    public int allPassCount => CurLevelTreasuresData.treasuresHaveFoundList.Count;

    private MatchLevelData PairFile => TreasurePosAssetMatchData ?? throw new InvalidOperationException("宝藏坐标数据文件是空的");

    public override bool IsContinue() => allPassCount > 0;

    public override string GetItemName(string itemName) => TreasurePosAssetMatchData?.GetItemName(itemName) ?? itemName;

    public Sprite? GetThumbnailSprite(string prefabName) => GetReportedSprite("TreasuresAtlas", prefabName);

    protected override Task<bool> LoadLevelBefore() => ReadThenLoad(TreasurePosAssetMatchPath, textIsPkg, LoadTreasurePosAssetMatch);

    protected override void OnSceneLoaded()
    {
        Analytics.LevelLoading(GameType, MapID, SecondsSinceLoadBegan);
        LevelStatisticsData.Reset();
        // OnUnLoadLeveled must remove this same method again, or the level clock would keep
        // running after the level is closed.
        CoroutineTools.Instance.AddUpdateFunction(LevelManager.Instance.UpdateLevelTime);
        StartAdPacing();
        // Must come before the two placing calls: they read the dealt slots and the list of paired
        // items from the record that is set here.
        GetLevelTreasuresData(isRefreshData: false);
        InitCamera();
        LoadRandomTreasures();
        LoadFixedTreasures();
        StillRidingItems(PairFile.nameAndILData.Keys);
    }

    /// <summary>
    /// Lets go of the selected copy before the scene is unloaded, so that the disc does not go on
    /// following it.
    /// </summary>
    protected override void OnUnLoadLevelBefore() => WhiteBackground.ResetPos();

    protected override void OnUnLoadLeveled()
    {
        CoroutineTools.Instance.RemoveUpdateFunction(LevelManager.Instance.UpdateLevelTime);
        LevelManager.Instance.ADClose();
        // Saved before the field is cleared below. After a pass, this is already the deal for the
        // next play, because OnPassMap has put it in place; the field is null if loading failed
        // before a record was taken up.
        curLevelTreasuresData?.Save(isPromptly: true);
        allItemTransform.Clear();
        (TreasurePosAssetMatchData, curLevelTreasuresData, OneFindItem) = (null, null, null);
    }

    /// <summary>Refuses a file with an item that would never be placed, as its level could never be passed.</summary>
    private static MatchLevelData ParsePairFile(string text)
    {
        var file = SerializeTools.JsonConvertStringToObj<MatchLevelData>(text);
        // Spare slots are fine, but too few are not: Zip stops at the shorter list, so with 12
        // random items and 11 slots one item would silently get no place.
        if (file.posRandomDatas.Count < file.randomTreasure.Count)
            throw new InvalidDataException("坐标对数和宝藏数量不对");
        // Comparing sorted lists also catches duplicates, which a set comparison would miss.
        // Random items a and b with a fixed b give a, b, b against the names a, b, so the file is
        // refused.
        if (!file.randomTreasure.Concat(file.fixedTreasureAndPos.Keys).Order().SequenceEqual(file.nameAndILData.Keys.Order()))
            throw new InvalidDataException("The pair file does not place each of its items once.");
        return file;
    }

    private void LoadTreasurePosAssetMatch(string text)
    {
        try
        {
            TreasurePosAssetMatchData = ParsePairFile(text);
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogMessage((textIsPkg ? "isPkg JsonConvertStringToObj fail : " : "Match Read File Fail : ") + exception);
            GameLog.LogError("match宝藏坐标文件反序列化失败" + exception);
            // Only a file from outside the package is deleted, so that the same unreadable text is
            // not read at the next try. The exception is then thrown on, as the level cannot open
            // without its pairs.
            if (!textIsPkg)
                FileTools.DeleteFile(TreasurePosAssetMatchPath);
            throw;
        }
    }

    /// <summary>Takes up the map's record, or deals anew when that is asked for or the record is not one of this pair file.</summary>
    private void GetLevelTreasuresData(bool isRefreshData)
    {
        curLevelTreasuresData = MatchTreasuresData.Of(MapID);
        // Fits compares only the item names, so CanPlace must still check each dealt slot. A fresh
        // record lists no items and therefore fails Fits, which leads to the first deal.
        if (!isRefreshData && curLevelTreasuresData.Fits(PairFile) && curLevelTreasuresData.curRandomTreasuresAndPos.All(CanPlace))
            return;

        // A new record is needed, not just a call to Begin on the old one: Begin leaves
        // treasuresHaveFoundList alone, and old entries there would keep items from being placed.
        curLevelTreasuresData = MatchTreasuresData.Of(MapID, isNewData: true);
        curLevelTreasuresData.Begin(PairFile.nameAndILData.Keys, GetTreasuresAndPosDic());
        curLevelTreasuresData.Save(isPromptly: true);
    }

    /// <summary>Deals each random item one of the slots.</summary>
    private Dictionary<string, MatchAPairPosData> GetTreasuresAndPosDic() =>
        PairFile.randomTreasure.Zip(Dice.Shuffled(PairFile.posRandomDatas)).ToDictionary();

    /// <summary>
    /// A size of 0 in the pair file means that none was given, and the usual camera size is taken.
    /// </summary>
    private void InitCamera() =>
        PlaceCamera(PairFile.cameraPos, PairFile.orthographic_size == 0 ? MatchLevelData.UsualCameraSize : PairFile.orthographic_size);

    private void LoadRandomTreasures() => PlaceCopies(CurLevelTreasuresData.curRandomTreasuresAndPos, FindInScene("RandomTreasures"));

    private void LoadFixedTreasures() => PlaceCopies(PairFile.fixedTreasureAndPos, FindInScene("Treasures"));

    /// <summary>
    /// The pattern refuses a null slot or a null half before its position is read, as a stored
    /// record may contain either.
    /// </summary>
    private bool CanPlace(KeyValuePair<string, MatchAPairPosData> dealt) =>
        dealt.Value is { pos1: { } first, pos2: { } second } && CanPlace(dealt.Key, first.pos) && CanPlace(dealt.Key, second.pos);

    /// <summary>
    /// Skips the items that are already paired: with slots for a, b and c and b in the found list,
    /// only a and c are placed. Random and fixed names cannot collide, since ParsePairFile refuses
    /// a file that lists an item in both, so the second call never overwrites an entry of the
    /// first.
    /// </summary>
    private void PlaceCopies(Dictionary<string, MatchAPairPosData> slots, SceneObject parent)
    {
        foreach (var (name, slot) in slots.ExceptBy(CurLevelTreasuresData.treasuresHaveFoundList, entry => entry.Key))
        {
            allItemTransform[name] = new ItemDatas(Place(slot.pos1), Place(slot.pos2));

            SceneObject Place(MatchPosData place) => PlaceItem(name, parent, place.pos, place.sortingOrder, InteractionEffect.Match);
        }
    }

    /// <summary>The two copies of an item.</summary>
    public sealed record ItemDatas(SceneObject transform1, SceneObject transform2)
    {
        public bool Has(SceneObject copy) => copy == transform1 || copy == transform2;

        /// <summary>
        /// The argument must be one of the two copies; any other object would yield transform1.
        /// </summary>
        public SceneObject OtherThan(SceneObject copy) => copy == transform1 ? transform2 : transform1;
    }
}
