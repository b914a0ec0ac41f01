using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>What the ground is at a point, which decides what may be scattered or hidden there.</summary>
[Flags]
public enum Surface : byte
{
    /// <summary>Roads, rails, pitches, sky: nothing is scattered or hidden here.</summary>
    Closed = 0,

    /// <summary>Grass, snow, a sea bed: the map's natural ground.</summary>
    Soft = 1,
    Paved = 2,
    Path = 4,
    Sand = 8,
    Water = 16,
    Walkway = Paved | Path,
    Land = Soft | Paved | Path | Sand,
}

/// <summary>The surface of the whole sheet, and which parts of it are taken.</summary>
public sealed class Terrain
{
    private const float CellsPerUnit = 10;
    private const int Columns = (int)(MapGeometry.Width * CellsPerUnit);
    private const int Rows = (int)(MapGeometry.Height * CellsPerUnit) + 1;

    private readonly Surface[,] _surfaces = new Surface[Columns, Rows];
    private readonly bool[,] _taken = new bool[Columns, Rows];

    public Surface At(Vector2 point) => _surfaces[Column(point.X), Row(point.Y)];

    public void Mark(SKPath shape, Surface surface)
    {
        using var cells = new SKPath(shape);
        cells.Transform(SKMatrix.CreateScale(CellsPerUnit, CellsPerUnit));
        using var region = new SKRegion(cells);
        foreach (var (column, row) in Cells(shape.Bounds).Where(cell => region.Contains(cell.Column, cell.Row)))
            _surfaces[column, row] = surface;
    }

    public void Take(SKRect box)
    {
        foreach (var (column, row) in Cells(box))
            _taken[column, row] = true;
    }

    public bool IsFree(SKRect box) => Cells(box).All(cell => !_taken[cell.Column, cell.Row]);

    public bool IsAll(SKRect box, Surface surface) => Cells(box).All(cell => (_surfaces[cell.Column, cell.Row] & surface) != 0);

    private static IEnumerable<(int Column, int Row)> Cells(SKRect box)
    {
        for (var column = Column(box.Left); column <= Column(box.Right); column++)
            for (var row = Row(box.Top); row <= Row(box.Bottom); row++)
                yield return (column, row);
    }

    private static int Column(float x) => Math.Clamp((int)(x * CellsPerUnit), 0, Columns - 1);

    private static int Row(float y) => Math.Clamp((int)(y * CellsPerUnit), 0, Rows - 1);
}
