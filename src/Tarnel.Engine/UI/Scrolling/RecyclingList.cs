namespace Tarnel.Engine.UI.Scrolling;

/// <summary>A scroll view over any number of rows, which makes only those in sight and binds them anew as they come into it.</summary>
/// <param name="axis">The way in which the rows follow each other.</param>
/// <param name="create">Makes a row.</param>
/// <param name="lengthOf">The length along the axis of the row at an index.</param>
/// <param name="bind">Fills a row, which is active by then, for an index.</param>
public class RecyclingList<TRow>(Axis axis, Func<TRow> create, Func<int, float> lengthOf, Action<TRow, int> bind)
    : ScrollView(axis, new Element()) where TRow : Widget
{
    private readonly List<(float Start, float End)> _spans = [];
    private readonly Dictionary<int, TRow> _shown = [];
    private readonly Stack<TRow> _spare = new();

    /// <summary>The gap between rows. It takes effect at the next <see cref="Reload"/>.</summary>
    public float Spacing { get; set; }

    /// <summary>The room before the first row and after the last. It takes effect at the next <see cref="Reload"/>.</summary>
    public (float Start, float End) Ends { get; set; }

    public int Count => _spans.Count;

    /// <summary>The rows in sight, in the order of their indexes.</summary>
    public IEnumerable<TRow> ShownRows => _shown.OrderBy(pair => pair.Key).Select(pair => pair.Value);

    /// <summary>The row that shows an index, if that is in sight.</summary>
    public TRow? RowAt(int index) => _shown.GetValueOrDefault(index);

    /// <summary>Measures and binds the rows anew, and stays where it is scrolled to as far as the new length allows.</summary>
    public void Reload(int count)
    {
        RecycleOutside(0, 0);
        _spans.Clear();
        var end = Ends.Start;
        for (var index = 0; index < count; index++)
        {
            var start = index == 0 ? end : end + Spacing;
            end = start + lengthOf(index);
            _spans.Add((start, end));
        }

        Content.SetSizeDelta(Axis, end + Ends.End);
        Offset = WithinRange(Offset);
        OnPlaced();
    }

    /// <summary>Brings a row to the start of the window. An index beyond either end means that end.</summary>
    public void JumpTo(int index)
    {
        Offset = index <= 0 || Count == 0 ? 0 : WithinRange(_spans[Math.Min(index, Count - 1)].Start - Spacing);
        OnPlaced();
    }

    private protected override void OnPlaced()
    {
        if (!ActiveInHierarchy)
            return;

        // Rows also show in the padding around the window.
        var length = Axis.Of(Size);
        var first = FirstEndingAfter(Offset - (length - WindowLength));
        var end = first;
        while (end < Count && _spans[end].Start < Offset + length)
            end++;

        RecycleOutside(first, end);
        for (var index = first; index < Math.Min(end, Count); index++)
        {
            if (!_shown.ContainsKey(index))
                Show(index);
        }
    }

    private int FirstEndingAfter(float offset)
    {
        var (low, high) = (0, Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _spans[middle].End > offset ? (low, middle) : (middle + 1, high);
        }

        return low;
    }

    private void RecycleOutside(int first, int end)
    {
        foreach (var (index, row) in _shown)
        {
            if (index >= first && index < end)
                continue;

            _shown.Remove(index);
            row.Panel.Active = false;
            _spare.Push(row);
        }
    }

    private void Show(int index)
    {
        var row = _shown[index] = _spare.TryPop(out var spare) ? spare : create();
        var (panel, (start, end)) = (row.Panel, _spans[index]);
        _ = Axis == Axis.Vertical
            ? panel.Tall(end - start).FillWidth().At(Anchor.Top, 0, -start)
            : panel.Wide(end - start).FillHeight().At(Anchor.Left, start);

        panel.SetParent(Content);
        panel.Active = true;
        bind(row, index);
    }
}
