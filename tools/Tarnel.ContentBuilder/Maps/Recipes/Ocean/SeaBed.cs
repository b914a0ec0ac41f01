/*
 * Draws sunken basins and the growth on their floors as extension methods on Plot and Pen. The Pen
 * methods only draw; the Plot methods choose colours from the dice, stand the drawing on the map
 * and often add a hiding place for an item. Standing pieces sort by y, so hiding places get a
 * depth slightly less than that of whatever should cover them. The six coral kinds are private
 * methods reached through one table, and their numbers are used by Reef as well.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>The floor of the sea and what grows on it, placed by the middle of its foot.</summary>
internal static class SeaBed
{
    /// <summary>
    /// Must keep six entries: Reef reads it with fixed indexes up to 5.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> Corals =
        [Rgb(0xff7a8a), Rgb(0xffa04a), Rgb(0xb583ee), Rgb(0xffd54f), Rgb(0xf578c4), Rgb(0x6f9bf5)];

    private static readonly float[] Sizes = [1, .8f, 1.2f];

    /// <summary>
    /// Clear water through which the bottom shows: a foaming rim, the far wall, and rippled sand under a net of light.
    /// </summary>
    public static void Basin(this Plot plot, string outline, SKColor floor)
    {
        // The wall is the floor colour moved 45 percent towards dark blue, so rocks, shade and
        // ripples suit any floor.
        var (shape, wall) = (Shapes.Svg(outline), floor.Toward(Rgb(0x25508f), .45f));
        plot.Mottle(shape, floor, wall, floor.Lighter(.35f), Surface.Soft);
        plot.Paint(pen =>
        {
            pen.Speckle(shape, .5f, (x, y) =>
                pen.At(x, y, () => pen.Stroke("M-.5 0 q.25 -.14 .5 0 t.5 0 M-.3 .16 q.2 -.12 .4 0", wall.Faded(.3f), .04f)));
            pen.Speckle(shape, 3,
                (x, y) => pen.Oval(x, y, pen.Dice.Between(.03f, .09f), .035f, pen.Dice.Pick(wall, Foam).Faded(.35f)));
            pen.Speckle(shape, .03f,
                (x, y) => pen.At(x, y, () => pen.Oval(0, 0, pen.Dice.Between(.15f, .5f), 6, Foam.Faded(.1f)), turn: 18));
            // Clipping to the basin gives it depth. Shade and rocks are shifted down from the
            // outline, so along the far edge they land inside as a wall, while along the near edge
            // their feet fall outside and are mostly cut off.
            pen.Inside(shape, () =>
            {
                pen.At(0, .7f, () => pen.Stroke(shape, wall.Faded(.3f), 2.4f));
                // The deeper row, 1.2 below the outline, is drawn first so that the row at .75
                // overlaps it.
                foreach (var drop in new[] { .9f, .45f })
                    foreach (var (point, _) in Shapes.Along(shape, .8f))
                        pen.At(point.X, point.Y + drop + .3f,
                            () => pen.Rock(wall.Lighter(pen.Dice.Between(.05f, .25f))), scale: pen.Dice.Between(.7f, 1));
            });
            // Drawn after the clipped part, so the foam hides the join between wall and
            // surroundings and may spill over both sides.
            foreach (var (point, _) in Shapes.Along(shape, .25f))
                pen.Disc(point.X, point.Y, pen.Dice.Between(.13f, .25f), Foam);
        });
        // Follows Mottle, which marks the whole shape Soft, and takes the rim back so that nothing
        // is scattered on the wall or the foam.
        plot.Mark(Shapes.Strip(shape, 1.4f), Surface.Closed);
    }

    /// <summary>One of six kinds of coral, about a unit across.</summary>
    public static void Coral(this Pen pen, int kind, SKColor color) =>
        new Action<Pen, SKColor>[] { Staghorn, Brain, Tubes, Fan, Tables, Anemone }[kind](pen, color);

    /// <summary>
    /// Kind and colour are drawn from the dice here; the longer overload draws once more, for the
    /// mirroring.
    /// </summary>
    public static void Coral(this Plot plot, float x, float y) => plot.Coral(x, y, plot.Dice.Below(6), plot.Dice.Pick(Corals));

    /// <summary>
    /// The size index is |round(5x + 11y)| modulo 3: at (3.6, 23) that is 271, remainder 1, size
    /// .8. Taking the absolute value first keeps the index valid for negative coordinates, since a
    /// C# remainder keeps the sign.
    /// </summary>
    public static void Coral(this Plot plot, float x, float y, int kind, SKColor color)
    {
        // Three sizes of each, chosen by where it grows, so that a garden of them does not look stamped.
        var size = Sizes[(int)MathF.Abs(MathF.Round(x * 5 + y * 11)) % Sizes.Length];
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () => pen.Coral(kind, color), scale: size)), x, y, plot.Dice.Chance(.5f));
        // The offsets scale with the coral, so the item peeks out by a like share whatever the
        // size; the depth puts it just behind.
        plot.Hide(x + .2f * size, y - .55f * size, y - .01f);
    }

    /// <summary>A heap of rock overgrown with corals, three units across.</summary>
    public static void CoralHead(this Plot plot, float x, float y)
    {
        var rock = plot.Dice.Pick(Rgb(0x8f9fd6), Rgb(0xb39bd0), Rgb(0x6fb0c0));
        plot.Stand(Art.Draw(pen =>
        {
            pen.At(.1f, -.4f, () => pen.Rock(rock), scale: 1.4f);
            pen.At(-.75f, 0, () => pen.Rock(rock.Lighter(.1f)), flip: true);
            pen.At(.8f, 0, () => pen.Rock(rock), scale: .85f);
        }), x, y);
        // Depth rises with dy: y + .06 for the top coral, about y + .14 for the two at the sides
        // and y + .215 for the one in front. All are ahead of the rocks at y, and lower ones cover
        // higher ones.
        foreach (var (dx, dy) in new[] { (.15f, -1.4f), (-.8f, -.65f), (.9f, -.55f), (-.1f, .15f) })
        {
            var (kind, color) = (plot.Dice.Below(6), plot.Dice.Pick(Corals));
            plot.Put(Art.Draw(pen => pen.Coral(kind, color)), x + dx, y + dy, y + .2f + dy * .1f);
        }
        plot.Reserve(x - 1.2f, y - 2.2f, 2.4f, 2.4f);
        // At depth y this item lies behind all four corals. The next, at y + .15, fits between the
        // side corals and the front one.
        plot.Hide(x - .55f, y - 1.35f, y);
        plot.Hide(x + .65f, y + .1f, y + .15f);
    }

    public static void Kelp(this Plot plot, float x, float y, int leaves)
    {
        var green = plot.Dice.Pick(Rgb(0x3fb56f), Rgb(0x8cc84b), Rgb(0x2aa58c));
        plot.Stand(Art.Draw(pen =>
        {
            // Leaves climb .27 at a time and alternate sides. Each stem piece is .28 long, so the
            // pieces overlap and the slight sine bend leaves no gap.
            for (var i = 0; i < leaves; i++)
                pen.At(MathF.Sin(i * .8f) * .08f, -i * .27f, () =>
                {
                    pen.Shape("M0 0 Q.4 -.05 .42 -.55 Q.05 -.42 0 0Z", green.Lighter(i * .025f));
                    pen.Line(0, 0, 0, -.28f, green.Darker(), .07f);
                }, flip: i % 2 == 0);
        }, outline: Art.ThinOutline), x, y).Moving(Motion.Sway(5, 4.5f));
        plot.Hide(x + .35f, y - .05f, y - .01f);
    }

    /// <summary>
    /// Painted into the ground instead of standing as a piece, so it has no depth and lies under
    /// whatever stands there.
    /// </summary>
    public static void SeaGrass(this Plot plot, float x, float y) => plot.Paint(pen => pen.At(x, y, () =>
    {
        var green = pen.Dice.Pick(Rgb(0x35b08a), Rgb(0x6cc96a), Rgb(0x2c9c9c));
        pen.Stroke("M0 0 q-.12 -.2 0 -.35 t0 -.25 M-.08 0 q-.2 -.12 -.14 -.25 t-.08 -.2 M.08 0 q.18 -.1 .13 -.25 t.1 -.2",
            green, .065f);
    }, scale: pen.Dice.Between(.7f, 1.2f)));

    public static void Urchin(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        // Each line crosses the whole body, so nine of them at 20 degree steps give eighteen
        // evenly spread spines. The disc then covers the crossing.
        for (var spine = 0; spine < 9; spine++)
            pen.At(0, -.22f, () => pen.Line(-.27f, 0, .27f, 0, Rgb(0x7a4fb0), .03f), turn: spine * 20);
        pen.Disc(0, -.22f, .16f, Rgb(0x8d5fc8));
        pen.Twice(() => pen.Eye(.06f, -.24f, .045f));
    }, outline: Art.ThinOutline), x, y);

    /// <summary>An open giant clam with room in it for an item.</summary>
    public static void Clam(this Plot plot, float x, float y)
    {
        var color = plot.Dice.Pick(Corals).Lighter(.4f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.At(0, -.25f, () => pen.Scallop(color), scale: .65f);
            pen.Oval(0, -.3f, .66f, .2f, Pink.Lighter(.3f), edge: true);
            pen.Disc(0, -.42f, .15f, SKColors.White, edge: true);
        }), x, y - .02f);
        const string lip = "M-.7 -.3 q.14 .16 .28 .04 q.14 .14 .28 .02 q.14 .12 .28 0 q.14 .12 .28 -.02 q.14 .12 .28 -.04 "
            + "Q.6 .05 0 .05 Q-.6 .05 -.7 -.3Z";
        plot.Put(Art.Draw(pen => pen.Shape(lip, color.Darker(.1f))), x, y);
        plot.Hide(x, y - .18f, y - .01f);
    }

    /// <summary>
    /// The depth is y + 1, one unit below the starting point. Scuba passes y - 1, so its bubbles
    /// sort at the diver's own y.
    /// </summary>
    public static void Bubbles(this Plot plot, float x, float y)
    {
        var bubble = Art.Draw(pen =>
        {
            pen.Disc(0, 0, .11f, Foam.Faded(.3f));
            pen.Arc(0, 0, .11f, .11f, 0, 360, SKColors.White, .022f);
            pen.Disc(-.04f, -.04f, .025f, SKColors.White);
        }, outline: 0);
        // One drawing serves three pieces, started at 0, 1/3 and 2/3 of the cycle to give a steady
        // stream. The divisor must stay a float, as whole-number division would make every phase
        // 0.
        for (var i = 0; i < 3; i++)
            plot.Put(bubble, x, y, y + 1).Moving(Motion.Rise(1.5f), phase: i / 3f);
    }

    private static void Staghorn(Pen pen, SKColor color)
    {
        pen.Rod("M0 -.05 V-.5 L-.12 -.95 M0 -.5 L.2 -.72 V-.92 M0 -.2 Q-.4 -.25 -.42 -.7 M-.3 -.33 L-.56 -.38 M0 -.15 "
            + "Q.45 -.2 .48 -.62", color, .13f);
        // These points repeat branch ends from the path above; move both together.
        Staging.Each((x, y) => pen.Disc(x, y, .05f, color.Lighter(.55f)),
            (-.12f, -.95f), (.2f, -.92f), (-.42f, -.7f), (.48f, -.62f));
    }

    private static void Brain(Pen pen, SKColor color)
    {
        void Fold(float x, float y) => pen.Arc(x, y, .09f, .07f, pen.Dice.Between(0, 360), 220, color.Darker(.2f), .035f);
        pen.Panel("M-.55 -.08 C-.6 -.9 .6 -.9 .55 -.08 Q0 .1 -.55 -.08Z", color, shape => pen.Courses(shape, .24f, .15f, Fold));
    }

    private static void Tubes(Pen pen, SKColor color)
    {
        // Ordered from tallest to shortest, so the short tubes stand in front. Taller ones are
        // also darker, and each leans by x * 40 degrees, about 11 at most.
        foreach (var (x, height) in new[] { (-.08f, .95f), (.16f, .75f), (-.26f, .58f), (.28f, .42f), (0, .38f) })
            pen.At(x, 0, () =>
            {
                pen.Box(-.12f, -height, .24f, height, color.Darker(height * .12f), .1f);
                pen.Oval(0, -height + .04f, .14f, .08f, color.Lighter(.4f), edge: true);
                pen.Oval(0, -height + .04f, .08f, .04f, color.Darker(.5f));
            }, turn: x * 40);
    }

    private static void Fan(Pen pen, SKColor color)
    {
        pen.Shape("M0 -.12 Q-.7 -.3 -.56 -.7 Q-.5 -.98 -.24 -.92 Q0 -1.16 .24 -.94 Q.55 -.98 .57 -.66 Q.66 -.3 0 -.12Z",
            color.Lighter(.3f));
        pen.Twice(() => pen.Stroke("M0 0 V-.92 M0 -.15 L.46 -.62 M0 -.35 L.3 -.82 M.2 -.35 L.47 -.42 M0 -.65 L.12 -.85",
            color.Darker(.12f), .045f));
    }

    private static void Tables(Pen pen, SKColor color)
    {
        // Highest plate first, so that lower plates overlap the stems behind them. Every stem
        // starts at the same foot and widens up to its own plate.
        foreach (var (x, y, radius) in new[] { (.05f, -.72f, .36f), (-.24f, -.46f, .36f), (.24f, -.26f, .34f) })
        {
            pen.Polygon(color.Darker(.2f), -.08f, 0, x - .14f, y, x + .14f, y, .08f, 0);
            pen.Oval(x, y, radius, .13f, color, edge: true);
            pen.Oval(x, y - .02f, radius * .6f, .06f, color.Lighter(.4f));
        }
    }

    private static void Anemone(Pen pen, SKColor color)
    {
        // Mirrored pairs from the outside in, so the upright arms lie over the spread ones. The
        // base comes last and hides the roots.
        foreach (var turn in new[] { -75, 75, -55, 55, -35, 35, -14, 14 })
            pen.At(0, -.2f, () =>
            {
                pen.Rod("M0 0 q-.1 -.18 0 -.3 t0 -.22", color.Lighter(.25f), .08f);
                pen.Disc(0, -.53f, .06f, Cream);
            }, turn);
        pen.Box(-.22f, -.28f, .44f, .28f, color.Darker(.15f), .1f);
    }
}
