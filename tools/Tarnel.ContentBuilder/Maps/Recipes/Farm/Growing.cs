/*
 * Draws the farm's crops, trees and wild flowers, and plants them on a Plot. The functions that
 * return an Art draw one plant with its foot at the origin and growth towards negative y; the Plot
 * extensions place such pictures, and some add a hiding place. Sow turns a field's outline into
 * rows of spots and hands each to Plant, which places the picture, reserves its foot and rolls for
 * a hiding place or a sway. Call Sow after the figures and machines of a field are in place,
 * because it fits its rows round them.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>What grows on the farm, placed by the middle of its foot.</summary>
internal static class Growing
{
    private static readonly SKColor Lilac = Rgb(0x9f7de0);

    /// <summary>Plants staggered rows wherever a field still has room, and offers some of the plants as hiding places.</summary>
    public static void Sow(this Plot plot, SKPath field, float across, float down, Func<int, Art> plant)
    {
        // Odd rows start a full step in from the left and even rows half a step. For a box from x
        // -.4 to 12.6 with a step of 1.05, row 1 starts at .65 and row 2 at .125, and no plant
        // stands past 12.18. Rows start one step below the top edge, and a field no taller than
        // one step gets none.
        var (box, spots) = (field.Bounds, new List<Vector2>());
        for (var row = 1; row * down < box.Height; row++)
            for (var x = box.Left + across * (row % 2 + 1) / 2; x < box.Right - across * .4f; x += across)
                spots.Add(new Vector2(x, box.Top + row * down + plot.Dice.Between(-.05f, .05f)));
        // Tests all spots before the first is planted. Plant reserves ground as it goes, so
        // testing and planting in one loop would let each plant crowd out its neighbours. The
        // Contains test matters for fields that aren't rectangles, since the rows are laid over
        // the bounding box.
        spots.RemoveAll(spot => !field.Contains(spot.X, spot.Y) || !plot.HasRoom(spot.X, spot.Y, across * .5f, .45f, Surface.Land));
        foreach (var (x, y) in spots.Select(spot => (spot.X, spot.Y)))
            plot.Plant(plant(plot.Dice.Below(5)), x, y);
    }

    public static void Plant(this Plot plot, Art plant, float x, float y)
    {
        var piece = plot.Put(plant, x, y, flip: plot.Dice.Chance(.5f));
        // Reserves the plant's full width from .6 behind its foot to .1 in front, so its size
        // follows the drawing.
        plot.Reserve(x - plant.Bounds.Width / 2, y - .6f, plant.Bounds.Width, .7f);
        // Four plants in ten get a hiding place, set .4 below the plant's top and sorted just
        // behind it. Only the others may sway, a quarter of them, or 15 in 100 overall, so a plant
        // with a hiding place stays still.
        if (plot.Dice.Chance(.4f))
            plot.Hide(x, y + plant.Bounds.Top + .4f, y - .01f);
        else if (plot.Dice.Chance(.25f))
            piece.Moving(Motion.Sway(2.5f, 4));
    }

    public static Art Wheat(int variant) => Art.Draw(pen =>
    {
        // Nine ears lean outwards by 2 degrees per step, from -8 to 8, before the dice add -7 to
        // 12 more.
        for (var stalk = -4; stalk <= 4; stalk++)
        {
            var gold = Rgb(0xffcb3d).Lighter(pen.Dice.Between(0, .4f));
            pen.At(stalk * .115f, 0, () => Ear(pen, gold), stalk * 2 + pen.Dice.Between(-7, 12), pen.Dice.Between(.72f, 1.12f));
        }
        // Variants 0 and 1 carry a flower: red at x .2 for 0, cream at -.2 for 1. Higher variants
        // are plain wheat.
        if (variant < 2)
            pen.Daisy(.2f - variant * .4f, -.5f, .07f, variant == 0 ? Red : Cream);
    }, variant, outline: 0);

    public static void Sheaf(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        // Moving up .38, turning and moving back down makes each ear pivot on the point where the
        // band is drawn, so the stalks cross there. The outer ears come first and the upright one
        // last, on top.
        foreach (var turn in new[] { -30, 30, -20, 20, -10, 10, 0 })
            pen.At(0, -.38f, () => pen.At(0, .38f, () => Ear(pen, Hay), scale: 1.15f), turn);
        pen.Box(-.11f, -.43f, .22f, .09f, BarnRed);
    }), x, y);

    /// <summary>
    /// Draws three plants, the front one last so that it overlaps the two behind. The variant picks
    /// no feature itself; it is only handed to Art.Draw.
    /// </summary>
    public static Art Maize(int variant) => Art.Draw(pen => Each((x, y) => pen.At(x, y, () =>
    {
        var green = Rgb(0x4f9f45).Lighter(pen.Dice.Between(0, .25f));
        pen.Line(0, 0, 0, -1, green.Darker(.15f), .06f);
        pen.Stroke("M0 -.95 V-1.15 M0 -.98 L-.09 -1.1 M0 -.98 L.09 -1.1", Hay, .035f);
        for (var leaf = 0; leaf < 5; leaf++)
            pen.At(0, -.1f - leaf * .15f, () => pen.Shape("M0 0 Q.1 -.38 .36 -.14 Q.16 -.16 0 0Z", green), flip: leaf % 2 == 0);
        pen.At(.03f, -.4f, () => pen.Oval(0, -.14f, .06f, .16f, Rgb(0xffd93d), edge: true), pen.Dice.Pick(-24, 24));
    }), (-.28f, -.06f), (.28f, -.04f), (0, .04f)), variant, Art.ThinOutline);

    public static Art Sunflower(int variant) => Art.Draw(pen =>
    {
        // Height runs from .85 for variant 0 to 1.21 for variant 4. The variant also turns the
        // petals by 7 degrees a step, and no dice are used, so equal variants give equal flowers.
        var height = .85f + variant * .09f;
        pen.Line(0, 0, 0, -height, Leaf.Darker(.15f), .07f);
        pen.Shape("M0 -.25 Q.14 -.62 .42 -.42 Q.26 -.14 0 -.25Z M0 -.38 Q-.14 -.72 -.42 -.55 Q-.26 -.26 0 -.38Z", Leaf);
        // The lambda reads petal, which the whole loop shares, so the colours alternate only
        // because At draws before the loop moves on.
        for (var petal = 0; petal < 12; petal++)
            pen.At(0, -height, () => pen.Oval(0, -.23f, .07f, .13f, petal % 2 == 0 ? Rgb(0xffd22e) : Amber),
                petal * 30 + variant * 7);
        pen.Disc(0, -height, .17f, Bark.Darker(.2f));
        pen.Disc(-.03f, -height - .03f, .09f, Bark);
    }, outline: Art.ThinOutline);

    public static Art Lavender(int variant) => Art.Draw(pen =>
    {
        pen.Oval(0, -.14f, .42f, .18f, Rgb(0x6fa37e));
        for (var spike = -5; spike <= 5; spike++)
            pen.At(spike * .035f, -.05f, () => pen.Oval(0, -.42f, .06f, .2f, Lilac.Lighter(pen.Dice.Between(0, .3f)), edge: true),
                spike * 10, pen.Dice.Between(.85f, 1.1f));
    }, variant, Art.ThinOutline);

    public static Art Vine(int variant) => Art.Draw(pen =>
    {
        pen.Rod("M.66 0 V-1.2", Dirt, .06f);
        pen.Rod("M0 0 Q.14 -.25 0 -.45 L-.25 -.75 M0 -.45 L.25 -.75", Bark, .07f);
        // Variant 0 has pale grapes, variant 1 has yellowed leaves with dark grapes, and higher
        // ones have green leaves with dark grapes.
        pen.Leaves(0, -.88f, .66f, .3f, new Foliage(variant == 1 ? Rgb(0xb3bf45) : Rgb(0x6fb548)));
        Each((x, y) => pen.At(x, y + pen.Dice.Between(-.08f, .08f), () => Bunch(pen, variant == 0 ? Rgb(0xdbe86a) : Grape)),
            (-.38f, -.72f), (0, -.85f), (.36f, -.68f));
    }, variant);

    /// <summary>A low, wide tree hung with a picture of its fruit, with windfalls beneath.</summary>
    public static void FruitTree(this Plot plot, float x, float y, string fruit)
    {
        var leaves = new Foliage(fruit == "red-apple" ? Rgb(0x6cb646) : Rgb(0x3f9a5c));
        plot.Stand(Art.Draw(pen =>
        {
            pen.Shape("M-.24 0 Q-.1 -.4 -.16 -.75 L-.55 -1.3 H-.3 L0 -.95 L.3 -1.3 H.55 L.16 -.75 Q.1 -.4 .24 0Z", Bark);
            pen.Leaves(0, -1.85f, 1.25f, .68f, leaves);
            for (var i = 0; i < 9; i++)
            {
                // Turning 2.4 radians per fruit, about 137 degrees, keeps neighbours apart, and
                // the square root spreads them evenly over the crown. Reach grows from .24 for the
                // first to .97 for the ninth, so fruit stays inside the leaves' 1.25.
                var ((sin, cos), reach) = (MathF.SinCos(i * 2.4f + pen.Dice.Between(0, .6f)), MathF.Sqrt((i + .5f) / 9));
                pen.Picture(fruit, cos * reach, -1.7f + sin * reach * .72f, .32f);
            }
        }, plot.Dice.Below(3)), x, y);
        plot.Paint(pen => Each((left, foot) => pen.Picture(fruit, x + left * pen.Dice.Between(.5f, 1), y + foot, .28f),
            (-1, .1f), (.9f, .3f)));
        // The hiding place sorts at y and the clump of leaves at y + .01, so the leaves partly
        // cover whatever is hidden there. Move both together.
        plot.Hide(x + .4f, y - 1.5f, y);
        plot.Put(Art.Draw(pen => pen.Leaves(0, 0, .42f, .4f, leaves), outline: 0), x + .4f, y - 1.45f, y + .01f);
    }

    public static void Poplar(this Plot plot, float x, float y)
    {
        // Picked once per tree, outside the drawing, so its four clumps share a colour.
        var leaves = new Foliage(plot.Dice.Pick(Rgb(0x5aa552), Rgb(0x9dbb3f), Rgb(0xeeb23c), Rgb(0xe5873a)));
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.08f, -.6f, .16f, .6f, Bark);
            foreach (var (height, radius) in new[] { (2.75f, .3f), (2.3f, .46f), (1.7f, .58f), (1.05f, .6f) })
                pen.Leaves(0, -height, radius, 1.1f, leaves);
        }), x, y);
        plot.Hide(x + .4f, y - 1.7f, y - .01f);
    }

    /// <summary>Something that grows wild or was left at the edge of a field.</summary>
    public static void Wayside(this Plot plot, float x, float y) => plot.Dice.Pick<Action>(
        () => plot.Bush(x, y, .5f, new Foliage(Rgb(0x5a9f4c), Grape)),
        () => plot.Bush(x, y, .6f, new Foliage(Rgb(0x8db843), BarnRed)),
        () => plot.Stand(Poppies(Red), x, y, plot.Dice.Chance(.5f)),
        () => plot.Stand(Poppies(plot.Dice.Pick(Cream, Blue)), x, y),
        () => plot.Stand(Sunflower(1), x, y),
        () => plot.Clutter(x, y))();

    private static Art Poppies(SKColor bloom) => Art.Draw(pen =>
    {
        pen.Leaves(0, -.18f, .36f, .3f, Foliage.Lime);
        Each((x, y) =>
        {
            // Stems start at half the flower's x, which gathers them towards the middle at the
            // foot.
            pen.Line(x / 2, -.1f, x, y, Leaf.Darker(), .03f);
            pen.Daisy(x, y, .08f, bloom);
        }, (-.34f, -.42f), (-.14f, -.64f), (.02f, -.36f), (.18f, -.68f), (.36f, -.45f));
    }, outline: Art.ThinOutline);

    private static void Ear(Pen pen, SKColor gold)
    {
        // Grows upwards from the origin, so callers can bend it by turning about its foot. The
        // darker oval is about .02 larger than the gold one and leaves a rim, which Wheat needs
        // because it draws without an outline.
        pen.Line(0, 0, 0, -.92f, Rgb(0xd9952e), .04f);
        pen.Oval(0, -.66f, .082f, .23f, Rgb(0xc4792a));
        pen.Oval(0, -.66f, .064f, .21f, gold);
        pen.Stroke("M-.04 -.74 L0 -.7 L.04 -.74 M-.04 -.63 L0 -.58 L.04 -.63", Orange, .016f);
    }

    private static void Bunch(Pen pen, SKColor color) => Each((x, y) => pen.Disc(x, y, .062f, color, edge: true),
        (-.1f, 0), (0, 0), (.1f, 0), (-.05f, .09f), (.05f, .09f), (0, .18f));
}
