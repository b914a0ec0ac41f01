using System.Collections.Concurrent;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Game.Foundation.Files;

/// <summary>
/// One replacement of a whole file. The writes of a file take effect in the order in which they were asked for:
/// a slow one in the background neither collides with a later one nor undoes it.
/// </summary>
internal sealed class OrderedWrite
{
    /// <summary>A turn that no write reaches.</summary>
    private const long Never = long.MaxValue;

    private static readonly RunLocal<ConcurrentDictionary<string, Turns>> turnsByPath = new(() => new());

    private static readonly RunLocal<List<string>> stoppedPaths = new(() => []);

    private readonly string _path;
    private readonly byte[] _bytes;
    private readonly Turns _turns;
    private readonly long _turn;

    public OrderedWrite(string path, byte[] bytes)
    {
        (_path, _bytes) = (path, bytes);
        _turns = turnsByPath.Value.GetOrAdd(path, _ => new Turns { Written = IsStopped(path) ? Never : 0 });
        _turn = Interlocked.Increment(ref _turns.Given);
    }

    /// <summary>Drops all further writes to paths that begin like this, waiting ones too. One under way is over on return.</summary>
    public static void Stop(string pathStart)
    {
        stoppedPaths.Value.Add(pathStart);
        foreach (var (_, turns) in turnsByPath.Value.Where(file => file.Key.StartsWith(pathStart, StringComparison.Ordinal)))
        {
            lock (turns)
                turns.Written = Never;
        }
    }

    /// <summary>Writes on the calling thread; failures are thrown.</summary>
    public void Run()
    {
        lock (_turns)
        {
            if (_turn <= _turns.Written)
                return;

            AtomicFile.WriteBytes(_path, _bytes);
            _turns.Written = _turn;
        }
    }

    /// <summary>Writes off the main thread, or at the game's end should that come first. A failure is handed on.</summary>
    public async Task RunInBackground(Action<Exception> failed)
    {
        var run = GameRun.Current;
        run.Quitting += Attempt;
        await Background.Run(Attempt);
        run.Quitting -= Attempt;

        void Attempt()
        {
            try
            {
                Run();
            }
            catch (Exception exception)
            {
                MainThread.Post(() => failed(exception));
            }
        }
    }

    private static bool IsStopped(string path) => stoppedPaths.Value.Exists(start => path.StartsWith(start, StringComparison.Ordinal));

    private sealed class Turns
    {
        public long Given;
        public long Written;
    }
}
