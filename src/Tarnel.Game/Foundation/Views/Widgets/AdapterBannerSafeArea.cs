/*
 * Fits its element to the safe area and lifts its bottom edge above the banner. The banner's
 * height is worked out on start and on each UpdateBannerHeightEvent, and kept in a value that the
 * instances share. Each instance remembers the area and height it last fitted, and OnUpdate refits
 * only when one of them differs.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Platform.Ads;

namespace Tarnel.Game.Foundation.Views.Widgets;

/// <summary>Stretches its element over the screen's safe area, clear of the banner ad at the bottom.</summary>
public sealed class AdapterBannerSafeArea : Component
{
    private const float HeightWithoutAdsSdk = 172;
    private const float BaselineDpi = 160;

    /// <summary>
    /// Reads 200 until a first instance starts. When one instance changes it, the others notice in
    /// their next Refresh.
    /// </summary>
    private static readonly RunLocal<float> _curBannerHeight = new(() => 200);

    private Rect _lastSafeArea;
    private float _prevBannerHeight;

    /// <summary>The banner's height in screen pixels, as the latest fitter found it.</summary>
    public static float BannerHeight => _curBannerHeight.Value;

    protected override void OnStart()
    {
        EventMgr.Instance.AddListener<UpdateBannerHeightEvent>(OnUpdateBannerHeightEvent);
        UpdateBannerHeight();
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    /// <summary>
    /// Undoes the subscription made in OnStart, so that the event no longer reaches a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => EventMgr.Instance.RemoveListener<UpdateBannerHeightEvent>(OnUpdateBannerHeightEvent);

    /// <summary>
    /// A removed banner wins over everything else. The service's height is scaled from a 160 dpi
    /// baseline: 50 at 320 dpi gives 50 * 320 / 160 = 100 pixels.
    /// </summary>
    private static void UpdateBannerHeight() => _curBannerHeight.Value =
        InterstitialConfig.IsRemoveBanner ? 0
        : Services.Find<IAds>() is { } ads ? ads.AdaptiveBannerHeight * Screen.Dpi / BaselineDpi
        : HeightWithoutAdsSdk;

    private void OnUpdateBannerHeightEvent(UpdateBannerHeightEvent update)
    {
        UpdateBannerHeight();
        ApplySafeArea(Screen.SafeArea);
    }

    private void Refresh()
    {
        if (Screen.SafeArea != _lastSafeArea || BannerHeight != _prevBannerHeight)
            ApplySafeArea(Screen.SafeArea);
    }

    private void ApplySafeArea(Rect area)
    {
        (_lastSafeArea, _prevBannerHeight) = (area, BannerHeight);
        AdapterSafeArea.Fit(Owner, area, raisedBy: BannerHeight);
    }
}
