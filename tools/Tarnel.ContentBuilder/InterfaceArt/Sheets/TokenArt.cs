/*
 * Draws small tokens on a square of 100 and the larger lights behind them. Pictures gathers them:
 * some wrap an imported picture, and the rest are drawn by the methods here. Star and heart share
 * Gem for their full state and use the same outline, flat, for their empty one, so the two states
 * line up when swapped.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The tokens that every screen shares (coins, props, stars, lives) and the lights that celebrate them.</summary>
public sealed class TokenArt : ArtSheet
{
    /// <summary>
    /// The star is centred on x 50 and runs from y 11 to 89. Coin relies on that when it places a
    /// half-size copy.
    /// </summary>
    private const string StarShape = "M50 11L62.5 37L91 41L70.5 61L75.5 89L50 75.5L24.5 89L29.5 61L9 41L37.5 37z";
    private const string HeartShape = "M50 91C-24 44 18-12 50 26C82-12 124 44 50 91z";

    public override IEnumerable<string> Icons => ["locked", "alarm-clock", "trophy", "wrapped-gift", "crown", "cat-face"];

    /// <summary>
    /// Props go in twice, once under the plain name and once under a folder, as in "coin" and
    /// "Props/coin". A prop added to that list gets both.
    /// </summary>
    public override IEnumerable<Artwork> Pictures =>
    [
        .. Props,
        .. Props.Select(prop => prop with { Name = $"Props/{prop.Name}" }),
        Icon("energy", "high-voltage"),
        DrawnIcon("star", canvas => Gem(canvas, StarShape, Hue.Gold, Hue.Amber, shine: "M44 33L49 22")),
        DrawnIcon("star-empty", canvas => canvas.SoftShape(StarShape, 16, Hue.Sand.Darker(0.1f))),
        DrawnIcon("heart", canvas => Gem(canvas, HeartShape, Hue.Coral.Lighter(0.12f), Hue.Coral.Darker(0.1f), "M17 37Q18 24 29 22")),
        DrawnIcon("heart-empty", canvas => canvas.SoftShape(HeartShape, 12, Hue.Stone)),
        DrawnIcon("no-ads", NoAds),
        new("sparkle", 128, 128, canvas => canvas.Sparkle(64, 64, 62, Hue.White)),
        new("glow", 256, 256, canvas => canvas.Glow(128, 128, 128, Hue.White)),
        new("rays", 640, 640, Rays),
    ];

    /// <summary>What the player owns. The asset cache also looks these up by item, in a folder of their own.</summary>
    private static Artwork[] Props =>
        [DrawnIcon("coin", Coin), DrawnIcon("hint", Magnifier), Icon("hourglass", "hourglass-not-done")];

    /// <summary>The game's emblem, on a square of 100.</summary>
    public static void Magnifier(SKCanvas canvas)
    {
        // The handle comes first because its neck starts beneath the disc that follows, 34 from
        // the centre of a frame of 39.
        canvas.Line("M64 64L72 72", 12, Hue.Amber.Darker(0.15f));
        canvas.Line("M74 74L90 90", 18, Hue.Coral);
        canvas.Line("M77 72L91 86", 4, Hue.Coral.Lighter(0.45f));
        canvas.Disc(40, 40, 39, Hue.Gold, Hue.Amber);
        canvas.Disc(40, 40, 30, Hue.Amber.Darker(0.35f));
        canvas.Disc(40, 40, 28, Hue.Haze, Hue.Sky);
        canvas.Line("M21 37Q23 23 37 21", 5.5f, Hue.White);
    }

    /// <summary>The game's coin, on a square of 100.</summary>
    public static void Coin(SKCanvas canvas)
    {
        // The dark disc sits lower than the face, which ends at 94 while the disc ends at 99, so 5
        // of it shows below as the coin's thickness.
        canvas.Disc(50, 52, 47, Hue.Amber.Darker(0.2f));
        canvas.Disc(50, 48, 46, Hue.Gold.Lighter(0.35f), Hue.Gold);
        canvas.Disc(50, 48, 35, Hue.Amber.Darker(0.12f));
        // Smaller by 1.5 and lower by 1.5, this disc meets the dark one at the bottom and leaves 3
        // of it at the top, so the middle looks pressed in.
        canvas.Disc(50, 49.5f, 33.5f, Hue.Amber);
        // At half size the star's centre falls at 25, so the shift of (25, 22) puts it at (50,
        // 47).
        canvas.At(25, 22, _ => canvas.SoftShape(StarShape, 16, Hue.Gold.Lighter(0.55f)), scale: 0.5f);
    }

    private static void Gem(SKCanvas canvas, string shape, SKColor face, SKColor rim, string shine)
    {
        canvas.SoftShape(shape, 15, rim);
        // The face is less swollen than the rim and 2 higher, so the rim shows all round and is
        // thickest below.
        canvas.At(0, -2, _ => canvas.SoftShape(shape, 6, face));
        canvas.Line(shine, 5.5f, Hue.White.WithAlpha(200));
    }

    private static void NoAds(SKCanvas canvas)
    {
        canvas.Disc(50, 50, 46, Hue.White);
        canvas.Box(new SKRect(21, 29, 79, 71), 9, Hue.Blue);
        canvas.SoftShape("M43 40L61 50L43 60z", 5, Hue.White);
        canvas.Ring(50, 50, 44, 11, Hue.Coral);
        // The ends lie 41 from the centre, within the ring's band of 38.5 to 49.5, so the bar
        // joins the ring cleanly.
        canvas.Line("M21 79L79 21", 9, Hue.Coral);
    }

    private static void Rays(SKCanvas canvas)
    {
        // The far corners of a ray are about 319 from the centre, so it stays inside the 640
        // square at any turn. The glow then hides the point where the twelve meet.
        for (var ray = 0; ray < 12; ray++)
            canvas.At(320, 320, _ => canvas.Shape("M0 0L-44-316H44z", Hue.White.WithAlpha(0), Hue.White), turn: ray * 30);
        canvas.Glow(320, 320, 190, Hue.White);
    }
}
