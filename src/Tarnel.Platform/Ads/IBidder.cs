namespace Tarnel.Platform.Ads;

/// <summary>How a bid request ended: with a response, or with an error.</summary>
public sealed record BidResult(bool IsSuccess, string Text)
{
    /// <summary>The local parameter under which <see cref="IAds"/> looks for this result.</summary>
    public string ParameterName => IsSuccess ? "bid_response" : "bid_error";
}

/// <summary>A second ad network, which bids for a slot before the mediation fills it.</summary>
public interface IBidder
{
    bool IsLogging { get; set; }

    /// <summary>The mediation that the bids are meant for.</summary>
    string MediationName { get; set; }

    void Initialize(string appId);

    /// <summary>Asks for a bid. A request that is disposed first never answers.</summary>
    IDisposable RequestBid(AdFormat format, int width, int height, string slotId, Action<BidResult> answered);
}
