namespace Tarnel.Engine.UserInput;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>One finger in one frame, in screen pixels. <paramref name="Delta"/> is its movement since the frame before.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>One of the two fingers that stand for the mouse wheel. They pinch the map and never press a control.</summary>
    public bool IsWheel => Id < 0;
}
