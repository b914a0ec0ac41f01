/*
 * Picks X or Y of a vector by axis, so that the same code can serve both directions.
 */
namespace Tarnel.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class Axes
{
    public static float Of(this Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 Replace(this Axis axis, Vector2 vector, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
