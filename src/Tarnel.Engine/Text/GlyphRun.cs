using SkiaSharp;

namespace Tarnel.Engine;

/// <summary>Placed glyphs of one typeface and look, or the place of an inline picture.</summary>
internal sealed class GlyphRun(TextSpan span, SKTypeface typeface, float size, ushort[] glyphs, SKPoint[] positions, float middle)
    : IDisposable
{
    private const float PictureSize = 1.15f;

    private SKTextBlob? _blob;
    private Sprite? _picture;

    /// <summary>Draws the letters, from the left end of their line's baseline.</summary>
    public void DrawGlyphs(SKCanvas canvas, Vector2 origin, SKPaint ink)
    {
        if (span.Picture is null)
            canvas.DrawText(_blob ??= BuildBlob(), origin.X, -origin.Y, ink);
    }

    /// <summary>Draws the letters in their own colour or the label's, or else the picture.</summary>
    public void DrawFace(Painter painter, Vector2 origin, Color labelColor)
    {
        if (span.Picture is null)
        {
            var color = span.Color is { } own ? own.WithAlpha(own.A * labelColor.A) : labelColor;
            DrawGlyphs(painter.Canvas, origin, painter.InkFor(color));
        }
        else if ((_picture ??= Fonts.InlinePictures?.Invoke(span.Picture)) is { } picture)
        {
            var center = origin + new Vector2(middle, size * ShapedLine.MiddleAboveBaseline);
            var extent = picture.Size * (size * PictureSize / Math.Max(picture.Size.X, picture.Size.Y));
            painter.DrawSprite(picture, Rect.Around(center, extent), Color.White.WithAlpha(labelColor.A));
        }
    }

    public void Dispose() => _blob?.Dispose();

    private SKTextBlob BuildBlob()
    {
        using var font = new SKFont(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, positions);
        return builder.Build()!;
    }
}
