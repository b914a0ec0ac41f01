/*
 * Copies the files under content/config and content/text into the shipped tree unchanged. Run
 * walks the folders that exist, parses each .json file only to prove that it can be read, and
 * copies it to an address without the leading "config/". Broken JSON ends the run with a
 * ContentException that names the file.
 */
using System.Text.Json;
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Files;

/// <summary>Ships the hand-written texts and configuration as they are, once their JSON is known to parse.</summary>
public sealed class DataFilesStep : BuildStep
{
    private static readonly string Content = Repository.PathOf("content");

    /// <summary>
    /// A folder that doesn't exist is left out here, so neither Sources nor Run names it.
    /// </summary>
    private static IEnumerable<string> Folders =>
        new[] { "config", "text" }.Where(folder => Directory.Exists(Path.Combine(Content, folder)));

    public override string Name => "data";

    public override IEnumerable<string> Sources => Folders.Select(folder => $"content/{folder}");

    public override void Run(StepOutput output)
    {
        foreach (var path in SourceFiles.Under(Content, Folders))
        {
            var file = Path.Combine(Content, path);
            if (Path.GetExtension(path) == ".json")
                RequireJson(path, File.ReadAllText(file));
            // File.Copy refuses to overwrite, so "config/text/a.json" and "text/a.json", which
            // share one address, can't both ship.
            output.Shipped.Copy(AddressOf(path), file);
        }
    }

    /// <summary>The game asks for "config/GameConfigs/IAPConfig.json" as "GameConfigs/IAPConfig".</summary>
    private static string AddressOf(string path) => path.StartsWith("config/", StringComparison.Ordinal) ? path["config/".Length..] : path;

    private static void RequireJson(string path, string text)
    {
        try
        {
            // The parsed document is thrown away, since only the exception matters. The default
            // options also refuse comments and trailing commas.
            JsonDocument.Parse(text).Dispose();
        }
        catch (JsonException failure)
        {
            throw new ContentException($"content/{path} is not JSON. {failure.Message}");
        }
    }
}
