/*
 * Opens the "township" map once, then plays on in that same level, taking a picture after each
 * action. Only the first stop opens anything, so the later ones need the level as their
 * predecessors left it.
 */
using LevelAndUI.Findit;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Playtest;

/// <summary>The feedback that the level screens of all modes share.</summary>
internal sealed class LevelScreenTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<LevelView>(OpenFirstMap, "opening", settle: 0.2f),
        Stop<LevelView>(robot => robot.Find(robot.Items[0]), "find", settle: 0.6f),
        Stop<LevelView>(robot => robot.Tap<CollectItem>(), "tip"),
        Stop<LevelView>(robot => robot.Miss(), "miss", settle: 0.3f),
        Stop<LevelView>(robot => robot.Tap("propBtn"), "hint", settle: 1.2f),
        Stop<LevelView>(robot => robot.Tap("UpAndDownBtn"), "lowered"),
    ];

    private static void OpenFirstMap(Robot robot)
    {
        GameGlobalData.LocalData.HavePassedNoviceGuidance = true;
        // Opening the level this way bypasses robot.OpenMap, so the wait for it has to follow
        // here.
        FinditLevelAndUI.For(ResourceSubstitutionManager.Instance.GetMapAsset("township")!).OpenLevel();
        robot.WaitForLevel();
    }
}
