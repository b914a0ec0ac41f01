/*
 * Lays out the rules page as three steps joined by two arrows, and hands its parts to the fields
 * of RulesPageView. Picture and caption swap sides from step to step: the picture is on the left
 * in the first and third, on the right in the second.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

public sealed partial class CoinRuleView
{
    // The steps zigzag down the screen. Nothing on them takes a tap, so that a tap anywhere closes the view.
    protected override Element Build() => Kit.Celebration(
            Kit.Ribbon(Kit.Title("bonus_mode")).As(out textTitle),
            Kit.Column(0,
                Step(Card("coin-rule-find").As(out image1), Caption("bonus/rule_find", Anchor.Left).As(out text1)),
                Arrow(side: 1).As(out arrow1),
                Step(Caption("bonus/rule_match", Anchor.Right).As(out text2), Card("coin-rule-match").As(out image2)),
                Arrow(side: -1).As(out arrow2),
                Step(Card("coin-rule-collect").As(out image3), Caption("bonus/rule_collect", Anchor.Left).As(out text3)))
                .FillWidth(),
            Kit.Text("bonus/rule_again", Theme.HeadingOnArt with { Color = Theme.Gold }).As(out excitationText),
            Kit.Text("tap_to_continue", Theme.SmallOnArt).As(out textBottom))
        .WithBackdrop(out button)
        .Do(popup => popup.Backdrop.With(Kit.Picture("event-stage").Fill()))
        .Do(popup => popup.Body.At(0, 70).Untouchable());

    private static Row Step(Element left, Element right) => Kit.Row(left, right).FillWidth(Theme.Margin);

    private static Picture Card(string name) => Kit.Icon(name, 290);

    /// <summary>
    /// The side is the edge the text keeps to, which is the one next to its picture.
    /// </summary>
    private static Label Caption(string key, Vector2 side) => Kit.Text(key, Theme.BodyOnArt).Aligned(side).FillWidth();

    /// <summary>
    /// A side of 1 puts the arrow 130 to the right as drawn; -1 puts it 130 to the left and mirrors
    /// it. The mirroring is on the inner picture, the offset on the element around it.
    /// </summary>
    private static Element Arrow(int side) =>
        new Element(Kit.Picture("rules-arrow").Do(arrow => arrow.LocalScale = new Vector2(side, 1))).At(side * 130, 0);
}
