using System.Reflection;

namespace Tarnel.ContentBuilder.Building;

/// <summary>
/// One cached piece of the content build. Every subclass with a public parameterless constructor is found and run,
/// side by side with the others; steps that take arguments come from an <see cref="IBuildStepSource"/>.
/// </summary>
public abstract class BuildStep
{
    /// <summary>Unique among the steps, and fit to be a folder's name.</summary>
    public abstract string Name { get; }

    /// <summary>
    /// The folders and files, from the repository's root, that hold the data that this step reads. The step runs again
    /// only when one of them, an imported package, or the compiled code that it can run changes (see <see cref="StepCode"/>).
    /// </summary>
    public virtual IEnumerable<string> Sources => [];

    /// <summary>The classes whose code makes this step's output, the one that says most of it first; see <see cref="StepCode"/>.</summary>
    public virtual IEnumerable<Type> Code => [GetType()];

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
