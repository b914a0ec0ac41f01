/*
 * Draws a wreck in two halves, with a chest and a cannon, as extension methods that a map recipe
 * calls on its Plot. Each public method draws a picture around a foot at (0, 0), places it at x,
 * y, and then registers hiding places by offsets from the same foot. The private helpers draw
 * parts in whatever coordinates the pen has at that moment, so they tilt along with the hull.
 * Layers go from back to front: masts and dark interior, ribs, planks, trim, and coral last.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>The sunken ship, broken in two, and what fell out of her.</summary>
internal static class Galleon
{
    private static readonly SKColor Timber = Rgb(0xa9714b);
    /// <summary>
    /// Fills the dark openings of the wreck, and also the gun ports, the cannon's mouth and the
    /// pirate flag.
    /// </summary>
    private static readonly SKColor Hold = Rgb(0x33294f);
    private static readonly SKColor Sailcloth = Rgb(0xe8ecd9);

    public static void Bow(this Plot plot, float x, float y)
    {
        // At wraps the whole drawing just to tilt it by 6 degrees about the foot. The hiding
        // places below are not turned with it, so check their offsets if the angle or the hull
        // changes.
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () =>
        {
            Mast(pen, .6f, -2.6f, 5.6f);
            pen.Rod("M-2.8 -3.2 L-4.6 -4.3", Timber, .16f);
            pen.Stroke("M-4.5 -4.25 L.6 -7.6", Sand, .035f);
            // The dark interior and the ribs come before the planks, whose ragged right edge
            // leaves them showing at the break.
            pen.Shape("M1.5 -2.9 H3.2 L3.5 -.2 H1.5Z", Hold);
            pen.Rod("M2.7 -.1 Q3.1 -1.5 2.8 -3 M3.3 -.1 Q3.7 -1.2 3.4 -2.3", Timber, .15f);
            pen.Planks("M-3.4 -3.6 H-1.2 V-2.9 H2.4 L1.9 -2.3 L2.6 -1.9 L2 -1.3 L2.7 -.8 L2.3 0 H-1.4 Q-3.2 -.8 -3.4 -3.6Z",
                Timber);
            pen.Rod("M-3.4 -3.55 H-1.2 V-2.85 H2.2 M-3 -1.9 H2.3", Amber, .1f);
            pen.Rod("M-3.3 -3.6 v-.4 H-1.3 v.4 M-2.8 -3.6 v-.4 M-2.3 -3.6 v-.4 M-1.8 -3.6 v-.4", Timber, .06f);
            Staging.Each((left, top) => GunPort(pen, left, top), (-1.5f, -2.35f), (-.2f, -2.35f), (1.1f, -2.35f));
            // Unlike the break, this hole goes on top of finished planks, and the eyes then go on
            // top of the hole.
            pen.Shape("M-.9 -.3 L-1.1 -.9 L-.7 -1.1 L-.5 -1.55 L0 -1.3 L.5 -1.5 L.6 -1 L.9 -.7 L.6 -.25Z", Hold);
            pen.Twice(() => pen.Eye(.16f, -.9f, .12f));
            Overgrow(pen, (-2, -.1f), (1.6f, 0), (-.6f, -2.9f));
        }, turn: 6)), x, y);
        Staging.Each((dx, dy) => plot.Hide(x + dx, y + dy, y), (2.9f, -.1f), (-.1f, -.25f));
        // These two spots high on the hull get a depth .01 less than the hull's y, which puts them
        // behind it in order; the two low ones above share its y.
        Staging.Each((dx, dy) => plot.Hide(x + dx, y + dy, y - .01f), (-1.9f, -3.85f), (1.9f, -2.55f));
    }

    public static void Stern(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () =>
        {
            // The mast's turn adds to the hull's: -14 and -7 make it lean by -21 degrees.
            pen.At(-1, -2.6f, () => BrokenMast(pen), turn: -14);
            pen.Shape("M-3.1 -2.7 H-1.5 V-.1 H-3.3Z", Hold);
            pen.Rod("M-3.2 0 Q-3.5 -1.4 -3 -2.9", Timber, .15f);
            // Four rods through the hub, 45 degrees apart, make eight handles that stick out .17
            // beyond the rim of radius .35. The wheel is drawn before the planks, so the deck at
            // -3.9 hides its lowest tip.
            for (var spoke = 0; spoke < 4; spoke++)
                pen.At(.75f, -4.3f, () => pen.Rod("M-.52 0 H.52", Wood, .06f), turn: spoke * 45);
            pen.Arc(.75f, -4.3f, .35f, .35f, 0, 360, Wood, .1f);
            pen.Planks("M-2.5 -2.8 H0 V-3.9 H1.4 V-4.6 H3.4 L3 -2 Q2.8 -.3 1.8 0 H-2.6 L-2 -.7 L-2.7 -1.3 L-2 -1.9Z", Timber);
            pen.Planks("M.05 -2.6 V-3.8 H3.25 L3.08 -2.6Z", Rgb(0xb8484f));
            pen.Rod("M-2.4 -2.75 H0 V-3.85 H1.4 V-4.55 H3.4 M0 -2.55 H3.1 M-2 -1.6 H2.9", Amber, .1f);
            // Panes start at .3, 1, 1.7 and 2.4, each .48 wide. The third uses the dark colour and
            // looks unlit.
            for (var pane = 0; pane < 4; pane++)
                pen.Box(.3f + pane * .7f, -3.55f, .48f, .72f, pane == 2 ? Hold : Rgb(0xb9f5c8), .2f);
            pen.Rod("M3.2 -4.6 q0 -.8 .5 -.6", Iron, .06f);
            pen.Box(3.52f, -5.2f, .36f, .5f, Lamplight, .12f);
            Staging.Each((left, top) => GunPort(pen, left, top), (-1.1f, -2.15f), (.3f, -2.1f), (1.7f, -2.1f));
            Overgrow(pen, (2.2f, 0), (-1.2f, 0), (.3f, .1f), (2.5f, -4.6f));
        }, turn: -7)), x, y);
        Staging.Each((dx, dy) => plot.Hide(x + dx, y + dy, y), (-2.8f, .1f), (1.3f, .15f));
        Staging.Each((dx, dy) => plot.Hide(x + dx, y + dy, y - .01f), (-2.2f, -2.35f), (1.2f, -4.6f));
    }

    /// <summary>An open chest that spills pearls.</summary>
    public static void Chest(this Plot plot, float x, float y)
    {
        // The chest is two pictures so that something can sit between them: lid and pearls at y -
        // .02, the hiding place at y - .01, the front at y. Keep these three in that order.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.55f, -1.1f, 1.1f, .65f, Amber, .18f);
            pen.Box(-.45f, -1, .9f, .55f, Rgb(0x8c2f4a), .12f);
            // Two rows of seven pearls, by whole-number division: i = 9 gives column 2 and row 1,
            // at (-.15, -.52). Cream is listed twice to make it likelier than pink.
            for (var i = 0; i < 14; i++)
                pen.Disc(i % 7 * .15f - .45f, -.62f + i / 7 * .1f, .085f,
                    pen.Dice.Pick(Cream, Cream, Pink.Lighter(.5f)), edge: true);
        }), x, y - .02f);
        plot.Put(Art.Draw(pen =>
        {
            pen.Planks("M-.58 -.5 H.58 L.52 0 H-.52Z", Timber);
            pen.Rod("M-.56 -.48 H.56 M-.36 -.48 V-.03 M.36 -.48 V-.03", Amber, .07f);
            pen.Box(-.09f, -.44f, .18f, .22f, Amber);
        }), x, y);
        plot.Hide(x, y - .38f, y - .01f);
    }

    public static void Cannon(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Shape("M-.85 -.95 L.5 -.68 Q.8 -.45 .42 -.25 L-.92 -.65Z", Rgb(0x5f6b8c));
            pen.Oval(-.88f, -.8f, .09f, .2f, Hold, edge: true);
            pen.Planks("M-.35 -.45 H.55 L.65 -.1 H-.4Z", Timber);
            Staging.Each((left, top) => pen.Wheel(left, top, .18f, Wood), (-.2f, -.16f), (.42f, -.16f));
        }), x, y, plot.Dice.Chance(.5f));
        // The cannon may be mirrored at random, so the hiding place sits on its centre line, where
        // a flip makes no difference.
        plot.Hide(x, y - .6f, y - .01f);
    }

    /// <summary>
    /// Here x, y is the mast's foot, but the drawing starts from the top, height above it. Sail and
    /// crow's nest hang at fixed distances from the top, with the sail reaching down to 3.9, so a
    /// mast much shorter than that would end inside its own sail.
    /// </summary>
    private static void Mast(Pen pen, float x, float y, float height) => pen.At(x, y - height, () =>
    {
        pen.Twice(() => pen.Line(0, 1, 1.3f, height, Sand, .03f));
        pen.Box(-.11f, -.3f, .22f, height + .4f, Timber);
        const string sail = "M-1.6 1.5 H1.6 Q1.9 2.6 1.5 3.7 L1.1 3.1 L.8 3.8 L.3 3.4 L-.2 3.9 L-.6 3.2 L-1 3.6 L-1.3 2.9 "
            + "L-1.6 3.3 Q-1.3 2.4 -1.6 1.5Z";
        pen.Panel(sail, Sailcloth, _ =>
        {
            pen.Twice(() => pen.Stroke("M.95 1.5 q.2 1 0 2.4", Red.Faded(.7f), .4f));
            pen.Picture("skull-and-crossbones", 0, 3.1f, 1.2f);
        });
        pen.Rod("M-1.8 1.5 H1.8", Timber, .13f);
        pen.Planks("M-.5 .65 H.5 L.38 1.15 H-.38Z", Timber, .25f, .5f);
    });

    private static void BrokenMast(Pen pen)
    {
        // The triangle trims the rigging: rungs are drawn at full width and cut to a taper. The
        // highest, at -2.4, keeps only about .25 on either side.
        pen.Inside(Shapes.Svg("M0 -3 L-1.25 0 H1.25Z"), () =>
        {
            for (var rung = 1; rung < 7; rung++)
                pen.Line(-1.3f, -rung * .4f, 1.3f, -rung * .4f, Sand, .035f);
            pen.Twice(() => pen.Stroke("M0 -2.9 L1.2 0 M0 -2.9 L.6 0", Sand, .04f));
        });
        pen.Shape("M-.12 .2 V-4 l.08 .25 l.07 -.35 l.09 .3 V.2Z", Timber);
        pen.Shape("M.12 -3.7 q.6 -.2 1.4 0 l-.35 .25 l.3 .2 l-.3 .15 l.25 .25 q-.7 -.2 -1.3 0Z", Hold);
        pen.Picture("skull", .6f, -3.05f, .55f);
    }

    /// <summary>
    /// Here x, y is the middle of the port, although the callers name the pair left and top. The
    /// opening is inset by .07 on all sides.
    /// </summary>
    private static void GunPort(Pen pen, float x, float y)
    {
        pen.Box(x - .3f, y - .28f, .6f, .56f, Amber.Darker(.15f));
        pen.Box(x - .23f, y - .21f, .46f, .42f, Hold);
        pen.Arc(x, y, .12f, .12f, 0, 360, Rgb(0x7d89a8), .07f);
    }

    private static void Overgrow(Pen pen, params (float X, float Y)[] spots) =>
        Staging.Each((x, y) => pen.At(x, y, () => pen.Coral(pen.Dice.Below(6), pen.Dice.Pick(SeaBed.Corals)), scale: .8f), spots);
}
