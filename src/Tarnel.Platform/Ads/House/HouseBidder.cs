/*
 * Imitates a bidding network without asking one. RequestBid records the request, posts its answer
 * to the main thread and returns the request as the handle by which the caller can cancel.
 * Disposing that handle only sets a flag, which the posted callback reads before it answers.
 */
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Platform.Ads.House;

/// <summary>A request that <see cref="HouseBidder"/> was given.</summary>
public sealed record HouseBid(AdFormat Format, int Width, int Height, string SlotId) : IDisposable
{
    public bool IsReleased { get; private set; }

    public void Dispose() => IsReleased = true;
}

/// <summary>Answers every bid request in the next frame, with a bid of no value.</summary>
public sealed class HouseBidder : IBidder
{
    private readonly List<HouseBid> _requests = [];
    private string? _appId;

    public bool IsLogging { get; set; }

    public string MediationName { get; set; } = "";

    /// <summary>While set, requests fail with this text.</summary>
    public string? Error { get; set; }

    /// <summary>
    /// Holds the requests in the order they were made, released ones included.
    /// </summary>
    public IReadOnlyList<HouseBid> Requests => _requests;

    public void Initialize(string appId) => _appId = appId;

    public IDisposable RequestBid(AdFormat format, int width, int height, string slotId, Action<BidResult> answered)
    {
        var request = new HouseBid(format, width, height, slotId);
        _requests.Add(request);
        MainThread.Post(() =>
        {
            // Checked when the callback runs and not when it is posted, so a release in between
            // still silences the answer.
            if (!request.IsReleased)
                answered(Answer(request));
        });
        return request;
    }

    private BidResult Answer(HouseBid request)
    {
        // A missing app id outranks Error. Both are read at answering time, so a change made after
        // the request still counts.
        var error = _appId is null ? "not initialised" : Error;
        // Example: slot "top" at 320 by 50 succeeds with the text "top 320x50"; with an error set,
        // that text takes its place and the result is a failure.
        var result = new BidResult(error is null, error ?? $"{request.SlotId} {request.Width}x{request.Height}");
        if (IsLogging)
            Log.Info($"Bid for {MediationName}: {result.ParameterName} {result.Text}");

        return result;
    }
}
