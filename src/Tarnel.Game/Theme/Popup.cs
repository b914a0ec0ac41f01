using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;

namespace Tarnel.Game.Theming;

/// <summary>A screen-sized backdrop with a body on it. A view's show and close animations move the body alone.</summary>
public sealed class Popup : Element
{
    public Popup(Element body) => this.With(Backdrop, Body = body).Fill();

    public Button Backdrop { get; } = Kit.Backdrop().Named(nameof(Backdrop));

    public Element Body { get; }

    /// <summary>Keeps the backdrop in a field, for a view that closes when it is tapped.</summary>
    public Popup WithBackdrop(out Button backdrop)
    {
        backdrop = Backdrop;
        return this;
    }
}
