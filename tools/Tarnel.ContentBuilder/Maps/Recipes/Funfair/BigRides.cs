/*
 * Lays out the area of big rides. Compose is the entry point: it puts down grass and the coaster,
 * places the rides at fixed coordinates, then adds queues and small scenes through the private
 * helpers. The random crowd and clutter come last, to fill what the fixed pieces leave over.
 * Coordinates are in the area's units, except inside a Part, which counts from its own corner.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>Area 2: the roller coaster, the big wheel and the other rides, with their queues.</summary>
internal static class BigRides
{
    public static void Compose(Plot area)
    {
        area.Grass(Shapes.Box(.3f, 1.2f, 23, 9.3f, 1.2f), Rgb(0x6cc4b0));
        Coaster.Build(area);
        UnderTheCoaster(area);
        area.BigWheel(5.4f, 22.4f);
        area.ChairSwing(14.6f, 18.8f);
        area.DropTower(19.3f, 19.6f);
        area.Dodgems(16.7f, 26.4f);
        area.Teacups(4.2f, 29);
        area.PirateShip(14.2f, 33.4f);
        area.HelterSkelter(19.3f, 33.4f);
        Queues(area);
        Breather(area);
        Pirates(area, 11.6f, 29.2f);
        area.WagonPuller(area.Barker(), 6.6f, 11.8f, 2);
        area.Throng(22, Surface.Walkway);
        // Clutter uses the count twice, so this asks for 36 large and 36 small items, besides its
        // three bins.
        area.Part(.2f, 1, 20.3f, 33.6f).Clutter(36);
    }

    private static void UnderTheCoaster(Plot area)
    {
        CrazyGolf(area.Part(4, 1.3f, 4, 4.6f));
        area.Tree(13.4f, 3.8f, .8f, Pompoms[0]);
        area.Tree(20, 3.9f, .8f, Pompoms[1]);
        area.Tree(9.9f, 6.4f, .8f, Pompoms[2]);
        area.Actor(area.Barker().Holding("paintbrush"), Stance.Wave, 15.6f, 10.05f, flip: true);
        area.Stand("bucket", 14.9f, 10.05f, .5f);
        area.Crate(18, 8.6f, "billed-cap");
        area.Actor(area.Barker().Holding("womans-hat", .6f), Stance.Run, 16.9f, 8.4f, flip: true);
        area.Stand("goat", 19.8f, 9.6f, 1.1f);
        area.Stand("mans-shoe", 12.7f, 9.9f, .45f);
        // Both fillers are confined to y 1.9 to 7.5, which keeps them off the scenes with the
        // painter, the hat and the goat at y 8.4 and below.
        area.Part(.8f, 1.9f, 20, 5.6f).Shrubbery(20);
        area.Part(.8f, 1.9f, 20, 5.6f).Scatter(12, Surface.Soft, "rabbit billed-cap chipmunk womans-hat bird", .5f);
    }

    /// <summary>
    /// Works in the course's own coordinates: the windmill at 1.7, 2.4 stands at 5.7, 3.7 in the
    /// area, because the Part begins at 4, 1.3.
    /// </summary>
    private static void CrazyGolf(Plot course)
    {
        course.Paint(pen =>
        {
            // The cream path is 1 wide and the lime one .8, which leaves a cream border of .1 on
            // either side.
            pen.Rod("M.7 3.9 H2.6 V2.2 H.6", Cream, 1);
            pen.Stroke("M.7 3.9 H2.6 V2.2 H.6", Lime, .8f);
            pen.Oval(.8f, 3.9f, .14f, .08f, Plum);
            pen.Disc(2.2f, 3.9f, .07f, SKColors.White, edge: true);
        });
        course.Reserve(0, 1.6f, 3.2f, 2.9f);
        course.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-.3 -1.4 H.3 L.5 0 H-.5Z", Azure, .143f);
            pen.Box(-.16f, -.35f, .32f, .35f, Plum, .12f);
        }), 1.7f, 2.4f);
        var sails = Art.Draw(pen => pen.At(0, 0, () => pen.Pinwheel(0, 0, Cherry), scale: 3));
        // The sails are placed apart from the mill so that they alone spin about their hub. The
        // 2.41 keeps them just in front of the mill, which stands at 2.4.
        course.Put(sails, 1.7f, 1.1f, 2.41f).Moving(Motion.Spin(6));
        course.Flag(.8f, 3.9f, 1, Cherry);
        course.Actor(course.Visitor() with { Held = pen => pen.Rod("M0 0 L-.1 .58 H-.28", Iron, .04f) }, Stance.Hold, 2.9f, 4);
        course.Hide(.7f, 2.4f, 2.4f);
    }

    private static void Queues(Plot area)
    {
        area.PayBox(13, 11.9f, Cherry);
        area.Queue(14.2f, 11.9f, 5);
        area.PayBox(9.4f, 23.2f, Violet);
        // This queue starts on the left of its pay box, and the negative step leads it further
        // left, towards the big wheel.
        area.Queue(8.1f, 24.1f, 6, -.72f);
        area.Festoon(9.4f, 15.2f, 2.6f);
        area.Queue(14.6f, 19.9f, 3);
        area.Festoon(8.4f, 29.6f, 3.2f);
        HeightCheck(area, 12.4f, 21.2f);
    }

    /// <summary>A child stretches to reach the mark that the big rides ask for.</summary>
    private static void HeightCheck(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Picture("giraffe", 0, 0, 1.9f);
            pen.Rod("M-1.2 -1.3 H-.4", Cherry, .06f);
        }), x, y);
        // The child stands at x - 1, under the bar that runs from x - 1.2 to x - .4, and slightly
        // in front of the giraffe.
        area.Kid(Stance.Stand, x - 1, y + .05f, flip: true).Moving(Motion.Hop(.1f));
    }

    /// <summary>Those who have had enough rides for now.</summary>
    private static void Breather(Plot area)
    {
        area.Bench(1.6f, 31.2f, Magenta);
        area.Actor(area.Visitor() with { Skin = Rgb(0xbfe3a0) }, Stance.Balance, 3.4f, 31.3f).Moving(Motion.Sway(10, 2));
        // The stars circle 1.45 above the green-faced visitor's feet, and 31.4 draws them in front
        // of the visitor at 31.3.
        area.Put(Art.Of("dizzy", .45f), 3.4f, 29.85f, 31.4f).Moving(Motion.Orbit(.2f, .06f, 1.2f));
        area.Kid(Stance.Cheer, 4.4f, 31.4f);
        area.Cart(6.6f, 33, Lime, pen => Staging.Each((x, y) => pen.Picture("lemon", x, y, .45f), (-.4f, 0), (0, 0), (.4f, 0)));
        area.Diners(2.6f, 33.8f, "shaved-ice");
    }

    /// <summary>Two children fight over the treasure while they wait for the ship.</summary>
    private static void Pirates(Plot area, float x, float y)
    {
        // Each call dresses a new knight, so the two children can differ in whatever is not
        // overridden here.
        Puppet Pirate() => area.Knight() with { Trim = null, Top = Cherry, Sleeves = Cream, Trousers = Plum, Hat = Tricorn };
        area.Actor(Pirate(), Stance.Run, x + 4.2f, y - .2f, flip: true, Staging.Small).Moving(Motion.Sway(5, 1));
        area.Actor(Pirate(), Stance.Hold, x + 5.6f, y - .2f, scale: Staging.Small).Moving(Motion.Sway(5, 1));
        area.Trunk(x + 5.2f, y + .9f, "crown");
    }

    private static void Tricorn(Pen pen)
    {
        pen.Shape("M-.42 -.14 Q-.2 -.2 -.18 -.4 Q0 -.52 .18 -.4 Q.2 -.2 .42 -.14Z", Plum);
        pen.Disc(0, -.3f, .06f, Cream);
    }
}
