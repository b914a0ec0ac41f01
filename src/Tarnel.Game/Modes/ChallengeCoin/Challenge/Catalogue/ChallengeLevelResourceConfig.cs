/*
 * Passes a level's four files to the base list as one set, and also keeps each under its own name
 * for callers that need just one.
 */
using Tarnel.Game.Content.Files;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;

/// <summary>The four files of a challenge level.</summary>
public sealed class ChallengeLevelResourceConfig(
    LevelIndependentAssets map,
    LevelIndependentAssets scene,
    LevelIndependentAssets adapter,
    LevelIndependentAssets thumbnail,
    string levelId)
    : LevelIndependentAssetsList(map, scene, adapter, thumbnail)
{
    public LevelIndependentAssets map { get; } = map;

    public LevelIndependentAssets scene { get; } = scene;

    public LevelIndependentAssets adapter { get; } = adapter;

    public LevelIndependentAssets thumbnail { get; } = thumbnail;

    public string levelId { get; } = levelId;

    /// <summary>
    /// Read from the map file alone; it is not compared with levelId, which the caller gives
    /// separately.
    /// </summary>
    public string MapID => map.MapId;
}
