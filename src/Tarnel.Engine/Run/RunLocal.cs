using System.Runtime.CompilerServices;

namespace Tarnel.Engine.Run;

/// <summary>
/// A value that is spelled like a static but belongs to the current <see cref="GameRun"/>, so that runs can
/// follow each other or stand side by side in one process. A disposable value is disposed when its run ends.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    /// <summary>A value that starts as the default of its type.</summary>
    public RunLocal() : this(() => default!)
    {
    }

    public T Value
    {
        get => Cell(create).Value!;
        set => Cell(static () => default!).Value = value;
    }

    private StrongBox<T> Cell(Func<T> initial) => GameRun.Current.Locals.CellOf(this, initial);
}
