using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The coin mode's hoard, its countdown, and the pictures of its rules and its time-out.</summary>
public sealed class CoinArt : ArtSheet
{
    private const int CountSize = 480;
    private const int CardSize = 400;

    public override IEnumerable<string> Icons => ["money-bag"];

    public override IEnumerable<Artwork> Pictures =>
    [
        DrawnIcon("coin-large", TokenArt.Coin, CountSize),
        new("coin-hoard", CardSize, CardSize, Hoard),
        new("coin-time-out", 780, 480, TimeOut),
        Count("count-3", Hue.Coral, "M37 33C42 24 64 24 63 37C62 45 55 48 48 48C57 48 65 52 65 60C65 76 41 77 35 66"),
        Count("count-2", Hue.Violet, "M36 36C39 23 63 23 63 39C63 50 48 58 37 71H65"),
        Count("count-1", Hue.Blue, "M39 37L54 27V72"),
        Count("count-go", Hue.Green, "M41 32L69 49L41 67zM46 42V57L57 49z"),
        Card("coin-rule-find", Hue.Sky, canvas =>
        {
            canvas.Sticker("house-with-garden", 130, 170, 190);
            canvas.Sticker("deciduous-tree", 300, 150, 170);
            canvas.Sticker("magnifying-glass-tilted-left", 235, 260, 240);
            canvas.Sticker("teddy-bear", 205, 230, 96);
        }),
        Card("coin-rule-match", Hue.Violet, canvas =>
        {
            foreach (var (x, y) in new[] { (128, 146), (272, 258) })
            {
                canvas.Disc(x, y, 88, Hue.White);
                canvas.Sticker("cupcake", x, y, 130);
            }

            canvas.Sparkle(300, 100, 36, Hue.Gold);
            canvas.Sparkle(96, 306, 28, Hue.Gold);
        }),
        Card("coin-rule-collect", Hue.Amber, canvas => canvas.At(36, 30, Hoard, scale: 0.82f)),
    ];

    private static void Hoard(SKCanvas canvas)
    {
        canvas.Sticker("money-bag", 200, 180, 310);
        foreach (var (x, y, size) in new[] { (62, 290, 88), (338, 284, 92), (128, 328, 108), (276, 332, 104), (202, 344, 96) })
            Coin(canvas, x, y, size);
        canvas.Sparkle(58, 110, 34, Hue.Gold);
        canvas.Sparkle(346, 84, 26, Hue.Gold);
    }

    private static void TimeOut(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(780, 480), 0, Hue.Violet.Lighter(0.3f), Hue.Amber.Lighter(0.5f));
        canvas.Cloud(120, 120, 0.55f);
        canvas.Cloud(690, 90, 0.4f);
        canvas.Shape("M0 350Q260 290 480 345T780 330V480H0z", Hue.Grass.Lighter(0.15f), Hue.Grass.Darker(0.08f));
        canvas.Sticker("alarm-clock", 220, 270, 290, turn: -10);
        canvas.At(360, 66, Hoard, scale: 0.95f);
        Coin(canvas, 70, 420, 64);
        Coin(canvas, 340, 436, 56);
    }

    private static void Coin(SKCanvas canvas, float x, float y, int size)
    {
        using var coin = DrawnIcon("coin", TokenArt.Coin, size).Render();
        canvas.DrawImage(coin, x - size / 2f, y - size / 2f, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>A thick disc with a white sign on it.</summary>
    private static Artwork Count(string name, SKColor color, string sign) => DrawnIcon(name, canvas =>
    {
        canvas.Disc(50, 50, 50, Hue.White);
        canvas.Disc(50, 50, 45, color.Darker(0.25f));
        canvas.Disc(50, 48.5f, 43.5f, color.Lighter(0.25f), color);
        canvas.At(0, 2.5f, _ => canvas.Line(sign, 12, color.Darker(0.4f)));
        canvas.Line(sign, 12, Hue.White);
    }, CountSize);

    private static Artwork Card(string name, SKColor color, Action<SKCanvas> draw) => new(name, CardSize, CardSize, canvas =>
    {
        var frame = SKRect.Create(CardSize, CardSize).Inset(8);
        canvas.Box(frame, 72, Hue.Cream);
        canvas.Box(frame.Inset(14), 58, color.Lighter(0.55f), color);
        draw(canvas);
    })
    { Outline = IconOutline };
}
