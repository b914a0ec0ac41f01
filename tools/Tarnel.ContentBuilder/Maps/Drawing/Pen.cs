using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Draws in world units with y pointing down. Boxes and polygons get a thin edge in their own darker tint.</summary>
public sealed class Pen(SKCanvas canvas, SeededDice dice)
{
    private const float EdgeWidth = .022f;

    /// <summary>The share of an imported picture that is empty under what it shows.</summary>
    private const float PictureMargin = .04f;

    private readonly SortedSet<string> _pictures = new(StringComparer.Ordinal);

    public SKCanvas Canvas => canvas;

    public SeededDice Dice => dice;

    /// <summary>The names of the imported pictures drawn so far.</summary>
    public IReadOnlySet<string> Pictures => _pictures;

    public void Box(float x, float y, float width, float height, SKColor color, float radius = .03f, bool edge = true) =>
        Paint(color, edge, paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor color, bool edge = false) =>
        Paint(color, edge, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public void Disc(float x, float y, float radius, SKColor color, bool edge = false) => Oval(x, y, radius, radius, color, edge);

    public void Polygon(SKColor color, params float[] xy) => Fill(Shapes.Polygon(xy), color, edge: true);

    /// <summary>Fills a shape given in SVG path notation.</summary>
    public void Shape(string path, SKColor color, bool edge = true) => Fill(Shapes.Svg(path), color, edge);

    public void Fill(SKPath shape, SKColor color, bool edge = false) => Paint(color, edge, paint => canvas.DrawPath(shape, paint));

    public void Line(float x1, float y1, float x2, float y2, SKColor color, float width)
    {
        using var paint = Paints.Stroking(color, width);
        canvas.DrawLine(x1, y1, x2, y2, paint);
    }

    /// <summary>Follows a line given in SVG path notation.</summary>
    public void Stroke(string path, SKColor color, float width) => Stroke(Shapes.Svg(path), color, width);

    public void Stroke(SKPath line, SKColor color, float width, float dash = 0)
    {
        using var paint = Paints.Stroking(color, width);
        paint.PathEffect = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        canvas.DrawPath(line, paint);
    }

    /// <summary>Part of an oval's rim, clockwise from the start angle; 0 degrees points right.</summary>
    public void Arc(float x, float y, float radiusX, float radiusY, float start, float sweep, SKColor color, float width)
    {
        using var paint = Paints.Stroking(color, width);
        canvas.DrawArc(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), start, sweep, useCenter: false, paint);
    }

    /// <summary>An imported picture of the given height and width, standing on (x, y).</summary>
    public void Picture(string name, float x, float y, float size, bool flip = false, float turn = 0, Recolor? recolor = null)
    {
        _pictures.Add(name);
        var box = SKRect.Create(-size / 2, -size / 2, size, size);
        At(x, y - size * (.5f - PictureMargin), () => canvas.DrawImported(name, box, recolor), turn, flip: flip);
    }

    /// <summary>Another drawing, without its outline, with its origin on (x, y).</summary>
    public void Include(Art art, float x, float y, float scale = 1, bool flip = false)
    {
        _pictures.UnionWith(art.Pictures);
        At(x, y, () => canvas.DrawPicture(art.Drawing), scale: scale, flip: flip);
    }

    /// <summary>Draws with the origin moved to (x, y), turned clockwise by degrees, scaled or mirrored.</summary>
    public void At(float x, float y, Action draw, float turn = 0, float scale = 1, bool flip = false)
    {
        canvas.DrawAt(x, y, draw, turn, scale, flip);
    }

    public void Inside(SKPath clip, Action draw)
    {
        using var state = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(clip, antialias: true);
        draw();
    }

    /// <summary>Calls back at random points of a shape, so many to the square unit, and clips what is drawn to the shape.</summary>
    public void Speckle(SKPath shape, float density, Action<float, float> draw) => Inside(shape, () =>
    {
        var box = shape.Bounds;
        for (var i = 0; i < box.Width * box.Height * density; i++)
        {
            var (x, y) = (dice.Between(box.Left, box.Right), dice.Between(box.Top, box.Bottom));
            if (shape.Contains(x, y))
                draw(x, y);
        }
    });

    /// <summary>Fills a shape with staggered rows, bottom row first; the callback gets each cell's top-left corner.</summary>
    public void Courses(SKPath shape, float width, float height, Action<float, float> draw) => Inside(shape, () =>
    {
        var box = shape.Bounds;
        for (var row = (int)(box.Height / height) + 1; row >= -1; row--)
            for (var x = box.Left - (row & 1) * width / 2; x < box.Right; x += width)
                draw(x, box.Top + row * height);
    });

    private static void Paint(SKColor color, bool edge, Action<SKPaint> draw)
    {
        using var fill = Paints.Filling(color);
        draw(fill);
        if (!edge)
            return;
        using var stroke = Paints.Stroking(color.Darker(.38f), EdgeWidth);
        draw(stroke);
    }
}
