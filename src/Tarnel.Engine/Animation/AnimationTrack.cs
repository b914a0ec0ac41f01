using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;

namespace Tarnel.Engine.Animation;

public enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
    Tint,
    Opacity,
    Sprite,
}

/// <summary>A value at a time: as many of the four numbers as the property has, or a picture's name.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value, string? Picture = null);

/// <summary>How one property of one named object or bone changes. Outside its keys it holds the nearest.</summary>
public sealed record AnimationTrack(string Target, AnimatedProperty Property, Ease Ease, Keyframe[] Keys)
{
    private Sprite?[]? _sprites;

    internal void Apply(float time, AnimationClip clip, ref Pose pose)
    {
        var index = 0;
        while (index + 1 < Keys.Length && Keys[index + 1].Time <= time)
            index++;

        var value = ValueAt(time, index);
        pose = Property switch
        {
            AnimatedProperty.Position => pose with { Offset = value.AsVector2() },
            AnimatedProperty.Rotation => pose with { Turn = value.X },
            AnimatedProperty.Scale => pose with { Scale = value.AsVector2() },
            AnimatedProperty.Tint => pose with { Tint = pose.Tint * new Color(value.X, value.Y, value.Z, value.W) },
            AnimatedProperty.Opacity => pose with { Tint = pose.Tint.WithAlpha(pose.Tint.A * value.X) },
            _ => pose with { Sprite = (_sprites ??= FindSprites(clip))[index] },
        };
    }

    private Sprite?[] FindSprites(AnimationClip clip) => [.. Keys.Select(key => clip.SpriteNamed(key.Picture))];

    private Vector4 ValueAt(float time, int index)
    {
        var from = Keys[index];
        if (time <= from.Time || index + 1 == Keys.Length)
            return from.Value;

        var to = Keys[index + 1];
        return Vector4.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>How far something is from the way it rests.</summary>
internal readonly record struct Pose(Vector2 Offset, float Turn, Vector2 Scale, Color Tint, Sprite? Sprite)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, Color.White, null);
}
