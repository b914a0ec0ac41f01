/*
 * Leads a new player through the guide, the loss of all lives, a new area and a finished map on to
 * the next one. The stops share one running game, so finds and misses made in one count in those
 * after it.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.Drawing;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Level.FindIt.Guide;
using Tarnel.Game.Level.FindIt.Lives;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Level.FindIt.Success;

namespace Tarnel.Playtest;

internal sealed class FindItTour : TourLeg
{
    /// <summary>
    /// Serves both as the remote value and as the bound of the loop of misses, which have to agree.
    /// </summary>
    private const int Lives = 3;

    public override IEnumerable<TourStop> Stops =>
    [
        Stop<NewUserGuideView>(_ => { }, "find", settle: 2),
        Stop<NewUserGuideView>(robot => robot.Tap("noviceGuidanceHighLight"), "banner", settle: 2.6f),
        Stop<NewUserGuideView>(robot => robot.Tap("btnGotIt"), "zoom"),
        Stop<LevelView>(robot =>
        {
            robot.TurnWheel(Screen.Size / 2, -1);
            robot.Wait(0.5f);
            robot.Miss();
            robot.FindUntil(8);
        }, settle: 1.6f),
        Stop<OutLivesView>(robot =>
        {
            // One life went in the stop before, so the loop misses only twice: 1 + 2 = 3.
            for (var life = 1; life < Lives; life++)
                robot.Miss();
        }),
        Stop<NewAreaUnlockView>(robot =>
        {
            robot.Tap("OutLivesView/button");
            robot.WatchAd();
            robot.FindUntil(LevelConfiguration.unlockStage_1);
        }),
        Stop<LevelView>(robot => robot.Tap("nextAreaButton"), "new-area"),
        Stop<NewPictureView>(robot =>
        {
            // Passes the map by a direct call, without finding the remaining items.
            robot.FindItMap.OnPassMap();
            robot.ClearPopups();
        }, settle: 1.5f),
        Stop<LevelView>(robot =>
        {
            robot.Tap("btnComplete");
            robot.WaitUntilGone<NewPictureView>();
        }, "next-map", settle: 3),
    ];

    public override void Start(HeadlessGame game)
    {
        game.Backend.SetRemoteValue("max_lives", Lives);
        game.Launch();
    }
}
