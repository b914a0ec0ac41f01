namespace Tarnel.Engine;

/// <summary>A shape on an object that a tap on the map can hit: a box with corners rounded by <see cref="Radius"/>.</summary>
public sealed class Collider : Component
{
    private static readonly RunLocal<List<Collider>> running = new(() => []);

    /// <summary>The shape's centre, in the object's coordinates.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The size of the box; zero for a circle.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How far the shape reaches beyond the box; zero for sharp corners.</summary>
    public float Radius { get; set; }

    public Vector2 WorldCenter => Owner.ToWorld(Center);

    /// <summary>
    /// The collider that a disc meets first on its way into the map at a world point: the nearest in depth, and among
    /// equals the one nearest the point.
    /// </summary>
    public static Collider? Cast(Vector2 point, float radius) => running.Value
        .Where(collider => collider.DistanceTo(point) <= radius)
        .MinBy(collider => (collider.Owner.Z, collider.DistanceTo(point), Vector2.Distance(collider.WorldCenter, point)));

    /// <summary>The world distance from a point to the shape; zero inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var onBox = Owner.ToWorld(Rect.Around(Center, Size).Nearest(Owner.ToLocal(point)));
        var scale = Vector2.Abs(Owner.Scale);
        return Math.Max(0, Vector2.Distance(point, onBox) - Radius * Math.Max(scale.X, scale.Y));
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}
