using Tarnel.Game.Content.Files;

namespace Tarnel.Game.Modes.MatchEvents.Events.Schedule;

/// <summary>The three files of one event level.</summary>
public sealed class EventsMapAsset(
    LevelIndependentAssets map, LevelIndependentAssets scene, LevelIndependentAssets adapter, string sceneId)
    : LevelIndependentAssetsList(map, scene, adapter)
{
    public string sceneID => sceneId;

    public LevelIndependentAssets currentMapAsset { get; } = map;

    public LevelIndependentAssets currentSceneAsset { get; } = scene;

    /// <summary>The package of the day's theme, which all of its levels share.</summary>
    public LevelIndependentAssets currentAdapterAsset { get; } = adapter;

    public string MapID => currentMapAsset.MapId;

    public void SetAssetSaveCompleteAction(Action? action) => SetAssetsComplete(action);
}
