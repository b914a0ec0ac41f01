namespace Tarnel.Game.Progress.Player;

/// <summary>What the player has done on one map.</summary>
public sealed class PlayerMapInfo
{
    /// <summary>Passes of the map's find-it level.</summary>
    public int mainPass;

    public int matchPass;
    public int coinLevelUsedCount;

    /// <summary>The find-it level has been opened at least once.</summary>
    public bool isOpened;
}
