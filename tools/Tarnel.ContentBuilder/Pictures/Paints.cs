using SkiaSharp;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>The paints and the placing that the interface art and the maps both draw with.</summary>
public static class Paints
{
    /// <summary>A line with round ends and round corners.</summary>
    public static SKPaint Stroking(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A flat colour, or one that runs to <paramref name="lower"/> down the box.</summary>
    public static SKPaint Filling(SKColor color, SKColor? lower = null, SKRect box = default) => lower is { } end
        ? new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [color, end], SKShaderTileMode.Clamp),
        }
        : new SKPaint { IsAntialias = true, Color = color };

    /// <summary>Draws with the origin moved to (x, y), turned clockwise by degrees, scaled or mirrored.</summary>
    public static void DrawAt(this SKCanvas canvas, float x, float y, Action draw, float turn = 0, float scale = 1, bool flip = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(flip ? -scale : scale, scale);
        draw();
    }
}
