/*
 * Tests what the server hands out: the operator's remote values and the files of the content
 * folder. The values also announce the level configurations, each by a path with a generation
 * number, which Announced reads and the tests then download. Tests change files on disk while the
 * server runs, and use Restart only where its options have to differ. Failures the operator should
 * see are taken from the Errors queue.
 */
using System.Net;
using System.Text.Json.Nodes;
using static System.Net.HttpStatusCode;

namespace Tarnel.Server.Tests;

public sealed class DeliveryTests : ServerTest
{
    private const string Values = "config/api/v1/values";

    [Fact]
    public async Task TheOperatorsEditsAreServedAsTextWithoutARestart()
    {
        // The file starts with its entries commented out, so it is valid but yields no values.
        Assert.Empty((await Get(Values)).Data!.AsObject());

        string template = File.ReadAllText(Options.RemoteValuesFile);
        // Uncomments max_lives and puts three more entries before it on the same line. The rest of
        // that line, with the value 3, stays as it is.
        File.WriteAllText(Options.RemoteValuesFile,
            template.Replace("// \"max_lives\"", """ "on": true, "name": "Zoe", "chest": { "open_level": 2 }, "max_lives" """));
        var values = await Get(Values);

        // Numbers, booleans and objects all arrive as strings, an object as compact JSON.
        Assert.Equal(["3", "true", "Zoe", """{"open_level":2}"""],
            [values["max_lives"], values["on"], values["name"], values["chest"]]);
    }

    /// <summary>The operator's file broken, holding no object, or a folder in its place.</summary>
    [Theory]
    [InlineData("""{ "max_lives": """)]
    [InlineData("[3]")]
    [InlineData(null)]
    public async Task AnOperatorFileThatCannotBeReadIsNamedInOneLineAndTheFetchIsPutOff(string? text)
    {
        // One fetch is made while the file is still whole, so the refusal below shows that the
        // server does not fall back on values it read earlier.
        await Get(Values);
        // The file has to go first, because a folder cannot be created under the same name.
        File.Delete(Options.RemoteValuesFile);
        if (text is null)
            Directory.CreateDirectory(Options.RemoteValuesFile);
        else
            File.WriteAllText(Options.RemoteValuesFile, text);

        Assert.Equal(ServiceUnavailable, (await Get(Values)).Status);
        Assert.True(Errors.TryDequeue(out string? error));
        Assert.StartsWith(Options.RemoteValuesFile + " cannot be read: ", error);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public async Task AnnouncedLevelConfigurationsDownloadAndChangeGenerationWithTheirContent()
    {
        string[] types = ["main", "match", "challenge", "events", "coin"];
        foreach (string type in types)
            WriteContent($"level_config/{type}.release.json", type);
        // Only coin gets a debug file. For the other types the debug entry must lead to the
        // release content.
        WriteContent("level_config/coin.debug.json", "coin for testers");
        var before = await Announced();

        foreach (string type in types)
        {
            Assert.Matches($@"^level_config/{type}\.release\.json\?generation=\d+$", before[type]);
            Assert.Equal(type, (await Get("content/" + before[type])).Text);
            Assert.Equal(type == "coin" ? "coin for testers" : type, (await Get("content/" + before[type + "_debug"])).Text);
        }

        WriteContent("level_config/match.release.json", "another map");
        var after = await Announced();
        // The debug entry of match changes too, because it serves the release file. Unchanged
        // content must keep its generation, or clients would download it again for nothing.
        Assert.Equal(["match", "match_debug"], before.Keys.Where(key => before[key] != after[key]));
    }

    [Theory]
    [InlineData("content/../secret.txt")]
    [InlineData("content/%2e%2e/secret.txt")]
    [InlineData("content/..%2fsecret.txt")]
    [InlineData("content/..%5csecret.txt")]
    [InlineData("content/maps/../../data/tarnel.db")]
    [InlineData("content/{root}/secret.txt")]
    [InlineData("content/maps/")]
    [InlineData("content/maps/town/")]
    [InlineData("content/maps/town//")]
    public async Task NoPathLeavesTheContentFolder(string path)
    {
        WriteContent("maps/town", "a map");
        // This file really exists just outside the content folder, so NotFound means that the path
        // was refused and not that there was nothing to find.
        WriteContent("../secret.txt", "secret");

        // A good path is fetched first, to show that the folder is being served and that the
        // generation in the query does not affect the lookup.
        Assert.Equal("a map", (await Get("content/maps/town?generation=9")).Text);
        Assert.Equal(NotFound, (await Get(path.Replace("{root}", Root.Replace('\\', '/')))).Status);
    }

    [Theory]
    [InlineData("http", Forbidden)]
    [InlineData("https", OK)]
    public async Task AnotherMachineMustUseHttps(string scheme, HttpStatusCode expected)
    {
        Restart(Options with
        {
            Intercept = (http, next) =>
            {
                // Requests in a test come from the same machine, so the connection is given an
                // outside address for the rule on https to apply.
                http.Connection.RemoteIpAddress = IPAddress.Parse("192.0.2.7");
                http.Request.Scheme = scheme;
                return next(http);
            },
        });

        Assert.Equal(expected, (await SignIn("device")).Status);
    }

    [Fact]
    public async Task AServerThatCannotStartSaysWhyAndKeepsNobodyWaiting()
    {
        var blocked = new ServerOptions(Path.Combine(Root, "blocked"), Options.ContentFolder);
        // A folder in place of the database file makes opening it fail, whatever rights the test
        // runs with.
        Directory.CreateDirectory(blocked.DatabaseFile);
        Restart(blocked);

        // The request must fail as a connection error instead of hanging on a server that never
        // came up.
        await Assert.ThrowsAsync<HttpRequestException>(() => Get(Values));
        Assert.True(Errors.TryDequeue(out string? error));
        Assert.Contains("unable to open database file", error);
    }

    /// <summary>
    /// The value is itself a string of JSON, so it is parsed a second time to get from type names
    /// to paths.
    /// </summary>
    private async Task<Dictionary<string, string>> Announced() => JsonNode.Parse((await Get(Values))["qv_types_level_config"])!
        .AsObject().ToDictionary(entry => entry.Key, entry => entry.Value!.ToString());

    /// <summary>
    /// Creates missing folders and overwrites an existing file. The path is relative to the content
    /// folder and may lead out of it, as "../secret.txt" does.
    /// </summary>
    private void WriteContent(string path, string text)
    {
        string file = Path.Combine(Options.ContentFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
