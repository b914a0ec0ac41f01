/*
 * Dresses random puppets as the people of the sea. Each method picks its colours from the plot's
 * dice, takes or makes a Puppet, and returns a changed copy through a with expression; Mermaid
 * goes one step further and returns a posed drawing. Clothes that are not plain colours are
 * callbacks that draw around a body part, and they capture the picked colours so that matching
 * parts stay matched.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>Who lives on, by and under the sea.</summary>
internal static class Seafolk
{
    public static readonly IReadOnlyList<SKColor> Brights =
        [Rgb(0xff6b5e), Rgb(0x1fb9b0), Rgb(0xffc533), Rgb(0x4a8df0), Rgb(0xff7fb5), Rgb(0xff9438), Rgb(0xa47be8)];

    public static SKColor Bright(this Plot plot) => plot.Dice.Pick(Brights);

    /// <summary>
    /// The hair decides the suit: long hair gets a top with cream stripes, otherwise shorts and a
    /// varied girth. Two of the four hat choices are null, meaning no hat.
    /// </summary>
    public static Puppet Bather(this Plot plot)
    {
        var (puppet, suit) = (Puppet.Anybody(plot.Dice), plot.Bright());
        var hat = plot.Dice.Pick<Action<Pen>?>(null, null, SunHat, Shades);
        return puppet.HasLongHair
            ? puppet with { Top = suit, Hat = hat, Trim = pen => pen.Stroke("M-.14 -.3 H.14 M-.14 -.17 H.14", Cream, .05f) }
            : puppet with { Shorts = suit, Hat = hat, Girth = plot.Dice.Pick(.17f, .17f, .22f) };
    }

    /// <summary>
    /// Starts from a bather and replaces top, shorts and trim, so the hat and any girth carry over
    /// while the stripes give way to daisies.
    /// </summary>
    public static Puppet Tourist(this Plot plot) => plot.Bather() with
    {
        Top = plot.Bright(),
        Shorts = Cream,
        Trim = pen => Staging.Each((x, y) => pen.Daisy(x, y, .035f, Cream), (-.07f, -.34f), (.08f, -.26f), (-.05f, -.17f)),
    };

    public static Puppet Islander(this Plot plot)
    {
        var (garland, skirt) = (plot.Bright(), plot.Dice.Pick(Rgb(0x8fc74a), Rgb(0xecc35f), Rgb(0xe8603f)));
        // Made first because HasLongHair has to be known before the top and the headdress can be
        // chosen.
        var puppet = new Puppet(Rgb(plot.Dice.Pick(0xd69a6au, 0xb37548u, 0xc48858u)), Rgb(0x33283a), plot.Dice.Below(6));
        return puppet with
        {
            Top = puppet.HasLongHair ? plot.Bright() : null,
            Hat = puppet.HasLongHair
                ? pen => pen.Daisy(.19f, -.16f, .07f, garland)
                : pen => pen.Stroke("M-.25 -.13 Q0 -.2 .26 -.12", garland, .06f),
            Trim = pen =>
            {
                pen.Shape("M-.18 -.08 H.18 L.28 .28 L.17 .22 L.11 .31 L.03 .23 L-.06 .31 L-.13 .22 L-.28 .28Z", skirt);
                // Seven daisies along a parabola: the middle one hangs lowest at -.24 and the
                // outer ones, at x = ±.144, rise to about -.44, which makes a garland round the
                // neck.
                for (var i = -3; i <= 3; i++)
                    pen.Daisy(i * .048f, -.24f - i * i * .022f, .03f, garland);
            },
        };
    }

    public static Puppet Diver(this Plot plot)
    {
        // Picked once, outside the callbacks, so that tank, straps, fins and mask rim share a
        // colour.
        var (suit, gear) =
            (plot.Dice.Pick(Rgb(0x39456e), Rgb(0xe8504a), Rgb(0x6a4fb8)), plot.Dice.Pick(Amber, Rgb(0xffe14a), Pink));
        return Puppet.Anybody(plot.Dice) with
        {
            Top = suit,
            Sleeves = suit,
            Trousers = suit,
            Pack = pen => pen.Box(.14f, -.52f, .21f, .52f, gear, .1f),
            Trim = pen => pen.Stroke("M-.15 -.04 H.15 M.02 -.45 V-.05", gear, .05f),
            Shoe = pen => pen.Shape("M-.06 -.03 H.06 L.12 .36 L0 .3 L-.14 .36Z", gear),
            Hat = pen =>
            {
                pen.Box(-.25f, -.08f, .4f, .18f, Foam.Faded(.45f), .07f, edge: false);
                pen.Stroke(Shapes.Box(-.25f, -.08f, .4f, .18f, .07f), gear, .04f);
                pen.Stroke("M-.04 .16 Q.2 .3 .3 .12", Iron, .05f);
                pen.Disc(-.04f, .16f, .055f, Iron);
            },
        };
    }

    /// <summary>A salvage diver in a canvas suit and a brass helmet.</summary>
    public static Puppet Salvager(this Plot plot)
    {
        // The helmet is drawn as the hat. Hairdo 0 goes with it, and the glass is faded so that
        // the face shows through the ring.
        var (canvas, puppet) = (plot.Dice.Pick(Rgb(0xf08a3c), Rgb(0xe9d8ae)), Puppet.Anybody(plot.Dice));
        return puppet with
        {
            Top = canvas,
            Sleeves = canvas,
            Trousers = canvas,
            Gloves = Iron,
            Hairdo = 0,
            Girth = .22f,
            Shoe = pen => pen.Box(-.15f, -.06f, .24f, .14f, Iron, .05f),
            Trim = pen => pen.Box(-.23f, -.12f, .46f, .09f, Iron),
            Hat = pen =>
            {
                pen.Box(-.28f, .22f, .56f, .13f, Amber.Darker(.15f), .05f);
                pen.Arc(0, 0, .27f, .27f, 0, 360, Amber, .15f);
                pen.Arc(-.01f, 0, .2f, .2f, 0, 360, Amber.Darker(.3f), .035f);
                pen.Disc(-.01f, 0, .19f, Glass.Faded(.3f));
                pen.Box(-.06f, -.42f, .12f, .1f, Amber.Darker(.15f));
            },
        };
    }

    /// <summary>
    /// Works with any stance: the arms and hips stay as given, while both legs are replaced by
    /// limbs of zeros and the shoe draws nothing, so that only the tail drawn by Trim remains below
    /// the waist.
    /// </summary>
    public static Art Mermaid(this Plot plot, Stance stance, string? holding = null)
    {
        var (tail, tucked) = (plot.Bright(), new Limb(0, 0, 0, 0));
        var puppet = Puppet.Anybody(plot.Dice) with
        {
            Hair = plot.Dice.Pick(Red, Pink, Amber, Rgb(0x7a55c8)),
            Hairdo = 1,
            Shoe = _ => { },
            Hat = pen => pen.Star(.18f, -.19f, .11f, Rgb(0xffe14a)),
            Trim = pen =>
            {
                // The fluke comes before the tail, which overlaps the joint; scales and bodice go
                // on top.
                pen.Shape("M.36 .36 Q.38 .08 .6 .02 Q.62 .2 .54 .3 Q.7 .3 .78 .46 Q.55 .56 .36 .36Z", tail.Lighter(.35f));
                pen.Shape("M-.18 -.1 H.18 Q.12 .3 .44 .3 Q.3 .58 0 .48 Q-.28 .32 -.18 -.1Z", tail);
                pen.Stroke("M-.12 .04 q.05 .08 .1 0 q.05 .08 .1 0 M-.1 .2 q.05 .08 .1 0 q.05 .08 .1 0", tail.Lighter(.5f), .022f);
                pen.Box(-.17f, -.37f, .34f, .13f, tail.Lighter(.35f), .06f);
            },
        };
        return (holding == null ? puppet : puppet.Holding(holding, .55f)).In(stance with { LeftLeg = tucked, RightLeg = tucked });
    }

    private static void SunHat(Pen pen)
    {
        pen.Oval(0, -.17f, .42f, .09f, Rgb(0xf5d98a), edge: true);
        pen.Shape("M-.21 -.19 Q-.2 -.42 0 -.42 Q.2 -.42 .21 -.19Z", Rgb(0xf5d98a));
        // The band covers the seam where the crown meets the brim.
        pen.Line(-.19f, -.22f, .19f, -.22f, Red, .05f);
    }

    private static void Shades(Pen pen)
    {
        // The lenses centre on -.05, slightly left of the middle like the diver's mask.
        pen.Box(-.22f, -.04f, .15f, .11f, Rgb(0x33283a), .04f);
        pen.Box(-.03f, -.04f, .15f, .11f, Rgb(0x33283a), .04f);
        pen.Line(-.24f, -.025f, .24f, -.025f, Rgb(0x33283a), .025f);
    }
}
