/*
 * Dresses random puppets for the cold and turns them into skiers, boarders, sledgers and
 * passers-by. Villager is the base: Skater and Goggled copy it and replace a few parts,
 * HockeyPlayer does the same to Skater, and Skier and Boarder pose a Goggled figure on their gear.
 * A change to Villager therefore reaches the others, except in the parts they replace. Colours and
 * choices come from the plot's Dice, and values needed more than once are picked before the
 * drawing code that uses them.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>The people of the valley, wrapped up warm.</summary>
internal static class Snowfolk
{
    /// <summary>
    /// Villager needs a second colour besides the coat, and the ski rack at the lodge reads the
    /// first four entries by index, so keep at least four; their order shows there.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> Wools =
        [Rgb(0xe0454f), Rgb(0x24a08c), Rgb(0xf7b32e), Rgb(0x4a7fe0), Rgb(0xee6fa8), Rgb(0xf5803a), Rgb(0x8d68d8)];

    private static readonly SKColor Leather = Rgb(0x6b4636);

    public static SKColor Wool(this Plot plot) => plot.Dice.Pick(Wools);

    public static Puppet Villager(this Plot plot)
    {
        var coat = plot.Wool();
        // Leaves out the coat's colour so that scarf, gloves and hat stand out against it.
        var knit = plot.Dice.Pick([.. Wools.Where(wool => wool != coat)]);
        // BobbleHat is listed twice among four hats, so it comes up about half the time. Nightcap
        // has fixed colours and ignores knit.
        return Puppet.Anybody(plot.Dice) with
        {
            Top = coat,
            Sleeves = coat,
            Trousers = plot.Dice.Pick(Rgb(0x3d4f86), Rgb(0x6a4a6e)),
            Gloves = knit,
            Girth = .21f,
            Shoe = Boot,
            Hat = plot.Dice.Pick<Action<Pen>>(pen => BobbleHat(pen, knit), pen => BobbleHat(pen, knit),
                pen => Earmuffs(pen, knit), Nightcap),
            Trim = pen =>
            {
                pen.Box(-.24f, 0, .48f, .11f, Cream, .05f);
                pen.Stroke("M-.17 -.17 l.07 -.06 l.07 .06 l.07 -.06 l.07 .06 l.07 -.06", Cream, .03f);
                pen.Rod("M-.16 -.42 H.16 L.08 -.22", knit, .1f);
            },
        };
    }

    public static Puppet Skater(this Plot plot) => plot.Villager() with
    {
        Shoe = pen =>
        {
            pen.Box(-.14f, -.07f, .22f, .14f, SKColors.White, .06f);
            pen.Stroke("M-.19 .07 q0 .05 .06 .05 H.1", Iron, .03f);
        },
    };

    /// <summary>
    /// Hat and Trim are replaced, which removes the villager's random hat and scarf that would hide
    /// the team colour. Trousers and gloves stay random.
    /// </summary>
    public static Puppet HockeyPlayer(this Plot plot, SKColor team) => plot.Skater() with
    {
        Top = team,
        Sleeves = team,
        Hat = pen => pen.Shape("M-.29 -.08 C-.3 -.44 .32 -.44 .3 .08 H.18 L.14 -.1Z", team),
        Trim = pen => pen.Box(-.21f, -.25f, .42f, .1f, Cream, edge: false),
        Held = pen => pen.Rod("M.15 -.15 L-.3 .72 H-.55", Wood, .05f),
    };

    /// <summary>
    /// Tilt and scale apply to skis and rider together, around the point between the skis. The
    /// default of -12 suits the slope; level ground needs 0.
    /// </summary>
    public static Art Skier(this Plot plot, float scale = 1, float tilt = -12)
    {
        var skis = plot.Wool();
        var skier = Goggled(plot) with { Held = pen => pen.Stroke("M-.03 -.08 L.25 .7 M.16 .62 l.13 -.04", Iron, .03f) };
        // Starts from Hold to keep its arms, which fit the ski pole, and changes only legs, hips
        // and lean.
        var tuck = Stance.Hold with
        {
            LeftLeg = new(-.16f, .2f, -.03f, .42f),
            RightLeg = new(-.16f, .23f, -.03f, .46f),
            Hips = .55f,
            Lean = -14,
        };
        return Art.Draw(pen => pen.At(0, 0, () =>
        {
            pen.Rod("M-.8 -.2 Q-.72 -.1 -.6 -.1 H.7 M-.7 -.08 Q-.62 .02 -.5 .02 H.8", skis, .06f);
            pen.Include(skier.In(tuck), -.1f, 0);
        }, tilt, scale));
    }

    public static Art Boarder(this Plot plot)
    {
        // The board's colour is picked apart from the rider's clothes, so the two may match.
        var (board, rider) = (plot.Wool(), Goggled(plot).In(Stance.Balance));
        return Art.Draw(pen => pen.At(0, 0, () =>
        {
            pen.Box(-.7f, -.1f, 1.5f, .2f, board, .1f);
            pen.Include(rider, 0, -.02f);
        }, turn: -14));
    }

    /// <summary>A wooden sledge, empty or with a child on it. Empty, it holds an item at (0, -.68).</summary>
    public static Art Sledge(this Plot plot, bool ridden) => Art.Draw(pen =>
    {
        pen.Rod("M-.55 -.32 Q-.85 -.2 -.55 -.03 H.6 M-.3 -.03 V-.28 M.35 -.03 V-.28", Snowscape.Berry, .05f);
        pen.Box(-.55f, -.36f, 1.1f, .12f, Wood);
        // Without a rider the planks stay free for the item that Hauler lays on them.
        if (ridden)
            pen.Include(plot.Villager().In(Stance.Sit with { LeftArm = Stance.Cheer.LeftArm }, Staging.Small), .15f, -.33f);
    });

    /// <summary>Somebody pulling a sledge, which carries an item.</summary>
    public static void Hauler(this Plot plot, float x, float y, float distance) => plot.Roam(Art.Draw(pen =>
    {
        // The rope is drawn first, so the puller and the sledge cover its ends. It stops at x =
        // .1, the front of a sledge that is .55 long to the left of its middle at .65; the carried
        // item uses the same .65.
        pen.Stroke("M-.5 -.6 Q-.3 -.3 .1 -.3", Bark, .03f);
        pen.Include(plot.Villager().In(Stance.Walk), -.8f, 0);
        pen.Include(plot.Sledge(ridden: false), .65f, 0);
    }), x, y, distance, .35f).Carrying(.65f, -.7f);

    /// <summary>Two people in talk, or a parent with a child.</summary>
    public static void Neighbours(this Plot plot, float x, float y)
    {
        var shopper = plot.Villager().Holding(plot.Any("wrapped-gift shopping-bags baguette-bread basket"));
        plot.Actor(shopper, Stance.Walk, x - .4f, y, flip: plot.Dice.Chance(.5f));
        // The second person stands .08 lower and so a little nearer to the viewer. Small size
        // makes a child of about half of them.
        plot.Actor(plot.Villager(), plot.Dice.Pick(Stance.Wave, Stance.Stand, Stance.Walk), x + .42f, y + .08f,
            scale: plot.Dice.Pick(1, Staging.Small));
    }

    /// <summary>
    /// Drawn around the middle of the head. The snowman wears it too, so a change of shape shows on
    /// both.
    /// </summary>
    public static void BobbleHat(Pen pen, SKColor wool)
    {
        pen.Shape("M-.26 -.14 C-.26 -.52 .26 -.52 .26 -.14Z", wool);
        pen.Box(-.29f, -.21f, .58f, .12f, wool.Lighter(.55f), .05f);
        pen.Disc(.02f, -.47f, .085f, Cream, edge: true);
    }

    private static Puppet Goggled(Plot plot)
    {
        // Picked outside the lambda so that the helmet keeps its colour however often the hat is
        // drawn.
        var helmet = plot.Wool();
        return plot.Villager() with
        {
            Hat = pen =>
            {
                BobbleHat(pen, helmet);
                pen.Line(0, 0, .26f, -.01f, Iron, .06f);
                pen.Box(-.25f, -.07f, .38f, .15f, Amber, .07f);
            },
        };
    }

    private static void Boot(Pen pen) => pen.Box(-.14f, -.06f, .22f, .14f, Leather, .06f);

    private static void Earmuffs(Pen pen, SKColor wool)
    {
        // Draws only the upper half of the ring, as a band over the head. The cuff on the far side
        // is a narrow oval, because the head is seen at an angle.
        pen.Arc(0, 0, .27f, .29f, 180, 180, wool, .05f);
        pen.Disc(.24f, .02f, .1f, wool.Lighter(.3f), edge: true);
        pen.Oval(-.28f, .02f, .05f, .1f, wool.Lighter(.3f), edge: true);
    }

    private static void Nightcap(Pen pen)
    {
        pen.Shape("M-.24 -.2 Q-.1 -.62 .3 -.45 L.42 -.2 L.26 -.26Z", Snowscape.Berry);
        pen.Box(-.3f, -.26f, .6f, .15f, SKColors.White, .07f);
        pen.Disc(.42f, -.18f, .075f, SKColors.White, edge: true);
    }
}
