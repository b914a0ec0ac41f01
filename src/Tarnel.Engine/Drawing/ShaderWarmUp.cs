using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tarnel.Engine.Drawing;

/// <summary>
/// A graphics device compiles a program for each way of drawing when it first meets it, which takes longer than a frame.
/// In a run's first frames it is shown the ways that play needs, one a frame, on a spot that the frame then draws over:
/// a whole picture and a piece of one, with sides that are powers of two and sides that are not, with and without their
/// mipmaps, faded and tinted, opaque and tinted, straight and turned, each inside every kind of clip that views make
/// (none, round corners alike or uneven, oval corners, a shape, a shape inside round corners), and there too a small
/// filled shape of many curves. Last come an opaque picture whose sides are not powers of two, and large shapes of many
/// curves, as the largest letters are drawn, on a surface of their own that is never shown.
/// </summary>
internal sealed class ShaderWarmUp
{
    private static readonly Rect spot = new(0, -32, 32, 32);
    private static readonly SKSamplingOptions withoutMipmaps = new(SKFilterMode.Linear);

    private readonly Queue<(Clip Clip, Color Tint, float Turn)> _ways = new(
        from clip in Enum.GetValues<Clip>()
        from tint in (Color[])[Color.White.WithAlpha(0.5f), new(1, 0.5f, 0.5f, 0.5f), new(1, 0.5f, 0.5f)]
        from turn in (float[])[0, 10]
        select (clip, tint, turn));

    private enum Clip
    {
        None,
        Rounded,
        Uneven,
        Oval,
        Wedge,
        WedgeInRounded,
    }

    private bool _drewLarge;

    public void DrawNext(Painter painter)
    {
        if (painter.Device is not { } device)
            return;

        if (!_ways.TryDequeue(out var way))
        {
            if (!_drewLarge)
                DrawLarge(painter, device);

            return;
        }

        // A picture whose sides are powers of two, as an atlas's, is sampled by other programs than one whose sides are
        // not, as a map's pictures and their pieces.
        using var even = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888));
        using var uneven = SKSurface.Create(new SKImageInfo(72, 52, SKColorType.Rgba8888));
        using var evenTexture = new Texture(even.Snapshot());
        using var unevenTexture = new Texture(uneven.Snapshot());
        var canvas = painter.Canvas;
        canvas.Save();
        ClipTo(canvas, way.Clip);
        canvas.RotateDegrees(way.Turn);

        // A whole picture, a piece of an atlas, and neighbours of different colours are drawn by different programs.
        foreach (var texture in (Texture[])[evenTexture, unevenTexture])
        {
            foreach (var region in (SKRect[])[SKRect.Create(texture.Width, texture.Height), SKRect.Create(8, 8, 40, 40)])
            {
                painter.DrawTexture(texture, region, spot, way.Tint);
                painter.DrawTexture(texture, region, spot, way.Tint.WithAlpha(0.25f));

                // Without its mipmaps, as a picture of nine slices is drawn.
                if (texture.ImageOn(device) is { } image)
                    canvas.DrawImage(image, region, Painter.ToCanvas(spot), withoutMipmaps, painter.PaintFor(way.Tint));
            }
        }

        // A tint drawn opaque has no fading in its program; a filled shape of many curves is drawn by way of an atlas.
        if (way.Tint.A == 1 && way.Turn == 0)
            canvas.DrawPath(curvy, painter.InkFor(way.Tint));

        canvas.Restore();
        device.Flush();
    }

    /// <summary>
    /// Shapes of many curves that cover much of the atlas they are drawn into are cut into triangles by another program,
    /// and an opaque picture whose sides are not powers of two is sampled by another, as pictures are.
    /// </summary>
    private void DrawLarge(Painter painter, GRContext device)
    {
        _drewLarge = true;
        using (var aside = SKSurface.Create(device, false, new SKImageInfo(512, 256, SKColorType.Rgba8888)))
        {
            if (aside is not null)
            {
                var ink = painter.InkFor(Color.White);
                foreach (var left in (float[])[0, 256])
                {
                    aside.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(8, 8, left, 0));
                    aside.Canvas.DrawPath(curvy, ink);
                }

                aside.Flush();
            }
        }

        using var pixels = SKSurface.Create(new SKImageInfo(60, 44, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var opaque = pixels.Snapshot();
        painter.Canvas.DrawImage(opaque, SKRect.Create(60, 44), Painter.ToCanvas(spot), withoutMipmaps, painter.PaintFor(Color.White));
        device.Flush();
    }

    private static readonly SKPath curvy = Curvy();

    private static SKPath Curvy()
    {
        var outline = new StringBuilder("M16 2");
        for (var i = 1; i <= 64; i++)
        {
            var (middle, end, far) = (MathF.Tau * (i - 0.5f) / 64, MathF.Tau * i / 64, i % 2 == 0 ? 15f : 11f);
            outline.Append(CultureInfo.InvariantCulture, $" Q{16 + far * MathF.Sin(middle)} {16 - far * MathF.Cos(middle)}");
            outline.Append(CultureInfo.InvariantCulture, $" {16 + 14 * MathF.Sin(end)} {16 - 14 * MathF.Cos(end)}");
        }

        return SKPath.ParseSvgPathData(outline.Append(" Z").ToString());
    }

    private static void ClipTo(SKCanvas canvas, Clip clip)
    {
        if (clip is Clip.Uneven)
        {
            using var outline = new SKRoundRect();
            outline.SetRectRadii(SKRect.Create(2, 2, 28, 28), [new(8, 8), new(4, 8), new(4, 4), new(8, 4)]);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        if (clip is Clip.Rounded or Clip.Oval or Clip.WedgeInRounded)
        {
            using var outline = new SKRoundRect(SKRect.Create(2, 2, 28, 28), 8, clip == Clip.Oval ? 6 : 8);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        if (clip is Clip.Wedge or Clip.WedgeInRounded)
        {
            using var wedge = SKPath.ParseSvgPathData("M16 16 L16 2 A14 14 0 1 1 2 16 Z");
            canvas.ClipPath(wedge, antialias: true);
        }
    }
}
