using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Visuals;

/// <summary>Dims its parent but for a round hole. It stops taps, in the hole too unless told otherwise.</summary>
public sealed class Spotlight : Visual
{
    private readonly SKRoundRect _hole = new();

    public Spotlight(Color dim) : base([])
    {
        (Color, IsSolid) = (dim, true);
        this.Fill();
    }

    /// <summary>The middle of the hole, in the element's own coordinates.</summary>
    public Vector2 HoleCenter { get; set; }

    public float HoleRadius { get; set; }

    public bool HoleLetsTapsThrough { get; set; }

    protected override bool Contains(Vector2 localPoint) =>
        base.Contains(localPoint) && !(HoleLetsTapsThrough && Vector2.Distance(localPoint, HoleCenter) < HoleRadius);

    protected override void Draw(Painter painter)
    {
        // Only the square about the hole is drawn through a clip, which is slow without a graphics card.
        var square = Rect.Around(HoleCenter, new Vector2(2 * HoleRadius));
        var (all, near) = (Painter.ToCanvas(Rect), Painter.ToCanvas(Rect.Intersect(square.Grown(4))));
        var (canvas, ink) = (painter.Canvas, painter.InkFor(Color, smoothEdges: false));
        canvas.DrawRect(new SKRect(all.Left, all.Top, all.Right, near.Top), ink);
        canvas.DrawRect(new SKRect(all.Left, near.Bottom, all.Right, all.Bottom), ink);
        canvas.DrawRect(new SKRect(all.Left, near.Top, near.Left, near.Bottom), ink);
        canvas.DrawRect(new SKRect(near.Right, near.Top, all.Right, near.Bottom), ink);

        _hole.SetOval(Painter.ToCanvas(square));
        canvas.Save();
        canvas.ClipRoundRect(_hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(near, ink);
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _hole.Dispose();
    }
}
