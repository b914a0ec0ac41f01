using Tarnel.Engine.Web;
using Tarnel.Platform;
using Tarnel.Platform.Device;
using Tarnel.Platform.Shell;
using Tarnel.Server;

namespace Tarnel.Desktop;

/// <summary>What differs between the hosts of the game.</summary>
public sealed record GameSetup(IShell Shell)
{
    /// <summary>The server to play against, or null for one inside this program.</summary>
    public Uri? Server { get; init; }

    /// <summary>The socket file through which <see cref="Server"/> is reached, when it is a server of this machine on one.</summary>
    public string? ServerSocket { get; init; }

    /// <summary>Changes the options of the server inside this program.</summary>
    public Func<ServerOptions, ServerOptions> ConfigureServer { get; init; } = options => options;

    /// <summary>Makes the device to pass for, given where the game keeps the id; null for this machine.</summary>
    public Func<StoredDeviceId, IDevice>? Device { get; init; }

    /// <summary>Says whether the server can be reached. Without one it always can.</summary>
    public INetwork? Network { get; init; }
}
