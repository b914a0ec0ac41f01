using SkiaSharp;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The white signs that stand on buttons, drawn on a square of 100.</summary>
public sealed class GlyphArt : ArtSheet
{
    public override IEnumerable<Artwork> Pictures =>
    [
        Stroke("close", "M24 24L76 76M76 24L24 76"),
        Stroke("check", "M16 54L40 77L85 26"),
        Stroke("plus", "M50 16V84M16 50H84"),
        Stroke("minus", "M16 50H84"),
        Stroke("back", "M46 18L15 50L46 82M18 50H86"),
        Stroke("next", "M36 16L70 50L36 84"),
        Stroke("pause", "M32 20V80M68 20V80"),
        Stroke("question", "M29 32C29 6 72 6 72 32C72 48 50 46 50 61M50 88V88.1"),
        Stroke("download", "M50 12V58M28 40L50 62L72 40M18 88H82"),
        Solid("play", "M28 16L84 50L28 84z"),
        Solid("home", "M50 11L92 50H79V87H64V61H36V87H21V50H8z"),
        Solid("video", "M8 26H62V74H8zM70 50L93 32V68z"),
        DrawnIcon("glyph-gear", Gear, size: 160),
    ];

    private static Artwork Stroke(string name, string pathData) =>
        DrawnIcon($"glyph-{name}", canvas => canvas.Line(pathData, 21, Hue.White), size: 160);

    private static Artwork Solid(string name, string pathData) =>
        DrawnIcon($"glyph-{name}", canvas => canvas.SoftShape(pathData, 12, Hue.White), size: 160);

    private static void Gear(SKCanvas canvas)
    {
        canvas.Ring(50, 50, 26, 22, Hue.White);
        for (var tooth = 0; tooth < 8; tooth++)
            canvas.At(50, 50, _ => canvas.Box(new SKRect(-10, -49, 10, -26), 6, Hue.White), turn: tooth * 45);
    }
}
