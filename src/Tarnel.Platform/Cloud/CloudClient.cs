using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Web;

namespace Tarnel.Platform.Cloud;

/// <summary>One call to the server: a GET, or a POST when there is a body.</summary>
internal sealed class CloudClient(ServerAddress server)
{
    private const int TimeoutSeconds = 10;

    /// <summary>Texts that look like dates stay texts.</summary>
    private static readonly JsonSerializerSettings verbatim = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>The "data" of the answer. Every failure is a <see cref="CloudException"/>, which never quotes the answer.</summary>
    public async Task<JToken> SendAsync(string path, JObject? body = null, string? sessionToken = null)
    {
        using var request = body is null
            ? WebRequest.Get(server + path)
            : WebRequest.Post(server + path, body.ToString(Formatting.None)).SetHeader("Content-Type", "application/json");
        if (sessionToken is not null)
            request.SetHeader("Authorization", "Bearer " + sessionToken);

        request.TimeoutSeconds = TimeoutSeconds;
        await request.Send();
        if (!request.Succeeded)
            throw new CloudException($"{path}: {request.Error}", request.StatusCode);

        return DataOf(request.Text) ?? throw new CloudException($"{path}: The answer holds no data.");
    }

    private static JToken? DataOf(string answer)
    {
        try
        {
            return (JsonConvert.DeserializeObject<JToken>(answer, verbatim) as JObject)?["data"];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
