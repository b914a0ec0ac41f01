using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tarnel.Server;

/// <summary>
/// The server on its own: <c>--urls</c>, <c>--data FOLDER</c>, <c>--content FOLDER</c>, <c>--sign-ins-per-minute N</c>
/// and Kestrel's settings.
/// </summary>
internal static class Program
{
    /// <summary>Plenty for the players behind one address, and too few to create users by the thousand.</summary>
    private const int SignInsPerMinute = 20;

    private const string LeftAsItIs = "It is left as it is: restore it from a backup, or move it away to start anew.";

    private static async Task<int> Main(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.WebHost.UseKestrelHttpsConfiguration();
        // A flood would otherwise write one line for every connection turned away beyond the server's bound.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error)
            .AddSimpleConsole(console => console.SingleLine = true);

        int signInsPerMinute = SignInsPerMinute;
        if (builder.Configuration["sign-ins-per-minute"] is { } signIns
            && !(int.TryParse(signIns, CultureInfo.InvariantCulture, out signInsPerMinute) && signInsPerMinute > 0))
            return Stop($"--sign-ins-per-minute must be a whole number above 0, not {signIns}.");

        string localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new ServerOptions(
            builder.Configuration["data"] ?? Path.Combine(localData, "TarnelServer"),
            builder.Configuration["content"] ?? ServerOptions.ShippedContentFolder)
        {
            SignInsPerMinute = signInsPerMinute,
        };

        WebApplication app;
        try
        {
            // Checked before anything opens the database, which would follow the link.
            Database.RefuseLinks(Database.FilesOf(options.DatabaseFile));

            // The users' documents are in the database, so an operator decides what becomes of a damaged one.
            if (Database.IsDamaged(options.DatabaseFile))
                return Stop($"{options.DatabaseFile} is damaged. {LeftAsItIs}");
            app = ServerApp.Build(builder, options);
        }
        catch (SqliteException failure)
        {
            return Stop($"{options.DatabaseFile} cannot be opened: {failure.Message}");
        }
        catch (IOException failure)
        {
            return Stop(failure.Message);
        }

        await using (app)
        {
            app.Use(StopWhenDamaged(app, options.DatabaseFile));
            app.Logger.LogInformation("Data in {Data}, level files from {Content}", options.DataFolder, options.ContentFolder);
            await app.RunAsync();
        }

        return Environment.ExitCode;
    }

    /// <summary>Damage found while serving would fail every request after it, so the server stops and says why.</summary>
    private static Func<HttpContext, RequestDelegate, Task> StopWhenDamaged(WebApplication app, string file) => async (http, next) =>
    {
        try
        {
            await next(http);
        }
        catch (SqliteException failure) when (Database.IsDamage(failure))
        {
            app.Logger.LogCritical("{File} is damaged, so the server stops. {LeftAsItIs}", file, LeftAsItIs);
            app.Lifetime.StopApplication();
            Environment.ExitCode = 1;
            if (!http.Response.HasStarted)
                http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    };

    private static int Stop(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
