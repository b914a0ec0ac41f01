/*
 * Builds the dialog that announces a new map and hands its controls to the fields that
 * NewMapPopupWindows fills and wires. The postcard, the title and the description start without
 * content, since they depend on the map and are set at each showing.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.NewMap;

public sealed partial class NewMapPopupWindows
{
    /// <summary>
    /// Build assigns these through As, so they can't be used before it has run.
    /// </summary>
    private Button paleyButton = null!, closeButton = null!;
    private Picture RawImage = null!;
    private Label titleText = null!, descriptionText = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("new_map_pop_title"),
        Kit.CloseButton().As(out closeButton),
        new Element(
            Kit.Rays(820),
            Kit.Postcard(RawImage = new Picture(), 450, 550).Rotated(-3),
            Kit.Icon("party-popper", 170).Floating().At(-260, -200).Bobbing(8),
            Kit.Icon("star", 110).Floating().At(250, 230).Rotated(-14).Bobbing(6)).Padded(Theme.Gap),
        Kit.Label("", Theme.Heading).As(out titleText),
        Kit.Label().As(out descriptionText),
        Kit.PrimaryButton("play", "glyph-play").As(out paleyButton));
}
