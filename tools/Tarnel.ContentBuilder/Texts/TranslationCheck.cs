using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tarnel.ContentBuilder.Files;
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.ContentBuilder.Texts;

/// <summary>Compares a language's texts with the English ones: the same keys, the same marks, and only characters that can be drawn.</summary>
public static partial class TranslationCheck
{
    /// <summary>The digits that the game replaces in a text as though they were a placeholder.</summary>
    private static readonly Dictionary<string, string> ReplacedDigits = new() { ["bonus_star"] = "200", ["bonus_exit_reward1"] = "1" };

    private static readonly Lazy<SKFont[]> Fonts = new(() => [.. FontsStep.Files.Select(file => new SKFont(SKTypeface.FromFile(file)))]);

    /// <summary>A tag, a placeholder, braces round words to stress, or a lone sign that the game gives a meaning.</summary>
    [GeneratedRegex(@"<[^<>]*>|\{(\d|price|platform|map id)\}|(?<stress>\{[^{}]+\})|[{}<>#&]")]
    private static partial Regex Mark { get; }

    public static IEnumerable<string> FaultsIn(
        IReadOnlyDictionary<string, string> texts, IReadOnlyDictionary<string, string> english, LanguageInfo language)
    {
        foreach (var key in english.Keys.Union(texts.Keys))
        {
            var fault = !texts.TryGetValue(key, out var text) ? "is missing"
                : !english.TryGetValue(key, out var original) ? "is not an English key"
                : FaultOf(text) ?? Difference(MarksOf(key, text), WantedMarks(key, original, language));
            if (fault is not null)
                yield return $"\"{key}\" {fault}";
        }
    }

    /// <summary>What is wrong with a text taken by itself, or null.</summary>
    public static string? FaultOf(string text) => string.IsNullOrWhiteSpace(text)
        ? "is empty"
        : text.EnumerateRunes().Where(rune => !CanDraw(rune)).Select(rune => $"has U+{rune.Value:X4}, which no font has").FirstOrDefault();

    private static bool CanDraw(Rune rune) =>
        rune.Value == '\n' || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format
        || Fonts.Value.Any(font => font.ContainsGlyph(rune.Value));

    /// <summary>A challenge's description is given only its count and its time in right-to-left languages, and no colours.</summary>
    private static string WantedMarks(string key, string english, LanguageInfo language) =>
        MarksOf(key, language.IsRightToLeft && key.EndsWith("_descriptions", StringComparison.Ordinal) ? "{0}{1}" : english);

    /// <summary>Sorted, since a language may need them in another order.</summary>
    private static string MarksOf(string key, string text)
    {
        var marks = Mark.Matches(text).Select(mark => mark.Groups["stress"].Success ? "{…}" : mark.Value);
        if (ReplacedDigits.TryGetValue(key, out var digits))
            marks = marks.Concat(Enumerable.Repeat(digits, text.AsSpan().Count(digits)));
        return string.Join(' ', marks.Order(StringComparer.Ordinal));
    }

    private static string? Difference(string marks, string wanted) => marks == wanted ? null : $"has the marks [{marks}], not [{wanted}]";
}
