using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.UI;

/// <summary>The interface of the current run: its roots, its camera, and what lies under a screen point.</summary>
public static class Ui
{
    private static readonly RunLocal<Stage> stage = new(() => new Stage());

    /// <summary>The screen-sized root of the game's views. It outlives scenes.</summary>
    public static Element Views => stage.Value.Views;

    /// <summary>The screen-sized root of the platform's overlays, which draw above the views and take input first.</summary>
    public static Element Overlays => stage.Value.Overlays;

    /// <summary>The way in which the whole interface reads, the overlays' included.</summary>
    public static LayoutDirection Direction
    {
        get => stage.Value.Direction;
        set => stage.Value.Direction = value;
    }

    /// <summary>Ten world units tall and centred on the origin.</summary>
    public static Camera Camera => stage.Value.Camera;

    /// <summary>Whether the interface stops a tap at this point.</summary>
    public static bool Covers(Vector2 screenPoint) => HitAt(screenPoint) is not null;

    /// <summary>The topmost element that stops a tap at this point.</summary>
    public static Element? HitAt(Vector2 screenPoint) => FindHit(stage.Value, Camera.ScreenToWorld(screenPoint), null);

    /// <summary>Every element that would stop a tap at this point, topmost first.</summary>
    public static IReadOnlyList<Element> HitsAt(Vector2 screenPoint)
    {
        var hits = new List<Element>();
        FindHit(stage.Value, Camera.ScreenToWorld(screenPoint), hits);
        return hits;
    }

    /// <summary>Gives the topmost hit, or with a list collects them all there.</summary>
    private static Element? FindHit(SceneObject node, Vector2 worldPoint, List<Element>? all)
    {
        if (!node.ActiveInHierarchy || node is Element { BlocksHits: false })
            return null;
        if (node is Mask mask && !mask.ContainsWorldPoint(worldPoint))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FindHit(node.Children[i], worldPoint, all) is { } hit)
                return hit;
        }

        if (node is not Element element || !element.IsHitAt(worldPoint))
            return null;

        all?.Add(element);
        return all is null ? element : null;
    }
}
