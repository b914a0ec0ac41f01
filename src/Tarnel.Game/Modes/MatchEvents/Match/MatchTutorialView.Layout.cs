using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Match;

public sealed partial class MatchTutorialView
{
    // The hand points at a card of the picture, which is the same in every language, and so is its place.
    protected override Element Build() => Kit.Dialog(
        Kit.Title("match/rules_title"),
        Kit.Picture("match-rules", Kit.Icon("guide-hand", 150).Floating().At(262, -134).KeepingPlace().Bobbing()),
        Step("1", "match/rules_pick"),
        Step("2", "match/rules_pair"),
        Kit.PrimaryButton("start").Wide(480).As(out _btnStart)).WithBackdrop(out _btnMask);

    private static Row Step(string number, string key) =>
        Kit.Row(Kit.Badge(Kit.Label(number), Tone.Violet), Kit.Text(key).Aligned(Anchor.Left).FillWidth()).FillWidth(Theme.SmallGap);
}
