/*
 * Exchanges a custom token for a session and sends calls with the session token that came back.
 * User and _token are set together and cleared together, the latter when the server refuses the
 * token now in use.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Platform.Cloud;

/// <summary>The session token lives here, in memory only.</summary>
internal sealed class CloudSession(CloudClient client) : ICloudSession
{
    private string? _token;

    public event Action? Expired;

    public CloudUser? User { get; private set; }

    public async Task SignInAsync(string customToken)
    {
        var answer = await client.SendAsync("cloud/api/v1/sessions", new JObject { ["customToken"] = customToken }) as JObject;
        // Checked before anything is stored, so a failed sign-in leaves an earlier session as it
        // was.
        if (answer?["uid"] is not JValue { Value: string { Length: > 0 } uid }
            || answer["sessionToken"] is not JValue { Value: string token })
            throw new CloudException("The answer holds no session.");

        (User, _token) = (new CloudUser(uid), token);
    }

    /// <summary>Sends a call in the name of the signed-in user.</summary>
    public async Task<JToken> SendAsync(string path, JObject? body)
    {
        // The local copy tells whose token was refused: if a new sign-in ends while this call is
        // under way, a late refusal of the old token must not end the new session.
        var token = _token ?? throw new CloudException("Nobody is signed in.");
        try
        {
            // Awaited here and not just returned, so that the catch below sees the failure.
            return await client.SendAsync(path, body, token);
        }
        catch (CloudException exception) when (exception.IsTokenRefused && token == _token)
        {
            (User, _token) = (null, null);
            Expired?.Invoke();
            throw;
        }
    }
}
