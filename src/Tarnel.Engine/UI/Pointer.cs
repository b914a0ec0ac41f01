namespace Tarnel.Engine.UI;

/// <summary>A finger on the interface, in screen pixels: where it is, where it came down, and its step in this frame.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Start, Vector2 Delta)
{
    /// <summary>The position as the interface's camera sees it.</summary>
    public Vector2 WorldPosition => Ui.Camera.ScreenToWorld(Position);
}
