/*
 * Holds the base colours that the farm recipes share through a static using. Callers derive shades
 * from them with Lighter, Darker and Faded, so changing one value here also shifts each derived
 * tint, such as the darker Hay strokes on the stubble.
 */
using SkiaSharp;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>The colours of late summer in the country.</summary>
internal static class FarmPalette
{
    public static readonly SKColor Pasture = Rgb(0xbdd567);
    public static readonly SKColor Dirt = Rgb(0xebc48c);
    public static readonly SKColor Mud = Rgb(0xa9744f);
    public static readonly SKColor Stubble = Rgb(0xf6df92);
    public static readonly SKColor Hay = Rgb(0xf4c54e);
    public static readonly SKColor BarnRed = Rgb(0xd2453c);
    public static readonly SKColor Slate = Rgb(0x6f7f9c);
    public static readonly SKColor Tin = Rgb(0xc6d3de);
    public static readonly SKColor Denim = Rgb(0x4675bd);
    public static readonly SKColor Orange = Rgb(0xf68b2c);
    public static readonly SKColor Grape = Rgb(0x86479f);
    public static readonly SKColor Gloom = Rgb(0x55373c);
}
