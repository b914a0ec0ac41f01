using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>The inhabitants: imported figures in varied skin tones and clothes.</summary>
public static class People
{
    public const float Adult = 1.55f;
    public const float Child = 1.15f;

    private const string Walking = "man-walking woman-walking";
    private const string Standing = "man-standing woman-standing";

    private static readonly string[] Tones = ["light", "medium-light", "medium", "light", "medium-dark", "dark"];
    private static readonly uint[] Tops = [0xe23f36, 0x35aaa2, 0xf7c531, 0x4f9cf0, 0xe873a8, 0x6bb550, 0xf58634, 0x9a74d8];
    private static readonly uint[] Trousers = [0x4d7fc4, 0xc99a5b, 0x3d5590, 0xf1e6d0, 0x8a5a78, 0x4d7fc4, 0x4c8b73];

    /// <summary>The name of a figure or bust in some skin tone.</summary>
    public static string Toned(SeededDice dice, string figure) => $"{figure}-{dice.Pick(Tones)}-skin-tone";

    /// <summary>One of the space-separated figures, in one of twelve looks, so that a crowd shares its sprites.</summary>
    public static Art Figure(this Plot plot, string figures, float size = Adult)
    {
        var (figure, look) = (plot.Dice.Word(figures), plot.Dice.Below(12));
        var clothes = Recolor.Top(Rgb(Tops[(look + figure.Length) % Tops.Length])).And(Recolor.Trousers(Rgb(Trousers[look % 7])));
        return Art.Of($"{figure}-{Tones[look % 6]}-skin-tone", size, clothes);
    }

    /// <summary>Somebody standing on (x, y). Figures face left unless flipped.</summary>
    public static Piece Person(this Plot plot, float x, float y, string figures = Standing,
        float size = Adult, bool? flip = null) =>
        plot.Stand(plot.Figure(figures, size), x, y, flip ?? plot.Dice.Chance(.5f)).WithFace();

    /// <summary>Two people talking, a couple walking, or a parent with a child, about 1.4 units across.</summary>
    public static void Pair(this Plot plot, float x, float y)
    {
        var (kind, flip) = (plot.Dice.Below(3), plot.Dice.Chance(.5f));
        plot.Person(x - .36f, y, kind == 2 ? Standing : Walking, Adult, kind == 0 || flip);
        plot.Person(x + .36f, y + .06f, kind == 2 ? Standing : Walking, kind == 0 ? Adult : Child, kind != 0 && flip);
    }

    /// <summary>Somebody walking to and fro between x and x + distance.</summary>
    public static Piece Walker(this Plot plot, float x, float y, float distance,
        string figures = Walking, float size = Adult, float speed = .45f) =>
        plot.Roam(plot.Figure(figures, size), x, y, distance, speed, bounce: .035f);

    /// <summary>A walker who pushes a handcart, which can carry an item.</summary>
    public static Piece Porter(this Plot plot, float x, float y, float distance, SKColor color)
    {
        var figure = plot.Figure(Walking);
        return plot.Roam(Art.Draw(pen =>
        {
            pen.Include(figure, .6f, 0);
            pen.Line(.05f, -.5f, .45f, -.72f, Bark, .06f);
            pen.Polygon(color, -.95f, -.58f, .1f, -.58f, 0, -.22f, -.85f, -.22f);
            pen.Box(-1, -.62f, 1.15f, .08f, color.Lighter());
            pen.Wheel(-.43f, -.2f, .2f);
        }), x, y, distance, .4f).Carrying(-.43f, -.93f);
    }

    /// <summary>Any drawing that faces left, going to and fro between x and x + distance.</summary>
    public static Piece Roam(this Plot plot, Art art, float x, float y, float distance, float speed, float bounce = 0)
    {
        var half = art.Bounds.Width / 2;
        plot.Reserve(x - half, y + art.Bounds.Top * .7f, distance + 2 * half, -art.Bounds.Top * .7f + .1f);
        return plot.Put(art, x + distance, y).WithShadow(half * .9f).Moving(Motion.Patrol(distance, speed, bounce));
    }

    /// <summary>Scatters so many pairs and half as many people on their own.</summary>
    public static void Crowd(this Plot plot, int pairs, Surface surface = Surface.Walkway)
    {
        plot.Scatter(pairs, surface, 1.5f, Adult, plot.Pair);
        plot.Scatter(pairs / 2, surface, .9f, Adult, (x, y) =>
            plot.Person(x, y, $"{Walking} {Standing} woman-running", plot.Dice.Pick(Adult, Adult, Child)));
    }
}
