/*
 * Furnishes streets and yards with crates, benches, stalls, fences and the like, mostly as
 * extensions of Plot that place a drawing and often offer hiding places with it. Objects that an
 * item can sit inside or behind are split into pieces whose depths differ by hundredths around y,
 * and the item's depth falls between them; changing one of these offsets means checking the
 * others. Pile builds on Barrel and Crate, Bunting on Lamp and Pennants, and Fence on Barrier.
 * Parasol and the Pen extensions only draw, so callers place their results.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>What stands about in streets, yards and markets, placed by the middle of its foot unless it says otherwise.</summary>
public static class Furniture
{
    public static Art Parasol(SKColor color) => Art.Draw(pen =>
    {
        // The pole ends at 1.1 and the canopy's hem hangs at 1, so the canopy, painted afterwards,
        // hides the pole's top.
        pen.Box(-.035f, -1.1f, .07f, 1.1f, Cream);
        pen.Canopy(0, -1.45f, .7f, .45f, color);
    });

    /// <summary>A striped cone with a scalloped hem, hanging from its tip.</summary>
    public static void Canopy(this Pen pen, float x, float y, float radius, float height, SKColor color, int stripes = 5)
    {
        // Stripes share the tip and divide the hem evenly: a radius of .95 with 5 stripes makes
        // each .38 wide. An odd number gives both edges the colour.
        var width = 2 * radius / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var (left, stripe) = (x - radius + i * width, i % 2 == 0 ? color : Cream);
            pen.Oval(left + width / 2, y + height, width / 2, width * .32f, stripe, edge: true);
            pen.Fill(Shapes.Polygon(x, y, left, y + height, left + width, y + height), stripe);
        }
    }

    /// <summary>An open crate, empty or heaped with a picture.</summary>
    public static void Crate(this Plot plot, float x, float y, string? goods = null)
    {
        // The crate is two pieces, the inside at y - .02 and the front boards at y, so that
        // something can lie between them.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.4f, -.58f, .8f, .3f, Wood.Darker(.3f));
            // Without goods the condition fails at once and the crate stays empty; otherwise the
            // picture appears three times, at -.24, 0 and .24.
            for (var i = -1; goods != null && i <= 1; i++)
                pen.Picture(goods, i * .24f, -.28f, .42f);
        }), x, y - .02f, shadow: .5f);
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(-.42f, -.38f, .84f, .19f, Wood);
            pen.Box(-.42f, -.19f, .84f, .19f, Wood);
            pen.Box(-.44f, -.4f, .1f, .4f, Wood.Lighter());
            pen.Box(.34f, -.4f, .1f, .4f, Wood.Lighter());
        }), x, y);
        // In an empty crate the item sits between inside and front, at y - .01. In a full one it
        // moves up and behind the heap, at y - .03, and peeps over the goods.
        plot.Hide(x, y - (goods == null ? .2f : .5f), y - (goods == null ? .01f : .03f));
    }

    public static void Barrel(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.3f, -.72f, .6f, .72f, Wood.Darker(.1f), .17f);
            for (var stave = -1; stave <= 1; stave++)
                pen.Line(stave * .15f, -.6f, stave * .15f, -.04f, Wood.Darker(.3f), .02f);
            pen.Box(-.31f, -.5f, .62f, .06f, Rgb(0x7d8496));
            pen.Box(-.31f, -.22f, .62f, .06f, Rgb(0x7d8496));
            pen.Oval(0, -.68f, .26f, .1f, Wood.Lighter(), edge: true);
        }), x, y);
        // The spot lies on the lid, which is centred .68 above the foot.
        plot.Hide(x, y - .62f, y);
    }

    /// <summary>A barrel, crate, parcel or pot with a decoy leaning against it.</summary>
    public static void Pile(this Plot plot, float x, float y, string goods = "red-apple lemon ear-of-corn pear")
    {
        // The large object goes a little back on one side and the decoy forward on the other: with
        // side 1 and x = 5 they stand at 4.75 and 5.35.
        var side = plot.Dice.Pick(-1, 1);
        var back = x - side * .25f;
        // Picks one of three actions and then runs it with the final brackets, so the other two
        // place nothing.
        plot.Dice.Pick<Action>(
            () => plot.Barrel(back, y - .1f),
            () => plot.Crate(back, y - .1f, plot.Any(goods)),
            () => plot.Stand(plot.Any("package potted-plant basket"), back, y - .1f, .85f))();
        plot.Decoy(x + side * .35f, y + .1f);
    }

    public static void Bench(this Plot plot, float x, float y, SKColor? color = null)
    {
        var slats = color ?? Wood;
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.58f, -.85f, .08f, .85f, Iron);
            pen.Box(.5f, -.85f, .08f, .85f, Iron);
            pen.Box(-.7f, -.88f, 1.4f, .15f, slats);
            pen.Box(-.7f, -.68f, 1.4f, .15f, slats);
            pen.Box(-.75f, -.44f, 1.5f, .22f, slats.Lighter(.15f));
        }), x, y);
        // The item takes the right half of the seat, because the animal or bag below may occupy
        // the left.
        plot.Hide(x + .3f, y - .3f, y);
        if (plot.Dice.Chance(.6f))
            plot.Put(Art.Of(plot.Any("cat black-cat bird handbag shopping-bags"), .55f), x - .42f, y - .3f, y + .01f);
    }

    /// <summary>
    /// Bunting ties its string 1.8 above the foot, at the top of this post, so the two heights must
    /// change together.
    /// </summary>
    public static void Lamp(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        pen.Box(-.04f, -1.8f, .08f, 1.8f, Iron);
        pen.Box(-.1f, -.3f, .2f, .3f, Iron);
        pen.Polygon(Rgb(0xffe9a0), -.1f, -1.78f, -.18f, -2.12f, .18f, -2.12f, .1f, -1.78f);
        pen.Polygon(Iron, -.24f, -2.12f, 0, -2.32f, .24f, -2.12f);
    }, outline: Art.ThinOutline), x, y);

    /// <summary>Pennants strung between two lamps, from x to x + width.</summary>
    public static void Bunting(this Plot plot, float x, float y, float width)
    {
        plot.Lamp(x, y);
        plot.Lamp(x + width, y);
        // The sine stretches the string by up to 7 percent either way and is zero at both ends of
        // a turn, so the motion repeats without a jump.
        plot.Put(Art.Draw(pen => pen.Pennants(0, 0, width, 0), outline: Art.ThinOutline), x, y - 1.8f, y + .02f)
            .Moving(new Motion(3, t => new Pose(ScaleY: 1 + .07f * MathF.Sin(t * MathF.Tau))));
        plot.Reserve(x, y - 1.8f, width, .6f);
    }

    /// <summary>A sagging string of pennants between two points.</summary>
    public static void Pennants(this Pen pen, float x1, float y1, float x2, float y2, float sag = .4f)
    {
        // A span of 4 gives 11 pennants, each widened slightly to fill it. Spans under .36 draw
        // nothing.
        var count = (int)(Math.Abs(x2 - x1) / .36f);
        // The added term is a parabola: 0 at both ends, the full sag at the middle and three
        // quarters of it at a share of .25.
        Vector2 At(float share) => new(float.Lerp(x1, x2, share), float.Lerp(y1, y2, share) + 4 * sag * share * (1 - share));
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (At((float)i / count), At((i + 1f) / count));
            pen.Line(from.X, from.Y, to.X, to.Y, Cream, .025f);
            pen.Polygon(Accents[i % Accents.Count], from.X, from.Y, to.X, to.Y, (from.X + to.X) / 2, (from.Y + to.Y) / 2 + .32f);
        }
    }

    /// <summary>A waving flag on a pole. On a roof, give the building's depth.</summary>
    public static void Flag(this Plot plot, float x, float y, float height, SKColor color, float? depth = null)
    {
        // Pole and cloth are separate pieces so that only the cloth flutters. A given depth means
        // a roof, where the pole casts no shadow.
        plot.Put(Art.Draw(pen =>
        {
            pen.Line(0, 0, 0, -height, Cream, .06f);
            pen.Disc(0, -height, .06f, Amber);
        }, outline: Art.ThinOutline), x, y, depth).WithShadow(depth == null ? .15f : 0);
        // The cloth hangs far above the pole's foot, so it is given the foot's y as its depth.
        plot.Put(Art.Draw(pen =>
        {
            pen.Shape("M0 -.24 Q.2 -.32 .4 -.22 T.85 -.22 L.68 0 L.85 .24 Q.6 .32 .4 .22 T0 .24Z", color);
            pen.Disc(.3f, 0, .1f, Cream);
        }, outline: Art.ThinOutline), x + .02f, y - height + .34f, depth ?? y).Moving(Motion.Flutter());
    }

    /// <summary>A picket fence from x to x + width.</summary>
    public static void Fence(this Plot plot, float x, float y, float width, SKColor? color = null)
    {
        var paint = color ?? Cream;
        plot.Barrier(Art.Draw(pen =>
        {
            pen.Box(0, -.44f, width, .07f, paint.Darker(.12f));
            pen.Box(0, -.2f, width, .07f, paint.Darker(.12f));
            // Pickets follow the rails so that they cover them. A width of 1 gives four, starting
            // at .03, .3, .57 and .84.
            for (var left = .03f; left < width - .1f; left += .27f)
                pen.Polygon(paint, left, 0, left, -.52f, left + .07f, -.62f, left + .14f, -.52f, left + .14f, 0);
        }, outline: Art.ThinOutline), x, y, width, peep: .3f);
    }

    /// <summary>Stands any long, low drawing that starts at its origin. Items peep over it from the given height.</summary>
    public static void Barrier(this Plot plot, Art art, float x, float y, float width, float peep)
    {
        plot.Shade(Shapes.Box(x, y - .08f, width + .12f, .22f, .1f));
        // Bounds.Top is negative, so a drawing 1 high reserves from y - .7 to y + .1, and scenery
        // may overlap its uppermost part.
        plot.Reserve(x, y + art.Bounds.Top * .7f, width, -art.Bounds.Top * .7f + .1f);
        plot.Put(art, x, y);
        // Hiding places start at a random point and follow every 1.7: from .6 on a width of 5 they
        // fall at .6, 2.3 and 4. Widths up to .7 get none. Their depth is just behind the barrier.
        for (var along = plot.Dice.Between(.4f, 1); along < width - .3f; along += 1.7f)
            plot.Hide(x + along, y - peep, y - .01f);
    }

    /// <summary>A market stall 2.4 units wide, by its bottom-left corner, with three kinds of goods and a seller's bust.</summary>
    public static void Stall(this Plot plot, float x, float y, SKColor color, string goods, string seller)
    {
        const float width = 2.4f;
        var (wares, face) = (goods.Split(' '), People.Toned(plot.Dice, seller));
        plot.Shade(Shapes.Polygon(x, y + .14f, x + width + .3f, y + .14f, x + width + .7f, y - 1, x, y - 1));
        plot.Reserve(x - .1f, y - 2.4f, width + .2f, 2.55f);
        // From back to front come the seller at y - .41, the awning with its posts at y - .4 and
        // the counter at y, so the seller looks out from under the awning.
        plot.Put(Art.Of(face, .8f), x + 1, y - .85f, y - .41f).WithFace();
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(.05f, -2, .1f, 1.6f, Wood);
            pen.Box(width - .15f, -2, .1f, 1.6f, Wood);
            pen.Awning(.1f, -2.65f, width - .2f, .68f, color, .25f);
        }), x, y, y - .4f);
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(0, -.92f, width, .42f, Wood.Lighter(.2f));
            // Each heap has two pictures behind and three before them, listed in painting order.
            // With fewer than three goods the names repeat, and any beyond the third are not
            // shown.
            for (var heap = 0; heap < 3; heap++)
                foreach (var (across, up) in new[] { (-.12f, .68f), (.12f, .68f), (-.21f, .52f), (0, .52f), (.21f, .52f) })
                    pen.Picture(wares[heap % wares.Length], .42f + heap * .78f + across, -up, .36f);
            // The counter's front follows the heaps and covers their lowest edge.
            pen.Box(-.05f, -.56f, width + .1f, .56f, Wood);
            pen.Line(0, -.2f, width, -.2f, Wood.Darker(), .02f);
            // Six triangles of .4 fill the width of 2.4, so a change of width must change them
            // too.
            for (var i = 0; i < 6; i++)
                pen.Polygon(i % 2 == 0 ? color : Cream, i * .4f, -.56f, i * .4f + .4f, -.56f, i * .4f + .2f, -.27f);
        }), x, y);
        plot.Hide(x + width - .55f, y - .85f, y - .01f);
        // Depth y - .42 is behind both awning and seller, so the item shows just where it rises
        // above the awning.
        plot.Hide(x + plot.Dice.Between(.5f, 1.9f), y - 2.45f, y - .42f);
        // Joins the first reserved area at y - 2.4 and extends it upwards, over the item that
        // peeps there.
        plot.Reserve(x, y - 3.1f, width, .7f);
    }

    /// <summary>A round table under a parasol, with two chairs and something served.</summary>
    public static void CafeTable(this Plot plot, float x, float y, SKColor color,
        string menu = "hot-beverage shortcake tropical-drink")
    {
        var order = plot.Any(menu);
        plot.Stand("chair", x - .68f, y - .05f, .85f, flip: true);
        plot.Stand("chair", x + .68f, y - .05f, .85f, flip: false);
        // The table stands .05 in front of the chairs and covers their inner edges. The dish is on
        // its left, which leaves the right for the item.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.035f, -1.8f, .07f, 1.8f, Cream);
            pen.Oval(0, -.03f, .2f, .07f, Cream, edge: true);
            pen.Oval(0, -.52f, .5f, .22f, Cream, edge: true);
            pen.Picture(order, -.24f, -.48f, .36f);
            pen.Canopy(0, -2.15f, .95f, .6f, color);
        }), x, y);
        plot.Hide(x + .28f, y - .46f, y);
    }
}
