/*
 * Builds one map area on a Plot, with Compose as the entry point. Grass and then the pool are laid
 * first, because the bathers, banks and camp are placed by hand to suit those outlines. Scatter
 * calls follow, first within a part of the plot that holds the campground and then over the whole
 * area. The private methods share no fields and communicate only through the plot. Some build a
 * scene round a given point, others use plot coordinates directly.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>Area 2: a date grove and melon beds, the spring and its pool, and a caravan camped for the night.</summary>
internal static class PalmPool
{
    public static void Compose(Plot area)
    {
        // The blobs are outlines given as x, y pairs. Grass goes down before water, so the pool is
        // cut into it.
        area.Grass(Shapes.Blob(.4f, 8, .6f, 1, 9, 1.6f, 20.8f, 1, 20.8f, 12, 20.6f, 22, 12, 23, 4, 22.6f, .2f, 19), Rgb(0xa5d37a));
        area.Water(Shapes.Blob(2.6f, 13, 6, 10.6f, 9, 8.6f, 13, 8.8f, 15, 11.4f, 19, 13, 18, 18.6f, 13, 21, 8, 19.6f, 3, 19.6f),
            Spring, Dune);
        DateHarvest(area);
        Waterfall(area, 10.8f, 9.6f);
        MelonBeds(area);
        Bathers(area);
        Banks(area);
        Camp(area);
        Storyteller(area, 10.4f, 29.6f);
        CamelLines(area);
        // A sub-plot for the camp. The callbacks below are bound to campground and not to area,
        // because that is the plot whose Scatter calls them.
        var campground = area.Part(1, 23, 19, 11.6f);
        // The three bulky groups of hagglers ask for more room than the stock, so they go first
        // while the ground is still open.
        campground.Scatter(3, Surface.Sand, 1.7f, 1.7f, campground.Hagglers);
        campground.Scatter(16, Surface.Sand, 1.1f, .9f, campground.Stock);
        area.Scatter(24, Surface.Soft, 1, .8f, area.Oleander);
        area.Scatter(16, Surface.Soft, .9f, .8f, area.Aloe);
        area.Scatter(20, Surface.Soft, "turtle bird frog butterfly herb", .5f);
        area.Scatter(40, Surface.Soft, .6f, .5f, area.Tuft);
    }

    private static void DateHarvest(Plot area)
    {
        Each(area.DatePalm, (1.8f, 5.2f), (7, 5), (1.6f, 10.2f), (5.9f, 9.4f));
        area.DatePalm(4.3f, 6.6f, 3.2f);
        // Sits 1.4 up the palm whose foot is at 6.6; the depth of 6.63 keeps him in front of the
        // trunk. The with expression copies the perching stance and changes only the left arm.
        area.Put(area.Merchant().In(Stance.Perch with { LeftArm = Stance.Wave.LeftArm }, .85f), 4.62f, 5.2f, 6.63f).WithFace();
        area.Actor(area.Townswoman().Holding("basket"), Stance.Hold, 3.2f, 7.6f, flip: true);
        Each((x, y) => area.Hamper(x, y, "beans"), (4.6f, 7.6f), (3.8f, 8.6f));
        area.Stand("monkey", 7.7f, 5.8f, .8f).Moving(Motion.Hop(.08f));
    }

    private static void Waterfall(Plot area, float x, float y)
    {
        // Offsets across, height above y and size. The highest and largest crag comes first, and
        // the two with -.2 stand slightly below y, at the foot of the fall.
        foreach (var (across, up, size) in new[] { (0, 2.2f, 2.6f), (-1.6f, 1, 2), (1.7f, 1, 2.2f), (-2, -.2f, 1.3f),
            (2.1f, -.2f, 1.3f) })
            area.Crag(x + across, y - up, size);
        // The sheet of water widens from .7 at the top to 1.5 at the foot. Its foot is at y + .2,
        // level with the lowest crags, so it falls in front of the higher ones.
        area.Put(Art.Draw(pen => pen.Panel("M-.35 -3.6 H.35 Q.7 -2 .75 0 H-.75 Q-.7 -2 -.35 -3.6Z", Spring.Lighter(.25f), shape =>
            pen.Speckle(shape, 9, (left, top) => pen.Line(left, top, left, top + .4f, Foam, .05f)))), x, y + .2f);
        // Runs over -1, 0 and 1, which puts puffs of foam at the middle of the fall and .55 to
        // either side. They stand .05 lower than the sheet, so they cover its foot.
        for (var splash = -1; splash <= 1; splash++)
            area.Put(Art.Draw(pen => Each((left, top) => pen.Disc(left, top, .25f, SKColors.White), (-.2f, 0), (0, -.12f),
                (.2f, 0)), outline: 0),
                x + splash * .55f, y + .25f).Moving(Motion.Pulse(.18f, 1));
        // Drawn 4 units up, on the rocks, but given y as its depth so that it is not hidden by
        // crags whose feet are higher up the map.
        area.Put(Art.Of("goat", 1), x + .9f, y - 4, y);
    }

    private static void MelonBeds(Plot area)
    {
        area.Crops(14.8f, 3, 5.2f, "melon seedling eggplant");
        area.Actor(area.Merchant().WithJar(), Stance.Hold, 16, 7.3f, flip: true);
        area.PackDonkey(17.4f, 8.4f, 1.8f, Indigo);
        area.Stand(Art.Draw(pen => pen.Rod("M-.25 0 L0 -1.6 L.25 0", Bark, .1f)), 17.4f, 11.8f);
        // A swinging beam with a jar at one end and a stone at the other. The beam passes almost
        // exactly through the origin, which is placed at 10.25, just below the tip of the forked
        // stand at 11.8 - 1.6 = 10.2. The depth of 11.81 puts it in front of the stand.
        area.Put(Art.Draw(pen =>
        {
            pen.Stroke("M-1.7 -.5 V1.1", Cream, .03f);
            // A jar of size .55 is about .52 high, so standing at 1.6 its rim is at 1.08, where
            // the rope ends. A change of size needs a new rope length.
            pen.Jar(-1.7f, 1.6f, .55f, Clay);
            pen.Rod("M-1.7 -.5 L1 .3", Wood, .08f);
            pen.Disc(1, .3f, .3f, Stone, edge: true);
        }), 17.4f, 10.25f, 11.81f).Moving(Motion.Sway(9, 5));
        area.Actor(area.Merchant(), Stance.Wave, 18.9f, 11.9f);
        // Covers the beam from the jar at 15.7 to the stone at 18.4, which the stand's own foot
        // would not.
        area.Reserve(15.2f, 9.4f, 3.6f, 2.4f);
    }

    private static void Bathers(Plot area)
    {
        // The hull is drawn last so that it covers the foot of the mast and the lower part of the
        // seated sailor.
        area.Cruise(Art.Draw(pen =>
        {
            pen.Rod("M0 -.4 V-2.5", Bark, .06f);
            pen.Panel("M-1 -1.2 L.9 -3 Q1.2 -1.9 .9 -1.25Z", Marble, _ => pen.Stroke("M-1 -1.5 H1.3 M-1 -2.1 H1.3", Crimson, .22f));
            pen.Include(area.Merchant().In(Stance.Sit, Small), .65f, -.45f);
            pen.Hull(2.4f, Indigo);
        }), 11.6f, 15, 2.6f, .08f).Carrying(-.6f, -.72f);
        area.Float(Art.Draw(pen => pen.Planks("M-.7 -.45 H.7 L.55 0 H-.55Z", Straw, .2f, .12f)), 10.2f, 18.6f).Carrying(0, -.65f);
        // The same figure as elsewhere, sunk by .5 so that the water hides the lower body.
        Each((x, y) => area.Float(Puppet.Anybody(area.Dice).In(Stance.Cheer, .85f), x, y, sunk: .5f), (9.3f, 11.6f),
            (12.3f, 11.2f), (10.6f, 13));
        Each((x, y) => area.Float("flamingo", x, y, 1.3f, .15f), (4.4f, 14.6f), (5.6f, 13.6f), (5.4f, 15.7f), (4.6f, 17));
        area.Cruise(Crocodile(), 12.4f, 19, 2, .15f).Carrying(.2f, -.55f);
        area.Float("hippopotamus", 16.4f, 16.6f, 1.7f, .35f);
        // Placed on the pool, so it has to follow the water, and it comes before the lotus scatter
        // below.
        Islet(area, 8.4f, 16.2f);
        area.Scatter(16, Surface.Water, .8f, .6f, (x, y) => area.Float(area.Any("lotus lotus lotus duck fish"), x, y, .5f));
    }

    private static Art Crocodile() => Art.Draw(pen =>
    {
        // Six back plates from x -.2 to .8. The squared term lowers them faster towards the tail:
        // the first sits at -.28, the last at 25 * .008 - .28 = -.08. The body is drawn afterwards
        // and hides their lower edges.
        for (var scute = 0; scute < 6; scute++)
            pen.At(-.2f + scute * .2f, scute * scute * .008f - .28f, () => pen.Polygon(Jade, -.1f, .05f, 0, -.13f, .1f, .05f));
        pen.Shape("M-1.2 0 V-.2 L-.7 -.22 Q-.55 -.52 -.35 -.28 Q.5 -.4 1.25 0Z", Green);
        pen.Stroke("M-1.15 -.1 L-1.05 -.06 L-.95 -.12 L-.85 -.06 L-.75 -.12", Marble, .03f);
        pen.Eye(-.55f, -.29f, .07f);
    });

    private static void Islet(Plot area, float x, float y)
    {
        // The ground of the islet reaches from 1.9 left to 2 right of the point, and about 1 above
        // and below it. Keep the feet below within that outline.
        area.Gravel(Shapes.Blob(x - 1.9f, y, x - .8f, y - 1.1f, x + 1.6f, y - .9f, x + 2, y + .5f, x - .6f, y + 1), Dune);
        area.DatePalm(x - .3f, y - .3f, 1.6f);
        area.Actor(area.Merchant().Holding("fishing-pole", .9f), Stance.Sit, x + 1, y + .2f, flip: true);
        area.Hamper(x - 1, y + .3f, "fish");
        area.Stand("turtle", x, y + .6f, .55f);
    }

    /// <summary>
    /// These positions follow the pool's outline by hand, so reshaping the pool in Compose means
    /// moving them too.
    /// </summary>
    private static void Banks(Plot area)
    {
        Each(area.DatePalm, (1.4f, 15.4f), (19.6f, 16.4f), (18.8f, 21.6f), (1.8f, 21.6f), (14.6f, 10), (10, 4.2f), (13, 4.4f));
        Each(area.Papyrus, (3.2f, 13.2f), (2.8f, 18), (7, 10.8f), (17.9f, 14.2f), (16.6f, 19.4f), (10.2f, 20.6f), (14.2f, 20.6f));
        area.Stand(Camels.Standing(1), 6.2f, 21.4f, flip: true).WithFace();
        area.Actor(area.Townswoman().WithJar(), Stance.Kneel, 8.8f, 20.9f);
        area.Jars(11.4f, 21.5f);
        area.Bearer(12.8f, 22.6f, 3);
    }

    private static void Camp(Plot area)
    {
        // The last number is the tent's first dye; the fringe uses the dye two places on, so the
        // third tent asks for dye 7.
        Tent(area, 3.4f, 26.6f, 0);
        Tent(area, 10.2f, 26, 3);
        Tent(area, 17.4f, 27, 5);
        area.Actor(area.Townswoman().Holding("flatbread"), Stance.Hold, 6.6f, 26.8f);
        area.Stand("goat", 14, 26.4f, 1);
        area.Stand("goat", 13.6f, 25.2f, .7f).Moving(Motion.Hop());
    }

    /// <summary>A striped tent with its flaps tied back.</summary>
    private static void Tent(Plot area, float x, float y, int dye)
    {
        // Painted from back to front: ropes, dark inner wall, opening, lantern, then the roof,
        // whose edge overlaps the wall, and the fringe over the seam. Twice needs the coordinates
        // of the right side only.
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Stroke("M2.1 -1.6 L2.8 0", Bark, .035f));
            pen.Panel("M-2.3 0 L-2.1 -1.7 H2.1 L2.3 0Z", Dye(dye).Darker(.15f), _ =>
                pen.Twice(() => pen.Stroke("M1.3 -2 L1.45 0 M1.8 -2 L2 0", Cream, .16f)));
            pen.Shape("M-1.3 0 Q-.8 -.7 -.6 -1.7 H.6 Q.8 -.7 1.3 0Z", Dusk);
            pen.Lantern(0, -1.6f, Saffron);
            pen.Panel("M-2.3 -1.5 Q-1.5 -1.9 -1 -2.8 Q0 -2.3 1 -2.8 Q1.5 -1.9 2.3 -1.5Z", Dye(dye), _ =>
                pen.Stroke("M-2.4 -1.9 Q0 -1.7 2.4 -1.9 M-2 -2.35 Q0 -2 2 -2.35", Cream, .14f));
            pen.Frieze(-2.3f, -1.6f, 4.6f, Dye(dye + 2));
            pen.Twice(() => pen.Disc(1, -2.85f, .1f, Gold, edge: true));
        }), x, y);
        // The depth of y + .01 puts the owner in front of the tent, in its opening.
        area.Put(area.Local().In(Desertfolk.CrossLegged, .85f), x - .45f, y - .05f, y + .01f, flip: true).WithFace();
        // One hiding place is at the opening with the tent's own depth. The next is up by the roof
        // with a depth .01 behind the tent, so the roof covers part of it.
        area.Hide(x + .5f, y - .05f, y);
        area.Hide(x, y - 2.35f, y - .01f);
    }

    private static void Storyteller(Plot area, float x, float y)
    {
        area.Campfire(x, y);
        // Two carpets 2.5 to either side of the fire. Each is 2.2 wide, which is room for the pair
        // of sitters placed on it below.
        area.Carpet(x - 2.5f, y - .2f, 2.2f, 1.3f, 1);
        area.Carpet(x + 2.5f, y - .2f, 2.2f, 1.3f, 0);
        area.Actor(area.Merchant(), Desertfolk.CrossLegged with { LeftArm = Stance.Wave.LeftArm }, x - 2, y - .2f, flip: true);
        area.Actor(area.Merchant().Holding("long-drum", .6f), Desertfolk.CrossLegged, x - 3.1f, y + .1f, flip: true);
        Each((left, foot) => area.Actor(area.Local(), Desertfolk.CrossLegged, left, foot, scale: Small), (x + 1.9f, y - .2f),
            (x + 2.9f, y + .1f));
        area.Actor(area.Townswoman(), Stance.Dance, x + 1, y - 1.2f).Moving(Motion.Sway(6, 1.4f));
        area.TrayTable(x - .6f, y + 1.5f, "shallow-pan-of-food");
        area.Cushion(x + .8f, y + 1.5f);
    }

    private static void CamelLines(Plot area)
    {
        area.RestingCamel(2.2f, 29.6f, flip: true);
        area.RestingCamel(3.8f, 32, flip: true);
        area.RestingCamel(17.8f, 29.8f);
        area.PackCamel(15.4f, 33.6f, 2.6f);
        area.Stand(Camels.Kneeling(2), 9.8f, 34).WithFace();
        // A copy of the walking stance, leaning 28 degrees into the pull, with the left arm taken
        // from the holding stance.
        area.Stand(area.Merchant().In(Stance.Walk with { Lean = 28, LeftArm = Stance.Hold.LeftArm }), 7.2f, 34, flip: true)
            .WithFace();
        // The rope runs 1.25 from the driver at 7.2 towards the camel at 9.8. Both have their feet
        // at 34, and the depth of 34.01 draws the rope over them.
        area.Put(Art.Draw(pen => pen.Line(0, 0, 1.25f, -.05f, Bark, .035f), outline: 0), 7.35f, 33, 34.01f);
        area.Actor(area.Merchant(), Stance.Run, 11.2f, 34.05f);
    }
}
