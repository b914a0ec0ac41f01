/*
 * Builds the ski area from painted ground, standing figures and moving pieces on a single Plot.
 * Compose grooms the run first, then sets the lift and the scenes around it, and hands Fill to
 * Later so that the random filler comes after the fixed scenes. Groom and Slalom both follow the
 * Piste curve, while cable, pylons, chairs and stations are worked out from LiftFoot and LiftTop.
 * Most other places are set by hand, so moving the curve or the lift means checking the figures
 * near it. Where pieces overlap, the layer numbers given to Put decide which one is in front.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>Area 3: a piste under a chair lift, with a slalom, a jump, a ski school and a lodge.</summary>
internal static class Slope
{
    /// <summary>
    /// Centre line of the run. The snow strip, its grooves and the slalom gates follow it, but
    /// racers, boarders, ski tracks and the finish gate have coordinates of their own and must be
    /// moved by hand.
    /// </summary>
    private const string Piste = "M12.4 8.4 C15.6 10.4 15.4 13 13.2 15.4 S10 20 12 23";

    /// <summary>
    /// y grows downwards, so the foot of the lift has the larger y. The climb from here to LiftTop
    /// is (4.8, -19).
    /// </summary>
    private static readonly Vector2 LiftFoot = new(2.6f, 24.6f);
    private static readonly Vector2 LiftTop = new(7.4f, 5.6f);

    public static void Compose(Plot area)
    {
        Groom(area);
        Lift(area);
        Slalom(area);
        Jump(area, 17.6f, 20.4f);
        Tumble(area, 8.2f, 14.4f);
        Lodge(area, 15.4f, 30);
        SkiSchool(area, 4, 30.4f);
        Spectators(area);
        // Fill scatters over ground by surface type, so it has to wait until the scenes have
        // marked and reserved what they need.
        area.Later(() => Fill(area));
    }

    private static void Groom(Plot area)
    {
        var run = Shapes.Strip(Shapes.Svg(Piste), 5);
        // Marking the run as Path lets Fill drop extra skiers on it while the trees, which ask for
        // Soft, keep off.
        area.Mark(run, Surface.Path);
        area.Paint(pen =>
        {
            pen.Fill(run, Snowscape.Snow);
            // Stroking a strip draws both of its edges, so the nine widths from .5 to 4.5 give
            // lines .25 apart on either side of the centre, the outermost 2.25 out on a run that
            // reaches 2.5.
            for (var groove = 1; groove < 10; groove++)
                pen.Stroke(Shapes.Strip(Shapes.Svg(Piste), groove * .5f), Snowscape.SnowShade.Faded(.35f), .04f);
            pen.SnowCap(run.ToSvgPathData(), .17f);
        });
        area.Tracks("M11 7 C17 10 13 11 15 13 S9 15 11 18 S9 21 12 24");
        area.Tracks("M13 7 C12 10 19 11 15 14.6 S8 17 10 20 S14 22 13 24");
        area.Tracks("M19 7 C17 9 21 11 19 13 S18 15 20 17");
        area.Tracks("M3 8 C5 10 0 12 2 14 S1 17 1.4 19", .4f);
    }

    private static void Lift(Plot area)
    {
        const int chairs = 6;
        var climb = LiftTop - LiftFoot;
        // The cable is cut into three equal pieces, and the two inner joints get a pylon.
        for (var span = 0; span < 3; span++)
        {
            var start = LiftFoot + climb * span / 3;
            area.Put(Art.Draw(pen => pen.Line(0, 0, climb.X / 3, climb.Y / 3, Iron.Darker(), .07f), outline: 0),
                start.X, start.Y, 26);
            // The pylon's arm is 3 above its foot and reaches 1.1 to the right, so standing it at
            // (-1, +3) from the joint brings the end of the arm to the cable.
            if (span > 0)
                area.Stand(Art.Draw(pen => pen.Rod("M-.3 0 L0 -3 L.3 0 M-.22 -.7 H.22 L-.15 -1.5 H.15 M-.3 -3 H1.1", Red, .1f)),
                    start.X - 1, start.Y + 3);
        }
        // A chair fades out in the top station and in again in the bottom one.
        var ride = new Motion(44, t => new Pose(climb.X * t, climb.Y * t, Opacity: Math.Min(1, Math.Min(t, 1 - t) * 30)), 60);
        var troupe = area.NewTroupe();
        // Chairs share one ride and differ only in phase: 1/12, 3/12 and so on up to 11/12. That
        // spaces them evenly, and none begins at 0 or 1, where the ride is fully transparent.
        // Their layer, 26.75, lies over the cable's 26.
        for (var i = 0; i < chairs; i++)
            area.Put(Chair(area), LiftFoot.X, LiftFoot.Y, 26.75f).Moving(ride, (i + .5f) / chairs, troupe);
        // A chain of boxes follows the slanting cable. Each step climbs 19 * .04 = .76 while a box
        // is 1.8 tall, so the boxes overlap and leave no hole for scattered pieces. They start at
        // the cable and reach down because the chairs hang below it.
        for (var along = 0f; along < 1; along += .04f)
            area.Reserve(LiftFoot.X + climb.X * along - .8f, LiftFoot.Y + climb.Y * along, 1.6f, 1.8f);
        Station(area, LiftFoot);
        Station(area, LiftTop);
        Staging.Each((x, y) => area.Stand(area.Skier(tilt: 0), x, y).WithFace(), (5.2f, 26.8f), (6.8f, 27.1f));
    }

    /// <summary>
    /// The origin is the grip on the cable and the seat hangs below it, so the ride can move the
    /// chair along the cable line without any offset. The amber skis come last, in front of the
    /// riders.
    /// </summary>
    private static Art Chair(Plot area) => Art.Draw(pen =>
    {
        pen.Rod("M0 0 V.35 M-.7 1.6 V.6 Q-.7 .35 0 .35 T.7 .6 V1.6", Iron, .04f);
        pen.Box(-.72f, 1.1f, 1.44f, .6f, area.Wool(), .1f);
        foreach (var (left, size) in new[] { (-.28f, .95f), (.4f, .8f) })
            pen.Include(area.Villager().In(Stance.Perch, size), left, 1.65f);
        pen.Rod("M-.95 2.05 L-.1 1.93 M0 2.02 L.7 1.9", Amber, .05f);
    });

    /// <summary>
    /// Builds a station in two parts so that chairs pass between them. The housing is on layer
    /// 27.2, over the chairs' 26.75, and hides their fading; the hut stands 2.1 lower, which for
    /// the bottom station is 24.6 + 2.1 = 26.7, just behind the chairs.
    /// </summary>
    private static void Station(Plot area, Vector2 wheel)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-1.4 0 V-2 H1.4 V0Z", Wood, 1.4f);
            pen.Box(-.9f, -1.75f, 1.8f, 1.75f, Iron.Darker(.2f), .2f);
        }), wheel.X, wheel.Y + 2.1f);
        area.Put(Art.Draw(pen =>
        {
            pen.Icicles("M-1.6 .35 H1.6");
            pen.Box(-1.7f, -.35f, 3.4f, .75f, Snowscape.Berry, .25f);
            pen.SnowCap("M-1.55 -.35 H1.6", .17f);
            pen.Emblem(0, .05f, "snowflake");
        }), wheel.X, wheel.Y, 27.2f);
    }

    private static void Slalom(Plot area)
    {
        var side = 1;
        foreach (var (point, ahead) in Shapes.Along(Shapes.Svg(Piste), 2.6f))
        {
            side = -side;
            // Steps 1.7 sideways from the curve, at a right angle to its direction. Where the run
            // heads straight down, ahead is (0, 1), so side -1 puts a red flag on the left and
            // side 1 a blue one on the right. The flip comes before the first use, so the first
            // flag is red.
            var (x, y) = (point.X + ahead.Y * side * 1.7f, point.Y - ahead.X * side * 1.7f);
            area.Flag(x, y, 1.2f, side < 0 ? Red : Blue);
            area.Reserve(x - .2f, y - 1.2f, 1.1f, 1.4f);
        }
        var racers = new[] { (12, 8.6f, true), (14.8f, 10.6f, true), (15.4f, 13.4f, false), (11.4f, 16.6f, false), (10.2f, 20, true) };
        foreach (var (x, y, flip) in racers)
            area.Stand(area.Skier(), x, y, flip).WithFace().Moving(Motion.Orbit(.35f, .12f, 2.6f));
        foreach (var (x, y) in new[] { (13.2f, 14.8f), (19.2f, 10.4f), (12.2f, 18.2f) })
            area.Stand(area.Boarder(), x, y).WithFace().Moving(Motion.Sway(7, 2));
        area.Stand(Art.Draw(pen =>
        {
            // Only the post at x = 2 is given; Twice adds its mirror image at -2, under the other
            // end of the banner.
            pen.Twice(() => pen.Rod("M2 0 V-2.6", Snowscape.Berry, .16f));
            pen.Panel("M-2 -2.7 H2 V-2.1 H-2Z", Cream,
                shape => pen.Courses(shape, .6f, .3f, (x, y) => pen.Box(x, y, .3f, .3f, Iron, 0, edge: false)));
        }), 12.2f, 24, shadow: 0);
        // Layer 23.9 is just behind the finish gate at 24, so what hides here is partly covered by
        // the banner.
        area.Hide(13.2f, 21.45f, 23.9f);
        area.Actor(area.Villager(), Stance.Cheer, 12.2f, 23.9f).Moving(Motion.Hop());
        area.Actor(area.Villager().Holding("movie-camera", .6f), Stance.Hold, 9.2f, 24.2f, flip: true);
        area.Actor(area.Villager().Holding("trophy", .55f), Stance.Wave, 15.1f, 24.1f);
    }

    /// <summary>
    /// The ramp drops from the tower on the right to a lip on the left, and the offsets are from
    /// the foot of the tower. One skier is in the air beyond the lip and one villager waits on top;
    /// neither touches the ground there, so the two Reserve calls keep other pieces out of the
    /// space around them.
    /// </summary>
    private static void Jump(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M2.2 0 V-3.2 M1.2 0 V-2 M.2 0 V-1 M-.9 0 V-.8 M2.2 0 L1.2 -1.9 L2.2 -1.9 M1.2 0 L.2 -1", Bark, .11f);
            pen.Rod("M2.6 -3.3 H2.1 Q.4 -.2 -1.3 -1", Blue, .22f);
            pen.SnowCap("M2.6 -3.45 H2.1 Q.4 -.35 -1.3 -1.15", .1f);
        }), x, y);
        area.Hide(x + .7f, y, y - .01f);
        area.Reserve(x - 3, y - 3.6f, 2, 2.4f);
        area.Reserve(x + 1.8f, y - 5, 1.4f, 1.6f);
        area.Put(area.Skier(tilt: 24), x - 2.1f, y - 1.9f, y + .1f).WithFace().Moving(Motion.Bob(.2f, 2.4f, 8));
        area.Put(area.Villager().In(Stance.Wave), x + 2.35f, y - 3.5f, y).WithFace();
    }

    private static void Tumble(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            var skier = area.Skier();
            // The skier is turned upside down and cut off at y = -.15, the lower edge of the box,
            // so the head seems to be stuck in the snow. The mound drawn next covers the cut.
            pen.Inside(Shapes.Box(-2, -1.65f, 4, 1.5f), () => pen.At(-.15f, -1.25f, () => pen.Include(skier, 0, 0), turn: 180));
            pen.SnowCap("M-.7 -.15 Q0 -.7 .7 -.15Z", .2f);
        }), x, y).Moving(Motion.Sway(3, .7f));
        area.Actor(area.Villager().Holding("shovel", .7f), Stance.Run, x - .4f, y + 2, flip: true);
        // From here on positions are fixed on the map and don't follow x and y.
        area.Stand(Beasts.Yeti(.8f), 1.5f, 10.4f).WithFace();
        area.Spruce(2.6f, 10.8f, 1);
        foreach (var (left, top) in new[] { (2, 13.6f), (1.5f, 16.4f) })
            area.Stand(area.Sledge(ridden: true), left, top).WithFace().Moving(Motion.Bob(.03f, .8f));
        Staging.Each((left, top) => area.Stand("goat", left, top, .95f), (17, 7.2f), (18.2f, 7.6f), (3.6f, 7.4f));
    }

    private static void Lodge(Plot area, float x, float y)
    {
        area.Deck(x - 4, y - .4f, 8.6f, 3.2f);
        area.Cabin(x + 1.2f, y, 1.3f);
        area.CafeTable(x - 2.4f, y + .9f, Snowscape.Berry, "steaming-bowl pie");
        area.CafeTable(x + 3.2f, y + 2.4f, Blue, "steaming-bowl pie");
        area.Neighbours(x - 1.4f, y + 2.5f);
        area.Stroll(area.Villager().In(Stance.Cheer), x - .1f, y + 1.9f, 1.4f).Carrying(0, -2.1f);
        area.Barrier(Art.Draw(pen =>
        {
            pen.Rod("M0 0 V-.8 H2 V0", Wood, .08f);
            // Ski pairs stand .45 apart between the posts at 0 and 2 and lean by -6, -2, 2 and 6
            // degrees. They take the first four Wools in order, not at random.
            for (var pair = 0; pair < 4; pair++)
                pen.At(.3f + pair * .45f, 0,
                    () => pen.Twice(() => pen.Rod("M.06 0 V-1.35", Snowfolk.Wools[pair], .07f)), turn: pair * 4 - 6);
        }), x - 6.4f, y, 2, peep: .1f);
        area.RailFence(x - 4, y + 3.1f, 4);
    }

    private static void SkiSchool(Plot area, float x, float y)
    {
        area.Stand(area.Skier(tilt: 0), x - 2, y).WithFace();
        // Pupils stand 1.25 apart, and pupil % 2 sets the second and fourth .35 lower, which makes
        // a zigzag line.
        for (var pupil = 0; pupil < 4; pupil++)
            area.Stand(area.Skier(.7f, 0), x - .5f + pupil * 1.25f, y + pupil % 2 * .35f).WithFace().Moving(Motion.Sway(4, 1.3f));
        area.Snowman(x - 2.8f, y - 1.8f);
        // The carried item sits at (.85, -1.3), above the low rear deck and clear of the cab,
        // which ends at x = .3.
        area.Roam(SnowCat(area), x - 1.4f, y + 3.2f, 3, .35f).Carrying(.85f, -1.3f);
        area.Hauler(8.2f, 22, .8f);
        area.Hauler(8.8f, 26, 2.4f);
        area.Hauler(17.4f, 22.8f, 1.6f);
        area.Hauler(8.8f, 11.4f, 1);
    }

    private static Art SnowCat(Plot area) => Art.Draw(pen =>
    {
        pen.Shape("M-1.1 -.5 V-1.1 L-.8 -1.9 H.3 V-.95 H1.4 V-.5Z", Rgb(0xf5803a));
        pen.Panel("M-.92 -1.1 L-.7 -1.75 H.15 V-1.1Z", Glass, _ => pen.Include(area.Villager().In(Stance.Sit, .8f), -.25f, -.65f));
        pen.Box(-.4f, -2.08f, .25f, .18f, Amber, .08f);
        // The track is drawn over the lower edge of the body, and the wheels over the track. Its
        // corner radius is half its height, so both ends are round.
        pen.Box(-1.2f, -.58f, 2.7f, .58f, Iron, .29f);
        for (var wheel = 0; wheel < 5; wheel++)
            pen.Wheel(-.88f + wheel * .52f, -.29f, .22f);
        pen.Shape("M-1.75 0 Q-1.35 -.4 -1.6 -.9 H-1.35 Q-1.1 -.4 -1.35 0Z", Amber);
    });

    private static void Spectators(Plot area)
    {
        var spots = new[] { (14.6f, 20.6f), (15.3f, 21), (17.9f, 12.4f), (17.6f, 14.6f), (18.4f, 14.9f), (9, 18.2f), (7.9f, 18.6f) };
        foreach (var (x, y) in spots)
        {
            // Figures face left by default, so those left of x = 10 are flipped and the crowd on
            // both sides looks at the run.
            var fan = area.Villager().Holding(area.Any("bell triangular-flag camera"));
            area.Actor(fan, Stance.Wave, x, y, x < 10, area.Dice.Pick(1, Staging.Small));
        }
        area.Stand(Art.Draw(pen =>
        {
            // The villager is drawn first and the snowball over it, so that only what sticks out
            // of the ball shows.
            pen.Include(area.Villager().In(Stance.Cheer with { Hips = 0, Lean = -55 }, 1.25f), -.05f, -.6f);
            pen.Disc(0, -.55f, .55f, Snowscape.SnowShade, edge: true);
            pen.Disc(-.06f, -.6f, .46f, Snowscape.Snow);
        }), 13.7f, 12.2f).WithFace().Moving(Motion.Bob(.05f, .7f, 8));
        Staging.Each((x, y) => Tuber(area, x, y), (7, 20.2f), (6.2f, 22.2f));
        SnowAngel(area, 7.2f, 24.6f);
        area.Booth(9.2f, 33.6f, "skis goggles gloves");
    }

    private static void Tuber(Plot area, float x, float y)
    {
        // Picked once, outside the drawing, so that the back and the front of the tube get the
        // same colour.
        var rubber = area.Wool();
        area.Stand(Art.Draw(pen =>
        {
            // The whole ring comes first, then the rider, then the lower half again in a lighter
            // tone, so the rider sits inside the tube and not on top of it.
            pen.Arc(0, -.28f, .42f, .15f, 0, 360, rubber.Darker(.1f), .24f);
            pen.Include(area.Villager().In(Stance.Sit with { LeftArm = Stance.Cheer.LeftArm }, Staging.Small), .05f, -.22f);
            pen.Arc(0, -.28f, .42f, .15f, 0, 180, rubber, .26f);
        }), x, y).WithFace().Moving(Motion.Bob(.04f, .9f, 6));
    }

    private static void SnowAngel(Plot area, float x, float y)
    {
        area.Paint(pen => pen.At(x, y, () => pen.Twice(
            () => pen.Shape("M0 -.9 L.7 -1.3 Q1 -.8 .7 -.4 L.2 -.55 L.55 .05 Q.3 .2 0 .18Z", Snowscape.SnowShade, edge: false))));
        area.Put(area.Villager().In(Stance.Cheer, .85f), x, y).WithFace();
        // Covers the print in the snow as well as the person, from .9 left to .9 right and from
        // 1.4 above to .2 below.
        area.Reserve(x - .9f, y - 1.4f, 1.8f, 1.6f);
    }

    private static void Fill(Plot area)
    {
        // Trees and snowmen go first and Thicket last, since small filler fits into gaps that
        // large pieces can't use. Scatter passes only x and y, so Spruce and Snowman choose their
        // own size.
        area.Scatter(22, Surface.Soft, 1.4f, 3.9f, area.Spruce);
        area.Scatter(3, Surface.Soft, 1.4f, 2.4f, area.Snowman);
        area.Scatter(6, Surface.Path, 1.4f, 1.7f,
            (x, y) => area.Stand(area.Skier(Staging.Small), x, y, area.Dice.Chance(.5f)).WithFace());
        area.Thicket(60);
    }
}
