/*
 * Lays out the dialog and fills the label and the two buttons, to which OnInitView then binds its
 * handlers.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.FindIt.Lives;

public sealed partial class OutLivesView
{
    protected override Element Build() => Kit.Dialog(
        Kit.Title("out_lives/title"),
        Kit.Row(Kit.Hero("star", 230), Kit.Label(style: Theme.Huge).OneLine().As(out LiveCount)),
        Kit.Text("out_lives/text"),
        Kit.AdButton("out_lives/refill").Wide(620).As(out button),
        Kit.SecondaryButton("out_lives/leave").Wide(620).As(out CloseButton));
}
