using SkiaSharp;

namespace Tarnel.Engine;

/// <summary>Pixels to draw from. They stay encoded until they are preloaded or first drawn.</summary>
public sealed class Texture : IDisposable
{
    private readonly Lock _gate = new();
    private Func<SKImage?>? _decode;
    private SKImage? _image;

    /// <param name="width">The width in pixels.</param>
    /// <param name="height">The height in pixels.</param>
    /// <param name="decode">Gives the pixels, or null when they are damaged. Called at most once, on any thread.</param>
    public Texture(int width, int height, Func<SKImage?> decode) => (Width, Height, _decode) = (width, height, decode);

    /// <summary>A texture that takes over a finished image.</summary>
    public Texture(SKImage image) => (Width, Height, _image) = (image.Width, image.Height, image);

    public int Width { get; }

    public int Height { get; }

    /// <summary>A texture of a PNG, WebP or JPEG file, or null when the bytes do not begin like one.</summary>
    public static Texture? FromEncoded(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Texture(codec.Info.Width, codec.Info.Height, () => Decode(bytes));
    }

    /// <summary>The pixels of a PNG, WebP or JPEG file, or null when it is damaged or cut short.</summary>
    public static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha))
            || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Where the host draws at all, decodes the textures side by side off the main thread and has them uploaded.</summary>
    public static async Task PreloadAsync(IEnumerable<Texture> textures)
    {
        var (run, batch) = (GameRun.Current, textures.ToArray());
        if (!run.Settings.PreloadsPictures)
            return;

        await Background.Run(() => Parallel.ForEach(batch, texture =>
        {
            texture.Image();
            run.Uploads.Add(texture);
        }));
        await Delay.Until(() => run.Uploads.IsIdle);
    }

    /// <summary>The pixels, decoded now if need be; null when they are damaged or the texture is disposed.</summary>
    public SKImage? Image()
    {
        lock (_gate)
        {
            var decode = _decode;
            _decode = null;
            return _image ??= decode?.Invoke();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _image?.Dispose();
            (_image, _decode) = (null, null);
        }
    }

    /// <summary>The image to draw. On a graphics device the pixels move there, so that they are not held twice.</summary>
    internal SKImage? ImageOn(GRContext? device)
    {
        var image = _image ?? Image();
        if (device is null || image is null || image.IsTextureBacked || image.ToTextureImage(device, true, false) is not { } uploaded)
            return image;

        image.Dispose();
        return _image = uploaded;
    }
}
