/*
 * Draws the architecture of the town and palace, from single ornaments to whole houses. The Pen
 * extensions paint in local units, with y growing downwards and the foot usually at 0, and build
 * on one another: a turret is made of friezes, an arch and a dome, and arches and lattices share
 * the outline from PointedArch. The Plot extensions wrap such drawings as art, place them, and add
 * hiding places and moving parts. Within a drawing later strokes cover earlier ones, so the order
 * of calls is part of the design.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>Parts of the town and the palace, each by the middle of its foot unless it says otherwise.</summary>
internal static class Masonry
{
    /// <summary>A pointed arch within a frame of another colour.</summary>
    public static void Arch(this Pen pen, float x, float y, float width, float height, SKColor inside, SKColor frame)
    {
        // Both arches share one foot, so the larger one shows as a border of .1 at each side and
        // .14 at the tip, with none along the ground.
        pen.Fill(PointedArch(x, y, width + .2f, height + .14f), frame, edge: true);
        pen.Fill(PointedArch(x, y, width, height), inside, edge: true);
    }

    public static void Lattice(this Pen pen, float x, float y, float width, float height, SKColor frame)
    {
        pen.Arch(x, y, width, height, Dusk, frame);
        // The studs are laid out over the same outline as the opening, so its size must be passed
        // unchanged to both calls.
        pen.Courses(PointedArch(x, y, width, height), .18f, .09f, (left, top) => pen.Disc(left, top, .04f, Gold));
    }

    /// <summary>A ribbed onion dome with a gilt finial.</summary>
    public static void Dome(this Pen pen, float x, float y, float radius, SKColor color) => pen.At(x, y, () =>
    {
        // Drawn for a radius of 1 and then scaled: at 1.95 the bulb is 3.12 wide at the foot and
        // about 3.4 high. The finial starts at -1.6, below the tip at -1.75, so the bulb hides its
        // lower end.
        pen.Line(0, -1.6f, 0, -2.1f, Gold, .06f);
        pen.Disc(0, -1.88f, .09f, Gold);
        var bulb = Shapes.Svg("M-.8 0 C-1.45 -.9 -.35 -1.2 0 -1.75 C.35 -1.2 1.45 -.9 .8 0Z");
        pen.Fill(bulb, color);
        // The shaded side is drawn wider than the bulb, out to 1.3, and relies on this clip to end
        // at the curved edge.
        pen.Inside(bulb, () =>
        {
            pen.Shape("M0 -1.75 C.2 -1.1 .95 -.8 .5 0 H1.3 V-1.7Z", color.Darker(.14f), edge: false);
            pen.Twice(() => pen.Stroke("M0 -1.75 C.05 -1.1 .35 -.8 .18 0 M0 -1.75 C.2 -1.1 .95 -.8 .52 0", color.Lighter(.45f),
                .03f));
        });
        pen.Box(-.86f, -.1f, 1.72f, .13f, Gold, edge: false);
    }, scale: radius);

    /// <summary>A band of glazed diamonds, by its top-left corner.</summary>
    public static void Frieze(this Pen pen, float x, float y, float width, SKColor glaze)
    {
        pen.Box(x, y, width, .26f, glaze, 0);
        // A diamond reaches .1 to either side of its centre, so the loop stops that far from the
        // end and no diamond sticks out. A band .9 wide gets three, at .16, .44 and .72.
        for (var left = x + .16f; left < x + width - .1f; left += .28f)
            pen.Fill(Shapes.Polygon(left - .1f, y + .13f, left, y + .03f, left + .1f, y + .13f, left, y + .23f), Marble);
    }

    /// <summary>Pointed battlements along a wall whose top edge starts at (x, y).</summary>
    public static void Merlons(this Pen pen, float x, float y, float width, SKColor color)
    {
        // The count is rounded and the width then shared out evenly, so the row fills the wall
        // exactly: a width of 6 gives 13 merlons about .46 apart. A width under about .22 rounds
        // to none.
        var count = MathF.Round(width / .45f);
        for (var merlon = 0; merlon < count; merlon++)
            pen.At(x + (merlon + .5f) * width / count, y, () => pen.Shape("M-.16 .02 V-.18 L0 -.36 L.16 -.18 V.02Z", color));
    }

    /// <summary>A plastered wall with battlements, by its bottom-left corner.</summary>
    public static void Rampart(this Pen pen, float x, float y, float width, float height, SKColor color)
    {
        // The merlons go first because their feet reach .02 below the wall's top, where the wall
        // then covers them.
        pen.Merlons(x, y - height, width, color);
        pen.Box(x, y - height, width, height, color);
        pen.Speckle(Shapes.Box(x, y - height, width, height), 3,
            (left, top) => pen.Box(left, top, .3f, .12f, color.Darker(.07f), edge: false));
        pen.Box(x, y - .22f, width, .22f, color.Darker(.12f), 0, edge: false);
    }

    public static void Turret(this Pen pen, float x, float height, SKColor wall, SKColor dome) => pen.At(x, 0, () =>
    {
        pen.Box(-.45f, -height, .9f, height, wall);
        pen.Box(.2f, -height, .25f, height, Ink.ShadowColor, 0, edge: false);
        // Bands start at 1.6 and stop 1.5 short of the top to leave room for the window. A height
        // of 6 gets two, at 1.6 and 3.1; 6.6 gets a third at 4.6.
        for (var up = 1.6f; up < height - 1.5f; up += 1.5f)
            pen.Frieze(-.45f, -up, .9f, dome);
        pen.Arch(0, .85f - height, .32f, .6f, Dusk, dome);
        pen.Frieze(-.62f, .9f - height, 1.24f, Indigo);
        pen.Dome(0, -height, .62f, dome);
    });

    /// <summary>A house of mud brick, by the bottom-left corner of its front. Its roof has a dome or a terrace.</summary>
    public static void AdobeHouse(this Plot plot, float x, float y, float width, int floors, int dye)
    {
        // One floor makes a wall 2.1 high and two make 3.3. Plaster repeats after four dyes and
        // cloth after six, so a pairing returns after twelve. The dye must not be negative, as it
        // indexes both lists.
        var (height, wall) = (.9f + floors * 1.2f, Rgb(new uint[] { 0xf3b184, 0xfff0d6, 0x9ccdea, 0xf2c879 }[dye % 4]));
        plot.Building(Art.Draw(pen =>
        {
            // The side wall goes back .75 to the right and 1.15 up. It and the roof are painted
            // before the front, whose battlements then overlap the foot of the dome.
            pen.Polygon(wall.Darker(.24f), width, 0, width + .75f, -1.15f, width + .75f, -1.15f - height, width, -height);
            pen.FlatRoof(0, -height, width, wall);
            if (floors == 1)
                pen.Dome(width / 2 + .7f, -height - .4f, .85f, Dye(dye));
            pen.Rampart(0, 0, width, height, wall);
            for (var beam = .3f; beam < width; beam += .5f)
                pen.Disc(beam, .25f - height, .07f, Bark, edge: true);
            pen.Arch(.8f, 0, .75f, 1.45f, Dye(dye + 1), Marble);
            pen.Line(.8f, -.05f, .8f, -1.38f, Dusk, .025f);
            pen.Lattice(width - .8f, -.6f, .6f, .85f, Dye(dye + 1));
            pen.Lantern(1.55f, -1.6f, Dye(dye));
            if (floors > 1)
                UpperFloor(pen, width, dye);
        }, variant: dye), x, y, width);
        plot.Hide(x + .75f, y - height - .25f, y);
        // Houses with more than one floor have a terrace instead of a dome, and somebody perches
        // there. The depth of y + .01 keeps them in front of the house although they are drawn at
        // roof height.
        if (floors > 1)
            plot.Put(plot.Local().In(Stance.Perch, Small), x + width - .7f, y - height - .2f, y + .01f).WithFace();
    }

    /// <summary>A tiled basin with a jet, in which an item may lie.</summary>
    public static void Fountain(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Polygon(Marble, -1.4f, -.7f, -.7f, -1.25f, .7f, -1.25f, 1.4f, -.7f, .7f, -.3f, -.7f, -.3f);
            // The water is a smaller copy of the rim's hexagon, so the marble left showing round
            // it forms the edge of the basin.
            pen.Polygon(Spring, -1.15f, -.72f, -.62f, -1.12f, .62f, -1.12f, 1.15f, -.72f, .62f, -.42f, -.62f, -.42f);
            pen.Twice(() => pen.Polygon(Indigo.Darker(.1f), .7f, -.3f, 1.4f, -.7f, 1.4f, -.42f, .7f, -.03f));
            pen.Frieze(-.7f, -.3f, 1.4f, Indigo);
            pen.Shape("M-.16 -.72 L-.07 -1.25 Q-.45 -1.28 -.5 -1.5 H.5 Q.45 -1.28 .07 -1.25 L.16 -.72Z", Marble);
        }), x, y);
        // The jet springs from the rim of the upper bowl, at -1.5, and is sorted just in front of
        // the basin.
        plot.Jet(x, y - 1.5f, y + .01f);
        plot.Hide(x + .7f, y - .5f, y);
    }

    /// <summary>A plume of water.</summary>
    public static void Jet(this Plot plot, float x, float y, float depth) => plot.Put(Art.Draw(pen => pen.Twice(() =>
    {
        // The same curves are stroked twice, wide and dark and then narrow and white. This gives
        // the water its edge, as the art itself has no outline.
        pen.Stroke("M0 0 Q.1 -1.3 .55 -.1 M0 0 Q0 -1.7 .28 -.5", Spring.Darker(.1f), .11f);
        pen.Stroke("M0 0 Q.1 -1.3 .55 -.1 M0 0 Q0 -1.7 .28 -.5", SKColors.White, .06f);
    }), outline: 0), x, y, depth).Moving(Motion.Pulse(.12f, 1.4f));

    private static void UpperFloor(Pen pen, float width, int dye)
    {
        pen.Lattice(.8f, -1.95f, .5f, .8f, Marble);
        pen.Arch(width - .9f, -2.2f, .6f, .7f, Dusk, Marble);
        // The rug is centred under the right-hand window, at width - .9, and starts .1 above its
        // foot, so it seems to hang over the sill.
        pen.Rug(width - 1.4f, -2.3f, 1, .68f, dye);
    }

    private static SKPath PointedArch(float x, float y, float width, float height)
    {
        // The sides run straight up to the spring and then bend through the shoulder to the tip.
        // At (0, 0) with width 1 and height 2 these lie at -1.38, -1.8 and -2. The height should
        // exceed .62 of the width, or the spring drops below the foot.
        var (half, spring) = (width / 2, y - height + width * .62f);
        var shoulder = y - height + width * .2f;
        // Invariant formatting keeps the decimal point; a culture that writes a comma would change
        // the numbers in the path.
        return Shapes.Svg(FormattableString.Invariant(
            $"M{x - half} {y} V{spring} Q{x - half} {shoulder} {x} {y - height} Q{x + half} {shoulder} {x + half} {spring} V{y}Z"));
    }
}
