/*
 * Mixes colours by moving each channel a fraction of the way to another colour; Darker and Lighter
 * only fix the target.
 */
using SkiaSharp;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>Shading in the game's light: shadows lean to plum, highlights to cream.</summary>
public static class Shades
{
    private static readonly SKColor Plum = new(0xff43284f);
    private static readonly SKColor Cream = new(0xfffffbe6);

    public static SKColor Darker(this SKColor color, float amount = 0.2f) => color.Toward(Plum, amount);

    public static SKColor Lighter(this SKColor color, float amount = 0.25f) => color.Toward(Cream, amount);

    public static SKColor Toward(this SKColor from, SKColor to, float amount)
    {
        // Keep amount within 0 to 1. The cast drops fractions: red 124 darkened by 0.2 gives
        // 112.6, stored as 112.
        byte Mix(byte a, byte b) => (byte)(a + (b - a) * amount);
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha);
    }
}
