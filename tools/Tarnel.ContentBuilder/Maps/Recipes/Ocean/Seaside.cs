/*
 * Draws the huts, sandcastles and small furniture of a beach and sets them on a Plot. A typical
 * method settles its colours and figures, gives Art.Draw a lambda that paints the piece from back
 * to front around a foot at (0, 0), with up as negative y, and passes the art to Stand or Barrier
 * with its map position. Hide then marks a spot on the piece; its last number is a foot line near
 * y, not a height. Surfboard, Turret, BeachBall and CamperVan place nothing themselves: they
 * supply drawing for other code. Random choices come from the shared plot.Dice, so the order of
 * calls decides which roll settles what.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>The buildings and furniture of the beach, placed by the middle of their foot.</summary>
internal static class Seaside
{
    private static readonly SKColor WetSand = Rgb(0xf0c272);

    public static void BathingHut(this Plot plot, float x, float y, SKColor color, bool open)
    {
        // The guest is built before the drawing and whatever open says; the flag settles further
        // down whether it is included.
        var guest = plot.Bather().In(Stance.Wave, .8f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Shape("M.85 0 L1.2 -.55 V-2.2 L.85 -1.7Z", color.Darker(.25f));
            pen.Shape("M0 -2.4 L.4 -2.9 L1.38 -2.15 L1 -1.62Z M0 -2.4 L.4 -2.9 L-.6 -2.15 L-1 -1.62Z", color.Darker(.1f));
            pen.Panel("M-.85 0 V-1.7 L0 -2.35 L.85 -1.7 V0Z", Cream, _ =>
            {
                // A step of .38 is twice the stripe width, so five stripes start at -.85, -.47,
                // -.09, .29 and .67 with gaps as wide as themselves. They are 2.4 tall throughout,
                // though the wall is 1.7 at the eaves, because they are laid into the Panel's
                // outline and need not follow the gable.
                for (var left = -.85f; left < .85f; left += .38f)
                    pen.Box(left, -2.4f, .19f, 2.4f, color, 0, edge: false);
            });
            pen.Rod("M-1 -1.62 L0 -2.38 L1 -1.62", SKColors.White, .1f);
            // The doorway has to be painted before the guest or the picture, whichever follows,
            // since that lies on top of it.
            pen.Box(-.4f, -1.42f, .8f, 1.42f, open ? Bark.Darker(.4f) : color.Lighter(.45f), .1f);
            if (open)
                pen.Include(guest, .05f, 0);
            else
                pen.Picture(plot.Dice.Word("ring-buoy shorts one-piece-swimsuit t-shirt"), 0, -.6f, .6f);
            pen.Emblem(0, -1.8f, plot.Dice.Word("sun dolphin whale sailboat octopus tropical-fish palm-tree"), .24f);
        }), x, y);
        plot.Hide(x - .6f, y - 2.1f, y - .01f);
    }

    public static void LifeguardTower(this Plot plot, float x, float y)
    {
        // The with expression replaces whatever top and shorts the bather was dealt, so the
        // guard's uniform does not vary with the dice.
        var guard = (plot.Bather() with { Top = Rgb(0xffdc3c), Shorts = Red }).Holding("megaphone").In(Stance.Hold);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M1 0 L.8 -1.5 M.95 -.2 L-.8 -1.4", Cream, .1f));
            pen.Planks("M-.5 -1.5 V-3.2 H1 V-1.5Z", Rgb(0x7fdcd8));
            pen.Box(.1f, -2.9f, .7f, .55f, Glass);
            pen.Shape("M-1.3 -3.1 L-.7 -3.8 H.9 L1.35 -3.1Z", Red);
            pen.Stroke("M.1 -3.62 V-3.28 M-.07 -3.45 H.27", Cream, .11f);
            // The guard goes in before the platform and rail: the feet at -1.55 end up behind the
            // board that spans -1.6 to -1.42.
            pen.Include(guard, -.55f, -1.55f);
            pen.Box(-1.3f, -1.6f, 2.6f, .18f, Red);
            pen.Rod("M-1.25 -1.6 V-2.05 H1.25 V-1.6 M0 -1.6 V-2.05", Cream, .05f);
            pen.Picture("ring-buoy", .65f, -1.35f, .7f);
            // The ladder comes last and reaches .15 below the foot line, so it leans in front of
            // everything else. Its three rungs are .4 apart and start at -.33, -.35 and -.38 to
            // follow the slope of the left rail.
            pen.Rod("M-.3 -1.45 L-.4 .15 M.15 -1.45 L.05 .15 M-.33 -1.05 h.45 M-.35 -.65 h.45 M-.38 -.25 h.45", Wood, .06f);
        }), x, y);
        plot.Flag(x + .8f, y - 3.7f, 1, Amber, y - .02f);
        plot.Hide(x - .3f, y - 3.65f, y - .01f);
    }

    /// <summary>A thatched counter four units wide, with somebody serving and a picture for its sign.</summary>
    public static void Kiosk(this Plot plot, float x, float y, string goods)
    {
        // Wares are picture names parted by single spaces; a double space would yield an empty
        // name. Split gives at least one element, so the modulo and both end lookups below hold.
        // With "tangerine coconut avocado lime" the shelf shows the first three, the sign the
        // tangerine and the counter the lime; a single ware would fill all of these places.
        var (host, wares) = (plot.Islander().In(Stance.Wave), goods.Split(' '));
        plot.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-1.6 -.4 V-2.3 H1.6 V-.4Z", Teal.Darker(.15f));
            pen.Line(.1f, -1.45f, 1.5f, -1.45f, Wood, .07f);
            for (var i = 0; i < 3; i++)
                pen.Picture(wares[i % wares.Length], .35f + i * .45f, -1.48f, .42f);
            // The host is drawn after the shelf but before the canes and counter top, which then
            // cover the legs.
            pen.Include(host, -.6f, -.35f);
            pen.Twice(() => pen.Rod("M1.65 0 V-2.3", Tropics.Bamboo, .12f));
            pen.Thatch("M-2.2 -2.05 L-1.3 -3.4 H1.3 L2.2 -2.05 Q0 -1.9 -2.2 -2.05Z");
            pen.Emblem(0, -2.7f, wares[0], .45f);
            pen.Canes(-1.7f, -.8f, 3.4f, .8f);
            pen.Box(-1.85f, -.9f, 3.7f, .16f, Red);
            pen.Picture(wares[^1], -1.35f, -.86f, .45f);
        }), x, y);
        plot.Hide(x + .9f, y - .85f, y);
        plot.Hide(x - .8f, y - 3.2f, y - .01f);
    }

    public static void SandPalace(this Plot plot, float x, float y)
    {
        // Paint works in the plot's own coordinates, so x and y are added here, while the Art.Draw
        // lambda below starts from (0, 0).
        plot.Paint(pen =>
        {
            pen.Oval(x, y - .4f, 3.3f, 1.25f, WetSand);
            pen.Arc(x, y - .4f, 2.85f, .95f, 0, 360, Aqua, .36f);
            pen.At(x, y, () => pen.Planks("M-.4 0 H.4 L.5 .95 H-.5Z", Wood, 2, .16f));
        });
        // The arguments are left, top, width and height: this keeps x - 3 to x + 3 and y - 1 to y
        // + .8, room for the moat as well as the walls.
        plot.Reserve(x - 3, y - 1, 6, 1.8f);
        plot.Stand(Art.Draw(pen =>
        {
            // Towers and wall are painted by foot line, from the keep at -1.6 through the pair at
            // -1 and the wall at 0 to the pair at .05, so nearer parts cover the feet of those
            // behind.
            Turret(pen, 0, -1.6f, 1.1f, 2.1f);
            pen.Twice(() => Turret(pen, 1.05f, -1, .75f, 1.7f));
            // The battlements must add up: .3 + .25 + .3 + .25 + .3 is 1.4, which leads from -1.9
            // to the gatehouse at -.5, and the same run leads from .5 to 1.9.
            pen.Planks("M-1.9 0 V-1.4 h.3 v.2 h.25 v-.2 h.3 v.2 h.25 v-.2 h.3 V-1.7 H.5 V-1.4 h.3 v.2 h.25 v-.2 h.3 v.2 h.25 v-.2 "
                + "h.3 V0Z", WetSand, .45f);
            pen.Twice(() => Turret(pen, 1.95f, .05f, .85f, 1.5f));
            pen.Shape("M-.4 0 V-.6 A.4 .4 0 0 1 .4 -.6 V0Z", Bark);
            pen.Star(0, -1.32f, .25f, Red);
            pen.Twice(() => pen.At(1, -.4f, () => pen.Scallop(Pink.Lighter(.5f)), scale: .28f));
        }), x, y);
        // The keep's spire ends 4.58 above the foot, so a flag at 4.4 with a foot line just behind
        // y seems to rise from its tip.
        plot.Flag(x, y - 4.4f, .9f, Pink, y - .02f);
        plot.Hide(x, y, y);
        plot.Hide(x + 1.05f, y - 1.2f, y);
    }

    /// <summary>Two towers turned out of a bucket.</summary>
    public static void SandPies(this Plot plot, float x, float y)
    {
        var pennant = plot.Bright();
        plot.Stand(Art.Draw(pen =>
        {
            pen.Shape("M-.12 -.6 V-1 L.16 -.9 L-.09 -.8 V-.6Z", pennant);
            pen.Shape("M-.45 0 L-.36 -.68 h.11 v.1 h.08 v-.1 h.12 v.1 h.08 v-.1 h.11 L.22 0Z", WetSand);
            pen.Shape("M.08 .05 L.15 -.34 H.45 L.52 .05Z", WetSand.Lighter(.2f));
            pen.Box(-.2f, -.26f, .16f, .26f, Bark, .08f);
        }), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x + .35f, y - .25f, y - .01f);
    }

    public static void Windbreak(this Plot plot, float x, float y)
    {
        var color = plot.Bright();
        // This art begins at x 0 instead of straddling it, so it is placed .6 to the left to
        // centre its 1.2 width on x.
        plot.Barrier(Art.Draw(pen =>
        {
            pen.Panel("M0 -.05 L.6 -.2 L1.2 -.05 V-.7 L.6 -.85 L0 -.7Z", color,
                _ => pen.Stroke("M0 -.38 L.6 -.53 L1.2 -.38", Cream, .2f));
            pen.Rod("M0 0 V-.8 M.6 -.15 V-.95 M1.2 0 V-.8", Wood, .04f);
        }), x - .6f, y, 1.3f, peep: .55f);
    }

    /// <summary>
    /// Stands upright on the origin, 1.8 tall, so a caller can turn or scale it about its tail with
    /// At.
    /// </summary>
    public static void Surfboard(this Pen pen, SKColor color) => pen.Panel("M-.14 0 Q-.45 -1 0 -1.8 Q.45 -1 .14 0Z", color, _ =>
    {
        pen.Line(0, 0, 0, -1.8f, Cream, .08f);
        pen.Stroke("M-.3 -1.1 L0 -1.25 L.3 -1.1", color.Darker(.3f), .1f);
    });

    /// <summary>A striped towel with somebody lying or sitting on it, and a bag to hide things behind.</summary>
    public static void Sunbather(this Plot plot, float x, float y)
    {
        var (color, flip) = (plot.Bright(), plot.Dice.Chance(.5f));
        plot.Paint(pen => pen.At(x, y, () => pen.Panel("M-1.1 .15 L-.85 -.7 H1.1 L.85 .15Z", color.Lighter(.25f),
            _ => pen.Stroke("M-.85 .2 l.27 -.95 M-.62 .2 l.27 -.95 M.35 .2 l.27 -.95 M.58 .2 l.27 -.95", Cream, .1f))));
        plot.Reserve(x - 1.1f, y - .7f, 2.2f, .85f);
        var lying = Stance.Wave with { Lean = 84, Hips = .3f };
        // Half the sunbathers lie, using a waving stance leaned 84 degrees, and half sit with
        // something in hand. The same flip turns the figure, shifts a lying one by .2 and sends
        // the bag to that side.
        if (plot.Dice.Chance(.5f))
            plot.Put(plot.Bather().In(lying), x + (flip ? .2f : -.2f), y, flip: flip).WithFace();
        else
            plot.Actor(plot.Bather().Holding(plot.Any("open-book cup-with-straw sandwich")), Stance.Sit, x, y - .15f, flip);
        plot.Stand(plot.Any("basket handbag backpack shopping-bags"), x + (flip ? 1 : -1), y + .25f, .6f);
    }

    public static void Sunshade(this Plot plot, float x, float y)
    {
        var color = plot.Bright();
        plot.Stand(Art.Draw(pen => pen.At(0, 0, () =>
        {
            pen.Rod("M0 0 V-2.15", Cream, .05f);
            // The hem is five scallops of .44, which bring the pen from 1.1 back to -1.1. Their
            // rises of .04, .02, 0, -.02 and -.04 cancel out, so the outline closes level.
            pen.Panel("M-1.1 -1.45 C-.9 -2.3 .9 -2.3 1.1 -1.45 q-.22 -.1 -.44 .04 q-.22 -.1 -.44 .02 q-.22 -.1 -.44 0 "
                + "q-.22 -.12 -.44 -.02 q-.22 -.14 -.44 -.04Z", color,
                _ => pen.Twice(() => pen.Shape("M0 -2.12 Q.55 -1.95 .66 -1.35 H.22 Q.2 -1.85 0 -2.12Z", Cream, edge: false)));
        }, turn: 10)), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x + .1f, y - 1.8f, y - .01f);
    }

    public static void Deckchair(this Plot plot, float x, float y)
    {
        var color = plot.Bright();
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.55 0 L.5 -1 M.55 0 L-.5 -.42 M.3 -.8 L.5 -.05", Wood, .06f);
            pen.Panel("M-.62 -.4 Q0 -.1 .2 -1.05 H.65 Q.4 0 -.3 -.28Z", color,
                _ => pen.Stroke("M-.5 -.35 Q.2 -.1 .42 -1.05", Cream, .1f));
        }), x, y, plot.Dice.Chance(.5f));
        plot.Hide(x, y - .3f, y);
    }

    public static void CoolBox(this Plot plot, float x, float y)
    {
        var color = plot.Bright();
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.38f, -.48f, .76f, .48f, color, .07f);
            // The lid overhangs the box by .04 on both sides and is painted second to cover its
            // top edge.
            pen.Box(-.42f, -.58f, .84f, .16f, SKColors.White, .05f);
            pen.Box(-.1f, -.45f, .2f, .14f, Cream);
        }), x, y);
        plot.Hide(x, y - .4f, y - .01f);
    }

    public static Art BeachBall() => Art.Draw(pen =>
    {
        pen.Disc(0, -.25f, .25f, Cream);
        // A wedge spans 60 degrees, since .216 and .125 are .25 times the sine and cosine of 60.
        // Turned by 0, 120 and 240 degrees, the three leave equal cream gaps. Seafolk.Brights
        // needs at least three colours here.
        for (var i = 0; i < 3; i++)
            pen.At(0, -.25f,
                () => pen.Shape("M0 0 L0 -.25 A.25 .25 0 0 1 .216 -.125Z", Seafolk.Brights[i], edge: false), turn: i * 120);
    });

    public static Art CamperVan(SKColor color) => Art.Draw(pen =>
    {
        // Turned on its side, the 1.8 board at scale 1.15 is about 2.07 long and lies from x 1 to
        // about -1.07, along the roof.
        pen.At(1, -2.12f, () => pen.Surfboard(Amber), turn: -90, scale: 1.15f);
        pen.Panel("M-1.7 -.3 V-1.1 Q-1.6 -1.9 -1.2 -1.9 H1.4 Q1.7 -1.9 1.7 -1.4 V-.3Z", Cream,
            _ => pen.Shape("M-1.8 -.5 Q-1.5 -1.1 -1 -1.1 H1.8 V0 H-1.8Z", color));
        for (var pane = 0; pane < 4; pane++)
            pen.Box(-1.35f + pane * .73f, -1.7f, .62f, .48f, Glass, .1f);
        Staging.Each((x, y) => pen.Daisy(x, y, .11f, Cream), (-.2f, -.75f), (.3f, -.62f), (1.35f, -.85f));
        pen.Box(-1.8f, -.42f, 3.6f, .13f, Stone, .06f);
        pen.Twice(() => pen.Wheel(1, -.32f, .34f));
    });

    /// <summary>
    /// The foot is at y and height counts the shaft alone; the spire adds .8 of the width. For the
    /// palace keep (y -1.6, width 1.1, height 2.1) top is -3.7 and the tip -4.58. The shaded strip
    /// starts at .45 of half the width and is .55 of it wide, so it ends flush with the wall. The
    /// rim is painted after the spire to cover the joint.
    /// </summary>
    private static void Turret(Pen pen, float x, float y, float width, float height)
    {
        var (half, top) = (width / 2, y - height);
        pen.Box(x - half, top, width, height, WetSand.Lighter(.15f), .06f);
        pen.Box(x + half * .45f, top, half * .55f, height, WetSand.Darker(.08f), edge: false);
        pen.Polygon(WetSand.Darker(.1f), x - half, top, x, top - width * .8f, x + half, top);
        pen.Box(x - half - .08f, top - .05f, width + .16f, .2f, WetSand.Lighter(.35f), .06f);
        pen.Box(x - .1f, top + .4f, .2f, .35f, Bark, .1f);
    }
}
