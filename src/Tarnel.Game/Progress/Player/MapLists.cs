using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;

namespace Tarnel.Game.Progress.Player;

/// <summary>The maps of the two level types that count passes, as their configurations list them.</summary>
internal static class MapLists
{
    /// <summary>Null for another level type, and until the configuration has been loaded.</summary>
    public static OneTypesLevelConfig? ConfigOf(ELevelType levelType) => levelType switch
    {
        ELevelType.Find_It => AllConfigManager.mainOneTypesLevelConfig,
        ELevelType.Match => AllConfigManager.matchOneTypesLevelConfig,
        _ => null,
    };

    /// <summary>The map ids in the order of play.</summary>
    public static List<string> Of(ELevelType levelType) => ConfigOf(levelType)?.LevelDatas.Select(level => level.map_id).ToList() ?? [];
}
