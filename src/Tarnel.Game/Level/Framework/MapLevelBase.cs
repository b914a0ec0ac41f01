using Tarnel.Engine.Packages;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Level;
using Tarnel.Formats.Level.Data;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;

namespace LevelAndUI;

/// <summary>
/// The map half of a level: three content packages, a scene and the rules of finding. An object serves one load and
/// one unload. A mode fills in the hooks, which run in this order: <see cref="LoadLevelBefore"/>,
/// <see cref="EstOrdinaryBefore"/>, <see cref="OnSceneLoaded"/>, <see cref="OnUnLoadLevelBefore"/>, <see cref="OnUnLoadLeveled"/>.
/// </summary>
public abstract partial class MapLevelBase
{
    // A file that comes with the app is neither looked for before the load nor deleted after a failure.
    protected bool mapAssetBundleIsPkg;
    protected bool sceneAssetBundleIsPkg;
    protected bool adapterAssetBundleIsPkg;

    /// <summary>Set by the load and not cleared by the unload; a mode that loads again into this object clears it.</summary>
    protected bool isLoaded;

    public abstract ELevelType LevelType { get; }

    public abstract GameType GameType { get; }

    public virtual ChallengeType ChallengeKind => ChallengeType.None;

    /// <summary>What analytics calls the level: its map, unless the mode has level or scene ids of its own.</summary>
    public virtual string ReportedLevelID => MapID;

    public string MapID { get; set; } = "";

    public string MapAssetBundlePath { get; set; } = "";

    public string SceneAssetBundlePath { get; set; } = "";

    public string AdapterAssetBundlePath { get; set; } = "";

    public MapLevelData mapLevelData { get; private set; } = new();

    /// <summary>The width of one map tile, in world units.</summary>
    public float SpriteW { get; private set; }

    public float SpriteH { get; private set; }

    /// <summary>Whether a hint would point at anything. One that would not is not charged.</summary>
    public virtual bool HasHintTarget => true;

    /// <summary>The item templates and whatever else the mode adds to the map; there from the scene hooks on.</summary>
    protected ContentPackage currentAdapterAssetBundle { get; private set; } = null!;

    public void InitData(string mapID, string mapABPath, string adapterAssetBundlePath, string mapLevelScenePath) =>
        (MapID, MapAssetBundlePath, AdapterAssetBundlePath, SceneAssetBundlePath) =
        (mapID, mapABPath, adapterAssetBundlePath, mapLevelScenePath);

    /// <summary>The name of a kind of item in the player's language.</summary>
    public abstract string GetItemName(string itemName);

    /// <summary>The name on the label that floats over a find.</summary>
    public virtual string GetLabelName(string itemName) => GetItemName(itemName);

    /// <summary>The player has tapped an item.</summary>
    public abstract void FindItem(SceneObject item);

    public abstract void OnPassMap();

    /// <summary>Shows a hint, which the view has charged for.</summary>
    public abstract void MagnifierFindItem();

    /// <summary>Whether this play goes on from an earlier one.</summary>
    public abstract bool IsContinue();

    /// <summary>The map's place in the find-it list, from 1; 0 when it is not there.</summary>
    public virtual int GetCurrentMapLevel() => 1 + (AllConfigManager.mainOneTypesLevelConfig?.GetLevelIndex(MapID) ?? -1);

    /// <summary>Takes the map's id and its three packages from their files.</summary>
    protected void UseFiles(LevelIndependentAssets map, LevelIndependentAssets scene, LevelIndependentAssets adapter)
    {
        InitData(map.MapId, map.UsablePath, adapter.UsablePath, scene.UsablePath);
        (mapAssetBundleIsPkg, sceneAssetBundleIsPkg, adapterAssetBundleIsPkg) =
            (map.IsPackageAsset, scene.IsPackageAsset, adapter.IsPackageAsset);
    }

    /// <summary>The scene is there, but its scenery is not yet registered for culling.</summary>
    protected virtual void EstOrdinaryBefore()
    {
    }

    /// <summary>The map is whole and can be touched: the mode places its items and the camera.</summary>
    protected abstract void OnSceneLoaded();

    /// <summary>The unload begins; the hint circle has been put out already.</summary>
    protected virtual void OnUnLoadLevelBefore()
    {
    }

    protected abstract void OnUnLoadLeveled();

    /// <summary>Takes the player home after a failed load.</summary>
    protected abstract IEnumerator DelayClose();
}
