/*
 * Lays the rules out over a full-screen button that closes the page. The element with the rules is
 * untouchable, so that taps on it reach the button beneath. Pictures and texts change sides from
 * one rule to the next, and the second arrow is mirrored to match. The mirroring sits on an inner
 * picture, so arrow2 itself keeps its normal scale and can be scaled without undoing it.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Entry;

public sealed partial class EventsTipView
{
    /// <summary>
    /// Reaches the base class through the Excitation property.
    /// </summary>
    private Element excitationImage = null!;

    // A tap anywhere closes the page.
    protected override Element Build() => new Element(
        new Button(Kit.Picture("event-stage").Fill()) { PressedTint = Color.White }.Fill().As(out button),
        new Element(
            Kit.Ribbon(Kit.Title("events_rules_title")).AtMostWide(Theme.DialogWidth).At(0, 810).As(out textTitle),
            Kit.Picture("rules-find").At(-300, 530).As(out image1),
            Beside(Kit.Label(style: Theme.BodyOnArt)).At(220, 530).As(out text1),
            Kit.Picture("rules-arrow").At(40, 335).As(out arrow1),
            Kit.Picture("rules-time").At(300, 140).As(out image2),
            Beside(Kit.Label(style: Theme.BodyOnArt)).At(-220, 140).As(out text2),
            new Element(Kit.Picture("rules-arrow").Do(arrow => arrow.LocalScale = new Vector2(-1, 1))).At(-40, -55).As(out arrow2),
            Kit.Picture("rules-chests", Kit.Icon("chest-01", 140).At(-110, -50), Kit.Icon("chest-02", 140).At(110, -50),
                Kit.Icon("chest-03", 200).At(0, 20)).At(-300, -250).As(out image3),
            Beside(Kit.Text("events_explain3", Theme.BodyOnArt)).At(220, -250).As(out text3),
            Kit.GoldCard(Kit.Row(
                Kit.Icon("circus-tent"),
                Kit.Text("events_excitation", Theme.Strong).FillWidth().Tall(110).As(out excitationText)).FillWidth())
                .Wide(Theme.DialogWidth).At(0, -540).As(out excitationImage),
            Kit.Text("tap_to_continue", Theme.BodyOnArt).At(0, -710).As(out textBottom)).Fill().Untouchable()).Fill();

    /// <summary>
    /// Gives the three rule texts the same fixed box, so their places do not shift with the length
    /// of a translation.
    /// </summary>
    private static Label Beside(Label rule) => rule.Sized(570, 290);
}
