namespace Tarnel.Server;

/// <param name="DataFolder">Holds the database and the operator's remote values.</param>
/// <param name="ContentFolder">The level files to deliver.</param>
public sealed record ServerOptions(string DataFolder, string ContentFolder)
{
    /// <summary>Where the content builder puts the level files, beside the programs.</summary>
    public static string ShippedContentFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Server");

    public string DatabaseFile => Path.Combine(DataFolder, "tarnel.db");

    /// <summary>The file that an operator edits. It is read at every fetch.</summary>
    public string RemoteValuesFile => Path.Combine(DataFolder, "remote-config.json");

    /// <summary>The "X-APP-ID" of the one app that may sign in.</summary>
    public string AppId { get; init; } = "tarnel";

    /// <summary>The clock by which tokens expire.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Sees every request first, and may watch, delay or answer it.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; init; }
}
