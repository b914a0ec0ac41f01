/*
 * Extends SKCanvas with the strokes that the art sheets are built from. Box, Shape and Line are
 * the base: Disc goes through Box, SoftShape through Shape and Line, and Cloud and Sparkle through
 * Shape. At moves the origin to a point, so what it draws is laid out around (0, 0). Paints, paths
 * and images made here are disposed in the same call, and nothing is kept between calls.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt;

/// <summary>Short strokes for interface art. Free shapes are given as SVG path data.</summary>
public static class Brush
{
    public static void Box(this SKCanvas canvas, SKRect box, float radius, SKColor color, SKColor? lower = null)
    {
        using var paint = Paints.Filling(color, lower, box);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>
    /// A box whose corner radius is half its side is a circle: radius 15 gives a box of 30 by 30
    /// with corners of 15.
    /// </summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKColor color, SKColor? lower = null) =>
        canvas.Box(new SKRect(x - radius, y - radius, x + radius, y + radius), radius, color, lower);

    public static void Shape(this SKCanvas canvas, string pathData, SKColor color, SKColor? lower = null)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        // The paint gets the bounds of the path itself, so a second colour is fitted to the shape
        // and not to the canvas.
        using var paint = Paints.Filling(color, lower, path.Bounds);
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, string pathData, float width, SKColor color)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = Paints.Stroking(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A shape grown by a round stroke, which softens its corners.</summary>
    public static void SoftShape(this SKCanvas canvas, string pathData, float softness, SKColor color)
    {
        canvas.Shape(pathData, color);
        // The stroke is centred on the edge, so the shape grows by half the softness: 20 adds 10
        // on each side. Leave room for that at the rim of a picture.
        canvas.Line(pathData, softness, color);
    }

    public static void Ring(this SKCanvas canvas, float x, float y, float radius, float width, SKColor color)
    {
        using var paint = Paints.Stroking(color, width);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A round light that fades to nothing at its rim.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        // No positions are given, so the three colours are spread evenly and the middle one falls
        // at half the radius. An alpha of 170 becomes 93 there and 0 at the rim, where the circle
        // ends without a visible edge.
        SKColor[] outwards = [color, color.WithAlpha((byte)(color.Alpha * 0.55f)), color.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, outwards, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Draws something moved, turned (in degrees, clockwise) and scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action<SKCanvas> draw, float turn = 0, float scale = 1) =>
        canvas.DrawAt(x, y, () => draw(canvas), turn, scale);

    /// <summary>An outlined imported picture, centred on a point.</summary>
    public static void Sticker(
        this SKCanvas canvas, string imported, float x, float y, int size, float turn = 0, Recolor? recolor = null)
    {
        // The outline widens slowly with the size, about 3.2 at 160 and 4.3 at 300, so that large
        // stickers don't look thin-lined.
        using var image = Ink.Outlined(imported, size, outline: 2 + size / 130f, recolor);
        // The image starts half its size left of and above the moved origin, so it turns around
        // its own middle.
        canvas.At(x, y, _ => canvas.DrawImage(image, -size / 2f, -size / 2f, new SKSamplingOptions(SKCubicResampler.Mitchell)), turn);
    }

    /// <summary>A puffy cloud, 300 wide at scale 1, with the middle of its flat underside on the point.</summary>
    public static void Cloud(this SKCanvas canvas, float x, float y, float scale) => canvas.At(x, y, _ => canvas.Shape(
        "M-110 0a42 42 0 0 1 4-84a56 56 0 0 1 104-28a48 48 0 0 1 84 30a42 42 0 0 1 28 82z", Hue.White, new SKColor(0xffeaf0ff)),
        scale: scale);

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.At(x, y, _ => canvas.Shape("M0-50Q7-7 50 0Q7 7 0 50Q-7 7-50 0Q-7-7 0-50z", color), scale: radius / 50);

    /// <summary>
    /// Returns a new box and leaves the given one alone. Positive amounts move each side inwards,
    /// negative ones outwards.
    /// </summary>
    public static SKRect Inset(this SKRect box, float left, float top, float right, float bottom) =>
        new(box.Left + left, box.Top + top, box.Right - right, box.Bottom - bottom);

    public static SKRect Inset(this SKRect box, float all) => box.Inset(all, all, all, all);
}
