using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Tarnel.Engine.Drawing;

/// <summary>
/// Decodes levels of textures on threads of its own, started at the first request. Asking and collecting allocate
/// nothing on the main thread, which asks many times a second while the camera moves.
/// </summary>
internal sealed class TextureDecoder(int threads) : IDisposable
{
    private readonly ConcurrentQueue<(Texture Texture, int Level)> _asked = new();
    private readonly ConcurrentQueue<Decoded> _decoded = new();
    private readonly SemaphoreSlim _waiting = new(0);
    private readonly List<Thread> _threads = [];
    private readonly object _gate = new();
    private int _pending;
    private volatile bool _isDisposed;

    /// <summary>Asks for a level, which <see cref="TryCollect"/> gives later. Main thread only.</summary>
    public void Ask(Texture texture, int level)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        if (_threads.Count == 0)
            Start();

        lock (_gate)
            _pending++;

        _asked.Enqueue((texture, level));
        _waiting.Release();
    }

    /// <summary>Blocks until every level asked for has been decoded or the time is up, and says which.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        lock (_gate)
        {
            var begun = Stopwatch.GetTimestamp();
            while (_pending > 0)
            {
                var left = limit - Stopwatch.GetElapsedTime(begun);
                if (left <= TimeSpan.Zero || !Monitor.Wait(_gate, left))
                    return _pending == 0;
            }

            return true;
        }
    }

    /// <summary>The threads that have started and not yet ended.</summary>
    public int LiveThreads => _threads.Count(thread => thread.IsAlive);

    /// <summary>A level that was asked for, decoded or not; false while none is ready.</summary>
    public bool TryCollect(out Decoded decoded) => _decoded.TryDequeue(out decoded);

    /// <summary>Ends the threads and lets go of what they decoded and nobody collected.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _waiting.Release(Math.Max(1, _threads.Count));
        _threads.ForEach(thread => thread.Join());
        while (_decoded.TryDequeue(out var decoded))
            decoded.Image?.Dispose();

        _waiting.Dispose();
    }

    private void Start()
    {
        for (var i = 0; i < threads; i++)
        {
            var thread = new Thread(Work) { IsBackground = true, Name = "Texture decoder" };
            _threads.Add(thread);
            thread.Start();
        }
    }

    private void Work()
    {
        while (true)
        {
            _waiting.Wait();
            if (_isDisposed)
            {
                // Each thread that wakes to the end wakes the next.
                _waiting.Release();
                return;
            }

            if (!_asked.TryDequeue(out var asked))
                continue;

            try
            {
                _decoded.Enqueue(new Decoded(asked.Texture, asked.Level, asked.Texture.DecodeAt(asked.Level), null));
            }
            catch (Exception failure)
            {
                _decoded.Enqueue(new Decoded(asked.Texture, asked.Level, null, failure));
            }

            lock (_gate)
            {
                if (--_pending == 0)
                    Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>A level of a texture, or null when its pixels are damaged or it failed with an exception.</summary>
    internal readonly record struct Decoded(Texture Texture, int Level, SKImage? Image, Exception? Failure);
}
