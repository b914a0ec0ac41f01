using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// A part of a map being laid out, measured from its own top-left corner with y pointing down. These are the basic moves;
/// ground, buildings, plants, furniture and people are extension methods over them.
/// </summary>
public sealed class Plot
{
    /// <summary>The depth of what lies flat on the ground, under every other piece.</summary>
    public const float Flat = -100;

    /// <summary>The depth of what flies over every other piece.</summary>
    public const float Sky = 200;

    private const float ItemHalfHeight = .36f;
    private const float SideGap = .09f + Ink.MapOutline;

    private readonly Composition _map;
    private readonly SKRect _box;

    internal Plot(Composition map, SKRect box, SeededDice dice) => (_map, _box, Dice) = (map, box, dice);

    public SeededDice Dice { get; }

    public float Width => _box.Width;

    public float Height => _box.Height;

    /// <summary>The whole plot, as a shape for ground.</summary>
    public SKPath All => Shapes.Box(0, 0, Width, Height);

    /// <summary>
    /// One of the four areas, 21 by 34.84 units, with dice of its own: changing one area leaves the others alone.
    /// </summary>
    public Plot Area(int number) => new(_map, MapGeometry.AreaOnSheet(number), new SeededDice(_map.Recipe.Id + number));

    /// <summary>A rectangle of this plot, for a scene with its own origin or to confine scattering.</summary>
    public Plot Part(float x, float y, float width, float height) =>
        new(_map, SKRect.Create(_box.Left + x, _box.Top + y, width, height), Dice);

    /// <summary>One of the space-separated picture names, leaving out those that are hunted on this map.</summary>
    public string Any(string pictures) => Dice.Pick([.. pictures.Split(' ').Where(name => !_map.Recipe.OffLimits.Contains(name))]);

    /// <summary>Paints on the ground.</summary>
    public void Paint(Action<Pen> draw) => _map.GroundPictures.UnionWith(Draw(_map.Ground, draw).Pictures);

    /// <summary>Lays a soft shadow of this shape on the ground.</summary>
    public void Shade(SKPath shape) => Draw(_map.Shadows, pen => pen.Fill(shape, SKColors.Black));

    /// <summary>Says what the ground within a shape is.</summary>
    public void Mark(SKPath shape, Surface surface)
    {
        using var moved = new SKPath(shape);
        moved.Transform(SKMatrix.CreateTranslation(_box.Left, _box.Top));
        _map.Terrain.Mark(moved, surface);
    }

    /// <summary>Keeps scattered filler out of a rectangle.</summary>
    public void Reserve(float x, float y, float width, float height) =>
        _map.Terrain.Take(SKRect.Create(_box.Left + x, _box.Top + y, width, height));

    /// <summary>Puts a drawing down with nothing more: no shadow, and filler may crowd it.</summary>
    public Piece Put(Art art, float x, float y, float? depth = null, bool flip = false)
    {
        var piece = new Piece(art, OnSheet(x, y), _box.Top + (depth ?? y), flip, Dice.Below(8) / 8f);
        _map.Pieces.Add(piece);
        return piece;
    }

    /// <summary>
    /// Stands a drawing on the ground: it casts a shadow, keeps filler off, and items may peep out from behind it.
    /// </summary>
    public Piece Stand(Art art, float x, float y, bool flip = false, float? shadow = null)
    {
        var piece = Put(art, x, y, flip: flip).WithShadow(shadow ?? art.Bounds.Width * .45f);
        var bounds = piece.Bounds;
        _map.Terrain.Take(SKRect.Inflate(bounds, -bounds.Width * .06f, 0));
        var lower = art.Silhouette.Points.Where(point => point.Y > -2 * ItemHalfHeight)
            .Select(point => flip ? -point.X : point.X).ToList();
        if (lower.Count > 0)
            foreach (var side in new[] { lower.Min() - SideGap, lower.Max() + SideGap })
                _map.Corners.Add((new Nook(OnSheet(x + side, y - .06f - ItemHalfHeight), piece.Depth - .06f), piece));
        return piece;
    }

    /// <summary>Stands an imported picture on the ground, facing either way unless told.</summary>
    public Piece Stand(string picture, float x, float y, float size, bool? flip = null, Recolor? recolor = null) =>
        Stand(Art.Of(picture, size, recolor), x, y, flip ?? Dice.Chance(.5f));

    /// <summary>Offers a hiding place whose item stands on (x, y) and is drawn over all pieces up to the given depth.</summary>
    public void Hide(float x, float y, float depth) => _map.Nooks.Add(new Nook(OnSheet(x, y - ItemHalfHeight), _box.Top + depth));

    /// <summary>
    /// Sends copies of a drawing along a line of x, y pairs, each after a random wait. Start and end it out of sight.
    /// </summary>
    public void Send(Art art, float speed, (float Min, float Max) wait, float depth, params float[] xy) =>
        _map.Routes.Add(new Route(art, [.. xy.Chunk(2).Select(pair => OnSheet(pair[0], pair[1]))],
            speed, wait.Min, wait.Max, _box.Top + depth));

    /// <summary>
    /// Whether something of this size could stand on (x, y), on the given surface, without crowding or covering a face.
    /// </summary>
    public bool HasRoom(float x, float y, float width, float height, Surface surface)
    {
        var foot = OnSheet(x, y);
        SKRect Rising(float rise) => new(foot.X - width / 2, foot.Y - rise, foot.X + width / 2, foot.Y + .05f);
        return _map.Terrain.IsAll(Rising(surface == Surface.Soft ? .4f : .15f), surface)
            && _map.Terrain.IsFree(Rising(height * .65f))
            && !_map.CoversAFace(Rising(height), foot.Y);
    }

    /// <summary>Calls back at up to so many random points of the plot that have room for something of this size.</summary>
    public void Scatter(int count, Surface surface, float width, float height, Action<float, float> place)
    {
        for (var tries = count * 60; tries > 0 && count > 0; tries--)
        {
            var (x, y) = (Dice.Between(0, Width), Dice.Between(0, Height));
            if (!HasRoom(x, y, width, height, surface))
                continue;
            place(x, y);
            Reserve(x - width / 2, y - height * .65f, width, height * .65f);
            count--;
        }
    }

    /// <summary>Scatters imported pictures of one size, drawn from the space-separated names.</summary>
    public void Scatter(int count, Surface surface, string pictures, float size) =>
        Scatter(count, surface, size * 1.2f, size * 1.2f, (x, y) => Stand(Any(pictures), x, y, size));

    /// <summary>Stands one of the recipe's decoys on the ground.</summary>
    public Piece Decoy(float x, float y) => Stand(Any(_map.Recipe.Decoys), x, y, BuiltMap.DecoySize);

    /// <summary>Does something once the whole map is laid out, when it is known what room is left.</summary>
    public void Later(Action finish) => _map.Finishes.Add(finish);

    /// <summary>A fresh name for a group of pieces that must stay in step.</summary>
    public string NewTroupe() => $"Troupe{_map.Pieces.Count}";

    private Vector2 OnSheet(float x, float y) => new(_box.Left + x, _box.Top + y);

    private Pen Draw(SKCanvas canvas, Action<Pen> draw)
    {
        var pen = new Pen(canvas, new SeededDice(Dice.Below(int.MaxValue)));
        pen.At(_box.Left, _box.Top, () => draw(pen));
        return pen;
    }
}
