/// <summary>What the entries of every level configuration have: a map and the three packages that it is played from.</summary>
public abstract class LevelEntry
{
    public string map_id = "";
    public AssetConfig base_map = new();
    public AssetConfig base_scene = new();
    public AssetConfig adapter = new();

    [Newtonsoft.Json.JsonIgnore]
    public string AdapterGeneration => adapter.a_g;

    internal bool IsUsable =>
        PathSegment.IsSafe(map_id) && AssetConfig.IsUsable(base_map) && AssetConfig.IsUsable(base_scene) && AssetConfig.IsUsable(adapter);

    public override string ToString() => map_id;
}
