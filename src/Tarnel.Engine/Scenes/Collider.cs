using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.SceneGraph;

/// <summary>A shape on an object that a tap on the map can hit: a box with corners rounded by <see cref="Radius"/>.</summary>
public sealed class Collider : Component
{
    private static readonly RunLocal<List<Collider>> running = new(() => []);

    /// <summary>Where the shape was at the noted times, oldest first, for judging a touch against what was on screen before it.</summary>
    private readonly Queue<(float Time, Vector2 Center)> _places = new();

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

    /// <summary>
    /// Notes where every running shape is, for <see cref="CastSince"/>, and forgets the places noted more than
    /// <paramref name="keepSeconds"/> before: the time kept is the same at any frame rate. Call it once a frame.
    /// </summary>
    public static void NotePlaces(float now, float keepSeconds)
    {
        foreach (var collider in running.Value)
        {
            var places = collider._places;
            while (places.TryPeek(out var oldest) && oldest.Time < now - keepSeconds)
                places.Dequeue();

            places.Enqueue((now, collider.WorldCenter));
        }
    }

    /// <summary>
    /// The same as <see cref="Cast"/>, or else the collider that the disc would have met where it was at some noted time
    /// since the given one, taken as moved without turning. Among several, the one that was there last.
    /// </summary>
    public static Collider? CastSince(Vector2 point, float radius, float since) => Cast(point, radius) ?? running.Value
        .Select(collider => (Collider: collider, Time: collider.LastTimeWithin(point, radius, since)))
        .Where(met => met.Time is not null)
        .OrderByDescending(met => met.Time)
        .Select(met => met.Collider)
        .FirstOrDefault();

    /// <summary>The world distance from a point to the shape; zero inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var onBox = Owner.ToWorld(Rect.Around(Center, Size).Nearest(Owner.ToLocal(point)));
        var scale = Vector2.Abs(Owner.Scale);
        return Math.Max(0, Vector2.Distance(point, onBox) - Radius * Math.Max(scale.X, scale.Y));
    }

    protected override void OnEnable()
    {
        _places.Clear();
        running.Value.Add(this);
    }

    protected override void OnDisable() => running.Value.Remove(this);

    private float? LastTimeWithin(Vector2 point, float radius, float since)
    {
        float? last = null;
        var now = WorldCenter;
        foreach (var (time, center) in _places)
        {
            if (time >= since && DistanceTo(point + now - center) <= radius)
                last = time;
        }

        return last;
    }
}
