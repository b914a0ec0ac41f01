using SkiaSharp;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Drawing;

/// <summary>
/// Keeps each texture that can scale at the resolution that the view needs of it. A texture that is drawn or lies near
/// the view, or ahead of a pan or zoom, is decoded off the main thread at the finer level at once; one that no frame has
/// needed so fine for a while goes back to a coarser level, or to its smallest, which it always holds.
/// </summary>
public sealed class TextureResidency : IDisposable
{
    /// <summary>How long a finer resolution stays after the view last needed it, while the view needs a coarser one.</summary>
    private const int LingerFrames = 120;

    /// <summary>
    /// How long it stays once the view needs none at all: longer, since a camera that passed by often comes back, and
    /// going to the smallest costs no decoding.
    /// </summary>
    private const int UnneededLingerFrames = 300;

    /// <summary>The longest that the frame before a view that has just opened stays on screen while its pictures come.</summary>
    public const double LongestHoldSeconds = 0.15;

    /// <summary>The most decodes under way at once, so that the ones the view needs first are not queued behind many.</summary>
    private static readonly int mostFetches = Math.Clamp(Environment.ProcessorCount / 3, 2, 4);

    /// <summary>
    /// The most while frames are held for an opening view's pictures: nothing else is waited for then, and the main
    /// thread only draws frames that it does not show.
    /// </summary>
    private static readonly int mostFetchesWhileHolding = Math.Clamp(Environment.ProcessorCount * 2 / 3, 2, 8);

    /// <summary>
    /// The most pixels that may be decoded, or decoded and waiting for the device, at once: what comes faster than the
    /// device takes it waits undecoded, and takes no memory.
    /// </summary>
    public const long MostBacklogBytes = 64L << 20;

    /// <summary>The textures that the view has needed lately. Room for a whole map, so that a pan never grows it.</summary>
    private readonly List<Texture> _tracked = new(1024);
    private readonly TextureUploads _uploads;
    private readonly List<(TextureDecoder.Decoded Decoded, long DueFrame)> _held = new(64);
    private long _frame;
    private int _fetches;
    private long _fetchingBytes;
    private long _heldBytes;
    private double _frameDrawn;
    private double _frameUnderres;
    private bool _isFrameShort;
    private double? _holdBegan;
    private long _uploadedBytes;
    private long _decodedPictures;

    /// <summary>The pictures of the views that opened in the present hold, at the levels that they will be drawn at.</summary>
    private readonly List<(Texture Texture, int Level)> _awaited = new(64);

    private readonly TextureDecoder _decoder = new(mostFetchesWhileHolding);

    internal TextureResidency(bool followsView, TextureUploads uploads) => (FollowsView, _uploads) = (followsView, uploads);

    /// <summary>Whether textures follow the view. Where not, each is held whole once it is first drawn.</summary>
    public bool FollowsView { get; }

    /// <summary>The screen area in pixels of all textures drawn so far.</summary>
    public double DrawnArea { get; private set; }

    /// <summary>The part of <see cref="DrawnArea"/> whose texture was held coarser than the view needed.</summary>
    public double UnderresArea { get; private set; }

    /// <summary>The holds that ran out of time before every picture of the view had come.</summary>
    public int HoldsCutShort { get; private set; }

    /// <summary>
    /// The frames for which each decoded level is kept back before it may be drawn: a host's way to see how the game
    /// looks on a machine that decodes slowly.
    /// </summary>
    public int DecodeDelayFrames { get; set; }

    /// <summary>
    /// The frames by which <see cref="DecodeDelayFrames"/> grows for each million pixels of a decoded level, as a machine
    /// that is busy with much else takes the longer over the larger pictures.
    /// </summary>
    public float DecodeDelayFramesPerMegapixel { get; set; }

    /// <summary>The pixels being decoded, and those decoded that wait to be drawn from.</summary>
    public long BacklogBytes => _fetchingBytes + _heldBytes + _uploads.WaitingBytes;

    /// <summary>The bytes of pixels moved to the graphics device so far, whole or in pieces.</summary>
    public long UploadedBytes => Interlocked.Read(ref _uploadedBytes);

    /// <summary>The pictures, or levels of them, decoded so far on any thread.</summary>
    public long DecodedPictures => Interlocked.Read(ref _decodedPictures);

    /// <summary>The threads that decode, which start at the first decode and end with the run.</summary>
    public int DecoderThreads => _decoder.LiveThreads;

    /// <summary>Whether the last hold ran out of time before every picture of its views had come.</summary>
    public bool WasHoldCutShort { get; private set; }

    /// <summary>Whether the last frame drawn drew a picture coarser than it will be held once it has come.</summary>
    public bool WasFrameShort { get; private set; }

    /// <summary>Whether frames are being kept off the screen until the pictures of a view that has just opened come.</summary>
    public bool IsHolding => _holdBegan is not null;

    /// <summary>
    /// Whether a cover hides the view while its pictures come, as the loading cover does a map's: they come as fast as
    /// while frames are held, since nothing is seen that they would slow.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>
    /// A view has just opened: the frames from now on are drawn but kept off the screen, for at most
    /// <see cref="LongestHoldSeconds"/> from the first call, until every picture that it will draw at rest
    /// (<see cref="Await"/>), and every picture that the frame draws, is held as sharp as it will be drawn.
    /// </summary>
    public void Hold(double now)
    {
        if (FollowsView)
            _holdBegan ??= now;
    }

    /// <summary>The level of halvings that suits a texture drawn at that many screen pixels to a texture pixel.</summary>
    public static int LevelFor(float pixelsPerTexel) =>
        pixelsPerTexel >= 1 ? 0 : pixelsPerTexel <= 0 ? 30 : (int)MathF.Floor(MathF.Log2(1 / pixelsPerTexel));

    /// <summary>A texture is drawn this frame at a level, over an area of the screen.</summary>
    internal void Drawn(Texture texture, int level, float area)
    {
        // What has gone with its package, as under a view that closes once its level has been unloaded, draws nothing.
        if (texture.IsDisposed)
            return;

        Want(texture, level);
        texture.Need.DrawnFrame = _frame;
        _frameDrawn += area;
        if (texture.ResidentLevel > Math.Min(level, texture.SmallestLevel))
            _frameUnderres += area;
        if (texture.ResidentLevel > SettledLevel(texture, level))
            _isFrameShort = true;
    }

    /// <summary>
    /// Ends the drawing of a frame, and says whether it is to be shown: not while a hold lasts and a picture that it
    /// awaits is coarser than it will be. Only what is shown counts in <see cref="DrawnArea"/> and <see cref="UnderresArea"/>.
    /// </summary>
    internal bool FinishDrawing(double now)
    {
        var isAwaiting = false;
        foreach (var (texture, level) in _awaited)
        {
            if (texture.ResidentLevel > level && !texture.IsDisposed)
            {
                isAwaiting = true;
                Want(texture, level);
            }
        }

        WasFrameShort = _isFrameShort;
        var shown = true;
        if (_holdBegan is { } began)
        {
            // What the frame itself drew counts too: a picture set once the view had opened, and the map behind it.
            isAwaiting |= _isFrameShort;
            shown = !isAwaiting || now - began >= LongestHoldSeconds;
            if (shown)
            {
                (_holdBegan, WasHoldCutShort) = (null, isAwaiting);
                HoldsCutShort += isAwaiting ? 1 : 0;
                _awaited.Clear();
            }
        }

        if (shown)
            (DrawnArea, UnderresArea) = (DrawnArea + _frameDrawn, UnderresArea + _frameUnderres);

        (_frameDrawn, _frameUnderres, _isFrameShort) = (0, 0, false);
        EndFrame();
        return shown;
    }

    /// <summary>The level at which a texture drawn at a level is held once its finer resolution has come.</summary>
    private static int SettledLevel(Texture texture, int level) => Math.Min(level, Math.Max(0, texture.SmallestLevel - 1));

    /// <summary>A view that has just opened will draw a texture at a level: the hold lasts until it is held so fine.</summary>
    internal void Await(Texture texture, int level)
    {
        if (_holdBegan is null || texture.IsDisposed)
            return;

        Want(texture, level);
        _awaited.Add((texture, SettledLevel(texture, level)));
    }

    /// <summary>A texture that was to be drawn this frame is not, since another thread is decoding it.</summary>
    internal void Missed() => _isFrameShort = true;

    /// <summary>A texture may soon be drawn at a level.</summary>
    internal void Want(Texture texture, int level)
    {
        if (texture.IsDisposed)
            return;

        var need = texture.Need;
        if (!need.IsTracked)
        {
            need.IsTracked = true;
            _tracked.Add(texture);
        }

        need.Level = need.Frame == _frame ? Math.Min(need.Level, level) : level;
        need.Frame = _frame;
    }

    /// <summary>Asks for what this frame's view needed, and lets go of what no frame needed for a while.</summary>
    private void EndFrame()
    {
        // What is on screen now goes first: what lies only ahead takes the fetches that are left.
        foreach (var texture in _tracked)
        {
            if (texture.Need.DrawnFrame == _frame)
                Refine(texture);
        }

        for (var i = _tracked.Count - 1; i >= 0; i--)
        {
            var texture = _tracked[i];
            if (texture.Need.DrawnFrame == _frame)
                continue;

            var isDone = texture.IsDisposed || (texture.ResidentLevel == texture.SmallestLevel && texture.Need.Frame < _frame - LingerFrames);
            if (isDone && !texture.Need.IsFetching)
            {
                texture.Need.IsTracked = false;
                _tracked.RemoveAt(i);
                continue;
            }

            Refine(texture);
        }

        _frame++;
    }

    private void Refine(Texture texture)
    {
        if (texture.IsDisposed)
            return;

        // The smallest resolution only stands in: what is drawn at all is held one level finer at least.
        var need = texture.Need;
        var now = need.Frame == _frame ? SettledLevel(texture, need.Level) : texture.SmallestLevel;
        if (now <= texture.ResidentLevel)
            (need.FineFrame, need.Recent) = (_frame, int.MaxValue);
        else
            need.Recent = Math.Min(need.Recent, now);

        if (need.IsFetching || _fetches >= (IsHolding || IsCovered ? mostFetchesWhileHolding : mostFetches) || BacklogBytes >= MostBacklogBytes)
            return;

        if (now < texture.ResidentLevel)
        {
            Fetch(texture, now);
        }
        else if (_frame - need.FineFrame > (need.Recent < texture.SmallestLevel ? LingerFrames : UnneededLingerFrames))
        {
            if (need.Recent >= texture.SmallestLevel)
                texture.Install(null, texture.SmallestLevel);
            else
                Fetch(texture, need.Recent);

            (need.FineFrame, need.Recent) = (_frame, int.MaxValue);
        }
    }

    /// <summary>Has a level decoded off the main thread; its upload, queued once it is decoded, ends the fetch.</summary>
    private void Fetch(Texture texture, int level)
    {
        (texture.Need.IsFetching, _fetches, _fetchingBytes) = (true, _fetches + 1, _fetchingBytes + BytesAt(texture, level));
        _decoder.Ask(texture, level);
    }

    /// <summary>Queues the upload of each level that has been decoded, ahead of the frame's drawing.</summary>
    internal void CollectDecoded()
    {
        while (_decoder.TryCollect(out var decoded))
        {
            (_fetches, _fetchingBytes) = (_fetches - 1, _fetchingBytes - BytesAt(decoded.Texture, decoded.Level));
            _heldBytes += decoded.Image is { } image ? TextureUploads.BytesOf(image) : 0;
            var megapixels = decoded.Image is { } decodedImage ? decodedImage.Width * (double)decodedImage.Height / 1e6 : 0;
            _held.Add((decoded, _frame + DecodeDelayFrames + (long)Math.Ceiling(megapixels * DecodeDelayFramesPerMegapixel)));
        }

        // Each that is due goes in the order decoded, and a large one that is still held back keeps none of the others.
        var kept = 0;
        for (var i = 0; i < _held.Count; i++)
        {
            var (decoded, dueFrame) = _held[i];
            if (dueFrame > _frame)
            {
                _held[kept++] = _held[i];
                continue;
            }

            _heldBytes -= decoded.Image is { } heldImage ? TextureUploads.BytesOf(heldImage) : 0;
            if (decoded.Image is { } image)
                _uploads.Add(decoded.Texture, image, decoded.Level);
            else
                decoded.Texture.Need.IsFetching = false;
            if (decoded.Failure is { } failure)
                Log.Unhandled(failure);
        }

        _held.RemoveRange(kept, _held.Count - kept);
    }

    public void Dispose()
    {
        _decoder.Dispose();
        foreach (var held in _held)
        {
            held.Decoded.Image?.Dispose();
            held.Decoded.Texture.Need.IsFetching = false;
        }

        _held.Clear();
        (_fetches, _fetchingBytes, _heldBytes) = (0, 0, 0);
    }

    private static long BytesAt(Texture texture, int level)
    {
        var size = Texture.SizeAt(texture.Width, texture.Height, level);
        return (long)size.Width * size.Height * 4;
    }

    internal void CountUpload(SKImage image) => Interlocked.Add(ref _uploadedBytes, TextureUploads.BytesOf(image));

    internal void CountDecode() => Interlocked.Increment(ref _decodedPictures);

    /// <summary>Blocks until the levels asked for are decoded, as a host does that waits for all background work.</summary>
    internal bool WaitForDecodes(TimeSpan limit) => _decoder.WaitUntilIdle(limit);

    /// <summary>What the view asked of one texture, kept on it.</summary>
    internal sealed class Need
    {
        public bool IsTracked { get; set; }

        public bool IsFetching { get; set; }

        /// <summary>The frame in which it was last drawn.</summary>
        public long DrawnFrame { get; set; } = -1;

        /// <summary>The frame in which it was last wanted, and the finest level wanted then.</summary>
        public long Frame { get; set; } = -1;

        public int Level { get; set; }

        /// <summary>The last frame that wanted it at least as fine as it is held.</summary>
        public long FineFrame { get; set; }

        /// <summary>The finest level wanted since then, which is coarser than it is held.</summary>
        public int Recent { get; set; } = int.MaxValue;
    }
}
