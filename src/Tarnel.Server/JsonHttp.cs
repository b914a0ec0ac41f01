using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Tarnel.Server;

/// <summary>JSON objects in, and JSON in the envelope <c>{"data": …}</c> out.</summary>
internal static class JsonHttp
{
    public static async Task<JsonObject> ReadObject(this HttpContext http)
    {
        // Kestrel bounds the body, so it may be read whole. The parser leaves texts undecoded, so their bytes are checked here.
        using var bytes = new MemoryStream();
        await http.Request.Body.CopyToAsync(bytes, http.RequestAborted);
        if (!Utf8.IsValid(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)))
            throw Refusal.Malformed("The body is not UTF-8.");

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = 32 };
            var body = JsonNode.Parse(bytes.GetBuffer().AsSpan(0, (int)bytes.Length), null, strict);

            // Texts are decoded on first use: writing the body out finds a broken one before anything is changed.
            body?.ToJsonString();
            return body as JsonObject ?? throw Refusal.Malformed("The body is not a JSON object.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw Refusal.Malformed("The body is not JSON.");
        }
    }

    public static string RequiredText(this JsonObject body, string name) =>
        body[name] is JsonValue value && value.TryGetValue(out string? text) && !string.IsNullOrWhiteSpace(text)
            ? text
            : throw Refusal.Malformed($"The body has no text \"{name}\".");

    public static Task Answer(this HttpContext http, JsonNode? data)
    {
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.Headers.CacheControl = "no-store";
        return http.Response.WriteAsync(new JsonObject { ["data"] = data }.ToJsonString());
    }
}
