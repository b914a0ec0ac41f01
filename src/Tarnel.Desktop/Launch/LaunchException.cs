namespace Tarnel.Desktop.Launch;

/// <summary>Why the game cannot start, in one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
