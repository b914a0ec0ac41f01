using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>What drives, floats and flies. Drawings face left, as the imported ones do.</summary>
public static class Vehicles
{
    public static void Wheel(this Pen pen, float x, float y, float radius, SKColor? hub = null)
    {
        pen.Disc(x, y, radius, Rgb(0x4b4a5e));
        pen.Disc(x, y, radius * .66f, hub ?? Cream, edge: true);
        for (var spoke = 0; spoke < 3; spoke++)
            pen.At(x, y, () => pen.Line(-radius * .6f, 0, radius * .6f, 0, Rgb(0x4b4a5e), radius * .1f), turn: spoke * 60);
    }

    /// <summary>An imported vehicle, its red paint turned to one of the accents.</summary>
    public static Art Vehicle(this Plot plot, string picture, float size = 2.1f) =>
        Art.Of(picture, size, Recolor.Paint(plot.Dice.Pick(Accents)));

    /// <summary>Evenly spaced traffic that runs from one x to another for ever. Both ends belong out of sight.</summary>
    public static void Traffic(this Plot plot, float from, float to, float y, float speed, params Art[] vehicles)
    {
        var (motion, lane) = (Motion.Cross(-Math.Abs(to - from), speed), plot.NewTroupe());
        for (var i = 0; i < vehicles.Length; i++)
            plot.Put(vehicles[i], from, y, flip: to > from).WithShadow(vehicles[i].Bounds.Width / 2)
                .Moving(motion, (i + plot.Dice.Between(.3f, .7f)) / vehicles.Length, lane);
    }

    /// <summary>The drawing sunk to a share of its height, in a ring of foam. Its origin is on the waterline.</summary>
    public static Art Sunk(this Art art, float share = .22f) => Art.Draw(pen =>
    {
        var (box, sink) = (art.Bounds, art.Bounds.Height * share);
        var radius = box.Width * .56f;
        pen.Inside(Shapes.Box(box.Left - 1, -box.Height - 1, box.Width + 2, box.Height + 1), () =>
            pen.Include(art, 0, sink - box.Bottom));
        pen.Arc(box.MidX, -.04f, radius, Math.Min(radius * .16f, .1f), -15, 210, Foam, .07f);
    }, outline: Art.ThinOutline);

    /// <summary>Floats a drawing, bobbing, with its waterline on (x, y).</summary>
    public static Piece Float(this Plot plot, Art art, float x, float y, bool flip = false, float sunk = .22f) =>
        plot.Stand(art.Sunk(sunk), x, y, flip, shadow: 0).Moving(Motion.Bob(.03f, turn: 2.5f / Math.Max(1, art.Bounds.Width)));

    public static Piece Float(this Plot plot, string picture, float x, float y, float size, float sunk = .22f) =>
        plot.Float(Art.Of(picture, size), x, y, plot.Dice.Chance(.5f), sunk);

    /// <summary>Floats a drawing that goes to and fro between x and x + distance.</summary>
    public static Piece Cruise(this Plot plot, Art art, float x, float y, float distance, float sunk = .22f) =>
        plot.Roam(art.Sunk(sunk), x, y, distance, .3f).WithShadow(0);

    /// <summary>
    /// A wooden hull about the origin, on which a caller may first draw passengers or a cabin. Its rail is .6 up.
    /// </summary>
    public static void Hull(this Pen pen, float length, SKColor color)
    {
        var half = length / 2;
        var shape = Shapes.Blob(-half - .25f, -.8f, -half, -.62f, 0, -.55f, half, -.6f,
            half + .08f, -.68f, half, -.3f, half - .1f, 0, 0, .02f, -half + .35f, 0, -half, -.4f);
        pen.Fill(shape, color, edge: true);
        pen.Inside(shape, () =>
        {
            pen.Box(-half - .3f, -.85f, length + .6f, .4f, Cream, edge: false);
            pen.Line(-half, -.28f, half, -.28f, color.Darker(), .025f);
        });
    }

    /// <summary>An empty rowing boat, 1.7 units long. Afloat, it holds an item at (0, -.68).</summary>
    public static Art Dinghy(SKColor color) => Art.Draw(pen =>
    {
        pen.Oval(0, -.62f, .82f, .17f, Wood.Darker(.15f), edge: true);
        pen.Box(-.1f, -.77f, .2f, .25f, Wood.Lighter());
        pen.Hull(1.7f, color);
    });

    /// <summary>Something small that circles in the air about (x, y).</summary>
    public static Piece Flit(this Plot plot, string picture, float x, float y, float size, float radius = .7f) =>
        plot.Put(Art.Of(picture, size), x, y, Plot.Sky).Moving(Motion.Orbit(radius, radius * .45f, 6 + radius * 3));
}
