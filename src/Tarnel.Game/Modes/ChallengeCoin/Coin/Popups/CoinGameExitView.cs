/*
 * Fills the question of TimedExitView with the coins found so far, and on a yes ends the level
 * with that same number. SetData must run before the player can answer, as Leave needs both the
 * opener and the count it stores.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Modes.ChallengeCoin.Common;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

/// <summary>Asks whether to leave a coin level, and says how many coins the player would keep.</summary>
[View("Views/CoinGameExitView", IsPreCache = true)]
public sealed class CoinGameExitView : TimedExitView
{
    private Label desc = null!;
    private Label coinNum = null!;
    private int getCoin;
    private CoinLevelAndUI coinLevelAndUi = null!;

    public override string ClassName => "BonusConfirmationView";
    public override string ViewName => "bonus_confirmation";

    public void SetData(CoinLevelAndUI opener)
    {
        (coinLevelAndUi, getCoin) = (opener, opener.MapLevel.FindCoinAmount);
        (coinNum.Text, coinNum.Active) = ($"x{getCoin}", getCoin != 0);
        // The text for one coin has the digit itself in it, so "1" is what gets replaced; larger
        // counts fill "{0}". At 0 the number beside the coin is hidden too.
        desc.Text = getCoin switch
        {
            0 => ILUtil.Translate("bonus_exit_reward0"),
            1 => ILUtil.Translate("bonus_exit_reward1").Replace("1", Theme.Stressed(1)),
            _ => ILUtil.Translate("bonus_exit_reward").Replace("{0}", Theme.Stressed(getCoin)),
        };
    }

    protected override Element BuildQuestion() => Kit.Column(
        Kit.Row(Kit.Hero("coin", 220), Kit.Label(style: Theme.Huge).OneLine().As(out coinNum)),
        Kit.Label().As(out desc)).FillWidth();

    protected override void Leave()
    {
        // Pays the count that was shown, not a fresh one.
        CloseSelf();
        coinLevelAndUi.LevelView.OnComplete(getCoin);
    }
}
