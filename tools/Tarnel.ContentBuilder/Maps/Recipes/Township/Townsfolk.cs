/*
 * Dresses random townspeople so that their role shows, and offers helpers for placing them. The
 * outfit methods start from Puppet.Anybody with the plot's dice, set colours, and use a with
 * expression to replace details on a copy. Trim, Hat, Pack and Held hold callbacks that are handed
 * a pen when the puppet is drawn, so nothing is painted while it is being dressed. The puppet that
 * results can be given a prop, placed on a Plot, or included in a larger drawing.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The townspeople who can be told by their clothes.</summary>
internal static class Townsfolk
{
    public static readonly SKColor Navy = Rgb(0x34497e);

    /// <summary>
    /// The y values of Trim (-.34 to -.1) and Hat (-.45 to -.19) overlap although one is for the
    /// chest and the other for the head, so they are measured from different origins and cannot be
    /// swapped.
    /// </summary>
    public static Puppet Sailor(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(SKColors.White, Navy) with
    {
        Trim = pen => pen.Stroke("M-.15 -.34 H.15 M-.15 -.22 H.15 M-.15 -.1 H.15", Navy, .05f),
        Hat = pen =>
        {
            pen.Disc(0, -.39f, .06f, Red);
            pen.Box(-.26f, -.35f, .52f, .16f, SKColors.White, .07f);
        },
    };

    public static Puppet Fisher(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(Rgb(0xffd23f), Navy) with
    {
        Girth = .21f,
        Hat = pen => pen.Shape("M-.38 -.1 L-.22 -.2 Q0 -.52 .22 -.2 L.42 0Z", Rgb(0xffd23f)),
    };

    /// <summary>Somebody in a uniform with brass buttons and a peaked cap.</summary>
    public static Puppet Official(this Plot plot, SKColor color) => Puppet.Anybody(plot.Dice).Dressed(color, Navy) with
    {
        Trim = pen => Staging.Each((x, y) => pen.Disc(x, y, .03f, Amber), (0, -.34f), (0, -.22f), (0, -.1f)),
        Hat = pen =>
        {
            pen.Shape("M-.25 -.16 L-.3 -.38 H.3 L.25 -.16Z", color);
            // The peak reaches -.38 on the left, beyond the cap's own -.3, because puppets face
            // left.
            pen.Line(-.38f, -.14f, .24f, -.17f, Navy.Darker(), .06f);
            pen.Disc(-.06f, -.28f, .045f, Amber);
        },
    };

    public static Puppet Worker(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(Rgb(0xf58634), Navy) with
    {
        Trim = pen => pen.Stroke("M-.15 -.14 H.15 M-.08 -.42 V-.14 M.08 -.42 V-.14", Lamplight, .04f),
        Hat = pen => pen.Shape("M-.36 -.12 L-.27 -.17 Q-.24 -.4 0 -.4 Q.26 -.4 .29 -.12Z", Amber),
    };

    public static Puppet Cook(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(SKColors.White, Iron) with
    {
        Girth = .23f,
        Trim = pen => pen.Polygon(Red, -.12f, -.46f, .12f, -.46f, 0, -.3f),
        Hat = pen => pen.Shape("M-.2 -.2 V-.38 Q-.38 -.58 -.12 -.58 Q0 -.72 .12 -.58 Q.38 -.58 .2 -.38 V-.2Z", SKColors.White),
    };

    /// <summary>
    /// Hair and hairdo are set in brackets first, because Dressed can be called on the result of a
    /// with expression only when that is bracketed. The second with adds the skirt and the girth to
    /// the dressed copy.
    /// </summary>
    public static Puppet Granny(this Plot plot) => (Puppet.Anybody(plot.Dice) with { Hair = Rgb(0xdcd8e0), Hairdo = 5 })
        .Dressed(Rgb(0x9a74d8), Stone) with
    { Girth = .21f, Trim = pen => pen.Skirt(Rgb(0x7b6aa8)) };

    /// <summary>
    /// Pack hangs to the right, behind a figure that faces left, and the gown in Trim spreads to y
    /// .56, far below the chest where other outfits have their trim.
    /// </summary>
    public static Puppet Bride(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(SKColors.White, SKColors.White) with
    {
        Hairdo = 1,
        Pack = pen => pen.Shape("M0 -.98 Q.5 -.9 .55 .3 H0Z", Foam),
        Trim = pen => pen.Shape("M-.16 -.1 H.16 Q.4 .2 .6 .56 H-.42 Q-.4 .2 -.16 -.1Z", SKColors.White),
        Hat = pen => Staging.Each((x, y) => pen.Daisy(x, y, .045f, Pink), (-.15f, -.22f), (0, -.27f), (.15f, -.22f)),
    };

    /// <summary>A groom or a waiter.</summary>
    public static Puppet InTails(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(Navy.Darker(), Navy.Darker()) with
    {
        Hairdo = 0,
        Trim = pen =>
        {
            pen.Polygon(SKColors.White, -.11f, -.46f, .11f, -.46f, 0, -.1f);
            // The corners are listed so that the outline crosses itself at (0, -.4), which gives
            // two triangles meeting at a point: a bow tie. Sorting them would turn it into a
            // rectangle.
            pen.Polygon(Red, -.09f, -.45f, .09f, -.35f, .09f, -.45f, -.09f, -.35f);
        },
    };

    public static Puppet Pupil(this Plot plot) => Puppet.Anybody(plot.Dice).Dressed(Red, Navy) with
    {
        Trim = pen => pen.Polygon(Cream, -.12f, -.46f, .12f, -.46f, 0, -.32f),
        Pack = pen => pen.Box(.1f, -.42f, .24f, .36f, Amber, .08f),
    };

    /// <summary>
    /// Sets Top and Shorts directly instead of calling Dressed, so the rest of the random puppet
    /// stays as it was.
    /// </summary>
    public static Puppet Sporty(this Plot plot, SKColor strip) => Puppet.Anybody(plot.Dice) with { Top = strip, Shorts = Cream };

    public static Piece Schoolchild(this Plot plot, Stance stance, float x, float y, bool flip = false) =>
        plot.Actor(plot.Pupil(), stance, x, y, flip, Staging.Small);

    /// <summary>Seats a puppet on something that stands at (x, y) and is so high.</summary>
    public static Piece Seat(this Plot plot, Puppet puppet, float x, float y, float height, bool flip = false)
    {
        // Claims the space above the seat for the sitter. For a seat of height .35 at (5.9, 25.6)
        // that is 5.55 to 6.25 across and 24.25 to 25.25 down.
        plot.Reserve(x - .35f, y - height - 1, .7f, 1);
        // The puppet is drawn at seat height but ordered by y + .02, just in front of the thing it
        // sits on.
        return plot.Put(puppet.In(Stance.Perch), x, y - height, y + .02f, flip).WithFace();
    }

    /// <summary>A café table with a guest on each chair.</summary>
    public static void BusyTable(this Plot plot, float x, float y, SKColor color, string menu)
    {
        plot.CafeTable(x, y, color, menu);
        // The left guest is flipped so that the two face each other. The offsets -.75 and .85 have
        // to match the chairs that CafeTable draws.
        plot.Seat(plot.Local(), x - .75f, y, .35f, flip: true);
        plot.Seat(plot.Local(), x + .85f, y, .35f);
    }

    /// <summary>
    /// Returns a copy whose Held is the rod, in place of whatever the puppet held before.
    /// </summary>
    public static Puppet Angling(this Puppet puppet, string bite) => puppet with
    {
        Held = pen =>
        {
            pen.Stroke("M.1 .05 Q-.4 -.7 -1 -.6", Bark, .04f);
            // The line starts at the rod's tip (-1, -.6) and drops to .25. The catch is .48 high
            // with its foot at .65, so its top at .17 meets the end of the line.
            pen.Line(-1, -.6f, -1, .25f, Cream, .02f);
            pen.Picture(bite, -1, .65f, .48f);
        },
    };

    /// <summary>A rowing boat with people in it, who face each other.</summary>
    public static Art Crewed(SKColor color, Puppet rower, Puppet? passenger = null) => Art.Draw(pen =>
    {
        pen.Include(rower.In(Stance.Sit), .55f, -.35f);
        if (passenger != null)
            pen.Include(passenger.In(Stance.Sit), -.6f, -.35f, flip: true);
        // The hull covers the legs of the crew painted before it, and the oar comes last so that
        // it lies over the side.
        pen.Hull(2.3f, color);
        pen.Rod("M.25 -.8 L.8 -.1", Wood, .07f);
    });
}
