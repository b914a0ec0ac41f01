namespace Tarnel.Engine.Drawing;

/// <summary>The tint, opacity and greying that nested groups hand down to what they hold, in place of an off-screen layer.</summary>
internal readonly record struct Shade(Color Tint, bool Grey = false)
{
    public static Shade None => new(Color.White);

    /// <summary>How much red, green and blue each add to a grey.</summary>
    public static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    public static Shade operator *(Shade outer, Shade inner) => new(outer.Tint * inner.Tint, outer.Grey || inner.Grey);

    public Color Apply(Color color)
    {
        if (!Grey)
            return color * Tint;

        var level = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance);
        return new Color(level, level, level, color.A) * Tint;
    }
}
