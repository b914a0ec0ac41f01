using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Store;

namespace LevelAndUI;

/// <summary>
/// What the level views of all modes have: the top bar, the dock at the bottom, the hint button with its reward flight,
/// the feedback of finds and misses, and the testers' shortcuts.
/// </summary>
public abstract partial class HudLevelView<T, T2, T3> : InternalLevelViewBase<T, T2, T3>
    where T : InternalMapLevelBase<T, T2, T3>
    where T2 : InternalLevelViewBase<T, T2, T3>
    where T3 : InternalLevelAndUIBase<T, T2, T3>
{
    protected readonly MagnifiersProp magnifiersProp = new();
    protected Button _returnBtn = null!;
    protected Label _mapName = null!;

    private readonly ClickedSuccessLabel _clickedSuccessLabel = new();
    private readonly ClickedMiss _clickedMiss = new();
    private readonly MoveEffect _moveEffect = new();
    private RewardControl rewardControl = null!;
    private Element _controls = null!;
    private Element _testerButtons = null!;
    private ViewBase? _pausedFor;

    public override ClickedSuccessLabel ClickedSuccessLabel => _clickedSuccessLabel;

    public override ClickedMiss ClickedMiss => _clickedMiss;

    protected override Element Controls => _controls;

    protected override MoveEffect MoveEffect => _moveEffect;

    protected LevelDock Dock { get; private set; } = null!;

    /// <summary>The layer above the controls, for whatever flies.</summary>
    protected Element effectParent { get; } = new Element().Fill().Untouchable();

    protected virtual bool HasSettingsButton => true;

    /// <summary>The back key and the return button, unless the level has ended.</summary>
    public sealed override void Back()
    {
        if (!HasEnded)
            CloseBtnClick();
    }

    public override void UpBanner()
    {
        Dock.Raise();
        _moveEffect.Show();
    }

    public override void DownBanner()
    {
        Dock.Lower();
        _moveEffect.Hid();
    }

    public override void SetDisableADButton(bool isInteracbable) => magnifiersProp.SetDisablePropButton(isInteracbable);

    public override void RefreshMagnifierCount() => magnifiersProp.RefreshPropPanel();

    public override void RefreshTesterButtons() =>
        _testerButtons.Active = DebugOptions.IsOpenCheat && DebugOptions.Current.OneClickClearance;

    /// <summary>Floats the label of a find over its point of the map.</summary>
    public void ShowFoundLabel(Vector2 mapPoint, Sprite? image, int allcount, int passcount, string name) =>
        _clickedSuccessLabel.ShowLabel(image, ToViewPoint(mapPoint) + ClickedSuccessLabel.Lift, allcount, passcount, name);

    /// <summary>The player wants to leave the level.</summary>
    protected abstract void CloseBtnClick();

    /// <summary>Writes the texts that the view puts together itself, such as the map's name, in the present language.</summary>
    protected abstract void WriteTexts();

    /// <summary>The testers' shortcut that finds an item.</summary>
    protected abstract void OneClickSearch();

    /// <summary>The testers' shortcut that ends the level as won.</summary>
    protected virtual void OneClickClearance() => MapLevel.OnPassMap();

    protected virtual void StoreBtnClick() => ShowPaused<LevelStoreView>();

    protected virtual void SettingBtnClick() => ViewMgr.Instance.ShowView<SettingView>(ESettingSource.game_pause);

    protected virtual void ReportHintClick(ELevelItemType itemType) =>
        Analytics.LevelHintClk(MapLevel.GameType, itemType, MapLevel.ReportedLevelID, MapLevel.GetCurrentMapLevel());

    /// <summary>Holds whatever counts time while a pop-up of the view is open.</summary>
    protected virtual void Pause() => LevelManager.Instance.ADPause();

    protected virtual void Resume() => LevelManager.Instance.ADContinue();

    /// <summary>Opens a pop-up, with the level paused until it closes.</summary>
    protected void ShowPaused<TView>(params object?[] datas) where TView : ViewBase
    {
        Pause();
        ViewMgr.Instance.ShowView<TView>(popup => _pausedFor = popup, closeCallBack: ResumeUnlessHeld, datas);

        // The player may open the next pop-up while this one is still sliding away.
        void ResumeUnlessHeld()
        {
            if (_pausedFor is not { IsActived: true })
                Resume();
        }
    }

    protected override void OnInitView()
    {
        base.OnInitView();
        magnifiersProp.InitPropPanel();
        magnifiersProp.propBtn.Clicked += OnMagnifiersBtnClick;
        Dock.Toggled += raises => (raises ? (Action)UpBanner : DownBanner)();
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        RefreshTesterButtons();
        _moveEffect.ResetPos();
        rewardControl.InitRewardControl();
        magnifiersProp.RefreshPropPanel();
        SetDisableADButton(true);
        _clickedSuccessLabel.AddListener();
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);
        WriteTexts();
        UpBanner();
    }

    protected override void OnClose()
    {
        base.OnClose();
        _clickedSuccessLabel.Reset();
        _clickedSuccessLabel.RemoveListener();
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnChangeLanguage);
    }

    protected override void OnLevelCollectMagnifiers(EventLevelCollectMagnifiers collected) => FlyHintsIn();

    private void OnChangeLanguage(EventChangeLanguage change) => WriteTexts();

    private void OnMagnifiersBtnClick()
    {
        var hasNone = magnifiersProp.CheckPropCount();
        ReportHintClick(hasNone ? ELevelItemType.popup : ELevelItemType.use);
        if (hasNone)
            ShowPaused<ItemStoreView>(PropsType.Magnifier, (Action)ADMagnifiersReward);
        else if (MapLevel.HasHintTarget)
            MaginfiersEffect();

        magnifiersProp.RefreshPropPanel();
    }

    /// <summary>Spends a hint.</summary>
    private void MaginfiersEffect()
    {
        MusicManager.Instance.PlayEffectMusic(ESoundType.Hint);
        PlayerDataMgr.Instance.MagnifierCount--;
        MapLevel.MagnifierFindItem();
    }

    private void ADMagnifiersReward()
    {
        Resume();
        FlyHintsIn();
    }

    private void FlyHintsIn() => rewardControl.PlayRewardAni(magnifiersProp.RefreshPropPanel);
}
