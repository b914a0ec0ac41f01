/*
 * Composes the Storyland area of the funfair map by issuing placement calls on one Plot. Compose
 * is the entry point: it lays grass, road and canal, then runs one helper per scene, and ends by
 * strewing visitors and woodland. The helpers return nothing and cooperate only through the plot:
 * its surfaces, its reserved rectangles and its dice. Positions are literal plot units with y
 * growing downward, and props are given by their foot, so scenes fit together by matching numbers,
 * as when the road starts at the castle's (15, 9).
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>Area 4: a castle and a haunted house, a canal with swan boats, and fairy tales along a golden road.</summary>
internal static class Storyland
{
    public static void Compose(Plot area)
    {
        // Ground comes first because later calls name a surface to strew on: Throng asks for
        // Paved, Canal scatters on Water and the wood on Soft. The wood comes last because its
        // part, x .2 to 20.6 and y 1.6 to 33.2, overlaps the scenes placed before it.
        LayGround(area);
        HauntedHill(area);
        CastleGreen(area);
        Canal(area);
        GnomeVillage(area);
        TeaParty(area, 16.6f, 27.2f);
        MagicBeans(area);
        LittlePigs(area);
        AlongTheRoad(area);
        area.Throng(8, Surface.Paved);
        EnchantedWood(area.Part(.2f, 1.6f, 20.4f, 31.6f));
    }

    private static void LayGround(Plot area)
    {
        area.Grass(Shapes.Blob(-.4f, -3, 9.6f, -3, 9, 6, 9.6f, 12, 5, 13.8f, -.6f, 13.2f), Rgb(0x8f88c4));
        // The path has five strokes, each begun by an M, paved together at a width of 1.4. A
        // branch has to start within .7 of the stroke it leaves, as (11, 24) does on the lower
        // road, or a gap shows at the junction.
        var road = "M15 9 C15 12 13 13 10.5 13.4 C7 14 4.4 13 3.9 8.4 M15 11.4 Q18 12.6 23 11.8 M7.4 13.4 C5 16 5 20 6 21.6 "
            + "M-.4 21.6 H6 C9 21.6 11 22.6 11 26 S9 31 9.6 33.4 M11 24 C14 22.4 18 23.8 23 22.6";
        area.Paving(Shapes.Strip(Shapes.Svg(road), 1.4f), Rgb(0xffdf7e), .36f, .24f);
        // The canal is a loop lying on its side: it comes in at x = 23, turns at x = 8.6 and runs
        // back out. Near x = 17.7 the strands are centred at about y 15.7 and 20.1; with a width
        // of 2.3 that leaves dry bank from about 16.8 to 18.9, where Canal stands the princess and
        // the frog.
        var canal = "M23 16 C19 14.6 16 16.4 13 16.2 C9.6 16 8.6 16.6 8.6 17.8 C8.6 19.6 12 19.6 14.6 19.8 S20 20.6 23 19.6";
        area.Water(Shapes.Strip(Shapes.Svg(canal), 2.3f), Rgb(0x6fb4f0), bank: Rgb(0xffe3ee));
    }

    private static void HauntedHill(Plot area)
    {
        area.HauntedHouse(4.7f, 8.2f);
        area.Stand("leafless-tree", 1.1f, 6.4f, 2.4f);
        area.Stand("leafless-tree", 4.4f, 2.6f, 2);
        area.Put(Art.Of("full-moon-face", 1.7f), 1.5f, 2.5f).Moving(Motion.Bob());
        // Matches the moon above: 1.7 wide about x 1.5 with its foot at 2.5, so the rectangle
        // spans x .7 to 2.4 and y .8 to 2.5.
        area.Reserve(.7f, .8f, 1.7f, 1.7f);
        area.Stand("coffin", 1.2f, 7.7f, 1.1f);
        area.Stroll(area.Mummy().In(Stance.Hold), 6, 13.2f, 1.2f, .15f);
        area.Stand("leafless-tree", 8.3f, 5.6f, 2.2f);
        // The last number is the sorting depth, not a position: 5.61 puts the owl just in front of
        // the tree whose foot is at 5.6, while 4.4 lifts it into the branches.
        area.Put(Art.Of("owl", .6f), 8.5f, 4.4f, 5.61f);
        foreach (var (x, y) in new[] { (.9f, 9), (2.1f, 9.6f), (1, 10.8f), (8.1f, 8) })
        {
            area.Stand("headstone", x, y, .9f);
            // The hiding place sorts .01 behind its headstone, so the stone partly covers what is
            // put there. The stone at y 9 gives a depth of 8.99.
            area.Hide(x + .3f, y - .5f, y - .01f);
        }
        Staging.Each((x, y) => Lantern(area, x, y), (2.8f, 8.6f), (5.2f, 8.7f), (2.6f, 11.2f), (6.6f, 9));
        area.Guest(Stance.Run, 4.4f, 10.4f, flip: true).Moving(Motion.Hop(.1f, .5f));
        area.Kid(Stance.Cheer, 4.9f, 11.7f);
        area.Cauldron(6.8f, 11.2f);
        area.Actor(area.Witch().Holding("spoon"), Stance.Hold, 7.9f, 11.2f);
        area.Fence(.3f, 12.6f, 3.3f, Plum.Lighter());
        // Broomstick and bristles are drawn before the witch so that she sits over the stick.
        // Plot.Sky takes the place of a foot-based depth because she flies above the scene, and
        // the carried item rides at (.7, -.45), over the bristles.
        area.Put(Art.Draw(pen =>
        {
            pen.Rod("M-.8 0 H.6", Wood, .06f);
            pen.Polygon(Gold, .5f, 0, 1.15f, -.2f, 1.15f, .2f);
            pen.Include(area.Witch().In(Stance.Perch, .8f), -.15f, 0);
        }), 9, 2.9f, Plot.Sky).Moving(Motion.Bob(.2f, 3, 5)).Carrying(.7f, -.45f);
        area.Part(.2f, 1, 8.4f, 11).Scatter(20, Surface.Soft, "jack-o-lantern black-cat broom black-bird rat headstone", .65f);
        // Reserved only after the hill's own scatter has run; the other way round, the claim would
        // cover the very ground that scatter works on. The wood, strewn later, finds the whole 8.8
        // by 12.6 block taken.
        area.Reserve(0, 0, 8.8f, 12.6f);
    }

    private static void Lantern(Plot area, float x, float y)
    {
        area.Glow(x, y, 1);
        area.Stand("jack-o-lantern", x, y, .7f);
    }

    /// <summary>
    /// Arranged about x = 15, which rainbow and castle share. The guards stand .8 in front of the
    /// castle's foot, the left one flipped to mirror the right, and leave the start of the road
    /// open between them.
    /// </summary>
    private static void CastleGreen(Plot area)
    {
        area.Rainbow(15, 4.4f);
        area.Castle(15, 9);
        area.Actor(area.Knight(), Stance.Hold, 13.5f, 9.8f, flip: true);
        area.Actor(area.Knight(), Stance.Hold, 16.6f, 9.8f);
        area.Actor(area.Princess(), Stance.Wave, 15.3f, 11);
        area.Kid(Stance.Cheer, 14.4f, 11.3f, flip: true);
        area.Roam(area.PumpkinCoach(), 9.8f, 13.7f, 2, .35f).Carrying(1.45f, -1.95f);
        area.Stand("dragon", 19.4f, 11, 1.8f, flip: false).Moving(Motion.Pulse(.03f));
        area.Actor(area.Knight(), Stance.Run, 18, 11.3f, flip: true, Staging.Small);
        area.FlowerBed(11.4f, 10.4f, 1.1f, Magenta, Cream, Lemon);
        area.Festoon(16.2f, 13.9f, 3.8f);
    }

    private static void Canal(Plot area)
    {
        area.Cruise(area.SwanBoat(SKColors.White), 11.4f, 16.7f, 2.4f, .06f).Carrying(.6f, -.75f);
        area.Cruise(area.SwanBoat(Floss), 17.2f, 16.3f, 2, .06f).Carrying(.6f, -.75f);
        area.Cruise(area.SwanBoat(Lemon), 12.4f, 20.3f, 2.2f, .06f).Carrying(.6f, -.75f);
        area.Float(area.SwanBoat(Glass), 19, 20.6f, flip: true, sunk: .06f).Carrying(.6f, -.75f);
        area.HumpBridge(8.6f, 18.4f);
        // Shares the bridge's x of 8.6 with a foot .5 lower, so the troll comes up on the near
        // side of the bridge, over the bend of the canal.
        area.Float("troll", 8.6f, 18.9f, .9f, .3f);
        area.Float("mermaid", 16.8f, 20.4f, 1.2f, .3f);
        area.Actor(area.Princess(), Stance.Hold, 17.6f, 18.4f);
        area.Stand(Art.Draw(pen =>
        {
            pen.Picture("rock", 0, 0, .8f);
            pen.Picture("frog", 0, -.5f, .5f);
            pen.Picture("crown", 0, -.92f, .3f);
        }), 16.6f, 18.4f);
        // Rises from between the frog at 16.6 and the princess at 17.6. Its depth of 18.5 is past
        // their feet at 18.4, which keeps the heart in front of both.
        area.Put(Art.Of("red-heart", .3f), 17, 17.2f, 18.5f).Moving(Motion.Rise(.7f, 3));
        // Runs after the boats and creatures have been set by hand. Lotus is listed twice and so
        // fills two of the four places in the list.
        area.Scatter(24, Surface.Water, .7f, .5f,
            (x, y) => area.Float(area.Any("lotus lotus duck red-paper-lantern"), x, y, .5f, .12f));
    }

    private static void GnomeVillage(Plot area)
    {
        area.Toadstool(2, 26, 3.2f, Cherry);
        area.Toadstool(5.4f, 25.4f, 2.6f, Violet);
        area.Toadstool(8.2f, 26.6f, 2.6f, Orange);
        // The flip test turns only the gnome at x = 1; those at 3.9 and 6.4 keep the default
        // facing.
        foreach (var (x, y, tool) in new[] { (3.9f, 26.6f, "pick"), (6.4f, 26.9f, "red-apple"), (1, 27.6f, "shovel") })
            area.Actor(area.Gnome().Holding(tool), Stance.Hold, x, y, flip: x < 3, .6f);
        area.Actor(area.Princess(), Stance.Dance, 5.2f, 28.2f).Moving(Motion.Sway(4, 2));
        // Snail and rider are one drawing so that they move as a unit on the stroll. The rider
        // sits .85 above the ground line, on the shell, and the carried item rides higher still at
        // -1.15.
        area.Stroll(Art.Draw(pen =>
        {
            pen.Picture("snail", 0, 0, 1.3f);
            pen.Include(area.Gnome().In(Stance.Perch, .55f), -.1f, -.85f);
        }), 7, 28.7f, 1.2f, .12f).Carrying(.5f, -1.15f);
        area.GingerbreadHouse(2.6f, 32.6f);
        area.Actor(area.Witch().Holding("shortcake"), Stance.Hold, 4.7f, 32.8f, flip: true);
        area.Kid(Stance.Walk, 6, 32.9f);
        area.Kid(Stance.Cheer, 6.7f, 33);
    }

    /// <summary>
    /// Builds the party about the table's foot (x, y). Guests are sorted at y - .02, behind the
    /// table at y, and raised by .45 to .75, so the table front covers their lower halves. Depth
    /// and position must move together if the table does.
    /// </summary>
    private static void TeaParty(Plot area, float x, float y)
    {
        area.Harlequin(Shapes.Oval(x, y - .5f, 3.5f, 1.7f), Floss, Cream);
        area.Put(area.Ringmaster().In(Stance.Cheer), x - 1.1f, y - .45f, y - .02f).WithFace();
        area.Put(Art.Of("rabbit", 1), x + .1f, y - .75f, y - .02f);
        area.Put(area.Princess().In(Stance.Wave, .9f), x + 1.2f, y - .5f, y - .02f).WithFace();
        area.Stand(Art.Draw(pen =>
        {
            pen.Striped("M-2 -.6 H2 V0 H-2Z", Mint, .235f);
            pen.Polygon(Cream, -2, -.55f, 2, -.55f, 1.8f, -.95f, -1.8f, -.95f);
            // The dishes leave a gap between the pie at 0 and the cupcake at 1.6; the hiding place
            // below uses it, at x + .65 and table height.
            foreach (var (dish, left) in new[] { ("teapot", -1.55f), ("shortcake", -.5f), ("pie", 0), ("cupcake", 1.6f) })
                pen.Picture(dish, left, -.6f, .45f);
        }), x, y);
        area.Hide(x + .65f, y - .58f, y);
        area.Reserve(x - 2, y - 2, 4, 2);
        area.Kid(Stance.Hold, x - 2.7f, y, flip: true);
        area.Stand("flamingo", x + 2.7f, y + .1f, 1.4f, flip: false);
    }

    private static void MagicBeans(Plot area)
    {
        area.Beanstalk(2, 19.9f);
        area.Stand("cow", 3.7f, 20.2f, 1.3f, flip: false);
        area.Crate(.7f, 20.3f, "beans");
    }

    private static void LittlePigs(Plot area)
    {
        // The three houses differ in colour and in the last two numbers, which go from tall and
        // narrow (.12, .6) through long and flat (2, .13) to two to one (.36, .18).
        area.PigHouse(13, 32.4f, Lemon, .12f, .6f);
        area.PigHouse(15.9f, 32.1f, Wood, 2, .13f);
        area.PigHouse(18.9f, 32.4f, Brick, .36f, .18f);
        // Claims x 13.2 to 20.2 and y 27.4 to 29.8, between the tea table's foot at 27.2 and the
        // houses, before the wood is strewn. The two bushes below are set inside it by hand.
        area.Reserve(13.2f, 27.4f, 7, 2.4f);
        area.Stand("deer", 14.4f, 29.9f, 1.1f, flip: true);
        area.Actor(area.Gnome().Holding("brick", .7f), Stance.Hold, 17.5f, 30.2f, flip: true, .6f);
        Staging.Each((x, y) => area.Bush(x, y, .5f, area.Dice.Pick(Pompoms)), (15.6f, 29.2f), (19.8f, 29.4f));
    }

    private static void AlongTheRoad(Plot area)
    {
        area.WishingWell(7.7f, 31.4f);
        // The with expression copies the visitor and replaces just the listed members, so the rest
        // of the figure stays as Visitor made it. Clearing Hat leaves the cherry-coloured hair to
        // read as the hood.
        var redHood = area.Visitor() with { Top = Cherry, Sleeves = Cherry, Hair = Cherry, Hairdo = 1, Hat = null };
        area.Actor(redHood, Stance.Walk, 10.2f, 30.4f, scale: Staging.Small);
        area.Stand("basket", 9.6f, 30.5f, .5f);
        area.Actor(area.Knight(), Stance.Kneel, 14.4f, 22.3f, flip: true);
        // The sword is drawn first and the rock over it, so the blade's lower end at -.5
        // disappears into the stone.
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M0 -.5 V-1.4 M-.2 -1.15 H.2", Stone, .08f);
            pen.Picture("rock", 0, 0, .9f);
        }), 15.3f, 22.3f);
        Staging.Each(area.Party, (5.8f, 17.2f), (10.9f, 25.4f), (10.6f, 28.2f), (18, 23.6f), (8.8f, 22.4f));
        area.Flit("fairy", 12.6f, 22, .8f);
        area.Flit("woman-fairy-dark-skin-tone", 7.6f, 22.6f, .8f);
        area.WagonPuller(area.Gnome(), 1.6f, 22.1f, 2.2f);
        area.GlobeLamp(12.1f, 28.6f);
        area.GlobeLamp(6.6f, 20.6f);
    }

    /// <summary>
    /// Strews from large to small: trees get 1.6 by 3 of room, toadstools 1.1 by 1.2, gnomes .7 by
    /// 1.3 and small things .6. Reversing the order would let small items use up the gaps that
    /// trees need. Callbacks place on wood, the plot whose Scatter supplies x and y.
    /// </summary>
    private static void EnchantedWood(Plot wood)
    {
        wood.Scatter(14, Surface.Soft, 1.6f, 3, (x, y) => wood.Tree(x, y, .8f, wood.Dice.Pick(Pompoms)));
        wood.Scatter(26, Surface.Soft, 1.1f, 1.2f, (x, y) => wood.Toadstool(x, y, wood.Dice.Pick(.7f, 1), wood.CandyColor()));
        wood.Scatter(5, Surface.Soft, .7f, 1.3f, (x, y) => wood.Actor(wood.Gnome(), Stance.Wave, x, y, wood.Dice.Chance(.5f), .6f));
        wood.Scatter(30, Surface.Soft, "deer rabbit frog hedgehog butterfly snail hyacinth tulip", .6f);
        wood.Shrubbery(30);
    }
}
