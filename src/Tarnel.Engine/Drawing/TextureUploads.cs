using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Tarnel.Engine;

/// <summary>Moves preloaded textures to the graphics device a few at a time, so that no one frame has to move them all.</summary>
internal sealed class TextureUploads
{
    private static readonly TimeSpan shareOfFrame = TimeSpan.FromMilliseconds(25);

    private readonly ConcurrentQueue<Texture> _waiting = new();

    public bool IsIdle => _waiting.IsEmpty;

    /// <summary>May be called on any thread.</summary>
    public void Add(Texture texture) => _waiting.Enqueue(texture);

    public void MoveSome(GRContext? device)
    {
        var begun = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(begun) < shareOfFrame && _waiting.TryDequeue(out var texture))
            texture.ImageOn(device);
    }
}
