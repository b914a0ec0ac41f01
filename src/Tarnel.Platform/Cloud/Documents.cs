/*
 * Maps reads and writes of documents to server paths and sends them through the session in the
 * order they were made. Send chains each call to the task in _latest and then takes its place, so
 * the chain needs no separate queue. A failed call reaches its own caller only, and the next one
 * goes ahead.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Platform.Cloud;

/// <summary>
/// Sends one call at a time: writes are not awaited by the game, and neither a later read nor a later write may
/// overtake them.
/// </summary>
internal sealed class Documents(CloudSession session) : IDocuments
{
    private Task _latest = Task.CompletedTask;

    /// <summary>
    /// A JSON null as the data means that there is no such document; any other value that is not an
    /// object is an error.
    /// </summary>
    public async Task<JObject?> GetAsync(string collection, string id) => await Send(PathOf(collection, id)) switch
    {
        JObject fields => fields,
        { Type: JTokenType.Null } => null,
        _ => throw new CloudException("The answer holds no document."),
    };

    /// <summary>
    /// One entry that is not an object fails the whole list. An empty array gives an empty list.
    /// </summary>
    public async Task<IReadOnlyList<JObject>> ListAsync(string collection) =>
        await Send(PathOf(collection)) is JArray list && list.All(entry => entry is JObject)
            ? [.. list.Cast<JObject>()]
            : throw new CloudException("The answer holds no documents.");

    public Task SetAsync(string collection, string id, JObject fields, SetOptions options) =>
        Send(PathOf(collection, id, options == SetOptions.MergeAll ? "merge" : "replace"), fields);

    public Task UpdateAsync(string collection, string id, JObject fields) => Send(PathOf(collection, id, "update"), fields);

    public Task AddAsync(string collection, JObject fields) => Send(PathOf(collection), fields);

    /// <summary>
    /// Escaping keeps a slash inside its name: "saves", "a/b", "merge" end in "saves/a%2Fb/merge".
    /// It leaves dots alone, so "." and ".." are refused, as they would change the path.
    /// </summary>
    private static string PathOf(params string[] names) =>
        names.Any(name => name is null or "" or "." or "..")
            ? throw new ArgumentException("A collection or document has no usable name.", nameof(names))
            : "cloud/api/v1/documents/" + string.Join('/', names.Select(Uri.EscapeDataString));

    private Task<JToken> Send(string path, JObject? fields = null)
    {
        // No await may come between reading _latest and replacing it, or two calls could follow
        // the same one and overtake each other.
        var call = SendAfter(_latest, path, fields);
        _latest = call;
        return call;
    }

    /// <summary>
    /// The parameter is a plain Task on purpose: Task&lt;TResult&gt; rejects SuppressThrowing. The
    /// fields become text only when the call's turn comes, so the caller must leave them unchanged
    /// until then.
    /// </summary>
    private async Task<JToken> SendAfter(Task earlier, string path, JObject? fields)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return await session.SendAsync(path, fields);
    }
}
