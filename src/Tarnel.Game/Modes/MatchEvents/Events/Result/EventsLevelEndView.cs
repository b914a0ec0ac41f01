using System.Globalization;
using Tarnel.Engine.UI;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.Rewards;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop;

namespace Tarnel.Game.Modes.MatchEvents.Events.Result;

/// <summary>Ends a run of the daily event: pays a chest for each star grade that is new today, and sums the day up.</summary>
[View("Views/EventsLevelEndView")]
public sealed partial class EventsLevelEndView : ChestRewardView
{
    private const float RewardDelay = 1.3f;

    private readonly Queue<Action> collectChestQueue = new();
    private int[] _boxCoins = [5, 10, 30];
    private EventsTodayLevelsData TodayLevelsData = null!;

    /// <summary>The day on which the result was shown, counted by the days begun.</summary>
    private int _runDay;
    private string sceneId = "";
    private int starNum;

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    protected override string CoinCategory => Analytics.GetEventChestCategory(_grade);

    protected override void OnInitView()
    {
        base.OnInitView();
        continueBtn.Clicked += ClaimBtnClick;
        claimBtn.Clicked += ClaimADBtnClick;
        continuePhase3Btn.Clicked += Leave;
        GetChestRewards();
    }

    /// <summary>Takes the run's minutes and seconds, and its last scene.</summary>
    protected override void OnShow(object?[] datas)
    {
        PlayerDataMgr.Instance.AddPlayerLevelCount();
        if (datas is [int minutes, int seconds, string scene])
        {
            SetTime(minutes, seconds);
            SetStar(minutes);
            sceneId = scene;
        }

        _confetti.Active = true;
        completeText.Text = GetCompleteText();
        _coinLabel.RefreshCountText();
        TodayLevelsData = EventsLevelsDataMgr.Instance.GetTodayLevelsData();
        _runDay = EventsLevelsDataMgr.Instance.DaysBegun;
        QueueSteps(paid: Math.Max(0, TodayLevelsData.TheLargestStar));
        MusicManager.Instance.PlayEffectMusic(ESoundType.audio_event_success);
        DequeueQueue();
    }

    protected override void OnClose()
    {
        (_mul, starNum, _grade) = (0, 0, 0);
        _confetti.Active = false;
        ShowPhase(null);
    }

    /// <summary>
    /// The grade is saved with the coins, so that quitting cannot get a chest paid twice. A run paid once a new day has
    /// begun counts for its own day, which is over: the new day's file is left as it is.
    /// </summary>
    protected override void OnPaying()
    {
        TodayLevelsData.TheLargestStar = _grade;

        // Asked before the days are compared: asking checks for a new day, which may have begun since the result showed.
        var today = EventsLevelsDataMgr.Instance.GetTodayLevelsData();
        if (EventsLevelsDataMgr.Instance.DaysBegun != _runDay)
            return;

        // The day's levels may have been drawn again meanwhile, for another number of them.
        if (today != TodayLevelsData)
            (today.TheLargestStar, TodayLevelsData) = (Math.Max(today.TheLargestStar, _grade), today);
        TodayLevelsData.SaveData();
    }

    protected override void CollectPropsCallback()
    {
        base.CollectPropsCallback();
        this.StartDelayed(0.2f, (Action)EndOffer + DequeueQueue);
    }

    // Text is held in reading order, so a right-to-left language needs no other order of the two.
    private static string GetCompleteText() => $"{ILUtil.Translate(ILConsts.EventsTitle)} {ILUtil.Translate("complete_text")}";

    private void GetChestRewards()
    {
        var amounts = GameConfig.GetConfig<EventsRemoteConfig>().number_of_events_gold_coins.Split('_');
        if (amounts.Length == EventsGrade.Best)
            _boxCoins = [.. amounts.Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var coins) ? coins : 0)];
    }

    private void SetTime(int minutes, int seconds) => timingText.Text = timingTextPhase3.Text = EventsGrade.TimeText(minutes, seconds);

    private void SetStar(int minutes) => EventsGrade.Light(_stars, starNum = EventsGrade.Of(minutes));

    private void QueueSteps(int paid)
    {
        alreadyClaimedText.Active = paid >= starNum;
        foreach (var grade in Enumerable.Range(1, starNum).Skip(paid))
            collectChestQueue.Enqueue(() => BoxQueue(grade));
        collectChestQueue.Enqueue(ShowPhase3);
    }

    private void DequeueQueue() => collectChestQueue.Dequeue()();

    private void ShowPhase(Element? phase) =>
        (phase1.Active, phase2.Active, phase3.Active) = (phase == phase1, phase == phase2, phase == phase3);

    private void BoxQueue(int grade)
    {
        Analytics.EventsNewPictureView();
        ShowPhase(phase1);
        EventsBox.OpenUpTo(_phase1Boxes, grade - 1);
        foreach (var box in _phase1Boxes)
            box.Panel.Opacity = 1;
        _phase1Boxes[grade - 1].Shake(() => BringForward(grade));
    }

    private void BringForward(int grade)
    {
        var box = _phase1Boxes[grade - 1];
        foreach (var other in _phase1Boxes.Except([box]))
            other.Panel.FadeTo(0, 0.25f);
        box.ShowBoxScaleAnim(openChestAnimation.Position, () =>
        {
            box.RestCloseBoxPos();
            OpenChest(grade);
        });
    }

    private void OpenChest(int grade)
    {
        ShowPhase(phase2);
        openBoxParticle.Active = false;
        Analytics.EventsRewardChestView(grade);
        Offer(grade, new BonusItem(PropsType.Coin, _boxCoins[grade - 1]));
        MusicManager.Instance.PlayEffectMusic(ESoundType.ChestOpen);
        openChestAnimation.Skeleton.Skin = ChestSkeleton.SkinOf(grade);
        openChestAnimation.Skeleton.Play(ChestSkeleton.EventOpen);
        openChestAnimation.Skeleton.Queue(ChestSkeleton.EventGleam, loop: true);
        this.StartDelayed(RewardDelay, () =>
        {
            openBoxParticle.Active = true;
            ShowPropsItem();
        });
    }

    private void ClaimBtnClick()
    {
        Analytics.RewardChestClick(GameType.Events, sceneId, _grade);
        Claim();
    }

    private void ClaimADBtnClick()
    {
        Analytics.RewardChestRadsClick(GameType.Events, sceneId, _grade, _mul);
        ClaimWithAd(EADVideoCategory.daily_events_chest);
    }

    private void ShowPhase3()
    {
        Analytics.EventsNewPictureView();
        ShowPhase(phase3);
        EventsBox.OpenUpTo(_phase3Boxes, TodayLevelsData.TheLargestStar);
    }

    private void Leave()
    {
        Analytics.NewPictureUnlockClkEvents(sceneId);
        CloseSelf();
        BackgroundView.Open(HomeTab.Event);
    }
}
