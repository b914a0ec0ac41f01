/*
 * Builds the beach area of a map by calling drawing and placing methods on one shared Plot.
 * Compose runs the scenes from the surf down to the boardwalk, each with hand-set coordinates in
 * which y grows from the water towards the huts, and hands the random filling to Later instead of
 * running it inline. The scene methods return nothing to one another; what they share is the plot
 * and its dice. Pictures are drawn around a local origin and then set at a spot on the plot, and
 * inside a picture the later strokes cover the earlier ones, so the order of pen calls matters.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>Area 1: surf and swimmers, a sand palace among the sunbathers, and a boardwalk of bathing huts.</summary>
internal static class Beach
{
    public static void Compose(Plot area)
    {
        // CastleBuilders and Volleyball take a centre and lay out their figures by offsets from
        // it, so those two can be moved here. The other scenes hold fixed coordinates that have to
        // be changed inside them.
        Surf(area);
        Shallows(area);
        WatersEdge(area);
        CastleBuilders(area, 10.6f, 17.4f);
        Sunbathers(area);
        Volleyball(area, 16, 22.6f);
        Refreshments(area);
        Boardwalk(area);
        Pastimes(area);
        // Fill is passed as a callback, so the hand-placed scenes above are queued or placed
        // without waiting for it. Add new fixed scenery above this line and loose scatter inside
        // Fill.
        area.Later(() => Fill(area));
    }

    private static void Surf(Plot area)
    {
        Surfer(area, 2.6f, 3.6f, Stance.Balance, 1.1f);
        Surfer(area, 6.9f, 2.3f, Stance.Kneel, .8f);
        Surfer(area, 11.2f, 3.4f, Stance.Cheer, .95f);
        DivingRaft(area, 6.6f, 5.5f);
        area.Paint(pen =>
        {
            // A row of floats follows the curve, one about each .4 units. The colour comes from x
            // alone: x = .4 gives 1, which is odd and so Cream, while x = .8 gives 2 and so Red.
            // Where the line turns steeply down near x = 15 to 16, neighbours can share a colour.
            foreach (var (point, _) in Shapes.Along(Shapes.Svg("M0 4.4 Q5 4.2 9 4.6 T15 5.2 Q16 7 15.4 9"), .4f))
                pen.Oval(point.X, point.Y, .15f, .09f, (int)(point.X * 2.5f) % 2 == 0 ? Red : Cream, edge: true);
        });
        // The windsurfer's sail and mast come first, then the rider, and the board last so that it
        // overlaps the feet. The sail stripes are drawn in the panel's callback, as part of the
        // sail.
        area.Float(Art.Draw(pen =>
        {
            pen.Panel("M0 -.3 L.2 -3 Q1.5 -2 1.4 -.6Z", Pink, _ => pen.Stroke("M0 -1.2 L1.6 -1.6 M0 -2 L1.4 -2.3", Amber, .3f));
            pen.Rod("M0 -.1 L.2 -3", Cream, .05f);
            pen.Include(area.Bather().In(Stance.Hold), -.45f, -.15f, flip: true);
            pen.Oval(0, -.12f, 1.2f, .14f, Cream, edge: true);
        }), 14.4f, 4.55f, sunk: .02f);
        area.Float("dolphin", 19.6f, 5.2f, 1.2f);
        area.Cruise(BananaBoat(area), 16, 1.5f, 1.2f, .05f);
        // Carrying takes a point in the boat's own coordinates where an item can be held. Here it
        // lies over the rear deck of the pedalo, so it has to be moved if that hull is redrawn.
        area.Cruise(Pedalo(area), 16.4f, 7.2f, 2.4f, .06f).Carrying(.65f, -.85f);
    }

    /// <summary>A speedboat that tows three cheering riders on a yellow float, in a wake of foam.</summary>
    private static Art BananaBoat(Plot area) => Art.Draw(pen =>
    {
        var yellow = Rgb(0xffd84a);
        // Foam runs along two separate stretches, behind the float and between the float and the
        // boat. The sine moves each disc at most .05 from -.05, so the centres stay between -.1
        // and 0, at the waterline.
        foreach (var (x, _) in Shapes.Along(Shapes.Svg("M-3.7 -.05 H-2.3 M.3 -.05 H1.7"), .22f))
            pen.Disc(x.X, -.05f + MathF.Sin(x.X * 5) * .05f, pen.Dice.Between(.08f, .14f), SKColors.White);
        pen.Line(-.4f, -.42f, 1.6f, -.48f, Cream.Darker(.3f), .03f);
        // The riders are drawn before the yellow float so that its body covers their legs. The
        // with expression makes a changed copy of the stance, which leaves the shared Cheer and
        // Wave as they were.
        foreach (var seat in new[] { -.35f, -1.1f, -1.85f })
            pen.Include(area.Bather().In(area.Dice.Pick(Stance.Cheer, Stance.Wave) with { Hips = 0 }, .8f), seat, -.42f);
        pen.Shape("M-2.5 -.5 Q-2.75 -.25 -2.4 -.05 H-.1 Q.35 -.1 .25 -.55 Q.1 -.7 -.2 -.62Z", yellow);
        pen.Stroke("M-1.75 -.58 V-.06 M-1 -.6 V-.06", yellow.Darker(.15f), .04f);
        // The boat is drawn about its own origin, 2.6 to the right of the float's. Its stern at
        // -.9 therefore lands at 1.7, just past the end of the tow line at 1.6; change one and the
        // other must follow.
        pen.At(2.6f, 0, () =>
        {
            pen.Include(area.Bather().In(Stance.Sit), -.2f, -.45f);
            pen.Shape("M-.9 -.55 H.7 L1.15 -.8 Q1.05 0 .6 0 H-.8 Q-1 -.15 -.9 -.55Z", SKColors.White);
            pen.Stroke("M-.85 -.3 H.95", Red, .09f);
            pen.Box(.05f, -.95f, .4f, .4f, Glass, .08f);
        });
    });

    private static void Surfer(Plot area, float x, float y, Stance stance, float swell)
    {
        // Rider and board colour are chosen from the area before the drawing callback, which only
        // uses the results.
        var (rider, board) = (area.Bather().In(stance), area.Bright());
        area.Stand(Art.Draw(pen =>
        {
            // The scale applies to the canvas from here on, so it has to precede the drawing.
            // Wave, foam, board and rider grow together about the foot: with 1.1 the wave's right
            // end moves from 1.9 to 2.09.
            pen.Canvas.Scale(swell);
            pen.Panel("M-1.7 0 Q.2 -.2 .5 -1 Q.3 -1.3 0 -1.1 C.2 -2 1.6 -1.8 1.9 0Z", Rgb(0x2aa0e0),
                _ => pen.Stroke("M-.6 0 Q.8 -.3 .8 -1.2 M.4 0 Q1.2 -.4 1.15 -1.1", Aqua.Lighter(.3f), .09f));
            foreach (var (point, _) in Shapes.Along(Shapes.Svg("M0 -1.1 Q.3 -1.8 1.2 -1.4 M-1.7 0 H2"), .2f))
                pen.Disc(point.X, point.Y, pen.Dice.Between(.1f, .18f), SKColors.White);
            // The board is turned by -97 degrees to lie almost flat on the wave, and the rider is
            // drawn after it so as to stand on top.
            pen.At(.25f, -.42f, () => pen.Surfboard(board), turn: -97);
            pen.Include(rider, -.65f, -.32f);
        }, outline: Art.ThinOutline), x, y, shadow: 0).Moving(Motion.Bob(.08f, 2.6f));
    }

    private static void DivingRaft(Plot area, float x, float y) => area.Float(Art.Draw(pen =>
    {
        pen.Twice(() => pen.Box(.3f, -.35f, .7f, .35f, Red, .15f));
        pen.Planks("M-1.2 -.28 L-1 -.75 H1.2 L1.05 -.28Z", Wood.Lighter());
        // The swimmer leans through a copy of Cheer, so other users of that stance are not
        // affected.
        pen.Include(area.Bather().In(Stance.Cheer with { Lean = -25 }, Staging.Small), -.7f, -.45f);
        pen.Picture("seal", .5f, -.42f, .9f);
    }), x, y, sunk: .06f).WithFace();

    private static Art Pedalo(Plot area) => Art.Draw(pen =>
    {
        var pink = Rgb(0xff8fb8);
        pen.Include(area.Bather().In(Stance.Sit), -.05f, -.35f);
        pen.Rod("M-.9 -.4 Q-.6 -.9 -.8 -1.3 Q-1 -1.65 -1.2 -1.35", pink, .24f);
        pen.Shape("M-1.28 -1.45 Q-1.55 -1.3 -1.45 -1.05 L-1.18 -1.25Z", Iron);
        pen.Eye(-1.1f, -1.45f, .06f);
        pen.Shape("M-1.1 -.5 H.9 L1.35 -.8 Q1.3 0 .8 0 H-.8 Q-1.15 -.1 -1.1 -.5Z", pink);
        pen.Stroke("M-.3 -.35 Q.2 -.05 .8 -.35", Cream, .07f);
    });

    private static void Shallows(Plot area)
    {
        Staging.Each((x, y) => Lilo(area, x, y), (2.4f, 6.2f), (10.2f, 6.4f), (13.4f, 8.2f));
        Staging.Each((x, y) => Paddler(area, x, y), (5, 7.2f), (6.4f, 8.2f), (11.2f, 8.6f), (12.8f, 6), (1.2f, 8.2f));
        area.Float(area.Bather().In(Stance.Cheer), 4.4f, 5.9f, true, .42f).WithFace();
        area.Float(area.Bather().In(Stance.Wave), 8.8f, 8.8f, false, .4f).WithFace();
        area.Float(Seaside.BeachBall(), 3.4f, 7.8f);
        area.Float(area.Bather().In(Stance.Cheer, Staging.Small), 15.6f, 8.6f, false, .35f).WithFace();
    }

    private static void Lilo(Plot area, float x, float y)
    {
        // One colour is picked per lilo and shared by its ribs; picking inside the loop would give
        // a patchwork.
        var color = area.Bright();
        area.Float(Art.Draw(pen =>
        {
            // Six slanted ribs stand .27 apart, with centres from -.7 to .65, and alternate
            // between the colour and Cream. The inner callback reads rib, a variable the whole
            // loop shares, so it relies on At running it within the same turn of the loop.
            for (var rib = 0; rib < 6; rib++)
                pen.At(rib * .27f - .7f, 0, () => pen.Rod("M-.1 -.1 L.1 -.55", rib % 2 == 0 ? color : Cream, .26f));
        }), x, y, sunk: .08f).Carrying(0, -.6f);
    }

    private static void Paddler(Plot area, float x, float y)
    {
        var (color, child) = (area.Bright(), area.Bather().In(area.Dice.Pick(Stance.Cheer, Stance.Wave) with { Hips = 0 }, .85f));
        area.Float(Art.Draw(pen =>
        {
            // The swim ring is drawn in two passes around the child. This full, darker ring goes
            // behind; the brighter arc from 0 to 180 degrees, the lower half with y pointing down,
            // then goes in front of the body.
            pen.Arc(0, -.25f, .4f, .15f, 0, 360, color.Darker(.1f), .22f);
            // The box starts at -2 and is 1.85 high, so it ends at -.15. The child is cut off
            // there and no legs show below the ring.
            pen.Inside(Shapes.Box(-1, -2, 2, 1.85f), () => pen.Include(child, 0, -.15f));
            pen.Arc(0, -.25f, .4f, .15f, 0, 180, color, .24f);
            pen.Twice(() => pen.Line(.2f, -.19f, .23f, -.05f, Cream, .08f));
        }), x, y, area.Dice.Chance(.5f), .04f).WithFace();
    }

    private static void WatersEdge(Plot area)
    {
        area.LifeguardTower(3, 13.8f);
        area.Stroll(area.Bather().In(Stance.Run, Staging.Small), 5.6f, 11.4f, 2.2f, .8f);
        area.Actor(area.Tourist().Holding("camera"), Stance.Hold, 14.4f, 12.4f, flip: true);
        area.Stand(SeaLife.Turtle(.9f), 17.4f, 13.2f);
        // The last value equals the y at which the big turtle stands, 13.2, which ties this hiding
        // place to her. Move the two together.
        area.Hide(17.5f, 12.5f, 13.2f);
        Staging.Each((x, y) => area.Stand(SeaLife.Turtle(.3f), x, y),
            (16.2f, 12), (15.7f, 11.2f), (16.8f, 11.3f), (16.1f, 10.5f), (17.6f, 11.7f));
        area.Stand("nest-with-eggs", 18.9f, 13.7f, .7f);
        area.Stroll(Art.Of("crab", .8f), 11.8f, 11.3f, 1.4f, .3f).Carrying(0, -1);
    }

    private static void CastleBuilders(Plot area, float x, float y)
    {
        area.SandPalace(x, y);
        area.Actor(area.Bather().Holding("shovel", .6f), Stance.Hold, x - 3.2f, y + .2f, flip: true);
        area.Actor(area.Bather().Holding("bucket"), Stance.Kneel, x + 3.2f, y + .4f, scale: Staging.Small);
        area.Actor(area.Bather(), Stance.Cheer, x + 1.6f, y + 1.7f, scale: Staging.Small).Moving(Motion.Hop());
        area.Actor(area.Tourist().Holding("clipboard"), Stance.Hold, x - 1.5f, y + 2.1f, flip: true);
        // With the centre passed by Compose, 10.6 and 17.4, the buried father ends up at 10.2,
        // 21.6, below the rest of the castle group.
        BuriedFather(area, x - .4f, y + 4.2f);
    }

    private static void BuriedFather(Plot area, float x, float y)
    {
        var father = area.Bather() with { Hairdo = 0 };
        area.Stand(Art.Draw(pen =>
        {
            // A lean of 85 degrees lays the father almost flat. The sand heap is drawn afterwards
            // and covers only x from -.45 to .5, which leaves the ends of the body in view.
            pen.Include(father.In(Stance.Stand with { Lean = 85, Hips = .25f }), 0, 0);
            pen.Shape("M-.45 0 Q-.45 -.65 .1 -.65 Q.5 -.6 .5 0Z", Rgb(0xf0c272));
            pen.Star(0, -.33f, .15f, Red);
        }), x, y).WithFace();
        area.Actor(area.Bather().Holding("shovel"), Stance.Kneel, x - 1.3f, y, true, Staging.Small);
        area.Gull(x + 1.4f, y + .1f);
    }

    private static void Sunbathers(Plot area)
    {
        Staging.Each(area.Sunshade, (1.4f, 16.6f), (5.8f, 14.8f), (4.6f, 19.4f), (1.5f, 21.4f), (15.4f, 15.4f), (18.8f, 17.4f));
        Staging.Each(area.Sunbather, (2.8f, 17.2f), (5.6f, 20.4f), (2.8f, 22), (16.4f, 16.2f), (17.4f, 18.4f));
        Staging.Each(area.Deckchair, (5.4f, 16.2f), (2.2f, 19.2f), (18.4f, 15), (14.9f, 18.4f));
        Staging.Each(area.CoolBox, (.9f, 18.4f), (6.6f, 22), (13.8f, 14.2f));
    }

    private static void Volleyball(Plot area, float x, float y)
    {
        // For a centre of 16, 22.6 this claims x from 13 to 19 and y from 21 to 23.9. The painted
        // court reaches .2 further on each side, from 12.8 to 19.2, but fits within that height.
        area.Reserve(x - 3, y - 1.6f, 6, 2.9f);
        area.Paint(pen => pen.At(x, y, () => pen.Stroke("M-3.2 1.1 L-2.4 -1.5 H3.2 L2.4 1.1Z", Blue, .06f)));
        area.Stand(Art.Draw(pen =>
        {
            // The net is a slanted panel, and Courses calls back with the corner of each cell. The
            // outlined box has the same .16 size as the step, so that the meshes join without
            // gaps.
            pen.Panel("M-.4 -.9 L.4 -3.2 V-4 L-.4 -1.7Z", Cream.Faded(.5f),
                shape => pen.Courses(shape, .16f, .16f, (left, top) => pen.Stroke(Shapes.Box(left, top, .16f, .16f), Iron, .012f)));
            pen.Rod("M-.4 0 V-1.75 M.4 -2.5 V-4.05", Red, .07f);
        }, outline: Art.ThinOutline), x, y + 1.1f);
        area.Actor(area.Bather(), Stance.Cheer, x - 1.1f, y - .5f, flip: true).Moving(Motion.Hop(.25f, 1.3f));
        area.Actor(area.Bather(), Stance.Balance, x - 2.1f, y + .7f, flip: true);
        area.Actor(area.Bather(), Stance.Wave, x + 1.3f, y + .7f);
        area.Actor(area.Bather(), Stance.Run, x + 2.3f, y - .6f);
        // The ball gets a depth of y + 1.2, just beyond the net's foot at y + 1.1. Its path swings
        // between the sides and peaks over the net: t = 0 gives (1, 0), t = .25 gives (0, -.9) and
        // t = .5 gives (-1, 0). At t = 1 it is back at the start, so the loop has no jump.
        area.Put(Seaside.BeachBall(), x, y - 2.1f, y + 1.2f)
            .Moving(new Motion(2.6f, t => new Pose(MathF.Cos(t * MathF.Tau), -.9f * Math.Abs(MathF.Sin(t * MathF.Tau)))));
    }

    private static void Refreshments(Plot area)
    {
        area.Kiosk(3.4f, 26.6f, "coconut cup-with-straw shaved-ice");
        area.Actor(area.Tourist().Holding("coconut", .35f), Stance.Hold, 5.8f, 27.1f);
        area.Actor(area.Bather(), Stance.Wave, 1.5f, 27.4f, true, Staging.Small);
        area.Palm(6.6f, 25.6f, 2.8f, flip: false);
        area.Palm(11.4f, 25.6f, 2.8f, flip: true);
        var sleeper = area.Tourist().In(Stance.Stand with { Lean = 76, Hips = 0 });
        area.Put(Art.Draw(pen =>
        {
            // The ropes end 2.3 to either side of 9, at 6.7 and 11.3, next to the palms at 6.6 and
            // 11.4. Hammock and palms have to be moved together. The cloth is drawn after the
            // sleeper so that it wraps the body.
            pen.Stroke("M-2.3 0 L-1.2 .45 M2.3 0 L1.2 .45", Bark, .04f);
            pen.Include(sleeper, 0, .5f);
            pen.Panel("M-1.25 .42 Q0 .8 1.25 .42 Q0 1.45 -1.25 .42Z", Red,
                _ => pen.Stroke("M-1.2 .45 Q0 1.1 1.2 .45", Amber, .09f));
        }), 9, 24.2f, 25.5f).Moving(Motion.Bob(.03f, turn: .5f));
        area.Reserve(7, 24, 4, 1.4f);
        area.Stand(Seaside.CamperVan(Teal), 17.6f, 27.4f);
        // The depth is .01 less than the camper van's own y of 27.4, which orders this spot just
        // before the van.
        area.Hide(18.7f, 25.55f, 27.39f);
        // Four boards lean in a row from x = 12.9 to 14.85, with turns of -8, -3, 2 and 7 degrees.
        // Odd ones stand .15 lower. The colours are Brights 2 to 5, read through the shared loop
        // variable inside the callback, so the drawing must happen before i moves on.
        for (var i = 0; i < 4; i++)
            area.Stand(Art.Draw(pen => pen.At(0, 0, () => pen.Surfboard(Seafolk.Brights[i + 2]), turn: i * 5 - 8)),
                12.9f + i * .65f, 26.8f + i % 2 * .15f);
        area.Actor(area.Tourist().Holding("guitar", .8f), Stance.Sit, 10.6f, 27.4f);
        area.Actor(area.Bather(), Stance.Dance, 8.8f, 27.5f, flip: true).Moving(Motion.Sway(6, 1.4f));
    }

    private static void Boardwalk(Plot area)
    {
        area.Deck(-1, 31, 21, 2);
        area.Reserve(0, 31, 20, 2.2f);
        // The index picks the colour, so Brights needs at least six entries. Doors are open where
        // i % 3 is 1, which means the huts at 3.9 and 14.8. The wide gap between 6.3 and 12.4
        // leaves room for the bunting and the bench.
        foreach (var (x, i) in new[] { 1.5f, 3.9f, 6.3f, 12.4f, 14.8f, 17.2f }.Select((x, i) => (x, i)))
            area.BathingHut(x, 31.1f, Seafolk.Brights[i], open: i % 3 == 1);
        area.Bunting(8, 31.1f, 3);
        area.Stroll(area.Tourist().In(Stance.Walk), 2, 32.3f, 3);
        area.Stroll(area.Bather().Holding("kite", .7f).In(Stance.Run, Staging.Small), 14, 32.6f, 3.4f, .8f);
        area.Stroll(Art.Draw(pen =>
        {
            // The vendor walks with the left arm borrowed from Hold, so that it reaches towards
            // the cart. The cart is drawn over the vendor and its wheels come last.
            pen.Include(area.Tourist().In(Stance.Walk with { LeftArm = Stance.Hold.LeftArm }), .75f, 0);
            pen.Box(-.9f, -.9f, 1.2f, .65f, Pink.Lighter(.3f), .1f);
            pen.Emblem(-.3f, -.6f, "shaved-ice", .24f);
            Staging.Each((x, y) => pen.Wheel(x, y, .17f), (-.7f, -.17f), (.1f, -.17f));
        }), 8.2f, 32.6f, 3).Carrying(-.35f, -1.25f);
        area.Palm(19.3f, 31, 2.2f, flip: true);
    }

    private static void Pastimes(Plot area)
    {
        // The small cross in the sand is given in area coordinates, not relative to the
        // beachcomber. It lies about .9 to the left of him, on the side his detector points to.
        area.Paint(pen => pen.Stroke("M12.6 13.6 l-.35 -.35 m0 .35 l.35 -.35", Bark, .06f));
        var beachcomber = area.Tourist() with { Held = pen => pen.Rod("M0 0 L-.4 .78 M-.6 .8 H-.2", Iron, .05f) };
        area.Actor(beachcomber, Stance.Hold, 13.3f, 13.5f).Moving(Motion.Sway(3, 1.6f));
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.35 0 L0 -1.4 L.35 0", Wood, .05f);
            pen.Box(-.42f, -1.3f, .84f, .7f, Aqua);
            pen.Picture("sailboat", 0, -.65f, .55f);
        }), 8, 13.4f);
        area.Actor(area.Tourist().Holding("paintbrush"), Stance.Hold, 9, 13.5f);
        // Sandwich, gull and tourist form one picture, which keeps their distances fixed while the
        // chase strolls back and forth. Three separate strolls could drift apart.
        area.Stroll(Art.Draw(pen =>
        {
            pen.Picture("sandwich", -1.2f, -.25f, .4f);
            pen.Include(Tropics.Seagull, -.75f, 0, 1.2f);
            pen.Include(area.Tourist().In(Stance.Run), .6f, 0);
        }), 8.4f, 28.9f, 2.2f, .9f);
        Staging.Each(area.Windbreak, (1, 14.8f), (8, 20), (19.2f, 20), (12.9f, 20.4f));
        Staging.Each(area.SandPies, (8.4f, 14.9f), (12.8f, 15), (10.6f, 11.9f));
        area.Bench(9.5f, 31.2f, Teal);
        area.Actor(area.Tourist().Holding("shaved-ice"), Stance.Hold, 6.6f, 32.7f, scale: Staging.Small);
        area.Gull(5.9f, 32.8f);
        Staging.Each((x, y) => area.Stand("bicycle", x, y, 1.2f), (.9f, 32.7f), (19, 32.8f));
    }

    private static void Fill(Plot area)
    {
        // The dunes are a strip of their own, 1.2 high and starting at 33.6, below the boardwalk's
        // reserved band, which ends at 33.2. The ferns are planted through the strip's own Fern
        // method.
        var dunes = area.Part(0, 33.6f, 20, 1.2f);
        dunes.Scatter(9, Surface.Sand, 1.3f, .6f, dunes.Fern);
        // The callback makes a new bather with a new stance, side and size for each spot, so the
        // crowd does not repeat one figure.
        area.Scatter(8, Surface.Sand, .9f, 1.7f, (x, y) =>
        {
            var (bather, stance) = (area.Bather(), area.Dice.Pick(Stance.Walk, Stance.Wave, Stance.Run));
            area.Actor(bather, stance, x, y, area.Dice.Chance(.5f), area.Dice.Pick(1, Staging.Small));
        });
        // Entries share the signature (x, y), so a method with more parameters, such as Boulder,
        // needs a lambda. The pick happens inside the scatter callback, once per spot; a kind
        // listed twice would come up more often.
        Action<float, float>[] clutter =
            [area.SandPies, area.CoolBox, area.Deckchair, area.Basket, area.Fern, (x, y) => area.Boulder(x, y, .7f, Stone)];
        area.Scatter(34, Surface.Sand, 1.1f, 1.1f, (x, y) => area.Dice.Pick(clutter)(x, y));
        area.Scatter(10, Surface.Sand, .8f, .7f, area.Gull);
        area.Scatter(5, Surface.Sand, .6f, .6f, (x, y) => area.Stand(Seaside.BeachBall(), x, y));
        area.Scatter(34, Surface.Sand,
            "crab bucket coconut shovel ring-buoy goggles beverage-box sunglasses running-shoe open-book", .55f);
        area.Scatter(80, Surface.Sand, .55f, .5f, area.Flotsam);
        area.Scatter(7, Surface.Water, 1.4f, 1.3f, area.Skerry);
        area.Scatter(4, Surface.Water, .9f, .8f, (x, y) => area.Float(Tropics.Seagull, x, y, sunk: .3f));
        area.Scatter(30, Surface.Water, 1, .7f, area.Fry);
    }
}
