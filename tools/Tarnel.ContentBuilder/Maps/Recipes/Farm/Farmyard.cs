/*
 * Fills the first area of the farm with its buildings, animals and people. Compose lays the paths
 * and the yard first, then calls one method per scene, and ends with scatters of clutter, hens and
 * chicks. The scenes count from the area's own corner, except the hen run and the pigsty, which
 * receive a Part and count from that. Where one thing must show just in front of or behind
 * another, the last number given to Put or Hide is a foot line slightly past or short of its
 * neighbour's.
 */
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>Area 1: the farmhouse and its garden, the barn and silos, the hen run, the pigsty and the duck pond.</summary>
internal static class Farmyard
{
    public static void Compose(Plot area)
    {
        area.Footpath("M3.8 8.6 C4 10.6 5.6 11 5.4 16 M4.4 10.2 C7 9.6 10 9.4 11.6 7.4 C12.4 6 12.4 4 12.4 1.6 "
            + "M10 23 C9.6 27 10.8 30 10.4 36", 1.3f, Dirt);
        area.Gravel(Shapes.Blob(.2f, 16.4f, 6, 14.6f, 20.4f, 14.4f, 20.8f, 23, 14, 23.4f, 10, 24.6f, 6, 23, .4f, 22.8f), Dirt);
        Homestead(area);
        KitchenGarden(area);
        BarnAndSilos(area);
        Milking(area);
        BrokenTractor(area, 16.2f, 20.4f);
        GooseChase(area);
        // Inside the run, numbers start again at its corner: the hutch at (.5, 2.3) there stands
        // at (1.2, 26.7) in the area.
        HenRun(area.Part(.7f, 24.4f, 7.8f, 4.6f));
        Pigsty(area.Part(12, 24.8f, 8.2f, 5));
        DuckPond(area);
        FarmShop(area);
        // These scatters must follow the scenes, because a hen placed earlier could end up under a
        // building or in somebody's way.
        area.Scatter(16, Surface.Sand, 1.1f, .9f, area.Clutter);
        area.Scatter(16, Surface.Sand | Surface.Path, .7f, .7f, area.Hen);
        area.Scatter(12, Surface.Sand | Surface.Path, .4f, .4f, area.Chick);
    }

    private static void Homestead(Plot area)
    {
        area.Farmhouse(1, 8.4f);
        // The variant comes from the whole part of x, kept below 5: the four plants get 0, 2, 0
        // and 1, and so differ in height without any dice.
        Each((x, y) => area.Stand(Growing.Sunflower((int)x % 5), x, y), (.7f, 8.8f), (2.7f, 8.7f), (5, 8.7f), (6.8f, 8.8f));
        area.Actor(area.Farmwife().Holding("bell", .4f), Stance.Wave, 3, 10);
        area.Churns(5.9f, 9.4f);
        WashingLine(area, 7.9f, 5.6f);
        area.Actor(area.Farmwife(), Stance.Cheer, 8.7f, 6.9f);
        area.Bushel(9.6f, 7);
        area.Stand("goat", 10.8f, 6.5f, 1.2f, flip: false);
        area.Put(Art.Of("socks", .4f), 10.25f, 6.15f, 6.52f).Moving(Motion.Sway(8, 1));
        area.FruitTree(6.9f, 13, "red-apple");
        area.ShowCages(14.2f, 9.7f, "rabbit");
        area.Barrow(7.4f, 9.6f, 2, Green);
    }

    /// <summary>
    /// Takes x as the left post and y as the ground; the right post stands 3.6 further on, which is
    /// also the width given to Barrier.
    /// </summary>
    private static void WashingLine(Plot area, float x, float y)
    {
        area.Barrier(Art.Draw(pen =>
        {
            pen.Rod("M0 0 V-1.8 M3.6 0 V-1.8", Bark, .07f);
            pen.Stroke("M0 -1.7 Q1.8 -1.45 3.6 -1.7", Cream, .03f);
        }, outline: Art.ThinOutline), x, y, 3.6f, peep: 0);
        // Garments start .55 in from the left post and step by .83, so the fourth hangs at 3.04,
        // short of the right post at 3.6. A longer list needs a smaller step. Their foot line of y
        // + .01 keeps them in front of the rope.
        foreach (var (index, garment) in new[] { "jeans", "t-shirt", "dress", "shorts" }.Index())
            area.Put(Art.Draw(pen => pen.Picture(garment, 0, .72f, .8f)), x + .55f + index * .83f, y - 1.6f, y + .01f)
                .Moving(Motion.Sway(6, 2.2f));
    }

    private static void KitchenGarden(Plot area)
    {
        area.Crops(13.6f, 3, 6.4f, "leafy-green tomato onion broccoli");
        area.Scarecrow(16.8f, 7.7f, Denim);
        area.Actor(area.Farmer().WithPitchfork(), Stance.Run, 19.2f, 8.1f);
        area.Stand("rabbit", 18.1f, 8.1f, .65f, flip: false).Moving(Motion.Hop());
        area.Actor(area.Farmwife().Holding("seedling"), Stance.Kneel, 14, 7.6f, flip: true);
        area.Bushel(15.2f, 7.7f, "tomato");
    }

    private static void BarnAndSilos(Plot area)
    {
        area.Silo(15.5f, 16, 4.8f, BarnRed);
        area.Silo(17.8f, 16.5f, 3.6f, Teal);
        area.Barn(6.8f, 17.2f);
        area.Poplar(19.9f, 13.4f);
        area.Poplar(.8f, 13.2f);
        area.WindPump(2.9f, 15.3f);
        area.Trough(2.7f, 16.4f, Aqua);
        area.Stand(Beasts.Donkey(Teal), 4.5f, 16.7f);
        area.BaleStack(14.7f, 17.8f);
        // The goat is drawn 1.45 above the foot of the bale stack, but sorts at 17.81, just past
        // the stack's 17.8, and so appears to stand on top of it.
        area.Put(Art.Of("goat", 1.1f), 14.75f, 16.35f, 17.81f);
        area.Actor(area.Farmer().WithPitchfork(), Stance.Hold, 12.7f, 18.4f, flip: true);
        area.Sacks(17.4f, 17.4f);
        area.Sacks(19.3f, 17);
    }

    private static void Milking(Plot area)
    {
        area.Well(1.7f, 19.9f);
        area.Stand("cow", 5.6f, 19.6f, 2, flip: false);
        // Cow, milker and bucket have foot lines of 19.6, 20 and 20.05, which puts each in front
        // of the one before.
        area.Actor(area.Farmwife(), Stance.Kneel, 6.7f, 20);
        area.Stand("bucket", 5.95f, 20.05f, .45f);
        area.Stand("cat", 4.9f, 20.3f, .6f, flip: true);
        area.Churns(7.4f, 18.5f);
        area.Stand(Machines.MilkWagon(), 3.3f, 22.2f, flip: true);
        area.Actor(area.Farmer().WithPail(), Stance.Hold, 6, 22.2f);
        area.Amble("pig", 1.15f, 9, 19.9f, 2.2f);
    }

    /// <summary>
    /// Everything is an offset from the tractor's foot, so the scene moves as a whole when the call
    /// in Compose changes. With y at 20.4, the hiding place sorts at 20.39, just behind the
    /// tractor.
    /// </summary>
    private static void BrokenTractor(Plot area, float x, float y)
    {
        area.Stand(Machines.Tractor(BarnRed), x, y);
        area.Smoke(x - .7f, y - 1.9f, y);
        area.Hide(x + .45f, y - 1.25f, y - .01f);
        area.Actor(area.Farmer().Holding("screwdriver"), Stance.Kneel, x - 2, y + .2f, flip: true);
        area.Stand("toolbox", x - 1.2f, y + .75f, .6f);
        area.Stand("oil-drum", x + 2, y - .8f, .9f);
        area.Stand("wheel", x + 2.9f, y - .5f, .8f);
        area.Barrow(x - .6f, y + 2.2f, 2.8f, Denim);
    }

    private static void GooseChase(Plot area)
    {
        var boy = area.Farmer().In(Stance.Run, Small);
        // Boy and geese are drawn as a single Art, so one Roam moves them together and the gap
        // between chaser and chased stays the same.
        area.Roam(Art.Draw(pen =>
        {
            pen.Include(boy, -.9f, 0);
            Each((x, y) => pen.Picture("goose", x, y, .85f, turn: -14), (.1f, 0), (.95f, -.05f));
        }), 9, 22.4f, 2.8f, .9f, bounce: .04f);
        // Holds the strip from x 7.6 to 13.2 for the chase before Compose scatters its clutter and
        // hens.
        area.Reserve(7.6f, 22.4f, 5.6f, .4f);
        area.Actor(area.Farmer().WithCrook(), Stance.Hold, 9.9f, 26.2f);
        area.Stand(Livestock.GooseFamily(), 10.3f, 28.6f);
        area.Neighbours(10.5f, 31.6f);
    }

    private static void HenRun(Plot run)
    {
        // The floor is marked Paved, and this method scatters its birds on Paved alone. The
        // scatters in Compose ask for Sand or Path, so the penned flock and the loose one keep to
        // their own ground.
        run.Gravel(run.All, Stubble, Surface.Paved);
        run.Enclose(Wood);
        run.Hutch(.5f, 2.3f, Amber, "egg");
        run.Put(Art.Of("rooster", .85f), 1.8f, -.25f, 2.31f);
        run.Actor(run.Farmwife().WithPail(), Stance.Hold, 5.2f, 2.2f);
        run.Stand("turkey", 6.8f, 1.6f, 1.1f);
        run.Bushel(3.7f, 1.2f, "egg");
        run.Stand("hatching-chick", .8f, 3.3f, .45f);
        run.Scatter(12, Surface.Paved, .62f, .6f, run.Hen);
        run.Scatter(9, Surface.Paved, .4f, .4f, run.Chick);
    }

    private static void Pigsty(Plot sty)
    {
        sty.Gravel(sty.All, Dirt.Darker(.08f), Surface.Paved);
        // The wallow is laid over the paved floor and marked Closed, so the food scattered on
        // Paved at the end of this method stays out of the mud.
        sty.Gravel(Shapes.Blob(.2f, 1.6f, 2.6f, .8f, 5, 1.6f, 4.8f, 4, 2, 4.2f, .3f, 3.8f), Mud, Surface.Closed);
        sty.Enclose(Bark.Lighter(.15f));
        sty.Hutch(5.2f, 2.1f, Pink.Lighter(.4f), "pig-nose");
        // Sinks the two big pigs by .25 and drops their shadow, since a shadow would lift them off
        // the mud. Only the first, at x 1.4, is flipped, so the two face opposite ways.
        Each((x, y) => sty.Stand(Art.Of("pig", 1.25f).Sunk(.25f), x, y, flip: x < 2, shadow: 0), (1.4f, 2.3f), (3.6f, 3.5f));
        // Borrows just the raised left arm from the cheering stance; the other limbs stay as in
        // sitting.
        sty.Actor(sty.Farmer(), Stance.Sit with { LeftArm = Stance.Cheer.LeftArm, Lean = 20 }, 3.4f, 2.1f);
        sty.Stand("bucket", 2.5f, 1.1f, .5f);
        sty.Trough(6.6f, 3.9f, Orange);
        Each((x, y) => sty.Stand("pig", x, y, .65f), (5.5f, 3.1f), (6.4f, 3.15f), (7.4f, 3.1f), (4.4f, .9f));
        sty.Stand("pig", 1.7f, 3.7f, .65f).Moving(Motion.Hop());
        sty.Bale(.8f, 1);
        sty.Scatter(7, Surface.Paved, "ear-of-corn red-apple potato", .4f);
    }

    private static void DuckPond(Plot area)
    {
        area.Water(Shapes.Blob(.4f, 31, 3, 29.9f, 8, 30.2f, 8.9f, 32.6f, 6, 34.4f, 1, 34), Rgb(0x6fcbcf), Dirt);
        area.Cruise(Livestock.GooseFamily(), 3, 31.5f, 2.6f, .2f);
        // The boards reach up to -.55 and the offset given to Carrying is -.72, a little above
        // their top edge. Change the two together.
        area.Float(Art.Draw(pen => pen.Boards("M-.6 -.55 H.6 L.5 0 H-.5Z", Wood)), 5.6f, 33.2f).Carrying(0, -.72f);
        Each((x, y) => area.Float("duck", x, y, .7f, .3f), (2.1f, 32.8f), (3.5f, 33.3f), (7.4f, 32.5f));
        area.Deck(.5f, 31.6f, 1.7f, .6f, posts: true);
        area.Actor(area.Farmwife().Holding("bread", .35f), Stance.Kneel, 1.5f, 32, flip: true, scale: Small);
        // The lambda is needed to pass a size along, since Scatter supplies only a position.
        area.Scatter(7, Surface.Water, .6f, .5f, (x, y) => area.Float("lotus", x, y, .45f));
        Each(area.Reeds, (.7f, 31.2f), (1.1f, 34.1f), (8.4f, 31.1f), (7.7f, 34));
    }

    private static void FarmShop(Plot area)
    {
        area.Stall(12.2f, 33.7f, BarnRed, "egg tomato ear-of-corn", "woman-farmer");
        area.Bushel(15.3f, 33.9f, "potato");
        area.Actor(area.Farmwife().Holding("basket"), Stance.Hold, 15.6f, 32.6f);
        area.Stand(Art.Draw(pen =>
        {
            // Stacks 6, 5, 4 and 3 logs, 18 in all. Each row shifts right by .2, half the .4
            // between logs, so that a log rests in the dip between two below. Row 0 spans -1 to 1
            // and row 3 spans -.4 to .4. Lower rows are drawn first, so upper logs overlap them.
            for (var row = 0; row < 4; row++)
                for (var log = 0; log < 6 - row; log++)
                {
                    var (x, y) = (-1 + log * .4f + row * .2f, -.2f - row * .34f);
                    pen.Disc(x, y, .21f, Bark, edge: true);
                    pen.Disc(x, y, .14f, Dirt.Lighter(pen.Dice.Between(0, .4f)));
                }
        }), 18.8f, 32.4f);
        // Sorts at 32.39, just behind the log pile at 32.4.
        area.Hide(19.5f, 31.6f, 32.39f);
        area.Amble("goat", 1.2f, 17.2f, 34, 2);
    }
}
