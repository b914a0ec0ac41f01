using Tarnel.Formats.Progress;

namespace Tarnel.Game.Progress.Player;

/// <summary>The progress in one type of level, as old records hold it. It is converted once and then only carried along.</summary>
public sealed class PlayerThisTypeLevelData
{
    public PlayerThisTypeLevelData()
    {
    }

    public PlayerThisTypeLevelData(ELevelType levelType) => LevelType = levelType;

    public ELevelType LevelType { get; set; }

    public int PlayedLevelCount { get; set; }

    public List<PlayerLevelData> PlayerLevelDataList { get => field ??= []; set; }

    public int LevelCount => PlayerLevelDataList.Count;
}

public sealed class PlayerLevelData
{
    public bool isOpened;

    /// <summary>The level's position in its configuration.</summary>
    public int Index;

    public int PassedTimes;
}
