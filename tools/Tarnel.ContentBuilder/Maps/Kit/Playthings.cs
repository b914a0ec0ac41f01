/*
 * Builds each plaything from still and moving pieces. Frames and supports stand on the ground at
 * y, while the parts that sway are separate pieces at depth y + .01, so that they are drawn in
 * front. One place on the swings and one on the seesaw stay free to carry an item.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Things for children to play on, placed by the middle of their foot.</summary>
public static class Playthings
{
    public static void Swings(this Plot plot, float x, float y, SKColor color)
    {
        plot.Stand(Art.Draw(pen =>
        {
            foreach (var side in new[] { -1.3f, 1.3f })
            {
                // The far leg is darker and ends .3 higher, which gives the frame depth.
                pen.Line(side, -2.1f, side + .25f, -.3f, color.Darker(), .1f);
                pen.Line(side, -2.1f, side - .22f, 0, color, .11f);
            }
            pen.Line(-1.4f, -2.1f, 1.4f, -2.1f, Amber, .13f);
        }), x, y);
        // Drawn hanging down from its origin, the top of the ropes, which is then placed at the
        // beam. The board comes after the child and covers its seat.
        Art Seat(Art? child) => Art.Draw(pen =>
        {
            pen.Line(-.3f, 0, -.3f, 1.6f, Iron, .025f);
            pen.Line(.3f, 0, .3f, 1.6f, Iron, .025f);
            if (child != null)
                pen.Include(child, 0, 1.6f);
            pen.Box(-.36f, 1.58f, .72f, .1f, Blue);
        }, outline: Art.ThinOutline);
        plot.Put(Seat(plot.Local().In(Stance.Perch, Staging.Small)), x - .55f, y - 2.05f, y + .01f).Moving(Motion.Sway(9, 2.4f));
        // The empty seat takes the item, as the other already holds a child.
        plot.Put(Seat(null), x + .55f, y - 2.05f, y + .01f).Moving(Motion.Sway(6, 2.4f)).Carrying(0, 1.24f);
    }

    public static void Seesaw(this Plot plot, float x, float y, SKColor color)
    {
        var child = plot.Local().In(Stance.Perch, Staging.Small);
        plot.Stand(Art.Draw(pen => pen.Polygon(Blue, -.28f, 0, 0, -.5f, .28f, 0)), x, y, shadow: 1.1f);
        // Keeps the whole length of the board free, as the support is much narrower.
        plot.Reserve(x - 1.3f, y - 1.2f, 2.6f, 1.3f);
        // Drawn about its pivot, which rests near the top of the support. The child sits at .95,
        // and the item goes opposite, at -.95.
        plot.Put(Art.Draw(pen =>
        {
            pen.Include(child, .95f, -.04f);
            pen.Box(-1.3f, -.07f, 2.6f, .14f, color, .06f);
            pen.Disc(0, 0, .06f, Cream, edge: true);
        }), x, y - .45f, y + .01f).Moving(Motion.Sway(11, 3)).Carrying(-.95f, -.42f);
    }

    public static void Sandpit(this Plot plot, float x, float y)
    {
        plot.Paint(pen =>
        {
            pen.Box(x - 1.3f, y - .8f, 2.6f, 1.6f, Wood, .1f);
            // Leaves .12 of wood at the back but .22 in front, so the near edge looks thicker.
            pen.Box(x - 1.15f, y - .68f, 2.3f, 1.26f, Sand.Lighter(), .06f);
        });
        plot.Sandcastle(x - .1f, y + .2f);
        plot.Youngster(Stance.Kneel, x + .85f, y + .35f);
        plot.Stand("bucket", x - .85f, y + .45f, .42f);
    }

    public static void Sandcastle(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        var sand = Rgb(0xeec477);
        pen.Box(-.36f, -.36f, .72f, .36f, sand.Darker(.08f));
        // Towers .24 wide, the middle one the tallest; each roof juts out .03 on both sides.
        foreach (var (left, height) in new[] { (-.46f, .5f), (-.12f, .68f), (.22f, .5f) })
        {
            pen.Box(left, -height, .24f, height, sand);
            pen.Polygon(sand.Darker(.12f), left - .03f, -height, left + .12f, -height - .18f, left + .27f, -height);
        }
    }), x, y);
}
