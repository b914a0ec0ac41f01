using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;

namespace Tarnel.Engine.Animation.Skeletons;

/// <summary>A bone at rest, relative to its parent, with the picture that hangs on it by its pivot. Lengths are in pixels.</summary>
public sealed record BoneData(string Name, string? Parent = null)
{
    /// <summary>Stands for the skin's name in <see cref="Picture"/>: "Chest/lid_{skin}".</summary>
    public const string SkinMark = "{skin}";

    public Vector2 Position { get; init; }

    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public string? Picture { get; init; }

    /// <summary>The size at which the picture is drawn; without a value, 100 pixels for each of its units.</summary>
    public Vector2? Size { get; init; }

    public Color Color { get; init; } = Color.White;
}

/// <summary>A jointed figure and its animations, whose tracks have its bones for targets.</summary>
public sealed class SkeletonData : PictureUser
{
    /// <summary>From back to front; a parent may come before or after its children.</summary>
    public List<BoneData> Bones { get; init; } = [];

    public List<AnimationClip> Animations { get; init; } = [];

    /// <summary>The skin that is worn until another is chosen.</summary>
    public string DefaultSkin { get; init; } = "";
}
