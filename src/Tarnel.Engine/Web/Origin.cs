namespace Tarnel.Engine.Web;

internal static class Origin
{
    /// <summary>Whether the two addresses have the same scheme, host and port.</summary>
    public static bool Same(Uri one, Uri other) =>
        Uri.Compare(one, other, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;
}
