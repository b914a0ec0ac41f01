/*
 * Runs the settings sheet: OnInitView wires the controls, and OnShow records where the sheet was
 * opened from and fits the list to its content and the banner. Toggle changes go to the music
 * manager and then to analytics, tagged with that source. Link rows hand addresses to Links, while
 * restoring progress is a chain of callbacks. Two gestures stand apart: repeated taps on the info
 * line open the debug panel, and a fast swipe closes the sheet.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Debug;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Foundation.Views.Widgets;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress;
using Tarnel.Game.Progress.Backup;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Home.Settings;

/// <summary>The settings sheet, over the home screen or over a level.</summary>
[View("Views/SettingView", IsPreCache = true)]
public sealed partial class SettingView : ViewBase
{
    private const int DebugMaxCount = 20;
    private const float swipeThreshold = 100;
    private const float swipeSpeedThreshold = 1000;

    /// <summary>The share of its range within which the list counts as at its top.</summary>
    private const float TopShare = 0.05f;

    private const float BottomInset = 30;

    private ESettingSource _settingSource;
    private int DebugCount;
    private float swipeDistance;
    private float swipeSpeed;
    private float previousTime;

    public override string ClassName => "";
    public override string ViewName => "";
    public override EViewLayer ViewLayer => EViewLayer.TipLayer;
    public override EViewShow ViewShow => EViewShow.DownMove;
    public override EViewClose ViewClose => EViewClose.DownMove;

    private static MusicManager Audio => MusicManager.Instance;

    protected override void OnInitView()
    {
        _colseBtn.Clicked += CloseSelf;
        _btnContactUs.Clicked += OnContactUsBtnClick;
        _btnTranslator.Clicked += OnTranslatorBtnClick;
        _btnRestoreProgress.Clicked += OnRestoreProgressBtnClick;
        _btnManagerSubscription.Clicked += OnManagerSubscriptionBtnClick;
        _btnPolicy.Clicked += OnPolicyBtnClick;
        _btnTermsOfService.Clicked += OnTermsServiceBtnClick;
        sRdebugButton.Clicked += SRDebugInit;
        _scroll.Dragged += OnDrag;
        _scroll.DragEnded += OnEndDrag;

        // The manager keeps mutes while the toggles show what is on, so the value is inverted here
        // and inverted back in the Save methods: a true isMusicMute shows the switch as off.
        _musicToggle.InitToggle(!Audio.isMusicMute, SaveMusicSettings);
        _audioToggle.InitToggle(!Audio.isAudioMute, SaveAudioSettings);
        _vibrationToggle.InitToggle(!Audio.isVibrateMute, SaveVibrationSettings);
    }

    /// <summary>Takes the <see cref="ESettingSource"/>.</summary>
    protected override void OnShow(object?[] datas)
    {
        // The caller must pass the source as the first item; an empty array or a null item throws
        // here.
        _settingSource = (ESettingSource)datas[0]!;
        if (_settingSource == ESettingSource.game_pause)
            Analytics.SetCurrentScreen("level_pause", "LevelPauseView");
        else
            Analytics.SetCurrentScreen("setting", "SettingView");

        _infoText.Text = $"ID:{FirebaseUtil.CurrentUser?.UserId ?? "~"}\tVersion:{GameDefine.Version}";
        DebugCount = 0;

        var bannerHeight = InterstitialConfig.IsRemoveBanner ? 0 : (int)AdapterBannerSafeArea.BannerHeight;
        // The padding is set before the height is read, so that Content.Height can include it. A
        // banner 150 high gives 150 + 30 = 180, and a removed one gives 30, which lets the last
        // row scroll clear of the banner.
        _scroll.Content.Padding = new Edges(0, 0, 0, bannerHeight + BottomInset);
        _scroll.Height = Math.Min(_scroll.Content.Height, TallestList);
    }

    private static void OnContactUsBtnClick() => MailTemplate.SendSettingContactUsMail();

    private static void OnTranslatorBtnClick() => Links.Open(AddressSettings.Instance.translationForm);

    private static void OnPolicyBtnClick() => Links.Open(GameDefine.PrivacyPolicyUrl);

    private static void OnTermsServiceBtnClick() => Links.Open(GameDefine.TermsOfServiceUrl);

    private static void OnManagerSubscriptionBtnClick()
    {
        Analytics.SettingSubscription();
        Links.Open(AddressSettings.Instance.manageSubscription);
    }

    /// <summary>
    /// Each step starts the next: UpdateConfig renews the level lists, FetchUserData gets the
    /// backup, and Restore applies it.
    /// </summary>
    private static void OnRestoreProgressBtnClick() => UpdateConfig(() => FireStorePlayerData.FetchUserData(Restore, TipUtil.ShowTip));

    /// <summary>Brings the level lists up to date first, since a backup may name maps that the shipped ones lack.</summary>
    private static void UpdateConfig(Action success)
    {
        var lists = GameConfig.GetConfig<TypesMapConfig>();
        // Without fetched lists the chain ends here: success is not called, so no backup is
        // requested.
        if (!lists.isFetchConfigSuccess)
            return;

        lists.ConfigUpdate(() =>
        {
            PopupWindowsMgr.Instance.TryShowView();
            EventMgr.Instance.Raise(new EventConfigUpdate(ELevelType.Challenge));
            success();
        });
    }

    private static void Restore(FireStorePlayerData? backup)
    {
        if (backup is null)
            return;

        // The data is replaced before the events go out, so that listeners which read it, such as
        // the home screen's check of its no-ads button, see the restored values.
        PlayerDataMgr.Instance.RestorePlayerProgress(backup);
        EventMgr.Instance.Raise(new EventRestoreProgress());
        EventMgr.Instance.Raise(new CoinChangeEvent());
        LevelManager.ActiveView?.RefreshMagnifierCount();
        InterstitialConfig.RemoveBannerIfSpared();
        TipUtil.ShowTip(ILUtil.Translate("synchronization_successful"));
    }

    private void SaveMusicSettings(bool isOn)
    {
        Audio.SetBgMute(!isOn);
        Analytics.SettingMusic(_settingSource, isOn);
    }

    private void SaveAudioSettings(bool isOn)
    {
        Audio.SetEffectMute(!isOn);
        Analytics.SettingSound(_settingSource, isOn);
    }

    private void SaveVibrationSettings(bool isOn)
    {
        Audio.SetVibrate(!isOn);
        Analytics.SettingVibration(_settingSource, isOn);
    }

    private void SRDebugInit()
    {
        // Taps 1 to 19 return here and the 20th opens the panel. The count is not cleared then, so
        // each further tap opens it again until OnShow sets it back to zero.
        if (++DebugCount < DebugMaxCount)
            return;

        DebugOptions.IsOpenCheat = true;
        DebugOptions.InitPanel();
        DebugOptions.ShowPanel();
    }

    private void OnDrag(Pointer pointer)
    {
        swipeDistance = pointer.Position.Y - pointer.Start.Y;
        swipeSpeed = Math.Abs(swipeDistance) / (GameTime.UnscaledNow - previousTime);
        previousTime = GameTime.UnscaledNow;
    }

    private void OnEndDrag(Pointer pointer)
    {
        // All three conditions must hold at release: a travel of more than 100 towards lower Y, a
        // speed above 1000, and a list within the first 5% of its range. A distance of exactly
        // -100 does not close the sheet, nor does the same swipe made further down the list.
        if (swipeDistance < -swipeThreshold && swipeSpeed > swipeSpeedThreshold && _scroll.NormalizedPosition <= TopShare)
            CloseSelf();
    }
}
