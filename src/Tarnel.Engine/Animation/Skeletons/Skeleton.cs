using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Animation.Skeletons;

/// <summary>One figure of a <see cref="SkeletonData"/>, playing one animation at a time.</summary>
public sealed class Skeleton : IAnimated
{
    private readonly SkeletonData _data;
    private readonly Bone[] _bones;
    private readonly Queue<Playback> _queued = new();
    private Playback? _playing;
    private float _time;

    public Skeleton(SkeletonData data)
    {
        _data = data;
        _bones = [.. data.Bones.Select(bone => new Bone(this, bone))];
        foreach (var bone in _bones.Where(bone => bone.Data.Parent is not null))
            bone.Parent = FindBone(bone.Data.Parent!) ?? throw new InvalidDataException($"No bone is '{bone.Data.Parent}'.");

        data.Animations.ForEach(clip => clip.Package ??= data.Package);
        Skin = data.DefaultSkin;
    }

    public string Skin
    {
        get;
        set
        {
            field = value;
            foreach (var bone in _bones)
                bone.SkinSprite = _data.SpriteNamed(bone.Data.Picture?.Replace(BoneData.SkinMark, value));
        }
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The flips as a scale.</summary>
    public Vector2 Scale => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>The animation that is under way; null once one that does not loop has ended.</summary>
    public string? Playing => _playing?.Clip.Name;

    public Bone? FindBone(string name) => Array.Find(_bones, bone => bone.Data.Name == name);

    /// <summary>
    /// Starts an animation in place of the present and queued ones, which then never complete. It completes at its
    /// end, where it stays, or at the end of each loop.
    /// </summary>
    public void Play(string animation, bool loop = false, Action? completed = null)
    {
        var playback = PlaybackOf(animation, loop, completed);
        _queued.Clear();
        Begin(playback);
    }

    /// <summary>Plays an animation once those before it have completed.</summary>
    public void Queue(string animation, bool loop = false, Action? completed = null)
    {
        if (_playing is null)
            Play(animation, loop, completed);
        else
            _queued.Enqueue(PlaybackOf(animation, loop, completed));
    }

    /// <summary>Drops all animations and returns to the pose at rest.</summary>
    public void Reset()
    {
        _queued.Clear();
        _playing = null;
        foreach (var bone in _bones)
            bone.Pose = Pose.Rest;
    }

    void IAnimated.Advance(float seconds)
    {
        if (_playing is not { Clip: var clip } playback)
            return;

        _time += seconds;
        var hasEnded = _time >= clip.Length;
        if (hasEnded && playback.Loops && clip.Length > 0)
            _time %= clip.Length;

        TakePose(clip);
        if (hasEnded)
            Complete(playback);
    }

    internal void Draw(Painter painter, in Matrix3x2 localToWorld, Color tint)
    {
        foreach (var bone in _bones)
            bone.Draw(painter, localToWorld, tint);
    }

    private Playback PlaybackOf(string animation, bool loop, Action? completed) =>
        _data.Animations.Find(clip => clip.Name == animation) is { } found
            ? new Playback(found, loop, completed)
            : throw new ArgumentException($"The skeleton has no animation '{animation}'.", nameof(animation));

    private void Begin(Playback playback)
    {
        (_playing, _time) = (playback, 0);
        TakePose(playback.Clip);
    }

    private void Complete(Playback playback)
    {
        if (_queued.TryDequeue(out var next))
            Begin(next);
        else if (!playback.Loops)
            _playing = null;

        playback.Completed?.Invoke();
    }

    private void TakePose(AnimationClip clip)
    {
        foreach (var bone in _bones)
            bone.Pose = clip.PoseOf(bone.Data.Name, _time);
    }

    private sealed record Playback(AnimationClip Clip, bool Loops, Action? Completed);
}
