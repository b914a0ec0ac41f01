public sealed partial class CoinRuleView
{
    private const float PictureSide = 290;

    // The steps zigzag down the screen. Nothing on them takes a tap, so that a tap anywhere closes the view.
    // The backdrop is dimmed twice, or the mode sheet would show through the captions.
    protected override Element Build() => Kit.Celebration(
            Kit.Ribbon(Kit.Title("bonus_mode")).As(out textTitle),
            Kit.Column(0,
                Step(Kit.Icon("coin-rule-find", PictureSide).As(out image1), Caption("bonus/rule_find", Anchor.Left).As(out text1)),
                Arrow(turn: 50).As(out arrow1),
                Step(Caption("bonus/rule_match", Anchor.Right).As(out text2), Kit.Icon("coin-rule-match", PictureSide).As(out image2)),
                Arrow(turn: -50).As(out arrow2),
                Step(Kit.Icon("coin-rule-collect", PictureSide).As(out image3), Caption("bonus/rule_collect", Anchor.Left).As(out text3)))
                .FillWidth(),
            Kit.Text("bonus/rule_again", Theme.HeadingOnArt with { Color = Theme.Gold }).As(out excitationText),
            Kit.Text("bonus/rule_close", Theme.SmallOnArt).As(out textBottom))
        .WithBackdrop(out button)
        .Do(popup => popup.Backdrop.With(new Box(Theme.Dim).Fill().Untouchable()))
        .Do(popup => popup.Body.At(0, 70).Untouchable());

    private static Row Step(Element left, Element right) => Kit.Row(left, right).FillWidth(Theme.Margin);

    private static Label Caption(string key, Vector2 side) => Kit.Text(key, Theme.BodyOnArt).Aligned(side).FillWidth();

    private static Element Arrow(float turn) => new Element(Kit.Icon("guide-arrow", 110).Rotated(turn));
}
