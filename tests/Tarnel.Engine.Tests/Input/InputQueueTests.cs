/*
 * Checks how queued pointer events reach the game as touches: a test fills the run's input queue,
 * and `Frames` then steps the headless host and collects what each frame showed.
 */
using Tarnel.Engine.UserInput;

namespace Tarnel.Engine.Tests;

public class InputQueueTests : RunningTest
{
    private InputQueue Queue => Host.Run.Input;

    [Fact]
    public void Events_that_came_together_arrive_one_phase_to_a_frame_with_the_moves_summed()
    {
        Queue.Press(0, new Vector2(10, 10));
        Queue.Move(0, new Vector2(12, 10));
        Queue.Move(0, new Vector2(15, 10));
        Queue.Release(0, new Vector2(15, 10));

        // One frame holds both moves: 10 to 12 and 12 to 15 give a delta of 2 + 3 = 5.
        Assert.Equal(
            [(TouchPhase.Began, 0), (TouchPhase.Moved, 5), (TouchPhase.Ended, 0)],
            Frames().Select(touches => (touches[0].Phase, touches[0].Delta.X)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void The_wheel_arrives_as_a_smooth_pinch_about_the_pointer(float notches)
    {
        var pointer = new Vector2(300, 700);
        Queue.TurnWheel(pointer, notches);

        var frames = Frames();

        // The two touches mirror each other about the pointer, so their midpoint stays there while
        // they spread or close.
        Assert.All(frames, touches => Assert.Equal(0, Vector2.Distance(pointer, (touches[0].Position + touches[1].Position) / 2), 0.01f));
        var moves = frames.Where(touches => touches[1].Phase == TouchPhase.Moved).Select(touches => touches[1].Delta.X).ToList();
        Assert.True(moves.Count > 5);
        Assert.All(moves, move => Assert.Equal(Math.Sign(notches), Math.Sign(move)));
    }

    private List<Touch[]> Frames()
    {
        // Stops at the first step without touches, so a gap between frames would cut the list
        // short.
        var frames = new List<Touch[]>();
        for (Host.Step(); Input.Touches.Count > 0; Host.Step())
            frames.Add([.. Input.Touches]);

        return frames;
    }
}
