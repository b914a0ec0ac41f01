/*
 * Culls an unordered set of renderers into a reused list, then sorts that back to front and paints
 * it.
 */
namespace Tarnel.Engine.Drawing;

/// <summary>The renderers that are switched on.</summary>
internal sealed class RendererList
{
    private readonly HashSet<Renderer> _all = [];
    private readonly List<Renderer> _inView = [];
    private int _age;

    public int NextAge() => _age++;

    public void Add(Renderer renderer) => _all.Add(renderer);

    public void Remove(Renderer renderer) => _all.Remove(renderer);

    /// <summary>Draws what lies in the view, and lets what lies only in the wider rectangle ahead foresee its drawing.</summary>
    public void Draw(Painter painter, Rect view, Rect ahead)
    {
        foreach (var renderer in _all)
        {
            var bounds = renderer.Bounds;
            // Tested before the view, so even a renderer in view is skipped unless it overlaps
            // ahead; ahead must cover view.
            if (!bounds.Overlaps(ahead) || renderer.Owner.IsInInterface)
                continue;

            if (bounds.Overlaps(view))
                _inView.Add(renderer);
            else
                renderer.Foresee(painter);
        }

        // Sort is unstable and the set promises no order, so the comparison has to end in the
        // distinct Age.
        _inView.Sort(BackToFront);
        foreach (var renderer in _inView)
            renderer.Draw(painter);

        _inView.Clear();
    }

    private static int BackToFront(Renderer a, Renderer b)
    {
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder.CompareTo(b.SortingOrder);

        // Swapped operands put larger Z first: Z 5 is painted before Z 2, which covers it.
        var byDepth = b.Owner.Z.CompareTo(a.Owner.Z);
        return byDepth != 0 ? byDepth : a.Age.CompareTo(b.Age);
    }
}
