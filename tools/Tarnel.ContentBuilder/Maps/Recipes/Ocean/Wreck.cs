/*
 * Lays out the undersea area on one Plot. Compose paints the sandbank, sets the two halves of the
 * ship on it, calls the helpers for the kraken, submarine, temple, bones, swimmers and growth, and
 * hands Fill to Later for the random scatter. Kraken, Submarine, Temple, WhaleBones and DivingBell
 * take a foot position and work by offsets; Salvage, Prowlers and Overgrowth use fixed map
 * coordinates. Jellies, corals and the temple share the Glows colours, and chance comes from
 * area.Dice.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>Area 3: the deep, with a broken galleon, a kraken, salvage divers, a whale's bones and a drowned temple.</summary>
internal static class Wreck
{
    public static readonly SKColor Floor = Rgb(0x4a8fd0);

    private static readonly SKColor Slate = Rgb(0x6a74b8);
    private static readonly SKColor Marble = Rgb(0xc4e4ea);
    /// <summary>
    /// Jelly, Overgrowth and Fill pick freely from these, but Temple reads entry 1 directly, so
    /// keep at least two.
    /// </summary>
    private static readonly SKColor[] Glows = [Rgb(0x7cf2d0), Rgb(0xf58ad8), Rgb(0xb59cff), Rgb(0xffe27a)];

    public static void Compose(Plot area)
    {
        var sandbank = Shapes.Blob(0, 17, 5, 15, 10, 16.6f, 19.5f, 15.4f, 18.6f, 20, 20, 23, 13, 23, 9, 25.4f, 5, 22.6f, 0, 23);
        // The stroke is centred on the outline and painted before the gravel, which leaves about
        // half its 1.2 width showing as a faint rim around the bank.
        area.Paint(pen => pen.Stroke(sandbank, Rgb(0x7fb8d8).Faded(.4f), 1.2f));
        // Marking the bank as Surface.Soft lets the kelp, coral and boulders of Fill grow on it.
        area.Gravel(sandbank, Rgb(0x7fb8d8), Surface.Soft);
        area.Bow(5.6f, 18);
        area.Stern(14.6f, 18.8f);
        Kraken(area, 15.4f, 8);
        Submarine(area, 4, 5.2f);
        Salvage(area);
        Temple(area, 15, 30.4f);
        WhaleBones(area, 5.2f, 28.6f);
        Prowlers(area);
        DivingBell(area, 9.5f, 31.2f);
        Overgrowth(area);
        area.Later(() => Fill(area));
    }

    private static void Kraken(Plot area, float x, float y)
    {
        var skin = Rgb(0xe8608c);
        // One drawing serves all four tentacles; they differ in place and flip alone.
        var arm = Art.Draw(pen =>
        {
            pen.Shape("M-.35 0 C-.6 -1 .4 -1.3 .25 -1.9 Q.1 -2.2 -.2 -1.95 Q-.1 -2.6 .45 -2.3 C1.1 -1.6 .1 -1 .35 0Z", skin);
            Staging.Each((left, top) => pen.Disc(left, top, .08f, Cream),
                (-.15f, -.25f), (-.12f, -.6f), (.05f, -.95f), (.27f, -1.3f), (.42f, -1.7f));
        });
        area.Stand(Art.Draw(pen =>
        {
            // The spots are strewn over a box from -4 to -2.3 instead of over the whole shape,
            // which keeps them on the crown of the head and away from the eyes at -1.65.
            pen.Panel("M-1.2 -.2 C-1 -1 -1.8 -1.6 -1.5 -2.7 C-1.1 -4 1.1 -4 1.5 -2.7 C1.8 -1.6 1 -1 1.2 -.2Z", skin,
                shape => pen.Speckle(Shapes.Box(-2, -4, 4, 1.7f), 4, (left, top) => pen.Disc(left, top, .13f, skin.Lighter(.3f))));
            Staging.Each((left, top) => pen.Eye(left, top, .36f), (-.55f, -1.65f), (.55f, -1.65f));
            pen.Stroke("M-.3 -1.05 Q0 -.8 .3 -1.05", skin.Darker(.5f), .07f);
            pen.Picture("crown", .3f, -3.5f, .9f, turn: 12);
        }), x, y);
        foreach (var (dx, dy) in new[] { (-3, -.3f), (-1.9f, .3f), (1.9f, .3f), (3, -.3f) })
        {
            var tentacle = area.Stand(arm, x + dx, y + dy, flip: dx > 0).Moving(Motion.Sway(7, 4));
            // Only the outer pair, at 3 to either side, passes this test; the inner pair at 1.9
            // carries nothing. The offset lies near the curled tip of the arm.
            if (Math.Abs(dx) > 2)
                tentacle.Carrying(.15f, -2.65f);
        }
        // The first four boulders share the tentacles' dx and stand .3 further down, so they cover
        // the cut ends of the arms. Change both lists together.
        Staging.Each((dx, dy) => area.Boulder(x + dx, y + dy, 1, Slate),
            (-3, 0), (3, 0), (-1.9f, .6f), (1.9f, .6f), (-.7f, .4f), (.6f, .45f));
    }

    private static void Submarine(Plot area, float x, float y)
    {
        var yellow = Rgb(0xffcf3c);
        area.Swim(Art.Draw(pen =>
        {
            pen.Shape("M1.7 -1 L2.5 -1.7 V-.3Z", Red);
            pen.Rod("M-.3 -2.2 V-2.8 H-.65", Stone, .11f);
            pen.Box(-.7f, -2.35f, 1.2f, .8f, yellow, .2f);
            pen.Panel("M-2.1 -1 C-2.1 -2.2 1.6 -2 2.1 -1 C1.6 0 -2.1 .2 -2.1 -1Z", yellow,
                _ => pen.Box(-2.2f, -.5f, 4.4f, .6f, Rgb(0xff9438)));
            // A porthole is painted as a red disc of .4, glass of .31 and then the face, which
            // leaves a ring .09 wide. The order matters because each layer covers the one before.
            foreach (var (left, face) in new[] { (-1.2f, "woman"), (-.25f, "old-man"), (.7f, "boy") })
            {
                pen.Disc(left, -1.05f, .4f, Red, edge: true);
                pen.Disc(left, -1.05f, .31f, Glass, edge: true);
                pen.Picture(People.Toned(area.Dice, face), left, -.8f, .52f);
            }
        }), x, y, 3).Carrying(1.05f, -2);
    }

    private static void Salvage(Plot area)
    {
        Staging.Each(area.Chest, (10, 19.8f), (6.6f, 21.8f), (17.4f, 22), (10.2f, 12.6f));
        Staging.Each(area.Cannon, (2.4f, 20), (13.6f, 21), (2.2f, 11.6f));
        Staging.Each(area.Barrel, (8.4f, 19.4f), (4.4f, 19.6f), (5, 20), (15.8f, 20.2f), (18.8f, 19.8f), (1.4f, 17.6f));
        Staging.Each((x, y) => area.Crate(x, y), (11.6f, 22.8f), (3, 22.4f), (12.4f, 23.3f));
        // The three calls go to the local helper, which places a diver with bubbles;
        // area.Salvager() makes the figure, and any tool is added before it is handed over.
        Salvager(area, area.Salvager(), Stance.Cheer, 11.3f, 20.8f, false);
        Salvager(area, area.Salvager().Holding("hammer", .6f), Stance.Hold, 5.1f, 22.4f, true);
        Salvager(area, area.Salvager().Holding("shovel", .7f), Stance.Kneel, 15.9f, 22.6f, true);
        // The legs walk while both arms are taken from the cheering stance, so the diver holds up
        // what is carried overhead, 1.95 above the feet.
        var carrying = Stance.Walk with { LeftArm = Stance.Cheer.LeftArm, RightArm = Stance.Cheer.RightArm };
        area.Stroll(area.Salvager().In(carrying), 7.6f, 24.4f, 2.4f, .25f).Carrying(0, -1.95f);
        area.Scuba(10.2f, 10, holding: "camera");
    }

    /// <summary>
    /// Bubbles rise from 1.8 above the foot whatever the stance, so a diver set at another scale
    /// would need another height.
    /// </summary>
    private static void Salvager(Plot area, Puppet diver, Stance stance, float x, float y, bool flip)
    {
        area.Actor(diver, stance, x, y, flip);
        area.Bubbles(x, y - 1.8f);
    }

    private static void Temple(Plot area, float x, float y)
    {
        area.Paving(Shapes.Blob(x - 4.6f, y - 1, x + 4.6f, y - 1.4f, x + 4.2f, y + 2.6f, x - 3.8f, y + 2.8f),
            Rgb(0x8fc0dc), .9f, .5f);
        area.Stand(Art.Draw(pen =>
        {
            // The base has two steps of .3, so its top is at -.6, where the columns start. Columns
            // of 2.5 end at -3.1, exactly where the gable begins; the right one is broken off at
            // 1.3 and ends at -1.9.
            pen.Planks("M-2.8 0 v-.3 h.25 v-.3 H2.55 v.3 h.25 V0Z", Marble, .9f, .3f);
            Staging.Each((left, height) => pen.At(left, -.6f, () => Column(pen, height)),
                (-2, 2.5f), (-.9f, 2.5f), (.9f, 2.5f), (2, 1.3f));
            pen.Planks("M-2.5 -3.1 V-3.45 L0 -4.5 L1.1 -4.05 L.8 -3.7 L1.4 -3.45 L1.2 -3.1Z", Marble, .9f, .35f);
            pen.At(-.1f, -3.4f, () => pen.Scallop(Amber), scale: .55f);
            pen.Picture("moai", 0, -.6f, 1.6f);
            pen.At(-2, -3.55f, () => pen.Coral(0, Glows[1]), scale: .7f);
        }), x, y);
        // The first spot, 1.85 up at dx 2, is at the top of the broken column; the others are
        // beside the statue on the upper step.
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y), (2, -1.85f), (-1.45f, -.55f), (1.4f, -.5f));
        // These loose columns are pieces of their own, with a hiding spot at the top of each. For
        // (-3.6, 1.2, 1.3) and the temple at (15, 30.4), the foot is at (11.4, 31.6) and the spot
        // at y 30.3.
        foreach (var (dx, dy, height) in new[] { (-3.6f, 1.2f, 1.3f), (3.5f, 1.6f, .8f), (-1.8f, 2.6f, .8f) })
        {
            area.Stand(Art.Draw(pen => Column(pen, height)), x + dx, y + dy);
            area.Hide(x + dx, y + dy - height, y + dy);
        }
        Staging.Each((dx, dy) => area.Stand("amphora", x + dx, y + dy, .9f), (1.6f, 1.2f), (2.2f, 1.5f), (-2.6f, .9f));
        Salvager(area, area.Salvager().Holding("open-book"), Stance.Hold, x - .4f, y + 2, true);
    }

    /// <summary>
    /// The origin is the middle of the foot and height includes base and capital, so callers can
    /// stack on -height. Those two take up .34 between them; heights here run from .8 to 2.5. They
    /// are painted after the three flutes to cover their ends.
    /// </summary>
    private static void Column(Pen pen, float height)
    {
        pen.Box(-.26f, -height, .52f, height, Marble);
        for (var flute = -1; flute <= 1; flute++)
            pen.Line(flute * .14f, -height, flute * .14f, -.1f, Marble.Darker(.18f), .035f);
        pen.Box(-.36f, -.18f, .72f, .18f, Marble.Lighter());
        pen.Box(-.36f, -height, .72f, .16f, Marble.Lighter());
    }

    private static void WhaleBones(Plot area, float x, float y)
    {
        area.Stand(Art.Draw(pen =>
        {
            // Six ribs step from -.9 to 1.85 and shrink from full size to half. Being scaled about
            // the foot, they keep standing on the ground while their tops sink along with the
            // spine, which is painted over them.
            for (var rib = 0; rib < 6; rib++)
                pen.At(-.9f + rib * .55f, 0, () => pen.Rod("M0 -2 Q.6 -1.2 .1 -.05", Cream, .16f), scale: 1 - rib * .1f);
            pen.Rod("M-1.4 -1.7 Q-.8 -2.2 .2 -1.65 T3 -.6", Cream, .2f);
            pen.Shape("M2.9 -.6 L3.3 -1.4 L3.45 -.7 L4 -.2Z", Cream);
            pen.Shape("M-1.2 -1.8 C-2.6 -2 -3.6 -1.2 -3.7 -.6 L-1.8 -.55 L-3.5 -.2 Q-2 .2 -1.2 -.3Z", Cream);
            pen.Oval(-1.85f, -1.2f, .22f, .26f, Slate.Darker());
        }), x, y);
        Staging.Each((dx, dy) => area.Hide(x + dx, y + dy, y - .01f), (-.2f, -.1f), (-2.4f, -1.5f), (2.3f, -.8f));
        area.Scuba(x + .6f, y + 1.8f, holding: "straight-ruler");
    }

    private static void Prowlers(Plot area)
    {
        area.Swim(Art.Of("shark", 2.2f), 2.6f, 9, 3);
        area.Swim(Art.Of("shark", 1.6f), 15.4f, 25, 2.4f);
        area.Swim(SeaLife.Turtle(1), 4.6f, 32.8f, 2.2f).Carrying(0, -1.2f);
        area.Swim(SeaLife.Turtle(1), 16, 11.4f, 1.8f).Carrying(0, -1.2f);
        area.School(10.6f, 2.2f, 5);
        area.School(1.8f, 25, 5);
        // The angler at x 2.2 is flipped and those at 10.4 and 18.4 are not, as the test is
        // against x 10.
        Staging.Each((x, y) => area.Drift(SeaLife.Angler(), x, y, flip: x < 10), (2.2f, 32.2f), (10.4f, 26.4f), (18.4f, 2.4f));
        Staging.Each((x, y) => Jelly(area, x, y),
            (10.2f, 5), (9.4f, 7), (10.8f, 7.6f), (1, 12.4f), (19, 13.4f), (18.8f, 27.2f), (2, 2));
    }

    /// <summary>
    /// The glow is picked once so that halo and body match. The halo is painted in plot
    /// coordinates, centred .6 above the foot, while the body is a separate drifting piece.
    /// </summary>
    private static void Jelly(Plot area, float x, float y)
    {
        var glow = area.Dice.Pick(Glows);
        area.Paint(pen => pen.Disc(x, y - .6f, .8f, glow.Faded(.2f)));
        area.Drift(SeaLife.Jelly(glow), x, y);
    }

    private static void DivingBell(Plot area, float x, float y)
    {
        area.Drift(Art.Draw(pen =>
        {
            pen.Arc(0, -2.2f, .16f, .16f, 0, 360, Iron, .08f);
            pen.Shape("M-.95 -.15 C-.9 -2.7 .9 -2.7 .95 -.15Z", Rgb(0xe08a4a));
            pen.Box(-1.05f, -.3f, 2.1f, .3f, Amber, .12f);
            // Two discs make a brass rim .12 wide around the lit window, and the cat is painted
            // last to appear in it.
            pen.Disc(0, -1.15f, .52f, Amber, edge: true);
            pen.Disc(0, -1.15f, .4f, Lamplight, edge: true);
            pen.Picture("cat", 0, -.85f, .6f);
        }), x, y).WithFace();
        // The ring on top of the bell ends at 2.36, so the bubbles start just above it.
        area.Bubbles(x, y - 2.4f);
    }

    /// <summary>Life in the open corners around the landmarks, where no filler goes.</summary>
    private static void Overgrowth(Plot area)
    {
        Staging.Each((x, y) => area.Kelp(x, y, 7), (3.3f, 13.6f), (17.6f, 13.6f), (12.3f, 5), (18.6f, 5.2f), (12.4f, 27.2f));
        // The coral kind is fixed at 5 here, but the colour is picked inside the lambda and so
        // rolled again at each place.
        Staging.Each((x, y) => area.Coral(x, y, 5, area.Dice.Pick(Glows)),
            (4.6f, 11), (15.4f, 13.6f), (8.8f, 11.4f), (17.2f, 26.8f), (8, 27));
        area.School(4.4f, 10, 4, 1);
        area.School(11, 12, 1, .8f);
        Staging.Each(area.Eels, (1.6f, 15.6f), (13.4f, 24), (7.6f, 25.8f));
    }

    /// <summary>
    /// Fill runs through Later, after Compose has registered it. Larger growth is asked for before
    /// the small finds and sea grass, which can make do with the gaps.
    /// </summary>
    private static void Fill(Plot area)
    {
        area.Scatter(26, Surface.Soft, .8f, 3.4f, (x, y) => area.Kelp(x, y, area.Dice.Pick(7, 10)));
        area.Scatter(16, Surface.Soft, 1.3f, 1.1f, (x, y) => area.Boulder(x, y, area.Dice.Pick(.7f, 1), Slate));
        // Kind 1 is left out of this list, so it never turns up in the scatter; the colour is a
        // second, independent roll.
        area.Scatter(55, Surface.Soft, 1, 1.15f, (x, y) => area.Coral(x, y, area.Dice.Pick(0, 2, 3, 4, 5), area.Dice.Pick(Glows)));
        area.Scatter(18, Surface.Land, "amphora skull bone shield crab hiking-boot jar chains", .6f);
        // Fish 5 is listed twice among four entries, which gives it half the picks, with 4 and 1
        // sharing the rest.
        area.Scatter(55, Surface.Soft, .7f, .6f,
            (x, y) => area.Drift(SeaLife.Fish(area.Dice.Pick(5, 5, 4, 1)), x, y, area.Dice.Chance(.5f)));
        area.Scatter(40, Surface.Land, .5f, .45f, area.Flotsam);
        area.Scatter(90, Surface.Soft, .4f, .4f, area.SeaGrass);
    }
}
