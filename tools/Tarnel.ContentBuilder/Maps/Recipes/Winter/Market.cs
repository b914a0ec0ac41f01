/*
 * Lays out a town square on the Plot it is given. Compose paves the ground first, then places the
 * houses, the great tree, the booths and the groups of people at fixed coordinates, and hands Fill
 * to Later for the random clutter. Buildings come from Chalets, while this class draws the tree,
 * parcels, snow walls and toy soldiers itself. The groups depend on one another's positions only
 * through matching numbers, such as the shared x of tree and choir.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>Area 1: timbered houses round a square with a great tree, booths, carol singers and a sleigh.</summary>
internal static class Market
{
    public static void Compose(Plot area)
    {
        Square(area);
        Houses(area);
        GreatTree(area, 10.4f, 17);
        Booths(area);
        Choir(area, 10.4f, 20.6f);
        Roaster(area, 6.4f, 24.6f);
        SnowballFight(area, 10.2f, 31.2f);
        Traffic(area);
        Toyland(area);
        area.Later(() => Fill(area));
    }

    private static void Square(Plot area)
    {
        var square = Shapes.Svg("M-1 7.4 H19 Q20.4 7.6 20.4 10 V25.4 Q20.2 27.4 18 27.4 H-1Z");
        area.Paving(square, Rgb(0xc3b8de), .45f, .3f);
        area.Paint(pen =>
        {
            var patch = Shapes.Blob(-.9f, 0, -.3f, -.3f, .2f, -.15f, .9f, -.2f, .6f, .25f, -.2f, .2f);
            pen.Speckle(square, .3f, (x, y) => pen.At(x, y, () => pen.Fill(patch, Snowscape.Snow.Faded(.85f)),
                scale: pen.Dice.Between(.5f, 1.3f), flip: pen.Dice.Chance(.5f)));
            // Repeats the square's outline without closing it, so no snow lies along the left side
            // at x -1, where the paving runs on. Reshape both paths together.
            pen.SnowCap("M-1 7.4 H19 Q20.4 7.6 20.4 10 V25.4 Q20.2 27.4 18 27.4 H-1", .22f);
        });
        area.Tracks("M-1 26.4 Q8 27 19 26.2", .5f);
    }

    private static void Houses(Plot area)
    {
        area.TimberHouse(2.1f, 7.5f, 2, Rgb(0xffe2b0), "teddy-bear");
        // Three floors reach 4.2 to the eaves and another 2.7 to the ridge, so the top is at 7.7 -
        // 6.9 = .8. A fourth floor would pass y 0.
        area.TimberHouse(6.1f, 7.7f, 3, Rgb(0xf9bcb0), "croissant");
        area.BellTower(9.9f, 7.9f);
        area.TimberHouse(13.2f, 7.6f, 2, Rgb(0xbfe6d8), "books");
        area.TimberHouse(17.3f, 7.7f, 3, Rgb(0xfff3dc), "ice-skate");
        area.TimberHouse(2.2f, 33.4f, 2, Rgb(0xd3c8f2), "teapot");
        area.TimberHouse(18, 33.6f, 2, Rgb(0xffd9a0), "scarf");
        Staging.Each(area.Spruce, (1, 2.8f), (3.6f, 2.4f), (12.2f, 2.6f), (14.6f, 2.2f), (20.2f, 4.6f), (8.3f, 2.2f));
    }

    private static void GreatTree(Plot area, float x, float y)
    {
        area.Glow(x, y, 3.8f);
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.3f, -.9f, .6f, .9f, Bark);
            // Tiers go from the bottom up, each overlapping the one below. The last has its foot
            // at -5 and scale .36, so it ends at -5 - 2.3 * .36, about -5.83, and the star is put
            // at y - 5.9 to crown it. Changing the count, step or shrink means moving the star.
            for (var tier = 0; tier < 5; tier++)
                pen.At(0, -.8f - tier * 1.05f, () => Boughs(pen), scale: 1 - tier * .16f);
        }), x, y);
        area.Put(Art.Of("glowing-star", 1.1f).Centred(), x, y - 5.9f, y + .01f).Moving(Motion.Pulse(.12f));
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y), (-1.2f, -1), (.9f, -2), (-.4f, -3.2f));
        Staging.Each((dx, dy) => Parcels(area, x + dx, y + dy), (-1.6f, .3f), (-.5f, .6f), (.7f, .55f), (1.7f, .25f));
        area.Actor(area.Villager(), Stance.Cheer, x - 2.9f, y + .5f, true, Staging.Small).Moving(Motion.Hop());
        area.Stand("ladder", x + 2.6f, y - .3f, 1.7f, flip: false);
        // Ranked at y, past the ladder's y - .3, so the villager appears in front of the rungs.
        area.Put(area.Villager().Holding("star").In(Stance.Wave), x + 2.55f, y - 1.3f, y).WithFace();
        Staging.Each((dx, dy) => area.Lantern(x + dx, y + dy), (-3.8f, 3.4f), (3.8f, 3.4f));
        // These are plot coordinates, unlike the offsets in the lines before, so the strings do
        // not move with the tree.
        Staging.Each((left, top) => area.LanternString(left, top, 3), (6.6f, 13), (11.2f, 13), (.6f, 10.4f), (16.8f, 10.4f));
    }

    /// <summary>
    /// The origin is the middle of the tier's lower edge and the tip is 2.3 above it. GreatTree
    /// shifts and shrinks this one shape for every tier.
    /// </summary>
    private static void Boughs(Pen pen)
    {
        const string tier = "M-2.4 0 Q-1 -.9 0 -2.3 Q1 -.9 2.4 0 q-.5 .35 -.96 .1 q-.5 .4 -.96 .1 q-.5 .3 -.96 0 "
            + "q-.5 .3 -.96 -.1 q-.5 .25 -.96 -.1Z";
        // Panel hands its outline to the callback, which speckles needles over it. Each ends at
        // 1.08 times its starting x, so one at 2 leans out to 2.16 while one at 0 hangs straight
        // down.
        pen.Panel(tier, Rgb(0x2c9663),
            shape => pen.Speckle(shape, 9, (x, y) => pen.Line(x, y, x * 1.08f, y + .2f, Snowscape.Needles.Darker(), .04f)));
        // The needles fan out from the trunk because the end's x is 1.08 times the start's: one at
        // x 2 ends at 2.16, while one at 0 hangs straight down.
        pen.Stroke("M-1.6 -.55 Q0 .2 1.4 -.75", Amber, .1f);
        pen.FairyLights("M-1.9 -.3 Q0 .35 1.9 -.3");
        Staging.Each((x, y) => pen.Disc(x, y, .17f, pen.Dice.Pick(Snowfolk.Wools), edge: true),
            (-1, -.65f), (0, -.6f), (.9f, -.15f), (-2.2f, .2f), (2.2f, .2f));
    }

    private static void Parcels(Plot area, float x, float y)
    {
        var (lower, upper) = (area.Wool(), area.Wool());
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.4f, -.48f, .8f, .48f, lower);
            // Lightened, so the two boxes can be told apart even when both draws give the same
            // colour.
            pen.Box(-.32f, -.8f, .44f, .32f, upper.Lighter(.3f));
            pen.Stroke("M.1 -.46 V-.02 M-.38 -.24 H.38 M-.1 -.5 V-.8", Cream, .06f);
        }), x, y, area.Dice.Chance(.5f));
        area.Hide(x + .25f, y - .35f, y - .01f);
    }

    private static void Booths(Plot area)
    {
        // Word order matters to Booth: the first name becomes the emblem over the stall and the
        // last one fills the shelf behind the seller.
        area.Booth(2, 13.6f, "teddy-bear drum locomotive");
        area.Booth(5, 13.2f, "bell star snowflake");
        area.Booth(15.8f, 13.2f, "gloves scarf coat");
        area.Booth(18.8f, 13.6f, "pie croissant bagel");
        area.Booth(2.6f, 18.8f, "red-apple pear peanuts");
        area.Booth(18.2f, 18.8f, "hot-dog poultry-leg steaming-bowl");
        area.Booth(2, 24, "teapot jar shortcake");
        area.Booth(18.6f, 24, "snowman christmas-tree wrapped-gift");
        Staging.Each(area.Neighbours, (3.6f, 15), (17.2f, 15), (5.2f, 19.2f), (15.7f, 18.8f), (5, 9.6f), (15.4f, 9.6f),
            (16.2f, 24.2f));
        Staging.Each(area.Barrel, (4.4f, 17), (.6f, 19.6f), (16.3f, 16.6f), (4, 23.4f));
    }

    private static void Choir(Plot area, float x, float y)
    {
        for (var singer = 0; singer < 5; singer++)
        {
            var robed = area.Villager() with { Top = Snowscape.Berry, Sleeves = Snowscape.Berry };
            // Singers 0, 2 and 4 form the front row at size .8, and 1 and 3 stand .4 further back
            // at full size, so their faces show over the row in front.
            var (row, size) = singer % 2 == 0 ? (y, .8f) : (y - .4f, 1);
            area.Actor(robed.Holding("open-book", .38f), Stance.Hold, x - 1.8f + singer * .9f, row, scale: size)
                .Moving(Motion.Sway(4, 2));
        }
        area.Actor(area.Villager().Holding("trumpet", .6f), Stance.Hold, x + 2.9f, y - .6f);
        area.Put(Art.Of("musical-notes", .45f), x, y - 1.7f, y + 1).Moving(Motion.Rise());
        area.Stand("top-hat", x, y + .8f, .5f);
    }

    private static void Roaster(Plot area, float x, float y)
    {
        area.Campfire(x, y);
        area.Actor(area.Villager().Holding("oden"), Stance.Hold, x - 1.2f, y, flip: true);
        area.Actor(area.Villager().Holding("oden"), Stance.Hold, x + 1.1f, y + .1f, scale: Staging.Small);
        area.Woodpile(x - .2f, y - 2);
        area.RailFence(x + 4.2f, y + .2f, 4);
        // The small trees stand between x + 4.8 and x + 7.9, behind a fence that starts at x + 4.2
        // and is given a length of 4. Their y is above the fence's, which keeps them at its back.
        Staging.Each((dx, dy) => area.Spruce(x + dx, y + dy, .55f), (4.8f, -.3f), (5.9f, -.6f), (6.9f, -.25f), (7.9f, -.5f));
        area.Actor(area.Villager().Holding("carpentry-saw", .55f), Stance.Hold, x + 3.2f, y - .1f, flip: true);
    }

    private static void SnowballFight(Plot area, float x, float y)
    {
        // Three blocks of .4 and two gaps of .3 make up the width of 1.8. The shape is
        // symmetrical, so one picture serves both sides without flipping.
        var wall = Art.Draw(pen =>
            pen.Planks("M-.9 0 V-.8 h.4 v.22 h.3 v-.22 h.4 v.22 h.3 v-.22 h.4 V0Z", Snowscape.Snow, .45f, .28f));
        foreach (var side in new[] { -1, 1 })
        {
            var thrower = area.Villager() with { Held = pen => pen.Disc(0, -.1f, .13f, Snowscape.Snow, edge: true) };
            area.Actor(thrower, Stance.Wave, x + side * 2.6f, y - .45f, side < 0, .85f);
            area.Actor(area.Villager(), Stance.Run, x + side * 3.8f, y + 1.3f, side < 0, Staging.Small);
            area.Stand(wall, x + side * 2.4f, y);
            area.Hide(x + side * 1.8f, y - .5f, y - .01f);
            area.Snowballs(x + side * 3.8f, y - .1f);
            area.Flag(x + side * 3.4f, y - .6f, 1.8f, side < 0 ? Red : Blue);
            // The ball covers 4.2 sideways while the parabola lifts it: at t = .5 it is .7 above
            // its start and at t = 1 it is .6 below. Starting 2.2 from the middle, it comes down
            // near the opposite wall. The right side's ball is flipped to fly the other way.
            area.Put(Art.Draw(pen => pen.Disc(0, 0, .12f, Snowscape.Snow)), x + side * 2.2f, y - 1.5f, y + 1, side > 0)
                .Moving(new Motion(2, t => new Pose(4.2f * t, -4 * t * (1 - t) + .6f * t)));
        }
        // Covers the ground between the two walls, from x - 2 to x + 2, under the flight of the
        // snowballs.
        area.Reserve(x - 2, y - 2, 4, 2);
        Staging.Each((dx, dy) => area.Snowman(x + dx, y + dy), (-1.4f, 2.8f), (.1f, 3), (1.5f, 2.7f));
        area.Footprints("M6 29 Q9 31.6 10 30.6 T14 32.4");
    }

    private static void Traffic(Plot area)
    {
        area.Roam(area.Sleigh(), 4, 27, 3, .5f).Carrying(1.6f, -1.25f);
        area.Hauler(13.4f, 26.8f, 3);
        area.Hauler(7.4f, 9.8f, 3.4f);
        area.Hauler(9, 22.7f, 3);
        area.Hauler(2.4f, 20.6f, 1.6f);
        area.Hauler(16.4f, 20.6f, 2);
    }

    private static void Toyland(Plot area)
    {
        // The soldiers stand 1.4 to either side of the bell tower at x 9.9 and slightly in front
        // of it, so they have to move with the tower.
        Staging.Each((x, y) => Nutcracker(area, x, y), (8.5f, 8.3f), (11.3f, 8.3f));
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.55f, -.75f, 1.1f, .75f, Wood);
            pen.Shape("M-.75 -.7 L0 -1.4 L.75 -.7Z", Bark);
            pen.SnowCap("M-.72 -.7 L0 -1.38 L.72 -.7", .07f);
            pen.FairyLights("M-.5 -.7 H.55");
            pen.Box(-.15f, -.45f, .3f, .45f, Pink, .12f);
            pen.Twice(() => pen.Daisy(.36f, -.4f, .08f, Cream));
            pen.Picture("red-heart", 0, -.8f, .28f);
            pen.SnowCap("M-.6 -.03 H.6", .06f);
        }), 7, 15.4f);
        area.Actor(area.Villager().Holding("cupcake"), Stance.Hold, 6, 15.7f, true, Staging.Small);
        area.Stand("postbox", 13.3f, 9, .95f);
        area.Actor(area.Villager().Holding("shovel", .75f), Stance.Walk, 1.2f, 26.4f, flip: true);
        area.Bench(14.4f, 14.6f, Snowscape.Needles);
        area.Snowman(14.8f, 22.2f);
    }

    private static void Nutcracker(Plot area, float x, float y)
    {
        var soldier = area.Villager() with
        {
            Top = Snowscape.Berry,
            Sleeves = Snowscape.Berry,
            Trousers = Cream,
            Trim = pen => pen.Stroke("M-.12 -.38 H.12 M-.12 -.25 H.12 M-.2 -.06 H.2", Amber, .05f),
            Hat = pen =>
            {
                // The hat callback draws the tall hat, its badge and the white moustache below, so
                // all three go if the hat is replaced.
                pen.Box(-.26f, -.72f, .52f, .6f, Iron.Darker(), .12f);
                pen.Disc(0, -.42f, .09f, Amber);
                pen.Stroke("M-.18 .1 H.1", SKColors.White, .07f);
            },
        };
        area.Actor(soldier, Stance.Stand, x, y, scale: 1.15f);
    }

    private static void Fill(Plot area)
    {
        area.Scatter(6, Surface.Paved, 1.6f, 2, area.Neighbours);
        // The delegates put off the work: only the one picked is run by the closing (), so a place
        // gets parcels, a crate, holly or a small spruce, and not all four.
        area.Scatter(30, Surface.Paved, .95f, 1.2f, (x, y) => area.Dice.Pick<Action>(
            () => Parcels(area, x, y),
            () => area.Crate(x, y, area.Any("red-apple pear carrot teddy-bear")),
            () => area.Holly(x, y),
            () => area.Spruce(x, y, .4f))());
        area.Scatter(36, Surface.Paved, "cat black-cat bird goose wrapped-gift basket red-paper-lantern sled", .55f);
        area.Scatter(6, Surface.Soft, 1.5f, 4, area.Spruce);
        area.Thicket(24);
    }
}
