/*
 * Checks which listeners the event bus calls, and when, through two handlers that each append
 * their letter to one string. That string is the whole record of a test: it shows who heard an
 * event, how often and in what order.
 */
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class EventBusTests : BareRunTest
{
    private string _calls = "";

    private static EventMgr Bus => EventMgr.Instance;

    [Fact]
    public void AHandlerIsKeptOnceAndHearsOnlyItsOwnClass()
    {
        Bus.AddListener<CoinChangeEvent>(A);
        Bus.AddListener<CoinChangeEvent>(B);
        Bus.AddListener<CoinChangeEvent>(A);
        // The cast hides the event's class from the compiler, so A and B hear it only if the bus
        // goes by the object's own class.
        Bus.Raise((GameEvent)new CoinChangeEvent());
        Bus.Raise(new GameForegroundEvent());
        Bus.RemoveListener<CoinChangeEvent>(A);
        Bus.Raise(new CoinChangeEvent());
        Bus.RemoveListener<CoinChangeEvent>(B);
        Bus.Raise(new CoinChangeEvent());

        // The first raise gives "ab", since the second adding of A counts for nothing; the
        // foreground event gives nothing, the next raise "b" and the last nothing.
        Assert.Equal("abb", _calls);
    }

    [Fact]
    public void ChangesDuringARaiseShowInTheNext()
    {
        Bus.AddListener<CoinChangeEvent>(_ =>
        {
            Bus.RemoveListener<CoinChangeEvent>(A);
            Bus.AddListener<CoinChangeEvent>(B);
        });
        Bus.AddListener<CoinChangeEvent>(A);

        Bus.Raise(new CoinChangeEvent());
        // A is called though it was removed a moment before, and B is not yet called: a raise
        // keeps to the listeners it began with.
        Assert.Equal("a", _calls);
        Bus.Raise(new CoinChangeEvent());
        Assert.Equal("ab", _calls);
    }

    private void A(CoinChangeEvent e) => _calls += "a";

    private void B(CoinChangeEvent e) => _calls += "b";
}
