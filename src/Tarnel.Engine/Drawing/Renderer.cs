using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Drawing;

/// <summary>A component that draws in the world. Higher sorting orders draw on top; among equals, what is nearer.</summary>
public abstract class Renderer : Component
{
    private static readonly RunLocal<RendererList> shown = new(() => new RendererList());

    protected Renderer() => Age = shown.Value.NextAge();

    public int SortingOrder { get; set; }

    /// <summary>The world rectangle outside which nothing is drawn.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Breaks the last tie in the drawing order: the younger one is on top.</summary>
    internal int Age { get; }

    internal static void DrawAll(Painter painter, Rect view, Rect ahead) => shown.Value.Draw(painter, view, ahead);

    protected internal abstract void Draw(Painter painter);

    /// <summary>Says what it would draw from, as it lies near the view or ahead of the camera.</summary>
    protected internal virtual void Foresee(Painter painter)
    {
    }

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable() => shown.Value.Remove(this);
}
