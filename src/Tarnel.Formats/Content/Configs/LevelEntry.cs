using Newtonsoft.Json;
using Tarnel.Formats.Foundation.Files;

namespace Tarnel.Formats.Content.Configs;

/// <summary>What the entries of every level configuration have: a map and the three packages that it is played from.</summary>
public abstract class LevelEntry
{
    // A stored entry lists these before the members of its own class.
    [JsonProperty(Order = -4)] public string map_id = "";
    [JsonProperty(Order = -2)] public AssetConfig base_map = new();
    [JsonProperty(Order = -2)] public AssetConfig base_scene = new();
    [JsonProperty(Order = -2)] public AssetConfig adapter = new();

    [JsonIgnore]
    public string AdapterGeneration => adapter.a_g;

    internal bool IsUsable =>
        PathSegment.IsSafe(map_id) && AssetConfig.IsUsable(base_map) && AssetConfig.IsUsable(base_scene) && AssetConfig.IsUsable(adapter);

    public override string ToString() => map_id;
}
