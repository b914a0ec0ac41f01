namespace Tarnel.Playtest;

/// <summary>A measured value, with the most that it may be if there is such a thing.</summary>
internal sealed record Figure(string Name, double Value, double? Limit = null)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}

/// <summary>Some figures of the bench command. Every class that implements it is found and run.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Benchmarks run in rising order.</summary>
    int Order { get; }

    IEnumerable<Figure> Measure();
}
