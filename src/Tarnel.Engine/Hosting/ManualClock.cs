namespace Tarnel.Engine.Hosting;

/// <summary>A wall clock that moves only when told to. One may be handed from a run to the next.</summary>
public sealed class ManualClock : TimeProvider
{
    private long _utcTicks = new DateTime(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public DateTimeOffset Now
    {
        get => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);
        set => Interlocked.Exchange(ref _utcTicks, value.UtcTicks);
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan time) => Now += time;
}
