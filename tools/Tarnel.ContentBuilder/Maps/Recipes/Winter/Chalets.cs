/*
 * Builds the houses, cabins, stalls and huts that the winter areas place on a Plot. Each public
 * method draws its building in a pen callback whose origin is the middle of the front, with up as
 * negative y, and stands the picture at (x, y). Glow, Smoke and Hide points are then given in plot
 * units by repeating offsets from the picture, so a changed shape needs its points changed too.
 * The private helpers draw shared parts round their own origin. Within a picture later strokes
 * cover earlier ones, so the order of calls is the layering.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>The valley's buildings, placed by the middle of their front.</summary>
internal static class Chalets
{
    private static readonly SKColor Beam = Rgb(0x7a4a3a);
    private static readonly SKColor Log = Rgb(0xb9754a);
    private static readonly SKColor Firelight = Rgb(0xffd65e);

    /// <summary>A half-timbered house 3.2 units wide, with a shop sign.</summary>
    public static void TimberHouse(this Plot plot, float x, float y, int floors, SKColor plaster, string sign)
    {
        // The ground floor is 1.8 high and each further floor adds 1.2, so two floors put the
        // eaves at -3 and three at -4.2.
        var (eaves, door) = (-1.8f - (floors - 1) * 1.2f, plot.Wool());
        plot.Glow(x, y + .3f, 1.8f);
        plot.Stand(Art.Draw(pen =>
        {
            // The side wall runs back from x 1.6 to 2.1 and rises .75 on the way. Its top follows
            // eaves, so it grows with the floors.
            pen.Polygon(plaster.Darker(.28f), 1.6f, 0, 2.1f, -.75f, 2.1f, eaves - .75f, 1.6f, eaves);
            pen.Planks("M-1.6 0 V-1.8 H1.6 V0Z", Rgb(0xc9bcc4), .5f, .3f);
            // Floor 1 has its foot at -.6 - 1.2 = -1.8, on top of the ground floor, and the last
            // storey ends exactly at the eaves. With one floor the loop does nothing.
            for (var floor = 1; floor < floors; floor++)
                pen.At(0, -.6f - floor * 1.2f, () => Storey(pen, plaster));
            pen.At(0, eaves, () => Gable(pen, plaster));
            pen.Box(.5f, -1.4f, .78f, 1.4f, door.Darker(.15f), .2f);
            pen.Wreath(.89f, -.95f, .18f);
            pen.Box(-1.35f, -1.35f, 1.5f, .95f, Beam, .1f);
            pen.Box(-1.27f, -1.27f, 1.34f, .79f, Firelight, .08f);
            Staging.Each((left, top) => pen.Picture(sign, left, top, .55f), (-.93f, -.5f), (-.3f, -.5f));
            pen.SnowCap("M-1.4 -.36 H.2 M-1.65 -.03 H.35", .08f);
            pen.FairyLights("M-1.6 -1.75 q.53 .35 1.07 0 q.53 .35 1.07 0 q.53 .35 1.07 0");
        }), x, y);
        // The gable's chimney stands 1.5 above the eaves and is .8 tall, so its top is at -2.3 and
        // the smoke starts .2 higher.
        plot.Smoke(x + 1.35f, y + eaves - 2.5f, y - .02f);
        plot.Hide(x - 1.05f, y + eaves - .92f, y - .01f);
    }

    /// <summary>A log cabin 3.4 units wide at full scale.</summary>
    public static void Cabin(this Plot plot, float x, float y, float scale = 1)
    {
        // Taken once and kept, so that the door and both windows share one colour.
        var shutters = plot.Wool();
        plot.Glow(x, y + .3f, 2.2f * scale);
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () =>
        {
            pen.Planks("M1.7 0 L2.2 -.75 V-2.4 L1.7 -1.7Z", Log.Darker(.25f), 4, .3f);
            pen.Planks("M-1.7 0 V-1.8 L0 -2.9 L1.7 -1.8 V0Z", Log, 8, .3f);
            // Six courses .3 apart run from -.16 to -1.66, inside the wall's height of 1.8.
            for (var course = 0; course < 6; course++)
                pen.Twice(() => pen.LogEnd(1.62f, -.16f - course * .3f));
            pen.Shape("M-2.1 -1.7 L-1.6 -2.5 L.5 -3.8 L2.6 -2.45 L2.1 -1.6 L0 -2.95Z", Snowscape.Snow);
            // Repaints only the right slope in a shaded tone, over the snow that already covers
            // both slopes.
            pen.Shape("M0 -2.95 L.5 -3.8 L2.6 -2.45 L2.1 -1.6Z", Snowscape.SnowShade.Toward(Snowscape.Snow, .4f), edge: false);
            Chimney(pen, 1.3f, -2.7f);
            Eaves(pen, "M-2.05 -1.6 L0 -2.9 L2.05 -1.6");
            pen.Box(-.38f, -1.35f, .76f, 1.35f, shutters.Darker(.2f), .08f);
            pen.Wreath(0, -.95f, .17f);
            pen.Twice(() => LitWindow(pen, .95f, -.95f, shutters));
            pen.Disc(0, -2, .22f, Firelight, edge: true);
        }, scale: scale)), x, y);
        // These points lie outside the scaled picture, so each offset is multiplied here. At scale
        // .85 the smoke starts 1.105 to the right and 3.145 up.
        plot.Smoke(x + 1.3f * scale, y - 3.7f * scale, y - .02f);
        plot.Hide(x - 1.1f * scale, y - 2.45f * scale, y - .01f);
    }

    public static void BellTower(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-1.1 0 V-5.2 H1.1 V0Z", Rgb(0xf2d9c4), .55f, .3f);
            pen.Box(-.6f, -1.7f, 1.2f, 1.7f, Beam, .4f);
            pen.Wreath(0, -1.05f, .28f);
            pen.Clock(0, -2.8f, .65f);
            pen.Box(-.55f, -5, 1.1f, 1.2f, Beam.Darker(.4f), .4f);
            pen.Shape("M-1.3 -5.2 C-1.7 -6.3 -.2 -6.3 0 -7.4 C.2 -6.3 1.7 -6.3 1.3 -5.2Z", Rgb(0x3fa596));
            pen.Icicles("M-1.3 -5.15 H1.3 M-1.1 -3.7 H1.1");
            pen.SnowCap("M-1.3 -5.2 H1.3 M-1.15 -3.75 H1.15 M-.9 -6.05 Q-.2 -6.4 0 -7 Q.2 -6.4 .9 -6.05", .11f);
            pen.Picture("star", 0, -7.25f, .5f);
        }), x, y);
        // The bell is a separate picture because it moves while the tower stands still. It is
        // drawn .8 below its own origin, which sits just under the top of the opening that spans
        // -5 to -3.8.
        plot.Put(Art.Draw(pen => pen.Picture("bell", 0, .8f, .8f)), x, y - 4.8f, y + .01f).Moving(Motion.Sway(14, 2));
    }

    /// <summary>A market booth 2.6 units wide with a seller and three kinds of goods.</summary>
    public static void Booth(this Plot plot, float x, float y, string goods)
    {
        // The goods are picture names with single spaces between them, since Split leaves an empty
        // name where two spaces meet.
        var (seller, paint, wares) = (plot.Villager().In(plot.Dice.Pick(Stance.Wave, Stance.Hold)), plot.Wool(), goods.Split(' '));
        plot.Glow(x, y + .3f, 1.9f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-1.2 0 V-2.1 L0 -2.85 L1.2 -2.1 V0Z", paint.Darker(.08f), 3);
            pen.Box(-1.05f, -1.95f, 2.1f, 1.25f, Beam);
            pen.Oval(0, -1.25f, 1, .68f, Firelight.Faded(.3f));
            // Drawn after the back wall and before the counter, so the counter hides the seller's
            // lower half.
            pen.Include(seller, -.45f, -.3f);
            Staging.Each((left, top) => pen.Picture(wares[^1], left, top, .36f), (.3f, -1.45f), (.75f, -1.45f));
            pen.Planks("M-1.25 0 V-.72 H1.25 V0Z", Log, .3f, 1);
            pen.Box(-1.35f, -.8f, 2.7f, .14f, Wood.Lighter());
            // Five places are filled from however many names there are: three repeat as 0 1 2 0 1,
            // two as 0 1 0 1 0.
            for (var i = 0; i < 5; i++)
                pen.Picture(wares[i % wares.Length], -1.05f + i * .52f, -.72f, .46f);
            pen.Stroke("M-1.2 -.6 q.6 .4 1.2 0 q.6 .4 1.2 0", Snowscape.Needles, .14f);
            pen.FairyLights("M-1.2 -.62 q.6 .4 1.2 0 q.6 .4 1.2 0");
            pen.Emblem(0, -2.25f, wares[0], .28f);
            pen.Rod("M-1.5 -1.95 L0 -2.85 L1.5 -1.95", Beam, .14f);
            pen.SnowCap("M-1.5 -2.08 L0 -2.98 L1.5 -2.08", .16f);
        }), x, y);
        plot.Hide(x + .6f, y - .78f, y);
        plot.Hide(x - .9f, y - 2.5f, y - .01f);
    }

    public static void Igloo(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-1.5 -.15 C-1.5 -2.4 1.5 -2.4 1.5 -.15 Q0 .15 -1.5 -.15Z", Rgb(0xe4f3ff), .55f, .33f);
            pen.Planks("M-1.1 .1 V-.5 A.65 .65 0 0 1 .2 -.5 V.1Z", Snowscape.Snow, .35f, .3f);
            pen.Shape("M-.85 .1 V-.45 A.4 .4 0 0 1 -.05 -.45 V.1Z", Rgb(0x4a5fa0));
        }), x, y);
        // The middle of the doorway, which spans -.85 to -.05, at the front edge of the tunnel.
        plot.Hide(x - .45f, y + .1f, y);
        plot.Hide(x + .7f, y - 1.4f, y - .01f);
    }

    public static void Shanty(this Plot plot, float x, float y, SKColor paint)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-1.15 -.2 Q-1.1 0 -.9 0 H1.05 M.5 -1.9 V-2.45", Iron, .09f);
            pen.Planks("M-.85 -.08 V-2 L.85 -1.75 V-.08Z", paint, .28f, 3);
            pen.Box(-.68f, -1.45f, .62f, 1.35f, Cream);
            pen.Picture("fish", -.37f, -.8f, .45f);
            LitWindow(pen, .4f, -1.1f, paint);
            pen.Icicles("M-1 -1.95 L1 -1.7");
            pen.SnowCap("M-1.05 -2.05 L1.05 -1.78");
        }), x, y);
        plot.Smoke(x + .5f, y - 2.55f, y);
        plot.Hide(x - .4f, y - 2, y - .01f);
    }

    /// <summary>
    /// The origin is the floor's lower edge. The box is .08 wider on each side than the ground
    /// floor, so upper floors jut out.
    /// </summary>
    private static void Storey(Pen pen, SKColor plaster)
    {
        pen.Box(-1.68f, -1.2f, 3.36f, 1.2f, plaster);
        pen.Twice(() => pen.Stroke("M0 0 H1.64 V-1.2 H0 M.45 0 V-1.2 M.45 0 L-.45 -1.2 M1.35 0 V-1.2", Beam, .09f));
        pen.Twice(() => LitWindow(pen, .9f, -.62f, plaster));
    }

    private static void Gable(Pen pen, SKColor plaster)
    {
        pen.Shape("M-1.9 0 L-1.4 -.8 L.5 -2.7 L2.4 -.75 L1.9 .05Z", Rgb(0xc8535f));
        pen.Shape("M-1.9 0 L-1.4 -.8 L.5 -2.7 L2 -1.2 q0 .35 -.25 .3 q.1 .5 -.2 .45 L0 -1.85Z", Snowscape.Snow);
        Chimney(pen, 1.35f, -1.5f);
        // Painted after the roof and its snow, so the front wall lies over them; Eaves then trims
        // the join.
        pen.Shape("M-1.68 0 L0 -1.85 L1.68 0Z", plaster);
        pen.Twice(() => pen.Stroke("M0 0 H1.64 M.5 0 V-1.25 M.5 0 L1.05 -.6 M0 -1.15 H.6", Beam, .09f));
        LitWindow(pen, 0, -.6f, plaster);
        Eaves(pen, "M-1.85 .1 L0 -1.85 L1.85 .1");
    }

    private static void Eaves(Pen pen, string line)
    {
        pen.Icicles(line);
        pen.Rod(line, Beam, .15f);
        // Lifted by .16, just over the beam's width of .15, so the snow rests on the beam instead
        // of covering it.
        pen.At(0, -.16f, () => pen.SnowCap(line, .15f));
    }

    private static void Chimney(Pen pen, float x, float y) => pen.At(x, y, () =>
    {
        // The right side reaches .2 lower than the left, to meet a roof that falls to the right.
        pen.Planks("M-.22 0 V-.8 H.22 V.2Z", Brick, .22f, .16f);
        pen.SnowCap("M-.26 -.83 H.28", .09f);
    });

    /// <summary>
    /// The origin is the middle of the window, and the surround is a darker tone of the colour
    /// passed in.
    /// </summary>
    private static void LitWindow(Pen pen, float x, float y, SKColor frame) => pen.At(x, y, () =>
    {
        pen.Box(-.33f, -.36f, .66f, .72f, frame.Darker(.15f), .06f);
        pen.Box(-.24f, -.28f, .48f, .56f, Firelight, .05f);
        pen.Stroke("M0 -.28 V.28 M-.24 0 H.24", Beam, .035f);
        pen.SnowCap("M-.35 .34 H.38", .06f);
    });
}
