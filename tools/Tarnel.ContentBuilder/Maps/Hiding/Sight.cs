namespace Tarnel.ContentBuilder.Maps;

/// <summary>Knows the foremost scenery at every point of the sheet, and so how much of an item shows.</summary>
public sealed class Sight
{
    private const int Columns = (int)(MapGeometry.Width / Silhouette.Step) + 1;
    private const int Rows = (int)(MapGeometry.Height / Silhouette.Step) + 1;

    private readonly int[] _foremost = new int[Columns * Rows];

    /// <summary>
    /// A moving piece counts as being in all its poses at once, so that it never hides an item even for a moment.
    /// </summary>
    public Sight(IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
            foreach (var matrix in piece.Poses.Where(pose => pose.Opacity > .5f).Select(piece.MatrixIn))
                foreach (var point in piece.Art.Silhouette.Points)
                    if (Cell(Vector2.Transform(point, matrix)) is { } cell)
                        _foremost[cell] = Math.Max(_foremost[cell], piece.Order);
    }

    /// <summary>The share of the item that shows in this place, from 0 to 1.</summary>
    public float Showing(Art item, Place place)
    {
        var matrix = place.Matrix;
        var points = item.Silhouette.Points;
        return (float)points.Count(point =>
            Cell(Vector2.Transform(point, matrix)) is { } cell && _foremost[cell] < place.Order) / points.Length;
    }

    private static int? Cell(Vector2 point) => point is { X: >= 0 and < MapGeometry.Width, Y: >= 0 and < MapGeometry.Height }
        ? (int)(point.Y / Silhouette.Step) * Columns + (int)(point.X / Silhouette.Step)
        : null;
}
