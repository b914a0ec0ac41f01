namespace Tarnel.Platform.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>One ad, as the notices about it describe it. The revenue is in US dollars.</summary>
public sealed record AdInfo(string UnitId, AdFormat Format, string NetworkName, string Placement, double Revenue);

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Message, string FailureInfo = "");
