/*
 * Draws the pictures that CoversStep packs for its map covers and drifting particles, in map units
 * with y pointing down. Each method returns an Art whose drawing takes its variation from the
 * pen's dice. Cloud pictures are built from Billow and the sea from Swell, over a plain fill that
 * makes sure nothing shows through between them. The edges are lined with discs, so that a
 * rectangle doesn't look like one.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Banks of cloud and sheets of sea, opaque within the given rectangle and billowing a little beyond it.</summary>
internal static class CoverArt
{
    private static readonly SKColor CloudShade = Rgb(0xd3dcf4);

    public static Art Puff() => Art.Draw(pen => Billow(pen, 0, 0, 1), outline: 0);

    public static Art Bubble() => Art.Draw(pen =>
    {
        pen.Disc(0, 0, .5f, Foam.Faded(.3f));
        pen.Arc(0, 0, .5f, .5f, 0, 360, Foam, .07f);
        pen.Arc(0, 0, .32f, .32f, 200, 55, SKColors.White, .09f);
    }, outline: 0);

    /// <summary>A long, blurred streak of cloud.</summary>
    public static Art Wisp() => Art.Draw(pen =>
    {
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, .18f) };
        pen.Canvas.DrawPath(
            Shapes.Blob(-2.6f, .3f, -1.6f, -.5f, -.8f, -.3f, -.1f, -1.1f, .9f, -.4f, 1.8f, -.5f, 2.7f, .4f, 0, .6f), paint);
    }, outline: 0);

    public static Art CloudBank(SKRect box) => Art.Draw(pen =>
    {
        var rim = Shapes.Box(box.Left + .6f, box.Top + .6f, box.Width - 1.2f, box.Height - 1.2f);
        // Discs at least .88 in radius and 1.15 apart overlap, so the edge has no gaps. The rim is
        // inset by .6, so along the sides the white reaches .28 to .5 beyond the box.
        foreach (var (point, _) in Shapes.Along(rim, 1.15f))
        {
            var radius = pen.Dice.Between(.88f, 1.1f);
            pen.Disc(point.X, point.Y, radius + .12f, SKColors.White.Faded(.4f));
            pen.Disc(point.X, point.Y, radius, SKColors.White);
        }
        pen.Box(box.Left, box.Top, box.Width, box.Height, SKColors.White, 0, edge: false);
        // The margins keep the billows on the bank: one of size 1.35 reaches about 2.1 to the
        // left, which is where the first column starts. Odd rows shift by 1.3 so that billows
        // don't line up in columns.
        for (var (y, row) = (box.Top + 1.9f, 0); y < box.Bottom - .9f; y += 1.6f, row++)
            for (var x = box.Left + 2.1f + row % 2 * 1.3f; x < box.Right - 1.8f; x += pen.Dice.Between(2.4f, 3.3f))
                Billow(pen, x, y + pen.Dice.Between(-.3f, .3f), pen.Dice.Between(1, 1.35f));
    }, outline: 0);

    /// <summary>A stretch of the bank under the map, standing on the origin. Stretches join at their width.</summary>
    public static Art CloudStrip(float width, float height) => Art.Draw(pen =>
    {
        // The clip leaves .1 beyond each side, so neighbouring stretches overlap slightly instead
        // of showing a hairline.
        pen.Canvas.ClipRect(SKRect.Create(-.1f, -height - 1, width + .2f, height + 1.1f));
        const int billows = 4;
        pen.Box(-1, -height, width + 2, height + 1, SKColors.White, 0, edge: false);
        for (var row = 0; row < 5; row++)
        {
            // Sizes are rolled before drawing so that the two ends can share them. Index -1 takes
            // sizes[3] and index 4 takes sizes[0], so a billow cut by one side continues at the
            // same size on the other. Rolling inside the loop below would break the join.
            var sizes = Enumerable.Range(0, billows).Select(_ => pen.Dice.Between(1, 1.3f)).ToList();
            for (var i = -1; i <= billows; i++)
                Billow(pen, (i + row % 2 * .5f) * width / billows, -height + .5f + row * 1.38f, sizes[(i + billows) % billows]);
        }
    }, outline: 0);

    public static Art Sea(SKRect box) => Art.Draw(pen =>
    {
        var deep = Rgb(0x3fa9dc);
        var sheet = Shapes.Box(box.Left, box.Top, box.Width, box.Height);
        // Foam is laid first and spills over the edge. The water is then confined to a box .2
        // smaller with rounded corners, so a ragged white border remains.
        foreach (var (point, _) in Shapes.Along(sheet, .55f))
            pen.Disc(point.X, point.Y, pen.Dice.Between(.34f, .52f), Foam);
        pen.Inside(Shapes.Box(box.Left + .2f, box.Top + .2f, box.Width - .4f, box.Height - .4f, .5f), () =>
        {
            pen.Fill(sheet, deep);
            // Rows must run from top to bottom. Each swell is 1.35 in radius but the next row
            // starts only 1.15 lower, so it covers all but the crests, like scales. Odd rows shift
            // by half the spacing of 2.2.
            for (var (y, row) = (box.Top, 0); y < box.Bottom + 1; y += 1.15f, row++)
                for (var x = box.Left - row % 2 * 1.1f; x < box.Right + 1; x += 2.2f)
                    Swell(pen, x, y + 1, deep.Lighter(pen.Dice.Between(0, .16f)));
        });
    }, outline: 0);

    private static void Swell(Pen pen, float x, float y, SKColor color)
    {
        pen.Disc(x, y, 1.35f, color);
        // The three arcs, 200 to 340, 215 to 325 and 230 to 310 degrees, are centred on 270, the
        // top of the disc, which is the part the next row leaves visible.
        pen.Arc(x, y, 1.33f, 1.33f, 200, 140, Foam, .09f);
        pen.Arc(x, y, .95f, .95f, 215, 110, color.Lighter(.35f), .06f);
        pen.Arc(x, y, .6f, .6f, 230, 80, color.Lighter(.2f), .05f);
    }

    private static void Billow(Pen pen, float x, float y, float size) => pen.At(x, y, () =>
    {
        (float X, float Y, float Radius)[] lobes = [(-1, .05f, .55f), (-.35f, -.25f, .72f),
            (.42f, -.15f, .62f), (1, .1f, .48f), (0, .12f, .55f)];
        // Each tone is laid over all the lobes before the next, so the shade shows around the
        // cloud as a whole and not between lobes. The lighter tones are smaller and sit higher,
        // which leaves the shade thickest underneath.
        foreach (var lobe in lobes)
            pen.Disc(lobe.X, lobe.Y, lobe.Radius + .03f, CloudShade);
        foreach (var lobe in lobes)
            pen.Disc(lobe.X - .02f, lobe.Y - .04f, lobe.Radius - .04f, CloudShade.Toward(SKColors.White, .6f));
        foreach (var lobe in lobes)
            pen.Disc(lobe.X - .05f, lobe.Y - .13f, lobe.Radius - .15f, SKColors.White);
    }, scale: size);
}
