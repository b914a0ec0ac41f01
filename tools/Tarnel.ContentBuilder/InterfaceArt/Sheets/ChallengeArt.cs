/*
 * Paints four pictures for each challenge kind, and adds a list glyph and a balloon scrap. A
 * Setting gives the scenery, and ChallengeTargets gives the looks of the kind's targets. Card,
 * Description and TimeOut each lay down a Landscape first and then place Targets on it, so later
 * calls cover earlier ones. The drawing runs only when the artwork is rendered, not when Pictures
 * is listed.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Maps;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>Each challenge kind's target, card, description and time-out picture, and the scraps of a burst balloon.</summary>
public sealed class ChallengeArt : ArtSheet
{
    private const int Width = 780, Height = 480;

    /// <summary>
    /// One row makes one kind's set of pictures. Left and Right name imported pictures, drawn as
    /// stickers on either side of the scene.
    /// </summary>
    private static readonly Setting[] Settings =
    [
        new(ChallengeType.Balloon, Hue.Sky, Hue.Haze, Hue.Grass, "circus-tent", "ferris-wheel"),
        new(ChallengeType.Thief, Hue.Violet.Darker(0.45f), Hue.Violet.Lighter(0.3f), Hue.Stone, "house", "classical-building"),
        new(ChallengeType.Puppies, Hue.Amber.Lighter(0.35f), Hue.Cream, Hue.Grass, "deciduous-tree", "house-with-garden"),
        new(ChallengeType.Diamond, Hue.Teal, Hue.Teal.Lighter(0.7f), Hue.Sand, "palm-tree", "mountain"),
    ];

    public override IEnumerable<string> Icons => ["construction", "door"];

    public override IEnumerable<Artwork> Pictures =>
    [
        .. Settings.SelectMany(PicturesOf),
        DrawnIcon("glyph-list", canvas => canvas.Line("M10 20h1M36 20H90M10 50h1M36 50H90M10 80h1M36 80H90", 17, Hue.White)),
        new("balloon-scrap", 64, 64, canvas => canvas.SoftShape("M8 14Q30 2 56 12Q40 26 44 56Q26 34 8 14z", 6, Hue.White)),
    ];

    private static IEnumerable<Artwork> PicturesOf(Setting setting)
    {
        // The slash in the name keeps these pictures out of the "Art" folder: their address is the
        // name itself. The drawing below reads looks up to index 6, so each kind needs at least
        // seven.
        var (name, looks) = ($"Challenges/{setting.Kind.LowerName()}", ChallengeTargets.Of(setting.Kind));
        yield return new(name, IconSize, IconSize, canvas => Target(canvas, looks[0], 128, 128, 232));
        yield return new($"{name}_main", 460, 400, canvas => Card(canvas, setting, looks));
        yield return new($"{name}_description", Width, Height, canvas => Description(canvas, setting, looks));
        yield return new($"{name}_fail", Width, Height, canvas => TimeOut(canvas, setting, looks));
    }

    /// <summary>
    /// The two side targets come first, so that the large one in the middle overlaps them.
    /// </summary>
    private static void Card(SKCanvas canvas, Setting setting, IReadOnlyList<ChallengeTarget> looks)
    {
        Landscape(canvas, setting, 460, 400);
        Target(canvas, looks[2], 85, 305, 140, turn: -8);
        Target(canvas, looks[1], 378, 305, 140, turn: 8);
        Target(canvas, looks[0], 230, 255, 245);
    }

    /// <summary>One target under the glass, and others that peep over the bushes.</summary>
    private static void Description(SKCanvas canvas, Setting setting, IReadOnlyList<ChallengeTarget> looks)
    {
        Landscape(canvas, setting, Width, Height);
        Target(canvas, looks[4], 110, 335, 170, turn: -12);
        Target(canvas, looks[3], 680, 335, 170, turn: 12);
        // The bushes go over the two side targets, which hides their lower parts.
        Bush(canvas, 95, 450);
        Bush(canvas, 700, 450);
        // The handle is a wide dark line under a narrower one, which leaves an edge of 5 on each
        // side. Its upper end lies about 167 from the centre of the glass, inside the outer radius
        // of 181, so the rim drawn next covers it.
        canvas.Line("M500 345L585 440", 56, Hue.Coral.Darker(0.6f));
        canvas.Line("M500 345L585 440", 46, Hue.Coral);
        // Four discs from large to small: a dark edge of 5, a gold rim of 24, a dark line of 4,
        // and the glass with a radius of 148.
        canvas.Disc(390, 220, 181, Hue.Amber.Darker(0.6f));
        canvas.Disc(390, 220, 176, Hue.Gold, Hue.Amber);
        canvas.Disc(390, 220, 152, Hue.Amber.Darker(0.55f));
        canvas.Disc(390, 220, 148, Hue.White, Hue.Cream);
        Target(canvas, looks[0], 390, 220, 220);
        canvas.Sparkle(540, 85, 42, Hue.White);
    }

    /// <summary>The alarm rings, and the last targets get away.</summary>
    private static void TimeOut(SKCanvas canvas, Setting setting, IReadOnlyList<ChallengeTarget> looks)
    {
        Landscape(canvas, setting, Width, Height);
        // This veil dims only the landscape. The glow, the clock and the targets are drawn after
        // it and keep their full colours.
        canvas.Box(SKRect.Create(Width, Height), 0, Hue.Plum.WithAlpha(130), Hue.Plum.WithAlpha(30));
        canvas.Glow(390, 240, 260, Hue.Gold.WithAlpha(170));
        canvas.Sticker("alarm-clock", 390, 250, 300, turn: -10);
        canvas.Line("M215 150l-40-22M250 100l-26-38M540 95l28-36M572 145l42-18", 12, Hue.White);
        Target(canvas, looks[1], 115, 345, 190, turn: -16);
        Target(canvas, looks[6], 665, 345, 190, turn: 16);
    }

    private static void Landscape(SKCanvas canvas, Setting setting, int width, int height)
    {
        // The ground starts about two thirds down: at 272 in a picture 400 high, and at 326.4 in
        // one of 480.
        var horizon = height * 0.68f;
        canvas.Box(SKRect.Create(width, height), 0, setting.Sky, setting.Haze);
        // Fourteen rays stand about 25.7 degrees apart, each about 11.4 degrees wide. A length of
        // 600 reaches past the corners of the larger picture, some 508 away. The hill later covers
        // the rays that point down.
        for (var ray = 0; ray < 14; ray++)
            canvas.At(width / 2f, horizon, _ => canvas.Shape("M0 0L-60-600H60z", Hue.White.WithAlpha(36)), ray * 360f / 14);
        // The stickers are 0.4 of the height and their middle is 0.17 above the horizon, so they
        // reach 0.03 below it. The hill is drawn afterwards and hides their feet.
        canvas.Sticker(setting.Left, width * 0.14f, horizon - height * 0.17f, height * 4 / 10);
        canvas.Sticker(setting.Right, width * 0.86f, horizon - height * 0.17f, height * 4 / 10);
        // The oval is twice as wide as the picture and ends below it, so only its flat top shows,
        // as a gentle hill.
        var hill = new SKRect(-width * 0.5f, horizon - 14, width * 1.5f, height * 1.4f);
        using var edge = Paints.Stroking(setting.Ground.Darker(0.35f), 7);
        using var ground = Paints.Filling(setting.Ground.Lighter(0.15f), setting.Ground.Darker(0.25f), hill);
        // The edge goes first: the fill then covers its inner half and leaves a line of 3.5.
        canvas.DrawOval(hill, edge);
        canvas.DrawOval(hill, ground);
    }

    private static void Bush(SKCanvas canvas, float x, float y)
    {
        // The middle puff comes first and the outer two overlap it. As each draws its own dark
        // disc before the green one, the lines between the puffs stay visible.
        foreach (var (across, down, radius) in new[] { (0, -10, 62), (-70, 12, 56), (70, 14, 54) })
        {
            canvas.Disc(x + across, y + down, radius + 4, Hue.Green.Darker(0.55f));
            canvas.Disc(x + across, y + down, radius, Hue.Green.Lighter(0.2f), Hue.Green.Darker(0.15f));
        }
    }

    private static void Target(SKCanvas canvas, ChallengeTarget target, float x, float y, float size, float turn = 0)
    {
        var art = target.Item.Art;
        // The longer side decides the scale, so a target keeps its proportions: bounds of 100 by
        // 50 at size 200 give a scale of 2. Rendering at that scale avoids enlarging a small
        // image.
        using var image = art.Render(size / Math.Max(art.Bounds.Width, art.Bounds.Height)).Image;
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        canvas.At(x, y, _ => canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, sampling), turn);
    }

    /// <summary>Where a kind's pictures are set: the colours of sky and ground, and what stands on either side.</summary>
    private sealed record Setting(ChallengeType Kind, SKColor Sky, SKColor Haze, SKColor Ground, string Left, string Right);
}
