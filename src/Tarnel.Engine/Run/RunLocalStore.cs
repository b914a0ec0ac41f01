/*
 * Creates a run-local value on first request and keeps it in a box, found by the identity of its
 * key, until Dispose empties the stack.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tarnel.Engine.Run;

/// <summary>The values of every <see cref="RunLocal{T}"/> in one run.</summary>
internal sealed class RunLocalStore : IDisposable
{
    private readonly ConcurrentDictionary<object, IStrongBox> _cells = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<IStrongBox> _newestFirst = new();
    private readonly Lock _gate = new();

    public StrongBox<T> CellOf<T>(object key, Func<T> create)
    {
        if (_cells.TryGetValue(key, out var known))
            return (StrongBox<T>)known;

        lock (_gate)
        {
            // Another thread may have created the cell while this one waited for the lock.
            if (_cells.TryGetValue(key, out known))
                return (StrongBox<T>)known;

            var cell = new StrongBox<T>(create());
            _cells[key] = cell;
            // Pushed only after create returns, so values that create itself asked for lie deeper
            // and are disposed later.
            _newestFirst.Push(cell);
            return cell;
        }
    }

    public void Dispose()
    {
        while (_newestFirst.TryPop(out var cell))
        {
            if (cell.Value is IDisposable value)
                Log.Guard(value.Dispose);
        }
    }
}
