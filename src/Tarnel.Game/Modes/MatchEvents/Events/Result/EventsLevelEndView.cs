using System.Globalization;

/// <summary>Ends a run of the daily event: pays a chest for each star grade that is new today, and sums the day up.</summary>
[View("Views/EventsLevelEndView")]
public sealed partial class EventsLevelEndView : ViewBase
{
    private const float RewardDelay = 1.3f;
    private const float PopSeconds = 0.5f;
    private const int TrailCount = 5;

    private readonly Queue<Action> collectChestQueue = new();
    private int[] _boxCoins = [5, 10, 30];
    private EventsTodayLevelsData TodayLevelsData = null!;
    private PropsItemWidget? _reward;
    private string sceneId = "";
    private int starNum;
    private int _grade;
    private int _mul;

    public override string ClassName => "";

    public override string ViewName => "";

    public override EViewLayer ViewLayer => EViewLayer.TipLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    public override void Back()
    {
    }

    protected override void OnInitView()
    {
        continueBtn.Clicked += ClaimBtnClick;
        claimBtn.Clicked += ClaimADBtnClick;
        continuePhase3Btn.Clicked += Leave;
        _coinLabel.InitCoinLabel(null, btnActive: false);
        _coinLabel.RemoveListener();
        GetChestRewards();
    }

    /// <summary>Takes the run's minutes and seconds, and its last scene.</summary>
    protected override void OnShow(object?[] datas)
    {
        PlayerDataMgr.Instance.AddPlayerLevelCount();
        if (datas is [int minutes, int seconds, string scene])
        {
            timingText.Text = timingTextPhase3.Text = EventsGrade.TimeText(minutes, seconds);
            (starNum, sceneId) = (EventsGrade.Of(minutes), scene);
        }

        _confetti.Active = true;
        completeText.Text = GetCompleteText();
        EventsGrade.Light(_stars, starNum);
        _coinLabel.RefreshCountText();
        TodayLevelsData = EventsLevelsDataMgr.Instance.GetTodayLevelsData();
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

    // Text is held in reading order, so a right-to-left language needs no other order of the two.
    private static string GetCompleteText() => $"{ILUtil.Translate(ILConsts.EventsTitle)} {ILUtil.Translate("complete_text")}";

    private void GetChestRewards()
    {
        var amounts = GameConfig.GetConfig<EventsRemoteConfig>().number_of_events_gold_coins.Split('_');
        if (amounts.Length == EventsGrade.Best)
            _boxCoins = [.. amounts.Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var coins) ? coins : 0)];
    }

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
        _grade = grade;
        ShowPhase(phase2);
        cgBtns.Disable();
        openBoxParticle.Active = false;
        Analytics.EventsRewardChestView(grade);
        mulSliderWidget.InitWidget(OnSliderWidgetUpdate);
        MusicManager.Instance.PlayEffectMusic(ESoundType.ChestOpen);
        openChestAnimation.Skeleton.Skin = ChestSkeleton.SkinOf(grade);
        openChestAnimation.Skeleton.Play(ChestSkeleton.EventOpen);
        openChestAnimation.Skeleton.Queue(ChestSkeleton.EventGleam, loop: true);
        this.StartDelayed(RewardDelay, () => ShowPropsItem(new BonusItem(PropsType.Coin, _boxCoins[grade - 1])));
    }

    private void ShowPropsItem(BonusItem bonus)
    {
        openBoxParticle.Active = true;
        _reward = PropsItemWidget.Spawn(_transPropsParent, bonus);
        _reward.PopOutTo(_transPropsTargetPos.Position, PopSeconds).OnComplete(() => cgBtns.Enable());
    }

    private void OnSliderWidgetUpdate(int mul)
    {
        _mul = mul;
        txtMul.Text = $"x{mul}";
    }

    private void ClaimBtnClick()
    {
        mulSliderWidget.StopPoint();
        Analytics.RewardChestClick(GameType.Events, sceneId, _grade);
        if (TryPay(_grade, mul: 1))
            CollectPropsItem();
    }

    private void ClaimADBtnClick()
    {
        mulSliderWidget.StopPoint();
        var (grade, mul) = (_grade, _mul);
        Analytics.RewardChestRadsClick(GameType.Events, sceneId, grade, mul);
        ADService.Instance.ShowADLoadingView(EADVideoCategory.daily_events_chest, () =>
        {
            LevelManager.Instance.ResetADTime();
            if (TryPay(grade, mul))
                _reward!.NumChange(_reward.Num * mul, 1, CollectPropsItem);
        });
    }

    /// <summary>The grade is saved with the coins, so neither a late reward nor quitting can get a chest paid twice.</summary>
    private bool TryPay(int grade, int mul)
    {
        if (TodayLevelsData.TheLargestStar >= grade)
            return false;
        cgBtns.Disable();
        TodayLevelsData.TheLargestStar = grade;
        TodayLevelsData.SaveData();
        PlayerDataMgr.Instance.AddCoin(Analytics.GetEventChestCategory(grade), _boxCoins[grade - 1] * mul);
        return true;
    }

    private void CollectPropsItem()
    {
        _coinLabel.UpdateToCurrentNum(duration: 1, delay: 1);
        _reward!.CurveFlyCollectProps(_coinLabel.GetIconPos(), _transFlyControlPos.Position, TrailCount, 1, CollectPropsCallback);
    }

    private void CollectPropsCallback()
    {
        _coinLabel.RefreshCountText();
        this.StartDelayed(0.2f, () =>
        {
            _reward!.Despawn();
            DequeueQueue();
        });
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
