/*
 * Furnishes the station end of an area on the Plot it is given. Compose lays the platform first,
 * then the hall, a shop, the train and the fences, then the travellers, and leaves the crowd and
 * the scattered odds and ends until the fixed pieces are in place. Hall and SteamTrain work from
 * an anchor passed by Compose, while Platform and Travellers use the area's own coordinates and
 * must agree with each other. Where a call takes a second y, that is the ground line used for
 * front-to-back order, separate from the height at which the piece is drawn.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The lower part of area 3: the station, its platform and the steam train that waits there.</summary>
internal static class Station
{
    /// <summary>
    /// The paving's depth (27.7 - 24 = 3.7), the amber line and the dark side of the platform
    /// follow from this. The people, benches and signal have their own y values, up to 27.6, and do
    /// not move with it.
    /// </summary>
    private const float PlatformEdge = 27.7f;

    public static void Compose(Plot area)
    {
        Platform(area);
        Hall(area, 7.4f, 25.2f);
        area.Shop(1, 25, 3.2f, 1, Roof.Flat, Paintwork.Pastel(3), "newspaper hot-dog cup-with-straw");
        SteamTrain(area, 1.2f, 29.05f);
        // The three lengths end at 6.7, 13.6 and 20.6, which leaves gaps of .7 and .8 between
        // them.
        foreach (var (x, width) in new[] { (.2f, 6.5f), (7.4f, 6.2f), (14.4f, 6.2f) })
            area.Fence(x, 32.3f, width, Wood.Lighter());

        Travellers(area);
        area.Crowd(5);
        area.Scatter(10, Surface.Paved, 1.4f, .9f, (x, y) => area.Pile(x, y, "fish crab lemon"));
        area.Scatter(4, Surface.Paved, .9f, 1.6f, (x, y) => area.Topiary(x, y, Green));
        area.Scatter(10, Surface.Paved, "luggage dove package oil-drum crab ring-buoy", .7f);
    }

    private static void Travellers(Plot area)
    {
        area.Actor(area.Official(Townsfolk.Navy).Holding("triangular-flag"), Stance.Wave, 3.8f, 27.1f);
        // This is the position of the first bench in Platform, so the two must be moved together;
        // .35 is the height of the seat.
        area.Seat(area.Local().Holding("newspaper"), 5.9f, 25.6f, .35f);
        area.Actor(area.Granny(), Stance.Wave, 7.6f, 26.7f, flip: true);
        area.Youngster(Stance.Run, 8.7f, 26.7f, holding: "sunflower");
        area.Person(Stance.Run, 11.2f, 26.5f, holding: "briefcase").Moving(Motion.Hop(.08f, .5f));
        area.Stand("scarf", 12.1f, 26.3f, .4f);
        area.Stand(Art.Draw(pen =>
        {
            // A stack of four cases. Half-widths shrink from .55 to .31, and odd levels shift .1
            // to the right so that the pile looks unsteady. The top case is level 3, shifted and
            // ending at -1.36, which is why the parrot stands at (.1, -1.35). Accents needs at
            // least four colours.
            for (var level = 0; level < 4; level++)
            {
                var half = .55f - level * .08f;
                pen.Box(-half + level % 2 * .1f, -.34f - level * .34f, 2 * half, .34f, Accents[level], .07f);
                pen.Box(-.1f + level % 2 * .1f, -.22f - level * .34f, .2f, .08f, Cream);
            }
            pen.Picture("parrot", .1f, -1.35f, .55f);
        }), 13.4f, 26.8f);
        area.Actor(area.Official(Red), Stance.Balance, 14.4f, 26.8f);
    }

    private static void Platform(Plot area)
    {
        area.Paving(Shapes.Box(-1, 24, 21.8f, PlatformEdge - 24), Rgb(0xf0c9b0), .6f, .3f);
        area.Paint(pen =>
        {
            pen.Box(-1, PlatformEdge - .3f, 21.8f, .12f, Amber.Lighter(), edge: false);
            pen.Box(-1, PlatformEdge, 21.9f, .3f, Stone.Darker());
        });
        area.Bench(5.9f, 25.6f, Green);
        area.Bench(17.4f, 25.4f, Green);
        area.Lamp(19.6f, 26.8f);
        area.Stand("luggage", 16, 25.8f, .85f);
        area.Porter(16.2f, 27.1f, 2, Blue);
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.05f, -1.3f, .1f, 1.3f, Iron);
            pen.Picture("vertical-traffic-light", 0, -1.2f, .85f);
        }), 20.5f, 27.6f);
    }

    private static void Hall(Plot area, float x, float y)
    {
        const float width = 7.4f;
        var (wall, roof) = (Rgb(0xe99a7e), Rgb(0x6f7fb0));
        area.Building(Art.Draw(pen =>
        {
            pen.Walls(0, 0, width, 2.3f, wall);
            pen.PitchedRoof(0, -2.3f, width, wall, roof);
            // The windows mirror each other about the middle of the hall at 3.7: .4 pairs with
            // 6.45, since 7.4 - .4 - .55 = 6.45, and 1.4 pairs with 5.45.
            foreach (var left in new[] { .4f, 1.4f, 5.45f, 6.45f })
                pen.Window(left, -1.45f, .55f, .85f, WindowStyle.Arched, Green);
            pen.Awning(.05f, -2.15f, 2.3f, .36f, Green);
            pen.Awning(5.05f, -2.15f, 2.3f, .36f, Green);
            // The gabled bay runs from 2.4 to 5, centred on 3.7 like its clock, sign and door.
            // These are literals, so a new width means moving them by hand.
            pen.GableRoof(2.4f, -2.9f, 2.6f, wall.Lighter(), roof);
            pen.Box(2.4f, -2.9f, 2.6f, 2.95f, wall.Lighter());
            pen.Clock(3.7f, -2.85f, .52f);
            pen.Box(3.1f, -2.14f, 1.2f, .58f, Cream, .1f);
            pen.Picture("locomotive", 3.7f, -1.62f, .48f);
            pen.Door(3.7f, .05f, Green, leaves: 2);
        }, variant: 2), x, y, width);
        // Ground line y - .01 is just behind the hall's y, so the roof overlaps what is put at
        // these spots.
        area.Hide(x + 1.7f, y - 3.65f, y - .01f);
        area.Hide(x + 6.7f, y - 3.65f, y - .01f);
        area.Nest(x + 6.2f, y - 2.5f, y);
        area.Flag(x + .6f, y - 3.8f, 1, Blue, y - .01f);
    }

    private static void SteamTrain(Plot area, float x, float y)
    {
        // The vehicles' offsets come from their lengths. A coach's chassis beam is 3.56 long and a
        // wagon's 2.76, so steps of 3.5 between coaches and 2.7 between wagons overlap the beams
        // by .06 and make them look coupled. Changing the sizes in Trains means redoing these
        // offsets.
        area.Stand(Trains.Engine(), x + 1.7f, y);
        area.Smoke(x + .65f, y - 2.2f, y - .01f);
        area.Stand(Trains.Coach(Red, 1), x + 5.2f, y);
        area.Stand(Trains.Coach(Amber, 5), x + 8.7f, y);
        area.Stand(Trains.Wagon(), x + 11.8f, y);
        area.Stand(Trains.Wagon(), x + 14.5f, y);
        // The cow's feet at y - .6 are below the wagon's top edge at y - 1, and the wagon is in
        // front at y, so its planks hide the legs. At y - .02 the cow is also behind the hiding
        // places at y - .01.
        area.Put(Art.Of("cow", 1.5f), x + 14.3f, y - .6f, y - .02f);
        area.Hide(x + 15.3f, y - .8f, y - .01f);
        area.Put(Art.Of("package", .7f), x + 11.2f, y - .75f, y - .02f);
        area.Hide(x + 12.2f, y - .8f, y - .01f);
        area.Hide(x + 4.6f, y - 1.65f, y);
        area.Hide(x + 9.3f, y - 1.65f, y);
        area.Hide(x + 1.6f, y - 1.3f, y - .01f);
    }
}
