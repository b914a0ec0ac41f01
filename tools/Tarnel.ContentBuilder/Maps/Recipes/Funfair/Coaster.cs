/*
 * Draws a roller coaster into a plot and sends two trains along it. Build parses one SVG path and
 * uses it twice: Section cuts its picture into slices that meet side by side, and Ride turns the
 * same path into timed poses, so rails and cars stay together. Cars are placed at the plot's
 * origin because the poses already hold plot coordinates. Depth numbers do the layering: cars run
 * just before the track, and the cave stands before both and covers the track's end.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>The roller coaster: its train comes in over the map's right edge, loops, and dives into a dragon's cave.</summary>
internal static class Coaster
{
    private const float Ground = 10.2f;
    private const float SectionWidth = 7;
    private const float CarLength = 1.05f;
    private const float Speed = 2.6f;

    private const string Hills = "M27 7 H21.5 C19.5 7 19.2 3 17 3 C14.6 3 14.8 8.8 11.6 8.8";
    /// <summary>
    /// Loop and Finish have no starting point of their own; each goes on from where the string
    /// before it ends, so the order of joining matters.
    /// </summary>
    private const string Loop = " C9.5 8.8 7.9 7.6 7.9 5.5 C7.9 2.6 12 2.6 12 5.5 C12 7.6 10.4 8.9 8.4 8.9";
    private const string Finish = " C6.8 8.9 6.8 6.9 5.5 6.9 C4.4 6.9 4.2 8.9 2.8 8.9 H2";

    public static void Build(Plot area)
    {
        var track = Shapes.Svg(Hills + Loop + Finish);
        area.Shade(Shapes.Box(1, Ground - .3f, 21, .5f));
        area.Reserve(2, 7.6f, 19, Ground - 7.5f);
        for (var left = 0f; left < area.Width; left += SectionWidth)
            area.Put(Section(track, left + SectionWidth / 2), left + SectionWidth / 2, Ground);
        foreach (var x in new[] { 5.4f, 9.3f, 14.2f, 16.4f, 18.6f })
            area.Hide(x, Ground - .05f, Ground - .01f);

        var (ride, troupe) = (Ride(track), area.NewTroupe());
        // ride.Seconds * Speed gives back the track's length, so each car trails the one ahead by
        // CarLength as a share of the lap. The second train runs half a lap from the first.
        for (var train = 0; train < 2; train++)
            for (var car = 0; car < 4; car++)
                area.Put(Car(area, train == 0 ? Gold : Mint), 0, 0, Ground + .01f)
                    .Moving(ride, .33f + train * .5f - car * CarLength / (ride.Seconds * Speed), troupe);
        Cave(area, 2.2f, Ground + .1f);
    }

    /// <summary>A slice of the track and its trestles, small enough for an atlas.</summary>
    private static Art Section(SKPath track, float middle) => Art.Draw(pen => pen.At(-middle, -Ground, () =>
        pen.Inside(Shapes.Box(middle - SectionWidth / 2 - .03f, 0, SectionWidth + .06f, Ground + .1f), () =>
        {
            // Bridges the loop with a straight line, then closes along the ground, so the trestles
            // stay below the hills. The 10.2 here and in the rods repeats Ground and must change
            // with it.
            var under = Shapes.Svg(Hills + " L8.4 8.9" + Finish + " V10.2 H27Z");
            pen.Inside(under, () => Trestles(pen));
            pen.Rod("M7.9 5.5 V10.2 M12 5.5 V10.2", Cream, .12f);
            pen.Stroke(track, Cherry.Darker(.3f), .32f);
            pen.Stroke(track, Cherry, .25f);
            pen.Bulbs(track, .38f);
        })), outline: 0);

    private static void Trestles(Pen pen)
    {
        // The wider dark pass is finished before the pale one starts, so no dark edge cuts across
        // a pale joint.
        foreach (var (color, width) in new[] { (Plum, .035f), (Cream, 0) })
            for (var x = 2.1f; x < 22; x += 1.1f)
            {
                for (var y = Ground; y > 2; y -= 1.2f)
                {
                    pen.Line(x, y, x + 1.1f, y - 1.2f, color, .04f + width);
                    pen.Line(x, y - 1.2f, x + 1.1f, y - 1.2f, color, .06f + width);
                }
                pen.Line(x, 2, x, Ground, color, .11f + width);
            }
    }

    private static Motion Ride(SKPath track)
    {
        const float step = .2f;
        var (poses, turn) = (new List<Pose>(), 0f);
        foreach (var (point, ahead) in Shapes.Along(track, step))
        {
            // Heading left counts as 0. IEEERemainder adds the shortest turn, so the angle runs on
            // through the loop: 90 going up, 180 at the top, then 270 instead of a leap to -90.
            turn += MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(-ahead.Y, -ahead.X)) - turn, 360);
            poses.Add(new Pose(point.X, point.Y, turn));
        }
        // One less than the count, so that t = 1 lands on the last pose and not past it.
        var steps = poses.Count - 1;
        return new Motion(steps * step / Speed, t => poses[(int)MathF.Round(t * steps)], steps);
    }

    private static Art Car(Plot area, SKColor color) => Art.Draw(pen =>
    {
        pen.Include(area.Visitor().In(Stance.Cheer, .7f), .08f, -.2f);
        pen.Shape("M-.5 -.18 Q-.55 -.62 -.2 -.62 H.3 L.36 -.8 H.48 V-.18Z", color);
        pen.Star(0, -.42f, .13f, Cream);
        pen.Twice(() => pen.Wheel(.28f, -.17f, .11f));
    });

    private static void Cave(Plot area, float x, float y)
    {
        var rock = Rgb(0x8b74c4);
        area.Stand(Art.Draw(pen =>
        {
            pen.Panel("M-2 0 L-1.8 -2.4 L-1.2 -3.1 L-.7 -4.7 L.4 -4.8 L.8 -3.6 L1.3 -2.9 L1.7 0Z", rock, shape =>
            {
                pen.Speckle(shape, 3, (left, top) => pen.Oval(left, top, .3f, .13f, rock.Lighter(pen.Dice.Between(.08f, .2f))));
                pen.Shape("M-1 -4.9 H.7 L.6 -3.7 L.3 -4.1 L0 -3.4 L-.3 -4.1 L-.7 -3.7Z", Orange);
            });
            pen.Shape("M-1.1 0 V-1.2 Q-.3 -2.6 .5 -1.2 V0Z", Plum);
            pen.Picture("treasure-chest", -.55f, 0, .85f);
            pen.Picture("dragon", -.1f, -4.5f, 2.3f, flip: true);
        }), x, y);
        area.Smoke(x + 1, y - 6.2f, y);
        area.Hide(x + .15f, y, y);
        area.Hide(x - 1.4f, y - 2.7f, y - .01f);
    }
}
