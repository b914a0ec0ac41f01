namespace Tarnel.Platform.Ads.House;

/// <summary>What house ads look like, which the game knows best. Each stays above the game until it is disposed.</summary>
public interface IAdScreens
{
    IDisposable ShowBanner(HouseBanner banner);

    IDisposable ShowFullScreen(AdShowing showing);

    /// <summary>Lists the facts, under their labels, until the reader closes the page.</summary>
    void ShowStatusPage(IReadOnlyList<(string Label, string Value)> facts);
}
