/*
 * Draws the circus tents, wagons and straw bales as extension methods on Plot. Each public method
 * builds its art in local units, with the origin at the middle of the foot and negative y upward,
 * stands it at (x, y), then adds hiding places and, where fitting, flags, smoke or lights at
 * matching offsets. A depth just below y falls behind the piece and one just above y in front, so
 * the offsets and the drawing must be changed together. Entrance serves the big top, while Chassis
 * gives both wagons the same undercarriage.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>What the circus lives and plays in, placed by the middle of its foot.</summary>
internal static class Tents
{
    public static void BigTop(this Plot plot, float x, float y)
    {
        plot.Glow(x, y + .5f, 5);
        // Painted from back to front: wall, the two side roofs, the main roof that overlaps them,
        // pennants, and the entrance on top. Parts inside Twice are given for the right side only
        // and are repeated on the left.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-4.4 -3.2 H4.4 L4.6 -.5 Q0 .4 -4.6 -.5Z", Cherry, .438f);
            pen.Twice(() => pen.TentRoof(2.2f, -7, 1.9f, 2.9f, Azure));
            pen.TentRoof(0, -7.9f, 4.8f, 4.5f, Cherry, 15);
            pen.Twice(() => pen.Pennants(0, -7.8f, 2.2f, -7, .25f));
            pen.Twice(() => pen.Pennants(2.2f, -7, 4.7f, -3.5f, .3f));
            Entrance(pen);
        }), x, y, shadow: 4.6f);
        // The flag's foot is the main roof's peak, 7.9 above the ground. Sorting at y - .01 tucks
        // the pole behind the canvas, while the twinkles below use y + .01 to stay in front.
        plot.Flag(x, y - 7.9f, .9f, Gold, y - .01f);
        Staging.Each((left, top) => plot.Hide(left, top, y), (x - 3.1f, y - 2.9f), (x + 2.5f, y - 2.85f), (x - .5f, y - .05f));
        Staging.Each((left, top) => plot.Twinkle(left, top, y + .01f),
            (x - 1.3f, y - 2.6f), (x + .7f, y - 3.9f), (x + 4.5f, y - 3.3f));
    }

    public static void SideTent(this Plot plot, float x, float y, SKColor color, string sign)
    {
        plot.Glow(x, y + .2f, 2.2f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-1.45 -2 H1.45 L1.6 -.15 Q0 .15 -1.6 -.15Z", color, .29f);
            pen.Shape("M-.8 0 Q-.2 -.8 0 -1.7 Q.2 -.8 .8 0Z", Plum);
            pen.TentRoof(0, -3.8f, 1.7f, 1.7f, color);
            pen.LitSign(0, -2.2f, sign, Gold, .5f);
        }), x, y);
        plot.Flag(x, y - 3.8f, .65f, Lemon, y - .01f);
        // The first place is in the doorway at the tent's own depth; the second, beside the roof,
        // sorts behind the tent so that the canvas partly covers it.
        plot.Hide(x, y - .03f, y);
        plot.Hide(x + .95f, y - 2.4f, y - .01f);
    }

    /// <summary>A showman's living wagon with a smoking stovepipe.</summary>
    public static void Caravan(this Plot plot, float x, float y, SKColor color, string sign)
    {
        // The stovepipe is drawn first so that the roof, whose top is at -2.75, covers its lower
        // end at -2.45. The variant is the length of the sign's name, so two names of equal
        // length, such as "owl" and "cat", give the same variant of 3.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(.9f, -3.05f, .18f, .6f, Iron);
            pen.Planks("M-1.7 -2.3 H1.7 L1.55 -.5 H-1.55Z", color, 3.4f, .2f);
            pen.Shape("M-1.9 -2.2 Q-1.7 -2.75 0 -2.75 Q1.7 -2.75 1.9 -2.2Z", Cream);
            pen.Bulbs("M-1.8 -2.2 H1.8");
            foreach (var left in new[] { -1.25f, .7f })
                pen.Window(left, -1.9f, .55f, .6f, WindowStyle.Shuttered, Gold);
            pen.Emblem(0, -1.45f, sign, .4f);
            Chassis(pen);
        }, variant: sign.Length), x, y);
        // Starts just over the stovepipe, whose middle is at x + .99 and whose top is 3.05 above
        // the foot.
        plot.Smoke(x + 1, y - 3.1f, y - .01f);
        plot.Hide(x - .8f, y - 2.55f, y);
        // Lies under the wagon: with wheels of radius .42 at 1.1 to either side, the gap runs from
        // -.68 to .68, and the depth keeps the item behind the chassis.
        plot.Hide(x, y + .05f, y - .01f);
    }

    /// <summary>An open wagon in which an animal travels, with room for an item in the straw.</summary>
    public static void BeastWagon(this Plot plot, float x, float y, SKColor color, string beast)
    {
        // The wagon is layered by depth: back wall, straw and animal at y - .03, the hidden item
        // at y - .02, then bars and roof at y. An item in the straw is therefore seen through the
        // bars, which a single drawing could not allow.
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(-1.6f, -2.3f, 3.2f, 1.7f, color.Darker(.5f));
            pen.Box(-1.6f, -.9f, 3.2f, .3f, Lemon.Darker(.1f));
            pen.Picture(beast, -.45f, -.65f, 1.6f, flip: true);
        }), x, y, y - .03f);
        plot.Hide(x + .85f, y - .7f, y - .02f);
        plot.Stand(Art.Draw(pen =>
        {
            // Five bars at -1.1, -.55, 0, .55 and 1.1. The straw's hiding place at .85 falls
            // between the last two, clear of the animal at -.45.
            for (var bar = -2; bar <= 2; bar++)
                pen.Line(bar * .55f, -2.3f, bar * .55f, -.6f, Gold, .04f);
            pen.Twice(() => pen.Box(1.45f, -2.3f, .25f, 1.8f, color));
            pen.Shape("M-1.85 -2.2 V-2.55 Q-1 -2.45 -.6 -2.8 Q0 -3.2 .6 -2.8 Q1 -2.45 1.85 -2.55 V-2.2Z", color);
            pen.Bulbs("M-1.8 -2.33 H1.8");
            pen.Star(0, -2.7f, .22f, Lemon);
            Chassis(pen);
        }), x, y);
        plot.Hide(x - 1.2f, y - 2.45f, y - .01f);
    }

    public static void Bale(this Plot plot, float x, float y)
    {
        var straw = Rgb(0xf5d562);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.5f, -.58f, 1, .58f, straw, .1f);
            pen.Box(-.5f, -.62f, 1, .2f, straw.Lighter(), .1f);
            // Stalks are strewn over the front face only, below the lighter top band, and the
            // cherry ties go on last so that they cross the straw.
            pen.Speckle(Shapes.Box(-.45f, -.4f, .9f, .36f), 50,
                (left, top) => pen.Line(left, top, left + .12f, top, straw.Darker(), .015f));
            pen.Twice(() => pen.Line(.25f, -.6f, .25f, -.02f, Cherry, .035f));
        }), x, y);
        plot.Hide(x, y - .5f, y);
    }

    private static void Entrance(Pen pen)
    {
        // Left open at the bottom so that the bulbs follow the sides and the curve but not the
        // threshold; adding Z closes the same outline for the filled frame.
        const string arch = "M-1.5 0 V-2.1 Q0 -3.7 1.5 -2.1 V0";
        pen.Shape(arch + "Z", Azure);
        pen.Shape("M-1.2 0 V-2 Q0 -3.2 1.2 -2 V0Z", Plum);
        pen.Fill(Shapes.Polygon(0, -2.5f, .8f, 0, -.8f, 0), Lamplight);
        pen.Twice(() => pen.Shape("M0 -2.6 Q.7 -2.5 1.2 -2 V0 H.95 Q1.1 -1.2 0 -2.6Z", Gold));
        pen.Bulbs(arch);
        pen.LitSign(0, -3.4f, "clown-face", Azure, .8f);
    }

    private static void Chassis(Pen pen)
    {
        // The beam spans -.66 to -.48 and covers the lower edge of the bodywork, so call this
        // after the body is drawn. A wheel centred .42 up with radius .42 just touches the ground.
        pen.Box(-1.75f, -.66f, 3.5f, .18f, Gold);
        pen.Twice(() => pen.Wheel(1.1f, -.42f, .42f, Lemon));
    }
}
