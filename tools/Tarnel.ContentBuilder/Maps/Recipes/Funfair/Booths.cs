/*
 * Builds the fair's stalls, and the table, pay box and clutter that go with them, as extension
 * methods on Plot. A stall is drawn from back to front in local units with its foot at 0, 0, and
 * the plot then receives it along with its keeper, glow and hiding spots. Booth and Cart take a
 * callback that draws their goods at the right moment between the layers; Shelves, TinCans and
 * CoconutShy are such callbacks for Booth. Clutter is meant to run after the fixed pieces, since
 * it fills the space that remains.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>Game booths, food stands and sideshows, placed by the middle of their foot.</summary>
internal static class Booths
{
    /// <summary>
    /// Each outline starts and ends at y -2.9 and spans -1.8 to 1.8, the width of the booth, so
    /// that it sits on the front. A new crest must keep that base.
    /// </summary>
    private static readonly string[] Crests =
    [
        "M-1.8 -2.9 V-3.3 Q-1.1 -3.2 -.8 -3.6 Q0 -4.3 .8 -3.6 Q1.1 -3.2 1.8 -3.3 V-2.9Z",
        "M-1.8 -2.9 L-1.9 -3.7 L-1.1 -3.3 L0 -4.2 L1.1 -3.3 L1.9 -3.7 L1.8 -2.9Z",
        "M-1.8 -2.9 Q-1.6 -4 0 -4.05 Q1.6 -4 1.8 -2.9Z",
    ];

    /// <summary>A booth 3.6 units wide with its keeper. The game is drawn on its back wall, from -2.3 down to -.9.</summary>
    public static void Booth(this Plot plot, float x, float y, SKColor color, string sign, Action<Pen> game)
    {
        // The sign's length picks the crest, so equal lengths share a shape: a sign of 4 letters
        // gives 4 % 3 = 1, the second one. An empty sign gives the first.
        var crest = Crests[sign.Length % Crests.Length];
        plot.Glow(x, y + .3f, 2.8f);
        // Three layers make the depth: back wall and game at y - .3, keeper at y - .2, and front
        // at y. The counter therefore hides the keeper's legs and the lower end of the game.
        plot.Put(Art.Draw(pen =>
        {
            pen.Striped("M-1.7 -2.8 H1.7 V-.5 H-1.7Z", Plum, .2f, Plum.Toward(color, .25f));
            game(pen);
        }), x, y, y - .3f);
        plot.Put(plot.Barker().In(Stance.Wave), x + 1.3f, y - .3f, y - .2f).WithFace();
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Striped("M1.66 -2.8 H1.8 V0 H1.66Z", color, .07f));
            pen.Striped("M-1.8 -.75 H1.8 V0 H-1.8Z", color, .277f);
            pen.Box(-1.9f, -.86f, 3.8f, .16f, Gold);
            pen.Shape(crest, color);
            pen.Bulbs(crest);
            pen.Awning(-1.8f, -2.92f, 3.6f, .32f, color);
            pen.LitSign(0, -3.45f, sign, Gold);
        }), x, y);
        // The offset stops at .4 to stay clear of the keeper at 1.3.
        plot.Hide(x + plot.Dice.Between(-1.2f, .4f), y - .78f, y);
        plot.Hide(x + plot.Dice.Pick(-1.25f, 1.25f), y - 3.3f, y - .01f);
        plot.Twinkle(x - .6f, y - 3.85f, y + .01f);
    }

    /// <summary>Two shelves of the pictures named.</summary>
    public static Action<Pen> Shelves(string pictures) => pen =>
    {
        // Names are reused in turn when there are fewer than eight, and those after the eighth are
        // ignored. Split returns at least one entry, so the remainder below never divides by zero.
        var names = pictures.Split(' ');
        for (var i = 0; i < 8; i++)
            pen.Picture(names[i % names.Length], -1.3f + i % 4 * .62f, i < 4 ? -1.66f : -.98f, .56f);
        pen.Box(-1.65f, -1.68f, 2.6f, .07f, Gold);
        pen.Box(-1.65f, -1, 2.6f, .07f, Gold);
    };

    /// <summary>
    /// Stacks two pyramids of 3, 2 and 1 cans. Each row moves in by .165, half the .33 spacing, so
    /// a can rests over the gap below. The index row + can reaches 2, so Candy needs at least three
    /// colours here.
    /// </summary>
    public static void TinCans(Pen pen)
    {
        foreach (var middle in new[] { -1, .25f })
            for (var row = 0; row < 3; row++)
                for (var can = 0; can < 3 - row; can++)
                    pen.Box(middle - .48f + can * .33f + row * .165f, -1.45f - row * .31f, .3f, .3f, Candy[row + can].Lighter());
        pen.Box(-1.65f, -1.15f, 2.6f, .08f, Gold);
    }

    public static void CoconutShy(Pen pen)
    {
        for (var i = 0; i < 4; i++)
        {
            // Posts alternate between tops of -1.7 and -1.3. Their feet at -.8 end below the
            // booth's ledge, which starts at -.86 and covers them. Candy must hold four colours
            // for this loop.
            var (x, top) = (-1.3f + i * .6f, i % 2 == 0 ? -1.7f : -1.3f);
            pen.Line(x, -.8f, x, top, Candy[i].Lighter(), .08f);
            pen.Picture("coconut", x, top + .05f, .5f);
        }
    }

    /// <summary>A handcart under a parasol, with its seller. Its wares are drawn about the middle of its top.</summary>
    public static void Cart(this Plot plot, float x, float y, SKColor color, Action<Pen> wares)
    {
        plot.Glow(x, y, 1.8f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M.72 -.9 V-2", Gold, .05f));
            // The origin moves to the cart's top for the callback, so wares drawn at y 0 rest on
            // it. The body is painted afterwards and covers whatever hangs below.
            pen.At(0, -.95f, () => wares(pen));
            pen.Striped("M-.8 -.95 H.8 V-.3 H-.8Z", color, .178f);
            pen.Box(-.88f, -1, 1.76f, .1f, Gold);
            pen.Twice(() => pen.Wheel(.45f, -.28f, .28f, Gold));
            pen.TentRoof(0, -2.75f, 1.05f, .65f, color, 7);
        }), x, y);
        plot.Actor(plot.Barker(), Stance.Hold, x + 1.35f, y);
        plot.Hide(x + .55f, y - 2.2f, y - .01f);
    }

    /// <summary>A round kiosk under a giant picture of what it sells.</summary>
    public static void Kiosk(this Plot plot, float x, float y, SKColor color, string dish)
    {
        // The cook is made before the drawing starts, and the callback just includes that one
        // puppet.
        var cook = plot.Barker().In(Stance.Wave);
        plot.Glow(x, y + .2f, 2.5f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-1.35 -2.3 H1.35 V-.15 Q0 .2 -1.35 -.15Z", color.Lighter(.45f), .245f);
            pen.Box(-1.05f, -2, 2.1f, 1.2f, Lamplight, .2f);
            // Clipping to the window cuts off the cook's legs: the feet are at -.2, but the
            // opening ends at -.8.
            pen.Inside(Shapes.Box(-1, -2, 2, 1.2f), () => pen.Include(cook, .45f, -.2f));
            pen.Picture(dish, -.25f, -.85f, .42f);
            pen.Box(-1.2f, -.88f, 2.4f, .16f, color);
            pen.Oval(0, -2.55f, 1.45f, .35f, color.Lighter(), edge: true);
            // The same dish is drawn again at five times the counter size. The awning follows, so
            // that it covers the foot of the picture.
            pen.Picture(dish, 0, -2.35f, 2.1f);
            pen.Awning(-1.45f, -2.5f, 2.9f, .32f, color);
            pen.Bulbs("M-1.5 -2.5 H1.5");
        }), x, y);
        plot.Hide(x - .75f, y - .82f, y);
        plot.Hide(x + 1.1f, y - 2.5f, y - .01f);
    }

    /// <summary>A table with a striped cloth and a meal, between two diners on stools.</summary>
    public static void Diners(this Plot plot, float x, float y, string meal)
    {
        // Picked once, so that stools and cloth match.
        var color = plot.CandyColor();
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Include(Tub(color), 1.05f, 0, .65f));
            pen.Striped("M-.65 -.62 H.65 L.7 -.1 Q0 .1 -.7 -.1Z", color, .2f);
            pen.Oval(0, -.64f, .68f, .24f, Cream, edge: true);
            pen.Picture(meal, -.28f, -.56f, .48f);
        }), x, y);
        plot.Put(plot.Visitor().In(Stance.Perch), x - 1.05f, y - .35f, y + .01f, flip: true).WithFace();
        plot.Put(plot.Visitor().In(Stance.Perch, Staging.Small), x + 1.05f, y - .35f, y + .01f).WithFace();
        // The spot is .28 right of the middle, mirroring the meal at -.28, so the two don't
        // overlap.
        plot.Hide(x + .28f, y - .52f, y);
        plot.Reserve(x - 1.3f, y - 1.3f, 2.6f, 1);
    }

    /// <summary>A little ticket office with a pointed roof.</summary>
    public static void PayBox(this Plot plot, float x, float y, SKColor color)
    {
        var clerk = plot.Barker().In(Stance.Stand);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-.65 -2 H.65 V0 H-.65Z", color, .186f);
            pen.Box(-.45f, -1.7f, .9f, .9f, Lamplight, .25f);
            // The clerk stands on the ground inside, and the clip shows just the part between
            // heights .8 and 1.7.
            pen.Inside(Shapes.Box(-.45f, -1.7f, .9f, .9f), () => pen.Include(clerk, 0, 0));
            pen.Box(-.55f, -.84f, 1.1f, .12f, Gold);
            pen.TentRoof(0, -2.95f, .9f, .8f, color, 7);
        }), x, y);
        plot.Hide(x - .5f, y - 2.3f, y - .01f);
    }

    /// <summary>A glass case of soft toys under a swinging claw.</summary>
    public static void ClawMachine(this Plot plot, float x, float y, SKColor color, string toy)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.6f, -2.15f, 1.2f, 2.15f, color, .12f);
            pen.Box(-.5f, -1.8f, 1, 1.1f, Glass.Lighter());
            pen.Picture(toy, -.24f, -.7f, .5f);
            pen.Picture(toy, .24f, -.7f, .5f, flip: true);
            pen.Box(-.4f, -.45f, .4f, .3f, Plum);
            pen.Disc(.28f, -.45f, .09f, Lemon, edge: true);
            pen.Bulbs("M-.5 -1.97 H.5", .25f);
        }), x, y);
        // The claw is a separate picture so that it can swing while the case stays still. It hangs
        // from the top of the glass at -1.8, and its tips end at -1.25, just above the toys.
        plot.Put(Art.Draw(pen => pen.Stroke("M0 0 V.3 M-.13 .55 Q-.2 .3 0 .3 Q.2 .3 .13 .55", Iron, .04f), outline: 0),
            x, y - 1.8f, y + .01f).Moving(Motion.Sway(22, 2.5f));
        plot.Hide(x, y - 2.1f, y);
    }

    /// <summary>Fills what is left of the paving with the odds and ends of a fair.</summary>
    public static void Clutter(this Plot plot, int count)
    {
        // Bins are placed first, then large pieces, then small ones, so that the few bins get
        // their choice of room.
        plot.Scatter(3, Surface.Paved, .8f, 1, plot.Bin);
        // Pick returns one of the actions, and the closing () runs it. The others are never run,
        // so one piece is placed for each spot.
        plot.Scatter(count, Surface.Paved, 1.15f, 1.1f, (x, y) => plot.Dice.Pick<Action>(
            () => plot.EmptyTub(x, y),
            () => plot.Trunk(x, y, "teddy-bear maracas kite unicorn"),
            () => plot.Crate(x, y, plot.Any("popcorn wrapped-gift lemon teddy-bear")),
            () => plot.Pinwheels(x, y),
            () => plot.Topiary(x, y, Magenta))());
        // The dove is listed twice, which gives it two of the eight entries.
        plot.Scatter(count, Surface.Walkway, "dove dove popcorn black-cat wrapped-gift teddy-bear duck chipmunk", .55f);
    }
}
