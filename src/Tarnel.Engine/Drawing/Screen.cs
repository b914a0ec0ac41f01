using Tarnel.Engine.Run;

namespace Tarnel.Engine.Drawing;

/// <summary>The screen as the game sees it, whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;

    private static readonly RunLocal<Rect> safeArea = new(() => Bounds);

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part of the screen that no notch or system bar covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => safeArea.Value;
        set => safeArea.Value = value;
    }
}
