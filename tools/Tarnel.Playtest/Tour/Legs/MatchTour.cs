/*
 * Plays one match level from its tutorial to the finished picture. The stops share that level: the
 * start button must be tapped before anything can be selected, and pairing goes on from stop to
 * stop.
 */
using LevelAndUI.Match;
using Tarnel.Formats.Level;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Modes.MatchEvents.Match;

namespace Tarnel.Playtest;

internal sealed class MatchTour : TourLeg
{
    private const string Map = "township";

    public override IEnumerable<TourStop> Stops =>
    [
        Stop<MatchTutorialView>(robot => robot.OpenMap(Map, GameType.Match)),
        Stop<Level_MatchView>(robot =>
        {
            robot.Tap("btnStart");
            robot.Find(robot.Items[0]);
        }, "selected", settle: 0.6f),
        Stop<Level_MatchView>(robot => robot.PairUntil(4), "paired", settle: 0.6f),
        Stop<NewPictureView>(robot =>
        {
            // The target is read from the loaded map, so it follows the map's own count.
            robot.PairUntil(robot.MatchMap.allNeedFindCount);
            robot.Wait(1.5f);
            robot.ClearPopups();
        }, "match", settle: 1.5f),
    ];

    public override void Start(HeadlessGame game) => game.LaunchWith(new Passes(Map, FindIt: 1));
}
