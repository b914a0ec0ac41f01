/*
 * Extends Plot with the layers a map's floor is built from. A call usually marks a shape with its
 * Surface and then paints it, and since later paint and marks cover earlier ones, the order of
 * calls matters: a Crossing goes on after its Road. Grass, Gravel and Water rest on Mottle,
 * Footpath and Rails on Gravel, and Road on Paving. Water also queues glints that look for open
 * water only when the plot runs its deferred work.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Textured ground. Each call paints over what is there and says what the surface now is.</summary>
public static class Ground
{
    /// <summary>
    /// Shared by Road and Crossing, so that the strip with which a crossing hides the centre line
    /// blends into the road.
    /// </summary>
    private static readonly SKColor Asphalt = Rgb(0x9a9bb0);

    /// <summary>Any natural ground: a colour with lighter and darker patches.</summary>
    public static void Mottle(this Plot plot, SKPath shape, SKColor color, SKColor dark, SKColor light, Surface surface)
    {
        // The surface passed in is what tells the callers apart: the same drawing serves for soft
        // lawn, a closed railway bed or open water.
        plot.Mark(shape, surface);
        plot.Paint(pen =>
        {
            pen.Fill(shape, color);
            pen.Speckle(shape, .22f, (x, y) =>
            {
                // Patches are half as high as they are wide, which makes the ground look seen at a
                // slant.
                var radius = pen.Dice.Between(.5f, 1.5f);
                pen.Oval(x, y, radius, radius / 2, pen.Dice.Pick(dark, light).Faded(.3f));
            });
        });
    }

    public static void Grass(this Plot plot, SKPath shape, SKColor? color = null)
    {
        var green = color ?? Lawn;
        // The dark patches go only .6 of the way from the lawn to this tuft colour, so the blades
        // drawn over them still stand out.
        var tuft = green.Toward(Rgb(0x2f8a4a), .33f);
        plot.Mottle(shape, green, green.Toward(tuft, .6f), green.Toward(Rgb(0xf2f59a), .35f), Surface.Soft);
        plot.Paint(pen =>
        {
            pen.Speckle(shape, 1.6f, (x, y) =>
            {
                // Three blades fan out from nearly one root: the feet lie .04 apart and the tips
                // .09, so the right blade runs from x + .04 to x + .09.
                for (var blade = -1; blade <= 1; blade++)
                    pen.Line(x + blade * .04f, y, x + blade * .09f, y - .12f, tuft, .028f);
            });
            // Cream is listed twice to give it two of the four chances.
            pen.Speckle(shape, .5f, (x, y) => pen.Daisy(x, y, .05f, pen.Dice.Pick(Cream, Cream, Rgb(0xffdb5e), Rgb(0xf9aec6))));
        });
    }

    /// <summary>Sand or trodden earth, strewn with pebbles.</summary>
    public static void Gravel(this Plot plot, SKPath shape, SKColor? color = null, Surface surface = Surface.Sand)
    {
        var sand = color ?? Sand;
        // Painted before the fill, which covers the inner half of this line; only a faint rim of
        // .08 is left outside the shape.
        plot.Paint(pen => pen.Stroke(shape, sand.Darker(.5f).Faded(.16f), .16f));
        plot.Mottle(shape, sand, sand.Darker(.06f), sand.Lighter(.5f), surface);
        plot.Paint(pen => pen.Speckle(shape, 3.5f,
            (x, y) => pen.Oval(x, y, pen.Dice.Between(.03f, .08f), .03f, sand.Toward(Bark, pen.Dice.Between(.12f, .25f)))));
    }

    /// <summary>A path along a line in SVG notation. Give all the branches of a network in one line, so that they join.</summary>
    public static void Footpath(this Plot plot, string line, float width = 1.3f, SKColor? color = null) =>
        plot.Gravel(Shapes.Strip(Shapes.Svg(line), width), color, Surface.Path);

    /// <summary>
    /// Lays stones over a darker ground, with the rim stroked first so that the fill hides its
    /// inner half.
    /// </summary>
    public static void Paving(this Plot plot, SKPath shape, SKColor color, float stoneWidth = .5f, float stoneHeight = .32f)
    {
        plot.Mark(shape, Surface.Paved);
        plot.Paint(pen =>
        {
            pen.Stroke(shape, color.Darker(.16f), .16f);
            pen.Fill(shape, color.Darker(.07f));
            // Each stone is .04 smaller than its cell both ways, and the darker fill below shows
            // through as the joints. About one stone in nine is tinted.
            pen.Courses(shape, stoneWidth, stoneHeight, (x, y) =>
            {
                var stone = pen.Dice.Chance(.11f) ? color.Toward(Rgb(0xe3a483), .3f) : color.Lighter(pen.Dice.Between(0, .3f));
                pen.Box(x, y, stoneWidth - .04f, stoneHeight - .04f, stone, .07f, edge: false);
            });
        });
    }

    /// <summary>A road with kerbs and a centre line, between pavements.</summary>
    public static void Road(this Plot plot, string line, float width = 2.6f, float pavement = 1)
    {
        var middle = Shapes.Svg(line);
        var surface = Shapes.Strip(middle, width);
        // The paved strip runs under the whole road: with the defaults it is 2.6 + 2 × 1 = 4.6
        // wide.
        plot.Paving(Shapes.Strip(middle, width + 2 * pavement), Rgb(0xe6ddd0), .7f, .45f);
        // Has to follow Paving, which marks the full strip as Paved; in the other order the
        // carriageway would not stay Closed.
        plot.Mark(surface, Surface.Closed);
        plot.Paint(pen =>
        {
            // The kerb is a stroke .25 wider than the road, of which the asphalt leaves .125
            // showing on either side.
            pen.Stroke(middle, Rgb(0xc9bfb8), width + .25f);
            pen.Fill(surface, Asphalt);
            pen.Speckle(surface, 7, (x, y) =>
                pen.Oval(x, y, .035f, .02f, pen.Dice.Pick(Asphalt.Darker(.08f), Asphalt.Lighter(.12f))));
            pen.Stroke(middle, Cream, .07f, dash: .52f);
        });
    }

    /// <summary>A zebra crossing, by its middle, over a level road.</summary>
    public static void Crossing(this Plot plot, float x, float y, float roadWidth = 2.6f) => plot.Paint(pen =>
    {
        // Blots out the dashed centre line where the stripes will lie. The surface is not marked
        // here, so the road keeps the one it has.
        pen.Box(x - .9f, y - .1f, 1.8f, .2f, Asphalt, 0, edge: false);
        // With the default width and y = 0 the stripes start at -1.18 and step by .42 up to .92,
        // which makes six. The last ends at 1.18, so both kerbs keep the same gap of .12.
        for (var top = y - roadWidth / 2 + .12f; top < y + roadWidth / 2 - .3f; top += .42f)
            pen.Box(x - .65f, top, 1.3f, .26f, Cream, edge: false);
    });

    /// <summary>Open water with a shaded far bank, pale shallows, ripples and moving glints.</summary>
    public static void Water(this Plot plot, SKPath shape, SKColor? color = null, SKColor? bank = null)
    {
        var blue = color ?? Aqua;
        var deep = blue.Toward(Rgb(0x1f6fb0), .3f);
        // Must come before the water is filled in, which leaves the outer .35 of this stroke as
        // the bank.
        if (bank is { } shore)
            plot.Paint(pen => pen.Stroke(shape, shore, .7f));
        plot.Mottle(shape, blue, blue.Toward(deep, .6f), blue.Lighter(.15f), Surface.Water);
        plot.Paint(pen =>
        {
            // Both strokes are moved down and kept inside the shape, so they are broader along the
            // upper shore. The foam reaches .4 + .16 = .56 in from a level upper edge but .24 from
            // a lower one; the deep line reaches .14 and .06.
            pen.Inside(shape, () => pen.At(0, .16f, () => pen.Stroke(shape, Foam.Faded(.3f), .8f)));
            pen.Inside(shape, () => pen.At(0, .04f, () => pen.Stroke(shape, deep, .2f)));
            pen.Speckle(shape, .9f, (x, y) => Ripple(pen, x, y, pen.Dice.Pick(Foam.Faded(.7f), deep.Faded(.5f))));
        });

        var glint = Art.Draw(pen => pen.At(0, 0, () => Ripple(pen, 0, 0, SKColors.White), scale: 1.3f), outline: 0);
        var box = shape.Bounds;
        // One try for each 7 square units of the bounding box, so a 10 by 7 pond gets ten. The box
        // can reach beyond the water, and such spots fail the test for room.
        for (var i = 0; i < box.Width * box.Height / 7; i++)
        {
            // The dice are thrown here and not in the deferred call, so the number of throws does
            // not depend on which glints find room.
            var (x, y) = (plot.Dice.Between(box.Left, box.Right), plot.Dice.Between(box.Top, box.Bottom));
            // Deferred so that whatever has been placed or marked by then, such as a deck across
            // the pond, keeps glints away.
            plot.Later(() =>
            {
                if (plot.HasRoom(x, y + .1f, 1.2f, .3f, Surface.Water))
                    plot.Put(glint, x, y, Plot.Flat).Moving(Motion.Shimmer());
            });
        }
    }

    /// <summary>A wooden deck. Over water, give it posts.</summary>
    public static void Deck(this Plot plot, float x, float y, float width, float height, bool posts = false)
    {
        var shape = Shapes.Box(x, y, width, height);
        // Replaces the mark below, so a deck built over water counts as Path. It must therefore
        // come after the Water call.
        plot.Mark(shape, Surface.Path);
        plot.Paint(pen =>
        {
            for (var post = 0; posts && post <= (int)width; post++)
            {
                // Spreads (int)width + 1 posts from edge to edge: a deck 3 wide has four, .94
                // apart, the last one ending flush with the right side.
                var left = x + post * (width - .18f) / (int)width;
                pen.Arc(left + .09f, y + height + .45f, .2f, .07f, 0, 360, Foam, .035f);
                pen.Box(left, y + height, .18f, .48f, Bark);
            }
            pen.Box(x + width, y + .2f, .2f, height, Ink.ShadowColor, edge: false);
            // Reaches .17 below the planks to show as the front edge of the deck, and also appears
            // as the seams between them.
            pen.Box(x - .03f, y - .03f, width + .06f, height + .2f, Wood.Darker(.22f));
            pen.Courses(shape, 2.2f, .27f, (left, top) =>
                pen.Box(left, top, 2.17f, .24f, Wood.Lighter(pen.Dice.Between(.15f, .42f)), edge: false));
        });
    }

    /// <summary>Dug earth with a furrow for each row.</summary>
    public static void Soil(this Plot plot, float x, float y, float width, int rows, float rowHeight = .75f)
    {
        var shape = Shapes.Box(x, y, width, rows * rowHeight + .25f, .2f);
        plot.Mark(shape, Surface.Closed);
        plot.Paint(pen =>
        {
            pen.Stroke(shape, Wood.Lighter(), .16f);
            pen.Fill(shape, Earth, edge: true);
            // Counts from 1 because each furrow lies .15 above the lower end of its row: .6, 1.35
            // and 2.1 for the default height. Crops sets its plants by the same .75.
            for (var row = 1; row <= rows; row++)
                pen.Line(x + .35f, y + row * rowHeight - .15f, x + width - .35f,
                    y + row * rowHeight - .15f, Earth.Darker(.17f), .26f);
            pen.Speckle(shape, 6, (left, top) => pen.Oval(left, top, .04f, .025f, Earth.Lighter(.18f)));
        });
    }

    /// <summary>A railway track along a line in SVG notation.</summary>
    public static void Rails(this Plot plot, string line)
    {
        var middle = Shapes.Svg(line);
        plot.Gravel(Shapes.Strip(middle, 1.7f), Rgb(0xcfc4bd), Surface.Closed);
        plot.Paint(pen =>
        {
            // Each sleeper lies across the track: (-Y, X) is the heading turned by a right angle.
            // Where the track runs right, heading (1, 0), it goes from .48 below the line to .48
            // above.
            foreach (var (point, ahead) in Shapes.Along(middle, .45f))
                pen.Line(point.X - ahead.Y * .48f, point.Y + ahead.X * .48f, point.X + ahead.Y * .48f,
                    point.Y - ahead.X * .48f, Bark, .17f);
            // Stroking the outline of one strip gives both rails, .62 apart, and the thin pale
            // stroke on top makes them shine.
            var rails = Shapes.Strip(middle, .62f);
            pen.Stroke(rails, Iron, .1f);
            pen.Stroke(rails, Rgb(0xdde4ee), .04f);
        });
    }

    /// <summary>A checked blanket, 2.4 by 1.45 units, by its top-left corner.</summary>
    public static void Blanket(this Plot plot, float x, float y, SKColor color)
    {
        // Starts .5 to the left because the skew slides the lower edge that far: .35 × 1.44 is
        // about .5.
        plot.Reserve(x - .5f, y, 2.9f, 1.45f);
        plot.Paint(pen => pen.At(x, y, () =>
        {
            pen.Canvas.Skew(-.35f, 0);
            pen.Box(0, 0, 2.4f, 1.44f, Cream);
            // The stripes are see-through, so the colour is stronger where the two sets cross,
            // which makes the checks.
            for (var i = 0; i < 5; i++)
                pen.Box(i * .53f, 0, .27f, 1.44f, color.Faded(.47f), 0, edge: false);
            for (var i = 0; i < 3; i++)
                pen.Box(0, i * .58f, 2.4f, .27f, color.Faded(.47f), 0, edge: false);
        }));
    }

    /// <summary>
    /// Serves both the painted ripples and the moving glints, so that they share one form.
    /// </summary>
    private static void Ripple(Pen pen, float x, float y, SKColor color)
    {
        pen.Arc(x - .13f, y - .06f, .14f, .08f, 25, 130, color, .035f);
        pen.Arc(x + .13f, y - .06f, .14f, .08f, 25, 130, color, .035f);
    }
}
