/*
 * Assembles the sultan's palace from the ornaments in Masonry, and offers a garden pavilion built
 * the same way. Build claims the ground, puts one wing drawing on each side and the hall in front
 * of them, then adds a balcony scene. Its hiding places repeat positions from Wing and Hall, so a
 * change to those drawings has to be carried over here.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>The sultan's palace and the pavilions of its gardens, placed by the middle of their foot.</summary>
internal static class Palace
{
    private static readonly SKColor Rose = Rgb(0xffdfd6);

    public static void Build(Plot plot, float x, float y)
    {
        plot.Shade(Shapes.Box(x - 8.8f, y - 1.2f, 18.2f, 1.1f, .3f));
        plot.Reserve(x - 9, y - 5, 18, 5);
        // The upper strip is narrow because it is for the hall's dome, whose finial ends about 9.7
        // above the foot.
        plot.Reserve(x - 3.4f, y - 10, 6.8f, 5);
        foreach (var side in new[] { -1, 1 })
        {
            // The wing is drawn from its inner end outwards, so the left one is flipped. Its
            // depth, .4 behind the hall, lets the hall cover the seam.
            plot.Put(Art.Draw(Wing), x + side * 3, y - .4f, flip: side < 0);
            // This and the next place match the outer two of the wing's doors: 3 + 1.1 and 3 +
            // 3.7.
            plot.Hide(x + side * 4.1f, y - .45f, y - .4f);
            plot.Hide(x + side * 6.7f, y - .45f, y - .4f);
            // A depth of y - .41 is just behind the wing, so its wall and battlements cover part
            // of what hides here.
            plot.Hide(x + side * 7.2f, y - 3.9f, y - .41f);
            plot.Reserve(x + side * 6.4f - 2.4f, y - 7.6f, 4.8f, 3);
        }
        plot.Put(Art.Draw(Hall), x, y);
        // She stands at the foot of the hall's upper arch, at -3.3. Hall, woman and balcony front
        // have depths y, y + .01 and y + .02, so the frieze covers her feet.
        plot.Put(plot.Townswoman().In(Stance.Wave, .8f), x, y - 3.3f, y + .01f).WithFace();
        plot.Put(Art.Draw(pen => pen.Frieze(-.9f, -.26f, 1.8f, Crimson)), x, y - 3.25f, y + .02f);
        plot.Hide(x + 2.3f, y - 4.95f, y - .01f);
    }

    public static void Pavilion(this Plot plot, float x, float y, SKColor dome)
    {
        plot.Stand(Art.Draw(pen =>
        {
            pen.Box(-1.7f, -.7f, 3.4f, .7f, Marble);
            pen.Frieze(-1.7f, -.26f, 3.4f, Indigo);
            // The dark back wall comes before curtains and posts, and the eaves come last to cover
            // the foot of the dome.
            pen.Box(-1.45f, -2.5f, 2.9f, 1.85f, dome.Darker(.5f));
            pen.Twice(() =>
            {
                pen.Shape("M.2 -2.5 Q.6 -1.7 1.35 -1.5 L1.15 -.6 H1.5 V-2.5Z", Pink);
                pen.Box(1.35f, -2.5f, .2f, 2.1f, Marble);
            });
            pen.Dome(0, -2.7f, 1.15f, dome);
            pen.Polygon(Marble, -1.9f, -2.35f, -1.5f, -2.75f, 1.5f, -2.75f, 1.9f, -2.35f);
        }), x, y);
        plot.Hide(x + 1.4f, y - 2.6f, y - .01f);
    }

    private static void Hall(Pen pen)
    {
        // The drum reaches down to -4.7, behind a wall whose top is at -4.9, so no gap shows
        // beneath it.
        pen.Box(-1.9f, -5.7f, 3.8f, 1, Rose);
        pen.Dome(0, -5.6f, 1.95f, Gold);
        pen.Rampart(-3, 0, 6, 4.9f, Marble);
        pen.Frieze(-3, -4.8f, 6, Turquoise);
        pen.Box(-1.5f, -3.05f, 3, 3.05f, Indigo);
        pen.Courses(Shapes.Box(-1.4f, -2.95f, 2.8f, 2.95f), .36f, .18f, (x, y) => pen.Daisy(x, y, .04f, Spring));
        pen.Arch(0, 0, 1.9f, 2.6f, Crimson, Gold);
        pen.Line(0, 0, 0, -2.55f, Dusk, .04f);
        pen.Arch(0, -3.3f, 1.1f, 1.15f, Dusk, Gold);
        // Only the right half is written out; Twice mirrors it. That gives each door leaf six
        // studs and each side two windows and a turret.
        pen.Twice(() =>
        {
            Each((x, y) => pen.Disc(x, y, .06f, Gold), (.3f, -.5f), (.65f, -.5f), (.3f, -1), (.65f, -1), (.3f, -1.5f),
                (.65f, -1.5f));
            Each((x, y) => pen.Lattice(x, y, .65f, 1.2f, Turquoise), (2.2f, -.7f), (2.2f, -2.9f));
            pen.Turret(3.1f, 6, Rose, Crimson);
        });
    }

    private static void Wing(Pen pen)
    {
        pen.Dome(2.5f, -3.5f, 1.3f, Turquoise);
        pen.Rampart(0, 0, 5, 3.4f, Rose);
        pen.Frieze(0, -2.05f, 5, Indigo);
        foreach (var x in new[] { 1.1f, 2.4f, 3.7f })
        {
            pen.Arch(x, 0, .95f, 1.55f, Dusk, Marble);
            pen.Lattice(x, -2.25f, .5f, .8f, Marble);
        }
        pen.Lantern(2.4f, -1.5f, Saffron);
        pen.Turret(5.3f, 6.6f, Marble, Indigo);
    }
}
