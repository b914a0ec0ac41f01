/*
 * Composes one map area as a fixed sequence of painting and placing calls on a shared Plot.
 * Compose is the entry point: it lays paving and lawns first, then the palace, terrace, water and
 * hand-placed groups, and ends with Scatter calls that fill in around them. The private methods
 * return nothing and pass results on only through the plot, so their order matters. Groups that
 * take x and y place their pieces relative to that point, while the others use plot coordinates,
 * in which y grows downwards.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>Area 4: the palace, a procession on its terrace, and four gardens between channels of water.</summary>
internal static class PalaceGardens
{
    /// <summary>
    /// The x that the palace, entrance rug and long channel are centred on. The lawns keep literal
    /// positions: they end at 8.2 and resume at 12.8, a gap whose middle is also 10.5, so a new
    /// value here needs new lawn numbers.
    /// </summary>
    private const float Axis = 10.5f;

    public static void Compose(Plot area)
    {
        // Comes first because the later pieces stand on this ground, and the scatters below choose
        // by the surfaces it lays.
        LayGround(area);
        Palace.Build(area, Axis, 10.4f);
        Each(area.DatePalm, (3.7f, 4.2f), (14.6f, 3.6f));
        area.FlyingCarpet(17.4f, 4, 5);
        Terrace(area);
        Channels(area);
        SultansFeast(area, 4.6f, 19.8f);
        PeacockLawn(area);
        Genie(area, 4.4f, 28.6f);
        Musicians(area, 16.4f, 29.4f);
        GardenWall(area, 31.9f);
        // The scatters run after the fixed pieces and their reservations. The first number is how
        // many pieces are asked for, and the surface flags keep planting on the lawns and potted
        // palms on the paving.
        area.Scatter(44, Surface.Soft, 1, .8f, (x, y) => Planting(area, x, y));
        area.Scatter(9, Surface.Paved, .9f, 1.3f, (x, y) => PottedPalm(area, x, y));
        area.Scatter(12, Surface.Paved, 1, .8f, area.Stock);
        area.Scatter(26, Surface.Paved | Surface.Soft, "dove dove cat butterfly", .5f);
        area.Scatter(30, Surface.Soft, .6f, .5f, area.Tuft);
    }

    private static void LayGround(Plot area)
    {
        // Left, top, width, height and corner radius: the court runs from .4 to 21.8 across and
        // from 8.6 to 31.8 down, which ends .1 short of the garden wall at 31.9.
        var court = Shapes.Box(.4f, 8.6f, 21.4f, 23.2f, .3f);
        area.Paving(court, Rgb(0xf6e9ee), .6f, .6f);
        // Adds a small turquoise diamond, .32 wide and .26 high, at the points of a 1.2 by .6
        // pattern. It must follow the paving, which would otherwise cover it.
        area.Paint(pen => pen.Courses(court, 1.2f, .6f, (x, y) =>
            pen.Fill(Shapes.Polygon(x - .16f, y, x, y - .13f, x + .16f, y, x, y + .13f), Turquoise.Lighter(.45f))));
        // Top-left corners of four lawns, 7.2 by 6.2. The rows end at 21.2 and resume at 24.4, so
        // the cross channel, centred on 22.8, runs midway between them.
        foreach (var (x, y) in new[] { (1, 15), (12.8f, 15), (1, 24.4f), (12.8f, 24.4f) })
        {
            var lawn = Shapes.Box(x, y, 7.2f, 6.2f, .5f);
            // Stroked before the grass, which then covers the inner side of the line and leaves
            // the outer side as an edging.
            area.Paint(pen => pen.Stroke(lawn, Jade, .3f));
            area.Grass(lawn, Rgb(0x86cf86));
        }
        area.Paint(pen => pen.Rug(Axis - 1, 10.4f, 2, 3.8f, 0));
        // Painting the rug does not claim its ground, so the same rectangle is reserved
        // separately. Keep the two sets of numbers equal.
        area.Reserve(Axis - 1, 10.4f, 2, 3.8f);
    }

    /// <summary>
    /// Fills the strip between the palace and the lawns, with feet from about 11 to 14.3; the upper
    /// lawns begin at 15.
    /// </summary>
    private static void Terrace(Plot area)
    {
        area.Actor(area.Guard(), Stance.Hold, Axis - 1.8f, 11, flip: true);
        area.Actor(area.Guard(), Stance.Hold, Axis + 2.1f, 11);
        // The saddle rug and gold seat are drawn over the elephant so that they move with it. The
        // seat spans 0 to 1.05 with its top at -2.4, so the carrying point at .52 is over its
        // middle and .32 above it.
        area.Roam(Art.Draw(pen =>
        {
            pen.Picture("elephant", 0, 0, 2.9f);
            pen.Rug(-.05f, -2.2f, 1.15f, 1.2f, 0);
            pen.Box(0, -2.4f, 1.05f, .24f, Gold, .08f);
        }), 15.6f, 13.9f, 2.4f, .25f, bounce: .02f).Carrying(.52f, -2.72f);
        area.Actor(area.Merchant().Holding("wrapped-gift"), Stance.Kneel, Axis, 13);
        area.Bearer(5.4f, 14.2f, 2.6f);
        area.Stand("treasure-chest", 12.2f, 12.4f, .9f);
        area.Actor(area.Merchant().Holding("trumpet", .6f), Stance.Hold, 7.4f, 11.2f, flip: true);
        area.Actor(area.Townswoman(), Stance.Hold, 1.5f, 12.3f, flip: true);
        area.Hagglers(2.2f, 14.3f);
        area.Actor(area.Merchant(), Stance.Cheer, 5.6f, 12.2f);
        // Three balls about .4 from the origin, so the spin keeps them on one circle. They hang at
        // 10.3 over the cheering merchant, and their depth of 12.21 is just past his foot at 12.2,
        // which puts them in front of him.
        area.Put(Art.Draw(pen => Each((x, y) => pen.Disc(x, y, .1f, Crimson), (-.35f, .2f), (.35f, .2f), (0, -.4f))), 5.6f,
            10.3f, 12.21f)
            .Moving(Motion.Spin(1.6f));
        area.Hagglers(15.6f, 11.3f);
        area.Stand("leopard", 2.8f, 12.4f, 1.4f, flip: true);
        Each(area.Jars, (4.4f, 11), (13.4f, 13.6f));
    }

    private static void Channels(Plot area)
    {
        // The long channel, the cross channel and the round basin are joined into one path.
        // Stroked one by one, their edges would draw lines across the crossings.
        var water = Shapes.Box(Axis - 1.1f, 14.8f, 2.2f, 16, .3f)
            .Op(Shapes.Box(1.2f, 22, 18.6f, 1.6f, .3f), SKPathOp.Union)
            .Op(Shapes.Oval(Axis, 22.8f, 2.5f, 2), SKPathOp.Union);
        area.Paint(pen =>
        {
            // The wide indigo line goes under the narrower marble one, leaving a dark band of .12
            // on either side of it. The water is laid last, over the inner part of both.
            pen.Stroke(water, Indigo, .6f);
            pen.Stroke(water, Marble, .36f);
        });
        area.Water(water, Spring);
        area.Fountain(Axis, 23.5f);
        foreach (var (x, y) in new[] { (Axis, 16.2f), (Axis, 19.6f), (Axis, 26.6f), (Axis, 30), (2.2f, 23), (18.8f, 23) })
        {
            area.Jet(x, y, y);
            // Keeps a square of 1.2 round the jet, reaching 1 above its foot and .2 below.
            area.Reserve(x - .6f, y - 1, 1.2f, 1.2f);
        }
        area.Cruise(Art.Of("swan", .9f), 4, 23.1f, 2.6f, .15f);
        area.Cruise(Vehicles.Dinghy(Plum), 14.4f, 23.3f, 2.2f).Carrying(0, -.68f);
        area.Float(Art.Draw(pen => pen.Shape("M-.55 -.35 H.55 Q.5 0 0 0 Q-.5 0 -.55 -.35Z", Gold)), Axis, 18).Carrying(0, -.55f);
        area.Float("flamingo", Axis, 28.5f, 1.2f, .15f);
        // Needs the water laid above, since it scatters only on that surface.
        area.Scatter(16, Surface.Water, .6f, .5f, (x, y) => area.Float(area.Any("lotus lotus tropical-fish"), x, y, .45f));
        // Cypress pairs 2.7 to either side of the axis, at 7.8 and 13.2, which is .4 inside the
        // inner edges of the lawns.
        foreach (var y in new[] { 17.4f, 20.6f, 27.2f, 30.2f })
            Each((x, foot) => Cypress(area, x, foot), (Axis - 2.7f, y), (Axis + 2.7f, y));
    }

    private static void SultansFeast(Plot area, float x, float y)
    {
        area.Pavilion(x - .6f, y - .6f, Plum);
        // Raised half a unit above the pavilion's foot, with a depth .01 past that foot, so the
        // sultan is drawn in front of the pavilion though he sits higher up the picture.
        area.Put(area.Sultan().Holding("grapes", .35f).In(Desertfolk.CrossLegged), x - .6f, y - 1.1f, y - .59f).WithFace();
        area.Carpet(x - .5f, y + .4f, 4.4f, 1.3f, 2);
        area.TrayTable(x - 1.8f, y + .8f, "curry-rice");
        area.TrayTable(x - .2f, y + .8f, "watermelon");
        area.Actor(area.Merchant().Holding("teapot"), Stance.Hold, x + 1.7f, y + .5f);
    }

    private static void PeacockLawn(Plot area)
    {
        Each((x, y) => area.Tree(x, y, .8f, new Foliage(Jade, Saffron)), (15.2f, 17.4f), (19, 17.6f));
        area.Stand("peacock", 17.1f, 18.6f, 1.6f).WithFace();
        area.Stand("peacock", 18.9f, 20.6f, 1.1f).WithFace();
        area.Actor(area.Townswoman().Holding("bowl-with-spoon", .35f), Stance.Hold, 15, 20.3f, flip: true);
        area.Stand("dove", 16, 20.4f, .5f).Moving(Motion.Hop(.06f));
        area.Cushion(17.2f, 20.6f);
    }

    private static void Genie(Plot area, float x, float y)
    {
        var genie = new Puppet(Rgb(0x6cb8f5), Dusk, 5) { Girth = .22f, Gloves = Gold }.In(Stance.Cheer, 1.7f);
        area.Stand(Art.Draw(pen => pen.Jar(0, 0, .8f, Gold)), x - .7f, y + .8f);
        // The smoke starts at the mouth of the jar: a jar of size .8 is .76 high and stands at y +
        // .8, so its rim is at y + .04. The depth of y + .81 is just past the jar's.
        area.Put(Art.Draw(pen =>
        {
            // Clips the genie to what lies above -1.05, so his legs are not drawn. The smoke
            // reaches up to -1.1 in the same blue, and the crimson sash covers the join.
            pen.Inside(Shapes.Box(-1, -4, 4, 2.95f), () => pen.Include(genie, .7f, -.1f));
            pen.Shape("M0 0 Q-.1 -.5 .4 -.55 Q.25 -.8 .33 -1.1 H1.07 Q1.2 -.3 .4 -.28 Q.1 -.28 0 0Z", Rgb(0x6cb8f5));
            pen.Box(.28f, -1.2f, .84f, .2f, Crimson, .08f);
        }), x - .7f, y + .05f, y + .81f).WithFace().Moving(Motion.Sway(4));
        area.Reserve(x - 1, y - 2.8f, 2, 3);
        area.Actor(area.Merchant(), Stance.Cheer, x - 2.1f, y + 1, flip: true, scale: Small).Moving(Motion.Hop());
        Each((left, foot) => area.Stand("shortcake", left, foot, .5f), (x + .5f, y + 1.4f), (x + 1.1f, y + 1.2f));
        area.Stand("treasure-chest", x + 1.7f, y + .3f, .9f);
        area.Put(Art.Of("sparkles", .5f), x + 1.3f, y - 1.3f, y + 1).Moving(Motion.Shimmer(2));
    }

    private static void Musicians(Plot area, float x, float y)
    {
        area.Pavilion(x + 1, y - .9f, Turquoise);
        // The index sets the players 1.1 apart, and their depth is .01 past the pavilion's foot so
        // that they show in front of it.
        foreach (var (index, instrument) in new[] { "long-drum", "flute" }.Index())
            area.Put(area.Local().Holding(instrument, .55f).In(Desertfolk.CrossLegged, .9f), x + .55f + index * 1.1f, y - 1.4f,
                y - .89f)
                .WithFace().Moving(Motion.Sway(3, 1.2f));
        // Both dancers are left of x, so the flip test is true for both; one placed to the right
        // would face the other way.
        Each((left, foot) => area.Actor(area.Townswoman(), Stance.Dance, left, foot, left < x).Moving(Motion.Sway(7, 1.3f)),
            (x - 1.6f, y + .6f), (x - .3f, y + .9f));
        Each(area.Cushion, (x + 1.4f, y + .6f), (x + 2.6f, y + .4f));
    }

    private static void GardenWall(Plot area, float y)
    {
        // Two lengths of 8.6, from .4 to 9 and from 12.2 to 20.8, leave a gateway 3.2 wide below
        // the long channel.
        foreach (var x in new[] { .4f, 12.2f })
            area.Barrier(Art.Draw(pen =>
            {
                pen.Rampart(0, 0, 8.6f, .55f, Marble);
                pen.Frieze(0, -.5f, 8.6f, Turquoise);
            }), x, y, 8.6f, peep: .6f);
    }

    /// <summary>
    /// Picks one of two delegates, and the closing parentheses run it, so only the chosen plant is
    /// placed.
    /// </summary>
    private static void Planting(Plot area, float x, float y) => area.Dice.Pick<Action>(
        () => area.Oleander(x, y),
        () => area.Flowers(x, y, "rose tulip hyacinth"))();

    private static void Cypress(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.06f, -.3f, .12f, .3f, Bark);
            pen.Panel("M0 -2.4 Q.7 -.7 .25 -.2 H-.25 Q-.7 -.7 0 -2.4Z", Rgb(0x25866a), shape =>
                pen.Speckle(shape, 22, (left, top) => pen.Line(left, top, left, top - .14f, Jade.Lighter(.15f), .05f)));
        }), x, y);
        // A hiding place with a depth .01 behind the tree's, so the foliage partly covers what is
        // put there.
        area.Hide(x + .3f, y - .9f, y - .01f);
    }

    private static void PottedPalm(Plot area, float x, float y)
    {
        var glaze = area.Dice.Pick(Indigo, Turquoise, Crimson);
        area.Stand(Art.Draw(pen =>
        {
            // The leaves come first so that the jar covers the base of the stems.
            pen.Leaves(0, -.9f, .42f, .7f, new Foliage(Jade, Pink));
            pen.Jar(0, 0, .72f, glaze);
        }), x, y);
    }
}
