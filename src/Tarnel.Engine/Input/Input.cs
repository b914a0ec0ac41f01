using Tarnel.Engine.Run;

namespace Tarnel.Engine.UserInput;

/// <summary>The fingers and keys of the current frame.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, oldest first. A lifted finger is listed one last time.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>Where the first finger is or last was; during a turn of the wheel, where the mouse is.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    /// <summary>The first finger was lifted in this frame.</summary>
    public static bool PointerReleased => Queue.Touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>The back key went down in this frame and nobody has claimed it.</summary>
    public static bool BackPressed => Queue.BackPressed;

    /// <summary>What was typed in this frame, with '\b' for a backspace and '\n' for the enter key.</summary>
    public static string Typed => Queue.Typed;

    private static InputQueue Queue => GameRun.Current.Input;

    /// <summary>Keeps this frame's back key from whoever asks later.</summary>
    public static void ClaimBack() => Queue.BackPressed = false;
}
