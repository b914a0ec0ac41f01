/*
 * Checks how the map's camera answers to drags, the wheel and several fingers at once. Most tests
 * place the camera with Viewport.LookAt or leave it as Play set it, send input through the Robot
 * or straight to the host's input, and compare world points or the camera's view before and after.
 * Finds and Misses are compared as well where a gesture might be mistaken for a tap.
 */
namespace Tarnel.Game.Tests;

public sealed class ViewportTests : LevelTest
{
    [Fact]
    public void TheMapStaysUnderThePointerEvenAcrossTheDockAndStopsAtTheBounds()
    {
        Play(allAreasOpen: true);
        // The camera starts well inside the bounds, so the first fling is not cut short at an edge
        // and the grabbed point can stay exactly under the pointer.
        Viewport.LookAt(new Vector2(20, 30), 6);
        var grabbed = MapCamera.ScreenToWorld(Middle);
        var onDock = View.Banner.Panel.ScreenRect.Center + new Vector2(130, 0);

        Robot.Fling(Middle, onDock);
        AssertNear(grabbed, MapCamera.ScreenToWorld(onDock));

        // A drag of 20000 pixels is far longer than the map, so the view must come to rest at its
        // lower corner, and the opposite drag at its upper one.
        Robot.Drag(Middle, Middle + new Vector2(20000));
        AssertNear(new Vector2(0, -6), MapCamera.View.Min);
        Robot.Drag(Middle, Middle - new Vector2(20000));
        AssertNear(new Vector2(42, 69.68f), MapCamera.View.Max);
        // Three drags were made, but the event is sent for the first alone.
        Assert.Single(Game.Events("first_drag"));
        Assert.Equal((0, 0), (Finds, Misses));
    }

    [Fact]
    public void ATouchThatBeginsOnTheInterfaceNeitherPansNorTaps()
    {
        Play();
        var item = ShowAnItem();
        var before = MapCamera.Owner.Position;

        // The drag ends on an item, so a release judged only by where it happens would find it.
        // The wheel is turned over the banner for the same reason: the camera must keep its place
        // and its size of 4.
        Robot.Drag(Robot.WaitFor("returnBtn").ScreenRect.Center, item);
        Robot.TurnWheel(View.Banner.Panel.ScreenRect.Center, -3);

        Assert.Equal((before, 4, 0, 0), (MapCamera.Owner.Position, MapCamera.Size, Finds, Misses));
    }

    [Fact]
    public void TheWheelZoomsSmoothlyAboutThePointerAndReachesBothLimits()
    {
        Play(allAreasOpen: true);
        Viewport.LookAt(new Vector2(20, 30), 8);
        var pointer = new Vector2(300, 1300);
        var under = MapCamera.ScreenToWorld(pointer);

        Game.Host.Run.Input.TurnWheel(pointer, 1);
        // Each element steps the game by one frame, and ToList drives the 30 steps. At least 10
        // different sizes show a gradual change rather than a jump, and equality with the sorted
        // list shows that the size only falls.
        var sizes = Enumerable.Range(0, 30).Select(_ => SizeAfterAFrame()).Distinct().ToList();
        Assert.InRange(sizes.Count, 10, 30);
        Assert.Equal(sizes.OrderDescending(), sizes);

        // More notches than needed are turned, so the size must stop at 3 and, after the opposite
        // turn, at 16.
        Robot.TurnWheel(pointer, 40);
        Assert.Equal(3, MapCamera.Size, tolerance: 0.01);
        AssertNear(under, MapCamera.ScreenToWorld(pointer));
        Robot.TurnWheel(pointer, -40);
        Assert.Equal(16, MapCamera.Size, tolerance: 0.01);
        Assert.Single(Game.Events("first_zoom"));
        Assert.Equal((0, 0), (Finds, Misses));

        float SizeAfterAFrame()
        {
            Game.Host.Step();
            return MapCamera.Size;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(0.2f, 0.9f)]
    public void ZoomingOutNearAnEdgeOfTheOpenAreaNeverLeavesItNorSticks(float x, float y)
    {
        Play();
        // The pair runs from 0 to 1 across the bounds, so (0, 0) and (1, 1) are opposite corners
        // and (0.2, 0.9) lies near the upper edge.
        Viewport.LookAt(Viewport.Bounds.PointAt(new Vector2(x, y)), 3);

        for (var turn = 0; turn < 4; turn++)
        {
            Robot.TurnWheel(Middle, -5);
            // Nearest returns a point inside the bounds unchanged, so each comparison holds only
            // while that corner of the view lies inside.
            AssertNear(MapCamera.View.Min, Viewport.Bounds.Nearest(MapCamera.View.Min));
            AssertNear(MapCamera.View.Max, Viewport.Bounds.Nearest(MapCamera.View.Max));
        }

        Assert.Equal(16, MapCamera.Size, tolerance: 0.01);
    }

    [Fact]
    public void LiftingTheFingersOfAPinchOneByOneIsNoTapAndThreeFingersMoveNothing()
    {
        Play();
        var (item, input) = (ShowAnItem(), Game.Host.Run.Input);
        var (before, aside) = (MapCamera.View, new Vector2(200, 0));

        Do(() => input.Press(0, item), () => input.Press(1, item + aside), () => input.Press(2, item - aside));
        // Finger 1 moves while three fingers are down, which must not pan or zoom. Finger 0 rests
        // on the item throughout and is lifted last, so it would look like a tap if the other
        // fingers were forgotten.
        Do(() => input.Move(1, item + 2 * aside), () => input.Release(2, item), () => input.Release(1, item + 2 * aside));
        Do(() => input.Release(0, item));

        Assert.Equal((before, 0, 0), (MapCamera.View, Finds, Misses));

        void Do(params Action[] moves)
        {
            // Two frames follow each action, so the game sees the touches change one by one and
            // not all in a single frame.
            foreach (var move in moves)
            {
                move();
                Game.Host.Step(2);
            }
        }
    }
}
