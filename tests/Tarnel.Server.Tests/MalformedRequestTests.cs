using System.Text;
using static System.Net.HttpStatusCode;

namespace Tarnel.Server.Tests;

public sealed class MalformedRequestTests : ServerTest
{
    private const string Documents = "cloud/api/v1/documents/";

    /// <summary>Bodies whose JSON is sound but whose bytes are not UTF-8: a lone continuation, a cut sequence, an overlong slash.</summary>
    public static TheoryData<string, string> BrokenUtf8 => new()
    {
        { "sign-in", """{"secret":"dev<80>ice"}""" },
        { "merge", """{"co<c3>in":5}""" },
        { "merge", """{"maps":{"a<e2><82>":{"pass":1}}}""" },
        { "merge", """{"name":"<c0><af>"}""" },
        { "replace", """{"name":"<ed><a0><80>"}""" },
        { "upload", """{"uid":"{uid}","deviceToken":"push","model":"Pocket<ff>"}""" },
    };

    [Theory]
    [MemberData(nameof(BrokenUtf8))]
    public async Task ABodyThatIsNotUtf8IsRefusedAndChangesNothing(string call, string body)
    {
        var user = await SignIn("device");
        var session = await OpenSession(user["firebaseToken"]);
        string document = Documents + "qv_users/" + session["uid"];
        await Post(document + "/merge", """{"coin":1}""", Bearer(session["sessionToken"]));

        byte[] bytes = Bytes(body.Replace("{uid}", user["uid"]));
        var answer = call switch
        {
            "sign-in" => await PostBytes("auth/api/v1/tokens/provider/secret", bytes, ("X-APP-ID", "tarnel")),
            "upload" => await PostBytes("device/api/v1/devices", bytes, ("X-APP-ID", "tarnel"), ("X-ACCESS-TOKEN", user["token"])),
            _ => await PostBytes($"{document}/{call}", bytes, Bearer(session["sessionToken"])),
        };

        Assert.Equal(BadRequest, answer.Status);
        Assert.Equal("""{"coin":1}""", (await Get(document, Bearer(session["sessionToken"]))).Data!.ToJsonString());
        Assert.Equal("2", (await SignIn("another device"))["uidInt"]);
    }

    /// <summary>The text with each "&lt;xx&gt;" turned into the byte that it names.</summary>
    private static byte[] Bytes(string text)
    {
        var bytes = new List<byte>();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text.IndexOf('>', i) == i + 3)
            {
                bytes.Add(Convert.FromHexString(text.AsSpan(i + 1, 2))[0]);
                i += 3;
            }
            else
            {
                bytes.AddRange(Encoding.UTF8.GetBytes(text[i].ToString()));
            }
        }

        return [.. bytes];
    }
}
