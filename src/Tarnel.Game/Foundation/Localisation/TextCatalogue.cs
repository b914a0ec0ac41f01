/*
 * Looks up interface texts by key, trying the asked language, then English, and finally giving
 * back the key itself. Each language's file is read on its first lookup and kept, so English is
 * loaded only when asked for or when another language lacks a text.
 */
using Newtonsoft.Json;
using Tarnel.Engine.Packages;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.Game.Foundation.Localisation;

/// <summary>The shipped texts: one flat JSON object for each language, read when it is first needed.</summary>
internal sealed class TextCatalogue
{
    private readonly Dictionary<ILLanguage, Dictionary<string, string>> _byLanguage = [];

    /// <summary>The keys that were asked for and have no text.</summary>
    public HashSet<string> Missed { get; } = [];

    public string Translate(string key, LanguageInfo language)
    {
        if ((Find(key, language) ?? Find(key, LanguageInfo.Of(ILLanguage.English))) is { } text)
            return text;

        // The set holds a key once, but the warning is logged on each miss.
        Missed.Add(key);
        GameLog.LogWarning($"There is no text for the key \"{key}\".");
        return key;
    }

    private static Dictionary<string, string> Read(LanguageInfo language)
    {
        try
        {
            var json = ShippedContent.Load<string>($"text/{language.Code}");
            return json is null ? [] : SerializeTools.JsonConvertStringToObj<Dictionary<string, string>>(json);
        }
        catch (JsonException exception)
        {
            GameLog.LogError(exception);
            return [];
        }
    }

    private string? Find(string key, LanguageInfo language)
    {
        // An empty result is kept as well, so a missing or malformed file is not read again.
        if (!_byLanguage.TryGetValue(language.Language, out var texts))
            _byLanguage[language.Language] = texts = Read(language);

        // An empty text counts as none, so that English is tried next.
        return texts.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
    }
}
