/*
 * Lays out the dialog that introduces a challenge level, with the kind's name on a plate over the
 * foot of the illustration. Build fills the control fields, which are null until then, so it has
 * to run before OnInitView attaches the clicks and SetData writes the texts.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

public sealed partial class ChallengeDescriptionView
{
    private Picture _background = null!;
    private Label mainText = null!, typeText = null!, _txtDescription = null!;
    private Button _btnStart = null!, _btnBackground = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title().As(out mainText),
        new Element(
            Kit.Illustration(out _background),
            Kit.Plate(Kit.Label(style: Theme.Strong).OneLine().As(out typeText))
                .Padded(new Edges(36, 10, 36, 16)).AtMostWide(600).Floating().At(Anchor.Bottom, 0, -20)),
        Kit.Label().As(out _txtDescription),
        Kit.PrimaryButton("Challenges/start").Wide(520).As(out _btnStart)).WithBackdrop(out _btnBackground);
}
