using Newtonsoft.Json.Linq;

namespace Tarnel.Platform.Cloud;

public enum SetOptions
{
    /// <summary>The written fields are the whole document.</summary>
    Overwrite,

    /// <summary>Stored fields that are not written stay, at every depth.</summary>
    MergeAll,
}

/// <summary>The signed-in user's documents. Calls take effect in the order in which they are made.</summary>
public interface IDocuments
{
    /// <summary>The fields, or null when there is no such document.</summary>
    Task<JObject?> GetAsync(string collection, string id);

    Task<IReadOnlyList<JObject>> ListAsync(string collection);

    Task SetAsync(string collection, string id, JObject fields, SetOptions options);

    /// <summary>Replaces some fields of a document that exists.</summary>
    Task UpdateAsync(string collection, string id, JObject fields);

    /// <summary>Stores a document under an id that the server chooses.</summary>
    Task AddAsync(string collection, JObject fields);
}
