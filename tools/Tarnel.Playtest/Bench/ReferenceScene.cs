using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Playtest;

/// <summary>The picture of <see cref="SceneLayout"/> drawn straight to Skia, with everything prepared beforehand.</summary>
public sealed class ReferenceScene : IDisposable
{
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _panelPaint =
        new() { IsAntialias = true, Color = SceneLayout.PanelColor.WithAlpha(SceneLayout.PanelOpacity).ToSkia() };
    private readonly SKPaint _textPaint = new() { IsAntialias = true, Color = SceneLayout.TextColor.ToSkia() };
    private readonly SKRect[] _panels = [.. SceneLayout.Panels.Select(Flip)];
    private readonly (SKImage Image, SKRect Place)[] _tiles;
    private readonly (SKRect Region, SKRect Place)[] _sprites;
    private readonly SKTextBlob[] _labels;
    private readonly SKImage _atlas;

    /// <param name="device">The graphics device to hold the pictures, or null to draw on the processor.</param>
    public ReferenceScene(GRContext? device)
    {
        _tiles = [.. SceneLayout.Tiles.Select((tile, number) => (Upload(SceneLayout.DrawTile(number), device), Flip(tile)))];
        _atlas = Upload(SceneLayout.DrawAtlas(), device);
        _sprites = [.. SceneLayout.Sprites
            .Select(sprite => ((SKRect)sprite.Region, Flip(Rect.Around(sprite.Center, new(SceneLayout.SpriteSize)))))];

        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Content/Shipped/Fonts/Nunito-Bold.ttf"));
        using var font = new SKFont(typeface, SceneLayout.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        _labels = [.. SceneLayout.Labels.Select(label => Centered(label.Text, font, label.Center))];
    }

    public void Draw(SKCanvas canvas, SKRect viewport, long frame)
    {
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(viewport.Location);
        canvas.Scale(viewport.Width / Screen.Width);
        DrawMap(canvas, SceneLayout.Pan(frame));
        foreach (var panel in _panels)
            canvas.DrawRoundRect(panel, SceneLayout.PanelRadius, SceneLayout.PanelRadius, _panelPaint);
        foreach (var label in _labels)
            canvas.DrawText(label, 0, 0, _textPaint);

        canvas.Restore();
    }

    public void Dispose()
    {
        IDisposable[] owned = [_panelPaint, _textPaint, _atlas, .. _labels, .. _tiles.Select(tile => tile.Image)];
        Array.ForEach(owned, resource => resource.Dispose());
    }

    private static SKRect Flip(Rect rect) => SKRect.Create(rect.Left, Screen.Height - rect.Top, rect.Width, rect.Height);

    private static SKTextBlob Centered(string text, SKFont font, Vector2 center) => SKTextBlob.Create(
        text, font, new SKPoint(center.X - font.MeasureText(text) / 2, Screen.Height - center.Y + font.Metrics.CapHeight / 2))!;

    private static SKImage Upload(SKImage image, GRContext? device)
    {
        if (device is null)
            return image;

        using (image)
            return image.ToTextureImage(device, mipmapped: true, budgeted: false);
    }

    private void DrawMap(SKCanvas canvas, Vector2 pan)
    {
        canvas.Save();
        canvas.Translate(-pan.X, pan.Y);
        foreach (var (image, place) in _tiles)
            canvas.DrawImage(image, place, smooth);
        foreach (var (region, place) in _sprites)
            canvas.DrawImage(_atlas, region, place, smooth);

        canvas.Restore();
    }
}
