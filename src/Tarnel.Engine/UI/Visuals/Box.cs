using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Visuals;

/// <summary>A drawn rectangle with round corners, a border and an upright gradient. It stops taps.</summary>
public class Box : Visual
{
    private (Color Top, Color Bottom, Rect Rect) _gradientLook;
    private SKShader? _gradient;

    public Box(Color color, float radius = 0, params IEnumerable<Element?> children) : base(children) =>
        (Color, Radius, IsSolid) = (color, radius, true);

    /// <summary>The radius of the corners; anything from half the shorter side up makes a pill.</summary>
    public float Radius { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>The colour at the lower edge, when it differs from that at the upper.</summary>
    public Color? BottomColor { get; set; }

    public Box Bordered(float width, Color color) => this.Do(box => (box.BorderWidth, box.BorderColor) = (width, color));

    public Box Graded(Color bottom) => this.Do(box => box.BottomColor = bottom);

    protected override void Draw(Painter painter)
    {
        // Under a border the face ends halfway across it, so that no fringe of its colour shows outside.
        var rect = Rect.Grown(-BorderWidth / 2);
        var radius = Math.Max(0, Math.Min(Radius - BorderWidth / 2, Math.Min(rect.Width, rect.Height) / 2));
        if (BottomColor is { } bottom)
            DrawGraded(painter, rect, radius, bottom);
        else if (Color.A > 0)
            painter.Canvas.DrawRoundRect(Painter.ToCanvas(rect), radius, radius, painter.InkFor(Color, smoothEdges: radius > 0));

        if (BorderWidth > 0)
            painter.Canvas.DrawRoundRect(Painter.ToCanvas(rect), radius, radius, painter.InkFor(BorderColor, BorderWidth));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _gradient?.Dispose();
    }

    private void DrawGraded(Painter painter, Rect rect, float radius, Color bottom)
    {
        // The paint carries the groups' opacity, so that a fade makes no new gradients.
        var opaque = painter.Shade with { Tint = painter.Shade.Tint.WithAlpha(1) };
        var ink = painter.InkFor(Color.White, smoothEdges: radius > 0);
        ink.Shader = Gradient(opaque.Apply(Color), opaque.Apply(bottom), rect);
        painter.Canvas.DrawRoundRect(Painter.ToCanvas(rect), radius, radius, ink);
        ink.Shader = null;
    }

    private SKShader Gradient(Color top, Color bottom, Rect rect)
    {
        if (_gradient is not null && _gradientLook == (top, bottom, rect))
            return _gradient;

        _gradient?.Dispose();
        _gradientLook = (top, bottom, rect);
        return _gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, -rect.Top), new SKPoint(0, -rect.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
