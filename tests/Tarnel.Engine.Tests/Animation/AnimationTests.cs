/*
 * Checks clips, particles and skeletons by stepping the host for set times and comparing
 * positions, pictures and pixels with known values. The constructor writes one small package, and
 * Kite, Emitter and Arm each put a fresh object made from it into the scene. Time passes only when
 * a test steps the host, so what is set before a step takes part in it, and the seconds add up
 * from one check to the next.
 */
using SkiaSharp;
using Tarnel.Engine.Animation;
using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;

namespace Tarnel.Engine.Tests;

public sealed class AnimationTests : PackageTest
{
    private readonly ContentPackage _package;

    public AnimationTests() => _package = Open(writer =>
    {
        writer.AddAtlas("art", [Square("red", SKColors.Red), Square("blue", SKColors.Blue), Square("white", SKColors.White)], 100);
        // The kite rises one unit a second for two seconds and starts over. It keeps its
        // template's red for the first second and is blue for the other.
        writer.AddData("rise", new AnimationClip(loops: true)
            .Move("", [(0, 0, 0), (2, 0, 2)], Ease.Linear)
            .Show("", [(0, ""), (1, "blue")]));
        writer.AddTemplate(new Blueprint("Kite").With<SpriteRenderer>(new { Sprite = "red" }).With<Animator>(new { Clip = "rise" }));
        writer.AddData("puff", new ParticleEffect { Pictures = ["white"], Burst = 5, Speed = 4, Direction = 90, FadeOut = 0 });
        writer.AddData("trail", new ParticleEffect { Pictures = ["red"], Rate = 120, LeavesTrail = true, StartsWarm = true });
        // The hand sits 200 pixels from the shoulder and is listed before it, so parents need not
        // come first. Its picture is named by the skin in use, red or blue.
        writer.AddData("arm", new SkeletonData
        {
            DefaultSkin = "red",
            Bones = [new("hand", "shoulder") { Position = new(200, 0), Picture = "{skin}" }, new("shoulder")],
            Animations =
            [
                new AnimationClip("raise").Turn("shoulder", [(0, 0), (0.5f, 90)]),
                new AnimationClip("wave").Scale("hand", [(0, 1), (0.25f, 2)]),
            ],
        });
    });

    [Fact]
    public void ObjectsShareAClipFromTheirOwnPlacesAndPhases()
    {
        var (early, late) = (Kite(new(1, 1)), Kite(new(-3, 0)));
        late.Phase = 0.5f;

        // A phase is a share of the clip, so 0.5 puts the late kite one second ahead: it is at 1.5
        // s when the early one is at 0.5 s. Each height is added to the kite's own place, as 1 +
        // 0.5 = 1.5 for the early one.
        Host.StepSeconds(0.5f);
        AssertKite(early, 1, 1.5f, "red");
        AssertKite(late, -3, 1.5f, "blue");

        early.Owner.Position += new Vector2(2, 0);
        // The early kite reaches 1.5 s and keeps the shift to x = 3. The late one passes the end:
        // 2.5 - 2 = 0.5 s, so it is low and red again.
        Host.StepSeconds(1);
        AssertKite(early, 3, 2.5f, "blue");
        AssertKite(late, -3, 0.5f, "red");
    }

    [Fact]
    public void AnAnimatorWaitsAtSpeedZeroOrOffScreenAndGoesOnFromThere()
    {
        var (paused, far) = (Kite(Vector2.Zero), Kite(new(50, 0)));
        far.StopsOffScreen = true;
        Host.StepSeconds(0.25f);
        paused.Speed = 0;
        Host.StepSeconds(1);

        paused.Speed = 1;
        Camera.Main!.Owner.Position = new(50, 0);
        Host.StepSeconds(0.5f);

        // The paused kite has played 0.25 + 0.5 s. The far one has played only the 0.5 s since the
        // camera came to it.
        AssertKite(paused, 0, 0.75f, "red");
        AssertKite(far, 50, 0.5f, "red");
    }

    [Fact]
    public void ATriggeredStateLeavesItsObjectAsItFoundItEvenWhenTriggeredAgainMidway()
    {
        var icon = new SceneObject("Icon", new SceneObject()) { LocalScale = new(2) };
        var reward = new AnimationClip("reward").Scale("Icon", [(0, 0), (0.5f, 3), (1, 2)]);
        var animator = icon.Parent!.Add(new Animator { States = [reward] });

        animator.SetTrigger("reward");
        Host.StepSeconds(0.3f);
        animator.SetTrigger("reward");
        // The second trigger starts the clip afresh, so 0.5 s later it is at its peak of 3, times
        // the icon's own scale of 2. Had the scale found midway been taken as the icon's own, this
        // would not be 6.
        Host.StepSeconds(0.5f);
        Assert.Equal(6, icon.LocalScale.X, 0.01f);

        // The clip is over after 1 s. Its last key would leave the icon at 2 * 2 = 4, but the icon
        // gets its own scale of 2 back.
        Host.StepSeconds(0.6f);
        Assert.Equal((new Vector2(2), null), (icon.LocalScale, animator.Playing));
    }

    [Fact]
    public void ABurstFliesInItsStartColourFadesWithItsEmitterAndEnds()
    {
        var swarm = Emitter("puff").Swarm;
        swarm.StartColor = Color.Rgb(0x00FF00);

        // At 4 units a second straight up, the burst is 2 units high after half a second and has
        // left the origin. The white picture takes on the start colour.
        Host.StepSeconds(0.5f);
        Assert.Equal((5, SKColors.Lime, SKColors.Black), (swarm.Count, ColorAt(0, 2), ColorAt(0, 0)));
        swarm.Opacity = 0;
        Assert.Equal(SKColors.Black, ColorAt(0, 2));

        Host.StepSeconds(0.6f);
        Assert.False(swarm.IsPlaying);
    }

    [Fact]
    public void ATrailStaysBehindAndIsGoneWhenItsEmitterIsReused()
    {
        var emitter = Emitter("trail");
        Host.Step();
        // A warm start fills the trail at once; a single frame at this rate would add only a few
        // particles.
        Assert.InRange(emitter.Swarm.Count, 100, 130);

        emitter.Owner.Position = new(4, 0);
        Host.Step(2);
        Assert.Equal([SKColors.Red, SKColors.Red], [ColorAt(0, 0), ColorAt(4, 0)]);

        // Switching the object off and on stands for its reuse, which must drop the old trail.
        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        Host.Step();
        Assert.Equal(SKColors.Black, ColorAt(0, 0));
    }

    [Fact]
    public void ParticlesInTheInterfaceAreMeasuredInPixelsAndFadeWithTheirPanel()
    {
        var effect = new ParticleEffect { Pictures = ["red"], Burst = 1, Size = 50, Speed = 400, Direction = 0 };
        var panel = new Element(new ParticleView(effect));
        panel.SetParent(Ui.Views);

        // The particle flies 400 * 0.5 = 200 pixels and covers 175 to 225. ColorAt takes units of
        // 100 pixels, so 2.1 lies inside and 2.3 outside.
        Host.StepSeconds(0.5f);
        Assert.Equal([SKColors.Red, SKColors.Black], [ColorAt(2.1f, 0), ColorAt(2.3f, 0)]);
        panel.Opacity = 0.5f;
        Assert.InRange(ColorAt(2, 0).Red, 125, 130);
    }

    [Fact]
    public void ASkeletonPlaysItsQueueInItsSkinAndFlip()
    {
        var skeleton = Arm().Skeleton;
        skeleton.FlipX = true;
        Host.Step();
        Assert.Equal(SKColors.Red, ColorAt(-2, 0));

        var completed = new List<string>();
        skeleton.Skin = "blue";
        skeleton.Play("wave", completed: () => completed.Add("replaced"));
        // This takes the place of the wave at once, and the callback of a replaced animation is
        // not called.
        skeleton.Play("raise", completed: () => completed.Add("raise"));
        Host.StepSeconds(1);
        Assert.Equal(SKColors.Blue, ColorAt(0, 2));
        Assert.Equal(200, skeleton.FindBone("hand")!.Position.Y, 0.01f);

        skeleton.Queue("raise");
        skeleton.Queue("wave", loop: true, () => completed.Add("wave"));
        // The queued raise takes 0.5 s and each wave 0.25 s, so waves end at 0.75 s and 1 s, and
        // the third is still running at 1.1 s. The first entry comes from the raise played
        // earlier.
        Host.StepSeconds(1.1f);
        Assert.Equal(["raise", "wave", "wave"], completed);
    }

    [Fact]
    public void RunningAnimationsAllocateNothing()
    {
        Kite(Vector2.Zero).StopsOffScreen = true;
        Emitter("trail");
        Arm().Skeleton.Play("raise", loop: true);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        var canvas = surface.Canvas;

        long Frames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 150; i++)
            {
                Host.Step();
                Host.Run.Draw(canvas, SKRect.Create(54, 96));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for what is allocated only once, so the second shows the steady
        // state.
        Frames();
        Assert.Equal(0, Frames());
    }

    private static void AssertKite(Animator kite, float x, float y, string picture)
    {
        Assert.Equal(x, kite.Owner.Position.X, 0.001f);
        Assert.Equal(y, kite.Owner.Position.Y, 0.001f);
        Assert.Equal(picture, kite.Owner.Get<SpriteRenderer>()!.Sprite!.Name);
    }

    private Animator Kite(Vector2 position)
    {
        var kite = _package.Get<Template>("Kite")!.Instantiate();
        kite.Position = position;
        return kite.Get<Animator>()!;
    }

    private ParticleEmitter Emitter(string effect) =>
        new SceneObject().Add(new ParticleEmitter { Effect = _package.Get<ParticleEffect>(effect) });

    private SkeletonView Arm()
    {
        var view = new SkeletonView(_package.Get<SkeletonData>("arm")!);
        view.SetParent(Ui.Views);
        return view;
    }
}
