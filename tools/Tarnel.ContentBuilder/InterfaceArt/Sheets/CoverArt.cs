using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The loading cover's curtain: two banks of cloud that meet in the middle of the screen.</summary>
public sealed class CoverArt : ArtSheet
{
    private const int Width = 860;
    private const int Height = 1920;

    public override IEnumerable<Artwork> Pictures =>
    [
        new("curtain-left", Width, Height, canvas => Bank(canvas, seed: 3)),
        new("curtain-right", Width, Height, canvas =>
        {
            canvas.Scale(-1, 1, Width / 2f, 0);
            Bank(canvas, seed: 8);
        }),
    ];

    /// <summary>Rows of billows from the free edge back to the screen's side, each bluer than the last.</summary>
    private static void Bank(SKCanvas canvas, int seed)
    {
        var random = new Random(seed);
        for (var row = 0; row < 4; row++)
        {
            var edge = 640 - row * 215;
            var color = Hue.White.Toward(Hue.Sky, row * 0.2f);
            var billows = Enumerable.Range(0, 12)
                .Select(index => (X: edge + random.Next(-40, 30), Y: index * 185 - random.Next(90), Radius: random.Next(120, 165)))
                .ToList();

            void Draw(SKCanvas target, float grow, SKColor paint)
            {
                target.Box(new SKRect(-60, -60, edge, Height + 60), 0, paint);
                foreach (var (x, y, radius) in billows)
                    target.Disc(x, y, radius + grow, paint);
            }

            if (row == 0)
                canvas.DrawShadow(blur: 9, shadow => Draw(shadow, 4, color));
            Draw(canvas, 0, color.Toward(Hue.Sky, 0.14f));
            canvas.At(-5, -9, _ => Draw(canvas, -8, color));
        }

        for (var twinkle = 0; twinkle < 12; twinkle++)
            canvas.Sparkle(random.Next(30, 300), twinkle * 160 + random.Next(120), random.Next(12, 28), Hue.White);
    }
}
