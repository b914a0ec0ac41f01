namespace Tarnel.Engine.Run;

/// <summary>The date, the time of day and the time zone of the current run.</summary>
public static class WallClock
{
    public static DateTimeOffset UtcNow => GameRun.Current.Settings.Clock.GetUtcNow();

    /// <summary>Now, with the offset of <see cref="Zone"/>.</summary>
    public static DateTimeOffset LocalNow => GameRun.Current.Settings.Clock.GetLocalNow();

    public static TimeZoneInfo Zone => GameRun.Current.Settings.Clock.LocalTimeZone;

    public static DateTimeOffset ToLocal(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Zone);

    /// <summary>The instant at which the local clock shows the given date and time.</summary>
    public static DateTimeOffset FromLocal(DateTime local)
    {
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(reading, Zone.GetUtcOffset(reading));
    }
}
