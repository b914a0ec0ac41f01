/*
 * Runs one format through load, show, countdown and close. Load makes an ad ready, Show uses it
 * up, and Open puts it on screen, stops game time and starts the countdown that may earn a reward.
 * The AdShowing given to the screen carries the callbacks for a click and for closing; the latter
 * leads to Close, which undoes what Open did. Load results and failed showings are posted to the
 * main thread, while Displayed is raised within Show.
 */
using System.Collections;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Platform.Ads.House;

/// <summary>The sample ads of one full-screen format. Game time stands still behind one, as it would on a phone.</summary>
public sealed class HouseFullScreenAds(HouseAds ads, AdFormat format, float seconds) : IRewardedAds
{
    private static readonly AdError notReady = new(-1, "No ad is loaded.");
    private static readonly AdError screenTaken = new(-2, "Another ad is showing.");

    private bool _isLoaded;
    private IDisposable? _screen;
    private Routine? _countdown;
    /// <summary>
    /// The game's time scale from before the ad opened, which Close puts back.
    /// </summary>
    private float _timeScale;

    public event Action<string>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string>? Clicked;

    public event Action<string>? RewardEarned;

    public event Action<string>? Hidden;

    /// <summary>While set, every load fails with it.</summary>
    public AdError? LoadError { get; set; }

    /// <summary>While set, every showing fails with it.</summary>
    public AdError? DisplayError { get; set; }

    /// <summary>Null until the first load.</summary>
    public string? UnitId { get; private set; }

    public AdShowing? Showing { get; private set; }

    internal string Status => Showing is not null ? "showing" : _isLoaded ? "ready" : "not loaded";

    public void Load(string unitId)
    {
        UnitId = unitId;
        MainThread.Post(() =>
        {
            // LoadError is read when the callback runs. A failed load also discards an ad that was
            // ready before.
            _isLoaded = LoadError is null;
            if (LoadError is { } error)
                LoadFailed?.Invoke(unitId, error);
            else
                Loaded?.Invoke(unitId);
        });
    }

    public bool IsReady(string unitId) => _isLoaded && unitId == UnitId;

    public void Show(string unitId)
    {
        // Readiness is judged first, then whether an ad of either format covers the game. Opening
        // a second one would save the stopped scale of 0 as the one to restore.
        var error = !IsReady(unitId) ? notReady : ads.Showing is not null ? screenTaken : DisplayError;
        // Cleared after the check above, which reads it, and on failure too: each attempt to show
        // needs a new load.
        _isLoaded = false;
        if (error is null)
            Open(unitId);
        else
            MainThread.Post(() => DisplayFailed?.Invoke(unitId, error));
    }

    private void Open(string unitId)
    {
        Showing = new AdShowing(format, seconds, () => Clicked?.Invoke(unitId), () => Close(unitId));
        _screen = ads.Screens.ShowFullScreen(Showing);
        (_timeScale, GameTime.Scale) = (GameTime.Scale, 0);
        _countdown = Routine.Start(CountDown(Showing, unitId));
        Displayed?.Invoke(unitId);
        ads.CountImpression(unitId, format);
    }

    private IEnumerator CountDown(AdShowing showing, string unitId)
    {
        while (!showing.IsWatchedOut)
        {
            yield return null;
            // Unscaled time is needed because the scale is 0 while the ad is open. The floor keeps
            // 0.01 seconds left minus a frame of 0.02 at 0, not -0.01.
            showing.SecondsLeft = Math.Max(0, showing.SecondsLeft - GameTime.UnscaledDelta);
        }

        // Interstitials run the same countdown, but only the rewarded format pays out at its end.
        if (format == AdFormat.Rewarded)
            RewardEarned?.Invoke(unitId);
    }

    private void Close(string unitId)
    {
        // Stopped first, so an ad closed early earns nothing and no reward can follow Hidden.
        _countdown?.Stop();
        _screen?.Dispose();
        Showing = null;
        GameTime.Scale = _timeScale;
        // Raised last, when the screen is free and game time runs again, so a handler may show the
        // next loaded ad at once.
        Hidden?.Invoke(unitId);
    }
}
