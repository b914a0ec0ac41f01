using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI.Layouts;

namespace Tarnel.Engine.UI;

// Where an element stands. Nothing is worked out until it is asked for, so every reading is up to date.
public partial class Element
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;
    private Vector2 _origin;
    private Rect _slot;
    private Vector2 _driftFromSlot;
    private bool _rectIsStale = true;

    /// <summary>The lower-left anchor, as shares of the parent. Where the two anchors differ, the element stretches.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that the element is placed by, and turns and scales about, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How far the pivot lies from the anchors, or from the place that a layout gave it.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            InvalidatePlace();
        }
    }

    /// <summary>The size, less the distance between the anchors. Setting it ends the fitting to the content.</summary>
    public Vector2 SizeDelta
    {
        get => new(StretchesX ? _sizeDelta.X : Width, StretchesY ? _sizeDelta.Y : Height);
        set
        {
            SetSizeDelta(Axis.Horizontal, value.X);
            SetSizeDelta(Axis.Vertical, value.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => SetSizeDelta(Axis.Horizontal, StretchesX ? _sizeDelta.X + value - Width : value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSizeDelta(Axis.Vertical, StretchesY ? _sizeDelta.Y + value - Height : value);
    }

    /// <summary>The rectangle in the element's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-ShownPivot * size, size);
        }
    }

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Rect ScreenRect => Rect.Transformed(LocalToScreen);

    public override Vector2 LocalPosition
    {
        get
        {
            Settle();
            return _origin + Across(_anchoredPosition) + _driftFromSlot;
        }
        set
        {
            var step = value - LocalPosition;
            if (Arranger is null)
                _anchoredPosition += Across(step);
            else
                _driftFromSlot += step;

            InvalidatePlace();
        }
    }

    /// <summary>Scales about the middle, whichever point the element is placed by.</summary>
    public bool ScalesAboutMiddle { get; set => Reshape(ref field, value); }

    private protected override Vector2 ScaleCentre => ScalesAboutMiddle ? Rect.Center : Vector2.Zero;

    internal bool StretchesX => _anchorMin.X != _anchorMax.X;

    internal bool StretchesY => _anchorMin.Y != _anchorMax.Y;

    /// <summary>The rectangle inside the padding, where the children go.</summary>
    internal Rect Inner => Rect.Inset(ShownPadding);

    private protected Matrix3x2 LocalToScreen => LocalToWorld * Ui.Camera.WorldToScreenMatrix;

    private Layout? Arranger => TakesRoom ? Parent as Layout : null;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(Ui.Camera.ScreenToWorld(screenPoint));

    public Vector2 LocalToScreenPoint(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Puts everything below that was moved from its place in a layout back there.</summary>
    public void RebuildLayout()
    {
        foreach (var element in Tree().Skip(1).OfType<Element>())
            element._driftFromSlot = Vector2.Zero;

        InvalidateSize();
    }

    internal void SetSizeDelta(Axis axis, float delta)
    {
        var horizontal = axis == Axis.Horizontal;
        Reshape(ref horizontal ? ref _fitsWidth : ref _fitsHeight, false);
        Reshape(ref horizontal ? ref _sizeDelta.X : ref _sizeDelta.Y, delta);
    }

    /// <summary>Takes the room that the parent's layout gives it, and returns there if that room has moved.</summary>
    internal void PlaceIn(Rect slot)
    {
        if (slot != _slot)
            (_slot, _driftFromSlot) = (slot, Vector2.Zero);
    }

    protected override void OnParentChanged()
    {
        _driftFromSlot = Vector2.Zero;
        InvalidateRect();
    }

    private protected virtual void InvalidateRect()
    {
        if (_rectIsStale)
            return;

        _rectIsStale = true;
        InvalidatePlace();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.InvalidateRect();
    }

    private void Settle()
    {
        if (!_rectIsStale)
            return;

        _isMirrored = ReadsFromTheRight();
        if (Arranger is { } layout)
            SettleInSlot(layout);
        else
            SettleOnAnchors(Parent is not Element parent ? default : Floats ? parent.Rect : parent.Inner);

        _size = Vector2.Max(_size, Vector2.Zero);
        _rectIsStale = false;
    }

    private void SettleInSlot(Layout layout)
    {
        layout.EnsureArranged();
        _size = _slot.Size - Margins;
        _origin = _slot.PointAt(ShownPivot);
    }

    private void SettleOnAnchors(Rect frame)
    {
        var (anchorMin, anchorMax) = (ShownAnchorMin, ShownAnchorMax);
        var span = frame.Size * (anchorMax - anchorMin) + _sizeDelta;
        var isConfined = !Floats && Parent is Element { ConfinesChildren: true } && frame is { Width: > 0, Height: > 0 };
        var room = isConfined ? frame.Size : new Vector2(float.PositiveInfinity);
        var width = StretchesX ? span.X : WidthWithin(room.X);
        _size = new Vector2(width, StretchesY ? span.Y : HeightWithin(room.Y, width + Margins.X));
        _origin = frame.PointAt(Vector2.Lerp(anchorMin, anchorMax, ShownPivot));
    }
}
