/*
 * Draws the sea's animals and puts them in the water. Methods that return Art only make a drawing,
 * facing left, and leave the place to the caller; the extension methods on Plot place one. Swim
 * sends a drawing to and fro, while Drift lets it bob on the spot above a shadow of its own, and
 * School and Scuba build on these two. Callers flip a drawing to make it face right, and anything
 * placed relative to its head must follow the flip.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>What swims. Drawings face left.</summary>
internal static class SeaLife
{
    /// <summary>
    /// Fish uses the kind as an index here, so kinds run from 0 to 5 and a new livery extends the
    /// range.
    /// </summary>
    private static readonly (uint Body, uint Stripe)[] Liveries =
        [(0xff8a30, 0xffffff), (0xffdc3c, 0x39456e), (0x3f74ee, 0xffdc3c), (0xff7fb5, 0xfff0d4), (0xf2584f, 0xffc9a0),
            (0xd9ecf7, 0x8fb4d9)];

    /// <summary>
    /// The kind settles shape as well as colour. Kinds 1 and 4 leave remainder 1 and get the tall,
    /// round body; the others are slender. Kind 2 alone has fins in its stripe colour.
    /// </summary>
    public static Art Fish(int kind) => Art.Draw(pen =>
    {
        var (body, stripe) = (Rgb(Liveries[kind].Body), Rgb(Liveries[kind].Stripe));
        pen.Shape("M.16 -.2 L.38 -.36 Q.3 -.2 .38 -.04Z M-.1 -.3 Q.05 -.48 .14 -.28Z", kind == 2 ? stripe : body.Darker(.1f));
        var outline = kind % 3 == 1
            ? "M-.3 -.2 Q0 -.62 .22 -.2 Q0 .22 -.3 -.2Z"
            : "M-.3 -.2 C-.2 -.42 .1 -.38 .24 -.2 C.1 -.02 -.2 .02 -.3 -.2Z";
        pen.Panel(outline, body, _ => pen.Stroke("M-.07 -.45 q.06 .25 0 .5 M.09 -.45 q.05 .25 0 .5", stripe, .06f));
        pen.Eye(-.18f, -.23f, .045f);
    }, outline: Art.ThinOutline);

    /// <summary>Seven fish of a kind that go to and fro together.</summary>
    public static void School(this Plot plot, float x, float y, int kind, float distance = 1.5f) => plot.Swim(Art.Draw(pen =>
        Staging.Each((left, up) => pen.Include(Fish(kind), left, up, .75f),
            (-.85f, -.35f), (-.35f, -.62f), (-.3f, -.1f), (.15f, -.36f), (.3f, -.8f), (.4f, .05f), (.8f, -.45f)),
        outline: Art.ThinOutline), x, y, distance);

    /// <summary>A few fish seen dimly through the surface.</summary>
    public static void Fry(this Plot plot, float x, float y) => plot.Paint(pen => pen.At(x, y, () =>
    {
        var tint = pen.Dice.Pick(Rgb(0x1f86b8), Rgb(0x3f68d0), Foam).Faded(.55f);
        foreach (var (left, top) in new[] { (-.3f, -.2f), (.1f, -.42f), (.25f, -.08f) })
            pen.At(left, top, () => pen.Shape("M-.2 0 Q0 -.16 .14 -.02 L.26 -.1 V.1 L.14 .02 Q0 .16 -.2 0Z", tint, edge: false));
    }, pen.Dice.Between(-20, 20), flip: pen.Dice.Chance(.5f)));

    /// <summary>
    /// The shadow is turned off because the animal swims clear of the floor.
    /// </summary>
    public static Piece Swim(this Plot plot, Art art, float x, float y, float distance) =>
        plot.Roam(art, x, y, distance, .3f).WithShadow(0);

    /// <summary>Hangs a drawing in the water, well above its shadow.</summary>
    public static Piece Drift(this Plot plot, Art art, float x, float y, bool flip = false)
    {
        // The shadow lies .55 below the foot and scales with the drawing: one 2 units wide gets
        // radii of .6 and .14. Stand's own shadow is set to 0 in the next line, or there would be
        // two.
        plot.Shade(Shapes.Oval(x, y + .55f, art.Bounds.Width * .3f, art.Bounds.Width * .07f));
        return plot.Stand(art, x, y, flip, shadow: 0).Moving(Motion.Bob(.09f, 4, 3));
    }

    public static void Scuba(this Plot plot, float x, float y, bool flip = false, string? holding = null)
    {
        // Holding works on the puppet and In turns it into a finished drawing, so the item must be
        // added first.
        var diver = holding == null ? plot.Diver() : plot.Diver().Holding(holding, .5f);
        plot.Drift(diver.In(Stance.Swim), x, y, flip).WithFace();
        // Bubbles rise from the head end, which is on the left unless flipped: a diver at (11, 6)
        // has them start at (10.2, 5).
        plot.Bubbles(x + (flip ? .8f : -.8f), y - 1);
    }

    /// <summary>
    /// Painted from back to front, with the fore flipper after the shell so that it crosses over
    /// it. The outer At scales everything about the foot, which lets one drawing serve for parent
    /// and young.
    /// </summary>
    public static Art Turtle(float scale) => Art.Draw(pen => pen.At(0, 0, () =>
    {
        var (skin, shell) = (Rgb(0x9ad66a), Rgb(0xb9783e));
        pen.Shape("M.5 -.35 Q.9 -.35 1.05 -.1 Q.7 -.05 .45 -.25Z", skin);
        pen.Oval(-.85f, -.5f, .27f, .2f, skin, edge: true);
        pen.Oval(0, -.36f, .72f, .15f, Sand, edge: true);
        pen.Panel("M-.7 -.4 C-.55 -1.05 .55 -1.05 .75 -.4Z", shell,
            shape => pen.Courses(shape, .34f, .22f, (x, y) => pen.Box(x, y, .29f, .18f, shell.Lighter(.28f), .07f, edge: false)));
        pen.Shape("M-.5 -.36 Q-.45 .05 .1 .12 Q-.1 -.1 -.18 -.34Z", skin);
        pen.Eye(-.92f, -.55f, .06f);
    }, scale: scale));

    public static Art Manta() => Art.Draw(pen =>
    {
        var back = Rgb(0x5a6fc0);
        // The tail goes first, so that the body covers its root.
        pen.Rod("M.6 -.9 Q1.2 -1.05 1.8 -.8", back, .05f);
        pen.Panel("M-1.1 -1.12 L-.8 -1.1 Q-.4 -1.7 .5 -1.85 Q.2 -1.3 .8 -.9 Q.2 -.5 .5 .05 Q-.4 -.1 -.8 -.7 L-1.1 -.68 L-.92 -.9Z",
            back, shape => pen.Speckle(shape, 14, (x, y) => pen.Disc(x, y, .04f, Foam)));
        Staging.Each((x, y) => pen.Eye(x, y, .07f), (-.7f, -1.05f), (-.7f, -.75f));
    });

    /// <summary>
    /// A single thick stroke forms snout, back and curled tail; the disc and the oval then swell it
    /// at head and belly.
    /// </summary>
    public static Art Seahorse(SKColor color) => Art.Draw(pen =>
    {
        pen.Shape("M.08 -.5 L.28 -.56 L.26 -.32Z M0 -.84 L.08 -.96 L.16 -.76Z", color.Lighter(.4f));
        pen.Stroke("M-.26 -.68 L0 -.75 Q.14 -.62 .02 -.45 Q.12 -.15 0 -.05 Q-.16 0 -.13 -.16", color, .085f);
        pen.Disc(0, -.74f, .125f, color);
        pen.Oval(-.02f, -.44f, .14f, .18f, color);
        pen.Stroke("M-.13 -.5 h.1 M-.14 -.43 h.1 M-.12 -.36 h.1", Cream, .025f);
        pen.Eye(-.03f, -.76f, .045f);
    });

    public static Art Jelly(SKColor color) => Art.Draw(pen =>
    {
        // Five arms from -.22 to .22, drawn before the bell so that its scalloped hem covers their
        // upper ends.
        for (var arm = -2; arm <= 2; arm++)
            pen.At(arm * .11f, -.55f, () => pen.Stroke("M0 0 q-.09 .14 0 .27 t0 .27", color.Lighter(.5f), .045f));
        pen.Shape("M-.36 -.55 C-.4 -1.12 .4 -1.12 .36 -.55 q-.12 .1 -.24 0 q-.12 .1 -.24 0 q-.12 .1 -.24 0Z", color.Lighter(.25f));
        pen.Oval(-.13f, -.85f, .09f, .05f, Cream);
        pen.Twice(() => pen.Eye(.11f, -.68f, .045f));
    }, outline: Art.ThinOutline);

    /// <summary>Garden eels that peer out of the sand.</summary>
    public static void Eels(this Plot plot, float x, float y)
    {
        var eel = Art.Draw(pen =>
        {
            pen.Stroke("M0 0 Q.08 -.4 0 -.65 Q-.05 -.8 -.16 -.74", Cream, .12f);
            pen.Stroke("M-.02 -.15 h.09 M-.01 -.32 h.09 M-.01 -.5 h.08", Rgb(0xff8a30), .06f);
            pen.Eye(-.1f, -.77f, .045f);
        }, outline: Art.ThinOutline);
        // The eels share a drawing but stand separately, so each sways and sorts by its own foot.
        Staging.Each((dx, dy) => plot.Stand(eel, x + dx, y + dy).Moving(Motion.Sway(9, 2.4f)), (-.35f, -.05f), (0, -.2f), (.3f, 0));
    }

    public static Art Angler() => Art.Draw(pen =>
    {
        var skin = Rgb(0x8a5cb8);
        pen.Shape("M.4 -.45 L.85 -.8 Q.7 -.45 .85 -.12Z", skin.Lighter());
        // The stalk is drawn before the body, which hides its root; the lamp sits over its free
        // end.
        pen.Stroke("M-.1 -.85 Q-.4 -1.4 -.8 -1", skin, .05f);
        pen.Disc(-.8f, -.95f, .13f, Rgb(0xfff27a));
        pen.Oval(0, -.45f, .55f, .45f, skin, edge: true);
        pen.Shape("M-.55 -.45 Q-.2 -.3 .1 -.4 Q-.1 -.05 -.46 -.2Z", skin.Darker(.6f));
        pen.Shape("M-.52 -.44 l.07 .14 l.06 -.1 l.07 .14 l.06 -.11 l.07 .13 l.07 -.13Z", SKColors.White, edge: false);
        pen.Eye(-.15f, -.62f, .12f);
    });
}
