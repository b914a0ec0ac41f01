/*
 * Draws island buildings, totems, racks, baskets and boats as extension methods on Plot. Most of
 * them draw a picture around the middle of its foot, stand it at x, y and add hiding places at
 * matching offsets; the two boats are returned as pictures for the caller to put afloat. Within a
 * picture the later shapes cover the earlier ones, which is how people come to sit inside hulls
 * and behind window sills. Stilts and Headdress only draw, at the pen's current origin, and
 * colours often come from the shared Seafolk.Brights list by index.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>What the islanders build, placed by the middle of its foot.</summary>
internal static class Huts
{
    private static readonly SKColor Indoors = Rgb(0x5a3a34);

    public static void Hut(this Plot plot, float x, float y, SKColor cloth, bool onStilts = false)
    {
        // The floor is .8 above the foot on stilts and level with it otherwise. That figure has to
        // match the height of the posts in Stilts, or the hut would float or sink.
        var (floor, dweller) = (onStilts ? -.8f : 0, plot.Islander().In(Stance.Wave with { Hips = .3f }, .7f));
        plot.Stand(Art.Draw(pen =>
        {
            if (onStilts)
                Stilts(pen);
            pen.At(0, floor, () =>
            {
                pen.Canes(-1.3f, -1.7f, 2.6f, 1.7f);
                pen.Box(-.95f, -1.35f, .8f, 1.35f, Indoors, .1f);
                pen.Shape("M-.95 -1.35 H-.3 Q-.45 -.6 -.95 -.3Z", cloth);
                pen.Box(.25f, -1.3f, .75f, .7f, Indoors, .1f);
                // The dweller is limited to the same rectangle as the window drawn just before,
                // and the sill follows to cover the lower edge. Change both boxes together.
                pen.Inside(Shapes.Box(.25f, -1.3f, .75f, .7f), () => pen.Include(dweller, .66f, -.25f));
                pen.Box(.15f, -.62f, .95f, .14f, cloth);
                pen.Rod("M-.3 -3.7 L.25 -2.9 M.3 -3.7 L-.25 -2.9", Bark, .07f);
                // The roof comes after the walls and the crossed poles, so it covers the wall tops
                // and leaves just the pole tips in view. The stilt version has a saddle-shaped
                // ridge, and the ribbon below follows whichever ridge was chosen.
                pen.Thatch(onStilts
                    ? "M-1.8 -1.4 L-1.2 -2.7 L-1.45 -3.2 Q0 -2.8 1.45 -3.2 L1.2 -2.7 L1.8 -1.4Z"
                    : "M-1.85 -1.5 Q-1.2 -2.7 0 -3.35 Q1.2 -2.7 1.85 -1.5 Q0 -1.2 -1.85 -1.5Z");
                pen.Rod(onStilts ? "M-1.45 -3.2 Q0 -2.8 1.45 -3.2" : "M-.55 -2.95 Q0 -2.78 .55 -2.95", cloth, .11f);
                pen.Emblem(0, -2.15f, plot.Dice.Word("turtle tropical-fish sun dolphin octopus lizard"));
            });
        }), x, y);
        plot.Hide(x - .5f, y + floor, y);
        // The height follows the floor while the depth stays with the foot. For y = 10 the roof
        // spot lies at 7.6, or at 6.8 on stilts, with a depth of 9.99 in both cases.
        plot.Hide(x + 1.1f, y + floor - 2.4f, y - .01f);
    }

    /// <summary>The meeting house, with its saddle roof and painted gable.</summary>
    public static void Longhouse(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Canes(-2.8f, -1.9f, 5.6f, 1.6f);
            pen.Thatch("M-3.2 -1.6 Q-3 -3 -3.9 -4.5 Q0 -2.9 3.9 -4.5 Q3 -3 3.2 -1.6Z");
            pen.Rod("M-3.9 -4.5 Q0 -2.9 3.9 -4.5", Red.Darker(.15f), .14f);
            // Each cell of the gable is .4 wide and .45 high and holds a triangle .3 high, which
            // leaves a band of .15 between the rows. Each triangle gets its own colour.
            pen.Panel("M-1.5 -.3 V-1.8 L0 -4.6 L1.5 -1.8 V-.3Z", Rgb(0xc8503c), shape => pen.Courses(shape, .4f, .45f,
                (left, top) => pen.Polygon(pen.Dice.Pick(Cream, Amber, Teal), left, top + .3f, left + .2f, top,
                    left + .4f, top + .3f)));
            pen.Rod("M-1.75 -1.5 L.2 -5 M1.75 -1.5 L-.2 -5", Bark, .18f);
            pen.Box(-.55f, -1.8f, 1.1f, 1.5f, Indoors, .2f);
            pen.Twice(() => pen.Box(1.85f, -1.35f, .65f, .55f, Indoors, .1f));
            pen.Planks("M-3.1 0 V-.4 H3.1 V0Z", Wood);
        }), x, y);
        // The chief stands at y - .3, level with the bottom of the door, but with a depth of y +
        // .01, so that he is ordered after the house and not hidden by it. Hat takes a drawing
        // method, and the with expression changes a copy of the islander.
        plot.Put((plot.Islander() with { Girth = .26f, Hat = Headdress }).In(Stance.Cheer), x, y - .3f, y + .01f).WithFace();
        Staging.Each((dx, dy) => plot.Hide(x + dx, y + dy, y), (-2.2f, -.35f), (2.2f, -.35f));
        plot.Hide(x - 1.8f, y - 3.7f, y - .01f);
    }

    public static void Totem(this Plot plot, float x, float y, int faces)
    {
        plot.Stand(Art.Draw(pen =>
        {
            // Faces are stacked upwards, .8 apiece, with odd ones slightly darker so that the
            // blocks stand out from each other. One paint is picked per face for both its band and
            // its beak.
            for (var face = 0; face < faces; face++)
                pen.At(0, -face * .8f, () =>
                {
                    var paint = pen.Dice.Pick(Seafolk.Brights);
                    pen.Box(-.38f, -.8f, .76f, .8f, Wood.Darker(face % 2 * .15f), .12f);
                    pen.Box(-.42f, -.8f, .84f, .14f, paint);
                    pen.Twice(() => pen.Eye(.17f, -.52f, .11f));
                    pen.Box(-.25f, -.28f, .5f, .19f, Cream, .08f);
                    pen.Stroke("M-.1 -.27 v.17 M.1 -.27 v.17", Bark, .02f);
                    pen.Polygon(paint, 0, -.52f, .09f, -.32f, -.09f, -.32f);
                });
        }, plot.Dice.Below(4)), x, y);
        // The spot follows the top of the pole: three faces put it 2.37 above the foot.
        plot.Hide(x, y - faces * .8f + .03f, y);
    }

    public static void FishRack(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-1 0 V-1.4 M1 0 V-1.4 M-1.15 -1.25 H1.15", Tropics.Bamboo, .07f);
            // Four fish hang at x = -.48, -.03, .42 and .87, within the bar's ends at -1.15 and
            // 1.15. The turn of -90 degrees sets them upright.
            for (var i = 0; i < 4; i++)
                pen.At(i * .45f - .48f, -.85f, () => pen.Include(SeaLife.Fish(pen.Dice.Pick(5, 2, 4)), 0, 0), turn: -90);
        }), x, y);
        plot.Hide(x + .3f, y, y - .01f);
    }

    /// <summary>Dyed cloths drying on a line.</summary>
    public static void Cloths(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-1.2 0 V-1.4 M1.2 0 V-1.4 M-1.2 -1.3 H1.2", Tropics.Bamboo, .05f);
            for (var cloth = 0; cloth < 3; cloth++)
            {
                // Cloths start at -1.05, -.33 and .39 and end at 1.03, inside the posts at 1.2.
                // They take Brights 0, 2 and 4, and each daisy sits in the middle of its cloth,
                // .32 from the left edge.
                pen.Box(-1.05f + cloth * .72f, -1.33f, .64f, .9f, Seafolk.Brights[cloth * 2]);
                pen.Daisy(-.73f + cloth * .72f, -.88f, .13f, Cream);
            }
        }), x, y);
        plot.Hide(x - .3f, y, y - .01f);
    }

    /// <summary>A laden market boat with its trader. Afloat, it holds an item at (-.7, -.85).</summary>
    public static Art MarketBoat(this Plot plot, string goods) => Art.Draw(pen =>
    {
        pen.Include(Furniture.Parasol(plot.Bright()), .9f, -.5f);
        pen.Include(plot.Islander().In(Stance.Sit), .65f, -.4f);
        Staging.Each((x, y) => pen.Picture(goods, x, y, .42f), (-.1f, -.65f), (-.3f, -.48f), (.05f, -.48f), (-.7f, -.48f));
        // The hull is last so that it hides the lower part of the trader and the goods. It asks
        // for its own bright colour, separate from the parasol's.
        pen.Hull(2.6f, plot.Bright());
    });

    public static void Basket(this Plot plot, float x, float y)
    {
        // One kind of goods is chosen per basket, outside the drawing, so the three pieces match.
        // The basket's front is drawn over their lower halves.
        var goods = plot.Any("coconut tangerine lime fish roasted-sweet-potato avocado");
        plot.Stand(Art.Draw(pen =>
        {
            Staging.Each((left, top) => pen.Picture(goods, left, top, .38f), (0, -.42f), (-.2f, -.28f), (.2f, -.28f));
            pen.Planks("M-.45 -.4 H.45 L.32 0 H-.32Z", Straw, .18f, .1f);
        }), x, y);
        plot.Hide(x + .15f, y - .45f, y - .01f);
    }

    /// <summary>A canoe with a float and a paddler. Afloat, it holds an item at (-.8, -.75).</summary>
    public static Art Outrigger(this Plot plot, bool sail) => Art.Draw(pen =>
    {
        if (sail)
        {
            pen.Panel("M0 -.6 Q-.6 -2 -.2 -3.2 Q.5 -2.5 1.5 -2.6 Q1 -1.2 0 -.6Z", Cream,
                _ => pen.Stroke("M-.6 -1.9 L1.2 -1.5 M-.6 -2.4 L1.4 -2", Red, .2f));
            pen.Rod("M0 -.4 Q-.6 -2 -.2 -3.2", Bark, .06f);
        }
        pen.Include(plot.Islander().In(Stance.Sit), .7f, -.3f);
        pen.Panel("M-1.7 -.9 Q-1.3 -.5 0 -.5 T1.7 -.9 Q1.5 -.1 1 -.1 H-1 Q-1.5 -.1 -1.7 -.9Z", Rgb(0xb8603c),
            _ => pen.Stroke(Shapes.Svg("M-1.5 -.38 H1.5"), Cream, .07f, dash: .12f));
        // The float and its arms come after the hull and therefore lie on the viewer's side of the
        // canoe.
        pen.Rod("M-.5 -.5 L-.6 0 M.3 -.5 L.2 0 M-1 .02 H.7", Tropics.Bamboo, .08f);
    });

    private static void Stilts(Pen pen)
    {
        foreach (var x in new[] { -1.4f, -.5f, .5f, 1.4f })
        {
            pen.Oval(x, 0, .22f, .07f, Foam);
            // The posts run from -.8 to 0, the floor height that Hut uses. The platform afterwards
            // covers their tops.
            pen.Box(x - .08f, -.8f, .16f, .8f, Bark);
        }
        pen.Planks("M-1.7 -.9 H1.7 V-.6 H-1.7Z", Wood);
    }

    private static void Headdress(Pen pen)
    {
        // Five plumes fan out at -50, -25, 0, 25 and 50 degrees around one pivot and use Brights 0
        // to 4. The amber band comes last to cover their roots.
        for (var plume = -2; plume <= 2; plume++)
            pen.At(0, -.15f, () => pen.Oval(0, -.3f, .08f, .24f, Seafolk.Brights[plume + 2], edge: true), turn: plume * 25);
        pen.Box(-.26f, -.24f, .52f, .11f, Amber);
    }
}
