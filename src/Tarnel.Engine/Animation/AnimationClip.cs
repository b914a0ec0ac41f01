using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Tweening;

namespace Tarnel.Engine.Animation;

/// <summary>
/// A motion that any number of animators and skeletons may share. Its values are relative to how a target rests:
/// positions and angles are added, scales and colours multiplied. A target is the name of a bone or of an object below
/// the animator; the empty name is the animator's own object.
/// </summary>
public sealed class AnimationClip(string name = "", bool loops = false) : PictureUser
{
    private const Ease Smooth = Ease.InOutSine;

    /// <summary>The name by which a skeleton plays the clip, and the trigger that starts it on an animator.</summary>
    public string Name { get; init; } = name;

    public bool Loops { get; init; } = loops;

    /// <summary>In seconds; it grows to reach the last key.</summary>
    public float Length { get; set; }

    public List<AnimationTrack> Tracks { get; init; } = [];

    public AnimationClip Move(string target, (float Time, float X, float Y)[] keys, Ease ease = Smooth) =>
        Add(target, AnimatedProperty.Position, ease, keys.Select(key => new Keyframe(key.Time, new(key.X, key.Y, 0, 0))));

    public AnimationClip Turn(string target, (float Time, float Degrees)[] keys, Ease ease = Smooth) =>
        Add(target, AnimatedProperty.Rotation, ease, keys.Select(key => new Keyframe(key.Time, new(key.Degrees, 0, 0, 0))));

    public AnimationClip Scale(string target, (float Time, float X, float Y)[] keys, Ease ease = Smooth) =>
        Add(target, AnimatedProperty.Scale, ease, keys.Select(key => new Keyframe(key.Time, new(key.X, key.Y, 0, 0))));

    public AnimationClip Scale(string target, (float Time, float Factor)[] keys, Ease ease = Smooth) =>
        Scale(target, [.. keys.Select(key => (key.Time, key.Factor, key.Factor))], ease);

    public AnimationClip Tint(string target, (float Time, Color Color)[] keys, Ease ease = Smooth) =>
        Add(target, AnimatedProperty.Tint, ease, keys.Select(key => new Keyframe(key.Time, Channels(key.Color))));

    public AnimationClip Fade(string target, (float Time, float Opacity)[] keys, Ease ease = Smooth) =>
        Add(target, AnimatedProperty.Opacity, ease, keys.Select(key => new Keyframe(key.Time, new(key.Opacity, 0, 0, 0))));

    /// <summary>Shows each picture from its time on; an empty name brings the target's own back.</summary>
    public AnimationClip Show(string target, (float Time, string Picture)[] keys) =>
        Add(target, AnimatedProperty.Sprite, Ease.Linear, keys.Select(key => new Keyframe(key.Time, default, key.Picture)));

    internal Pose PoseOf(string target, float time)
    {
        var pose = Pose.Rest;
        foreach (var track in Tracks)
        {
            if (track.Target == target)
                track.Apply(time, this, ref pose);
        }

        return pose;
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private AnimationClip Add(string target, AnimatedProperty property, Ease ease, IEnumerable<Keyframe> keys)
    {
        Keyframe[] ordered = [.. keys.OrderBy(key => key.Time)];
        Length = Math.Max(Length, ordered[^1].Time);
        Tracks.Add(new AnimationTrack(target, property, ease, ordered));
        return this;
    }
}
