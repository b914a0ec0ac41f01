/*
 * Draws the harbour's boats, each as an Art built by a callback that paints on a pen, with height
 * running towards negative y. Paint order does the layering: masts, cabins and people go down
 * first, and a hull painted later covers their lower parts. Colours and puppets that vary come in
 * as parameters, and the methods share no state.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The harbour's vessels, facing left with their keels on the origin.</summary>
internal static class Ships
{
    public static Art Steamer() => Art.Draw(pen =>
    {
        pen.Pennants(-2.8f, -1.4f, -1.1f, -3.3f, .15f);
        pen.Line(-1.1f, -3.35f, -1.1f, -2.5f, Bark, .06f);
        pen.Box(.3f, -3.4f, .7f, 1.3f, Amber);
        pen.Box(.3f, -3.5f, .7f, .25f, Iron);
        pen.Box(.3f, -3, .7f, .18f, Red);
        pen.Box(-1.3f, -2.6f, 1.4f, .7f, Cream);
        pen.Box(-1.42f, -2.7f, 1.64f, .14f, Red);
        for (var pane = 0; pane < 3; pane++)
            pen.Box(-1.18f + pane * .41f, -2.45f, .32f, .32f, Glass);
        // The pilot follows the panes so that she shows in front of the glass. Her x of -.61 is
        // the centre of the middle pane (-.77 to -.45), and her y of -2.13 is its sill.
        pen.Picture("woman-pilot-medium-skin-tone", -.61f, -2.13f, .32f);
        // Both passengers stand at -2.05, inside the red strip from -2.08 to -1.94 that is painted
        // further down, so the strip covers their feet.
        pen.Picture("woman-standing-light-skin-tone", 1.45f, -2.05f, .95f);
        pen.Picture("man-standing-medium-dark-skin-tone", 1.95f, -2.05f, .95f);
        pen.Box(-1.5f, -2, 3.8f, 1.1f, Cream);
        pen.Box(-1.62f, -2.08f, 4.05f, .14f, Red);
        for (var cabin = 0; cabin < 5; cabin++)
            pen.Window(-1.3f + cabin * .72f, -1.8f, .46f, .5f, WindowStyle.Arched, Red);
        var hull = Shapes.Svg("M-3 -1.35 Q-2 -1.05 0 -1.05 H2.8 Q2.8 -.2 2.3 0 H-2.1 Q-2.7 -.4 -3 -1.35Z");
        pen.Fill(hull, Rgb(0x3f63a8), edge: true);
        // The band overshoots the hull on the right and below the keel (to x 3 and y .08) and has
        // to be kept within its outline.
        pen.Inside(hull, () => pen.Box(-3, -.42f, 6, .5f, Red, edge: false));
        for (var port = 0; port < 7; port++)
        {
            pen.Disc(-1.7f + port * .62f, -.72f, .13f, Cream);
            pen.Disc(-1.7f + port * .62f, -.72f, .085f, Glass);
        }
    }, variant: 3);

    public static Art Trawler(SKColor color) => Art.Draw(pen =>
    {
        pen.Line(-.15f, -.6f, -.15f, -2.4f, Bark, .07f);
        pen.Line(-.15f, -2.3f, -1.5f, -.7f, Cream, .02f);
        pen.Polygon(Amber, -.12f, -2.4f, .35f, -2.25f, -.12f, -2.1f);
        pen.Box(.1f, -1.6f, 1, 1.1f, Cream);
        pen.Box(0, -1.7f, 1.2f, .14f, color.Darker());
        pen.Box(.25f, -1.42f, .7f, .5f, Glass);
        pen.Picture("old-man-medium-light-skin-tone", .6f, -.92f, .48f);
        // The hull follows the mast and cabin, whose feet reach -.6 and -.5, and precedes the buoy
        // that hangs on its side.
        pen.Hull(3, color);
        pen.Picture("ring-buoy", .7f, -.14f, .42f);
    });

    public static Art Yacht(SKColor color, Puppet helm) => Art.Draw(pen =>
    {
        pen.Line(-.15f, -.4f, -.15f, -2.3f, Bark, .05f);
        pen.Shape("M-.22 -2.1 Q-1.1 -1.4 -.95 -.7 H-.22Z", color);
        // The stripe runs from -.2 to .8, wider than the sail at that height, and relies on the
        // panel to trim it.
        pen.Panel("M-.1 -2.3 Q.6 -1.6 .75 -.85 H-.1Z", Cream, _ => pen.Box(-.2f, -1.6f, 1, .25f, color, edge: false));
        pen.Include(helm.In(Stance.Sit, .7f), .6f, -.35f);
        pen.Shape("M-1.05 -.5 H.95 L.8 0 H-.6Z", color.Darker(.15f));
    });

    public static Art Tug() => Art.Draw(pen =>
    {
        pen.Box(.28f, -1.6f, .34f, 1, Iron);
        pen.Box(.28f, -1.4f, .34f, .16f, Red);
        pen.Box(-.6f, -1.35f, .8f, .9f, Amber, .1f);
        pen.Box(-.48f, -1.22f, .56f, .48f, Glass, .08f);
        pen.Picture("old-man-medium-skin-tone", -.2f, -.76f, .44f);
        pen.Hull(1.9f, Red);
        // The steps -1, 0 and 1 put the ring fenders at x -.5, 0 and .5, on top of the hull.
        for (var fender = -1; fender <= 1; fender++)
            pen.Arc(fender * .5f, -.35f, .11f, .11f, 0, 360, Iron, .08f);
    });

    public static Art Submarine(Puppet lookout) => Art.Draw(pen =>
    {
        // The lookout goes in before the tower, which then hides the legs. The x of .1 is the
        // tower's centre, as the tower runs from -.3 to .5.
        pen.Include(lookout.In(Stance.Wave, .7f), .1f, -.7f);
        pen.Rod("M-.45 -.7 V-1.45 H-.7", Iron, .08f);
        pen.Box(-.3f, -1.1f, .8f, .5f, Teal, .1f);
        pen.Polygon(Red, 1, -.4f, 1.5f, -.85f, 1.5f, 0);
        pen.Oval(0, -.38f, 1.3f, .42f, Teal.Lighter(), edge: true);
        for (var port = -1; port <= 1; port++)
            pen.Disc(port * .55f, -.5f, .14f, Lamplight, edge: true);
    });

    /// <summary>A castaway's raft with a shirt for a sail.</summary>
    public static Art Raft(Puppet castaway) => Art.Draw(pen =>
    {
        pen.Rod("M.25 -.3 V-1.9 M-.2 -1.75 H.7", Bark, .05f);
        pen.Picture("t-shirt", .25f, -1, .85f);
        // Logs are .17 thick but only .14 apart, so they overlap by .03 and leave no gap. The last
        // one starts at -.17 and ends on the origin line.
        for (var log = 0; log < 3; log++)
            pen.Box(-.95f - log * .04f, -.45f + log * .14f, 2, .17f, Wood.Lighter(log * .08f), .08f);
        pen.Include(castaway.In(Stance.Wave, .85f), -.5f, -.3f);
    });
}
