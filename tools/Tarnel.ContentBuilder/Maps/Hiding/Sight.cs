using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Knows the foremost scenery at every point of the sheet, and so how much of an item shows.</summary>
public sealed class Sight
{
    private const int Columns = (int)(MapGeometry.Width / Silhouette.Step) + 1;
    private const int Rows = (int)(MapGeometry.Height / Silhouette.Step) + 1;

    private static readonly Vector2[] OutlineReach =
        [new(-Ink.MapOutline, 0), new(Ink.MapOutline, 0), new(0, -Ink.MapOutline), new(0, Ink.MapOutline)];

    private readonly int[] _foremost = new int[Columns * Rows];

    /// <summary>
    /// A moving piece counts as being in all its poses at once, so that it never hides an item even for a moment.
    /// </summary>
    public Sight(IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
            foreach (var matrix in piece.Poses.Where(pose => pose.Opacity > .5f).Select(piece.MatrixIn))
                foreach (var point in piece.Art.Silhouette.Points)
                    Cover(Vector2.Transform(point, matrix), piece.Order);
    }

    /// <summary>The share of the item that shows in this place, from 0 to 1.</summary>
    public float Showing(Art item, Place place)
    {
        var matrix = place.Matrix;
        var points = item.Silhouette.Touched;
        return (float)points.Count(point =>
            Cell(Vector2.Transform(point, matrix)) is { } cell && _foremost[cell] < place.Order) / points.Length;
    }

    /// <summary>A silhouette has no outline, yet the outlines of fronds and railings hide much of a thin item.</summary>
    private void Cover(Vector2 point, int order)
    {
        foreach (var offset in OutlineReach)
            if (Cell(point + offset) is { } cell)
                _foremost[cell] = Math.Max(_foremost[cell], order);
    }

    private static int? Cell(Vector2 point) => point is { X: >= 0 and < MapGeometry.Width, Y: >= 0 and < MapGeometry.Height }
        ? (int)(point.Y / Silhouette.Step) * Columns + (int)(point.X / Silhouette.Step)
        : null;
}
