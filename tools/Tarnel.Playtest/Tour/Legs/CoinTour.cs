/*
 * Plays one coin level from its tip to its reward, then opens the rules from the map's card. The
 * time-out view is reached by pressing back twice, not by letting the time run out.
 */
using LevelAndUI.Challenge;
using Tarnel.Formats.Level;
using Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

namespace Tarnel.Playtest;

internal sealed class CoinTour : TourLeg
{
    private const string Map = "township";

    public override IEnumerable<TourStop> Stops =>
    [
        Stop<CoinLevelTip>(robot => robot.OpenMap(Map, GameType.Coin)),
        Stop<CountDownView>(robot => robot.Tap("startButton"), settle: 0.8f),
        Stop<CoinLevelView>(robot =>
        {
            robot.WaitUntilGone<CountDownView>();
            robot.FindCoins(7);
        }, settle: 0.45f),
        Stop<CoinGameExitView>(robot => robot.PressBack()),
        Stop<CoinTimeOutView>(robot => robot.PressBack()),
        Stop<CoinCompletedView>(robot => robot.Tap("missOut")),
        Stop<CoinRuleView>(robot =>
        {
            robot.CollectCoinReward();
            robot.TapCard(Map);
            robot.Tap("coinButton");
        }, settle: 3),
    ];

    public override void Start(HeadlessGame game)
    {
        // Set before the launch, so that the game starts with a level time of 25 already in its
        // remote values.
        game.Backend.SetRemoteValue("coin_config", """{"coin_level_time":25}""");
        game.LaunchWith(new Passes(Map, FindIt: 1, Match: 1));
    }
}
