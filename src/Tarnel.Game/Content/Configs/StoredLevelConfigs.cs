using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation;

namespace Tarnel.Game.Content.Configs;

/// <summary>Where the game keeps level configurations.</summary>
public static class StoredLevelConfigs
{
    extension(TypesLevelConfigBase)
    {
        /// <summary>Where older versions kept a configuration.</summary>
        public static string GetPath(ELevelType levelType) => $"{GameDefine.GameConfigDir}{levelType}.json";
    }
}
