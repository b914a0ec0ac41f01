using Tarnel.Engine.Drawing;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.UI;

// How much room an element wants. Measuring looks only downwards, never at the room that the element has been given.
public partial class Element
{
    private bool _fitsWidth = true;
    private bool _fitsHeight = true;
    private float? _contentWidth;
    private (float AtWidth, float Height)? _contentHeight;

    /// <summary>The width follows the content. It does until a width is set.</summary>
    public bool FitsWidth
    {
        get => _fitsWidth;
        set => Reshape(ref _fitsWidth, value);
    }

    /// <summary>The height follows the content. It does until a height is set.</summary>
    public bool FitsHeight
    {
        get => _fitsHeight;
        set => Reshape(ref _fitsHeight, value);
    }

    /// <summary>The least size that fitting to the content gives.</summary>
    public Vector2 MinSize { get; set => Reshape(ref field, value); }

    /// <summary>The greatest width that fitting to the content gives.</summary>
    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;

    public Edges Padding { get; set => Reshape(ref field, value); }

    /// <summary>Stands by its anchors alone: the parent's layout, padding and size neither heed it nor confine it.</summary>
    public bool Floats { get; set => Reshape(ref field, value); }

    /// <summary>The width to set aside for the element, its margins included.</summary>
    internal float WantedWidth => StretchesX || _fitsWidth ? FittedWidth + Margins.X : _sizeDelta.X;

    /// <summary>It makes do with less than <see cref="WantedWidth"/>, because there is text in it that wraps or shrinks.</summary>
    internal bool YieldsWidth => StretchesX || (_fitsWidth && CanBeNarrowed);

    private protected virtual bool CanBeNarrowed
    {
        get
        {
            foreach (var child in Occupants)
            {
                if (child.YieldsWidth && child.CanBeNarrowed)
                    return true;
            }

            return false;
        }
    }

    /// <summary>It makes do with less height than it wants: it is text, or a line with text in it.</summary>
    private protected virtual bool CanBeLowered => false;

    /// <summary>Text among the children keeps inside the padding.</summary>
    private protected virtual bool ConfinesChildren => true;

    /// <summary>The children that count towards the size and the layout.</summary>
    private protected OccupantWalk Occupants => new(Children);

    private bool TakesRoom => Active && !Floats;

    private Vector2 Margins => new(StretchesX ? -_sizeDelta.X : 0, StretchesY ? -_sizeDelta.Y : 0);

    private float FittedWidth => Math.Min(Math.Max((_contentWidth ??= MeasureWidth()) + Padding.Horizontal, MinSize.X), MaxWidth);

    /// <summary>The height to set aside for the element when it is given this much width, margins included in both.</summary>
    internal float WantedHeight(float width)
    {
        if (!StretchesY && !_fitsHeight)
            return _sizeDelta.Y;

        var innerWidth = Math.Max(0, width - Margins.X - Padding.Horizontal);
        if (_contentHeight?.AtWidth != innerWidth)
            _contentHeight = (innerWidth, MeasureHeight(innerWidth));

        return Math.Max(_contentHeight.Value.Height + Padding.Vertical, MinSize.Y) + Margins.Y;
    }

    /// <summary>The width that the element takes of so much room, margins included. It is more than that if it cannot yield.</summary>
    internal float WidthWithin(float room) => StretchesX ? room : YieldsWidth ? Math.Min(WantedWidth, room) : WantedWidth;

    /// <summary>The height that the element takes of so much room at a width, margins included.</summary>
    internal float HeightWithin(float room, float width) =>
        StretchesY ? room : _fitsHeight && CanBeLowered ? Math.Min(WantedHeight(width), room) : WantedHeight(width);

    protected override void OnChildrenChanged() => InvalidateContent();

    /// <summary>The width of the content, without padding.</summary>
    private protected virtual float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in Occupants)
            widest = Math.Max(widest, child.WantedWidth);

        return widest;
    }

    /// <summary>The height of the content at a width, both without padding.</summary>
    private protected virtual float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in Occupants)
            tallest = Math.Max(tallest, child.WantedHeight(child.WidthWithin(width)));

        return tallest;
    }

    /// <summary>The content has changed, which matters further up only if somebody has measured it.</summary>
    private protected virtual void InvalidateContent()
    {
        if (_contentWidth is not null || _contentHeight is not null)
            InvalidateSize();
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateSize();
    }

    private void InvalidateSize()
    {
        (_contentWidth, _contentHeight) = (null, null);
        InvalidateRect();
        (Parent as Element)?.InvalidateContent();
    }

    /// <summary>Walks the children that take room, without allocating.</summary>
    private protected struct OccupantWalk(IReadOnlyList<SceneObject> children)
    {
        private int _index = -1;

        public readonly Element Current => (Element)children[_index];

        public readonly OccupantWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < children.Count)
            {
                if (children[_index] is Element { TakesRoom: true })
                    return true;
            }

            return false;
        }
    }
}
