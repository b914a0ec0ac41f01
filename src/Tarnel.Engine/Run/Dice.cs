namespace Tarnel.Engine.Run;

/// <summary>The run's random source, for the main thread. The same seed gives the same throws.</summary>
public static class Dice
{
    public static Random Source => GameRun.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Between(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Between(float min, float max) => min + (max - min) * Source.NextSingle();

    /// <summary>The things in a random order, each order as likely as another.</summary>
    public static T[] Shuffled<T>(IEnumerable<T> things)
    {
        var all = things.ToArray();
        Source.Shuffle(all);
        return all;
    }
}
