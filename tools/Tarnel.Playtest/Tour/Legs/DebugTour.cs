/*
 * Becomes a tester to open the debug panel, shows several of its options, and ends in a level
 * opened as a tester.
 */
using LevelAndUI.Findit;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Debug.Panel;

namespace Tarnel.Playtest;

internal sealed class DebugTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<DebugPanel>(robot => robot.BecomeTester()),
        Stop<DebugPanel>(robot =>
        {
            robot.TapOption(nameof(DebugOptions.OneClickClearance));
            robot.GoToOption(nameof(DebugOptions.ChallengeType));
            robot.Tap("ChallengeType/choose");
        }, "choice"),
        Stop<DebugPanel>(robot => robot.GoToOption(nameof(DebugOptions.LastRateTimestamp)), "rating"),
        Stop<LevelView>(robot =>
        {
            // The option is tapped while the panel is still open; only then does the robot leave
            // for home and open the map, so the level starts with it applied.
            robot.TapOption(nameof(DebugOptions.IsShowLevelADCheat));
            robot.PressBack();
            robot.GoHome();
            robot.OpenMap("township");
        }, "tester"),
    ];

    public override void Start(HeadlessGame game) => game.LaunchWith();
}
