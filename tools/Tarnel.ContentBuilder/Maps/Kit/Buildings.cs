/*
 * Draws houses and shops and puts them on a plot together with their shadow, reserved ground,
 * hiding places and roof furniture. House and Shop pass Block a callback for the ground floor;
 * Block paints walls, roof and upper windows into one drawing, runs the callback, stands the
 * result through Building and then calls FurnishRoof. Inside a drawing the origin is the front's
 * bottom-left corner and up is negative, while plot calls take sheet coordinates. A larger depth
 * lies nearer the viewer, so the small offsets from y decide what covers what.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// Each value picks a case in both DrawRoof and FurnishRoof. Flat is the default case there, so a
/// new value without cases of its own would get a flat roof.
/// </summary>
public enum Roof
{
    Gable,
    Pitched,
    Flat,
}

public sealed record Paintwork(SKColor Wall, SKColor Roof, SKColor Accent)
{
    /// <summary>
    /// Pastel steps through these by 3 modulo 8. As 3 and 8 share no factor, eight numbers in a row
    /// give eight different walls; another length needs another modulus and step.
    /// </summary>
    private static readonly uint[] Walls = [0xffe0a3, 0xf9b9a5, 0xbfe3d8, 0xfff0d4, 0xc9c4ee, 0xf7cf7c, 0xa9d2ee, 0xe99a7e];
    /// <summary>
    /// The number / 6 in Pastel shifts the roof after every six numbers, so a returning accent
    /// meets another roof: 0 gives roof 0 with accent 0, and 6 gives (30 + 1) % 6 = roof 1 with
    /// accent 0.
    /// </summary>
    private static readonly uint[] Roofs = [0xe2674d, 0x4f8fb0, 0xd98847, 0x7b6aa8, 0x4fa391, 0xc8535f];

    /// <summary>A pastel scheme. Neighbouring numbers differ in wall, roof and accent.</summary>
    public static Paintwork Pastel(int number) =>
        new(Rgb(Walls[number * 3 % 8]), Rgb(Roofs[(number * 5 + number / 6) % 6]), Accents[number % 6]);
}

/// <summary>Buildings, placed by the bottom-left corner of their front.</summary>
public static class Buildings
{
    /// <summary>
    /// Three floors put the wall's top at -1.95 - 2 * 1.25 = -4.45. The offsets of bands and
    /// windows in Block are fitted to these heights.
    /// </summary>
    private const float GroundFloor = 1.95f;
    private const float UpperFloor = 1.25f;

    /// <summary>Stands any drawing whose origin is the bottom-left corner of its front, with a building's shadow.</summary>
    public static Piece Building(this Plot plot, Art art, float x, float y, float width)
    {
        var (right, back) = (x + width + Facades.SideX, y - Facades.SideY);
        plot.Shade(Shapes.Polygon(x, y + .14f, x + width + .5f, y + .14f, right + .9f, back + .2f, right, back - .3f, x, y - 1));
        // Bounds.Top is negative. At -5 this reserves from y - 4.3 down to y + .1, leaving out the
        // topmost .7 of the drawing.
        plot.Reserve(x, y + art.Bounds.Top + .7f, width + Facades.SideX, -art.Bounds.Top - .6f);
        return plot.Put(art, x, y);
    }

    public static void House(this Plot plot, float x, float y, float width, int floors, Roof roof, Paintwork paint)
    {
        Block(plot, x, y, width, floors, roof, paint, (pen, style) =>
        {
            // Shutters reach .19 beyond a window on both sides, so downstairs they give way to
            // plain windows. Fronts narrower than about 2.7 would still push the sills into the
            // door frame.
            var (middle, plain) = (width / 2, style == WindowStyle.Shuttered ? WindowStyle.Plain : style);
            pen.Door(middle, 0, paint.Accent);
            pen.Polygon(paint.Roof, middle - .63f, -1.4f, middle, -1.78f, middle + .63f, -1.4f);
            pen.Window(.32f, -1.35f, .5f, .66f, plain, paint.Accent);
            pen.Window(width - .82f, -1.35f, .5f, .66f, plain, paint.Accent);
        });
        plot.Bush(x + .35f, y + .3f, .4f);
        plot.Bush(x + width - .2f, y + .3f, .4f);
    }

    /// <summary>A house with an awning and a window of goods: picture names separated by spaces, the first also its sign.</summary>
    public static void Shop(this Plot plot, float x, float y, float width, int floors, Roof roof, Paintwork paint, string goods)
    {
        var wares = goods.Split(' ');
        Block(plot, x, y, width, floors, roof, paint, (pen, _) =>
        {
            pen.Door(width - .62f, 0, paint.Accent);
            pen.Box(.15f, -1.45f, width - 1.35f, 1.1f, Cream);
            pen.Box(.22f, -1.4f, width - 1.49f, .96f, Rgb(0x7fb6c8));
            // A width of 3.5 gives (int)(2 / .46) = 4 pictures, and the wares start over when
            // there are fewer. Below a width of about 1.96 the window stays empty.
            var shown = (int)((width - 1.5f) / .46f);
            for (var i = 0; i < shown; i++)
                pen.Picture(wares[i % wares.Length], .22f + (width - 1.49f) * (i + .5f) / shown, -.46f, .5f);
            pen.Awning(.08f, -1.92f, width - .16f, .42f, paint.Accent);
            pen.Emblem(width / 2, -1.98f, wares[0]);
        });
        plot.Crate(x + .55f, y + .45f, plot.Any(goods));
        plot.Hide(x + width - 1.45f, y + .25f, y + .25f);
    }

    /// <summary>Puffs of smoke or steam rising from a point.</summary>
    public static void Smoke(this Plot plot, float x, float y, float depth)
    {
        var puff = Art.Draw(pen =>
        {
            pen.Disc(-.12f, 0, .14f, Rgb(0xeeeaf4));
            pen.Disc(.12f, .01f, .13f, Rgb(0xeeeaf4));
            pen.Disc(0, -.07f, .17f, SKColors.White);
        }, outline: 0);
        // Phases of 0, 1/3 and 2/3 make the puffs follow one another instead of rising together.
        for (var i = 0; i < 3; i++)
            plot.Put(puff, x, y, depth).Moving(Motion.Rise(), phase: i / 3f);
    }

    /// <summary>A bird's nest on the roof of a building of the given depth, with room in it for an item.</summary>
    public static void Nest(this Plot plot, float x, float y, float depth)
    {
        var straw = Rgb(0xd9ad68);
        plot.Put(Art.Draw(pen =>
        {
            pen.Oval(0, -.26f, .4f, .13f, straw.Darker(.35f));
            pen.Oval(-.1f, -.29f, .1f, .13f, Glass.Lighter(.5f), edge: true);
            pen.Oval(.1f, -.27f, .1f, .13f, Glass.Lighter(.5f), edge: true);
        }), x, y, depth + .01f);
        plot.Hide(x, y - .12f, depth + .01f);
        // The near rim is a piece of its own, deeper by .01 than eggs and item, so that both sit
        // inside the nest.
        plot.Put(Art.Draw(pen =>
        {
            pen.Shape("M-.42 -.26 Q0 -.08 .42 -.26 Q.38 0 0 .02 Q-.38 0 -.42 -.26Z", straw);
            pen.Stroke("M-.48 -.2 L-.05 -.07 M-.2 -.03 L.3 -.13 M.1 -.04 L.5 -.22", Bark, .025f);
        }), x, y, depth + .02f);
    }

    private static void Block(Plot plot, float x, float y, float width, int floors, Roof roof,
        Paintwork paint, Action<Pen, WindowStyle> groundFloor)
    {
        var top = -GroundFloor - (floors - 1) * UpperFloor;
        // Thrown once, so the upper windows of a building match. The bound must equal the number
        // of window styles.
        var style = (WindowStyle)plot.Dice.Below(3);
        plot.Building(Art.Draw(pen =>
        {
            pen.Walls(0, 0, width, -top, paint.Wall);
            DrawRoof(pen, top, width, roof, paint);
            // A width of 4 gives 3 windows per floor, and a narrow front still gets 2.
            var across = Math.Max(2, (int)(width / 1.08f));
            for (var floor = 1; floor < floors; floor++)
            {
                // The band straddles the line between two floors: for floor 1 it spans -2.02 to
                // -1.92, around the ground floor's -1.95.
                pen.Box(-.04f, -.77f - floor * UpperFloor, width + .08f, .1f, Cream);
                for (var i = 0; i < across; i++)
                    pen.Window(width * (i + .5f) / across - .26f, -1.63f - floor * UpperFloor, .52f, .66f, style, paint.Accent);
            }
            groundFloor(pen, style);
        }, variant: plot.Dice.Below(1000)), x, y, width);
        // Here the top is a sheet coordinate, hence y + top, whereas DrawRoof takes it relative to
        // the drawing.
        FurnishRoof(plot, x, y, y + top, width, roof);
    }

    private static void DrawRoof(Pen pen, float top, float width, Roof roof, Paintwork paint)
    {
        switch (roof)
        {
            case Roof.Gable:
                // GableRoof has to run first: it paints the wall behind the round window and
                // returns the peak, from which the window's height is measured.
                var loft = float.Lerp(top, pen.GableRoof(0, top, width, paint.Wall, paint.Roof), .36f);
                pen.Disc(width / 2, loft, .26f, Cream, edge: true);
                pen.Disc(width / 2, loft, .18f, Glass, edge: true);
                break;
            case Roof.Pitched:
                pen.PitchedRoof(0, top, width, paint.Wall, paint.Roof);
                pen.Box(width - .6f, top - 1.9f, .42f, .75f, Brick);
                pen.Box(width - .66f, top - 1.97f, .54f, .15f, Cream);
                var dormer = width * .38f;
                pen.Box(dormer - .38f, top - .9f, .76f, .7f, paint.Wall);
                pen.Polygon(paint.Roof.Darker(.1f), dormer - .55f, top - .85f, dormer, top - 1.3f, dormer + .55f, top - .85f);
                pen.Window(dormer - .18f, top - .75f, .36f, .4f, WindowStyle.Plain, paint.Accent);
                break;
            default:
                pen.FlatRoof(0, top, width, paint.Roof);
                break;
        }
    }

    private static void FurnishRoof(Plot plot, float x, float y, float top, float width, Roof roof)
    {
        switch (roof)
        {
            case Roof.Gable:
                // At a quarter of the width the slope has risen by width * .2; the rest moves the
                // spot to the roof's far edge. The depth just behind the building lets the roof
                // cover the item's overlap.
                plot.Hide(x + width * .25f + .3f, top - width * .2f - .85f, y - .01f);
                if (plot.Dice.Chance(.3f))
                    plot.Nest(x + width * .8f + .3f, top - .6f, y);
                break;
            case Roof.Pitched:
                plot.Hide(x + width - 1.1f, top - 1.35f, y - .01f);
                if (plot.Dice.Chance(.3f))
                    plot.Nest(x + width * .38f + 1, top - .05f, y);
                // Centred on the chimney and just above its cap, with a depth behind the building
                // so that the puffs emerge from behind it.
                if (plot.Dice.Chance(.6f))
                    plot.Smoke(x + width - .39f, top - 2.05f, y - .02f);
                break;
            default:
                // The chair stands nearer the front edge than the parasol, so it also gets the
                // greater depth.
                plot.Put(Furniture.Parasol(plot.Dice.Pick(Accents)), x + 1.3f, top - .4f, y + .01f);
                plot.Put(Art.Of(plot.Any("potted-plant cactus"), .75f), x + width + .1f, top - .65f, y);
                plot.Put(Art.Of("chair", .7f), x + .7f, top - .2f, y + .02f, flip: true);
                plot.Hide(x + width - .65f, top - .15f, y);
                break;
        }
    }
}
