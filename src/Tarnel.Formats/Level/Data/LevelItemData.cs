namespace Tarnel.Formats.Level.Data;

/// <summary>One hidden item and where it lies. Its id is its kind, "-" and a suffix that is unique within the map.</summary>
public sealed class LevelItemData(string id, string prefabName, Vector2 pos, int sortingOrder = 0)
{
    public string ID = id;

    /// <summary>The item's kind: the name of its template, its thumbnail and its translated name.</summary>
    public string prefabName = prefabName;

    public Vector2 pos = pos;
    public int sortingOrder = sortingOrder;

    /// <summary>In degrees, anticlockwise.</summary>
    public float rotat;

    public LevelItemData() : this("", "", Vector2.Zero)
    {
    }
}
