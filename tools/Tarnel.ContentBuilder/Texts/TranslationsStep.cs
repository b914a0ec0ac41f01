/*
 * Checks the translated texts and fails the build with a ContentException if any fault is found.
 * Run joins two lazy queries: InterfaceFaults compares each language's text file with the English
 * one, and NameFaults looks at the names of a map and of the items hunted on it. Both leave the
 * judging to TranslationCheck and add where the fault lies.
 */
using System.Text.Json;
using Tarnel.ContentBuilder.Building;
using Tarnel.ContentBuilder.Maps;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.ContentBuilder.Texts;

/// <summary>Writes nothing: fails the build unless the texts and the names of maps and items are sound in every language.</summary>
public sealed class TranslationsStep : BuildStep
{
    private const string TextFolder = "content/text";
    private const int MostFaultsTold = 10;

    /// <summary>
    /// A key written twice raises a JsonException, which Read reports, instead of the later value
    /// silently replacing the earlier.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    public override string Name => "translations";

    public override IEnumerable<string> Sources => [TextFolder, PublishedMap.NamesFolder];

    public override void Run(StepOutput output)
    {
        // The list runs the queries once, for both the count and the message. Faults are gathered,
        // but a text file that Read cannot read throws at once and hides the rest.
        var faults = InterfaceFaults().Concat(MapCatalogue.Recipes.SelectMany(NameFaults)).ToList();
        if (faults.Count > 0)
            throw new ContentException($"{faults.Count} fault(s) in the translations. {string.Join(' ', faults.Take(MostFaultsTold))}");
    }

    private static IEnumerable<string> InterfaceFaults()
    {
        var english = Read($"{TextFolder}/en.json");
        return from language in LanguageInfo.All
               let file = $"{TextFolder}/{language.Code}.json"
               from fault in TranslationCheck.FaultsIn(Read(file), english, language)
               select $"{file}: {fault}.";
    }

    private static IEnumerable<string> NameFaults(MapRecipe map)
    {
        var file = $"{PublishedMap.NamesFolder}/{map.Id}.json";
        var names = SerializeTools.JsonUtilityStringToObj<Multilingual>(File.ReadAllText(Repository.PathOf(file)));
        var ofMap = LanguageInfo.All.Select(language => (Where: $"{file}: {language.Code}", Text: names.In(language.Language)));
        // An item hunted on several maps is checked for each of them, so one bad name can count
        // more than once.
        var ofItems = map.Hunted.Split(' ').SelectMany(item => PictureNames.All(item).Select(name => (Where: item, Text: name)));
        return from name in ofMap.Concat(ofItems)
               let fault = TranslationCheck.FaultOf(name.Text)
               where fault is not null
               select $"{name.Where} {fault}.";
    }

    private static Dictionary<string, string> Read(string file)
    {
        try
        {
            // A file holding just the JSON word null gives an empty dictionary, so its keys are
            // then reported as missing.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Repository.PathOf(file)), Strict) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or FileNotFoundException)
        {
            throw new ContentException($"{file} cannot be read. {failure.Message}");
        }
    }
}
