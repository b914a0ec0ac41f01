using Tarnel.Platform;
using Tarnel.Server;

namespace Tarnel.Desktop;

/// <summary>What differs between the hosts of the game.</summary>
public sealed record GameSetup(IShell Shell)
{
    /// <summary>The server to play against, or null for one inside this program.</summary>
    public Uri? Server { get; init; }

    /// <summary>Changes the options of the server inside this program.</summary>
    public Func<ServerOptions, ServerOptions> ConfigureServer { get; init; } = options => options;

    /// <summary>The device to pass for, or null for this machine.</summary>
    public IDevice? Device { get; init; }

    /// <summary>Says whether the server can be reached. Without one it always can.</summary>
    public INetwork? Network { get; init; }
}
