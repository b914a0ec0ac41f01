using SkiaSharp;
using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Visuals;

/// <summary>Shows a sprite: in nine slices if it has a border, else whole. Without a sprite it shows nothing.</summary>
public class Picture(Sprite? sprite = null, params IEnumerable<Element?> children) : Visual(children), ISpriteHolder
{
    /// <summary>Interface pixels to a sprite's world unit, so that a sprite of 100 pixels a unit shows pixel for pixel.</summary>
    private const float PixelsPerSpriteUnit = 100;

    public Sprite? Sprite { get; set => Swap(ref field, value); } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set => Swap(ref field, value); }

    /// <summary>A whole picture is drawn as large as fits without distortion. Switched off, it is stretched.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Scales the corners and edges of a sliced picture.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>
    /// An arrow, a chevron or anything else that shows the way the line reads, which a mirrored layout turns round to point
    /// the other way. One that is turned to point up or down stays as it is.
    /// </summary>
    public bool PointsTheWay { get; set; }

    public Vector2 NativeSize => Shown is { } shown ? shown.Size * PixelsPerSpriteUnit : Vector2.Zero;

    protected override Rect DrawnRect
    {
        get
        {
            if (!KeepsAspect || !IsWhole)
                return Rect;

            var scale = Size / NativeSize;
            return Rect.Around(Rect.Center, NativeSize * Math.Min(scale.X, scale.Y));
        }
    }

    private protected override bool DrawsTurned => PointsTheWay && IsMirrored && LocalRotation % 180 == 0;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    private bool IsWhole => Shown is { } shown && shown.Border == default;

    public void SetNativeSize() => this.Sized(NativeSize.X, NativeSize.Y);

    protected override void Draw(Painter painter)
    {
        if (Shown is not { } shown)
            return;

        if (IsWhole)
            painter.DrawSprite(shown, DrawnRect, Color);
        else if (Color.A > 0)
            DrawSlices(painter, shown);
    }

    // A sliced picture is a frame around its children. A whole one has a size of its own, unless it is only a backdrop.
    private protected override float MeasureWidth()
    {
        if (!IsWhole || StretchesX)
            return base.MeasureWidth();

        return FitsHeight || StretchesY ? NativeSize.X : WantedHeight(0) * NativeSize.X / NativeSize.Y;
    }

    private protected override float MeasureHeight(float width) =>
        !IsWhole || StretchesY ? base.MeasureHeight(width) : width * NativeSize.Y / NativeSize.X;

    /// <summary>Half a pixel off each end, but never so much that nothing is left to stretch.</summary>
    private static float Trim(float length) => length > 1 ? -0.5f : 0.01f - length / 2;

    private void Swap(ref Sprite? field, Sprite? value)
    {
        if (field == value)
            return;

        field = value;
        InvalidateContent();
    }

    private void DrawSlices(Painter painter, Sprite shown)
    {
        var (from, to, border) = (shown.Region, Painter.ToCanvas(Rect), shown.Border);
        var room = Size / Vector2.Max(new Vector2(border.Horizontal, border.Vertical), new Vector2(0.01f));
        var scale = Math.Min(SliceScale * PixelsPerSpriteUnit / shown.PixelsPerUnit, Math.Min(room.X, room.Y));
        ReadOnlySpan<float> fromX = [from.Left, from.Left + border.Left, from.Right - border.Right, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + border.Top, from.Bottom - border.Bottom, from.Bottom];
        ReadOnlySpan<float> toX = [to.Left, to.Left + border.Left * scale, to.Right - border.Right * scale, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + border.Top * scale, to.Bottom - border.Bottom * scale, to.Bottom];
        Span<SKRect> sources = stackalloc SKRect[9], places = stackalloc SKRect[9];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            (sources[slice], places[slice]) = (new(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), new(toX[x], toY[y], toX[x + 1], toY[y + 1]));
        }

        var image = painter.ImageOf(shown.Texture, sources, places, out var inImage);
        var pieces = shown.Texture.Pieces;
        if (image is null && pieces is null)
            return;

        // No mipmaps: a slice that is squeezed one way would get a blurrier level than its neighbours.
        var (sampling, paint) = (new SKSamplingOptions(SKFilterMode.Linear), painter.PaintFor(Color));
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var (place, cut) = (places[slice], sources[slice]);
            var source = new SKRect(cut.Left * inImage.X, cut.Top * inImage.Y, cut.Right * inImage.X, cut.Bottom * inImage.Y);

            // Stretched from edge to edge, the middle would smear its neighbours' pixels a long way.
            source.Inflate(x == 1 ? Trim(source.Width) : 0, y == 1 ? Trim(source.Height) : 0);
            if (place is not { Width: > 0, Height: > 0 })
                continue;
            if (pieces is not null)
                pieces.Draw(painter.Canvas, source, place, sampling, paint);
            else
                painter.Canvas.DrawImage(image, source, place, sampling, paint);
        }
    }
}
