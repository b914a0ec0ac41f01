using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Level;

namespace LevelAndUI;

/// <summary>A match level's pair file: where the camera starts and where the two copies of each item may lie.</summary>
public sealed class MatchLevelData
{
    public const float UsualCameraSize = 9;

    public Vector2 cameraPos;
    public GameType gameType;

    /// <summary>Half the visible height, in world units; 0 stands for the usual size.</summary>
    public float orthographic_size = UsualCameraSize;

    /// <summary>The slots over which the random items are shuffled.</summary>
    public List<MatchAPairPosData> posRandomDatas = [];
    public List<string> randomTreasure = [];

    /// <summary>The items whose two places never change.</summary>
    public Dictionary<string, MatchAPairPosData> fixedTreasureAndPos = [];

    /// <summary>Every item of the level with its names, in the banner's order.</summary>
    public Dictionary<string, ILData> nameAndILData = [];
}

/// <summary>The places of an item's two copies.</summary>
public sealed record MatchAPairPosData(MatchPosData pos1, MatchPosData pos2);

/// <summary>Where one copy lies under its parent, and its drawing order.</summary>
public sealed record MatchPosData(Vector2 pos, int sortingOrder);
