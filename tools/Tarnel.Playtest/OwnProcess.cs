using System.Diagnostics;

namespace Tarnel.Playtest;

internal static class OwnProcess
{
    /// <summary>Starts this program again, silent, with its output to be read. Its errors go where ours go.</summary>
    public static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
}
