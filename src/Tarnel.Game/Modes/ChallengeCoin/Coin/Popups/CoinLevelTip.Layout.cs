/*
 * Builds the tip's dialog and hands out the two parts that the code needs later: the text, which
 * is rewritten on a language change, and the start button.
 */
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

public sealed partial class CoinLevelTip
{
    protected override Element Build() => Kit.Dialog(
        Kit.Title("bonus_mode"),
        Kit.Hero(Kit.Icon("coin-hoard", 340)),
        Kit.Label(style: Theme.Strong).As(out text),
        Kit.Well(Kit.Row(Kit.Icon("money-bag", 84), Kit.Text("bonus/tip", Theme.Small).Aligned(Anchor.Left).FillWidth()).FillWidth())
            .FillWidth(),
        Kit.PrimaryButton("start").Wide(480).As(out startButton));
}
