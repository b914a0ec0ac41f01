using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Level.FindIt.Areas;

/// <summary>The four areas of a find-it map, two tiles by two each: 1 and 2 below, 3 and 4 above, from left to right.</summary>
public readonly record struct MapAreas(float SpriteW, float SpriteH)
{
    public static IReadOnlyList<int> All { get; } = [1, 2, 3, 4];

    public Rect this[int area] => new((area - 1) % 2 * 2 * SpriteW, (area - 1) / 2 * 2 * SpriteH, 2 * SpriteW, 2 * SpriteH);

    /// <summary>The area of a point. Whatever lies outside the first three counts as the fourth.</summary>
    public int At(Vector2 point)
    {
        var areas = this;
        return All.FirstOrDefault(area => areas[area].Contains(point), 4);
    }

    /// <summary>The rectangle around some areas.</summary>
    public MyRect Around(params IEnumerable<int> numbers)
    {
        var areas = this;
        return MyRect.AddMyRect([.. numbers.Select(area => new MyRect(areas[area].Center, areas[area].Width, areas[area].Height))]);
    }
}

/// <summary>An unfound item in the list of its area.</summary>
public sealed record AreaItem(SceneObject Item, string Kind);
