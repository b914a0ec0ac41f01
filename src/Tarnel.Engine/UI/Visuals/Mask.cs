/*
 * Clips drawing to a rounded rectangle and tests points against the same shape, so that Ui.FindHit
 * can pass over a whole subtree when the point is outside.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Visuals;

/// <summary>Shows its children, and lets them be hit, only inside its rectangle, whose corners may be round.</summary>
public class Mask(float radius = 0, params IEnumerable<Element?> children) : Element(children)
{
    private SKRoundRect? _outline;

    public float Radius { get; set; } = radius;

    private float FittedRadius => Math.Min(Radius, Math.Min(Width, Height) / 2);

    internal void Clip(Painter painter)
    {
        painter.SetTransform(LocalToWorld);
        if (Radius <= 0)
        {
            painter.Canvas.ClipRect(Painter.ToCanvas(Rect));
            return;
        }

        _outline ??= new SKRoundRect();
        _outline.SetRect(Painter.ToCanvas(Rect), FittedRadius, FittedRadius);
        painter.Canvas.ClipRoundRect(_outline, antialias: true);
    }

    /// <summary>
    /// A point is inside if it lies within the radius of the rectangle shrunk by that radius: at
    /// radius 10, the outer corner is about 14.1 away, so it misses.
    /// </summary>
    protected override bool Contains(Vector2 localPoint) =>
        Vector2.Distance(Rect.Grown(-FittedRadius).Nearest(localPoint), localPoint) <= FittedRadius;

    protected override void OnDestroyed() => _outline?.Dispose();
}
