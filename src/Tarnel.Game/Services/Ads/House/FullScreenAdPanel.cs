/*
 * Draws an AdShowing and passes taps back to it: the poster calls its Click and the close button
 * its Close. The panel counts no time itself. Build keeps the changing parts in fields, and
 * Refresh copies the showing's state into them on enabling and in every update. One layout serves
 * both formats, with IsRewarded choosing the icon and whether the reward note is seen.
 */
using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;
using Tarnel.Platform.Ads;
using Tarnel.Platform.Ads.House;

namespace Tarnel.Game.GameServices.Ads.House;

/// <summary>A sample interstitial or rewarded ad: a poster, its countdown and its close button.</summary>
public sealed class FullScreenAdPanel(AdShowing showing, AdCreative creative) : Widget
{
    /// <summary>
    /// A full turn takes 36 seconds; the sign makes the rays turn against the loading view's
    /// spinner.
    /// </summary>
    private const float RayDegreesPerSecond = -10;

    /// <summary>
    /// This and the fields below are filled by the As calls while Build runs, so Refresh must not
    /// run before it.
    /// </summary>
    private Picture _rays = null!;
    private Button _btnCloseAd = null!;
    private Slider _progress = null!;
    private Label _secondsLeft = null!;
    private Picture _tick = null!;
    private LocalizedLabel _rewardNote = null!;

    private bool IsRewarded => showing.Format == AdFormat.Rewarded;

    protected override Element Build() => new Element(
        creative.Background(),
        Kit.Icon("rays", 1700).Tinted(Color.White.WithAlpha(0.7f)).At(0, 40).As(out _rays),
        new Button(Kit.Picture(creative.Shop).Bobbing(8)).OnClick(showing.Click).At(0, -30).Named("btnPoster"),
        Kit.Text(creative.Slogan, Theme.HugeOnArt).Sized(960, 290).At(Anchor.Top, 0, -170),
        AdCreative.SampleMark().At(Anchor.TopLeft, Theme.Margin, -56),
        Kit.RoundButton("glyph-close", Tone.Coral).OnClick(showing.Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .As(out _btnCloseAd),
        Countdown().Wide(Theme.DialogWidth).At(Anchor.Bottom, 0, 110)).Fill();

    /// <summary>
    /// Sets the close button and countdown at once, without waiting for the first update.
    /// </summary>
    protected override void OnEnable() => Refresh();

    // Game time stands still behind an ad, so whatever moves here runs on real time.
    protected override void OnUpdate()
    {
        _rays.LocalRotation += RayDegreesPerSecond * GameTime.UnscaledDelta;
        Refresh();
    }

    /// <summary>
    /// The seconds and the tick share one place in the row; Refresh shows one of them at a time.
    /// </summary>
    private Column Countdown() => Kit.Card(
        Kit.Text("ad/watch_for_reward", Theme.Strong).As(out _rewardNote),
        Kit.Row(
            Kit.Icon(IsRewarded ? "wrapped-gift" : "hourglass"),
            Kit.Bar(Tone.Blue).As(out _progress),
            new Element(Kit.Label("", Theme.Heading).As(out _secondsLeft), Kit.Tick(84).As(out _tick)).Sized(Theme.IconSize))
            .FillWidth());

    private void Refresh()
    {
        _btnCloseAd.Active = showing.CanClose;
        // The share already watched: with 12 of 30 seconds left, 1 - 12 / 30 = 0.6.
        _progress.Value = 1 - showing.SecondsLeft / showing.Seconds;
        // Rounded up, so 4.2 seconds reads as 5 and 0 does not appear while time is left.
        _secondsLeft.Text = MathF.Ceiling(showing.SecondsLeft).ToString(CultureInfo.InvariantCulture);
        _secondsLeft.Active = !showing.IsWatchedOut;
        _rewardNote.Active = IsRewarded;
        // The tick still holds the state of the previous Refresh here, so the text changes just
        // when the ad becomes watched out. Setting the tick first would make this condition false
        // every time.
        if (showing.IsWatchedOut && !_tick.Active)
            _rewardNote.Key = "ad/reward_earned";

        _tick.Active = showing.IsWatchedOut;
    }
}
