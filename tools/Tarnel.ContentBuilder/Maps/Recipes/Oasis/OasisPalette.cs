using SkiaSharp;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>The colours of the desert and of what is dyed, glazed and gilded there.</summary>
internal static class OasisPalette
{
    public static readonly SKColor Dune = Rgb(0xfad696);
    public static readonly SKColor Sandstone = Rgb(0xf0b972);
    public static readonly SKColor Clay = Rgb(0xdb7d52);
    public static readonly SKColor Marble = Rgb(0xfff6ee);
    public static readonly SKColor Turquoise = Rgb(0x25bfc0);
    public static readonly SKColor Indigo = Rgb(0x4453b8);
    public static readonly SKColor Crimson = Rgb(0xcf3550);
    public static readonly SKColor Saffron = Rgb(0xffa928);
    public static readonly SKColor Plum = Rgb(0x9a48ac);
    public static readonly SKColor Gold = Rgb(0xffd045);
    public static readonly SKColor Jade = Rgb(0x2f9f6c);
    public static readonly SKColor Dusk = Rgb(0x56365a);
    public static readonly SKColor Spring = Rgb(0x45d3d6);

    public static readonly IReadOnlyList<SKColor> Dyes = [Crimson, Turquoise, Saffron, Indigo, Jade, Plum];

    /// <summary>The dyes in turn, so that neighbouring numbers contrast.</summary>
    public static SKColor Dye(int number) => Dyes[number % Dyes.Count];
}
