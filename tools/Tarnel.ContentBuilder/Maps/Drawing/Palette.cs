/*
 * Names opaque colours as constants, built by Rgb from red, green and blue hex digits, and lets
 * callers thin any of them with Faded.
 */
using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>The colours that all maps share.</summary>
public static class Palette
{
    public static readonly SKColor Wood = Rgb(0xcf935a);
    public static readonly SKColor Bark = Rgb(0x9a6644);
    public static readonly SKColor Cream = Rgb(0xfff7e4);
    public static readonly SKColor Glass = Rgb(0x9fdcec);
    public static readonly SKColor Lamplight = Rgb(0xffe08a);
    public static readonly SKColor Iron = Rgb(0x46607a);
    public static readonly SKColor Stone = Rgb(0xd9cfc4);
    public static readonly SKColor Brick = Rgb(0xd4826a);
    public static readonly SKColor Leaf = Rgb(0x5cb153);
    public static readonly SKColor Lawn = Rgb(0xa9d56f);
    public static readonly SKColor Sand = Rgb(0xf3dda8);
    public static readonly SKColor Straw = Rgb(0xe9bd62);
    public static readonly SKColor Earth = Rgb(0xb0825a);
    public static readonly SKColor Aqua = Rgb(0x66c8e0);
    public static readonly SKColor Foam = Rgb(0xdcf7f8);

    public static readonly SKColor Red = Rgb(0xee5d5b);
    public static readonly SKColor Teal = Rgb(0x35aaa2);
    public static readonly SKColor Amber = Rgb(0xf6ac32);
    public static readonly SKColor Blue = Rgb(0x5b8fe0);
    public static readonly SKColor Pink = Rgb(0xe873a8);
    public static readonly SKColor Green = Rgb(0x6bb550);

    /// <summary>
    /// Must stay below the six colours it lists: static fields are set in textual order, so above
    /// them it would copy colours not yet set.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> Accents = [Red, Teal, Amber, Blue, Pink, Green];

    /// <summary>
    /// Forces the top byte, alpha, to 255: 0xcf935a becomes 0xffcf935a.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    /// <summary>
    /// Replaces the alpha instead of multiplying it, and drops the fraction: .5 gives 127. Keep
    /// opacity from 0 to 1, since the cast to a byte does not clamp.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(opacity * 255));
}
