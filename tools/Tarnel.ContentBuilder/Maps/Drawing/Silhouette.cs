/*
 * Draws a picture into an alpha-only bitmap, one pixel to a grid cell, and reads back which cells
 * it touched. The constructor does all the work and turns cells into points in the drawing's own
 * units, so the results are fixed from then on.
 */
using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Where a drawing is opaque, as a grid of sample points.</summary>
public sealed class Silhouette
{
    public const float Step = 1f / 24;

    public Silhouette(SKPicture drawing)
    {
        var cells = SKRectI.Ceiling(SKMatrix.CreateScale(1 / Step, 1 / Step).MapRect(drawing.CullRect), outwards: true);
        // A bitmap needs at least one pixel each way; a drawing without extent then gets as far as
        // the check for emptiness below.
        using var mask = new SKBitmap(Math.Max(1, cells.Width), Math.Max(1, cells.Height), SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(1 / Step, 1 / Step, -cells.Left, -cells.Top));

        var alphas = mask.GetPixelSpan();
        // Rows may be padded, so the index is split by the row's length in bytes, not by the
        // width. Alpha8 has one byte to a pixel.
        var rowLength = mask.RowBytes;
        var (points, touched) = (new List<Vector2>(), new List<Vector2>());
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < alphas.Length; i++)
        {
            if (alphas[i] == 0)
                continue;
            // The middle of the cell, in units: column 0 with cells.Left at -12 gives -11.5 / 24,
            // about -.48.
            var point = new Vector2(cells.Left + i % rowLength + .5f, cells.Top + i / rowLength + .5f) * Step;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            touched.Add(point);
            if (alphas[i] > 127)
                points.Add(point);
        }
        // Still at their starting extremes, so no cell was touched.
        if (low.X > high.X)
            throw new ArgumentException("The drawing is empty.", nameof(drawing));
        Points = [.. points];
        Touched = [.. touched];
        // The extremes are cell middles, so half a step more on each side takes in the whole
        // cells.
        Bounds = SKRect.Inflate(new SKRect(low.X, low.Y, high.X, high.Y), Step / 2, Step / 2);
    }

    public Vector2[] Points { get; }

    /// <summary>Every point that the drawing touches at all: about what it fills once outlined, thin strings included.</summary>
    public Vector2[] Touched { get; }

    /// <summary>The box around everything drawn, however faint.</summary>
    public SKRect Bounds { get; }
}
