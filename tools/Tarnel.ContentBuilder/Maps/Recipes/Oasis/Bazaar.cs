/*
 * Composes the Bazaar area of the oasis map on one Plot. Compose paves the ground, sets the gate,
 * houses, booths and craft scenes by hand, and only then scatters hagglers, stock and small props
 * over the paving. The scene helpers share no state but the plot itself and line up through common
 * numbers, above all x = 10.4, the axis of gate, lane, fountain and lantern lines. Buildings are
 * drawn from their left edge, while figures and standing props are placed by their foot; a depth
 * argument slightly above or below a foot's y decides what covers what.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>Area 1: the town gate, booths round a fountain, the carpet dealer, a tea house, dyers and a potter.</summary>
internal static class Bazaar
{
    /// <summary>
    /// Indexed by a booth's place number, so the five entries serve places 0 to 4; a booth with
    /// more places would need more colours here, or the lookup throws.
    /// </summary>
    private static readonly SKColor[] Spices = [Saffron, Red, Gold, Green, Clay];

    public static void Compose(Plot area)
    {
        LayGround(area);
        TownGate(area, 10.4f, 4.4f);
        Houses(area);
        Booths(area);
        CarpetDealer(area);
        TeaHouse(area, 14.4f, 19.6f);
        area.Fountain(10.4f, 17.4f);
        // Claims x 8.6 to 12.2 and y 14.6 to 17.8 round the fountain before the scatters at the
        // end run.
        area.Reserve(8.6f, 14.6f, 3.6f, 3.2f);
        SnakeCharmer(area, 10.2f, 20.8f);
        MonkeyThief(area);
        Dyers(area);
        Potter(area);
        // The scatters go from roomy to small: groups at 1.7 by 1.7, stock at 1.1 by .9, then
        // single items at .55 to fill the gaps. They follow the hand-placed scenes, which need
        // fixed spots.
        area.Scatter(8, Surface.Paved, 1.7f, 1.7f, area.Hagglers);
        area.Scatter(50, Surface.Paved, 1.1f, .9f, area.Stock);
        area.Scatter(34, Surface.Paved, "cat black-cat dove amphora basket potted-plant watermelon rooster teapot", .55f);
    }

    private static void LayGround(Plot area)
    {
        area.Paving(Shapes.Box(-1, 3.4f, 21.6f, 33, .8f), Rgb(0xf3cfae), .55f, .36f);
        // Laid over the general paving, so it has to come second. It spans x 8.9 to 11.9, centred
        // on the gate's 10.4.
        area.Paving(Shapes.Box(8.9f, 3.4f, 3, 33), Rgb(0xe8ad8c), .34f, .26f);
        area.Paint(pen => pen.At(10.4f, 16.7f, () =>
        {
            pen.Canvas.Scale(1, .62f);
            // A square at 0 and 45 degrees makes an eight-pointed star. Sizes run from large to
            // small in the outer loop so that both turns of one size are down before the next;
            // with the loops swapped, the turned 2.1 square would bury the smaller ones. The scale
            // is set before the turns, so the finished star is flattened rather than each square
            // skewed on its own.
            foreach (var (half, color) in new[] { (2.1f, Indigo.Lighter(.3f)), (1.9f, Marble), (1.6f, Saffron.Lighter(.35f)) })
                foreach (var turn in new[] { 0, 45 })
                    pen.At(0, 0, () => pen.Box(-half, -half, 2 * half, 2 * half, color, edge: false), turn);
        }));
    }

    private static void TownGate(Plot area, float x, float y)
    {
        var wall = Rgb(0xe9a06e);
        // The wall lengths start at fixed positions and do not follow x. They cover -.4 to 7.8 and
        // 12.6 to 20.8, while the gate covers 7.4 to 13.4, so its towers overlap both inner ends.
        // The walls stand .6 further back, which lets the towers hide the joins.
        foreach (var left in new[] { -.4f, 12.6f })
            area.Barrier(Art.Draw(pen => TownWall(pen, wall)), left, y - .6f, 8.2f, peep: 1.7f);
        area.Building(Art.Draw(pen =>
        {
            pen.Rampart(1, 0, 4, 3.3f, wall.Lighter(.15f));
            pen.Frieze(1, -3.15f, 4, Turquoise);
            pen.Arch(3, 0, 2.3f, 2.65f, Indigo, Gold);
            pen.Arch(3, 0, 1.7f, 2.3f, Dune, Marble);
            // Towers are drawn after the middle section and cover its ends: 0 to 1.3 and 4.7 to 6
            // against a middle of 1 to 5. The lattice sits at left + .65, half a tower's width.
            foreach (var left in new[] { 0, 4.7f })
            {
                pen.Rampart(left, .15f, 1.3f, 3.9f, wall);
                pen.Lattice(left + .65f, -2.3f, .45f, .85f, Turquoise);
            }
        }), x - 3, y, 5.3f);
        area.Actor(area.Guard(), Stance.Hold, x - 1.9f, y + .7f, flip: true);
        area.Actor(area.Guard(), Stance.Hold, x + 1.9f, y + .7f);
        // Sorted at y + .01, in front of the gate, though his feet are at y - .05; sorted by his
        // feet he would vanish behind the archway.
        area.Put(area.Merchant().WithJar().In(Stance.Walk), x + .1f, y - .05f, y + .01f).WithFace();
        area.PackCamel(x - .9f, y + 3.6f, 1.6f);
    }

    private static void TownWall(Pen pen, SKColor color)
    {
        pen.Rampart(0, 0, 8.2f, 1.7f, color);
        // Bays are 1.5 apart. Even ones get a window centred at 1.1, 4.1 and 7.1, odd ones a rug.
        // A rug is placed by its left edge, so .65 plus half its width of .9 gives the same 1.1
        // starting centre. The bay number also picks the rug's pattern.
        for (var bay = 0; bay < 5; bay++)
            if (bay % 2 == 0)
                pen.Arch(1.1f + bay * 1.5f, -.6f, .3f, .65f, Dusk, Cream);
            else
                pen.Rug(.65f + bay * 1.5f, -1.65f, .9f, 1.25f, bay);
    }

    private static void Houses(Plot area)
    {
        area.AdobeHouse(.4f, 9, 3.1f, 2, 0);
        area.AdobeHouse(4.2f, 9.2f, 3.1f, 1, 1);
        area.AdobeHouse(12.9f, 9.2f, 3, 1, 3);
        area.AdobeHouse(16.6f, 9, 3.1f, 2, 2);
        area.LanternLine(8.3f, 11.8f, 4.2f);
        area.Hagglers(10.4f, 12.6f);
    }

    private static void Booths(Plot area)
    {
        // A booth's callback draws one ware at the origin for the place it is given; the booth's
        // position plays no part in it. Wares vary by place through a colour lookup or by
        // alternating two pictures on even and odd places.
        area.Booth(2.1f, 13.4f, 3, (pen, place) => pen.Spice(0, 0, Spices[place]));
        area.Booth(5.9f, 13.1f, 1, (pen, place) => pen.Picture(place % 2 == 0 ? "watermelon" : "melon", 0, 0, .52f));
        area.Booth(14.8f, 13.1f, 2, (pen, place) => pen.Lantern(0, -.66f, Dye(place)));
        area.Booth(18.5f, 13.4f, 0, (pen, place) => pen.Picture(place % 2 == 0 ? "flatbread" : "falafel", 0, 0, .5f));
        area.Booth(2.2f, 26, 4, (pen, place) => pen.Jar(0, 0, .58f, Dye(place + 1)));
        // One thread picture serves all places; the recolouring brings in Dye(place), so the
        // spools differ in colour alone.
        area.Booth(6.1f, 26.3f, 5, (pen, place) =>
            pen.Picture("thread", 0, 0, .5f, recolor: Recolor.Hues(190, 230, 50, Dye(place))));
        area.Booth(14.7f, 26.3f, 0, (pen, place) => pen.Picture(place % 2 == 0 ? "grapes" : "eggplant", 0, 0, .5f));
        area.Booth(18.5f, 26, 1, (pen, place) => pen.Picture(place % 2 == 0 ? "teapot" : "long-drum", 0, 0, .5f));
        area.Bearer(3, 15.3f, 3);
        area.Bearer(13.4f, 28.4f, 3);
        area.LanternLine(8.3f, 27.6f, 4.2f);
    }

    private static void CarpetDealer(Plot area)
    {
        area.RugRack(.7f, 18, 4);
        // Rugs lie on the ground and their users stand as separate props with feet slightly lower,
        // 19.5 on a rug at 19.2 and 21.5 on one at 21.3, so they appear on the weave.
        area.Carpet(2.4f, 19.2f, 2.8f, 1.5f, 0);
        area.Actor(area.Merchant(), Stance.Cheer, 2.6f, 19.5f);
        area.Carpet(2.2f, 21.3f, 2.2f, 1.3f, 4);
        area.Stand("cat", 2.2f, 21.5f, .6f);
        area.FlyingCarpet(5.9f, 21.6f, 5);
        Each(area.RugRolls, (6.4f, 18), (4.7f, 18.9f));
    }

    private static void TeaHouse(Plot area, float x, float y)
    {
        // Here x is the building's left edge, with the front from 0 to 5 and the shaded side wall
        // out to 5.75. The merchant is part of the drawing and is included after the arches, so he
        // stands in the middle doorway rather than behind the front.
        area.Building(Art.Draw(pen =>
        {
            pen.Polygon(Marble.Darker(.2f), 5, 0, 5.75f, -1.15f, 5.75f, -3.45f, 5, -2.3f);
            pen.FlatRoof(0, -2.3f, 5, Marble);
            pen.Dome(2.9f, -2.75f, 1.45f, Turquoise);
            pen.Rampart(0, 0, 5, 2.3f, Marble);
            pen.Frieze(0, -2.25f, 5, Indigo);
            Each((left, foot) => pen.Arch(left, foot, 1.15f, 1.75f, Dusk, Saffron), (.95f, 0), (2.5f, 0), (4.05f, 0));
            pen.Include(area.Merchant().Holding("teapot").In(Stance.Hold, .9f), 2.6f, 0);
            Each((left, top) => pen.Lantern(left, top, Crimson), (.95f, -1.7f), (4.05f, -1.7f));
        }), x, y, 5);
        // Two places lie in the outer doorways, since the merchant fills the middle one, and the
        // third is up on the roof line.
        Each((left, foot) => area.Hide(left, foot, y), (x + .95f, y - .05f), (x + 4.05f, y - .05f), (x + .8f, y - 2.6f));
        area.Carpet(x + 2.4f, y + 1.7f, 4.6f, 1.7f, 3);
        area.TrayTable(x + 2.1f, y + 2);
        area.Actor(area.Merchant().Holding("teacup-without-handle", .3f), Desertfolk.CrossLegged, x + .8f, y + 2, flip: true);
        area.Actor(area.Townswoman(), Desertfolk.CrossLegged, x + 3.3f, y + 2);
        area.Cushion(x + 4.3f, y + 1.8f);
    }

    private static void SnakeCharmer(Plot area, float x, float y)
    {
        area.Carpet(x, y - .1f, 2.6f, 1.2f, 2);
        area.Actor(area.Merchant().Holding("flute", .6f), Desertfolk.CrossLegged, x + .7f, y);
        area.Hamper(x - .6f, y + .1f);
        // The hamper's foot is at y + .1 and the snake sorts at y + .095, just behind it, so the
        // basket covers the lower coils. For y = 20.8 that is 20.895 against 20.9. Being separate
        // from the hamper lets the snake sway while the basket stays still.
        area.Put(Art.Draw(pen =>
        {
            pen.Rod("M0 0 Q.25 -.25 0 -.42 T-.02 -.8", Green, .11f);
            pen.Oval(0, -.86f, .17f, .2f, Green, edge: true);
            pen.Twice(() => pen.Eye(.07f, -.92f, .05f));
            pen.Line(0, -.8f, 0, -.68f, Crimson, .03f);
        }), x - .6f, y - .3f, y + .095f).WithFace().Moving(Motion.Sway(10, 2));
        area.Put(Art.Of("musical-notes", .35f), x, y - 1, y + .1f).Moving(Motion.Rise(.6f, 3));
    }

    private static void MonkeyThief(Plot area)
    {
        var grocer = area.Merchant().In(Stance.Run);
        // Thief and pursuer form one drawing, so the 1.4 between them stays fixed as Roam moves
        // them; placed separately they could drift apart or overtake.
        area.Roam(Art.Draw(pen =>
        {
            pen.Picture("monkey", -.7f, 0, .8f);
            pen.Picture("banana", -1.1f, -.25f, .38f);
            pen.Include(grocer, .7f, 0);
        }), 9.2f, 23.6f, 2.4f, .9f, bounce: .04f);
        area.PackDonkey(9.4f, 30.6f, 2, Crimson);
        area.Hagglers(10.4f, 33.6f);
    }

    private static void Dyers(Plot area)
    {
        // Two posts 5.6 apart carry a rail 1.9 above the foot. The cloths hang from 27.65, at the
        // rail, and sort at 29.61 to fall in front of it.
        area.Barrier(Art.Draw(pen => pen.Rod("M0 0 V-2 M5.6 0 V-2 M-.1 -1.9 H5.7", Bark, .07f)), 1.2f, 29.6f, 5.6f, peep: 0);
        for (var cloth = 0; cloth < 6; cloth++)
        {
            // Declared inside the loop so that each drawing callback captures its own colour, and
            // shared by a cloth and its vat so the pair matches.
            var dye = Dye(cloth);
            area.Put(Art.Draw(pen => pen.Shape("M-.36 0 H.36 Q.28 .7 .4 1.4 Q0 1.55 -.33 1.42 Q-.44 .7 -.36 0Z", dye)),
                1.8f + cloth * .88f, 27.65f, 29.61f).Moving(Motion.Sway(3));
            // Whole-number division and remainder lay six vats in two rows of three. Cloth 4 has
            // remainder 1 and quotient 1, giving x = 1.5 + 2.3 + .9 = 4.7 and y = 33.6; the .9
            // staggers the front row so that the back one shows.
            Vat(area, 1.5f + cloth % 3 * 2.3f + cloth / 3 * .9f, 31.6f + cloth / 3 * 2, dye);
        }
        area.Actor(area.Merchant() with { Gloves = Indigo }, Stance.Hold, 7.4f, 31.4f);
        area.Stand(Art.Of("goat", 1), .9f, 34.4f, flip: true);
    }

    private static void Vat(Plot area, float x, float y, SKColor dye)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-.85 -.65 V-.2 Q0 .2 .85 -.2 V-.65Z", Cream, .36f, .2f);
            // The cream oval forms the rim and the smaller dye oval goes over it, leaving a ring
            // of cream. The hiding place sorts behind the vat, at the level of its far rim.
            pen.Oval(0, -.65f, .85f, .38f, Cream, edge: true);
            pen.Oval(0, -.64f, .68f, .27f, dye, edge: true);
            pen.Stroke("M-.35 -.66 Q-.1 -.78 .1 -.66 M.3 -.4 V-.15", dye.Lighter(.3f), .06f);
        }), x, y);
        area.Hide(x + .3f, y - .8f, y - .01f);
    }

    private static void Potter(Plot area)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-1.2 0 Q-1.25 -1.7 -.25 -2 V-2.4 H.25 V-2 Q1.25 -1.7 1.2 0Z", Clay, .4f, .22f);
            pen.Arch(0, 0, .85f, 1, Dusk, Sandstone);
            pen.Picture("fire", 0, -.02f, .65f);
        }), 18.6f, 31.6f);
        // Starts .1 above the kiln's chimney, whose top is 2.4 over the foot at 31.6, and sorts at
        // the kiln's own depth.
        area.Smoke(18.6f, 29.1f, 31.6f);
        area.Actor(area.Townswoman(), Stance.Kneel, 15.7f, 31.5f);
        area.Stand(Art.Draw(pen => pen.Shape("M-.3 0 L-.08 -.25 H-.45 V-.36 H.45 V-.25 H.08 L.3 0Z", Bark)), 14.8f, 31.5f);
        // The wheel's top is .36 above its foot at 31.5, about 31.14, so a jar at 31.15 rests on
        // it. Depth 31.51 keeps the jar in front, and as a piece of its own it can sway while the
        // wheel stands.
        area.Put(Art.Draw(pen => pen.Jar(0, 0, .6f, Clay)), 14.8f, 31.15f, 31.51f).Moving(Motion.Sway(6, .7f));
        Each(area.Jars, (13.3f, 31), (13.4f, 33.4f), (16.9f, 32.4f), (19.6f, 33.2f));
        area.Carpet(16.2f, 33.7f, 3.4f, 1.1f, 1);
        // Pots stand at x 15 to 17.4 in steps of .6, centred on the rug's 16.2 and within its
        // width of 3.4.
        for (var pot = 0; pot < 5; pot++)
            area.Stand(Art.Draw(pen => pen.Jar(0, 0, .58f, Dye(pot + 2))), 15 + pot * .6f, 33.9f);
    }
}
