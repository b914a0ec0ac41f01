using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Level.FindIt.Areas;

/// <summary>An index of items by square cells of the map, for finding the one nearest to a point.</summary>
public static class AreaLevelItem
{
    private const float CellSize = 5;
    private const float Reach = 1.5f;

    private static readonly RunLocal<Dictionary<(int X, int Y), List<SceneObject>>> areaTransform = new(() => []);
    private static readonly RunLocal<Rect> bounds = new();

    public static void ResetData(Vector2 leftBottom, Vector2 topRight)
    {
        bounds.Value = Rect.Between(leftBottom, topRight);
        areaTransform.Value.Clear();
    }

    public static void ThisTransformArea(SceneObject transform, out int x, out int y) => (x, y) = CellOf(transform.Position);

    public static void AddItem(SceneObject transform) => ItemsAt(transform.LocalPosition).Add(transform);

    public static void ReMove(SceneObject transform) => ItemsAt(transform.LocalPosition).Remove(transform);

    /// <summary>The nearest item within reach of the point, among those of its cell.</summary>
    public static SceneObject? FindItem(Vector2 vector2)
    {
        return ItemsAt(vector2).Where(item => DistanceOf(item) < Reach).MinBy(DistanceOf);

        float DistanceOf(SceneObject item) => Vector2.Distance(item.LocalPosition, vector2);
    }

    private static (int X, int Y) CellOf(Vector2 point) => ((int)(point.X / CellSize), (int)(point.Y / CellSize));

    private static List<SceneObject> ItemsAt(Vector2 point) =>
        areaTransform.Value.TryGetValue(CellOf(point), out var items) ? items : areaTransform.Value[CellOf(point)] = [];
}
