using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>One scenery sprite on the sheet. The methods return the piece, so that they can be chained.</summary>
public sealed class Piece(Art art, Vector2 foot, float depth, bool flip, float phase)
{
    public Art Art => art;

    public Vector2 Foot => foot;

    /// <summary>A piece is drawn over all pieces of smaller depth. For most, it is the y of the foot.</summary>
    public float Depth => depth;

    public bool Flip => flip;

    public Motion? Motion { get; private set; }

    /// <summary>The share of the motion's round that is behind it when the map opens.</summary>
    public float Phase { get; private set; } = phase;

    /// <summary>The name shared by pieces that must stay in step.</summary>
    public string? Troupe { get; private set; }

    /// <summary>Where on its drawing it can carry an item.</summary>
    public Vector2? Hold { get; private set; }

    public float ShadowRadius { get; private set; }

    /// <summary>Whether nothing may be put over its upper part.</summary>
    public bool HasFace { get; private set; }

    /// <summary>Its sorting order, once the map is finished. The order just above it is left free for items.</summary>
    public int Order { get; internal set; }

    /// <summary>The box that it fills at rest, on the sheet.</summary>
    public SKRect Bounds => BoundsIn(Pose.Rest);

    /// <summary>The box that it stays within as it moves.</summary>
    public SKRect Range => Poses.Select(BoundsIn).Aggregate(SKRect.Union);

    public IEnumerable<Pose> Poses => Motion?.Poses ?? [Pose.Rest];

    public Pose OpeningPose => Motion?.At(Phase) ?? Pose.Rest;

    public Piece Moving(Motion motion, float? phase = null, string? troupe = null)
    {
        (Motion, Phase, Troupe) = (motion, phase ?? Phase, troupe);
        return this;
    }

    /// <summary>Offers a moving piece as a carrier, with an item's middle at this point of its drawing.</summary>
    public Piece Carrying(float x, float y)
    {
        Hold = new Vector2(x, y);
        return this;
    }

    public Piece WithShadow(float radius)
    {
        ShadowRadius = radius;
        return this;
    }

    public Piece WithFace()
    {
        HasFace = true;
        return this;
    }

    /// <summary>From the drawing's units to the sheet. Mirroring a piece mirrors its motion too.</summary>
    public Matrix3x2 MatrixIn(Pose pose) =>
        pose.Matrix * Matrix3x2.CreateScale(flip ? -1 : 1, 1) * Matrix3x2.CreateTranslation(foot);

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private SKRect BoundsIn(Pose pose) => ToSkia(MatrixIn(pose)).MapRect(art.Bounds);
}

/// <summary>A line along which the game keeps sending copies of a drawing, which turn with it at the corners.</summary>
public sealed record Route(Art Art, IReadOnlyList<Vector2> Points, float Speed, float MinWait, float MaxWait, float Depth);
