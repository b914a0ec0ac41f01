/*
 * Covers the coin level of a map: what opens it, how it is left or runs out, what it pays and what
 * closes it again. A test launches with passes for the map and often with remote settings, which
 * must be set before the launch, and then opens the level through the Robot. AssertPaidOnce
 * collects the reward and checks the balance and the end event, and AssertClosed then shows that
 * the coin button leads only to the rules. One pass of the match level buys one coin level.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Level;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Level;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Level.Hud.Timer;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.Items;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

/// <summary>The coin mode, played by touches from the home screen.</summary>
public sealed class CoinTests : IDisposable
{
    private const string Township = "township";

    private readonly HeadlessGame _game = new();

    private Robot Robot => _game.Robot;

    private MapLevelCoin Map => Robot.CoinMap;

    /// <summary>
    /// Each read goes through the map that is open now, so it needs an open coin level and does not
    /// keep the clock of an earlier play.
    /// </summary>
    private LevelCountdown Clock => Map.LevelAndUiBase.LevelView.Countdown;

    private static int Balance => PlayerDataMgr.Instance.Coin;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMatchPassOpensTheLevelAndFindingEveryCoinPaysAllAndClosesIt()
    {
        _game.LaunchWith(new Passes(Township, FindIt: 1));
        AssertClosed();
        Robot.PlayMatchLevel(Township);
        Robot.GoHome();
        var (before, matchSeconds) = (Balance, LevelStatisticsData.mapTime);

        var opened = GameTime.Now;
        Robot.OpenCoinLevel(Township);
        // The map holds 170 single coins and 10 moneybags worth 3 each, so its 180 items pay 170 +
        // 30 = 200.
        Assert.Equal([("coin1", 170), ("moneybag1", 10)], Robot.Items.CountBy(coin => coin.Owner.Name).Select(Pair).Order());
        Robot.FindCoins(180);
        // Both ways of leaving are tried after the last coin. Neither may open the exit prompt,
        // which AssertPaidOnce checks.
        Robot.PressBack();
        Robot.TapAt(Robot.WaitFor("CoinLevelView/returnBtn").ScreenRect.Center);
        var played = GameTime.Now - opened;

        AssertPaidOnce(200, before);
        Assert.True(matchSeconds > 5);
        // The event gives milliseconds for the coin level alone. The match level before it took
        // more than 5 s, so a timer that was not reset would push the value past the upper limit
        // of half a second.
        Assert.InRange(int.Parse(_game.Events("level_end")[^1]["duration"]!, null) / 1000f, played - 4, played + 0.5f);
        Assert.Equal(2, PlayerDataMgr.Instance.playerData.PlayedLevelCount);

        // The coins must be saved, and the pass that was used up must stay used up.
        _game.Relaunch().Robot.GoHome();
        Assert.Equal(before + 200, Balance);
        AssertClosed();

        static (string, int) Pair(KeyValuePair<string, int> count) => (count.Key, count.Value);
    }

    [Fact]
    public void AnHourglassBuysTimeAndGivingUpPaysWhatWasFound()
    {
        Open("""{ "coin_level_time": 10 }""");
        PlayerDataMgr.Instance.TimerCount = 1;
        Find("coin1", "moneybag1");
        Robot.WaitFor<CoinTimeOutView>();
        // Neither the back key, a touch on the map nor an item triggered directly may change
        // anything once the time is up. The payment of 5 below proves that the last one did not
        // count.
        Robot.PressBack();
        AssertMapIsBlocked();
        Map.GetCoinItem()!.ShowEffect();

        Robot.Tap<HourglassesProp>();
        // The level itself lasts only 10 s, so a reading of 30 or more can only come from the
        // hourglass.
        Assert.InRange(Clock.currentTime, 30, 31);
        Find("coin1");
        Robot.WaitFor<CoinTimeOutView>(seconds: 32);
        // The stock held a single hourglass, so this tap opens the store instead. That is why the
        // events read "use" and then "popup".
        Robot.Tap<HourglassesProp>();
        Robot.WaitFor<ItemStoreView>();
        Robot.Wait(0.5f);
        Robot.PressBack();
        Robot.Tap("missOut");

        // One coin and a moneybag before the time ran out, and one coin after the hourglass: 1 + 3
        // + 1 = 5.
        AssertPaidOnce(5);
        Assert.Equal(["use", "popup"], _game.Events("level_hourglasses_clk").Select(sent => sent["item_name"]));
        AssertClosed();
    }

    [Theory]
    [InlineData("", 0, "You haven't found any coins yet. Leave the bonus level anyway?")]
    [InlineData("coin1", 1, "Leave the bonus level and keep the 1 coin you found?")]
    [InlineData("moneybag1 coin1 moneybag1", 7, "Leave the bonus level and keep the 7 coins you found?")]
    public void LeavingPaysWhatWasFoundAndTheClockDoesNotRunOutBehindTheReward(string coins, int worth, string question)
    {
        Open("""{ "coin_level_time": 10 }""");
        // Empty entries are dropped, so the first case finds nothing at all and still gets a
        // reward view, with a worth of 0.
        Find(coins.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Robot.PressBack();
        var left = Clock.currentTime;
        // This is longer than the whole level, so a clock that ran behind the question would end
        // it.
        Robot.Wait(12);
        Assert.True(Robot.SeesText(question));
        Assert.Equal(left, Clock.currentTime);
        Robot.Tap("btnNo");
        Robot.Miss();
        // Staying in the level must free both the map and the clock: a miss shows its cross again
        // and the time runs on.
        Assert.True(Robot.Sees<ClickedMiss>() && Clock.currentTime < left);

        Robot.Tap("CoinLevelView/returnBtn");
        Robot.Tap("btnYes");
        AssertPaidOnce(worth);
        AssertClosed();
    }

    [Fact]
    public void TheTipAndTheCountdownHoldTheClockAndTheMap()
    {
        _game.Backend.SetRemoteValue("coin_config", """{ "coin_level_time": 200, "many_coin_value": 5 }""");
        _game.LaunchWith(new Passes(Township, FindIt: 1, Match: 1)).Robot.OpenMap(Township, GameType.Coin);
        // With moneybags at 5 the total is 170 + 10 * 5 = 220, so the tip must work with the
        // remote values.
        Assert.True(Robot.SeesText("220 coins are hidden on this map. You have 200 seconds to grab all you can!"));
        AssertMapIsBlocked();

        Robot.PressBack();
        Robot.PressBack();
        AssertMapIsBlocked();
        Robot.Wait(3.5f);
        // After the back key the countdown still holds the clock at its full 200 s, or 03:20. It
        // ends during the next 1.5 s, of which the clock may use only a part.
        Assert.Equal(200, Clock.currentTime);
        Assert.True(Robot.SeesText("03:20") && Robot.SeesText("0/220"));
        Robot.Wait(1.5f);
        Assert.InRange(Clock.currentTime, 198, 199.5f);
    }

    [Fact]
    public void TheLevelEndsWithItsLastCoinWhateverTheCoinsAreWorth()
    {
        Open("""{ "once_coin_show_count": 12, "many_coin_show_count": 2, "one_coin_value": 0 }""");
        Find("moneybag1");
        Robot.Wait(0.5f);
        // The values change in the middle of a play. The level has to keep those it opened with,
        // so the end pays two moneybags at 3 and twelve coins at 0, which is 6.
        _game.Backend.SetRemoteValue("coin_config", """{ "one_coin_value": 7, "many_coin_value": 9 }""");
        FirebaseUtil.FetchRemoteValue(TimeSpan.Zero, isReTry: false);
        Robot.WaitUntil(() => GameConfig.GetConfig<CoinRemoteConfig>().many_coin_value == 9);

        Find("moneybag1");
        Robot.FindCoins(11);
        Robot.Wait(1);
        // Single coins are worth nothing here, so the value found reached its total with the
        // second moneybag. The level must still wait for the twelfth coin.
        Assert.False(Robot.Sees<CoinCompletedView>());
        Robot.FindCoins(1);
        AssertPaidOnce(6);
    }

    [Fact]
    public void ASecondPlayStartsAfreshAndAHintCirclesACoinThatRides()
    {
        _game.LaunchWith(new Passes(Township, FindIt: 2, Match: 2)).Robot.OpenCoinLevel(Township);
        var places = Places();
        Find("coin1");
        Robot.GoHome();
        Assert.Empty(Scenes.FindAll<InteractionItem>());
        Assert.Null(Scenes.Find("Cove"));

        Robot.OpenCoinLevel(Township);
        // Of 180 places, 40 to 130 must be new: the coins are drawn afresh, but from a limited set
        // of places, so some come up again.
        Assert.InRange(Places().Except(places).Count(), 40, 130);
        Assert.True(Robot.SeesText("0/200"));
        var coin = Map.GetCoinItem()!;
        var start = coin.Owner.Position;
        Robot.Tap<MagnifiersProp>();
        Robot.Wait(1.2f);
        Assert.NotEqual(start, coin.Owner.Position);
        // The coin has moved since the tap, so a circle that stayed where it was first drawn would
        // fall outside the half unit allowed.
        Assert.InRange(Vector2.Distance(LevelManager.Instance.UseMagnifier.Owner.Position, coin.Owner.Position), 0, 0.5f);
        Robot.Find(coin);
        Assert.False(LevelManager.Instance.UseMagnifier.IsShowing);
        Robot.GoHome();
        // One coin from each play was paid on the way home, without the reward being lost or
        // counted twice.
        Assert.Equal((2, 2), (Balance, PlayerDataMgr.Instance.MagnifierCount));

        List<Vector2> Places() => [.. Robot.Items.Select(item => item.Owner.Position)];
    }

    [Fact]
    public void ClosingTheRulesStopsOnlyTheirOwnRevealWhichStartsOver()
    {
        _game.LaunchWith(new Passes(Township, FindIt: 1)).Robot.TapCard(Township);
        Robot.Tap("coinButton");
        var first = Robot.WaitFor("CoinRuleView/image1");
        Robot.Wait(0.5f);
        var otherTweenEnded = false;
        // This tween has nothing to do with the rules and must outlive them: closing the view may
        // stop only the tweens it started.
        Tweens.After(1, () => otherTweenEnded = true);
        Robot.PressBack();
        Robot.Wait(3);
        Assert.True(otherTweenEnded);

        Robot.Tap("coinButton");
        // The same image must be back at zero size, although the first reveal was broken off
        // halfway.
        Assert.Equal(Vector2.Zero, first.LocalScale);
        Robot.Wait(2.5f);
        Assert.Equal(Vector2.One, Robot.WaitFor("textBottom").LocalScale);
        Robot.TapAt(first.ScreenRect.Center);
        Robot.WaitUntilGone<CoinRuleView>();
    }

    [Fact]
    public void EveryPlaceOnEveryMapHoldsACoinThatCanBeFound()
    {
        // This first game is needed only to read the list of maps, since the passes for the second
        // must be known before its launch.
        _game.LaunchToHome();
        var maps = AllConfigManager.mainOneTypesLevelConfig!.LevelDatas.Select(level => level.MapID).ToList();
        _game.Quit();
        using var game = new HeadlessGame();
        // The counts exceed the number of places on a map, so each place is filled instead of a
        // random choice.
        game.Backend.SetRemoteValue("coin_config", """{ "once_coin_show_count": 500, "many_coin_show_count": 500 }""");
        var robot = game.LaunchWith([.. maps.Select(map => new Passes(map, FindIt: 1, Match: 1))]).Robot;
        foreach (var map in maps)
        {
            robot.GoHome();
            var before = Balance;
            var worth = robot.PlayCoinLevel(map);
            // The limit stands for 300 coins at 1 and 20 moneybags at 3, or 360 in all.
            Assert.True(worth > 300 + 20 * 3, $"{map} has too few places, or no coin that rides.");
            Assert.Equal(before + worth, Balance);
        }
    }

    private void Open(string settings)
    {
        _game.Backend.SetRemoteValue("coin_config", settings);
        _game.LaunchWith(new Passes(Township, FindIt: 1, Match: 1)).Robot.OpenCoinLevel(Township);
    }

    private void Find(params string[] names)
    {
        foreach (var name in names)
            Robot.Find(Robot.Items.First(coin => coin.Owner.Name == name));
    }

    private void AssertMapIsBlocked()
    {
        var (coin, left) = (Robot.Items[0].Owner, Map.CoinsLeft);
        // The camera is set directly, since dragging may be blocked too. It stands 6.5 units below
        // the coin, so the tap lands above the middle of the screen.
        GameManager.Instance.mainCamera.Owner.Position = coin.Position - new Vector2(0, 6.5f);
        Robot.TapWorld(coin.Position);
        Assert.Equal(left, Map.CoinsLeft);
    }

    /// <summary>Lets the reward view stand for longer than the clock had left, and collects it.</summary>
    private void AssertPaidOnce(int coins, int before = 0)
    {
        Robot.WaitFor<CoinCompletedView>();
        // If the clock still ran behind the reward, it would reach zero in this time and bring up
        // the view for lost time.
        Robot.Wait(CoinLevelView.LevelTime + 1);
        Robot.PressBack();
        Assert.False(Robot.Sees<CoinTimeOutView>() || Robot.Sees<CoinGameExitView>());
        Assert.Equal(($"x{coins}", $"{before}"), (Text("coinNum"), Text("txtItemNum")));
        Robot.CollectCoinReward();

        Assert.Equal(before + coins, Balance);
        // The end is reported once and as a success, even when the player left early or ran out of
        // time.
        Assert.Equal("true", Assert.Single(_game.Events("level_end"), sent => sent["item_category"] == "bonus")["success"]);

        string Text(string name) => Robot.WaitFor<Label>($"CoinCompletedView/{name}").Text;
    }

    private void AssertClosed()
    {
        // Going home first lets this be called from any screen, and it ends at home again so that
        // the test can go on.
        Robot.GoHome();
        Robot.TapCard(Township);
        Robot.Tap("MainHalfPageView/coinButton");
        Robot.WaitFor<CoinRuleView>();
        Robot.GoHome();
    }
}
