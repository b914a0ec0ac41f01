using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.UI.Controls;

/// <summary>An element that a finger works. It darkens while pressed and fades in colour while its own switch is off.</summary>
public abstract class Control : Element
{
    private protected Control(IEnumerable<Element?> children) : base(children)
    {
    }

    public bool IsPressed { get; private set; }

    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    /// <summary>The tint while the control itself is not interactable. A group around it changes nothing in its look.</summary>
    public Color DisabledTint { get; set; } = new(0.85f, 0.85f, 0.85f);

    public bool GreysWhenDisabled { get; set; }

    internal override bool TakesPresses => true;

    internal override Shade Shade =>
        base.Shade * (Interactable ? new Shade(IsPressed ? PressedTint : Color.White) : new Shade(DisabledTint, GreysWhenDisabled));

    internal override void OnPointerDown(Pointer pointer)
    {
        IsPressed = true;
        base.OnPointerDown(pointer);
    }

    internal override void OnPointerUp(Pointer pointer)
    {
        IsPressed = false;
        base.OnPointerUp(pointer);
    }
}
