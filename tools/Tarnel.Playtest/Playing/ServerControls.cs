using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Tarnel.Engine.Storage;
using Tarnel.Server;

namespace Tarnel.Playtest;

public enum ServerFault
{
    None,

    /// <summary>Every connection breaks without an answer.</summary>
    Down,

    /// <summary>Requests hang until the fault is lifted. Switch <see cref="HeadlessHost.WaitsForBackgroundWork"/> off.</summary>
    Slow,

    /// <summary>Every request is answered with status 200 and <see cref="ServerControls.Rubbish"/>.</summary>
    Rubbish,

    /// <summary>Every answer begins well, and its connection drops in the middle of the body.</summary>
    CutShort,

    /// <summary>Every request is carried out, and the connection drops before its answer.</summary>
    AnswerLost,
}

public sealed record ServerRequest(string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>
/// A test's hand on the real server inside a <see cref="HeadlessGame"/>. Like the server's users and documents, what
/// is set here lasts from launch to launch.
/// </summary>
public sealed class ServerControls
{
    private readonly Dictionary<string, object> _remoteValues = [];
    private readonly ConcurrentQueue<ServerRequest> _requests = new();
    private string? _remoteValuesFile;

    public ServerFault Fault { get; set; }

    /// <summary>The fault strikes only the requests whose path contains this.</summary>
    public string FaultyPath { get; set; } = "";

    public string Rubbish { get; set; } = "<html>Welcome to the hotel's network</html>";

    /// <summary>Every request that arrived since <see cref="ForgetRequests"/>, answered or not.</summary>
    public IEnumerable<ServerRequest> Requests => _requests;

    /// <summary>How many of the requests have a path that contains this.</summary>
    public int Count(string path) => _requests.Count(request => request.Path.Contains(path));

    public void ForgetRequests() => _requests.Clear();

    /// <summary>
    /// Sets a number, flag, text or object as an operator would. A game that has fetched before sees it when its values
    /// are 12 hours old.
    /// </summary>
    public void SetRemoteValue(string key, object value)
    {
        _remoteValues[key] = value;
        WriteRemoteValues();
    }

    internal ServerOptions Attach(ServerOptions options)
    {
        _remoteValuesFile = options.RemoteValuesFile;
        WriteRemoteValues();
        return options with { Intercept = Intercept };
    }

    private void WriteRemoteValues()
    {
        if (_remoteValuesFile is not null && _remoteValues.Count > 0)
            AtomicFile.WriteText(_remoteValuesFile, JsonConvert.SerializeObject(_remoteValues));
    }

    private async Task Intercept(HttpContext http, RequestDelegate answer)
    {
        var request = await Record(http.Request);
        var isStruck = request.Path.Contains(FaultyPath);
        while (isStruck && Fault == ServerFault.Slow)
            await Task.Delay(5, http.RequestAborted);

        if (isStruck && Fault == ServerFault.Down)
            http.Abort();
        else if (isStruck && Fault == ServerFault.Rubbish)
            await http.Response.WriteAsync(Rubbish);
        else if (isStruck && Fault == ServerFault.CutShort)
            await AnswerHalf(http);
        else if (isStruck && Fault == ServerFault.AnswerLost)
            await AnswerNobody(http, answer);
        else
            await answer(http);
    }

    private async Task AnswerHalf(HttpContext http)
    {
        http.Response.ContentLength = 2 * Rubbish.Length;
        await http.Response.WriteAsync(Rubbish);
        await http.Response.Body.FlushAsync();
        http.Abort();
    }

    private static async Task AnswerNobody(HttpContext http, RequestDelegate answer)
    {
        http.Response.Body = Stream.Null;
        await answer(http);
        http.Abort();
    }

    private async Task<ServerRequest> Record(HttpRequest http)
    {
        var body = new MemoryStream();
        await http.Body.CopyToAsync(body);
        body.Position = 0;
        http.Body = body;

        var headers = http.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        var request = new ServerRequest(http.Path + http.QueryString, headers, Encoding.UTF8.GetString(body.ToArray()));
        _requests.Enqueue(request);
        return request;
    }
}
