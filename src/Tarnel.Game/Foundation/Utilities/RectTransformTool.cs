using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>Converts between the screen, the map and the interface, and mirrors the layout of elements.</summary>
public static class RectTransformTool
{
    private static Camera viewCamera => Ui.Camera;

    private static Camera mianCamera => Camera.Main ?? throw new InvalidOperationException("No camera shows the map.");

    /// <summary>The point of the interface's world under a screen point. All elements lie in one plane.</summary>
    public static Vector2 GetScreenPointToWorldPoint(Element rect, Vector2 screenPoint) => viewCamera.ScreenToWorld(screenPoint);

    public static Vector2 GetScreenPointToLocalPoint(Element rect, Vector2 screenPoint) => rect.ScreenToLocal(screenPoint);

    /// <summary>The screen point of a position, by default one on the map.</summary>
    public static Vector2 GetWorldToScreenPoint(Vector2 posotion, Camera? camera = null) =>
        (camera ?? mianCamera).WorldToScreen(posotion);

    /// <summary>Without a camera the screen point is taken as a world point.</summary>
    public static bool RectangleContainsScreenPoint(Element rect, Vector2 screenPoint, Camera? camera = null) =>
        rect.Rect.Contains(rect.ToLocal(camera?.ScreenToWorld(screenPoint) ?? screenPoint));

    /// <summary>Every ray runs straight into the screen, so its world point says all about it.</summary>
    public static Vector2 ScreenPointToRay(Vector2 screenPos, Camera? camera = null) => (camera ?? viewCamera).ScreenToWorld(screenPos);

    /// <summary>Swaps the horizontal and the vertical values of a layout.</summary>
    public static void FlipLayoutAxis(Element rect, bool keepPositioning, bool recursive)
    {
        foreach (var child in ChildrenToFlip(rect, recursive))
            FlipLayoutAxis(child, keepPositioning: false, recursive);

        (rect.Pivot, rect.SizeDelta) = (Swapped(rect.Pivot), Swapped(rect.SizeDelta));
        if (keepPositioning)
            return;

        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) =
            (Swapped(rect.AnchorMin), Swapped(rect.AnchorMax), Swapped(rect.AnchoredPosition));
    }

    /// <summary>Mirrors a layout along one axis.</summary>
    public static void FlipLayoutOnAxis(Element rect, Axis axis, bool keepPositioning, bool recursive)
    {
        foreach (var child in ChildrenToFlip(rect, recursive))
            FlipLayoutOnAxis(child, axis, keepPositioning: false, recursive);

        var index = axis == Axis.Horizontal ? 0 : 1;
        rect.Pivot = rect.Pivot.WithElement(index, 1 - rect.Pivot[index]);
        if (keepPositioning)
            return;

        var (min, max, position) = (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition);
        rect.AnchorMin = min.WithElement(index, 1 - max[index]);
        rect.AnchorMax = max.WithElement(index, 1 - min[index]);
        rect.AnchoredPosition = position.WithElement(index, -position[index]);
    }

    private static IEnumerable<Element> ChildrenToFlip(Element rect, bool recursive) => recursive ? rect.Children.OfType<Element>() : [];

    private static Vector2 Swapped(Vector2 value) => new(value.Y, value.X);
}
