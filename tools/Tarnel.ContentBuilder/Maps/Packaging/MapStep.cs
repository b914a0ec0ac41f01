/*
 * Builds a map from its recipe, checks it before anything is written, and then makes its two
 * packages side by side, the ground on a pool thread and the scene on the caller's. Their file
 * entries go into a note, which ReadNote later turns back into a record without its recipe.
 */
using Tarnel.ContentBuilder.Building;
using Tarnel.Formats.Foundation.Json;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Checks one map and writes its ground and scene packages.</summary>
public sealed class MapStep(MapRecipe recipe) : BuildStep
{
    private const string Note = "map.json";

    public override string Name => $"map-{recipe.Id}";

    /// <summary>The map's recipe, which paints it, and then the code that checks and packs it.</summary>
    public override IEnumerable<Type> Code => [recipe.GetType(), GetType()];

    public override void Run(StepOutput output)
    {
        var (map, files) = (BuiltMap.Of(recipe), new LevelFiles(output));
        map.Check();
        var ground = Task.Run(() =>
            files.AddPackage(LevelFiles.MapFolder, $"{map.Id}.ab", MapPackages.Ground(map), map.Id, "MapAsset"));
        var scene = files.AddPackage(LevelFiles.SceneFolder, $"{map.Id}.ab", MapPackages.Scene(map), map.Id, "SceneAsset");
        // Reading ground.Result waits for the other task, so the note is written only once both
        // packages are; a failure there surfaces here as an AggregateException.
        output.Notes.Write(Note, LevelFiles.Json(new PublishedMap(map.Id, ground.Result, scene) { Recipe = recipe }));
    }

    internal static PublishedMap ReadNote(StepOutput output) =>
        SerializeTools.JsonConvertStringToObj<PublishedMap>(File.ReadAllText(output.Notes.PathOf(Note)));

    private sealed class Source : IBuildStepSource
    {
        public IEnumerable<BuildStep> Steps() => MapCatalogue.Recipes.Select(each => new MapStep(each));
    }
}
