/*
 * Draws plants and sets them on a Plot, often together with a place to hide something. Leaves and
 * Daisy work on a Pen and are the building blocks for the rest, which wrap them in an Art and hand
 * that to the plot. Depths decide what covers what: a hiding place at y - .01 lies behind a plant
 * whose foot is at y. Sizes are rounded and variants are few, which keeps the number of different
 * drawings small. Undergrowth fills the soft ground that is left, so it belongs after the other
 * things on a map.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>A tree's or bush's leaves, and the fruit or blossom among them.</summary>
public sealed record Foliage(SKColor Color, SKColor? Dots = null)
{
    /// <summary>
    /// The second colour becomes the dots that Leaves strews over the crown; kinds without one stay
    /// plain.
    /// </summary>
    public static readonly Foliage Apple = new(Rgb(0x63b74f), Red);
    public static readonly Foliage Lime = new(Rgb(0x8bc648));
    public static readonly Foliage Oak = new(Rgb(0x4aa862));
    public static readonly Foliage Blossom = new(Rgb(0xf9aec6), Cream);
    public static readonly Foliage Autumn = new(Rgb(0xf2b441));
}

/// <summary>Trees, bushes and flowers, placed by the middle of their foot.</summary>
public static class Plants
{
    /// <summary>
    /// Picture names parted by spaces, which Undergrowth scatters unless a map names its own.
    /// </summary>
    private const string Wildlife =
        "herb rock rabbit chipmunk hedgehog wood mushroom brown-mushroom snail bird black-bird butterfly cat";

    /// <summary>A rounded mass of leaves about (x, y), flattened by the squash.</summary>
    public static void Leaves(this Pen pen, float x, float y, float radius, float squash, Foliage foliage)
    {
        // Chance comes from the pen's dice, so adding, dropping or moving a throw changes
        // everything drawn after it.
        var (dice, shade) = (pen.Dice, foliage.Color.Toward(Rgb(0x1f5f63), .26f));
        // Nine lobes stand 40 degrees (.698) apart, each turned by at most .3, too little to
        // overtake the next. The list is needed because the lobes are drawn twice: run anew, the
        // query would throw the dice again and the lit leaves would not sit on their shade.
        var lobes = Enumerable.Range(0, 9).Select(i => MathF.SinCos(i * .698f + dice.Between(0, .3f)))
            .Select(angle =>
                (X: angle.Cos * radius * .62f, Y: angle.Sin * radius * .6f * squash, Size: radius * dice.Between(.36f, .47f)))
            .ToList();
        lobes.ForEach(lobe => pen.Disc(x + lobe.X, y + lobe.Y, lobe.Size, shade));
        // Closes the hollow that the ring of lobes leaves in the middle.
        pen.Oval(x, y, radius * .7f, radius * .7f * squash, shade);
        // The lit lobes are smaller and moved up and to the left, so that shade shows at the lower
        // right.
        lobes.ForEach(lobe => pen.Oval(x + lobe.X * .8f - radius * .07f, y + lobe.Y * .75f - radius * .13f,
            lobe.Size * .9f, lobe.Size * .85f, foliage.Color));
        pen.Oval(x, y - radius * .1f, radius / 2, radius / 2 * squash, foliage.Color);
        for (var i = 0; i < 4; i++)
            pen.Oval(x - radius * dice.Between(0, .5f), y - radius * squash * dice.Between(.2f, .55f),
                radius * .22f, radius * .18f, foliage.Color.Lighter(.2f));
        // Small curved strokes suggest single leaves. Their number grows with the radius: 14 for a
        // radius of 1.
        for (var i = 0; i < radius * 14; i++)
            pen.Arc(x + dice.Between(-.7f, .7f) * radius, y + dice.Between(-.5f, .6f) * radius * squash,
                .08f, .065f, 20, 140, shade, .028f);
        var twist = foliage.Dots == null ? 0 : dice.Between(0, MathF.Tau);
        // Runs only for foliage with dots, about 11 for a radius of 1. Twist, thrown once, keeps
        // two crowns from having the same pattern.
        for (var i = 0; foliage.Dots is { } dot && i < radius * 11; i++)
        {
            // A sunflower spiral: steps of 2.4 radians, near the golden angle, with the square
            // root keeping the spacing even. For radius 1 the distance grows from about .17 to
            // .76, so the dots stay within the crown.
            var ((sin, cos), distance) = (MathF.SinCos(twist + i * 2.4f), radius * .78f * MathF.Sqrt((i + .5f) / (radius * 11)));
            pen.Disc(x + cos * distance, y + sin * distance * squash * .9f, .07f, dot);
        }
    }

    public static void Daisy(this Pen pen, float x, float y, float radius, SKColor color)
    {
        // Five petals, 1.257 radians or 72 degrees apart.
        for (var petal = 0; petal < 5; petal++)
            pen.Disc(x + MathF.Cos(petal * 1.257f) * radius, y + MathF.Sin(petal * 1.257f) * radius, radius * .7f, color);
        // Amber petals get a cream heart, which would otherwise vanish among them.
        pen.Disc(x, y, radius / 2, color == Amber ? Cream : Amber);
    }

    public static void Tree(this Plot plot, float x, float y, float radius = 1, Foliage? foliage = null)
    {
        var leaves = foliage ?? plot.Dice.Pick(Foliage.Apple, Foliage.Lime, Foliage.Oak,
            Foliage.Oak, Foliage.Blossom, Foliage.Autumn);
        // Rounds to fifths, so that radii of .95 and 1.07 both give a tree of size 1.
        var size = MathF.Round(radius * 5) / 5;
        plot.Stand(Art.Draw(pen =>
        {
            pen.Polygon(Bark, -.2f, 0, -.11f, -.25f, -.1f, -1.2f, .1f, -1.2f, .12f, -.25f, .22f, 0);
            // Drawn after the trunk to cover its top. At size 1 the middle of the crown is 1.5
            // above the foot.
            pen.Leaves(0, -.7f - size * .8f, size, .92f, leaves);
        }, variant: plot.Dice.Below(2)), x, y);

        // A nest in the crown, 1.2 to 1.5 above the foot for size 1.
        var (nestX, nestY) = (x + plot.Dice.Between(-.3f, .3f) * size, y - .8f - size * plot.Dice.Between(.4f, .7f));
        plot.Hide(nestX, nestY - .05f, y);
        // A small tuft at y + .01, just in front of the hiding place at y, so that what is hidden
        // seems to sit among the leaves. It has no dots, whatever the tree bears.
        plot.Put(Art.Draw(pen => pen.Leaves(0, 0, .45f, .4f, leaves with { Dots = null }), outline: 0), nestX, nestY, y + .01f);
    }

    public static void Fir(this Plot plot, float x, float y, float radius = 1, SKColor? color = null)
    {
        var (size, green) = (MathF.Round(radius * 5) / 5, color ?? Rgb(0x35906b));
        plot.Stand(Art.Draw(pen =>
        {
            pen.Polygon(Bark, -.18f, 0, -.1f, -.7f, .1f, -.7f, .18f, 0);
            // Four tiers from the bottom up, each overlapping the one below. At size 1 they are
            // .95 high but only .48 apart, and half their width shrinks from .9 to .36.
            for (var tier = 0; tier < 4; tier++)
            {
                var (half, hem) = (size * (.9f - tier * .18f), -.45f - tier * size * .48f);
                pen.Polygon(green.Lighter(tier * .06f), -half, hem, -half * .4f, hem + .12f,
                    half * .4f, hem + .12f, half, hem, 0, hem - size * .95f);
                // Darkens the right side of the tier, away from the light.
                pen.Fill(Shapes.Polygon(half * .3f, hem + .1f, half, hem, 0, hem - size * .95f), green.Darker(.16f));
            }
        }), x, y);
        plot.Hide(x + plot.Dice.Between(-.25f, .25f), y - .5f - size * .5f, y);
    }

    public static void Bush(this Plot plot, float x, float y, float radius = .5f, Foliage? foliage = null)
    {
        // Rounds to tenths: .44 becomes .4.
        var size = MathF.Round(radius * 10) / 10;
        var leaves = foliage ?? plot.Dice.Pick<Foliage>(
            new(Rgb(0x62b556)), new(Rgb(0x4fa862), Cream), new(Rgb(0x82c04c)), new(Rgb(0x62b556), Pink), new(Rgb(0x4fa862), Amber));
        // Three shapes of each bush, chosen by where it grows, so that neighbours differ without a new throw of the dice.
        var shape = (int)MathF.Abs(MathF.Round(x * 7 + y * 3)) % 3;
        // A bush at (2, 3) takes shape 23 % 3 = 2. Only the flip costs a throw here.
        plot.Stand(Art.Draw(pen => pen.Leaves(0, -size * .68f, size, .62f, leaves), shape), x, y, flip: plot.Dice.Chance(.5f));
        plot.Hide(x + plot.Dice.Between(-.5f, .5f) * size, y - size * 1.5f + .22f, y - .01f);
    }

    /// <summary>A clipped hedge from x to x + width.</summary>
    public static void Hedge(this Plot plot, float x, float y, float width)
    {
        var green = Rgb(0x4fa862);
        plot.Barrier(Art.Draw(pen =>
        {
            var shape = Shapes.Box(0, -.78f, width, .78f, .2f);
            pen.Fill(shape, green.Darker(.12f));
            // Overlapping pale ovals, .27 apart, give the top its clipped, wavy look.
            for (var left = .2f; left < width - .1f; left += .27f)
                pen.Oval(left, -.66f + pen.Dice.Between(-.02f, .02f), .2f, .19f, green.Lighter(.14f));
            pen.Speckle(shape, 14, (left, top) => pen.Arc(left, top, .07f, .06f, 20, 140, green.Darker(.26f), .026f));
        }), x, y, width, peep: .62f);
    }

    /// <summary>A clump of one kind of imported flower.</summary>
    public static void Flowers(this Plot plot, float x, float y, string kinds = "tulip hyacinth sunflower rose blossom")
    {
        // Chosen once, outside the drawing, so that the four flowers of a clump are of one kind.
        var flower = plot.Any(kinds);
        plot.Stand(Art.Draw(pen =>
        {
            // The even flowers stand .14 higher and are drawn first, as a back row that 1 and 3
            // partly cover.
            foreach (var i in new[] { 0, 2, 1, 3 })
                pen.Picture(flower, -.36f + i * .24f, i % 2 * .14f - .14f, pen.Dice.Between(.44f, .56f));
        }), x, y, flip: plot.Dice.Chance(.5f));
        plot.Hide(x, y - .35f, y - .01f);
    }

    /// <summary>An oval bed of small flowers within a stone rim, by its middle.</summary>
    public static void FlowerBed(this Plot plot, float x, float y, float radius, params SKColor[] blooms)
    {
        // Drawn upwards from the front of the rim, hence placed radius × .45 below y to bring the
        // middle of the bed to y.
        plot.Stand(Art.Draw(pen =>
        {
            // The darker oval, .1 lower, shows under the rim as the side of the stone.
            pen.Oval(0, -radius * .45f + .1f, radius, radius * .45f, Stone.Darker(.12f), edge: true);
            pen.Oval(0, -radius * .45f, radius, radius * .45f, Stone.Lighter(), edge: true);
            var bed = Shapes.Oval(0, -radius * .45f - .04f, radius - .12f, radius * .45f - .06f);
            pen.Fill(bed, Leaf.Darker(.15f));
            pen.Speckle(bed, 40, (left, top) => pen.Disc(left, top, .08f, Leaf.Lighter(pen.Dice.Between(0, .15f))));
            pen.Speckle(bed, 26, (left, top) => pen.Daisy(left, top, .06f, pen.Dice.Pick(blooms)));
        }), x, y + radius * .45f);
        // The depth y + radius is greater than that of the bed's foot, so the hidden thing shows
        // in front of the flowers.
        plot.Hide(x + plot.Dice.Between(-.4f, .4f) * radius, y + .1f, y + radius);
    }

    /// <summary>Long grass with a few wild flowers, painted on the ground.</summary>
    public static void Tuft(this Plot plot, float x, float y) => plot.Paint(pen =>
    {
        // One throw for the whole tuft, so its three flowers match.
        var bloom = pen.Dice.Pick(Cream, Amber, Pink, Red, Blue.Lighter());
        for (var blade = -3; blade <= 3; blade++)
        {
            var (tipX, tipY) = (x + blade * .09f, y - pen.Dice.Between(.22f, .45f));
            pen.Line(x + blade * .035f, y, tipX, tipY, Leaf.Darker(pen.Dice.Between(0, .12f)), .04f);
            // Blades -2, 0 and 2 bear a flower; for a negative odd number the remainder is -1,
            // which is not 0 either.
            if (blade % 2 == 0)
                pen.Daisy(tipX, tipY, .055f, bloom);
        }
    });

    /// <summary>A clipped tree in a square tub.</summary>
    public static void Topiary(this Plot plot, float x, float y, SKColor tub) => plot.Stand(Art.Draw(pen =>
    {
        // The stem comes first, so that the leaves hide its top and the tub its foot.
        pen.Box(-.04f, -.9f, .08f, .5f, Bark);
        pen.Leaves(0, -1.12f, .42f, .95f, Foliage.Oak with { Dots = Amber });
        pen.Polygon(tub, -.3f, -.42f, .3f, -.42f, .23f, 0, -.23f, 0);
        pen.Box(-.34f, -.48f, .68f, .1f, tub.Lighter());
    }), x, y);

    public static void Reeds(this Plot plot, float x, float y) => plot.Stand(Art.Draw(pen =>
    {
        for (var stalk = -2; stalk <= 2; stalk++)
        {
            var height = pen.Dice.Between(.6f, 1);
            pen.Line(stalk * .05f, 0, stalk * .14f, -height, Leaf, .05f);
            // Every other stalk bears a brown head, which follows the lean of its stalk near the
            // tip.
            if (stalk % 2 == 0)
                pen.Line(stalk * .125f, -height + .18f, stalk * .14f, -height, Bark, .1f);
        }
    }, plot.Dice.Below(3), Art.ThinOutline), x, y).Moving(Motion.Sway());

    /// <summary>A bed by its top-left corner, with a row for each picture named and a few gaps to hide things in.</summary>
    public static void Crops(this Plot plot, float x, float y, float width, string rows)
    {
        // Put exactly one space between names, since a second one would count as a row with an
        // empty name.
        var crops = rows.Split(' ');
        // One plant for each .66 of width, rounded down: six in a bed 4 wide.
        var across = (int)(width / .66f);
        plot.Soil(x, y, width, crops.Length);
        for (var row = 0; row < crops.Length; row++)
        {
            // Soil is called with its default row height, and the .75 here must stay equal to it
            // for plants to stand in their furrows. Each row leaves one place free for hiding.
            var (foot, gap) = (y + (row + 1) * .75f - .05f, plot.Dice.Below(across));
            for (var i = 0; i < across; i++)
            {
                // Centres each plant in its share of the bed, .15 in from either side. With width
                // 4 the first of six stands about .46 from the left.
                var left = x + .15f + (width - .3f) * (i + .5f) / across;
                if (i == gap)
                    plot.Hide(left, foot, foot - .01f);
                else
                    plot.Put(Art.Of(crops[row], .6f), left, foot, flip: plot.Dice.Chance(.5f));
            }
        }
    }

    /// <summary>Fills what is left of the soft ground with bushes, flowers and small wildlife; 1 is a well-kept garden.</summary>
    public static void Undergrowth(this Plot plot, float density = 1, string wildlife = Wildlife)
    {
        // A plot of 40 by 30 at density 1 gives 54, hence 72 bushes or clumps of flowers, 54
        // animals and such, and 270 tufts.
        var count = (int)(plot.Width * plot.Height * density / 22);
        // Pick returns one of the two actions and the final brackets run it, so only that one
        // throws its dice. The large plants go first, while there is most room, and the tufts fill
        // in last.
        plot.Scatter(count * 4 / 3, Surface.Soft, 1.2f, .8f, (x, y) => plot.Dice.Pick<Action>(
            () => plot.Bush(x, y, plot.Dice.Between(.4f, .62f)),
            () => plot.Flowers(x, y))());
        plot.Scatter(count, Surface.Soft, wildlife, .55f);
        plot.Scatter(count * 5, Surface.Soft, .6f, .5f, plot.Tuft);
    }
}
