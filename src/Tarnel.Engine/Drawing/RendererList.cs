namespace Tarnel.Engine;

/// <summary>The renderers that are switched on.</summary>
internal sealed class RendererList
{
    private readonly HashSet<Renderer> _all = [];
    private readonly List<Renderer> _inView = [];
    private int _age;

    public int NextAge() => _age++;

    public void Add(Renderer renderer) => _all.Add(renderer);

    public void Remove(Renderer renderer) => _all.Remove(renderer);

    public void Draw(Painter painter, Rect view)
    {
        foreach (var renderer in _all)
        {
            if (renderer.Bounds.Overlaps(view) && !renderer.Owner.IsInInterface)
                _inView.Add(renderer);
        }

        _inView.Sort(BackToFront);
        foreach (var renderer in _inView)
            renderer.Draw(painter);

        _inView.Clear();
    }

    private static int BackToFront(Renderer a, Renderer b)
    {
        if (a.SortingOrder != b.SortingOrder)
            return a.SortingOrder.CompareTo(b.SortingOrder);

        var byDepth = b.Owner.Z.CompareTo(a.Owner.Z);
        return byDepth != 0 ? byDepth : a.Age.CompareTo(b.Age);
    }
}
