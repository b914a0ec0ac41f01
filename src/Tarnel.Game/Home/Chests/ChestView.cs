/// <summary>Opens a full chest and pays its coins: as they are, or multiplied after an ad.</summary>
[View("Views/ChestView", IsPreCache = true)]
public sealed partial class ChestView : ViewBase
{
    private const float boxLightShowDelay = 1.1f;
    private const float PopSeconds = 0.5f;
    private const int TrailCount = 5;

    private PropsItemWidget? _reward;
    private int _grade;
    private int _mul;

    /// <summary>What this showing owes the player.</summary>
    private Payout _payout = null!;

    public override string ClassName => "";
    public override string ViewName => "";
    public override EViewLayer ViewLayer => EViewLayer.PopLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.None;

    private static LevelManager Level => LevelManager.Instance;

    public override void Back()
    {
    }

    protected override void OnInitView()
    {
        _coinLabel.InitCoinLabel(null, btnActive: false);
        _coinLabel.RemoveListener();
        _claimADButton.Clicked += CliamADBtnClk;
        _claimButton.Clicked += ClaimBtnClk;
    }

    /// <summary>Takes the grade, its reward, and from the testers' panel a flag that leaves the track as it is.</summary>
    protected override void OnShow(object?[] datas)
    {
        ChestSystem.Instance.SetChestActive(false);
        _grade = (int)datas[0]!;
        _payout = new Payout((BonusItem)datas[1]!);
        if (datas is not [_, _, true])
            ChestSystem.Instance.AddGrade();

        _cgPanel.Active = true;
        _cgPanel.Enable();
        SetBoxLightActive(false);
        SetSliderActive(false);
        SetBtnsActive(false);
        _coinLabel.RefreshCountText();

        _chest.Init(ChestSkeleton.SkinOf(_grade));
        _chest.PlaySequence();
        MusicManager.Instance.PlayEffectMusic(ESoundType.ChestOpen);
        _mulSliderWidget.InitWidget(OnSliderWidgetUpdate);
        this.StartDelayed(boxLightShowDelay, () => SetBoxLightActive(true));
        if (HasOwnReports)
            Analytics.EventsRewardChestView(_grade);
    }

    protected override void OnClose()
    {
        ChestSystem.Instance.UpdateChestStatus();
        ChestSystem.Instance.SetChestActive(true);
        _mulSliderWidget.StopPoint();
        _reward?.Despawn();
        (_reward, _cgPanel.Active) = (null, false);
    }

    private bool HasOwnReports => _grade is >= 1 and <= 3;

    private EADVideoCategory GetChestADCategory() =>
        HasOwnReports ? EADVideoCategory.reward_chest_one + (_grade - 1) : EADVideoCategory.none;

    private void SetBoxLightActive(bool active)
    {
        _boxLight.Active = active;
        _boxLight.LocalScale = Vector2.Zero;
        if (active)
            _boxLight.ScaleTo(1, PopSeconds);
    }

    private void SetSliderActive(bool active) => _mulSliderWidget.Panel.Active = active;

    private void SetBtnsActive(bool active) => _cgBtns.SetData(active ? 1 : 0, interactable: active, blocksRaycasts: active);

    private void OnSliderWidgetUpdate(int mul)
    {
        _mul = mul;
        _txtMul.Text = $"x{mul}";
    }

    private void OnBoxOpenCallback() => ShowPropsItem(_payout.Bonus);

    private void ShowPropsItem(BonusItem bonus)
    {
        _reward = PropsItemWidget.Spawn(_transPropsParent, bonus);
        _reward.PopOutTo(_transPropsTargetPos.Position, PopSeconds).OnComplete(() =>
        {
            SetSliderActive(true);
            SetBtnsActive(true);
        });
    }

    private void ClaimBtnClk()
    {
        Analytics.RewardChestClick(Level.currentGameType, Level.currentMapID, _grade);
        if (TryPay(_payout, mul: 1))
            CollectPropsItem();
    }

    private void CliamADBtnClk()
    {
        _mulSliderWidget.StopPoint();
        var (payout, mul) = (_payout, _mul);
        Analytics.RewardChestRadsClick(Level.currentGameType, Level.currentMapID, _grade, mul);
        ADService.Instance.ShowADLoadingView(GetChestADCategory(), () =>
        {
            Level.ResetADTime();
            if (TryPay(payout, mul))
                _reward!.NumChange(_reward.Num * mul, 1, CollectPropsItem);
        });
    }

    /// <summary>A chest pays once, even when an ad's reward arrives after a plain claim.</summary>
    private bool TryPay(Payout payout, int mul)
    {
        if (payout.IsPaid)
            return false;

        payout.IsPaid = true;
        _cgBtns.Interactable = false;
        PlayerDataMgr.Instance.AddCoin(Analytics.GetChestCategory(_grade), payout.Bonus.num * mul);
        return true;
    }

    private void CollectPropsItem()
    {
        _cgPanel.Opacity = 0;
        _coinLabel.UpdateToCurrentNum(duration: 1, delay: 1);
        _reward!.CurveFlyCollectProps(_coinLabel.GetIconPos(), _transFlyControlPos.Position, TrailCount, 1, CollectPropsCallback);
    }

    private void CollectPropsCallback()
    {
        _coinLabel.RefreshCountText();
        this.StartDelayed(0.5f, CloseSelf);
    }

    private sealed class Payout(BonusItem bonus)
    {
        public BonusItem Bonus => bonus;

        public bool IsPaid { get; set; }
    }
}
