using Tarnel.Formats.Content.Downloads;
using Tarnel.Formats.Progress;

namespace Tarnel.Formats.Content.Configs;

/// <summary>The list of one level type's levels, with the addresses of their files.</summary>
public abstract class TypesLevelConfigBase
{
    [Newtonsoft.Json.JsonProperty(Order = -2)]
    public ELevelType levelsType;

    /// <summary>
    /// Ids and generations become paths, so an entry whose values could leave their folder is dropped, and told to
    /// <paramref name="report"/>.
    /// </summary>
    public abstract void DropUnusableEntries(Action<string> report);

    protected static string FileUrl(string urlBase, string? folder, string address) =>
        $"{urlBase}/{folder?.Replace("{platform}", CDNConst.Android)}/{address}";

    protected T[] KeepUsable<T>(IEnumerable<T?>? entries, Func<T, bool> isUsable, Action<string> report) where T : class
    {
        var kept = new List<T>();
        foreach (var entry in entries ?? [])
        {
            if (entry is not null && isUsable(entry))
                kept.Add(entry);
            else
                report($"Skipped an unusable entry of the {levelsType} configuration: {entry}");
        }

        return [.. kept];
    }
}
