/*
 * Draws camels standing, kneeling or in a caravan, and offers Plot extensions that place them.
 * Standing and Kneeling both wrap Body, which draws everything but the legs and then runs an
 * optional load callback at the saddle. One number fixes a camel's look, choosing coat and saddle
 * dye, so the same number must reach both legs and body.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>Camels in tasselled saddle cloths. Drawings face left.</summary>
internal static class Camels
{
    /// <summary>
    /// Height by which Standing lifts the body; the leg paths start at -.95, higher than this, so
    /// the body covers their tops.
    /// </summary>
    private const float LegLength = .78f;

    private static readonly SKColor[] Coats = [Rgb(0xd5934c), Rgb(0xbd7b45), Rgb(0xeecfa0)];

    /// <summary>A camel on its feet, with a load drawn about the top of its saddle.</summary>
    public static Art Standing(int number, Action<Pen>? load = null) => Art.Draw(pen =>
    {
        // The remainder keeps the index within the three coats: number 4 takes coat 1. Numbers
        // must not be negative.
        var coat = Coats[number % 3];
        pen.Rod("M-.2 -.95 L-.12 -.48 L-.08 -.05 H-.17 M.5 -.95 L.42 -.48 L.36 -.05 H.27", coat.Darker(.15f), .11f);
        pen.Rod("M-.35 -.95 L-.44 -.48 L-.46 -.03 H-.56 M.65 -.95 L.76 -.48 L.76 -.03 H.66", coat, .12f);
        pen.At(0, -LegLength, () => Body(pen, number, load));
    });

    public static Art Kneeling(int number) => Art.Draw(pen =>
    {
        pen.At(0, -.05f, () => Body(pen, number, null));
        // Drawn after the body, unlike standing legs, so the folded shanks lie in front.
        pen.Rod("M-.2 -.07 H-.65 M.8 -.07 H.3", Coats[number % 3].Darker(.08f), .14f);
    });

    public static void RestingCamel(this Plot plot, float x, float y, bool flip = false)
    {
        plot.Stand(Kneeling(plot.Dice.Below(6)), x, y, flip).WithFace();
        // The saddle is off centre by .18, so its offset changes sign when the camel is flipped.
        plot.Hide(x + (flip ? -.18f : .18f), y - .92f, y);
    }

    /// <summary>A camel that paces between x and x + distance and can carry an item.</summary>
    public static void PackCamel(this Plot plot, float x, float y, float distance) =>
        plot.Roam(Standing(plot.Dice.Below(6)), x, y, distance, .3f, bounce: .02f).Carrying(.18f, -2.05f);

    /// <summary>A guide leading a ridden camel and a laden one.</summary>
    public static Art Caravan(Plot plot, int number) => Art.Draw(pen =>
    {
        // Ropes end at the camels' muzzles, 1.25 left of their origins: -.5 gives -1.75 and 2.1
        // gives .85.
        pen.Stroke("M-2.5 -.7 Q-2 -.9 -1.75 -1.7 M.3 -1.2 Q.7 -1.2 .85 -1.7", Bark, .03f);
        pen.Include(plot.Merchant().In(Stance.Walk), -2.7f, 0);
        pen.Include(Standing(number, saddle => saddle.Include(plot.Local().In(Stance.Perch, .85f), .05f, .05f)), -.5f, 0);
        // Numbers 1 and 4 get no laden camel. Using number + 1 gives the second camel a different
        // coat.
        if (number % 3 != 1)
            pen.Include(Standing(number + 1, saddle => Each((x, y) => saddle.Jar(x, y, .6f, Clay), (-.22f, .3f), (.22f, .3f))),
                2.1f, 0);
    });

    private static void Body(Pen pen, int number, Action<Pen>? load)
    {
        var coat = Coats[number % 3];
        pen.Rod("M.85 -.45 Q1.02 -.35 .98 -.05", coat.Darker(.15f), .04f);
        pen.Shape("M-.9 -1.1 Q-.8 -1.3 -.72 -1.1 Q-.75 -.55 -.45 -.55 Q-.15 -.95 .18 -.92 Q.5 -.95 .72 -.6 Q.95 -.5 .88 -.2 "
            + "Q.8 0 .5 0 H-.3 Q-1 -.05 -1 -.9 L-1.3 -.88 Q-1.45 -1 -1.3 -1.12 Q-1.05 -1.22 -.9 -1.1Z", coat);
        pen.Eye(-1, -1.05f, .05f);
        pen.Stroke("M-1.17 -1.14 V-.9 M-.95 -.55 L-.68 -.62", Crimson, .05f);
        pen.Panel("M-.22 -.8 Q.18 -1.12 .58 -.8 V-.25 H-.22Z", Dye(number), _ =>
            pen.Stroke("M-.22 -.45 L-.09 -.6 L.05 -.45 L.18 -.6 L.31 -.45 L.45 -.6 L.58 -.45", Marble, .05f));
        for (var tassel = 0; tassel < 5; tassel++)
            pen.Oval(-.18f + tassel * .18f, -.19f, .045f, .08f, Gold, edge: true);
        // Moves the origin to the saddle top, so loads are drawn relative to it; a null load draws
        // nothing.
        pen.At(.18f, -.95f, () => load?.Invoke(pen));
    }
}
