using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Microsoft.Extensions.DependencyInjection;

namespace Tarnel.Platform;

/// <summary>ASP.NET Core Data Protection, with keys in a folder whose files only their owner can read.</summary>
public sealed class SecretKeeper(string keyFolder) : ISecretKeeper
{
    private readonly Lazy<IDataProtector> _protector = new(() => DataProtectionProvider
        .Create(new DirectoryInfo(keyFolder), protection =>
        {
            protection.SetApplicationName("Tarnel");
            protection.Services.Configure<KeyManagementOptions>(options => options.XmlRepository = new KeyFiles(keyFolder));
            if (OperatingSystem.IsWindows())
                protection.ProtectKeysWithDpapi();
        })
        .CreateProtector("tokens"));

    public string Protect(string secret) => _protector.Value.Protect(secret);

    public string? Unprotect(string stored)
    {
        try
        {
            return _protector.Value.Unprotect(stored);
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
            Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.xml").Select(Read).OfType<XElement>()] : [];

        public void StoreElement(XElement element, string friendlyName) =>
            AtomicFile.WriteText(Path.Join(folder, friendlyName + ".xml"), element.ToString(), ownerOnly: true);

        private static XElement? Read(string file)
        {
            try
            {
                return XElement.Load(file);
            }
            catch (XmlException)
            {
                Log.Warning($"The key {file} is damaged.");
                return null;
            }
        }
    }
}
