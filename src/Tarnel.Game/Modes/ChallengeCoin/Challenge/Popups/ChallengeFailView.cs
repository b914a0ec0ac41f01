/*
 * Offers more time when the clock of a challenge level has run out, or takes the player back to
 * the list. SetData stores the level and its opener, on which the other methods depend. Added time
 * goes to the level view, which stays loaded behind this prompt, while giving up goes through
 * FailGame to ReturnToList, with an ad in between if one can be shown.
 */
using LevelAndUI.Challenge;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Common;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

/// <summary>The time of a challenge level is up. Giving up leads to the kind's list.</summary>
[View("Views/ChallengeFailView")]
public sealed class ChallengeFailView : TimeOutView
{
    private ChallengeLevelResourceData _level = null!;
    private ChallengeLevelAndUI _opener = null!;

    public override string ClassName => "ChallengesFailView";

    public override string ViewName => "challenges_fail";

    protected override int AddedSeconds => ChallengeLevelView.AddTimes;

    public void SetData(ChallengeLevelResourceData level, ChallengeLevelAndUI opener)
    {
        (_level, _opener) = (level, opener);
        (title.Text, mainImage.Sprite) = (level.Title, level.challengeTypeItemData.failSprite);
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);
    }

    protected override void OnClose()
    {
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnChangeLanguage);
        base.OnClose();
    }

    protected override void ReportHourglassClick(ELevelItemType itemType) =>
        Analytics.LevelHourglassesChallengeTypeClk(_level.ChallengeType, _level.LevelID, itemType);

    protected override void AddTime() => _opener.LevelView.AddTime();

    protected override void FailGame()
    {
        // The return is either handed to the ad as its callback or called directly when no ad is
        // shown, so the player reaches the list in both cases.
        if (!ADService.Instance.TryShowInterstitialViewAD(ReturnToList))
            ReturnToList();
    }

    private void OnChangeLanguage(EventChangeLanguage change) => title.Text = _level.Title;

    private void ReturnToList()
    {
        ChallengeLevelsView.ShowAt(_level);
        // The loss is reported while the level is still loaded, since ReportEnd reads the level's
        // entry through its map.
        _opener.LevelView.ReportEnd(isSuccess: false, isExit: false);
        LevelManager.Instance.UnLoadCurrentLevelAndUi();
        CloseSelf();
    }
}
