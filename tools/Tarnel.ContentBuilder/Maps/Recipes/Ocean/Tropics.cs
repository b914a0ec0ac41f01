/*
 * Draws the plants, rocks and small finds of the warm shores. The Plot methods build art around a
 * foot at (0, 0), place it with Stand or Put and often mark a hiding spot; moving parts, such as a
 * palm's crown or a torch's flame, are placed apart from their still supports. The Pen methods
 * Star, Scallop and Canes place nothing and are painted into larger pieces, in the beach buildings
 * too. Several Plot methods take just x and y, so the area recipes can pass them by name to
 * Staging.Each and Scatter.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>What grows and lies about on the warm shores, placed by the middle of its foot.</summary>
internal static class Tropics
{
    public static readonly SKColor Bamboo = Rgb(0xd9a55e);

    /// <summary>
    /// Fern indexes this with kind % 3 and Banyan reads entries 0 and 2, so it must keep at least
    /// three colours.
    /// </summary>
    private static readonly SKColor[] Greens = [Rgb(0x35ad63), Rgb(0x69c24a), Rgb(0x1f9a74)];

    public static void Palm(this Plot plot, float x, float y) => plot.Palm(x, y, plot.Dice.Pick(2.2f, 2.8f), plot.Dice.Chance(.5f));

    /// <summary>A coconut palm that leans to the right unless flipped.</summary>
    public static void Palm(this Plot plot, float x, float y, float height, bool flip)
    {
        // The crown is placed by itself and not flipped along with the trunk, so the sideways end
        // of the trunk, .5 to either side, is worked out here.
        var (green, top) = (plot.Dice.Pick(Greens), x + (flip ? -.5f : .5f));
        // Invariant formatting keeps the decimal point in every culture; a decimal comma would be
        // read as a separator in the path. A height of 2.2 gives a curve to .5 -2.2 with its
        // control point at about 0 -1.32.
        var trunk = Shapes.Svg(FormattableString.Invariant($"M0 0 Q0 {-height * .6f} .5 {-height}"));
        plot.Stand(Art.Draw(pen =>
        {
            // Ovals strung along the curve make the ringed trunk. As y is negative going up, they
            // narrow from .19 at the foot to about .11 at 2.8; the width would reach zero near a
            // height of 6.8.
            foreach (var (point, _) in Shapes.Along(trunk, .2f))
                pen.Oval(point.X, point.Y, .19f + point.Y * .028f, .15f, Wood.Darker(pen.Dice.Between(0, .12f)), edge: true);
        }), x, y, flip, shadow: .8f);
        // The foot line y + .01 keeps the crown just in front of its trunk although it is drawn
        // far above, and the sway moves the crown alone.
        plot.Put(Art.Draw(pen =>
        {
            foreach (var (turn, size, shade) in new[] { (32, .85f, .22f), (-62, .8f, .12f), (-28, 1, 0), (4, 1.05f, .05f) })
                pen.Twice(() => pen.At(0, 0, () => Frond(pen, green.Darker(shade)), turn, size));
            Staging.Each((left, up) => pen.Disc(left, up, .13f, Bark, edge: true), (-.13f, .1f), (.13f, .1f), (0, .22f));
        }), top, y - height, y + .01f).Moving(Motion.Sway(3, 4.5f));
        plot.Reserve(top - 1.1f, y - height - .7f, 2.2f, 1.3f);
        plot.Hide(top + .55f, y - height + .12f, y + .02f);
    }

    /// <summary>A clump of broad leaves, now and then in flower.</summary>
    public static void Fern(this Plot plot, float x, float y)
    {
        // One roll settles colour, size and flower. Kind 3, for example, takes the first green, a
        // scale of .9 and the flower colour Brights[4]; kind 5 is pink without a flower. Kinds 1
        // to 3 read Brights at 0, 2 and 4, so five colours are needed there.
        var kind = plot.Dice.Below(6);
        plot.Stand(Art.Draw(pen =>
        {
            // Outer leaves come first so that the middle ones overlap them, and they get lighter
            // inwards: 68 degrees adds nothing, 15 adds 53 / 300, about .18.
            foreach (var turn in new[] { -68, 68, -42, 42, -15, 15 })
                pen.At(0, -.05f, () =>
                {
                    var leaf = (kind == 5 ? Rgb(0xd8568a) : Greens[kind % 3]).Lighter((68 - Math.Abs(turn)) / 300f);
                    pen.Shape("M0 0 Q-.34 -.5 0 -.92 Q.34 -.5 0 0Z", leaf);
                    pen.Stroke("M0 -.1 V-.75 M-.1 -.5 L0 -.38 L.1 -.5", leaf.Lighter(.4f), .022f);
                }, turn, .7f + kind % 2 * .2f);
            if (kind is 1 or 2 or 3)
                pen.Twice(() => pen.Shape("M.2 -.3 L.1 -.62 L.23 -.5 L.3 -.74 L.34 -.48 L.5 -.58Z", Seafolk.Brights[kind * 2 - 2]));
        }), x, y);
        plot.Hide(x + .15f, y - .5f, y - .01f);
    }

    /// <summary>A jungle tree hung with creepers.</summary>
    public static void Banyan(this Plot plot, float x, float y)
    {
        var leaves = plot.Dice.Pick<Foliage>(new(Greens[0]), new(Greens[2], Amber), new(Rgb(0xf2684a), Amber));
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.25 0 Q0 -.6 -.5 -1.4 M.25 0 Q0 -.6 .5 -1.4 M0 0 V-1.4", Bark, .17f);
            pen.Twice(() => pen.Stroke("M.85 -1.4 q.1 .4 0 .8 M.6 -1.4 q.08 .25 0 .5", Leaf, .05f));
            // The foliage is painted after trunk and creepers to cover their upper ends.
            pen.Twice(() => pen.Leaves(.55f, -1.55f, .65f, .6f, leaves));
            pen.Leaves(0, -1.9f, .8f, .6f, leaves);
        }), x, y);
        plot.Hide(x + .4f, y - 1.3f, y);
    }

    public static void Boulder(this Plot plot, float x, float y, float size, SKColor color)
    {
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () => pen.Rock(color), scale: size)), x, y, plot.Dice.Chance(.5f));
        // The spot moves with the size: y - .6 for size 1, y - .36 for .7.
        plot.Hide(x + .2f * size, y - .8f * size + .2f, y - .01f);
    }

    /// <summary>A rock that stands out of the water.</summary>
    public static void Skerry(this Plot plot, float x, float y)
    {
        var rock = Art.Draw(pen => pen.At(0, 0, () =>
        {
            pen.At(.55f, -.05f, () => pen.Rock(Rgb(0x9a90ac)), scale: .55f, flip: true);
            pen.Rock(Rgb(0xb5aab8));
            pen.Star(-.3f, -.4f, .2f, plot.Dice.Pick(Red, Amber, Leaf));
        }, scale: plot.Dice.Pick(.6f, .8f)));
        // Sinking the rock by .15 and dropping its shadow makes it stand in water and not on it.
        plot.Stand(rock.Sunk(.15f), x, y, plot.Dice.Chance(.5f), shadow: 0);
        plot.Hide(x, y - .3f, y);
    }

    /// <summary>
    /// Five arms, 72 degrees apart and turned 12 off upright, are drawn to a length of about 1, so
    /// the scale passed to At is the radius. They have no edge, as outlines would cross where the
    /// arms overlap in the middle.
    /// </summary>
    public static void Star(this Pen pen, float x, float y, float radius, SKColor color)
    {
        for (var arm = 0; arm < 5; arm++)
            pen.At(x, y, () =>
            {
                pen.Shape("M-.34 0 L-.1 -.92 Q0 -1.06 .1 -.92 L.34 0Z", color, edge: false);
                pen.Disc(0, -.45f, .07f, color.Lighter(.6f));
            }, arm * 72 + 12, radius);
    }

    /// <summary>A starfish or a scallop.</summary>
    public static void Flotsam(this Plot plot, float x, float y)
    {
        var (color, isStar) = (plot.Dice.Pick(Red, Amber, Pink, Rgb(0xff9438)), plot.Dice.Chance(.55f));
        plot.Put(Art.Draw(pen =>
        {
            if (isStar)
                pen.Star(0, -.2f, .23f, color);
            else
                pen.At(0, 0, () => pen.Scallop(color.Lighter(.55f)), -15, .2f);
        }, outline: Art.ThinOutline), x, y, Plot.Flat, plot.Dice.Chance(.5f));
    }

    /// <summary>A ribbed fan, two units wide, that opens upwards from the origin.</summary>
    public static void Scallop(this Pen pen, SKColor color)
    {
        // Ribs are 19 degrees apart and painted from the outside in, leaving the middle one on
        // top. Even angles (0 and 38) keep the colour and odd ones (19 and 57) are darker, so
        // neighbours alternate.
        foreach (var turn in new[] { -57, 57, -38, 38, -19, 19, 0 })
            pen.At(0, 0, () =>
                pen.Shape("M0 0 L-.21 -1.1 A.21 .21 0 0 1 .21 -1.1Z", turn % 2 == 0 ? color : color.Darker(.1f)), turn);
    }

    /// <summary>A wall of upright canes, by its top-left corner.</summary>
    public static void Canes(this Pen pen, float x, float y, float width, float height)
    {
        // The .05 margin stops rounding in the repeated .2 steps from adding a cane at the far
        // end: a width of 3.4 gives 17. Widths that are not multiples of .2 can overshoot by part
        // of a cane.
        for (var left = x; left < x + width - .05f; left += .2f)
        {
            pen.Box(left, y, .2f, height, Bamboo.Lighter(pen.Dice.Between(0, .25f)), .05f);
            var knot = y + height * pen.Dice.Between(.25f, .75f);
            pen.Line(left + .03f, knot, left + .17f, knot, Bark, .025f);
        }
    }

    public static void Torch(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M0 0 V-1.2", Bamboo, .06f);
            pen.Shape("M-.14 -1.45 H.14 L.07 -1.15 H-.07Z", Bark);
        }), x, y);
        // The flame is its own piece so that it can pulse while the pole stays still; it sits just
        // inside the holder's rim at 1.45.
        plot.Put(Art.Of("fire", .4f), x, y - 1.43f, y).Moving(Motion.Pulse(.12f, .8f));
    }

    public static void Gull(this Plot plot, float x, float y) => plot.Stand(Seagull, x, y, plot.Dice.Chance(.5f));

    /// <summary>
    /// Being a property with a body, this draws a new gull at every read.
    /// </summary>
    public static Art Seagull => Art.Draw(pen =>
    {
        pen.Stroke("M-.03 0 V-.15 M.06 0 V-.15", Amber, .03f);
        pen.Shape("M-.22 -.48 L-.38 -.43 L-.22 -.4Z", Amber);
        pen.Shape("M-.24 -.42 A.11 .11 0 1 1 -.03 -.42 Q.1 -.34 .34 -.33 Q.2 -.1 0 -.12 Q-.24 -.16 -.24 -.42Z",
            SKColors.White, edge: false);
        pen.Shape("M-.07 -.33 Q.1 -.38 .36 -.27 Q.05 -.12 -.07 -.33Z", Rgb(0xa9b6cc), edge: false);
        pen.Disc(-.16f, -.47f, .022f, Iron);
    });

    /// <summary>
    /// The frond grows to the right from the origin, so turning it with At swings it about the
    /// crown's centre.
    /// </summary>
    private static void Frond(Pen pen, SKColor green)
    {
        pen.Shape("M0 0 Q.6 -.62 1.42 .2 L1.12 .06 L1.08 .2 L.86 0 L.78 .16 L.6 -.03 L.48 .13 L.34 -.02 L.2 .1Z", green);
        pen.Stroke("M.05 -.02 Q.6 -.38 1.25 .08", green.Lighter(.35f), .03f);
    }
}
