/*
 * Holds the colours, pen helpers and ready-made props with which the fair is drawn. Pen extensions
 * such as Bulbs, Star, Striped and TentRoof add to a drawing in progress, while Plot extensions
 * build drawings from them and place the result or paint the ground. Within a drawing, later
 * strokes cover earlier ones; between placed pieces the depth argument decides, with the larger
 * number in front. Circle uses that to carry a rider round both sides of a standing object,
 * following a Round.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>The colours, lights, paintwork and street furniture that the whole fair shares.</summary>
internal static class Fairground
{
    public static readonly SKColor Cherry = Rgb(0xe8404f);
    public static readonly SKColor Gold = Rgb(0xfcbf3a);
    public static readonly SKColor Lemon = Rgb(0xffe35e);
    public static readonly SKColor Lime = Rgb(0x8fd14f);
    public static readonly SKColor Mint = Rgb(0x22b8b0);
    public static readonly SKColor Azure = Rgb(0x3f86e8);
    public static readonly SKColor Violet = Rgb(0x8d5ad6);
    public static readonly SKColor Magenta = Rgb(0xf05aa8);
    public static readonly SKColor Orange = Rgb(0xff8a3a);
    public static readonly SKColor Plum = Rgb(0x4a3270);
    public static readonly SKColor Floss = Rgb(0xffc0de);

    /// <summary>
    /// Must stay below the colours: static fields are initialised in the order written, so higher
    /// up it would collect unset ones. The order of entries counts too, since Juggle, Festoon and
    /// the caterpillar train index into it.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> Candy = [Cherry, Mint, Gold, Violet, Orange, Azure, Magenta];

    public static readonly IReadOnlyList<Foliage> Pompoms =
        [new(Floss, Cream), new(Rgb(0xb99af0), Lemon), new(Rgb(0x3fb0a8), Lemon), new(Rgb(0x4fa878), Floss)];

    public static SKColor CandyColor(this Plot plot) => plot.Dice.Pick(Candy);

    /// <summary>A row of light bulbs along a line in SVG notation.</summary>
    public static void Bulbs(this Pen pen, string line, float step = .3f) => pen.Bulbs(Shapes.Svg(line), step);

    public static void Bulbs(this Pen pen, SKPath line, float step = .3f)
    {
        // Each bulb is a pale disc in a gold rim. With a step under about .127, the two radii
        // added, a rim would begin to cover the light of the bulb before it.
        foreach (var (point, _) in Shapes.Along(line, step))
        {
            pen.Disc(point.X, point.Y, .075f, Gold);
            pen.Disc(point.X, point.Y, .052f, Rgb(0xfffde0));
        }
    }

    public static void Star(this Pen pen, float x, float y, float radius, SKColor color) => pen.At(x, y, () =>
        pen.Shape("M0 -1 L.28 -.39 L.95 -.31 L.46 .15 L.59 .81 L0 .48 L-.59 .81 L-.46 .15 L-.95 -.31 L-.28 -.39Z", color, false),
        scale: radius);

    /// <summary>A shape in SVG notation with upright stripes.</summary>
    public static void Striped(this Pen pen, string path, SKColor color, float width = .3f, SKColor? ground = null) =>
        pen.Panel(path, ground ?? Cream, shape =>
        {
            // Coloured stripes start at the left bound and leave equal gaps of ground: width .3 on
            // a shape from 0 to 1 puts them at 0 and .6. The width must be above zero, or x would
            // never advance.
            for (var x = shape.Bounds.Left; x < shape.Bounds.Right; x += 2 * width)
                pen.Box(x, shape.Bounds.Top, width, shape.Bounds.Height, color, 0, edge: false);
        });

    /// <summary>A sweeping tent roof that hangs from its tip, with a gilded and lit hem.</summary>
    public static void TentRoof(this Pen pen, float x, float y, float radius, float height, SKColor color, int gores = 9)
    {
        // Gives a point on a seam, from the tip at down = 0 to the hem at 1. Gore 0 is the far
        // left and gore gores the far right, with the middle ones bulging towards the viewer. The
        // power makes the roof flare: halfway down it has reached about .37 of its radius, not
        // half.
        Vector2 Seam(int gore, float down)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * gore / gores);
            return new(x - cos * radius * MathF.Pow(down, 1.45f), y + (height + sin * radius * .13f) * down);
        }

        for (var gore = 0; gore < gores; gore++)
        {
            var (left, right, cloth) = (Seam(gore, 1), Seam(gore + 1, 1), gore % 2 == 0 ? color : Cream);
            // Nine points down the left seam and nine back up the right one close the outline, and
            // neighbouring gores share a seam exactly.
            var outline = Enumerable.Range(0, 9).Select(step => Seam(gore, step / 8f))
                .Concat(Enumerable.Range(0, 9).Select(step => Seam(gore + 1, 1 - step / 8f)));
            // Painted before the gore, so that just the lower part shows as a scallop below the
            // hem.
            pen.Oval((left.X + right.X) / 2, (left.Y + right.Y) / 2 + .06f, (right.X - left.X) / 2, .3f, cloth.Darker(.12f), true);
            var corners = outline.SelectMany(point => new[] { point.X, point.Y });
            pen.Fill(Shapes.Polygon([.. corners]), cloth.Darker(gore * .1f / gores));
        }
        pen.Arc(x, y + height, radius, radius * .13f, 0, 180, Gold.Darker(.12f), .13f);
        // Clips away the back half of the ring of bulbs, which would otherwise shine through the
        // cloth.
        pen.Inside(Shapes.Box(x - radius - 1, y + height - .05f, 2 * radius + 2, radius),
            () => pen.Bulbs(Shapes.Oval(x, y + height, radius, radius * .13f)));
        pen.Disc(x, y, .11f, Gold, edge: true);
    }

    /// <summary>A round platform whose front edge touches the origin and whose floor is .35 up.</summary>
    public static void Podium(this Pen pen, float radius, float depth, SKColor skirt, SKColor floor)
    {
        // Built from the ground up: the floor comes after the bulbs and hides the back half of
        // their ring, so lights remain along the front wall alone.
        pen.Oval(0, -depth, radius, depth, skirt, edge: true);
        pen.Box(-radius, -depth - .35f, 2 * radius, .35f, skirt, 0, edge: false);
        pen.Bulbs(Shapes.Oval(0, -depth - .17f, radius - .05f, depth), .36f);
        pen.Oval(0, -depth - .35f, radius, depth, floor, edge: true);
        pen.Arc(0, -depth - .35f, radius * .82f, depth * .8f, 0, 360, floor.Darker(.12f), .07f);
    }

    /// <summary>A round sign in a ring of bulbs, by its middle.</summary>
    public static void LitSign(this Pen pen, float x, float y, string picture, SKColor color, float radius = .55f)
    {
        // At the default radius of .55 the bulbs sit at .47 and reach in to about .395, just clear
        // of the emblem's .38. The radius has to be more than .17.
        pen.Disc(x, y, radius, color, edge: true);
        pen.Bulbs(Shapes.Oval(x, y, radius - .08f, radius - .08f), .24f);
        pen.Emblem(x, y, picture, radius - .17f);
    }

    /// <summary>Paving in diamonds of two colours.</summary>
    public static void Harlequin(this Plot plot, SKPath shape, SKColor dark, SKColor light)
    {
        plot.Mark(shape, Surface.Paved);
        plot.Paint(pen =>
        {
            // The fill covers the inner half of this stroke, which leaves a border of .11.
            pen.Stroke(shape, Cream, .22f);
            pen.Fill(shape, dark);
            // Rows are .7 apart, the full height of a diamond, so their tips touch and the dark
            // ground shows as the diamonds between. The extra row covers the bottom edge; Inside
            // trims the overhang.
            for (var (box, row) = (shape.Bounds, 0); row < box.Height / .7f + 1; row++)
                pen.Inside(shape, () => Diamonds(pen, box.Left, box.Right, box.Top + row * .7f, light));
        });
        plot.Confetti(shape, 1.1f);
    }

    public static void Confetti(this Plot plot, SKPath shape, float density) => plot.Paint(pen =>
    {
        void Scrap() => pen.Box(0, 0, .12f, .06f, pen.Dice.Pick(Candy).Lighter(.25f), 0, edge: false);
        // Half a turn is enough, as a rectangle looks the same after 180 degrees.
        pen.Speckle(shape, density, (x, y) => pen.At(x, y, Scrap, turn: pen.Dice.Below(180)));
    });

    /// <summary>A walk of pale bricks with a coloured, studded border, along a line in SVG notation.</summary>
    public static void Promenade(this Plot plot, string line, float width, SKColor border)
    {
        var walk = Shapes.Strip(Shapes.Svg(line), width);
        plot.Paint(pen =>
        {
            // Both strokes are centred on the walk's edge and the bricks follow, so the outer
            // halves stay in view: cream dashes to .17 and the border colour to .25.
            pen.Stroke(walk, border, .5f);
            pen.Stroke(walk, Cream, .34f, dash: .45f);
        });
        plot.Paving(walk, Rgb(0xffe6c4), .42f, .26f);
        plot.Mark(walk, Surface.Path);
        plot.Confetti(walk, 1.6f);
    }

    /// <summary>A pool of warm light on the ground.</summary>
    public static void Glow(this Plot plot, float x, float y, float radius) => plot.Paint(pen =>
    {
        // The ovals are nested, so the middle gets eight faint coats and the rim one, which fades
        // the light outwards.
        for (var ring = 1; ring <= 8; ring++)
            pen.Oval(x, y, radius * ring / 8, radius * ring / 16, Rgb(0xfff2b0).Faded(.085f));
    });

    public static void Twinkle(this Plot plot, float x, float y, float depth) =>
        plot.Put(Art.Draw(pen => pen.Shape("M0 -.26 Q0 0 .26 0 Q0 0 0 .26 Q0 0 -.26 0 Q0 0 0 -.26Z", Rgb(0xfffbd0), false), 0, 0),
            x, y, depth).Moving(Motion.Pulse(.55f, 1.6f));

    public static void GlobeLamp(this Plot plot, float x, float y)
    {
        plot.Glow(x, y, 1.5f);
        plot.Stand(Art.Draw(pen =>
        {
            pen.Rod("M0 0 V-2.2 M-.32 -2 Q-.3 -1.7 0 -1.8 Q.3 -1.7 .32 -2", Cream, .07f);
            pen.Stroke(Shapes.Svg("M0 -.3 V-1.7"), Cherry, .07f, dash: .17f);
            pen.Box(-.12f, -.25f, .24f, .25f, Plum);
            Staging.Each((left, top) => pen.Disc(left, top, .16f, Rgb(0xfff3a8), true), (-.32f, -2.1f), (0, -2.35f), (.32f, -2.1f));
        }, outline: Art.ThinOutline), x, y);
    }

    /// <summary>Paper lanterns strung between two lamps, from x to x + width.</summary>
    public static void Festoon(this Plot plot, float x, float y, float width)
    {
        plot.GlobeLamp(x, y);
        plot.GlobeLamp(x + width, y);
        // The garland's depth of y + .02 brings it in front of both lamps. Its stretch follows a
        // full sine wave, so the motion ends where it began and repeats without a jump.
        plot.Put(Art.Draw(pen =>
        {
            pen.Arc(width / 2, 0, width / 2, .35f, 0, 180, Plum, .025f);
            for (var (left, i) = (.45f, 0); left < width - .3f; left += .45f, i++)
            {
                // Follows the same half oval as the cord. For a width of 4 the lantern at .45
                // hangs .22 down and one at the middle would hang .35. The loop keeps left between
                // 0 and width, so the root stays real.
                var top = .35f * MathF.Sqrt(1 - MathF.Pow(2 * left / width - 1, 2));
                pen.Box(left - .12f, top, .24f, .28f, Candy[i % Candy.Count].Lighter(.15f), .09f);
                pen.Oval(left, top + .14f, .05f, .1f, Cream.Faded(.8f));
            }
        }, outline: Art.ThinOutline), x, y - 1.85f, y + .02f)
            .Moving(new Motion(3, t => new(ScaleY: 1 + .08f * MathF.Sin(t * MathF.Tau))));
        plot.Reserve(x, y - 1.8f, width, .6f);
    }

    /// <summary>A low painted hoarding from x to x + width.</summary>
    public static void Hoarding(this Plot plot, float x, float y, float width, SKColor color) => plot.Barrier(Art.Draw(pen =>
    {
        // Rounds to whole panels and then stretches them to fit: a width of 4 gives 4 panels of 1
        // each, not .9. Anything up to .45 wide rounds to none, so the width must be greater.
        var panels = (int)MathF.Round(width / .9f);
        for (var i = 0; i < panels; i++)
        {
            pen.Box(i * width / panels, -.55f, width / panels, .55f, i % 2 == 0 ? color : Cream, .12f);
            pen.Star((i + .5f) * width / panels, -.27f, .17f, i % 2 == 0 ? Lemon : color);
        }
        for (var i = 0; i <= panels; i++)
            pen.Disc(i * width / panels, -.55f, .07f, Gold, edge: true);
    }), x, y, width, peep: .32f);

    /// <summary>A performer's tub, whose top is .55 up.</summary>
    public static Art Tub(SKColor color) => Art.Draw(pen =>
    {
        pen.Panel("M-.38 -.55 H.38 L.46 -.06 Q0 .1 -.46 -.06Z", color,
            _ => pen.Fill(Shapes.Polygon(-.45f, 0, -.24f, -.5f, 0, 0, .24f, -.5f, .45f, 0), Cream));
        pen.Oval(0, -.55f, .39f, .13f, Gold, edge: true);
    });

    /// <summary>A tub with room for an item on top.</summary>
    public static void EmptyTub(this Plot plot, float x, float y)
    {
        plot.Stand(Tub(plot.CandyColor()), x, y);
        plot.Hide(x, y - .5f, y);
    }

    /// <summary>An open trunk, with room for an item beside what sticks out of it.</summary>
    public static void Trunk(this Plot plot, float x, float y, string contents)
    {
        var color = plot.Dice.Pick(Cherry, Mint, Violet);
        // Lid, contents, hidden item and front are separate pieces at depths y - .04, y - .03, y -
        // .02 and y, so that things sit inside the trunk. Keep that order when changing one.
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.52f, -.95f, 1.04f, .6f, color, .16f);
            pen.Box(-.43f, -.86f, .86f, .5f, Plum, .1f);
        }), x, y - .04f);
        plot.Put(Art.Of(plot.Any(contents), .6f), x - .22f, y - .3f, y - .03f);
        plot.Hide(x + .2f, y - .25f, y - .02f);
        plot.Put(Art.Draw(pen =>
        {
            pen.Box(-.55f, -.42f, 1.1f, .42f, color);
            pen.Twice(() => pen.Box(.32f, -.42f, .1f, .42f, Gold));
            pen.Star(0, -.2f, .14f, Lemon);
        }), x, y);
    }

    /// <summary>Fills what is left of a lawn with pompom shrubs and long grass.</summary>
    public static void Shrubbery(this Plot plot, int shrubs)
    {
        // Shrubs need the larger spots and go first; the grass then fills the gaps.
        plot.Scatter(shrubs, Surface.Soft, 1.1f, .8f, (x, y) => plot.Bush(x, y, plot.Dice.Pick(.4f, .5f), plot.Dice.Pick(Pompoms)));
        plot.Scatter(shrubs * 3, Surface.Soft, .6f, .5f, plot.Tuft);
    }

    /// <summary>A litter bin with a frog's face.</summary>
    public static void Bin(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-.3f, -.75f, .6f, .75f, Lime, .16f);
            pen.Twice(() => pen.Disc(.17f, -.76f, .13f, Lime, edge: true));
            pen.Twice(() => pen.Eye(.17f, -.77f, .085f));
            pen.Shape("M-.22 -.56 H.22 Q.2 -.3 0 -.3 Q-.2 -.3 -.22 -.56Z", Plum);
        }), x, y);
    }

    /// <summary>A painted pot of turning toy windmills.</summary>
    public static void Pinwheels(this Plot plot, float x, float y)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Stroke("M-.05 -.3 L-.32 -.9 M0 -.3 V-1.25 M.05 -.3 L.34 -.85", Cream, .04f);
            pen.Striped("M-.3 -.4 H.3 L.22 0 H-.22Z", Magenta, .12f);
        }), x, y);
        // These offsets repeat the ends of the three sticks above. Each windmill is a piece of its
        // own because it spins about its own centre.
        foreach (var (across, up) in new[] { (-.32f, .9f), (0, 1.25f), (.34f, .85f) })
        {
            var color = plot.CandyColor();
            plot.Put(Art.Draw(pen => pen.Pinwheel(0, 0, color), outline: Art.ThinOutline), x + across, y - up, y + .01f)
                .Moving(Motion.Spin(3));
        }
    }

    public static void Pinwheel(this Pen pen, float x, float y, SKColor color)
    {
        for (var vane = 0; vane < 4; vane++)
            pen.At(x, y, () => pen.Polygon(vane % 2 == 0 ? color : Lemon, 0, 0, 0, -.26f, .16f, -.12f), vane * 90);
    }

    /// <summary>
    /// Sends a drawing round an oval about (x, y). It is two pieces that take turns: one passes before whatever stands at the
    /// given depth, the other behind it.
    /// </summary>
    public static void Circle(this Plot plot, Art art, float x, float y, float depth, Round round, float phase)
    {
        // Both pieces share phase and troupe, so they run in step. Side 1 shows while sin is
        // positive, on the lower and nearer half of the oval, and side -1 on the far half. Each
        // also shows slightly past the change, which avoids a blink.
        foreach (var side in new[] { 1, -1 })
            plot.Put(art, x, y, depth + side * .01f).Moving(new Motion(round.Seconds, t =>
            {
                var (sin, cos) = MathF.SinCos(t * MathF.Tau);
                // Five whole bounces to a lap, so the height matches where the lap closes.
                var rise = round.Gallop * MathF.Sin(t * MathF.Tau * 5);
                // Near the ends of the oval the drawing narrows, to .2 at the least, as if
                // turning, and the far half is mirrored to face the other way. At t = .25 the near
                // piece has a scale of 1, at t = .75 the far one has -1.
                return new Pose(round.RadiusX * cos, round.RadiusY * sin + rise, -round.Swing * cos,
                    ScaleX: side * Math.Clamp(side * sin * 4, .2f, 1), Opacity: side * sin > -.01f ? 1 : 0);
            }, 64), phase, round.Troupe);
    }

    private static void Diamonds(Pen pen, float left, float right, float y, SKColor color)
    {
        // The step equals a diamond's width, so neighbours touch at their side tips. Each gets its
        // own slight tint.
        for (var x = left; x < right + 1; x += 1.1f)
            pen.Fill(Shapes.Polygon(x - .55f, y, x, y - .35f, x + .55f, y, x, y + .35f), color.Lighter(pen.Dice.Between(0, .14f)));
    }
}

/// <summary>The oval that a roundabout's riders follow, how far they rise and fall, and the angle they swing out by.</summary>
internal sealed record Round(string Troupe, float RadiusX, float RadiusY, float Seconds, float Gallop = 0, float Swing = 0);
