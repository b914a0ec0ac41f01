/*
 * Draws the farm's vehicles: tractor, combine and wagons, as Art that the caller places on a plot.
 * Each stands on y = 0, with negative y going up, and is painted from back to front, so the order
 * of the pen calls decides what hides what. Wagon supplies the shared bed and wheels and takes its
 * load as a callback, and Towing joins a leader and a wagon into one drawing.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>What rolls about the farm. Drawings face left.</summary>
internal static class Machines
{
    public static Art Tractor(SKColor paint, Puppet? driver = null) => Art.Draw(pen =>
    {
        pen.Rod("M-.75 -1.2 V-1.8 L-.66 -1.9", Slate, .08f);
        pen.Stroke("M-.05 -1.2 L.1 -1.45 M0 -1.52 L.2 -1.38", Gloom, .06f);
        pen.Box(.72f, -1.6f, .14f, .5f, Gloom, .06f);
        // Drawn before the body, so that the paintwork covers the driver's lower part. Without a
        // driver the seat is left empty.
        if (driver != null)
            pen.Include(driver.In(Stance.Perch, .9f), .56f, -1.15f);
        pen.Box(-1.1f, -.66f, 1.7f, .28f, Slate);
        pen.Shape("M-1.25 -.6 V-1.05 Q-1.25 -1.25 -1 -1.25 H0 L.15 -.9 H.8 V-.6Z", paint);
        pen.Stroke("M-.85 -.95 V-.75 M-.7 -.95 V-.75 M-.55 -.95 V-.75", paint.Darker(.35f), .05f);
        pen.Line(-1.05f, -1.1f, -.1f, -1.1f, Cream, .05f);
        pen.Disc(-1.25f, -1, .1f, Lamplight, edge: true);
        Tyre(pen, -.85f, .33f);
        Tyre(pen, .6f, .58f);
        // Shares its centre with the rear tyre; the radius of .68 clears the tyre's .58, so this
        // reads as a mudguard.
        pen.Arc(.6f, -.58f, .68f, .68f, 195, 145, paint, .14f);
    });

    public static Art Combine(Puppet driver) => Art.Draw(pen =>
    {
        pen.Rod("M.9 -2.3 L2.2 -3.1 L2.45 -2.9", BarnRed, .2f);
        pen.Shape("M.1 -2.4 Q.8 -3.2 1.5 -2.4Z", Hay);
        pen.Shape("M-1.3 -.6 V-1.5 H-.1 V-2.45 H1.7 L2.4 -1.7 V-.9 L2 -.6Z", BarnRed);
        pen.Box(-.1f, -1.75f, 2.45f, .2f, Cream);
        pen.Emblem(.8f, -2.05f, "sheaf-of-rice", .28f);
        pen.Stroke("M.9 -1.35 H2 M.9 -1.2 H2 M.9 -1.05 H2", BarnRed.Darker(.3f), .05f);
        pen.Box(-1.35f, -2.75f, 1.25f, 1.3f, Glass, .12f);
        // The clip repeats the measures of the glass box above, so that no part of the driver
        // shows outside the cab. Change the two together.
        pen.Inside(Shapes.Box(-1.35f, -2.75f, 1.25f, 1.3f), () => pen.Include(driver.In(Stance.Perch, .9f), -.62f, -1.5f));
        pen.Box(-1.5f, -2.9f, 1.55f, .2f, Cream, .08f);
        pen.Shape("M-1.2 -1.3 L-2 -.7 L-2.9 -.05 H-1.7 L-1.2 -.6Z", Slate);
        // Each bat is a rod through the centre, so turns of 0, 60 and 120 give a reel with six
        // arms.
        for (var bat = 0; bat < 3; bat++)
            pen.At(-2.3f, -.75f, () => pen.Rod("M-.55 0 H.55", Amber, .05f), bat * 60);
        pen.Arc(-2.3f, -.75f, .55f, .55f, 0, 360, Orange, .08f);
        Tyre(pen, -.5f, .66f);
        Tyre(pen, 1.6f, .42f);
    });

    /// <summary>A wagon whose load is drawn about the middle of its bed.</summary>
    public static Art Wagon(SKColor color, Action<Pen> load) => Art.Draw(pen =>
    {
        pen.Rod("M-1.1 -.55 L-1.75 -.6", Bark, .06f);
        // The load's y = 0 lies at -.85, just below the top of the side at -.95. The side is
        // painted afterwards, so whatever the load draws lower down is hidden behind it.
        pen.At(0, -.85f, () => load(pen));
        pen.Planks("M-1.25 -.95 H1.25 L1.15 -.42 H-1.15Z", color, 2.6f, .18f);
        pen.Twice(() => pen.Cartwheel(.7f, -.36f, .36f));
    });

    public static Art PumpkinWagon() => Wagon(Teal, pen => Each((x, y) => pen.Pumpkin(x, y, .7f, Orange),
        (0, -.68f), (-.35f, -.32f), (.35f, -.32f), (-.72f, .05f), (0, .05f), (.72f, .05f)));

    public static Art MilkWagon() => Wagon(Blue, pen => Each(pen.Churn, (-.8f, .1f), (-.27f, .1f), (.27f, .1f), (.8f, .1f)));

    public static Art HayRide(Plot plot) => Towing(Tractor(BarnRed, plot.Farmer()), Wagon(Wood, pen =>
    {
        pen.Thatch("M-1.25 0 Q-1.2 -.6 0 -.6 Q1.2 -.6 1.25 0Z");
        foreach (var x in new[] { -.65f, .1f, .8f })
            pen.Include(plot.Villager().In(Stance.Perch with { LeftArm = Stance.Wave.LeftArm }, Small), x, -.45f);
    }));

    public static Art Towing(Art leader, Art wagon) => Art.Draw(pen =>
    {
        pen.Include(wagon, 1.25f, 0);
        // Shifts the leader so that its right edge falls at -.25, whatever its length: with a
        // right edge at 1.2 it moves by -1.45. The wagon's drawbar, which ends at -1.75, comes to
        // -.5 after the shift of 1.25 and so reaches .25 into the leader.
        pen.Include(leader, -.25f - leader.Bounds.Right, 0);
    });

    public static void Cartwheel(this Pen pen, float x, float y, float radius)
    {
        // Four lines across the whole wheel make eight spokes.
        for (var spoke = 0; spoke < 4; spoke++)
            pen.At(x, y, () => pen.Line(-radius, 0, radius, 0, Hay, .05f), spoke * 45);
        pen.Arc(x, y, radius, radius, 0, 360, Gloom, .12f);
        pen.Arc(x, y, radius - .02f, radius - .02f, 0, 360, Hay, .06f);
        pen.Disc(x, y, .08f, BarnRed, edge: true);
    }

    private static void Tyre(Pen pen, float x, float radius)
    {
        // The centre is one radius above the ground, so tyres of different sizes stand level. The
        // treads go down first and the wheel covers their inner parts, leaving about .05 of each
        // sticking out.
        for (var tread = 0; tread < 14; tread++)
            pen.At(x, -radius, () => pen.Box(-.05f, -radius - .03f, .1f, .1f, Gloom, edge: false), tread * 360f / 14);
        pen.Wheel(x, -radius, radius - .02f, Hay);
    }
}
