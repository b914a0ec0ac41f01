namespace Tarnel.ContentBuilder.Maps;

/// <summary>A moving piece that can carry an item. Its name is that of its object in the scene.</summary>
public sealed record Carrier(string Name, Piece Piece)
{
    /// <summary>The scene path, below the carrier's root, of the object whose origin is the carried item's middle.</summary>
    public string HoldPath => $"/{Name}/Body/Hold";

    /// <summary>The sorting order of the carried item.</summary>
    public int Order => Piece.Order + 1;

    /// <summary>Where the item is when the map opens.</summary>
    public Place Start => PlaceIn(Piece.OpeningPose);

    /// <summary>The places that the item passes through.</summary>
    public IReadOnlyList<Place> Track => field ??= [.. Piece.Poses.Select(PlaceIn)];

    private Place PlaceIn(Pose pose) => new(MapGeometry.Flip(Vector2.Transform(Piece.Hold!.Value, Piece.MatrixIn(pose))), Order, 0);
}

public sealed record Rider(Item Item, Carrier Carrier);
