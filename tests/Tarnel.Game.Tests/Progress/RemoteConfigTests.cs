/*
 * Checks how values from the server become config objects, what stays in force when a value is
 * unusable, and that an earlier value outlasts a launch without a network. Remote values are set
 * on the backend before the launch, since they are fetched while the game starts.
 */
using Tarnel.Game.Foundation.Quality;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Tests;

public sealed class RemoteConfigTests : ProgressTest
{
    private static GameRateConfig Rating => GameConfig.GetConfig<GameRateConfig>();

    [Fact]
    public void AFetchedValueIsBoundOntoANewObjectAndAMissingKeyKeepsItsDefaults()
    {
        // The key unheard_of matches no member and is ignored, while findit_pass_count is not sent
        // and keeps its default of 1.
        Game.Backend.SetRemoteValue("qv_game_rate", new { finish_games = 9, unheard_of = true });
        Game.Backend.SetRemoteValue("coin_config", new { coin_level_time = 90 });
        Start();

        var coins = GameConfig.GetConfig<CoinRemoteConfig>();
        Assert.Equal((9, 0), (Rating.finish_games, Rating.treasures_no));
        Assert.Equal((90, 1), (coins.coin_level_time, coins.findit_pass_count));
        Assert.Equal(16, GameConfig.GetConfig<QualityConfig>().normal_view_max);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"finish_games\": \"soon\" }")]
    public void AValueThatIsNoSuchObjectLeavesTheOldOneInForce(string value)
    {
        Game.Backend.SetRemoteValue("qv_game_rate", value);
        Start();

        // Two is the built-in default, so not even the object with one wrongly typed member is
        // partly applied.
        Assert.Equal(2, Rating.finish_games);
        Assert.Contains($">  [{typeof(GameRateConfig)}]::qv_game_rate get config is null", LogLines);
    }

    [Fact]
    public void AValueFromAnEarlierLaunchHoldsWithoutANetwork()
    {
        Game.Backend.SetRemoteValue("qv_game_rate", new { finish_games = 9 });
        Start();
        Game.Network.IsReachable = false;
        // Launch is used because Start would also wait for a signed-in player, which this test
        // does not need offline.
        Launch(after: TimeSpan.FromDays(2));
        Game.Robot.WaitUntil(() => FirebaseUtil.HasFirebaseInit);

        Assert.Equal(9, Rating.finish_games);
    }
}
