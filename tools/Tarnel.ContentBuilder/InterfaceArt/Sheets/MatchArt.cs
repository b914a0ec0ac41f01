using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The match mode's disc behind a selected copy, and the picture of its rules.</summary>
public sealed class MatchArt : ArtSheet
{
    private const int RulesWidth = 780, RulesHeight = 440;

    public override IEnumerable<Artwork> Pictures =>
    [
        new("match-halo", 384, 384, canvas => Halo(canvas, 192, 192, 192)),
        new("match-rules", RulesWidth, RulesHeight, Rules),
    ];

    private static void Halo(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Disc(x, y, radius, Hue.White.WithAlpha(110));
        canvas.Disc(x, y, radius * 0.9f, Hue.Violet);
        canvas.Disc(x, y, radius * 0.84f, Hue.White);
    }

    /// <summary>Two bears at either end of a meadow, and the trail that joins them.</summary>
    private static void Rules(SKCanvas canvas)
    {
        var frame = SKRect.Create(RulesWidth, RulesHeight);
        canvas.ClipRoundRect(new SKRoundRect(frame, 44), antialias: true);
        canvas.Box(frame, 0, Hue.Sky, Hue.Haze);
        canvas.Cloud(130, 90, 0.5f);
        canvas.Cloud(660, 70, 0.38f);
        canvas.Shape("M0 200Q200 130 420 190T780 170V440H0z", Hue.Grass.Lighter(0.2f), Hue.Grass);
        canvas.Shape("M0 370Q260 310 480 370T780 350V440H0z", Hue.Grass.Darker(0.06f));
        foreach (var (name, x, y, size) in new[]
        {
            ("deciduous-tree", 44, 170, 160), ("house-with-garden", 400, 215, 170), ("evergreen-tree", 730, 160, 160),
            ("tulip", 50, 385, 70), ("mushroom", 330, 380, 64), ("duck", 440, 365, 84), ("sunflower", 740, 380, 80),
        })
            canvas.Sticker(name, x, y, size);

        using var trail = SKPath.ParseSvgPathData("M190 240Q390-70 600 240");
        using var dots = Paints.Stroking(Hue.Coral, 15);
        dots.PathEffect = SKPathEffect.CreateDash([0.1f, 30], 0);
        canvas.DrawPath(trail, dots);
        foreach (var x in (int[])[180, 606])
        {
            Halo(canvas, x, 270, 98);
            canvas.Sticker("teddy-bear", x, 270, 124);
            canvas.Sparkle(x + 80, 190, 26, Hue.Gold);
        }

        canvas.Disc(395, 84, 46, Hue.White);
        canvas.Disc(395, 84, 39, Hue.Green);
        canvas.Line("M376 85L390 99L414 71", 11, Hue.White);
    }
}
