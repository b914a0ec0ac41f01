using LevelAndUI.Challenge;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Energy;

namespace Tarnel.Game.Tests;

/// <summary>Tests of the challenge mode, played from its tab by a returning player with a full bar of energy.</summary>
public abstract class ChallengeTest : IDisposable
{
    protected const string NoEnergy = "You don't have enough energy.";

    protected ChallengeTest()
    {
        Game.LaunchWith();
        Robot.GoToChallenges();
    }

    protected HeadlessGame Game { get; } = new();

    protected Robot Robot => Game.Robot;

    protected static int Energy => EnergySystem.Instance.EnergyCount;

    protected static ChallengeGameProgress Progress => ChallengeLevelView.ChallengeGameProgress;

    /// <summary>The number of the level at the top of the list.</summary>
    protected int FirstListed => Robot.Shown<ChallengeLevel>().Min(cell => cell.index) + 1;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void LeaveEnergy(int points) => EnergySystem.Instance.UseEnergyCount(Energy - points);

    protected ChallengeLevelView PlayFromCard(ChallengeType kind)
    {
        Robot.Tap($"card{kind}/playButton");
        return Robot.StartChallenge();
    }

    /// <summary>One parameter of every event of that name so far.</summary>
    protected string[] Sent(string name, string parameter) => [.. Game.Events(name).Select(sent => sent[parameter]!)];

    protected void AssertNoLevelOpens()
    {
        Robot.Wait(2);
        Assert.Equal(LevelManager.ELoadType.NoLoad, LevelManager.LoadType);
    }
}
