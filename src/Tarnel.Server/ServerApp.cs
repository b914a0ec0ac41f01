using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.FileProviders;
using Tarnel.Server.Accounts;
using Tarnel.Server.Delivery;
using Tarnel.Server.Documents;

namespace Tarnel.Server;

/// <summary>Puts the server together, the same whether it runs alone or inside the game.</summary>
internal static class ServerApp
{
    public const int MaxBodyBytes = 256 * 1024;

    /// <summary>The connections held at once unless the options say otherwise; see <see cref="ServerOptions.MaxConnections"/>.</summary>
    public static readonly int MaxConnections = (int)Math.Min(1000, OpenFileLimit() / 2);

    public static WebApplication Build(WebApplicationBuilder builder, ServerOptions options)
    {
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = options.MaxConnections;

            // A connection that holds a header back, or sits idle, gives its place up to another.
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(30);
        });
        CreatePrivateFolder(options.DataFolder);
        builder.Services.AddSingleton(_ => new Database(options.DatabaseFile));
        builder.Services.AddSingleton(_ => new SignInLimiter(options.SignInsPerMinute));

        var app = builder.Build();
        var database = app.Services.GetRequiredService<Database>();
        var tokens = new TokenStore(database, options.Clock);

        if (options.Intercept is { } intercept)
            app.Use(intercept);
        app.Use(AnswerRefusals);
        if (options.LaunchKey is { } launchKey)
            app.Use(RequireLaunchKey(launchKey));
        app.Use(RequireHttpsOrLoopback);
        app.Use(app.Services.GetRequiredService<SignInLimiter>().Apply);
        DeliverLevelFiles(app, options.ContentFolder);

        new AccountEndpoints(database, new UserStore(database, options.Clock), tokens, options.AppId).Map(app);
        new DocumentEndpoints(database, new DocumentStore(database), tokens).Map(app);
        var remoteValues = new RemoteValues(options.RemoteValuesFile, options.ContentFolder);
        app.MapGet("/config/api/v1/values", http => http.Answer(ReadRemoteValues(remoteValues, app.Logger)));
        return app;
    }

    /// <summary>A file that cannot be read is the operator's to mend: one line says which, and games keep their values.</summary>
    private static JsonObject ReadRemoteValues(RemoteValues remoteValues, ILogger log)
    {
        try
        {
            return remoteValues.Read();
        }
        catch (InvalidDataException failure)
        {
            log.LogError("{Failure} Remote values are not served until it is mended.", failure.Message);
            throw Refusal.Unavailable("The remote values cannot be read.");
        }
    }

    /// <summary>The limit of open files in force for the process; none on Windows.</summary>
    private static ulong OpenFileLimit()
    {
        if (OperatingSystem.IsWindows())
            return ulong.MaxValue;

        // The number of that limit: RLIMIT_NOFILE on Linux, and on macOS and the BSDs.
        int openFiles = OperatingSystem.IsLinux() ? 7 : 8;
        return getrlimit(openFiles, out var limit) == 0 ? limit.Current : ulong.MaxValue;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out ResourceLimit limit);

    private struct ResourceLimit
    {
        public ulong Current, Maximum;
    }

    private static void CreatePrivateFolder(string path)
    {
        var folder = Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    }

    private static Func<HttpContext, RequestDelegate, Task> RequireLaunchKey(string launchKey)
    {
        byte[] expected = Encoding.UTF8.GetBytes(launchKey);
        return (http, next) =>
            CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(http.Request.Headers[ServerOptions.LaunchKeyHeader].ToString()), expected)
                ? next(http)
                : throw Refusal.Unauthorized("This server answers only the program that started it.");
    }

    private static async Task AnswerRefusals(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (BadHttpRequestException refusal) when (!http.Response.HasStarted)
        {
            http.Response.StatusCode = refusal.StatusCode;
            await http.Response.WriteAsJsonAsync(new { error = refusal.Message });
        }
    }

    private static Task RequireHttpsOrLoopback(HttpContext http, RequestDelegate next) =>
        http.Request.IsHttps || (http.Connection.RemoteIpAddress is { } peer && IPAddress.IsLoopback(peer))
            ? next(http)
            : throw Refusal.Forbidden("Plain HTTP is accepted from this machine only.");

    private static void DeliverLevelFiles(WebApplication app, string folder)
    {
        if (!Directory.Exists(folder))
        {
            app.Logger.LogWarning("No level files are delivered: {Folder} does not exist", folder);
            return;
        }

        // A file's address never ends in "/", and the file provider throws on one that names a file as a folder.
        app.Use((http, next) => http.Request.Path.StartsWithSegments("/content") && http.Request.Path.Value!.EndsWith('/')
            ? throw Refusal.NotFound("There is no such level file.")
            : next(http));
        app.UseStaticFiles(new StaticFileOptions
        {
            RequestPath = "/content",
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(folder)),
            ServeUnknownFileTypes = true,
            DefaultContentType = "application/octet-stream",
        });
    }
}
