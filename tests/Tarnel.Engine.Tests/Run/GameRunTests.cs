/*
 * Checks the borders of a run: its state, its failures and its end. The tests create their hosts
 * themselves, since they need two at once or dispose of one midway.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tests;

public class GameRunTests
{
    /// <summary>
    /// Static, yet it holds a separate value for each run.
    /// </summary>
    private static readonly RunLocal<int> counter = new();

    [Fact]
    public void Runs_side_by_side_share_no_state()
    {
        using var folder = new TemporaryFolder();
        using var first = new HeadlessHost(folder["a"]);
        counter.Value = 7;
        // Creating a host makes its run the current one, so the counter reads 0 until
        // `first.Step()` makes the first current again.
        using var second = new HeadlessHost(folder["b"]);

        Assert.Equal(0, counter.Value);
        first.Step();
        Assert.Equal(7, counter.Value);
    }

    [Fact]
    public void A_failing_callback_stops_nothing_else_and_fails_the_test_unless_expected()
    {
        using var folder = new TemporaryFolder();
        using var host = new HeadlessHost(folder.Path);
        var ran = false;
        MainThread.Post(() => throw new FormatException());
        MainThread.Post(() => ran = true);

        // The failure is thrown only after the remaining callbacks have run.
        Assert.Throws<AggregateException>(() => host.Step());
        Assert.True(ran);

        // From here on a matching exception no longer makes `Step` throw.
        host.Expect(exception => exception is FormatException);
        MainThread.Post(() => throw new FormatException());
        host.Step();
    }

    [Fact]
    public void Quitting_is_announced_while_the_scene_is_still_alive()
    {
        using var folder = new TemporaryFolder();
        var host = new HeadlessHost(folder.Path);
        var node = new SceneObject();
        var wasAlive = false;
        host.Run.Quitting += () => wasAlive = node.IsAlive;

        host.Dispose();

        Assert.True(wasAlive);
        Assert.False(node.IsAlive);
    }
}
