/*
 * Runs a timed hunt for the targets that MapLevelChallenge has placed. OnShow sets the count to
 * zero and hands the map's time and target count to BeginHunt, and the map then calls
 * OnAddFindCount as targets are found. A win goes through OnComplete, which stops the hunt,
 * reports it, opens the success view and records a first pass. A timeout opens the fail view
 * instead, and the close button opens the exit question. Those popups come back to this view for
 * ReportEnd, CloseLevel or more time.
 */
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;
using Tarnel.Game.Progress.Backup;

namespace LevelAndUI.Challenge;

/// <summary>The screen of a challenge level. It counts the finds against the clock, and so ends the level.</summary>
[View("Views/ChallengeLevelView")]
public sealed class ChallengeLevelView : TimedLevelView<MapLevelChallenge, ChallengeLevelView, ChallengeLevelAndUI>
{
    public static ChallengeGameProgress ChallengeGameProgress => NativeDataManager.GetNativeData<ChallengeGameProgress>();

    /// <summary>The seconds that an hourglass adds.</summary>
    public static int AddTimes => FirebaseUtil.HourglassAddTime;

    public override string ViewName => "ChallengeLevelView";

    public override EViewLayer ViewLayer => EViewLayer.BackgroundLayer;

    public ChallengeLevelResourceData ChallengeLevelResourceData => MapLevel.ChallengeLevelResourceData;

    public int MaxFindCount => MapLevel.FindAllCount;

    public int CurrentFindCount { get; private set; }

    /// <summary>
    /// Popups reach the clock through the view manager, so the call does nothing when no challenge
    /// level view is found. ChallengeDescriptionView pairs it with ContinueTime.
    /// </summary>
    public static void PauseTime() => ViewMgr.Instance.GetView<ChallengeLevelView>()?.Pause();

    public static void ContinueTime() => ViewMgr.Instance.GetView<ChallengeLevelView>()?.Resume();

    public void OnAddFindCount()
    {
        // A find after the last target or after the end of the hunt changes neither the count nor
        // the sound, so the count cannot pass MaxFindCount.
        if (CurrentFindCount >= MaxFindCount || HasEnded)
            return;

        var isBalloon = MapLevel.ChallengeKind == ChallengeType.Balloon;
        MusicManager.Instance.PlayEffectMusic(isBalloon ? ESoundType.Balloon : ESoundType.TreasureClick);
        // The count goes up before it is shown, so the first of 10 finds shows 1 of 10.
        ShowCount(++CurrentFindCount, MaxFindCount);
    }

    /// <summary>Leaves the level for the screen from which it was opened.</summary>
    public void CloseLevel()
    {
        CloseSelf();
        // The flag is set where a level is opened. ChallengeSucceedView clears it before it opens
        // the next level, so a player who moves on from there returns to the kind's list and not
        // to the home tab.
        if (ChallengeFragmentView.isLevelOpenFramHome)
            BackgroundView.Open(HomeTab.Challenge);
        else
            ChallengeLevelsView.ShowAt(ChallengeLevelResourceData);

        LevelManager.Instance.UnLoadCurrentLevelAndUi();
    }

    public void ReportEnd(bool isSuccess, bool isExit)
    {
        var level = ChallengeLevelResourceData;
        Analytics.LevelEndChallenge(level.LevelID, level.Number, isSuccess, level.ChallengeType, isExit, TotalTime);
    }

    protected override void OnInitView()
    {
        base.OnInitView();

        // The clock is red from the moment at which it reads ten seconds.
        Countdown.WarnsBelow = 11;
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        (targetImage.Sprite, CurrentFindCount) = (ChallengeLevelResourceData.challengeTypeItemData.targetSprite, 0);
        BeginHunt(MapLevel.LevelTime, MaxFindCount);
    }

    protected override void WriteTexts() => (_mapName.Text, typeText.Text) =
        (ChallengeLevelResourceData.Title, ChallengeLevelResourceData.challengeTypeItemData.GetGetChallengeItemName());

    protected override void CloseBtnClick() => ShowPaused<ChallengeGameExitView>();

    protected override void SettingBtnClick() => ShowPaused<SettingView>(ESettingSource.game_pause);

    protected override void OneClickSearch() => MapLevel.MagnifierFindItem();

    protected override void OneClickClearance() => OnComplete();

    protected override void ReportHintClick(ELevelItemType itemType) =>
        Analytics.LevelHintClkChallenge(MapLevel.ChallengeKind, itemType, MapLevel.ReportedLevelID, MapLevel.GetCurrentMapLevel());

    protected override void OnTimeOut() =>
        ViewMgr.Instance.ShowView<ChallengeFailView>(view => view.SetData(ChallengeLevelResourceData, LevelAndUiBase));

    protected override void OnAllFound() => OnComplete();

    private void OnComplete()
    {
        // The success view unloads the level as it is shown, so the entry is held in a local for
        // the progress check that follows it.
        var level = ChallengeLevelResourceData;
        StopHunt();
        ReportEnd(isSuccess: true, isExit: false);
        ViewMgr.Instance.ShowView<LevelEndBackView>();

        // The success view tells a first pass from a replay by the progress as it stood before.
        ViewMgr.Instance.ShowView<ChallengeSucceedView>(level);
        // A replay leaves the stored progress alone and uploads nothing. With a progress of 3, a
        // level with Index 2 returns here, while one with Index 3 is recorded by its Number and
        // uploaded.
        if (level.Index < ChallengeGameProgress.GetChallengeTypeProgress(level.ChallengeType))
            return;

        ChallengeGameProgress.SetChallengeTypePassLevel(level.ChallengeType, level.Number);
        FireStorePlayerData.UploadAllPlayerData();
    }
}
