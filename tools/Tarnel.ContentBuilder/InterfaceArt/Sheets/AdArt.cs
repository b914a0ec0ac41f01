/*
 * Paints one tall shop front for each row of the Shops table, and ships each shop's emblem as an
 * icon too. Front paints from back to front: walls, window, door, awning, round sign, and last the
 * figures outside. Coordinates are fixed pixels of the 980 by 1040 picture, so parts that touch
 * must be moved together. Nearly all flat parts go through Framed, which gives them their dark
 * edge.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The shop fronts that the sample ads advertise.</summary>
public sealed class AdArt : ArtSheet
{
    private const int Width = 980;
    private const int Middle = Width / 2;

    /// <summary>
    /// Apart from the first, the strings in a row name imported pictures. Goods are set out three
    /// to a shelf, and the window has room for three shelves, so nine fill it.
    /// </summary>
    private static readonly Shop[] Shops =
    [
        new("ad-bakery", Hue.Coral, "croissant", "woman-cook-medium-skin-tone", ("sheaf-of-rice", "cat"),
            ["bread", "pretzel", "baguette-bread", "cupcake", "shortcake", "doughnut", "pie", "cookie", "birthday-cake"]),
        new("ad-florist", Hue.Pink, "bouquet", "man-farmer-dark-skin-tone", ("potted-plant", "rabbit"),
            ["tulip", "sunflower", "rose", "hibiscus", "blossom", "cherry-blossom", "cactus", "hyacinth", "lotus"]),
        new("ad-toys", Hue.Violet, "teddy-bear", "man-artist-light-skin-tone", ("balloon", "dog"),
            ["kite", "rocket", "yo-yo", "locomotive", "drum", "puzzle-piece", "nesting-dolls", "soccer-ball", "sailboat"]),
    ];

    public override IEnumerable<string> Icons => ["teacup-without-handle", "wrapped-gift", .. Shops.Select(shop => shop.Emblem)];

    public override IEnumerable<Artwork> Pictures =>
        Shops.Select(shop => new Artwork(shop.Name, Width, 1040, canvas => Front(canvas, shop)));

    /// <summary>
    /// The order matters: the awning's scallops reach down to 422 and must cover the tops of the
    /// window and the door, which start at 380.
    /// </summary>
    private static void Front(SKCanvas canvas, Shop shop)
    {
        Framed(canvas, SKRect.Create(8, 940, Width - 16, 92), 46, Hue.Stone.Lighter(0.5f));
        Framed(canvas, SKRect.Create(80, 200, Width - 160, 770), 18, shop.Color.Lighter(0.74f));
        Framed(canvas, SKRect.Create(52, 160, Width - 104, 96), 30, Hue.Wood);
        Window(canvas, shop);
        Door(canvas, shop);
        Awning(canvas, shop.Color);
        // Both boxes have a radius of half their side, so they are circles. Their centres lie at a
        // height of 143 (8 + 135 and 30 + 113), where the emblem goes.
        Framed(canvas, SKRect.Create(Middle - 135, 8, 270, 270), 135, Hue.Gold);
        Framed(canvas, SKRect.Create(Middle - 113, 30, 226, 226), 113, Hue.Cream);
        canvas.Sticker(shop.Emblem, Middle, 143, 160);
        canvas.Sticker(shop.Outside.Left, 86, 900, 160);
        canvas.Sticker(shop.Outside.Right, 880, 925, 160);
    }

    private static void Window(SKCanvas canvas, Shop shop)
    {
        Framed(canvas, SKRect.Create(122, 380, 478, 530), 22, Hue.White);
        Framed(canvas, SKRect.Create(142, 400, 438, 490), 12, Hue.Haze);
        // Chunk keeps the order of the goods, left to right and then down. The boards lie at 578,
        // 724 and 870, and the pictures stand at 221, 361 and 501 across.
        foreach (var (shelf, goods) in shop.Goods.Chunk(3).Index())
        {
            var top = 578 + shelf * 146;
            Framed(canvas, SKRect.Create(134, top, 454, 22), 10, Hue.Wood);
            foreach (var (place, picture) in goods.Index())
                canvas.Sticker(picture, 221 + place * 140, top - 54, 112);
        }
    }

    private static void Door(SKCanvas canvas, Shop shop)
    {
        Framed(canvas, SKRect.Create(632, 380, 230, 590), 18, shop.Color);
        Framed(canvas, SKRect.Create(654, 470, 186, 250), 14, Hue.Gold.Lighter(0.7f));
        // The keeper reaches from 548 to 724, so the board drawn next, from 712, hides the lower
        // edge and the keeper seems to stand behind it.
        canvas.Sticker(shop.Keeper, 747, 636, 176);
        Framed(canvas, SKRect.Create(642, 712, 210, 24), 10, Hue.Wood);
        Framed(canvas, SKRect.Create(664, 800, 166, 136), 14, shop.Color.Darker(0.1f));
        Framed(canvas, SKRect.Create(654, 752, 32, 32), 16, Hue.Gold);
    }

    private static void Awning(SKCanvas canvas, SKColor color)
    {
        const int stripes = 9, stripeWidth = 100;
        // Drawn before the stripes, so that the cloth lies over its own shadow.
        canvas.DrawShadow(blur: 8, shadow => shadow.Box(SKRect.Create(84, 300, Width - 168, 146), 20, Hue.White));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // The stripes fan out: they are 92 wide at the top, from 76 to 904, and 100 wide at
            // the bottom, from 40 to 940. The 92 here and the "h92" in the path must stay equal,
            // or neighbours no longer share an edge.
            var (top, bottom) = (76 + stripe * 92, 40 + stripe * stripeWidth);
            // The arc runs from right to left below the stripe and makes a scallop 46 deep.
            var outline = FormattableString.Invariant($"M{top} 256h92L{bottom + stripeWidth} 376a50 46 0 0 1-{stripeWidth} 0z");
            var cloth = stripe % 2 == 0 ? color : Hue.Cream;
            canvas.Shape(outline, cloth.Darker(0.08f), cloth.Lighter(0.1f));
            canvas.Line(outline, 5, color.Darker(0.6f));
        }
    }

    /// <summary>
    /// The radius shrinks with the inset, which keeps the edge 5 wide around the corners too. It
    /// must be at least 5; the smallest one used is 10.
    /// </summary>
    private static void Framed(SKCanvas canvas, SKRect box, float radius, SKColor color)
    {
        canvas.Box(box, radius, color.Darker(0.6f));
        canvas.Box(box.Inset(5), radius - 5, color, color.Darker(0.06f));
    }

    private sealed record Shop(
        string Name, SKColor Color, string Emblem, string Keeper, (string Left, string Right) Outside, string[] Goods);
}
