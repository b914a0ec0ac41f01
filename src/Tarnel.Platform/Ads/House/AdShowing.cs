namespace Tarnel.Platform.Ads.House;

/// <summary>One full-screen ad while it is on screen: how far it has run, and what the player may do with it.</summary>
public sealed class AdShowing(AdFormat format, float seconds, Action click, Action close)
{
    public AdFormat Format => format;

    public float Seconds { get; } = seconds;

    public float SecondsLeft { get; internal set; } = seconds;

    public bool IsWatchedOut => SecondsLeft <= 0;

    /// <summary>An interstitial must be sat through. A rewarded ad may be left early, at the cost of its reward.</summary>
    public bool CanClose => IsWatchedOut || format == AdFormat.Rewarded;

    public bool IsClosed { get; private set; }

    public void Click() => click();

    public void Close()
    {
        if (!CanClose || IsClosed)
            return;

        IsClosed = true;
        close();
    }
}
