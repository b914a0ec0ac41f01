/*
 * Follows the daily event from its locked tab through unlocking, a run of its scenes and the
 * chests to the finished page. Each stop relies on the state left by the one before, so they
 * cannot be reordered freely.
 */
using LevelAndUI.Events;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Events.Entry;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Playtest;

internal sealed class EventsTour : TourLeg
{
    public override IEnumerable<TourStop> Stops =>
    [
        Stop<EventFragmentView>(robot => robot.SwitchTab(HomeTab.Event), "locked"),
        Stop<NewEventsPopupWindows>(robot =>
        {
            // The flag and the day's advance of the headless clock come before the switch to the
            // home tab, where the popup is awaited.
            GameGlobalData.LocalData.IsUnlockedEvents = true;
            ((HeadlessHost)robot.Host).Clock.Advance(TimeSpan.FromDays(1));
            robot.SwitchTab(HomeTab.Home);
        }),
        Stop<EventsTipView>(robot =>
        {
            robot.Tap("NewEventsPopupWindows/closeButton");
            robot.SwitchTab(HomeTab.Event);
            robot.Tap("tipBtn");
        }, settle: 3),
        Stop<Level_EventsVIew>(robot =>
        {
            robot.Tap("EventsTipView/button");
            robot.OpenEvent();
            robot.PassEventScene();
            robot.PassEventScene();
            robot.Wait(185);
            robot.Find(robot.Items[0]);
        }, settle: 0.6f),
        Stop<LevelExitView>(robot => robot.Tap("returnBtn")),
        Stop<EventsLevelEndView>(robot =>
        {
            // Answering no stays in the level, so that the run can still be finished.
            robot.Tap("LevelExitView/no");
            robot.FinishEventRun();
        }, "chests", settle: 0.35f),
        Stop<EventsLevelEndView>(robot => robot.WaitForEventChest(), "reward"),
        Stop<EventsLevelEndView>(robot =>
        {
            // True means that a chest is there to continue past, and false that none is left,
            // which ends the loop at the summary.
            while (robot.WaitForEventChest())
                robot.Tap("EventsLevelEndView/continueBtn");
        }, "summary"),
        Stop<EventFragmentView>(robot => robot.Tap("continuePhase3Btn")),
    ];

    public override void Start(HeadlessGame game) => game.LaunchWith();
}
