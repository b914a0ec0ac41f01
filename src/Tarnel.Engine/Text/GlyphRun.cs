using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Text;

/// <summary>How a stretch of one typeface is drawn. A typeface that has no heavy weight is thickened to look bold.</summary>
internal sealed record RunLook(TextSpan Span, SKTypeface Typeface, float Size, bool IsThickened);

/// <summary>Placed glyphs of one typeface and look, or the place of an inline picture.</summary>
internal sealed class GlyphRun(RunLook look, ushort[] glyphs, SKPoint[] positions, float middle) : IDisposable
{
    private const float PictureSize = 1.15f;

    private SKTextBlob? _blob;
    private Sprite? _picture;

    /// <summary>Draws the letters, from the left end of their line's baseline.</summary>
    public void DrawGlyphs(SKCanvas canvas, Vector2 origin, SKPaint ink)
    {
        if (look.Span.Picture is null)
            canvas.DrawText(_blob ??= BuildBlob(), origin.X, -origin.Y, ink);
    }

    /// <summary>Draws the letters in their own colour or the label's, or else the picture.</summary>
    public void DrawFace(Painter painter, Vector2 origin, Color labelColor)
    {
        if (look.Span.Picture is null)
        {
            var color = look.Span.Color is { } own ? own.WithAlpha(own.A * labelColor.A) : labelColor;
            DrawGlyphs(painter.Canvas, origin, painter.InkFor(color));
        }
        else if ((_picture ??= Fonts.InlinePictures?.Invoke(look.Span.Picture)) is { } picture)
        {
            var center = origin + new Vector2(middle, look.Size * ShapedLine.MiddleAboveBaseline);
            var extent = picture.Size * (look.Size * PictureSize / Math.Max(picture.Size.X, picture.Size.Y));
            painter.DrawSprite(picture, Rect.Around(center, extent), Color.White.WithAlpha(labelColor.A));
        }
    }

    public void Dispose() => _blob?.Dispose();

    private SKTextBlob BuildBlob()
    {
        using var font = new SKFont(look.Typeface, look.Size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = look.IsThickened,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, positions);
        return builder.Build()!;
    }
}
