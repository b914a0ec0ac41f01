using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>A point on the sheet where an item's middle could lie, and its depth there.</summary>
internal readonly record struct Nook(Vector2 Middle, float Depth);

/// <summary>Everything that the plots of one map have put down so far.</summary>
internal sealed class Composition
{
    private readonly SKPictureRecorder _ground = new();
    private readonly SKPictureRecorder _shadows = new();

    public Composition(MapRecipe recipe)
    {
        Recipe = recipe;
        Ground = _ground.BeginRecording(MapGeometry.Sheet, useRTree: true);
        Shadows = _shadows.BeginRecording(MapGeometry.Sheet, useRTree: true);
    }

    public MapRecipe Recipe { get; }

    public SKCanvas Ground { get; }

    public SKCanvas Shadows { get; }

    public HashSet<string> GroundPictures { get; } = [];

    public Terrain Terrain { get; } = new();

    public List<Piece> Pieces { get; } = [];

    public List<Route> Routes { get; } = [];

    /// <summary>The hiding places that props offer.</summary>
    public List<Nook> Nooks { get; } = [];

    /// <summary>The places at the sides of whatever stands on the ground.</summary>
    public List<(Nook Nook, Piece Beside)> Corners { get; } = [];

    public List<Action> Finishes { get; } = [];

    public bool CoversAFace(SKRect box, float depth) =>
        Pieces.Any(piece => piece.HasFace && piece.Depth <= depth && FaceOf(piece).IntersectsWith(box));

    public (SKPicture Ground, SKPicture Shadows) FinishGround()
    {
        var pen = new Pen(Shadows, new SeededDice(0));
        foreach (var piece in Pieces.Where(piece => piece.ShadowRadius > 0 && piece.Motion?.Travels != true))
            pen.At(piece.Foot.X, piece.Foot.Y, () => MapPainter.DrawShadow(pen, piece.ShadowRadius, SKColors.Black));
        return (_ground.EndRecording(), _shadows.EndRecording());
    }

    private static SKRect FaceOf(Piece piece)
    {
        var box = piece.Bounds;
        return new SKRect(box.Left, box.Top, box.Right, box.Top + Math.Min(box.Height, .55f));
    }
}
