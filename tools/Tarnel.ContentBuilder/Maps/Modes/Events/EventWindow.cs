namespace Tarnel.ContentBuilder.Maps;

/// <summary>The playable part of a map in an event scene. Its corner and size are in tiles, from the map's lower left.</summary>
public sealed record EventWindow(Vector2 Corner, Vector2 Size)
{
    public const float CameraSize = 8;

    private const float Step = .25f;

    private static readonly Vector2 Tile = new(MapGeometry.TileWidth, MapGeometry.TileHeight);

    /// <summary>The first is a little over two screens. The larger ones serve a map whose carriers lie far apart.</summary>
    private static readonly Vector2[] Sizes = [new(1.5f, 1.25f), new(2, 1.5f), new(2.5f, 2), new(4, 4)];

    /// <summary>Items keep clear of the edges, and at the top of the clock and the stars as well.</summary>
    private static readonly Vector2 LowMargin = new(1, 1.2f), HighMargin = new(1, 3.4f);

    public static IEnumerable<EventWindow> All =>
        from size in Sizes
        from x in Offsets(size.X)
        from y in Offsets(size.Y)
        select new EventWindow(new Vector2(x, y), size);

    public Vector2 Low => Corner * Tile;

    public Vector2 High => (Corner + Size) * Tile;

    public Vector2 Middle => (Low + High) / 2;

    /// <summary>The window as a position file gives it: the first and the last tile, counted from 1.</summary>
    public string Tiles => FormattableString.Invariant($"{Corner.X + 1}-{Corner.Y + 1}|{Corner.X + Size.X}-{Corner.Y + Size.Y}");

    public bool Holds(Place place) => Vector2.Clamp(place.Position, Low + LowMargin, High - HighMargin) == place.Position;

    /// <summary>The number of tiles that both windows show.</summary>
    public float Overlap(EventWindow other)
    {
        var shared = Vector2.Min(Corner + Size, other.Corner + other.Size) - Vector2.Max(Corner, other.Corner);
        return Math.Max(0, shared.X) * Math.Max(0, shared.Y);
    }

    private static IEnumerable<float> Offsets(float length) =>
        Enumerable.Range(0, (int)((MapGeometry.TilesAcross - length) / Step) + 1).Select(steps => steps * Step);
}
