using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.FileProviders;

namespace Tarnel.Server;

/// <summary>Puts the server together, the same whether it runs alone or inside the game.</summary>
internal static class ServerApp
{
    public const int MaxBodyBytes = 256 * 1024;

    /// <summary>The rate limit of the calls that sign in, and so may create a user.</summary>
    public const string SignInPolicy = "sign-in";

    public static WebApplication Build(WebApplicationBuilder builder, ServerOptions options)
    {
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        CreatePrivateFolder(options.DataFolder);
        builder.Services.AddSingleton(_ => new Database(options.DatabaseFile));
        builder.Services.AddRateLimiter(limits => LimitSignIns(limits, options.SignInsPerMinute));

        var app = builder.Build();
        var database = app.Services.GetRequiredService<Database>();
        var tokens = new TokenStore(database, options.Clock);

        if (options.Intercept is { } intercept)
            app.Use(intercept);
        app.Use(AnswerRefusals);
        if (options.LaunchKey is { } launchKey)
            app.Use(RequireLaunchKey(launchKey));
        app.Use(RequireHttpsOrLoopback);
        app.UseRateLimiter();
        DeliverLevelFiles(app, options.ContentFolder);

        new AccountEndpoints(new UserStore(database, options.Clock), tokens, options.AppId).Map(app);
        new DocumentEndpoints(new DocumentStore(database), tokens).Map(app);
        var remoteValues = new RemoteValues(options.RemoteValuesFile, options.ContentFolder);
        app.MapGet("/config/api/v1/values", http => http.Answer(remoteValues.Read()));
        return app;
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

    /// <summary>
    /// Limits each client address, as the connection gives it: a forwarding header would let a client choose its own.
    /// An IPv6 client is limited by its network, since it can pick any address in it.
    /// </summary>
    private static void LimitSignIns(RateLimiterOptions limits, int? perMinute)
    {
        limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limits.AddPolicy(SignInPolicy, http => perMinute is { } permits
            ? RateLimitPartition.GetFixedWindowLimiter(ClientOf(http), _ => new FixedWindowRateLimiterOptions
            {
                PermitLimit = permits,
                Window = TimeSpan.FromMinutes(1),
                QueueLimit = 0,
            })
            : RateLimitPartition.GetNoLimiter(""));
        limits.OnRejected = (rejected, _) =>
        {
            var response = rejected.HttpContext.Response;
            if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
                response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
            return new ValueTask(response.WriteAsJsonAsync(new { error = "Too many sign-ins from this address. Try again later." }));
        };
    }

    private static string ClientOf(HttpContext http)
    {
        if (http.Connection.RemoteIpAddress is not { } address)
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        return address.AddressFamily == AddressFamily.InterNetworkV6
            ? Convert.ToHexString(address.GetAddressBytes(), 0, 8)
            : address.ToString();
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
