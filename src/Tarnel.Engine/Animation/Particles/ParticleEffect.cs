using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;

namespace Tarnel.Engine.Animation.Particles;

/// <summary>The bounds of a value that each particle draws for itself; a plain number or a pair converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>How particles are born, move and die. Lengths are in the emitter's units: pixels, in the interface.</summary>
public sealed class ParticleEffect : PictureUser
{
    /// <summary>Each particle shows one of these.</summary>
    public string[] Pictures { get; init; } = [];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds the rate holds; without a value, until the effect is stopped.</summary>
    public float? Duration { get; init; }

    /// <summary>Starts as if it had been running for a whole lifetime.</summary>
    public bool StartsWarm { get; init; }

    /// <summary>The size of the box about the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool LeavesTrail { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The length of the picture's longer side at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.3f;
}
