using Tarnel.Engine.Run;
using Tarnel.Platform.Reports;

namespace Tarnel.Platform.Cloud;

/// <summary>Writes one line for each crash to a log in the data folder.</summary>
public sealed class CrashReporter(JsonLinesLog log) : ICrashReporter
{
    private const int KeptLogLines = 32;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, string> _keys = [];
    private readonly Queue<string> _logLines = new();
    private readonly HashSet<string> _recordedFatal = [];
    private string? _userId;

    public void Start() => GameRun.Current.ExceptionEscaped += RecordFatal;

    public void SetUserId(string userId) => _userId = userId;

    public void SetKey(string key, string value)
    {
        lock (_gate)
            _keys[key] = value;
    }

    public void AddLogLine(string line)
    {
        lock (_gate)
        {
            _logLines.Enqueue(line);
            if (_logLines.Count > KeptLogLines)
                _logLines.Dequeue();
        }
    }

    public void Record(Exception exception) => Write(exception, fatal: false);

    /// <summary>A fault in a frame callback comes back every frame; one report a launch says all there is to say.</summary>
    private void RecordFatal(Exception exception)
    {
        lock (_gate)
        {
            if (_recordedFatal.Add(exception.GetType() + exception.StackTrace))
                Write(exception, fatal: true);
        }
    }

    private void Write(Exception exception, bool fatal)
    {
        lock (_gate)
            log.Append(new { fatal, userId = _userId, exception = exception.ToString(), keys = _keys, log = _logLines });
    }
}
