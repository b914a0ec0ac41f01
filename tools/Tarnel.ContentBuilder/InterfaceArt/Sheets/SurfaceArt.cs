/*
 * Draws the surfaces of the interface, most of them small pictures with a border that keeps its
 * shape while the middle stretches. Depth comes from stacking boxes: each is inset from the last,
 * and a larger inset at the bottom or top leaves a strip of the darker one showing as a lip or a
 * shade. The plain shapes are pure white so that a tint can colour them. The ribbon, awning and
 * wallpaper are built from repeated or mirrored pieces instead.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>What things stand on: panels, cards, ribbons, and plain white shapes to tint.</summary>
public sealed class SurfaceArt : ArtSheet
{
    /// <summary>
    /// The width of the dark outline, shared so that the surfaces match when used together.
    /// </summary>
    private const float Edge = 4;

    /// <summary>
    /// A slice must be at least as wide as the rounded corner and less than half the picture, so
    /// that only straight edges stretch. The panel has corners of 72 and slices of 92, leaving 200
    /// - 184 = 16 in the middle; the pill leaves just 2.
    /// </summary>
    public override IEnumerable<Artwork> Pictures =>
    [
        new Artwork("panel", 200, 200, Panel).Sliced(92),
        new Artwork("card", 112, 112, canvas => Card(canvas, Hue.White, Hue.Sand.Darker(0.06f))).Sliced(52),
        new Artwork("card-gold", 112, 112, canvas => Card(canvas, Hue.Gold.Lighter(0.72f), Hue.Amber)).Sliced(52),
        new Artwork("well", 96, 96, Well).Sliced(44),
        new Artwork("plate", 96, 96, Plate).Sliced(46),
        new Artwork("shadow", 240, 240, Shadow).Sliced(116),
        new Artwork("rounded", 72, 72, canvas => canvas.Box(SKRect.Create(72, 72), 32, Hue.White)).Sliced(34),
        new Artwork("pill", 100, 100, canvas => canvas.Box(SKRect.Create(100, 100), 48, Hue.White)).Sliced(49),
        new("circle", 256, 256, canvas => canvas.Disc(128, 128, 127, Hue.White)),
        new("ring", 256, 256, canvas => canvas.Ring(128, 128, 115, 24, Hue.White)),
        new("ribbon", 360, 168, Ribbon) { Border = new(150, 0, 150, 0) },
        new("awning", 1080, 132, Awning),
        new("bubble-tail", 64, 40, BubbleTail),
        new("wallpaper", 1080, 1920, Wallpaper),
    ];

    private static void Panel(SKCanvas canvas)
    {
        var box = SKRect.Create(200, 200);
        canvas.Box(box, 72, Hue.Wood.Darker(0.62f));
        canvas.Box(box.Inset(Edge), 68, Hue.Wood.Darker(0.18f));
        // Stopping 12 short of the box beneath leaves a dark lip along the bottom. The insets of
        // 29 and 32 below carry the same 12, so the inner frame stays even all round.
        canvas.Box(box.Inset(Edge, Edge, Edge, Edge + 12), 68, Hue.Wood.Lighter(0.3f));
        canvas.Box(box.Inset(17, 17, 17, 29), 56, Hue.Wood.Darker(0.05f));
        canvas.Box(box.Inset(20, 20, 20, 32), 53, Hue.Sand);
        // Starting 7 lower than the sand leaves a band of it at the top, like a shade cast by the
        // frame.
        canvas.Box(box.Inset(20, 27, 20, 32), 53, Hue.Cream);
    }

    private static void Card(SKCanvas canvas, SKColor face, SKColor rim)
    {
        var box = SKRect.Create(112, 112);
        canvas.Box(box, 38, rim);
        // The corner shrinks with the inset, 38 - 4 = 34, which keeps the rim even around the
        // curve. At the bottom the rim is 12 deep instead of 4.
        canvas.Box(box.Inset(Edge, Edge, Edge, Edge + 8), 34, face);
    }

    private static void Well(SKCanvas canvas)
    {
        var box = SKRect.Create(96, 96);
        canvas.Box(box, 36, Hue.Sand.Darker(0.09f));
        // The darker strip is at the top here, not the bottom, so the surface looks sunken where a
        // card looks raised.
        canvas.Box(box.Inset(0, 6, 0, 0), 36, Hue.Sand);
    }

    /// <summary>A capsule with a dark edge, which reads over a busy map.</summary>
    private static void Plate(SKCanvas canvas)
    {
        var box = SKRect.Create(96, 96);
        canvas.Box(box, 46, Hue.Wood.Darker(0.62f));
        canvas.Box(box.Inset(Edge), 42, Hue.Sand.Darker(0.06f));
        canvas.Box(box.Inset(Edge, Edge, Edge, Edge + 7), 42, Hue.Cream);
    }

    /// <summary>
    /// The inset of 36 gives the blur room to fade before the edge of the picture, and 36 plus the
    /// corner of 64 still falls within the slice of 116.
    /// </summary>
    private static void Shadow(SKCanvas canvas) =>
        canvas.DrawShadow(blur: 13, shadow => shadow.Box(SKRect.Create(240, 240).Inset(36), 64, Hue.White));

    /// <summary>
    /// The side borders of 150 hold the tails and folds, so only the middle 60 stretches. There is
    /// no border above or below, so the ribbon is meant to keep its height.
    /// </summary>
    private static void Ribbon(SKCanvas canvas)
    {
        const string tail = "M110 42H8L38 100L8 160H110z";
        const string fold = "M72 128L110 160V120z";
        var cloth = Hue.Coral;
        var ink = cloth.Darker(0.66f);
        foreach (var mirrored in new[] { false, true })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Scaling by -1 about x 180 maps x to 360 - x, so the tail's end at 8 lands at 352.
            // The restore undoes the flip before the next pass and before the band.
            canvas.Scale(mirrored ? -1 : 1, 1, 180, 0);
            canvas.Line(tail, 2 * Edge + 4, ink);
            canvas.SoftShape(tail, 4, cloth.Darker(0.2f));
            canvas.SoftShape(fold, 4, cloth.Darker(0.5f));
        }

        // The band goes on last, to cover the inner ends of the tails and the upper part of the
        // folds.
        var band = new SKRect(64, 0, 296, 138);
        canvas.Box(band, 26, ink);
        canvas.Box(band.Inset(Edge), 22, cloth.Darker(0.2f));
        canvas.Box(band.Inset(Edge, Edge, Edge, Edge + 10), 22, cloth.Lighter(0.14f), cloth.Darker(0.03f));
        canvas.Line("M88 17H272", 5, Hue.White.WithAlpha(100));
    }

    /// <summary>A market stall's striped, scalloped edge, to hang from the top of a page.</summary>
    private static void Awning(SKCanvas canvas)
    {
        const int stripe = 120;
        canvas.DrawShadow(blur: 5, shadow => Stripes(shadow, drop: 12));
        Stripes(canvas, drop: 0);

        static void Stripes(SKCanvas canvas, float drop)
        {
            // 1080 / 120 gives nine stripes, so both ends are coral. The width of the page must
            // remain a multiple of the stripe.
            for (var index = 0; index < 1080 / stripe; index++)
            {
                var cloth = index % 2 == 0 ? Hue.Coral : Hue.Cream;
                // The box starts above the canvas so that only its lower corners show, and these
                // are round enough to form a scallop. For index 1 the dark box spans 118 to 242
                // and the cloth 122 to 238, which leaves a line of 4 between neighbouring cloths.
                var box = new SKRect(index * stripe, -80, (index + 1) * stripe, 104 + drop);
                canvas.Box(box.Inset(-2, 0, -2, -Edge), 60, Hue.Coral.Darker(0.6f));
                canvas.Box(box.Inset(2, 0, 2, 0), 56, cloth.Darker(0.16f), cloth.Lighter(0.1f));
            }
        }
    }

    private static void BubbleTail(SKCanvas canvas)
    {
        canvas.SoftShape("M6 10L32 34L58 10z", 10, Hue.Sand.Darker(0.06f));
        // The white covers the rim except along the two slopes, so the flat top can join a white
        // card without a seam. The rim colour is the one the white card uses.
        canvas.Shape("M0 0L32 29L64 0z", Hue.White);
    }

    /// <summary>The background of a whole page: pale sky, strewn with faint things to find.</summary>
    private static void Wallpaper(SKCanvas canvas)
    {
        string[] motifs = ["old-key", "four-leaf-clover", "magnifying-glass-tilted-left", "star", "butterfly", "mushroom", "crown"];
        canvas.Box(SKRect.Create(1080, 1920), 0, Hue.Sky.Lighter(0.2f), Hue.Haze);
        // SrcIn keeps only the outline of what is drawn and turns it white at about a third of
        // full strength. It works on the layer as a whole, when Restore lays it over the sky.
        using var faint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Hue.White.WithAlpha(84), SKBlendMode.SrcIn) };
        canvas.SaveLayer(faint);
        for (var row = 0; row < 11; row++)
        {
            for (var column = 0; column < 6; column++)
            {
                // Six columns and seven motifs mean that no row repeats one, and the step of 3
                // keeps a motif from recurring directly below. Row 2, column 1 gives 7 % 7 = 0,
                // the key.
                var motif = motifs[(row * 3 + column) % motifs.Length];
                // Odd rows shift by half a column. The grid runs from edge to edge, 5 * 216 = 1080
                // and 10 * 192 = 1920, so motifs on the border are cut by it.
                canvas.At(column * 216 + row % 2 * 108, row * 192, _ => canvas.DrawImported(motif, new SKRect(-46, -46, 46, 46)),
                    turn: (row + column) % 2 == 0 ? -16 : 14);
            }
        }

        canvas.Restore();
    }
}
