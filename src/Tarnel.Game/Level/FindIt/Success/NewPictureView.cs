/*
 * Shows the result of a passed map and leads on from it. OnShow works out the next map, then
 * records the pass and animates the pass count, while the buttons stay disabled for a moment. The
 * main button either unloads the level and opens the next map, or goes home like the close button.
 * Whichever way is taken, the level is unloaded and this view is closed together with its separate
 * backdrop.
 */
using System.Globalization;
using LevelAndUI.Findit;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Level.FindIt.Success;

/// <summary>Ends a passed find-it or match map: counts the pass, and offers the next map or the way home.</summary>
[View("Views/NewPictureView", IsPreCache = true)]
public sealed partial class NewPictureView : ViewBase
{
    private Button _btnClose = null!;
    private Label _txtCompleted = null!;
    private Label _txtStar = null!;
    private Picture _rawThumbnail = null!;
    private Label _txtUnlock = null!;
    private Button _btnComplete = null!;
    private Label _txtBtn = null!;
    private Element _cgBtns = null!;
    private Tween? _sequence;
    private string _mapID = "";
    private ELevelType _levelType;
    /// <summary>
    /// Null unless this pass unlocks a map; the main button goes by it when it chooses between the
    /// next map and home.
    /// </summary>
    private MapAsset? _nextMapAsset;

    public override string ClassName => "NewPictureView";

    public override string ViewName => "new_picture";

    public override EViewLayer ViewLayer => EViewLayer.TutorialLayer;

    public override EViewShow ViewShow => EViewShow.Fade;

    public override EViewClose ViewClose => EViewClose.Fade;

    private bool IsMatch => _levelType == ELevelType.Match;

    private OneTypesLevelConfig Levels =>
        (IsMatch ? AllConfigManager.matchOneTypesLevelConfig : AllConfigManager.mainOneTypesLevelConfig)!;

    public override void Back()
    {
        // Back does the work of the close button, also on match maps, where that button is hidden.
        // It is ignored while the panel takes no input.
        if (Panel.TakesInput)
            OnCloseBtnClick();
    }

    protected override void OnInitView()
    {
        _btnComplete.Clicked += OnCompleteBtnClick;
        _btnClose.Clicked += OnCloseBtnClick;
    }

    /// <summary>Takes the map's id and the level type.</summary>
    protected override void OnShow(object?[] datas)
    {
        (_mapID, _levelType) = ((string)datas[0]!, (ELevelType)datas[1]!);
        MusicManager.Instance.PlayEffectMusic(ESoundType.Success);
        LevelManager.ActiveView?.Panel.FadeTo(0, _viewAnimTime);
        _btnClose.Active = !IsMatch;
        var mode = IsMatch ? "-" + ILUtil.Translate(GameDefine.Match) : "";
        _txtCompleted.Text = $"{Levels.GetLevelNameText(_mapID)}{mode} {ILUtil.Translate("complete_text")}";
        // Must come before PassMap: NextMapID asks whether the map was passed earlier, and once
        // this pass is recorded the answer would be yes every time.
        Offer(NextMapID());

        var player = PlayerDataMgr.Instance;
        player.playerData.PassMap(_levelType, _mapID);
        player.SaveOrCreatPlayerData();
        // Read after PassMap, so the count includes this pass.
        TweenChangeStarText(player.playerData.GetMapPassCount(_levelType, _mapID));
        DelayShow();
    }

    /// <summary>
    /// The view can be closed before the sound has ended.
    /// </summary>
    protected override void OnClose() => MusicManager.Instance.StopEffectMusic(ESoundType.Success);

    /// <summary>The map that this pass unlocks: only the first pass of a find-it map does, and not that of the last.</summary>
    private string? NextMapID() => IsMatch || PlayerDataMgr.Instance.playerData.IsMapPassed(_levelType, _mapID)
        ? null
        : GameGlobalData.Instance.GetViewMapID(_levelType, GameGlobalData.Instance.GetViewIndex(_levelType, _mapID) + 1);

    private void Offer(string? nextMapID)
    {
        _txtUnlock.Active = nextMapID is not null;
        if (nextMapID is not null)
            _txtUnlock.Text = $"{Levels.GetLevelNameText(nextMapID)} {ILUtil.Translate("unlocked")}";

        _txtBtn.Text = ILUtil.Translate(nextMapID is null ? "home" : "next_map");
        // Without a next map the picture is that of the map just passed.
        var pictured = ResourceSubstitutionManager.Instance.GetMapAsset(nextMapID ?? _mapID);
        _nextMapAsset = nextMapID is null ? null : pictured;
        pictured?.GetThumbnailAsset((thumbnail, _) => _rawThumbnail.Sprite = thumbnail);
    }

    private void TweenChangeStarText(int passedTimes)
    {
        // An animation left from an earlier showing would go on scaling the label and write its
        // old count at the end, so it is stopped and the scale reset.
        _sequence?.Kill();
        _txtStar.LocalScale = Vector2.One;
        // A third pass shows 2 at first and turns to 3 when the label has grown and shrunk again,
        // 1.1 seconds later.
        ShowCount(passedTimes - 1);
        _sequence = Tweens.Sequence()
            .Pause(0.5f)
            .Then(_txtStar.ScaleTo(1.5f, 0.3f))
            .Then(_txtStar.ScaleTo(1, 0.3f))
            .OnComplete(() => ShowCount(passedTimes));

        void ShowCount(int count) => _txtStar.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The buttons work only after the delay and the fade, 0.8 seconds in all, so a tap still meant
    /// for the level does not dismiss the view.
    /// </summary>
    private void DelayShow()
    {
        _cgBtns.KillTweens();
        _cgBtns.Disable();
        _cgBtns.FadeTo(1, 0.3f).WithDelay(0.5f).OnComplete(_cgBtns.Enable);
    }

    private void OnCompleteBtnClick()
    {
        try
        {
            // A next map whose asset is not available is treated like none, and the press leads
            // home.
            if (_nextMapAsset is { IsAvailable: true } next)
            {
                // Keeps a second press from unloading the level and opening the map again while
                // the first is under way.
                Panel.Interactable = false;
                LevelManager.ActiveView?.RefreshDataAtNext();
                // The next map is opened from the callback, so that it starts only when the
                // current level has been unloaded.
                LevelManager.Instance.UnLoadCurrentLevelAndUi(() => OpenFindit(next).Forget());
                return;
            }

            Analytics.NewPictureUnlockImp(_levelType, _mapID, toNextLevel: false);
            CloseView();
        }
        catch (Exception exception)
        {
            // Gives the input back, since a failure after it was switched off would leave the
            // player stuck on this view.
            Panel.Interactable = true;
            FirebaseUtil.LogException(exception);
        }
    }

    private void OnCloseBtnClick()
    {
        Analytics.NewPictureUnlockClk(_mapID);
        CloseView();
    }

    // The view goes however the opening ends: a map that fails to load leads home, and nothing may be left in the way.
    private async Task OpenFindit(MapAsset next)
    {
        Analytics.NewPictureUnlockImp(_levelType, _mapID, toNextLevel: true);
        FinditLevelAndUI.For(next).OpenLevel();

        // The view goes at the first frame that finds the loading over, whether the level opened or failed.
        await Delay.Until(() => LevelManager.LoadType != LevelManager.ELoadType.Loading);
        CloseWithBackdrop();
    }

    /// <summary>
    /// The way home: no level follows, so the unload gets no callback and BackgroundView is shown
    /// instead.
    /// </summary>
    private void CloseView()
    {
        LevelManager.Instance.UnLoadCurrentLevelAndUi(null);
        CloseWithBackdrop();
        ViewMgr.Instance.ShowView<BackgroundView>([true]);
    }

    private void CloseWithBackdrop()
    {
        CloseSelf();
        // The backdrop is a view of its own and would stay on screen if only this one closed.
        ViewMgr.Instance.CloseView<LevelEndBackView>();
    }
}
