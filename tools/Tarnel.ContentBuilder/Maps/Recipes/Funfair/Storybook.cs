/*
 * Extends Plot with fairy-tale buildings and props for the fair. Most methods draw one piece of
 * art from back to front around a foot at (0, 0), stand it on the plot, and then add smoke, flags
 * or hiding places at offsets from the same x and y. Those offsets repeat measures of the drawing
 * as plain numbers, so moving a chimney or tower means moving them too. PumpkinCoach and SwanBoat
 * differ: they return the art and leave placing and motion to the caller. Turret, Masonry and
 * CrookedWindow draw parts of the larger buildings with the pen they are given.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>Buildings and props out of fairy tales, placed by the middle of their foot.</summary>
internal static class Storybook
{
    private static readonly SKColor Marble = Rgb(0xffe3ee);
    private static readonly SKColor Gloom = Rgb(0x75639e);
    private static readonly SKColor Witchlight = Rgb(0xd4f56a);

    /// <summary>
    /// Later shapes cover earlier ones: the tall middle tower and its neighbours come first, then
    /// battlements, wall, outer towers and at last the gate. The outer towers reach 3.4 + .75 =
    /// 4.15 from the middle, which the shadow of 4.2 matches.
    /// </summary>
    public static void Castle(this Plot plot, float x, float y)
    {
        plot.Glow(x, y + .4f, 4.5f);
        plot.Stand(Art.Draw(pen =>
        {
            Turret(pen, 0, 6, .85f, Magenta);
            pen.Twice(() => Turret(pen, 1.6f, 4.6f, .6f, Violet));
            // Ten merlons, from -3.1 to 2.75. The next would be at 3.4, well past the limit, so
            // rounding in the repeated addition cannot change the count. They reach down to -2.6,
            // and the wall, drawn next with its top at -2.75, covers their lower edge.
            for (var merlon = -3.1f; merlon < 3; merlon += .65f)
                pen.Box(merlon, -3.1f, .4f, .5f, Marble);
            Masonry(pen, -3.2f, 6.4f, 2.75f);
            pen.Twice(() => Turret(pen, 3.4f, 3.5f, .75f, Azure));
            pen.Shape("M-1 0 V-1.4 Q0 -2.8 1 -1.4 V0Z", Gold);
            pen.Shape("M-.78 0 V-1.35 Q0 -2.45 .78 -1.35 V0Z", Plum);
            pen.Bulbs("M-.9 0 V-1.38 Q0 -2.62 .9 -1.38 V0");
            pen.Twice(() => pen.Shape("M1.5 -2.4 H2.1 V-1.1 L1.8 -1.35 L1.5 -1.1Z", Mint));
            pen.Twice(() => pen.Star(1.8f, -1.9f, .18f, Lemon));
            pen.Clock(0, -3.75f, .5f);
            // Her foot at -4.85 is level with the sill of the middle tower's window, which spans
            // -5.55 to -4.83. The braid below starts from there, so the three move together.
            pen.Picture("princess-light-skin-tone", 0, -4.85f, .6f);
            pen.Rod("M.22 -5 Q.75 -4.6 .65 -3.9 T.9 -2.6 T1.15 -1.5", Lemon, .13f);
        }), x, y, shadow: 4.2f);
        // The flags stand on the outer towers' roof tips, at 3.5 + .75 * 2.2 = 5.15 above the
        // ground. The first twinkle likewise marks the middle tip at 7.87.
        Staging.Each((left, top) => plot.Flag(left, top, .7f, Gold, y - .01f), (x - 3.4f, y - 5.1f), (x + 3.4f, y - 5.1f));
        Staging.Each((left, top) => plot.Hide(left, top, y), (x - 2.3f, y - 2.7f), (x + 2.3f, y - 2.7f), (x, y - .03f));
        Staging.Each((left, top) => plot.Twinkle(left, top, y + .01f), (x, y - 7.9f), (x - 1.9f, y - 5.6f), (x + 2.3f, y - 5));
    }

    public static void HauntedHouse(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // The tall back wing is drawn first, so that the front house and its roof overlap it.
            // Windows, door and teeth follow once both walls are there.
            pen.Planks("M.7 -5.3 L2.4 -5.1 L2.2 0 H.6Z", Gloom.Darker(.12f), 1, .22f);
            pen.RoofTiles(Plum, .35f, -5.2f, 2.75f, -4.9f, 2, -7.1f);
            pen.Planks("M-2.6 -3.4 L1 -3.2 V0 H-2.3Z", Gloom);
            pen.Box(-2.1f, -5.4f, .45f, 1.2f, Brick.Darker());
            pen.RoofTiles(Plum, -3, -3.2f, 1.3f, -3, .6f, -4.7f, -2.2f, -4.9f);
            CrookedWindow(pen, -1.7f, -2.3f, -7, "vampire");
            CrookedWindow(pen, .1f, -2.25f, 5, "skull");
            CrookedWindow(pen, 1.55f, -4.1f, 6, "zombie");
            CrookedWindow(pen, 1.6f, -1.3f, -4, "black-cat");
            CrookedWindow(pen, -.8f, -3.95f, 0, "eyes");
            pen.Shape("M-1.6 0 Q-1.7 -1.6 -.8 -1.6 Q.1 -1.6 0 0Z", Rgb(0x2a1c44));
            pen.Shape("M-1.45 -1.2 L-1.25 -.85 L-1.05 -1.4 L-.8 -1.1 L-.55 -1.4 L-.35 -.85 L-.15 -1.2 Q-.8 -2 -1.45 -1.2Z", Cream);
            pen.Picture("spider-web", 1.6f, -2.1f, 1.1f);
        }), x, y);
        // The chimney's middle is at -2.1 + .225, about -1.9, and its top at -5.4. Sorting at y -
        // .01 lets the smoke rise from behind the house.
        plot.Smoke(x - 1.9f, y - 5.5f, y - .01f);
        Staging.Each((left, top) => plot.Hide(left, top, y), (x - .8f, y - .03f), (x + .4f, y - 3.1f), (x - 2.2f, y - 3.2f));
        Staging.Each((left, top) => plot.Flit("bat", left, top, .6f), (x + 3.2f, y - 6), (x - .3f, y - 6), (x - 3, y - 4.8f));
    }

    public static void Cauldron(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Oval(0, -.5f, .58f, .45f, Plum);
            pen.Oval(0, -.85f, .5f, .15f, Witchlight, edge: true);
            pen.Picture("fire", 0, .05f, .45f);
        }), x, y);
        plot.Put(Art.Of("bubbles", .45f), x, y - .9f, y + .01f).Moving(Motion.Rise());
        plot.Hide(x + .1f, y - .7f, y - .01f);
    }

    /// <summary>A toadstool 1 unit high at a scale of 1; from a scale of 2 somebody lives in it.</summary>
    public static void Toadstool(this Plot plot, float x, float y, float scale, SKColor color)
    {
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () =>
        {
            pen.Shape("M-.2 -.6 H.2 Q.36 -.1 .26 0 H-.26 Q-.36 -.1 -.2 -.6Z", Cream, edge: false);
            var cap = Shapes.Svg("M-.55 -.55 Q-.5 -1.05 0 -1.05 Q.5 -1.05 .55 -.55 Q0 -.42 -.55 -.55Z");
            pen.Fill(cap, color);
            // The clip keeps spots near the edge, such as the one at .44, within the cap.
            pen.Inside(cap, () => Staging.Each((left, top) => pen.Oval(left, top, .09f, .07f, Cream),
                (-.35f, -.68f), (-.14f, -.9f), (.04f, -.64f), (.24f, -.86f), (.44f, -.63f)));
            // Leaves the drawing callback but not the method, so small toadstools still get their
            // hiding place. A scale of exactly 2 already has the door and window.
            if (scale < 2)
                return;
            pen.Box(-.16f, -.34f, .2f, .34f, Mint, .08f, edge: false);
            pen.Disc(.16f, -.28f, .07f, Bark);
            pen.Disc(.16f, -.28f, .052f, Lamplight);
        }, scale: scale)), x, y);
        // The scale in At affects the drawing alone, so these offsets are multiplied by hand: at a
        // scale of 2 the point is .3 to the right and 1.9 up.
        plot.Hide(x + .15f * scale, y - scale * .95f, y - .01f);
    }

    public static void GingerbreadHouse(this Plot plot, float x, float y)
    {
        var biscuit = Rgb(0xc9803f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Striped("M.7 -3.7 H1.15 V-2.4 H.7Z", Cherry, .11f);
            pen.Panel("M-1.6 0 V-2 L0 -3.5 L1.6 -2 V0Z", biscuit, wall =>
                pen.Speckle(wall, 8, (left, top) => pen.Disc(left, top, .03f, biscuit.Darker())));
            // The icing covers the lower end of the chimney and the joint between roof and wall.
            // The loop below walks the same path text, so both must change together.
            pen.Rod("M-1.9 -1.85 L0 -3.6 L1.9 -1.85", SKColors.White, .38f);
            // Each slope is about 2.58 long, so a step of .4 puts roughly 13 sweets on the roof.
            // Their colours are drawn from the pen's dice.
            foreach (var (point, _) in Shapes.Along(Shapes.Svg("M-1.9 -1.85 L0 -3.6 L1.9 -1.85"), .4f))
                pen.Disc(point.X, point.Y, .11f, pen.Dice.Pick(Candy), edge: true);
            pen.Striped("M-.42 0 V-1 Q0 -1.7 .42 -1 V0Z", Magenta, .12f);
            foreach (var left in new[] { -1.3f, .8f })
                pen.Window(left, -1.45f, .5f, .55f, WindowStyle.Arched, Mint);
            pen.Picture("red-heart", 0, -2, .7f);
        }), x, y);
        plot.Smoke(x + .92f, y - 3.8f, y - .01f);
        plot.Hide(x - 1.1f, y - 2.7f, y - .01f);
    }

    /// <summary>One of the three little pigs at the door of his house of straw, sticks or bricks.</summary>
    public static void PigHouse(this Plot plot, float x, float y, SKColor stuff, float length, float height)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // The outline is the same for the three houses; colour and plank size make the
            // difference between straw, sticks and bricks. The roof uses the same planks, .15
            // darker.
            pen.Planks("M-.9 0 V-1.3 H.9 V0Z", stuff, length, height);
            pen.Planks("M-1.15 -1.2 L0 -2.3 L1.15 -1.2Z", stuff.Darker(.15f), length, height);
            pen.Box(-.65f, -.95f, .6f, .95f, Plum, .2f);
            pen.Box(.2f, -.95f, .45f, .45f, Lamplight, .1f);
        }), x, y);
        plot.Stand("pig", x - .3f, y + .3f, .8f).Moving(Motion.Hop(.08f));
        plot.Hide(x + .65f, y - 1.55f, y - .01f);
    }

    public static void WishingWell(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // The posts come before the wall, which hides their feet. The water is .7 to either
            // side, as wide as the top of the wall, and so closes it like a rim.
            pen.Twice(() => pen.Rod("M.55 -.6 V-1.7", Wood, .08f));
            pen.Planks("M-.7 -.65 H.7 V-.1 Q0 .12 -.7 -.1Z", Marble, .35f, .18f);
            pen.Oval(0, -.65f, .7f, .18f, Azure, edge: true);
            pen.RoofTiles(Mint, -.9f, -1.6f, .9f, -1.6f, .55f, -2.2f, -.55f, -2.2f);
        }), x, y);
        plot.Hide(x, y - .62f, y);
    }

    public static void Rainbow(this Plot plot, float x, float y) => plot.Put(Art.Draw(pen =>
    {
        SKColor[] bands = [Cherry, Orange, Lemon, Lime, Azure, Violet];
        // Bands step inward by .2 and are .21 thick, so no gap shows between them. Their ends lie
        // between 3.2 and 4.2 from the middle, where the clouds at 3.75 cover them.
        for (var i = 0; i < bands.Length; i++)
            pen.Arc(0, 0, 4.2f - i * .2f, 3.6f - i * .2f, 180, 180, bands[i].Lighter(.25f), .21f);
        pen.Twice(() => pen.Picture("cloud", 3.75f, .8f, 1.9f));
    }), x, y);

    public static void Beanstalk(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // Six leaves climb from -.8 to -4.55 and change sides by even and odd. They are drawn
            // before the stems, which cover the points where they grow out.
            for (var leaf = 0; leaf < 6; leaf++)
                pen.At(0, -.8f - leaf * .75f, () => pen.Shape("M0 0 Q.5 -.55 1.25 -.1 Q.6 .35 0 0Z", Lime), flip: leaf % 2 == 0);
            // The two stems cross at -1.9 and -3.7. Each T mirrors the bend before it, so they
            // wind round each other, and the cloud drawn later covers their upper part.
            pen.Rod("M.2 0 Q-.5 -1 0 -1.9 T0 -3.7 T0 -5.4", Leaf, .3f);
            pen.Rod("M-.25 0 Q.5 -1 0 -1.9 T0 -3.7 T0 -5.4", Lime, .15f);
            pen.Picture("goose", .3f, -5.6f, .9f);
            pen.Picture("cloud", 0, -4.4f, 2);
            pen.Include(plot.Visitor().In(Stance.Run, .75f), .45f, -1.6f);
        }), x, y);
        Staging.Each((left, top) => plot.Hide(left, top, y), (x - .75f, y - 2.35f), (x + .75f, y - 3.1f));
    }

    public static Art PumpkinCoach(this Plot plot) => Art.Draw(pen =>
    {
        pen.Line(-1.2f, -.7f, .2f, -.6f, Gold, .05f);
        pen.Picture("horse", -1.35f, 0, 1.5f);
        pen.Rod("M.7 -1.8 Q.7 -2.15 1 -2.1", Leaf, .1f);
        // Two ovals of the same height, one narrower, give the pumpkin its ribs.
        foreach (var width in new[] { 1, .72f })
            pen.Oval(.7f, -1.1f, width, .78f, Orange, edge: true);
        pen.Oval(.7f, -1.2f, .38f, .42f, Lamplight, edge: true);
        // Clipped to the same oval as the lit window, so the princess shows inside it and not on
        // the shell. Change both ovals together.
        pen.Inside(Shapes.Oval(.7f, -1.2f, .38f, .42f), () => pen.Include(plot.Princess().In(Stance.Wave, .8f), .72f, -.15f));
        Staging.Each((left, top) => pen.Wheel(left, top, .32f, Gold), (.1f, -.32f), (1.3f, -.32f));
    });

    /// <summary>A pedal boat with a swan's neck. It holds an item at (.6, -.75).</summary>
    public static Art SwanBoat(this Plot plot, SKColor color) => Art.Draw(pen =>
    {
        // Drawn first, so that the hull covers the rider's lower half.
        pen.Include(plot.Visitor().In(Stance.Sit, .8f), 0, -.4f);
        pen.Rod("M-.7 -.35 Q-1 -.7 -.75 -1 Q-.6 -1.35 -.92 -1.3", color, .2f);
        pen.Polygon(Orange, -1, -1.38f, -1.28f, -1.24f, -1, -1.2f);
        pen.Disc(-.88f, -1.32f, .035f, Plum);
        pen.Shape("M-.85 -.55 H.7 L1.15 -.8 Q1.1 0 .5 0 H-.5 Q-.9 -.1 -.85 -.55Z", color);
        pen.Shape("M-.35 -.42 H.65 Q.5 -.15 0 -.15 Q-.3 -.18 -.35 -.42Z", color.Darker(.1f));
    });

    public static void HumpBridge(this Plot plot, float x, float y)
    {
        // The path returns along a lower curve, which leaves the arch open underneath; hence a
        // shadow of 0.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-2 0 V-.6 Q0 -2.1 2 -.6 V0 H1.2 Q0 -1.5 -1.2 0Z", Marble, .4f, .2f);
            pen.Rod("M-2 -.65 Q0 -2.15 2 -.65", Magenta, .13f);
            pen.Bulbs("M-2 -.65 Q0 -2.15 2 -.65");
        }), x, y, shadow: 0);
        // Sorted at y - .02, behind the bridge. The crown is at about -1.35 and the feet at -1, so
        // the stonework hides the legs and the reveller seems to stand on the far side of the
        // parapet.
        plot.Put(plot.Reveller().In(Stance.Hold), x - .3f, y - 1, y - .02f).WithFace();
        plot.Hide(x + .9f, y - 1.1f, y - .01f);
    }

    /// <summary>
    /// The x is the middle and the foot is at 0. For 1.6, 4.6 and .6 the wall runs from 1 to 2.2
    /// and the roof tip is at -4.6 - 1.32 = -5.92. The gold band comes last, to cover the joint
    /// between wall and roof.
    /// </summary>
    private static void Turret(Pen pen, float x, float height, float radius, SKColor roof)
    {
        Masonry(pen, x - radius, 2 * radius, height);
        pen.Box(x - .24f, -height + .45f, .48f, .72f, Lamplight, .22f);
        pen.RoofTiles(roof, x - radius - .2f, -height, x + radius + .2f, -height, x, -height - radius * 2.2f);
        pen.Box(x - radius - .15f, -height - .04f, 2 * radius + .3f, .16f, Gold, .08f);
    }

    private static void Masonry(Pen pen, float left, float width, float height)
    {
        pen.Box(left, -height, width, height, Marble);
        pen.Speckle(Shapes.Box(left, -height, width, height), 4, (x, y) => pen.Box(x, y, .28f, .13f, Floss, edge: false));
    }

    /// <summary>
    /// Draws around the window's own middle, so frame, light and dweller tilt as one. The dweller's
    /// foot at .38 stays just above the lower edge of the light at .4.
    /// </summary>
    private static void CrookedWindow(Pen pen, float x, float y, float turn, string dweller) => pen.At(x, y, () =>
    {
        pen.Box(-.42f, -.48f, .84f, .96f, Plum, .2f);
        pen.Box(-.34f, -.4f, .68f, .8f, Witchlight, .16f);
        pen.Picture(dweller, 0, .38f, .62f);
    }, turn);
}
