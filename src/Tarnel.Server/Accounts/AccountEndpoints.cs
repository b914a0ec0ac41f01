using System.Text.Json.Nodes;

namespace Tarnel.Server.Accounts;

/// <summary>
/// The device sign-in, the renewals, the device upload and the exchange of a custom token for a session. Each takes its
/// body first, and then checks its token and makes its changes in one step of the database, so that a move of the
/// account cannot fall between the check and the change and leave a token of before alive.
/// </summary>
internal sealed class AccountEndpoints(Database database, UserStore users, TokenStore tokens, string appId)
{
    /// <summary>The fields of a device upload that are kept as sent. The device id is not: it is the sign-in secret.</summary>
    private static readonly string[] DeviceFacts =
    [
        "appCountry", "deviceCountry", "language", "locale", "deviceType", "pushType", "appIdentifier", "appVersion",
        "brand", "model", "timezone", "pushNotificationEnable",
    ];

    public void Map(IEndpointRouteBuilder routes)
    {
        SignInLimiter.Require(routes.MapPost("/auth/api/v1/tokens/provider/secret", SignInDevice));
        routes.MapPost("/auth/api/v1/renewals/token", http => Renew(http, TokenKind.Access, "token"));
        routes.MapPost("/auth/api/v1/renewals/firebase", http => Renew(http, TokenKind.Custom, "firebaseToken"));
        routes.MapPost("/auth/api/v1/renewals/secret", MoveSecret);
        routes.MapPost("/device/api/v1/devices", SaveDevice);
        SignInLimiter.Require(routes.MapPost("/cloud/api/v1/sessions", OpenSession));
        SignInLimiter.Require(routes.MapPost("/auth/api/v1/tokens/provider/{provider}", RefuseProvider));
        routes.MapPost("/auth/api/v1/bindings/{**operation}", RefuseProvider);
    }

    private static Task RefuseProvider(HttpContext http) => throw Refusal.NotOffered("No account provider can be checked here.");

    private async Task SignInDevice(HttpContext http)
    {
        RequireApp(http);
        string secret = (await http.ReadObject()).RequiredText("secret");
        await http.Answer(database.Exclusively(() =>
        {
            var user = users.FindOrCreate(secret);
            return new JsonObject
            {
                ["uid"] = user.Uid,
                ["token"] = tokens.Issue(TokenKind.Access, user.Uid),
                ["newUser"] = user.IsNew,
                ["uidInt"] = user.Number,
                ["firebaseToken"] = tokens.Issue(TokenKind.Custom, user.Uid),
                ["createdAtTimestamp"] = user.CreatedAt,
            };
        }));
    }

    private Task Renew(HttpContext http, TokenKind kind, string field) => http.Answer(database.Exclusively(() =>
    {
        string uid = RequireUser(http);
        RequireSameUser(uid, http.Request.Headers["X-UID"]);
        return new JsonObject { ["uid"] = uid, [field] = tokens.Renew(kind, uid) };
    }));

    /// <summary>
    /// Moves the signed-in user to a new device id, made by the game, and refuses the old one from then on. Only a caller
    /// that shows the current id may, since a token alone is in every copy of a data folder, and every token issued before
    /// the move ends with it: the caller gets new ones.
    /// </summary>
    private async Task MoveSecret(HttpContext http)
    {
        RequireApp(http);
        var body = await http.ReadObject();
        string secret = body.RequiredText("secret"), current = body.RequiredText("current");
        if (secret.Length < 32)
            throw Refusal.Malformed("A device id is at least 32 characters long.");

        await http.Answer(database.Exclusively(() =>
        {
            string uid = RequireUser(http);
            RequireSameUser(uid, http.Request.Headers["X-UID"]);
            users.MoveSecret(uid, current, secret);
            tokens.EndAll(uid);
            return new JsonObject
            {
                ["uid"] = uid,
                ["token"] = tokens.Issue(TokenKind.Access, uid),
                ["firebaseToken"] = tokens.Issue(TokenKind.Custom, uid),
            };
        }));
    }

    private async Task SaveDevice(HttpContext http)
    {
        RequireApp(http);
        var upload = await http.ReadObject();
        var device = new JsonObject { ["pushTokenHash"] = Secrets.Hash(upload.RequiredText("deviceToken")) };
        foreach (string fact in DeviceFacts)
            device[fact] = upload[fact]?.DeepClone();

        await http.Answer(database.Exclusively(() =>
        {
            string uid = RequireUser(http);
            RequireSameUser(uid, upload.RequiredText("uid"));
            users.SaveDevice(uid, device);
            return new JsonObject();
        }));
    }

    private async Task OpenSession(HttpContext http)
    {
        string customToken = (await http.ReadObject()).RequiredText("customToken");
        await http.Answer(database.Exclusively(() =>
        {
            string uid = tokens.RequireOwner(TokenKind.Custom, customToken);
            return new JsonObject { ["uid"] = uid, ["sessionToken"] = tokens.Issue(TokenKind.Session, uid) };
        }));
    }

    private void RequireApp(HttpContext http)
    {
        if (http.Request.Headers["X-APP-ID"] != appId)
            throw Refusal.Unauthorized("The app is not known here.");
    }

    private string RequireUser(HttpContext http)
    {
        RequireApp(http);
        return tokens.RequireOwner(TokenKind.Access, http.Request.Headers["X-ACCESS-TOKEN"].ToString());
    }

    private static void RequireSameUser(string owner, string? claimed)
    {
        if (owner != claimed)
            throw Refusal.Unauthorized("The token is another user's.");
    }
}
