using LevelAndUI.Events;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.MatchEvents.Events.Entry;
using Tarnel.Game.Modes.MatchEvents.Events.Result;
using VexoFramework;

namespace Tarnel.Playtest;

// Plays the daily event.
public sealed partial class Robot
{
    /// <summary>The run of the daily event that is open.</summary>
    public MapLevelEvents EventRun => LevelManager.ActiveMap as MapLevelEvents ?? throw Failure("No daily event is open.");

    /// <summary>Plays today's event from the home screen to its end, takes the chests, and is back on the event tab.</summary>
    /// <param name="dawdling">Seconds to let pass in the first scene, which cost stars.</param>
    public void PlayEvent(float dawdling = 0)
    {
        OpenEvent();
        Wait(dawdling);
        FinishEventRun();
        ClaimEventChests();
    }

    /// <summary>Goes from the home screen into the first scene, through the invitation if it comes.</summary>
    public void OpenEvent()
    {
        if (!Sees<NewEventsPopupWindows>())
        {
            GoHome();
            Wait(0.2f);
        }

        if (!Sees<NewEventsPopupWindows>())
            SwitchTab(HomeTab.Event);
        Tap(Sees<NewEventsPopupWindows>() ? "NewEventsPopupWindows/paleyButton" : "playBtn");
        WaitForLevel();
    }

    /// <summary>Finds what is left of the scene, and waits for the next scene or the result.</summary>
    public void PassEventScene()
    {
        var (run, scene) = (EventRun, EventRun.CurLevelIndex);
        while (run.CurFindCount < run.AllShowTreasureCount)
            Find(Items.FirstOrDefault() ?? throw Failure("No item is within reach."));
        WaitUntil(() => run.CurLevelIndex > scene || Sees<EventsLevelEndView>() || Ads.Showing is not null);
        if (Ads.Showing is not null)
        {
            CloseAd();
            WaitUntil(() => run.CurLevelIndex > scene);
        }

        WaitUntil(() => !ViewMgr.Instance.IsViewShow<LoadingView>());
    }

    public void FinishEventRun()
    {
        while (!Sees<EventsLevelEndView>())
            PassEventScene();
    }

    /// <summary>Takes the chests that are due without an ad, and leaves the result.</summary>
    public void ClaimEventChests()
    {
        while (WaitForEventChest())
            Tap("EventsLevelEndView/continueBtn");
        Tap("continuePhase3Btn");
        WaitForHome();
    }

    /// <summary>Waits until a chest can be claimed; false when the summary comes instead.</summary>
    public bool WaitForEventChest()
    {
        WaitUntil(() => Sees("EventsLevelEndView/claimBtn") || Sees("continuePhase3Btn"));
        return !Sees("continuePhase3Btn");
    }
}
