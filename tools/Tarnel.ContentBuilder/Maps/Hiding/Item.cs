using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// A kind of hidden thing: its template name, its drawing about its middle, and the picture whose name it goes by.
/// </summary>
public sealed record Item(string Kind, Art Art, string NamedAfter)
{
    public const float Size = .78f;
    public const float CoinSize = .6f;

    /// <summary>Of the hunted imported pictures, those that bear writing: the pager's digits, the money bag's dollar.</summary>
    private static readonly HashSet<string> Writing = ["pager", "money-bag"];

    /// <summary>It bears writing, and so must never show mirrored, whatever it rides on.</summary>
    public bool Reads { get; init; }

    /// <summary>An imported picture as an item. Its kind is the name without hyphens and with a "1": "teddybear1".</summary>
    public static Item Of(string picture, float size = Size, Recolor? recolor = null) =>
        new(picture.Replace("-", "") + "1", Art.Of(picture, size, recolor).Centred(), picture)
        {
            Reads = Writing.Contains(picture),
        };
}

/// <summary>
/// Where an item's middle may lie, in the game's world, with its sorting order and its anticlockwise turn in degrees.
/// </summary>
public sealed record Place(Vector2 Position, int Order, float Rotation)
{
    /// <summary>
    /// Whether a prop offers it, as against its merely lying beside something. Such places are taken more readily.
    /// </summary>
    public bool IsNook { get; init; }

    public int Area => MapGeometry.AreaAt(Position);

    /// <summary>From an item's drawing to the sheet.</summary>
    public Matrix3x2 Matrix =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation)) * Matrix3x2.CreateTranslation(MapGeometry.Flip(Position));
}

public sealed record Hidden(Item Item, Place Place);
