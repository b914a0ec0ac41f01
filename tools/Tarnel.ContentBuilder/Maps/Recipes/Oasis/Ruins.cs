/*
 * Draws ancient monuments as extension methods of two kinds. Those on Plot place a finished piece
 * and mark hiding places on it, except the obelisk, which has none; those on Pen only draw, so
 * that other art can include them. Glyphs supplies the carvings for the temple, the obelisk and
 * the carved block, and Column is shared by the temple and the rubble. Drawings are mostly built
 * up from the foot at y = 0, so negative y is height. Hiding places repeat heights from the
 * drawings and must change with them.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>What an ancient people left in the sand, placed by the middle of its foot.</summary>
internal static class Ruins
{
    private static readonly SKColor Limestone = Rgb(0xf8e3bb);

    /// <summary>
    /// Strokes centred on the origin that reach about .14 from it at most. Glyphs sets them .36
    /// apart, so a much larger sign would run into its neighbours.
    /// </summary>
    private static readonly string[] Signs =
    [
        "M-.12 0 Q0 -.13 .12 0 Q0 .11 -.12 0Z M0 0 V.01",
        "M-.13 .03 L-.07 -.04 L0 .03 L.07 -.04 L.13 .03",
        "M0 .13 V-.02 M-.08 .02 H.08 M0 -.02 A.05 .06 0 1 1 .01 -.02",
        "M-.11 .1 L0 -.1 L.11 .1Z",
        "M-.12 -.07 L-.05 -.1 L.11 .05 H-.04 V.13 M-.05 -.1 L-.04 .05",
    ];

    public static void Pyramid(this Plot plot, float x, float y, float scale)
    {
        plot.Shade(Shapes.Polygon(x, y, x + 2.6f * scale, y + .2f, x + 6 * scale, y - .5f * scale, x + 4 * scale,
            y - 1.6f * scale));
        plot.Put(Art.Draw(pen => pen.At(0, 0, () =>
        {
            // The shaded side is drawn in a darker stone and shares the edge from (2.4, 0) to the
            // apex at (0, -6.4) with the lit front.
            pen.Planks("M2.4 0 L4.5 -1.5 L0 -6.4Z", Sandstone.Toward(Clay, .55f), .7f, .4f);
            pen.Planks("M-4.5 0 H2.4 L0 -6.4Z", Rgb(0xf7c569), .9f, .4f);
            // The golden tip follows the edges below it: at height 5.4 the front's left edge is at
            // -4.5 * 1 / 6.4 = -.7 and its right edge at 2.4 / 6.4 = .38. Moving the apex means
            // working these out again.
            pen.Polygon(Gold, -.7f, -5.4f, .38f, -5.4f, .7f, -5.63f, 0, -6.4f);
            pen.Polygon(Limestone, -1.9f, 0, -1.7f, -1.9f, -.1f, -1.9f, .1f, 0);
            pen.Box(-1.45f, -1.55f, 1.1f, 1.55f, Dusk);
            pen.Box(-.4f, -3.25f, 1.4f, .32f, Limestone);
            pen.Frieze(-1.85f, -2.1f, 1.9f, Turquoise);
        }, scale: scale)), x, y);
        // Reserves a stepped outline instead of one large box, which leaves the ground beside the
        // slopes free. At scale 1 the lowest tier is 9 wide and the sixth is 9 - 5 * 1.4 = 2 wide;
        // tiers are 1 apart and 1.2 high, so they overlap.
        for (var tier = 0; tier < 6; tier++)
            plot.Reserve(x - (4.5f - tier * .7f) * scale, y - (tier + 1.1f) * scale, (9 - tier * 1.4f) * scale, 1.2f * scale);
        // Keeps a clear space round the tip, from 1.2 above it to .4 below. This margin does not
        // grow with the scale.
        plot.Reserve(x - .6f, y - 6.4f * scale - 1.2f, 1.2f, 1.6f);
        plot.Hide(x - 2.3f * scale, y - 2.9f * scale, y - .01f);
        plot.Hide(x + .3f * scale, y - 3.2f * scale, y);
    }

    public static void Sphinx(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-3 0 V-.5 H3 V0Z", Limestone, .8f, .25f);
            pen.Shape("M-1.7 -.5 V-2.2 H0 Q1 -1.8 1.8 -2 Q2.8 -1.9 2.7 -.5Z", Sandstone);
            pen.Shape("M.7 -.5 Q.6 -.9 1.3 -.9 Q1.2 -1.7 2 -1.6 Q2.6 -1.4 2.5 -.5Z", Sandstone.Lighter(.15f));
            pen.Box(-2.85f, -1, 2.6f, .5f, Sandstone.Lighter(.15f), .22f);
            pen.Stroke("M-2.8 -.82 H-2.55 M-2.8 -.66 H-2.55", Clay, .035f);
            // Drawn last so that the headdress lies over the chest and shoulders.
            pen.At(-1, -1.7f, () => Pharaoh(pen));
        }), x, y).WithFace();
        // The first place is on the back and the second on the outstretched paw, whose top is at
        // -1. Both use the sphinx's own depth, so what is put there is not behind it.
        plot.Hide(x + 1.1f, y - 1.85f, y);
        plot.Hide(x - 2.3f, y - .95f, y);
    }

    /// <summary>A king's head in a striped headdress, two units wide and high, over the origin.</summary>
    public static void Pharaoh(this Pen pen)
    {
        pen.Panel("M-.55 .3 L-.6 -.25 L-1.1 -.4 Q-.95 -2 0 -2 Q.95 -2 1.1 -.4 L.6 -.25 L.55 .3Z", Gold, _ =>
        {
            // Eight stripes, from -1.85 to .25. They are wider than the headdress and rely on the
            // panel to cut them to its shape.
            for (var stripe = -1.85f; stripe < .3f; stripe += .3f)
                pen.Line(-1.2f, stripe, 1.2f, stripe, Indigo, .14f);
        });
        // The beard comes before the face, which then covers its upper end.
        pen.Box(-.1f, -.35f, .2f, .5f, Turquoise, .06f);
        pen.Shape("M-.52 -1.4 H.52 V-.8 Q.45 -.22 0 -.22 Q-.45 -.22 -.52 -.8Z", Sandstone.Toward(Clay, .25f));
        pen.Twice(() =>
        {
            pen.Oval(.24f, -1, .14f, .075f, Marble);
            pen.Disc(.23f, -1, .06f, Dusk);
            pen.Stroke("M.1 -1.03 Q.24 -1.14 .46 -1 M0 -.45 Q.1 -.45 .17 -.52 M0 -.68 L.07 -.72", Dusk, .035f);
        });
    }

    /// <summary>Carved signs in rows, by the top-left corner of the panel.</summary>
    public static void Glyphs(this Pen pen, float x, float y, int across, int down)
    {
        // Fills the panel row by row: the remainder gives the column and the whole-number quotient
        // the row. With 9 across, sign 10 is in column 1 of row 1, centred .54 right of and below
        // the corner. If across is 0 the loop does not run, so nothing is divided by zero.
        for (var sign = 0; sign < across * down; sign++)
            pen.At(x + (sign % across + .5f) * .36f, y + (sign / across + .5f) * .36f,
                () => pen.Stroke(pen.Dice.Pick(Signs), pen.Dice.Pick(Dusk, Turquoise.Darker(.35f), Indigo), .035f));
    }

    public static void Temple(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-3.6 0 V-.25 H-3.3 V-.55 H3.3 V-.25 H3.6 V0Z", Limestone, .9f, .28f);
            pen.Planks("M-2.9 -.55 V-3.4 H.9 L1.2 -2.6 L1.9 -2.4 L2.2 -1.5 L2.9 -1.2 V-.55Z", Rgb(0xdf9f68), .9f, .45f);
            pen.Glyphs(-2.3f, -3.1f, 9, 4);
            // Columns of 2.9 on a floor at -.55 end at -3.45, exactly where the beam above them
            // begins.
            foreach (var left in new[] { -2.7f, -.9f, .9f })
                pen.At(left, -.55f, () => Column(pen, 2.9f));
            // The fourth column is a stump; below a height of 2, Column gives it a plain broken
            // top.
            pen.At(2.7f, -.55f, () => Column(pen, 1.3f));
            pen.Planks("M-3.4 -3.45 V-4.15 H1.1 L1.3 -3.9 L1.6 -3.8 L1.5 -3.45Z", Limestone, 1.6f, .7f);
            pen.Frieze(-3.4f, -3.9f, 4.6f, Clay);
        }), x, y);
        // Three places lie midway between columns and the fourth on top of the stump, which ends
        // at -.55 - 1.3 = -1.85.
        Each((left, foot) => plot.Hide(left, foot, y), (x - 1.8f, y - .5f), (x, y - .5f), (x + 1.8f, y - .5f),
            (x + 2.7f, y - 1.8f));
        plot.Nest(x - 2.2f, y - 4.1f, y);
    }

    public static void Obelisk(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        pen.Polygon(Rgb(0xeba98a), -.42f, -.3f, -.28f, -3.2f, .28f, -3.2f, .42f, -.3f);
        pen.Polygon(Gold, -.28f, -3.2f, 0, -3.7f, .28f, -3.2f);
        // One column of seven signs is .36 wide, so starting at -.18 centres it on the shaft; it
        // ends at about -.53, above the base.
        pen.Glyphs(-.18f, -3.05f, 1, 7);
        pen.Box(-.6f, -.35f, 1.2f, .35f, Limestone);
    }), x, y);

    /// <summary>A broken column or a carved block.</summary>
    public static void Rubble(this Plot plot, float x, float y)
    {
        // A height of .5 means a carved block and the other two a broken column. The hiding place
        // below uses the same number, which keeps it near the top of either.
        var height = plot.Dice.Pick(.5f, .8f, 1.1f);
        plot.Stand(Art.Draw(pen =>
        {
            if (height > .5f)
                Column(pen, height);
            else
            {
                pen.Box(-.45f, -.55f, .9f, .55f, Limestone, .08f);
                pen.Glyphs(-.36f, -.45f, 2, 1);
            }
        }, variant: plot.Dice.Below(3)), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x, y - height + .05f, y);
    }

    /// <summary>The bones of a long-necked giant lying flat, about the origin.</summary>
    public static void Fossil(this Pen pen)
    {
        var spine = Shapes.Svg("M-2.1 -.9 Q-1.5 -.9 -1.2 -.3 Q0 -1.1 1.1 -.3 Q1.9 .4 2.9 -.3");
        pen.Rod("M-.9 -.3 L-1.1 .4 L-.85 .9 H-1.15 M.9 -.3 L.65 .4 L1 .9 H.7", Marble, .13f);
        for (var rib = 0; rib < 5; rib++)
            pen.At(-.65f + rib * .27f, -.62f, () => pen.Rod("M0 0 Q-.2 .45 .05 .85", Marble, .07f));
        // Sets vertebrae .2 apart along the spine. Their height shrinks with the distance from the
        // middle, from .16 at x = 0 to about .07 at the tail, x = 2.9.
        foreach (var (point, _) in Shapes.Along(spine, .2f))
            pen.Oval(point.X, point.Y, .1f, .16f - Math.Abs(point.X) * .03f, Marble, edge: true);
        pen.Shape("M-2 -1.15 Q-2.5 -1.3 -3 -.95 V-.8 H-2.4 L-2.9 -.6 Q-2.3 -.4 -2 -.7Z", Marble);
        pen.Disc(-2.3f, -1, .08f, Dusk);
    }

    private static void Column(Pen pen, float height)
    {
        pen.Box(-.3f, -height, .6f, height, Limestone);
        foreach (var flute in new[] { -.15f, 0, .15f })
            pen.Line(flute, -.15f, flute, .08f - height, Sandstone, .035f);
        pen.Box(-.4f, -.16f, .8f, .16f, Limestone);
        // Tall columns get a painted capital, short ones an oval that shows the broken top. The
        // temple uses both: 2.9 and 1.3 high.
        if (height > 2)
            pen.At(0, -height, () => pen.Panel("M-.3 .6 Q-.32 .25 -.55 0 H.55 Q.32 .25 .3 .6Z", Turquoise,
                _ => pen.Stroke("M-.3 0 L-.12 .5 M0 0 V.5 M.3 0 L.12 .5 M-.4 .55 H.4", Gold, .06f)));
        else
            pen.Oval(0, -height, .3f, .09f, Marble, edge: true);
    }
}
