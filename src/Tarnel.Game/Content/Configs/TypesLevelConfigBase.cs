/// <summary>The list of one level type's levels, with the addresses of their files.</summary>
public abstract class TypesLevelConfigBase
{
    [Newtonsoft.Json.JsonProperty(Order = -2)]
    public ELevelType levelsType;

    /// <summary>Where older versions kept a configuration.</summary>
    public static string GetPath(ELevelType levelType) => $"{GameDefine.GameConfigDir}{levelType}.json";

    /// <summary>Ids and generations become paths, so an entry whose values could leave their folder is dropped.</summary>
    internal abstract void DropUnusableEntries();

    protected static string FileUrl(string urlBase, string? folder, string address) =>
        $"{urlBase}/{folder?.Replace("{platform}", CDNConst.Android)}/{address}";

    protected T[] KeepUsable<T>(IEnumerable<T?>? entries, Func<T, bool> isUsable) where T : class
    {
        var kept = new List<T>();
        foreach (var entry in entries ?? [])
        {
            if (entry is not null && isUsable(entry))
                kept.Add(entry);
            else
                GameLog.LogError($"Skipped an unusable entry of the {levelsType} configuration: {entry}");
        }

        return [.. kept];
    }
}
