/*
 * Draws circus acts onto a Plot through extension methods that the Circus recipe calls with a foot
 * position. Still parts are drawn by Art.Draw in local units, where 0, 0 is the foot and negative
 * y is up, and Stand, Put, Stroll or Roam then places the picture in the plot's coordinates.
 * Raised figures go through Put, whose extra coordinate near y ties them to the ground they belong
 * to instead of their height. The class holds no state; chance comes from the Dice of the plot or
 * pen.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>The circus's turns, placed by the middle of their foot.</summary>
internal static class Acts
{
    /// <summary>A ring, by its middle, where a rider circles the ringmaster and a balancing elephant.</summary>
    public static void Ring(this Plot plot, float x, float y)
    {
        var ring = Shapes.Oval(x, y, 4, 2.1f);
        plot.Paint(pen =>
        {
            // The dark rim is stroked first and .2 lower, so the floor and the bright rim cover
            // most of it and leave a lip along the front edge that gives the ring its thickness.
            pen.At(0, .2f, () => pen.Stroke(ring, Cherry.Darker(.3f), .45f));
            pen.Fill(ring, Rgb(0xffe9b8));
            pen.Arc(x, y, 2.4f, 1.2f, 0, 360, Azure.Lighter(.5f), .2f);
            pen.Stroke(ring, Cherry, .42f);
            pen.Bulbs(ring, .45f);
        });
        // The height is the oval's 4.2 plus the .2 by which the dark rim hangs below it.
        plot.Reserve(x - 4, y - 2.1f, 8, 4.4f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Include(Tub(Azure), 0, 0, 1.7f);
            pen.Picture("elephant", 0, -.85f, 2.3f, flip: true);
            pen.Shape("M-.75 -2.4 Q-.4 -2.58 -.05 -2.5 V-1.8 Q-.4 -1.6 -.75 -1.8Z", Cherry);
            pen.Star(-.4f, -2.1f, .2f, Lemon);
        }), x - .9f, y + .2f);
        plot.Hide(x - 1.2f, y - 2.35f, y + .2f);
        plot.Actor(plot.Ringmaster(), Stance.Wave, x + .9f, y + .3f);
        plot.Confetti(Shapes.Oval(x, y, 3.7f, 1.85f), 5);
        // Both mounts share this Round and its one troupe. Its radii, 3.1 by 1.5, keep them inside
        // the ring's 4 by 2.1.
        var round = new Round(plot.NewTroupe(), 3.1f, 1.5f, 14, Gallop: .06f);
        // The phases lie .5 apart, half a lap, so horse and zebra stay on opposite sides of the
        // ring.
        foreach (var (mount, phase) in new[] { ("horse", .05f), ("zebra", .55f) })
            plot.Circle(Art.Draw(pen =>
            {
                pen.Picture(mount, 0, 0, 1.6f);
                pen.Include(plot.Acrobat().In(Stance.Dance, .7f), .2f, -.95f);
            }), x, y + .1f, y + .35f, round, phase);
    }

    /// <summary>Two tiers of benches full of spectators.</summary>
    public static void Grandstand(this Plot plot, float x, float y, SKColor color)
    {
        // The back tier comes first, with its foot .95 higher, so that the front tier overlaps it.
        // Each tier leaves one random seat, 0 to 4, without a spectator and puts a hiding spot
        // there.
        for (var tier = 1; tier >= 0; tier--)
        {
            var (foot, gap) = (y - tier * .95f, plot.Dice.Below(5));
            plot.Stand(Art.Draw(pen => pen.Striped("M-1.9 -.45 H1.9 V0 H-1.9Z", color, .2f)), x, foot);
            for (var seat = 0; seat < 5; seat++)
            {
                // Seats are .72 apart and the back tier is shifted by .15, so its heads show
                // between those in front. The front row runs from x - 1.5 to x + 1.38.
                var left = x - 1.5f + seat * .72f + tier * .15f;
                if (seat == gap)
                    plot.Hide(left, foot - .4f, foot);
                else
                    plot.Put(plot.Reveller().In(Stance.Perch, .8f), left, foot - .42f, foot + .01f).WithFace();
            }
        }
        plot.Reserve(x - 1.9f, y - 2.3f, 3.8f, 2.3f);
    }

    public static void HighWire(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() =>
            {
                pen.Rod("M2.9 0 V-3 M3.3 0 V-3", Azure, .08f);
                // Rungs start at .3 and stop below the platform: .3, .65 and so on up to 2.75,
                // eight in all.
                for (var rung = .3f; rung < 3; rung += .35f)
                    pen.Line(2.9f, -rung, 3.3f, -rung, Cream, .05f);
                pen.Box(2.6f, -3.1f, 1, .16f, Gold);
            });
            pen.Line(-2.7f, -3.05f, 2.7f, -3.05f, Plum, .04f);
            pen.Panel("M-2.9 -1.1 Q0 -.6 2.9 -1.1 Q0 .5 -2.9 -1.1Z", Cream, net =>
                pen.Courses(net, .2f, .14f, (left, top) => pen.Arc(left, top, .1f, .14f, 0, 180, Violet, .02f)));
        }, outline: Art.ThinOutline), x, y);
        var walker = plot.Acrobat() with { Held = pen => pen.Include(Furniture.Parasol(Magenta), 0, .1f, .6f) };
        // The feet are at the wire's height of 3.05, while y + .01 keeps the walker just in front
        // of the ladders and net, which stand at y.
        plot.Put(walker.In(Stance.Balance), x + 1.6f, y - 3.05f, y + .01f).Moving(Motion.Patrol(3.2f, .3f, .03f));
        plot.Put(plot.Acrobat().In(Stance.Cheer), x + 3.1f, y - 3.1f, y + .01f).WithFace();
        // A foot .75 up lies between the net's upper and lower edges, so the clown seems to bounce
        // in the net.
        plot.Put(plot.Clown().In(Stance.Cheer, .8f), x - .8f, y - .75f, y + .01f).Moving(Motion.Hop(.7f, 1.3f));
        plot.Hide(x - 3.1f, y - 3.05f, y);
        plot.Hide(x + 1.2f, y - .7f, y - .01f);
        plot.Reserve(x - 3, y - 4.2f, 6.5f, 1.4f);
    }

    public static void HumanCannonball(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // Barrel and acrobat are drawn upright and tilted together by the turn of 50. The
            // acrobat comes first and starts .55 below the muzzle, so the barrel hides the legs.
            pen.At(0, -.7f, () =>
            {
                pen.Include(plot.Acrobat().In(Stance.Cheer, .85f), 0, -1.15f);
                pen.Box(-.45f, -1.7f, .9f, 2.2f, Violet, .35f);
                pen.Box(-.52f, -1.8f, 1.04f, .24f, Gold, .08f);
                Staging.Each((left, top) => pen.Star(left, top, .2f, Lemon), (0, -1.2f), (0, -.7f));
            }, turn: 50);
            pen.Wheel(0, -.5f, .5f, Cherry);
            pen.Stroke("M-.45 -.45 Q-.9 -.7 -1 -.2", Plum, .04f);
        }), x, y);
        // The spark sits at -1, -.2, where the fuse stroke ends. Move both together.
        plot.Twinkle(x - 1, y - .2f, y + .01f);
        plot.Actor(plot.Clown().Holding("candle"), Stance.Kneel, x - 1.7f, y + .1f, flip: true);
    }

    public static void Strongman(this Plot plot, float x, float y)
    {
        var lifter = Puppet.Anybody(plot.Dice) with
        {
            Hairdo = 0,
            Girth = .3f,
            Shorts = Cherry,
            Trim = pen => pen.Striped("M-.2 -.46 H.2 L.3 -.05 H-.3Z", Cherry, .07f),
            Hat = pen => pen.Stroke("M-.22 .04 Q-.14 .14 -.04 .07 Q.06 .14 .14 .04", Plum, .05f),
        };
        plot.Actor(lifter, Stance.Cheer, x, y, scale: 1.2f);
        // The barbell is a separate picture so that it can sway while the lifter stands still. The
        // cat sits on the left weight, and the carried point, 1 to the right, lies above the other
        // one.
        plot.Put(Art.Draw(pen =>
        {
            pen.Rod("M-1 0 H1", Iron, .06f);
            pen.Twice(() => pen.Disc(1, 0, .3f, Plum));
            pen.Picture("cat", -1, -.27f, .55f);
        }), x, y - 1.55f, y - .01f).Moving(Motion.Sway(6, 2)).Carrying(1, -.64f);
        plot.Reserve(x - 1.3f, y - 2.4f, 2.6f, 1.2f);
    }

    /// <summary>
    /// Rows are listed from the top down, so each lower row is painted over the feet of the one
    /// above. The rows are 1.1 apart, and the middle one is shifted by half the .72 spacing to
    /// stand between the shoulders below.
    /// </summary>
    public static void Pyramid(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        foreach (var (left, top) in new[] { (0, -2.2f), (-.36f, -1.1f), (.36f, -1.1f), (-.72f, 0), (0, 0), (.72f, 0) })
            pen.Include(plot.Acrobat().In(Stance.Cheer, .85f), left, top);
    }), x, y).WithFace().Moving(Motion.Sway(2, 2.5f));

    /// <summary>
    /// The clowns are drawn before the body, which hides their legs. Each wheel's centre is as high
    /// as its radius, .22 and .36, so the unequal wheels both touch the ground.
    /// </summary>
    public static void ClownCar(this Plot plot, float x, float y, float distance) => plot.Roam(Art.Draw(pen =>
    {
        foreach (var (left, top) in new[] { (.25f, -.75f), (-.25f, -.35f), (.7f, -.3f) })
            pen.Include(plot.Clown().In(Stance.Cheer, .8f), left, top);
        pen.Panel("M-1.3 -.25 Q-1.4 -.85 -.6 -.85 H1 Q1.25 -.7 1.15 -.25Z", Lemon, body =>
            pen.Speckle(body, 9, (left, top) => pen.Disc(left, top, .09f, pen.Dice.Pick(Candy))));
        pen.Wheel(-.8f, -.22f, .22f, Cherry);
        pen.Wheel(.65f, -.36f, .36f, Mint);
    }), x, y, distance, .6f, bounce: .04f).Carrying(-.95f, -1.15f);

    public static void StiltWalker(this Plot plot, float x, float y, float distance) => plot.Stroll(Art.Draw(pen =>
    {
        // The same path is drawn twice, solid and then dashed, to give striped stilts. The
        // ringmaster's feet at -1.55 overlap the stilt tops at -1.7.
        pen.Rod("M-.1 -1.7 L-.3 0 M.1 -1.7 L.3 0", Cream, .15f);
        pen.Stroke(Shapes.Svg("M-.1 -1.7 L-.3 0 M.1 -1.7 L.3 0"), Mint, .15f, dash: .26f);
        pen.Include(plot.Ringmaster().In(Stance.Wave), 0, -1.55f);
    }), x, y, distance, .3f);

    public static void Unicyclist(this Plot plot, float x, float y, float distance) => plot.Stroll(Art.Draw(pen =>
    {
        pen.Wheel(0, -.32f, .32f);
        pen.Rod("M0 -.32 V-.95", Cherry, .05f);
        pen.Include(plot.Clown().In(Stance.Perch), 0, -.9f);
        pen.Oval(-.65f, -1.38f, .36f, .06f, Gold, edge: true);
    }), x, y, distance, .6f).Carrying(-.7f, -1.75f);

    /// <summary>An animal on a tub, with a ball bouncing over it.</summary>
    public static void Balancer(this Plot plot, float x, float y, string animal)
    {
        // Tub, animal and ball use y, y + .01 and y + .02, so each one is drawn in front of the
        // last although they stand at different heights.
        plot.Stand(Tub(plot.CandyColor()), x, y);
        plot.Put(Art.Of(animal, 1), x, y - .5f, y + .01f).WithFace();
        plot.Put(Art.Of("volleyball", .4f), x - .2f, y - 1.4f, y + .02f).Moving(Motion.Hop(.35f));
        plot.Reserve(x - .5f, y - 1.8f, 1, 1.3f);
    }

    public static void FireHoop(this Plot plot, float x, float y)
    {
        plot.Glow(x, y, 1.8f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.3 0 H.3 M0 0 V-.7", Plum, .08f);
            // Flames are spaced .4 apart along the hoop and drawn before the gold ring, which
            // stays visible over them.
            foreach (var (point, _) in Shapes.Along(Shapes.Oval(0, -1.5f, .55f, .8f), .4f))
                pen.Picture("fire", point.X, point.Y + .1f, .4f);
            pen.Arc(0, -1.5f, .52f, .78f, 0, 360, Gold, .08f);
        }), x, y);
        plot.Put(Art.Of("leopard", 1.3f), x + .35f, y - .9f, y + .01f).Moving(Motion.Bob(.08f, 1.6f, 6));
    }
}
