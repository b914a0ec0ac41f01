/*
 * Lays out a frozen lake and its shores on the Plot it is given. Freeze comes first, because it
 * paints the ice, passing Surface.Paved for it, and the later groups are placed on top. The
 * sports, the fishers, the penguins' pool and the camp follow at fixed coordinates, some round an
 * anchor and some in plot units. Fill goes to Later and scatters skaters, clutter and animals over
 * Surface.Paved, and trees over Surface.Soft. Changing the lake's outline therefore means checking
 * the coordinates of the groups as well.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>Area 2: a frozen lake with skaters, a hockey match and ice fishers, and igloos and penguins by its open end.</summary>
internal static class Lake
{
    /// <summary>
    /// Shared by the cracks, the fishing holes and the penguins' pool, so that water looks the same
    /// wherever the ice is open.
    /// </summary>
    private static readonly SKColor ColdWater = Rgb(0x3f8fd0);

    public static void Compose(Plot area)
    {
        // The numbers are x, y pairs: eleven points running clockwise from the north-west corner
        // at (1, 7).
        Freeze(area, Shapes.Blob(1, 7, 6, 5, 13, 6.6f, 20.6f, 5, 20.4f, 15, 21.4f, 24, 19, 28.6f, 11, 27, 4, 29, .6f, 24, 2, 15));
        NorthShore(area);
        Skaters(area, 7.4f, 11);
        Hockey(area, 14.2f, 18);
        Curling(area, 13.6f, 12);
        Fishers(area);
        Penguins(area, 15, 25);
        Camp(area);
        Outings(area);
        area.Later(() => Fill(area));
    }

    private static void Freeze(Plot area, SKPath ice)
    {
        area.Mottle(ice, Snowscape.Ice, Aqua, Foam, Surface.Paved);
        area.Paint(pen =>
        {
            // Clipping to the ice keeps the stroke off the shore. The stroke reaches .4 to each
            // side of its line and is moved down by .2, so about .6 of it shows along the north
            // edge and .2 along the south, like the shadow of a raised bank.
            pen.Inside(ice, () => pen.At(0, .2f, () => pen.Stroke(ice, Aqua.Faded(.6f), .8f)));
            pen.Speckle(ice, .25f,
                (x, y) => pen.At(x, y, () => pen.Stroke("M0 0 l.6 -.6 M.3 .05 l.35 -.35", Foam.Faded(.7f), .07f)));
            // Skate marks: each is a 140 degree piece of an oval with a random width and a random
            // starting angle.
            pen.Speckle(ice, .3f,
                (x, y) => pen.Arc(x, y, pen.Dice.Between(.7f, 2), .6f, pen.Dice.Between(0, 360), 140, Foam, .025f));
            const string crack = "M-.8 0 l.4 -.12 l.3 .16 l.5 -.1 l.4 .14 M-.1 .04 l.1 .3 M.4 -.06 l.1 -.25";
            // One crack shape serves throughout, turned by at most 30 degrees either way so that
            // the copies do not look alike.
            pen.Speckle(ice, .06f,
                (x, y) => pen.At(x, y, () => pen.Stroke(crack, ColdWater.Faded(.4f), .025f), pen.Dice.Between(-30, 30)));
            // Painted last, so the snowy rim covers the ends of marks and cracks that run up to
            // the shore.
            pen.SnowCap(ice.ToSvgPathData(), .2f);
        });
    }

    private static void NorthShore(Plot area)
    {
        area.Cabin(16.6f, 4.8f);
        area.Booth(4.6f, 4.8f, "ice-skate ice-hockey");
        area.Neighbours(7.2f, 5);
        area.Bench(9.4f, 5.2f, Snowscape.Berry);
        Staging.Each(area.Lantern, (2.4f, 5.6f), (10.8f, 5.6f));
        Staging.Each(area.Spruce, (1.4f, 3), (7.6f, 2.8f), (9.6f, 3.2f), (20.2f, 3.4f), (13.4f, 2.4f));
        area.Birch(11.4f, 3);
        HotTub(area, 12.8f, 5.3f);
    }

    private static void HotTub(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-1.1 -.75 V-.15 Q0 .25 1.1 -.15 V-.75Z", Wood, .25f, 2);
            pen.Oval(0, -.75f, 1.1f, .36f, Bark, edge: true);
            pen.Oval(0, -.75f, .98f, .28f, Aqua);
            foreach (var left in new[] { -.45f, .45f })
            {
                // A copy of the villager with top, sleeves, gloves and trim set to null, so the
                // bather is drawn without them.
                var bather = area.Villager() with { Top = null, Sleeves = null, Gloves = null, Trim = null };
                // The clip box runs from -3 down to -.65, so whatever lies lower is cut off and
                // the bather seems to sit in the water, whose middle is at -.75.
                pen.Inside(Shapes.Box(-2, -3, 4, 2.35f), () => pen.Include(bather.In(Stance.Wave), left, .1f, flip: left > 0));
            }
        }), x, y).WithFace();
        area.Smoke(x, y - 1, y + .01f);
    }

    private static void Skaters(Plot area, float x, float y)
    {
        area.Paint(pen => pen.Arc(x, y, 3.1f, 1.9f, 0, 360, SKColors.White, .05f));
        area.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-.9 0 V-.55 H.9 V0Z", Snowscape.Ice.Lighter(.3f), .6f, .28f);
            pen.Picture("swan", 0, -.45f, 1.9f, recolor: Recolor.Hues(0, 60, 55, Aqua));
        }), x, y + .2f);
        // The width follows a cosine: 1 at t = 0, 0 at .25, -1 (mirrored) at .5 and 1 again at t =
        // 1. The figure seems to spin, and the loop closes without a jump.
        var twirl = new Motion(1.6f, t => new Pose(ScaleX: MathF.Cos(t * MathF.Tau)));
        area.Actor(area.Skater(), Stance.Dance, x - 2.6f, y - .2f).Moving(twirl);
        area.Actor(area.Skater(), Stance.Dance, x + 2.4f, y + .6f);
        Staging.Each((dx, dy) => area.Roam(area.Skater().In(Stance.Glide), x + dx, y + dy, 2.6f, .9f),
            (-3.6f, -2.6f), (-3.4f, 4.2f));
        area.Actor(area.Skater(), Stance.Walk, x - 1.2f, y + 2.2f);
        area.Actor(area.Skater(), Stance.Balance, x - .4f, y + 2.3f, scale: Staging.Small).Moving(Motion.Sway(9, 1));
        // The with expression copies the stance, so the lean of 25 does not touch Stance.Sit
        // itself.
        area.Actor(area.Skater(), Stance.Sit with { Lean = 25 }, x + 1.6f, y + 2.7f);
        // Hovers above the leaning skater and is ranked at y + 3, past the skater's y + 2.7, so it
        // shows in front.
        area.Put(Art.Of("dizzy", .4f), x + 2, y + 1.4f, y + 3).Moving(Motion.Orbit(.2f, .06f, 1.5f));
        // Given in plot coordinates, so it does not follow the skaters' anchor.
        area.Hauler(3.6f, 17.6f, 2.4f);
    }

    private static void Curling(Plot area, float x, float y)
    {
        area.Paint(pen =>
        {
            // Listed from the widest to the smallest, because each ring is a full oval and shows
            // only where the next one does not cover it. Halving the height lays the target flat
            // on the ice.
            foreach (var (radius, color) in new[] { (1.3f, Blue), (.95f, Foam), (.6f, Red), (.25f, Foam) })
                pen.Oval(x, y, radius, radius * .5f, color.Faded(.75f));
        });
        area.Reserve(x - 1.3f, y - .7f, 5, 1.4f);
        Staging.Each((dx, dy) => area.Stand("curling-stone", x + dx, y + dy, .55f), (-.5f, .1f), (.4f, .5f), (3.9f, .3f));
        area.Actor(area.Villager(), Stance.Kneel, x + 4.7f, y + .2f);
        area.Actor(area.Villager().Holding("broom", .8f), Stance.Run, x + 2.4f, y - .3f).Moving(Motion.Sway(5, .6f));
    }

    /// <summary>
    /// The anchor is the middle of the centre line's red circle. The rink reaches 4.8 to each side,
    /// 2.6 up and 2.4 down, and Outings lines up its spectators with this place using plot
    /// coordinates of its own.
    /// </summary>
    private static void Hockey(Plot area, float x, float y)
    {
        area.Paint(pen => pen.At(x, y, () =>
        {
            pen.Box(-4.8f, -2.6f, 9.6f, 5, Foam.Faded(.6f), 1.4f, edge: false);
            pen.Stroke("M0 -2.6 V2.4 M-.9 0 a.9 .6 0 1 0 0 -.01", Red, .06f);
            pen.Stroke("M-2.2 -2.6 V2.4 M2.2 -2.6 V2.4", Blue, .06f);
            // The dark boards are drawn .1 lower than the cream ones that follow, so a thin strip
            // of them remains as a shaded edge.
            pen.Stroke(Shapes.Box(-4.8f, -2.5f, 9.6f, 5, 1.4f), Blue.Darker(), .2f);
            pen.Stroke(Shapes.Box(-4.8f, -2.6f, 9.6f, 5, 1.4f), Cream, .14f);
            pen.Pennants(-3.4f, 2.4f, 3.4f, 2.4f, sag: .05f);
        }));
        area.Reserve(x - 4.9f, y - 2.7f, 9.8f, 5.3f);
        // The side mirrors each team about the centre line: with x at 14.2 the goals stand at 10.2
        // and 18.2. Only the left team is flipped.
        foreach (var (side, team) in new[] { (-1, Snowscape.Berry), (1, Amber) })
        {
            area.Stand("goal-net", x + side * 4, y + .3f, 1.4f);
            area.Hide(x + side * 4.1f, y + .15f, y + .3f);
            area.Actor(area.HockeyPlayer(team), Stance.Balance, x + side * 2.9f, y + .5f, side < 0);
            area.Actor(area.HockeyPlayer(team), Stance.Run, x + side * 1.2f, y + side * .2f + .2f, side < 0);
            // Both runners start from the same x. Only their rows differ, at y - 1.4 and y + 2.
            area.Roam(area.HockeyPlayer(team).In(Stance.Run), x - 1.5f, y + side * 1.7f + .3f, 3, 1);
        }
        area.Put(Art.Draw(pen => pen.Oval(0, 0, .12f, .07f, Iron)), x + .3f, y + .3f).Moving(Motion.Patrol(.6f, .7f));
    }

    private static void Fishers(Plot area)
    {
        area.Shanty(3.4f, 21.6f, Snowscape.Berry);
        area.Shanty(6.8f, 20.9f, Teal);
        Staging.Each((x, y) => Fisher(area, x, y), (3, 24.2f), (6, 23.2f), (5.4f, 26.4f), (8.6f, 25));
        area.Crate(8.6f, 22, "fish");
        area.Stand("cat", 9.5f, 22.3f, .6f, flip: false);
    }

    /// <summary>
    /// Paints the hole half a unit left of x and seats the angler .6 to the right of it. Tackle
    /// hangs its line to the left, so the hole and the seat have to move together.
    /// </summary>
    private static void Fisher(Plot area, float x, float y)
    {
        var angler = area.Villager() with { Held = Tackle };
        area.Paint(pen =>
        {
            pen.Oval(x - .5f, y, .45f, .22f, Snowscape.Snow, edge: true);
            pen.Oval(x - .5f, y, .33f, .14f, ColdWater);
        });
        area.Reserve(x - 1, y - .4f, 1, .7f);
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.2f, -.35f, .5f, .35f, Wood);
            pen.Include(angler.In(Stance.Perch), 0, -.3f);
        }), x + .6f, y).WithFace();
        // Arguments are evaluated before the call, so all three pictures are made and one of them
        // is used.
        area.Stand(area.Dice.Pick(Art.Of("bucket", .5f), Art.Of("toolbox", .5f), Beasts.Penguin(.75f)), x + 1.3f, y + .2f);
    }

    /// <summary>
    /// Draws round the hand that holds the rod: the rod's tip is at (-.6, -.45) and the line drops
    /// from there to .68, with the float just above its end.
    /// </summary>
    private static void Tackle(Pen pen)
    {
        pen.Stroke("M-.6 -.45 V.68", Foam, .012f);
        pen.Stroke("M.05 .05 Q-.25 -.4 -.6 -.45", Bark, .04f);
        pen.Disc(-.6f, .62f, .05f, Red);
    }

    private static void Penguins(Plot area, float x, float y)
    {
        var pool = Shapes.Svg(
            "M-3.8 -.4 L-2.6 -1.1 -2 -2.1 .2 -1.9 1.4 -2.5 4 -1.9 3.9 -.6 4.6 .4 3.8 1.7 1.2 1.4 -.6 1.8 -1.8 1.1 -3.3 1.1Z");
        // Transform changes the path itself, so it has to come before Water; the outline above is
        // written round (0, 0).
        pool.Transform(SKMatrix.CreateTranslation(x, y));
        area.Water(pool, ColdWater, Snowscape.Snow);
        var floe = Art.Draw(pen =>
        {
            pen.Shape("M-.8 -.3 V-.1 L-.4 .1 H.5 L.85 -.12 V-.32Z", Snowscape.Ice);
            pen.Shape("M-.8 -.3 L-.3 -.55 H.45 L.85 -.32 L.5 -.1 H-.4Z", Snowscape.Snow);
        });
        Staging.Each((dx, dy) => area.Float(floe, x + dx, y + dy, sunk: .1f).Carrying(0, -.65f), (-2.3f, .3f), (3.1f, 1));
        area.Float(Art.Draw(pen =>
        {
            // The same floe is reused at 1.2 times its size, with the seal drawn on top.
            pen.Include(floe, 0, 0, 1.2f);
            pen.Picture("seal", 0, -.25f, 1.1f);
        }), x + 2.6f, y - .9f, sunk: .05f);
        area.Float("orca", x, y - .5f, 1.7f, .3f);
        area.Float(Beasts.Penguin(1), x + .6f, y + 1, sunk: .4f);
        for (var i = 0; i < 6; i++)
        {
            // Numbers 0 and 3 are large, and 0, 2 and 4 get a wool colour. The two rules overlap
            // so that all four combinations occur in the row of six.
            var penguin = Beasts.Penguin(i % 3 == 0 ? 1.1f : .75f, i % 2 == 0 ? area.Wool() : null);
            area.Stand(penguin, x - 1.4f + i * .85f, y + 2.9f + i * .1f).WithFace().Moving(Motion.Sway(7, 1));
        }
    }

    private static void Camp(Plot area)
    {
        Staging.Each(area.Igloo, (3.2f, 32), (7.2f, 31), (18.4f, 33));
        area.Campfire(6, 33.4f);
        area.Actor(area.Villager().Holding("fish"), Stance.Sit, 7.3f, 33.4f);
        area.Actor(area.Villager().Holding("ice"), Stance.Hold, 9.5f, 31.2f);
        Staging.Each((x, y) => area.Stand("ice", x, y, .6f), (10.3f, 31.3f), (9.9f, 31.8f));
        area.Roam(Beasts.PolarBear(1), 12.4f, 31.6f, 2.4f, .25f).Carrying(.15f, -1.55f);
        Staging.Each((x, y) => area.Stand(Beasts.PolarBear(.5f), x, y), (13, 33.2f), (14.6f, 33.5f));
        area.Footprints("M10 34 Q13 32 16 32.4 T20 29.6");
        area.Hauler(9.4f, 29, 1.4f);
    }

    private static void Outings(Plot area)
    {
        area.Roam(IceYacht(area), 15.6f, 9.6f, 2.4f, .8f).Carrying(-.8f, -.75f);
        area.Roam(Art.Draw(pen =>
        {
            // The sizes fall from 1 to .7 while the places run from -1 to 1.04, which makes a
            // chain of four skaters, each smaller than the one before.
            for (var link = 0; link < 4; link++)
                pen.Include(area.Skater().In(Stance.Glide with { Lean = -10 }, 1 - link * .1f), link * .68f - 1, 0);
        }), 10.2f, 8.4f, 1.6f, .6f);
        // The row stands at y 15.1, just above the rink's top edge at 18 - 2.6 = 15.4. The gap
        // between 13.3 and 15.4 leaves room for the flag at the rink's middle, 14.2.
        foreach (var x in new[] { 11.6f, 12.5f, 13.3f, 15.4f, 16.3f, 17.2f })
        {
            var (fan, stance) = (area.Villager(), area.Dice.Pick(Stance.Cheer, Stance.Wave));
            area.Actor(fan, stance, x, 15.1f, x < 14, area.Dice.Pick(1, Staging.Small)).Moving(Motion.Hop(.08f));
        }
        area.Reserve(13.7f, 13.2f, 1.5f, 2);
        area.Flag(14.2f, 15.1f, 1.9f, Snowscape.Berry);
        area.Bench(8.4f, 16, Blue);
        area.Snowman(8.5f, 18.6f);
        Staging.Each(area.Reeds, (2, 8.4f), (1.9f, 13), (2.4f, 13.3f), (19.9f, 13), (19.6f, 7.4f), (1.7f, 19), (2.2f, 26.4f),
            (20.2f, 21.6f));
    }

    /// <summary>
    /// Sail, mast and sailor are painted before the hull, which then covers the mast's foot and the
    /// sailor's legs.
    /// </summary>
    private static Art IceYacht(Plot area) => Art.Draw(pen =>
    {
        pen.Panel("M0 -.9 V-3 Q1.2 -2.2 1.4 -1.3Z", Cream,
            _ => pen.Stroke("M0 -1.4 L1.5 -1.7 M0 -2.2 L1.2 -2.4", Rgb(0xf5803a), .35f));
        pen.Rod("M0 -.3 V-3.05", Wood, .06f);
        pen.Include(area.Villager().In(Stance.Sit, .85f), .75f, -.3f);
        pen.Rod("M-1.6 -.15 q.05 .15 .2 .15 H-.8 M.5 0 H1.3 M-1.1 0 V-.2 M.9 0 V-.2", Iron, .04f);
        pen.Shape("M-1.5 -.3 Q0 -.62 1.4 -.5 V-.16 H-1.1Z", Snowscape.Berry);
    });

    private static void Fill(Plot area)
    {
        area.Scatter(8, Surface.Paved, 1.1f, 2.1f, (x, y) =>
        {
            var (skater, stance) = (area.Skater(), area.Dice.Pick(Stance.Glide, Stance.Balance, Stance.Run));
            area.Actor(skater, stance, x, y, area.Dice.Chance(.5f), area.Dice.Pick(1, Staging.Small));
        });
        // Pick chooses one of the delegates and the closing () runs it, so only the chosen thing
        // is built at each place.
        area.Scatter(22, Surface.Paved, 1.15f, 1.6f, (x, y) => area.Dice.Pick<Action>(
            () => area.Crag(x, y),
            () => area.IceBlocks(x, y),
            () => area.Barrel(x, y),
            () => area.Crate(x, y, area.Any("fish ice-skate")),
            () => area.Stand(area.Sledge(ridden: true), x, y, area.Dice.Chance(.5f)).WithFace())());
        area.Scatter(10, Surface.Paved, .7f, .9f,
            (x, y) => area.Stand(Beasts.Penguin(.75f, area.Wool()), x, y, area.Dice.Chance(.5f)));
        area.Scatter(26, Surface.Paved, "duck goose seal gloves scarf fish", .55f);
        area.Scatter(8, Surface.Soft, 1.4f, 4, area.Spruce);
        area.Thicket(36);
    }
}
