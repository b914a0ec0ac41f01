namespace Tarnel.Game.Level.FindIt.Records;

/// <summary>The fixed numbers of the find-it mode.</summary>
public static class LevelConfiguration
{
    /// <summary>The smallest camera size, which is the closest zoom.</summary>
    public const int minScale = 3;

    public const int unlockStage_1 = 20;
    public const int unlockStage_2 = 50;
    public const int unlockStage_3 = 100;

    /// <summary>The found counts at which the second, third and fourth area open.</summary>
    public static IReadOnlyList<int> UnlockStages { get; } = [unlockStage_1, unlockStage_2, unlockStage_3];
}
