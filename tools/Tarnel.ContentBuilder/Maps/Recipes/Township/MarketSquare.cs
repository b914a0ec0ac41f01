/*
 * Lays out the town's centre from top to bottom: a row of shops, the square with its market,
 * fountain, town hall and café, and a lane of small shops reached by a paved passage. Compose puts
 * down the paving first, then the fixed buildings and furniture, then street life and a crowd, and
 * last the scattered goods, which ask for Surface.Paved and so need the paving in place. The
 * helpers share the Plot and otherwise use fixed coordinates, so neighbouring pieces have to be
 * kept in step by hand.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>Area 1: shops along the high street, the market round the fountain, the town hall, and a lane of small shops.</summary>
internal static class MarketSquare
{
    /// <summary>The little table on which the first cupcake waits.</summary>
    public static readonly Vector2 CakeStand = new(10.4f, 19.6f);

    public static void Compose(Plot area)
    {
        LayGround(area);
        HighStreetShops(area);
        TownHall(area, 13.2f, 18.2f);
        Market(area);
        Fountain(area, 6.4f, 20.4f);
        Cafe(area);
        Lane(area);

        StreetLife.Compose(area);
        area.Crowd(7);
        area.Scatter(11, Surface.Paved, 1.3f, .9f, (x, y) => area.Pile(x, y));
        area.Scatter(4, Surface.Paved, .9f, 1.6f, (x, y) => area.Topiary(x, y, Teal));
        area.Scatter(8, Surface.Paved, 1, .8f, (x, y) =>
            area.Crate(x, y, area.Any("strawberry cherries peach banana garlic potato")));
        // The list names dove twice, so it holds two of the seven entries.
        area.Scatter(14, Surface.Paved, "cat dove dove kick-scooter basket shopping-bags potted-plant", .65f);
    }

    private static void LayGround(Plot area)
    {
        // The lane, the passage and then the square. The passage runs from y 26 to 30.7 and
        // overlaps the lane by .1 and the square by .9, so no gap opens between them; the square
        // comes last and covers the passage's upper end.
        area.Paving(Shapes.Box(-1, 30.6f, 21.4f, 5, .8f), Rgb(0xe3cfc6), .42f, .3f);
        area.Paving(Shapes.Box(8.9f, 26, 2.6f, 4.7f), Rgb(0xe3cfc6), .42f, .3f);
        area.Paving(Shapes.Box(-1, 10.9f, 21.6f, 16, .9f), Rgb(0xf0d9b0));
        area.Paint(pen =>
        {
            // From large to small, because each oval covers the middle of the one before and
            // leaves only a ring of it. The factor .62 flattens the circles to suit the slanted
            // view.
            foreach (var (radius, color) in new[] { (2.7f, 0xdcae8cu), (2.5f, 0xf8ebd0u), (2.05f, 0xe8c3a0u) })
                pen.Oval(6.4f, 19.7f, radius, radius * .62f, Rgb(color));
            // One stud every 15 degrees. The radii 2.28 and 1.41 keep the same flattening and run
            // along the middle of the pale ring, between 2.05 and 2.5.
            for (var stud = 0; stud < 24; stud++)
                pen.Oval(6.4f + MathF.Cos(stud * MathF.Tau / 24) * 2.28f,
                    19.7f + MathF.Sin(stud * MathF.Tau / 24) * 1.41f, .09f, .06f, Brick);
        });
    }

    private static void HighStreetShops(Plot area)
    {
        // The third number is the width, and the lamps below rely on it: the second shop ends at
        // 3.9 + 2.9 = 6.8 and the third starts at 7.3, so the lamp at 7.05 stands in the middle of
        // the gap. The one at 16.95 does the same between 16.7 and 17.2.
        area.Shop(.3f, 5.8f, 3.3f, 2, Roof.Pitched, Paintwork.Pastel(0), "croissant baguette-bread bread pretzel");
        area.Shop(3.9f, 5.9f, 2.9f, 2, Roof.Gable, Paintwork.Pastel(1), "tulip sunflower potted-plant");
        area.Shop(7.3f, 5.8f, 3.3f, 2, Roof.Flat, Paintwork.Pastel(2), "books open-book notebook");
        area.Tree(12.1f, 5.9f, 1, Foliage.Blossom);
        area.Shop(13.2f, 5.9f, 3.5f, 1, Roof.Pitched, Paintwork.Pastel(3), "soft-ice-cream ice-cream shaved-ice");
        area.Shop(17.2f, 5.8f, 3.1f, 2, Roof.Gable, Paintwork.Pastel(4), "dress t-shirt coat");
        area.Lamp(7.05f, 6.9f);
        area.Lamp(16.95f, 6.9f);
        area.Stand("postbox", 10.3f, 6.9f, 1);
        area.Actor(area.Official(Blue).Holding("envelope"), Stance.Hold, 9.4f, 7, flip: true);
        area.Stand("bus-stop", 3.7f, 7, 1.6f, flip: false);
    }

    private static void TownHall(Plot area, float x, float y)
    {
        const float width = 6;
        var (wall, roof) = (Rgb(0xfbe3c0), Rgb(0x4fa391));
        area.Building(Art.Draw(pen =>
        {
            pen.Walls(0, 0, width, 3.3f, wall);
            pen.PitchedRoof(0, -3.3f, width, wall, roof);
            pen.Box(-.04f, -1.92f, width + .08f, .1f, Cream);
            // The windows mirror each other about the middle at 3 and leave 1.8 to 4.2 free, just
            // enough for the clock tower with its visible side.
            foreach (var left in new[] { .35f, 1.3f, 4.2f, 5.15f })
            {
                pen.Window(left, -2.85f, .5f, .72f, WindowStyle.Arched, Red);
                pen.Window(left, -1.4f, .5f, .8f, WindowStyle.Arched, Red);
            }
            // Drawn last, since the tower stands in front of the hall's wall, roof and cornice.
            ClockTower(pen, width / 2, roof);
        }, variant: 4), x, y, width);
        // The foot of the flag is .1 below the tower's tip at 7.3, and its depth just behind the
        // hall lets the roof hide the joint.
        area.Flag(x + 3, y - 7.2f, .9f, Red, y - .01f);
        area.Hide(x + 1.1f, y - 4.65f, y - .01f);
        area.Nest(x + 5.1f, y - 3.35f, y);
        // Claims the space round the flag and spire, from 6.2 to 8.2 above the hall's foot.
        area.Reserve(x + 2, y - 8.2f, 2.2f, 2);
        area.Topiary(x + 1.7f, y + .4f, Red);
        area.Topiary(x + 4.3f, y + .4f, Red);
        area.FlowerBed(x + .3f, y + .75f, .8f, Red, Cream);
        area.FlowerBed(x + 5.8f, y + .75f, .9f, Pink, Amber);
    }

    private static void ClockTower(Pen pen, float middle, SKColor roof)
    {
        var stone = Rgb(0xf2b79b);
        // The side face starts at -3.3, the top of the hall's wall, because the tower only stands
        // free above that height.
        pen.Polygon(stone.Darker(.24f), middle + .9f, -3.3f, middle + 1.2f, -3.8f, middle + 1.2f, -6.05f, middle + .9f, -5.6f);
        pen.Box(middle - .9f, -5.6f, 1.8f, 5.7f, stone);
        // Corner stones alternate between .26 and .16 long. On the right the length is taken off
        // the edge, so both columns stay flush with the tower's outside. The last pair starts at
        // -5.5 + 13 * .4 = -.3, just above the ground.
        for (var quoin = 0; quoin < 14; quoin++)
        {
            var length = quoin % 2 == 0 ? .26f : .16f;
            pen.Box(middle - .9f, -5.5f + quoin * .4f, length, .22f, Cream);
            pen.Box(middle + .9f - length, -5.5f + quoin * .4f, length, .22f, Cream);
        }
        // The shaded side of the spire and the front after it share the corner at 1.05 and the tip
        // at -7.3; change these in both calls.
        pen.RoofTiles(roof.Darker(.15f), middle + 1.05f, -5.55f, middle + 1.35f, -6.05f, middle, -7.3f);
        pen.RoofTiles(roof, middle - 1.05f, -5.55f, middle + 1.05f, -5.55f, middle, -7.3f);
        pen.Clock(middle, -4.65f, .58f);
        pen.Window(middle - .32f, -3.3f, .64f, 1, WindowStyle.Arched, Red);
        pen.Box(middle - .75f, -2.45f, 1.5f, .07f, Iron);
        // Nine bars, .18 apart, run from -.72 to .72 and stay within the balcony's rail and floor.
        for (var bar = 0; bar <= 8; bar++)
            pen.Line(middle - .72f + bar * .18f, -2.4f, middle - .72f + bar * .18f, -2, Iron, .035f);
        pen.Box(middle - .85f, -2, 1.7f, .14f, Cream);
        pen.Door(middle, .1f, Red, leaves: 2);
        pen.Box(middle - 1.1f, .2f, 2.2f, .17f, Stone);
    }

    private static void Market(Plot area)
    {
        area.Stall(.6f, 14.3f, Blue, "red-apple pear tangerine", "woman-farmer");
        area.Stall(4, 14, Pink, "carrot broccoli tomato", "man-farmer");
        area.Stall(8.6f, 14.4f, Green, "cheese-wedge bread honey-pot", "man-cook");
        area.Stall(.5f, 19.2f, Red, "fish crab shrimp", "old-man");
        area.Stall(.7f, 25.3f, Teal, "tulip sunflower rose", "woman-artist");
        area.Stall(4.6f, 26, Amber, "watermelon grapes pineapple", "woman-cook");
        area.Stall(10.6f, 24, Blue, "eggplant bell-pepper onion", "old-woman");
        area.Crate(3.4f, 14.8f, "lemon");
        area.Barrel(7.1f, 14.3f);
        area.Barrel(7.75f, 14);
        area.Crate(11.7f, 14.8f, "cucumber");
        area.Crate(1.2f, 20.1f, "fish");
        area.Crate(7.7f, 26.2f, "melon");
        area.Barrel(3.8f, 25.9f);
        area.Tree(7.5f, 12.5f, .8f, Foliage.Lime);
        area.Tree(12.3f, 13, .8f, Foliage.Autumn);
        area.Tree(19.4f, 13.2f, 1, Foliage.Oak);
        area.Tree(9.2f, 24.9f, .8f, Foliage.Apple);
        area.Actor(area.Local().Holding("accordion", .65f), Stance.Hold, 12.3f, 17.9f).Moving(Motion.Sway(3, 1.2f));
        // The depth 17.73 keeps the notes behind the player, who stands at 17.9, however high they
        // are drawn.
        area.Put(Art.Of("musical-notes", .4f), 11.5f, 16.8f, 17.73f).Moving(Motion.Rise(.8f, 3));
        area.Lamp(3.5f, 17.4f);
        area.Lamp(9, 17.4f);
        area.Porter(10.6f, 16.1f, 1.2f, Red);
        area.Porter(2, 22.3f, 1.6f, Teal);
        area.Porter(14.8f, 26.5f, 2.6f, Amber);
        // CakeStand marks the foot of this table, not its top: the tabletop is .55 higher, at
        // about y 19.05. Whatever is to stand on it has to allow for that.
        area.Put(Art.Draw(pen =>
        {
            pen.Box(-.05f, -.5f, .1f, .5f, Iron);
            pen.Oval(0, -.03f, .24f, .08f, Iron);
            // Seven frills whose height follows the square of their distance: the middle one is at
            // -.38 and the outer ones at about -.49, which bends the row like the front of the
            // round tabletop. The top is drawn afterwards and covers their upper parts.
            for (var frill = -3; frill <= 3; frill++)
                pen.Disc(frill * .15f, -.38f - frill * frill * .012f, .1f, Pink, edge: true);
            pen.Oval(0, -.55f, .56f, .21f, Cream, edge: true);
        }), CakeStand.X, CakeStand.Y).WithShadow(.5f);
    }

    private static void Fountain(Plot area, float x, float y)
    {
        // The foot of the fountain is .7 below the centre of the rings painted by LayGround, which
        // have their own numbers, so move both together.
        area.Stand("fountain", x, y, 2.8f, flip: false);
        area.Hide(x + .75f, y - .6f, y);
        area.Youngster(Stance.Wave, x + 1.7f, y - .1f).Moving(Motion.Hop(.08f));
        area.Actor(area.Granny().Holding("bread", .4f), Stance.Hold, x - 1.4f, y + .9f, flip: true);
        area.Stand("dove", x - .3f, y + .9f, .5f).Moving(Motion.Hop(.06f, 1.2f));
        area.Stand("dove", x + .4f, y + 1.2f, .5f);
        area.Bench(x + .4f, y + 2.6f, Teal);
        // Shares the bench's y, which puts the reader on the bench instead of before or behind it.
        area.Seat(area.Local().Holding("open-book"), x, y + 2.6f, .35f);
    }

    private static void Cafe(Plot area)
    {
        area.BusyTable(14.7f, 23.2f, Red, "hot-beverage");
        area.BusyTable(18.2f, 22.4f, Amber, "shortcake");
        area.BusyTable(19, 25.2f, Teal, "ice-cream");
        area.Actor(area.InTails().Holding("tropical-drink"), Stance.Hold, 16.5f, 24.4f, flip: true);
        area.Stand("potted-plant", 13.6f, 24.2f, .9f);
        area.Tree(20.3f, 21.4f, .8f, Foliage.Blossom);
        area.Lamp(12.3f, 20.9f);
    }

    private static void Lane(Plot area)
    {
        area.Shop(.4f, 31.2f, 3.4f, 1, Roof.Flat, Paintwork.Pastel(5), "pizza hamburger taco");
        area.Shop(4.7f, 31.3f, 3.4f, 1, Roof.Pitched, Paintwork.Pastel(6), "violin drum saxophone");
        area.Shop(11.8f, 31.2f, 3, 1, Roof.Gable, Paintwork.Pastel(7), "tropical-fish parrot rabbit");
        area.Shop(15.9f, 31.3f, 3.5f, 1, Roof.Pitched, Paintwork.Pastel(9), "hot-beverage pie shortcake");
        // Hangs across the mouth of the passage: 8.8 to 11.6, while the paving there runs from 8.9
        // to 11.5. The shops on either side leave the same stretch open.
        area.Bunting(8.8f, 31.6f, 2.8f);
        area.Porter(4.2f, 34, 2.8f, Blue);
        area.Porter(13.4f, 34, 2.4f, Pink);
        area.Walker(9.6f, 29.2f, 1.2f);
        area.Stand("bicycle", 14.6f, 32.2f, 1.3f);
        area.Bench(1.4f, 33.8f);
        area.BusyTable(19, 34.4f, Pink, "pie");
        area.Topiary(4.3f, 31.8f, Blue);
        area.Topiary(15.5f, 31.8f, Blue);
        area.FlowerBed(10.2f, 33.4f, 1, Red, Amber, Cream);
    }
}
