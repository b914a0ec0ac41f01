/*
 * Tests the order and timing of the schedulers' callbacks, with one letter per call gathered in a
 * string. The tests step the host by frames or by seconds, and scale game time to tell the two
 * kinds of delay apart.
 */
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Scheduling;

namespace Tarnel.Game.Tests;

public sealed class SchedulerTests : BareRunTest
{
    private string _calls = "";

    private static CoroutineTools Scheduler => CoroutineTools.Instance;

    [Fact]
    public void ACallbackThatLeavesDelaysItsSuccessorAndOneThatJoinsRunsAtOnce()
    {
        Scheduler.AddUpdateFunction(Leave);
        Scheduler.AddUpdateFunction(() => _calls += "b");
        Scheduler.AddUpdateFunction(() => Scheduler.AddUpdateFunction(Joiner));
        Host.Step(2);

        // In the first frame Leave removes itself, so "b" is passed over, while Joiner runs at
        // once. In the second frame "b" is back, and adding Joiner again gives no second "d".
        Assert.Equal("ad" + "bd", _calls);

        void Leave()
        {
            _calls += "a";
            Scheduler.RemoveUpdateFunction(Leave);
        }

        void Joiner() => _calls += "d";
    }

    [Fact]
    public void SecondsStandStillWithGameTimeAndFramesDoNot()
    {
        Scheduler.AddPerSecondUpdateFunction(() => _calls += "s");
        CoroutineUtil.Instance.StartDelayed(0.5f, () => _calls += "h");
        // The whole number 2 counts frames, while 0.5f above counts seconds of game time.
        CoroutineUtil.Instance.StartDelayed(2, () => _calls += "f");
        GameTime.Scale = 0;
        Host.Step();
        Assert.Equal("", _calls);
        Host.StepSeconds(3);
        Assert.Equal("f", _calls);

        GameTime.Scale = 1;
        Host.StepSeconds(2.1f);
        // After "f", 2.1 seconds bring "h" at a half and "s" at one and two.
        Assert.Equal("fhss", _calls);
    }

    [Fact]
    public void AnActionThatThrowsStopsNoLaterOne()
    {
        Host.Expect(exception => exception is TimeoutException);
        Scheduler.StartActionOnMainThread(() => throw new TimeoutException());
        Scheduler.StartActionOnMainThread(() => _calls += "q");
        Scheduler.AddAction(() => throw new TimeoutException());
        // The action is repeated each frame until it returns true, which happens at the fourth
        // letter: "r", "rq", "rqr", "rqrr".
        Scheduler.AddAction(() => (_calls += "r").Length > 3);
        Host.Step(10);

        Assert.Equal("rqrr", _calls);
        // Ten frames give two entries, one for each throwing action, so neither is tried again.
        Assert.Equal(2, Host.Log.Count(entry => entry.Exception is TimeoutException));
    }
}
