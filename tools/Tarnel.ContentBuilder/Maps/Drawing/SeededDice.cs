namespace Tarnel.ContentBuilder.Maps;

/// <summary>Seeded chance, so that a map comes out the same in every build.</summary>
public sealed class SeededDice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Dice seeded by a text, whose own hash code would differ from run to run.</summary>
    public SeededDice(string seed) : this(seed.Aggregate(17, (hash, letter) => hash * 31 + letter))
    {
    }

    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    /// <summary>A whole number from 0 up to, but not including, the limit.</summary>
    public int Below(int limit) => _random.Next(limit);

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>One of the space-separated words.</summary>
    public string Word(string words) => Pick(words.Split(' '));

    public List<T> Shuffled<T>(IEnumerable<T> things)
    {
        var all = things.ToArray();
        _random.Shuffle(all);
        return [.. all];
    }
}
