using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// The sizes of every map. Recipes draw on the sheet, whose origin is the map's top-left corner with y pointing down;
/// the game's world has its origin at the bottom-left corner with y pointing up.
/// </summary>
public static class MapGeometry
{
    public const int TilesAcross = 4;
    public const float TileWidth = 10.5f;
    public const float TileHeight = 17.42f;
    public const float AreaWidth = 2 * TileWidth;
    public const float AreaHeight = 2 * TileHeight;
    public const float Width = TilesAcross * TileWidth;
    public const float Height = TilesAcross * TileHeight;

    public const float TilePixelsPerUnit = 100;
    public const float SceneryPixelsPerUnit = 128;
    public const float ItemPixelsPerUnit = 192;

    public static readonly SKRect Sheet = new(0, 0, Width, Height);

    /// <summary>Turns a sheet point into a world point, or back.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);

    /// <summary>An area on the sheet: 1 is lower left, 2 lower right, 3 upper left and 4 upper right.</summary>
    public static SKRect AreaOnSheet(int area) =>
        SKRect.Create(area is 1 or 3 ? 0 : AreaWidth, area <= 2 ? AreaHeight : 0, AreaWidth, AreaHeight);

    public static int AreaAt(Vector2 world) => (world.X < AreaWidth ? 1 : 2) + (world.Y < AreaHeight ? 0 : 2);

    /// <summary>Whether a world point is clear of its area's edges, where covers and the level's top bar would hide it.</summary>
    public static bool IsWellInside(Vector2 world)
    {
        var area = AreaOnSheet(AreaAt(world));
        var point = Flip(world);
        return point.X >= area.Left + 1 && point.X <= area.Right - 1 && point.Y >= area.Top + 1.5f && point.Y <= area.Bottom - 1;
    }
}
