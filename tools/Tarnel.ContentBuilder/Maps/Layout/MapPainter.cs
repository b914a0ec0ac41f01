using System.Collections.Concurrent;
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Draws parts of a finished map: the ground for its tiles, and whole views for thumbnails and previews.</summary>
public static class MapPainter
{
    /// <summary>The ground and its shadows within a rectangle of the sheet.</summary>
    public static SKImage Ground(BuiltMap map, SKRect view, float pixelsPerUnit)
    {
        using var surface = GroundSurface(map, view, pixelsPerUnit);
        return surface.Snapshot();
    }

    /// <summary>A rectangle of the sheet as the map opens, with the given items in their places.</summary>
    public static SKImage View(BuiltMap map, SKRect view, float pixelsPerUnit, params IEnumerable<Hidden> items)
    {
        var sprites = map.Pieces.SelectMany(Sprites)
            .Concat(items.Select(item => new Stamp(item.Item.Art, item.Place.Matrix, item.Place.Order, 1)))
            .Where(stamp => Piece.ToSkia(stamp.Matrix).MapRect(stamp.Art.Bounds).IntersectsWith(view))
            .OrderBy(stamp => stamp.Order)
            .ToList();
        var rasters = new ConcurrentDictionary<Art, Raster>();
        Parallel.ForEach(sprites.Select(stamp => stamp.Art).Distinct(), art => rasters[art] = art.Render(pixelsPerUnit));

        using var surface = GroundSurface(map, view, pixelsPerUnit);
        using var paint = new SKPaint();
        foreach (var (art, matrix, _, opacity) in sprites)
        {
            paint.Color = SKColors.White.Faded(opacity);
            surface.Canvas.SetMatrix(ViewMatrix(view, pixelsPerUnit).PreConcat(Piece.ToSkia(matrix)));
            surface.Canvas.DrawImage(rasters[art].Image, rasters[art].Frame, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        return surface.Snapshot();
    }

    /// <summary>
    /// A picture of the given pixel size that shows so many units across around a sheet point, kept within the map.
    /// </summary>
    public static SKImage Postcard(BuiltMap map, Vector2 middle, float unitsAcross, int width, int height)
    {
        var size = new Vector2(unitsAcross, unitsAcross * height / width);
        var corner = Vector2.Clamp(middle - size / 2, Vector2.Zero, new Vector2(MapGeometry.Width, MapGeometry.Height) - size);
        using var large = View(map, SKRect.Create(corner.X, corner.Y, size.X, size.Y), 2 * width / unitsAcross);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(large, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>The sprite that goes along under a piece that travels; other shadows are painted on the ground.</summary>
    public static Art? TravellingShadow(Piece piece) => piece is { ShadowRadius: > 0, Motion.Travels: true }
        ? Art.Draw(pen =>
            pen.Oval(0, -.02f, Tenths(piece.ShadowRadius), Tenths(piece.ShadowRadius) * .28f, Ink.ShadowColor), outline: 0)
        : null;

    internal static void DrawShadow(Pen pen, float radius, SKColor color) =>
        pen.Oval(radius * .2f, -.02f, radius, Math.Min(radius * .33f, .42f), color);

    private static float Tenths(float length) => MathF.Ceiling(length * 10) / 10;

    private static IEnumerable<Stamp> Sprites(Piece piece)
    {
        var pose = piece.OpeningPose;
        if (TravellingShadow(piece) is { } shadow)
            yield return new Stamp(shadow, piece.MatrixIn(pose), 1, pose.Opacity);
        yield return new Stamp(piece.Art, piece.MatrixIn(pose), piece.Order, pose.Opacity);
    }

    private static SKSurface GroundSurface(BuiltMap map, SKRect view, float pixelsPerUnit)
    {
        var size = new SKSizeI((int)MathF.Round(view.Width * pixelsPerUnit), (int)MathF.Round(view.Height * pixelsPerUnit));
        var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var matrix = ViewMatrix(view, pixelsPerUnit);
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.DrawPicture(map.Ground, matrix);
        surface.Canvas.DrawShadow(pixelsPerUnit * .03f, canvas => canvas.DrawPicture(map.Shadows, matrix));
        return surface;
    }

    private static SKMatrix ViewMatrix(SKRect view, float pixelsPerUnit) =>
        SKMatrix.CreateScaleTranslation(pixelsPerUnit, pixelsPerUnit, -view.Left * pixelsPerUnit, -view.Top * pixelsPerUnit);

    private sealed record Stamp(Art Art, Matrix3x2 Matrix, int Order, float Opacity);
}
