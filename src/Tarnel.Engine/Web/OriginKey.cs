namespace Tarnel.Engine.Web;

/// <summary>
/// A header that every web request of the run carries to one origin (scheme, host and port), and to no other: a key
/// that the run shares with a server of its own.
/// </summary>
public sealed class OriginKey(Uri origin, string header, string value)
{
    public bool Opens(Uri address) => Origin.Same(origin, address);

    internal void AddTo(WebTransfer transfer) => transfer.Headers[header] = value;
}
