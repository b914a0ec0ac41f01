/*
 * Runs each step as a task that first awaits the steps it follows, so independent steps can
 * overlap. Run calls Start for each step; Obtain then derives a cache key and has Make fill the
 * entry if it is missing. The entries are merged into the destination folders only once all tasks
 * have succeeded.
 */
using System.Diagnostics;

namespace Tarnel.ContentBuilder.Building;

/// <summary>Runs the steps whose code or sources changed, then makes artifacts/content hold exactly what all steps made.</summary>
public sealed class ContentBuild(string root, TextWriter progress)
{
    private const string ImportedPackages = "content/package-lock.json";

    private readonly StepCache _cache = new(Path.Combine(root, "artifacts", "content-cache"));
    private readonly TextWriter _progress = TextWriter.Synchronized(progress);
    /// <summary>
    /// Start runs only on the thread that called Run, not inside the tasks, so a plain dictionary
    /// is enough.
    /// </summary>
    private readonly Dictionary<BuildStep, Task<Result>> _started = [];

    public void Run(IReadOnlyList<BuildStep> steps)
    {
        if (steps.GroupBy(step => step.Name).FirstOrDefault(group => group.Count() > 1) is { } twins)
            throw new ContentException($"Two steps are named {twins.Key}.");

        var results = Task.WhenAll(steps.Select(step => Start(step, steps)).ToList()).GetAwaiter().GetResult();
        var destination = Path.Combine(root, "artifacts", "content");
        TreeMerger.Merge(results.Select(result => result.Output.Shipped), Path.Combine(destination, "Shipped"));
        TreeMerger.Merge(results.Select(result => result.Output.Server), Path.Combine(destination, "Server"));
        _cache.Prune();
    }

    private Task<Result> Start(BuildStep step, IReadOnlyList<BuildStep> steps)
    {
        if (_started.TryGetValue(step, out var running))
            return running;

        // Follows must form no cycle: a step is recorded only after its predecessors, so a cycle
        // would recurse without end.
        var earlier = steps.Where(other => other != step && step.Follows(other)).Select(other => Start(other, steps)).ToList();
        return _started[step] = Task.Run(async () => await Obtain(step, await Task.WhenAll(earlier)));
    }

    private async Task<Result> Obtain(BuildStep step, Result[] earlier)
    {
        // The keys of earlier steps go into the hash, so a new key upstream gives each follower a
        // new key too.
        var fingerprint = SourceFiles.Fingerprint(root, [.. step.Sources, ImportedPackages],
            [.. step.Code.Select(code => $"code {StepCode.Fingerprint(code)}"), .. earlier.Select(result => result.Key)]);
        var key = $"{step.Name}-{fingerprint}";
        var entry = await _cache.GetOrAdd(
            key, draft => Task.Run(() => Make(step, new StepOutput(draft, [.. earlier.Select(result => result.Output)]))));
        // The cache moves a filled draft to its final folder, so followers need an output over the
        // entry.
        return new Result(key, new StepOutput(entry));
    }

    private void Make(BuildStep step, StepOutput output)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            step.Run(output);
        }
        catch (Exception failure)
        {
            // Throwing here leaves the draft unmoved, so a failed step does not become a cache
            // entry.
            throw new ContentException($"{step.Name}: {failure.GetBaseException().Message}", failure);
        }

        _progress.WriteLine(FormattableString.Invariant($"Built {step.Name} in {watch.Elapsed.TotalSeconds:0.0} s"));
    }

    private sealed record Result(string Key, StepOutput Output);
}
