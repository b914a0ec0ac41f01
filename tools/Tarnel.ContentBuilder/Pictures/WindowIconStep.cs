/*
 * Renders a 128-pixel square picture in memory, encodes it as PNG and writes the bytes to the
 * step's shipped output.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>Draws the icon of the game's window: a magnifying glass on a green tile.</summary>
public sealed class WindowIconStep : BuildStep
{
    private const int Size = 128;

    public override string Name => "window-icon";

    public override void Run(StepOutput output)
    {
        using var icon = Ink.Render(Size, Size, canvas =>
        {
            using var tile = new SKPaint { IsAntialias = true, Color = new SKColor(0x8c, 0xcb, 0x5e) };
            // The tile is inset by 4 on each side, which leaves 120 pixels; the glass is inset by
            // 16 and gets the middle 96.
            canvas.DrawRoundRect(SKRect.Create(4, 4, Size - 8, Size - 8), 28, 28, tile);
            canvas.DrawImported("magnifying-glass-tilted-left", SKRect.Create(16, 16, Size - 32, Size - 32));
        });
        using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
        output.Shipped.Write("window-icon.png", png.AsSpan());
    }
}
