namespace Tarnel.Game.Foundation.Records;

/// <summary>Keeps a count that was read from a file within what play can reach, so that no sum with it overflows.</summary>
internal static class StoredCount
{
    private const int Most = 999_999_999;

    public static int Sane(int count) => Math.Clamp(count, 0, Most);
}
