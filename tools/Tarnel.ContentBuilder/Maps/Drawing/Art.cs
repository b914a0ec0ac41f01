using System.Collections.Concurrent;
using System.Security.Cryptography;
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// The drawing of one sprite, in world units with y pointing down and the origin where it touches the ground.
/// Equal drawings are the same object, so they share one place in an atlas however often they are drawn.
/// </summary>
public sealed class Art
{
    /// <summary>For railings, ropes and stalks, which the full outline would clog.</summary>
    public const float ThinOutline = .011f;

    private static readonly SKRect Sheet = new(-50, -50, 50, 50);
    private static readonly ConcurrentDictionary<string, Art> Known = new();

    private readonly float _outline;

    private Art(SKPicture drawing, IReadOnlySet<string> pictures, float outline)
    {
        Drawing = drawing;
        Pictures = pictures;
        _outline = outline;
        Silhouette = new Silhouette(drawing);
    }

    public SKPicture Drawing { get; }

    /// <summary>The imported pictures that it shows.</summary>
    public IReadOnlySet<string> Pictures { get; }

    public Silhouette Silhouette { get; }

    public SKRect Bounds => Silhouette.Bounds;

    /// <summary>Records a drawing. The variant seeds the pen's dice: keep to a few variants of anything that is common.</summary>
    public static Art Draw(Action<Pen> draw, int variant = 0, float outline = Ink.MapOutline)
    {
        using var recorder = new SKPictureRecorder();
        var pen = new Pen(recorder.BeginRecording(Sheet, useRTree: true), new SeededDice(variant));
        draw(pen);
        var drawing = recorder.EndRecording();
        using var bytes = drawing.Serialize();
        var key = Convert.ToHexString(SHA1.HashData(bytes.AsSpan())) + BitConverter.SingleToInt32Bits(outline);
        return Known.GetOrAdd(key, _ => new Art(drawing, pen.Pictures, outline));
    }

    /// <summary>An imported picture standing on the origin. Sizes are rounded so that near-equal ones share a sprite.</summary>
    public static Art Of(string picture, float size, Recolor? recolor = null) =>
        Draw(pen => pen.Picture(picture, 0, 0, MathF.Round(size * 20) / 20, recolor: recolor));

    /// <summary>The same drawing with its middle on the origin, as hidden items have it.</summary>
    public Art Centred() => Draw(pen => pen.Include(this, -Bounds.MidX, -Bounds.MidY), outline: _outline);

    /// <summary>The outlined sprite, trimmed to what it shows.</summary>
    public Raster Render(float pixelsPerUnit)
    {
        var frame = SKRect.Inflate(Bounds, _outline + Silhouette.Step, _outline + Silhouette.Step);
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit).MapRect(frame), outwards: true);
        var matrix = SKMatrix.CreateScaleTranslation(pixelsPerUnit, pixelsPerUnit, -pixels.Left, -pixels.Top);
        using var plain = Ink.Render(pixels.Width, pixels.Height, canvas => canvas.DrawPicture(Drawing, matrix));
        var image = Ink.Render(pixels.Width, pixels.Height, canvas => canvas.DrawOutlined(plain, 0, 0, _outline * pixelsPerUnit));
        return new Raster(image, SKMatrix.CreateScale(1 / pixelsPerUnit, 1 / pixelsPerUnit).MapRect(pixels));
    }
}

/// <summary>A rendered drawing and the rectangle that it fills, in the drawing's own units.</summary>
public sealed record Raster(SKImage Image, SKRect Frame);
