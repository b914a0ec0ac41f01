using System.Globalization;
using Tarnel.Engine.Run;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>
/// Time stamps: whole seconds since 1970 began in UTC, in 32 bits as the saved records hold them. Local time is that of
/// the run's time zone. A clock outside their range gives its nearer end, from 1970 to 2038-01-19 03:14:07 UTC, so that
/// time stands still there rather than jumping, and the difference of two stamps always fits in 32 bits.
/// </summary>
public static class TimeUtil
{
    public const int MIN_TO_SECOND = 60;
    public const int HOUR_TO_MIN = 60;
    public const int HOUR_TO_SECOND = 3600;
    public const int DAY_TO_SECOND = 86400;
    public const long TICK_TO_SECOND = 10000000;
    public const long STAMP_1970_1_1 = 62135596800;

    public static readonly DateTime UTC_START_TIME = new(1970, 1, 1);

    public static DateTime START_TIME => ConvertTimeSpanToLocalTime(0);

    public static int GetCurrentTimeStamp() => GetTimeStamp(WallClock.UtcNow.UtcDateTime);

    /// <summary>A value that is not marked as UTC is taken as local time.</summary>
    public static int GetTimeStamp(DateTime dateTime)
    {
        var ticks = dateTime.Kind == DateTimeKind.Utc ? dateTime.Ticks : WallClock.FromLocal(dateTime).UtcTicks;
        return Stamp(ticks / TICK_TO_SECOND - STAMP_1970_1_1);
    }

    /// <summary>The stamp that lies that many seconds after another, or the end of the range.</summary>
    public static int AddSeconds(int timeStamp, int seconds) => Stamp((long)timeStamp + seconds);

    /// <summary>The seconds from a stamp until now; below zero when a clock set back puts the stamp later.</summary>
    public static long SecondsSince(int timeStamp) => (long)GetCurrentTimeStamp() - timeStamp;

    public static DateTime ConvertTimeSpanToUTCTime(long timeStamp) => UTC_START_TIME.AddSeconds(timeStamp);

    public static DateTime ConvertTimeSpanToLocalTime(long timeStamp) =>
        WallClock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(timeStamp)).DateTime;

    /// <summary>Whether the stamp lies on the local day of the present one; past the range, on its last day.</summary>
    public static bool IsToday(long timeStamp) =>
        ConvertTimeSpanToLocalTime(timeStamp).Date == ConvertTimeSpanToLocalTime(GetCurrentTimeStamp()).Date;

    private static int Stamp(long seconds) => (int)Math.Clamp(seconds, 0, int.MaxValue);

    /// <summary>Two decimals for display. A value is never rounded up to a round tenth: 2.999 gives 2.99.</summary>
    public static double FormatDouble(double num) =>
        num.ToString("0.00", CultureInfo.InvariantCulture).EndsWith('0') ? Math.Floor(num * 100) / 100 : Math.Round(num, 2);
}
