using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>Area 2: town houses, and across the road a park with a boating pond, a bandstand, picnics and a playground.</summary>
internal static class Park
{
    public static void Compose(Plot area)
    {
        area.Footpath("M9.4 11.2 C9.4 14 9 16 11.5 17 C15 18.4 17 20 16.4 23.5 C15.8 27 13 29 9 29.2 C5 29.4 2.5 30.5 -1.4 32.6 "
            + "M10.2 16.3 C7 16.8 3 17.6 -1.4 17.4 M16.4 22.6 C18 23.4 20 23.2 22 23 M9.6 29.2 C10.6 31 10 33 10.6 36");
        Terrace(area);
        Pond(area);
        Bandstand(area, 16.9f, 17.2f);
        Picnics(area);
        Playground(area.Part(12.4f, 28.6f, 8.4f, 6));
        Gardens(area);
        area.Walker(17.6f, 23.5f, 2.2f, "woman-running", speed: .8f);
        area.Crowd(14);
    }

    private static void Terrace(Plot area)
    {
        for (var x = 1; x < 21; x += 2)
        {
            if (x % 3 == 0)
                area.Fir(x, area.Dice.Between(1, 1.8f));
            else
                area.Tree(x, area.Dice.Between(.8f, 1.6f));
        }
        area.House(1.2f, 5, 3.2f, 2, Roof.Pitched, Paintwork.Pastel(13));
        area.House(6.2f, 5.1f, 3.1f, 1, Roof.Gable, Paintwork.Pastel(14));
        area.House(11.6f, 5, 3.2f, 2, Roof.Gable, Paintwork.Pastel(11));
        area.House(16.6f, 5.1f, 3.3f, 1, Roof.Pitched, Paintwork.Pastel(16));
        area.Tree(10.6f, 5.2f, .8f, Foliage.Apple);
        foreach (var (x, width) in new[] { (.3f, 1.9f), (3.4f, 3.8f), (8.3f, 4.3f), (13.8f, 3.8f), (18.9f, 2.1f) })
            area.Fence(x, 6.2f, width);
        foreach (var (x, width) in new[] { (.3f, 3.9f), (4.4f, 3.9f), (10.5f, 4.4f), (15.1f, 5.9f) })
            area.Hedge(x, 11.9f, width);
        area.Bunting(8.4f, 12.1f, 2);
    }

    private static void Pond(Plot area)
    {
        area.Water(Shapes.Blob(.6f, 21, 3, 18.4f, 8, 18.6f, 11, 18.4f, 15, 20.4f, 15.2f, 25,
            11.5f, 28, 7, 27.4f, 3, 28.6f, .8f, 25.5f), bank: Rgb(0xead9a6));
        var island = Shapes.Blob(8.6f, 22.4f, 10, 21.3f, 12.4f, 21.5f, 13, 23, 11.4f, 24, 9.2f, 23.8f);
        area.Gravel(Shapes.Strip(island, .45f));
        area.Grass(island);
        area.Tree(10.6f, 22.6f, 1.2f, Foliage.Blossom);
        area.Stand("flamingo", 12.1f, 23.4f, 1.2f, flip: false);
        area.Stand("nest-with-eggs", 9.5f, 23.3f, .55f);
        area.Deck(.6f, 22.2f, 2.6f, 1.1f, posts: true);
        area.Person(2.6f, 22.9f, "man-kneeling", 1.3f, flip: true);
        area.Put(Art.Of("fishing-pole", 1.1f), 3.55f, 22.7f, 22.95f, flip: true);
        area.Barrel(1.3f, 22.8f);

        area.Cruise(area.Figure("man-rowing-boat", 1.9f), 4.4f, 21.2f, 2.4f, .12f).Carrying(.8f, -.6f);
        area.Cruise(SwanBoat(), 4.2f, 26.3f, 2.8f, .08f).Carrying(.25f, -.75f);
        area.Float(Vehicles.Dinghy(Blue), 12.4f, 25.7f).Carrying(0, -.68f);
        area.Float(Vehicles.Dinghy(Amber), 5.6f, 23.7f, flip: true).Carrying(0, -.68f);
        area.Cruise(Art.Draw(pen =>
        {
            pen.Picture("duck", -.5f, .12f, .7f);
            for (var duckling = 0; duckling < 3; duckling++)
                pen.Picture("baby-chick", .1f + duckling * .33f, .06f, .32f);
        }), 9, 26.8f, 1, .28f);
        area.Float("swan", 13.6f, 21.8f, 1, .14f);
        area.Float("turtle", 7.7f, 24.2f, .65f);
        area.Float("goose", 13.9f, 23.9f, .8f, .3f);
        area.Float("fish", 6.4f, 22.4f, .55f, .35f);
        area.Float("otter", 10.2f, 25.2f, .75f, .3f);
        area.Float("duck", 2.2f, 25, .65f, .3f);
        area.Float("sailboat", 8.4f, 20, .8f, .1f);
        area.Scatter(12, Surface.Water, .9f, .5f, (x, y) => LilyPad(area, x, y));
        foreach (var (x, y) in new[] { (1.3f, 26.8f), (14.8f, 25.2f), (7.2f, 27.9f), (3, 19.2f),
            (13, 19.6f), (4.4f, 28.4f), (12.4f, 27.3f) })
        {
            area.Reeds(x, y);
            area.Stand("rock", x + .45f, y + .15f, .6f);
        }
    }

    private static Art SwanBoat() => Art.Draw(pen =>
    {
        pen.Picture("swan", 0, 0, 1.9f);
        pen.Oval(.25f, -.55f, .42f, .14f, Pink, edge: true);
    });

    private static void LilyPad(Plot area, float x, float y)
    {
        var isTaken = area.Dice.Chance(.6f);
        void DrawLeaf(Pen pen) => pen.Shape("M0 0 L.32 -.06 A.33 .18 0 1 0 .3 .08Z", Rgb(0x58b567));
        area.Paint(pen => pen.At(x, y - .1f, () => DrawLeaf(pen), scale: isTaken ? 1 : 1.7f));
        if (isTaken)
            area.Put(Art.Of(area.Any("lotus lotus lotus frog"), .42f), x - .04f, y - .03f);
        else
            area.Hide(x, y - .05f, y);
    }

    private static void Bandstand(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-1.9f, -.85f, 3.8f, .5f, Stone.Darker(.1f), edge: false);
            pen.Oval(0, -.45f, 1.9f, .55f, Stone.Darker(.1f));
            pen.Oval(0, -.85f, 1.9f, .6f, Wood.Lighter(.4f), edge: true);
            pen.Box(-.55f, -.22f, 1.1f, .17f, Stone);
            pen.Box(-.7f, -.05f, 1.4f, .19f, Stone);
            pen.Box(-.85f, -3, .09f, 1.7f, Cream.Darker(.12f));
            pen.Box(.76f, -3, .09f, 1.7f, Cream.Darker(.12f));
        }), x, y);
        area.Put(area.Figure("woman-standing", 1.45f), x - .85f, y - .6f, y + .01f).WithFace();
        area.Put(Art.Of("saxophone", .7f), x - .62f, y - .85f, y + .02f).Moving(Motion.Sway(8, 1.4f));
        area.Put(area.Figure("man-standing", 1.45f), x + .2f, y - .75f, y + .01f).WithFace();
        area.Put(Art.Of("drum", .7f), x + .2f, y - .55f, y + .02f);
        area.Hide(x + 1.15f, y - .65f, y + .02f);
        area.Put(Art.Draw(pen =>
        {
            pen.Box(-1.7f, -2.9f, .12f, 2.2f, Cream);
            pen.Box(1.58f, -2.9f, .12f, 2.2f, Cream);
            pen.Canopy(0, -4.1f, 2.15f, 1.3f, Teal, stripes: 9);
        }), x, y, y + .03f);
        area.Reserve(x - 1.8f, y - 3.6f, 3.6f, 3);
        area.Flag(x, y - 4, .7f, Amber, y);
        area.Put(Art.Of("musical-notes", .4f), x - 1.15f, y - 1.7f, y + .04f).Moving(Motion.Rise(.7f, 3));
    }

    private static void Picnics(Plot area)
    {
        Picnic(area, 2.2f, 13.6f, Red, "woman-in-lotus-position");
        Picnic(area, 18.2f, 25, Blue, "man-in-lotus-position");
        area.Tree(.9f, 15.4f, 1.1f, Foliage.Oak);
        area.Tree(6.6f, 14.8f, 1, Foliage.Autumn);
        area.Tree(12.4f, 15.2f, 1.1f, Foliage.Apple);
        area.Fir(20.2f, 15.6f, 1.1f);
        area.Tree(19.4f, 21.4f, 1.1f, Foliage.Lime);
        area.Bench(4.6f, 16.5f);
        area.Bench(17.9f, 22.2f);
        area.Lamp(10.6f, 15.6f);
        area.Lamp(15, 28.2f);
        area.Person(17.2f, 19.2f, "woman-dancing", 1.4f).Moving(Motion.Sway(5, 1.4f));
        area.Person(7.7f, 16, "man-bouncing-ball", 1.3f).Moving(Motion.Hop(.06f));
        area.Porter(2.8f, 17.9f, 2.6f, Green);
        area.Flit("butterfly", 5, 13.2f, .45f);
    }

    private static void Picnic(Plot area, float x, float y, SKColor color, string sitter)
    {
        area.Blanket(x, y, color);
        area.Person(x + .35f, y + .85f, sitter, 1.05f);
        area.Stand("basket", x + 1.6f, y + .6f, .7f);
        area.Stand(area.Any("sandwich watermelon"), x + 1.15f, y + 1.3f, .45f);
        area.Stand("pie", x + .2f, y + 1.35f, .45f);
    }

    private static void Playground(Plot ground)
    {
        ground.Gravel(Shapes.Blob(-.2f, 1.6f, 3, .2f, 8.6f, -.2f, 8.6f, 5.8f, 3, 6, -.4f, 5.4f), Rgb(0xf7cfa0));
        ground.Swings(3.9f, 2.7f, Red);
        ground.Stand("playground-slide", 7, 3, 2.1f, flip: false);
        ground.Hide(7.5f, 1.5f, 2.9f);
        ground.Seesaw(2, 5, Amber);
        ground.Sandpit(5.8f, 4.6f);
        ground.Person(1, 2.8f, "woman-cartwheeling", 1.1f).Moving(Motion.Sway(12, 2));
        ground.Person(4.1f, 4.3f, "man-running", People.Child);
        ground.Person(7.7f, 4.7f, "woman-standing");
        ground.Scatter(4, Surface.Sand, "soccer-ball skateboard kick-scooter maracas water-pistol", .55f);
    }

    private static void Gardens(Plot area)
    {
        area.FlowerBed(4.2f, 32.9f, 1.4f, Red, Amber, Cream);
        area.FlowerBed(7.7f, 33.5f, 1.1f, Pink, Cream, Blue);
        area.Stand("peacock", 6, 31.8f, 1.3f);
        area.Stall(6.9f, 32.2f, Pink, "soft-ice-cream shaved-ice ice-cream", "woman-cook");
        area.Fir(.9f, 30.6f, .9f);
        area.Tree(1.6f, 35.2f, 1, Foliage.Lime);
        area.Tree(17.1f, 28.2f, .8f, Foliage.Autumn);
        area.Flit("monarch-butterfly", 4, 31.4f, .45f);
    }
}
