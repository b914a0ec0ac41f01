using System.Collections.Concurrent;
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Hosting;

/// <summary>A host whose frames are asked for one by one. What the game leaves unhandled is thrown at whoever steps it.</summary>
public abstract class SteppedHost
{
    public const float FrameSeconds = 1f / 60;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<Exception> _unhandled = new();
    private readonly List<Func<Exception, bool>> _expected = [];

    public abstract GameRun Run { get; }

    public IEnumerable<LogEntry> Log => _log;

    /// <summary>Lets the unhandled exceptions that match pass from now on.</summary>
    public void Expect(Func<Exception, bool> match) => _expected.Add(match);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            ThrowUnexpected();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Steps until the condition holds, and says whether it did within the seconds given.</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;

            Step();
        }

        return true;
    }

    /// <summary>Draws the screen on the processor, at a share of its full size.</summary>
    public virtual SKBitmap Picture(float scale = 0.5f)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Run.Draw(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public void SavePicture(string pngPath, float scale = 0.5f)
    {
        using var bitmap = Picture(scale);
        AtomicFile.Write(pngPath, stream => bitmap.Encode(stream, SKEncodedImageFormat.Png, 100));
    }

    protected abstract void RunFrame();

    protected void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry is { Severity: LogSeverity.Unhandled, Exception: { } exception })
            _unhandled.Enqueue(exception);
    }

    protected void ThrowUnexpected()
    {
        if (_unhandled.IsEmpty)
            return;

        var unexpected = _unhandled.Where(exception => !_expected.Any(match => match(exception))).ToList();
        _unhandled.Clear();
        if (unexpected.Count > 0)
            throw new AggregateException("The game left an exception unhandled.", unexpected);
    }
}
