using System.Security.Cryptography;
using Tarnel.Desktop.Launch;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Game.Debug.Panel;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.GameServices.Ads.House;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Platform;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Ads.House;
using Tarnel.Platform.Attribution;
using Tarnel.Platform.Cloud;
using Tarnel.Platform.Cloud.Analytics;
using Tarnel.Platform.Consent;
using Tarnel.Platform.DebugPanel;
using Tarnel.Platform.Device;
using Tarnel.Platform.Reports;
using Tarnel.Platform.Review;
using Tarnel.Platform.Shell;
using Tarnel.Platform.Social;
using Tarnel.Platform.Store;
using Tarnel.Server;

namespace Tarnel.Desktop;

/// <summary>The one place that makes a bare run into the game, for the window and for headless play alike.</summary>
public static class GameWiring
{
    /// <summary>Gives the run the platform's services.</summary>
    public static void AddServices(GameRun run, GameSetup setup)
    {
        var services = run.Services;
        services.Add<IShell>(setup.Shell);
        if (setup.Network is { } network)
            services.Add(network);

        AddCloud(run, setup);
        AddReports(services);
        services.Add<IAds>(new HouseAds(new HouseAdScreens()));
        services.Add<IReview>(new DesktopReview(ReviewOverlay.Show));
        services.Add<IStore>(new TestStore(new(run.Settings.Data), PurchaseSheet.Show));
        services.Add<IBidder>(new HouseBidder());
        services.Add<IDebugPanel>(new DesktopDebugPanel(DebugPanel.Create));
    }

    /// <summary>Starts the game in the current run, which has its services.</summary>
    public static void StartGame() => GameEntry.Start();

    private static void AddCloud(GameRun run, GameSetup setup)
    {
        var (services, data) = (run.Services, new PlatformDataPaths(run.Settings.Data));
        if (setup is { Server: { } other, ServerSocket: { } file })
            services.Add(new OriginSocket(other, file));
        else if (setup.Server is { Scheme: "http" } plain)
        {
            Log.Warning($"{plain} is plain http, which the game takes only within this computer. While no server listens "
                + "on that port, another account on the computer can take it and answer in its place: a server that others "
                + "share is reached over https.");
        }

        var server = services.Add(new ServerAddress(setup.Server ?? StartServer(run, setup)));
        // The tokens are the computer's, like the device id: a copy of the data folder alone cannot sign in as the player.
        // Those that an earlier version protected with the data folder's key no longer read, so the device signs in anew.
        var secrets = services.Add<ISecretKeeper>(DeviceKeys(run));
        var storedId = new StoredDeviceId(secrets, Path.Join(run.Settings.DeviceFolder, "Device.json"),
            new DataFolderId(new SecretKeeper(data.Keys), data.OldDeviceId));
        services.Add<IDevice>(setup.Device?.Invoke(storedId) ?? new DesktopDevice(setup.Shell, storedId));
        services.Add<IConsent>(new DesktopConsent(data));
        services.Add<ICrashReporter>(new CrashReporter(JsonLinesLog.Named("crashes")));
        services.Add<ICloud>(new ServerCloud(server, data, secrets));
    }

    /// <summary>
    /// The key of the device id and of the tokens, in the computer's place; on Windows the system's own protection guards
    /// it too. A place that is not the player's own stops the launch: what is in it could be another account's player.
    /// </summary>
    /// <exception cref="LaunchException">Another account owns or may change the computer's place.</exception>
    private static SecretKeeper DeviceKeys(GameRun run)
    {
        string folder = run.Settings.DeviceFolder;
        DataFolderLock.RequireOwnPlace(folder);
        try
        {
            DataFolder.PrepareOwn(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{folder} cannot hold the device id: {failure.Message}");
        }

        return new SecretKeeper(Path.Join(folder, "Keys"));
    }

    private static void AddReports(Services services)
    {
        services.Add<ICloudAnalytics>(new FileCloudAnalytics(Report(FileCloudAnalytics.ReportName)));
        services.Add<IAttribution>(new FileAttribution(Report(FileAttribution.ReportName)));
        services.Add<ISocial>(new FileSocial(Report(FileSocial.ReportName)));

        static ConsentedLog Report(string name) => new(JsonLinesLog.Named(name), Services.Get<IConsent>());
    }

    private static Uri StartServer(GameRun run, GameSetup setup)
    {
        var settings = run.Settings;
        var options = new ServerOptions(EmbeddedServer.FolderIn(settings.DataFolder), ServerOptions.ShippedContentFolder)
        {
            Clock = settings.Clock,
        };

        // Where the server has a socket file, only this account can reach it; the key still keeps out programs of this
        // account that cannot look into the game. Any account can reach a loopback port, and the key keeps them all out.
        string launchKey = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var server = new EmbeddedServer(
            setup.ConfigureServer(options) with { LaunchKey = launchKey },
            error => settings.Log(new LogEntry(LogSeverity.Error, error)));
        run.Services.Add(new OriginKey(server.Address, ServerOptions.LaunchKeyHeader, launchKey));
        if (server.SocketFile is { } file)
            run.Services.Add(new OriginSocket(server.Address, file));

        // Once the server is known to have failed, the game plays on as it does without a network, and sends nothing.
        // Requests sent before that, while it was starting, reached the server's socket, which no other program can
        // take from it, and were closed unread.
        run.Services.Add<INetwork>(new EmbeddedServerNetwork(server, setup.Network));
        return run.Services.Add(server).Address;
    }
}
