namespace Tarnel.Platform.Device;

/// <summary>What the game may know of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The same at every launch on one player's data. It signs the player in, so it is a secret, never in the clear.</summary>
    string UniqueId { get; }

    /// <summary>A new id that the server is to move the player to, in place of one that could be known elsewhere; null when none.</summary>
    string? ReplacementId { get; }

    /// <summary>The server has moved the player to <see cref="ReplacementId"/>: it becomes the id, and the old one is forgotten.</summary>
    void UseReplacement();

    /// <summary>
    /// The data folder had signed in as another player than this device's, whose id <see cref="UniqueId"/> is now: what
    /// the game's sign-in kept of that player is to be forgotten.
    /// </summary>
    bool HasChangedPlayer { get; }

    int MemoryMegabytes { get; }

    /// <summary>Brand, language, model, system, time zone, locale and country, separated by "$".</summary>
    string? ReadFacts();
}
