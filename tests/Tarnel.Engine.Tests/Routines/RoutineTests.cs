/*
 * Runs routines, background work and delays against the host's stepped clock, so a test decides
 * how much game time passes. `StepSeconds` moves time on, while a single `Step` is enough to bring
 * in finished background work.
 */
using System.Collections;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tests;

public class RoutineTests : RunningTest
{
    private int _ticks;

    [Fact]
    public void A_routine_follows_game_time_and_ends_when_its_object_is_switched_off()
    {
        var owner = new SceneObject().Add<Collider>();
        owner.StartRoutine(TickEverySecond());
        // Ticks fall at about 1 and 2 s; the extra 0.1 s keeps the second clear of the edge.
        Host.StepSeconds(2.1f);
        Assert.Equal(2, _ticks);

        GameTime.Scale = 0;
        Host.StepSeconds(3);
        GameTime.Scale = 1;
        // Switching off ends the routine for good: after switching on again, three more seconds
        // add no tick.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        Host.StepSeconds(3);

        Assert.Equal(2, _ticks);
    }

    [Fact]
    public void Background_results_arrive_on_the_main_thread_in_the_order_of_starting()
    {
        var arrivals = new List<(string, int)>();
        var main = Environment.CurrentManagedThreadId;
        using var secondIsDone = new ManualResetEventSlim();
        // The first job cannot finish until the second has run, so they end in reverse order and
        // need to run side by side. The arrivals must still follow the order of starting.
        Arrive("first", Background.Run(() => secondIsDone.Wait())).Forget();
        Arrive("second", Background.Run(secondIsDone.Set)).Forget();

        Host.Step();

        Assert.Equal([("first", main), ("second", main)], arrivals);

        async Task Arrive(string name, Task work)
        {
            await work;
            arrivals.Add((name, Environment.CurrentManagedThreadId));
        }
    }

    [Fact]
    public void A_delay_ends_on_time_or_when_cancelled()
    {
        using var cancel = new CancellationTokenSource();
        var (kept, dropped) = (Delay.Seconds(1), Delay.Seconds(1, cancel.Token));
        Host.StepSeconds(0.9f);
        cancel.Cancel();
        Assert.Equal((false, true), (kept.IsCompleted, dropped.IsCanceled));

        // Brings the total to 1.05 s, just past the delay.
        Host.StepSeconds(0.15f);
        Assert.True(kept.IsCompletedSuccessfully);
    }

    private IEnumerator TickEverySecond()
    {
        while (true)
        {
            // Yielding another enumerator waits until that one has ended.
            yield return OneSecond();
            _ticks++;
        }

        static IEnumerator OneSecond()
        {
            yield return Wait.Seconds(1);
        }
    }
}
