/*
 * Draws trade goods and furnishings at two levels. The Pen methods draw a single ware at a point
 * and can be combined inside larger art, as the lantern line and the booth do. The Plot methods
 * make choices with the plot's dice, turn the drawing into a placed piece and usually add a hiding
 * place for an item. Small steps in depth of .01 to .03 decide what covers what, so they should be
 * kept in order when a piece is changed.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>Pots, rugs, lanterns and spices. On a plot they are placed by the middle of their foot.</summary>
internal static class Wares
{
    /// <summary>
    /// The jar is drawn .95 high with its foot on the origin and scaled by size, so callers can
    /// work out the rim: size .8 gives .76.
    /// </summary>
    public static void Jar(this Pen pen, float x, float y, float size, SKColor glaze) => pen.At(x, y, () =>
    {
        pen.Panel("M-.16 0 Q-.58 -.5 -.14 -.8 L-.2 -.95 H.2 L.14 -.8 Q.58 -.5 .16 0Z", glaze, _ =>
        {
            pen.Stroke("M-.4 -.42 L-.27 -.55 L-.13 -.42 L0 -.55 L.13 -.42 L.27 -.55 L.4 -.42 M-.4 -.3 H.4", Marble, .045f);
            // A translucent shadow down the right side, cut to the jar's outline by the panel. The
            // dark mouth is drawn afterwards, outside the panel, so that it stays whole.
            pen.Oval(.4f, -.4f, .22f, .6f, Ink.ShadowColor);
        });
        pen.Oval(0, -.95f, .2f, .05f, Dusk);
    }, scale: size);

    public static void Jars(this Plot plot, float x, float y)
    {
        var glaze = plot.Dice.Pick(Turquoise, Indigo, Saffron);
        plot.Stand(Art.Draw(pen =>
        {
            // The large jar stands slightly further back, at -.06, and is drawn first so that the
            // small one overlaps it.
            pen.Jar(-.18f, -.06f, 1, Clay);
            pen.Jar(.28f, .02f, .62f, glaze);
        }), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x + .2f, y - .5f, y - .01f);
    }

    public static void Spice(this Pen pen, float x, float y, SKColor powder) => pen.At(x, y, () =>
    {
        // The heap goes first and reaches below the rim of the bowl at -.18, so no gap shows
        // between them.
        pen.Shape("M-.24 -.16 Q-.08 -.4 0 -.58 Q.08 -.4 .24 -.16Z", powder);
        pen.Shape("M-.28 -.18 H.28 Q.24 0 .12 0 H-.12 Q-.24 0 -.28 -.18Z", Gold);
    });

    public static void SpiceSacks(this Plot plot, float x, float y)
    {
        // Gives 0, 2 or 4. The left sack uses that dye and the right one the dye two places on, so
        // a 4 leads to dyes 4 and 6.
        var dye = plot.Dice.Below(3) * 2;
        plot.Stand(Art.Draw(pen => Each((left, foot) => pen.At(left, foot, () =>
        {
            pen.Shape("M-.25 -.45 Q0 -.9 .25 -.45Z", Dye(left < 0 ? dye : dye + 2));
            pen.Box(-.27f, -.45f, .54f, .45f, Cream.Darker(.08f), .12f);
            pen.Box(-.3f, -.5f, .6f, .13f, Cream, .06f);
        }), (-.28f, -.06f), (.28f, 0))), x, y);
        plot.Hide(x, y - .45f, y - .01f);
    }

    /// <summary>A pierced lantern, hanging from (x, y).</summary>
    public static void Lantern(this Pen pen, float x, float y, SKColor glass) => pen.At(x, y, () =>
    {
        // Unlike the standing wares, this one is drawn downwards from its hook, from 0 to .72.
        pen.Line(0, 0, 0, .14f, Dusk, .025f);
        pen.Polygon(Gold, 0, .08f, .15f, .26f, -.15f, .26f);
        pen.Polygon(glass, -.15f, .26f, .15f, .26f, .2f, .42f, .09f, .6f, -.09f, .6f, -.2f, .42f);
        pen.Oval(0, .42f, .055f, .11f, Lamplight);
        pen.Polygon(Gold, -.09f, .6f, .09f, .6f, 0, .72f);
    });

    /// <summary>Lanterns strung between two poles, from x to x + width.</summary>
    public static void LanternLine(this Plot plot, float x, float y, float width)
    {
        foreach (var pole in new[] { x, x + width })
            plot.Stand(Art.Draw(pen => pen.Rod("M0 0 V-2.6", Bark, .06f)), pole, y, shadow: .15f);
        // The cord starts at 2.55, just below the tops of the poles at 2.6, and its depth of y +
        // .01 draws it in front of them.
        plot.Put(Art.Draw(pen =>
        {
            // The invariant format keeps a point as the decimal sign; under a culture that uses a
            // comma, the path would read as different numbers. The control point is .6 down, so
            // the cord itself sags by half of that, .3.
            var cord = Shapes.Svg(FormattableString.Invariant($"M0 0 Q{width / 2} .6 {width} 0"));
            pen.Stroke(cord, Dusk, .025f);
            foreach (var (index, (point, _)) in Shapes.Along(cord, .62f).Index())
                pen.Lantern(point.X, point.Y, Dye(index));
        }, outline: Art.ThinOutline), x, y - 2.55f, y + .01f).Moving(Motion.Bob(.02f, turn: 0));
        // The sag of .3 and a lantern of .72 need about 1 in height, so the space is reserved in
        // the air and the ground between the poles stays free.
        plot.Reserve(x, y - 2.5f, width, 1);
    }

    /// <summary>A patterned rug, by its top-left corner.</summary>
    public static void Rug(this Pen pen, float x, float y, float width, float height, int dye)
    {
        var (middle, centre) = (x + width / 2, y + height / 2);
        pen.Box(x, y, width, height, Dye(dye + 3));
        // The gold dashes run .08 inside the edge, midway across the border of .16 that the inner
        // field leaves.
        pen.Stroke(Shapes.Box(x + .08f, y + .08f, width - .16f, height - .16f), Gold, .045f, dash: .08f);
        pen.Box(x + .16f, y + .16f, width - .32f, height - .32f, Dye(dye), edge: false);
        // Diamonds from large to small, since a later one covers the middle of the one before. A
        // share is measured from the centre outwards, so .32 gives a diamond across 64 percent of
        // the width.
        foreach (var (share, color) in new[] { (.32f, Marble), (.24f, Dye(dye + 1)), (.11f, Gold) })
            pen.Fill(Shapes.Polygon(middle - width * share, centre, middle, centre - height * share,
                middle + width * share, centre, middle, centre + height * share), color);
    }

    /// <summary>A rug spread on the ground, by its middle.</summary>
    public static void Carpet(this Plot plot, float x, float y, float width, float height, int dye)
    {
        plot.Reserve(x - width / 2, y - height / 2, width, height);
        plot.Paint(pen => pen.At(x, y, () =>
        {
            // The skew applies after At has moved the origin to the middle, so the carpet leans
            // about its centre and does not shift sideways.
            pen.Canvas.Skew(-.3f, 0);
            // Lines .1 apart across the full width and .12 beyond at both ends. The rug drawn over
            // them leaves only the ends to be seen as a fringe.
            for (var fringe = .05f - height / 2; fringe < height / 2; fringe += .1f)
                pen.Line(-width / 2 - .12f, fringe, width / 2 + .12f, fringe, Marble, .04f);
            pen.Rug(-width / 2, -height / 2, width, height, dye);
        }));
    }

    /// <summary>Rugs hung side by side over a rail that starts at x.</summary>
    public static void RugRack(this Plot plot, float x, float y, int count) => plot.Barrier(Art.Draw(pen =>
    {
        // The origin is the foot of the left post. The right post ends at count * 1.2 + .2, the
        // width given to Barrier: 3.8 for three rugs.
        pen.Box(0, -2, .1f, 2, Bark);
        pen.Box(count * 1.2f + .1f, -2, .1f, 2, Bark);
        pen.Box(-.1f, -1.95f, count * 1.2f + .4f, .1f, Bark);
        // Each rug takes 1.2, of which 1.08 is cloth. They hang 1.7 and 1.5 long in turn, and
        // adding count to the dye starts racks of different lengths on different dyes.
        for (var rug = 0; rug < count; rug++)
            pen.Rug(.16f + rug * 1.2f, -2, 1.08f, 1.7f - rug % 2 * .2f, rug + count);
    }), x, y, count * 1.2f + .2f, peep: 1.8f);

    public static void RugRolls(this Plot plot, float x, float y)
    {
        var dye = plot.Dice.Below(2) * 3;
        plot.Stand(Art.Draw(pen =>
        {
            // The lower roll comes first and the upper one rests on it with an overlap of .04. The
            // index gives them neighbouring dyes, 0 and 1 or 3 and 4.
            foreach (var (index, (left, top)) in new[] { (-.5f, -.28f), (-.4f, -.52f) }.Index())
            {
                pen.Box(left, top, 1, .28f, Dye(dye + index), .12f);
                pen.Box(left + .6f, top, .14f, .28f, Gold, 0, edge: false);
                pen.Disc(left + .12f, top + .14f, .14f, Marble, edge: true);
                pen.Arc(left + .12f, top + .14f, .06f, .06f, 0, 280, Dye(dye + index), .04f);
            }
        }), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x, y - .36f, y - .01f);
    }

    public static void Cushion(this Plot plot, float x, float y)
    {
        var dye = plot.Dice.Pick(Dyes);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.4f, -.36f, .8f, .36f, dye.Darker(.1f), .16f);
            pen.Oval(0, -.32f, .38f, .14f, dye.Lighter(.25f), edge: true);
            pen.Stroke("M-.3 -.14 L-.2 -.06 L-.1 -.14 L0 -.06 L.1 -.14 L.2 -.06 L.3 -.14", Gold, .03f);
        }), x, y);
        // Uses the cushion's own depth and not one behind it, so an item lies on top.
        plot.Hide(x, y - .26f, y);
    }

    /// <summary>A low brass table with something served and room for an item.</summary>
    public static void TrayTable(this Plot plot, float x, float y, string dish = "teapot")
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Shape("M-.42 0 V-.36 H.42 V0 H.25 Q0 -.36 -.25 0Z", Dusk.Lighter(.15f));
            pen.Oval(0, -.4f, .62f, .2f, Gold, edge: true);
            // The dish is kept to the left half of the tray; the hiding place is on the right, at
            // .32, where the dish does not cover it.
            pen.Picture(dish, -.25f, -.36f, .48f);
        }), x, y);
        plot.Hide(x + .32f, y - .35f, y);
    }

    /// <summary>A tall coiled basket, heaped with a picture or empty with room for an item.</summary>
    public static void Hamper(this Plot plot, float x, float y, string? goods = null)
    {
        // The basket is two pieces: the dark mouth with any goods at y - .02, and the woven front
        // at y. What has a depth between them appears to be inside.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Oval(0, -.5f, .33f, .11f, Dusk);
            if (goods != null)
                Each((left, foot) => pen.Picture(goods, left, foot, .4f), (0, -.5f), (-.15f, -.36f), (.15f, -.36f));
        }), x, y - .02f, shadow: .4f);
        // In an empty basket the item has a depth of y - .01, between mouth and front, so it sits
        // inside. With goods it goes higher and to y - .03, behind the heap.
        plot.Hide(x, y - (goods == null ? .3f : .6f), y - (goods == null ? .01f : .03f));
        plot.Put(Art.Draw(pen => pen.Panel("M-.34 -.5 Q0 -.38 .34 -.5 Q.5 -.2 .26 0 H-.26 Q-.5 -.2 -.34 -.5Z", Straw, _ =>
            pen.Stroke("M-.42 -.16 L-.28 -.3 L-.14 -.14 L0 -.28 L.14 -.14 L.28 -.3 L.42 -.16", Crimson, .06f))), x, y);
    }

    /// <summary>Some piece of a trader's stock.</summary>
    public static void Stock(this Plot plot, float x, float y) => plot.Dice.Pick<Action<float, float>>(
        plot.Jars, plot.SpiceSacks, plot.RugRolls, plot.Cushion,
        (left, foot) => plot.Hamper(left, foot, plot.Any("watermelon grapes eggplant flatbread")),
        (left, foot) => plot.Hamper(left, foot))(x, y);

    /// <summary>A booth under a draped awning. Each of its five places shows a ware drawn standing on the origin.</summary>
    public static void Booth(this Plot plot, float x, float y, int dye, Action<Pen, int> ware)
    {
        plot.Shade(Shapes.Box(x - 1.4f, y - 1, 3.2f, 1.15f, .2f));
        // The back of the booth with its trader, posts and awning has a depth of y - .02, and the
        // counter is placed later at y, so the counter covers the trader's lower half.
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(-1.35f, -2.3f, 2.7f, 1.8f, Dye(dye).Darker(.45f));
            pen.Include(plot.Local().In(Stance.Wave), -.2f, -.42f);
            pen.Lantern(-1, -2.2f, Dye(dye + 1));
            pen.Twice(() => pen.Rod("M1.4 0 V-3", Bark, .07f));
            pen.Panel("M-1.4 -2.95 Q0 -2.7 1.4 -2.95 L1.62 -2.15 Q1.1 -1.95 .55 -2.2 Q0 -2 -.55 -2.2 Q-1.1 -1.95 -1.62 -2.15Z",
                Dye(dye), shape =>
            {
                pen.Twice(() => pen.Stroke("M.25 -3 L.3 -1.9 M.75 -3 L.9 -1.9 M1.22 -3 L1.48 -1.9", Dye(dye).Lighter(.55f), .17f));
                pen.Stroke(shape, Gold, .1f);
            });
        }), x, y, y - .02f).WithFace();
        // The depth of y - .01 falls between booth and counter, so an item shows over the
        // counter's edge. The next place, at y - .03, is behind the awning.
        plot.Hide(x + .8f, y - .95f, y - .01f);
        plot.Hide(x - .5f, y - 2.65f, y - .03f);
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(-1.45f, -.85f, 2.9f, .32f, Wood.Lighter(.2f));
            pen.Rug(-1.45f, -.56f, 2.9f, .56f, dye + 2);
            // Centres the five places at -1.12, -.56, 0, .56 and 1.12 on the counter top, and
            // calls ware with 0 to 4. The lambda captures the loop variable itself, so this relies
            // on At running it at once.
            for (var place = 0; place < 5; place++)
                pen.At(-1.12f + place * .56f, -.58f, () => ware(pen, place));
        }), x, y);
        plot.Reserve(x - 1.6f, y - 3.2f, 3.2f, 3.35f);
    }
}
