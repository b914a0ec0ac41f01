/*
 * Builds the entrance area of the fair by calling drawing and placing methods on one shared Plot.
 * Compose is the way in: it runs a private method per attraction with a fixed spot, then reserves
 * the way in, adds wagons and finally the crowd and clutter. Attractions draw their art around
 * their own foot at (0, 0), with y growing downward, so heights are negative. Where Put gets a
 * third coordinate, it is a sorting line near the foot y, and a slightly larger value puts a part
 * in front of its neighbours. Nothing is returned; the Plot collects the result.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>Area 1: game booths and food stands round the carousel, and the gate of the fair.</summary>
internal static class Midway
{
    /// <summary>
    /// The named attractions come first and Throng and Clutter last, because the fillers have to
    /// work around what is already standing or reserved. A new attraction belongs above them.
    /// </summary>
    public static void Compose(Plot area)
    {
        GameRow(area);
        Carousel(area, 10.5f, 18.6f);
        HighStriker(area, 1.6f, 13.6f);
        HookADuck(area, 2.6f, 18.6f);
        Arcade(area);
        FoodCourt(area);
        PuppetShow(area, 2, 31.4f);
        PhotoBoard(area, 18.6f, 31.6f);
        Gate(area, 10.5f, 32.2f);
        FacePainter(area, 15.2f, 30.8f);
        OrganGrinder(area, 17, 20.4f);
        LostChild(area, 5.2f, 29.9f);
        // Arguments are left, top, width and height. The strip runs from x 9.2 to 11.8, so it is
        // centred on the gate's x of 10.5 and keeps the way through it open.
        area.Reserve(9.2f, 29.5f, 2.6f, 4);
        area.WagonPuller(area.Visitor(), 3.4f, 8.5f, 2.4f);
        area.WagonPuller(area.Clown(), 14, 8.4f, 2.6f);
        area.WagonPuller(area.Barker(), 8.8f, 21.3f, 2.6f);
        area.WagonPuller(area.Visitor(), 17.6f, 18.3f, 1.4f);
        area.WagonPuller(area.Visitor(), 13.6f, 33.8f, 1.8f);
        area.Throng(22, Surface.Walkway);
        area.Part(.5f, 1, 20.3f, 33.6f).Clutter(44);
    }

    private static void GameRow(Plot area)
    {
        area.Booth(2.3f, 5.3f, Cherry, "bullseye", Booths.TinCans);
        area.Booth(6.4f, 5.5f, Mint, "duck", Booths.Shelves("duck bullseye duck duck star duck bullseye duck"));
        area.Booth(14.5f, 5.5f, Orange, "coconut", Booths.CoconutShy);
        area.Booth(18.6f, 5.3f, Azure, "teddy-bear", Booths.Shelves("teddy-bear unicorn octopus penguin frog sauropod rabbit"));
        WheelOfFortune(area, 10.4f, 5.3f);
        area.Kid(Stance.Run, 2.6f, 6.5f).Moving(Motion.Sway(4, 1.4f));
        area.Guest(Stance.Cheer, .9f, 6.6f, flip: true);
        area.Queue(6, 6.6f, 3);
        area.Guest(Stance.Wave, 13.2f, 6.7f, flip: true);
        area.Stand("coconut", 15.2f, 6.1f, .45f).Moving(Motion.Hop(.25f));
        area.Actor(area.Visitor().Holding("teddy-bear", 1.3f), Stance.Hold, 19.4f, 7);
        area.Kid(Stance.Cheer, 17.7f, 6.9f, flip: true).Moving(Motion.Hop());
        // Starts at x 8.6 and is 3.8 wide, so it hangs over the middle aisle around x 10.5, in
        // line with the carousel and the gate.
        area.Festoon(8.6f, 10.4f, 3.8f);
    }

    /// <summary>
    /// Built in two pieces because just the disc turns: the stand with rim and bulbs stays still,
    /// and the coloured wedges go on top as separate art that spins about its own centre.
    /// </summary>
    private static void WheelOfFortune(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Podium(1.7f, .5f, Violet, Cream);
            pen.Rod("M-.6 -.8 L0 -2.6 L.6 -.8", Plum, .14f);
            pen.Disc(0, -2.6f, 1.32f, Cherry, edge: true);
            pen.Bulbs(Shapes.Oval(0, -2.6f, 1.22f, 1.22f));
            pen.Star(0, -4.05f, .3f, Lemon);
        }), x, y);
        area.Put(Art.Draw(pen => pen.Inside(Shapes.Oval(0, 0, 1.1f, 1.1f), () =>
        {
            // Fourteen wedges lie 360 / 14 = 25.7 degrees apart. Each is about 26.3 degrees wide
            // (.28 either side at a length of 1.2), so neighbours overlap and leave no gap, and
            // the clip at 1.1 rounds off their straight ends. Even steps take Candy[0] to
            // Candy[6], so Candy needs at least seven colours. The callback reads the loop
            // variable and so has to run before the loop moves on.
            for (var i = 0; i < 14; i++)
                pen.At(0, 0, () => pen.Polygon(i % 2 == 0 ? Candy[i / 2] : Cream, 0, 0, -.28f, -1.2f, .28f, -1.2f), i * 360f / 14);
            pen.Disc(0, 0, .2f, Gold, edge: true);
        })), x, y - 2.6f, y + .01f).Moving(Motion.Spin(7));
        // The barker's feet are above the foot line, yet the sorting line of y + .02 puts him in
        // front of the spinning disc at y + .01.
        area.Put(area.Barker().In(Stance.Wave), x + 1.25f, y - .6f, y + .02f).WithFace();
        area.Hide(x - 1.05f, y - .6f, y + .02f);
    }

    /// <summary>
    /// Layers go from back to front by sorting line: podium at y, centre column and mounts at y +
    /// .02, canopy at y + .05. The canopy must stay last, since it covers the tops of the poles.
    /// </summary>
    private static void Carousel(Plot area, float x, float y)
    {
        area.Glow(x, y - .6f, 5.5f);
        area.Stand(Art.Draw(pen => pen.Podium(3.4f, 1.15f, Cherry, Rgb(0xffe2a8))), x, y);
        area.Put(Art.Draw(pen =>
        {
            pen.Striped("M-.75 -4.6 H.75 V-1.5 Q0 -1.2 -.75 -1.5Z", Mint, .214f);
            pen.LitSign(0, -2.7f, "musical-notes", Gold);
        }), x, y, y + .02f);
        var round = new Round(area.NewTroupe(), 2.6f, .75f, 18, Gallop: .1f);
        var mounts = "horse zebra giraffe flamingo llama rooster deer".Split(' ');
        // The mounts share one Round, so they keep their spacing of a seventh of a turn. The .2
        // shifts the whole ring: the first starts at .2 / 7 = .03 and the last at 6.2 / 7 = .89,
        // so no start reaches a full turn.
        for (var i = 0; i < mounts.Length; i++)
            area.Circle(Galloper(area, mounts[i]), x, y - 1.5f, y + .02f, round, (i + .2f) / mounts.Length);
        area.Put(Art.Draw(pen =>
        {
            pen.Box(-3.3f, -4.75f, 6.6f, .8f, Violet, .2f);
            pen.TentRoof(0, -6.9f, 3.65f, 2.2f, Magenta, 13);
            // The square of i bends the row: the middle sign is at -4.4, its neighbours at -4.47
            // and the outer two at -4.68, like the front of a round canopy seen from slightly
            // above. Stars fall on -2, 0 and 2, horses on -1 and 1.
            for (var i = -2; i <= 2; i++)
                pen.LitSign(i * 1.35f, -4.4f - i * i * .07f, i % 2 == 0 ? "glowing-star" : "carousel-horse", Mint, .46f);
        }), x, y, y + .05f);
        area.Reserve(x - 3.4f, y - 5.8f, 6.8f, 4);
        area.Reserve(x - 1.2f, y - 7.6f, 2.4f, 1.8f);
        area.Flag(x, y - 6.9f, .8f, Gold, y);
        Staging.Each((left, top) => area.Hide(left, top, y - .01f), (x - 1.9f, y - 5.2f), (x + 1.3f, y - 5.5f));
        Staging.Each((left, top) => area.Twinkle(left, top, y + .06f), (x - 3.4f, y - 4.8f), (x + 2, y - 4.3f), (x, y - 6.9f));
        area.Guest(Stance.Wave, x - 3.7f, y + .3f, flip: true);
        area.Queue(x + 2.6f, y + .9f, 3);
    }

    /// <summary>
    /// Pole, mount and rider are one piece of art, so they move together. The pole reaches 3.3 up;
    /// placed at y - 1.5 it ends at y - 4.8, level with the top of the canopy's band, which hides
    /// the end.
    /// </summary>
    private static Art Galloper(Plot area, string mount) => Art.Draw(pen =>
    {
        pen.Rod("M0 0 V-3.3", Gold, .06f);
        pen.Picture(mount, 0, -.15f, 1.45f);
        pen.Include(area.Visitor().In(Stance.Perch, .7f), .2f, -.85f);
    });

    private static void HighStriker(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            // Seven boxes of .5 stack without gaps from -.25 up to -3.75, just below the bell.
            // Dividing by 6f lets the colour run the whole way from Lemon at mark 0 to Cherry at
            // mark 6; an integer division would give 0 until the last box.
            for (var mark = 0; mark < 7; mark++)
                pen.Box(-.3f, -.75f - mark * .5f, .6f, .5f, Lemon.Toward(Cherry, mark / 6f));
            // Twice draws the shape and its mirror image across x 0, so the right-hand side is all
            // that has to be written.
            pen.Twice(() => pen.Bulbs("M.3 -.3 V-3.7"));
            pen.LitSign(0, -4.1f, "bell", Violet);
            pen.Box(-.6f, -.3f, 1.6f, .3f, Plum);
            pen.Oval(.7f, -.34f, .24f, .1f, Cherry, edge: true);
        }), x, y);
        // The puck and the striker below both use a beat of 2.4, which keeps the blow and the jump
        // in step. Change the two together. A hop of 3 from y - .45 ends at y - 3.45, short of the
        // bell.
        area.Put(Art.Draw(pen => pen.Disc(0, 0, .14f, Azure)), x, y - .45f, y + .01f).Moving(Motion.Hop(3, 2.4f));
        area.Actor(area.Visitor() with { Held = Mallet }, Stance.Wave, x + 1.7f, y + .1f, scale: Staging.Small)
            .Moving(Motion.Sway(9, 2.4f));
        area.Actor(area.Barker() with { Girth = .3f }, Stance.Cheer, x + 2.7f, y - .5f);
        area.Cart(5.4f, 11.6f, Cherry, Row("popcorn"));
    }

    /// <summary>
    /// Drawn around the hand that holds it. The head is turned by -25 degrees because the handle
    /// leans about 23 degrees to the left, so the two meet nearly square.
    /// </summary>
    private static void Mallet(Pen pen)
    {
        pen.Rod("M0 .1 L-.3 -.6", Wood, .06f);
        pen.At(-.32f, -.65f, () => pen.Box(-.3f, -.17f, .6f, .34f, Cherry, .08f), -25);
    }

    private static void HookADuck(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen => pen.Podium(1.9f, .85f, Gold, Aqua)), x, y);
        var troupe = area.NewTroupe();
        // Starts of i / 7f spread the chicks evenly round one ellipse, and the shared troupe ties
        // them together. The tub sorts at y + .005, between the podium at y and the chicks at y +
        // .01.
        for (var i = 0; i < 7; i++)
            area.Put(Art.Of("baby-chick", .45f), x, y - 1.1f, y + .01f).Moving(Motion.Orbit(1.4f, .55f, 16), i / 7f, troupe);
        area.Put(Tub(Mint), x, y - 1, y + .005f).Moving(Motion.Bob()).Carrying(0, -.9f);
        area.Actor(area.Visitor().Holding("fishing-pole", .9f), Stance.Hold, x + 2.2f, y + .2f, scale: Staging.Small);
        area.Kid(Stance.Cheer, x - 1.7f, y + .7f, flip: true);
        area.Guest(Stance.Stand, x - 1.5f, y - 1.9f, flip: true);
        area.Actor(area.Barker(), Stance.Wave, x + .9f, y - 2.1f);
    }

    private static void Arcade(Plot area)
    {
        area.ClawMachine(16.9f, 11.6f, Magenta, "octopus");
        area.ClawMachine(18.3f, 11.5f, Mint, "penguin");
        area.ClawMachine(19.7f, 11.6f, Gold, "unicorn");
        area.Kid(Stance.Wave, 17.6f, 12.4f, flip: true);
        area.Actor(area.Visitor().Holding("octopus", .7f), Stance.Hold, 19.6f, 13.2f);
        area.Cart(18, 16.2f, Magenta, FlossStand);
        area.Kid(Stance.Cheer, 16.6f, 16.4f, flip: true);
        area.Actor(area.Clown(), Stance.Cheer, 14.4f, 11.4f);
        // The sorting line of 11.5 puts the juggled things in front of the clown, who stands at
        // 11.4.
        area.Juggle(14.4f, 9.7f, 11.5f);
    }

    private static void FoodCourt(Plot area)
    {
        // The floor starts at x -1 with a corner radius of 1, so its rounded left corners fall
        // outside x 0. It ends at 8.5 and the other begins at 12.5, which leaves the aisle around
        // x 10.5 bare.
        area.Harlequin(Shapes.Box(-1, 22.6f, 9.5f, 5.9f, 1), Rgb(0xf7b0cf), Rgb(0xffd3e4));
        area.Harlequin(Shapes.Box(12.5f, 22.8f, 7.5f, 6.2f, 1), Rgb(0x9fe0d2), Rgb(0xc4f0e4));
        area.Kiosk(2, 24.6f, Cherry, "hamburger");
        area.Kiosk(5.6f, 24.2f, Gold, "french-fries");
        area.Kiosk(15.2f, 24.8f, Mint, "soft-ice-cream");
        area.Kiosk(18.5f, 24.6f, Orange, "hot-dog");
        area.Queue(5.4f, 25.4f, 3);
        area.Diners(2.2f, 27, "hamburger");
        area.Diners(6.4f, 27.9f, "pizza");
        area.Diners(18.3f, 27, "hot-dog");
        area.Diners(15, 28.4f, "shaved-ice");
        DroppedCone(area, 13.2f, 26);
        area.Festoon(8.6f, 25.6f, 3.8f);
    }

    private static void DroppedCone(Plot area, float x, float y)
    {
        // Paint works in plot coordinates, unlike Art.Draw, so x and y are added by hand here. The
        // puddle has to keep the same offset as the cone that lies in it.
        area.Paint(pen => pen.Oval(x + .75f, y + .1f, .36f, .13f, Cream, edge: true));
        area.Kid(Stance.Kneel, x, y, flip: true);
        area.Stand(Art.Draw(pen => pen.Picture("soft-ice-cream", 0, 0, .5f, turn: 150)), x + .75f, y + .1f);
        area.Stand("cat", x + 1.4f, y + .25f, .65f, flip: false);
    }

    private static void PuppetShow(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-1.1 -2.8 H1.1 V0 H-1.1Z", Azure, .245f);
            pen.Box(-.9f, -2.45f, 1.8f, 1.2f, Plum);
            pen.Twice(() => pen.Shape("M.9 -2.45 H.3 Q.5 -1.9 .9 -1.6Z", Cherry));
            pen.Shape("M-1.25 -2.6 Q0 -3.9 1.25 -2.6Z", Gold);
            pen.Star(0, -2.9f, .22f, Cherry);
            pen.Box(-1.2f, -1.28f, 2.4f, .15f, Gold);
        }), x, y);
        // The puppets are separate so that they can move. Their feet are at the height of the
        // ledge, whose top is at -1.28, and y + .01 sorts them in front of the curtains, which
        // belong to the booth.
        area.Put(area.Clown().In(Stance.Cheer, .45f), x - .45f, y - 1.28f, y + .01f, flip: true).Moving(Motion.Hop(.12f, .7f));
        area.Put(Art.Of("crocodile", .75f), x + .4f, y - 1.25f, y + .01f).Moving(Motion.Sway(12, 1.2f));
        area.Blanket(x + 1.7f, y - .3f, Violet);
        Staging.Each((left, top) => area.Kid(Stance.Sit, left, top),
            (x + 2.1f, y), (x + 3.2f, y + .1f), (x + 1.9f, y + 1), (x + 3, y + 1.1f));
        area.Trunk(x - .6f, y + 1.5f, "nesting-dolls");
    }

    /// <summary>A painted board with a hole, through which a grandmother becomes a dinosaur.</summary>
    private static void PhotoBoard(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M.9 0 V-.5", Wood, .1f));
            pen.Box(-1.3f, -2.3f, 2.6f, 2.05f, Gold, .3f);
            pen.Box(-1.18f, -2.18f, 2.36f, 1.81f, Glass, .22f);
            pen.Picture("mermaid", -.55f, -.42f, 1.45f);
            pen.Picture("t-rex", .58f, -.42f, 1.2f);
            // The hole must come after the dinosaur and before the face. The face is .55 high with
            // its foot at -1.24, so its middle is near -1.5, the centre of the hole.
            pen.Disc(.42f, -1.5f, .3f, Plum);
            pen.Picture("old-woman-light-skin-tone", .42f, -1.24f, .55f);
        }), x, y);
        area.Hide(x + .7f, y - 2.15f, y - .01f);
        area.Actor(area.Visitor().Holding("mobile-phone", .35f), Stance.Kneel, x - 1.5f, y + 1.1f, flip: true);
        area.Kid(Stance.Cheer, x + 1, y + 1.3f).Moving(Motion.Hop(.08f));
    }

    /// <summary>
    /// The arch springs from 2 units above the ground and sorts at y - .02, so the two pay boxes at
    /// y stand in front and seem to carry its ends.
    /// </summary>
    private static void Gate(Plot area, float x, float y)
    {
        area.Glow(x, y, 4);
        area.Put(Art.Draw(pen =>
        {
            // Bands shrink by .2 but are drawn .22 thick, so they overlap by .02 and no gap shows.
            // The outermost has radii 2.2 and 2, which the bulb path below repeats.
            for (var band = 0; band < 4; band++)
                pen.Arc(0, -2, 2.2f - band * .2f, 2 - band * .2f, 180, 180, new[] { Cherry, Gold, Mint, Violet }[band], .22f);
            pen.Bulbs("M-2.2 -2 A2.2 2 0 0 1 2.2 -2");
            pen.LitSign(0, -3.9f, "ferris-wheel", Cherry, .8f);
        }), x, y, y - .02f);
        area.Reserve(x - 2.2f, y - 4.5f, 4.4f, 2);
        area.PayBox(x - 2.1f, y, Cherry);
        area.PayBox(x + 2.1f, y, Cherry);
        area.Hoarding(x - 4.6f, y + .1f, 1.8f, Violet);
        area.Hoarding(x + 2.8f, y + .1f, 2.7f, Violet);
        area.Queue(x - 2.4f, y + 1.6f, 4, -.72f);
        area.Actor(area.Clown(), Stance.Wave, x + .7f, y + .2f);
        area.Kid(Stance.Run, x - .5f, y + .9f, flip: true);
    }

    /// <summary>
    /// The painted child is an ordinary visitor with other skin, and the Hat slot, which takes a
    /// drawing callback, is used for the cat's whiskers and ears.
    /// </summary>
    private static void FacePainter(Plot area, float x, float y)
    {
        var kitten = area.Visitor() with { Skin = Orange, Hat = Whiskers };
        area.Stand(Tub(Mint), x, y);
        area.Put(kitten.In(Stance.Perch, Staging.Small), x, y - .55f, y + .01f).WithFace();
        area.Actor(area.Barker().Holding("paintbrush"), Stance.Hold, x - 1.05f, y, flip: true);
        area.Stand("artist-palette", x + .8f, y + .1f, .5f);
    }

    /// <summary>
    /// Twice is called inside At, so the mirror axis is the shifted one at -.04. The ear tip at .26
    /// therefore lands at .22 on one side and -.3 on the other.
    /// </summary>
    private static void Whiskers(Pen pen) => pen.At(-.04f, 0, () => pen.Twice(() =>
    {
        pen.Stroke("M.1 .08 L.32 .03 M.1 .11 L.31 .14", Plum, .02f);
        pen.Polygon(Orange, .1f, -.24f, .26f, -.4f, .28f, -.16f);
    }));

    private static void OrganGrinder(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.65f, -1.4f, 1.3f, 1.1f, Violet, .12f);
            // Subtracting .06, half a pipe's width, centres each pipe on a multiple of .15. Top
            // and height change by the same .1 per step, so the tops fall from -1.3 to -1 outward
            // while the lower ends stay level at -.55.
            for (var pipe = -3; pipe <= 3; pipe++)
                pen.Box(pipe * .15f - .06f, -1.3f + Math.Abs(pipe) * .1f, .12f, .75f - Math.Abs(pipe) * .1f, Gold);
            pen.Twice(() => pen.Wheel(.4f, -.24f, .24f, Cherry));
        }), x, y);
        area.Put(Art.Of("monkey", .6f), x - .3f, y - 1.38f, y + .01f).Moving(Motion.Hop(.1f));
        area.Put(Art.Of("musical-notes", .4f), x + .4f, y - 1.4f, y + .02f).Moving(Motion.Rise(.8f, 3));
        area.Actor(area.Ringmaster(), Stance.Hold, x + 1.1f, y);
        area.Kid(Stance.Dance, x - 1.2f, y + .5f, flip: true).Moving(Motion.Sway(6, 1.2f));
    }

    /// <summary>A clown kneels to cheer up a child who has lost her family.</summary>
    private static void LostChild(Plot area, float x, float y)
    {
        area.Kid(Stance.Stand, x + 1, y, flip: true);
        area.Actor(area.Clown().Holding("sunflower"), Stance.Kneel, x + 2.1f, y);
    }

    /// <summary>
    /// Returns a callback instead of drawing, because Cart wants an Action&lt;Pen&gt; and the
    /// picture name has to be bound beforehand. FlossStand needs no such argument and is passed
    /// directly.
    /// </summary>
    private static Action<Pen> Row(string picture) => pen =>
    {
        for (var i = -1; i <= 1; i++)
            pen.Picture(picture, i * .44f, 0, .55f);
    };

    private static void FlossStand(Pen pen)
    {
        for (var i = -1; i <= 1; i++)
            pen.CandyFloss(i * .44f, 0, i == 0 ? Glass : Floss);
    }
}
