/*
 * Keeps play time and hint count in run-local fields behind static properties;
 * LevelManager.UpdateLevelTime adds the frame's delta to the time whenever it is called.
 */
using Tarnel.Engine.Run;

namespace Tarnel.Game.Level.Framework;

/// <summary>The statistics of the running level.</summary>
public static class LevelStatisticsData
{
    private static readonly RunLocal<float> seconds = new();
    private static readonly RunLocal<int> hints = new();

    /// <summary>Seconds of play.</summary>
    public static float mapTime
    {
        get => seconds.Value;
        set => seconds.Value = value;
    }

    public static int useHintNum
    {
        get => hints.Value;
        set => hints.Value = value;
    }

    /// <summary>
    /// Zeroes both totals together; LevelManager.LoadLevel does not itself call this, so they are
    /// not cleared there.
    /// </summary>
    public static void Reset() => (mapTime, useHintNum) = (0, 0);
}
