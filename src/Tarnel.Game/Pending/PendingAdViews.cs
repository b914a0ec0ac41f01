/// <summary>
/// Turns requests for a tip or a loading view straight into interstitial and rewarded ads of the ad
/// service. Beside that it supplies ad screens that draw nothing.
/// </summary>
public static class PendingAdViews
{
    public static void ShowTip(Action? closeAction) => ADService.Instance.ShowInterstitialAD("", closeAction);

    public static void ShowLoading(EADVideoCategory category, Action? reward, Action? cancel) =>
        ADService.Instance.ShowRewardedAD(category.ToString(), reward, null, cancel);
}

public sealed class HouseAdScreens : IAdScreens
{
    /// <summary>
    /// Stream.Null serves as a ready-made disposable: disposing it does nothing, so callers can
    /// treat it like a real screen handle.
    /// </summary>
    public IDisposable ShowBanner(HouseBanner banner) => Stream.Null;

    public IDisposable ShowFullScreen(AdShowing showing) => Stream.Null;

    public void ShowStatusPage(IReadOnlyList<(string Label, string Value)> facts) { }
}
