/*
 * Draws the farmyard's props and puts them on a plot, along with the spots where an item can be
 * hidden. Some props have a Pen version that only draws, for use inside larger drawings, and a
 * Plot version that places it. Where an item must sit inside something, the prop is split into a
 * back and a front, and Hide gets a depth between the two. A Hide depth below that of the whole
 * prop puts the item behind it instead. Clutter picks one of the small props at random and calls
 * it with the given position.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.Countryfolk;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>What stands about on a farm, placed by the middle of its foot unless it says otherwise.</summary>
internal static class YardProps
{
    public static void Bale(this Pen pen, float x, float y) => pen.At(x, y, () =>
    {
        // The panel gives the outline and hands its shape on, so that the straw marks are
        // scattered within the bale.
        pen.Panel("M-.5 0 V-.45 L-.38 -.62 H.6 V-.18 L.48 0Z", Hay.Darker(.12f), shape =>
        {
            pen.Box(-.5f, -.45f, .98f, .45f, Hay, edge: false);
            pen.Shape("M-.5 -.45 L-.38 -.62 H.6 L.48 -.45Z", Hay.Lighter(.35f), edge: false);
            pen.Speckle(shape, 40, (left, top) => pen.Line(left, top, left + .12f, top + .01f, Bark.Faded(.3f), .018f));
            pen.Stroke("M-.25 0 V-.45 L-.13 -.62 M.22 0 V-.45 L.34 -.62", BarnRed, .03f);
        });
    });

    public static void Bale(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen => pen.Bale(0, 0)), x, y);
        plot.Hide(x, y - .48f, y);
    }

    public static void BaleStack(this Plot plot, float x, float y)
    {
        // Rows of three, two and one, each .47 higher and shifted by half a bale. The order
        // matters: a bale reaches .6 to its right and the next begins at .5, so each covers the
        // end of its left neighbour, and upper rows cover the tops below.
        plot.Stand(Art.Draw(pen => Each(pen.Bale, (-1, 0), (0, 0), (1, 0), (-.5f, -.47f), (.5f, -.47f), (0, -.94f))), x, y);
        // One spot is behind the stack's left shoulder, the other on top of the lowest bale at the
        // right.
        plot.Hide(x - .75f, y - .9f, y - .01f);
        plot.Hide(x + 1.3f, y - .5f, y);
    }

    public static void RoundBale(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.55f, -1.04f, 1.3f, 1.04f, Hay.Darker(.1f), .45f);
            pen.Stroke("M.1 -1.02 Q.62 -.52 .1 -.02 M.35 -1 Q.84 -.52 .35 -.04", Bark.Faded(.5f), .03f);
            pen.Oval(-.2f, -.52f, .48f, .52f, Hay.Lighter(.25f), edge: true);
            // A spiral made of half circles joined end to end, each with a larger radius than the
            // last. The vertical radii are a little greater from the second arc on, to suit the
            // end face, which is taller than it is wide.
            pen.Stroke("M-.2 -.52 A.06 .06 0 0 1 -.08 -.52 A.13 .14 0 0 1 -.34 -.52 A.2 .22 0 0 1 .05 -.52 "
                + "A.27 .3 0 0 1 -.48 -.52 A.33 .37 0 0 1 .17 -.52", Hay.Darker(.22f), .035f);
        }), x, y, plot.Dice.Chance(.3f));
        // Just behind the bale and below its top edge at -1.04.
        plot.Hide(x + .2f, y - .85f, y - .01f);
    }

    public static void Haystack(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M0 -1.8 V-2.35", Bark, .06f);
            pen.Thatch("M-1.1 -.1 Q-1.2 -1.5 0 -2.05 Q1.2 -1.5 1.1 -.1 Q0 .16 -1.1 -.1Z");
        }), x, y);
        plot.Hide(x + .7f, y - 1.3f, y - .01f);
    }

    public static void Churn(this Pen pen, float x, float y) => pen.At(x, y, () =>
    {
        pen.Shape("M-.23 0 V-.48 L-.12 -.64 V-.72 H.12 V-.64 L.23 -.48 V0Z", Tin);
        pen.Box(-.17f, -.8f, .34f, .09f, Tin.Darker(.12f));
        pen.Box(-.23f, -.38f, .46f, .13f, Denim, 0);
        pen.Line(-.13f, -.18f, -.13f, -.07f, SKColors.White, .04f);
    });

    public static void Churns(this Plot plot, float x, float y)
    {
        // The left churn stands .1 further back, so it is drawn first and the right one overlaps
        // it.
        plot.Stand(Art.Draw(pen => Each(pen.Churn, (-.24f, -.1f), (.24f, 0))), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x, y - .62f, y - .01f);
    }

    public static void Sacks(this Plot plot, float x, float y)
    {
        // Picked once, so both sacks are of the same cloth.
        var cloth = plot.Dice.Pick(Rgb(0xc99f6c), Rgb(0xdcb984));
        // Turning by left * 14 tilts the sacks about 3.6 degrees in opposite directions. The
        // picture is drawn inside the same turn, so it tilts with the cloth.
        plot.Stand(Art.Draw(pen => Each((left, foot) => pen.At(left, foot, () =>
        {
            pen.Shape("M-.28 0 Q-.36 -.3 -.26 -.58 L-.33 -.7 Q0 -.62 .33 -.7 L.26 -.58 Q.36 -.3 .28 0Z", cloth);
            pen.Picture("sheaf-of-rice", 0, -.14f, .34f);
        }, left * 14), (-.26f, -.06f), (.26f, 0))), x, y);
        plot.Hide(x, y - .52f, y - .01f);
    }

    public static void Pumpkin(this Pen pen, float x, float y, float size, SKColor color) => pen.At(x, y, () =>
    {
        pen.Stroke("M0 -.66 Q0 -.82 .1 -.86", Leaf.Darker(.25f), .09f);
        // Three ovals, each narrower and lighter than the one before, give the ribs. They must go
        // from wide to narrow or the widest would cover the rest.
        pen.Oval(0, -.35f, .5f, .34f, color.Darker(.1f), edge: true);
        pen.Oval(0, -.35f, .35f, .35f, color, edge: true);
        pen.Oval(0, -.35f, .14f, .35f, color.Lighter(.15f), edge: true);
    }, scale: size);

    public static void Pumpkin(this Plot plot, float x, float y)
    {
        // Orange fills four of the six places, so an even pick gives it two times in three.
        var (size, color) = (plot.Dice.Pick(.55f, .7f, .9f), plot.Dice.Pick(Orange, Orange, Orange, Orange, Amber, Cream));
        plot.Stand(Art.Draw(pen =>
        {
            // The leaves keep their size whatever the pumpkin's, so more of them shows around a
            // small one.
            pen.Twice(() => pen.Shape("M.1 -.05 Q.35 -.4 .58 -.12 Q.4 .1 .1 -.05Z", Leaf));
            pen.Pumpkin(0, 0, size, color);
        }), x, y, plot.Dice.Chance(.5f));
    }

    /// <summary>A wicker tub heaped with a picture, or empty with room for an item.</summary>
    public static void Bushel(this Plot plot, float x, float y, string? fruit = null)
    {
        // The inside and the fruit are a separate piece at y - .02, behind the wicker front placed
        // at y below.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Oval(0, -.42f, .4f, .12f, Bark.Darker());
            if (fruit != null)
                Each((left, foot) => pen.Picture(fruit, left, foot, .34f), (-.1f, -.48f), (.12f, -.48f), (-.22f, -.3f),
                    (0, -.28f), (.22f, -.3f));
        }), x, y - .02f);
        // An empty tub takes the item inside: y - .01 lies between the back at y - .02 and the
        // front at y. A full one has no room, so the item goes higher up and behind the fruit, at
        // y - .03.
        plot.Hide(x, y - (fruit == null ? .22f : .55f), y - (fruit == null ? .01f : .03f));
        plot.Put(Art.Draw(pen => pen.Planks("M-.42 -.42 Q0 -.28 .42 -.42 L.32 -.03 Q0 .05 -.32 -.03Z", Dirt, .17f, .1f)), x, y);
    }

    public static void Trough(this Plot plot, float x, float y, SKColor filling)
    {
        // Layered like the bushel: filling at y - .02, hidden item at y - .01, front boards at y.
        // The item therefore looks sunk in the trough.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.8f, -.62f, 1.6f, .3f, Bark);
            pen.Box(-.72f, -.56f, 1.44f, .2f, filling);
        }), x, y - .02f);
        plot.Hide(x + .3f, y - .25f, y - .01f);
        plot.Put(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Box(.5f, -.2f, .13f, .2f, Bark));
            pen.Planks("M-.85 -.42 H.85 L.75 -.1 H-.75Z", Wood, 2, .16f);
        }), x, y);
    }

    /// <summary>A post-and-rail fence from x to x + width.</summary>
    public static void RailFence(this Plot plot, float x, float y, float width, SKColor color) => plot.Barrier(Art.Draw(pen =>
    {
        pen.Box(0, -.58f, width, .11f, color);
        pen.Box(0, -.32f, width, .11f, color);
        // Rounds to a whole number of gaps so that a post stands at each end. A width of 5 gives
        // 4.5, so 5 gaps and 6 posts, 1 apart. The width must be above about .55, since 0 gaps
        // would divide zero by zero.
        var gaps = MathF.Round(width / 1.1f);
        for (var post = 0; post <= gaps; post++)
            pen.Box(post * width / gaps - .07f, -.72f, .14f, .72f, color.Darker(.08f), .05f);
    }, outline: Art.ThinOutline), x, y, width, peep: .1f);

    /// <summary>Fences the whole plot.</summary>
    public static void Enclose(this Plot plot, SKColor color)
    {
        plot.RailFence(0, 0, plot.Width, color);
        plot.RailFence(0, plot.Height, plot.Width, color);
        var side = Art.Draw(pen =>
        {
            pen.Box(-.04f, -.55f, .08f, plot.Height, color.Darker(.16f));
            // Posts are .9 apart and stop short of the front fence, which has its own corner
            // posts. A height of 5 gives feet at .9, 1.8, 2.7, 3.6 and 4.5.
            for (var foot = .9f; foot < plot.Height - .4f; foot += .9f)
                pen.Box(-.07f, foot - .62f, .14f, .6f, color, .05f);
        }, outline: Art.ThinOutline);
        foreach (var x in new[] { 0, plot.Width })
        {
            // The side runs the whole length of the plot but has a single depth. At .01 it is in
            // front of the back fence at 0 and behind whatever stands further down the plot.
            plot.Put(side, x, 0, .01f);
            plot.Reserve(x - .1f, 0, .2f, plot.Height);
        }
    }

    /// <summary>A dry-stone wall from x to x + width.</summary>
    public static void StoneWall(this Plot plot, float x, float y, float width) => plot.Barrier(Art.Draw(pen =>
    {
        // The middle row starts .18 along, about half a stone, so that the joints don't line up.
        // Stones are .4 long at steps of .38 and at least .21 high on rows .19 apart, so they
        // overlap and leave no holes. The last may reach up to .1 past the width.
        for (var row = 0; row < 3; row++)
            for (var left = row % 2 * .18f; left < width - .3f; left += .38f)
                pen.Box(left, -.23f - row * .19f, .4f, pen.Dice.Between(.21f, .26f), Stone.Darker(pen.Dice.Between(0, .2f)), .1f);
    }), x, y, width, peep: .45f);

    public static void Scarecrow(this Plot plot, float x, float y, SKColor coat)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M0 0 V-1.4", Bark, .08f);
            pen.Twice(() => pen.Stroke("M.7 -1.35 L.95 -1.48 M.7 -1.35 H1 M.7 -1.35 L.94 -1.2 M.12 -.7 L.2 -.45", Hay, .06f));
            pen.Shape("M-.75 -1.48 H.75 V-1.2 H.27 L.36 -.58 L.15 -.7 L0 -.58 L-.15 -.7 L-.36 -.58 L-.27 -1.2 H-.75Z", coat);
            pen.Box(.03f, -1.05f, .18f, .18f, Amber);
            pen.Disc(0, -1.7f, .27f, Dirt, edge: true);
            pen.Twice(() => pen.Stroke("M.06 -1.76 L.14 -1.68 M.14 -1.76 L.06 -1.68 M0 -1.54 Q.1 -1.54 .15 -1.6", Gloom, .025f));
            // The hat follows the head and face so that it sits over them, tilted by 10.
            pen.At(0, -1.72f, () => StrawHat(pen, coat), turn: 10);
            pen.Picture("black-bird", -.58f, -1.46f, .45f);
        }), x, y, shadow: .4f).WithFace();
        // On top of the right sleeve; the bird already has the left one.
        plot.Hide(x + .65f, y - 1.42f, y);
    }

    public static void Well(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-.7 -.7 V-.12 Q0 .16 .7 -.12 V-.7Z", Stone, .34f, .2f);
            pen.Oval(0, -.7f, .7f, .24f, Stone.Lighter(), edge: true);
            // The dark opening goes on top of the stone rim and leaves a ring of it showing; the
            // rope and bucket then hang in front.
            pen.Oval(0, -.7f, .5f, .14f, Gloom);
            pen.Rod("M-.6 -.7 V-1.9 M.6 -.7 V-1.9 M-.6 -1.55 H.8 V-1.35 H.95", Bark, .08f);
            pen.Line(0, -1.55f, 0, -1.2f, Cream, .03f);
            pen.Picture("bucket", 0, -.85f, .42f);
            pen.RoofTiles(BarnRed, -.9f, -1.75f, .9f, -1.75f, .65f, -2.35f, -.65f, -2.35f);
        }), x, y);
        // Behind the roof, a little below its ridge at -2.35.
        plot.Hide(x + .2f, y - 2.2f, y - .01f);
    }

    public static void Ladder(this Plot plot, float x, float y, float depth) => plot.Put(Art.Draw(pen =>
    {
        // Each rung is .28 higher and .07 further left, the same slope as the rails, which lean .5
        // over a height of 2.
        for (var rung = 1; rung < 7; rung++)
            pen.Line(-.18f - rung * .07f, rung * -.28f, .18f - rung * .07f, rung * -.28f, Dirt, .06f);
        pen.Rod("M-.18 0 L-.68 -2 M.18 0 L-.32 -2", Dirt, .05f);
    }, outline: Art.ThinOutline), x, y, depth);

    /// <summary>A trestle with a checked cloth and a row of pictures, separated by spaces, that leaves room for an item.</summary>
    public static void Trestle(this Plot plot, float x, float y, SKColor check, string dishes)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M.7 0 L1 -.5 M1 0 L.7 -.5", Bark, .06f));
            pen.Panel("M-1.1 -.95 H1.1 L1.25 -.58 V-.32 H-1.25 V-.58Z", Cream, shape =>
            {
                pen.Courses(shape, .36f, .18f, (left, top) => pen.Box(left, top, .18f, .18f, check.Faded(.7f), 0, edge: false));
                pen.Box(-1.3f, -.58f, 2.6f, .3f, Ink.ShadowColor, 0, edge: false);
            });
            // Names must be parted by single spaces, since a double one would yield an empty name.
            // They are set at -.85, -.35 and .15; a fourth, at .65, would crowd the hiding spot at
            // .8, so three is the practical limit.
            foreach (var (index, dish) in dishes.Split(' ').Index())
                pen.Picture(dish, -.85f + index * .5f, -.65f, .52f);
        }), x, y);
        plot.Hide(x + .8f, y - .62f, y);
    }

    /// <summary>Two show cages side by side on a bench: one with a prize bird or rabbit, one with room for an item.</summary>
    public static void ShowCages(this Plot plot, float x, float y, string entrant)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.85 0 V-.3 M.85 0 V-.3", Bark, .08f);
            pen.Box(-.98f, -1.25f, 1.96f, .98f, Dirt.Darker(.2f));
            pen.Picture(entrant, -.48f, -.32f, .75f);
        }), x, y);
        plot.Hide(x + .48f, y - .36f, y);
        // The bars are a piece of their own at y + .01, so that they cross in front of both the
        // entrant and an item in the right-hand cage.
        plot.Put(Art.Draw(pen =>
        {
            pen.Rod("M-.98 -.3 V-1.25 H.98 V-.3Z M0 -.3 V-1.25", Teal, .07f);
            pen.Stroke("M-.65 -.3 V-1.2 M-.32 -.3 V-1.2 M.32 -.3 V-1.2 M.65 -.3 V-1.2", Cream, .02f);
        }, outline: 0), x, y, y + .01f);
    }

    /// <summary>Some piece of the yard's clutter.</summary>
    public static void Clutter(this Plot plot, float x, float y) => plot.Dice.Pick<Action<float, float>>(
        plot.Bale, plot.Churns, plot.Sacks, plot.Barrel, plot.Pumpkin,
        (left, foot) => plot.Bushel(left, foot, plot.Any("potato red-apple ear-of-corn egg")),
        (left, foot) => plot.Bushel(left, foot))(x, y);
}
