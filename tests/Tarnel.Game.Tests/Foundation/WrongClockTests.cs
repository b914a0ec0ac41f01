using System.Globalization;
using Tarnel.Game.Home.Chests;

namespace Tarnel.Game.Tests;

/// <summary>
/// A clock past the end of the time stamps, or set back before the last launch, plays on: a launch, a level, a chest, the
/// daily event and a restart, with nothing lost and nothing paid twice. The first check past the end begins a day if the
/// last came before it, and then days stop changing.
/// </summary>
public sealed class WrongClockTests : EventTest
{
    private const int ChestCoins = 40, EventCoins = 60;

    private static PlayerChestData Track => ChestSystem.Instance.playerChestData;

    [Theory]
    [InlineData("2038-01-19T03:12:07Z", 48, EventCoins, EventCoins)]
    [InlineData("2038-01-19T03:14:08Z", 48, EventCoins, 0)]
    [InlineData("a year before the last launch", 23, 0, EventCoins)]
    public void The_game_plays_on_and_pays_each_day_once(string clock, int hoursToRestart, int eventPaid, int eventPaidAfterRestart)
    {
        Launch();
        Robot.PlayEvent();
        var coins = Coins;
        Game.Quit();
        Game.Clock.Now = DateTimeOffset.TryParse(clock, CultureInfo.InvariantCulture, out var time) ? time : Game.Clock.Now.AddDays(-365);

        Relaunch();
        Robot.OpenMap("township");
        Robot.FindUntil(35);
        Robot.ClaimChest();
        Robot.GoHome();
        Robot.PlayEvent();
        Robot.PlayEvent();
        Assert.Equal((coins + ChestCoins + eventPaid, 2), (Coins, Track.grade));

        Relaunch(TimeSpan.FromHours(hoursToRestart));
        Robot.PlayEvent();
        Assert.Equal((coins + ChestCoins + eventPaid + eventPaidAfterRestart, true, 2), (Coins, Track.isOpen, Track.grade));
    }

    [Fact]
    public void Past_the_end_a_run_paid_after_three_keeps_its_chests_paid()
    {
        Launch(new { number_of_events_levels = 1, level_treasures_number = "1" });
        Game.Quit();
        Game.Clock.Now = DateTimeOffset.Parse("2038-01-20T02:59:00Z", CultureInfo.InvariantCulture);
        Relaunch();
        Robot.OpenEvent();
        Robot.FinishEventRun();
        Robot.WaitForEventChest();
        Game.Clock.Now = DateTimeOffset.Parse("2038-01-20T03:00:05Z", CultureInfo.InvariantCulture);
        Robot.ClaimEventChests();
        var coins = Coins;

        Relaunch();
        Robot.PlayEvent();
        Assert.Equal((3, coins), (BestGrade, Coins));
    }
}
