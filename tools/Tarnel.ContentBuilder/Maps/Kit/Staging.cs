using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Short ways to put drawings on the stage, for maps that draw their own people and props.</summary>
public static class Staging
{
    /// <summary>The scale of a child puppet.</summary>
    public const float Small = .75f;

    /// <summary>Stands a puppet on the ground, facing left unless flipped.</summary>
    public static Piece Actor(this Plot plot, Puppet puppet, Stance stance, float x, float y, bool flip = false, float scale = 1) =>
        plot.Stand(puppet.In(stance, scale), x, y, flip, shadow: .32f * scale).WithFace();

    /// <summary>A drawing that goes to and fro between x and x + distance with a spring in its step.</summary>
    public static Piece Stroll(this Plot plot, Art art, float x, float y, float distance, float speed = .4f) =>
        plot.Roam(art, x, y, distance, speed, bounce: .035f);

    /// <summary>Calls back for each pair of x and y.</summary>
    public static void Each(Action<float, float> place, params (float X, float Y)[] points)
    {
        foreach (var (x, y) in points)
            place(x, y);
    }

    /// <summary>Draws something and its mirror image about x = 0.</summary>
    public static void Twice(this Pen pen, Action draw)
    {
        draw();
        pen.At(0, 0, draw, flip: true);
    }

    /// <summary>A line in SVG notation with a darker edge, for poles, stems and tentacles.</summary>
    public static void Rod(this Pen pen, string path, SKColor color, float width)
    {
        pen.Stroke(path, color.Darker(.35f), width + .04f);
        pen.Stroke(path, color, width);
    }

    /// <summary>Fills a shape in SVG notation, decorates its inside, and edges it.</summary>
    public static void Panel(this Pen pen, string path, SKColor color, Action<SKPath> decorate)
    {
        var shape = Shapes.Svg(path);
        pen.Fill(shape, color);
        pen.Inside(shape, () => decorate(shape));
        pen.Stroke(shape, color.Darker(.38f), .025f);
    }

    /// <summary>A shape in SVG notation boarded with planks.</summary>
    public static void Planks(this Pen pen, string path, SKColor color, float length = 1.5f, float height = .24f) =>
        pen.Panel(path, color.Darker(.28f), shape => pen.Courses(shape, length, height,
            (x, y) => pen.Box(x, y, length - .025f, height - .025f, color.Lighter(pen.Dice.Between(0, .16f)), edge: false)));

    /// <summary>A boulder 1.4 units across.</summary>
    public static void Rock(this Pen pen, SKColor color) =>
        pen.Panel("M-.7 -.05 Q-.78 -.4 -.5 -.58 L-.25 -.8 Q.1 -.9 .38 -.72 L.62 -.45 Q.8 -.2 .68 -.03 Q0 .12 -.7 -.05Z", color, _ =>
        {
            pen.Shape("M.38 -.8 L.3 -.4 L0 -.2 L-.8 -.18 V.2 H.9 V-.8Z", color.Darker(.16f), edge: false);
            pen.Shape("M-.5 -.55 L-.22 -.76 L.15 -.76 L-.1 -.55Z", color.Lighter(.25f), edge: false);
        });

    /// <summary>A shape in SVG notation covered in straw.</summary>
    public static void Thatch(this Pen pen, string path) => pen.Panel(path, Straw.Darker(.3f), shape =>
    {
        pen.Courses(shape, .13f, .36f, (x, y) =>
        {
            var (splay, length) = ((x - shape.Bounds.MidX) * .07f, pen.Dice.Between(.36f, .46f));
            pen.Line(x, y + .05f, x + splay, y + length + .05f, Straw.Darker(.25f), .15f);
            pen.Line(x, y, x + splay, y + length, Straw.Lighter(pen.Dice.Between(0, .3f)), .125f);
        });
    });

    public static void Eye(this Pen pen, float x, float y, float radius)
    {
        pen.Disc(x, y, radius, SKColors.White);
        pen.Disc(x - radius * .2f, y, radius * .6f, Rgb(0x33283a));
    }

    /// <summary>A wood fire within a ring of stones.</summary>
    public static void Campfire(this Plot plot, float x, float y)
    {
        plot.Paint(pen => pen.Oval(x, y - .1f, 1.2f, .6f, Amber.Faded(.22f)));
        plot.Stand(Art.Draw(pen =>
        {
            for (var i = 0; i < 10; i++)
                pen.Oval(MathF.Cos(i * .628f) * .55f, MathF.Sin(i * .628f) * .2f - .2f, .15f, .11f,
                    Stone.Darker(i % 3 * .12f), edge: true);
            pen.Rod("M-.35 -.12 L.3 -.34 M.35 -.12 L-.3 -.34", Bark, .12f);
        }), x, y);
        plot.Put(Art.Of("fire", .85f), x, y - .2f, y + .01f).Moving(Motion.Pulse(.08f, .9f));
        plot.Smoke(x, y - 1.1f, y);
        plot.Reserve(x - .5f, y - 1.2f, 1, 1);
    }
}
