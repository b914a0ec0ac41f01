using Newtonsoft.Json;

namespace Tarnel.Formats.Level.Data;

/// <summary>What a map's package says about the map: its grid of tiles and how its animations are paused.</summary>
public sealed class MapLevelData
{
    /// <summary>The number of tile columns.</summary>
    public int mapPosW;

    /// <summary>The number of tile rows.</summary>
    public int mapPosH;

    /// <summary>No clouds drift over this map.</summary>
    public bool noShowEffect;

    /// <summary>Groups of scenery objects, by name, whose animations run and pause together.</summary>
    public List<List<string>> needSyncAnimation = [];

    /// <summary>Scenery objects whose animations are never paused.</summary>
    public List<string> noNeedSyncAnimation = [];

    /// <summary>The objects whose animations do not pause with their cell.</summary>
    [JsonIgnore]
    public List<string> NotNeedCommonAnimation => field ??= [.. noNeedSyncAnimation, .. needSyncAnimation.SelectMany(group => group)];
}
