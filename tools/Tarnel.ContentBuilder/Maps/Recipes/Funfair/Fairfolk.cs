/*
 * Dresses puppets for the fair and sets them down on a plot. The costume methods start from a
 * random or fixed puppet, call Dressed, then override details in a with expression; Hat, Trim and
 * Held are callbacks that draw with the pen they are handed. Kid and Guest turn such looks into
 * placed pieces, and Party, its groupings and Throng build on those two. Choices come from
 * plot.Dice, so adding or reordering a draw shifts what later calls get.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>Those who visit the fair, and those who work and perform there.</summary>
internal static class Fairfolk
{
    /// <summary>One of a few dozen looks, so that a crowd shares its sprites.</summary>
    public static Puppet Visitor(this Plot plot)
    {
        // Takes one draw from the plot, and everything below uses the local dice, so an equal draw
        // gives an equal visitor: 3 seeds with 23757 each time. Using plot.Dice further down would
        // break that and multiply the looks.
        var dice = new SeededDice(plot.Dice.Below(40) * 7919);
        var (puppet, top, trim) = (Puppet.Anybody(dice), dice.Pick(Candy), dice.Pick(Candy));
        // Four of the seven hat entries are null, which weights the pick towards bare heads. Long
        // hair brings a skirt in a lighter shade of the top; the others draw a star or hoops.
        return puppet.Dressed(top, dice.Pick(Azure.Darker(), Plum, Cream, Mint.Darker())) with
        {
            Hat = dice.Pick<Action<Pen>?>(
                null, null, null, null, pen => PartyHat(pen, trim), BunnyEars, pen => Cap(pen, trim)),
            Trim = puppet.HasLongHair ? pen => pen.Skirt(top.Lighter()) : dice.Pick<Action<Pen>>(StarPrint, Hoops),
        };
    }

    /// <summary>A visitor with something bought or won in hand.</summary>
    public static Puppet Reveller(this Plot plot) => plot.Dice.Below(4) switch
    {
        0 => plot.Visitor() with { Held = pen => pen.CandyFloss(0, .05f, Floss) },
        1 => plot.Visitor() with { Held = ToyWindmill },
        _ => plot.Visitor().Holding(plot.Any("popcorn soft-ice-cream teddy-bear hot-dog french-fries")),
    };

    /// <summary>A showman in a striped waistcoat and a straw boater.</summary>
    public static Puppet Barker(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(Cream, Plum) with
    {
        Trim = pen => pen.Striped("M-.17 -.44 L0 -.3 L.17 -.44 V.04 H-.17Z", Cherry, .06f),
        Hat = pen =>
        {
            // The order matters: the band covers the foot of the crown, from -.28 to -.21, and the
            // wider brim then laps over the band's lower edge at -.22.
            pen.Box(-.2f, -.4f, .4f, .2f, Lemon.Lighter());
            pen.Box(-.2f, -.28f, .4f, .07f, Cherry);
            pen.Box(-.35f, -.22f, .7f, .06f, Lemon.Lighter());
        },
    };

    public static Puppet Clown(this Plot plot)
    {
        // Both colours are picked once and captured. wig goes to the puppet and to the tufts at
        // the sides of the head, suit to the clothes and the party hat; picking inside the
        // callbacks would leave them unmatched.
        var (suit, wig) = (plot.CandyColor(), plot.Dice.Pick(Orange, Lime, Azure, Cherry));
        return new Puppet(Rgb(0xfff6f0), wig, 4).Dressed(suit, plot.CandyColor()) with
        {
            Girth = .25f,
            Gloves = SKColors.White,
            Shoe = pen => pen.Oval(-.1f, .01f, .19f, .08f, Cherry, edge: true),
            Trim = pen =>
            {
                Staging.Each((x, y) => pen.Disc(x, y, .05f, Lemon), (0, -.28f), (0, -.14f), (0, 0));
                for (var frill = -2; frill <= 2; frill++)
                    pen.Disc(frill * .1f, -.43f, .075f, Cream, edge: true);
            },
            Hat = pen =>
            {
                pen.Twice(() => pen.Disc(.29f, -.1f, .13f, wig, edge: true));
                pen.Disc(-.05f, .07f, .06f, Cherry);
                PartyHat(pen, suit);
            },
        };
    }

    /// <summary>
    /// The with expression applies after Dressed, so its null Sleeves wins over whatever Dressed
    /// has set.
    /// </summary>
    public static Puppet Acrobat(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(plot.CandyColor(), Cream) with
    {
        Sleeves = null,
        Trim = pen => pen.Shape("M-.15 -.08 H.15 L.36 .08 L.2 .14 L.1 .08 L0 .16 L-.1 .08 L-.2 .14 L-.36 .08Z", Floss),
        Hat = pen => pen.Shape("M0 -.25 Q-.12 -.6 .2 -.62 Q.18 -.4 0 -.25Z", Lemon),
    };

    public static Puppet Ringmaster(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(Cherry, Cream) with
    {
        Girth = .23f,
        Trim = pen => pen.Stroke("M-.1 -.35 H.1 M-.1 -.24 H.1 M-.1 -.13 H.1", Gold, .04f),
        Hat = pen => pen.Picture("top-hat", 0, -.12f, .6f),
    };

    public static Puppet Princess(this Plot plot)
    {
        var gown = plot.Dice.Pick(Magenta, Azure, Gold).Lighter();
        // Hairdo is fixed before dressing, whatever Anybody rolled. The gown's stripes lie on a
        // lighter shade of the same colour, in place of the cream ground that Striped falls back
        // on.
        return (Puppet.Anybody(plot.Dice) with { Hairdo = 1 }).Dressed(gown, gown) with
        {
            Trim = pen => pen.Striped("M-.16 -.1 H.16 Q.42 .2 .44 .54 H-.44 Q-.42 .2 -.16 -.1Z", gown, .18f, gown.Lighter(.4f)),
            Hat = pen => pen.Picture("crown", 0, -.2f, .34f),
        };
    }

    public static Puppet Knight(this Plot plot)
    {
        var (steel, arms) = (Rgb(0xc3ccdc), plot.CandyColor());
        return Puppet.Anybody(plot.Dice).Dressed(steel, steel) with
        {
            Trim = pen => pen.Shape("M0 -.38 H.36 V-.1 Q.34 .08 .18 .14 Q.02 .08 0 -.1Z", arms),
            Held = pen => pen.Rod("M0 .08 L-.12 -.55 M-.12 -.06 L.08 -.1", steel, .05f),
            Hat = pen =>
            {
                // The plume goes first so that the helmet hides its root. The helmet's outline
                // comes down to .2 at the right only, which leaves the left side, where the face
                // looks, open.
                pen.Shape("M0 -.3 Q.1 -.62 .4 -.42 Q.2 -.4 .1 -.28Z", arms);
                pen.Shape("M-.29 -.06 Q-.28 -.34 0 -.34 Q.32 -.34 .3 .2 H.17 V-.06Z", steel);
            },
        };
    }

    /// <summary>
    /// No dice are drawn here or in Mummy, so repeated calls give the same look and leave the
    /// plot's later draws as they were.
    /// </summary>
    public static Puppet Witch(this Plot plot) => new Puppet(Rgb(0xa9dc8a), Orange, 1).Dressed(Plum, Plum) with
    {
        Trim = pen => pen.Skirt(Violet),
        Hat = pen => pen.Shape("M-.45 -.15 L-.2 -.24 L.02 -.75 L.28 -.66 L.13 -.6 L.22 -.24 L.45 -.15Z", Plum),
    };

    public static Puppet Mummy(this Plot plot) => new Puppet(Cream, Cream, 0).Dressed(Cream, Cream) with
    {
        Trim = pen => pen.Stroke("M-.16 -.38 L.16 -.3 L-.16 -.2 L.16 -.1 L-.16 0 M.16 -.1 Q.4 -.1 .45 .15", Stone.Darker(), .025f),
        Hat = pen => pen.Stroke("M-.24 -.08 L.22 -.16 M-.2 -.19 L.25 -.05 M-.2 .15 L.24 .08", Stone.Darker(), .025f),
    };

    /// <summary>A bearded little man, to be drawn small.</summary>
    public static Puppet Gnome(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(plot.CandyColor(), Bark) with
    {
        Girth = .24f,
        Hairdo = 0,
        Hat = pen =>
        {
            // The beard belongs to the hat callback and is painted before the hat itself. The
            // small size isn't part of the puppet; the caller has to ask for it when placing the
            // gnome.
            pen.Shape("M-.26 .08 Q-.05 .22 .24 .08 Q.2 .4 -.04 .5 Q-.26 .36 -.26 .08Z", SKColors.White);
            pen.Shape("M-.3 -.1 Q-.15 -.55 .12 -.78 Q.2 -.4 .3 -.08Z", Cherry);
        },
    };

    /// <summary>
    /// Visitor sets nothing in Held, so the Hold stance switches to Reveller, which fills the hand
    /// in each of its cases. Guest follows the same rule at full size.
    /// </summary>
    public static Piece Kid(this Plot plot, Stance stance, float x, float y, bool flip = false) =>
        plot.Actor(stance == Stance.Hold ? plot.Reveller() : plot.Visitor(), stance, x, y, flip, Staging.Small);

    public static Piece Guest(this Plot plot, Stance stance, float x, float y, bool flip = false) =>
        plot.Actor(stance == Stance.Hold ? plot.Reveller() : plot.Visitor(), stance, x, y, flip);

    /// <summary>People waiting in a line that starts at (x, y) and runs back by the step.</summary>
    public static void Queue(this Plot plot, float x, float y, int length, float step = .72f)
    {
        // A negative step makes the line run left and flips its people, so they still face its
        // head: with -.72 the third stands at x - 1.44. Stand is listed twice to make waving
        // rarer, and a length of zero places nobody.
        for (var i = 0; i < length; i++)
            plot.Actor(plot.Visitor(), plot.Dice.Pick(Stance.Stand, Stance.Stand, Stance.Wave), x + i * step,
                y + plot.Dice.Between(0, .25f), flip: step < 0, plot.Dice.Pick(1, Staging.Small));
    }

    /// <summary>Two or three visitors together, about 1.7 units across.</summary>
    public static void Party(this Plot plot, float x, float y)
    {
        var flip = plot.Dice.Chance(.5f);
        // Picks one of four delegates, and the closing brackets run just that one. Family is
        // listed twice to double its share. Chat has no use for flip, though its draw has been
        // taken by then.
        plot.Dice.Pick<Action>(
            () => Family(plot, x, y, flip),
            () => Family(plot, x, y, flip),
            () => Chat(plot, x, y),
            () => Piggyback(plot, x, y, flip))();
    }

    /// <summary>Fills what is left of the ground with parties, and then with children on their own.</summary>
    public static void Throng(this Plot plot, int parties, Surface surface)
    {
        // The parties need the wider plots, so they are scattered before the children take up
        // room. The halving is whole-number division: 5 parties ask for 2 children, 1 asks for
        // none.
        plot.Scatter(parties, surface, 1.7f, 1.7f, plot.Party);
        plot.Scatter(parties / 2, surface, .85f, 1.3f, (x, y) =>
            plot.Kid(plot.Dice.Pick(Stance.Run, Stance.Hold, Stance.Cheer), x, y, plot.Dice.Chance(.5f)));
    }

    /// <summary>Somebody who pulls a toy wagon to and fro, which can carry an item.</summary>
    public static void WagonPuller(this Plot plot, Puppet puller, float x, float y, float distance) => plot.Stroll(Art.Draw(pen =>
    {
        // Puller, handle and wagon form a single drawing, so they stroll as one. The wagon spans 0
        // to 1, which puts the carried item's .5 over its middle.
        pen.Stroke("M-.35 -.6 L.05 -.35", Plum, .04f);
        pen.Include(puller.In(Stance.Walk), -.6f, 0);
        pen.Striped("M0 -.5 H1 L.94 -.2 H.06Z", Cherry, .14f);
        Staging.Each((left, top) => pen.Wheel(left, top, .15f, Gold), (.22f, -.15f), (.78f, -.15f));
    }), x, y, distance).Carrying(.5f, -.84f);

    /// <summary>Keeps three balls in the air over (x, y).</summary>
    public static void Juggle(this Plot plot, float x, float y, float depth)
    {
        // The balls share one orbit and one troupe and start a third of a lap apart, which keeps
        // them evenly spaced.
        var troupe = plot.NewTroupe();
        for (var i = 0; i < 3; i++)
            plot.Put(Art.Draw(pen => pen.Disc(0, 0, .1f, Candy[i])), x, y, depth)
                .Moving(Motion.Orbit(.48f, .5f, 1.8f), i / 3f, troupe);
    }

    public static void CandyFloss(this Pen pen, float x, float y, SKColor color)
    {
        // The stick goes first so that the puffs cover its upper end.
        pen.Line(x, y, x, y - .3f, Cream, .04f);
        foreach (var (across, up) in new[] { (-.09f, .32f), (.09f, .34f), (-.07f, .48f), (.06f, .52f) })
            pen.Disc(x + across, y - up, .13f, color);
        pen.Arc(x, y - .42f, .1f, .06f, 20, 150, color.Darker(.15f), .02f);
    }

    private static void Family(Plot plot, float x, float y, bool flip)
    {
        // The child stands .1 lower than the adult, hence nearer to the viewer, and flip swaps
        // their sides so that the pair keeps its order when walking the other way.
        plot.Guest(Stance.Walk, x + (flip ? -.4f : .4f), y - .05f, flip);
        plot.Kid(Stance.Hold, x + (flip ? .3f : -.3f), y + .05f, flip);
    }

    private static void Chat(Plot plot, float x, float y)
    {
        // Undrawn flips leave a puppet facing left, so the left one is flipped and the two look at
        // each other.
        plot.Guest(Stance.Hold, x - .55f, y, flip: true);
        plot.Guest(Stance.Stand, x + .5f, y + .05f);
    }

    private static void Piggyback(Plot plot, float x, float y, bool flip)
    {
        // The rider's depth is just under y, which puts the carrier in front and hides the rider's
        // legs. The .17 shift is towards the carrier's back, so it changes sign with flip.
        plot.Put(plot.Visitor().In(Stance.Cheer, .6f), x + (flip ? -.17f : .17f), y - 1.02f, y - .01f, flip).WithFace();
        plot.Guest(Stance.Walk, x, y, flip);
    }

    private static void ToyWindmill(Pen pen)
    {
        pen.Line(0, .05f, -.08f, -.4f, Cream, .04f);
        // Sits at the tip of the stick above, so the two positions have to move together.
        pen.Pinwheel(-.08f, -.42f, Cherry);
    }

    private static void PartyHat(Pen pen, SKColor color)
    {
        pen.Striped("M-.14 -.24 L.04 -.6 L.17 -.22Z", color, .07f);
        // The bobble is centred on the cone's tip at (.04, -.6) and covers it, so it must come
        // after the cone.
        pen.Disc(.04f, -.6f, .055f, Lemon);
    }

    private static void BunnyEars(Pen pen) => pen.Twice(() =>
    {
        pen.Oval(.12f, -.42f, .075f, .2f, Cream, edge: true);
        pen.Oval(.12f, -.41f, .035f, .13f, Floss);
    });

    private static void Cap(Pen pen, SKColor color) =>
        pen.Shape("M-.44 -.1 L-.26 -.17 Q-.2 -.35 .02 -.35 Q.28 -.33 .28 -.1Z", color);

    private static void StarPrint(Pen pen) => pen.Star(0, -.27f, .1f, Cream);

    private static void Hoops(Pen pen) => pen.Stroke("M-.14 -.32 H.14 M-.14 -.2 H.14 M-.14 -.08 H.14", Cream, .045f);
}
