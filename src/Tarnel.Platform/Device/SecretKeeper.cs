using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Microsoft.Extensions.DependencyInjection;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Platform.Device;

/// <summary>
/// ASP.NET Core Data Protection, with keys in a folder whose files only their owner can read. When no key can be kept
/// there, secrets are protected with a key that lives as long as the run: they stay out of the clear, and the next
/// launch, which cannot read them, signs in anew.
/// </summary>
public sealed class SecretKeeper(string keyFolder) : ISecretKeeper
{
    private const string Purpose = "tokens";

    private readonly Lazy<IDataProtector> _protector = new(() => DataProtectionProvider
        .Create(new DirectoryInfo(keyFolder), protection =>
        {
            protection.SetApplicationName("Tarnel");
            protection.Services.Configure<KeyManagementOptions>(options => options.XmlRepository = new KeyFiles(keyFolder));
            if (OperatingSystem.IsWindows())
                protection.ProtectKeysWithDpapi();
        })
        .CreateProtector(Purpose));

    private readonly Lazy<IDataProtector> _forThisRun = new(() => new EphemeralDataProtectionProvider().CreateProtector(Purpose));
    private volatile bool _isKeyFolderFailing;

    public string Protect(string secret)
    {
        if (!_isKeyFolderFailing)
        {
            try
            {
                return _protector.Value.Protect(secret);
            }
            catch (CryptographicException exception)
            {
                _isKeyFolderFailing = true;
                Log.Error($"No key can be kept in {keyFolder}, so the player signs in anew at every launch: "
                    + exception.GetBaseException().Message);
            }
        }

        return _forThisRun.Value.Protect(secret);
    }

    /// <remarks>Where the key folder is not there, nothing kept can be turned back, and no key is made only to try.</remarks>
    public string? Unprotect(string stored) =>
        (Directory.Exists(keyFolder) ? TryUnprotect(_protector, stored) : null)
        ?? (_forThisRun.IsValueCreated ? TryUnprotect(_forThisRun, stored) : null);

    private static string? TryUnprotect(Lazy<IDataProtector> protector, string stored)
    {
        try
        {
            return protector.Value.Unprotect(stored);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Unlike the stock store, this one passes over a damaged key, which would otherwise stop all protection.</summary>
    private sealed class KeyFiles(string folder) : IXmlRepository
    {
        public IReadOnlyCollection<XElement> GetAllElements() =>
            [.. DataFolder.Entries(folder, "*.xml").Select(Read).OfType<XElement>()];

        public void StoreElement(XElement element, string friendlyName) =>
            AtomicFile.WriteText(Path.Join(folder, friendlyName + ".xml"), element.ToString(), ownerOnly: true);

        private static XElement? Read(string file)
        {
            try
            {
                return XElement.Parse(AtomicFile.ReadText(file));
            }
            catch (Exception failure) when (failure is XmlException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The key {file} is damaged: {failure.Message}");
                return null;
            }
        }
    }
}
