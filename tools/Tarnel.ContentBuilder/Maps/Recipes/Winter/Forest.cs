/*
 * Lays out a wooded night scene on the Plot it is given. Compose paints the trail, then places the
 * palace, ice sculptures, cabins, herd, yetis and smaller groups at fixed coordinates, and hands
 * Fill to Later for the random growth. Some scenes are built round an anchor passed in, while
 * others use plot coordinates directly and have to be moved number by number. Spire and Lancet are
 * the palace's building blocks, and the Frosts colours tie its ice to the sculptures and crystals.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>Area 4: night in the woods, with an ice palace, cabins, a reindeer herd and a family of yetis.</summary>
internal static class Forest
{
    /// <summary>
    /// One SVG path in three parts: the main trail southward from the palace, a branch west towards
    /// the cabin at (3.8, 20.2) and one east towards the cabin at (17, 26.4). Moving either cabin
    /// means moving the end of its branch.
    /// </summary>
    private const string Trail =
        "M10.6 13 C10.6 16 8 17 9.4 20 S12.6 24 11 28 S9 31 10 33.6 M9.4 20 Q6 21.4 4.4 20.6 M11.4 26.6 Q14 27.6 16.6 26.4";

    /// <summary>
    /// Palace and Sculptors use these by index, while Crystals picks any of them, so reordering
    /// recolours the palace and adding a colour affects only the crystals.
    /// </summary>
    private static readonly SKColor[] Frosts = [Rgb(0x9fe6fa), Rgb(0xc9b8fa), Rgb(0xf7bff0)];

    public static void Compose(Plot area)
    {
        area.Footpath(Trail, 1.5f, Rgb(0xe2e2fb));
        // Strip widens the centre line to the same 1.5 as the footpath, so the snow rim falls on
        // the path's edges. Change both widths together.
        area.Paint(pen => pen.SnowCap(Shapes.Strip(Shapes.Svg(Trail), 1.5f).ToSvgPathData(), .09f));
        area.Tracks(Trail, .5f);
        Palace(area, 10.6f, 12.4f);
        Sculptors(area);
        Cabins(area);
        Herd(area, 16.6f, 20);
        Yetis(area, 4.6f, 27.6f);
        Traffic(area);
        WoodlandFeast(area, 2.8f, 13.8f);
        Staging.Each((x, y) => GnomeHome(area, x, y), (18.6f, 12.2f), (7, 23.8f), (18.8f, 29.6f));
        // Passed as a callback instead of being called, which keeps the random growth apart from
        // the hand-placed scenes.
        area.Later(() => Fill(area));
    }

    private static void Palace(Plot area, float x, float y)
    {
        area.Glow(x, y, 7, Rgb(0xa8fff0));
        area.Stand(Art.Draw(pen =>
        {
            // The spires up to line with x 2.7 come before the wall, which hides their feet. The
            // corner spires at x 4 come after it and stand in front.
            pen.Twice(() => Spire(pen, 1.5f, 1, 5, Frosts[1]));
            Spire(pen, 0, 1.6f, 5.8f, Frosts[0]);
            pen.Twice(() => Spire(pen, 2.7f, 1, 3.7f, Frosts[0]));
            pen.Planks("M-3.8 -.3 V-2.2 H-1.6 L0 -3.6 L1.6 -2.2 H3.8 V-.3Z", Rgb(0xbdeefc), .7f, .38f);
            pen.Icicles("M-3.8 -2.15 H-1.6 L0 -3.55 L1.6 -2.15 H3.8");
            pen.SnowCap("M-3.8 -2.25 H-1.6 L0 -3.65 L1.6 -2.25 H3.8", .1f);
            pen.Twice(() => Spire(pen, 4, 1.1f, 2.5f, Frosts[1]));
            pen.Twice(() => Staging.Each((left, top) => Lancet(pen, left, top, 1.1f), (1.7f, -.7f), (2.7f, -.7f)));
            Lancet(pen, 0, -.3f, 2.7f);
            pen.Picture("snowflake", 0, -2.45f, .75f);
            // Three steps of .22 climb from .3 to -.36, close to the height of -.3 at which the
            // queen is put.
            pen.Planks("M-1.7 .3 v-.22 h.3 v-.22 h.3 v-.22 H1.1 v.22 h.3 v.22 h.3 V.3Z", Foam, 4, .22f);
        }), x, y);
        // The with expression makes a changed copy: the listed clothes, hairdo and hat are
        // replaced and the rest of the villager is kept. Hat and Trim are callbacks that draw with
        // the pen.
        var queen = area.Villager() with
        {
            Top = Blue,
            Sleeves = Blue,
            Hairdo = 1,
            Hat = pen => pen.Picture("crown", 0, -.17f, .4f),
            Trim = Gown,
        };
        // The second y is separate from the place where she is drawn: she appears at y - .3 on the
        // steps but is ranked at y + .01, just ahead of the palace.
        area.Put(queen.In(Stance.Wave), x, y - .3f, y + .01f).WithFace();
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y), (-2.2f, -2.3f), (2.1f, -2.3f), (-2.7f, -.6f), (1.7f, -.6f));
        // Only the penguin with a negative dx is flipped, which makes the pair mirror each other
        // across the steps.
        Staging.Each((dx, dy) => area.Stand(Beasts.Penguin(1.2f, Snowscape.Berry), x + dx, y + dy, dx < 0),
            (-2.1f, .6f), (2.1f, .6f));
        foreach (var (dx, dy) in new[] { (-2.4f, -5), (1, -6.6f), (3.6f, -3.4f) })
            area.Put(Art.Of("sparkles", .5f), x + dx, y + dy, y + 1).Moving(Motion.Shimmer(2));
    }

    private static void Gown(Pen pen) => pen.Shape("M-.18 -.15 H.18 L.42 .58 H-.42Z", Blue.Lighter(.3f));

    /// <summary>
    /// The x is the spire's middle and height is measured from the ground line to the foot of its
    /// roof. With width 1 and height 5 the shaft runs from -5 down to -.2 and the roof's tip is at
    /// -6.6.
    /// </summary>
    private static void Spire(Pen pen, float x, float width, float height, SKColor frost)
    {
        var (half, top) = (width / 2, -height);
        pen.Box(x - half, top, width, height - .2f, frost.Lighter(.4f));
        // The shaded strip starts at .35 of the half width and is .65 of it wide, so it ends
        // exactly on the shaft's right edge.
        pen.Box(x + half * .35f, top, half * .65f, height - .2f, frost, edge: false);
        pen.Polygon(frost.Toward(Blue, .45f), x - half - .15f, top, x, top - width * 1.6f, x + half + .15f, top);
        // The lit left face is .05 narrower and slightly lower than the roof below it, so the
        // roof's outline stays visible.
        pen.Fill(Shapes.Polygon(x - half - .1f, top, x, top - width * 1.55f, x - .08f, top), frost);
        // Path data needs a decimal point. Under a culture that writes a decimal comma, 1.5 would
        // become 1,5 and be read as two numbers.
        pen.Icicles(FormattableString.Invariant($"M{x - half - .1f} {top} h{width + .2f}"));
        Lancet(pen, x, top + 1.3f, .75f);
    }

    /// <summary>
    /// The origin is the sill and the window is .82 tall at scale 1, so the palace's 2.7 makes an
    /// opening about 2.2 high.
    /// </summary>
    private static void Lancet(Pen pen, float x, float y, float scale) =>
        pen.At(x, y, () => pen.Shape("M-.26 0 V-.45 Q-.24 -.68 0 -.82 Q.24 -.68 .26 -.45 V0Z", Rgb(0xfff0a8)), scale: scale);

    private static void Crystals(Plot area, float x, float y)
    {
        // Picked once, so the glow and all three shards have the same colour.
        var frost = area.Dice.Pick(Frosts);
        area.Glow(x, y, .9f, frost);
        area.Stand(Art.Draw(pen =>
        {
            // The turn also shifts the foot, -32 giving -.128 and 30 giving .12, so the outer
            // shards fan out. The tall upright one comes last and covers their inner edges.
            foreach (var (turn, size) in new[] { (-32, .7f), (30, .8f), (0, 1.1f) })
                pen.At(turn * .004f, 0, () => pen.Panel("M-.12 0 L-.19 -.7 L0 -1 L.19 -.7 L.12 0Z", frost,
                    _ => pen.Box(-.2f, -1, .2f, 1, frost.Lighter(.55f), edge: false)), turn, size);
        }), x, y);
        area.Hide(x + .3f, y - .45f, y - .01f);
    }

    private static void Sculptors(Plot area)
    {
        foreach (var (x, y, model) in new[] { (6, 15.4f, "dolphin"), (14.4f, 15.2f, "sauropod"), (17.4f, 14.4f, "swan") })
        {
            area.Glow(x, y, 1.4f, Frosts[0]);
            area.Stand(Art.Draw(pen =>
            {
                // The range 0 to 360 takes in the whole hue circle, so the picture turns to ice
                // whatever its own colours. It sits at -.45, below the plinth's top at -.55, and
                // the plinth drawn next hides its base.
                pen.Picture(model, 0, -.45f, 1.4f, recolor: Recolor.Hues(0, 360, 50, Frosts[0]));
                pen.Planks("M-.65 0 V-.55 H.65 V0Z", Frosts[0], .65f, .28f);
            }), x, y).WithFace();
        }
        area.Actor(area.Villager().Holding("hammer"), Stance.Hold, 4.6f, 15.5f, flip: true);
        area.IceBlocks(7.3f, 15.7f);
        area.Neighbours(12.4f, 15.8f);
        Staging.Each((x, y) => Crystals(area, x, y), (5.2f, 12.6f), (16, 12.6f), (7.4f, 13.6f), (13.6f, 13.4f));
        Staging.Each(area.Spruce, (5, 8.6f), (3.2f, 9.4f), (16.2f, 8.6f), (18.2f, 9.4f), (1.4f, 8.2f), (20, 8.2f), (6.9f, 7.4f),
            (14.4f, 7.4f));
    }

    private static void Cabins(Plot area)
    {
        area.Cabin(3.8f, 20.2f);
        area.Woodpile(6.8f, 19.6f);
        area.Actor(area.Villager().Holding("wood", .6f), Stance.Walk, 6.4f, 21.4f);
        area.Cabin(17, 26.4f);
        area.Snowman(14.2f, 26.2f);
        area.Cabin(15.6f, 33.4f, .85f);
        area.Woodpile(18.4f, 33.4f);
        area.Campfire(6, 32.4f);
        area.Actor(area.Villager().Holding("guitar", .8f), Stance.Sit, 7.3f, 32.3f);
        area.Actor(area.Villager().Holding("oden"), Stance.Sit, 4.7f, 32.4f, flip: true);
        area.Stand("tent", 2.8f, 32.2f, 2.2f, flip: false);
        area.Stand("telescope", 13, 29.6f, 1.1f, flip: false);
        area.Actor(area.Villager(), Stance.Wave, 13.9f, 29.7f, scale: Staging.Small);
        Staging.Each(area.Lantern, (8.2f, 17), (11.2f, 19.6f), (12.8f, 25), (12, 31.6f), (8.6f, 30));
    }

    private static void Herd(Plot area, float x, float y)
    {
        area.RailFence(x - 3.4f, y - 2.4f, 7);
        area.RailFence(x - 3.4f, y + 1.8f, 7);
        // Spans both fences: 7 wide from x - 3.4, and 4.4 deep from y - 2.6 down to the lower
        // fence at y + 1.8.
        area.Reserve(x - 3.4f, y - 2.6f, 7, 4.4f);
        area.Stand(Beasts.Reindeer(), x - 2, y - .4f, flip: true);
        area.Stand(Beasts.Reindeer(.6f), x - 2.2f, y + .9f, flip: true);
        area.Actor(area.Villager().Holding("carrot"), Stance.Hold, x - .3f, y + .9f, scale: Staging.Small);
        area.Crate(x + 2.6f, y + 1, "carrot");
        area.Stand(Beasts.Reindeer(.6f), x + 1.2f, y + 1.1f);
        area.Roam(Beasts.Reindeer(harnessed: true), x + 1, y - .7f, 1.4f, .25f).Carrying(.2f, -1.4f);
    }

    private static void Yetis(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.At(0, 0, () => pen.Rock(Rgb(0x8a88c4)), scale: 3.3f);
            pen.Shape("M-1 .1 Q-1.1 -1.9 0 -1.9 T1 .1Z", Rgb(0x35306c));
            pen.Icicles("M-.8 -1.5 Q0 -2.3 .8 -1.5");
            pen.SnowCap("M-2 -1.6 L-.8 -2.65 Q.4 -3 1.3 -2.35 L2.1 -1.5", .22f);
        }), x - .6f, y - 1);
        area.Hide(x - .6f, y - 1, y - 1);
        area.Stand(Beasts.Yeti(1), x + 1.9f, y + .2f).Moving(Motion.Sway(3, 2.5f)).Carrying(-1.25f, -2.4f);
        area.Stand(Beasts.Yeti(.5f), x - .3f, y + .7f, flip: true).Moving(Motion.Hop());
        area.Snowman(x - 1.9f, y + .9f);
        // These are plot coordinates, not offsets from x and y, so the prints stay behind if the
        // yetis' anchor moves.
        area.Footprints("M6 28.4 Q8 29 8.4 26 T7 23");
    }

    private static void Traffic(Plot area)
    {
        area.Roam(area.Sleigh(), 9.4f, 22.6f, 1.6f, .4f).Carrying(1.6f, -1.25f);
        area.Hauler(10, 27.6f, 2);
        area.Hauler(9.4f, 33.4f, 1.6f);
        // The four points follow the first bend of Trail, between (10.6, 13) and (9.4, 20), so the
        // lantern bearers walk on the path only as long as both agree.
        foreach (var (x, y) in new[] { (10.7f, 14.6f), (10, 15.9f), (9.3f, 17.4f), (9.2f, 18.9f) })
        {
            area.Glow(x, y, .8f);
            area.Actor(area.Villager().Holding("red-paper-lantern"), Stance.Wave, x, y, scale: Staging.Small)
                .Moving(Motion.Sway(4, 1.6f));
        }
    }

    /// <summary>The animals have decked a tree of their own.</summary>
    private static void WoodlandFeast(Plot area, float x, float y)
    {
        area.Glow(x, y, 2.2f);
        area.Stand(Art.Draw(pen =>
        {
            pen.Spruce(Snowscape.Needles);
            pen.FairyLights("M-.8 -.7 Q0 -.3 .8 -.8 M-.6 -1.3 Q0 -1 .6 -1.4 M-.4 -1.95 Q0 -1.7 .45 -2");
            pen.Picture("glowing-star", 0, -2.75f, .55f);
        }), x, y);
        area.Stand(Beasts.Reindeer(.6f), x - 1.5f, y + .3f, flip: true);
        var guests = new[] { (-.7f, .9f, "rabbit"), (.2f, 1.1f, "badger"), (1, .8f, "chipmunk"), (1.4f, .1f, "beaver") };
        // Only the rabbit has a negative dx, so it alone is flipped to mirror the guests on the
        // other side.
        foreach (var (dx, dy, guest) in guests)
            area.Stand(guest, x + dx, y + dy, .65f, flip: dx < 0).Moving(Motion.Hop(.07f, 1.2f));
    }

    private static void GnomeHome(Plot area, float x, float y)
    {
        area.Glow(x, y, 1.4f);
        area.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-.85 0 Q-.5 -.3 -.55 -1.3 H.55 Q.5 -.3 .85 0Z", Bark, .22f, 2);
            pen.Box(-.3f, -.62f, .4f, .62f, area.Wool(), .18f);
            pen.Disc(.25f, -.85f, .15f, Lamplight, edge: true);
            pen.Icicles("M-.6 -1.25 H.6");
            pen.SnowCap("M-.55 -1.32 H.6", .15f);
        }), x, y);
        area.Put(Art.Of("owl", .55f), x - .25f, y - 1.4f, y);
        area.Hide(x + .4f, y - 1.3f, y - .01f);
        var gnome = area.Villager() with
        {
            Hairdo = 2,
            Hat = pen =>
            {
                // The hat callback also draws the white beard, before the cap, so any other hat
                // given to this gnome would lose the beard.
                pen.Shape("M-.24 .1 Q-.04 .2 .18 .1 L-.04 .55Z", SKColors.White);
                pen.Shape("M-.3 -.1 L.08 -.95 L.3 -.1Z", Snowscape.Berry);
            },
        };
        area.Actor(gnome.Holding(area.Any("shovel broom wrapped-gift"), .7f), Stance.Hold, x - 1.1f, y + .3f, scale: .55f);
    }

    private static void Fill(Plot area)
    {
        area.Scatter(26, Surface.Soft, 1.3f, 3.9f, area.Spruce);
        area.Scatter(5, Surface.Soft, 1.4f, 3.6f, area.Birch);
        area.Scatter(22, Surface.Soft, 1, 1.4f, (x, y) => Crystals(area, x, y));
        area.Thicket(50);
        // Drawn once and shared by all the wisps. Crystals builds a new picture at each place
        // instead, because each cluster picks its own colour.
        var wisp = Art.Draw(pen =>
        {
            pen.Disc(0, 0, .17f, Lamplight.Faded(.3f));
            pen.Disc(0, 0, .06f, Cream);
        }, outline: 0);
        area.Scatter(40, Surface.Soft, .3f, .3f, (x, y) => area.Put(wisp, x, y - .2f).Moving(Motion.Shimmer()));
    }
}
