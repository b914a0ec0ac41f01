using SkiaSharp;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>The dark, self-tinted outline and the soft violet shadow that make drawn and imported art one picture.</summary>
public static class Ink
{
    /// <summary>The outline's width on a map, in world units.</summary>
    public const float MapOutline = 0.022f;

    public static readonly SKColor ShadowColor = new(0x3d43286f);

    private const int OutlineStamps = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter SelfTint = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0, 0, 0, 0.13f,
        0, 0.28f, 0, 0, 0.08f,
        0, 0, 0.3f, 0, 0.12f,
        0, 0, 0, 0.85f, 0,
    ]);

    /// <summary>A transparent image of the given size in pixels, with whatever <paramref name="draw"/> puts on it.</summary>
    public static SKImage Render(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>An imported picture with its outline, filling a square of <paramref name="size"/> pixels.</summary>
    public static SKImage Outlined(string name, int size, float outline, Recolor? recolor = null)
    {
        var box = SKRect.Inflate(SKRect.Create(size, size), -outline - 1, -outline - 1);
        using var plain = Render(size, size, canvas => canvas.DrawImported(name, box, recolor));
        return Render(size, size, canvas => canvas.DrawOutlined(plain, 0, 0, outline));
    }

    /// <summary>Draws the image over an outline that reaches <paramref name="outline"/> beyond its shape.</summary>
    public static void DrawOutlined(this SKCanvas canvas, SKImage image, float x, float y, float outline)
    {
        using var ink = new SKPaint { ColorFilter = SelfTint };
        for (var stamp = 0; outline > 0 && stamp < OutlineStamps; stamp++)
        {
            var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / OutlineStamps);
            canvas.DrawImage(image, x + cos * outline, y + sin * outline, Smooth, ink);
        }

        canvas.DrawImage(image, x, y, Smooth);
    }

    /// <summary>Draws the shapes of <paramref name="draw"/> as one soft shadow, no darker where they overlap.</summary>
    public static void DrawShadow(this SKCanvas canvas, float blur, Action<SKCanvas> draw)
    {
        using var tint = SKColorFilter.CreateBlendMode(ShadowColor, SKBlendMode.SrcIn);
        using var soften = SKImageFilter.CreateBlur(blur, blur);
        using var paint = new SKPaint { ColorFilter = tint, ImageFilter = soften };
        var depth = canvas.SaveLayer(paint);
        draw(canvas);
        canvas.RestoreToCount(depth);
    }
}
