/*
 * Keeps each JSON document as text in one database row, found by owner, collection and id. Reads
 * parse that text into new nodes, so changing a returned object stores nothing. Write does its
 * read, checks and upsert under one exclusive hold on the database.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tarnel.Server.Documents;

internal sealed record DocumentKey(string Owner, string Collection, string Id);

/// <summary>JSON documents in named collections. The owner is part of every key, so no query can reach another user's.</summary>
internal sealed class DocumentStore(Database database)
{
    private const int MaxDocumentsPerUser = 100;

    public JsonObject? Read(DocumentKey key) => database.Query(ReadFields,
        "SELECT fields FROM documents WHERE owner = ?1 AND collection = ?2 AND id = ?3",
        key.Owner, key.Collection, key.Id).SingleOrDefault();

    public List<JsonObject> List(string owner, string collection) => database.Query(ReadFields,
        "SELECT fields FROM documents WHERE owner = ?1 AND collection = ?2 ORDER BY rowid", owner, collection);

    /// <summary>Stores what <paramref name="change"/> makes of the stored fields, which are null for a new document.</summary>
    public void Write(DocumentKey key, Func<JsonObject?, JsonObject> change)
    {
        using var exclusive = database.Exclusively();
        var stored = Read(key);
        // Only a new document is counted, over all the owner's collections: with 100 stored,
        // another is refused, but those 100 can still be changed.
        if (stored is null && CountOf(key.Owner) >= MaxDocumentsPerUser)
            throw Refusal.Forbidden("The user has too many documents.");

        string fields = change(stored).ToJsonString();
        // A merge can outgrow the limit though each body sent was within it: 200 KiB stored plus
        // 100 KiB of new fields exceeds 256 KiB.
        if (Encoding.UTF8.GetByteCount(fields) > ServerApp.MaxBodyBytes)
            throw Refusal.TooLarge("The document would be too large.");

        // An update keeps the row's rowid, and so the document's place in List.
        database.Execute(
            "INSERT INTO documents (owner, collection, id, fields) VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET fields = ?4",
            key.Owner, key.Collection, key.Id, fields);
    }

    private long CountOf(string owner) =>
        database.Query(row => row.GetInt64(0), "SELECT count(*) FROM documents WHERE owner = ?1", owner).Single();

    private static JsonObject ReadFields(SqliteDataReader row) => JsonNode.Parse(row.GetString(0))!.AsObject();
}
