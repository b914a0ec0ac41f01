using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Files;

namespace Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;

public sealed class ChallengeLevelData : LevelEntry
{
    public string level_id = "";

    /// <summary>The thumbnail's file name without its ending.</summary>
    public string thumbnail = "";

    /// <summary>Seconds of the countdown; 0 leaves it to the level's own configuration.</summary>
    public int time;

    /// <summary>Targets to find; 0 leaves it to the level's own configuration.</summary>
    public int treasure_count;
}

/// <summary>The levels of one challenge kind, in play order.</summary>
public sealed class ChallengeTypeLevel
{
    public ChallengeType ChallengeType;
    public ChallengeLevelData[] Levels = [];
}

/// <summary>The challenge catalogue.</summary>
public sealed class ChallengeTypesLevelConfig : TypesLevelConfigBase
{
    public string url_base = "";
    public string base_map_dir = "";
    public string base_scene_dir = "";
    public string adapter_dir = "";
    public string thumbnail_dir = "";

    /// <summary>One entry for each kind, whatever the name says.</summary>
    public ChallengeTypeLevel[] allTypeBalloonLevels = [];

    public string GetAdapterUrl(ChallengeType type, ChallengeLevelData level) =>
        FileUrl(url_base, adapter_dir, $"{type.LowerName()}/{level.adapter.GetAssetUrl()}");

    public string GetThumbnailUrl(ChallengeType type, ChallengeLevelData level) =>
        $"{url_base}/{thumbnail_dir}/{type.LowerName()}/{level.thumbnail}.png";

    public override void DropUnusableEntries(Action<string> report)
    {
        allTypeBalloonLevels = KeepUsable(allTypeBalloonLevels, kind => Enum.IsDefined(kind.ChallengeType), report);
        foreach (var kind in allTypeBalloonLevels)
            kind.Levels = KeepUsable(kind.Levels, level => level.IsUsable && PathSegment.IsSafe(level.level_id), report);
    }
}

public static class ChallengeTypeNames
{
    /// <summary>The kind's name as it stands in addresses and text keys.</summary>
    public static string LowerName(this ChallengeType type) => type.ToString().ToLowerInvariant();
}
