namespace Tarnel.Server;

/// <summary>The server on its own: <c>--urls</c>, <c>--data FOLDER</c>, <c>--content FOLDER</c> and Kestrel's settings.</summary>
internal static class Program
{
    private static async Task Main(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        string localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new ServerOptions(
            builder.Configuration["data"] ?? Path.Combine(localData, "TarnelServer"),
            builder.Configuration["content"] ?? ServerOptions.ShippedContentFolder);

        await using var app = ServerApp.Build(builder, options);
        app.Logger.LogInformation("Data in {Data}, level files from {Content}", options.DataFolder, options.ContentFolder);
        await app.RunAsync();
    }
}
