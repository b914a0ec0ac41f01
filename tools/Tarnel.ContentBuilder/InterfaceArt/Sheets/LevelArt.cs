using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>What all level screens show: the marks of a hint and a miss, and confetti to tint.</summary>
public sealed class LevelArt : ArtSheet
{
    public override IEnumerable<string> Icons => ["shopping-bags", "alarm-clock"];

    public override IEnumerable<Artwork> Pictures =>
    [
        new("hint-circle", 512, 512, HintCircle),
        DrawnIcon("miss", Cross),
        new("confetti-strip", 64, 32, canvas => canvas.Box(new SKRect(2, 2, 62, 30), 6, Hue.White)),
        new("confetti-curl", 64, 64, canvas => canvas.Line("M10 10Q50 8 32 32T54 54", 13, Hue.White)),
    ];

    private static void HintCircle(SKCanvas canvas)
    {
        canvas.Ring(256, 256, 204, 70, Hue.Gold.WithAlpha(70));
        canvas.Ring(256, 256, 204, 44, Hue.Amber.Darker(0.62f));
        canvas.Ring(256, 256, 204, 34, Hue.Gold);
        canvas.Ring(256, 256, 210, 9, Hue.White.WithAlpha(190));
        foreach (var (x, y, radius) in new[] { (404, 108, 62), (100, 392, 44), (112, 104, 30) })
            canvas.Sparkle(x, y, radius, Hue.White);
    }

    private static void Cross(SKCanvas canvas)
    {
        const string strokes = "M20 20L80 80M80 20L20 80";
        canvas.Line(strokes, 34, Hue.White);
        canvas.Line(strokes, 23, Hue.Coral);
    }
}
