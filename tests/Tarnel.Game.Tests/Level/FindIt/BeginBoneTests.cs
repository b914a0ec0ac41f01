/*
 * Checks how an element follows a skeleton's bone, comparing one inside the skeleton's view with
 * one outside it while a clip plays.
 */
using Tarnel.Engine.Animation;
using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.UI;
using Tarnel.Game.Level.FindIt;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class BeginBoneTests
{
    [Fact]
    public void AChildRidesOnItsBoneAndAStrangerOnlyTakesItsScale()
    {
        using var game = new HeadlessGame().LaunchServicesOnly();
        var chest = new SkeletonView(new SkeletonData
        {
            Bones = [new("lid") { Position = new Vector2(10, 40), Rotation = 30, Scale = new Vector2(2, 3) }],
            Animations = [new AnimationClip("open", false).Move("lid", [(0, 0, 0), (1, 0, 100)])],
        });
        var (child, stranger) = (new Element(), new Element());
        Ui.Views.With(chest.With(child), stranger);
        child.Add(new BeginBone(chest, "lid") { offcetX = 5 });
        stranger.Add(new BeginBone(chest, "lid") { followLocalScale = true, followSkeletonFlip = true });

        chest.Skeleton.Play("open");
        game.Robot.Wait(1.1f);
        // The clip adds 100 to the bone's y of 40 within 1 s, and offcetX adds 5 to its x of 10,
        // giving (15, 140). The bone's scale is not taken over unless followLocalScale is set.
        Assert.Equal((new Vector2(15, 140), Vector2.One), (child.LocalPosition, child.LocalScale));
        Assert.Equal(30, child.LocalRotation, precision: 2);

        chest.Skeleton.FlipX = true;
        game.Robot.Wait(0.1f);
        // Flipping the skeleton in x shows as a negative y scale, while the position stays at
        // zero.
        Assert.Equal((Vector2.Zero, new Vector2(2, -3)), (stranger.LocalPosition, stranger.LocalScale));
    }
}
