/*
 * Peoples the water with vessels, animals, buoys and rocks, and is called by Harbour once the
 * quay, the islet and the decks lie in place. Compose first sets the pieces with fixed positions,
 * some through helpers that group a scene round one x and y, and then scatters flotsam, animals
 * and shoals over a part of the water. Float is used for what lies partly in the water, Paint for
 * flat marks on it, and Put where a piece needs a depth other than its own y.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The sea before the harbour: what sails, swims and basks there.</summary>
internal static class Bay
{
    public static void Compose(Plot area)
    {
        area.Float(Ships.Steamer(), 12.4f, 5.6f, sunk: .07f).Carrying(-2.1f, -1.35f);
        area.Smoke(13.05f, 2.3f, 5.5f);
        area.Float(Ships.Trawler(Teal), 2.7f, 12.9f, sunk: .06f).Carrying(-.75f, -.8f);
        area.Float(Ships.Trawler(Red), 13, 12.2f, flip: true, sunk: .06f).Carrying(-.75f, -.8f);
        area.Float(Vehicles.Dinghy(Amber), 8.5f, 12.4f).Carrying(0, -.68f);
        Regatta(area);
        WhaleWatchers(area, 7.6f, 4.8f);
        Tow(area, 10.4f, 8.3f);
        SealRocks(area, 19.4f, 7.6f);
        area.Float(Ships.Submarine(area.Sailor()), 11.8f, 10.1f, sunk: .15f);
        area.Float(Townsfolk.Crewed(Green, area.Fisher().Angling("octopus")), 18.6f, 11.2f, flip: true, .1f);
        area.Float(area.Figure("man-surfing", 1.6f), 22.4f, 1.9f, sunk: .06f);
        area.Float("dolphin", 16.6f, 6.4f, 1.1f, .2f).Moving(Motion.Bob(.12f, 2, 10));
        area.Float(Ships.Raft(area.Sailor()), 1.4f, 10.3f, sunk: .05f).Carrying(.75f, -.6f);
        Staging.Each((x, y) => Buoy(area, x, y), (.9f, 3.4f), (8, 7.2f), (20.4f, 4.9f), (14.4f, 1.5f));
        Staging.Each((x, y) => Skerry(area, x, y), (1.2f, 1.7f), (5.4f, 2.9f), (10.2f, 11.7f));

        // Limits the scattering to a part that ends above the quay's edge at y 13.6. The callbacks
        // draw on sea as well, the plot that hands out their x and y, so keep the two together.
        var sea = area.Part(0, 1, 23, 12.2f);
        sea.Scatter(7, Surface.Water, 1.2f, .9f, (x, y) => Flotsam(sea, x, y));
        sea.Scatter(8, Surface.Water, 1, .7f, (x, y) => sea.Float(sea.Any("fish duck otter turtle jellyfish"), x, y, .6f, .25f));
        sea.Scatter(16, Surface.Water, 1.3f, .9f, (x, y) => Shoal(sea, x, y));
        area.Flit("dove", 14.6f, 10.2f, .5f, .9f);
        area.Flit("dove", 4.6f, 1.4f, .5f, .9f);
    }

    private static void Regatta(Plot area)
    {
        // One colour serves both the yacht and its sailor, so each crew matches its boat.
        foreach (var (x, y, color) in new[] { (10.4f, 2.6f, Pink), (16.2f, 3, Amber), (18.9f, 2.6f, Red), (18, 5.3f, Green) })
            area.Float(Ships.Yacht(color, area.Sporty(color)), x, y, sunk: .05f);
    }

    private static void WhaleWatchers(Plot area, float x, float y)
    {
        area.Float(Art.Of("spouting-whale", 2.2f), x, y + .8f, sunk: .2f);
        area.Float(Townsfolk.Crewed(Blue, area.Sailor(), area.Local().Holding("telescope")), x, y - 2.6f, sunk: .1f);
    }

    /// <summary>A tug with a barge that takes a giraffe to the zoo.</summary>
    private static void Tow(Plot area, float x, float y)
    {
        area.Float(Ships.Tug(), x, y, sunk: .06f);
        area.Smoke(x + .45f, y - 1.6f, y - .01f);
        // The tow rope ends at x + 1.8. The barge is centred on x + 3.1 and its hull begins about
        // 1.4 left of that, near x + 1.7, so the rope just reaches it; shift both when the barge
        // moves.
        area.Paint(pen => pen.Line(x + .8f, y - .35f, x + 1.8f, y - .25f, Bark, .04f));
        area.Float(Art.Draw(pen =>
        {
            // Drawn before the planks, whose top edge is at -.55, so the hull hides the giraffe's
            // feet at -.35 and it seems to stand inside.
            pen.Picture("giraffe", -.6f, -.35f, 2);
            pen.Planks("M-1.5 -.55 H1.5 L1.3 0 H-1.3Z", Brick, 1, .18f);
        }), x + 3.1f, y, sunk: .04f).Carrying(.75f, -.8f);
    }

    private static void SealRocks(Plot area, float x, float y)
    {
        // The foam is .3 wider and .23 higher in radius than the gravel laid over it, which leaves
        // a pale ring round the rocks.
        area.Paint(pen => pen.Oval(x, y, 1.9f, .85f, Foam.Faded(.6f)));
        area.Gravel(Shapes.Oval(x, y, 1.6f, .62f));
        area.Stand("rock", x + .2f, y - .2f, 1.1f);
        // The seal is drawn at y - .95 to sit on top of the rock, but takes the depth y - .19, a
        // hair in front of the rock's y - .2. The Hide below uses y - .21 to fall just behind that
        // rock.
        area.Put(Art.Of("seal", .8f), x + .2f, y - .95f, y - .19f).Moving(Motion.Sway(4));
        area.Stand("seal", x - .9f, y + .25f, .9f, flip: true);
        area.Stand("seal", x + .1f, y + .45f, .55f, flip: false);
        area.Hide(x + 1, y + .1f, y - .21f);
    }

    private static void Flotsam(Plot sea, float x, float y)
    {
        sea.Put(Art.Of(sea.Any("package ring-buoy wood"), .65f).Sunk(.2f), x, y);
        sea.Hide(x + .35f, y - .1f, y - .01f);
    }

    private static void Buoy(Plot sea, float x, float y)
    {
        // Picked once, before drawing, so that flag and float get the same colour.
        var color = sea.Dice.Pick(Red, Amber);
        sea.Float(Art.Draw(pen =>
        {
            pen.Line(0, -.5f, 0, -1.15f, Iron, .04f);
            pen.Polygon(color, .02f, -1.15f, .36f, -1.03f, .02f, -.9f);
            pen.Disc(0, -.32f, .32f, color);
            // The stripe is .8 wide and the float only .64, so Inside trims its ends to the round
            // outline.
            pen.Inside(Shapes.Oval(0, -.32f, .32f, .32f), () => pen.Box(-.4f, -.45f, .8f, .15f, Cream, edge: false));
        }), x, y, sunk: .14f);
    }

    /// <summary>Rocks in the water, with a bird or a crab on top.</summary>
    private static void Skerry(Plot sea, float x, float y)
    {
        var dweller = sea.Any("dove crab duck");
        sea.Put(Art.Draw(pen =>
        {
            pen.Picture("rock", -.2f, 0, 1.05f);
            pen.Picture("rock", .45f, 0, .7f, flip: true);
            pen.Picture(dweller, -.2f, -.72f, .5f);
        }).Sunk(.1f), x, y);
        sea.Hide(x + .5f, y - .25f, y - .01f);
    }

    /// <summary>The shadows of fish under the surface.</summary>
    private static void Shoal(Plot sea, float x, float y) => sea.Paint(pen =>
    {
        // Chosen once for the whole shoal: its four fish face the same way and share a shade.
        var (flip, shade) = (pen.Dice.Chance(.5f), Rgb(0x2f86bd).Faded(.45f));
        foreach (var (dx, dy) in new[] { (-.4f, -.3f), (.1f, -.52f), (.05f, -.12f), (.52f, -.33f) })
            pen.At(x + dx, y + dy, () =>
                pen.Shape("M-.2 0 Q-.05 -.12 .12 0 L.22 -.08 V.08 L.12 0 Q-.05 .12 -.2 0Z", shade, edge: false), flip: flip);
    });
}
