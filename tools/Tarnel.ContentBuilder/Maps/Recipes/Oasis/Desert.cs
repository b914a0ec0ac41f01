/*
 * Lays the dune ground and places desert plants, rocks and meerkats through extension methods on
 * Plot. Sands and DryGrass paint straight onto the ground, while most of the others build art
 * about a foot at the origin and stand it at (x, y), often with a hiding place beside it. Variety
 * comes from the plot's dice for size, colour and flip, and from the pen's dice within a drawing.
 * Scrub builds a list of placing actions, picks one and runs only that, so a call leaves a single
 * thing on the sand.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>The sands and what grows in them, placed by the middle of its foot.</summary>
internal static class Desert
{
    private static readonly SKColor RedRock = Rgb(0xd98d68);

    /// <summary>Covers the plot in wind-rippled dunes.</summary>
    public static void Sands(this Plot plot)
    {
        // The mottled base goes down first and sets the Sand surface; crests and ripples are then
        // painted over it, translucent so the base shows through.
        plot.Mottle(plot.All, Dune, Sandstone, Dune.Lighter(.4f), Surface.Sand);
        plot.Paint(pen =>
        {
            // Crests are 8 wide, the same as the first spacing number, and are shifted by up to 2
            // sideways and .8 up or down so that the rows do not look ruled.
            pen.Courses(plot.All, 8, 3.4f, (x, y) =>
                pen.At(x + pen.Dice.Between(-2, 2), y + pen.Dice.Between(-.8f, .8f), () => Crest(pen),
                    scale: pen.Dice.Between(.8f, 1.3f)));
            pen.Speckle(plot.All, .7f, (x, y) =>
                pen.At(x, y, () => pen.Stroke("M-.4 0 Q-.2 -.1 0 0 T.4 0", Clay.Faded(.22f), .035f)));
        });
    }

    public static void DatePalm(this Plot plot, float x, float y) => plot.DatePalm(x, y, plot.Dice.Pick(2f, 2.6f));

    public static void DatePalm(this Plot plot, float x, float y, float height)
    {
        var green = plot.Dice.Pick(Jade, Rgb(0x5aa845));
        plot.Stand(Art.Draw(pen =>
        {
            // Stacks flared segments every .22. A height of 2 gives ten of them, from 0 to 1.98,
            // with the scale falling from 1.1 to about .9 so the trunk tapers. Segments are about
            // .3 tall and therefore overlap without gaps.
            for (var up = 0f; up < height; up += .22f)
                pen.At(0, -up, () => pen.Polygon(Bark.Lighter(pen.Dice.Between(0, .2f)), -.13f, 0, -.2f, -.3f, 0, -.2f, .2f,
                    -.3f, .13f, 0),
                    scale: 1.1f - up * .1f);
        }), x, y, shadow: .85f);
        // The crown is a separate piece at the trunk's top so that it can sway while the trunk
        // stays put. It sorts at y + .01, over the trunk, by the palm's foot and not by its own
        // height.
        plot.Put(Art.Draw(pen =>
        {
            // Four fronds, mirrored to eight, go from the darkest shade to the plain green, so the
            // brightest lie on top. The dates follow, and those hanging lower take more of the
            // clay colour.
            foreach (var (turn, shade) in new[] { (28, .25f), (-66, .15f), (-2, .1f), (-34, 0) })
                pen.Twice(() => pen.At(0, 0, () => Frond(pen, green.Darker(shade)), turn));
            pen.Twice(() => Each((left, top) => pen.Disc(left, top, .075f, Saffron.Toward(Clay, top), edge: true),
                (.2f, .14f), (.32f, .18f), (.24f, .28f), (.36f, .31f), (.3f, .42f)));
        }), x, y - height, y + .01f).Moving(Motion.Sway(3, 5));
        // Claims the crown's space, not the foot: for y = 10 and height 2 it covers 7 to 8.5. The
        // hiding place then sorts at y + .02, in front of the crown.
        plot.Reserve(x - 1.1f, y - height - 1, 2.2f, 1.5f);
        plot.Hide(x + .1f, y - height, y + .02f);
    }

    public static void Crag(this Plot plot, float x, float y, float size)
    {
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () => pen.Rock(RedRock), scale: size)), x, y, plot.Dice.Chance(.5f));
        // Offsets scale with the rock: size .45 gives .09 across and .16 up, size .7 gives .14 and
        // .36. The depth puts the item behind the rock.
        plot.Hide(x + .2f * size, y - .8f * size + .2f, y - .01f);
    }

    public static void Aloe(this Plot plot, float x, float y)
    {
        var green = plot.Dice.Pick(Rgb(0x58ad94), Rgb(0x7db858));
        plot.Stand(Art.Draw(pen =>
        {
            // Outer leaves come first and the upright one last, so the middle overlaps the sides.
            // Lightening grows towards the centre: 0 at 72 degrees, about .09 at 48, .18 at 24 and
            // .28 at 0.
            foreach (var turn in new[] { -72, 72, -48, 48, -24, 24, 0 })
                pen.At(0, -.04f, () => pen.Shape("M-.08 0 Q-.14 -.3 0 -.68 Q.14 -.3 .08 0Z",
                    green.Lighter((72 - Math.Abs(turn)) / 260f)), turn);
        }), x, y);
        plot.Hide(x + .2f, y - .3f, y - .01f);
    }

    public static void PricklyPear(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        // The two upper pads are drawn first so that the base pad covers their joints. Only the
        // base has no turn, which is how the test below keeps flowers to the upper pads.
        foreach (var (left, foot, turn) in new[] { (-.1f, -.38f, -38), (.1f, -.4f, 28), (0, 0, 0) })
            pen.At(left, foot, () =>
            {
                pen.Oval(0, -.25f, .19f, .26f, Rgb(0x6fb565), edge: true);
                Each((across, up) => pen.Disc(across, up, .018f, Cream), (-.08f, -.3f), (.06f, -.36f), (.05f, -.16f));
                if (turn != 0)
                    pen.Daisy(0, -.52f, .06f, Pink);
            }, turn);
    }), x, y, plot.Dice.Chance(.5f));

    /// <summary>
    /// The type argument on Pick is needed because the shortened new expressions have no type of
    /// their own to infer from.
    /// </summary>
    public static void Oleander(this Plot plot, float x, float y) =>
        plot.Bush(x, y, plot.Dice.Pick(.4f, .5f),
            plot.Dice.Pick<Foliage>(new(Jade, Pink), new(Rgb(0xe35fa0), Marble), new(Rgb(0x6cb553), Crimson)));

    public static void Papyrus(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        // Five stalks fan out from -30 to 30 degrees in steps of 15, with feet .05 apart and a
        // random scale for uneven heights.
        for (var stalk = -2; stalk <= 2; stalk++)
            pen.At(stalk * .05f, 0, () =>
            {
                pen.Line(0, 0, 0, -.8f, Jade, .04f);
                pen.Shape("M0 -.72 L-.2 -.98 Q0 -1.1 .2 -.98Z", Rgb(0x93cc55));
            }, stalk * 15, pen.Dice.Between(.7f, 1.1f));
    }, plot.Dice.Below(2), Art.ThinOutline), x, y);

    /// <summary>Something that lives or lies in the open sand.</summary>
    public static void Scrub(this Plot plot, float x, float y) => plot.Dice.Pick<Action>(
        () => plot.Aloe(x, y),
        () => plot.PricklyPear(x, y),
        () => plot.Crag(x, y, plot.Dice.Pick(.45f, .7f)),
        () => plot.Bush(x, y, .4f, new Foliage(Rgb(0xa9b566), Gold)),
        () => plot.Stand(Art.Draw(pen => pen.At(0, .08f, () => pen.Jar(0, 0, .8f, Clay), turn: 32)), x, y,
            plot.Dice.Chance(.5f)))();

    /// <summary>A meerkat keeping watch from its burrow.</summary>
    public static void Meerkat(this Plot plot, float x, float y)
    {
        // The burrow is painted on the ground, so it stays flat and still beneath the animal,
        // which is a separate moving piece.
        plot.Paint(pen => pen.Oval(x, y - .04f, .28f, .11f, Bark.Darker(), edge: true));
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(-.13f, -.55f, .26f, .55f, Wood, .12f);
            pen.Oval(-.03f, -.24f, .07f, .17f, Cream);
            pen.Shape("M-.25 -.58 Q-.1 -.76 .05 -.74 Q.2 -.68 .12 -.52 Q-.05 -.46 -.25 -.58Z", Wood.Lighter());
            Each((left, top) => pen.Disc(left, top, .035f, Dusk), (-.06f, -.64f), (-.24f, -.58f), (.12f, -.69f));
            // The motion below scales the height by .88 plus or minus .12, from .76 to 1, so the
            // animal ducks and stretches but never exceeds its drawn size. The sine completes one
            // turn as t goes from 0 to 1, so the loop closes without a jump.
            pen.Stroke("M.04 -.42 L-.15 -.36 V-.28", Bark, .05f);
        }), x, y, flip: plot.Dice.Chance(.5f)).Moving(new Motion(4, t => new Pose(ScaleY: .88f + .12f * MathF.Sin(t * MathF.Tau))));
    }

    /// <summary>
    /// Painted directly in plot coordinates, which is why x and y are added to the points here. The
    /// seven blades have feet within .075 of x and tips spread to .24.
    /// </summary>
    public static void DryGrass(this Plot plot, float x, float y) => plot.Paint(pen =>
    {
        pen.Oval(x + .3f, y, .09f, .055f, RedRock, edge: true);
        for (var blade = -3; blade <= 3; blade++)
            pen.Line(x + blade * .025f, y, x + blade * .08f, y - pen.Dice.Between(.16f, .34f), Rgb(0xb09a48), .03f);
    });

    private static void Crest(Pen pen)
    {
        // The lit and shaded slopes share the ridge curve from (0, -.7) to (.6, 1.1) through the
        // same control point. Change it in both paths, or a gap or overlap appears along the
        // crest.
        pen.Shape("M-4 1 Q-1.6 .6 0 -.7 Q-.7 .3 .6 1.1 Q-2 1.4 -4 1Z", Cream.Faded(.35f), edge: false);
        pen.Shape("M0 -.7 Q1.6 .4 4 .8 Q2.4 1.3 .6 1.1 Q-.7 .3 0 -.7Z", Rgb(0xe89a55).Faded(.33f), edge: false);
    }

    private static void Frond(Pen pen, SKColor color)
    {
        var rib = Shapes.Svg("M0 0 Q.7 -.4 1.35 .05");
        foreach (var (point, ahead) in Shapes.Along(rib, .12f))
            foreach (var side in new[] { -1, 1 })
            {
                // Leaflets are longest at X = .6, with .24, and shorten to about .14 at the root
                // and .11 at the tip; side mirrors them across the rib.
                var reach = side * (.24f - Math.Abs(point.X - .6f) * .17f);
                // Adds .14 along the rib to the reach across it, so leaflets slant towards the
                // tip. On a level stretch at X = .6 the end lies .14 ahead and .24 to the side.
                pen.Line(point.X, point.Y, point.X + ahead.X * .14f - ahead.Y * reach,
                    point.Y + ahead.Y * .14f + ahead.X * reach, color, .09f);
            }
        // Stroked last so that the lighter rib covers the roots of the leaflets.
        pen.Stroke(rib, color.Lighter(.35f), .035f);
    }
}
