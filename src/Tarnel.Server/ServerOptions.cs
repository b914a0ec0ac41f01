namespace Tarnel.Server;

/// <param name="DataFolder">Holds the database and the operator's remote values.</param>
/// <param name="ContentFolder">The level files to deliver.</param>
public sealed record ServerOptions(string DataFolder, string ContentFolder)
{
    /// <summary>The header that carries <see cref="LaunchKey"/>.</summary>
    public const string LaunchKeyHeader = "X-LAUNCH-KEY";

    /// <summary>Where the content builder puts the level files, beside the programs.</summary>
    public static string ShippedContentFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Server");

    public string DatabaseFile => Path.Combine(DataFolder, "tarnel.db");

    /// <summary>The file that an operator edits. It is read at every fetch.</summary>
    public string RemoteValuesFile => Path.Combine(DataFolder, "remote-config.json");

    /// <summary>The "X-APP-ID" of the one app that may sign in.</summary>
    public string AppId { get; init; } = "tarnel";

    /// <summary>
    /// When set, every request must carry it in <see cref="LaunchKeyHeader"/>. The game makes one at each launch and keeps
    /// it in memory only, so that no other account on the machine reaches the server inside it.
    /// </summary>
    public string? LaunchKey { get; init; }

    /// <summary>How many sign-ins one client address may make in a minute; null for no limit.</summary>
    public int? SignInsPerMinute { get; init; }

    /// <summary>
    /// The connections held at once; Kestrel closes any beyond them as it accepts them. By default 1000, or half the files
    /// that the process may open where that is fewer: a flood must not take the process to its limit of open files, where
    /// it cannot load the code that it has not used yet, and stays broken.
    /// </summary>
    public int MaxConnections { get; init; } = ServerApp.MaxConnections;

    /// <summary>The clock by which tokens expire.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Sees every request first, and may watch, delay or answer it.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; init; }
}
