using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Level;

namespace Tarnel.Formats.Modes.MatchEvents.Events.Places;

/// <summary>A theme's position file: where items may lie in each of its scenes, and what the items are called.</summary>
public sealed class EventsLevelData
{
    /// <summary>The atlas of the theme's package that holds the items' pictures.</summary>
    public const string AtlasName = "TreasuresAtlas_Events";

    public GameType gameType;
    public EThemeType themeType;
    public List<EventsOneLevelData> allLevelDatas = [];
    public Dictionary<string, ILData> nameAndILData = [];

    /// <summary>The file's name in the theme's package.</summary>
    public static string NameFor(EThemeType theme) => $"{theme}_treasure_pos";

    public EventsOneLevelData? GetEventsLevelData(string sceneId) => allLevelDatas.Find(scene => scene.sceneId == sceneId);
}
