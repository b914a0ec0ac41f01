/*
 * Lays out the success screen: a framed thumbnail of the level, a line of text, a continue button
 * and a close button. Build fills the fields, which OnInitView and OnShow then use.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

public sealed partial class ChallengeSucceedView
{
    private Picture _thumbnail = null!;
    private Label _txtDescription = null!;
    /// <summary>
    /// The button is built with an empty caption, because OnShow chooses its text once it knows
    /// where the button leads.
    /// </summary>
    private ChunkyButton _btnContinue = null!;
    private Button _btnClose = null!;
    /// <summary>
    /// The energy cost on the continue button. OnShow makes it active when the button opens the
    /// next level, and hides it when the button just leads back to the list.
    /// </summary>
    private Element haveEnergy = null!;

    // The backdrop with the confetti is a view of its own, which lies under this one.
    protected override Element Build() => new Element(
        Kit.Rays(1300).At(0, 130),
        Kit.Column(80,
            Kit.Ribbon(Kit.Title("Challenges/well_done")).AtMostWide(900),
            Kit.Postcard(new Picture().As(out _thumbnail), width: 540, height: 660)
                .With(Kit.Icon("trophy", 200).Rotated(12).Floating().At(Anchor.TopLeft, -70, 60)),
            Kit.Label(style: Theme.HeadingOnArt).As(out _txtDescription),
            Kit.PrimaryButton("").Wide(620).With(EnergyBar.Cost().As(out haveEnergy)).As(out _btnContinue))
            .Wide(Screen.Width - 2 * Theme.Margin).At(0, 70),
        Kit.CloseButton().At(Anchor.TopRight, -20, -24).As(out _btnClose)).Fill().Solid();
}
