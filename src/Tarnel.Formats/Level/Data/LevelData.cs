using Newtonsoft.Json;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Level;
using Tarnel.Formats.Level.Data;

namespace LevelAndUI;

/// <summary>A find-it map's treasure file: where the camera starts, how the areas open and where the items lie.</summary>
public sealed class LevelData
{
    public Vector2 cameraPos;

    /// <summary>Half the visible height, in world units.</summary>
    public float cameraSize = 6;

    /// <summary>The area numbers in the order in which they open.</summary>
    public int[]? unlockArea;

    public GameType gameType;

    /// <summary>The items that always lie in the same place.</summary>
    public List<LevelItemData> findItem = [];

    /// <summary>How many items there are of each kind, in the banner's order.</summary>
    public Dictionary<string, int> findItemAndCount = [];

    /// <summary>The slots from which the random items draw their places.</summary>
    public List<Vector2AndInt> randomPosAndOder = [];

    public List<LevelItemData> randomItem = [];

    /// <summary>The names of the kinds.</summary>
    public Dictionary<string, ILData> ILDatas = [];

    private int allCount;

    [JsonIgnore]
    public int AllCount => allCount != 0 ? allCount : allCount = findItemAndCount.Values.Sum();
}
