using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Rewards;

/// <summary>A screen on which coins pop out of a chest and are claimed: as they are, or multiplied after an ad.</summary>
public abstract class ChestRewardView : ViewBase
{
    protected const float PopSeconds = 0.5f;

    private const int TrailCount = 5;

    protected readonly MulSliderWidget _mulSliderWidget = new();
    protected readonly CoinLabelView _coinLabel = new();

    /// <summary>Holds the two claim buttons.</summary>
    protected Element _cgBtns = null!;

    /// <summary>The grade of the chest that is open.</summary>
    protected int _grade;

    /// <summary>The multiplier under the pointer.</summary>
    protected int _mul;

    private Element _transPropsParent = null!, _transPropsTargetPos = null!, _transFlyControlPos = null!;
    private Label _txtMul = null!;
    private PropsItemWidget? _reward;
    private Payout _payout = null!;

    public override string ClassName => "";
    public override string ViewName => "";
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>What analytics calls the coins of the open chest.</summary>
    protected abstract string CoinCategory { get; }

    public override void Back()
    {
    }

    protected static Button PlainClaimButton() => Kit.SmallButton(Tone.Cream, "claim").Wide(400);

    protected Button AdClaimButton() =>
        Kit.AdButton("claim").Do(button => button.Content.With(MulSliderWidget.Caption().As(out _txtMul))).Wide(600);

    /// <summary>The balance, and the points of the coins' way to it: they rise from one height to another, and then fly.</summary>
    protected Element CoinFlight(float from, float to) => new Element(
        _coinLabel.Panel.At(Anchor.TopRight, -Theme.Gap, -Theme.Gap),
        new Element().At(0, from).As(out _transPropsParent),
        new Element().At(0, to).As(out _transPropsTargetPos),
        new Element().At(-360, 760).As(out _transFlyControlPos)).Fill();

    protected override void OnInitView()
    {
        _coinLabel.InitCoinLabel(null, btnActive: false);
        _coinLabel.RemoveListener();
    }

    /// <summary>Begins a chest: the pointer swings, and the buttons wait for the reward.</summary>
    protected void Offer(int grade, BonusItem bonus)
    {
        (_grade, _payout) = (grade, new Payout(bonus));
        SetBtnsActive(false);
        _mulSliderWidget.InitWidget(OnSliderWidgetUpdate);
    }

    /// <summary>Lets the reward pop out, after which it can be claimed.</summary>
    protected Tween ShowPropsItem()
    {
        _reward = PropsItemWidget.Spawn(_transPropsParent, _payout.Bonus);
        return _reward.PopOutTo(_transPropsTargetPos.Position, PopSeconds).OnComplete(() => SetBtnsActive(true));
    }

    protected void Claim()
    {
        _mulSliderWidget.StopPoint();
        if (TryPay(_payout, mul: 1))
            CollectPropsItem();
    }

    protected void ClaimWithAd(EADVideoCategory category)
    {
        _mulSliderWidget.StopPoint();
        var (payout, mul) = (_payout, _mul);
        ADService.Instance.ShowADLoadingView(category, () =>
        {
            LevelManager.Instance.ResetADTime();
            if (TryPay(payout, mul))
                _reward!.NumChange(_reward.Num * mul, 1, CollectPropsItem);
        });
    }

    /// <summary>Runs once for a chest, just before its coins are added.</summary>
    protected virtual void OnPaying()
    {
    }

    protected virtual void CollectPropsItem()
    {
        _coinLabel.UpdateToCurrentNum(duration: 1, delay: 1);
        _reward!.CurveFlyCollectProps(_coinLabel.GetIconPos(), _transFlyControlPos.Position, TrailCount, 1, CollectPropsCallback);
    }

    /// <summary>The coins have arrived in the balance.</summary>
    protected virtual void CollectPropsCallback() => _coinLabel.RefreshCountText();

    protected void EndOffer()
    {
        _mulSliderWidget.StopPoint();
        _reward?.Despawn();
        _reward = null;
    }

    private void SetBtnsActive(bool active) => _cgBtns.SetData(active ? 1 : 0, interactable: active, blocksRaycasts: active);

    private void OnSliderWidgetUpdate(int mul)
    {
        _mul = mul;
        _txtMul.Text = $"x{mul}";
    }

    /// <summary>A chest pays once, even when an ad's reward arrives after a plain claim.</summary>
    private bool TryPay(Payout payout, int mul)
    {
        if (payout.IsPaid)
            return false;

        payout.IsPaid = true;
        SetBtnsActive(false);
        OnPaying();
        PlayerDataMgr.Instance.AddCoin(CoinCategory, payout.Bonus.num * mul);
        return true;
    }

    private sealed class Payout(BonusItem bonus)
    {
        public BonusItem Bonus => bonus;

        public bool IsPaid { get; set; }
    }
}
