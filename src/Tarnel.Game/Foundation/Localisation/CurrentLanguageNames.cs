using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Modes.MatchEvents.Events.Places;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.Game.Foundation.Localisation;

/// <summary>The names of items and maps in the language that the player reads.</summary>
public static class CurrentLanguageNames
{
    extension(ILData names)
    {
        /// <summary>The name in the current language, or in English where that has none.</summary>
        public string GetData() => names.GetIL() is { Length: > 0 } name ? name : names.en ?? "";

        public string? GetIL() => names.In(ILUtil.CurrentLanguage);
    }

    extension(LevelData level)
    {
        /// <summary>The map's name in the current language, else in English, else its id.</summary>
        public string GetLevelName() =>
            new[] { level.multilingual?.In(ILUtil.CurrentLanguage), level.multilingual?.en }
                .FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? level.map_id;
    }

    extension(OneTypesLevelConfig config)
    {
        public string GetLevelNameText(LevelData levelData) => levelData.GetLevelName();

        public string GetLevelNameText(string mapId) => config.GetLevelData(mapId)?.GetLevelName() ?? mapId;
    }

    extension(EventsLevelData level)
    {
        public string GetItemName(string id) => level.nameAndILData.TryGetValue(id, out var names) ? names.GetData() : id;
    }

    extension(MatchLevelData level)
    {
        public string GetItemName(string id) => level.nameAndILData.GetValueOrDefault(id)?.GetData() ?? id;
    }
}
