/*
 * Gives the wall clock's UTC time in whole Unix seconds.
 */
namespace VexoFramework;

public static class TimeUtil
{
    public const int HOUR_TO_SECOND = 3600;

    public static int GetCurrentTimeStamp() => (int)WallClock.UtcNow.ToUnixTimeSeconds();
}
