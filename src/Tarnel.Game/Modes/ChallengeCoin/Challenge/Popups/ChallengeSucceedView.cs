/*
 * Closes a won level and decides where the player goes next. OnShow takes the level's entry,
 * unloads the level itself, and compares the entry with the stored progress to tell whether this
 * pass opens another level. That result and the player's energy set the caption, the cost and the
 * text, and OnContinueClick acts on the same stored values. The ways out also close the backdrop
 * view that ChallengeLevelView opened beneath this one.
 */
using LevelAndUI.Challenge;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

/// <summary>Ends a won challenge level, and offers the next one after a first pass if there is energy for it.</summary>
[View("Views/ChallengeSucceedView")]
public sealed partial class ChallengeSucceedView : ViewBase
{
    private ChallengeLevelResourceData _level = null!;
    /// <summary>
    /// Taken once in OnShow, so the button does what its caption promised even if the energy
    /// changes while the view is open.
    /// </summary>
    private bool haveHP;
    private bool isNextLevel;

    /// <summary>This pass opens the next level: it is the first, and the level is not the last.</summary>
    private bool _unlocksNext;

    public override string ClassName => "NewPictureView";

    public override string ViewName => "new_picture";

    public override EViewLayer ViewLayer => EViewLayer.TransitionLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>
    /// With a levelCount of 20, the level with Number 19 has a next one and the level with Number
    /// 20 has none.
    /// </summary>
    private bool HasNextLevel => _level.Number < _level.challengeTypeItemData.levelCount;

    public override void Back()
    {
        Analytics.NewPictureUnlockClkChallenge(_level.ChallengeType, _level.LevelID);
        ChallengeLevelsView.ShowAt(_level);
        CloseWithBackdrop();
    }

    protected override void OnInitView()
    {
        _btnContinue.Clicked += OnContinueClick;
        _btnClose.Clicked += Back;
    }

    /// <summary>Takes the level, whose pass is not yet recorded.</summary>
    protected override void OnShow(object?[] datas)
    {
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);
        MusicManager.Instance.PlayEffectMusic(ESoundType.Success);
        PlayerDataMgr.Instance.AddPlayerLevelCount();
        _level = (ChallengeLevelResourceData)datas[0]!;
        // The level can go now because this view works from the entry in _level and no longer
        // needs the map or the level's view.
        LevelManager.Instance.UnLoadCurrentLevelAndUi();

        haveHP = ChallengeLevelsView.HasEnergy;
        var passed = ChallengeLevelView.ChallengeGameProgress.GetChallengeTypeProgress(_level.ChallengeType);
        // The progress equals the level's Index on a first pass, since ChallengeLevelView records
        // the pass after this view is shown. With a progress of 4, Index 4 is a first pass, and
        // Index 2 is a replay that unlocks nothing.
        _unlocksNext = HasNextLevel && _level.Index == passed;
        // A first pass without energy still counts as an unlock for the text, but the button then
        // leads back to the list.
        haveEnergy.Active = isNextLevel = haveHP && _unlocksNext;
        _btnContinue.Caption.Key = isNextLevel ? "Challenges/next_level" : "Challenges/continue";
        _level.SetThumbnail(picture => _thumbnail.Sprite = picture);
        WriteDescription();
    }

    protected override void OnClose()
    {
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnChangeLanguage);
        MusicManager.Instance.StopEffectMusic(ESoundType.Success);
    }

    private void OnChangeLanguage(EventChangeLanguage change) => WriteDescription();

    /// <summary>
    /// An unlock names the level that was opened and not the one just won: after Number 5, the
    /// title is that of number 6. The text is built again on a change of language, from the values
    /// kept by OnShow.
    /// </summary>
    private void WriteDescription() => _txtDescription.Text = _unlocksNext
        ? $"{_level.challengeTypeItemData.GetChallengeTypeTutorialTitle(_level.Number + 1)} {ILUtil.Translate("unlocked")}"
        : $"{_level.Title} {ILUtil.Translate("complete_text")}";

    private void OnContinueClick()
    {
        if (!haveHP)
        {
            Analytics.HpOut(_level.ChallengeType, _level.LevelID);
            // The tip about energy is of use when there is a level left to spend it on, so it is
            // left out after the last one.
            if (HasNextLevel)
                ChallengeLevelsView.ShowEnergyTip();
        }

        Analytics.NewPictureUnlockImpChallenge(_level.ChallengeType, _level.LevelID, isNextLevel);
        // If the next level cannot be opened, the player goes back to the list and is not left on
        // this screen.
        if (isNextLevel && OpenNextLevel())
            CloseWithBackdrop();
        else
            Back();
    }

    private bool OpenNextLevel()
    {
        // The next level is opened from here and not from the home screen, so closing it must lead
        // to the list.
        ChallengeFragmentView.isLevelOpenFramHome = false;
        return ChallengeLevelsView.OpenLevel(_level.ChallengeType, _level.Index + 1);
    }

    private void CloseWithBackdrop()
    {
        ViewMgr.Instance.CloseView<LevelEndBackView>();
        CloseSelf();
    }
}
