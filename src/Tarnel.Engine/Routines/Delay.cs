using System.Collections;

namespace Tarnel.Engine.Routines;

/// <summary>Waits for <c>await</c>. They follow the frame clock and end on the main thread.</summary>
public static class Delay
{
    public static Task Seconds(float seconds, CancellationToken cancel = default) => For(Wait.Seconds(seconds), cancel);

    public static Task RealSeconds(float seconds, CancellationToken cancel = default) => For(Wait.RealSeconds(seconds), cancel);

    public static Task Frame() => For(null, default);

    /// <summary>Ends at once when the condition already holds, else in the first frame in which it does.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        condition() ? Task.CompletedTask : For(Wait.Until(condition), cancel);

    /// <summary>Runs a routine and ends when it does.</summary>
    public static Task For(IEnumerator steps) => For(steps, default);

    private static Task For(object? awaited, CancellationToken cancel)
    {
        var done = new TaskCompletionSource();
        var routine = Routine.Start(Steps());
        var registration = cancel.Register(() =>
        {
            routine.Stop();
            done.TrySetCanceled(cancel);
        });
        done.Task.ContinueWith(_ => registration.Unregister(), TaskContinuationOptions.ExecuteSynchronously);
        return done.Task;

        IEnumerator Steps()
        {
            yield return awaited;
            done.TrySetResult();
        }
    }
}
