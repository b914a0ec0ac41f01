using SkiaSharp;
using Tarnel.Engine.Drawing;

namespace Tarnel.Desktop.Window;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(Vector2 WindowSize)
{
    /// <summary>In the window's coordinates, with y down, on whole pixels.</summary>
    public SKRect Viewport
    {
        get
        {
            var size = Vector2.Round(Screen.Size * Math.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height));
            var corner = Vector2.Truncate((WindowSize - size) / 2);
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var viewport = Viewport;
        return Screen.Size * new Vector2(
            (windowPoint.X - viewport.Left) / viewport.Width, (viewport.Bottom - windowPoint.Y) / viewport.Height);
    }
}
