using Tarnel.Engine.Run;

namespace Tarnel.Engine.Routines;

/// <summary>
/// File, web and decoding work off the main thread. Start it from the main thread; the task it gives ends there,
/// at the start of a later frame. The headless host lets such work finish before time moves on.
/// </summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Watch(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Watch(Task.Run(work));

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    private static Task<T> Watch<T>(Task<T> work)
    {
        var result = new TaskCompletionSource<T>();
        GameRun.Current.Dispatcher.Watch(work, () => result.SetFromTask(work));
        return result.Task;
    }
}
