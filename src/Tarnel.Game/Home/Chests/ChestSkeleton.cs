using Tarnel.Engine.Animation;
using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Home.Rewards;

namespace Tarnel.Game.Home.Chests;

/// <summary>The jointed chest of the reward screens. Its origin is the middle of its foot.</summary>
public static class ChestSkeleton
{
    public const string EventShake = "SHAKE", EventOpen = "HD_box", EventGleam = "HD_box2";

    private const float Width = 480;
    private const string Chest = "chest", Lid = "lid", OpenLid = "open-lid", Heap = "heap";
    private const string Arrive = "arrive", Open = "open", Gleam = "gleam";
    private const float OpenLidRise = 205;
    private const float HeapRise = 130;

    public static string SkinOf(int grade) => grade switch { 3 => "03", 2 => "02", _ => "01" };

    /// <summary>A chest that drops in, rattles, springs open, tells of that, and then gleams.</summary>
    public static SkeletonSequence Opening(Action opened) =>
        new(Data(SkinOf(1), Arriving(), SpringOpen(new AnimationClip(Open), at: 0), Gleaming(Gleam)),
            new(Arrive), new(Open, CallBack: opened), new(Gleam, IsLoop: true));

    /// <summary>A shut chest of the daily event, with the three animations that are named for it.</summary>
    public static SkeletonView ForEvent(int grade, float width) =>
        new SkeletonView(Data(SkinOf(grade), Shaking(), Bursting(), Gleaming(EventGleam))).Sized(0).Scaled(width / Width);

    // At rest, the open lid and the heap of coins wait behind the body.
    private static SkeletonData Data(string skin, params List<AnimationClip> animations) => new()
    {
        DefaultSkin = skin,
        Bones =
        [
            new(Chest),
            new(OpenLid, Chest) { Position = new(0, 135), Picture = "Art/chest-inside-{skin}" },
            new(Heap, Chest) { Position = new(0, 140), Picture = "Art/chest-heap" },
            new("body", Chest) { Position = new(0, 130), Picture = "Art/chest-body-{skin}" },
            new(Lid, Chest) { Position = new(0, 236) },
            new("dome", Lid) { Position = new(0, 66), Picture = "Art/chest-lid-{skin}" },
        ],
        Animations = animations,
    };

    private static AnimationClip Arriving() => new AnimationClip(Arrive)
        .Move(Chest, [(0, 0, 500), (0.25f, 0, 0)], Ease.InQuad)
        .Scale(Chest, [(0, 0.6f, 0.8f), (0.25f, 0.95f, 1.1f), (0.35f, 1.15f, 0.82f), (0.5f, 1, 1), (0.9f, 1, 1), (1.05f, 1.12f, 0.84f)])
        .Turn(Chest, [(0.5f, 0), (0.58f, 6), (0.66f, -6), (0.74f, 5), (0.82f, -4), (0.9f, 0)]);

    private static AnimationClip Shaking() => new AnimationClip(EventShake)
        .Turn(Chest, [(0.3f, 0), (0.38f, 9), (0.48f, -9), (0.58f, 8), (0.68f, -7), (0.76f, 0)])
        .Scale(Chest, [(0.7f, 1, 1), (0.8f, 1.15f, 1.15f), (0.95f, 0, 0)]);

    private static AnimationClip Bursting() => SpringOpen(new AnimationClip(EventOpen), at: 0.9f)
        .Turn(Chest, [(0.1f, 0), (0.2f, 4), (0.3f, -5), (0.4f, 6), (0.5f, -6), (0.6f, 5), (0.7f, 0)]);

    /// <summary>Adds the lid's flying open, after a crouch if there is time for one.</summary>
    private static AnimationClip SpringOpen(AnimationClip clip, float at) => clip
        .Scale(Chest, [.. at > 0 ? [(at - 0.2f, 1, 1)] : Array.Empty<(float, float, float)>(),
            (at, 1.12f, 0.84f), (at + 0.14f, 0.94f, 1.12f), (at + 0.3f, 1, 1)])
        .Scale(Lid, [(at, 1, 1), (at + 0.1f, 1, 0)])
        .Move(OpenLid, [(at, 0, 0), (at + 0.16f, 0, OpenLidRise)], Ease.OutQuad)
        .Move(Heap, [(at + 0.05f, 0, 0), (at + 0.2f, 0, HeapRise + 24), (at + 0.3f, 0, HeapRise)]);

    private static AnimationClip Gleaming(string name) => new AnimationClip(name)
        .Scale(Chest, [(0, 1, 1), (0.9f, 1.015f, 1.03f), (1.8f, 1, 1)])
        .Scale(Lid, [(0, 1, 0)])
        .Move(OpenLid, [(0, 0, OpenLidRise)])
        .Move(Heap, [(0, 0, HeapRise), (0.9f, 0, HeapRise + 6), (1.8f, 0, HeapRise)]);
}
