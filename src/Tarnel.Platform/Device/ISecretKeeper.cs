namespace Tarnel.Platform.Device;

/// <summary>Turns a secret into a text that may be stored, which only this installation can turn back.</summary>
public interface ISecretKeeper
{
    /// <summary>Never fails; when no key can be kept, the text can be turned back during this run only.</summary>
    string Protect(string secret);

    /// <summary>The secret, or null when the text was changed or its key is gone.</summary>
    string? Unprotect(string stored);
}
