/*
 * Lays out one area of the farm map, with Compose as the entry point. It puts down the path and
 * the water, then calls one method for each scene. Vineyard, MillPond, Apiary and ApplePicking use
 * fixed positions within the area, so they depend on where path and water run; the other scenes
 * take an x and y and can be moved from Compose. Scenes are layered by depth, normally the y of
 * the foot, and steps of a few hundredths slip figures and hiding spots between the parts of one
 * object.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>Area 4: the vineyard and its press house, the watermill, bees among lavender, and the orchard.</summary>
internal static class Orchards
{
    public static void Compose(Plot area)
    {
        area.Footpath("M2.4 20.4 C2.6 23 5 24.4 9.6 25 C11 28 10 32 10.4 35 M9.6 25 C12 25.4 16 25.6 16.4 24.6 V21",
            1.1f, Dirt);
        var stream = Shapes.Strip(Shapes.Svg("M23 14 C17 13.6 12.6 14 11 16.6 C9.6 19 9 21.6 12 22.6 C15 23.6 19 22.4 23 23.2"),
            1.8f);
        // Stream and pond are united into a single shape first, so that no bank is drawn where one
        // runs into the other.
        area.Water(stream.Op(Shapes.Blob(4.4f, 19.8f, 10, 19.2f, 12, 23, 8, 24, 4.6f, 23), SKPathOp.Union), Rgb(0x6fcbcf), Dirt);
        Vineyard(area);
        PressHouse(area, 14, 6.6f);
        GrapeTreading(area, 16, 11.2f);
        MillPond(area);
        Apiary(area);
        ApplePicking(area);
        CiderPress(area, 13.4f, 30.4f);
        TreeHouse(area, 18.2f, 31.6f);
    }

    private static void Vineyard(Plot area)
    {
        area.Gravel(Shapes.Box(.8f, .5f, 11.6f, 12, .8f), Rgb(0xdfae7e));
        // The seven skipped cells are clearings for the figures placed below. Cell (1, 5), for
        // instance, is at x = 1.8 + 5 * 1.38 = 8.7 and y = 2.1 + 1.95 = 4.05, where a villager
        // stands at (8.8, 4.2). The three cells missing from row 3 leave the donkey its stretch.
        // When you move a figure, move its gap too.
        for (var row = 0; row < 6; row++)
            for (var vine = 0; vine < 8; vine++)
                if ((row, vine) is not ((1, 5) or (2, 1) or (3, 4) or (3, 5) or (3, 6) or (4, 2) or (5, 6)))
                    area.Plant(Growing.Vine(area.Dice.Below(5)), 1.8f + vine * 1.38f, 2.1f + row * 1.95f);
        Each((x, y) => area.Actor(area.Villager().Holding("grapes", .4f), Stance.Hold, x, y), (8.8f, 4.2f), (3.3f, 6.1f),
            (10.2f, 12));
        area.Actor(area.Farmer().Holding("grapes", .4f), Stance.Sit, 4.7f, 10, scale: Small);
        area.PackDonkey(7.4f, 8.1f, 2.2f, BarnRed);
        Each((x, y) => area.Bushel(x, y, "grapes"), (7.9f, 4.7f), (2.4f, 6.7f), (9.2f, 12.5f), (11.2f, 8.7f), (5.4f, 2.8f));
        Each(area.Hen, (2.2f, 2.8f), (9.6f, 2.7f), (3.6f, 4.7f), (7.2f, 6.6f), (10.4f, 6.7f), (2.6f, 8.6f), (7.4f, 10.6f),
            (3, 12.5f));
        Each((x, y) => area.Decoy(x, y), (7.6f, 2.8f), (11.2f, 4.7f), (4.9f, 8.6f), (1.6f, 10.6f), (10.6f, 10.5f), (5.8f, 12.5f));
        area.Barrow(5, 14.2f, 2.4f, Grape);
    }

    private static void PressHouse(Plot area, float x, float y)
    {
        var (wall, tiles) = (Rgb(0xf7cf8e), Rgb(0xd9714a));
        // The paving starts 1 to the left of the house and runs past its front, so that the
        // barrels, table and people below stand on it.
        area.Paving(Shapes.Box(x - 1, y - .6f, 7.4f, 6.2f, .8f), Rgb(0xecd6b8), .4f, .28f);
        area.Building(Art.Draw(pen =>
        {
            pen.Walls(0, 0, 4.2f, 2.5f, wall);
            pen.PitchedRoof(0, -2.5f, 4.2f, wall, tiles);
            // The dark archway has to come before the casks, which are stacked inside it. It is
            // 2.2 wide, exactly twice the arc's radius, so the top is a full half circle.
            pen.Shape("M.5 0 V-1 A1.1 1.1 0 0 1 2.7 -1 V0Z", Gloom);
            // With a radius of .44, the lower two casks are .9 apart and almost touch; the third
            // rests in the dip between them.
            Each((left, top) => CaskEnd(pen, left, top), (1.15f, -.45f), (2.05f, -.45f), (1.6f, -1.2f));
            pen.Emblem(3.3f, -1.5f, "grapes", .42f);
            // The tower begins at 4 while the walls run to 4.2, so painting it later covers the
            // join.
            pen.Planks("M4 .1 V-4 H5.9 V.1Z", Stone.Lighter(.2f), .45f, .26f);
            pen.RoofTiles(tiles, 3.75f, -3.9f, 6.15f, -3.9f, 4.95f, -5.7f);
            pen.Window(4.7f, -3.3f, .5f, .8f, WindowStyle.Shuttered, Grape);
            pen.Door(4.95f, .1f, Grape);
            Each((left, top) => pen.Leaves(left, top, .45f, .5f, Foliage.Lime with { Dots = Grape }), (.2f, -2.1f),
                (.9f, -2.35f), (4, -2.2f));
        }), x, y, 5.3f);
        // A depth just under y puts this spot behind the house, at the height of the roof.
        area.Hide(x + 1.6f, y - 3.9f, y - .01f);
        area.Reserve(x + 4.2f, y - 6.6f, 1.6f, 1.8f);
        area.Nest(x + 2.9f, y - 3, y);
        Each(area.Barrel, (x - .4f, y + .5f), (x + 3.3f, y + .6f), (x + 5.9f, y + 1.4f));
        area.Actor(area.Villager().Holding("accordion", .65f), Stance.Hold, x + .3f, y + 2.4f, flip: true)
            .Moving(Motion.Sway(4, 1.2f));
        area.Crate(x + 1.9f, y + 1.2f, "grapes");
        area.Stand("cat", x + 4.5f, y + 1.2f, .6f);
        area.Trestle(x + 4.8f, y + 3.2f, Grape, "grapes wine-glass bread");
        area.Actor(area.Farmer().Holding("wine-glass", .35f), Stance.Hold, x + 5.2f, y + 5);
    }

    private static void CaskEnd(Pen pen, float x, float y)
    {
        pen.Disc(x, y, .44f, Slate, edge: true);
        pen.Disc(x, y, .36f, Wood, edge: true);
        pen.Disc(x, y + .15f, .06f, Gloom);
    }

    private static void GrapeTreading(Plot area, float x, float y)
    {
        // The vat is split in two so that people can stand in it: this back part with the juice
        // lies at y - .1, the treaders at y - .05 and the front boards at y.
        area.Stand(Art.Draw(pen =>
        {
            pen.Oval(0, -.9f, 1.4f, .42f, Wood.Lighter(), edge: true);
            pen.Oval(0, -.88f, 1.25f, .33f, Grape);
        }), x, y - .1f, shadow: 1.4f);
        // The feet are at y - .7, while the front boards' curved lip is at about y - .77 here, so
        // the boards hide them.
        area.Put(area.Farmwife().In(Stance.Dance), x - .65f, y - .7f, y - .05f, flip: true).WithFace().Moving(Motion.Hop(.1f));
        area.Put(area.Farmer().In(Stance.Cheer), x + .45f, y - .7f, y - .05f).WithFace().Moving(Motion.Hop(.1f));
        area.Put(Art.Draw(pen =>
        {
            pen.Boards("M-1.4 -1 Q0 -.4 1.4 -1 L1.3 -.25 Q0 .25 -1.3 -.25Z", Wood);
            pen.Stroke("M-1.33 -.5 Q0 .02 1.33 -.5", Slate, .07f);
        }), x, y);
        Each((left, foot) => area.Bushel(left, foot, "grapes"), (x - 2.1f, y - .6f), (x - 1.8f, y + .6f), (x + 1.6f, y + .7f));
    }

    private static void MillPond(Plot area)
    {
        // Puts the wheel's hub at (7.1, 19.45), over the pond that Compose lays. Moving the mill
        // means reshaping the pond as well.
        area.Watermill(1.4f, 20.2f);
        area.Sacks(3.9f, 20.7f);
        area.Actor(area.Farmer().Holding("fishing-pole", .9f), Stance.Sit, 4, 22.6f, flip: true);
        area.Stand("bucket", 3.3f, 23, .45f);
        area.Float(Vehicles.Dinghy(BarnRed), 9.8f, 22.4f).Carrying(0, -.68f);
        area.Cruise(Livestock.GooseFamily(), 16, 14.3f, 2.8f, .2f);
        area.Float("swan", 6.9f, 22.9f, .95f, .14f);
        area.Float("beaver", 11, 17, .8f, .3f);
        Each((x, y) => area.Float("duck", x, y, .65f, .3f), (10.1f, 19.2f), (13.3f, 23.1f), (19.2f, 23.1f), (13, 15.1f));
        Each(area.Reeds, (5.2f, 23.4f), (11.6f, 23.8f), (20.2f, 24.1f), (11.2f, 14.9f), (19.8f, 13.2f), (11.3f, 20.6f));
        // The deck's middle, 15.6 + .8 = 16.4, is the x at which the footpath turns north, so it
        // carries the path over the lower arm of the stream. The neighbours below stand on it.
        area.Deck(15.6f, 21.6f, 1.6f, 2.6f);
        area.Neighbours(16.4f, 23.4f);
    }

    private static void Apiary(Plot area)
    {
        // One outline serves both the ground colour and the sowing, so the lavender stays within
        // its patch.
        var field = Shapes.Blob(12, 17, 14, 15.4f, 21, 15.2f, 21, 22, 12, 21.8f);
        area.Paint(pen => pen.Fill(field, Rgb(0xd6c3ee)));
        Each((x, y) => Skep(area, x, y), (14.6f, 17.3f), (16.3f, 17), (18, 17.3f));
        area.Actor(area.Beekeeper().WithPail(), Stance.Hold, 19.4f, 17.6f);
        area.Actor(area.Farmwife().Holding("basket"), Stance.Hold, 14.2f, 20.4f, flip: true);
        area.Sow(field, .85f, .8f, Growing.Lavender);
        area.Flit("butterfly", 18.4f, 19.6f, .4f);
    }

    private static void Skep(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.35 0 V-.3 M.35 0 V-.3 M-.55 -.32 H.55", Bark, .08f);
            // Stacks the coils from the bottom up, each entry being half a coil's width. They rise
            // by .17 but are .21 high, so they overlap and leave no gaps, and every second one is
            // lighter.
            foreach (var (coil, half) in new[] { .46f, .46f, .42f, .33f, .18f }.Index())
                pen.Box(-half, -.57f - coil * .17f, 2 * half, .21f, Hay.Lighter(coil % 2 * .2f), .1f);
            pen.Shape("M-.11 -.37 V-.48 A.11 .11 0 0 1 .11 -.48 V-.37Z", Gloom);
        }), x, y);
        area.Flit("honeybee", x, y - 1.3f, .28f, .5f);
    }

    private static void ApplePicking(Plot area)
    {
        Each((x, y) => area.FruitTree(x, y, "red-apple"), (1.6f, 26.6f), (4.7f, 27.6f), (7.9f, 28.2f), (2.2f, 30.6f), (8, 33.6f));
        Each((x, y) => area.FruitTree(x, y, "pear"), (5.4f, 31.4f), (1.5f, 34.2f));
        Each((x, y) => area.FruitTree(x, y, "peach"), (12.6f, 27.6f), (19.6f, 26.8f));
        // The ladder leans left towards the tree at (4.7, 27.6) and has the greater depth, so it
        // stands in front. The farmer's depth of 27.91 puts him on the near side of the rungs.
        area.Ladder(5.9f, 27.9f, 27.9f);
        area.Put(area.Farmer().In(Stance.Wave), 5.75f, 27.05f, 27.91f).WithFace();
        area.Ladder(3.2f, 30.8f, 30.8f);
        area.Actor(area.Farmwife().Holding("basket"), Stance.Hold, 7.3f, 30.4f);
        Each((x, y) => area.Bushel(x, y, "red-apple"), (3.5f, 27.9f), (8.7f, 29.6f), (.9f, 31));
        area.Bushel(6.5f, 31.9f);
        area.Amble("pig", 1.1f, 3.6f, 33.7f, 2.2f);
        area.Barrow(14.6f, 26.4f, 1.8f, Amber);
    }

    private static void CiderPress(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M0 -1 V-2.2 M-.55 -2.2 H.55", Slate, .1f);
            pen.Rod("M-.75 0 V-1.8 H.75 V0", Bark, .16f);
            // The apples go in before the tub, whose rim at -1.1 is above their feet, so only
            // their tops show.
            Each((left, foot) => pen.Picture("red-apple", left, foot, .34f), (-.3f, -1), (0, -1.02f), (.3f, -1));
            pen.Boards("M-.55 -1.1 H.55 V-.35 H-.55Z", Wood);
            pen.Box(-.95f, -.38f, 1.9f, .16f, BarnRed);
        }), x, y);
        area.Actor(area.Farmer(), Stance.Wave, x + 1.3f, y + .1f);
        Each(area.Barrel, (x - 1.5f, y + .3f), (x - 1.7f, y + 2.6f));
        area.Crate(x + .1f, y + 1, "green-apple");
        area.Trestle(x + .6f, y + 3.3f, Green, "jar red-apple beer-mug");
    }

    private static void TreeHouse(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Shape("M-.6 0 Q-.25 -.5 -.3 -2.2 H.3 Q.25 -.5 .6 0Z", Bark);
            // The crown is painted over the trunk and the hut over the crown, so that the house
            // seems to sit among the leaves.
            Each((left, top) => pen.Leaves(left, top, 1.25f, .8f, Foliage.Autumn), (-1.05f, -3), (1.05f, -3), (0, -3.7f));
            pen.Boards("M-.9 -1.9 V-3 L-.1 -3.6 L.7 -3 V-1.9Z", Teal);
            pen.Rod("M-1.1 -2.9 L-.1 -3.65 L.9 -2.9", BarnRed, .15f);
            pen.Box(-.45f, -2.9f, .7f, 1, Gloom, .2f);
            pen.Box(-1.7f, -1.95f, 3.5f, .16f, Wood);
        }), x, y);
        // In the doorway, at the height of the floor. The farmer below sits on the same floor, one
        // step nearer the viewer.
        area.Hide(x - .1f, y - 1.95f, y);
        area.Ladder(x + .3f, y + .15f, y + .15f);
        area.Put(area.Farmer().In(Stance.Perch, Small), x - 1.3f, y - 1.95f, y + .01f).WithFace();
        // The ropes begin at the drawing's origin and hang down from it, so the swing is placed by
        // its upper end, just under the floor, and not by its foot. The carrying point at 1.02
        // lies above the seat at 1.36.
        area.Put(Art.Draw(pen =>
        {
            pen.Stroke("M-.35 0 V1.4 M.35 0 V1.4", Cream, .03f);
            pen.Box(-.42f, 1.36f, .84f, .1f, BarnRed);
        }, outline: Art.ThinOutline), x + 1.3f, y - 1.8f, y + .2f).Moving(Motion.Sway(7, 2.4f)).Carrying(0, 1.02f);
    }
}
