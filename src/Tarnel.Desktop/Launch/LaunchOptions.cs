using System.CommandLine;
using System.CommandLine.Parsing;
using Tarnel.Platform;
using Tarnel.Platform.Cloud;

namespace Tarnel.Desktop.Launch;

/// <summary>What the command line says about a launch.</summary>
/// <param name="DataFolder">A full path without a trailing separator.</param>
/// <param name="Server">The server to play against, or null for the one inside the program.</param>
public sealed record LaunchOptions(string DataFolder, Uri? Server)
{
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnel");

    /// <summary>Gives a command the options, and an action that returns the exit code.</summary>
    public static void Bind(Command command, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for progress, settings and downloaded maps.",
            DefaultValueFactory = _ => UsualDataFolder,
            CustomParser = ParseFolder,
        };
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = "Play against this server in place of the built-in one.",
            CustomParser = ParseServer,
        };
        command.Add(dataFolder);
        command.Add(server);
        command.SetAction(parsed => launch(new LaunchOptions(parsed.GetRequiredValue(dataFolder), parsed.GetValue(server))));
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        var path = argument.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(path) && !path.StartsWith("--", StringComparison.Ordinal))
            return Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

        argument.AddError("--data-dir needs the path of a folder.");
        return "";
    }

    private static Uri? ParseServer(ArgumentResult argument)
    {
        if (ServerAddress.TryParse(argument.Tokens[0].Value, out var address))
            return address.Uri;

        argument.AddError($"--server needs {ServerAddress.Rule}.");
        return null;
    }
}
