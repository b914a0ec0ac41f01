/*
 * Checks tweens and sequences by stepping the host's clock and looking at where the node stands
 * and which callbacks ran. Time passes only in Host.Step and Host.StepSeconds, so a change made
 * between two calls falls at a known moment of the tween.
 */
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Engine.Tests;

public class TweenTests : RunningTest
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_completes_once()
    {
        var (node, completions) = (new SceneObject(), 0);
        node.MoveTo(new Vector2(8, 0), 1).WithDelay(1).OnComplete(() => completions++);
        Host.StepSeconds(0.5f);
        node.Position = new Vector2(4, 0);

        Host.StepSeconds(1);
        // Half of the tween's second has passed after the delay. Easing out has covered three
        // quarters of the way from 4 to 8, which gives 7; a start read before the delay would give
        // 6.
        Assert.Equal(7, node.Position.X, 0.01f);

        Host.StepSeconds(2);
        Assert.Equal((8, 1), (node.Position.X, completions));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.5f)]
    [InlineData(LoopMode.BackAndForth, 1.5f)]
    public void A_looping_sequence_replays_its_members(LoopMode mode, float expected)
    {
        var node = new SceneObject();
        Tweens.Sequence()
            .Then(node.MoveTo(Vector2.UnitX, 1).WithEase(Ease.Linear))
            .Then(node.MoveTo(2 * Vector2.UnitX, 1).WithEase(Ease.Linear))
            .WithLoops(Tween.Forever, mode);

        // One round takes 2 seconds, so this is half a second into the second one: at 0.5 when it
        // starts over from 0, at 1.5 when it comes back from 2.
        Host.StepSeconds(2.5f);

        Assert.Equal(expected, node.Position.X, 0.01f);
    }

    [Fact]
    public void Completing_a_sequence_runs_what_is_left_in_order()
    {
        var (node, told) = (new SceneObject(), new List<string>());
        Tweens.Sequence()
            .Call(() => told.Add("first"))
            .Then(node.ScaleTo(3, 1).OnComplete(() => told.Add("grown")))
            .Call(() => told.Add("last"))
            .For(node)
            .OnComplete(() => told.Add("done"));
        // Starts the sequence, so that it is ended while the node is still growing.
        Host.Step();

        // The sequence belongs to the node through For, which is how this call finds it. The steps
        // afterwards would show a callback that ran twice.
        node.KillTweens(complete: true);
        Host.StepSeconds(2);

        Assert.Equal(["first", "grown", "last", "done"], told);
        Assert.Equal(new Vector2(3), node.LocalScale);
    }

    [Fact]
    public void Killing_or_destroying_a_target_ends_only_its_own_tweens_and_silently()
    {
        var completed = new List<string>();
        SceneObject[] nodes = [new("killed"), new("destroyed"), new("spared")];
        foreach (var node in nodes)
            node.MoveTo(Vector2.One, 1).OnComplete(() => completed.Add(node.Name));

        // Without complete: true a tween stops where it is and its OnComplete is not called.
        nodes[0].KillTweens();
        nodes[1].Destroy();
        Host.StepSeconds(2);

        Assert.Equal(["spared"], completed);
    }

    [Fact]
    public void A_path_is_travelled_by_length_and_not_by_point()
    {
        var node = new SceneObject();
        node.MoveAlong([new Vector2(1, 0), new Vector2(1, 9)], 1).WithEase(Ease.Linear);

        Host.StepSeconds(0.5f);

        // The path from the origin is 1 + 9 = 10 long, so half the time covers 5: 1 across and 4
        // up. Equal time for each point would leave the node at (1, 0).
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 4), node.Position), 0.01f);
    }
}
