using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Visuals;

/// <summary>The way in which a partly filled visual grows. Left and right swap in a mirrored layout; a clock's way does not.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>An element that draws something, behind its children.</summary>
public abstract class Visual(IEnumerable<Element?> children) : Element(children)
{
    private (Rect Rect, float Amount) _wedgeShape;
    private SKPath? _wedge;

    /// <summary>The colour of this element alone; <see cref="Element.Opacity"/> also fades its children.</summary>
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The local rectangle outside which nothing is drawn.</summary>
    protected virtual Rect DrawnRect => Rect;

    /// <summary>Drawn turned round about its middle, as a picture that points the way is in a mirrored layout.</summary>
    private protected virtual bool DrawsTurned => false;

    internal void DrawWithin(Painter painter, Rect sight)
    {
        if (FillAmount == 0 || !DrawnRect.Transformed(LocalToWorld).Overlaps(sight))
            return;

        painter.SetTransform(DrawsTurned ? Matrix3x2.CreateScale(-1, 1, Rect.Center) * LocalToWorld : LocalToWorld);
        if (FillAmount == 1)
        {
            Draw(painter);
            return;
        }

        painter.Canvas.Save();
        if (FillMode == FillMode.Radial)
            painter.Canvas.ClipPath(Wedge(DrawnRect), antialias: true);
        else
            painter.Canvas.ClipRect(Painter.ToCanvas(FilledPart(DrawnRect)));

        Draw(painter);
        painter.Canvas.Restore();
    }

    /// <summary>Draws in the element's own coordinates, to which the painter has been set.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnDestroyed() => _wedge?.Dispose();

    private Rect FilledPart(Rect rect)
    {
        var empty = rect.Size * (1 - FillAmount);
        var mode = IsMirrored ? FillMode switch
        {
            FillMode.LeftToRight => FillMode.RightToLeft,
            FillMode.RightToLeft => FillMode.LeftToRight,
            _ => FillMode,
        } : FillMode;
        return rect.Inset(mode switch
        {
            FillMode.LeftToRight => new Edges(0, 0, empty.X, 0),
            FillMode.RightToLeft => new Edges(empty.X, 0, 0, 0),
            FillMode.BottomToTop => new Edges(0, empty.Y, 0, 0),
            _ => new Edges(0, 0, 0, empty.Y),
        });
    }

    private SKPath Wedge(Rect rect)
    {
        if (_wedge is not null && _wedgeShape == (rect, FillAmount))
            return _wedge;

        using var path = new SKPathBuilder();
        path.MoveTo(rect.Center.X, -rect.Center.Y);
        path.ArcTo(Painter.ToCanvas(Rect.Around(rect.Center, new Vector2(rect.Size.Length()))), -90, 360 * FillAmount, false);
        path.Close();
        _wedge?.Dispose();
        _wedgeShape = (rect, FillAmount);
        return _wedge = path.Detach();
    }
}
