/*
 * Builds the waterfront: a paved quay, a lighthouse on its islet, wooden piers, cargo with a
 * crane, a fish market and the people at work. Compose runs the steps in an order that matters,
 * with the quay, islet and decks before Bay.Compose, which scatters things by Surface.Water, and
 * the goods and figures on the quay after it. The steps pass nothing on to each other but the
 * Plot. Most positions are plain numbers on that plot, so moving a pier or the quay means moving
 * what stands on it too.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The upper part of area 3: the lighthouse, the piers, and the quay.</summary>
internal static class Harbour
{
    /// <summary>
    /// Y of the line where water meets quay. The edge stones and bollards follow it, but the piers
    /// and the cargo have numbers of their own.
    /// </summary>
    private const float QuayEdge = 13.6f;

    public static void Compose(Plot area)
    {
        Quay(area);
        Lighthouse(area, 3.2f, 6.4f);
        Piers(area);
        Bay.Compose(area);
        Cargo(area);
        FishMarket(area);
        Dockhands(area);
    }

    private static void Quay(Plot area)
    {
        area.Paving(Shapes.Box(-1, QuayEdge, 21.8f, 13.9f, .5f), Rgb(0xe4dcd2), .8f, .5f);
        area.Paint(pen =>
        {
            // Stones are .88 wide at steps of .9, which leaves a thin joint. The last starts near
            // 19.8 and ends near 20.7, just short of the paving's right end at 20.8.
            for (var x = 0f; x < 20; x += .9f)
                pen.Box(x, QuayEdge - .2f, .88f, .4f, Stone.Darker(pen.Dice.Between(.05f, .2f)), .06f);
        });
        var bollard = Art.Draw(pen =>
        {
            pen.Box(-.11f, -.3f, .22f, .3f, Iron, .05f);
            pen.Oval(0, -.32f, .17f, .09f, Iron.Lighter(), edge: true);
        });
        foreach (var x in new[] { 1, 3.4f, 8.6f, 11, 13.2f, 18.6f })
            area.Stand(bollard, x, QuayEdge + .45f);
    }

    private static void Lighthouse(Plot area, float x, float y)
    {
        var islet = Shapes.Blob(x - 2.8f, y - .4f, x - 1.2f, y - 1.8f, x + 2, y - 1.6f, x + 3,
            y + .2f, x + 1.4f, y + 1.6f, x - 1.8f, y + 1.4f);
        // Goes under the gravel and grass. A stroke 1.1 wide reaches .55 beyond the outline,
        // further than the .6 strip of gravel is wide on either side, so foam stays visible round
        // the shore.
        area.Paint(pen => pen.Stroke(islet, Foam.Faded(.6f), 1.1f));
        area.Gravel(Shapes.Strip(islet, .6f));
        area.Grass(islet);
        area.Stand(Art.Draw(pen =>
        {
            var tower = Shapes.Polygon(-.85f, 0, -.52f, -3.7f, .52f, -3.7f, .85f, 0);
            pen.Fill(tower, Cream);
            // The red bands are drawn wider than the tower and cut to its tapering outline. They
            // sit at -.75, -2.05 and -3.35, and the shadow over the right side comes last to
            // darken them too.
            pen.Inside(tower, () =>
            {
                for (var band = 0; band < 3; band++)
                    pen.Arc(0, -.75f - band * 1.3f, 1.6f, .3f, 20, 140, Red, .6f);
                pen.Fill(Shapes.Polygon(.5f, 0, .28f, -3.7f, 1, -3.7f, 1, 0), Ink.ShadowColor);
            });
            pen.Box(-.26f, -.9f, .52f, .9f, Blue.Darker(), .2f);
            pen.Disc(0, -2.4f, .16f, Glass, edge: true);
            pen.Box(-.42f, -4.5f, .84f, .8f, Lamplight);
            pen.Disc(0, -4.15f, .2f, SKColors.White);
            pen.Box(-.75f, -3.78f, 1.5f, .15f, Iron);
            pen.Line(-.72f, -4.05f, .72f, -4.05f, Iron, .04f);
            // Seven bars, from -3 * .24 = -.72 to .72, so the outer ones meet the ends of the rail
            // above.
            for (var bar = -3; bar <= 3; bar++)
                pen.Line(bar * .24f, -4.05f, bar * .24f, -3.75f, Iron, .03f);
            pen.Shape("M-.58 -4.48 Q-.4 -5 0 -5.08 Q.4 -5 .58 -4.48Z", Red);
            pen.Disc(0, -5.14f, .08f, Amber);
        }), x, y);
        // The glow is a piece of its own so that it can pulse while the tower stands still. It is
        // centred on the lamp at -4.15 and given a depth just past the tower's, or the tower would
        // cover it.
        area.Put(Art.Draw(pen => pen.Disc(0, 0, .6f, Lamplight.Faded(.4f)), outline: 0), x, y - 4.15f, y + .01f)
            .Moving(Motion.Pulse(.3f, 3));
        foreach (var (dx, dy, size) in new[] { (-2.2f, .7f, .9f), (-1.5f, 1.3f, .6f), (2.3f, .6f, 1), (1.7f, -.9f, .7f) })
            area.Stand("rock", x + dx, y + dy, size);
        area.Stand("seal", x + .9f, y + 1.3f, .9f);
        area.Actor(area.Official(Townsfolk.Navy).Holding("telescope", .6f), Stance.Hold, x - 1.4f, y + .2f);
    }

    private static void Piers(Plot area)
    {
        // The decks have to join: the first ends at 9.2 + 1.3 = 10.5, where the second begins, and
        // the second and third both end at 13.5, just past the front of the quay's edge stones at
        // 13.4.
        area.Deck(3, 9.2f, 6.2f, 1.3f, posts: true);
        area.Deck(5.3f, 10.5f, 1.7f, 3);
        area.Deck(15.2f, 8.2f, 1.8f, 5.3f);
        area.Barrel(3.6f, 9.9f);
        area.Crate(4.5f, 10.2f, "fish");
        area.Actor(area.Fisher().Angling("fish"), Stance.Sit, 8.5f, 10.2f, flip: true);
        area.Stand("cat", 7.4f, 10.2f, .6f, flip: true);
        area.Lamp(6.2f, 9.5f);
        area.Lamp(16.7f, 8.7f);
        area.Crate(15.8f, 9.2f);
        area.Barrel(16.6f, 12.6f);
        area.Actor(area.Sailor().Holding("knot"), Stance.Hold, 15.9f, 11.6f);
        area.Youngster(Stance.Wave, 16.4f, 10.2f);
        area.Actor(area.Fisher().Holding("crab"), Stance.Walk, 6.1f, 12.4f, flip: true);
    }

    private static void Cargo(Plot area)
    {
        Crane(area, 10.4f, 17);
        Containers(area, 1, 17.4f, Blue, Amber);
        Containers(area, 4.2f, 18.3f, Red);
        Containers(area, .6f, 20.2f, Teal);
        area.Paint(pen =>
        {
            var net = Shapes.Blob(11.4f, 18.6f, 13, 18.7f, 15.6f, 18.9f, 15.4f, 20.1f, 13, 19.9f, 11.2f, 20);
            pen.Fill(net, Teal.Faded(.2f));
            pen.Courses(net, .2f, .14f, (x, y) => pen.Arc(x, y, .1f, .14f, 0, 180, Teal.Darker(), .02f));
            // Floats are spaced .7 apart along the net's own outline, so they follow when its
            // points change.
            foreach (var (point, _) in Shapes.Along(net, .7f))
                pen.Oval(point.X, point.Y, .1f, .07f, Amber, edge: true);
        });
        // The net is only painted on the ground, so its area, roughly 11.4 to 15.4 across and 18.6
        // to 20 down, is claimed separately.
        area.Reserve(11.4f, 18.6f, 4, 1.4f);
        area.Hide(12.8f, 19.7f, 19.7f);
        area.Stand("lobster", 14, 19.7f, .6f);
        area.Actor(area.Fisher().Holding("sewing-needle"), Stance.Kneel, 15.6f, 19.9f);
        area.Barrel(7.7f, 16);
        area.Crate(7.9f, 17.1f);
        area.Stand("anchor", 4.6f, 15.4f, 1.1f);
        area.Stand("oil-drum", 12.2f, 16.8f, .85f);
        area.Stand("delivery-truck", 9.6f, 20, 2.4f, flip: true);
        area.Porter(5.1f, 20.4f, 1.8f, Amber);
    }

    private static void Crane(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Stroke("M-.7 0 L-.3 -2.6 M.7 0 L.3 -2.6", Amber, .14f);
            pen.Stroke("M-.65 -.2 L.54 -.9 L-.45 -1.6 L.35 -2.3 M.65 -.2 L-.54 -.9 L.45 -1.6 L-.35 -2.3", Amber.Darker(.12f), .06f);
            pen.Box(-.95f, -.2f, 1.9f, .22f, Iron);
        }), x, y);
        // The cab is raised by 2.5, which lets it overlap the legs that end at 2.6, and its depth
        // of y + .01 brings it in front of them.
        area.Put(Art.Draw(pen =>
        {
            pen.Stroke("M.5 -.5 L-2.6 -1.9 L.3 -1Z", Amber, .1f);
            pen.Stroke("M0 -.72 L-.3 -1.18 L-.8 -1.08 L-1.1 -1.42 L-1.6 -1.45", Amber.Darker(.12f), .05f);
            pen.Box(.5f, -.65f, .6f, .6f, Iron);
            pen.Box(-.6f, -1, 1.2f, 1, Red, .1f);
            pen.Box(-.48f, -.86f, .62f, .56f, Glass);
            pen.Picture("woman-construction-worker-medium-skin-tone", -.17f, -.3f, .54f);
            pen.Disc(-2.6f, -1.9f, .12f, Iron);
        }), x, y - 2.5f, y + .01f);
        // Kept apart from the jib so that only the cable and its load sway. The jib's tip is at
        // -2.6, -1.9 in a drawing raised by 2.5, which gives x - 2.6 and y - 4.4; change these
        // along with the tip.
        area.Put(Art.Draw(pen =>
        {
            pen.Stroke("M0 0 V.7 M-.5 1.85 L0 .7 L.5 1.85", Iron, .03f);
            pen.Box(-.58f, 1.83f, 1.16f, .13f, Wood);
        }, outline: Art.ThinOutline), x - 2.6f, y - 4.4f, y).Moving(Motion.Sway(5, 4)).Carrying(0, 1.48f);
    }

    private static void Containers(Plot area, float x, float y, params SKColor[] stack)
    {
        area.Building(Art.Draw(pen =>
        {
            // Works from the ground up, so the first colour is the lowest container and each next
            // one covers part of the roof below it. A level is shifted .15 to the right and 1.08
            // up.
            for (var level = 0; level < stack.Length; level++)
                pen.At(level * .15f, -level * 1.08f, () => Container(pen, stack[level]));
        }), x, y, 2);
        // Lands on the roof of the top container: for a stack of two it is 2.26 above the ground,
        // between that roof's front edge at 2.08 and its back edge at 2.68. An empty stack would
        // leave it near the ground.
        area.Hide(x + area.Dice.Between(.8f, 1.9f), y - stack.Length * 1.08f - .1f, y);
        area.Hide(x - .05f, y - .1f, y - .01f);
    }

    private static void Container(Pen pen, SKColor color)
    {
        // Side and roof both lead back by .4 across and .6 up, and meet the front at its right and
        // top edges. A change to the front's 2.3 by 1 has to be carried into both.
        pen.Polygon(color.Darker(.25f), 2.3f, 0, 2.7f, -.6f, 2.7f, -1.6f, 2.3f, -1);
        pen.Polygon(color.Lighter(), 0, -1, 2.3f, -1, 2.7f, -1.6f, .4f, -1.6f);
        pen.Box(0, -1, 2.3f, 1, color);
        // Eleven ribs, from .18 to about 2.13, which stay clear of the front's right edge at 2.3.
        for (var rib = .18f; rib < 2.2f; rib += .195f)
            pen.Line(rib, -.86f, rib, -.14f, color.Darker(.15f), .05f);
    }

    private static void FishMarket(Plot area)
    {
        area.Stall(13.2f, 17.6f, Blue, "fish lobster oyster", "old-man");
        area.Shop(16.6f, 18.6f, 3.3f, 1, Roof.Gable, new Paintwork(Rgb(0xa9d2ee), Rgb(0xe2674d), Teal), "fish crab squid");
        area.Crate(13.4f, 18.5f, "crab");
        area.Stand("black-cat", 14.4f, 18.6f, .65f, flip: false);
        area.BusyTable(18.6f, 22.2f, Blue, "sushi fried-shrimp");
    }

    private static void Dockhands(Plot area)
    {
        area.Actor(area.Worker(), Stance.Wave, 6.6f, 15.5f, flip: true).Moving(Motion.Sway(3, 1.5f));
        area.Actor(area.Worker().Holding("package", .7f), Stance.Hold, 7.7f, 19.4f, flip: true);
        area.Seat(area.Worker().Holding("sandwich"), 5.2f, 18.3f, 1.2f);
        area.Actor(area.Sailor(), Stance.Cheer, 12.6f, 15.1f, flip: true);
        area.Youngster(Stance.Run, 13.6f, 15);
        // Cat, stolen fish and pursuer form a single drawing, so the chase keeps its spacing while
        // it moves.
        area.Stroll(Art.Draw(pen =>
        {
            pen.Picture("cat", -.7f, 0, .7f);
            pen.Picture("fish", -1.1f, -.15f, .42f);
            pen.Include(area.Fisher().Holding("broom", .7f).In(Stance.Run), .5f, 0);
        }), 17.6f, 20.1f, 2, .8f);
        area.Actor(area.Sailor().Holding("accordion", .6f), Stance.Hold, 5.8f, 22.6f, flip: true);
        area.Actor(area.Sailor(), Stance.Dance, 6.8f, 22.9f).Moving(Motion.Hop(.08f));
    }
}
