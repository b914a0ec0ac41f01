using System.Security.Cryptography;
using System.Text;

namespace Tarnel.Server.Accounts;

internal static class Secrets
{
    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string NewId() => RandomNumberGenerator.GetHexString(20, lowercase: true);

    /// <summary>The stored form of a secret. Tokens and device ids are long and unguessable, so a fast hash is enough.</summary>
    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
