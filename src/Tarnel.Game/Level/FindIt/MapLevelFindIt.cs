/*
 * Opens a map in two steps: the treasure file is read and checked first, then, once the scene is
 * there, the player's record is taken up, the items are placed and the level clock starts. That
 * file and that record are the state from which the placing, finding and area code works. Reading
 * the file's property without a file throws, while a missing record is reported and taken up
 * again. Unloading saves the record, clears the items and drops both.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level;
using Tarnel.Formats.Level.Data;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Device;

namespace LevelAndUI.Findit;

/// <summary>A find-it map while it is open. This file loads and unloads it; the others place and find its items.</summary>
public sealed partial class MapLevelFindIt : InternalMapLevelBase<MapLevelFindIt, LevelView, FinditLevelAndUI>
{
    private const string OceanMap = "ocean";
    private const float UsualCameraSize = 6;

    private readonly bool textIsPkg;
    private readonly string treasuresDataPath;
    /// <summary>
    /// Set by ReadTreasures and cleared on unload; OnPassMap takes null as a sign that there is no
    /// map to pass.
    /// </summary>
    private LevelData? remoteLevelData;
    private MapMainLevelData? currentLeveUserData;

    public MapLevelFindIt(
        string mapID, string mapABPath, string levelABPath, string mapLevelScenePath, string treasuresDataPath,
        bool mapAssetBundleIsPkg, bool sceneAssetBundleIsPkg, bool adapterAssetBundleIsPkg, bool textIsPkg)
    {
        this.mapAssetBundleIsPkg = mapAssetBundleIsPkg;
        this.sceneAssetBundleIsPkg = sceneAssetBundleIsPkg;
        this.adapterAssetBundleIsPkg = adapterAssetBundleIsPkg;
        this.textIsPkg = textIsPkg;
        this.treasuresDataPath = treasuresDataPath;
        InitData(mapID, mapABPath, levelABPath, mapLevelScenePath);
    }

    public override GameType GameType => GameType.FindIt;

    public override ELevelType LevelType => ELevelType.Find_It;

    /// <summary>The map's treasure file.</summary>
    public LevelData RemoteLevelData => remoteLevelData ?? throw new InvalidOperationException("remoteLevelData is null");

    /// <summary>The player's progress on the map.</summary>
    public MapMainLevelData CurrentLeveUserData => currentLeveUserData ?? TakeUpMissingRecord("currentLeveUserData is null");

    /// <summary>Areas are locked only until the map has been passed once.</summary>
    public bool IsFirstPlay => !LevelManager.Instance.mapAnalyticsData.hasPassed;

    public override bool IsContinue() => CurrentLeveUserData.FindAllCount > 0;

    /// <summary>
    /// Falls back to the given name when the file has no entry for it or its text is empty.
    /// </summary>
    public override string GetItemName(string itemName) =>
        remoteLevelData?.ILDatas?.GetValueOrDefault(itemName)?.GetData() is { Length: > 0 } name ? name : itemName;

    public Sprite? GetCurrentLevelThumbnailSprite(string prefabName) => GetAtlasSprite("ThumbnailSpriteAtlas", prefabName);

    /// <summary>Takes up the map's record or starts a new one, and draws places for its random items if it has no usable ones.</summary>
    public void GetLevelData(string mapID, GameType levelType, bool isNewData)
    {
        if (remoteLevelData is null)
            ReportMissing("currentLevelData is null:" + LevelManager.LoadType);

        var record = MapMainLevelData.Of(mapID, levelType, isNewData);
        // Drawn places are kept in the record, so a map that is reopened shows its random items
        // where they were. One item without an id or with an unusable place causes all of them to
        // be drawn again. A new record is empty, so passing the map draws the places for the next
        // play.
        if (record.randomItem.Count == 0 || record.randomItem.Exists(item => item.ID is null || !CanPlace(item.prefabName, item.pos)))
            record.randomItem = [.. RemoteLevelData.randomItem.Select(InDrawnSlot)];

        // Fills in the total only where the record has none yet.
        if (record.allItemCount <= 0)
            record.allItemCount = RemoteLevelData.AllCount;

        currentLeveUserData = record;
        record.Save(isPromptly: true);
    }

    protected override Task<bool> LoadLevelBefore() => ReadThenLoad(treasuresDataPath, textIsPkg, ReadTreasures);

    protected override void OnSceneLoaded()
    {
        Analytics.LevelLoading(GameType, MapID, SecondsSinceLoadBegan);
        LevelStatisticsData.Reset();
        GameGlobalData.LocalData.ResetRateFindTreasureNo();

        // The record must be there before PlaceItems, which reads the found ids and the drawn
        // places from it.
        GetLevelData(MapID, GameType, isNewData: false);
        InitCamera();
        PlaceItems();

        CoroutineTools.Instance.AddUpdateFunction(LevelManager.Instance.UpdateLevelTime);
        StartAdPacing();
        // Runs after PlaceItems, which may drop finds whose items are gone; the locked areas are
        // worked out from the count that remains.
        if (IsFirstPlay)
            InitMapArea();

        Analytics.SetUserProperty("picture", MapID);
    }

    protected override void OnUnLoadLeveled()
    {
        UnlockAreaManager.Instance.ClearUnlockArea();
        // Must come before the fields are set to null below, or the last finds would not be saved
        // here.
        currentLeveUserData?.Save(isPromptly: true);
        ForgetItems();
        // Undoes the registration made in OnSceneLoaded, so that level time stops counting once
        // the map is gone.
        CoroutineTools.Instance.RemoveUpdateFunction(LevelManager.Instance.UpdateLevelTime);
        LevelManager.Instance.ADClose();
        (remoteLevelData, currentLeveUserData) = (null, null);
    }

    /// <summary>Every play draws its random places twice: when the map loads and when it is passed.</summary>
    private static LevelData ParseTreasures(string? text)
    {
        var file = SerializeTools.JsonConvertStringToObj<LevelData>(text);
        // A map may have no random items, so missing lists count as empty instead of making the
        // file unusable.
        file.randomPosAndOder ??= [];
        file.randomItem ??= [];
        // Each draw takes its place out of the list for good, so 5 random items need 10 places to
        // last through both draws.
        if (file.randomPosAndOder.Count < 2 * file.randomItem.Count)
            throw new InvalidDataException("The treasure file has too few places for its random items.");

        // The order needs four entries because the find that reaches the third unlock stage, 100,
        // reads index 3.
        if (file.findItem is null || file.findItemAndCount is null || file.unlockArea is not { Length: >= 4 })
            throw new InvalidDataException("The treasure file lacks its items or the order of its areas.");

        return file;
    }

    private void ReportMissing(string fault)
    {
        LevelManager.SetCrashKeys(LevelType, MapID);
        FirebaseUtil.LogException(new NullReferenceException(fault));
    }

    private MapMainLevelData TakeUpMissingRecord(string fault)
    {
        ReportMissing(fault);
        // Asks for the stored record and not a new one, so saved finds are kept. GetLevelData sets
        // the field or throws, so the property read below cannot lead back here.
        GetLevelData(MapID, GameType, isNewData: false);
        return CurrentLeveUserData;
    }

    private void ReadTreasures(string? text)
    {
        try
        {
            // The field is assigned only after all checks have passed, so a bad file leaves no
            // half-checked data behind.
            remoteLevelData = ParseTreasures(text);
        }
        catch (Exception exception)
        {
            DiscardTreasureFile(text, exception);
            throw new InvalidDataException("remoteLevelData is null", exception);
        }
    }

    /// <summary>Reports an unusable treasure file and deletes it, so that it is downloaded again.</summary>
    private void DiscardTreasureFile(string? text, Exception reason)
    {
        GameLog.LogError(reason);
        FirebaseUtil.LogMessage("Serialize fail: " + text);
        FirebaseUtil.LogException(reason);
        FirebaseUtil.LogMessage("remoteLevelData is null , Serialize data is : " + text);
        FirebaseUtil.LogException(new InvalidDataException("remoteLevelData ==null"));
        // A treasure file from the package is reported but left in place.
        if (!textIsPkg)
            FileTools.DeleteFile(treasuresDataPath);
    }

    /// <summary>
    /// Keeps the item's id and kind and takes position and rotation from a random slot. Removing
    /// the slot keeps two items from getting the same entry. The list must not be empty, which the
    /// count check in ParseTreasures provides for.
    /// </summary>
    private LevelItemData InDrawnSlot(LevelItemData item)
    {
        var slots = RemoteLevelData.randomPosAndOder;
        var slot = ListUtil.Random(slots);
        slots.Remove(slot);
        return new LevelItemData(item.ID, item.prefabName, slot.key, slot.value) { rotat = slot.rotat };
    }

    /// <summary>
    /// Sizes up to and including 5 are replaced by the usual 6, which also covers a file that gives
    /// none; 5.5 is used as it is.
    /// </summary>
    private void InitCamera() =>
        PlaceCamera(RemoteLevelData.cameraPos, RemoteLevelData.cameraSize > 5 ? RemoteLevelData.cameraSize : UsualCameraSize);
}
