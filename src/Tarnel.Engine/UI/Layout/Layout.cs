using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Layouts;

/// <summary>An element that gives each of its children a place. Those that are switched off or float get none.</summary>
public abstract class Layout(IEnumerable<Element?> children) : Element(children)
{
    private bool _isArranged;

    /// <summary>Where the children gather when they leave room over; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Reshape(ref field, value); } = Anchor.Center;

    private protected int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in Occupants)
                count++;

            return count;
        }
    }

    internal void EnsureArranged()
    {
        if (_isArranged)
            return;

        Arrange(Inner);
        _isArranged = true;
    }

    /// <summary>Gives a child its room, seen in a mirror where the layout reads from the right.</summary>
    private protected void Give(Element child, Rect slot, Rect room) =>
        child.PlaceIn(IsMirrored ? slot with { X = room.Left + room.Right - slot.Right } : slot);

    /// <summary>The spacing between so many things in a line, all together.</summary>
    private protected static float Gaps(int count, float spacing) => Math.Max(0, count - 1) * spacing;

    private protected abstract void Arrange(Rect room);

    private protected override void InvalidateContent()
    {
        base.InvalidateContent();
        InvalidateRect();
    }

    private protected override void InvalidateRect()
    {
        _isArranged = false;
        base.InvalidateRect();
    }
}
