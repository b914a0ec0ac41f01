using System.CommandLine;

namespace Tarnel.Playtest;

internal sealed class BenchCommand : IPlaytestCommand
{
    public Command Create()
    {
        var benchmarks = Implementations.Of<IBenchmark>().OrderBy(benchmark => benchmark.Order).ToList();
        var only = new Argument<string[]>("names") { Description = "Run only these benchmarks.", Arity = ArgumentArity.ZeroOrMore };
        only.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command(
            "bench", "Prints speed and memory figures as \"name value\" lines, and fails if one is over its limit.") { only };
        command.SetAction(parsed =>
            Run(parsed.GetValue(only) is [_, ..] names ? benchmarks.Where(benchmark => names.Contains(benchmark.Name)) : benchmarks));
        return command;
    }

    private static int Run(IEnumerable<IBenchmark> benchmarks)
    {
        var missed = new List<Figure>();
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Measure()))
        {
            Console.WriteLine(figure);
            if (figure.Value > figure.Limit)
                missed.Add(figure);
        }

        foreach (var figure in missed)
            Console.Error.WriteLine(FormattableString.Invariant($"{figure.Name} is over its limit of {figure.Limit}."));

        return missed.Count == 0 ? 0 : 1;
    }
}
