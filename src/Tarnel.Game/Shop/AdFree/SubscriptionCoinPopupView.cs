using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>Pays a subscriber's daily coins, however it is dismissed.</summary>
[View("Views/PopupView/SubscriptionCoinPopupView", IsPreCache = true)]
[PopupWindows(EViewShowOrder.First, ShowTypePopup.None)]
public sealed partial class SubscriptionCoinPopupView : PopupWindowsBaseView
{
    private int _coinCount;
    private bool isStoreSubscriptionShow;

    public override string ClassName => "SubscriptionCoinPopupView";

    public override string ViewName => "subscription_coin_popup";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    public static bool IsReady() => IAPManager.Instance is { IsSubscriber: true, SubscriptionData.hasReceiveSubBonus: false };

    public override void OnPopupShow()
    {
        base.OnPopupShow();
        SetData(isStoreSubscriptionShow: false);
    }

    /// <param name="isStoreSubscriptionShow">A purchase opened the view, not the home screen's queue.</param>
    public void SetData(bool isStoreSubscriptionShow)
    {
        this.isStoreSubscriptionShow = isStoreSubscriptionShow;
        _coinCount = SubscriptionConfig.Current.daily_bonus;
        _txtCoin.Text = $"x{_coinCount}";
    }

    public override void Back() => Claim();

    protected override void OnInitView()
    {
        _btnClaim.Clicked += Claim;
        _btnMask.Clicked += Claim;
    }

    /// <summary>The coins are paid only if the plan still holds now: the clock may have passed its end since the view opened.</summary>
    private void Claim()
    {
        if (IAPManager.Instance.IsSubscriber)
        {
            IAPManager.Instance.SubscriptionData.ReceiveBonus();
            PlayerDataMgr.Instance.AddCoin("subscription", _coinCount, isIapCoin: true);
        }

        CloseSelf();
        if (!isStoreSubscriptionShow)
            ShowNextView();
    }
}
