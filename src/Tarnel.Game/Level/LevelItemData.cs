/// <summary>Where and how one item lies on a map. Its kind is the name of its template.</summary>
public sealed class LevelItemData(string id, string prefabName, Vector2 pos, int sortingOrder = 0)
{
    public string ID = id;
    public string prefabName = prefabName;
    public Vector2 pos = pos;
    public int sortingOrder = sortingOrder;

    /// <summary>The rotation in degrees.</summary>
    public float rotat;

    public LevelItemData() : this("", "", Vector2.Zero)
    {
    }
}
