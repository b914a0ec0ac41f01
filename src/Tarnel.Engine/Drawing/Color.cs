/*
 * Keeps a colour as four floats and turns it into hex text or Skia's bytes and back. Products and
 * blends are not clamped, so channels may leave 0 to 1 until ToByte limits them on the way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarnel.Engine.Drawing;

/// <summary>A colour whose channels run from 0 to 1, not multiplied by its opacity.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Its colour channels are black, so a Lerp from here to White passes through half-opaque grey.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var digits = text.AsSpan().TrimStart('#');
        color = default;
        // Null text becomes an empty span and fails on length, which also keeps the number within
        // 32 bits.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
            return false;

        // For "FF000080" the shift leaves FF0000, and the low byte 80 gives alpha 128/255.
        color = digits.Length == 6 ? Rgb(bits) : Rgb(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
        return true;
    }

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    /// <summary>
    /// A t beyond 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The six digits RRGGBB.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 gives 128, and 1 gives 255.5, hence 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
