using SkiaSharp;

namespace Tarnel.Engine.Drawing;

/// <summary>Draws through a camera onto the host's canvas, without allocating.</summary>
public sealed class Painter : IDisposable
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);

    private readonly TextureResidency _residency;
    private readonly SKPaint _paint = new();
    private readonly SKPaint _ink = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> _tints = [];
    private Matrix3x2 _screenToCanvas;
    private Matrix3x2 _worldToCanvas;

    /// <param name="residency">What resolution the textures it draws are held at, which it tells what it draws.</param>
    internal Painter(TextureResidency residency) => _residency = residency;

    /// <summary>The canvas, on which y points down: after <see cref="SetTransform"/>, a local (x, y) is drawn at (x, -y).</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphics device behind the canvas, or null on the processor.</summary>
    internal GRContext? Device { get; private set; }

    /// <summary>Levels finer than a drawn texture needs now, which it will need soon: -1 while the camera closes in.</summary>
    internal int Foresight { get; set; }

    /// <summary>
    /// Whether what is drawn only tells which pictures will be needed and how fine, as a view that is about to open
    /// does, on a canvas that draws nothing.
    /// </summary>
    internal bool IsForeseeing { get; set; }

    /// <summary>What the groups around the thing being drawn do to its colours.</summary>
    internal Shade Shade { get; set; } = Shade.None;

    /// <summary>A local rectangle in the coordinates of <see cref="Canvas"/>.</summary>
    public static SKRect ToCanvas(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>What is drawn from now on is given in the coordinates that this matrix takes to the world.</summary>
    public void SetTransform(in Matrix3x2 localToWorld)
    {
        var m = flipY * localToWorld * _worldToCanvas;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void DrawSprite(Sprite sprite, Rect place, Color tint, bool grey = false) =>
        DrawTexture(sprite.Texture, sprite.Region, place, tint, grey);

    public void DrawTexture(Texture texture, SKRect region, Rect place, Color tint, bool grey = false)
    {
        if (tint.A == 0)
            return;
        if (IsForeseeing)
        {
            if (Follows(texture))
                _residency.Await(texture, Footprint(Canvas.TotalMatrix, region, place.Width, place.Height).Level);

            return;
        }

        if (!Follows(texture))
        {
            if (texture.ImageOn(Device) is { } whole)
                Canvas.DrawImage(whole, region, ToCanvas(place), smooth, PaintFor(tint, grey));
            else if (texture.IsDecodingWhole)
                _residency.Missed();

            return;
        }

        Drawn(texture, Footprint(Canvas.TotalMatrix, region, place.Width, place.Height));
        if (texture.Pieces is { } pieces)
            pieces.Draw(Canvas, InImage(region, texture, pieces.Width, pieces.Height), ToCanvas(place), smooth, PaintFor(tint, grey));
        else if (texture.ResidentOn(Device) is { } image)
            Canvas.DrawImage(image, InImage(region, texture, image.Width, image.Height), ToCanvas(place), smooth, PaintFor(tint, grey));
    }

    /// <summary>
    /// The image to hand to <see cref="Canvas"/> for drawing regions of a texture, each over a place in the canvas's
    /// present coordinates, and what to multiply its pixel places by. The regions and places tell how fine a texture
    /// that follows the view is needed; an empty one is not drawn and needs nothing.
    /// </summary>
    public SKImage? ImageOf(Texture texture, ReadOnlySpan<SKRect> regions, ReadOnlySpan<SKRect> places, out Vector2 scale)
    {
        var follows = Follows(texture);
        for (var i = 0; follows && i < regions.Length; i++)
        {
            if (places[i] is not { Width: > 0, Height: > 0 } place)
                continue;

            var footprint = Footprint(Canvas.TotalMatrix, regions[i], place.Width, place.Height);
            if (IsForeseeing)
                _residency.Await(texture, footprint.Level);
            else
                Drawn(texture, footprint);
        }

        if (IsForeseeing)
        {
            scale = Vector2.One;
            return null;
        }

        var image = follows ? texture.ResidentOn(Device) : texture.ImageOn(Device);
        if (image is null && texture.IsDecodingWhole)
            _residency.Missed();

        var size = texture.Pieces is { } pieces ? new Vector2(pieces.Width, pieces.Height)
            : image is null ? new Vector2(texture.Width, texture.Height) : new Vector2(image.Width, image.Height);
        scale = size / new Vector2(texture.Width, texture.Height);
        return image;
    }

    /// <summary>A texture that is not on screen now may be soon, drawn over a place in the given local coordinates.</summary>
    internal void Foresee(Texture texture, SKRect region, Rect place, in Matrix3x2 localToWorld)
    {
        if (Follows(texture))
            _residency.Want(texture, Math.Max(0, Footprint(TransformFor(localToWorld), region, place.Width, place.Height).Level + Foresight));
    }

    /// <summary>The paint that tints and fades an image, good until the next call.</summary>
    public SKPaint PaintFor(Color tint, bool grey = false)
    {
        var color = (tint * Shade.Tint).ToSkia();
        _paint.Color = color;
        _paint.ColorFilter = FilterFor(color.WithAlpha(255), grey || Shade.Grey);
        return _paint;
    }

    /// <summary>The paint for a shape or for text, filled or stroked, good until the next call.</summary>
    public SKPaint InkFor(Color color, float strokeWidth = 0, bool smoothEdges = true)
    {
        _ink.Color = Shade.Apply(color).ToSkia();
        _ink.IsStroke = strokeWidth > 0;
        _ink.StrokeWidth = strokeWidth;
        _ink.IsAntialias = smoothEdges;
        return _ink;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _ink.Dispose();
        ForgetTints();
    }

    internal void Begin(SKCanvas canvas, SKRect viewport)
    {
        if (canvas != Canvas)
            Device = canvas.Context as GRContext;

        Canvas = canvas;
        Shade = Shade.None;
        _screenToCanvas = Matrix3x2.CreateScale(viewport.Width / Screen.Width, -viewport.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
    }

    internal void LookThrough(Camera camera) => _worldToCanvas = camera.WorldToScreenMatrix * _screenToCanvas;

    /// <summary>The transform that <see cref="SetTransform"/> would set, without setting it.</summary>
    internal SKMatrix TransformFor(in Matrix3x2 localToWorld)
    {
        var m = flipY * localToWorld * _worldToCanvas;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    private static SKRect InImage(SKRect region, Texture texture, int width, int height)
    {
        if (width == texture.Width && height == texture.Height)
            return region;

        var (x, y) = (width / (float)texture.Width, height / (float)texture.Height);
        return new SKRect(region.Left * x, region.Top * y, region.Right * x, region.Bottom * y);
    }

    private bool Follows(Texture texture) => texture.Scales && _residency.FollowsView;

    /// <summary>
    /// The level that a region drawn over a place of that size needs, and the area in canvas pixels that it covers.
    /// </summary>
    private static (int Level, float Area) Footprint(in SKMatrix matrix, SKRect region, float width, float height)
    {
        var (across, down) = (width / Math.Max(region.Width, 1e-6f), height / Math.Max(region.Height, 1e-6f));
        var alongX = across * MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        var alongY = down * MathF.Sqrt(matrix.SkewX * matrix.SkewX + matrix.ScaleY * matrix.ScaleY);
        var area = MathF.Abs(width * height * (matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        return (TextureResidency.LevelFor(Math.Max(alongX, alongY)), area);
    }

    private void Drawn(Texture texture, (int Level, float Area) footprint)
    {
        _residency.Drawn(texture, footprint.Level, footprint.Area);
        if (Foresight != 0)
            _residency.Want(texture, Math.Max(0, footprint.Level + Foresight));
    }

    private static SKColorFilter GreyFilter(SKColor tint)
    {
        var matrix = new float[20];
        ReadOnlySpan<byte> channels = [tint.Red, tint.Green, tint.Blue];
        for (var row = 0; row < channels.Length; row++)
            (Shade.Luminance * channels[row] / 255).CopyTo(matrix, row * 5);

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private SKColorFilter? FilterFor(SKColor tint, bool grey)
    {
        if (tint == SKColors.White && !grey)
            return null;
        if (_tints.TryGetValue((tint, grey), out var filter))
            return filter;
        if (_tints.Count == MostTints)
            ForgetTints();

        return _tints[(tint, grey)] = grey ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
