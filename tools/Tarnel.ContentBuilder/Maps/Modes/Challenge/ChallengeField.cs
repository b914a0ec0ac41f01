namespace Tarnel.ContentBuilder.Maps;

/// <summary>The block of tiles on which a challenge level is played, counted from the lower-left tile of the map.</summary>
public sealed record ChallengeField(int Column, int Row, int Columns, int Rows)
{
    private static readonly Vector2 Tile = new(MapGeometry.TileWidth, MapGeometry.TileHeight);

    /// <summary>Targets keep this far from the edges, where the level's top bar and dock would lie over them.</summary>
    private static readonly Vector2 Margin = new(1, 2.2f);

    public Vector2 Low => new Vector2(Column, Row) * Tile;

    public Vector2 High => Low + new Vector2(Columns, Rows) * Tile;

    public Vector2 Middle => (Low + High) / 2;

    /// <summary>The block as a level's configuration names it.</summary>
    public string Tiles => $"{Column + 1}-{Row + 1}|{Column + Columns}-{Row + Rows}";

    /// <summary>Of the blocks of this size that reach farthest into an area, the one with the most hiding places.</summary>
    public static ChallengeField Richest(BuiltMap map, int columns, int rows, int towardsArea)
    {
        var area = MapGeometry.AreaOnSheet(towardsArea);
        var aim = MapGeometry.Flip(new Vector2(area.MidX, area.MidY));
        var blocks =
            from column in Enumerable.Range(0, MapGeometry.TilesAcross - columns + 1)
            from row in Enumerable.Range(0, MapGeometry.TilesAcross - rows + 1)
            select new ChallengeField(column, row, columns, rows);
        return blocks.MinBy(block => (MathF.Round(Vector2.Distance(block.Middle, aim)), -map.Places.Count(block.Holds)))!;
    }

    public bool Holds(Place place) => Vector2.Clamp(place.Position, Low + Margin, High - Margin) == place.Position;
}
