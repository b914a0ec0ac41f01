/*
 * Draws the winter animals, with Fur and Soot as colours shared among them. Reindeer, Penguin,
 * PolarBear and Yeti draw at full size inside pen.At, which applies the scale about the origin, so
 * their feet stay put at other sizes; Sleigh combines a harnessed Reindeer with a villager. Far
 * limbs are painted before near ones and bodies over both, so moving a line changes what overlaps.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>The animals of the cold. Drawings face left.</summary>
internal static class Beasts
{
    private static readonly SKColor Fur = Rgb(0xfffaf0);
    private static readonly SKColor Soot = Rgb(0x353a5c);

    /// <summary>
    /// Scale decides more than size: it also settles whether there are antlers. The harnessed flag
    /// adds the straps and turns the nose berry red.
    /// </summary>
    public static Art Reindeer(float scale = 1, bool harnessed = false) => Art.Draw(pen => pen.At(0, 0, () =>
    {
        var hide = Rgb(0xb57d50);
        pen.Rod("M-.28 -.6 L-.2 -.05 M.35 -.6 L.28 -.05", hide.Darker(.15f), .1f);
        pen.Rod("M-.4 -.6 L-.46 -.05 M.48 -.65 L.58 -.35 L.56 -.05", hide, .11f);
        pen.Oval(.66f, -.95f, .1f, .08f, Cream);
        pen.Box(-.55f, -1.05f, 1.2f, .52f, hide, .25f);
        pen.Line(-.4f, -.88f, -.6f, -1.3f, hide, .3f);
        pen.Oval(-.5f, -.88f, .16f, .23f, Cream);
        // A deer at .8 or smaller has no antlers, and one at 1 has them. They come before the head
        // so that it covers their roots.
        if (scale > .8f)
            pen.Rod("M-.6 -1.5 Q-.5 -1.9 -.2 -2.05 M-.5 -1.78 L-.6 -2.05 M-.38 -1.9 L-.15 -1.82 M-.72 -1.5 Q-.8 -1.8 -1 -1.92 "
                + "M-.82 -1.75 V-2", Sand, .05f);
        pen.Shape("M-.5 -1.42 Q-.4 -1.65 -.25 -1.58 Q-.3 -1.4 -.5 -1.42Z M-.45 -1.35 Q-.55 -1.65 -.8 -1.52 L-1.05 -1.33 "
            + "Q-1 -1.12 -.6 -1.18Z", hide);
        pen.Disc(-1.03f, -1.3f, .065f, harnessed ? Snowscape.Berry : Soot);
        pen.Eye(-.74f, -1.4f, .05f);
        if (harnessed)
            pen.Shape("M-.2 -1.07 H.3 V-.65 H-.2Z M-.68 -1.1 L-.34 -1.18 L-.3 -1.08 L-.65 -1Z", Snowscape.Berry);
    }, scale: scale));

    /// <summary>A reindeer drawing a sleigh with its driver. It holds an item at (1.6, -1.25).</summary>
    public static Art Sleigh(this Plot plot) => Art.Draw(pen =>
    {
        pen.Include(Reindeer(harnessed: true), -1.2f, 0);
        pen.Stroke("M-1.7 -1.1 Q-.5 -.7 .4 -1 M-1 -.7 L.1 -.5", Bark, .03f);
        // The driver is painted before the sleigh's panel, which hides the legs.
        pen.Include(plot.Villager().In(Stance.Sit), .75f, -.5f);
        pen.Rod("M-.1 -.3 Q-.35 -.05 .1 -.03 H2.1 M.4 -.03 V-.3 M1.6 -.03 V-.3", Amber, .06f);
        pen.Panel("M-.05 -1 Q.2 -1 .35 -.7 H1 L1.2 -.92 H2.1 Q2.1 -.25 1.7 -.25 H.4 Q0 -.3 -.05 -1Z", Snowscape.Berry,
            _ => pen.Stroke("M.3 -.5 Q.9 -.3 1.4 -.5 T1.9 -.7", Amber, .05f));
    });

    public static Art Penguin(float scale, SKColor? scarf = null) => Art.Draw(pen => pen.At(0, 0, () =>
    {
        // Twice draws the shape and its mirror image, so the foot at .12 gets a partner at -.12.
        pen.Twice(() => pen.Oval(.12f, -.03f, .11f, .05f, Amber));
        pen.Twice(() => pen.Shape("M.2 -.6 Q.45 -.4 .42 -.22 Q.25 -.3 .2 -.4Z", Soot));
        pen.Shape("M-.28 -.25 C-.3 -1.1 .3 -1.1 .28 -.25 Q.25 -.03 0 -.03 Q-.25 -.03 -.28 -.25Z", Soot);
        pen.Oval(-.04f, -.3f, .19f, .25f, Fur);
        // The eyes are placed singly because the face is turned left: -.11 and .04 are not mirror
        // images about 0.
        Staging.Each((x, y) => pen.Eye(x, y, .055f), (-.11f, -.69f), (.04f, -.69f));
        pen.Shape("M-.2 -.59 L-.02 -.64 L0 -.55Z", Amber, edge: false);
        // Without a scarf colour nothing is drawn here; the pattern unwraps the nullable value
        // into wool.
        if (scarf is { } wool)
            pen.Stroke("M-.22 -.5 Q0 -.44 .22 -.5 L.14 -.3", wool, .08f);
    }, scale: scale));

    public static Art PolarBear(float scale) => Art.Draw(pen => pen.At(0, 0, () =>
    {
        // The far legs use the shade colour and go first, so that the near legs and the body stand
        // out against them.
        pen.Stroke("M-.25 -.5 V-.14 M.45 -.5 V-.14", Snowscape.SnowShade, .28f);
        pen.Stroke("M-.5 -.6 L-.58 -.14 M.72 -.6 L.8 -.14 M-.3 -.85 L-.9 -.95", Fur, .32f);
        // Drawn without an edge so that the body merges with the legs and neck, which are wide
        // strokes in the same fur.
        pen.Box(-.7f, -1.22f, 1.65f, .85f, Fur, .4f, edge: false);
        pen.Disc(-.8f, -1.25f, .1f, Fur, edge: true);
        pen.Oval(-.95f, -.98f, .32f, .27f, Fur);
        pen.Oval(-1.22f, -.9f, .2f, .13f, Fur);
        Staging.Each((x, y) => pen.Disc(x, y, .045f, Soot), (-1.05f, -1.03f), (-1.38f, -.94f));
        pen.Stroke("M-.3 -.45 Q.1 -.35 .5 -.48", Snowscape.SnowShade, .05f);
    }, scale: scale));

    public static Art Yeti(float scale) => Art.Draw(pen => pen.At(0, 0, () =>
    {
        var skin = Rgb(0x8fc4ee);
        pen.Twice(() => pen.Oval(.38f, -.1f, .3f, .13f, skin, edge: true));
        pen.Twice(() => pen.Shape("M.3 -2 Q.65 -2.1 .6 -2.45 Q.4 -2.25 .2 -2.2Z", Amber));
        pen.SnowCap("M-.5 -.35 C-.9 -1.2 -.6 -2.1 0 -2.1 C.6 -2.1 .9 -1.2 .5 -.35Z M-.6 -1.3 L-1.15 -1.8 M.65 -1.3 L.95 -.7", .2f);
        pen.Oval(0, -1.15f, .62f, .9f, Snowscape.Snow);
        // One arm is raised and the other lowered, so the hands cannot be mirrored with Twice.
        // Each is just past the end of its arm: (-1.22, -1.95) for the arm that ends at (-1.15,
        // -1.8).
        Staging.Each((x, y) => pen.Disc(x, y, .17f, skin, edge: true), (-1.22f, -1.95f), (.98f, -.55f));
        pen.Box(-.4f, -1.9f, .8f, .62f, skin, .28f);
        pen.Twice(() => pen.Eye(.16f, -1.68f, .08f));
        pen.Shape("M-.22 -1.52 Q0 -1.2 .22 -1.52Z", Soot);
        // The scarf comes last, over the chest and the lower edge of the face.
        pen.Rod("M-.55 -1.2 Q0 -1.02 .55 -1.2 L.35 -.7", Snowscape.Berry, .15f);
    }, scale: scale));
}
