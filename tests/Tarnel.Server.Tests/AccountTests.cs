/*
 * Tests over HTTP how the server signs devices in and how long its tokens last. A sign-in answers
 * with a user, an access token and a firebase token; Renew trades the access token for a fresh one
 * of either kind, and OpenSession turns a firebase token into a session token for the documents.
 * Pass moves time on without waiting, so the lifetimes are checked at their edges. Requests that
 * must be refused are collected first and asserted together, which means that they run in the
 * order written.
 */
using System.Net;
using System.Text;
using static System.Net.HttpStatusCode;

namespace Tarnel.Server.Tests;

public sealed class AccountTests : ServerTest
{
    private static readonly (string, string) App = ("X-APP-ID", "tarnel");

    [Fact]
    public async Task ADeviceIsNewOnceAndKeepsItsUserAcrossRestarts()
    {
        // The id contains a quote and an SQL statement. The same user is found again only if the
        // id is handled as data and never becomes part of a command.
        var first = await SignIn("x'); DROP TABLE users; --");
        Pass(TimeSpan.FromDays(3));
        Restart();
        var again = await SignIn("x'); DROP TABLE users; --");
        var other = await SignIn("another device");

        Assert.Equal(["true", "false", "true"], [first["newUser"], again["newUser"], other["newUser"]]);
        Assert.Equal([first["uid"], first["uidInt"], "1800000000"], [again["uid"], again["uidInt"], again["createdAtTimestamp"]]);
        Assert.NotEqual(first["token"], again["token"]);
        Assert.NotEqual(first["uid"], other["uid"]);
        Assert.NotEqual(first["uidInt"], other["uidInt"]);
    }

    [Fact]
    public async Task RenewedTokensOutliveTheOldOnes()
    {
        var user = await SignIn("device");
        // On day 29 the firebase token from the sign-in has run out, while the access token can
        // still be renewed.
        Pass(TimeSpan.FromDays(29));
        Assert.Equal(Unauthorized, (await OpenSession(user["firebaseToken"])).Status);

        var access = await Renew("token", user["uid"], user["token"]);
        var custom = await Renew("firebase", user["uid"], user["token"]);
        var session = await OpenSession(custom["firebaseToken"]);
        Assert.Equal(user["uid"], session["uid"]);

        // Day 30 ends the first access token, and also the session opened a day earlier. The
        // access token renewed on day 29 has a lifetime of its own and goes on working.
        Pass(TimeSpan.FromDays(1));
        Assert.Equal(Unauthorized, (await Renew("token", user["uid"], user["token"])).Status);
        Assert.Equal(Unauthorized, (await Get("cloud/api/v1/documents/notes", Bearer(session["sessionToken"]))).Status);
        Assert.Equal(OK, (await Renew("token", user["uid"], access["token"])).Status);
    }

    [Fact]
    public async Task ARenewedTokenOpensNothingOnceItsGraceIsOver()
    {
        var user = await SignIn("device");
        var access = await Renew("token", user["uid"], user["token"]);
        var custom = await Renew("firebase", user["uid"], user["token"]);

        // Renewing does not end the old tokens at once: they work for another 120 seconds, so a
        // client that missed the answer can ask again. At 119 seconds both kinds are still
        // accepted.
        Pass(TimeSpan.FromSeconds(119));
        Assert.Equal(OK, (await Upload(user["uid"], user["token"])).Status);
        Assert.Equal(OK, (await OpenSession(user["firebaseToken"])).Status);

        // The 120th second is already outside the grace. Using the old tokens a second ago must
        // not have extended it.
        Pass(TimeSpan.FromSeconds(1));
        Answer[] refused =
        [
            await Upload(user["uid"], user["token"]),
            await Renew("token", user["uid"], user["token"]),
            await Renew("firebase", user["uid"], user["token"]),
            await OpenSession(user["firebaseToken"]),
        ];
        Assert.All(refused, answer => Assert.Equal(Unauthorized, answer.Status));

        // The replacements are not touched by the grace and still work an hour later.
        Pass(TimeSpan.FromHours(1));
        Assert.Equal(OK, (await Upload(user["uid"], access["token"])).Status);
        Assert.Equal(user["uid"], (await OpenSession(custom["firebaseToken"]))["uid"]);
    }

    [Fact]
    public async Task ATokenOpensOnlyItsOwnDoorForItsOwnUser()
    {
        Answer ann = await SignIn("ann"), bob = await SignIn("bob");

        // Covers a wrong token, an empty one, another user's, one of the wrong kind and none at
        // all. The last request carries a sound secret but names another app, which is refused in
        // the same way.
        Answer[] refused =
        [
            await Renew("token", ann["uid"], "wrong"),
            await Renew("token", ann["uid"], ""),
            await Renew("token", ann["uid"], bob["token"]),
            await Renew("firebase", ann["uid"], bob["token"]),
            await Renew("firebase", ann["uid"], ann["firebaseToken"]),
            await Upload(ann["uid"], bob["token"]),
            await OpenSession(ann["token"]),
            await Get("cloud/api/v1/documents/notes", Bearer(ann["firebaseToken"])),
            await Get("cloud/api/v1/documents/notes"),
            await Post("auth/api/v1/tokens/provider/secret", """{"secret":"ann"}""", ("X-APP-ID", "another app")),
        ];

        Assert.All(refused, answer => Assert.Equal(Unauthorized, answer.Status));
    }

    /// <summary>
    /// The bodies are empty, of the wrong JSON type, without a usable secret, with half a surrogate
    /// pair, with the secret given twice, or cut short. Giving it twice is refused rather than
    /// letting one of the two win.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"secret":""}""")]
    [InlineData("""{"secret":7}""")]
    [InlineData("""{"secret":"\ud800"}""")]
    [InlineData("""{"secret":"device","secret":"other"}""")]
    [InlineData("""{"secret":"device" """)]
    public async Task AMalformedSignInCreatesNobody(string body)
    {
        Assert.Equal(BadRequest, (await Post("auth/api/v1/tokens/provider/secret", body, App)).Status);
        // The first user gets number 1, so the refused body has neither created a user nor used up
        // a number.
        Assert.Equal("1", (await SignIn("device"))["uidInt"]);
    }

    [Theory]
    [InlineData("tokens/provider/google")]
    [InlineData("bindings/provider/facebook-gaming")]
    [InlineData("bindings/provider/unbind")]
    [InlineData("bindings/info")]
    public async Task AccountProvidersAreNotOffered(string path) =>
        Assert.Equal(NotImplemented, (await Post("auth/api/v1/" + path, """{"idToken":"t"}""", App)).Status);

    [Fact]
    public async Task TheDeviceIsStoredButNoSecretIs()
    {
        var user = await SignIn("the-device-id");
        var session = await OpenSession(user["firebaseToken"]);
        Assert.Equal(OK, (await Upload(user["uid"], user["token"])).Status);

        string stored = "";
        // The files are read between stop and start, when the server no longer holds them. Latin-1
        // turns every byte into one character, so text can be searched for in a binary database.
        Restart(whileStopped: () =>
            stored = string.Concat(Directory.GetFiles(Options.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1))));

        // Finding the model name proves that the search reaches the uploaded data; without it, the
        // absences below would mean little.
        Assert.Contains("Pocket Nine", stored);
        Assert.All([user["token"], user["firebaseToken"], session["sessionToken"], "the-push-token", "the-device-id"],
            secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task AMoveToANewIdNeedsTheCurrentOneAndEndsEveryTokenOfBefore()
    {
        // Both ids reach the server through Move, which needs the current one as well as a valid
        // access token.
        const string earlier = "an id that others may know", next = "0123456789abcdef0123456789abcdef";
        var user = await SignIn(earlier);
        var renewed = await Renew("token", user["uid"], user["token"]);
        var session = await OpenSession(user["firebaseToken"]);

        Assert.Equal(Forbidden, (await Move(user["uid"], renewed["token"], current: "a guess", next)).Status);
        // A wrong guess must leave the earlier id in force, so it still signs in here.
        Assert.Equal(OK, (await SignIn(earlier)).Status);
        var moved = await Move(user["uid"], renewed["token"], earlier, next);

        // The move ends tokens straight away, with no grace: those of the sign-in, the renewed one
        // and the open session. The second move fails on its token before its ids count, hence
        // Unauthorized.
        Answer[] refused =
        [
            await Renew("token", user["uid"], user["token"]),
            await Renew("token", user["uid"], renewed["token"]),
            await Upload(user["uid"], renewed["token"]),
            await OpenSession(user["firebaseToken"]),
            await Get("cloud/api/v1/documents/notes", Bearer(session["sessionToken"])),
            await Move(user["uid"], renewed["token"], earlier, "fedcba9876543210fedcba9876543210"),
        ];
        Assert.All(refused, answer => Assert.Equal(Unauthorized, answer.Status));
        Assert.Equal(Forbidden, (await SignIn(earlier)).Status);
        // With a valid new token the earlier id is still no proof, and the answer is Forbidden
        // instead of Unauthorized.
        Assert.Equal(Forbidden, (await Move(user["uid"], moved["token"], earlier, "fedcba9876543210fedcba9876543210")).Status);

        Assert.Equal(user["uid"], (await OpenSession(moved["firebaseToken"]))["uid"]);
        Assert.Equal(OK, (await Upload(user["uid"], moved["token"])).Status);
        Assert.Equal(user["uid"], (await SignIn(next))["uid"]);
    }

    /// <summary>A client that can choose its address from a range gets one limit for the range.</summary>
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.2", true)]
    [InlineData("127.0.0.1", "127.255.255.254", true)]
    [InlineData("127.0.0.1", "::1", true)]
    [InlineData("::1", "::ffff:127.9.9.9", true)]
    [InlineData("198.51.100.1", "::ffff:198.51.100.1", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:ffff", true)]
    [InlineData("198.51.100.1", "198.51.100.2", false)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("127.0.0.1", "198.51.100.1", false)]
    public async Task SignInsAreLimitedByTheRangeThatAClientCanPickItsAddressFrom(string first, string second, bool oneClient)
    {
        // With one sign-in a minute, the second request is refused only if the server counts both
        // addresses as one client.
        Restart(Options with
        {
            SignInsPerMinute = 1,
            Intercept = (http, next) =>
            {
                // The connection's address is replaced by the one in the header before the server
                // sees the request. The scheme is set to https because other machines are turned
                // away without it.
                http.Connection.RemoteIpAddress = IPAddress.Parse(http.Request.Headers["X-FROM"].ToString());
                http.Request.Scheme = "https";
                return next(http);
            },
        });

        // Loopback addresses count as one client, an IPv4 address written in IPv6 form counts as
        // the IPv4 one, and IPv6 addresses are grouped by their first 64 bits. The two secrets
        // differ, so the limit cannot come from the device.
        Assert.Equal(OK, (await Post("auth/api/v1/tokens/provider/secret", """{"secret":"a"}""", App, ("X-FROM", first))).Status);
        Assert.Equal(oneClient ? TooManyRequests : OK,
            (await Post("auth/api/v1/tokens/provider/secret", """{"secret":"b"}""", App, ("X-FROM", second))).Status);
    }

    /// <summary>
    /// The ids are put into the JSON unescaped, so they must not contain quotes or backslashes.
    /// </summary>
    private Task<Answer> Move(string uid, string token, string current, string next) => Post("auth/api/v1/renewals/secret",
        $$"""{"secret":"{{next}}","current":"{{current}}"}""", App, ("X-UID", uid), ("X-ACCESS-TOKEN", token));

    /// <summary>
    /// The last part of the path chooses the answer: "token" brings a new access token, "firebase"
    /// a new firebase token.
    /// </summary>
    private Task<Answer> Renew(string what, string uid, string token) =>
        Post("auth/api/v1/renewals/" + what, null, App, ("X-UID", uid), ("X-ACCESS-TOKEN", token));

    /// <summary>
    /// The user id travels in the body here, not in a header, and must belong to the token.
    /// TheDeviceIsStoredButNoSecretIs searches the stored files for these very texts.
    /// </summary>
    private Task<Answer> Upload(string uid, string token) => Post("device/api/v1/devices",
        $$"""
        {"deviceId":"the-device-id","androidId":"the-device-id","uid":"{{uid}}",
         "deviceToken":"the-push-token","model":"Pocket Nine"}
        """,
        App, ("X-ACCESS-TOKEN", token));
}
