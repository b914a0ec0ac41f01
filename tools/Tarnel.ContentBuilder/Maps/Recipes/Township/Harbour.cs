using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The upper part of area 3: the sea with its lighthouse and boats, the piers, and the quay.</summary>
internal static class Harbour
{
    private const float QuayEdge = 13.6f;

    public static void Compose(Plot area)
    {
        Quay(area);
        Lighthouse(area, 3.2f, 6.4f);
        Piers(area);
        Boats(area);
        Cargo(area);
        FishMarket(area);

        var sea = area.Part(0, 1, 23, QuayEdge - 1.4f);
        sea.Scatter(5, Surface.Water, 1.2f, 1.2f, (x, y) => Buoy(sea, x, y));
        sea.Scatter(4, Surface.Water, 1.3f, 1.2f, (x, y) => Raft(sea, x, y));
        sea.Scatter(5, Surface.Water, 1.8f, 1.3f, (x, y) => Skerry(sea, x, y));
        sea.Scatter(10, Surface.Water, 1, .7f, (x, y) =>
            sea.Float(sea.Any("fish tropical-fish duck seal otter turtle"), x, y, .7f, .3f));
        sea.Scatter(12, Surface.Water, 1.3f, .9f, (x, y) => Shoal(sea, x, y));
        area.Flit("dove", 7, 2.6f, .55f, 1.2f);
        area.Flit("dove", 18.6f, 6.6f, .5f, .9f);
    }

    private static void Quay(Plot area)
    {
        area.Paving(Shapes.Box(-1, QuayEdge, 21.8f, 13.9f, .5f), Rgb(0xe4dcd2), .8f, .5f);
        area.Paint(pen =>
        {
            for (var x = 0f; x < 20; x += .9f)
                pen.Box(x, QuayEdge - .2f, .88f, .4f, Stone.Darker(pen.Dice.Between(.05f, .2f)), .06f);
        });
        var bollard = Art.Draw(pen =>
        {
            pen.Box(-.11f, -.3f, .22f, .3f, Iron, .05f);
            pen.Oval(0, -.32f, .17f, .09f, Iron.Lighter(), edge: true);
        });
        foreach (var x in new[] { 1, 3.4f, 8.6f, 11, 13.2f, 18.6f })
            area.Stand(bollard, x, QuayEdge + .45f);
    }

    private static void Lighthouse(Plot area, float x, float y)
    {
        var islet = Shapes.Blob(x - 2.8f, y - .4f, x - 1.2f, y - 1.8f, x + 2, y - 1.6f, x + 3,
            y + .2f, x + 1.4f, y + 1.6f, x - 1.8f, y + 1.4f);
        area.Paint(pen => pen.Stroke(islet, Foam.Faded(.6f), 1.1f));
        area.Gravel(Shapes.Strip(islet, .6f));
        area.Grass(islet);
        area.Stand(Art.Draw(pen =>
        {
            var tower = Shapes.Polygon(-.85f, 0, -.52f, -3.7f, .52f, -3.7f, .85f, 0);
            pen.Fill(tower, Cream);
            pen.Inside(tower, () =>
            {
                for (var band = 0; band < 3; band++)
                    pen.Arc(0, -.75f - band * 1.3f, 1.6f, .3f, 20, 140, Red, .6f);
                pen.Fill(Shapes.Polygon(.5f, 0, .28f, -3.7f, 1, -3.7f, 1, 0), Ink.ShadowColor);
            });
            pen.Box(-.26f, -.9f, .52f, .9f, Blue.Darker(), .2f);
            pen.Disc(0, -2.4f, .16f, Glass, edge: true);
            pen.Box(-.42f, -4.5f, .84f, .8f, Lamplight);
            pen.Disc(0, -4.15f, .2f, SKColors.White);
            pen.Box(-.75f, -3.78f, 1.5f, .15f, Iron);
            pen.Line(-.72f, -4.05f, .72f, -4.05f, Iron, .04f);
            for (var bar = -3; bar <= 3; bar++)
                pen.Line(bar * .24f, -4.05f, bar * .24f, -3.75f, Iron, .03f);
            pen.Shape("M-.58 -4.48 Q-.4 -5 0 -5.08 Q.4 -5 .58 -4.48Z", Red);
            pen.Disc(0, -5.14f, .08f, Amber);
        }), x, y);
        area.Put(Art.Draw(pen => pen.Disc(0, 0, .6f, Lamplight.Faded(.4f)), outline: 0), x, y - 4.15f, y + .01f)
            .Moving(Motion.Pulse(.3f, 3));
        foreach (var (dx, dy, size) in new[] { (-2.2f, .7f, .9f), (-1.5f, 1.3f, .6f), (2.3f, .6f, 1), (1.7f, -.9f, .7f) })
            area.Stand("rock", x + dx, y + dy, size);
        area.Stand("seal", x + .9f, y + 1.3f, .9f);
        area.Person(x - 1.35f, y - .1f, "man-standing");
    }

    private static void Piers(Plot area)
    {
        area.Deck(3, 9.2f, 6.2f, 1.3f, posts: true);
        area.Deck(5.3f, 10.5f, 1.7f, 3);
        area.Deck(15.2f, 8.2f, 1.8f, 5.3f);
        area.Barrel(3.6f, 9.9f);
        area.Crate(4.5f, 10.2f, "fish");
        area.Person(8.4f, 10.1f, "woman-standing");
        area.Put(Art.Of("fishing-pole", 1.1f), 9.15f, 9.7f, 10.15f, flip: true);
        area.Stand("cat", 7.4f, 10.2f, .6f, flip: true);
        area.Lamp(6.2f, 9.5f);
        area.Lamp(16.7f, 8.7f);
        area.Crate(15.8f, 9.2f);
        area.Barrel(16.5f, 11.2f);
    }

    private static void Boats(Plot area)
    {
        area.Float(Steamer(), 12.4f, 5.6f, sunk: .07f).Carrying(-2.1f, -1.35f);
        area.Smoke(13.05f, 2.3f, 5.5f);
        area.Float(Trawler(Teal), 2.7f, 12.9f, sunk: .06f).Carrying(-.75f, -.8f);
        area.Float(Trawler(Red), 13, 11.6f, flip: true, sunk: .06f).Carrying(-.75f, -.8f);
        area.Float(Vehicles.Dinghy(Amber), 8.5f, 12.6f).Carrying(0, -.68f);
        area.Float(Vehicles.Dinghy(Green), 18.3f, 10.4f, flip: true).Carrying(0, -.68f);
        area.Cruise(Art.Of("sailboat", 2.3f), 17.6f, 4.3f, 2.2f, .06f);
        area.Cruise(Art.Of("speedboat", 1.8f), 10.6f, 8.2f, 2.6f, .15f);
        area.Cruise(area.Figure("woman-rowing-boat", 1.8f), 8.6f, 1.9f, 1.6f, .12f);
        area.Float(area.Figure("man-surfing", 1.7f), 16.4f, 2.2f, sunk: .06f);
        area.Float("spouting-whale", 7.4f, 4.6f, 1.7f, .2f);
        area.Float("dolphin", 19.2f, 7.4f, 1.1f, .3f);
    }

    private static Art Steamer() => Art.Draw(pen =>
    {
        pen.Pennants(-2.8f, -1.4f, -1.1f, -3.3f, .15f);
        pen.Line(-1.1f, -3.35f, -1.1f, -2.5f, Bark, .06f);
        pen.Box(.3f, -3.4f, .7f, 1.3f, Amber);
        pen.Box(.3f, -3.5f, .7f, .25f, Iron);
        pen.Box(.3f, -3, .7f, .18f, Red);
        pen.Box(-1.3f, -2.6f, 1.4f, .7f, Cream);
        pen.Box(-1.42f, -2.7f, 1.64f, .14f, Red);
        for (var pane = 0; pane < 3; pane++)
            pen.Box(-1.18f + pane * .41f, -2.45f, .32f, .32f, Glass);
        pen.Picture("woman-pilot-medium-skin-tone", -.61f, -2.13f, .32f);
        pen.Picture("woman-standing-light-skin-tone", 1.45f, -2.05f, .95f);
        pen.Picture("man-standing-medium-dark-skin-tone", 1.95f, -2.05f, .95f);
        pen.Box(-1.5f, -2, 3.8f, 1.1f, Cream);
        pen.Box(-1.62f, -2.08f, 4.05f, .14f, Red);
        for (var cabin = 0; cabin < 5; cabin++)
            pen.Window(-1.3f + cabin * .72f, -1.8f, .46f, .5f, WindowStyle.Arched, Red);
        var hull = Shapes.Svg("M-3 -1.35 Q-2 -1.05 0 -1.05 H2.8 Q2.8 -.2 2.3 0 H-2.1 Q-2.7 -.4 -3 -1.35Z");
        pen.Fill(hull, Rgb(0x3f63a8), edge: true);
        pen.Inside(hull, () => pen.Box(-3, -.42f, 6, .5f, Red, edge: false));
        for (var port = 0; port < 7; port++)
        {
            pen.Disc(-1.7f + port * .62f, -.72f, .13f, Cream);
            pen.Disc(-1.7f + port * .62f, -.72f, .085f, Glass);
        }
    }, variant: 3);

    private static Art Trawler(SKColor color) => Art.Draw(pen =>
    {
        pen.Line(-.15f, -.6f, -.15f, -2.4f, Bark, .07f);
        pen.Line(-.15f, -2.3f, -1.5f, -.7f, Cream, .02f);
        pen.Polygon(Amber, -.12f, -2.4f, .35f, -2.25f, -.12f, -2.1f);
        pen.Box(.1f, -1.6f, 1, 1.1f, Cream);
        pen.Box(0, -1.7f, 1.2f, .14f, color.Darker());
        pen.Box(.25f, -1.42f, .7f, .5f, Glass);
        pen.Picture("old-man-medium-light-skin-tone", .6f, -.92f, .48f);
        pen.Hull(3, color);
        pen.Picture("ring-buoy", .7f, -.14f, .42f);
    });

    private static void Buoy(Plot sea, float x, float y)
    {
        var color = sea.Dice.Pick(Red, Amber);
        sea.Float(Art.Draw(pen =>
        {
            pen.Line(0, -.5f, 0, -1.15f, Iron, .04f);
            pen.Polygon(color, .02f, -1.15f, .36f, -1.03f, .02f, -.9f);
            pen.Disc(0, -.32f, .32f, color);
            pen.Inside(Shapes.Oval(0, -.32f, .32f, .32f), () => pen.Box(-.4f, -.45f, .8f, .15f, Cream, edge: false));
        }), x, y, sunk: .14f);
    }

    /// <summary>Rocks in the water, with a bird or a crab on top.</summary>
    private static void Skerry(Plot sea, float x, float y)
    {
        var dweller = sea.Any("dove crab duck");
        sea.Put(Art.Draw(pen =>
        {
            pen.Picture("rock", -.2f, 0, 1.05f);
            pen.Picture("rock", .45f, 0, .7f, flip: true);
            pen.Picture(dweller, -.2f, -.72f, .5f);
        }).Sunk(.1f), x, y);
        sea.Hide(x + .5f, y - .25f, y - .01f);
    }

    /// <summary>The shadows of fish under the surface.</summary>
    private static void Shoal(Plot sea, float x, float y) => sea.Paint(pen =>
    {
        var (flip, shade) = (pen.Dice.Chance(.5f), Rgb(0x2f86bd).Faded(.45f));
        foreach (var (dx, dy) in new[] { (-.4f, -.3f), (.1f, -.52f), (.05f, -.12f), (.52f, -.33f) })
            pen.At(x + dx, y + dy, () =>
                pen.Shape("M-.2 0 Q-.05 -.12 .12 0 L.22 -.08 V.08 L.12 0 Q-.05 .12 -.2 0Z", shade, edge: false), flip: flip);
    });

    private static void Raft(Plot sea, float x, float y)
    {
        sea.Put(Art.Draw(pen =>
        {
            pen.Arc(0, -.12f, .66f, .2f, -15, 210, Foam, .06f);
            for (var log = 0; log < 3; log++)
                pen.Box(-.46f - log * .04f, -.42f + log * .13f, .96f, .16f, Wood.Lighter(log * .08f), .08f);
        }, outline: Art.ThinOutline), x, y, y - .4f);
        sea.Hide(x, y - .12f, y);
    }

    private static void Cargo(Plot area)
    {
        Crane(area, 10.4f, 17);
        Containers(area, 1, 17.4f, Blue, Amber);
        Containers(area, 4.2f, 18.3f, Red);
        Containers(area, .6f, 20.2f, Teal);
        area.Paint(pen =>
        {
            var net = Shapes.Blob(11.4f, 18.6f, 13, 18.7f, 15.6f, 18.9f, 15.4f, 20.1f, 13, 19.9f, 11.2f, 20);
            pen.Fill(net, Teal.Faded(.2f));
            pen.Courses(net, .2f, .14f, (x, y) => pen.Arc(x, y, .1f, .14f, 0, 180, Teal.Darker(), .02f));
            foreach (var (point, _) in Shapes.Along(net, .7f))
                pen.Oval(point.X, point.Y, .1f, .07f, Amber, edge: true);
        });
        area.Reserve(11.4f, 18.6f, 4, 1.4f);
        area.Hide(12.8f, 19.7f, 19.7f);
        area.Stand("lobster", 14, 19.7f, .6f);
        area.Person(15.3f, 19.9f, "man-kneeling", 1.3f, flip: false);
        area.Barrel(7.7f, 16);
        area.Crate(7.9f, 17.1f);
        area.Stand("anchor", 4.6f, 15.4f, 1.1f);
        area.Stand("oil-drum", 12.2f, 16.8f, .85f);
        area.Stand("delivery-truck", 9.6f, 20, 2.4f, flip: true);
        area.Porter(5.1f, 20.4f, 1.8f, Amber);
    }

    private static void Crane(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Stroke("M-.7 0 L-.3 -2.6 M.7 0 L.3 -2.6", Amber, .14f);
            pen.Stroke("M-.65 -.2 L.54 -.9 L-.45 -1.6 L.35 -2.3 M.65 -.2 L-.54 -.9 L.45 -1.6 L-.35 -2.3", Amber.Darker(.12f), .06f);
            pen.Box(-.95f, -.2f, 1.9f, .22f, Iron);
        }), x, y);
        area.Put(Art.Draw(pen =>
        {
            pen.Stroke("M.5 -.5 L-2.6 -1.9 L.3 -1Z", Amber, .1f);
            pen.Stroke("M0 -.72 L-.3 -1.18 L-.8 -1.08 L-1.1 -1.42 L-1.6 -1.45", Amber.Darker(.12f), .05f);
            pen.Box(.5f, -.65f, .6f, .6f, Iron);
            pen.Box(-.6f, -1, 1.2f, 1, Red, .1f);
            pen.Box(-.48f, -.86f, .62f, .56f, Glass);
            pen.Picture("woman-construction-worker-medium-skin-tone", -.17f, -.3f, .54f);
            pen.Disc(-2.6f, -1.9f, .12f, Iron);
        }), x, y - 2.5f, y + .01f);
        area.Put(Art.Draw(pen =>
        {
            pen.Stroke("M0 0 V.7 M-.5 1.85 L0 .7 L.5 1.85", Iron, .03f);
            pen.Box(-.58f, 1.83f, 1.16f, .13f, Wood);
        }, outline: Art.ThinOutline), x - 2.6f, y - 4.4f, y).Moving(Motion.Sway(5, 4)).Carrying(0, 1.48f);
    }

    private static void Containers(Plot area, float x, float y, params SKColor[] stack)
    {
        area.Building(Art.Draw(pen =>
        {
            for (var level = 0; level < stack.Length; level++)
                pen.At(level * .15f, -level * 1.08f, () => Container(pen, stack[level]));
        }), x, y, 2);
        area.Hide(x + area.Dice.Between(.8f, 1.9f), y - stack.Length * 1.08f - .1f, y);
        area.Hide(x - .05f, y - .1f, y - .01f);
    }

    private static void Container(Pen pen, SKColor color)
    {
        pen.Polygon(color.Darker(.25f), 2.3f, 0, 2.7f, -.6f, 2.7f, -1.6f, 2.3f, -1);
        pen.Polygon(color.Lighter(), 0, -1, 2.3f, -1, 2.7f, -1.6f, .4f, -1.6f);
        pen.Box(0, -1, 2.3f, 1, color);
        for (var rib = .18f; rib < 2.2f; rib += .195f)
            pen.Line(rib, -.86f, rib, -.14f, color.Darker(.15f), .05f);
    }

    private static void FishMarket(Plot area)
    {
        area.Stall(13.2f, 17.6f, Blue, "fish lobster oyster", "old-man");
        area.Shop(16.6f, 18.6f, 3.3f, 1, Roof.Gable, new Paintwork(Rgb(0xa9d2ee), Rgb(0xe2674d), Teal), "fish crab squid");
        area.Crate(13.4f, 18.5f, "crab");
        area.Stand("black-cat", 14.4f, 18.6f, .65f, flip: false);
        area.CafeTable(18.6f, 22.2f, Blue, "sushi fried-shrimp");
    }
}
