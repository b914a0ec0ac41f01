/*
 * Parses the command line and hands valid options to WindowHost.Play, whose result becomes the
 * exit code.
 */
using System.CommandLine;
using Tarnel.Desktop.Launch;
using Tarnel.Desktop.Window;

namespace Tarnel.Desktop;

internal static class Program
{
    private const int UsageError = 2;

    private static int Main(string[] args)
    {
        var command = new RootCommand("Tarnel, a game of finding hidden things.");
        LaunchOptions.Bind(command, options => WindowHost.Play(options, GameWiring.StartGame));

        var parsed = command.Parse(args);
        // Only the first error is printed; with none, exceptions that Play does not catch pass
        // through the library unhandled.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"Tarnel: {error.Message} Try --help.");
        return UsageError;
    }
}
