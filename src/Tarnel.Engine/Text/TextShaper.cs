using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnel.Engine;

/// <summary>Shapes text, orders mixed directions and breaks lines. The only class that knows the text library.</summary>
internal static class TextShaper
{
    /// <summary>Holds the place of an inline picture: about one em wide, and of no direction of its own.</summary>
    public const string PicturePlaceholder = "@";

    /// <summary>The library shares its shapers between threads without guarding them, and runs may stand side by side.</summary>
    private static readonly Lock gate = new();

    public static ShapedText Shape(IReadOnlyList<TextSpan> spans, TextStyle style, float fontSize, float? wrapWidth)
    {
        lock (gate)
        {
            var block = new TextBlock { FontMapper = new RunFonts(), MaxWidth = wrapWidth, Alignment = TextAlignment.Left };
            foreach (var span in spans)
                AddByTypeface(block, span, span.Bold || style.Bold, fontSize * (span.Size?.ScaleOver(style.Size) ?? 1));

            var lines = block.Lines.Select(line => Read(line, fontSize, style.LineHeight)).ToList();
            return new ShapedText(lines, fontSize, style.LineHeight, BreaksInsideWord(block));
        }
    }

    private static void AddByTypeface(TextBlock block, TextSpan span, bool bold, float size)
    {
        var (start, end) = (0, 0);
        SKTypeface? typeface = null;
        foreach (var rune in span.Text.EnumerateRunes())
        {
            var next = Fonts.For(rune, bold, typeface);
            if (next != typeface)
                Flush();

            (typeface, end) = (next, end + rune.Utf16SequenceLength);
        }

        Flush();

        void Flush()
        {
            var look = new RunStyle(span, typeface!) { FontSize = size, LetterSpacing = span.Picture is null ? 0 : size * 0.3f };
            if (end > start)
                block.AddText(span.Text.AsSpan(start..end), look);

            start = end;
        }
    }

    /// <summary>Takes a line's glyphs out of the library, placed from the line's own left end and baseline.</summary>
    private static ShapedLine Read(TextLine line, float fontSize, float lineHeight)
    {
        var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0).ToList();
        if (runs.Count == 0)
            return new ShapedLine([], 0, fontSize, fontSize * lineHeight);

        var origin = new SKPoint(runs.Min(run => run.XCoord), line.YCoord + line.BaseLine);
        var largest = runs.Max(run => run.Style.FontSize);
        var width = runs.Max(run => run.XCoord + run.Width) - origin.X;
        return new ShapedLine([.. runs.Select(run => Read(run, origin))], width, largest, largest * lineHeight);
    }

    private static GlyphRun Read(FontRun run, SKPoint origin)
    {
        var span = ((RunStyle)run.Style).Span;
        var positions = Array.ConvertAll(run.GlyphPositions.ToArray(), position => position - origin);
        var middle = run.XCoord - origin.X + run.Width / 2;
        return new GlyphRun(span, run.Typeface, run.Style.FontSize, run.Glyphs.ToArray(), positions, middle);
    }

    /// <summary>Scripts from Thai on are written without spaces, or may break between any two syllables.</summary>
    private static bool BreaksInsideWord(TextBlock block)
    {
        return block.Lines.Skip(1).Any(line => IsInWord(line.Start - 1) && IsInWord(line.Start));

        bool IsInWord(int index) =>
            index >= 0 && index < block.Length && block.CodePoints[index] is (< 0xE00 or (>= 0x1E00 and < 0x2000)) and var code
            && char.IsLetterOrDigit((char)code);
    }

    private sealed class RunStyle(TextSpan span, SKTypeface typeface) : Style
    {
        public TextSpan Span => span;

        public SKTypeface Typeface => typeface;
    }

    private sealed class RunFonts : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => ((RunStyle)style).Typeface;
    }
}
