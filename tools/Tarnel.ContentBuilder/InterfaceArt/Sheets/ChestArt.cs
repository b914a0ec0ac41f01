/*
 * Paints the chest as separate body, lid and inside pieces for each skin, plus a closed chest as
 * an icon, a heap of coins and a pointer. Body and Lid serve both the full-size pieces and the
 * icon, so a change to either shows in both. Metal parts go through Band and Rivet, which take
 * their shades from the skin. Every shape is painted from back to front, with a darker copy
 * beneath it where it needs an edge.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The pieces of the chest's skeleton in its three skins, and each closed chest as an icon.</summary>
public sealed class ChestArt : ArtSheet
{
    private const int Width = 480;
    /// <summary>
    /// The drawing must stay clear of the rim by this much. The bands of the body and lid, for
    /// instance, start at 8 or more from the sides.
    /// </summary>
    private const float Outline = 5;
    private const string Dome = "M14 168V110Q14 12 120 12H360Q466 12 466 110V168z";

    /// <summary>
    /// Name is the ending of the picture names, as in "chest-lid-02". A skin without a Gem gets a
    /// rivet on its clasp instead.
    /// </summary>
    private static readonly Skin[] Skins =
    [
        new("01", Planks: new SKColor(0xffc4703a), Metal: new SKColor(0xfff2b866), Gem: null),
        new("02", Planks: Hue.Blue, Metal: new SKColor(0xffdfe6f5), Gem: Hue.Teal),
        new("03", Planks: Hue.Violet.Darker(0.1f), Metal: Hue.Gold, Gem: Hue.Coral),
    ];

    public override IEnumerable<Artwork> Pictures =>
    [
        .. Skins.SelectMany(Pieces),
        new("chest-heap", 420, 170, Heap),
        DrawnIcon("pointer", canvas => canvas.SoftShape("M50 14L84 80H16z", 20, Hue.White), size: 128),
    ];

    private static IEnumerable<Artwork> Pieces(Skin skin) =>
    [
        new($"chest-body-{skin.Name}", Width, 260, canvas => Body(canvas, skin)) { Outline = Outline },
        new($"chest-lid-{skin.Name}", Width, 230, canvas => Lid(canvas, skin)) { Outline = Outline },
        new($"chest-inside-{skin.Name}", Width, 220, canvas => Inside(canvas, skin)) { Outline = Outline },
        DrawnIcon($"chest-{skin.Name}", canvas =>
        {
            // The scale fits the 480-wide pieces into the icon's square of 100. The body runs from
            // 42 to about 96. The lid is drawn second, from 8 to about 56, so its rim and clasp
            // close over the top of the body.
            canvas.At(0, 42, _ => Body(canvas, skin), scale: 100f / Width);
            canvas.At(0, 8, _ => Lid(canvas, skin), scale: 100f / Width);
        }),
    ];

    private static void Body(SKCanvas canvas, Skin skin)
    {
        canvas.Box(new SKRect(22, 10, 458, 246), 26, skin.Planks, skin.Planks.Darker(0.28f));
        canvas.Line("M30 102H450M30 160H450", 5, skin.Planks.Darker(0.42f));
        canvas.Line("M130 78H176M318 132H360M150 188H200", 5, skin.Planks.Lighter(0.25f));
        // The upright bands come before the level ones, which cover their ends. Each is 56 wide,
        // so left + 28 puts the rivets on its middle line.
        foreach (var left in new[] { 52, 372 })
            Band(canvas, new SKRect(left, 14, left + 56, 244), skin, (left + 28, 100), (left + 28, 160));
        Band(canvas, new SKRect(12, 8, 468, 50), skin);
        Band(canvas, new SKRect(12, 208, 468, 252), skin, (80, 228), (240, 228), (400, 228));

        // The dark copy has a softer, wider stroke and a tip 2 lower, so the edge is 4.5 wide at
        // the sides and a little thicker below.
        canvas.SoftShape("M196 20H284V112L240 146L196 112z", 22, skin.Metal.Darker(0.5f));
        canvas.SoftShape("M196 20H284V110L240 142L196 110z", 13, skin.Metal);
        canvas.Disc(240, 82, 15, Hue.Plum);
        canvas.SoftShape("M240 84L249 118H231z", 5, Hue.Plum);
    }

    private static void Lid(SKCanvas canvas, Skin skin)
    {
        canvas.Shape(Dome, skin.Planks.Lighter(0.32f), skin.Planks.Darker(0.08f));
        canvas.Line("M30 62H450M18 108H462", 5, skin.Planks.Darker(0.36f));
        canvas.Line("M140 34H250M276 34H300", 9, Hue.White.WithAlpha(140));
        // The bands cover the seams and the shine, the rim covers the bands, and the clasp hangs
        // over the rim, so these calls can't be reordered.
        Band(canvas, new SKRect(52, 10, 108, 164), skin, (80, 52), (80, 104));
        Band(canvas, new SKRect(372, 10, 428, 164), skin, (400, 52), (400, 104));
        Band(canvas, new SKRect(8, 138, 472, 182), skin);
        Band(canvas, new SKRect(202, 112, 278, 212), skin);
        if (skin.Gem is { } gem)
        {
            // The strokes of 12 and 4 differ by 4 on each side, which is the width of the gem's
            // dark edge.
            canvas.SoftShape("M240 126L266 158L240 192L214 158z", 12, gem.Darker(0.5f));
            canvas.SoftShape("M240 126L266 158L240 192L214 158z", 4, gem);
            canvas.Sparkle(232, 150, 14, Hue.White);
        }
        else
        {
            Rivet(canvas, 240, 160, skin);
        }
    }

    private static void Inside(SKCanvas canvas, Skin skin)
    {
        const string lid = "M50 208L34 80Q30 14 110 14H370Q450 14 446 80L430 208z";
        canvas.SoftShape(lid, 8, skin.Metal.Darker(0.08f));
        // The nested calls scale around the point (240, 214) rather than the origin. The top edge
        // moves from 14 to 42 while the bottom edge stays near 208, so the metal border is thick
        // above and almost gone at the hinge side.
        canvas.At(240, 214, _ => canvas.At(-240, -214, _ => canvas.Shape(lid, skin.Planks.Darker(0.62f), skin.Planks.Darker(0.3f))),
            scale: 0.86f);
        canvas.Line("M74 96H406M80 146H400", 4, skin.Planks.Darker(0.7f));
    }

    private static void Heap(SKCanvas canvas)
    {
        // The fixed seed gives the same heap in every build. The generator is local, as pictures
        // are rendered in parallel.
        var random = new Random(4);
        for (var row = 0; row < 4; row++)
        {
            // Rows of 3, 5, 7 and 9 coins, each lower row drawn over the one above.
            var coins = 3 + row * 2;
            for (var coin = 0; coin < coins; coin++)
            {
                // The offset is centred on 210. In the last row it runs from -168 to 168, so with
                // a radius of 32 the coins span 10 to 410 of the 420 pixels. Next leaves out its
                // upper bound, so the jitter is -6 to 6.
                var (x, y) = (210 + (coin - (coins - 1) / 2f) * 42, 40 + row * 29 + random.Next(-6, 7));
                canvas.Disc(x, y, 32, Hue.Amber.Darker(0.5f));
                canvas.Disc(x, y, 28.5f, Hue.Gold.Lighter(0.45f), Hue.Gold);
                canvas.Disc(x, y, 19, Hue.Amber, Hue.Gold);
            }
        }

        canvas.Sparkle(140, 40, 26, Hue.White);
        canvas.Sparkle(320, 76, 20, Hue.White);
    }

    /// <summary>
    /// Rivets are given in the coordinates of the canvas, not of the band, and may be left out.
    /// </summary>
    private static void Band(SKCanvas canvas, SKRect box, Skin skin, params (int X, int Y)[] rivets)
    {
        canvas.Box(box, 15, skin.Metal.Darker(0.5f));
        canvas.Box(box.Inset(4), 12, skin.Metal.Lighter(0.4f), skin.Metal.Darker(0.1f));
        foreach (var (x, y) in rivets)
            Rivet(canvas, x, y, skin);
    }

    private static void Rivet(SKCanvas canvas, float x, float y, Skin skin)
    {
        // The dark disc sits lower than the light one, which leaves 5 of shade below and 1 above,
        // so the rivet looks raised.
        canvas.Disc(x, y + 1, 10, skin.Metal.Darker(0.45f));
        canvas.Disc(x, y - 1, 7, skin.Metal.Lighter(0.6f));
    }

    private sealed record Skin(string Name, SKColor Planks, SKColor Metal, SKColor? Gem);
}
