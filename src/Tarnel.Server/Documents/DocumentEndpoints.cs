using System.Text.Json.Nodes;
using Tarnel.Server.Accounts;

namespace Tarnel.Server.Documents;

/// <summary>
/// The documents of the user whose session token a request bears. The token is checked in the same step of the
/// database as the read or the write, so that a session ended meanwhile reaches nothing.
/// </summary>
internal sealed class DocumentEndpoints(Database database, DocumentStore documents, TokenStore tokens)
{
    /// <summary>The collection with one document for each user, named by the user's id.</summary>
    private const string Users = "qv_users";

    private const string Collection = "/cloud/api/v1/documents/{collection:maxlength(128)}";
    private const string Document = Collection + "/{id:maxlength(128)}";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Collection, List);
        routes.MapPost(Collection, http => Write(http, Secrets.NewId(), (_, sent) => sent));
        routes.MapGet(Document, http => http.Answer(database.Exclusively(() => documents.Read(KeyOf(http, Route(http, "id"))))));
        routes.MapPost(Document + "/replace", http => Write(http, Route(http, "id"), (_, sent) => sent));
        routes.MapPost(Document + "/merge", http => Write(http, Route(http, "id"), Merge));
        routes.MapPost(Document + "/update", http => Write(http, Route(http, "id"), Update));
    }

    private Task List(HttpContext http) => http.Answer(database.Exclusively(() =>
        new JsonArray([.. documents.List(RequireUser(http), Route(http, "collection"))])));

    private async Task Write(HttpContext http, string id, Func<JsonObject?, JsonObject, JsonObject> combine)
    {
        var sent = await http.ReadObject();
        await http.Answer(database.Exclusively(() =>
        {
            documents.Write(KeyOf(http, id), stored => combine(stored, sent));
            return new JsonObject { ["id"] = id };
        }));
    }

    /// <summary>Objects are merged at every depth; any other value that is sent takes the place of the stored one.</summary>
    private static JsonObject Merge(JsonObject? stored, JsonObject sent)
    {
        stored ??= [];
        foreach (var (name, value) in sent)
        {
            if (value is JsonObject inner && stored[name] is JsonObject storedInner)
                Merge(storedInner, inner);
            else
                stored[name] = value?.DeepClone();
        }

        return stored;
    }

    private static JsonObject Update(JsonObject? stored, JsonObject sent)
    {
        if (stored is null)
            throw Refusal.NotFound("There is no such document.");
        foreach (var (name, value) in sent)
            stored[name] = value?.DeepClone();
        return stored;
    }

    private DocumentKey KeyOf(HttpContext http, string id)
    {
        var key = new DocumentKey(RequireUser(http), Route(http, "collection"), id);
        return key.Collection == Users && id != key.Owner ? throw Refusal.Forbidden("The document is not this user's.") : key;
    }

    private string RequireUser(HttpContext http) => tokens.RequireOwner(
        TokenKind.Session, http.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "");

    private static string Route(HttpContext http, string name) => (string)http.GetRouteValue(name)!;
}
