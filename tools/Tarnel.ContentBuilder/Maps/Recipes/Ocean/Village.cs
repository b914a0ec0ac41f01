/*
 * Lays out the village area on one Plot. Compose paints the ground, then calls the helpers for
 * landmarks, homes, shore, lagoon and jungle, and hands Fill to Later so that the random scatter
 * is not run in the middle of the fixed layout. Volcano, Waterfall and Feast take a foot position
 * and place their parts by offsets from it, so they can be moved as a whole. Homes, Strand, Lagoon
 * and Jungle use fixed map coordinates that must agree with one another and with the ground
 * shapes.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>
/// Area 4: a volcano and a waterfall in the jungle, a feast before the longhouse, and huts on stilts in the lagoon.
/// </summary>
internal static class Village
{
    private static readonly SKColor Basalt = Rgb(0x9a7f8c);

    public static void Compose(Plot area)
    {
        area.Grass(Shapes.Svg("M3.4 -2 C2 4 3.4 8 2.6 13 C2 18 3 21 7 21.2 C11 21.6 15 20 23 21 V-2Z"), Rgb(0x86d06a));
        // The first path ends at (10.4, 23.6), the middle of the landward end of the pier that
        // Lagoon builds from x 9.7 with a width of 1.4; move them together.
        area.Footpath("M9 15 Q9.6 19 10.4 23.6 M9 15 Q14 15.6 22 14.6 M12.6 15 Q13.4 11 12 8.6", 1.2f, Rgb(0xf5dca2));
        // This clearing surrounds the campfire, which Feast puts at (8, 16.4). It shares the
        // footpath's colour so the two run into one, and it is marked as Surface.Path, which Fill
        // reads when it scatters.
        area.Gravel(Shapes.Oval(8.2f, 16, 4.4f, 2.6f), Rgb(0xf5dca2), Surface.Path);
        // Landmarks are given by their foot. The feast's (8, 13.2) is the longhouse itself, and
        // the rest of the party is offset downwards from there onto the clearing.
        Volcano(area, 15.6f, 6.6f);
        Waterfall(area, 6.6f, 5.2f);
        Feast(area, 8, 13.2f);
        Homes(area);
        Strand(area);
        Lagoon(area);
        Jungle(area);
        area.Later(() => Fill(area));
    }

    /// <summary>
    /// The mountain is a single piece with its foot at (x, y); smoke, hiding spots, statues and the
    /// tourist are added to the plot around it.
    /// </summary>
    private static void Volcano(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Panel("M-4.4 -.2 Q-2 -1.8 -1.1 -4.8 H1.1 Q2 -1.8 4.4 -.2 Q0 .6 -4.4 -.2Z", Basalt, _ =>
            {
                pen.Shape("M.5 -5 Q.8 -2 2 .5 H5 V-5Z", Basalt.Darker(.16f), edge: false);
                pen.Stroke("M-.8 -3.4 Q-1.2 -1.8 -2.3 -.6 M-.2 -2.2 L-.6 -.6 M1.3 -2.6 Q1.8 -1.4 2.8 -.7",
                    Basalt.Darker(.28f), .08f);
                pen.Shape("M-1.3 -4.8 L-1.25 -3.9 q.25 .4 .45 -.1 q.1 1.6 .45 .9 q.05 -.9 .4 -.8 q.2 2 .55 1.2 q-.05 -1.3 .3 -1.2 "
                    + "q.3 .4 .5 0 V-4.8Z", Rgb(0xff7a38));
            });
            // The crater's rim and glow are painted after the lava so that they cover the flat top
            // of the streams at -4.8.
            pen.Oval(0, -4.8f, 1.12f, .3f, Basalt.Darker(.3f), edge: true);
            pen.Oval(0, -4.76f, .9f, .2f, Rgb(0xffc533));
            // Nine bushes hide the foot of the mountain. The squared term follows its curved base:
            // the middle bush sits at -.1 and the outermost, 3.8 to either side, at -.34.
            for (var bush = -4; bush <= 4; bush++)
                pen.Leaves(bush * .95f, -.1f - bush * bush * .015f, pen.Dice.Between(.5f, .7f), .7f,
                    pen.Dice.Pick(Foliage.Oak, Foliage.Lime));
        }), x, y);
        Staging.Each((dx, dy) => area.Smoke(x + dx, y + dy, y + .01f), (-.4f, -4.9f), (.3f, -5));
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y), (-2, -.45f), (1.4f, -.4f));
        Staging.Each((dx, dy) => area.Stand("moai", x + dx, y + dy, 1.7f, flip: false), (-1.2f, 2.3f), (.4f, 2.5f), (2, 2.3f));
        area.Actor(area.Tourist().Holding("camera"), Stance.Hold, x - 2.9f, y + 3.2f, flip: true);
    }

    /// <summary>
    /// The pool has to be laid first: it reaches from about y - .8 to y + 2.9, and the bathers and
    /// leaf below float within it, in front of the falls.
    /// </summary>
    private static void Waterfall(Plot area, float x, float y)
    {
        area.Water(Shapes.Blob(x - 2.8f, y - .8f, x + 2.8f, y - .8f, x + 3.4f, y + 2, x, y + 2.9f, x - 3, y + 2.2f),
            Rgb(0x55d6dc), Sand);
        area.Stand(Art.Draw(pen =>
        {
            // The rocks are listed from the highest to the lowest, so nearer ones overlap those
            // behind. Twice makes ten of the five, and the water is painted afterwards to run over
            // them.
            foreach (var (left, top) in new[] { (.7f, -2.3f), (1.7f, -1.5f), (.9f, -1.2f), (2.2f, -.2f), (1.1f, -.1f) })
                pen.Twice(() => pen.At(left, top, () => pen.Rock(Basalt.Lighter(pen.Dice.Between(.1f, .3f))), scale: 1.5f));
            pen.Twice(() => pen.Leaves(1.4f, -3.2f, .7f, .6f, Foliage.Oak));
            pen.Panel("M-.5 -3.4 Q0 -3.6 .5 -3.4 Q.75 -2 .75 0 H-.75 Q-.75 -2 -.5 -3.4Z", Rgb(0x8fe8f0),
                shape => pen.Speckle(shape, 7, (left, top) => pen.Line(left, top, left, top + .5f, SKColors.White, .05f)));
            // Seven discs of foam from -.81 to .81 cover the straight lower edge of the water,
            // which is 1.5 wide.
            for (var puff = -3; puff <= 3; puff++)
                pen.Disc(puff * .27f, 0, pen.Dice.Between(.18f, .3f), SKColors.White);
        }), x, y, shadow: 0);
        area.Smoke(x, y, y + .01f);
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y), (-1.8f, -1.1f), (1.6f, -2.1f));
        area.Float(area.Islander().In(Stance.Cheer), x - 1.1f, y + 1.5f, true, .45f).WithFace();
        area.Float("flamingo", x + 2.2f, y + 1.4f, 1.2f, .1f);
        area.Float(Art.Draw(pen => pen.Oval(0, -.15f, .55f, .2f, Leaf, edge: true)), x + .6f, y + 2, sunk: .05f).Carrying(0, -.5f);
    }

    private static void Feast(Plot area, float x, float y)
    {
        area.Longhouse(x, y);
        Staging.Each((dx, dy) => area.Totem(x + dx, y + dy, 3), (-4, .6f), (3.9f, .6f));
        area.Campfire(x, y + 3.2f);
        // Dancers stand in matching pairs on both sides of the fire at y + 3.2. The test dx < 0
        // flips those on the left, so the two sides mirror each other.
        Staging.Each((dx, dy) => area.Actor(area.Islander(), Stance.Dance, x + dx, y + dy, dx < 0).Moving(Motion.Sway(7, 1.5f)),
            (-1.4f, 2), (1.4f, 2), (-2.4f, 3.2f), (2.4f, 3.2f));
        area.Actor(area.Tourist(), Stance.Balance, x + 1.3f, y + 4.6f).Moving(Motion.Sway(9, 1.1f));
        area.Actor(area.Islander(), Stance.Kneel, x - 2.1f, y + 4.9f, flip: true);
        area.Actor(area.Islander().Holding("banjo", .7f), Stance.Hold, x - .2f, y + 5.2f);
        area.Actor(area.Islander(), Stance.Cheer, x + 2.9f, y + 4.7f, scale: Staging.Small).Moving(Motion.Hop());
        Staging.Each(area.Basket, (x - 2.8f, y + 1.3f), (x + 2.7f, y + 1.2f));
        area.Stand("long-drum", x - 1.45f, y + 5, .8f);
        Staging.Each((dx, dy) => area.Torch(x + dx, y + dy), (-3.8f, 3.6f), (3.8f, 3.6f), (.4f, 6.6f), (2.9f, 6.6f));
    }

    /// <summary>
    /// Positions here are map coordinates, not offsets, so moving one hut leaves its neighbours and
    /// the baskets beside it where they are.
    /// </summary>
    private static void Homes(Plot area)
    {
        area.Hut(15.2f, 14, Red);
        area.Hut(19, 13.4f, Blue);
        area.Hut(18.6f, 19.6f, Pink);
        area.Kiosk(14, 20, "tangerine coconut avocado lime");
        Staging.Each(area.Basket, (12.2f, 20.7f), (15.6f, 20.8f), (17.1f, 14.3f), (4.6f, 18.6f));
        area.Stroll(area.Islander().In(Stance.Cheer), 15.6f, 15.7f, 3).Carrying(0, -1.85f);
        // The animal is chosen inside the lambda, so the dice are asked again at all four places;
        // choosing it outside would repeat one animal.
        Staging.Each((x, y) => area.Stand(area.Any("rooster pig baby-chick"), x, y, .65f),
            (20.3f, 16), (13.6f, 15.9f), (6, 19.6f), (6.9f, 20));
        // Passing the method by name picks the Palm overload that takes only a position, which
        // rolls height and lean for each tree.
        Staging.Each(area.Palm, (2.4f, 4), (2, 9.6f), (2.2f, 16.4f), (3, 21.6f), (10.6f, 3.4f), (20.2f, 9), (10.8f, 8), (20.2f, 3));
    }

    private static void Strand(Plot area)
    {
        area.FishRack(5.6f, 23);
        area.Cloths(18.6f, 23.3f);
        area.Actor(area.Islander(), Stance.Cheer, 16.9f, 23.5f, flip: true);
        area.Actor(area.Islander().Holding("fish"), Stance.Hold, 7.5f, 23.3f);
        area.Actor(area.Islander().Holding("hammer"), Stance.Kneel, 15.5f, 23);
        area.Stand(Vehicles.Dinghy(Teal), 14, 23.1f);
        area.Hide(14, 22.65f, 23.09f);
        area.Actor(area.Islander(), Stance.Run, 9, 22.2f, true, Staging.Small);
    }

    /// <summary>
    /// The deck is one T: the pier runs 6 units from y 23.6 to 29.6, where the cross deck starts
    /// and spans x 2.6 to 19.4. Huts stand at 29.5, just behind its upper edge, and people, gulls
    /// and barrels keep between 29.6 and 30.8 to be on the boards. Changing either deck means
    /// moving them too.
    /// </summary>
    private static void Lagoon(Plot area)
    {
        area.Deck(9.7f, 23.6f, 1.4f, 6);
        area.Deck(2.6f, 29.6f, 16.8f, 1.2f, posts: true);
        area.Hut(3.8f, 29.5f, Amber, onStilts: true);
        area.Hut(7.6f, 29.5f, Teal, onStilts: true);
        area.Hut(17.2f, 29.5f, Rgb(0xa47be8), onStilts: true);
        area.Float(area.Outrigger(sail: true), 13.3f, 28.4f, sunk: .03f).Carrying(-.9f, -.85f);
        area.Cruise(area.Outrigger(sail: false), 3.4f, 33.2f, 2.6f, .05f).Carrying(-.8f, -.85f);
        area.Float(area.MarketBoat("tangerine"), 13.8f, 33, sunk: .06f).Carrying(-.7f, -.85f);
        area.Float(area.MarketBoat("coconut"), 17.6f, 33.6f, flip: true, sunk: .06f).Carrying(-.7f, -.85f);
        // Sunk .4 leaves the swimmer partly under water, while the boats above use .03 to .06 and
        // barely dip.
        area.Float(area.Islander().In(Stance.Cheer, Staging.Small), 8.8f, 32.4f, sunk: .4f).WithFace();
        // This covers x 2.4 to 19.6 and y 29.4 to 31.6, the whole cross deck with a margin.
        area.Reserve(2.4f, 29.4f, 17.2f, 2.2f);
        area.Stroll(area.Islander().In(Stance.Run, Staging.Small), 6.4f, 30.5f, 1.8f, .7f);
        area.Actor(area.Islander().Holding("bucket"), Stance.Walk, 16.4f, 30.6f);
        Staging.Each((x, y) => area.Stand(Tropics.Seagull, x, y), (11.2f, 30.2f), (4.2f, 30.6f), (17.7f, 30.5f));
        area.Actor(area.Islander().Holding("fishing-pole", 1), Stance.Perch, 12.4f, 30.75f);
        // An x of 10.4 is the middle of the narrow pier, for this figure and the waving one after
        // it.
        area.Actor(area.Tourist().Holding("luggage", .6f), Stance.Walk, 10.4f, 28);
        area.Actor(area.Islander(), Stance.Wave, 10.4f, 25.6f);
        Staging.Each(area.Basket, (5.6f, 30.4f), (14.6f, 30.4f), (9.2f, 30.5f));
        Staging.Each(area.Barrel, (18.8f, 30.5f), (3, 30.5f));
        area.Float("dolphin", 10.4f, 33, 1.3f);
    }

    /// <summary>Growth in the open corners around the landmarks, where no filler goes.</summary>
    private static void Jungle(Plot area)
    {
        Staging.Each(area.Banyan, (12.6f, 3), (18.6f, 3.4f), (4, 2.2f), (9, 1.6f), (4.2f, 9.6f));
        Staging.Each(area.Fern,
            (12.2f, 4.7f), (13.4f, 3.9f), (18, 4.4f), (19.4f, 5.2f), (11.2f, 5.4f), (6, 9.2f),
            (9.9f, 9.3f), (17.2f, 11), (13.6f, 11.2f), (20.4f, 17.2f), (16.8f, 17.2f));
        // The monkeys belong to the banyans at (12.6, 3) and (4.2, 9.6): they are drawn 2.2 up
        // among the leaves, but their foot line is just past the tree's so that they show in front
        // of it. Move tree and monkey together.
        Staging.Each((x, y) => area.Put(Art.Of("monkey", .75f), x, y - 2.2f, y + .01f), (12.3f, 3), (4.4f, 9.6f));
        area.Actor(area.Islander().Holding("hammer"), Stance.Hold, 18.8f, 9.4f);
        area.Actor(area.Islander(), Stance.Kneel, 13.9f, 14.6f, scale: Staging.Small);
        area.Actor(area.Tourist().Holding("basket"), Stance.Hold, 13.6f, 21.2f, flip: true);
        Staging.Each((x, y) => area.Flit("butterfly", x, y, .4f), (5, 7), (14.6f, 10.4f), (19, 16.6f), (5.4f, 19));
    }

    private static void Fill(Plot area)
    {
        // The palms, which ask for the most room, come before the small growth on soft ground,
        // while there is still space for them.
        area.Scatter(6, Surface.Soft, 1.8f, 3.6f, area.Palm);
        // Pick returns an Action and the final brackets run it, so a spot gets just one plant.
        // Fern is listed twice to make it twice as likely as flowers or a bush.
        area.Scatter(60, Surface.Soft, 1.05f, 1, (x, y) => area.Dice.Pick<Action>(
            () => area.Fern(x, y),
            () => area.Fern(x, y),
            () => area.Flowers(x, y, "lotus blossom hyacinth"),
            () => area.Bush(x, y))());
        area.Scatter(26, Surface.Soft, "lizard butterfly peacock coconut snail rooster turtle", .55f);
        area.Scatter(70, Surface.Soft, .45f, .4f, area.Tuft);
        area.Scatter(12, Surface.Sand, 1.1f, 1, (x, y) => area.Dice.Pick<Action>(
            () => area.Boulder(x, y, .7f, Basalt.Lighter(.3f)), () => area.Basket(x, y), () => area.Crate(x, y, "fish"))());
        // Surface values combine as flags: these may land on sand or on the path.
        area.Scatter(16, Surface.Sand | Surface.Path, "crab coconut rooster amphora", .5f);
        area.Scatter(30, Surface.Sand, .55f, .5f, area.Flotsam);
        area.Scatter(7, Surface.Water, 1.4f, 1.3f, area.Skerry);
        area.Scatter(30, Surface.Water, 1, .7f, area.Fry);
    }
}
