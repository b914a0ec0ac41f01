using Tarnel.Game.Content.Files;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin;

/// <summary>The three files of a map's coin level, and where its camera starts.</summary>
public sealed class CoinLevel(LevelIndependentAssets map, LevelIndependentAssets scene, LevelIndependentAssets adapter)
    : LevelIndependentAssetsList(map, scene, adapter)
{
    public LevelIndependentAssets currentMapAsset { get; } = map;

    public LevelIndependentAssets currentSceneAsset { get; } = scene;

    public LevelIndependentAssets coinAdapterAsset { get; } = adapter;

    public float cameraSize { get; init; }

    public Vector2 cameraPos { get; init; }

    public string MapID => currentMapAsset.MapId;
}
