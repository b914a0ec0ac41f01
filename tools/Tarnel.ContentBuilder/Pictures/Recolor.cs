using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>A change to the colours of an imported picture that keeps its shading. Equal changes share one parsed picture.</summary>
public abstract partial record Recolor
{
    /// <summary>Turns red paint, such as a car's, to <paramref name="color"/>.</summary>
    public static Recolor Paint(SKColor color) => Hues(345, 10, lightness: 52, color);

    /// <summary>Turns the teal or violet tops that people wear to <paramref name="color"/>.</summary>
    public static Recolor Top(SKColor color) => Hues(160, 180, lightness: 36, color).And(Hues(245, 270, lightness: 54, color));

    /// <summary>Turns the grey trousers that people wear to <paramref name="color"/>.</summary>
    public static Recolor Trousers(SKColor color) => Swap(new SKColor(0xff7c7c7c), color)
        .And(Swap(new SKColor(0xff616161), color.Darker()))
        .And(Swap(new SKColor(0xff686868), color.Darker()));

    /// <summary>Moves vivid colours within a span of hues, so that one of that <paramref name="lightness"/> becomes the colour.</summary>
    public static Recolor Hues(float from, float to, float lightness, SKColor color) => new HueShift(from, to, lightness, color);

    public static Recolor Swap(SKColor from, SKColor to) => new Exchange(from, to);

    /// <summary>This change, and <paramref name="other"/> for the colours that this one leaves alone.</summary>
    public Recolor And(Recolor other) => new Either(this, other);

    internal string Apply(string svg) => HexColor().Replace(svg, match =>
        Map(SKColor.Parse(match.Value)) is { } color ? $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}" : match.Value);

    /// <summary>The new colour, or null to leave this one alone.</summary>
    protected abstract SKColor? Map(SKColor color);

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();

    private sealed record Exchange(SKColor From, SKColor To) : Recolor
    {
        protected override SKColor? Map(SKColor color) => color == From ? To : null;
    }

    private sealed record Either(Recolor First, Recolor Second) : Recolor
    {
        protected override SKColor? Map(SKColor color) => First.Map(color) ?? Second.Map(color);
    }

    private sealed record HueShift(float From, float To, float Lightness, SKColor Target) : Recolor
    {
        private const float VividSaturation = 60;
        private const float ShadingKept = 0.6f;

        protected override SKColor? Map(SKColor color)
        {
            color.ToHsl(out var hue, out var saturation, out var lightness);
            var inSpan = From < To ? hue > From && hue < To : hue > From || hue < To;
            if (!inSpan || saturation <= VividSaturation)
                return null;

            Target.ToHsl(out var newHue, out var newSaturation, out var newLightness);
            return SKColor.FromHsl(newHue, newSaturation, Math.Clamp(newLightness + (lightness - Lightness) * ShadingKept, 0, 100));
        }
    }
}
