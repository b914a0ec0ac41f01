/*
 * Draws snow, plants, stones, wood and lights for the winter maps. The Pen methods add detail
 * inside another drawing, in its own units; the Plot methods paint the ground or wrap such
 * drawings in Art and stand them on the map. Many standing pieces also register a hiding spot
 * through Hide, with a layer tied to the piece's own y. Thicket combines several of them into
 * random filler and belongs after the larger scenes. Random values that must agree between two
 * steps are rolled once and kept.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>Snow and what stands in it, placed by the middle of its foot.</summary>
internal static class Snowscape
{
    public static readonly SKColor Snow = Rgb(0xfbfdff);
    public static readonly SKColor SnowShade = Rgb(0xc9daf4);
    public static readonly SKColor Ice = Rgb(0xa5e0f5);
    public static readonly SKColor Berry = Rgb(0xd9404a);
    public static readonly SKColor Needles = Rgb(0x27866e);

    public static void Snowfield(this Plot plot, SKPath shape)
    {
        // Mottle also gets Surface.Soft, the surface that Thicket and other scatter calls look
        // for, so filler lands on the snowfield.
        plot.Mottle(shape, Rgb(0xe2edfc), SnowShade, SKColors.White, Surface.Soft);
        plot.Paint(pen =>
        {
            // Few large drifts come first, then many tiny specks over them.
            pen.Speckle(shape, .35f, (x, y) => pen.At(x, y, () =>
            {
                pen.Shape("M-.9 0 Q-.3 -.42 .2 -.2 T1 0Z", Snow.Faded(.8f), edge: false);
                pen.Stroke("M-.9 0 Q-.3 -.42 .2 -.2", SnowShade, .035f);
            }, scale: pen.Dice.Between(.5f, 1.1f)));
            pen.Speckle(shape, 3, (x, y) => pen.Disc(x, y, pen.Dice.Between(.02f, .04f), pen.Dice.Pick(SnowShade, SKColors.White)));
        });
    }

    public static void Footprints(this Plot plot, string line) => plot.Paint(pen =>
    {
        var side = .08f;
        foreach (var (point, ahead) in Shapes.Along(Shapes.Svg(line), .26f))
        {
            // Flipping the sign puts the prints left and right of the line in turn. On a line
            // heading right, ahead is (1, 0), so the first print lies .08 above it and the next
            // .08 below.
            side = -side;
            pen.Oval(point.X - ahead.Y * side, point.Y + ahead.X * side, .085f, .05f, Blue.Faded(.3f));
        }
    });

    /// <summary>The twin grooves of skis or runners.</summary>
    public static void Tracks(this Plot plot, string line, float gauge = .2f) =>
        plot.Paint(pen => pen.Stroke(Shapes.Strip(Shapes.Svg(line), gauge), Blue.Faded(.25f), .045f));

    public static void Snowfall(this Plot plot, int flurries)
    {
        // One drawing of four flakes is shared by the flurries, which differ only in place.
        var flakes = Art.Draw(pen => Staging.Each((x, y) => pen.Disc(x, y, .05f, SKColors.White),
            (0, 0), (.7f, -.5f), (-.6f, -.9f), (.2f, -1.3f)), outline: 0);
        // Opacity is 0 at both ends of the fall, so the jump from 2.5 below back to the start
        // can't be seen. At t = .5 the flakes are fully visible, 1.25 down, and the sideways sway
        // is back at 0.
        var fall = new Motion(7, t => new Pose(.2f * MathF.Sin(t * MathF.Tau), 2.5f * t, Opacity: MathF.Sin(t * MathF.PI)));
        for (var i = 0; i < flurries; i++)
            plot.Put(flakes, plot.Dice.Between(0, plot.Width), plot.Dice.Between(0, plot.Height), Plot.Sky).Moving(fall);
    }

    /// <summary>A thick, lumpy layer of snow along a line in SVG notation.</summary>
    public static void SnowCap(this Pen pen, string line, float depth = .13f)
    {
        // ToList fixes the random sizes. Left as a lazy query, the two passes below would roll
        // them again and a lump's shade would no longer match its snow.
        var lumps = Shapes.Along(Shapes.Svg(line), depth)
            .Select(step => (step.Point, Size: depth * pen.Dice.Between(.9f, 1.2f))).ToList();
        // Shades are finished before any white is drawn, so no shade falls on a neighbour's snow.
        // Each sits .3 of the depth lower and shows as a rim below. Lumps are one depth apart with
        // a radius of at least .9 depth, so they merge into one layer.
        lumps.ForEach(lump => pen.Disc(lump.Point.X, lump.Point.Y + depth * .3f, lump.Size, SnowShade));
        lumps.ForEach(lump => pen.Disc(lump.Point.X, lump.Point.Y, lump.Size, Snow));
    }

    public static void Icicles(this Pen pen, string line)
    {
        // Hangs a triangle .12 wide from each point, with a random length so that the row looks
        // uneven.
        foreach (var (point, _) in Shapes.Along(Shapes.Svg(line), .2f))
            pen.Fill(Shapes.Polygon(point.X - .06f, point.Y, point.X + .06f, point.Y, point.X,
                point.Y + pen.Dice.Between(.18f, .48f)), Ice.Lighter(.4f));
    }

    /// <summary>A string of coloured bulbs along a line in SVG notation.</summary>
    public static void FairyLights(this Pen pen, string line)
    {
        pen.Stroke(line, Needles.Darker(), .03f);
        // Lamplight is listed twice among five entries, so about two bulbs in five are plain and
        // the rest coloured.
        foreach (var (point, _) in Shapes.Along(Shapes.Svg(line), .24f))
            pen.Disc(point.X, point.Y + .05f, .065f, pen.Dice.Pick(Lamplight, Lamplight, Red, Aqua, Pink));
    }

    public static void Wreath(this Pen pen, float x, float y, float radius)
    {
        pen.Arc(x, y, radius, radius, 0, 360, Leaf, radius * .65f);
        // The same berry at (0, radius) is turned in steps of 60 degrees, which spreads six evenly
        // around the ring.
        for (var berry = 0; berry < 6; berry++)
            pen.At(x, y, () => pen.Disc(0, radius, radius * .2f, Berry), turn: berry * 60);
    }

    /// <summary>A snow-laden spruce three units tall.</summary>
    public static void Spruce(this Pen pen, SKColor green)
    {
        pen.Box(-.13f, -.5f, .26f, .5f, Bark);
        // Tiers go from the bottom up, so each one covers the top of the tier below. Their scales
        // are 1, .83, .66 and .49; the last starts at -2.26 and its tip reaches 1.3 * .49 higher,
        // about -2.9.
        for (var tier = 0; tier < 4; tier++)
            pen.At(0, -.4f - tier * .62f, () => SpruceTier(pen, green), scale: 1 - tier * .17f);
    }

    public static void Spruce(this Plot plot, float x, float y) => plot.Spruce(x, y, plot.Dice.Pick(.7f, .85f, 1));

    public static void Spruce(this Plot plot, float x, float y, float size)
    {
        var green = plot.Dice.Pick(Needles, Rgb(0x3f9e68), Rgb(0x2f7490));
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () => pen.Spruce(green), scale: size)), x, y);
        // The spot lies on the right side of the tree and moves with its size. Layer y - .01 is
        // just behind the tree's own foot, so something hidden here is partly covered by the
        // branches.
        plot.Hide(x + .5f * size, y - 1.3f * size, y - .01f);
    }

    public static void Birch(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        pen.Rod("M0 -1 Q-.6 -1.3 -.7 -2 M0 -1.3 Q.6 -1.6 .65 -2.2 M0 -1.8 L-.3 -2.4 M-.5 -1.45 L-.9 -1.55 M.45 -1.62 L.9 -1.7",
            Cream, .06f);
        pen.Rod("M0 0 Q-.06 -1.4 .1 -2.6", Cream, .15f);
        pen.Stroke("M-.07 -.3 h.08 M0 -.6 h.06 M-.08 -.9 h.08 M0 -1.5 h.06 M0 -2 h.06", Iron, .04f);
        // The berries sit at the ends of the five outer branches drawn above, so change both lists
        // together.
        Staging.Each((left, top) => pen.Daisy(left, top, .07f, Berry),
            (-.7f, -2), (.65f, -2.2f), (-.9f, -1.5f), (.9f, -1.65f), (-.3f, -2.4f));
        pen.Picture("bird", .4f, -1.55f, .4f, recolor: Recolor.Hues(180, 230, 55, Berry));
    }), x, y, plot.Dice.Chance(.5f), shadow: .4f);

    public static void Holly(this Plot plot, float x, float y)
    {
        var leaves = plot.Dice.Pick<Foliage>(new(Rgb(0x2f9468), Berry), new(Rgb(0x4a9a9a)), new(Rgb(0x5f86c8), Cream));
        plot.Stand(Art.Draw(pen =>
        {
            pen.Leaves(0, -.35f, .52f, .62f, leaves);
            pen.SnowCap("M-.42 -.5 Q0 -.8 .42 -.5", .12f);
        }), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x + .1f, y - .55f, y - .01f);
    }

    public static void Crag(this Plot plot, float x, float y)
    {
        // Rolled once because the drawing and the hiding spot must use the same size.
        var size = plot.Dice.Pick(.6f, .85f);
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () =>
        {
            pen.Rock(Rgb(0x9aa3c8));
            pen.SnowCap("M-.55 -.55 Q0 -.95 .55 -.55", .16f);
        }, scale: size)), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x, y - size * .7f, y - .01f);
    }

    public static void Stump(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Shape("M-.42 0 L-.28 -.15 V-.45 H.28 V-.15 L.42 0Z", Bark);
            pen.Oval(0, -.46f, .32f, .13f, Snow, edge: true);
        }), x, y);
        // The layer is y itself and not just behind it, because this spot is on the snowy top at
        // about -.46 and not in the stump's shadow.
        plot.Hide(x, y - .42f, y);
    }

    public static void Woodpile(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // Rows hold four, three and two logs. Each row moves right by .16, half of the .32
            // between logs, and up by .27, so a log rests in the dip between two below: row 1
            // starts at (-.32, -.43).
            for (var row = 0; row < 3; row++)
                for (var log = 0; log < 4 - row; log++)
                    pen.LogEnd(-.48f + log * .32f + row * .16f, -.16f - row * .27f);
            pen.SnowCap("M-.45 -.6 Q0 -1.1 .45 -.6", .1f);
        }), x, y);
        plot.Hide(x + .3f, y - .55f, y - .01f);
    }

    public static void LogEnd(this Pen pen, float x, float y)
    {
        pen.Disc(x, y, .165f, Bark, edge: true);
        pen.Disc(x, y, .125f, Sand);
        pen.Arc(x, y, .06f, .06f, 0, 300, Wood, .02f);
    }

    public static void IceBlocks(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            foreach (var (left, top) in new[] { (-.5f, -.36f), (0, -.36f), (-.35f, -.7f) })
            {
                pen.Box(left, top, .5f, .36f, Aqua.Toward(Snow, .55f), .06f);
                pen.Line(left + .1f, top + .2f, left + .22f, top + .08f, Snow, .05f);
            }
        }), x, y);
        plot.Hide(x + .35f, y - .25f, y - .01f);
    }

    public static void Snowballs(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
        Staging.Each((left, top) => pen.Disc(left, top, .12f, Snow, edge: true),
            (-.22f, -.12f), (0, -.12f), (.22f, -.12f), (-.11f, -.3f), (.11f, -.3f), (0, -.48f))), x, y);

    public static void Snowman(this Plot plot, float x, float y)
    {
        // Wool is used for both scarf and hat, so it is picked once here.
        var (wool, size) = (plot.Wool(), plot.Dice.Pick(.7f, 1));
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () =>
        {
            // The arms come before the body so that the snow covers their inner ends.
            pen.Twice(() => pen.Stroke("M.3 -.95 L.75 -1.25 M.6 -1.15 L.78 -1.1", Bark, .05f));
            // Balls are drawn from the bottom up. The white disc is .06 smaller and shifted by .04
            // up and left, which leaves a shaded edge at the lower right.
            foreach (var (up, radius) in new[] { (-.42f, .48f), (-.92f, .36f), (-1.38f, .28f) })
            {
                pen.Disc(0, up, radius, SnowShade, edge: true);
                pen.Disc(-.04f, up - .04f, radius - .06f, Snow);
            }
            Staging.Each((left, top) => pen.Disc(left, top, .038f, Iron),
                (-.13f, -1.42f), (.06f, -1.42f), (-.03f, -.9f), (-.03f, -.72f), (-.03f, -.45f));
            pen.Shape("M-.03 -1.38 L-.4 -1.3 L-.03 -1.28Z", Rgb(0xff8a30));
            pen.Rod("M-.24 -1.14 Q0 -1.05 .24 -1.14 L.25 -.8", wool, .11f);
            pen.At(0, -1.43f, () => Snowfolk.BobbleHat(pen, wool));
        }, scale: size)), x, y, plot.Dice.Chance(.5f));
    }

    public static void Lantern(this Plot plot, float x, float y)
    {
        plot.Glow(x, y, 1.1f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M0 0 V-1.7", Cream, .09f);
            pen.Stroke(Shapes.Svg("M0 -.05 V-1.7"), Berry, .1f, dash: .17f);
            pen.Shape("M-.13 -1.7 L-.22 -2.1 H.22 L.13 -1.7Z", Rgb(0xffd75e));
            pen.Shape("M-.3 -2.1 L0 -2.35 L.3 -2.1Z", Needles);
            pen.SnowCap("M-.22 -2.2 L0 -2.36 L.22 -2.2", .06f);
        }), x, y);
        // The halo is a piece of its own so that it can pulse while the post stays still. Its
        // centre, 1.9 up, is the middle of the lamp, which spans 1.7 to 2.1, and layer y + .01
        // puts it just over the post.
        plot.Put(Art.Draw(pen => pen.Disc(0, 0, .42f, Lamplight.Faded(.35f)), outline: 0), x, y - 1.9f, y + .01f)
            .Moving(Motion.Pulse(.15f, 3));
    }

    /// <summary>Paper lanterns strung between two lamp posts, from x to x + width.</summary>
    public static void LanternString(this Plot plot, float x, float y, float width)
    {
        plot.Lantern(x, y);
        plot.Lantern(x + width, y);
        plot.Glow(x + width / 2, y, width / 2);
        // SVG needs a point as decimal sign. In a culture that writes a comma, a width of 2.5
        // would become "2,5" and be read as two numbers. The control point at .6 makes the cord
        // sag by half of that, .3, in the middle.
        var cord = Shapes.Svg(FormattableString.Invariant($"M0 0 Q{width / 2} .6 {width} 0"));
        // The string hangs from the posts at y - 1.95 on layer y + .02, in front of the halos at y
        // + .01. The motion stretches it by up to .06 either way, so the lanterns lower on the
        // cord bob more than the ends.
        plot.Put(Art.Draw(pen =>
        {
            pen.Stroke(cord, Iron, .025f);
            foreach (var (point, _) in Shapes.Along(cord, .48f))
            {
                pen.Oval(point.X, point.Y + .19f, .17f, .19f, pen.Dice.Pick(Red, Amber, Rgb(0xff8a4a), Pink), edge: true);
                pen.Oval(point.X, point.Y + .19f, .075f, .15f, Rgb(0xfff3b0));
            }
        }, outline: Art.ThinOutline), x, y - 1.95f, y + .02f)
            .Moving(new Motion(3, t => new Pose(ScaleY: 1 + .06f * MathF.Sin(t * MathF.Tau))));
        // The lowest lantern ends at about -1.95 + .3 + .38 = -1.27, within the reserved band from
        // -2 to -1.2.
        plot.Reserve(x, y - 2, width, .8f);
    }

    /// <summary>A pool of light on the ground.</summary>
    public static void Glow(this Plot plot, float x, float y, float radius, SKColor? color = null) => plot.Paint(pen =>
    {
        // Five faint ovals share one centre, so the middle gets five layers of colour and the rim
        // only one, which fades the light outwards. They are half as high as wide, to look flat on
        // the ground. Without a colour the light is pale yellow.
        for (var ring = 1; ring <= 5; ring++)
            pen.Oval(x, y, radius * ring / 5, radius * ring / 10, (color ?? Rgb(0xffdf70)).Faded(.13f));
    });

    public static void RailFence(this Plot plot, float x, float y, float width) => plot.Barrier(Art.Draw(pen =>
    {
        // Posts divide the width into as many equal gaps as it has whole units: a width of 4.5
        // gives 5 posts, 1.125 apart. The width must be at least 1, because its whole part is the
        // divisor.
        for (var post = 0; post <= (int)width; post++)
            pen.Box(post * width / (int)width - .07f, -.75f, .14f, .75f, Bark);
        pen.Box(0, -.3f, width, .11f, Wood);
        pen.Box(0, -.58f, width, .11f, Wood);
        pen.SnowCap(FormattableString.Invariant($"M0 -.63 H{width}"), .06f);
    }), x, y, width, peep: .3f);

    /// <summary>Fills what is left of the snow with bushes, rocks, stumps and small wildlife.</summary>
    public static void Thicket(this Plot plot, int count)
    {
        // Works from large to small so that the bigger plants still find room and the small pieces
        // fill the gaps. Halves round down, so a count of 61 asks for 30.
        plot.Scatter(count / 2, Surface.Soft, 1, 2.3f, (x, y) => plot.Spruce(x, y, .55f));
        // Holly is listed twice among four entries, so about half of these pieces are bushes.
        plot.Scatter(count, Surface.Soft, 1.1f, 1.2f,
            (x, y) => plot.Dice.Pick<Action<float, float>>(plot.Holly, plot.Holly, plot.Crag, plot.Stump)(x, y));
        plot.Scatter(count / 2, Surface.Soft, .75f, 1.7f, (x, y) => plot.Spruce(x, y, .4f));
        plot.Scatter(count / 2, Surface.Soft, "rabbit chipmunk bird black-bird badger rabbit", .55f);
        plot.Scatter(count, Surface.Soft, .4f, .4f, (x, y) => DryGrass(plot, x, y));
    }

    private static void SpruceTier(Pen pen, SKColor green)
    {
        // The scalloped lower edge leaves a green rim showing below the snow. The upper part goes
        // past the tip of the tier, to -1.4, and relies on Panel to cut it to the outline.
        const string snow = "M-1 -.2 q.25 .1 .42 -.12 q.16 .26 .38 0 q.22 .28 .42 0 q.2 .24 .38 0 q.2 .2 .4 .1 V-1.4 H-1Z";
        pen.Panel("M-1 0 Q-.4 -.5 0 -1.3 Q.4 -.5 1 0 Q.7 .14 .5 .04 Q0 .26 -.5 .04 Q-.7 .14 -1 0Z", green, _ =>
        {
            pen.Shape(snow, Snow, edge: false);
            pen.Shape("M0 -1.3 Q.2 -.4 .45 .2 H1.1 V-1.3Z", Blue.Faded(.2f), edge: false);
        });
    }

    private static void DryGrass(Plot plot, float x, float y) => plot.Paint(pen =>
    {
        const string stalks = "M0 0 V-.34 M-.05 0 L-.17 -.26 M.05 0 L.17 -.28";
        // Painted on the ground and not stood on it, so a tuft casts no shadow of its own and
        // offers no hiding spot.
        pen.At(x, y, () => pen.Stroke(stalks, Wood.Lighter(), .03f), scale: pen.Dice.Between(.7f, 1.2f));
    });
}
