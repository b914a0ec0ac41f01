/*
 * Lays out the excavation quarter of the desert map on the plot it is given. Compose calls one
 * method per scene and scatters loose finds last, over sand that the scenes have left free. The
 * two pits work on sub-plots with their own origin, while the other scenes use the area's
 * coordinates. Where something stands on, in or behind a larger piece, an explicit depth a
 * hundredth more or less than that piece's own settles which is drawn in front.
 */
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>Area 3: pyramids and a sphinx, a ruined temple, a fossil and a tomb being dug out, and the expedition's camp.</summary>
internal static class Dig
{
    public static void Compose(Plot area)
    {
        Pyramids(area);
        Sightseers(area);
        RuinedTemple(area);
        // A pit counts from its own corner: the digger at (1, 3.4) in this one stands at (13.2,
        // 19.6) in the area.
        FossilPit(area.Part(12.2f, 16.2f, 7.6f, 4));
        TombPit(area.Part(12.6f, 24, 7, 3.6f));
        BuriedKing(area, 7.8f, 24.4f);
        Sifting(area, 17.8f, 22.6f);
        BaseCamp(area);
        // Scattering asks for Surface.Sand, so the pits, which Excavate turns into Surface.Paved,
        // stay free of it. It must follow the scenes, since they are what claims the ground.
        area.Scatter(20, Surface.Sand, 1.1f, 1.1f, area.Rubble);
        area.Scatter(26, Surface.Sand, "snake amphora rock shovel pick funeral-urn turtle", .6f);
    }

    private static void Pyramids(Plot area)
    {
        area.Pyramid(13.2f, 5.6f, .7f);
        area.Pyramid(18.2f, 6.8f, .5f);
        area.Pyramid(5.4f, 8.6f, 1);
        area.Flit("eagle", 10, 2, .8f, 1.2f);
        // Runner and mummy share one drawing, 1.6 apart, so the gap between them holds while they
        // roam. Both of the mummy's arms use the same arm of Hold and so reach the same way.
        var runner = area.Digger().In(Stance.Run);
        area.Roam(Art.Draw(pen =>
        {
            pen.Include(runner, -.8f, 0);
            pen.Include(Desertfolk.Mummy().In(Stance.Walk with
            {
                LeftArm = Stance.Hold.LeftArm,
                RightArm = Stance.Hold.LeftArm
            }), .8f, 0);
        }), 2.6f, 10.4f, 3, .7f, bounce: .04f);
        area.Hide(4.5f, 8.55f, 8.6f);
        // The depth of 8.61 belongs to the pyramid's foot at 8.6, not to the height of 2.35 at
        // which the digger is drawn. That puts the figure in front of the pyramid and so on its
        // top.
        area.Put(area.Digger().In(Stance.Cheer, .85f), 5.4f, 2.35f, 8.61f).WithFace();
        area.Put(Art.Of("ladder", 1.5f), 6.7f, 8.7f);
        area.Actor(area.Digger(), Stance.Wave, 7.6f, 9.1f);
        Sandboarder(area, 15.2f, 8.1f);
    }

    private static void Sandboarder(Plot area, float x, float y)
    {
        var rider = area.Local().In(Stance.Balance, Small);
        area.Roam(Art.Draw(pen =>
        {
            // The board is drawn first and its straight part lies at -.04; with a thickness of .09
            // its upper side is at about -.085, where the rider's feet are set.
            pen.Rod("M-.65 -.18 Q-.55 -.04 -.35 -.04 H.55", Crimson, .09f);
            pen.Include(rider, 0, -.08f);
        }), x, y, 3, .9f);
    }

    private static void Sightseers(Plot area)
    {
        area.Sphinx(15.6f, 11.6f);
        area.Obelisk(11.2f, 11.2f);
        area.Obelisk(19.7f, 12.2f);
        area.Actor(area.Digger().Holding("world-map"), Stance.Hold, 13, 13.4f, flip: true);
        area.Actor(area.Digger(), Stance.Cheer, 14.2f, 13.5f, scale: Small).Moving(Motion.Hop());
        area.PackCamel(16.4f, 14.6f, 2);
        area.FlyingCarpet(8.8f, 13, 1);
        area.Carpet(2.6f, 12.3f, 3.2f, 1.2f, 5);
        area.Actor(area.Merchant(), Desertfolk.CrossLegged, 3.7f, 12.4f);
        // Three small copies of the big statue, .65 apart, stand in a row as wares beside the
        // seated merchant.
        foreach (var x in new[] { 1.5f, 2.15f, 2.8f })
            area.Stand(Art.Draw(pen => pen.At(0, -.08f, pen.Pharaoh, scale: .26f)), x, 12.6f);
    }

    private static void RuinedTemple(Plot area)
    {
        area.Temple(4.6f, 17.4f);
        area.Actor(area.Digger().Holding("notebook"), Stance.Hold, 5.6f, 18.7f);
        area.Actor(area.Merchant(), Stance.Wave, 4.4f, 18.8f, flip: true);
        area.Stand("black-cat", 2.2f, 18.3f, .7f);
        area.DatePalm(9.8f, 17.6f);
        area.PackDonkey(7.6f, 20, 2.4f, Turquoise);
    }

    private static void FossilPit(Plot pit)
    {
        // The pit has to be sunk before the fossil is painted, or its floor and strings would
        // cover the bones.
        Excavate(pit);
        pit.Paint(pen => pen.At(3.8f, 2.2f, pen.Fossil));
        pit.Actor(pit.Digger().Holding("paintbrush", .4f), Stance.Kneel, 1, 3.4f, flip: true);
        pit.Actor(pit.Digger().Holding("pick", .6f), Stance.Wave, 6.7f, 1.6f).Moving(Motion.Sway(5, 1));
        pit.Hamper(6.6f, 3.6f, "rock");
        pit.Stand("nest-with-eggs", 5.4f, 3.6f, .6f);
        pit.Hide(2.2f, 3.7f, 3.7f);
        pit.Bearer(.4f, 6.6f, 2.2f);
    }

    private static void TombPit(Plot pit)
    {
        Excavate(pit);
        pit.Stand(Art.Draw(pen =>
        {
            // The coffin's lid ignores the outline it is offered and draws glyphs at fixed places
            // instead. The head comes after the panel so that it overlaps the upper end.
            pen.Panel("M-.3 0 L-.5 -1.3 H.5 L.3 0Z", Gold, _ => pen.Glyphs(-.18f, -1.1f, 1, 3));
            pen.At(0, -1.25f, pen.Pharaoh, scale: .48f);
        }), 3.3f, 2.6f).WithFace();
        pit.Stand("treasure-chest", 4.8f, 2.6f, 1, flip: false);
        pit.Actor(pit.Digger(), Stance.Cheer, 2, 2.8f).Moving(Motion.Hop(.1f));
        pit.Actor(pit.Merchant().Holding("shovel", .7f), Stance.Hold, 6.1f, 2.2f);
        Each(pit.Jars, (.9f, 1.6f), (5.8f, 3.4f));
        pit.Stand("ladder", 4.6f, .9f, 1.3f);
    }

    /// <summary>Sinks the plot into the sand, under a grid of string, with pegs round its edge.</summary>
    private static void Excavate(Plot pit)
    {
        // Marking the floor as Paved is what keeps the area's sand scatter out of the pit.
        pit.Gravel(pit.All, Rgb(0xd59a62), Surface.Paved);
        // The margin is widest at the top, .5, because the pegs on the far edge rise to -.4.
        pit.Reserve(-.1f, -.5f, pit.Width + .2f, pit.Height + .6f);
        pit.Paint(pen =>
        {
            // Only the top .6 is bricked, as the pit's far wall: three courses of .2, each brick
            // lightened by its own roll so that the wall looks uneven.
            pen.Courses(Shapes.Box(0, 0, pit.Width, .6f), 1.1f, .2f,
                (x, y) => pen.Box(x, y, 1.1f, .2f, Rgb(0xac6c45).Lighter(pen.Dice.Between(0, .12f)), 0, edge: false));
            // Counting to 5 inclusive gives six strings and five equal bays, so both edges get
            // one. In a pit 7.6 wide they are 1.52 apart.
            for (var peg = 0; peg <= 5; peg++)
            {
                var x = peg * pit.Width / 5;
                pen.Line(x, 0, x, pit.Height, Cream.Faded(.6f), .025f);
                Each((left, foot) => pen.Box(left - .05f, foot - .4f, .1f, .42f, Crimson), (x, 0), (x, pit.Height + .2f));
            }
            // The surrounding string runs .25 above the feet of the pegs on both edges: at -.25
            // for feet at 0, and at Height - .05 for feet at Height + .2.
            pen.Stroke(Shapes.Box(0, -.25f, pit.Width, pit.Height + .2f), Marble, .04f);
        });
    }

    private static void Sifting(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Shape("M-.7 0 Q0 -.8 .7 0Z", Sandstone);
            pen.Rod("M-.8 0 L0 -1.8 L.8 0", Bark, .06f);
        }), x, y);
        // The sieve is drawn from the point it hangs by, just under the top of the tripod, so its
        // cords meet at the drawing's origin. Its depth of y + .01 puts it in front of the tripod,
        // and the box, drawn last, hides the lower part of the amphora.
        area.Put(Art.Draw(pen =>
        {
            pen.Stroke("M-.45 .9 L0 0 L.45 .9", Cream, .03f);
            pen.Picture("amphora", 0, .95f, .45f, turn: 40);
            pen.Box(-.5f, .88f, 1, .18f, Wood);
        }, outline: Art.ThinOutline), x, y - 1.75f, y + .01f).Moving(Motion.Sway(7, 1.2f));
        area.Actor(area.Digger(), Stance.Hold, x + 1.2f, y + .1f);
        area.Hamper(x - 1.3f, y + .2f);
    }

    private static void BuriedKing(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            // The clip ends at -.1, which cuts off the tilted statue just above the ground. The
            // sand heap drawn next covers the cut, so the king seems buried to that line.
            pen.Inside(Shapes.Box(-3, -4, 6, 3.9f), () => pen.At(-.1f, .1f, pen.Pharaoh, turn: 12, scale: 1.55f));
            pen.Shape("M-2.3 0 Q-1.4 -.7 -.7 -.25 Q.4 0 1.2 -.45 Q1.9 -.5 2.4 0 Q0 .25 -2.3 0Z", Sandstone, edge: false);
        }), x, y, shadow: 0).WithFace();
        area.Hide(x + .6f, y - 2.8f, y - .01f);
        area.Actor(area.Digger().Holding("broom", .8f), Stance.Hold, x + 2.9f, y + .3f);
        area.Actor(area.Digger().Holding("shovel", .7f), Stance.Hold, x - 2.9f, y + .2f, flip: true);
        // This tripod and the digger beside it have fixed places in the area, so changing x and y
        // moves the king but not them.
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.4 0 L0 -1.1 L.4 0 M0 -1.1 V.05", Wood, .05f);
            pen.Box(-.25f, -1.35f, .5f, .25f, Saffron);
        }), 2, 22.6f);
        area.Actor(area.Digger(), Stance.Hold, 2.9f, 22.6f);
    }

    private static void BaseCamp(Plot area)
    {
        RidgeTent(area, 2.2f, 28.2f);
        RidgeTent(area, 6, 28.6f);
        area.Flag(4.3f, 26.9f, 2, Crimson);
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M.7 0 L1 -.55 M1 0 L.7 -.55", Bark, .06f));
            pen.Planks("M-1.1 -.9 H1.1 L1.25 -.5 H-1.25Z", Wood);
            pen.Jar(-.85f, -.6f, .5f, Turquoise);
            pen.Picture("open-book", -.2f, -.55f, .55f);
        }), 10, 28.8f);
        area.Hide(10.65f, 28.2f, 28.8f);
        // The digger stands .7 farther back than the table, whose foot is at 28.8, so the table is
        // drawn over the legs.
        area.Put(area.Digger().In(Stance.Hold), 10, 28.1f).WithFace();
        area.Campfire(4.2f, 30.8f);
        area.Actor(area.Digger().Holding("hot-beverage", .3f), Stance.Sit, 2.7f, 30.7f, flip: true);
        area.Bearer(9.6f, 26.6f, 1.6f);
        Each((x, y) => area.Crate(x, y), (6.4f, 30.6f), (19.4f, 30.6f));
        area.Crate(7.4f, 30.9f, "amphora");
        StuckTruck(area, 15.2f, 31);
    }

    private static void RidgeTent(Plot area, float x, float y)
    {
        var canvas = Rgb(0x9fae70);
        area.Stand(Art.Draw(pen =>
        {
            // The far slope comes first, then the front, then the dark opening, each covering part
            // of the one before. The hiding place shares the tent's depth and lies in the opening.
            pen.Polygon(canvas.Darker(.15f), 0, -1.8f, 1, -2.3f, 2.1f, -.6f, 1.2f, 0);
            pen.Polygon(canvas, -1.2f, 0, 0, -1.8f, 1.2f, 0);
            pen.Shape("M-.7 0 Q-.15 -.7 0 -1.5 Q.15 -.7 .7 0Z", Dusk);
            pen.Stroke("M0 -1.95 V-1.8 L-1.6 .05", Cream, .04f);
        }), x, y);
        area.Hide(x, y - .02f, y);
    }

    private static void StuckTruck(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            // The drawing goes from back to front: driver, cargo and windscreen post before the
            // body that hides their lower parts, then the wheels. The sand comes last because the
            // wheels reach down to .1, the same level as its base, and must look sunk.
            pen.Include(area.Digger().In(Stance.Perch, .85f), 0, -.85f);
            pen.Jar(.9f, -.95f, .8f, Clay);
            pen.Rod("M-.65 -1.05 L-.5 -1.7", Glass, .07f);
            pen.Shape("M-1.5 -.35 V-.95 L-.5 -1.1 L-.35 -.8 H.3 L.4 -1.1 H1.4 V-.35Z", Turquoise);
            pen.Disc(-1.5f, -.8f, .1f, Lamplight, edge: true);
            pen.Twice(() => pen.Wheel(.85f, -.3f, .4f));
            pen.Shape("M-1.9 .1 Q-1.1 -.5 -.3 0 Q.8 -.35 1.6 .1Z", Sandstone, edge: false);
        }), x, y).WithFace();
        area.Smoke(x - 1.1f, y - 1.1f, y);
        area.Actor(area.Digger(), Stance.Run, x + 2, y);
        area.Stand(Camels.Standing(3), x - 3.6f, y + .4f).WithFace();
        // The rope starts at the camel and ends at (x - 1.5, y - .55), the truck's front edge. Its
        // depth is .01 more than the camel's, so it passes in front of the animal. Move truck,
        // camel and rope together.
        area.Put(Art.Draw(pen => pen.Line(0, 0, 1.3f, .25f, Bark, .04f), outline: 0), x - 2.8f, y - .8f, y + .41f);
    }
}
