using LevelAndUI.Challenge;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

namespace Tarnel.Playtest;

// Plays the challenge mode.
public sealed partial class Robot
{
    /// <summary>Goes from anywhere to the challenge tab.</summary>
    public void GoToChallenges()
    {
        if (GoHome().Page != (int)HomeTab.Challenge)
            SwitchTab(HomeTab.Challenge);

        GoHome();
    }

    /// <summary>Drags the open list until the cell of a level, counted from 1, is in sight.</summary>
    public ChallengeLevel ScrollToChallenge(int number)
    {
        var list = WaitFor<ScrollView>("ChallengeLevelsView/list");
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var cells = Shown<ChallengeLevel>().ToList();
            if (cells.Find(cell => cell.index == number - 1) is { } wanted)
            {
                ScrollTo(wanted.Panel);
                return wanted;
            }

            var stroke = new Vector2(0, cells[0].index < number ? 350 : -350);
            Drag(list.VisibleRect.Center - stroke, list.VisibleRect.Center + stroke);
        }

        throw Failure($"The list has no level {number}.");
    }

    /// <summary>Opens a level from the home screen, through its kind's list, and starts it.</summary>
    public ChallengeLevelView OpenChallenge(ChallengeType kind, int number)
    {
        GoToChallenges();
        Tap($"card{kind}/openButton");
        TapAt(ScrollToChallenge(number).Panel.VisibleRect.Center);
        return StartChallenge();
    }

    /// <summary>Waits for the level that is opening, and dismisses its description.</summary>
    public ChallengeLevelView StartChallenge()
    {
        WaitForLevel();
        Tap("ChallengeDescriptionView/btnStart");
        return WaitFor<ChallengeLevelView>();
    }

    /// <summary>Finds the targets that are left in the running level.</summary>
    public ChallengeSucceedView WinChallenge()
    {
        while (Items is [var nearest, ..])
            Find(nearest);

        return WaitFor<ChallengeSucceedView>();
    }

    /// <summary>Plays a level from the home screen, wins it, and returns to the challenge tab. It needs the energy for it.</summary>
    public void PlayChallenge(ChallengeType kind, int number)
    {
        OpenChallenge(kind, number);
        WinChallenge();
        GoHome();
    }
}
