/*
 * Lays out the circus area, using the acts, booths and other Plot extensions as building blocks.
 * Compose is the entry point and works from the ground up: painted ground first, then the set
 * pieces of each helper at fixed coordinates, and last a crowd and random filling. The helpers
 * share nothing but the plot they are given, so space claimed by an earlier one matters to the
 * fillers that follow. Moving a set piece means checking its neighbours by hand, because the
 * coordinates are literal.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>Area 3: the big top, an open ring, performers at practice, and the wagons in which they live.</summary>
internal static class Circus
{
    public static void Compose(Plot area)
    {
        LayGround(area);
        Forecourt(area);
        Menagerie(area);
        OpenRing(area);
        Practice(area);
        Camp(area);
        // The crowd is limited to y 9 to 17, around the forecourt and the upper part of the ring.
        area.Part(.8f, 9, 19.4f, 8).Throng(9, Surface.Sand);
        Backstage(area.Part(.6f, 1.3f, 19.6f, 31.8f));
    }

    /// <summary>Fills what is left with idle performers, their gear and their small animals.</summary>
    private static void Backstage(Plot lot)
    {
        // All three puppets are made for every spot before Pick chooses one, because they are
        // plain arguments. That works here since a puppet appears on the lot only through Actor.
        lot.Scatter(10, Surface.Sand, 1, 2, (x, y) => lot.Actor(lot.Dice.Pick(lot.Clown(), lot.Acrobat(), lot.Barker()),
            lot.Dice.Pick(Stance.Dance, Stance.Run, Stance.Wave), x, y, lot.Dice.Chance(.5f)));
        // Here the choices are wrapped in actions, because calling them puts things on the lot.
        // Only the picked one is run, by the closing ().
        lot.Scatter(44, Surface.Land, 1.15f, 1, (x, y) => lot.Dice.Pick<Action>(
            () => lot.Bale(x, y),
            () => lot.EmptyTub(x, y),
            () => lot.Barrel(x, y),
            () => lot.Trunk(x, y, "top-hat maracas dress womans-boot"),
            () => lot.Crate(x, y, lot.Any("carrot banana fish")))());
        // The small things come after the large ones, to go into the gaps between them.
        lot.Scatter(34, Surface.Land, "dove rabbit monkey drum bucket popcorn goose parrot basketball", .6f);
        lot.Shrubbery(12);
    }

    private static void LayGround(Plot area)
    {
        area.Grass(Shapes.Svg("M-2 26.6 C4 25.2 8 27 12 26.2 S20 25 21 28 T21.2 34 H-2Z"), Rgb(0x9ccf7e));
        area.Confetti(Shapes.Box(0, 0, 20, 26), 1.2f);
        area.Paint(pen =>
        {
            pen.Speckle(Shapes.Box(0, 0, 20, 25.6f), .12f, (x, y) => pen.Star(x, y, .22f, Rgb(0xffe2b0)));
            // The carpet widens from 2.2 at the tent to 3.2 at the front. The red shape lies about
            // .15 inside the gold one at the sides and front, which leaves a gold border; at y 9
            // both end level.
            pen.Polygon(Gold, 9.4f, 9, 11.6f, 9, 12.1f, 14.1f, 8.9f, 14.1f);
            pen.Polygon(Cherry.Lighter(.1f), 9.55f, 9, 11.45f, 9, 11.92f, 13.95f, 9.08f, 13.95f);
        });
    }

    private static void Forecourt(Plot area)
    {
        Staging.Each((x, y) => area.Festoon(x, y, 3.2f), (5.6f, 2.4f), (12.6f, 2.4f));
        // The tent's x of 10.5 is the middle of the carpet from LayGround, so the two must move
        // together.
        area.BigTop(10.5f, 9.6f);
        area.Actor(area.Ringmaster(), Stance.Wave, 11.4f, 10.4f);
        // Claims the carpet in front of the tent, x 9.2 to 11.8 and y 9.6 to 14. The two parties
        // below are placed on it on purpose.
        area.Reserve(9.2f, 9.6f, 2.6f, 4.4f);
        area.Party(10.2f, 11.9f);
        area.Party(10.7f, 13.7f);
        area.PayBox(13.8f, 12, Azure);
        area.Queue(14.9f, 12.5f, 4);
        area.GlobeLamp(8.7f, 11.4f);
        area.GlobeLamp(12.4f, 13.6f);
        area.StiltWalker(6.2f, 13, 1.6f);
        area.SideTent(18.3f, 5, Violet, "crescent-moon");
        area.Actor(area.Witch().Holding("flower-playing-cards"), Stance.Hold, 17, 5.7f, flip: true);
        area.Guest(Stance.Cheer, 19.4f, 6);
        area.SideTent(18.2f, 10.2f, Mint, "top-hat");
        area.Actor(area.Ringmaster().Holding("rabbit", .6f), Stance.Wave, 16.3f, 10.4f, flip: true);
        area.Flit("dove", 16.2f, 7.6f, .5f);
    }

    private static void Menagerie(Plot area)
    {
        area.BeastWagon(2.4f, 4.4f, Mint, "gorilla");
        area.Stand("giraffe", 5.5f, 4.6f, 3.2f, flip: false);
        area.BeastWagon(2.3f, 8.6f, Magenta, "hippopotamus");
        area.Actor(area.Barker().Holding("watermelon"), Stance.Hold, 4.8f, 9);
        area.Stand("two-hump-camel", 1.6f, 11.9f, 2, flip: true);
        // The rider sits 1.3 above the camel's feet, but 11.91 orders it just in front of the
        // camel at 11.9. Ordered by its own height of 10.6, it would fall behind.
        area.Put(area.Visitor().In(Stance.Perch, .7f), 1.4f, 10.6f, 11.91f, flip: true).WithFace();
        area.Actor(area.Barker().Holding("carrot"), Stance.Hold, 3.4f, 12);
        area.Bale(4.4f, 11.2f);
        area.Stand("kangaroo", 7.4f, 3.2f, 1.5f, flip: false).Moving(Motion.Hop(.2f, 1.2f));
        area.Stand("peacock", 14.2f, 3, 1.5f);
    }

    private static void OpenRing(Plot area)
    {
        // The ring claims x 1 to 9 and y 15.9 to 20.3. The grandstands fit around it: one begins
        // at x 9.5 on the right, and the other ends at y 14.9 above.
        area.Ring(5, 18);
        area.Grandstand(11.4f, 17.6f, Azure);
        area.Grandstand(2.6f, 14.9f, Violet);
        area.Balancer(10.2f, 20.3f, "seal");
        area.Balancer(11.5f, 20.6f, "penguin");
        area.Actor(area.Acrobat().Holding("fish"), Stance.Hold, 12.7f, 20.5f);
    }

    private static void Practice(Plot area)
    {
        area.HighWire(17, 18.2f);
        area.Pyramid(19.2f, 22.6f);
        area.FireHoop(15.4f, 21.6f);
        area.Actor(area.Ringmaster(), Stance.Cheer, 17.2f, 21.5f);
        area.HumanCannonball(2.8f, 23.6f);
        area.Strongman(7, 23.6f);
        area.Actor(area.Clown(), Stance.Cheer, 9.4f, 23.8f);
        // The juggled things are centred 1.7 above the clown's feet, and 23.9 keeps them in front
        // of the clown at 23.8.
        area.Juggle(9.4f, 22.1f, 23.9f);
        area.ClownCar(11.8f, 24.6f, 2.2f);
        area.Unicyclist(16.4f, 25.4f, 2);
        area.WagonPuller(area.Clown(), 3, 25.6f, 2.6f);
    }

    private static void Camp(Plot area)
    {
        area.Caravan(2.4f, 29.2f, Azure, "clown-face");
        area.Caravan(11, 28.8f, Cherry, "glowing-star");
        area.Caravan(18.2f, 29.4f, Violet, "elephant");
        Laundry(area, 6.7f, 28.6f);
        // The fences are 7.2 apart and 5.4 long, which leaves gaps of 1.8 between them.
        Staging.Each((x, y) => area.Hoarding(x, y, 5.4f, Cherry), (.4f, 33.8f), (7.6f, 33.8f), (14.8f, 33.8f));
        PieFight(area, 12.2f, 30.9f);
        area.Actor(area.Acrobat().Holding("sponge"), Stance.Hold, 15.8f, 29.3f);
        area.Actor(area.Barker().Holding("carrot"), Stance.Hold, 18.4f, 31.4f, flip: true);
        area.Stand("bathtub", 14.6f, 28.8f, 1.5f);
        // The orangutan is ordered at 28.79, just behind the tub at 28.8, so the tub hides its
        // lower half. The bubbles at 28.9 come in front of both.
        area.Put(Art.Of("orangutan", .85f), 14.6f, 28.25f, 28.79f);
        area.Put(Art.Of("bubbles", .45f), 14.9f, 27.8f, 28.9f).Moving(Motion.Rise());
        area.Campfire(8, 32.2f);
        // This player and the one at 9.6 sit 1.6 to either side of the fire at x 8.
        area.Actor(area.Clown().Holding("banjo", .7f), Stance.Sit, 6.4f, 32.2f, flip: true);
        area.Actor(area.Acrobat().Holding("hot-dog"), Stance.Sit, 9.6f, 32.3f);
        area.Actor(area.Acrobat(), Stance.Dance, 9.2f, 30.9f).Moving(Motion.Sway(6, 1.5f));
        area.Diners(2.8f, 32.6f, "spaghetti");
        area.Trunk(5, 30.4f, "dress");
        area.WagonPuller(area.Acrobat(), 12, 32.4f, 2);
        area.Stand("llama", 17.2f, 32.6f, 1.5f, flip: true);
        area.Bale(18.6f, 32.6f);
        area.Stand("horse", 19.8f, 32.2f, 1.5f, flip: false);
    }

    private static void Laundry(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M2 0 V-1.8", Wood, .07f));
            pen.Line(-2, -1.7f, 2, -1.7f, Cream, .03f);
            pen.Striped("M-1.75 -1.7 H-.95 L-.8 -.7 H-1.25 L-1.35 -1.2 L-1.45 -.7 H-1.9Z", Magenta, .12f, Lemon);
            pen.Picture("dress", -.35f, -.95f, .8f);
            pen.Picture("socks", .35f, -1.2f, .55f);
        }), x, y);
        // This piece hangs from the line at height 1.7 and is placed on its own, so that it sways
        // while the rest of the washing stays still.
        area.Put(Art.Draw(pen => pen.Box(-.04f, -.08f, .08f, .22f, Cherry)), x + 1.2f, y - 1.7f, y + .01f)
            .Moving(Motion.Sway(8)).Carrying(0, .44f);
    }

    private static void PieFight(Plot area, float x, float y)
    {
        area.Actor(area.Clown().Holding("pie"), Stance.Wave, x, y, flip: true);
        // The pie circles at x + 1.2, halfway between the thrower at x and the target at x + 2.4.
        area.Put(Art.Of("pie", .42f), x + 1.2f, y - 1, y + .01f).Moving(Motion.Orbit(.45f, .15f, 1.4f));
        area.Actor(area.Clown(), Stance.Balance, x + 2.4f, y);
        // Paint works in the area's coordinates, unlike Art.Draw, so x and y must be added to each
        // splash.
        area.Paint(pen => Staging.Each((left, top) => pen.Oval(left, top, .22f, .09f, Cream),
            (x + 2.8f, y + .2f), (x + 1.7f, y + .1f)));
        area.Reserve(x, y - 1.4f, 2.4f, 1.5f);
    }
}
