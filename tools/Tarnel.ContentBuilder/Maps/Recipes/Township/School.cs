/*
 * Builds the school's area on the Plot passed to Compose, which lays the path, calls one helper
 * for each part of the grounds, and finishes with the crowd and litter. Those last steps choose
 * spots by surface, so the paving and the closed crossing have to be marked before them. Many
 * coordinates are tied together across helpers: path, fence gaps and crossing all line up on x
 * 9.6. The pitch alone is drawn in a sub-plot with its own origin. Where Put or Hide takes a third
 * number, it is an order value, and larger ones come out in front.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>Area 4: the school with its yard and pitch, a beach, an orchard and the pupils' gardens.</summary>
internal static class School
{
    public static void Compose(Plot area)
    {
        // The upright path stops at 27 and resumes at 31.9; Siding's deck, from 27.7 to 31.3 and
        // centred on the same x of 9.6, carries it across the track.
        area.Footpath("M-1.4 20.2 C3 20.6 6 20.2 9.6 20.4 S17 21 22 20.6 M9.6 18 V27 M9.6 31.9 V35", 1.2f);
        Beach(area);
        Orchard(area);
        Yard(area);
        SchoolHouse(area, 6.4f, 12.8f);
        Pitch(area.Part(14.2f, 14.6f, 6.4f, 4.6f));
        Gardens(area);
        // Fence, hedge, wall and fence form one boundary, broken between 8.7 and 10.5 for the
        // path. Changing a length or start here shifts that opening.
        area.Fence(.4f, 32.3f, 4, Teal.Lighter());
        area.Hedge(4.6f, 32.4f, 4.1f);
        GardenWall(area, 10.5f, 32.4f);
        area.Fence(15.7f, 32.3f, 5.1f, Amber.Lighter());
        Siding(area);

        Breaktime(area);
        area.Crowd(3, Surface.Path);
        area.Scatter(6, Surface.Paved, "backpack books skateboard kick-scooter", .6f);
    }

    /// <summary>
    /// Here x is the wall's left end. Its length of 5 appears in the planks, in the coping, which
    /// overhangs by .06 at each end, and in the Barrier call, so change all three together.
    /// </summary>
    private static void GardenWall(Plot area, float x, float y)
    {
        area.Barrier(Art.Draw(pen =>
        {
            pen.Planks("M0 -.65 H5 V0 H0Z", Brick, .4f, .16f);
            pen.Box(-.06f, -.74f, 5.12f, .13f, Stone);
            pen.Leaves(3.9f, -.45f, .45f, .7f, Foliage.Oak with { Dots = Pink });
        }), x, y, 5, peep: .55f);
        // Raised by .72 to walk along the coping, and ordered just after the wall so the cat is
        // not hidden by it.
        area.Put(Art.Of("black-cat", .6f), x + 2.4f, y - .72f, y + .01f).Moving(Motion.Patrol(1.6f, .3f));
    }

    /// <summary>
    /// Lays no sand or water itself: the bathers and the shells rely on the plot already having
    /// them.
    /// </summary>
    private static void Beach(Plot area)
    {
        area.Stand(Furniture.Parasol(Red), 6.4f, 2.9f);
        area.Stand(Furniture.Parasol(Amber), 2.4f, 9.6f);
        area.Actor(area.Sporty(Amber).Holding("tropical-drink"), Stance.Sit, 5.5f, 2.9f);
        area.Stand(Vehicles.Dinghy(Pink), 3.6f, 6.4f);
        // Ordered at 6.39, a hair before the dinghy's 6.4, so whatever is placed here is partly
        // covered by the boat.
        area.Hide(3.6f, 5.95f, 6.39f);
        area.Float(area.Sporty(Red).In(Stance.Cheer), 2.9f, 2.9f, sunk: .45f);
        area.Float(area.Sporty(Amber).In(Stance.Wave), 1.4f, 4.4f, flip: true, sunk: .45f);
        // Hangs between the two bathers, and takes 4.5 as its order to stay in front of the nearer
        // one at 4.4.
        area.Put(Art.Of("volleyball", .4f), 2.2f, 2.9f, 4.5f).Moving(Motion.Hop(.6f, 1.4f));
        BeachHut(area, 7.6f, 1.9f, Blue);
        BeachHut(area, 5.2f, 5.2f, Teal);
        area.Blanket(1.9f, 7.1f, Blue);
        area.Actor(area.Sporty(Pink).Holding("open-book"), Stance.Sit, 2.9f, 8);
        area.Actor(area.Sporty(Green).Holding("bucket"), Stance.Run, 2.6f, 11, scale: Staging.Small);
        area.Actor(area.Sporty(Blue).Holding("shovel"), Stance.Kneel, 1.6f, 11.8f, scale: Staging.Small);
        area.Sandcastle(.7f, 11.9f);
        // The sub-plot confines the shells to the top left 9 by 13 units, whatever other sand the
        // area has.
        area.Part(0, 0, 9, 13).Scatter(10, Surface.Sand, "spiral-shell crab oyster thong-sandal coconut", .5f);
    }

    /// <summary>
    /// Drawn evenly about x 0, so x is the middle of the hut and y its foot, unlike the school
    /// house, whose x is its left edge.
    /// </summary>
    private static void BeachHut(Plot area, float x, float y, SKColor color)
    {
        area.Stand(Art.Draw(pen =>
        {
            pen.Planks("M-.6 0 V-1.3 L0 -1.7 L.6 -1.3 V0Z", color.Lighter(), 1.2f, .2f);
            pen.Rod("M-.72 -1.25 L0 -1.75 L.72 -1.25", Cream, .1f);
            pen.Box(-.3f, -1.1f, .6f, 1.1f, Cream);
            pen.Picture("ring-buoy", 0, -.55f, .42f);
        }), x, y);
    }

    /// <summary>
    /// Expects a tree on either side. The cloth reaches 1.7 each way from x, so at 12.2 it spans
    /// 10.5 to 13.9, between the trunks Orchard plants at 10.4 and 14. The cloth is drawn after the
    /// sleeper to wrap over the body, and the whole is lifted by .8 but ordered at ground level.
    /// </summary>
    private static void Hammock(Plot area, float x, float y)
    {
        area.Put(Art.Draw(pen =>
        {
            pen.Include(area.Local().In(Stance.Sit with { Lean = 40 }), .1f, .5f);
            pen.Shape("M-1.7 -.1 Q0 .7 1.7 -.3 Q0 1.4 -1.7 -.1Z", Red);
        }), x, y - .8f, y).Moving(Motion.Bob(.03f, 4, 1));
        area.Put(Art.Of("zzz", .35f), x + .7f, y - 1.4f, y + .01f).Moving(Motion.Rise(.6f));
        area.Reserve(x - 1.5f, y - 1.5f, 3, 1.5f);
    }

    private static void Breaktime(Plot area)
    {
        Skipping(area, 3.9f, 13.3f);
        area.Stand(Art.Draw(pen =>
        {
            pen.Twice(() => pen.Rod("M.45 0 V-.5", Bark, .07f));
            pen.Box(-.6f, -.58f, 1.2f, .12f, Wood);
            pen.Picture("volcano", 0, -.55f, .85f);
        }), 9.4f, 15.4f);
        // Ordered at 15.3, just under the table's 15.4, so the plume rises from behind the
        // volcano.
        area.Smoke(9.4f, 14, 15.3f);
        area.Actor(area.Pupil().Holding("test-tube"), Stance.Hold, 10.3f, 15.3f, scale: Staging.Small);
        area.Schoolchild(Stance.Cheer, 8.5f, 15.3f, flip: true);
        area.Schoolchild(Stance.Wave, 6.7f, 18.3f, flip: true);
        area.Schoolchild(Stance.Run, 11.5f, 13.8f);
        Staging.Each((x, y) => area.Schoolchild(Stance.Walk, x, y), (16.3f, 13.5f), (17.1f, 13.6f), (17.9f, 13.5f));
        area.Actor(area.Official(Townsfolk.Navy), Stance.Wave, 19.2f, 13.8f);
    }

    /// <summary>
    /// Two children hold the rope 1.2 either side of x, facing inwards, while a third hops between
    /// them. The hop and the rope both run on a period of 1 from phase 0; change one without the
    /// other and the jump no longer meets the rope.
    /// </summary>
    private static void Skipping(Plot area, float x, float y)
    {
        area.Schoolchild(Stance.Hold, x - 1.2f, y, flip: true);
        area.Schoolchild(Stance.Hold, x + 1.2f, y);
        area.Schoolchild(Stance.Cheer, x, y - .05f).Moving(Motion.Hop(.2f, 1), phase: 0);
        // Only the upper half of the loop is drawn, pivoting at hand height, y - .66. Scaling it
        // by a cosine swings it over and under: near t 0 it stands above the heads, around .23 it
        // is flat, and around .48 the scale is -1, putting its lowest point at y + .04, just under
        // the feet.
        area.Put(Art.Draw(pen => pen.Arc(0, 0, .85f, .7f, 180, 180, Pink.Darker(), .04f), outline: 0), x, y - .66f, y + .01f)
            .Moving(new Motion(1, t => new Pose(ScaleY: MathF.Cos(t * MathF.Tau + .1f))), phase: 0);
    }

    private static void Orchard(Plot area)
    {
        area.Tree(10.4f, 3.2f, 1, new Foliage(Rgb(0x8bc648), Amber));
        area.Tree(14, 3, 1, Foliage.Blossom);
        Hammock(area, 12.2f, 3.3f);
        area.Tree(8.4f, 6.2f, .8f, new Foliage(Rgb(0x4aa862), Rgb(0x9a74d8)));
        area.Tree(13.8f, 6.6f, 1.2f, Foliage.Apple);
        area.Stand("ladder", 14.8f, 6.8f, 1.6f);
        // Stands .7 up the ladder, with 6.81 as order to show in front of the ladder's 6.8.
        area.Put(area.Local().Holding("red-apple").In(Stance.Wave), 14.8f, 6.1f, 6.81f).WithFace();
        area.Crate(12.5f, 7, "red-apple");
        area.Schoolchild(Stance.Cheer, 11.6f, 6.4f, flip: true);
        area.Stand("goat", 10.2f, 5.6f, 1.1f, flip: true);
        area.Fir(20.2f, 3.2f, 1);
        area.Campfire(18, 4.9f);
        area.Actor(area.Official(Green).Holding("banjo", .6f), Stance.Sit, 16.7f, 4.6f, flip: true);
        area.Actor(area.Official(Green).Holding("hot-dog"), Stance.Sit, 19.3f, 5.1f, scale: Staging.Small);
        area.Actor(area.Official(Green).Holding("wood"), Stance.Walk, 17.6f, 2.9f, flip: true, Staging.Small);
        area.Person(Stance.Run, 16.6f, 9.9f, holding: "honey-pot").Moving(Motion.Hop(.08f, .5f));
        area.Flit("honeybee", 17.2f, 8.6f, .32f, .4f);
        // The fraction of x staggers the row: 17.4, 18.6 and 19.8 give y values of about 8.8, 9
        // and 9.2.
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
        // Stacks three boxes upwards, each .2 high, with tops at -.38, -.58 and -.78. The lowest
        // overlaps the legs by .02 and the roof starts at -.76, so no gaps show. The middle tier
        // is cream to make the stripes.
        for (var tier = 1; tier <= 3; tier++)
            pen.Box(-.34f, -.18f - tier * .2f, .68f, .2f, tier == 2 ? Cream : color.Lighter());
        pen.Box(-.1f, -.3f, .2f, .06f, Iron);
        pen.Polygon(color, -.44f, -.76f, 0, -1.02f, .44f, -.76f);
    }), x, y);

    /// <summary>
    /// The porch, clock and door sit at 4.3, half of width, but as plain numbers, as do the
    /// windows. Changing width moves the walls and roof only, so these have to be moved by hand.
    /// </summary>
    private static void SchoolHouse(Plot area, float x, float y)
    {
        const float width = 8.6f;
        var (wall, roof) = (Rgb(0xffd98a), Rgb(0xd9614f));
        area.Building(Art.Draw(pen =>
        {
            pen.Walls(0, 0, width, 3.3f, wall);
            pen.PitchedRoof(0, -3.3f, width, wall, roof);
            pen.Box(-.04f, -1.85f, width + .08f, .1f, Cream);
            // Six columns, each with an upper and a lower window; the jump from 2 to 5.95 leaves
            // the front free for the porch, which covers 2.9 to 5.7.
            foreach (var left in new[] { .3f, 1.15f, 2, 5.95f, 6.8f, 7.65f })
            {
                pen.Window(left, -2.8f, .62f, .7f, WindowStyle.Plain, Blue);
                pen.Window(left, -1.4f, .62f, .75f, WindowStyle.Plain, Blue);
            }
            pen.GableRoof(2.9f, -3.7f, 2.8f, Cream, roof);
            // Ends .1 below the main wall's foot, which makes the porch stand forward; the door
            // uses the same .1.
            pen.Box(2.9f, -3.7f, 2.8f, 3.8f, Cream);
            pen.Clock(4.3f, -3.75f, .48f);
            foreach (var (picture, i) in new[] { "abacus", "graduation-cap",
                "globe-showing-europe-africa" }.Select((picture, i) => (picture, i)))
            {
                pen.Box(3.2f + i * .76f, -2.85f, .68f, .68f, Accents[i + 1].Lighter(.4f), .1f);
                // Pictures are placed by their middle and the panels by their left edge, hence
                // 3.54, which is 3.2 plus half of .68.
                pen.Picture(picture, 3.54f + i * .76f, -2.25f, .54f);
            }
            pen.Door(4.3f, .1f, Blue, leaves: 2);
            pen.Pennants(2.95f, -1.95f, 5.65f, -1.95f, .15f);
        }, variant: 6), x, y, width);
        area.Nest(x + 1.2f, y - 3.4f, y);
        // These two lie at roof height and are ordered just before the building, so its roof
        // overlaps them.
        area.Hide(x + 2.2f, y - 4.65f, y - .01f);
        area.Hide(x + 8.1f, y - 4.65f, y - .01f);
        area.Flag(x - .6f, y + .9f, 3.2f, Teal);
        area.Bush(x + .6f, y + .4f, .6f);
        area.Flowers(x + 2, y + .4f, "sunflower");
        area.Topiary(x + 5.9f, y + .4f, Blue);
    }

    private static void Yard(Plot area)
    {
        // An L shape: a strip along the front of the school to the right edge, then the yard down
        // to y 19 left of 13.4. The corner it leaves out holds the pitch, which starts at 14.2,
        // 14.6.
        area.Paving(Shapes.Polygon(1.8f, 12.2f, 22, 12.2f, 22, 14.1f, 13.4f, 14.1f, 13.4f, 19, 1.8f, 19), Rgb(0xdcd6e6), .7f, .45f);
        area.Paint(pen => pen.Box(2.1f, 14.5f, 3.9f, 4.2f, Rgb(0xf5b9a0), .5f));
        area.Reserve(7.2f, 15.2f, 1.4f, 3);
        area.Paint(pen =>
        {
            // Hopscotch squares as column and row, counted upwards from the bottom. A column of 0
            // is a single square, -.5 and .5 a pair. The square (.5, 2) lands at 7.6 + .32 = 7.92
            // and 17.8 - 1.04 = 16.76. With seven squares and an index taken modulo 6, the last
            // repeats the first colour.
            var squares = new[] { (0, 0), (0, 1), (-.5f, 2), (.5f, 2), (0, 3), (-.5f, 4), (.5f, 4) };
            for (var i = 0; i < squares.Length; i++)
                pen.Box(7.6f + squares[i].Item1 * .64f, 17.8f - squares[i].Item2 * .52f, .6f,
                    .48f, Accents[i % 6].Lighter(.4f), .06f);
        });
        area.Schoolchild(Stance.Dance, 7.9f, 17.2f).Moving(Motion.Hop());
        area.Swings(4, 15.7f, Blue);
        area.Bench(7.2f, 14.5f, Amber);
        area.Stand("bicycle", 13.2f, 14, 1.2f);
        area.Stand("bicycle", 14.6f, 13.9f, 1.2f, recolor: Recolor.Paint(Teal));
        area.Seesaw(4, 18.3f, Red);
        area.Stand(Blackboard(), 11.6f, 16);
        area.Person(Stance.Wave, 12.8f, 16.2f, holding: "straight-ruler");
        // The same fraction trick sets a slanting row: the pupils sit at y values of about 17.8,
        // 17.7 and 17.6.
        foreach (var x in new[] { 10.4f, 11.3f, 12.2f })
            area.Schoolchild(Stance.Sit, x, 17.4f + x % 1, flip: true);
        area.Tree(.9f, 17.6f, 1, Foliage.Autumn);
    }

    /// <summary>
    /// Builds the drawing without placing it; Yard stands it. The legs come first so that the board
    /// covers their tops.
    /// </summary>
    private static Art Blackboard() => Art.Draw(pen =>
    {
        pen.Stroke("M-.55 0 L-.35 -1.5 M.55 0 L.35 -1.5", Bark, .07f);
        pen.Box(-.75f, -1.55f, 1.5f, 1.05f, Wood);
        pen.Box(-.67f, -1.47f, 1.34f, .89f, Rgb(0x37705f));
        pen.Stroke("M-.5 -.75 V-1.05 L-.3 -1.28 L-.1 -1.05 V-.75Z M.05 -.75 Q.3 -1 .55 -.75", Cream, .03f);
        pen.Arc(.35f, -1.2f, .12f, .12f, 0, 360, Lamplight, .03f);
    });

    /// <summary>
    /// All positions are relative to the pitch's corner. Stripes, outline and halfway line follow
    /// the plot's size, but the goal areas, nets and players are fixed numbers suited to 6.4 by
    /// 4.6: a goal area from 1.3 to 3.3 is centred only while the height is 4.6.
    /// </summary>
    private static void Pitch(Plot pitch)
    {
        var (width, height) = (pitch.Width, pitch.Height);
        pitch.Mark(pitch.All, Surface.Sand);
        pitch.Paint(pen =>
        {
            // Each stripe is .01 wider than an eighth of the pitch, so neighbours overlap and no
            // seam shows between them.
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
        // Players left of 3 are flipped to face the right, and the others keep facing left.
        foreach (var (x, y, strip) in new[] { (2, 1.5f, Red), (4.4f, 1.3f, Blue), (2.2f, 4.1f, Blue), (4.7f, 4.2f, Red) })
            pitch.Actor(pitch.Sporty(strip), Stance.Run, x, y, flip: x < 3, Staging.Small);
        pitch.Actor(pitch.Sporty(Amber), Stance.Cheer, 1.2f, 2.9f, flip: true, Staging.Small).Moving(Motion.Hop());
        pitch.Actor(pitch.Official(Iron).Holding("red-square", .25f), Stance.Wave, 5.6f, 1.4f);
        pitch.Stroll(pitch.Sporty(Red).In(Stance.Run, Staging.Small), 2.6f, 2.9f, 1.6f, .8f);
        pitch.Stand("soccer-ball", 3.4f, 3.7f, .4f).Moving(Motion.Hop(.3f));
    }

    private static void Gardens(Plot area)
    {
        area.Crops(.8f, 22.2f, 3.8f, "sunflower leafy-green seedling");
        area.Crops(5, 22.2f, 3.6f, "ear-of-corn tomato carrot");
        area.Crops(10.8f, 24.6f, 3.6f, "tulip strawberry hyacinth");
        area.Fence(.6f, 27.6f, 8.2f);
        // Starts at 10.4 where the fence before it ends at 8.8, leaving the path and the level
        // crossing open between them.
        area.Fence(10.4f, 27.6f, 4.2f);
        Greenhouse(area, 15.4f, 26.4f);
        area.Porter(1.8f, 26.5f, 2.6f, Green);
        area.Schoolchild(Stance.Hold, 9.6f, 24.2f);
        area.Porter(13, 21, 3, Red);
        area.Porter(4.6f, 20.7f, 2.4f, Amber);
        area.Flowers(15.8f, 27, "tulip");
        area.Crate(18, 27.1f, "seedling");
        area.Tree(20.4f, 23.6f, .8f, Foliage.Blossom);
        // The scarecrow is layered from back to front: pole and arms, then shirt, pumpkin head and
        // hat. As one drawing it sways as a whole.
        area.Stand(Art.Draw(pen =>
        {
            pen.Box(-.04f, -1.2f, .08f, 1.2f, Bark);
            pen.Line(-.62f, -1.02f, .62f, -1.02f, Amber, .09f);
            pen.Picture("t-shirt", 0, -.42f, .85f);
            pen.Picture("jack-o-lantern", 0, -1.15f, .5f);
            pen.Picture("womans-hat", 0, -1.36f, .62f);
        }), 11.2f, 23.9f).Moving(Motion.Sway(2));
        area.Schoolchild(Stance.Kneel, 12.6f, 23.6f, flip: true);
        area.Stand(Art.Draw(pen => pen.Picture("carrot", 0, 0, 1.3f)), 13.6f, 23.7f).Moving(Motion.Sway(4, 1));
        area.Schoolchild(Stance.Cheer, 14.6f, 23.2f);
        area.Actor(area.Granny().Holding("broom", .7f), Stance.Run, 7.2f, 26.2f, flip: true);
        area.Stand("rabbit", 8.4f, 25.7f, .6f, flip: true).Moving(Motion.Hop());
        area.FlowerBed(17.2f, 22.3f, 1.2f, Red, Amber, Pink);
        area.Barrel(20.3f, 26.9f);
    }

    /// <summary>The level crossing, and farm wagons waiting on the near track.</summary>
    private static void Siding(Plot area)
    {
        area.Deck(8.9f, 27.7f, 1.4f, 3.6f);
        // Closes the deck with a margin of about .1 around its sides, before Compose calls Crowd
        // and Scatter.
        area.Mark(Shapes.Box(8.8f, 27.6f, 1.6f, 3.9f), Surface.Closed);
        // Load, hiding place and wagon are ordered 29.03, 29.04 and 29.05, so the wagon's side
        // covers the lower part of both. For the wagon at 13.2 the ewe goes to 12.85 and the Hide
        // to 13.95, leaving them side by side.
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
        area.Actor(area.Worker().Holding("hammer"), Stance.Kneel, 4.8f, 29);
        area.Stand("construction", 5.9f, 29, .9f);
    }

    /// <summary>
    /// Made in two layers so things can be seen through the front. Glass and plants form a building
    /// at y - .05, and the brick base and bars go on at y. With y at 26.4, the first Hide is
    /// ordered 26.38, between the building at 26.35 and the bars, while the second, at 26.34, falls
    /// behind the glass.
    /// </summary>
    private static void Greenhouse(Plot area, float x, float y)
    {
        const float width = 3.8f;
        area.Building(Art.Draw(pen =>
        {
            pen.Polygon(Glass.Darker(.14f), width, 0, width + .75f, -1.15f, width + .75f,
                -2.95f, width + .38f, -3.2f, width, -1.8f);
            pen.Box(0, -1.8f, width, 1.8f, Rgb(0xc4ebe2));
            pen.Polygon(Glass.Lighter(), 0, -1.8f, width, -1.8f, width + .38f, -3.2f, .38f, -3.2f);
            // The step of .95 is width / 4 written out, so the glints stay one to a pane only
            // while width is 3.8.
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
            // Five bars bound four panes, at 0, .95, 1.9, 2.85 and 3.8. Their heights of -1.85 and
            // -3.25 are the glass edges, -1.8 and -3.2, less the .05 by which the building sits
            // higher; change that offset and these must follow.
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
