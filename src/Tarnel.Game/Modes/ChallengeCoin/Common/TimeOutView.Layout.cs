/*
 * Builds the dialog that the timed modes share, with the hourglass offer above the button for
 * giving up.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Common;

public abstract partial class TimeOutView
{
    /// <summary>The level's name.</summary>
    protected Label title = null!;

    /// <summary>A picture of 780 by 480.</summary>
    protected Picture mainImage = null!;

    /// <summary>
    /// Made with the view, as Build places it and OnInitView then wires its button.
    /// </summary>
    private readonly HourglassesProp hourglasses = new();
    private Button missOut = null!;
    /// <summary>
    /// Written on each show from AddedSeconds.
    /// </summary>
    private Label addTimeText = null!;

    /// <summary>
    /// Sealed, so a mode changes the dialog through title and mainImage, which exist only once this
    /// has run.
    /// </summary>
    protected sealed override Element Build() => Kit.Dialog(
        Kit.Title("time_out/title"),
        Kit.Label(style: Theme.Heading).As(out title),
        Kit.Illustration(out mainImage),
        Kit.Well(Kit.Row(
            Kit.Column(0,
                Kit.Label(style: Theme.Huge with { Color = Theme.Good }).OneLine().As(out addTimeText),
                Kit.Text("time_out/text", Theme.Small)).FillWidth(),
            hourglasses).FillWidth()).FillWidth(),
        Kit.SecondaryButton("time_out/give_up").Wide(520).As(out missOut));
}
