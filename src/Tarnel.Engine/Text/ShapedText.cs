using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Text;

internal sealed record ShapedLine(GlyphRun[] Runs, float Width, float FontSize, float Height)
{
    /// <summary>Half the height of a capital, in ems. Lines are centred on it, whatever their typefaces say of themselves.</summary>
    public const float MiddleAboveBaseline = 0.35f;
}

/// <summary>Text that has been broken into lines at one font size. Drawing it again allocates nothing.</summary>
internal sealed class ShapedText(List<ShapedLine> lines, float fontSize, float lineHeight, bool breaksInsideWord, bool isRightToLeft)
    : IDisposable
{
    private const float Tolerance = 0.5f;

    public List<ShapedLine> Lines => lines;

    public float FontSize => fontSize;

    /// <summary>An empty text is one line tall, so that a layout does not jump when it is filled in.</summary>
    public Vector2 Size { get; } = lines.Count == 0
        ? new Vector2(0, fontSize * lineHeight)
        : new Vector2(MathF.Ceiling(lines.Max(line => line.Width)), lines.Sum(line => line.Height));

    /// <summary>The air above the first line and below the last, which may hang out of a rectangle.</summary>
    public float Leading => fontSize * Math.Max(0, lineHeight - 1);

    /// <summary>Lines that are asked to begin at the left begin at the right when they are read from there.</summary>
    public Vector2 AlignOf(Vector2 align) => isRightToLeft && align.X == 0 ? align with { X = 1 } : align;

    public bool FitsIn(Vector2 room) =>
        lines.Count == 0 || (!breaksInsideWord && Size.X <= room.X + 1 + Tolerance && Size.Y - Leading <= room.Y + Tolerance);

    /// <summary>Draws into a local rectangle of the text's own size, each line placed across it by a share of the spare width.</summary>
    public void Draw(Painter painter, Rect place, in TextStyle style, float align)
    {
        var shrink = fontSize / style.Size;
        var stroke = 2 * (style.Outline?.Width ?? 0) * shrink;
        if (style.Shadow is { } shadow)
            DrawPass(painter, new Rect(place.Min + shadow.Offset * shrink, place.Size), style, align, (shadow.Color, stroke));
        if (style.Outline is { } outline)
            DrawPass(painter, place, style, align, (outline.Color, stroke));

        DrawPass(painter, place, style, align, backing: null);
    }

    public void Dispose()
    {
        foreach (var run in lines.SelectMany(line => line.Runs))
            run.Dispose();
    }

    private void DrawPass(Painter painter, Rect place, in TextStyle style, float align, (Color Color, float Stroke)? backing)
    {
        var top = place.Top;
        foreach (var line in lines)
        {
            var baseline = top - line.Height / 2 - line.FontSize * ShapedLine.MiddleAboveBaseline;
            var origin = new Vector2(place.Left + (place.Width - line.Width) * align, baseline);
            foreach (var run in line.Runs)
            {
                if (backing is var (color, stroke))
                    run.DrawGlyphs(painter.Canvas, origin, painter.InkFor(color.WithAlpha(color.A * style.Color.A), stroke));
                else
                    run.DrawFace(painter, origin, style.Color);
            }

            top -= line.Height;
        }
    }
}
