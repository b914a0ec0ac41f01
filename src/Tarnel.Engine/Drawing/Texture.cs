using SkiaSharp;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Drawing;

/// <summary>
/// Pixels to draw from. They stay encoded until they are preloaded or first drawn. A texture that keeps its encoded
/// bytes can be held at a lower resolution, a power of two below its full size, where the view needs no more of it.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>
    /// The longest side of the smallest resolution, which a texture that follows the view always holds. It stands in
    /// until a finer one arrives: what is drawn is refined to one level finer at least.
    /// </summary>
    internal const int SmallestSide = 128;

    private readonly Lock _gate = new();
    private readonly byte[]? _encoded;
    private Func<SKImage?>? _decode;
    private SKImage? _image;
    private SKImage? _smallest;
    private DevicePieces? _pieces;
    private int _imageLevel;
    private bool _isDisposed;
    private bool _isDecodingWhole;

    /// <param name="width">The width in pixels.</param>
    /// <param name="height">The height in pixels.</param>
    /// <param name="decode">Gives the pixels, or null when they are damaged. Called at most once, on any thread.</param>
    public Texture(int width, int height, Func<SKImage?> decode) => (Width, Height, _decode) = (width, height, decode);

    /// <summary>A texture that takes over a finished image.</summary>
    public Texture(SKImage image) => (Width, Height, _image) = (image.Width, image.Height, image);

    /// <summary>A texture of a PNG, WebP or JPEG file of the given size, which can be decoded at any of its resolutions.</summary>
    internal Texture(int width, int height, byte[] encoded)
        : this(width, height, () => Decode(encoded))
    {
        _encoded = encoded;
        SmallestLevel = LevelFor(width, height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The size of the resolution that is held now, or zero while none is.</summary>
    public SKSizeI HeldSize => _pieces is { } pieces ? new SKSizeI(pieces.Width, pieces.Height)
        : (_image ?? _smallest) is { } held ? held.Info.Size : default;

    /// <summary>Whether its package has let go of it: nothing of it is drawn, and no resolution of it will come.</summary>
    internal bool IsDisposed => _isDisposed;

    /// <summary>Whether it can be held below its full resolution.</summary>
    internal bool Scales => _encoded is not null;

    /// <summary>The halvings of the smallest resolution: 0 for a texture that is only ever held whole.</summary>
    internal int SmallestLevel { get; }

    /// <summary>The resolution that is drawn: that of the finer image if one is held, else <see cref="SmallestLevel"/>.</summary>
    internal int ResidentLevel => _image is null && _pieces is null ? SmallestLevel : _imageLevel;

    /// <summary>The finer resolution where it is on the device in pieces, which is then drawn instead of any image.</summary>
    internal DevicePieces? Pieces => _pieces;

    /// <summary>The bookkeeping of <see cref="TextureResidency"/>, which only the main thread touches.</summary>
    internal TextureResidency.Need Need { get; } = new();

    /// <summary>A texture of a PNG, WebP or JPEG file, or null when the bytes do not begin like one.</summary>
    public static Texture? FromEncoded(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Texture(codec.Info.Width, codec.Info.Height, () => Decode(bytes));
    }

    /// <summary>The pixels of a PNG, WebP or JPEG file, or null when it is damaged or cut short.</summary>
    public static SKImage? Decode(byte[] bytes) => Decode(bytes, 0, exact: true);

    /// <summary>
    /// The pixels of a PNG, WebP or JPEG file with each side halved that many times, or null when it is damaged.
    /// An exact one is the whole picture's own mipmap of that level, so that it draws as the whole one does; else the
    /// codec scales it where it can, which is quicker but only near that mipmap.
    /// </summary>
    internal static SKImage? Decode(byte[] bytes, int level, bool exact)
    {
        GameRun.CurrentOrNull?.Textures.CountDecode();
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var wanted = SizeAt(codec.Info.Width, codec.Info.Height, level);
        var scaled = codec.GetScaledDimensions(1f / (1 << level));
        var byCodec = level > 0 && !exact && scaled.Width <= wanted.Width + 1 && scaled.Height <= wanted.Height + 1;
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var decoded = byCodec ? scaled : codec.Info.Size;
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, alpha))
            || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        if (level == 0 || byCodec)
            return SKImage.FromBitmap(bitmap);

        // Drawn at the level's exact scale, each pixel falls on the centre of a pixel of that mipmap.
        using var whole = SKImage.FromBitmap(bitmap);
        using var surface = SKSurface.Create(bitmap.Info.WithSize(wanted));
        if (surface is null)
            return null;

        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(whole, SKRect.Create(wanted.Width, wanted.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
        return surface.Snapshot();
    }

    /// <summary>Where the host draws at all, decodes the textures side by side off the main thread and has them uploaded.</summary>
    public static async Task PreloadAsync(IEnumerable<Texture> textures)
    {
        var (run, batch) = (GameRun.Current, textures.ToArray());
        if (!run.Settings.PreloadsPictures)
            return;

        var follows = run.Settings.TexturesFollowView;
        await Background.Run(() => Parallel.ForEach(batch, texture =>
        {
            if (follows && texture.Scales)
                texture.Smallest();
            else
                texture.Image();

            run.Uploads.Add(texture);
        }));
        await Delay.Until(() => run.Uploads.IsIdle);
    }

    /// <summary>
    /// The pixels at full resolution, decoded now if need be; null when they are damaged or the texture is disposed, and
    /// while another thread decodes them, which no caller waits for.
    /// </summary>
    public SKImage? Image()
    {
        Func<SKImage?>? decode;
        lock (_gate)
        {
            if (_isDisposed)
                return null;
            if (_image is not null && _imageLevel == 0)
                return _image;
            if (_isDecodingWhole)
                return _image;

            (decode, _decode, _isDecodingWhole) = (_decode, Scales ? _decode : null, _decode is not null);
        }

        // Decoded outside the lock, so that a frame that draws the texture meanwhile is never held up by it.
        SKImage? whole = null;
        try
        {
            whole = decode?.Invoke();
        }
        finally
        {
            lock (_gate)
                _isDecodingWhole = false;
        }

        lock (_gate)
        {
            if (whole is null)
                return _image;
            if (_isDisposed || (_image is not null && _imageLevel == 0))
            {
                whole.Dispose();
                return _isDisposed ? null : _image;
            }

            _image?.Dispose();
            _pieces?.Dispose();
            (_image, _pieces, _imageLevel) = (whole, null, 0);
            return whole;
        }
    }

    /// <summary>Whether the whole picture is being decoded on some thread right now.</summary>
    internal bool IsDecodingWhole
    {
        get
        {
            lock (_gate)
                return _isDecodingWhole;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _image?.Dispose();
            _smallest?.Dispose();
            _pieces?.Dispose();
            (_image, _smallest, _pieces, _decode, _isDisposed) = (null, null, null, null, true);
        }
    }

    /// <summary>The smallest resolution size of a picture of this size.</summary>
    internal static int LevelFor(int width, int height)
    {
        var level = 0;
        while (Math.Max(width, height) > SmallestSide << level)
            level++;

        return level;
    }

    /// <summary>The size of a picture after halving it that many times, as its mipmaps have it.</summary>
    internal static SKSizeI SizeAt(int width, int height, int level) => new(Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>The pixels at a level, decoded now on the calling thread; null when damaged or disposed.</summary>
    internal SKImage? DecodeAt(int level)
    {
        lock (_gate)
        {
            if (_isDisposed || _encoded is null)
                return null;
        }

        return Decode(_encoded, level, exact: true);
    }

    /// <summary>The smallest resolution, decoded now if need be, outside the lock. It stays until the texture is disposed.</summary>
    internal SKImage? Smallest()
    {
        lock (_gate)
        {
            if (_isDisposed || _encoded is null || _smallest is not null)
                return _isDisposed ? null : _smallest;
        }

        var smallest = Decode(_encoded, SmallestLevel, exact: false);
        lock (_gate)
        {
            if (!_isDisposed && _smallest is null)
                return _smallest = smallest;

            smallest?.Dispose();
            return _isDisposed ? null : _smallest;
        }
    }

    /// <summary>Takes over a finer or coarser resolution, or with null goes back to the smallest.</summary>
    internal void Install(SKImage? image, int level)
    {
        lock (_gate)
        {
            if (_isDisposed)
            {
                image?.Dispose();
                return;
            }

            _image?.Dispose();
            _pieces?.Dispose();
            (_image, _pieces, _imageLevel) = (image, null, level);
        }
    }

    /// <summary>Takes over a resolution that is on the device in pieces.</summary>
    internal void InstallPieces(DevicePieces pieces, int level)
    {
        lock (_gate)
        {
            if (_isDisposed)
            {
                pieces.Dispose();
                return;
            }

            _image?.Dispose();
            _pieces?.Dispose();
            (_image, _pieces, _imageLevel) = (null, pieces, level);
        }
    }

    /// <summary>The image to draw. On a graphics device the pixels move there, so that they are not held twice.</summary>
    internal SKImage? ImageOn(GRContext? device) => OnDevice(device, whole: true);

    /// <summary>The sharpest resolution held, which is never missing while the pixels are sound.</summary>
    internal SKImage? ResidentOn(GRContext? device) => OnDevice(device, whole: _image is not null);

    /// <summary>
    /// The whole or finer image, else the smallest, decoded if need be and moved to the device where there is one. The
    /// one held is swapped for the device's copy only if no other resolution took its place meanwhile.
    /// </summary>
    private SKImage? OnDevice(GRContext? device, bool whole)
    {
        var image = whole ? _image ?? Image() : _smallest ?? Smallest();
        if (device is null || image is null || image.IsTextureBacked || Uploaded(image, device) is not { } uploaded)
            return image;

        lock (_gate)
        {
            ref var held = ref whole ? ref _image : ref _smallest;
            if (held != image)
            {
                uploaded.Dispose();
                return held;
            }

            image.Dispose();
            return held = uploaded;
        }
    }

    /// <summary>Moves the held pixels to the device ahead of their drawing.</summary>
    internal void Upload(GRContext? device, bool follows)
    {
        if (follows && Scales && _image is null)
            ResidentOn(device);
        else
            ImageOn(device);
    }

    internal static SKImage? Uploaded(SKImage image, GRContext device)
    {
        GameRun.CurrentOrNull?.Textures.CountUpload(image);
        return image.ToTextureImage(device, true, false);
    }
}
