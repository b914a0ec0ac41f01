/*
 * Builds the puppets that people the desert map, and a few small scenes made from them. Most of
 * the Plot extensions return a figure as a Puppet, which the caller poses and places; Hagglers,
 * Bearer and FlyingCarpet go further and put finished art on the plot. The townsfolk share the
 * outfit from Dressed and change a copy of it. Hats, trims and held things are callbacks that run
 * when the puppet is drawn, so colours rolled beforehand stay fixed for that figure.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>The people of the oasis and their visitors.</summary>
internal static class Desertfolk
{
    /// <summary>
    /// The first and third numbers of each leg lie on opposite sides of the middle, -.24 and .04
    /// against .24 and -.04, which makes the legs cross.
    /// </summary>
    public static readonly Stance CrossLegged = Stance.Sit with
    {
        LeftLeg = new(-.24f, .04f, .04f, .1f),
        RightLeg = new(.24f, .04f, -.04f, .1f),
    };

    private static readonly SKColor Khaki = Rgb(0xcdb377);

    /// <summary>A man in a sashed tunic and a turban, a fez or a headcloth.</summary>
    public static Puppet Merchant(this Plot plot)
    {
        // Tunic, hat and sash step through consecutive dyes, so a dyed tunic differs from the
        // sash. A roll of 5 gives Plum, Crimson and Turquoise, because Dye wraps round after six.
        var dye = plot.Dice.Below(6);
        // Naming the dyed tunic twice gives it two of the three entries, against one for Marble.
        var (tunic, hat) = (plot.Dice.Pick(Dye(dye), Dye(dye), Marble), plot.Dice.Pick(Marble, Dye(dye + 1)));
        return Dressed(plot, tunic, Dye(dye + 2)) with
        {
            Hairdo = 0,
            Hat = plot.Dice.Pick<Action<Pen>>(pen => Turban(pen, hat), pen => Turban(pen, hat), Fez, pen =>
                Headcloth(pen, Marble, Dusk)),
        };
    }

    /// <summary>A woman in a long tunic and a shawl.</summary>
    public static Puppet Townswoman(this Plot plot)
    {
        var dye = plot.Dice.Below(6);
        return Dressed(plot, Dye(dye).Lighter(.2f), Gold) with
        {
            Hairdo = 1,
            Hat = pen =>
            Headcloth(pen, Dye(dye + 1).Lighter(.15f), Gold)
        };
    }

    public static Puppet Local(this Plot plot) => plot.Dice.Chance(.55f) ? plot.Merchant() : plot.Townswoman();

    public static Puppet Guard(this Plot plot) => Dressed(plot, Crimson, Gold) with
    {
        Hairdo = 0,
        Hat = pen => pen.Shape("M-.28 -.1 Q-.28 -.36 -.04 -.42 L0 -.6 L.04 -.42 Q.28 -.36 .28 -.1Z", Gold),
        Held = pen =>
        {
            // The shaft ends at -.8 and the blade, drawn after it, reaches down to -.75, which
            // hides the joint.
            pen.Rod("M0 .85 V-.8", Bark, .035f);
            pen.Polygon(Marble, 0, -1.15f, .1f, -.85f, 0, -.75f, -.1f, -.85f);
        },
    };

    /// <summary>
    /// Enlarging the turban by 1.45 would lift its lower rim from -.08 to about -.12; the shift of
    /// .06 brings it back down to about -.06.
    /// </summary>
    public static Puppet Sultan(this Plot plot) => Dressed(plot, Plum, Gold) with
    {
        Hairdo = 0,
        Girth = .25f,
        Hat = pen => pen.At(0, .06f, () => Turban(pen, Gold), scale: 1.45f),
    };

    /// <summary>An archaeologist in khaki and a sun helmet.</summary>
    public static Puppet Digger(this Plot plot) => Puppet.Anybody(plot.Dice) with
    {
        Top = plot.Dice.Pick(Marble, Khaki, Glass),
        Shorts = Rgb(0x7e8a54),
        Shoe = pen => pen.Box(-.13f, -.06f, .2f, .12f, Bark, .05f),
        Trim = pen => pen.Polygon(Crimson, -.13f, -.46f, .13f, -.46f, 0, -.26f),
        Hat = pen =>
        {
            pen.Shape("M-.4 -.08 L-.26 -.2 Q-.24 -.46 0 -.46 Q.24 -.46 .26 -.2 L.4 -.08 Q0 -.16 -.4 -.08Z", Cream);
            pen.Line(-.24f, -.22f, .24f, -.22f, Bark, .05f);
        },
    };

    /// <summary>
    /// Takes no plot because nothing is rolled, so mummies come out alike. The bandages are khaki
    /// strokes over a cream body.
    /// </summary>
    public static Puppet Mummy() => new(Cream, Cream, 0)
    {
        Trim = pen => pen.Stroke("M-.16 -.38 L.16 -.3 L-.16 -.2 L.16 -.12 L-.16 -.02 M.16 -.1 Q.4 -.1 .42 .2", Khaki, .03f),
        Hat = pen => pen.Stroke("M-.24 -.1 L.2 -.18 L-.14 -.22 M-.22 .1 L.24 .06 L-.1 .22", Khaki, .03f),
    };

    /// <summary>
    /// Changes a copy and replaces whatever was held: a Guard given a jar no longer has the spear.
    /// </summary>
    public static Puppet WithJar(this Puppet puppet) => puppet with { Held = pen => pen.Jar(-.05f, .2f, .55f, Clay) };

    /// <summary>Two people haggling, or one with a child.</summary>
    public static void Hagglers(this Plot plot, float x, float y)
    {
        // The two stand .84 apart and only the left one is flipped, so they are turned opposite
        // ways.
        plot.Actor(plot.Local(), plot.Dice.Pick(Stance.Wave, Stance.Hold, Stance.Stand), x - .42f, y, flip: true);
        plot.Actor(plot.Local(), plot.Dice.Pick(Stance.Cheer, Stance.Stand, Stance.Walk), x + .42f, y + .08f,
            scale: plot.Dice.Pick(1, Small));
    }

    /// <summary>Somebody who walks between x and x + distance with a tray on their head, which can carry an item.</summary>
    public static void Bearer(this Plot plot, float x, float y, float distance)
    {
        var walker = plot.Townswoman().In(Stance.Walk with { RightArm = Stance.Cheer.RightArm });
        plot.Stroll(Art.Draw(pen =>
        {
            pen.Include(walker, 0, 0);
            // The tray belongs to the walker's drawing, so both move as one. The carried item is
            // anchored at -2.02, which is .34 above the tray's top edge.
            pen.Shape("M-.45 -1.68 H.45 L.3 -1.55 H-.3Z", Gold);
        }), x, y, distance).Carrying(0, -2.02f);
    }

    /// <summary>A carpet that hovers over (x, y) with a rider on one half and room for an item on the other.</summary>
    public static void FlyingCarpet(this Plot plot, float x, float y, int dye)
    {
        var rider = plot.Local().In(CrossLegged with { LeftArm = Stance.Wave.LeftArm }, .9f);
        // The shadow stays on the ground at y while the carpet is put .9 higher with y as its
        // depth, so it is sorted by the spot it hovers over.
        plot.Shade(Shapes.Oval(x, y, 1.1f, .25f));
        plot.Reserve(x - 1.6f, y - 2.2f, 3.2f, 2.3f);
        plot.Put(Art.Draw(pen =>
        {
            // The tassels start at the carpet's four corners and are drawn first, so the carpet
            // covers their inner ends.
            pen.Stroke("M-1.25 -.02 L-1.42 .08 M-.9 -.55 L-1.1 -.6 M1.25 -.5 L1.45 -.55 M.95 .05 L1.1 .18", Gold, .08f);
            pen.Panel("M-1.25 -.02 Q-.7 -.15 -.2 .03 T.95 .05 L1.25 -.5 Q.7 -.35 .2 -.5 T-.9 -.55Z", Dye(dye),
                shape => pen.Stroke(shape, Gold, .16f));
            pen.Include(rider, -.45f, -.16f);
        }), x, y - .9f, y).WithFace().Moving(Motion.Orbit(.28f, .14f, 5)).Carrying(.55f, -.52f);
    }

    /// <summary>
    /// The tunic's skirt and the sash are both drawn by Trim, so a caller that replaces Trim loses
    /// both.
    /// </summary>
    private static Puppet Dressed(Plot plot, SKColor tunic, SKColor sash) => Puppet.Anybody(plot.Dice) with
    {
        Hair = Rgb(0x3d2c34),
        Top = tunic,
        Sleeves = tunic,
        Trousers = Marble,
        Shoe = pen => pen.Shape("M.07 -.02 V.06 H-.12 Q-.22 .04 -.2 -.07 Q-.12 .01 .07 -.02Z", Saffron),
        Trim = pen =>
        {
            pen.Shape("M-.17 -.1 H.17 L.26 .22 Q0 .28 -.26 .22Z", tunic);
            pen.Stroke("M-.16 -.1 H.16 M.1 -.1 L.14 .1", sash, .08f);
        },
    };

    private static void Turban(Pen pen, SKColor color)
    {
        pen.Oval(0, -.28f, .32f, .2f, color, edge: true);
        pen.Stroke("M-.28 -.34 Q-.1 -.3 0 -.14 Q.1 -.3 .28 -.34 M-.14 -.44 Q0 -.38 .08 -.26", color.Darker(.25f), .025f);
        pen.Disc(-.02f, -.19f, .05f, Crimson, edge: true);
    }

    private static void Fez(Pen pen)
    {
        pen.Shape("M-.19 -.2 L-.14 -.48 H.14 L.19 -.2Z", Crimson);
        pen.Stroke("M0 -.49 Q.22 -.5 .24 -.28", Gold, .035f);
    }

    private static void Headcloth(Pen pen, SKColor color, SKColor band)
    {
        // The outline runs over the head and back along an inner curve, which leaves the face open
        // between the two hanging ends.
        pen.Shape("M-.33 .3 Q-.4 -.34 0 -.33 Q.4 -.34 .37 .36 L.2 .26 Q.26 -.12 0 -.13 Q-.28 -.12 -.23 .22Z", color);
        pen.Stroke("M-.28 -.15 Q0 -.25 .29 -.15", band, .05f);
    }
}
