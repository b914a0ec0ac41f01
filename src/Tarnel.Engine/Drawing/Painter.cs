using SkiaSharp;

namespace Tarnel.Engine;

/// <summary>Draws through a camera onto the host's canvas, without allocating.</summary>
public sealed class Painter : IDisposable
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint _paint = new();
    private readonly SKPaint _ink = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> _tints = [];
    private Matrix3x2 _screenToCanvas;
    private Matrix3x2 _worldToCanvas;

    /// <summary>The canvas, on which y points down: after <see cref="SetTransform"/>, a local (x, y) is drawn at (x, -y).</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphics device behind the canvas, or null on the processor.</summary>
    internal GRContext? Device { get; private set; }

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
        if (tint.A > 0 && ImageOf(texture) is { } image)
            Canvas.DrawImage(image, region, ToCanvas(place), smooth, PaintFor(tint, grey));
    }

    /// <summary>The image to hand to <see cref="Canvas"/> for a texture.</summary>
    public SKImage? ImageOf(Texture texture) => texture.ImageOn(Device);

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
