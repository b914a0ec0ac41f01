/*
 * Groups the map, scene, adapter and pair position files of one match level. All four go to the
 * base list, which handles them together for downloading, while the properties let MapLevelMatch
 * pick out each one when it is constructed.
 */
using Tarnel.Game.Content.Files;

namespace Tarnel.Game.Modes.MatchEvents.Match;

/// <summary>The four files of a map's match level.</summary>
public sealed class MatchAsset(
    LevelIndependentAssets currentMapAsset,
    LevelIndependentAssets currentSceneAsset,
    LevelIndependentAssets matchAdapterAsset,
    LevelIndependentAssets matchTreasurePosAsset)
    : LevelIndependentAssetsList(currentMapAsset, currentSceneAsset, matchAdapterAsset, matchTreasurePosAsset)
{
    public LevelIndependentAssets CurrentMapAsset { get; } = currentMapAsset;

    public LevelIndependentAssets CurrentSceneAsset { get; } = currentSceneAsset;

    public LevelIndependentAssets MatchAdapterAsset { get; } = matchAdapterAsset;

    public LevelIndependentAssets MatchTreasurePosAsset { get; } = matchTreasurePosAsset;

    /// <summary>
    /// Taken from the map file alone, which stands for the whole group.
    /// </summary>
    public string MapId => CurrentMapAsset.MapId;

    public void TryDownLoadAssets() => TryDownLoad();

    public void SetDownLoadAllAssetComplete(Action? action) => SetAssetsComplete(action);
}
