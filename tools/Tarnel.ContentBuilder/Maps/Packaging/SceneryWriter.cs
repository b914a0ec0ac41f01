using Tarnel.Engine.Animation;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.Tweening;
using Tarnel.Formats.Level;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Turns pieces and routes into the objects of a package, with the sprites and clips that they need.</summary>
public sealed class SceneryWriter(PackageWriter package, string atlas)
{
    private const string Body = "Body";
    private const int ShadowOrder = 1;

    /// <summary>The game culls by an object's position, so one that reaches farther than this gets a root at its middle.</summary>
    private const float SafeReach = 4;

    private readonly SpriteBook _sprites = new(atlas, MapGeometry.SceneryPixelsPerUnit);
    private readonly Dictionary<string, string> _clips = [];

    public Blueprint Node(Piece piece, string name)
    {
        var (foot, range) = (MapGeometry.Flip(piece.Foot), piece.Range);
        var mirror = new Vector2(piece.Flip ? -1 : 1, 1);
        var box = piece.Art.Bounds;
        if (piece.Motion == null && new[] { box.Left, box.Top, box.Right, box.Bottom }.Max(Math.Abs) < SafeReach)
            return Sprite(name, piece.Art, piece.Order, foot, mirror, foot);

        var root = new Blueprint(name) { Position = MapGeometry.Flip(new Vector2(range.MidX, range.MidY)), Scale = mirror };
        var body = root.Add(Sprite(Body, piece.Art, piece.Order, (foot - root.Position) * mirror, Vector2.One, root.Position));
        if (MapPainter.TravellingShadow(piece) is { } shadow)
            body.Add(Sprite("Shadow", shadow, ShadowOrder, Vector2.Zero, Vector2.One, root.Position));
        if (piece.Motion is { } motion)
            root.With<Animator>(new { Clip = Clip(motion), piece.Phase, KeepsTime = piece.Troupe != null });
        return root;
    }

    /// <summary>A carrier's object, with the given objects riding on it.</summary>
    public Blueprint Node(Carrier carrier, params IEnumerable<Blueprint> load)
    {
        var (root, hold) = (Node(carrier.Piece, carrier.Name), carrier.Piece.Hold!.Value);

        // Mirrored again, so that what rides on a mirrored carrier is the right way round.
        var hand = new Blueprint("Hold") { Position = hold with { Y = -hold.Y }, Scale = root.Scale };
        root.Children[0].Add(hand).Children.AddRange(load);
        return root;
    }

    public Blueprint Node(Route route, string name, int order)
    {
        var line = new Blueprint(name);
        var points = route.Points.Select((point, i) =>
            line.Add(new Blueprint($"Point{i}") { Position = MapGeometry.Flip(point) })).ToList();
        var taget = line.Add(Sprite("Traveller", route.Art, order, points[0].Position, Vector2.One, points[0].Position));
        return line.With(ComponentNames.AripartLine,
            new { taget, points, speed = route.Speed, anglesSpeed = 90, minTime = route.MinWait, maxTime = route.MaxWait });
    }

    /// <summary>The address of a drawing in the scenery's atlas, for an object made elsewhere.</summary>
    public string Picture(Art art) => _sprites.Add(art);

    /// <summary>Writes the atlas, after the last object has been made.</summary>
    public void Finish() => _sprites.WriteTo(package);

    /// <param name="place">Where the game culls it, in the world.</param>
    private Blueprint Sprite(string name, Art art, int order, Vector2 position, Vector2 scale, Vector2 place) =>
        new Blueprint(name) { Position = position, Scale = scale }
            .With<SpriteRenderer>(new { Sprite = _sprites.Add(art, place), SortingOrder = order });

    private string Clip(Motion motion)
    {
        var keys = motion.Poses.Select((pose, step) => (Time: motion.Seconds * step / motion.Steps, Pose: pose)).ToList();
        var signature = string.Join(' ', keys);
        if (_clips.TryGetValue(signature, out var known))
            return known;

        var clip = new AnimationClip($"{atlas}Motion{_clips.Count}", loops: true);
        if (keys.Any(key => key.Pose is not { X: 0, Y: 0 }))
            clip.Move(Body, [.. keys.Select(key => (key.Time, key.Pose.X, -key.Pose.Y))], Ease.Linear);
        if (keys.Any(key => key.Pose.Turn != 0))
            clip.Turn(Body, [.. keys.Select(key => (key.Time, -key.Pose.Turn))], Ease.Linear);
        if (keys.Any(key => key.Pose is not { ScaleX: 1, ScaleY: 1 }))
            clip.Scale(Body, [.. keys.Select(key => (key.Time, key.Pose.ScaleX, key.Pose.ScaleY))], Ease.Linear);
        if (keys.Any(key => key.Pose.Opacity != 1))
            clip.Fade(Body, [.. keys.Select(key => (key.Time, key.Pose.Opacity))], Ease.Linear);
        package.AddData(clip.Name, clip);
        return _clips[signature] = clip.Name;
    }
}
