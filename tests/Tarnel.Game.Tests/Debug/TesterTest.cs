using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Debug.Panel;

namespace Tarnel.Game.Tests;

/// <summary>The whole game for a tester whose switch was turned on at an earlier launch.</summary>
public abstract class TesterTest : HomeTest
{
    protected void LaunchAsTester(params Passes[] passes)
    {
        Game.BeforeStart = _ => DebugOptions.IsOpenCheat = true;
        Game.LaunchWith(passes).Robot.GoHome();
    }

    protected void ClosePanel()
    {
        if (Robot.Sees<DebugPanel>())
            Robot.Tap("DebugPanel/btnClose");
    }

    /// <summary>Goes from the home screen into a level of the town, or of the day, and starts it.</summary>
    protected void Play(GameType mode)
    {
        ClosePanel();
        Robot.GoHome();
        Action open = mode switch
        {
            GameType.Match => () => Robot.OpenMatchLevel(Town),
            GameType.Coin => () => Robot.OpenCoinLevel(Town),
            GameType.Challenge => () => Robot.OpenChallenge(ChallengeType.Balloon, 1),
            GameType.Events => Robot.OpenEvent,
            _ => () => Robot.OpenMap(Town),
        };
        open();
    }
}
