using System.Diagnostics.CodeAnalysis;
using Tarnel.Engine.Run;
using Tarnel.Engine.Web;

namespace Tarnel.Platform.Cloud;

/// <summary>The base address of the server for this launch. Tokens travel to it, so it is HTTPS or on this machine.</summary>
public sealed class ServerAddress
{
    public const string Rule = "an https address, or an http address on this machine";

    /// <remarks>Within a run, the address of a server on the run's socket file is on this machine, whatever its host.</remarks>
    public ServerAddress(Uri uri) => Uri = IsAcceptable(uri) || Services.Find<OriginSocket>()?.Opens(uri) == true
        ? new Uri(uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/")
        : throw new ArgumentException($"The server needs {Rule}.", nameof(uri));

    /// <summary>Ends in "/".</summary>
    public Uri Uri { get; }

    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && IsAcceptable(uri) ? new ServerAddress(uri) : null;
        return address is not null;
    }

    public override string ToString() => Uri.AbsoluteUri;

    private static bool IsAcceptable(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
}
