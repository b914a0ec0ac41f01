using static System.Net.HttpStatusCode;

namespace Tarnel.Server.Tests;

public sealed class DocumentTests : ServerTest
{
    private const string Documents = "cloud/api/v1/documents/";

    [Theory]
    [InlineData("merge", """{"coin":5,"maps":{"a":{"pass":2,"coins":1},"b":{"pass":1}},"list":null,"name":"Zoe"}""")]
    [InlineData("update", """{"coin":5,"maps":{"a":{"pass":2}},"list":null,"name":"Zoe"}""")]
    [InlineData("replace", """{"maps":{"a":{"pass":2}},"list":null,"name":"Zoe"}""")]
    public async Task AWriteKeepsWhatItsKindPromises(string kind, string expected)
    {
        var (document, ann) = await Player("ann");
        await Post(document + "/merge", """{"coin":5,"maps":{"a":{"pass":1,"coins":1},"b":{"pass":1}},"list":[1]}""", ann);
        await Post($"{document}/{kind}", """{"maps":{"a":{"pass":2}},"list":null,"name":"Zoe"}""", ann);
        Restart();

        Assert.Equal(expected, (await Get(document, ann)).Data!.ToJsonString());
    }

    [Fact]
    public async Task AMissingDocumentReadsAsNothingAndCannotBeUpdated()
    {
        var (document, ann) = await Player("ann");

        Assert.Equal(NotFound, (await Post(document + "/update", """{"coin":1}""", ann)).Status);
        Assert.Null((await Get(document, ann)).Data);
    }

    [Fact]
    public async Task NobodyReachesAnotherUsersDocuments()
    {
        var (annsDocument, ann) = await Player("ann");
        var (_, bob) = await Player("bob");
        await Post(annsDocument + "/merge", """{"coin":5}""", ann);
        string annsNote = Documents + "notes/" + (await Post(Documents + "notes", """{"text":"mine"}""", ann))["id"];

        Assert.Equal(Forbidden, (await Get(annsDocument, bob)).Status);
        string[] writes = [annsDocument + "/merge", annsDocument + "/update", annsDocument + "/replace", Documents + "qv_users"];
        foreach (string write in writes)
            Assert.Equal(Forbidden, (await Post(write, """{"coin":0}""", bob)).Status);
        Assert.Null((await Get(annsNote, bob)).Data);
        Assert.Empty((await Get(Documents + "qv_users", bob)).Data!.AsArray());
        await Post(annsNote + "/replace", """{"text":"taken"}""", bob);

        Assert.Equal("5", (await Get(annsDocument, ann))["coin"]);
        Assert.Equal("""[{"text":"mine"}]""", (await Get(Documents + "notes", ann)).Data!.ToJsonString());
    }

    [Fact]
    public async Task ARefusedWriteChangesNothing()
    {
        var (document, ann) = await Player("ann");
        string filler = new('x', 150_000);
        await Post(document + "/merge", $$"""{"coin":5,"a":"{{filler}}"}""", ann);

        Assert.Equal(BadRequest, (await Post(document + "/replace", """{"coin":0,""", ann)).Status);
        Assert.Equal(BadRequest, (await Post(document + "/replace", "[0]", ann)).Status);
        Assert.Equal(Unauthorized, (await Post(document + "/replace", """{"coin":0}""", Bearer("wrong"))).Status);
        Assert.Equal(RequestEntityTooLarge, (await Post(document + "/replace", $$"""{"a":"{{filler}}{{filler}}"}""", ann)).Status);
        Assert.Equal(RequestEntityTooLarge, (await Post(document + "/merge", $$"""{"coin":0,"b":"{{filler}}"}""", ann)).Status);

        Assert.Equal("5", (await Get(document, ann))["coin"]);
    }

    [Fact]
    public async Task MergesSideBySideLoseNoField()
    {
        var (document, ann) = await Player("ann");

        await Task.WhenAll(Enumerable.Range(0, 40).Select(i => Post(document + "/merge", $$"""{"field{{i}}":1}""", ann)));

        Assert.Equal(40, (await Get(document, ann)).Data!.AsObject().Count);
    }

    [Fact]
    public async Task AUserCannotFillTheDiskWithDocuments()
    {
        var (_, ann) = await Player("ann");
        for (int i = 0; i < 100; i++)
            await Post($"{Documents}notes/{i}/replace", "{}", ann);

        Assert.Equal(Forbidden, (await Post(Documents + "notes", "{}", ann)).Status);
        Assert.Equal(OK, (await Post(Documents + "notes/7/merge", """{"text":"still writable"}""", ann)).Status);
    }

    private async Task<(string Document, (string, string) Header)> Player(string device)
    {
        var session = await OpenSession((await SignIn(device))["firebaseToken"]);
        return (Documents + "qv_users/" + session["uid"], Bearer(session["sessionToken"]));
    }
}
