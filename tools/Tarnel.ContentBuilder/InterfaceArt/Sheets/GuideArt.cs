using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>What leads a player through a first map: the guide's hands, arrow and mouse, and the open lock of a new area.</summary>
public sealed class GuideArt : ArtSheet
{
    private const string ArrowShape = "M37 10H63V48H85L50 89L15 48H37z";

    public override IEnumerable<string> Icons => ["unlocked"];

    public override IEnumerable<Artwork> Pictures =>
    [
        Icon("guide-hand", "backhand-index-pointing-up"),
        DrawnIcon("guide-arrow", Arrow),
        DrawnIcon("guide-wheel", Mouse),
        DrawnIcon("guide-pinch-open", canvas => Pinch(canvas, reach: 1)),
        DrawnIcon("guide-pinch-closed", canvas => Pinch(canvas, reach: 0.4f)),
    ];

    private static void Arrow(SKCanvas canvas)
    {
        canvas.SoftShape(ArrowShape, 14, Hue.Amber);
        canvas.At(0, -2, _ => canvas.SoftShape(ArrowShape, 5, Hue.Gold));
        canvas.Line("M43 16V44", 5, Hue.White.WithAlpha(200));
    }

    private static void Mouse(SKCanvas canvas)
    {
        canvas.Box(new SKRect(10, 4, 70, 96), 30, Hue.White, Hue.Stone.Lighter(0.5f));
        canvas.Line("M40 5V48M11 48H69", 2, Hue.Stone);
        canvas.Box(new SKRect(33, 15, 47, 39), 7, Hue.Coral);
        canvas.SoftShape("M87 8L95 20H79zM87 46L95 34H79z", 5, Hue.Coral);
    }

    /// <summary>A hand, and the two points that its fingers draw apart.</summary>
    private static void Pinch(SKCanvas canvas, float reach)
    {
        canvas.DrawImported("pinching-hand", SKRect.Create(20, 12, 80, 80));
        foreach (var side in (int[])[-1, 1])
            canvas.At(11, 45 + side * 30 * reach, _ => canvas.SoftShape("M0 6L8-6H-8z", 5, Hue.Coral), turn: side < 0 ? 180 : 0);
    }
}
