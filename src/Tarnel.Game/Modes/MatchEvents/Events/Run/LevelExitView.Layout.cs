/*
 * Builds the dialog that asks whether to leave a run, and keeps its two answer buttons in fields
 * so that OnInitView can attach the handlers that resume or end the run.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Run;

public sealed partial class LevelExitView
{
    private Button yes = null!, no = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("exit_level"),
        Kit.Hero(new Element(Kit.Icon("door", 250), Kit.Icon("alarm-clock", 130).Floating().At(100, -70).Rotated(-12))),
        Kit.Heading("events_exit_question"),
        Kit.Text("events_exit_warning"),
        Kit.Choices(Kit.Button(Tone.Coral, "yes").As(out yes), Kit.PrimaryButton("no").As(out no)));
}
