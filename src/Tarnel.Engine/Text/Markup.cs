using System.Globalization;
using System.Text.RegularExpressions;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Text;

/// <summary>A stretch of text in one look, or one inline picture. What is null is left to the label's style.</summary>
internal sealed record TextSpan(string Text, bool Bold = false, Color? Color = null, SpanSize? Size = null, string? Picture = null);

/// <summary>A font size in pixels, or as a percentage of the label's.</summary>
internal readonly record struct SpanSize(float Value, bool IsPercent)
{
    public float ScaleOver(float labelSize) => Value / (IsPercent ? 100 : labelSize);
}

/// <summary>
/// Reads the tags <c>b</c>, <c>color=#RRGGBB[AA]</c>, <c>size=40</c> or <c>size=120%</c>, <c>sprite=name</c> and
/// <c>br</c>. Tags may overlap or stay open; anything else in angle brackets is text.
/// </summary>
internal sealed partial class Markup
{
    /// <summary>The fonts have no glyph for a tab.</summary>
    private const string TabGap = "    ";

    private readonly List<TextSpan> _spans = [];
    private readonly Stack<Color?> _colors = new();
    private readonly Stack<SpanSize?> _sizes = new();
    private int _boldDepth;

    [GeneratedRegex("""<(?<tag>/?[a-z]+)(?:(?: name)?="?(?<value>[^<>"]+)"?)?>""")]
    private static partial Regex Tag { get; }

    public static List<TextSpan> Parse(string text)
    {
        var (markup, read) = (new Markup(), 0);
        foreach (Match match in Tag.Matches(text))
        {
            markup.Add(text[read..match.Index]);
            if (!markup.Apply(match.Groups["tag"].Value, match.Groups["value"].Value))
                markup.Add(match.Value);

            read = match.Index + match.Length;
        }

        markup.Add(text[read..]);
        return markup._spans;
    }

    private static SpanSize? ParseSize(string value) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)
        && size is > 0 and < 2000
            ? new SpanSize(size, value.EndsWith('%'))
            : null;

    private bool Apply(string tag, string value)
    {
        switch (tag)
        {
            case "b" or "/b":
                _boldDepth = Math.Max(0, _boldDepth + (tag == "b" ? 1 : -1));
                break;
            case "color" when Color.TryParse(value, out var color):
                _colors.Push(color);
                break;
            case "/color":
                _colors.TryPop(out _);
                break;
            case "size" when ParseSize(value) is { } size:
                _sizes.Push(size);
                break;
            case "/size":
                _sizes.TryPop(out _);
                break;
            case "sprite" when value != "":
                Add(TextShaper.PicturePlaceholder, value);
                break;
            case "br":
                Add("\n");
                break;
            default:
                return false;
        }

        return true;
    }

    private void Add(string text, string? picture = null)
    {
        if (text != "")
            _spans.Add(new TextSpan(text.Replace("\t", TabGap), _boldDepth > 0, _colors.FirstOrDefault(), _sizes.FirstOrDefault(), picture));
    }
}
