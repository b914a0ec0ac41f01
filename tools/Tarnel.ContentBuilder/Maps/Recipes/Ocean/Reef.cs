/*
 * Furnishes the reef in coordinates of its own area, not of the whole map. Compose sets the large
 * scenes first, then the swimmers and the hand-placed gardens, and passes Fill to Later so that
 * the random growth comes after everything with a fixed place. Put and Hide can take a depth apart
 * from the position; the scenes set it a hundredth or so above or below a neighbour's y to slip a
 * figure in front of a prop or an item behind it. Most of the drawings come from SeaBed, SeaLife
 * and Seafolk.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>
/// Area 2: a coral garden with a diving class, a rock arch, the mermaids' palace, an octopus's band and a nursery where
/// divers grow new coral.
/// </summary>
internal static class Reef
{
    /// <summary>
    /// OceanMap passes this to Basin, which derives the wall and ripple colours from it, so a
    /// change here retints the whole pool.
    /// </summary>
    public static readonly SKColor Floor = Rgb(0x7fe0e0);

    public static void Compose(Plot area)
    {
        DiveBoat(area, 8, 2.6f);
        Arch(area, 6.2f, 12.4f);
        DivingClass(area, 15.5f, 9.6f);
        Palace(area, 14.4f, 20.6f);
        Band(area, 6, 25.4f);
        SeahorseRace(area, 13, 27.4f);
        Nursery(area, 6.4f, 31.5f);
        Traffic(area);
        Gardens(area);
        area.Later(() => Fill(area));
    }

    /// <summary>
    /// Only the boat and the two scuba divers follow x and y. The whale, the swimmer and the
    /// dolphin have fixed places and must be moved by hand if the boat moves.
    /// </summary>
    private static void DiveBoat(Plot area, float x, float y)
    {
        area.Float(Art.Draw(pen =>
        {
            pen.Box(-.9f, -1.6f, 1.4f, 1.1f, Cream, .15f);
            pen.Box(-.75f, -1.42f, 1.1f, .45f, Glass, .1f);
            pen.Awning(-1, -1.95f, 1.6f, .25f, Red);
            // Included before the hull, so that the hull covers the diver's legs and she seems to
            // stand inside the boat.
            pen.Include(area.Diver().In(Stance.Wave), 1.3f, -.3f);
            pen.Hull(4.2f, Amber);
            pen.Picture("ring-buoy", -1.2f, -.1f, .55f);
        }), x, y, sunk: .05f);
        area.Float("spouting-whale", 15.4f, 1.9f, 1.9f, .25f);
        area.Float(area.Diver().In(Stance.Wave), 11.6f, 2, sunk: .55f).WithFace();
        area.Float("dolphin", 2.6f, 2.2f, 1.3f);
        area.Scuba(x + 3, y + 3.4f);
        area.Scuba(x - 2.6f, y + 3.6f, flip: true);
    }

    /// <summary>
    /// Two curves make the arch: stones along the inner one, whose crown is about 3.1 above the
    /// foot, and corals along the outer one, about 3.75 up.
    /// </summary>
    private static void Arch(Plot area, float x, float y)
    {
        var rock = Rgb(0xa596d8);
        area.Put(Art.Draw(pen =>
        {
            var stones = Shapes.Along(Shapes.Svg("M-2.4 .3 C-2.6 -4.2 2.6 -4.2 2.4 .3"), .62f);
            // Sorting by height draws the top stones first, so each lower stone overlaps the one
            // above it, as in a pile seen from the front.
            foreach (var (point, _) in stones.OrderBy(stone => stone.Point.Y))
                pen.At(point.X, point.Y, () => pen.Rock(rock.Lighter(pen.Dice.Between(0, .2f))), pen.Dice.Between(-12, 12), 1.3f);
            // The turn grows with the distance from the middle: upright at the crown, 36 degrees
            // to either side at the feet, so the corals fan outwards.
            foreach (var (point, _) in Shapes.Along(Shapes.Svg("M-3 0 C-3.1 -5 3.1 -5 3 0"), .95f))
                pen.At(point.X, point.Y, () => pen.Coral(pen.Dice.Below(6), pen.Dice.Pick(SeaBed.Corals)), point.X * 12);
        }), x, y).WithShadow(3);
        // Claims the opening as well as the stones, from 4.6 above the foot to .2 below it, before
        // Fill scatters anything.
        area.Reserve(x - 3.6f, y - 4.6f, 7.2f, 4.8f);
        area.Scuba(x, y - .7f, holding: "camera");
        // All four spots take the depth of the arch's foot, even the two at the crown, which would
        // otherwise sort by a y more than three units further back.
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y), (-1.7f, .1f), (2.3f, .1f), (-.8f, -3.3f), (1.1f, -3.2f));
    }

    private static void DivingClass(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M.6 0 L.5 -1.6", Wood, .07f));
            pen.Box(-.8f, -1.75f, 1.6f, 1.1f, Wood);
            pen.Box(-.7f, -1.65f, 1.4f, .9f, Rgb(0x2f6660));
            pen.Picture("shark", 0, -.78f, .85f);
        }), x - 1.6f, y - 1.2f);
        // The board stands at y - 1.2, so a depth of y - 1.21 puts the item just behind it, near
        // its top edge at y - 2.95.
        area.Hide(x - 1.4f, y - 2.75f, y - 1.21f);
        area.Actor(area.Diver(), Stance.Wave with { Hips = .85f }, x - .1f, y - 1.1f);
        area.Bubbles(x - .1f, y - 3);
        // Only the first pupil has dx below -1 and is flipped; the other two keep the drawing's
        // own direction.
        Staging.Each((dx, dy) => area.Actor(area.Diver(), Stance.Hold with { Hips = .85f }, x + dx, y + dy, dx < -1, Staging.Small),
            (-2.2f, .9f), (-.9f, 1.2f), (.4f, .9f));
        area.Drift(Art.Of("shark", 2.3f), x + 2.8f, y + .2f);
    }

    /// <summary>
    /// The bed is laid as Soft ground, so Fill may still grow things around the palace. The
    /// building is one drawing, and the mermaids are separate pieces so that they can move and sort
    /// on their own.
    /// </summary>
    private static void Palace(Plot area, float x, float y)
    {
        area.Gravel(Shapes.Oval(x, y + .4f, 4.2f, 1.7f), Rgb(0xdff5d8), Surface.Soft);
        area.Stand(Art.Draw(pen =>
        {
            // Back to front: the inner pair, the middle tower, the outer pair, then the front
            // wall, which hides the feet of the towers behind it. Twice adds the mirrored partner,
            // so only the right-hand tower of each pair is given.
            pen.Twice(() => ShellTower(pen, 1.5f, -.6f, 3, Rgb(0xc9a6f2)));
            ShellTower(pen, 0, -1, 3.6f, Rgb(0xff9db8));
            pen.Twice(() => ShellTower(pen, 2.7f, 0, 1.9f, Rgb(0xffc46b)));
            pen.Planks("M-2.2 0 V-1.5 Q0 -2.4 2.2 -1.5 V0Z", Rgb(0xffe3e0), .5f, .3f);
            pen.At(0, -.35f, () => pen.Scallop(Rgb(0xff8fb0)), scale: 1.6f);
            // Thirteen pearls from -1.98 to 1.98; at .33 apart and .32 across they almost touch.
            for (var pearl = -6; pearl <= 6; pearl++)
                pen.Disc(pearl * .33f, -.14f, .16f, SKColors.White, edge: true);
        }), x, y);
        // Her foot is above the palace's base line, so sorting by it would put her behind the
        // wall; the depth y + .02 brings her out in front of the door.
        area.Put(area.Mermaid(Stance.Wave), x - .1f, y - .25f, y + .02f).WithFace();
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y), (-1.6f, -.25f), (1.6f, -.25f), (2, -1.6f));
        area.Drift(area.Mermaid(Stance.Hold, "mirror"), x - 2.2f, y + 1.7f, flip: true).WithFace();
        area.Drift(area.Mermaid(Stance.Dance), x + 1.9f, y + 1.8f).WithFace();
        area.Drift(area.Mermaid(Stance.Swim), x + 4.2f, y - 4).WithFace();
        area.Drift(area.Mermaid(Stance.Swim), x - 3.8f, y - 4.4f, flip: true).WithFace();
        area.Clam(x - .1f, y + 2);
    }

    /// <summary>
    /// The height is that of the walls alone. The roof adds 1.5 and the pearl sits on its tip, so a
    /// tower of 3.6 reaches a little over 5.1 above y.
    /// </summary>
    private static void ShellTower(Pen pen, float x, float y, float height, SKColor color) => pen.At(x, y, () =>
    {
        pen.Box(-.52f, -height, 1.04f, height, color.Lighter(.6f), .15f);
        pen.Box(-.17f, -height + .45f, .34f, .55f, Lamplight, .17f);
        pen.At(0, -height, () => pen.Panel("M-.62 .1 C-1.1 -.6 -.2 -.8 0 -1.5 C.2 -.8 1.1 -.6 .62 .1Z", color,
            _ => pen.Stroke("M-.9 0 L.9 -.5 M-.9 -.4 L.9 -.9 M-.9 -.8 L.9 -1.3", color.Lighter(.5f), .1f)));
        pen.Disc(0, -height - 1.5f, .13f, SKColors.White, edge: true);
    });

    /// <summary>
    /// The stage sorts at y, while the players' feet are higher up on its floor. They therefore get
    /// depths just past y: the octopus .01, the instruments and the crab .02 so that the drums
    /// stand before the octopus, and the notes .03. The hidden item takes y - .01 and ends up
    /// behind the shell.
    /// </summary>
    private static void Band(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.At(0, -.6f, () => pen.Scallop(Rgb(0xffd98a)), scale: 2.1f);
            pen.Oval(0, -.4f, 2.4f, .6f, Rgb(0x8f9fd6), edge: true);
            pen.Oval(0, -.6f, 2.4f, .55f, Rgb(0xb9c4ee), edge: true);
        }), x, y);
        area.Put(Art.Of("octopus", 1.8f), x, y - .6f, y + .01f).Moving(Motion.Sway(5, 1.2f));
        Staging.Each((dx, dy) => area.Put(Art.Of("drum", .75f), x + dx, y + dy, y + .02f), (-.45f, -.15f), (.45f, -.15f));
        area.Put(Art.Of("crab", .8f), x - 1.6f, y - .4f, y + .02f).Moving(Motion.Hop(.1f));
        area.Put(Art.Of("saxophone", .9f), x + 1.5f, y - .4f, y + .02f);
        area.Put(Art.Of("musical-notes", .5f), x + 1.7f, y - 1.6f, y + .03f).Moving(Motion.Rise());
        area.Hide(x - 1.2f, y - 2.7f, y - .01f);
        // Five fish of kinds 0 to 4 sit .9 apart from x - 1.8 to x + 1.8, with odd seats .35
        // nearer the viewer. Fish are drawn facing left, so flipping the first two turns them
        // towards the middle.
        for (var seat = 0; seat < 5; seat++)
            area.Drift(SeaLife.Fish(seat), x - 1.8f + seat * .9f, y + 1 + seat % 2 * .35f, flip: seat < 2);
    }

    private static void SeahorseRace(Plot area, float x, float y)
    {
        area.Gravel(Shapes.Box(x - 1, y - 2.4f, 6.2f, 2.6f, .5f), Rgb(0x55c4d0), Surface.Closed);
        // The lines are 1.2 apart, the same step as the lanes below, which leaves each seahorse .2
        // above the line under it. Change both together.
        area.Paint(pen =>
            pen.At(x, y, () => pen.Stroke(Shapes.Svg("M-.8 .1 H5 M-.8 -1.1 H5 M-.8 -2.3 H5"), Cream, .07f, dash: .2f)));
        area.Reserve(x - 1.6f, y - 2.4f, 6.8f, 2.9f);
        // Two seahorses to a lane, coloured lane and lane + 2, so the four runners use the first
        // four coral colours without a repeat.
        for (var lane = 0; lane < 2; lane++)
        {
            area.Roam(SeaLife.Seahorse(SeaBed.Corals[lane]), x + .3f, y - .1f - lane * 1.2f, 1.6f, .5f + lane * .2f, .05f);
            area.Roam(SeaLife.Seahorse(SeaBed.Corals[lane + 2]), x + 2.8f, y - .1f - lane * 1.2f, 1.6f, .4f + lane * .15f, .05f);
        }
        area.Stand("chequered-flag", x - 1, y - 1.1f, 1, flip: false);
        area.Stand("crab", x - 1.3f, y - .8f, .65f);
    }

    /// <summary>A frame of pipes hung with young corals on strings, tended by two divers, with a crate of cuttings.</summary>
    private static void Nursery(Plot area, float x, float y)
    {
        var pipe = Rgb(0xe6eef2);
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M2 0 V-2.1", pipe, .09f));
            pen.Rod("M-2.15 -2.05 H2.15 M-2.05 -.5 H2.05", pipe, .08f);
            for (var line = 0; line < 6; line++)
            {
                // Strings hang at -1.55, -.93 and so on to 1.55, evenly under the pipe, and every
                // second one is .2 longer.
                var (left, drop) = (-1.55f + line * .62f, line % 2 * .2f);
                // The numbers index the kinds in SeaBed.Coral; 1 and 4, Brain and Tables, are left
                // out.
                var (kind, color) = (pen.Dice.Pick(0, 2, 3, 5), pen.Dice.Pick(SeaBed.Corals));
                pen.Line(left, -2.03f, left, -1.45f + drop, Cream.Darker(.2f), .03f);
                // Corals grow up from their foot, so the foot goes .5 below the string's end: at
                // half size a Staghorn or Tubes is about .48 tall and its top just meets the
                // string.
                pen.At(left, -.95f + drop, () => pen.Coral(kind, color), scale: .5f);
            }
            foreach (var foot in new[] { -2f, 2f })
                pen.At(foot, .05f, () => pen.Rock(Rgb(0x8f9fd6)), scale: .45f);
        }), x, y).WithShadow(3.4f);
        area.Reserve(x - 2.4f, y - 2.4f, 4.8f, 2.6f);
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y - .01f), (-1.1f, 0), (1, 0));
        area.Hide(x + .3f, y - .55f, y - .01f);

        area.Actor(area.Diver(), Stance.Hold with { Hips = .85f }, x - 2.9f, y + .1f);
        area.Bubbles(x - 2.9f, y - 2);
        area.Scuba(x + 2.2f, y - 2.5f, flip: true);

        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.45f, -.42f, .9f, .42f, Rgb(0x5a6fc0), .06f);
            pen.Stroke("M-.45 -.28 H.45 M-.45 -.14 H.45 M-.22 -.42 V0 M0 -.42 V0 M.22 -.42 V0", Foam.Faded(.4f), .025f);
            // Each number serves as both kind and colour index, which works because there are six
            // of each.
            foreach (var (left, kind) in new[] { (-.25f, 0), (.05f, 3), (.28f, 5) })
                pen.At(left, -.4f, () => pen.Coral(kind, SeaBed.Corals[kind]), scale: .3f);
        }), x + 1.5f, y + .9f);
        // The crate stands at y + .9, so a depth of y + .89 tucks the item in behind it.
        area.Hide(x + 1.5f, y + .85f, y + .89f);
    }

    /// <summary>
    /// Fixed places in the area, not tied to the scenes above; check them when a scene moves. The
    /// small turtle follows close to the first large one and is the only turtle without a Carrying
    /// call.
    /// </summary>
    private static void Traffic(Plot area)
    {
        Staging.Each((x, y) => area.Swim(SeaLife.Turtle(1), x, y, 2.2f).Carrying(0, -1.2f), (3.6f, 16), (15, 13.4f), (6.6f, 30.4f));
        area.Swim(SeaLife.Turtle(.45f), 4, 17, 2.2f);
        area.Swim(SeaLife.Manta(), 4, 20.6f, 2.4f).Carrying(0, -1);
        area.Swim(SeaLife.Manta(), 15.2f, 32.6f, 2).Carrying(0, -1);
        area.School(16, 5.4f, 1);
        area.School(10, 14.2f, 2, 1);
        area.School(17.6f, 24.2f, 0, 1);
        area.Scuba(11.4f, 30.4f, flip: true);
        area.Scuba(3.6f, 28.8f, flip: true, "magnifying-glass-tilted-left");
    }

    /// <summary>
    /// Hand-placed growth in the gaps between the scenes. Passing area.Coral as a method of two
    /// floats selects the overload that picks its own kind and colour.
    /// </summary>
    private static void Gardens(Plot area)
    {
        Staging.Each(area.CoralHead,
            (11.4f, 9.6f), (19.4f, 7), (19.6f, 14.8f), (9.4f, 19.6f), (19.6f, 21.6f), (10, 23.6f),
            (19.6f, 30), (3.4f, 33.4f), (12, 33.8f), (20, 34.4f), (3.2f, 7.8f));
        Staging.Each(area.Eels, (13.6f, 5.4f), (9.6f, 16.2f), (13.8f, 31.4f), (2.6f, 26));
        Staging.Each(area.Coral, (11.7f, 17), (17.2f, 17), (12.9f, 15.6f), (16, 15.4f), (3.6f, 23), (8.4f, 22.8f));
        Staging.Each(area.Clam, (6.2f, 13.9f), (9.6f, 28), (16.4f, 29.4f), (2.8f, 22.2f), (12, 12));
    }

    /// <summary>
    /// Soft growth goes on the basin floor and the palace bed, Water growth on the open lagoon; the
    /// rims and the race track are Closed and match neither. The order runs from tall kelp down to
    /// sea grass, with the two spacing figures shrinking from .9 and 2.8 to .4 and .4.
    /// </summary>
    private static void Fill(Plot area)
    {
        area.Scatter(14, Surface.Soft, .9f, 2.8f, (x, y) => area.Kelp(x, y, area.Dice.Pick(5, 7)));
        area.Scatter(85, Surface.Soft, 1.05f, 1.2f, area.Coral);
        // Below(5) yields 0 to 4, so the sixth livery does not turn up among these fish.
        area.Scatter(75, Surface.Soft, .7f, .6f,
            (x, y) => area.Drift(SeaLife.Fish(area.Dice.Below(5)), x, y, area.Dice.Chance(.5f)));
        area.Scatter(10, Surface.Soft, .6f, .55f, area.Urchin);
        area.Scatter(35, Surface.Soft, .5f, .45f, area.Flotsam);
        area.Scatter(90, Surface.Soft, .4f, .4f, area.SeaGrass);
        area.Scatter(3, Surface.Water, 1.4f, 1, area.Skerry);
        area.Scatter(12, Surface.Water, 1, .7f, area.Fry);
    }
}
