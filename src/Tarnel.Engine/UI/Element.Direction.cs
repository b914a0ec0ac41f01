using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI;

/// <summary>The way in which the interface reads across.</summary>
public enum LayoutDirection
{
    /// <summary>As the element above; the screen reads from the left.</summary>
    Inherit,
    LeftToRight,
    RightToLeft,
}

// Mirroring for languages that read from the right. Left and right in a layout mean the start and the end of a line:
// under a mirrored element, anchors, pivots, positions, padding, the order of rows and the way that bars fill are
// taken as seen in a mirror. Pictures are not turned round, except those that point the way.
public partial class Element
{
    private bool _isMirrored;

    /// <summary>The way that this element and those below it read, unless one below says otherwise.</summary>
    public LayoutDirection Direction { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Stands where its own anchors, pivot and position say, in either direction, because they were written for the
    /// direction in use. Its children still follow the direction.
    /// </summary>
    public bool KeepsPlace { get; set => Reshape(ref field, value); }

    /// <summary>It is laid out from the right: its children line up from there, and left in it means right.</summary>
    public bool IsMirrored
    {
        get
        {
            Settle();
            return _isMirrored;
        }
    }

    private bool PlaceIsMirrored => _isMirrored && !KeepsPlace;

    /// <summary>The padding as it stands on the screen.</summary>
    private Edges ShownPadding => IsMirrored ? Padding with { Left = Padding.Right, Right = Padding.Left } : Padding;

    private Vector2 ShownPivot => PlaceIsMirrored ? _pivot with { X = 1 - _pivot.X } : _pivot;

    private Vector2 ShownAnchorMin => PlaceIsMirrored ? _anchorMin with { X = 1 - _anchorMax.X } : _anchorMin;

    private Vector2 ShownAnchorMax => PlaceIsMirrored ? _anchorMax with { X = 1 - _anchorMin.X } : _anchorMax;

    /// <summary>A step along the screen as a step along the line, and the other way round.</summary>
    private Vector2 Across(Vector2 step) => PlaceIsMirrored ? step with { X = -step.X } : step;

    private bool ReadsFromTheRight()
    {
        for (var element = this; element is not null; element = element.Container)
        {
            if (element.Direction != LayoutDirection.Inherit)
                return element.Direction == LayoutDirection.RightToLeft;
        }

        return false;
    }
}
