/*
 * Fills a long garden strip with small scenes, from trainspotters at x 1.4 to a tent at 39.2.
 * Compose is the way in: it works from left to right, hands each scene its x and sets trees and
 * firs between them. The scenes share only the Plot they draw on and place their parts relative to
 * that x, so a scene moves as one when its number in Compose changes.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>The strip between the railway and the backs of the high street's houses, measured from the map's left edge.</summary>
internal static class BackGardens
{
    /// <summary>
    /// Ground line the scenes stand on. Y grows downwards, so Foot - .2 lies further back and Foot
    /// + 1 nearer the viewer.
    /// </summary>
    private const float Foot = 1.9f;

    public static void Compose(Plot strip)
    {
        Trainspotters(strip, 1.4f);
        strip.Tree(5.2f, Foot + .9f, 1, Foliage.Autumn);
        Washing(strip, 8.8f);
        strip.Tree(12.3f, Foot + 1.6f, 1.2f, Foliage.Oak);
        Barbecue(strip, 15.2f, Foot + 1);
        strip.Fir(18.2f, Foot + .6f, .8f);
        strip.Tree(20.6f, Foot + .9f, 1, Foliage.Lime);
        Hens(strip, 23.6f);
        PaddlingPool(strip, 27.8f, Foot + .9f);
        strip.Fir(32, Foot + 1.4f, 1.2f);
        Sunbather(strip, 35.2f);
        Campers(strip, 39.2f, Foot + 1.3f);
    }

    private static void Trainspotters(Plot strip, float x)
    {
        strip.Youngster(Stance.Wave, x, Foot - .2f, flip: true).Moving(Motion.Hop(.08f));
        strip.Person(Stance.Hold, x + 1, Foot, flip: true, "spiral-notepad");
        strip.Crate(x + 2.2f, Foot);
        strip.Bush(x - .6f, Foot + 1, .6f);
    }

    private static void Washing(Plot strip, float x)
    {
        strip.Stand(Art.Draw(pen =>
        {
            // The rod is given only for x 1.7 while the line runs from -1.7 to 1.7, so Twice has
            // to supply the left pole.
            pen.Twice(() => pen.Rod("M1.7 0 V-1.5", Wood, .06f));
            pen.Line(-1.7f, -1.4f, 1.7f, -1.4f, Cream, .03f);
        }), x, Foot + .2f);
        // The line hangs 1.4 above the frame's foot at Foot + .2, which gives Foot - 1.2: each
        // garment has its origin on the line and its picture below it. The depth of Foot + .21
        // keeps the clothes just in front of the frame.
        foreach (var (clothes, across) in new[] { ("jeans", -1.2f), ("t-shirt", -.5f), ("dress", .25f) })
            strip.Put(Art.Draw(pen => pen.Picture(clothes, 0, .66f, .7f)), x + across, Foot - 1.2f, Foot + .21f)
                .Moving(Motion.Sway(7));
        strip.Hide(x + 1.1f, Foot - .5f, Foot + .2f);
        strip.Person(Stance.Hold, x + 2.2f, Foot + .4f, holding: "basket");
    }

    private static void Barbecue(Plot strip, float x, float y)
    {
        strip.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.3 0 L0 -.5 L.3 0", Iron, .04f);
            pen.Shape("M-.45 -.75 H.45 Q.4 -.35 0 -.35 Q-.4 -.35 -.45 -.75Z", Red);
            pen.Picture("hot-dog", 0, -.68f, .42f);
        }), x, y);
        strip.Smoke(x, y - 1.1f, y);
        strip.Actor(strip.Cook().Holding("fork-and-knife", .35f), Stance.Hold, x + 1, y);
        strip.Youngster(Stance.Cheer, x - .9f, y + .1f, flip: true);
    }

    private static void Hens(Plot strip, float x)
    {
        strip.Actor(strip.Granny().Holding("ear-of-corn"), Stance.Hold, x + 1.2f, Foot);
        strip.Stand("rooster", x, Foot - .2f, .75f, flip: true).Moving(Motion.Sway(8, 1));
        Staging.Each((left, y) => strip.Stand("baby-chick", left, y, .35f), (x - .7f, Foot), (x - 1.2f, Foot - .3f));
    }

    private static void PaddlingPool(Plot strip, float x, float y)
    {
        strip.Stand(Art.Draw(pen =>
        {
            // Later ovals cover earlier ones: amber sits .12 higher than pink and leaves a pink
            // band in front, and the narrower water leaves an amber rim .18 wide at the sides.
            pen.Oval(0, -.4f, 1.1f, .42f, Pink, edge: true);
            pen.Oval(0, -.52f, 1.1f, .42f, Amber, edge: true);
            pen.Oval(0, -.53f, .92f, .3f, Aqua, edge: true);
        }), x, y);
        strip.Put(strip.Sporty(Red).In(Stance.Cheer, Staging.Small).Sunk(.35f), x - .3f, y - .45f, y + .01f).WithFace();
        strip.Hide(x + .5f, y - .4f, y);
        strip.Youngster(Stance.Hold, x + 1.6f, y - .3f, holding: "water-pistol");
    }

    private static void Sunbather(Plot strip, float x)
    {
        strip.Stand(Furniture.Parasol(Blue), x + .8f, Foot - .1f);
        strip.Person(Stance.Sit, x, Foot, holding: "tropical-drink");
    }

    private static void Campers(Plot strip, float x, float y)
    {
        strip.Stand(Art.Draw(pen =>
        {
            // The side goes first, then the front, then the opening on top. Side and front share
            // the edge from 0, -1.4 to .9, 0, so move those corners together.
            pen.Polygon(Amber.Darker(.12f), 0, -1.4f, 1.1f, -1.6f, 1.8f, -.3f, .9f, 0);
            pen.Polygon(Amber, -.9f, 0, 0, -1.4f, .9f, 0);
            pen.Polygon(Bark.Darker(), -.45f, 0, 0, -1.1f, .45f, 0);
        }), x, y);
        strip.Hide(x, y, y);
        strip.Youngster(Stance.Kneel, x - 1.3f, y, flip: true, "flashlight");
    }
}
