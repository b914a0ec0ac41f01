using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Animation.Skeletons;

/// <summary>A bone of a posed skeleton.</summary>
public sealed class Bone
{
    private const float PixelsPerUnit = 100;

    private readonly Skeleton _skeleton;

    internal Bone(Skeleton skeleton, BoneData data) => (_skeleton, Data) = (skeleton, data);

    public BoneData Data { get; }

    /// <summary>In pixels from the skeleton's origin.</summary>
    public Vector2 Position => ToSkeleton.Translation;

    /// <summary>The direction of the bone's x axis within the skeleton, in degrees.</summary>
    public float Rotation => float.RadiansToDegrees(MathF.Atan2(ToSkeleton.M12, ToSkeleton.M11));

    public Vector2 LocalScale => Data.Scale * Pose.Scale;

    internal Bone? Parent { get; set; }

    internal Sprite? SkinSprite { get; set; }

    internal Pose Pose { get; set; } = Pose.Rest;

    /// <summary>An animation that tints or fades a bone does so to all below it.</summary>
    private Color Tint => Pose.Tint * (Parent?.Tint ?? Color.White);

    private Matrix3x2 ToSkeleton
    {
        get
        {
            var angle = float.DegreesToRadians(Data.Rotation + Pose.Turn);
            var local = Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(angle);
            local.Translation = Data.Position + Pose.Offset;
            return local * (Parent?.ToSkeleton ?? Matrix3x2.CreateScale(_skeleton.Scale));
        }
    }

    internal void Draw(Painter painter, in Matrix3x2 skeletonToWorld, Color tint)
    {
        if ((Pose.Sprite ?? SkinSprite) is not { } sprite)
            return;

        var size = Data.Size ?? sprite.Size * PixelsPerUnit;
        painter.SetTransform(ToSkeleton * skeletonToWorld);
        painter.DrawSprite(sprite, new Rect(-sprite.Pivot * size, size), Data.Color * Tint * tint);
    }
}
