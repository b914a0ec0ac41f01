/*
 * Extends Plot with fairground rides that take the middle of their foot as x and y. A typical ride
 * places a still frame with Stand, then adds moving pieces with Put, Circle or Roam. Pieces that
 * must keep their distance share a troupe and a duration, and differ in their starting phase.
 * Sorting lines a few hundredths away from y decide what passes in front of what. The private
 * methods at the end draw single cars, cups and cabins around their own origin and leave placing
 * and motion to the ride. Carrying marks a point on a moving piece, usually an empty seat, where
 * it can hold an item.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>The rides that turn, swing and drop, placed by the middle of their foot.</summary>
internal static class Rides
{
    public static void BigWheel(this Plot plot, float x, float y)
    {
        // The drawing paths repeat these numbers as text: 5.7 in the legs, 3.9 in the spokes. A
        // change here has to be made there too.
        const float radius = 3.9f, hub = 5.7f, seconds = 60;
        const int cabins = 10;
        var troupe = plot.NewTroupe();
        plot.Glow(x, y - .5f, 5.5f);
        plot.Reserve(x - radius - .3f, y - hub - radius, 2 * radius + .6f, hub + radius - 1);
        // The rim spins and the cabins orbit, both in 60 seconds and in one troupe, so cabins stay
        // at the spoke ends yet hang upright. The sorting lines put the rim at the back, then the
        // cabins, then the legs.
        plot.Put(Art.Draw(pen => DrawRim(pen, radius, cabins), outline: Art.ThinOutline), x, y - hub, y - .03f)
            .Moving(Motion.Spin(seconds), 0, troupe);
        // The cast matters: i / cabins in integers would be 0 and pile the cabins onto one spot.
        // With it, cabin 3 starts at .3 of a turn. The remainder lets the colours begin again when
        // Candy is shorter than the number of cabins.
        for (var i = 0; i < cabins; i++)
            plot.Put(Cabin(plot, Candy[i % Candy.Count]), x, y - hub, y - .02f)
                .Moving(Motion.Orbit(radius, radius, seconds), (float)i / cabins, troupe);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M2.3 -.3 L0 -5.7", Violet, .26f));
            pen.Twice(() => pen.Bulbs("M2.3 -.3 L0 -5.7", .36f));
            pen.LitSign(0, -hub, "sun-with-face", Cherry, .9f);
            // A width of 6 at .286 a stripe gives 21 stripes. The strip also covers the lowest
            // cabin's floor, which comes down to -5.7 + 3.9 + 1.42 = -.38.
            pen.Striped("M-3 -.45 H3 V0 H-3Z", Violet, .286f);
        }), x, y);
        plot.Hide(x - 2.7f, y - .4f, y);
        plot.Hide(x + 1.7f, y - .35f, y - .01f);
    }

    /// <summary>
    /// The mast, the flying chairs and the roof are separate layers. The roof sorts at y + .03, in
    /// front of the chains, whose upper ends at y - 4.3 it is meant to cover.
    /// </summary>
    public static void ChairSwing(this Plot plot, float x, float y)
    {
        plot.Glow(x, y - .5f, 3.6f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Podium(1.9f, .65f, Mint, Cream);
            pen.Striped("M-.25 -4.4 H.25 L.5 -1 Q0 -.8 -.5 -1Z", Orange, .143f);
        }), x, y);
        plot.Reserve(x - 2.8f, y - 4.6f, 5.6f, 3);
        var round = new Round(plot.NewTroupe(), 1.65f, .25f, 7, Swing: 26);
        // The origin of each chair is the top of its chains, with the seat 2.1 below, so a tilt
        // swings the rider outward from the roof. Drawing the seat bar last puts it across the
        // rider.
        for (var i = 0; i < 7; i++)
            plot.Circle(Art.Draw(pen =>
            {
                pen.Stroke("M-.22 2.1 L0 0 L.22 2.1", Plum, .025f);
                pen.Include(plot.Visitor().In(Stance.Perch, .7f), 0, 2.1f);
                pen.Box(-.18f, 2.08f, .44f, .09f, Gold);
            }, outline: Art.ThinOutline), x, y - 4.3f, y, round, (i + .2f) / 7);
        plot.Put(Art.Draw(pen => pen.TentRoof(0, -5.7f, 2.1f, 1.3f, Mint)), x, y, y + .03f);
        plot.Flag(x, y - 5.7f, .7f, Cherry, y);
        plot.Hide(x - 1.1f, y - .7f, y);
        plot.Hide(x + 1.1f, y - 4.75f, y + .02f);
    }

    public static void PirateShip(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M1.9 0 L0 -4", Gold, .2f));
            pen.Twice(() => pen.Bulbs("M1.9 0 L0 -4"));
            pen.Shape("M-2.4 0 V-.4 q.4 .25 .8 -.15 q.4 .4 .8 0 q.4 .4 .8 0 q.4 .4 .8 0 q.4 .4 .8 0 q.4 .4 .8 .15 V0Z", Azure);
        }), x, y);
        // The origin is the pivot, placed at y - 4 where the legs meet, so the sway swings the
        // hull like a pendulum. Drawing the ship around its keel would make it rock on the spot.
        plot.Put(Art.Draw(pen =>
        {
            pen.Rod("M-1.2 2.6 L0 0 L1.2 2.6", Bark, .08f);
            // Riders sit at -1.1, -.48 and .14, and the third faces the other way. The next place,
            // near .76, stays empty for the item carried at .85. The hull is drawn afterwards and
            // hides their legs.
            for (var seat = 0; seat < 3; seat++)
                pen.Include(plot.Visitor().In(Stance.Cheer, .75f), -1.1f + seat * .62f, 2.85f, flip: seat < 2);
            pen.Planks("M-2.1 1.9 Q-1.5 2.5 -1 2.5 H1.2 L1.4 2.1 H1.95 Q1.8 3.3 0 3.3 Q-1.6 3.3 -2.1 1.9Z", Bark, .8f, .2f);
            pen.Bulbs("M-1.7 2.5 Q0 3.2 1.7 2.5");
            pen.LitSign(0, 0, "skull-and-crossbones", Plum);
        }), x, y - 4, y + .01f).Moving(Motion.Sway(24, 4)).Carrying(.85f, 2.2f);
        plot.Hide(x - 2.1f, y - .35f, y - .01f);
    }

    public static void DropTower(this Plot plot, float x, float y)
    {
        // The smaller of the two ratios applies: the first rises during four fifths of the cycle,
        // the second falls during the last fifth. At t = .4 the lift is -1.7, at .8 it peaks at
        // -3.4, at .9 it is back to -1.7. Both ends give 0, so the loop closes without a jump.
        var climbAndFall = new Motion(7, t => new Pose(Y: -3.4f * Math.Min(t / .8f, (1 - t) / .2f)), 20);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Podium(1.2f, .4f, Plum, Cream);
            // Eleven blocks of .55 stack without gaps from -.7 to -6.75. At its highest the car's
            // origin is at -1.1 - 3.4 = -4.5, still below the saucer at -6.4.
            for (var band = 0; band < 11; band++)
                pen.Box(-.3f, -1.25f - band * .55f, .6f, .55f, Candy[band % Candy.Count]);
            pen.Bulbs("M0 -.8 V-6.7");
            pen.Picture("flying-saucer", 0, -6.4f, 1.6f);
        }), x, y);
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(-1, -1, 2, .9f, Plum, .2f);
            // Two of three places are taken; the third, at .62, is where the car carries its item.
            foreach (var seat in new[] { -.65f, 0 })
                pen.Include(plot.Visitor().In(Stance.Cheer, .7f), seat, .2f);
            pen.Box(-1.05f, -.28f, 2.1f, .16f, Gold, .08f);
        }), x, y - 1.1f, y + .01f).Moving(climbAndFall).Carrying(.62f, -.62f);
    }

    public static void Teacups(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Podium(3.3f, 1.55f, Magenta, Floss);
            pen.Picture("teapot", 0, -1.8f, 1.9f);
        }), x, y);
        plot.Smoke(x - .85f, y - 3.2f, y);
        var places = new[] { (-2, -2.1f), (2, -2.1f), (-1.75f, -.95f), (0, -.6f), (1.8f, -.95f) };
        for (var i = 0; i < places.Length; i++)
        {
            var (across, down) = places[i];
            // The explicit sorting line lifts the cups in front of the platform, which sorts at y
            // although the cups' own positions are higher up. It grows by .01 per cup, so list
            // order is drawing order. Cups 0, 2 and 4 get a rider; 1 and 3 stay empty and carry an
            // item instead.
            var cup = plot.Put(Teacup(Candy[i + 1], i % 2 == 0 ? plot.Visitor() : null), x + across, y + down, y + .01f * (i + 1));
            cup.Moving(Motion.Orbit(.3f, .12f, 3));
            if (i % 2 == 1)
                cup.Carrying(0, -.95f);
        }
    }

    /// <summary>A rink 7.2 by 4.2 units under a lit sign, with cars that drive about in it.</summary>
    public static void Dodgems(this Plot plot, float x, float y)
    {
        var rink = Shapes.Box(x - 3.6f, y - 4.2f, 7.2f, 4.2f, .3f);
        plot.Harlequin(rink, Plum.Lighter(.12f), Plum.Lighter(.22f));
        // The same shape serves as painted floor and as closed ground, so the two cannot drift
        // apart.
        plot.Mark(rink, Surface.Closed);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Striped("M3.45 -1.6 H3.65 V0 H3.45Z", Cherry, .1f));
            pen.Box(-3.5f, -.45f, 7, .45f, Gold, .1f);
            pen.Awning(-3.6f, -1.75f, 7.2f, .4f, Orange);
            pen.Bulbs("M-3.6 -1.75 H3.6");
            pen.LitSign(0, -1.85f, "high-voltage", Azure, .7f);
        }), x, y - 4.1f);
        plot.Hide(x - 2.4f, y - 5.75f, y - 4.11f);
        plot.Hide(x + 2.2f, y - 4.5f, y - 4.1f);
        plot.Roam(Dodgem(plot, Cherry), x - 2.6f, y - 2.9f, 1.6f, .9f);
        plot.Roam(Dodgem(plot, Lime), x + .8f, y - 2.7f, 1.8f, .7f).Carrying(-.45f, -.8f);
        plot.Roam(Dodgem(plot, Azure), x - 2.6f, y - .9f, 1.2f, .6f).Carrying(-.45f, -.8f);
        // This pair stays in place and bumps: the cars face each other at .5 and 2.15, and the
        // flash sits midway at 1.33. The three share a beat of .8, and the flash sorts at y - 1,
        // in front of both cars.
        plot.Put(Dodgem(plot, Magenta), x + .5f, y - 1.1f, flip: true).Moving(Motion.Sway(5, .8f));
        plot.Put(Dodgem(plot, Gold), x + 2.15f, y - 1.05f).Moving(Motion.Sway(5, .8f));
        plot.Put(Art.Of("collision", .55f), x + 1.33f, y - 1.3f, y - 1).Moving(Motion.Pulse(.3f, .8f));
        plot.Hoarding(x - 3.6f, y + .1f, 7.2f, Orange);
    }

    public static void HelterSkelter(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-.65 -4.2 H.65 L1.1 -.1 Q0 .15 -1.1 -.1Z", Cherry, .245f);
            pen.Box(-.3f, -1, .6f, 1, Plum, .25f);
            // Drawn before the slide, so the chute covers the rider's legs. The chute is just the
            // three front stretches, each running down from right to left; the tower hides the
            // rest.
            pen.Include(plot.Visitor().In(Stance.Cheer, .65f), .2f, -2.15f);
            pen.Rod("M.85 -3.9 Q.6 -3.3 -.95 -3.1 M1.05 -2.7 Q.7 -2.1 -1.15 -1.9 M1.2 -1.5 Q.5 -.9 -.9 -.6 L-1.6 -.2", Gold, .3f);
            pen.TentRoof(0, -5.4f, 1, 1.1f, Azure, 7);
        }), x, y);
        plot.Flag(x, y - 5.4f, .7f, Gold, y - .01f);
        plot.Kid(Stance.Sit, x - 1.9f, y + .2f);
        plot.Hide(x - .7f, y - 3.2f, y);
    }

    /// <summary>
    /// Draws around the hub, so that the finished art can spin about its origin.
    /// </summary>
    private static void DrawRim(Pen pen, float radius, int spokes)
    {
        for (var spoke = 0; spoke < spokes; spoke++)
            pen.At(0, 0, () =>
            {
                pen.Rod("M0 0 H3.9", Cream, .08f);
                // The brace goes from the inner ring to the rim halfway to the next spoke, then
                // back to the ring at that spoke: its points lie at 0, 18 and 36 degrees. This
                // fits ten spokes; another number needs new points.
                pen.Stroke("M2.2 0 L3.7 1.2 L1.78 1.29", Gold, .06f);
                pen.Bulbs("M1 0 H3.7", .4f);
            }, spoke * 360f / spokes);
        pen.Arc(0, 0, 2.2f, 2.2f, 0, 360, Mint, .13f);
        pen.Arc(0, 0, radius, radius, 0, 360, Magenta, .22f);
        pen.Bulbs(Shapes.Oval(0, 0, radius, radius), .35f);
    }

    /// <summary>
    /// The origin is the hanging point on the rim, and the cabin reaches 1.42 below it. The tub is
    /// drawn over the riders to hide their legs.
    /// </summary>
    private static Art Cabin(Plot plot, SKColor color) => Art.Draw(pen =>
    {
        pen.Twice(() => pen.Line(.5f, .25f, .5f, .95f, Gold, .05f));
        pen.Include(plot.Visitor().In(Stance.Wave, .62f), -.2f, 1.35f);
        pen.Include(plot.Visitor().In(Stance.Stand, .62f), .23f, 1.35f, flip: true);
        pen.Shape("M-.62 .92 H.62 Q.6 1.42 0 1.42 Q-.6 1.42 -.62 .92Z", color);
        pen.Star(0, 1.16f, .13f, Cream);
        pen.Canopy(0, -.1f, .66f, .32f, color);
    });

    /// <summary>
    /// The order makes the cup hollow: dark inside first, then the rider, then the front wall over
    /// the rider's lower half. A null rider leaves the cup empty.
    /// </summary>
    private static Art Teacup(SKColor color, Puppet? rider) => Art.Draw(pen =>
    {
        pen.Oval(0, -.05f, .7f, .16f, Cream, edge: true);
        pen.Arc(.62f, -.45f, .2f, .17f, 0, 360, color, .09f);
        pen.Oval(0, -.7f, .6f, .17f, color.Darker(.3f), edge: true);
        if (rider != null)
            pen.Include(rider.In(Stance.Cheer, .75f), 0, -.15f);
        pen.Shape("M-.6 -.7 Q0 -.42 .6 -.7 Q.58 -.05 0 -.05 Q-.58 -.05 -.6 -.7Z", color);
        Staging.Each((x, y) => pen.Disc(x, y, .07f, Cream), (-.32f, -.4f), (0, -.28f), (.32f, -.4f));
    });

    private static Art Dodgem(Plot plot, SKColor color) => Art.Draw(pen =>
    {
        pen.Line(.6f, -.3f, .6f, -1.45f, Cream, .04f);
        pen.Star(.6f, -1.5f, .13f, Lemon);
        pen.Include(plot.Visitor().In(Stance.Sit, .8f), .25f, -.35f);
        pen.Shape("M-.72 -.15 Q-.7 -.58 -.2 -.58 Q.1 -.35 .42 -.5 L.5 -.72 Q.75 -.6 .72 -.15Z", color);
        pen.Box(-.8f, -.2f, 1.6f, .2f, Rgb(0x2f2a48), .1f);
        pen.Disc(-.56f, -.35f, .08f, Lemon, edge: true);
    });
}
