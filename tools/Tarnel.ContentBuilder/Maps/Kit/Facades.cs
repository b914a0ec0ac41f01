/*
 * Paints the walls, roofs, windows, doors and signs of buildings as extensions of Pen, in the
 * coordinates of the drawing at hand. Later strokes cover earlier ones, so the order of calls
 * within a method matters, and a caller paints walls before what hangs on them. Walls and the
 * three roofs share SideX and SideY, which keeps their slanting edges in line when a roof gets the
 * wall's top-left corner and width. Chance details such as odd bricks, tile shades, lit panes and
 * flowers come from the pen's dice.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// Buildings casts a throw from 0 to 2 to this type, so the values must run from 0 without gaps,
/// and a fourth would need a higher bound there.
/// </summary>
public enum WindowStyle
{
    Plain,
    Shuttered,
    Arched,
}

/// <summary>The parts that buildings are drawn from. Each is placed by its top-left corner unless it says otherwise.</summary>
public static class Facades
{
    /// <summary>How far the back of a building lies to the right of its front, and how far above it.</summary>
    public const float SideX = .75f, SideY = 1.15f;

    /// <summary>
    /// The front and right walls of a block whose bottom-left corner is (x, y), with a plinth and a hint of bricks.
    /// </summary>
    public static void Walls(this Pen pen, float x, float y, float width, float height, SKColor color)
    {
        var (right, top) = (x + width, y - height);
        pen.Polygon(color.Darker(.24f), right, y, right + SideX, y - SideY, right + SideX, top - SideY, right, top);
        // One side pane per floor, as 1.25 is also the height of an upper floor: a wall 3.2 high
        // gets panes at 2.85 and 1.6 above its foot. The panes climb .49 over .32, the same slant
        // as SideY over SideX.
        for (var pane = top + .35f; pane < y - 1.1f; pane += 1.25f)
            pen.Polygon(Glass.Darker(), right + .22f, pane - .2f, right + .54f, pane - .69f,
                right + .54f, pane, right + .22f, pane + .49f);
        pen.Box(x, top, width, height, color);
        // Only about one brick in seven is painted. At .28 by .11 in a grid of .32 by .15, each
        // leaves a joint of .04.
        pen.Courses(Shapes.Box(x + .05f, top + .05f, width - .1f, height - .1f), .32f, .15f, (left, course) =>
        {
            if (pen.Dice.Chance(.14f))
                pen.Box(left, course, .28f, .11f, color.Darker(pen.Dice.Between(.04f, .1f)), .02f, edge: false);
        });
        // The plinth comes last so that it covers bricks near the ground.
        pen.Box(x, y - .25f, width, .25f, color.Darker(.17f));
    }

    /// <summary>
    /// Corners are pairs of x and y in order around the roof's outline.
    /// </summary>
    public static void RoofTiles(this Pen pen, SKColor color, params float[] corners)
    {
        var shape = Shapes.Polygon(corners);
        pen.Courses(shape, .32f, .22f, (x, y) =>
        {
            var tile = pen.Dice.Chance(.5f) ? color.Darker(pen.Dice.Between(0, .1f)) : color.Lighter(pen.Dice.Between(0, .14f));
            // Each tile is laid twice, the darker one larger by .018 at the sides and the bottom,
            // which leaves a thin shadow line. Tiles are taller than the .22 between courses, so
            // neighbouring courses overlap.
            pen.Box(x - .009f, y - .14f, .338f, .378f, color.Darker(.22f), .13f, edge: false);
            pen.Box(x + .009f, y - .14f, .302f, .36f, tile, .13f, edge: false);
        });
        pen.Stroke(shape, color.Darker(.25f), .06f);
    }

    /// <summary>A roof whose gable faces the viewer, over a front whose top edge starts at (x, y). Returns the peak's y.</summary>
    public static float GableRoof(this Pen pen, float x, float y, float width, SKColor wall, SKColor roof)
    {
        // The rise follows the width: a front 3 wide has its peak 1.2 above the eaves.
        var (middle, right, peak) = (x + width / 2, x + width, y - width * .4f);
        // Starting .01 below the wall's top closes the seam between the two.
        pen.Polygon(wall, x, y + .01f, middle, peak, right, y + .01f);
        pen.RoofTiles(roof.Lighter(.15f), x - .2f, y + .1f, middle, peak - .06f, middle + SideX,
            peak - SideY, x - .2f + SideX, y + .1f - SideY);
        pen.RoofTiles(roof, middle, peak - .06f, right + .2f, y + .1f, right + .2f + SideX,
            y + .1f - SideY, middle + SideX, peak - SideY);
        // Both dark boards are drawn before both cream ones. Drawn side by side instead, the
        // second dark board would cut across the cream at the peak. The difference in thickness
        // leaves a dark rim of .03.
        foreach (var (color, thickness) in new[] { (roof.Darker(.4f), .19f), (Cream, .13f) })
        {
            pen.Line(x - .18f, y + .12f, middle, peak, color, thickness);
            pen.Line(right + .18f, y + .12f, middle, peak, color, thickness);
        }
        return peak;
    }

    /// <summary>A roof whose ridge runs across, 1.55 units above a front whose top edge starts at (x, y).</summary>
    public static void PitchedRoof(this Pen pen, float x, float y, float width, SKColor wall, SKColor roof)
    {
        var (right, ridge, shift) = (x + width, y - 1.55f, SideX / 2);
        pen.Box(x, y, width, .26f, wall.Darker(), 0, edge: false);
        // The ridge lies half a building's depth back, so the side wall ends in a triangle with
        // its tip at half of SideX. The tiles that follow overhang its front edge.
        pen.Polygon(wall.Darker(.24f), right, y, right + shift, ridge + .05f, right + SideX, y - SideY);
        pen.Line(right + shift + .1f, ridge, right + SideX + .08f, y - SideY + .08f, roof.Darker(), .14f);
        pen.RoofTiles(roof, x - .2f, y + .1f, right + .12f, y + .1f, right + shift + .12f, ridge, x + shift - .15f, ridge);
        pen.Line(x + shift - .15f, ridge, right + shift + .12f, ridge, roof.Lighter(.2f), .13f);
    }

    public static void FlatRoof(this Pen pen, float x, float y, float width, SKColor trim)
    {
        var (right, back) = (x + width, y - SideY);
        pen.Polygon(Cream, x, y, right, y, right + SideX, back, x + SideX, back);
        // The floor is inset on every side, so the cream beneath it remains as a parapet.
        pen.Polygon(Rgb(0xd3c0ae), x + .22f, y - .12f, right - .06f, y - .12f, right + SideX - .22f,
            back + .12f, x + SideX + .06f, back + .12f);
        pen.Box(x - .1f, y - .08f, width + .2f, .22f, trim);
    }

    /// <summary>A window that is now and then lit, planted with flowers, or has somebody looking out.</summary>
    public static void Window(this Pen pen, float x, float y, float width, float height, WindowStyle style, SKColor accent)
    {
        if (style == WindowStyle.Shuttered)
        {
            pen.Box(x - .19f, y, .17f, height, accent);
            pen.Box(x + width + .02f, y, .17f, height, accent);
        }
        // Only the arch rounds its corners visibly, by nearly half the width; the pane takes .8 of
        // the frame's radius to sit evenly inside it.
        var radius = style == WindowStyle.Arched ? width * .45f : .04f;
        pen.Box(x - .05f, y - .05f, width + .1f, height + .1f, Cream, radius);
        pen.Box(x, y, width, height, pen.Dice.Chance(.2f) ? Lamplight : Glass, radius * .8f);
        pen.Line(x + width * .2f, y + height * .42f, x + width * .42f, y + height * .18f, SKColors.White.Faded(.66f), .05f);
        if (pen.Dice.Chance(.22f))
        {
            var face = People.Toned(pen.Dice, pen.Dice.Word("old-woman girl boy old-man woman"));
            // Clipped to the pane, because the picture may be taller than the window. Glazing bars
            // are left out here, as they would cross the face.
            pen.Inside(Shapes.Box(x, y, width, height), () => pen.Picture(face, x + width / 2, y + height, width * .95f));
        }
        else
        {
            pen.Line(x + width / 2, y, x + width / 2, y + height, Cream, .04f);
            pen.Line(x, y + height / 2, x + width, y + height / 2, Cream, .04f);
        }
        pen.Box(x - .1f, y + height + .02f, width + .2f, .08f, Cream);
        if (pen.Dice.Chance(.4f))
            WindowBox(pen, x, y + height, width);
    }

    /// <summary>A door with its step, by the middle of its threshold.</summary>
    public static void Door(this Pen pen, float x, float y, SKColor color, int leaves = 1)
    {
        // Leaves are .75 wide and centred on x, so a double door starts at x - .75.
        var left = x - leaves * .375f;
        pen.Box(left - .06f, y - 1.42f, leaves * .75f + .12f, 1.42f, Cream, .08f);
        for (var leaf = 0; leaf < leaves; leaf++)
        {
            var edge = left + leaf * .75f;
            pen.Box(edge, y - 1.36f, .75f, 1.36f, color.Darker(.15f), .08f);
            pen.Box(edge + .15f, y - 1.2f, .45f, .45f, Glass, .06f);
            pen.Box(edge + .15f, y - .6f, .45f, .42f, color.Darker(.25f));
            // The first leaf has its knob on the right and any other on the left, so those of a
            // double door meet at x - .09 and x + .09.
            pen.Disc(edge + (leaf == 0 ? .66f : .09f), y - .68f, .04f, Rgb(0xffd75e));
        }
        pen.Box(left - .14f, y - .06f, leaves * .75f + .28f, .17f, Stone);
    }

    /// <summary>A striped awning with a scalloped hem, wider at the hem by the flare on each side.</summary>
    public static void Awning(this Pen pen, float x, float y, float width, float height, SKColor color, float flare = .14f)
    {
        // The lowest bit makes the number odd, so both outer stripes show the colour: a width of
        // 2.2 gives 7, and 1.84 gives 6, raised to 7. It also rules out zero stripes on a very
        // narrow awning.
        var stripes = (int)(width / .3f) | 1;
        var (top, hem) = (width / stripes, (width + 2 * flare) / stripes);
        for (var i = 0; i < stripes; i++)
        {
            var stripe = i % 2 == 0 ? color : Cream;
            var left = x - flare + hem * i;
            // The scallop and its band go first, as the stripe then covers their upper part. The
            // extra .01 on the stripe's right closes hairline gaps and is painted over by the next
            // stripe.
            pen.Oval(left + hem / 2, y + height + .06f, hem / 2, .15f, stripe.Darker(.12f), edge: true);
            pen.Box(left, y + height - .02f, hem, .08f, stripe.Darker(.12f), 0, edge: false);
            pen.Fill(Shapes.Polygon(x + top * i, y, x + top * (i + 1) + .01f, y, left + hem + .01f,
                y + height, left, y + height), stripe);
        }
    }

    /// <summary>A round sign showing a picture, by its middle.</summary>
    public static void Emblem(this Pen pen, float x, float y, string picture, float radius = .33f)
    {
        pen.Disc(x, y, radius, Cream, edge: true);
        pen.Picture(picture, x, y + radius * .63f, radius * 1.35f);
    }

    /// <summary>A clock face, by its middle.</summary>
    public static void Clock(this Pen pen, float x, float y, float radius)
    {
        pen.Disc(x, y, radius, Amber, edge: true);
        pen.Disc(x, y, radius * .84f, Cream, edge: true);
        for (var hour = 0; hour < 12; hour++)
            pen.At(x, y, () => pen.Disc(0, -radius * .68f, radius * .05f, Iron), turn: hour * 30);
        // The hands are fixed: the short, thick one points near ten and the longer one at about
        // eight minutes past.
        pen.Line(x, y, x - radius * .3f, y - radius * .25f, Iron, radius * .12f);
        pen.Line(x, y, x + radius * .42f, y - radius * .38f, Iron, radius * .09f);
    }

    private static void WindowBox(Pen pen, float x, float y, float width)
    {
        var bloom = pen.Dice.Pick(Red, Amber, Pink, Cream);
        // Dividing by 4 spreads five tufts from one end of the sill to the other, both included.
        for (var i = 0; i < 5; i++)
        {
            pen.Oval(x + width * i / 4, y - .02f, .11f, .1f, Leaf);
            pen.Disc(x + width * i / 4, y - pen.Dice.Between(.02f, .1f), .055f, bloom);
        }
        // Painted last, so that the leaves seem to grow out of the box.
        pen.Box(x - .08f, y + .03f, width + .16f, .16f, Wood);
    }
}
