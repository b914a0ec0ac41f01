/*
 * Runs the notice from opening to close: OnShow starts the spinner, stops touch input and starts a
 * routine, which waits and then asks ADService for the interstitial. CloseSelf goes along as the
 * callback, and OnClose undoes what OnShow did. Touch stays stopped until OnClose runs.
 */
using Tarnel.Engine.Routines;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Progress.Device;

namespace Tarnel.Game.GameServices.Ads.Views;

/// <summary>Announces an interstitial for two seconds, shows it, and closes when it is over or cannot be shown.</summary>
[View("Views/ADTipView", IsPreCache = true)]
public sealed partial class ADTipView : ViewBase
{
    private const float NoticeSeconds = 2;

    private RotateSelf rotateSelf = null!;

    public override string ClassName => "ADTipView";

    public override string ViewName => "ad_tip";

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    public override EViewShow ViewShow => EViewShow.RTL;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>
    /// Left empty so that going back does not close the notice while the routine still has an ad to
    /// request.
    /// </summary>
    public override void Back()
    {
    }

    protected override void OnShow(object?[] datas)
    {
        rotateSelf.isRotate = true;
        GameTouchManager.Instance.StopTouch();
        StartRoutine(ShowAdAfterNotice());
    }

    protected override void OnClose()
    {
        rotateSelf.isRotate = false;
        GameTouchManager.Instance.StartTouch();
    }

    /// <summary>
    /// Coin levels are "coins" here but bonus in GetAnalyticsLevelType, so merging the two mappings
    /// would change what is reported.
    /// </summary>
    private static string CategoryOfLevel() => LevelManager.Instance.currentGameType switch
    {
        GameType.FindIt => "main",
        GameType.Match => "match",
        GameType.Challenge => Analytics.GetChallengesCategory(LevelManager.ActiveMap?.ChallengeKind ?? ChallengeType.None),
        GameType.Events => "daily_events",
        GameType.Coin => "coins",
        _ => "",
    };

    private IEnumerator ShowAdAfterNotice()
    {
        yield return Wait.Seconds(NoticeSeconds);
        // Read after the wait, so the category follows the game type at the moment of the request.
        var category = CategoryOfLevel();
        GameGlobalData.LocalData.HaveSeeInterAD = true;
        ADService.Instance.ShowInterstitialAD(category, CloseSelf);
    }
}
