using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>The inhabitants: puppets and imported figures in varied skin tones and clothes.</summary>
public static class People
{
    public const float Adult = 1.55f;

    private const string Belongings = "shopping-bags handbag briefcase baguette-bread newspaper soft-ice-cream";

    private static readonly SKColor Leather = Rgb(0x4a3a58);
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

    /// <summary>A puppet in long sleeves, trousers and shoes.</summary>
    public static Puppet Dressed(this Puppet puppet, SKColor top, SKColor trousers) =>
        puppet with { Top = top, Sleeves = top, Trousers = trousers, Shoe = pen => pen.Oval(-.04f, .02f, .11f, .06f, Leather) };

    /// <summary>A skirt, as a puppet's trim.</summary>
    public static void Skirt(this Pen pen, SKColor color) => pen.Shape("M-.17 -.08 H.17 L.3 .24 Q0 .32 -.3 .24Z", color);

    /// <summary>A puppet in everyday clothes: one of a few dozen looks, so that a crowd shares its sprites.</summary>
    public static Puppet Local(this Plot plot)
    {
        var dice = new SeededDice(plot.Dice.Below(48) * 7919);
        var (puppet, top, bottom) = (Puppet.Anybody(dice), Rgb(dice.Pick(Tops)), Rgb(dice.Pick(Trousers)));
        return puppet.HasLongHair
            ? puppet.Dressed(top, puppet.Skin) with { Trim = pen => pen.Skirt(bottom) }
            : puppet.Dressed(top, bottom) with { Trim = pen => pen.Line(-.14f, -.26f, .14f, -.26f, Cream, .07f) };
    }

    /// <summary>A grown-up in everyday clothes, perhaps with a picture in hand, facing left unless flipped.</summary>
    public static Piece Person(this Plot plot, Stance stance, float x, float y, bool flip = false, string? holding = null) =>
        plot.Actor(holding == null ? plot.Local() : plot.Local().Holding(holding), stance, x, y, flip);

    public static Piece Youngster(this Plot plot, Stance stance, float x, float y, bool flip = false, string? holding = null) =>
        plot.Actor(holding == null ? plot.Local() : plot.Local().Holding(holding), stance, x, y, flip, Staging.Small);

    /// <summary>Two people talking, or a parent walking with a child, about 1.6 units across.</summary>
    public static void Pair(this Plot plot, float x, float y)
    {
        var flip = plot.Dice.Chance(.5f);
        if (plot.Dice.Chance(.4f))
        {
            plot.Person(Stance.Wave, x - .45f, y, flip: true);
            plot.Person(Stance.Stand, x + .45f, y + .06f, holding: plot.Any(Belongings));
            return;
        }
        plot.Person(Stance.Walk, x - .36f, y, flip);
        plot.Youngster(Stance.Walk, x + .36f, y + .06f, flip);
    }

    /// <summary>Somebody walking to and fro between x and x + distance.</summary>
    public static Piece Walker(this Plot plot, float x, float y, float distance) =>
        plot.Stroll(plot.Local().Holding(plot.Any(Belongings)).In(Stance.Walk), x, y, distance);

    /// <summary>A walker who pushes a handcart, which can carry an item.</summary>
    public static Piece Porter(this Plot plot, float x, float y, float distance, SKColor color)
    {
        var figure = plot.Local().In(Stance.Walk with { LeftArm = Stance.Hold.LeftArm });
        return plot.Roam(Art.Draw(pen =>
        {
            pen.Include(figure, .85f, 0);
            pen.Line(.05f, -.5f, .4f, -.85f, Bark, .06f);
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
        plot.Scatter(pairs, surface, 1.7f, Adult, plot.Pair);
        plot.Scatter(pairs / 2, surface, 1, Adult,
            (x, y) => plot.Person(Stance.Walk, x, y, plot.Dice.Chance(.5f), plot.Any(Belongings)));
    }
}
