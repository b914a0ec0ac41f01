namespace Tarnel.Platform;

/// <summary>What the game may know of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The same at every launch on one player's data. It signs the player in, so it is a secret, never in the clear.</summary>
    string UniqueId { get; }

    int MemoryMegabytes { get; }

    /// <summary>Brand, language, model, system, time zone, locale and country, separated by "$".</summary>
    string? ReadFacts();
}
