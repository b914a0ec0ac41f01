using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.GameServices.Ads.Views;
using Tarnel.Game.Level.Popups;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;

namespace Tarnel.Game.Level.Framework;

// Paces the interstitials by seconds of unpaused play.
public sealed partial class LevelManager
{
    private const string NewPlayerSecondsKey = "PlayerADGameTime";

    /// <summary>An item has been found since the last interstitial.</summary>
    public bool isFindTreasure;

    /// <summary>The pacing counts; pop-ups switch it off.</summary>
    public bool isContinue = true;

    /// <summary>Counted seconds since the last interstitial.</summary>
    public float adTime;

    private int maxTime;
    private int delayCount;
    private float _timer;

    private static InterstitialConfig AdSettings => GameConfig.GetConfig<InterstitialConfig>();

    public void ADStart()
    {
        (delayCount, isContinue, maxTime, adTime) = (0, true, AdSettings.inter_cold, 0);
        if (!InterstitialConfig.IsRemoveInter)
            CoroutineTools.Instance.AddUpdateFunction(UpdateAD);
    }

    public void ADClose() => CoroutineTools.Instance.RemoveUpdateFunction(UpdateAD);

    public void ADPause() => isContinue = false;

    /// <summary>Counts again after a view over the level, from where the count stood.</summary>
    public void ADContinue() => isContinue = true;

    public void ResetADTime() => adTime = 0;

    /// <summary>The seconds to the next interstitial.</summary>
    public float GetRemainTime() => Math.Max(0, maxTime - adTime);

    /// <summary>Between two maps of a daily-event run: shows an interstitial if one is due, and then goes on.</summary>
    public void ShowEventsInterstitialAD(Action? callback)
    {
        var isDue = !InterstitialConfig.IsRemoveInter && adTime >= GameConfig.GetConfig<EventsRemoteConfig>().events_interstitial_cd;
        if (isDue && ADService.Instance.IsInterstitialADReady)
            QueueInterstitial(callback);
        else
            callback?.Invoke();
    }

    /// <summary>Counts a second of a new player's first stretch without ads, and says whether there was one left.</summary>
    private static bool SpendNewPlayerSecond()
    {
        if (!PelmConfig.PELM_NEWUSER)
            return false;

        var played = Preferences.GetInt(NewPlayerSecondsKey);
        if (played >= AdSettings.new_user_time)
        {
            GameManager.Instance.RequestConsent();
            return false;
        }

        Preferences.SetInt(NewPlayerSecondsKey, played + 1);
        return true;
    }

    private void UpdateAD()
    {
        if (!isContinue || IsOfferingPlans || (_timer += GameTime.Delta) <= 1)
            return;

        _timer = 0;
        UpdateADTime();
    }

    private void UpdateADTime()
    {
        if (SpendNewPlayerSecond() || ++adTime < maxTime || currentGameType == GameType.Events)
            return;

        if (InterstitialConfig.IsRemoveInter)
        {
            ADClose();
        }
        else if (!TryQueueOffer() && ADService.Instance.IsInterstitialADReady && !TryPostpone())
        {
            QueueInterstitial(null);
            isFindTreasure = false;
        }
    }

    /// <summary>
    /// An offer to play without ads comes once, when an interstitial is due; the count stays due, so the interstitial follows
    /// as soon as the offer has closed.
    /// </summary>
    private bool TryQueueOffer()
    {
        if (currentGameType is not (GameType.FindIt or GameType.Match) || !NoADPopupConfig.CheckCanShowPopup())
            return false;

        var plans = GameConfig.GetConfig<SubscriptionConfig>();
        return plans.is_show_sub_pop_window ? TryQueuePlans(plans) : TryQueueNoAds();
    }

    private bool TryQueuePlans(SubscriptionConfig plans)
    {
        var subscriber = NativeDataManager.GetNativeData<PlayerSubscriptionData>();
        if (subscriber.hasSeeSubscriptionPopup)
            return false;

        subscriber.ShowSubscriptionPopup();
        var offer = LevelPopupView.Of<SubscriptionView>(ESubscriptionCategory.popup, null, plans.default_select_sub_prod);
        AddPopupView(LevelPopSort.SubscriptionPopup, offer);
        return true;
    }

    private bool TryQueueNoAds()
    {
        if (NoADPopupConfig.HasSeePopup)
            return false;

        AddPopupView(LevelPopSort.NoADPopup, LevelPopupView.Of<NoadsPopupView>());
        return true;
    }

    /// <summary>Gives a player who has found nothing since the last interstitial some more time, a few times in a row.</summary>
    private bool TryPostpone()
    {
        if (AdSettings.no_find_delay <= 0 || isFindTreasure)
            return false;

        if (++delayCount > AdSettings.delay_count)
        {
            delayCount = 0;
            return false;
        }

        adTime = maxTime - AdSettings.no_find_delay;
        return true;
    }

    private void QueueInterstitial(Action? afterwards)
    {
        AddPopupView(LevelPopSort.AD, new LevelPopupView(typeof(ADTipView), CountAndGoOn, null));
        adTime = 0;

        void CountAndGoOn(Action goOn)
        {
            NoADPopupConfig.AddInterNum();
            goOn();
            afterwards?.Invoke();
        }
    }
}
