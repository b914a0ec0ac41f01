using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Tarnel.Server.Accounts;

/// <summary>
/// Limits the calls that sign in, and so may create a user, per client address. The framework's own middleware keeps
/// its limiter's timer running after the server has stopped; this one is the server's to dispose, timer and all.
/// </summary>
internal sealed class SignInLimiter : IDisposable
{
    private readonly PartitionedRateLimiter<HttpContext> limiter;

    public SignInLimiter(int? perMinute)
    {
        limiter = PartitionedRateLimiter.Create<HttpContext, string>(http => perMinute is { } permits
            ? RateLimitPartition.GetFixedWindowLimiter(ClientOf(http), _ => new FixedWindowRateLimiterOptions
            {
                PermitLimit = permits,
                Window = TimeSpan.FromMinutes(1),
                QueueLimit = 0,
            })
            : RateLimitPartition.GetNoLimiter(""));
    }

    /// <summary>Marks an endpoint as one that signs in.</summary>
    public static TBuilder Require<TBuilder>(TBuilder endpoint) where TBuilder : IEndpointConventionBuilder =>
        endpoint.WithMetadata(Marker.Instance);

    /// <summary>Lets a request to a marked endpoint through while its address has permits left, and answers 429 otherwise.</summary>
    public async Task Apply(HttpContext http, RequestDelegate next)
    {
        if (http.GetEndpoint()?.Metadata.GetMetadata<Marker>() is null)
        {
            await next(http);
            return;
        }

        using var lease = limiter.AttemptAcquire(http);
        if (lease.IsAcquired)
        {
            await next(http);
            return;
        }

        var response = http.Response;
        response.StatusCode = StatusCodes.Status429TooManyRequests;
        if (lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
        await response.WriteAsJsonAsync(new { error = "Too many sign-ins from this address. Try again later." });
    }

    public void Dispose() => limiter.Dispose();

    /// <summary>
    /// The address as the connection gives it: a forwarding header would let a client choose its own. A client that
    /// can pick any address of a range is limited by the range: the whole loopback, which is this machine, and an
    /// IPv6 client's network, its first 64 bits.
    /// </summary>
    private static string ClientOf(HttpContext http)
    {
        if (http.Connection.RemoteIpAddress is not { } address)
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address))
            return "loopback";
        return address.AddressFamily == AddressFamily.InterNetworkV6
            ? Convert.ToHexString(address.GetAddressBytes(), 0, 8)
            : address.ToString();
    }

    private sealed class Marker
    {
        public static readonly Marker Instance = new();
    }
}
