/*
 * Lays the boating pond for the park, entered through Compose, which Park calls with its own plot,
 * so coordinates are those of the whole area. The water has to come first, because the later
 * Scatter calls look for Surface.Water. Fixed features and lily patches follow and reserve their
 * room before carp and loose pads are scattered. LilyPad and Carp both roll area.Dice, so adding
 * or reordering calls can change how later ones turn out.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The park's boating pond, with its island, its jetty and all that swims in it.</summary>
internal static class Pond
{
    public static void Compose(Plot area)
    {
        area.Water(Shapes.Blob(.6f, 21, 3, 18.4f, 8, 18.6f, 11, 18.4f, 15, 20.4f, 15.2f, 25,
            11.5f, 28, 7, 27.4f, 3, 28.6f, .8f, 25.5f), bank: Rgb(0xead9a6));
        Island(area);
        Jetty(area);
        Boats(area);
        Waterfowl(area);
        Staging.Each((x, y) => LilyPatch(area, x, y), (2.4f, 20.8f), (2.4f, 25.4f), (7.6f, 24.6f), (13.6f, 24.2f), (3.2f, 27.2f));
        area.Scatter(9, Surface.Water, .9f, .6f, (x, y) => Carp(area, x, y));
        area.Scatter(8, Surface.Water, .9f, .5f, (x, y) => LilyPad(area, x, y));
        Staging.Each((x, y) => ReedBed(area, x, y), (1.3f, 26.8f), (14.8f, 25.2f), (7.2f, 27.9f), (3, 19.2f), (4.4f, 28.4f));
    }

    private static void Island(Plot area)
    {
        var island = Shapes.Blob(8.6f, 22.4f, 10, 21.3f, 12.4f, 21.5f, 13, 23, 11.4f, 24, 9.2f, 23.8f);
        // The gravel rim and the grass share one outline, so reshaping the island keeps its shore
        // in line; the grass goes on second to leave only the rim showing.
        area.Gravel(Shapes.Strip(island, .45f));
        area.Grass(island);
        area.Tree(10.6f, 22.6f, 1.2f, Foliage.Blossom);
        area.Stand("flamingo", 12.1f, 23.2f, 1.2f, flip: false);
        area.Stand("nest-with-eggs", 9.3f, 23.2f, .55f);
        area.Person(Stance.Sit, 10.7f, 23.5f, holding: "open-book");
        area.Paint(pen => Staging.Each((x, y) => pen.Oval(x, y, .3f, .17f, Stone, edge: true),
            (13.4f, 22.5f), (14.05f, 22.7f), (14.7f, 22.5f)));
        // Uses the exact position of the middle stepping stone, so change both together.
        area.Youngster(Stance.Balance, 14.05f, 22.7f).Moving(Motion.Sway(6, 1.5f));
    }

    private static void Jetty(Plot area)
    {
        area.Deck(.6f, 22.2f, 2.6f, 1.1f, posts: true);
        area.Actor(area.Fisher().Angling("hiking-boot"), Stance.Sit, 2.6f, 23, flip: true);
        // Reaches past the deck, to x 4.2 and y 24, which also keeps the water in front of the
        // angler free.
        area.Reserve(.6f, 22.2f, 3.6f, 1.8f);
        area.Barrel(1.1f, 22.8f);
        area.Stand("cat", 1.8f, 23.2f, .55f, flip: true);
        area.Float("fish", 4.8f, 22.5f, .55f, .1f).Moving(Motion.Hop(.25f, 1.4f));
    }

    private static void Boats(Plot area)
    {
        // The with expression copies the townsperson and swaps what is held for a drawing
        // callback, here a rose.
        var shaded = area.Local() with { Held = pen => pen.Picture("rose", 0, .1f, .45f) };
        area.Cruise(Townsfolk.Crewed(Red, area.Local(), shaded), 4.8f, 21.1f, 1.4f, .1f);
        area.Cruise(SwanBoat(area), 4.8f, 26.5f, 1.8f, .08f).Carrying(.75f, -.9f);
        area.Cruise(Townsfolk.Crewed(Blue, area.Local()), 10, 25.6f, 1.6f, .1f).Carrying(-.5f, -.8f);
        area.Float(Vehicles.Dinghy(Amber), 6.3f, 23.4f, flip: true).Carrying(0, -.68f);
        area.Float(Art.Draw(pen =>
        {
            pen.Include(area.Local().In(Stance.Cheer, Staging.Small), 0, 0);
            // Drawn after the bather, and sweeping 240 degrees from -30, the ring passes in front
            // of the body and leaves its far side open, so the figure seems to sit inside it.
            pen.Arc(0, -.55f, .36f, .12f, -30, 240, Pink, .2f);
        }), 4.3f, 24.9f, sunk: .3f);
        area.Youngster(Stance.Kneel, 7.6f, 18.8f, flip: true);
        area.Youngster(Stance.Cheer, 9.8f, 18.6f);
        Staging.Each((x, y) => area.Float(area.Vehicle("sailboat", .8f), x, y, sunk: .1f),
            (8.4f, 19.8f), (9.3f, 19.6f), (8.6f, 20.9f));
    }

    private static void Waterfowl(Plot area)
    {
        area.Cruise(Art.Draw(pen =>
        {
            pen.Picture("duck", -.5f, .12f, .7f);
            // The ducklings trail at .1, .43 and .76 behind the duck; sharing its drawing keeps
            // that spacing while they cruise.
            for (var duckling = 0; duckling < 3; duckling++)
                pen.Picture("baby-chick", .1f + duckling * .33f, .06f, .32f);
        }), 9, 26.9f, 1, .28f);
        area.Actor(area.Granny().Holding("bread", .4f), Stance.Hold, 12.6f, 27.7f);
        area.Float("duck", 11.7f, 26.7f, .6f, .3f);
        area.Float("swan", 13.2f, 21.3f, 1, .14f);
        area.Float(Art.Draw(pen =>
        {
            pen.Box(-.65f, -.25f, 1.3f, .25f, Wood);
            pen.Planks("M-.4 -.25 V-.75 L0 -1.1 L.4 -.75 V-.25Z", Teal, .8f, .15f);
            pen.Rod("M-.52 -.7 L0 -1.15 L.52 -.7", Red, .1f);
            pen.Box(-.15f, -.65f, .3f, .4f, Iron, .12f);
        }), 12.4f, 20.2f, sunk: .06f).Carrying(.7f, -.55f);
    }

    /// <summary>
    /// The passenger is drawn first, raised by .4, so the swan's body hides the legs.
    /// </summary>
    private static Art SwanBoat(Plot area) => Art.Draw(pen =>
    {
        pen.Include(area.Local().In(Stance.Wave, Staging.Small), .15f, -.4f);
        pen.Picture("swan", 0, 0, 1.9f);
    });

    /// <summary>
    /// Groups three pads and reserves the box around them. For 2.4, 20.8 the pads land at 1.9,
    /// 20.8, then 2.8, 20.55, then 2.6, 21.15, and the box runs from 1.5, 20.2 to 3.3, 21.3.
    /// </summary>
    private static void LilyPatch(Plot area, float x, float y)
    {
        Staging.Each((across, down) => LilyPad(area, x + across, y + down), (-.5f, 0), (.4f, -.25f), (.2f, .35f));
        area.Reserve(x - .9f, y - .6f, 1.8f, 1.1f);
    }

    private static void LilyPad(Plot area, float x, float y)
    {
        // Rolled once, because leaf size and occupant must agree: a taken pad gets the smaller
        // leaf and a plant or frog, a free one gets the larger leaf and a Hide.
        var isTaken = area.Dice.Chance(.6f);
        void DrawLeaf(Pen pen) => pen.Shape("M0 0 L.32 -.06 A.33 .18 0 1 0 .3 .08Z", Rgb(0x58b567));
        area.Paint(pen => pen.At(x, y - .1f, () => DrawLeaf(pen), scale: isTaken ? 1.2f : 1.6f));
        // Naming lotus three times weights the pick, so about one taken pad in four gets a frog.
        if (isTaken)
            area.Put(Art.Of(area.Any("lotus lotus lotus frog"), .42f), x - .04f, y - .03f);
        else
            area.Hide(x, y - .05f, y);
    }

    /// <summary>
    /// Plot.Flat stands where other pieces give a y-based order, and the last roll decides which
    /// way the fish faces.
    /// </summary>
    private static void Carp(Plot area, float x, float y) => area.Put(Art.Draw(pen =>
    {
        pen.Shape("M-.32 0 Q-.1 -.2 .18 0 L.34 -.12 V.12 L.18 0 Q-.1 .2 -.32 0Z", Rgb(0xff9a4d), edge: false);
        pen.Oval(-.06f, -.02f, .08f, .06f, Cream);
    }, outline: 0), x, y - .2f, Plot.Flat, area.Dice.Chance(.5f)).Moving(Motion.Bob(.06f, 3, 12));

    private static void ReedBed(Plot area, float x, float y)
    {
        area.Reeds(x, y);
        area.Stand("rock", x + .45f, y + .15f, .6f);
    }
}
