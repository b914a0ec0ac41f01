using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.UI;

/// <summary>
/// A rectangle of the interface, in screen pixels with y up. Each is also a group: its opacity, greying and input
/// switches hold for everything below it. It is inactive until it stands below a root of <see cref="Ui"/>.
/// </summary>
public partial class Element : SceneObject
{
    public Element(params IEnumerable<Element?> children) => this.With(children);

    public event Action<Pointer>? PointerDown;

    /// <summary>The press has ended: the finger was lifted, or a drag of something around this element took it over.</summary>
    public event Action<Pointer>? PointerUp;

    public event Action<Pointer>? DragBegan;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? DragEnded;

    public float Opacity { get; set; } = 1;

    public bool Greyed { get; set; }

    /// <summary>Switched off, this and all below it still stop taps but do not react to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switched off, taps pass through this and all below it.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>The element's own rectangle stops taps, as it also does while anyone listens to its pointer events.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Active, and interactable along with every element above it.</summary>
    public bool TakesInput => ActiveInHierarchy && Interactable && Container is null or { TakesInput: true };

    /// <summary>The nearest element above this one.</summary>
    public Element? Container
    {
        get
        {
            var above = Parent;
            while (above is not (null or Element))
                above = above.Parent;

            return (Element?)above;
        }
    }

    internal virtual Shade Shade => new(Color.White.WithAlpha(Opacity), Greyed);

    internal virtual bool TakesPresses => PointerDown is not null || PointerUp is not null;

    private bool HasDragListeners => DragBegan is not null || Dragged is not null || DragEnded is not null;

    private protected override bool StandsAlone => false;

    /// <summary>This element, then each one above it.</summary>
    public IEnumerable<Element> Lineage()
    {
        for (var element = this; element is not null; element = element.Container)
            yield return element;
    }

    internal bool IsHitAt(Vector2 worldPoint) => (IsSolid || TakesPresses || HasDragListeners) && ContainsWorldPoint(worldPoint);

    internal bool ContainsWorldPoint(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) && Contains(Vector2.Transform(worldPoint, toLocal));

    internal virtual bool TakesDrag(Axis direction) => HasDragListeners;

    internal virtual void OnPointerDown(Pointer pointer) => Log.GuardEach(PointerDown, pointer);

    internal virtual void OnPointerUp(Pointer pointer) => Log.GuardEach(PointerUp, pointer);

    internal virtual void OnTap()
    {
    }

    internal virtual void OnDragBegan(Pointer pointer) => Log.GuardEach(DragBegan, pointer);

    internal virtual void OnDragged(Pointer pointer) => Log.GuardEach(Dragged, pointer);

    internal virtual void OnDragEnded(Pointer pointer) => Log.GuardEach(DragEnded, pointer);

    /// <summary>Whether a point in the element's own coordinates lies on its shape.</summary>
    protected virtual bool Contains(Vector2 localPoint) => Rect.Contains(localPoint);
}
