/*
 * Holds the shared palette, so that the art sheets draw with the same colours. The sheets derive
 * shades and translucent tints from these where they draw, with Lighter, Darker and WithAlpha, so
 * a change here shifts those too.
 */
using SkiaSharp;

namespace Tarnel.ContentBuilder.InterfaceArt;

/// <summary>The paints of the interface art.</summary>
public static class Hue
{
    public static readonly SKColor White = SKColors.White;
    /// <summary>
    /// The digits read alpha, red, green, blue: Cream is opaque, with red 255, green 247 and blue
    /// 228.
    /// </summary>
    public static readonly SKColor Cream = new(0xfffff7e4);
    public static readonly SKColor Sand = new(0xfff6e3bf);
    public static readonly SKColor Wood = new(0xffe3a765);
    public static readonly SKColor Plum = new(0xff43284f);
    public static readonly SKColor Green = new(0xff62c046);
    public static readonly SKColor Amber = new(0xffffb62e);
    public static readonly SKColor Gold = new(0xffffd23f);
    public static readonly SKColor Blue = new(0xff4a9cf0);
    public static readonly SKColor Coral = new(0xfff0625d);
    public static readonly SKColor Violet = new(0xff9a78e0);
    public static readonly SKColor Teal = new(0xff35b5ab);
    public static readonly SKColor Pink = new(0xfff07cb0);
    public static readonly SKColor Stone = new(0xffb9b0c2);
    public static readonly SKColor Sky = new(0xff7fd0f2);
    public static readonly SKColor Haze = new(0xffe2f6f4);
    public static readonly SKColor Grass = new(0xffa9d56f);
}
