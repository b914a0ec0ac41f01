using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>Area 4: the school with its yard and pitch, a beach, an orchard and the pupils' gardens.</summary>
internal static class School
{
    public static void Compose(Plot area)
    {
        area.Footpath("M-1.4 20.2 C3 20.6 6 20.2 9.6 20.4 S17 21 22 20.6 M9.6 18 V27 M9.6 31.9 V35", 1.2f);
        Beach(area);
        Orchard(area);
        Yard(area);
        SchoolHouse(area, 6.4f, 12.8f);
        Pitch(area.Part(14.2f, 14.6f, 6.4f, 4.6f));
        Gardens(area);
        foreach (var (x, width) in new[] { (.4f, 4), (4.6f, 4.1f), (10.5f, 4.9f), (15.6f, 5.2f) })
            area.Hedge(x, 32.4f, width);
        Siding(area);

        area.Scatter(12, Surface.Walkway, .8f, People.Child, (x, y) =>
            area.Person(x, y, "man-running woman-running man-standing woman-walking", People.Child));
        area.Crowd(4);
        area.Scatter(8, Surface.Paved, "backpack books soccer-ball skateboard kick-scooter", .6f);
    }

    private static void Beach(Plot area)
    {
        area.Stand(Furniture.Parasol(Red), 6.4f, 2.9f);
        area.Stand(Furniture.Parasol(Amber), 2.4f, 9.6f);
        area.Person(5.5f, 3.6f, "woman-in-lotus-position", 1);
        area.Stand(Vehicles.Dinghy(Pink), 3.6f, 6.4f);
        area.Hide(3.6f, 5.95f, 6.39f);
        area.Float(area.Figure("man-swimming", 1.1f), 2.6f, 2.6f, sunk: .25f);
        area.Float(area.Figure("woman-playing-water-polo", 1.1f), .9f, 4.6f, sunk: .25f);
        area.Person(7, 1.6f, "man-running", People.Child);
        area.Person(1.4f, 11.4f, "woman-kneeling", 1);
        area.Sandcastle(.7f, 11.9f);
        area.Part(0, 0, 9, 13).Scatter(10, Surface.Sand, "spiral-shell crab oyster thong-sandal coconut shorts", .5f);
    }

    private static void Orchard(Plot area)
    {
        foreach (var (x, y) in new[] { (10.4f, 3), (13.2f, 2.7f), (16, 3.1f), (19, 2.8f), (8.6f, 5.9f), (14.6f, 5.8f), (20, 6.2f) })
            area.Tree(x, y, 1, area.Dice.Pick(Foliage.Apple, Foliage.Apple, new Foliage(Rgb(0x8bc648), Amber)));
        area.Stand("ladder", 15.4f, 6, 1.6f);
        area.Crate(13.4f, 6.3f, "red-apple");
        area.Person(12.2f, 5.6f, "woman-walking", flip: true);
        foreach (var (x, color) in new[] { (17.4f, Amber), (18.6f, Blue), (19.8f, Pink) })
            Beehive(area, x, 8.4f + x % 1, color);
        area.Flit("honeybee", 18.4f, 7.2f, .32f);
        area.Stand("bus", 18.8f, 12.6f, 2.9f, flip: false);
        area.Hide(18.9f, 10.9f, 12.59f);
    }

    private static void Beehive(Plot area, float x, float y, SKColor color) => area.Stand(Art.Draw(pen =>
    {
        pen.Box(-.28f, -.2f, .08f, .2f, Bark);
        pen.Box(.2f, -.2f, .08f, .2f, Bark);
        for (var tier = 1; tier <= 3; tier++)
            pen.Box(-.34f, -.18f - tier * .2f, .68f, .2f, tier == 2 ? Cream : color.Lighter());
        pen.Box(-.1f, -.3f, .2f, .06f, Iron);
        pen.Polygon(color, -.44f, -.76f, 0, -1.02f, .44f, -.76f);
    }), x, y);

    private static void SchoolHouse(Plot area, float x, float y)
    {
        const float width = 8.6f;
        var (wall, roof) = (Rgb(0xffd98a), Rgb(0xd9614f));
        area.Building(Art.Draw(pen =>
        {
            pen.Walls(0, 0, width, 3.3f, wall);
            pen.PitchedRoof(0, -3.3f, width, wall, roof);
            pen.Box(-.04f, -1.85f, width + .08f, .1f, Cream);
            foreach (var left in new[] { .3f, 1.15f, 2, 5.95f, 6.8f, 7.65f })
            {
                pen.Window(left, -2.8f, .62f, .7f, WindowStyle.Plain, Blue);
                pen.Window(left, -1.4f, .62f, .75f, WindowStyle.Plain, Blue);
            }
            pen.GableRoof(2.9f, -3.7f, 2.8f, Cream, roof);
            pen.Box(2.9f, -3.7f, 2.8f, 3.8f, Cream);
            pen.Clock(4.3f, -3.75f, .48f);
            foreach (var (picture, i) in new[] { "abacus", "graduation-cap",
                "globe-showing-europe-africa" }.Select((picture, i) => (picture, i)))
            {
                pen.Box(3.2f + i * .76f, -2.85f, .68f, .68f, Accents[i + 1].Lighter(.4f), .1f);
                pen.Picture(picture, 3.54f + i * .76f, -2.25f, .54f);
            }
            pen.Door(4.3f, .1f, Blue, leaves: 2);
            pen.Pennants(2.95f, -1.95f, 5.65f, -1.95f, .15f);
        }, variant: 6), x, y, width);
        area.Nest(x + 1.2f, y - 3.4f, y);
        area.Hide(x + 2.2f, y - 4.65f, y - .01f);
        area.Hide(x + 8.1f, y - 4.65f, y - .01f);
        area.Flag(x - .6f, y + .9f, 3.2f, Teal);
        foreach (var dx in new[] { .6f, 2.1f, 6.5f, 8 })
            area.Bush(x + dx, y + .4f, .45f);
    }

    private static void Yard(Plot area)
    {
        area.Paving(Shapes.Polygon(1.8f, 12.2f, 22, 12.2f, 22, 14.1f, 13.4f, 14.1f, 13.4f, 19, 1.8f, 19), Rgb(0xdcd6e6), .7f, .45f);
        area.Paint(pen => pen.Box(2.1f, 14.5f, 3.9f, 4.2f, Rgb(0xf5b9a0), .5f));
        area.Reserve(7.2f, 15.2f, 1.4f, 3);
        area.Paint(pen =>
        {
            var squares = new[] { (0, 0), (0, 1), (-.5f, 2), (.5f, 2), (0, 3), (-.5f, 4), (.5f, 4) };
            for (var i = 0; i < squares.Length; i++)
                pen.Box(7.6f + squares[i].Item1 * .64f, 17.8f - squares[i].Item2 * .52f, .6f,
                    .48f, Accents[i % 6].Lighter(.4f), .06f);
        });
        area.Person(7.9f, 17.2f, "woman-standing", People.Child).Moving(Motion.Hop());
        area.Swings(4, 15.7f, Blue);
        area.Bench(7.2f, 14.5f, Amber);
        area.Stand("bicycle", 13.2f, 14, 1.2f);
        area.Stand("bicycle", 14.6f, 13.9f, 1.2f, recolor: Recolor.Paint(Teal));
        area.Seesaw(4, 18.3f, Red);
        area.Stand(Blackboard(), 11.6f, 16);
        area.Person(12.7f, 16.2f, "woman-standing");
        foreach (var x in new[] { 10.4f, 11.3f, 12.2f })
            area.Person(x, 17.7f + x % 1, "man-in-lotus-position woman-in-lotus-position", .85f);
        area.Tree(.9f, 17.6f, 1, Foliage.Autumn);
    }

    private static Art Blackboard() => Art.Draw(pen =>
    {
        pen.Stroke("M-.55 0 L-.35 -1.5 M.55 0 L.35 -1.5", Bark, .07f);
        pen.Box(-.75f, -1.55f, 1.5f, 1.05f, Wood);
        pen.Box(-.67f, -1.47f, 1.34f, .89f, Rgb(0x37705f));
        pen.Stroke("M-.5 -.75 V-1.05 L-.3 -1.28 L-.1 -1.05 V-.75Z M.05 -.75 Q.3 -1 .55 -.75", Cream, .03f);
        pen.Arc(.35f, -1.2f, .12f, .12f, 0, 360, Lamplight, .03f);
    });

    private static void Pitch(Plot pitch)
    {
        var (width, height) = (pitch.Width, pitch.Height);
        pitch.Mark(pitch.All, Surface.Sand);
        pitch.Paint(pen =>
        {
            for (var stripe = 0; stripe < 8; stripe++)
                pen.Box(stripe * width / 8, 0, width / 8 + .01f, height,
                    Rgb(stripe % 2 == 0 ? 0x7cc45fu : 0x8bce68u), 0, edge: false);
            pen.Stroke(Shapes.Box(.15f, .15f, width - .3f, height - .3f), Cream, .06f);
            pen.Line(width / 2, .15f, width / 2, height - .15f, Cream, .06f);
            pen.Arc(width / 2, height / 2, .8f, .6f, 0, 360, Cream, .06f);
            pen.Stroke(Shapes.Box(.15f, 1.3f, 1, 2), Cream, .06f);
            pen.Stroke(Shapes.Box(width - 1.15f, 1.3f, 1, 2), Cream, .06f);
        });
        pitch.Stand("goal-net", .3f, 2.9f, 1.4f, flip: true);
        pitch.Stand("goal-net", width - .3f, 2.9f, 1.4f, flip: false);
        foreach (var (x, y) in new[] { (1.9f, 1.6f), (4.6f, 1.4f), (2.1f, 4), (4.9f, 4.2f) })
            pitch.Person(x, y, "man-running woman-running", People.Child, flip: x < 3);
        pitch.Walker(2.6f, 2.9f, 1.6f, "woman-running", People.Child, .8f);
        pitch.Stand("soccer-ball", 3.4f, 3.7f, .4f).Moving(Motion.Hop(.3f));
    }

    private static void Gardens(Plot area)
    {
        area.Crops(.8f, 22.2f, 3.8f, "sunflower leafy-green seedling");
        area.Crops(5, 22.2f, 3.6f, "ear-of-corn tomato carrot");
        area.Crops(10.8f, 24.6f, 3.6f, "tulip strawberry hyacinth");
        area.Fence(.6f, 27.6f, 8.2f);
        area.Fence(10.4f, 27.6f, 4.2f);
        Greenhouse(area, 15.4f, 26.4f);
        area.Porter(2.4f, 26.3f, 3, Green);
        area.Porter(13, 21, 3, Red);
        area.Porter(4.6f, 20.7f, 2.4f, Amber);
        area.Flowers(15.8f, 27, "tulip");
        area.Crate(18, 27.1f, "seedling");
        area.Tree(20.4f, 23.6f, .8f, Foliage.Blossom);
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.04f, -1.2f, .08f, 1.2f, Bark);
            pen.Line(-.62f, -1.02f, .62f, -1.02f, Amber, .09f);
            pen.Picture("t-shirt", 0, -.42f, .85f);
            pen.Picture("jack-o-lantern", 0, -1.15f, .5f);
            pen.Picture("womans-hat", 0, -1.36f, .62f);
        }), 11.2f, 23.9f).Moving(Motion.Sway(2));
        area.Person(13.2f, 23.9f, "man-kneeling", 1.1f);
        area.Stand("rooster", 7.9f, 26.4f, .8f);
        area.Barrel(20.3f, 26.9f);
    }

    /// <summary>The level crossing, and farm wagons waiting on the near track.</summary>
    private static void Siding(Plot area)
    {
        area.Deck(8.9f, 27.7f, 1.4f, 3.6f);
        area.Mark(Shapes.Box(8.8f, 27.6f, 1.6f, 3.9f), Surface.Closed);
        foreach (var (x, load, size) in new[] { (13.2f, "ewe", 1.2f), (15.9f, "tractor", 1.6f), (18.6f, "pig", 1.2f) })
        {
            area.Stand(Trains.Wagon(), x, 29.05f);
            area.Put(Art.Of(load, size), x - .35f, 28.35f, 29.03f);
            area.Hide(x + .75f, 28.25f, 29.04f);
        }
        area.Stand(Art.Draw(pen =>
        {
            pen.Line(-.5f, -.5f, -.5f, -1, Iron, .06f);
            pen.Box(-.9f, -.55f, 1.8f, .16f, Amber);
            pen.Wheel(-.55f, -.22f, .22f, Stone);
            pen.Wheel(.55f, -.22f, .22f, Stone);
            pen.Picture("toolbox", .45f, -.55f, .55f);
            pen.Line(-.85f, -1.1f, -.15f, -.9f, Red, .07f);
        }), 3.2f, 29.05f);
        area.Person(4.7f, 29, "man-kneeling", 1.3f, flip: false);
        area.Stand("construction", 5.9f, 29, .9f);
    }

    private static void Greenhouse(Plot area, float x, float y)
    {
        const float width = 3.8f;
        area.Building(Art.Draw(pen =>
        {
            pen.Polygon(Glass.Darker(.14f), width, 0, width + .75f, -1.15f, width + .75f,
                -2.95f, width + .38f, -3.2f, width, -1.8f);
            pen.Box(0, -1.8f, width, 1.8f, Rgb(0xc4ebe2));
            pen.Polygon(Glass.Lighter(), 0, -1.8f, width, -1.8f, width + .38f, -3.2f, .38f, -3.2f);
            for (var pane = 0; pane < 4; pane++)
                pen.Line(pane * .95f + .45f, -2.2f, pane * .95f + .8f, -2.9f, SKColors.White.Faded(.7f), .1f);
            pen.Picture("cactus", .5f, -.4f, .9f);
            pen.Picture("potted-plant", 1.3f, -.4f, .9f);
            pen.Picture("palm-tree", 3.3f, -.35f, 1.3f);
        }), x, y - .05f, width);
        area.Hide(x + 2.25f, y - .42f, y - .02f);
        area.Hide(x + 1.6f, y - 3, y - .06f);
        area.Put(Art.Draw(pen =>
        {
            pen.Box(0, -.45f, width, .45f, Brick);
            for (var bar = 0; bar <= 4; bar++)
            {
                var left = bar * width / 4;
                pen.Line(left, -.45f, left, -1.85f, Cream, .07f);
                pen.Line(left, -1.85f, left + .38f, -3.25f, Cream, .07f);
            }
            pen.Line(0, -1.85f, width, -1.85f, Cream, .1f);
            pen.Line(.38f, -3.25f, width + .38f, -3.25f, Cream, .1f);
        }, outline: Art.ThinOutline), x, y);
    }
}
