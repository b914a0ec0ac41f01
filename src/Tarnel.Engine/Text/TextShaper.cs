using System.Globalization;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnel.Engine.Text;

/// <summary>Shapes text, orders mixed directions and breaks lines. The only class that knows the text library.</summary>
internal static class TextShaper
{
    /// <summary>Holds the place of an inline picture: about one em wide, and of no direction of its own.</summary>
    public const string PicturePlaceholder = "@";

    /// <summary>One such letter makes a whole text read from the right; a bare count or time never does.</summary>
    private const char FirstHebrew = '\u0590', LastArabic = '\u06FF';

    /// <summary>The library shares its shapers between threads without guarding them, and runs may stand side by side.</summary>
    private static readonly Lock gate = new();

    /// <summary>
    /// One block for every text, emptied before each: a new one costs a third of what shaping allocates, and a clock on
    /// screen is shaped again every second.
    /// </summary>
    private static readonly TextBlock block = new() { FontMapper = new RunFonts(), Alignment = TextAlignment.Left };

    public static ShapedText Shape(IReadOnlyList<TextSpan> spans, TextStyle style, float fontSize, float? wrapWidth)
    {
        lock (gate)
        {
            var isRightToLeft = spans.Any(span => span.Text.AsSpan().ContainsAnyInRange(FirstHebrew, LastArabic));
            block.Clear();
            block.MaxWidth = wrapWidth;
            block.BaseDirection = isRightToLeft ? TextDirection.RTL : TextDirection.LTR;
            foreach (var span in spans)
                AddByTypeface(block, span, span.Bold || style.Bold, fontSize * (span.Size?.ScaleOver(style.Size) ?? 1));

            var lines = block.Lines.Select(line => Read(line, fontSize, style.LineHeight)).ToList();
            return new ShapedText(lines, fontSize, style.LineHeight, BreaksInsideWord(block), isRightToLeft);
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
            if (typeface is not null)
            {
                var look = new RunLook(span, typeface, size, IsThickened: bold && !Fonts.IsHeavy(typeface));
                block.AddText(span.Text.AsSpan(start..end), new RunStyle(look));
            }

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
        var positions = Array.ConvertAll(run.GlyphPositions.ToArray(), position => position - origin);
        var middle = run.XCoord - origin.X + run.Width / 2;
        return new GlyphRun(((RunStyle)run.Style).Look, run.Glyphs.ToArray(), positions, middle);
    }

    /// <summary>Chinese, Japanese and Korean may break anywhere. Thai has zero-width spaces between its words.</summary>
    private static bool BreaksInsideWord(TextBlock block)
    {
        return block.Lines.Skip(1).Any(line => IsInWord(line.Start - 1) && IsInWord(line.Start));

        bool IsInWord(int index) =>
            index >= 0 && index < block.Length && block.CodePoints[index] is < 0x2000 and var code
            && (char.IsLetterOrDigit((char)code) || char.GetUnicodeCategory((char)code) is UnicodeCategory.NonSpacingMark);
    }

    private sealed class RunStyle : Style
    {
        public RunStyle(RunLook look) =>
            (Look, FontSize, LetterSpacing) = (look, look.Size, look.Span.Picture is null ? 0 : look.Size * 0.3f);

        public RunLook Look { get; }
    }

    private sealed class RunFonts : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => ((RunStyle)style).Look.Typeface;
    }
}
