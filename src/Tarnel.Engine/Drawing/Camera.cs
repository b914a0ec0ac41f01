using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Drawing;

/// <summary>An orthographic view of the world over the whole screen, centred on its object.</summary>
public class Camera : Component
{
    private static readonly RunLocal<List<Camera>> running = new(() => []);

    /// <summary>How many frames of its present motion the camera looks ahead, for what to have sharp when it arrives.</summary>
    private const int LeadFrames = 20;

    /// <summary>The border around the view, as a share of its height, whose textures are kept as sharp as the view's.</summary>
    private const float NearShare = 0.125f;

    /// <summary>The most levels finer than the view needs now that a zoom in asks for ahead of it.</summary>
    private const int MostForesight = 3;

    private (Vector2 Position, float Size)? _last;

    /// <summary>The camera that shows the world's renderers.</summary>
    public static Camera? Main => running.Value.Find(static camera => camera.ShowsWorld);

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; init; }

    /// <summary>The colour that the screen is cleared to first, if any.</summary>
    public Color? Backdrop { get; set; }

    /// <summary>Screen pixels to a world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Owner.Position, Screen.Size / PixelsPerUnit);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>False for a camera that draws something of its own in place of the renderers.</summary>
    protected virtual bool ShowsWorld => true;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Owner.Position + (screenPoint - Screen.Size / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Owner.Position) * PixelsPerUnit + Screen.Size / 2;

    internal static void DrawAll(Painter painter)
    {
        foreach (var camera in running.Value)
        {
            if (camera.Backdrop is { } backdrop)
                painter.Canvas.Clear(backdrop.ToSkia());

            painter.LookThrough(camera);
            camera.Draw(painter);
        }
    }

    protected virtual void Draw(Painter painter)
    {
        var (view, position) = (View, Owner.Position);
        var (moved, grown) = _last is var (lastPosition, lastSize) ? (position - lastPosition, Size / lastSize) : (Vector2.Zero, 1);
        _last = (position, Size);

        // Ahead lies where the view would be after some more frames of the same pan and zoom, at its largest.
        var later = Rect.Around(position + moved * LeadFrames, view.Size * Math.Clamp(MathF.Pow(grown, LeadFrames), 1, 2));
        var ahead = Rect.Between(Vector2.Min(view.Min, later.Min), Vector2.Max(view.Max, later.Max)).Grown(view.Height * NearShare);
        painter.Foresight = grown < 1 ? -Math.Clamp((int)MathF.Ceiling(LeadFrames * MathF.Log2(1 / grown)), 1, MostForesight) : 0;
        Renderer.DrawAll(painter, view, ahead);
        painter.Foresight = 0;
    }

    protected override void OnEnable() => running.Value.Insert(running.Value.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => running.Value.Remove(this);
}
