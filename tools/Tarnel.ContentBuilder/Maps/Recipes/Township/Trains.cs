/*
 * Draws the rolling stock used by the station's standing train and by the one that crosses the
 * map. Coach and Wagon put their bodies on a shared Chassis, Railcar is assembled from three Coach
 * drawings, and Engine has its own frame and wheels. Wheels touch y 0, so a vehicle is placed by
 * giving the height of the rail.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>Rolling stock, facing left and standing on the origin.</summary>
internal static class Trains
{
    public static Art Engine() => Art.Draw(pen =>
    {
        var green = Rgb(0x3f9a6e);
        pen.Polygon(Iron, -1.2f, -1.3f, -1.32f, -2.1f, -.8f, -2.1f, -.92f, -1.3f);
        pen.Box(-1.38f, -2.16f, .64f, .14f, Amber);
        pen.Box(-1.5f, -1.45f, 2.2f, .9f, green, .35f);
        pen.Line(-1.2f, -1.25f, .3f, -1.25f, green.Lighter(.35f), .07f);
        pen.Box(-.8f, -1.46f, .09f, .92f, Amber);
        pen.Box(-.1f, -1.46f, .09f, .92f, Amber);
        pen.Disc(-1.52f, -1.05f, .13f, Lamplight, edge: true);
        pen.Box(.45f, -1.95f, 1.1f, 1.45f, green);
        pen.Box(.62f, -1.78f, .76f, .62f, Glass, .08f);
        // The driver's foot at -1.16 is the sill of the cab window, and x 1 is its centre.
        pen.Picture("man-pilot-medium-dark-skin-tone", 1, -1.16f, .6f);
        pen.Box(.3f, -2.08f, 1.4f, .17f, Red, .08f);
        pen.Box(-1.55f, -.62f, 3.2f, .2f, Red);
        pen.Polygon(Red, -1.55f, -.5f, -1.85f, -.1f, -1.35f, -.1f);
        // Each wheel's centre is one radius above the origin line, so the small and the large
        // wheels stand on the same rail. The rod below joins the two large ones at -.1 and .9.
        pen.Wheel(-1, -.25f, .25f, Red);
        pen.Wheel(-.1f, -.42f, .42f, Red);
        pen.Wheel(.9f, -.42f, .42f, Red);
        pen.Line(-.1f, -.3f, .9f, -.3f, Cream, .07f);
    });

    public static Art Coach(SKColor color, int variant) => Art.Draw(pen =>
    {
        Chassis(pen, 1.6f);
        pen.Box(-1.6f, -1.65f, 3.2f, 1.25f, color, .08f);
        pen.Box(-1.6f, -.72f, 3.2f, .08f, Cream, edge: false);
        pen.Box(-1.7f, -1.82f, 3.4f, .24f, Cream.Darker(.08f), .12f);
        for (var seat = 0; seat < 4; seat++)
        {
            var left = -1.42f + seat * .75f;
            pen.Box(left, -1.45f, .6f, .58f, Glass, .08f);
            // The drawing's own dice decide, so about three windows in four show a face. It is
            // centred at left + .3, half the window's width.
            if (pen.Dice.Chance(.75f))
                pen.Picture(People.Toned(pen.Dice, pen.Dice.Word("girl boy woman man old-woman")), left + .3f, -.88f, .52f);
        }
    }, variant);

    public static Art Wagon() => Art.Draw(pen =>
    {
        Chassis(pen, 1.2f);
        // Planks start at -1, -.8 and -.6 and each is .2 high, so they meet without gaps and end
        // at -.4, on the beam; lower planks are darker.
        for (var plank = 0; plank < 3; plank++)
            pen.Box(-1.2f, -1 + plank * .2f, 2.4f, .2f, Wood.Darker(plank * .05f));
        foreach (var strap in new[] { -1.2f, -.05f, 1.1f })
            pen.Box(strap, -1.02f, .1f, .62f, Iron);
    });

    /// <summary>
    /// The train that passes through. Its origin is at its front, so that it can wait just beyond the map's edge.
    /// </summary>
    public static Art Railcar() => Art.Draw(pen =>
    {
        // Centres fall at 1.75, 5.25 and 8.75, so the first beam begins at about 0, where the
        // train's front must be. The middle coach is teal, and the variants 7, 8 and 9 differ from
        // coach to coach.
        for (var coach = 0; coach < 3; coach++)
            pen.Include(Coach(coach == 1 ? Teal : Blue, 7 + coach), 1.75f + coach * 3.5f, 0);
        pen.Disc(.15f, -.6f, .11f, Lamplight, edge: true);
    });

    /// <summary>
    /// The half parameter is half the body's width; the beam sticks out .18 beyond it at both ends.
    /// For 1.6 the axles are at -1.25, -.75, .75 and 1.25. Below .85 the inner axles would change
    /// places.
    /// </summary>
    private static void Chassis(Pen pen, float half)
    {
        pen.Box(-half - .18f, -.5f, 2 * half + .36f, .12f, Iron);
        foreach (var axle in new[] { -half + .35f, -half + .85f, half - .85f, half - .35f })
            pen.Wheel(axle, -.22f, .22f, Stone);
    }
}
