using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Playtest;

/// <summary>
/// The picture that <see cref="ReferenceScene"/> and <see cref="EngineScene"/> both draw, as busy as a level: a map of
/// tiles that pans under 300 sprites, 15 half-transparent panels and 20 labels. Places are in screen pixels, y up.
/// </summary>
internal static class SceneLayout
{
    public const int TileSize = 1024;
    public const int SpriteSize = 96;
    public const float PanelRadius = 32;
    public const float PanelOpacity = 0.8f;
    public const float FontSize = 44;

    private const int AtlasColumns = 8;

    public static readonly Color PanelColor = Color.Rgb(0xfff4dc);
    public static readonly Color TextColor = Color.Rgb(0x43286f);

    public static IEnumerable<Rect> Tiles =>
        Enumerable.Range(0, 16).Select(i => new Rect((i % 4 - 1.5f) * TileSize, (i / 4 - 1) * TileSize, TileSize, TileSize));

    public static IEnumerable<(Vector2 Center, SKRectI Region)> Sprites => Enumerable.Range(0, 300)
        .Select(i => (new Vector2(110 + i * 373 % 860, 110 + i * 211 % 1700), AtlasRegion(i % (AtlasColumns * AtlasColumns))));

    public static IEnumerable<Rect> Panels =>
        Enumerable.Range(0, 15).Select(i => new Rect(30 + i % 3 * 350, 60 + i / 3 * 390, 320, 180));

    public static IEnumerable<(Vector2 Center, string Text)> Labels =>
        Enumerable.Range(0, 20).Select(i => (new Vector2(190 + i % 3 * 350, 150 + i / 3 * 260), $"Seen {i} of 20"));

    /// <summary>How far the camera has moved from the middle in that frame.</summary>
    public static Vector2 Pan(long frame) => 50 * new Vector2(MathF.Sin(frame / 40f), MathF.Cos(frame / 55f));

    public static SKImage DrawTile(int number) => Paint(TileSize, SKAlphaType.Opaque, (canvas, paint) =>
    {
        canvas.Clear(SKColor.FromHsl(80 + 5 * number, 50, 60));
        for (var i = 0; i < 200; i++)
        {
            paint.Color = SKColor.FromHsl(i * 47 % 360, 40, 55);
            canvas.DrawCircle(i * 389 % TileSize, i * 241 % TileSize, 8 + i % 30, paint);
        }
    });

    public static SKImage DrawAtlas() => Paint(AtlasColumns * SpriteSize, SKAlphaType.Premul, (canvas, paint) =>
    {
        canvas.Clear();
        for (var i = 0; i < AtlasColumns * AtlasColumns; i++)
        {
            paint.Color = SKColor.FromHsl(i * 23 % 360, 85, 50);
            canvas.DrawRoundRect(SKRect.Inflate(AtlasRegion(i), -6, -6), 10 + i % 32, 10 + i % 32, paint);
        }
    });

    private static SKRectI AtlasRegion(int i) =>
        SKRectI.Create(i % AtlasColumns * SpriteSize, i / AtlasColumns * SpriteSize, SpriteSize, SpriteSize);

    private static SKImage Paint(int side, SKAlphaType alpha, Action<SKCanvas, SKPaint> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, alpha));
        using var paint = new SKPaint { IsAntialias = true };
        draw(surface.Canvas, paint);
        return surface.Snapshot();
    }
}
