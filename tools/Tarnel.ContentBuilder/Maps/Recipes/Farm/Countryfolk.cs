/*
 * Dresses random puppets as farm people. The makers of people start from Puppet.Anybody and
 * override clothes, hat and trim, taking colours from the plot's dice; the With methods return a
 * copy that holds a tool. Neighbours and Barrow go further and place finished people on the plot.
 * Hats, trims and tools are drawing actions kept in the puppet, with colours that were picked
 * beforehand, so drawing them again does not change them.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>The people of the farm and their tools.</summary>
internal static class Countryfolk
{
    private static readonly SKColor[] Shirts = [Red, Amber, Cream, Teal, Pink, Green, Orange];

    /// <summary>Somebody in dungarees and, mostly, a straw hat.</summary>
    public static Puppet Farmer(this Plot plot)
    {
        // Picked before the puppet is made, because both are used more than once: the shirt also
        // colours the sleeves and the hat's band, and the cloth both trousers and bib. Denim is
        // listed twice to come up more often. One farmer in five or so goes without a hat.
        var (shirt, cloth) = (plot.Dice.Pick(Shirts), plot.Dice.Pick(Denim, Denim, Bark, Rgb(0x3f7f62)));
        return Puppet.Anybody(plot.Dice) with
        {
            Top = shirt,
            Sleeves = shirt,
            Trousers = cloth,
            Shoe = Boot,
            Hat = plot.Dice.Chance(.8f) ? pen => StrawHat(pen, shirt) : null,
            Trim = pen =>
            {
                pen.Shape("M-.17 .08 V-.14 H-.11 V-.46 H-.06 V-.33 H.06 V-.46 H.11 V-.14 H.17 V.08Z", cloth);
                pen.Twice(() => pen.Disc(.08f, -.3f, .025f, Hay));
            },
        };
    }

    /// <summary>A woman in a frock, an apron and a spotted headscarf.</summary>
    public static Puppet Farmwife(this Plot plot)
    {
        var (frock, scarf) = (plot.Dice.Pick(Red, Blue, Teal, Pink, Grape), plot.Dice.Pick(Red, Amber, Denim));
        return Puppet.Anybody(plot.Dice) with
        {
            Hairdo = 1,
            Top = frock,
            Shoe = Boot,
            Hat = pen => Headscarf(pen, scarf),
            Trim = pen =>
            {
                // The skirt comes first and the apron over it; in the other order the frock would
                // cover the apron.
                pen.Shape("M-.17 -.14 H.17 L.31 .32 Q0 .4 -.31 .32Z", frock);
                pen.Shape("M-.09 -.36 H.07 V-.12 L.15 .24 Q-.03 .3 -.2 .24 L-.1 -.12Z", Cream);
            },
        };
    }

    public static Puppet Villager(this Plot plot) => plot.Dice.Chance(.55f) ? plot.Farmer() : plot.Farmwife();

    public static Puppet Jockey(this Plot plot) => Uniformed(plot, plot.Dice.Pick(BarnRed, Denim), Cream) with
    {
        Hat = pen => pen.Shape("M-.4 -.1 L-.26 -.17 Q-.24 -.38 .02 -.38 Q.3 -.38 .29 -.08Z", Gloom),
    };

    /// <summary>
    /// The clipboard is given before the hat is replaced, and stays, since with copies whatever it
    /// does not name.
    /// </summary>
    public static Puppet Judge(this Plot plot) => Uniformed(plot, SKColors.White, Slate).Holding("clipboard", .4f) with
    {
        Hat = pen => pen.Shape("M-.36 -.14 L-.22 -.2 Q-.22 -.48 0 -.48 Q.22 -.48 .22 -.2 L.36 -.14Z", Gloom),
    };

    public static Puppet Beekeeper(this Plot plot) => Uniformed(plot, Cream, Cream) with
    {
        Gloves = Amber,
        Hat = pen =>
        {
            // The veil is translucent, so the face shows through, and it is drawn before the hat
            // so that the brim covers its upper edge.
            pen.Box(-.33f, -.2f, .66f, .52f, SKColors.White.Faded(.4f), .12f);
            StrawHat(pen, Cream);
        },
    };

    /// <summary>
    /// The tools of this method, WithCrook and WithPail share the one Held action, so a second one
    /// replaces the first. The puppet passed in is left as it was.
    /// </summary>
    public static Puppet WithPitchfork(this Puppet puppet) => puppet with
    {
        Held = pen =>
        {
            pen.Rod("M.04 .8 L-.05 -.45", Wood, .035f);
            pen.Stroke("M-.2 -.78 Q-.2 -.45 -.05 -.45 Q.1 -.47 .07 -.8 M-.05 -.45 L-.07 -.82", Slate, .04f);
        },
    };

    public static Puppet WithCrook(this Puppet puppet) =>
        puppet with { Held = pen => pen.Rod("M0 .85 V-.6 A.13 .13 0 1 0 -.26 -.58", Wood, .04f) };

    public static Puppet WithPail(this Puppet puppet) => puppet with { Held = pen => pen.Picture("bucket", 0, .42f, .45f) };

    /// <summary>Two neighbours chatting, or one with a child.</summary>
    public static void Neighbours(this Plot plot, float x, float y)
    {
        plot.Actor(plot.Villager(), plot.Dice.Pick(Stance.Wave, Stance.Hold, Stance.Stand), x - .42f, y, flip: true);
        // Stands .08 lower than the first, and is as likely to be a child as a grown-up. For x =
        // 11.4 the two are at 10.98 and 11.82, with the left one flipped to face the other.
        plot.Actor(plot.Villager(), plot.Dice.Pick(Stance.Cheer, Stance.Stand, Stance.Walk), x + .42f, y + .08f,
            scale: plot.Dice.Pick(1, Small));
    }

    /// <summary>Somebody pushing a wheelbarrow, which can carry an item, between x and x + distance.</summary>
    public static void Barrow(this Plot plot, float x, float y, float distance, SKColor color)
    {
        var pusher = plot.Farmer().In(Stance.Walk);
        plot.Roam(Art.Draw(pen =>
        {
            // Drawn from back to front: handles, pusher, tray, wheel. The carried item's point,
            // (-.5, -.98), is over the middle of the tray, whose rim is at -.68; move them
            // together.
            pen.Rod("M-.95 -.2 L.3 -.66 M-.2 -.4 L-.1 -.1", Bark, .05f);
            pen.Include(pusher, .62f, 0);
            pen.Shape("M-1.1 -.68 H.05 L-.1 -.36 L-.75 -.3Z", color);
            pen.Wheel(-.9f, -.19f, .19f, Hay);
        }), x, y, distance, .4f).Carrying(-.5f, -.98f);
    }

    public static void StrawHat(Pen pen, SKColor band)
    {
        pen.Oval(0, -.18f, .44f, .1f, Hay, edge: true);
        pen.Shape("M-.21 -.2 Q-.2 -.46 0 -.45 Q.2 -.46 .21 -.2Z", Hay.Lighter(.15f));
        pen.Line(-.19f, -.23f, .19f, -.23f, band, .06f);
    }

    private static Puppet Uniformed(Plot plot, SKColor coat, SKColor trousers) =>
        Puppet.Anybody(plot.Dice) with { Top = coat, Sleeves = coat, Trousers = trousers, Shoe = Boot };

    private static void Headscarf(Pen pen, SKColor color)
    {
        pen.Shape("M-.28 -.08 Q-.26 -.34 .02 -.33 Q.3 -.32 .3 -.04 L.45 -.08 L.4 .16 L.27 .04 Q.06 -.24 -.28 -.08Z", color);
        Each((x, y) => pen.Disc(x, y, .025f, Cream), (-.14f, -.21f), (.03f, -.25f), (.18f, -.16f));
    }

    /// <summary>
    /// The toe points to negative x, which is the way that an unflipped figure faces.
    /// </summary>
    private static void Boot(Pen pen) => pen.Shape("M-.07 -.1 H.07 V.06 H-.15 Q-.16 -.02 -.07 -.03Z", Gloom);
}
