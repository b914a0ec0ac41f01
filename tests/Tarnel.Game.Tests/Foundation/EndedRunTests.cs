using System.Runtime.CompilerServices;

namespace Tarnel.Game.Tests;

/// <summary>
/// A test process plays hundreds of games, so a game that has ended must leave nothing behind. Alone, so that the
/// heap is this test's.
/// </summary>
[Collection(nameof(AloneCollection))]
public sealed class EndedRunTests
{
    private const int Runs = 20;

    [Fact]
    public void GamesThatEndedAreCollectedAndTheHeapStaysFlat()
    {
        var ended = new List<WeakReference>();
        long heapAfterFirst = 0;
        for (var i = 0; i < Runs; i++)
        {
            ended.Add(PlayOnce());
            if (i == 0)
                heapAfterFirst = CollectedHeap();
        }

        long heapAfterLast = CollectedHeap();
        Assert.Equal(0, ended.Count(run => run.IsAlive));
        // The first game also filled the process's own caches; twenty more may add a little noise, not a game each.
        Assert.InRange(heapAfterLast - heapAfterFirst, long.MinValue, 4 << 20);
    }

    /// <summary>
    /// Takes a new player into the first level, with textures that follow the view as in the window, draws a frame and
    /// ends the game, returning a weak hold on its run.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayOnce()
    {
        using var game = new HeadlessGame { TexturesFollowView = true };
        game.Launch().Robot.WaitForLevel();
        game.Robot.TakePicture(Path.Join(game.Folder.Path, "frame.png"));
        return new WeakReference(game.Host.Run);
    }

    private static long CollectedHeap()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
