using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.UI;

/// <summary>A screen point at which a tap reaches an element, or the reason why there is none.</summary>
public readonly record struct Reach(Vector2? Point, string? Obstacle = null);

// What a player can see of an element, and whether a finger can get at it.
public partial class Element
{
    private const float FaintestOpacity = 0.05f;

    private static readonly float[] probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>Active, not faded out, and at least partly on the screen. It may still lie behind something else.</summary>
    public bool IsVisible => IsShown && VisibleRect is { Width: >= 1, Height: >= 1 };

    /// <summary>The part of <see cref="ScreenRect"/> that the screen's edges and the masks above leave.</summary>
    public Rect VisibleRect =>
        Lineage().OfType<Mask>().Aggregate(ScreenRect.Intersect(Screen.Bounds), (rect, mask) => rect.Intersect(mask.ScreenRect));

    private bool IsShown => ActiveInHierarchy && Lineage().Aggregate(1f, (opacity, next) => opacity * next.Opacity) >= FaintestOpacity;

    /// <summary>Looks for a point at which a tap would reach this element, trying its middle first.</summary>
    public Reach Reach()
    {
        if (!IsShown)
            return new Reach(null, "hidden");
        if (!IsVisible)
            return new Reach(null, "off screen");
        if (!TakesInput)
            return new Reach(null, "not interactable");

        var visible = VisibleRect;
        foreach (var point in probes.SelectMany(y => probes.Select(x => visible.PointAt(new Vector2(x, y)))))
        {
            if (IsReachedAt(point))
                return new Reach(point);
        }

        return new Reach(null, Ui.HitAt(visible.Center) is { } cover ? $"covered by '{cover}'" : "not taking hits");
    }

    /// <summary>A button is not reached through another button inside it; a caption is reached through its button.</summary>
    private bool IsReachedAt(Vector2 screenPoint)
    {
        if (Ui.HitAt(screenPoint) is not { } hit)
            return false;

        return (!TakesPresses && hit.IsWithin(this))
            || (PointerRouter.PressReceiver(this) is { } own && PointerRouter.PressReceiver(hit) == own);
    }
}
