/*
 * Plays a balloon challenge to a win and a thief challenge to a loss, so that both endings are
 * seen, and returns to the challenges page for its look once played. The order matters, since most
 * stops tap a button of the view that the previous stop opened.
 */
using LevelAndUI.Challenge;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

namespace Tarnel.Playtest;

internal sealed class ChallengeTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<ChallengeFragmentView>(robot => robot.GoToChallenges()),
        Stop<ChallengeDescriptionView>(robot =>
        {
            robot.Tap("cardBalloon/playButton");
            robot.WaitForLevel();
        }),
        Stop<ChallengeLevelView>(robot =>
        {
            robot.StartChallenge();
            robot.Wait(3);
            robot.Find(robot.Items[0]);
        }, "balloon", settle: 0.15f),
        Stop<ChallengeSucceedView>(robot => robot.WinChallenge()),
        Stop<ChallengeLevelsView>(robot => robot.Tap("ChallengeSucceedView/btnClose"), settle: 2),
        Stop<ChallengeLevelComingSoon>(robot =>
        {
            // Scrolling to the number of balloon levels leads to the end of the list; the drag
            // then moves it by another 900.
            robot.ScrollToChallenge(ChallengeLevelsView.RefreshData(ChallengeType.Balloon).Count);
            robot.Drag(new Vector2(600, 500), new Vector2(600, 1400));
        }),
        Stop<ChallengeLevelView>(robot =>
        {
            var level = robot.OpenChallenge(ChallengeType.Thief, 1);
            // Waits for the last stretch of the countdown, below 9. The time left is passed along
            // because the wait takes most of it: from 30, about 21.
            robot.WaitUntil(() => level.Countdown.currentTime < 9, level.Countdown.currentTime);
            robot.Find(robot.Items[0]);
        }, "thief", settle: 0.55f),
        Stop<ChallengeGameExitView>(robot => robot.PressBack()),
        Stop<ChallengeFailView>(robot => robot.Tap("ChallengeGameExitView/btnNo")),
        Stop<ChallengeFragmentView>(robot => robot.GoToChallenges(), "played"),
    ];

    public override void Start(HeadlessGame game) => game.LaunchWith();
}
