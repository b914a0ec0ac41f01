using System.Collections.Concurrent;
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>All maps. Each is laid out when first asked for, once, whichever steps ask. Safe on any thread.</summary>
public static class MapCatalogue
{
    private static readonly ConcurrentDictionary<string, Lazy<BuiltMap>> Built = new();

    /// <summary>In the gallery's order.</summary>
    public static IReadOnlyList<MapRecipe> Recipes { get; } =
        [.. Discovery.CreateAll<MapRecipe>(typeof(MapRecipe).Assembly).OrderBy(recipe => recipe.Number)];

    public static BuiltMap Get(string id) => Built.GetOrAdd(id, _ => new Lazy<BuiltMap>(() => new BuiltMap(
        Recipes.FirstOrDefault(recipe => recipe.Id == id) ?? throw new ContentException($"There is no map \"{id}\".")))).Value;
}
