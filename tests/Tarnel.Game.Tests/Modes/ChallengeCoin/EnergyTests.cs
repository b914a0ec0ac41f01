/*
 * Checks the energy bar of the challenge mode against a game clock that the tests move by hand.
 * The constructor launches a new headless game for each test, so each starts from a full bar of
 * 60. The tests spend or add points, let time pass in play or between a quit and a launch, then
 * compare the count and the seconds to the next point.
 */
using Newtonsoft.Json.Linq;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Modes.ChallengeCoin.Energy;

namespace Tarnel.Game.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public EnergyTests() => Start();

    private static EnergySystem Energy => EnergySystem.Instance;

    private static (int Points, int SecondsToNext) State => (Energy.EnergyCount, Energy.GetNextPointTime());

    private string RecordPath => _game.Folder["NativeData/EnergyData.json"];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASpendFromAFullBarRefillsFromThatMomentAtExactlyTheClocksPace()
    {
        Assert.Equal((60, 0), State);
        // The record counts seconds, not points: 60 points at 60 seconds each make 3600.
        Assert.Equal(3600, (int)JObject.Parse(File.ReadAllText(RecordPath))["energy"]!);
        // An hour spent at a full bar must not count towards the refill, so the spend below still
        // leaves a whole 60 seconds to wait.
        _game.Robot.StepAway(TimeSpan.FromHours(1));

        Energy.UseEnergyCount(EnergySystem.openLevelUseEnergyCount);
        Assert.Equal((50, 60), State);
        _game.Robot.Wait(59.5f);
        Assert.Equal(50, Energy.EnergyCount);
        _game.Robot.Wait(61.7f);

        Assert.Equal(52, Energy.EnergyCount);
        Assert.Equal("52", _game.UserProperty("hp"));
        Assert.Equal(
            ["spend 60 10 50", "earn 50 1 51", "earn 51 1 52"],
            _game.Events("hp_points").Select(sent => string.Join(' ', sent.Parameters.PropertyValues())));
    }

    /// <summary>
    /// Spending 40 leaves 20 points, or 1200 seconds. With 125 more that is 1325, so 22 points and
    /// 55 seconds to go; with 90 fewer it is 1110, so 18 points and 30 to go. The last row exceeds
    /// the range of an int.
    /// </summary>
    [Theory]
    [InlineData(125, 22, 55)]
    [InlineData(-90, 18, 30)]
    [InlineData(-100_000, 0, 60)]
    [InlineData(3_000_000_000, 60, 0)]
    public void ALaunchCatchesUpWithTheClockWithinTheBarsBounds(long secondsAway, int points, int secondsToNext)
    {
        Energy.UseEnergyCount(40);
        _game.Quit();

        _game.Clock.Advance(TimeSpan.FromSeconds(secondsAway + Math.Sign(secondsAway) * 0.5));
        _game.LaunchServicesOnly();

        Assert.Equal((points, secondsToNext), State);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-9)]
    public void AChangeOfTimeZoneNeitherGivesNorTakes(int hours)
    {
        // The bar must be short of full here, or nine hours wrongly credited would not show.
        Energy.UseEnergyCount(40);
        _game.Quit();

        _game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hours), "Far", "Far");
        Start();

        Assert.Equal(20, Energy.EnergyCount);
    }

    [Fact]
    public void AClockSetBackInPlayOnlyPausesTheRefill()
    {
        Energy.UseEnergyCount(40);

        _game.Clock.Advance(TimeSpan.FromMinutes(-10));
        _game.Robot.Wait(5);

        Assert.Equal((20, 60), State);
    }

    [Fact]
    public void AHigherMaximumRefillsFromNowAndALowerOneKeepsTheSurplusUntilTheNextLaunch()
    {
        var changes = 0;
        EventMgr.Instance.AddListener<EventChallengeMaxEnergyChange>(_ => changes++);
        _game.Robot.StepAway(TimeSpan.FromHours(1));

        Energy.SetEnergyMaxValue(isSubscribe: true);
        _game.Robot.Wait(3);
        Assert.Equal((60, 120, false, 1), (Energy.EnergyCount, Energy.GetMaxEnergyCount(), Energy.IsEnergyFull, changes));

        // 60 and 100 would make 160, but the raised maximum caps the sum at 120.
        Energy.AddEnergy(100);
        Energy.SetEnergyMaxValue(isSubscribe: false);
        _game.Robot.Wait(3);
        Assert.Equal((120, 0), State);

        _game.Quit();
        Start();
        Assert.Equal((60, 0), State);
    }

    private void Start() => _game.Launch().Robot.WaitUntil(() => Analytics.IsEnable);
}
