/// <summary>The settings of one challenge level, which come inside its adapter package.</summary>
public sealed class ChallengeLevelConfig
{
    /// <summary>The name of the text in the package.</summary>
    public const string AssetName = "ChallengeLevelConfig";

    /// <summary>The tiles that the camera may show: "2-1|4-3" is the columns 2 to 4 of the rows 1 to 3.</summary>
    public string? area;

    public Vector2 cameraPos;
    public float cameraSize;

    /// <summary>The seconds of the countdown, where the catalogue gives none.</summary>
    public int time;

    /// <summary>The targets to find, where the catalogue gives no number.</summary>
    public int showTreasureNum;

    /// <summary>The colour of each balloon's burst, in hexadecimal digits without the "#".</summary>
    public Dictionary<string, string>? colors;

    /// <summary>The paths of scenery to remove before play.</summary>
    public string[]? clearItemPath;

    public Dictionary<string, ILData>? ILDatas;

    /// <summary>White for a target that has no colour, or none that can be read.</summary>
    public Color GetColor(string name) =>
        Color.TryParse("#" + colors?.GetValueOrDefault(name), out var color) ? color : Color.White;
}
