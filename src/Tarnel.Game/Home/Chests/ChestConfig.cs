using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Home.Chests;

/// <summary>The remote settings of the chest.</summary>
[RemoteConfig]
public sealed class ChestConfig : RemoteConfig<ChestConfig>
{
    private const int UsualOpenHours = 24;
    private const int UsualColdHours = 72;

    /// <summary>A year: far longer periods would overflow their seconds.</summary>
    private const int MostHours = 365 * 24;

    /// <summary>The lowest count of maps at which the chest exists.</summary>
    public int open_level;

    /// <summary>The count of maps from which on it exists no more.</summary>
    public int close_level;

    /// <summary>The hours of the open period.</summary>
    public int duration;

    /// <summary>The hours of the cold period.</summary>
    public int cold_time;

    public override string remoteKey => "qv_chest_config";

    public override void OnInitDefaultValue() =>
        (open_level, close_level, duration, cold_time) = (1, 1000, UsualOpenHours, UsualColdHours);

    /// <summary>The seconds of a period. One that is set to nothing or less has its usual length.</summary>
    public int GetStatusDuration(bool isOpen)
    {
        var (hours, usual) = isOpen ? (duration, UsualOpenHours) : (cold_time, UsualColdHours);
        return (hours > 0 ? Math.Min(hours, MostHours) : usual) * TimeUtil.HOUR_TO_SECOND;
    }
}
