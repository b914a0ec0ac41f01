using System.Reflection;

namespace Tarnel.ContentBuilder.Building;

/// <summary>
/// One cached piece of the content build. Every subclass with a public parameterless constructor is found and run,
/// side by side with the others; steps that take arguments come from an <see cref="IBuildStepSource"/>.
/// </summary>
public abstract class BuildStep
{
    /// <summary>The builder's own folder, for use in <see cref="Sources"/>.</summary>
    protected const string Builder = "tools/Tarnel.ContentBuilder";

    /// <summary>Unique among the steps, and fit to be a folder's name.</summary>
    public abstract string Name { get; }

    /// <summary>
    /// The folders and files, from the repository's root, that decide this step's output: its own code, the code it
    /// calls and the data it reads. The step runs again only when one of them, or an imported package, changes.
    /// </summary>
    public abstract IEnumerable<string> Sources { get; }

    /// <summary>Whether this step reads the output of <paramref name="other"/>, and so runs after it and whenever it does.</summary>
    public virtual bool Follows(BuildStep other) => false;

    public abstract void Run(StepOutput output);

    public static IReadOnlyList<BuildStep> FindAll(Assembly assembly) =>
    [
        .. Discovery.CreateAll<BuildStep>(assembly)
            .Concat(Discovery.CreateAll<IBuildStepSource>(assembly).SelectMany(source => source.Steps()))
            .OrderBy(step => step.Name, StringComparer.Ordinal),
    ];
}

/// <summary>Supplies a family of steps, such as one for each map.</summary>
public interface IBuildStepSource
{
    IEnumerable<BuildStep> Steps();
}
