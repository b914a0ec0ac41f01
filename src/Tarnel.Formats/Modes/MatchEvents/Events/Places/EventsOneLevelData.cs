using Newtonsoft.Json;

namespace Tarnel.Formats.Modes.MatchEvents.Events.Places;

/// <summary>One scene of a theme: a part of a map, and the slots from which a play draws its items.</summary>
public sealed class EventsOneLevelData
{
    public const float UsualCameraSize = 9;

    public Vector2 cameraPos;

    /// <summary>The camera's size at the start; 0 stands for the usual one.</summary>
    public float orthographic_size = UsualCameraSize;

    public string? sceneId;

    /// <summary>The playable tiles: "1-1|4-3" is the columns 1 to 4 of the rows 1 to 3.</summary>
    public string? showAreas;

    /// <summary>The template whose children replace the scene's moving objects and carry items; empty for none.</summary>
    public string? followUpPrefabName;

    public List<FixedEventsPosData> fixedTreasureDatas = [];
    public List<FollowUpEventsPosData> followUpEventsPosData = [];

    [JsonIgnore]
    public int GetAllCount => fixedTreasureDatas.Count + followUpEventsPosData.Count;
}

/// <summary>A slot for an item that lies still.</summary>
public sealed class FixedEventsPosData
{
    public string prefabName = "";
    public Vector2 pos;
    public int sortingOrder;
}

/// <summary>A slot for the item <see cref="prefabName"/> on the moving object <see cref="goodsName"/>.</summary>
public sealed class FollowUpEventsPosData
{
    public string goodsName = "";
    public Vector2 goodsPos;
    public string prefabName = "";
    public Vector2 prefabPos;
    public int sortingOrder;
}
