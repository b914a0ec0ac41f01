/*
 * Stages small scenes on the Plot of the market area. Compose gives nearly every scene an anchor,
 * and the scene's method places its figures by offsets from it, so changing those two numbers
 * moves the whole group; Shoppers has fixed coordinates instead. Figures and props become separate
 * pieces that can carry their own Motion, while Wedding and ChalkPictures also paint on the ground
 * and reserve room there. Calls with two y values draw a piece at the first and order it front to
 * back by the second.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>What is going on in the market square and the streets about it.</summary>
internal static class StreetLife
{
    public static void Compose(Plot area)
    {
        CatRescue(area, 12.1f, 5.9f);
        BusQueue(area, 2.9f, 7);
        GooseChase(area, 1.9f, 10.9f);
        Shoppers(area);
        SpiltOranges(area, 4.6f, 16.8f);
        Wedding(area, 16.2f, 19.5f);
        Painter(area, 8.8f, 22.7f);
        Buskers(area, 5.4f, 32.9f);
        PizzaCook(area, 2.6f, 32.5f);
        EscapedRabbits(area, 12.4f, 32.7f);
        ChalkPictures(area, 11.6f, 34.5f);
    }

    private static void CatRescue(Plot area, float x, float y)
    {
        // The cat is drawn 2.25 above the anchor but ordered by y + .02, as if it stood on the
        // ground there.
        area.Put(Art.Of("cat", .6f), x + .35f, y - 2.25f, y + .02f);
        area.Stand("ladder", x - .6f, y + .3f, 1.7f, flip: false);
        // The ladder's foot is at y + .3, so y + .31 brings the climber just in front of it. With
        // y at 5.9 he is drawn at 5.3 and ordered at 6.21.
        area.Put(area.Official(Red).In(Stance.Wave), x - .6f, y - .6f, y + .31f, flip: true).WithFace();
        area.Actor(area.Granny(), Stance.Cheer, x + .7f, y + .9f);
    }

    private static void BusQueue(Plot area, float x, float y)
    {
        area.Person(Stance.Hold, x, y, flip: true, "newspaper");
        area.Actor(area.Granny().Holding("handbag"), Stance.Stand, x - .9f, y + .1f, flip: true);
        area.Schoolchild(Stance.Wave, x - 1.7f, y + .1f, flip: true);
        // A second group, far from the first: with x at 2.9 the queue stands at 2.9, 2 and 1.2,
        // and these two wait at 14.1 and 14.9.
        area.Person(Stance.Hold, x + 11.2f, y, holding: "soft-ice-cream");
        area.Youngster(Stance.Cheer, x + 12, y + .05f).Moving(Motion.Hop(.08f));
    }

    /// <summary>A goose makes off with a loaf, and the baker runs after it.</summary>
    private static void GooseChase(Plot area, float x, float y) => area.Roam(Art.Draw(pen =>
    {
        // Goose, loaf and cook form one drawing, so they roam as a unit and the cook stays 1.3
        // behind the goose.
        pen.Picture("goose", -.8f, 0, .9f);
        pen.Picture("baguette-bread", -1.25f, -.4f, .55f);
        pen.Include(area.Cook().Holding("spoon").In(Stance.Run), .5f, 0);
    }), x, y, 3.4f, .9f, bounce: .06f);

    /// <summary>
    /// These positions are not tied to one anchor, so they need checking one by one when the
    /// square's layout changes.
    /// </summary>
    private static void Shoppers(Plot area)
    {
        area.Person(Stance.Hold, .7f, 15.4f, flip: true, "basket");
        area.Youngster(Stance.Hold, 2.4f, 15.3f, holding: "red-apple");
        area.Actor(area.Granny().Holding("cheese-wedge"), Stance.Hold, 8.4f, 15.3f, flip: true);
        area.Person(Stance.Hold, 3.4f, 19.3f, holding: "fish");
        area.Stand("black-cat", 2.5f, 20.2f, .65f, flip: false);
        area.Person(Stance.Kneel, 1.2f, 26.5f, flip: true, "rose");
        area.Person(Stance.Cheer, 2.4f, 26.5f);
        area.Person(Stance.Hold, 11.2f, 25.3f, flip: true, "shopping-bags");
        area.Youngster(Stance.Hold, 12.6f, 25.4f, holding: "eggplant");
    }

    private static void SpiltOranges(Plot area, float x, float y)
    {
        area.Person(Stance.Balance, x, y, flip: true).Moving(Motion.Sway(5, 1.2f));
        area.Stand(Art.Draw(pen => pen.Picture("basket", 0, 0, .7f, turn: 80)), x + .8f, y);
        // The fruit trails away from the tipped basket at x + .8 towards the child at x + 3.1.
        // With x at 4.6 the pieces lie at 5.9, 6.3, 6.6 and 7.05, and the child kneels at 7.7.
        foreach (var (across, down) in new[] { (1.3f, .05f), (1.7f, -.25f), (2, .15f), (2.45f, -.05f) })
            area.Stand("tangerine", x + across, y + down, .3f).Moving(Motion.Hop(.1f));
        area.Youngster(Stance.Kneel, x + 3.1f, y + .1f, holding: "tangerine");
    }

    private static void Wedding(Plot area, float x, float y)
    {
        area.Paint(pen =>
        {
            // The carpet is 1.6 wide at the far end and 2 at the near end, which makes it look as
            // if it lies flat.
            pen.Polygon(Red.Lighter(.1f), x - .8f, y - 1, x + .8f, y - 1, x + 1, y + .9f, x - 1, y + .9f);
            pen.Speckle(Shapes.Oval(x, y, 2.4f, 1), 14, (left, top) => pen.Oval(left, top, .05f, .03f, pen.Dice.Pick(Pink, Cream)));
        });
        // The arguments are left, top, width and height: for the anchor (16.2, 19.5) this claims
        // 14.2 to 18.2 across and 19.5 to 20.9 down for the party.
        area.Reserve(x - 2, y, 4, 1.4f);
        area.Actor(area.InTails(), Stance.Hold, x - .5f, y + .2f, flip: true);
        area.Actor(area.Bride().Holding("tulip"), Stance.Wave, x + .45f, y + .2f);
        // Ordered by y + .3, the hearts rise in front of the couple, who stand at y + .2.
        area.Put(Art.Of("two-hearts", .4f), x, y - 1.4f, y + .3f).Moving(Motion.Rise(.7f, 3));
        area.Person(Stance.Cheer, x - 1.7f, y + .6f, flip: true);
        area.Youngster(Stance.Cheer, x + 1.5f, y + .3f).Moving(Motion.Hop(.1f));
    }

    private static void Painter(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.35 0 L0 -1.6 L.35 0", Wood, .05f);
            pen.Box(-.42f, -1.45f, .84f, .85f, SKColors.White);
            pen.Picture("fountain", 0, -.68f, .68f);
        }), x, y);
        // The with expression copies a random local and replaces the hat alone, so build and
        // clothes still vary.
        var beret = area.Local() with { Hat = pen => pen.Oval(.05f, -.26f, .3f, .1f, Red, edge: true) };
        area.Actor(beret.Holding("paintbrush"), Stance.Hold, x + .95f, y - .1f);
    }

    private static void Buskers(Plot area, float x, float y)
    {
        area.Actor(area.Local().Holding("violin", .65f), Stance.Hold, x, y - .3f).Moving(Motion.Sway(4, 1.6f));
        area.Actor(area.Local().Holding("saxophone", .65f), Stance.Hold, x + 1.2f, y - .4f).Moving(Motion.Sway(4, 1.6f));
        // The notes are ordered by y, in front of both players at y - .3 and y - .4.
        area.Put(Art.Of("musical-notes", .4f), x + .5f, y - 1.6f, y).Moving(Motion.Rise(.8f, 3));
        area.Youngster(Stance.Dance, x + 2.4f, y - .3f).Moving(Motion.Hop(.08f));
    }

    private static void PizzaCook(Plot area, float x, float y)
    {
        area.Actor(area.Cook(), Stance.Cheer, x, y);
        // The pizza is a piece of its own so that it can hop while the cook stands still. It is
        // drawn 2 above his feet and ordered just in front of him.
        area.Put(Art.Draw(pen =>
        {
            pen.Oval(0, 0, .42f, .14f, Sand, edge: true);
            pen.Oval(0, -.01f, .33f, .09f, Red);
        }), x, y - 2, y + .01f).Moving(Motion.Hop(.45f, 1.1f));
    }

    private static void EscapedRabbits(Plot area, float x, float y)
    {
        area.Youngster(Stance.Run, x + .6f, y - .2f, holding: "carrot");
        // The rabbits are to the left of the child, the way the child runs: with x at 12.4 they
        // sit at 12, 11.3 and 11.7, and the child is at 13.
        foreach (var (across, down) in new[] { (-.4f, -.1f), (-1.1f, -.35f), (-.7f, .6f) })
            area.Stand("rabbit", x + across, y + down, .55f, flip: false).Moving(Motion.Hop(.14f, .7f));
    }

    private static void ChalkPictures(Plot area, float x, float y)
    {
        // At moves the origin to the anchor, so the paths can be written around (0, 0).
        area.Paint(pen => pen.At(x, y, () =>
        {
            pen.Stroke("M-.7 0 C-1.3 -.3 -.9 -.55 -.7 -.3 C-.5 -.55 -.1 -.3 -.7 0", Pink, .04f);
            pen.Stroke("M-2.2 .1 V-.15 L-1.9 -.35 L-1.6 -.15 V.1Z", Blue, .04f);
            // In SVG a t command mirrors the previous control point, so the three .3 steps swing
            // up, down and up as a wave.
            pen.Stroke("M-3.4 0 q.15 -.25 .3 0 t.3 0 t.3 0", Teal, .04f);
        }));
        // Covers the drawings from the wave's left end at x - 3.4 up to the anchor, and leaves the
        // child just outside at x + .2.
        area.Reserve(x - 3.4f, y - .5f, 3.4f, .7f);
        area.Youngster(Stance.Kneel, x + .2f, y, holding: "crayon");
    }
}
