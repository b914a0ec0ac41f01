/*
 * Paints the strip of map above the horizon and floats a few moving pieces over it. Compose marks
 * the strip as closed, then draws it from back to front in one paint pass: sky, stars, aurora,
 * moon and sun, two ranges of peaks, and trees that cover the foot of the mountains. The colours
 * of sky, peaks and trees depend on x, so day turns to night from left to right. Aircraft, eagle,
 * sparkles and paragliders are put on the map separately because they carry a motion.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>The top of the map: peaks under a sky that turns from day over the slope to northern lights over the forest.</summary>
internal static class Skyline
{
    private const float Horizon = 5.6f;

    public static void Compose(Plot map)
    {
        map.Mark(Shapes.Box(0, 0, map.Width, Horizon + .4f), Surface.Closed);
        map.Paint(pen =>
        {
            // Columns are .3 wide but only .1 apart, so neighbours overlap and the gradient shows
            // no gaps.
            for (var x = 0f; x < map.Width; x += .1f)
                pen.Box(x, -1, .3f, Horizon + .6f, SkyAt(x), 0, edge: false);
            pen.Speckle(Shapes.Box(22, 0, 20, Horizon - 1), 2, (x, y) => pen.Disc(x, y, pen.Dice.Between(.02f, .05f), Cream));
            Aurora(pen, "M22 2.8 C26 .4 28 4 32 2.2 S38 1 43 2.8", Rgb(0x5cf5b8));
            Aurora(pen, "M24 4 C28 2.4 31 4.6 35 3.4 S40 3 43 3.8", Rgb(0xf58ae0));
            pen.Picture("crescent-moon", 39.6f, 2, 1.4f);
            pen.Picture("sun", 1.6f, 2, 1.6f);
            // Peaks stand with their foot on the horizon and are drawn in list order, so a later
            // one covers an earlier neighbour. Those right of x = 10 are mirrored to hide that
            // they share one outline.
            foreach (var (x, size) in new[] { (8.5f, 1.15f), (17, .95f), (4, .9f), (13, 1), (-.5f, .7f), (20.5f, .6f) })
                pen.At(x, Horizon, () => Peak(pen, Rgb(0x9aa8d8), SKColors.White), scale: size, flip: x > 10);
            foreach (var (x, size) in new[] { (24.5f, .5f), (38, .55f), (28, .4f), (41.5f, .45f), (34.5f, .4f), (31, .35f) })
                pen.At(x, Horizon, () => Peak(pen, Rgb(0x5d58ac), Rgb(0xbdbcf0)), scale: size);
            for (var x = 0f; x < map.Width; x += .33f)
                pen.At(x, Horizon + pen.Dice.Between(-.1f, .35f),
                    () => pen.Spruce(x < 21 ? Rgb(0x6aa8b0) : Rgb(0x47609c)), scale: pen.Dice.Between(.2f, .33f));
        });
        map.Put(Art.Of("helicopter", 1.3f), 15.5f, 2, Plot.Sky).Moving(Motion.Patrol(3, .4f));
        map.Put(Art.Of("eagle", .7f), 5.5f, 1.6f, Plot.Sky).Moving(Motion.Orbit(.9f, .3f, 9));
        foreach (var (x, y) in new[] { (25, 1.2f), (28.6f, .9f), (35, 1), (37.4f, 2.6f) })
            map.Put(Art.Of("sparkles", .5f), x, y).Moving(Motion.Shimmer());
        foreach (var (x, y) in new[] { (10.6f, 3.4f), (3.2f, 3.6f) })
            map.Put(Paraglider(map), x, y).Moving(Motion.Orbit(.6f, .2f, 11));
    }

    /// <summary>
    /// Up to x = 15 the sky is pure day and from x = 25 pure night; x = 20 gives (20 - 15) / 10 =
    /// .5, halfway between.
    /// </summary>
    private static SKColor SkyAt(float x) => Rgb(0x8fd3f7).Toward(Rgb(0x2c2a72), Math.Clamp((x - 15) / 10, 0, 1));

    private static Art Paraglider(Plot map) => Art.Draw(pen =>
    {
        pen.Twice(() => pen.Stroke("M.08 -.4 L.8 -1.3 M.08 -.4 L.3 -1.45", Iron, .015f));
        pen.Panel("M-.9 -1.25 C-.7 -2 .7 -2 .9 -1.25 Q0 -1.65 -.9 -1.25Z", map.Wool(),
            _ => pen.Twice(() => pen.Stroke("M.25 -1.3 L.45 -1.9", Cream, .2f)));
        pen.Include(map.Villager().In(Stance.Perch, .5f), 0, -.1f);
    }, outline: Art.ThinOutline);

    private static void Aurora(Pen pen, string line, SKColor color)
    {
        foreach (var (point, _) in Shapes.Along(Shapes.Svg(line), .07f))
        {
            var (height, strength) = (pen.Dice.Between(.9f, 1.7f), Math.Clamp((point.X - 22) / 4, 0, 1));
            // The four lines start at the same point and end at a quarter, half, three quarters
            // and the full height, so their faint colour adds up at the bottom and thins out
            // towards the top. Strength rises from 0 at x = 22 to 1 at x = 26, which lets the
            // ribbon fade in.
            for (var layer = 1; layer <= 4; layer++)
                pen.Line(point.X, point.Y, point.X + .05f * layer, point.Y - height * layer / 4,
                    color.Faded(.09f * strength), .14f);
        }
    }

    private static void Peak(Pen pen, SKColor rock, SKColor snow)
    {
        pen.Panel("M-4.2 0 L-2 -2.4 L-1.5 -2.3 L0 -4.4 L1.3 -2.9 L1.8 -3 L4.2 0Z", rock, _ =>
        {
            // Snow and shade run past the outline, up to y = -5 over a summit at -4.4, and rely on
            // Panel to keep them within the rock.
            pen.Shape("M-3 -1.7 L-1.8 -1.3 L-1.2 -2 L-.5 -1.2 L.2 -2.2 L1 -1.4 L1.6 -2.1 L3 -1.4 V-5 H-3Z", snow, edge: false);
            pen.Shape("M0 -4.4 L.4 -3 L0 -2.2 L.9 -1 L.6 0 H5 V-5Z", Rgb(0x4a4aa0).Faded(.2f), edge: false);
        });
    }
}
