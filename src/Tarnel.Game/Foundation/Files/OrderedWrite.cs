using System.Collections.Concurrent;

/// <summary>
/// One replacement of a whole file. The writes of a file take effect in the order in which they were asked for:
/// a slow one in the background neither collides with a later one nor undoes it.
/// </summary>
internal sealed class OrderedWrite
{
    private static readonly RunLocal<ConcurrentDictionary<string, Turns>> turnsByPath = new(() => new());

    private readonly string _path;
    private readonly byte[] _bytes;
    private readonly Turns _turns;
    private readonly long _turn;

    public OrderedWrite(string path, byte[] bytes)
    {
        (_path, _bytes) = (path, bytes);
        _turns = turnsByPath.Value.GetOrAdd(path, _ => new Turns());
        _turn = Interlocked.Increment(ref _turns.Given);
    }

    /// <summary>Writes on the calling thread; failures are thrown.</summary>
    public void Run()
    {
        lock (_turns)
        {
            if (_turn < _turns.Written)
                return;

            AtomicFile.WriteBytes(_path, _bytes);
            _turns.Written = _turn;
        }
    }

    private sealed class Turns
    {
        public long Given;
        public long Written;
    }
}
