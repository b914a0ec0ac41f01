using Tarnel.ContentBuilder.Building;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Progress;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// The levels of one mode. A subclass in a folder of its own under Maps/Modes is all that it takes: it is
/// found, runs after the maps, writes its files, and returns its configuration, which is both shipped and served.
/// </summary>
public abstract class LevelMode(ELevelType type) : BuildStep
{
    public override string Name => $"levels-{ServerName}";

    public override IEnumerable<string> Sources => [PublishedMap.NamesFolder];

    private string ServerName => type == ELevelType.Find_It ? "main" : type.ToString().ToLowerInvariant();

    public sealed override bool Follows(BuildStep other) => other is MapStep;

    public sealed override void Run(StepOutput output)
    {
        var published = output.Earlier.Select(MapStep.ReadNote).ToDictionary(map => map.Id);
        var config = Build([.. MapCatalogue.Recipes.Select(recipe => published[recipe.Id] with { Recipe = recipe })], new LevelFiles(output));
        config.levelsType = type;
        var text = SerializeTools.JsonUtilityObjToString(config);
        output.Shipped.Write($"LevelConfigs/{type}.json", text);
        output.Server.Write($"level_config/{ServerName}.release.json", text);
    }

    /// <summary>Writes the mode's files for the maps, which come in the gallery's order.</summary>
    protected abstract TypesLevelConfigBase Build(IReadOnlyList<PublishedMap> maps, LevelFiles files);

    /// <summary>A find-it or match configuration with one entry for each map, made side by side.</summary>
    protected static OneTypesLevelConfig OnePerMap(IReadOnlyList<PublishedMap> maps, Func<PublishedMap, LevelData> level) => new()
    {
        url_base = LevelFiles.UrlBase,
        base_map_dir = LevelFiles.MapFolder,
        base_scene_dir = LevelFiles.SceneFolder,
        adapter_dir = LevelFiles.AdapterFolder,
        treasure_pos_dir = LevelFiles.PlacesFolder,
        thumbnail_dir = LevelFiles.ThumbnailFolder,
        level_datas = [.. maps.AsParallel().AsOrdered().Select(map => map.Entry(level(map)))],
    };
}
