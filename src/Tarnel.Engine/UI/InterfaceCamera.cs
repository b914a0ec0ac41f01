using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.UI;

/// <summary>Draws the tree that it sits on in hierarchy order, skipping what is switched off, faded out or out of sight.</summary>
internal sealed class InterfaceCamera : Camera
{
    protected override bool ShowsWorld => false;

    protected override void Draw(Painter painter) => DrawTree(painter, Owner, View);

    /// <summary>Goes through a part of the tree as it stands now, as if drawing it.</summary>
    internal void DrawPart(Painter painter, SceneObject part)
    {
        painter.LookThrough(this);
        DrawTree(painter, part, View);
    }

    private static void DrawTree(Painter painter, SceneObject node, Rect sight)
    {
        if (!node.ActiveInHierarchy || node is Element { Opacity: <= 0 } || node.LocalScale.X * node.LocalScale.Y == 0)
            return;

        var outer = painter.Shade;
        if (node is Element element)
            painter.Shade *= element.Shade;

        if (node is Mask mask)
            DrawMasked(painter, mask, sight);
        else
            DrawContent(painter, node, sight);

        painter.Shade = outer;
    }

    private static void DrawMasked(Painter painter, Mask mask, Rect sight)
    {
        if (!mask.WorldRect.Overlaps(sight))
            return;

        painter.Canvas.Save();
        mask.Clip(painter);
        DrawContent(painter, mask, sight.Intersect(mask.WorldRect));
        painter.Canvas.Restore();
    }

    private static void DrawContent(Painter painter, SceneObject node, Rect sight)
    {
        (node as Visual)?.DrawWithin(painter, sight);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                renderer.Draw(painter);
        }

        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(painter, node.Children[i], sight);
    }
}
