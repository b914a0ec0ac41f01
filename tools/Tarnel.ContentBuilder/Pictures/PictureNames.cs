/*
 * Finds a picture's display name by resolving its alias and face, then trying the overrides, then
 * the annotations of the locale. Pictures and annotations meet through code points, which one file
 * ties to picture names and the other uses as keys. Both sources are read on first use and kept
 * for later calls.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>What each imported picture is called in the game's languages, in reading order. Safe on any thread.</summary>
public static class PictureNames
{
    /// <summary>The game's languages, in the order of <c>ILLanguage</c>.</summary>
    public static readonly IReadOnlyList<string> Locales =
    [
        "en", "zh", "zh-Hant", "ja", "ko", "fr", "de", "ru", "it", "pt", "es", "nl", "vi", "tr",
        "id", "pl", "ms", "th", "el", "ar", "he", "sv", "da", "no", "fi", "is", "fil",
    ];

    private const int EmojiPresentation = 0xfe0f;

    /// <summary>
    /// Turns the file's code-point-to-picture map around; a lookup, because several code points may
    /// share one picture.
    /// </summary>
    private static readonly Lazy<ILookup<string, string>> CodePoints = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(Repository.Imported("@iconify-json/noto/chars.json")))!
            .ToLookup(entry => entry.Value, entry => entry.Key));

    /// <summary>
    /// Racing threads may each create a Lazy, but only the stored one is evaluated, so a locale is
    /// parsed once.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<JsonElement>> Annotations = new();

    /// <summary>The picture's name in each of <see cref="Locales"/>.</summary>
    public static IReadOnlyList<string> All(string picture) => [.. Locales.Select(locale => Of(picture, locale))];

    public static string Of(string picture, string locale)
    {
        // Aliases go first, because the face list and the override table are matched by exact
        // name.
        picture = NameOverrides.Namesake(ImportedPictures.Canonical(picture));
        // An override is returned exactly as written, without trimming or capitalising.
        if (NameOverrides.Find(picture, locale) is { } chosen)
            return chosen;

        var annotations = Annotations.GetOrAdd(locale, _ => new Lazy<JsonElement>(() => ReadAnnotations(locale))).Value;
        // An unknown picture yields an empty sequence here and so ends at the exception below.
        foreach (var codePoints in CodePoints.Value[picture])
        {
            if (annotations.TryGetProperty(ToText(codePoints), out var entry) && entry.TryGetProperty("tts", out var spoken))
                return Capitalise(NameOverrides.WithoutFace(spoken[0].GetString()!), locale);
        }

        throw new ContentException($"The picture \"{picture}\" has no name in the language {locale}.");
    }

    private static JsonElement ReadAnnotations(string locale) =>
        JsonDocument.Parse(File.ReadAllBytes(Repository.Imported($"cldr-annotations-full/annotations/{locale}/annotations.json")))
            .RootElement.GetProperty("annotations").GetProperty("annotations");

    /// <summary>
    /// "2764-fe0f" becomes the single character U+2764: the presentation mark is dropped so that
    /// the text matches keys written without it.
    /// </summary>
    private static string ToText(string codePoints) => string.Concat(codePoints.Split('-')
        .Select(hex => Convert.ToInt32(hex, 16))
        .Where(codePoint => codePoint != EmojiPresentation)
        .Select(char.ConvertFromUtf32));

    /// <summary>
    /// Turkish pairs i with a dotted capital, which invariant casing would turn into a plain I. The
    /// name must not be empty.
    /// </summary>
    private static string Capitalise(string name, string locale) =>
        (locale == "tr" && name[0] == 'i' ? 'İ' : char.ToUpper(name[0], CultureInfo.InvariantCulture)) + name[1..];
}
