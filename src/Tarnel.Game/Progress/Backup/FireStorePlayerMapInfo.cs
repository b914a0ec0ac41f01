using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Progress.Backup;

/// <summary>The counts of one map in the backup.</summary>
public sealed record FireStorePlayerMapInfo(int mainPass, int matchPass, int coinLevelUsedCount)
{
    public static FireStorePlayerMapInfo Of(PlayerMapInfo entry) => new(entry.mainPass, entry.matchPass, entry.coinLevelUsedCount);

    /// <summary>The larger of each count.</summary>
    public FireStorePlayerMapInfo MergedWith(FireStorePlayerMapInfo? other) => other is null ? this : new(
        Math.Max(mainPass, other.mainPass),
        Math.Max(matchPass, other.matchPass),
        Math.Max(coinLevelUsedCount, other.coinLevelUsedCount));
}
