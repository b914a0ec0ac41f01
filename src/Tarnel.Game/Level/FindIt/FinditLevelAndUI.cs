/*
 * Ties the files of a find-it map to its level and its view. For reads the paths and package flags
 * from a MapAsset, and GetMapLevelBase passes them on to a new MapLevelFindIt.
 */
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;

namespace LevelAndUI.Findit;

/// <summary>Opens a find-it map. It may be kept and opened again.</summary>
public sealed class FinditLevelAndUI(
    string mapID,
    string mapABPath,
    string levelABPath,
    string mapLevelScenePath,
    string treasuresDataPath,
    bool mapAssetBundleIsPkg,
    bool sceneAssetBundleIsPkg,
    bool adapterAssetBundleIsPkg,
    bool textIsPkg) : InternalLevelAndUIBase<MapLevelFindIt, LevelView, FinditLevelAndUI>
{
    /// <summary>
    /// The paths run map, adapter, scene, treasures, but the flags run map, scene, adapter,
    /// treasures. The compiler cannot catch two swapped strings or bools.
    /// </summary>
    public static FinditLevelAndUI For(MapAsset files) => new(
        files.MapId,
        files.CurrentMapAsset.UsablePath,
        files.CurrentAdapterAsset.UsablePath,
        files.CurrentSceneAsset.UsablePath,
        files.CurrentTreasurePosAsset.UsablePath,
        files.CurrentMapAsset.IsPackageAsset,
        files.CurrentSceneAsset.IsPackageAsset,
        files.CurrentAdapterAsset.IsPackageAsset,
        files.CurrentTreasurePosAsset.IsPackageAsset);

    protected override MapLevelFindIt GetMapLevelBase() => new(
        mapID, mapABPath, levelABPath, mapLevelScenePath, treasuresDataPath,
        mapAssetBundleIsPkg, sceneAssetBundleIsPkg, adapterAssetBundleIsPkg, textIsPkg);

    protected override void OnOpenComplete()
    {
        base.OnOpenComplete();
        // Closed only after the base has finished its own work. OutLivesView shows this background
        // again when the player leaves.
        ViewMgr.Instance.CloseView<BackgroundView>();
    }
}
