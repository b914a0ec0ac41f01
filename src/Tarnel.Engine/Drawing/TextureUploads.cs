using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Tarnel.Engine.Drawing;

/// <summary>
/// Moves decoded textures to the graphics device a few at a time, so that no one frame has to move them all: first
/// the finer resolutions that the view asked for, then those preloaded. A large resolution moves in pieces, over as
/// many frames as it takes, and is drawn once its last piece is there. A frame that follows one that ran late leaves
/// the view's textures less of its time. It belongs to a run, which disposes it.
/// </summary>
internal sealed class TextureUploads(bool followsView) : IDisposable
{
    private static readonly TimeSpan shareForView = TimeSpan.FromMilliseconds(8);
    private static readonly TimeSpan shareForPreloads = TimeSpan.FromMilliseconds(25);

    /// <summary>What a frame gives them while a cover hides the view, whose spinner may turn at half the rate meanwhile.</summary>
    private static readonly TimeSpan shareWhileCovered = TimeSpan.FromMilliseconds(16);

    /// <summary>What a frame on time gives back to the view's share.</summary>
    private static readonly TimeSpan shareRegained = TimeSpan.FromMilliseconds(1);

    /// <summary>A frame at sixty a second, and how far past it a frame may begin and still be on time.</summary>
    private static readonly TimeSpan frameTime = TimeSpan.FromSeconds(1.0 / 60), leeway = TimeSpan.FromMilliseconds(2);

    private readonly ConcurrentQueue<Texture> _waiting = new();
    private readonly Queue<(Texture Texture, SKImage Image, int Level)> _refined = new();
    private (Texture Texture, DevicePieces Pieces, int Level)? _moving;
    private bool _isDisposed;
    private TimeSpan _share = shareForView, _spent;

    public bool IsIdle => _waiting.IsEmpty && _refined.Count == 0 && _moving is null;

    /// <summary>The pixels of the finer resolutions that wait for the device.</summary>
    public long WaitingBytes { get; private set; }

    /// <summary>May be called on any thread. Once the run has ended, nothing is kept.</summary>
    public void Add(Texture texture)
    {
        if (!_isDisposed)
            _waiting.Enqueue(texture);
    }

    /// <summary>A resolution of a texture to draw from once it is on the device. Main thread only.</summary>
    public void Add(Texture texture, SKImage image, int level)
    {
        if (_isDisposed)
        {
            image.Dispose();
            texture.Need.IsFetching = false;
            return;
        }

        _refined.Enqueue((texture, image, level));
        WaitingBytes += BytesOf(image);
    }

    /// <summary>
    /// Moves at least one texture that the view asked for, or a piece of one, and more while the frame's share of time
    /// has room for them.
    /// </summary>
    /// <param name="device">Where they go, or null where nothing is drawn on a device.</param>
    /// <param name="sinceLastFrame">The time between the beginnings of the frame before and this one.</param>
    /// <param name="isHeldBack">Whether the frame is held off the screen until a view's pictures have come.</param>
    /// <param name="isCovered">Whether a cover hides the view while its pictures come.</param>
    public void MoveSome(GRContext? device, TimeSpan sinceLastFrame, bool isHeldBack, bool isCovered)
    {
        AdaptShare(sinceLastFrame, isHeldBack, isCovered);

        // After the first, a move is begun only where one as long as the longest yet would still end within the share.
        var (begun, longest) = (Stopwatch.GetTimestamp(), TimeSpan.Zero);
        for (_spent = TimeSpan.Zero; MoveOne(device);)
        {
            var elapsed = Stopwatch.GetElapsedTime(begun);
            longest = elapsed - _spent > longest ? elapsed - _spent : longest;
            _spent = elapsed;
            if (_spent + longest >= _share)
                break;
        }

        while (Stopwatch.GetElapsedTime(begun) < shareForPreloads && _waiting.TryDequeue(out var texture))
            texture.Upload(device, followsView);
    }

    /// <summary>Lets go of the resolutions that never reached the device, of one that was moving, and of the preloads.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        if (_moving is { } moving)
        {
            moving.Pieces.Dispose();
            moving.Texture.Need.IsFetching = false;
            _moving = null;
        }

        while (TryTake(out var refined))
        {
            refined.Image.Dispose();
            refined.Texture.Need.IsFetching = false;
        }

        _waiting.Clear();
    }

    internal static long BytesOf(SKImage image) => (long)image.Width * image.Height * 4;

    /// <summary>
    /// Where the frame before ran late, as when the device has a wide view to draw, this one gives the view's textures
    /// as much less than they took then, so that the two together come back to a frame's time; each frame on time
    /// gives a little back, up to the whole share, so that a view that costs the device most of a frame settles
    /// near what it leaves. A frame that no one sees, held back for a view's pictures, gives them the whole share, and
    /// one whose view a cover hides gives them more.
    /// </summary>
    private void AdaptShare(TimeSpan sinceLastFrame, bool isHeldBack, bool isCovered)
    {
        if (isCovered)
        {
            _share = shareWhileCovered;
            return;
        }

        var late = sinceLastFrame - frameTime;
        var share = isHeldBack ? shareForView : late > leeway ? _spent - late : _share + shareRegained;
        _share = share < TimeSpan.Zero ? TimeSpan.Zero : share > shareForView ? shareForView : share;
    }

    private bool MoveOne(GRContext? device)
    {
        if (_moving is { } moving)
        {
            moving.Pieces.MoveNext(device!);
            if (moving.Pieces.IsMoved)
            {
                _moving = null;
                moving.Texture.InstallPieces(moving.Pieces, moving.Level);
                moving.Texture.Need.IsFetching = false;
            }

            return true;
        }

        if (!TryTake(out var refined))
            return false;

        if (device is not null && DevicePieces.Suit(refined.Image))
        {
            _moving = (refined.Texture, new DevicePieces(refined.Image), refined.Level);
            return MoveOne(device);
        }

        Install(refined.Texture, refined.Image, refined.Level, device);
        return true;
    }

    private bool TryTake(out (Texture Texture, SKImage Image, int Level) refined)
    {
        if (!_refined.TryDequeue(out refined))
            return false;

        WaitingBytes -= BytesOf(refined.Image);
        return true;
    }

    private static void Install(Texture texture, SKImage image, int level, GRContext? device)
    {
        var uploaded = device is null ? image : Texture.Uploaded(image, device);
        if (uploaded != image)
            image.Dispose();

        texture.Install(uploaded, level);
        texture.Need.IsFetching = false;
    }
}
