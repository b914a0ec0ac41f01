using Tarnel.Engine.Run;

namespace Tarnel.Engine.Routines;

public static class MainThread
{
    /// <summary>Runs an action on the main thread at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => GameRun.Current.Dispatcher.Enqueue(action);

    /// <summary>Lets a task run on unawaited; its failure is logged like that of any callback.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how a task is told that nobody wants its result any more.
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }
}
