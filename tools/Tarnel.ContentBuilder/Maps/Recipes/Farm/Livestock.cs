/*
 * Draws the farm's animals, some from vector shapes and some from pictures fetched by name, and
 * puts them on a plot. The hand-drawn ones have their feet at or just above y = 0, with negative y
 * going up. Methods that extend Plot place the animal themselves and take its variations from
 * plot.Dice; those that return Art only draw, and leave place and movement to the caller.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>The farm's animals. Drawings face left.</summary>
internal static class Livestock
{
    private static readonly SKColor[] Feathers = [Cream, Rgb(0xc9743c), Rgb(0xe9a857), Rgb(0x77748c)];

    public static void Hen(this Plot plot, float x, float y)
    {
        // Picked once, outside the drawing, so that the wing can be a darker shade of the same
        // colour as the body.
        var feathers = plot.Dice.Pick(Feathers);
        var hen = plot.Stand(Art.Draw(pen =>
        {
            pen.Stroke("M-.05 -.14 V0 H-.12 M.07 -.14 V0 H0", Orange, .035f);
            pen.Shape("M-.27 -.55 L-.27 -.68 L-.2 -.63 L-.16 -.71 L-.11 -.63 L-.05 -.65 L-.08 -.52Z", Red);
            pen.Polygon(Amber, -.26f, -.52f, -.38f, -.47f, -.26f, -.43f);
            pen.Shape("M-.28 -.48 Q-.28 -.6 -.16 -.6 Q-.04 -.6 -.02 -.42 Q.12 -.38 .24 -.58 Q.36 -.5 .3 -.3 "
                + "Q.24 -.1 0 -.1 Q-.3 -.12 -.28 -.48Z", feathers);
            pen.Shape("M-.1 -.33 Q.02 -.14 .19 -.33Z", feathers.Darker(.15f), edge: false);
            pen.Disc(-.19f, -.5f, .024f, Gloom);
        }), x, y, plot.Dice.Chance(.5f));
        // Clamping the sine at 0 makes the hen peck and then pause: at t = .25 she is tipped by
        // the full -38, and from t = .5 to 1 she stands level.
        if (plot.Dice.Chance(.4f))
            hen.Moving(new Motion(2.4f, t => new Pose(Turn: -38 * Math.Max(0, MathF.Sin(t * MathF.Tau)))));
    }

    public static void Chick(this Plot plot, float x, float y) =>
        plot.Put(Art.Of("baby-chick", .35f), x, y, flip: plot.Dice.Chance(.5f)).WithShadow(.15f);

    public static Art Sheep(SKColor wool, float plumpness = 1) => Art.Draw(pen =>
    {
        pen.Stroke("M-.24 -.3 V-.03 M-.1 -.3 V0 M.16 -.3 V-.03 M.3 -.3 V0", Gloom, .075f);
        // Ten steps of .628 radians make one full turn (6.28), so the curls ring the body. The
        // plain oval drawn afterwards covers their inner edges and leaves a scalloped outline.
        // Plumpness changes the height and the curls, not the ring's half-width of .34.
        for (var curl = 0; curl < 10; curl++)
        {
            var (sin, cos) = MathF.SinCos(curl * .628f);
            pen.Disc(.03f + cos * .34f, -.5f + sin * .19f * plumpness, .17f * plumpness, wool, edge: true);
        }
        pen.Oval(.03f, -.5f, .4f, .26f * plumpness, wool);
        pen.Oval(-.46f, -.7f, .27f, .055f, Gloom);
        pen.Oval(-.46f, -.6f, .15f, .19f, Gloom.Lighter(.12f));
        pen.Oval(-.45f, -.78f, .13f, .08f, wool, edge: true);
        Each((x, y) => pen.Eye(x, y, .045f), (-.53f, -.63f), (-.41f, -.63f));
    });

    /// <summary>
    /// Cream fills two of the four places, so an even pick gives it half the time.
    /// </summary>
    public static void Sheep(this Plot plot, float x, float y) =>
        plot.Stand(Sheep(plot.Dice.Pick(SKColors.White, Cream, Cream, Rgb(0x9a8fa0))), x, y, plot.Dice.Chance(.5f));

    /// <summary>An imported animal that ambles to and fro and can carry an item on its back.</summary>
    public static void Amble(this Plot plot, string animal, float size, float x, float y, float distance, float speed = .25f) =>
        plot.Roam(Art.Of(animal, size), x, y, distance, speed, bounce: .02f).Carrying(size * .12f, -size * .6f - .3f);

    public static Art GooseFamily() => Art.Draw(pen =>
    {
        pen.Picture("goose", -.8f, 0, .9f);
        for (var gosling = 0; gosling < 4; gosling++)
            pen.Picture("baby-chick", -.1f + gosling * .38f, 0, .34f);
    });

    public static Art Rider(Puppet rider) => Art.Draw(pen =>
    {
        pen.Picture("horse", 0, 0, 2);
        pen.Box(-.2f, -1.2f, .6f, .42f, Amber, .1f);
        pen.Include(rider.In(Stance.Perch, .9f), .2f, -1.12f);
    });
}
