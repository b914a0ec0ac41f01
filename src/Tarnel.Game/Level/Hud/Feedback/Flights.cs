using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Level.Hud.Feedback;

/// <summary>How the pictures of a level screen move.</summary>
public static class Flights
{
    private const int Samples = 10;
    private const float ScreenMargin = 0.06f;

    /// <summary>Flies along a curve from where the element is, pulled towards one world point, to another.</summary>
    public static Tween FlyThrough(this Element element, Vector2 through, Vector2 to, float seconds) =>
        element.MoveAlong(CurveUtil.GetBezierPoints([element.Position, through, to], Samples), seconds);

    /// <summary>The shortest move, in world units, that brings an element wholly onto the screen.</summary>
    public static Vector2 WayOntoScreen(this Element element)
    {
        var (screen, rect) = (Ui.Camera.View.Grown(-ScreenMargin), element.WorldRect);
        return Vector2.Max(screen.Min - rect.Min, Vector2.Zero) + Vector2.Min(screen.Max - rect.Max, Vector2.Zero);
    }
}
