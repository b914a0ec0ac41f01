using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// All maps. Code that names it reaches every recipe, so a step that works on one map goes by its recipe and
/// <see cref="BuiltMap.Of"/> instead.
/// </summary>
public static class MapCatalogue
{
    /// <summary>In the gallery's order.</summary>
    public static IReadOnlyList<MapRecipe> Recipes { get; } =
        [.. Discovery.CreateAll<MapRecipe>(typeof(MapRecipe).Assembly).OrderBy(recipe => recipe.Number)];

    /// <summary>The map of that id, laid out once.</summary>
    public static BuiltMap Get(string id) =>
        BuiltMap.Of(Recipes.FirstOrDefault(recipe => recipe.Id == id) ?? throw new ContentException($"There is no map \"{id}\"."));
}
