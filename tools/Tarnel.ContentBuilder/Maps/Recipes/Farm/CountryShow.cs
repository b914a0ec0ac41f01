/*
 * Lays out one area of the farm map: Compose paints the mown lawn and the footpaths, and then
 * calls a method for each attraction. Those methods take either the whole area, some with a
 * position, or a Part of it, inside which coordinates start again from that part's corner. Y grows
 * downwards, so heights in drawings are negative. Where a separate depth is given, a larger one is
 * drawn in front, which puts people onto wagons and items behind hurdles. People are picked with
 * the plot's dice, so a changed order of calls can change who appears.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>Area 2: stables and a paddock, the jumping ring, prize vegetables, a maypole, races and shearing.</summary>
internal static class CountryShow
{
    public static void Compose(Plot area)
    {
        Mow(area);
        // Two strokes in one path: the first comes down from the top and ends at (11, 20.6), a
        // point that the second, running across from x -2.4 to 22, also passes through, so that
        // they meet in a junction.
        area.Footpath("M10.6 1.6 C10.4 7 12 9 11.8 13 C11.6 17 12.6 19 11 20.6 "
            + "M-2.4 21.4 C3 20 8 20.4 11 20.6 C14 21 18 20.4 22 20.6", 1.2f, Dirt);
        StableYard(area);
        Paddock(area.Part(12.6f, 3.4f, 7.8f, 5.8f));
        JumpingRing(area, 5.7f, 14);
        PrizeVegetables(area);
        Band(area, 3.4f, 25);
        Maypole(area, 10.2f, 25.4f);
        TugOfWar(area, 17, 23.6f);
        PigRace(area.Part(.8f, 27.8f, 9, 3.4f));
        Shearing(area.Part(13, 25.8f, 7.3f, 4.6f));
        Refreshments(area);
        SackRace(area, 14.4f, 21);
        Each(area.Neighbours, (11.3f, 9.4f), (11.7f, 15), (2.2f, 21.4f), (6.8f, 21.2f));
        area.Scatter(5, Surface.Path, .7f, .7f, area.Hen);
    }

    private static void Mow(Plot area) => area.Paint(pen =>
    {
        // Nine stripes, at x .6, 3, 5.4 and so on to 19.8. Each is 1.2 wide in a step of 2.4, so
        // the painted and bare bands are equally wide.
        for (var x = .6f; x < 20; x += 2.4f)
            pen.Box(x, 9.8f, 1.2f, 26, Leaf.Faded(.16f), .6f, edge: false);
    });

    private static void StableYard(Plot area)
    {
        // The stables' foot is at y 6.9 and their front runs from x 1 to 8.6, which leaves the
        // paving in front, down to y 9.4, for the horse, the jockey and the barrow.
        area.Paving(Shapes.Box(.6f, 6, 9.4f, 3.4f, .6f), Rgb(0xe0cdb4), .36f, .26f);
        area.Stables(1, 6.9f);
        area.Stand("horse", 3.4f, 9, 1.9f, flip: true);
        area.Actor(area.Jockey().Holding("red-apple", .3f), Stance.Hold, 5, 9.05f);
        area.Bale(1.4f, 8.2f);
        area.Barrow(7, 8.9f, 1.8f, BarnRed);
    }

    private static void Paddock(Plot field)
    {
        field.Grass(field.All, Rgb(0x9ccb5c));
        field.Enclose(Cream);
        field.Amble("cow", 1.8f, 1.4f, 2.1f, 2.2f);
        field.Stand("ox", 6.3f, 2, 1.9f, flip: false);
        field.Stand("cow", 1.5f, 4.6f, 1.8f, flip: true);
        field.Stand("cow", 3.1f, 4.8f, 1.1f, flip: false);
        field.Trough(4.4f, 3.4f, Hay);
        field.Stand("llama", 6.6f, 4.8f, 1.7f, flip: false);
        field.Stand("goat", 5, 4.9f, 1);
        field.RoundBale(6.7f, 3.2f);
        field.Churns(.7f, 3);
    }

    private static void JumpingRing(Plot area, float x, float y)
    {
        // One outline serves both the gravel and the flags along its edge, so they move together.
        // With the centre at (5.7, 14) it spans x .7 to 10.7 and y 10.7 to 17.3; the spectators'
        // places below are fixed numbers and would not follow a moved ring.
        var ring = Shapes.Oval(x, y, 5, 3.3f);
        area.Gravel(ring, Rgb(0xf5d9ac));
        foreach (var (index, (point, _)) in Shapes.Along(ring, 1.05f).Index())
            area.Stand(Art.Draw(pen =>
            {
                pen.Box(-.06f, -.6f, .12f, .6f, Cream);
                pen.Polygon(Accents[index % Accents.Count], .06f, -.62f, .45f, -.48f, .06f, -.32f);
            }), point.X, point.Y, shadow: .15f);
        Hurdle(area, x - 2.9f, y + .3f, Denim);
        Hurdle(area, x + 2.4f, y - 1.1f, Amber);
        Hurdle(area, x + .6f, y + 2.2f, BarnRed);
        // Caught in mid-jump: the rider's foot is at y + 1.5, but its depth of y + 2.1 keeps it
        // just behind the hurdle at y + 2.2, which therefore covers the horse's legs.
        area.Put(Livestock.Rider(area.Jockey()), x + .7f, y + 1.5f, y + 2.1f).Moving(Motion.Bob(.14f, 1.6f, 9));
        area.Stand(Livestock.Rider(area.Jockey()), x - .9f, y - 1.2f, flip: true).WithFace();
        area.Actor(area.Judge(), Stance.Hold, x + 3.4f, y + 1.2f);
        Each((left, foot) => area.Bushel(left, foot, "tulip"), (x - 2, y + 2), (x - 3.2f, y - 1.3f), (x + .9f, y - 2.2f));
        Each(area.Barrel, (x - .8f, y + .3f), (x + 2.4f, y + 2.2f));
        Each((left, foot) => Spectator(area, left, foot), (1.3f, 18.4f), (2.9f, 19.2f), (5.4f, 19.4f), (7.9f, 19.2f),
            (9.7f, 18.3f));
        Each(area.Bale, (4.15f, 19.35f), (6.65f, 19.35f));
    }

    private static void Hurdle(Plot area, float x, float y, SKColor color)
    {
        area.Stand(Art.Draw(pen =>
        {
            // Two rails of five bands, 5 × .34 = 1.7 wide, from -.85 to .85. Even bands take the
            // colour, so both ends of a rail are coloured and touch the cream posts.
            foreach (var height in new[] { -.25f, -.55f })
                for (var band = 0; band < 5; band++)
                    pen.Box(-.85f + band * .34f, height, .34f, .12f, band % 2 == 0 ? color : Cream, 0);
            pen.Twice(() => pen.Boards("M.85 0 V-.95 L1.2 -.65 V0Z", Cream));
        }), x, y);
        // The item's place is .01 behind the hurdle in depth, so the rails partly cover it.
        area.Hide(x, y - .3f, y - .01f);
    }

    private static void Spectator(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen => pen.Bale(0, 0)), x, y);
        var seated = area.Dice.Chance(.5f) ? Stance.Perch : Stance.Perch with { LeftArm = Stance.Wave.LeftArm };
        // Seated by raising the foot .48 onto the bale, with a depth .01 in front of it so that
        // the bale does not cover the legs. Figures look left unless flipped; flipping those with
        // x below 5 (1.3 and 2.9) turns both halves of the row towards the middle of the ring.
        area.Put(area.Villager().In(seated), x, y - .48f, y + .01f, flip: x < 5).WithFace();
    }

    private static void PrizeVegetables(Plot area)
    {
        area.Marquee(13.1f, 15.2f);
        // From y 10.4 to 11.8, which takes in the peaks of the marquee: they rise 4.1 above its
        // foot, to y 11.1.
        area.Reserve(13, 10.4f, 7.4f, 1.4f);
        Each(area.Pumpkin, (15.9f, 16.8f), (18.6f, 16), (19.6f, 16.1f));
        area.Bushel(13.4f, 18.8f, "potato");
        // The depth of 15.21 lies between the marquee at 15.2 and the table at 15.7, so the judge
        // stands in front of the tent's opening and behind the vegetables.
        area.Put(area.Judge().In(Stance.Hold), 16.9f, 15, 15.21f).WithFace();
        area.Trestle(16.5f, 15.7f, BarnRed, "leafy-green tomato melon");
        area.Trestle(13.9f, 17.2f, Denim, "onion cucumber ear-of-corn");
        // The prize pumpkin on its scales, drawn from back to front: the post and the dial, the
        // platform, the pumpkin, and then the rosette upon it.
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M1.3 -.2 V-2.1", Slate, .12f);
            pen.Clock(1.3f, -2.3f, .42f);
            pen.Box(-1.4f, -.3f, 2.9f, .3f, Slate);
            pen.Pumpkin(0, -.25f, 2.6f, Orange);
            pen.Shape("M-.65 -1.1 L-.75 -.55 L-.55 -.68 L-.35 -.55 L-.45 -1.1Z", Denim);
            pen.Daisy(-.55f, -1.15f, .15f, Blue);
        }), 18.3f, 19.3f);
        // Behind the giant pumpkin, whose depth is 19.3; a depth of 19.3 or more would bring the
        // item out in front of it.
        area.Hide(17.5f, 17.6f, 19.29f);
        area.Actor(area.Farmer(), Stance.Cheer, 16.2f, 19.5f).Moving(Motion.Hop(.1f));
        area.Actor(area.Farmer() with { Held = pen => pen.Pumpkin(0, .05f, .3f, Orange) }, Stance.Hold, 14.6f, 19.4f, flip: true);
    }

    private static void Band(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M2.2 -.9 V-3.2", Bark, .08f));
            pen.Pennants(-2.2f, -3.15f, 2.2f, -3.15f, .25f);
            pen.Planks("M-2.2 -1.3 H2.2 L2.4 -.7 H-2.4Z", Dirt);
            pen.Boards("M-2.4 -.7 H2.4 V-.3 H-2.4Z", BarnRed);
            pen.Twice(() => pen.Cartwheel(1.5f, -.36f, .36f));
        }), x, y);
        // The players stand on the wagon's floor, .85 above its foot, and .01 in front of it in
        // depth. Their places are 1.15 apart, so for x = 3.4 they are at 1.9, 3.05 and 4.2. The
        // dancers below sway with the same 1.2 as the players, to keep to one beat.
        foreach (var (index, instrument) in new[] { "violin", "accordion", "drum" }.Index())
            area.Put(area.Villager().Holding(instrument, .65f).In(Stance.Hold), x - 1.5f + index * 1.15f, y - .85f, y + .01f,
                flip: true)
                .WithFace().Moving(Motion.Sway(4, 1.2f));
        area.Hide(x + 1.85f, y - .85f, y + .01f);
        area.Put(Art.Of("musical-notes", .4f), x + .3f, y - 2.3f, y + .02f).Moving(Motion.Rise(.7f, 3));
        area.Actor(area.Farmer(), Stance.Dance, x - .6f, y + 1.7f, flip: true).Moving(Motion.Sway(6, 1.2f));
        area.Actor(area.Farmwife(), Stance.Dance, x + .5f, y + 1.7f).Moving(Motion.Sway(6, 1.2f));
    }

    /// <summary>
    /// The list of dancers places both the ribbons and the people, so that each ribbon ends at a
    /// hand: for (-2.2, -.1) it ends at (-1.9, -1.1), .3 nearer the pole and 1 above the foot. The
    /// ribbons index Accents without wrapping round, so there must be at least as many accents as
    /// dancers.
    /// </summary>
    private static void Maypole(Plot area, float x, float y)
    {
        (float X, float Y)[] dancers = [(-2.2f, -.1f), (-1.1f, -.9f), (1.1f, -.9f), (2.2f, -.1f), (1, .9f), (-1, .9f)];
        area.Reserve(x - 1.6f, y - 4.4f, 3.2f, 4);
        area.Gravel(Shapes.Oval(x, y, 2.7f, 1.4f), Stubble, Surface.Closed);
        area.Put(Art.Draw(pen =>
        {
            foreach (var (index, (across, down)) in dancers.Index())
                pen.Line(0, -4, across - Math.Sign(across) * .3f, down - 1, Accents[index], .07f);
            for (var band = 0; band < 12; band++)
                pen.Box(-.08f, -.35f * (band + 1), .16f, .35f, band % 2 == 0 ? Cream : BarnRed, 0);
            pen.Leaves(0, -4.15f, .5f, .4f, Foliage.Apple);
        }, outline: Art.ThinOutline), x, y).WithShadow(.3f);
        foreach (var (across, down) in dancers)
            area.Actor(area.Villager(), Stance.Wave with { RightLeg = Stance.Dance.RightLeg }, x + across, y + down, across < 0,
                Small)
                .Moving(Motion.Hop(.08f));
    }

    private static void SackRace(Plot area, float x, float y)
    {
        for (var racer = 0; racer < 4; racer++)
        {
            var child = area.Villager().In(Stance.Cheer, Small);
            // The sack is drawn after the child, into the same picture, so that it covers the legs
            // and hops along with them. Racers are 1.5 apart, and the second and fourth stand .25
            // lower to break the line.
            area.Stand(Art.Draw(pen =>
            {
                pen.Include(child, 0, -.05f);
                pen.Shape("M-.22 -.55 H.22 Q.34 -.2 .3 0 H-.3 Q-.34 -.2 -.22 -.55Z", Wood);
            }), x + racer * 1.5f, y + racer % 2 * .25f).WithFace().Moving(Motion.Hop(.2f, .8f));
        }
    }

    private static void TugOfWar(Plot area, float x, float y)
    {
        var heave = Stance.Walk with { LeftArm = Stance.Hold.LeftArm, Lean = 20 };
        area.Gravel(Shapes.Oval(x, y - .1f, .8f, .35f), Mud, Surface.Closed);
        // Both teams, the rope and its flag are one drawing, so a single motion pulls them
        // together. The shift is .16 × sin(2πt): .16 to the right at t = .25, as far to the left
        // at t = .75, and zero at both ends, so the loop closes without a jump.
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => Each((left, foot) => pen.Include(area.Villager().In(heave), left, foot), (1.1f, 0), (1.9f, 0),
                (2.7f, 0)));
            pen.Rod("M-3.2 -.3 L-2.9 -.85 H2.9 L3.2 -.3", Dirt, .04f);
            pen.Polygon(Red, -.12f, -.85f, .12f, -.85f, 0, -.5f);
        }), x, y).WithFace().Moving(new Motion(3, t => new Pose(X: .16f * MathF.Sin(t * MathF.Tau))));
    }

    private static void PigRace(Plot track)
    {
        track.Gravel(track.All, Dirt, Surface.Closed);
        // The lines at y 1.15 and 2.1 divide the track into three lanes, and the runners below
        // keep to them with their feet at 1, 1.85 and 2.7. For the chequered line the cream strip
        // goes down first, and stays visible between the dark squares.
        track.Paint(pen =>
        {
            pen.Stroke(Shapes.Svg("M1 1.15 H9 M1 2.1 H9"), Cream, .06f, dash: .3f);
            pen.Box(.4f, 0, .5f, 3.4f, Cream, 0, edge: false);
            pen.Courses(Shapes.Box(.4f, 0, .5f, 3.4f), .5f, .25f, (x, y) => pen.Box(x, y, .25f, .25f, Gloom, 0, edge: false));
        });
        track.Enclose(Cream);
        track.Amble("pig", 1.1f, 1.6f, 1, 2.6f, speed: .8f);
        track.Amble("pig", 1.1f, 5.4f, 1.85f, 2.6f, speed: .7f);
        track.Roam(Art.Draw(pen =>
        {
            pen.Picture("pig", 0, 0, 1.1f);
            pen.Picture("rooster", .15f, -.72f, .6f);
        }), 1.8f, 2.7f, 5.6f, 1.1f, bounce: .05f);
        track.Bushel(8.3f, .8f, "red-apple");
        // The track is 3.4 high, so feet at about 4.7 put these onlookers below its fence, outside
        // the part.
        Each((x, y) => track.Actor(track.Villager(), Stance.Cheer, x, y, scale: Small), (1.2f, 4.7f), (5, 4.6f), (8.3f, 4.7f));
    }

    /// <summary>
    /// Here pen is the plot of the sheepfold and not a drawing Pen. The shorn sheep is an ordinary
    /// one in pink with a lower plumpness, and its wool is a basket of the cloud picture.
    /// </summary>
    private static void Shearing(Plot pen)
    {
        pen.Enclose(Wood);
        pen.Actor(pen.Farmer(), Stance.Kneel, 2.5f, 1.9f);
        pen.Stand(Livestock.Sheep(Pink.Lighter(.6f), plumpness: .55f), 1.3f, 1.9f);
        pen.Bushel(3.4f, 1.5f, "cloud");
        pen.Actor(pen.Farmwife().WithCrook(), Stance.Hold, 6.5f, 1.9f);
        pen.Roam(Livestock.Sheep(Cream), 1, 3.6f, 1.8f, .25f).Carrying(.1f, -1.1f);
        Each(pen.Sheep, (4.9f, 1.3f), (4.3f, 2.6f), (5.5f, 2.8f), (4.6f, 3.7f), (6.4f, 3.7f));
    }

    private static void Refreshments(Plot area)
    {
        area.Stall(10.2f, 33.9f, Green, "red-apple jar bread", "old-woman");
        area.Trestle(15, 33.6f, BarnRed, "beer-mug sandwich shortcake");
        area.Actor(area.Farmer().Holding("beer-mug", .35f), Stance.Hold, 16.9f, 33.4f);
        area.BaleStack(19.2f, 33);
        area.PackDonkey(2, 34.3f, 2, Amber);
        area.ShowCages(6.3f, 34.4f, "rooster");
        area.ShowCages(8.6f, 34.4f, "rabbit");
        // In the gap between the pig race, which ends at x 9.8, and the shearing, which begins at
        // x 13.
        area.Neighbours(11.4f, 29.4f);
    }
}
