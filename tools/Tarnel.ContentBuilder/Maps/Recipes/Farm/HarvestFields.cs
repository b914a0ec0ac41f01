/*
 * Fills the third area with crops and the people working them. Compose lays stubble, pasture and
 * paths, then runs one method per scene, and scatters bales, sheaves and birds over what remains.
 * Wheat and sunflowers are sown through Growing.Sow, which skips taken ground, so each scene sets
 * out the things standing among its crop before sowing. The maze and the pumpkin patch work on a
 * Part with coordinates of their own.
 */
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>Area 3: the windmill, sunflowers, haymaking, the wheat with its combine, a maize maze and the pumpkin patch.</summary>
internal static class HarvestFields
{
    /// <summary>
    /// One character is one unit across and 1.18 down, and # is a maize plant. The gaps at column 4
    /// of the first row and column 7 of the last are the ways in and out, joined by column 5 and
    /// then the seventh row. Figures and hiding places in MaizeMaze are set by hand on open cells,
    /// so a changed wall means checking those too.
    /// </summary>
    private static readonly string[] Maze =
    [
        "#### ######",
        "#       # #",
        "# ### #   #",
        "#   # ### #",
        "### #     #",
        "#     # # #",
        "# ###   # #",
        "####### ###",
    ];

    public static void Compose(Plot area)
    {
        area.Gravel(Shapes.Box(-1, -1, 21.4f, 24.4f, 1.4f), Stubble);
        area.Paint(pen => pen.Courses(Shapes.Box(0, 0, 20.2f, 23.2f, 1.2f), .34f, .5f,
            (x, y) => pen.Line(x, y, x + pen.Dice.Between(-.04f, .04f), y - .1f, Hay.Darker(.1f), .03f)));
        area.Grass(Shapes.Blob(.8f, 9, 6, 7.4f, 10.6f, 9, 10.8f, 13.8f, 5, 14.2f, .4f, 13.6f), Pasture);
        area.Footpath("M5.6 11.6 C6 13.8 9 13.8 12 14 C15 14.2 18 13.8 21 14.2 C25 14.4 30 14 34.6 11.8 "
            + "M12.2 23.6 C12.4 27 12 31 12.3 36", 1.1f, Dirt);
        Miller(area, 5.6f, 11.4f);
        Sunflowers(area);
        Haymaking(area);
        Reaping(area);
        MaizeMaze(area.Part(.9f, 25.3f, 10.5f, 9));
        PumpkinPatch(area.Part(13.3f, 24.6f, 7.2f, 9.4f));
        Drove(area, 12.2f, 25.6f);
        // Reserved only after the fields are sown, so it takes no room from the sunflowers, whose
        // field starts at y .6.
        area.Reserve(11, 0, 10, .8f);
        area.Scatter(7, Surface.Sand, 1.7f, 1.5f, area.RoundBale);
        area.Scatter(16, Surface.Sand, 1.1f, 1.2f, area.Sheaf);
        area.Scatter(16, Surface.Sand, "black-bird rabbit black-bird", .5f);
    }

    private static void Miller(Plot area, float x, float y)
    {
        area.Scarecrow(1.4f, 3.4f, Teal);
        // The scarecrow above stands inside this field, so it has to be placed before the wheat.
        area.Sow(Shapes.Box(-.6f, -.4f, 11.6f, 8.4f), 1.05f, .68f, Growing.Wheat);
        area.Windmill(x, y);
        Each(area.Sacks, (x - 1.5f, y + .5f), (x + 1.6f, y + .45f), (x + 2.6f, y - .1f));
        area.Actor(area.Farmer().Holding("bread"), Stance.Hold, x - .4f, y + 1.3f, flip: true);
        area.Stand("cat", x - 2.7f, y + 1.2f, .65f, flip: false);
        area.Stand("bird", x - 3.7f, y + 1.25f, .4f, flip: false).Moving(Motion.Hop(.06f, .5f));
        area.PackDonkey(x + 2, y + 2.4f, 2.4f, Denim);
        area.Poplar(.9f, 10.6f);
    }

    private static void Sunflowers(Plot area)
    {
        var field = Shapes.Box(11.4f, .6f, 8.8f, 6.8f, .6f);
        area.Gravel(field, Rgb(0xa9b852));
        area.Actor(area.Farmwife().Holding("paintbrush", .4f), Stance.Hold, 16.6f, 6.9f);
        area.Stand(Art.Draw(pen =>
        {
            pen.Rod("M-.35 0 L0 -1.5 L.35 0", Wood, .05f);
            pen.Box(-.42f, -1.35f, .84f, .8f, Glass);
            // The picture on the easel is the real sunflower at .58 size. Its 1.21 height shrinks
            // to about .7, which fits the canvas of .8.
            pen.Include(Growing.Sunflower(0), 0, -.58f, .58f);
        }), 15.5f, 6.9f).WithFace();
        // Clears x 14.9 to 17.3 round the painter and easel. Without it the last row of
        // sunflowers, at about y 7.04, would grow in front of them.
        area.Reserve(14.9f, 6.6f, 2.4f, 1);
        area.Sow(field, .85f, .92f, Growing.Sunflower);
        area.Flit("honeybee", 13.4f, 2.6f, .35f);
        area.StoneWall(11.4f, 8.1f, 8.8f);
    }

    private static void Haymaking(Plot area)
    {
        Each(area.Haystack, (12.4f, 10.9f), (19, 10.8f));
        area.Actor(area.Farmer(), Stance.Sit with { Lean = 28 }, 11.6f, 11.3f);
        // Sorts at 11.4, just past the sleeper's 11.3, though it is drawn well above him.
        area.Put(Art.Of("zzz", .4f), 11.7f, 10, 11.4f).Moving(Motion.Rise(.6f, 3));
        area.Actor(area.Farmer().WithPitchfork(), Stance.Hold, 14.3f, 10.4f);
        area.Stand(Machines.Wagon(Denim, pen => pen.Thatch("M-1.3 0 Q-1.3 -1.1 0 -1.1 Q1.3 -1.1 1.3 0Z")), 16.4f, 10.6f);
        // Sorts just behind the hay wagon at 10.6, so its load can cover what hides there.
        area.Hide(16.6f, 8.8f, 10.59f);
        area.Blanket(14.6f, 11.5f, BarnRed);
        area.Actor(area.Farmwife().Holding("sandwich", .35f), Stance.Sit, 14.5f, 12.6f, flip: true);
        area.Actor(area.Farmer(), Stance.Sit, 16.8f, 12.5f);
        area.Bushel(15.6f, 12.3f, "bread");
        area.Barrow(16.4f, 14.4f, 2.4f, Teal);
    }

    private static void Reaping(Plot area)
    {
        area.Stand(Machines.Combine(area.Farmer()), 11.4f, 19.6f).Moving(Motion.Bob(.02f, .5f, .3f)).Carrying(.8f, -3.05f);
        area.Smoke(13.85f, 16.8f, 19.7f);
        area.Stand(Machines.Wagon(Green, pen => pen.Shape("M-1.15 0 Q0 -1.2 1.15 0Z", Hay)), 15.3f, 18.3f);
        area.Hide(15.8f, 17.2f, 18.29f);
        area.Roam(Machines.Tractor(Denim, area.Farmwife()), 15.6f, 22.4f, 2.8f, .4f).Carrying(-.35f, -1.58f);
        area.Scarecrow(6.4f, 16.9f, BarnRed);
        area.Actor(area.Farmer().WithPitchfork(), Stance.Hold, 18.6f, 17.4f);
        area.Amble("goat", 1.2f, 16.2f, 19.9f, 2.4f);
        area.Actor(area.Farmwife().Holding("sheaf-of-rice", .6f), Stance.Hold, 12.4f, 22.2f);
        // The wheat still uncut: a block with a bite taken from its right side, from x 8.6 between
        // y 16.6 and 20.4, where the combine stands. Sow lays rows over the whole bounding box and
        // then drops spots in the bite, such as the one near (10.1, 18).
        var standing = Shapes.Svg("M-.4 14.6 H12.6 V16.6 H8.6 V20.4 H11.4 V23.2 H-.4Z");
        // Tints the ground before CropCircle paints its clearing, since the later paint must lie
        // on top.
        area.Paint(pen => pen.Fill(standing, Hay.Faded(.55f)));
        CropCircle(area, 3.8f, 19.6f);
        // Comes last, so that the rows leave room for the combine, the scarecrow and the crop
        // circle.
        area.Sow(standing, 1.05f, .68f, Growing.Wheat);
    }

    /// <summary>Rings in the wheat, a baffled farmer, and the sheep that trod them.</summary>
    private static void CropCircle(Plot area, float x, float y)
    {
        // With the centre at (3.8, 19.6) the clearing spans x 1.3 to 6.3 and y 18.1 to 21.5, which
        // lies wholly inside the standing wheat. The largest ring, 1.8 wide to each side, stays
        // within its 2.5.
        var clearing = Shapes.Oval(x, y + .2f, 2.5f, 1.7f);
        // Sow accepts only Surface.Land, so marking the ground Closed keeps wheat out of the
        // circle.
        area.Mark(clearing, Surface.Closed);
        area.Paint(pen =>
        {
            pen.Fill(clearing, Stubble.Lighter());
            foreach (var radius in new[] { .4f, 1.1f, 1.8f })
                pen.Arc(x, y - .1f, radius, radius * .55f, 0, 360, Amber, .22f);
        });
        area.Actor(area.Farmer(), Stance.Wave, x + 1.4f, y - .3f);
        area.Put(Art.Of("red-question-mark", .45f), x + 1.9f, y - 1.8f, y).Moving(Motion.Bob());
        area.Put(Livestock.Sheep(Cream), x - .6f, y + .1f, flip: true).Moving(Motion.Orbit(.8f, .45f, 9));
    }

    private static void MaizeMaze(Plot maze)
    {
        maze.Gravel(Shapes.Box(-.6f, -.7f, 11.2f, 9.4f, .5f), Dirt, Surface.Closed);
        // Plants each # directly, without Sow, because the walls must have no gaps left by a room
        // test. Columns give x 0 to 10 and rows give y 0 to 8.26, inside the gravel laid above.
        foreach (var (row, line) in Maze.Index())
            for (var column = 0; column < line.Length; column++)
                if (line[column] == '#')
                    maze.Plant(Growing.Maize(maze.Dice.Below(4)), column, row * 1.18f);
        maze.Actor(maze.Farmer().Holding("world-map"), Stance.Hold, 2.2f, 3.4f, scale: .9f);
        maze.Actor(maze.Farmwife(), Stance.Wave, 9, 2.6f, scale: .9f);
        maze.Actor(maze.Farmer(), Stance.Cheer, 7, 6.6f, scale: Small).Moving(Motion.Hop());
        maze.Stroll(maze.Farmwife().In(Stance.Run, Small), 2, 1.05f, 4, .7f);
        maze.Amble("pig", .9f, 5.3f, 4.6f, 2);
        maze.Flag(5.2f, 7, 1.9f, BarnRed);
        Each((x, y) => maze.Hide(x, y, y), (1, 6.8f), (9, 6.6f), (3, 5.7f), (7, 2.2f), (1, 2));
    }

    private static void Drove(Plot area, float x, float y)
    {
        area.Actor(area.Farmer().WithCrook(), Stance.Walk, x + .2f, y);
        // The flock trails down the path between the maze, which ends at x 11.4, and the pumpkin
        // patch, which starts at 13.3; keep the offsets small.
        Each(area.Sheep, (x - .1f, y + 1.3f), (x + .2f, y + 2.4f), (x - .1f, y + 3.7f), (x + .1f, y + 6.2f));
    }

    private static void PumpkinPatch(Plot patch)
    {
        patch.Gravel(Shapes.Box(0, 0, patch.Width, patch.Height, .6f), Earth.Lighter(.1f), Surface.Paved);
        // Vines are painted on the ground, so the wagon, figures and pumpkins placed later stand
        // over them.
        patch.Paint(pen => pen.Speckle(patch.All, .9f, (x, y) => pen.At(x, y, () =>
        {
            pen.Stroke("M-.5 0 Q-.2 -.25 0 0 T.4 -.05 Q.5 -.2 .35 -.2", Leaf, .04f);
            pen.Oval(-.2f, -.15f, .15f, .1f, Leaf.Lighter(.1f));
        }, pen.Dice.Between(-30, 30))));
        patch.Stand(Machines.PumpkinWagon(), 4.8f, 2.4f);
        patch.Hide(5.7f, 1.2f, 2.39f);
        patch.Scarecrow(1.6f, 4.2f, Grape);
        // Replaces what the farmer holds with a drawing, as the pumpkin is drawn by the pen and
        // not looked up by name.
        patch.Actor(patch.Farmer() with { Held = pen => pen.Pumpkin(-.1f, .25f, .8f, Orange) }, Stance.Hold, 5.6f, 5.4f);
        patch.Actor(patch.Farmwife(), Stance.Cheer, 4.2f, 5.5f, scale: Small);
        patch.Barrow(1.6f, 8, 2.2f, BarnRed);
        // Runs after the wagon, figures and barrow, and asks for Paved, the surface this patch was
        // given at the start.
        patch.Scatter(36, Surface.Paved, 1, .8f, patch.Pumpkin);
    }
}
