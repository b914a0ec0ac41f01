/*
 * Shows and pays the gift of hints and hourglasses for a month plan. ComesWith tells whether a
 * product brings the gift, OnShow writes the amounts, and the claim button, the backdrop and Back
 * all lead to Claim. Claim pays, reports, records the gift on the player's data and then closes
 * the view.
 */
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>Pays the gift that comes with a player's first month plan, however it is dismissed.</summary>
[View("Views/SubscriptionMonthReward")]
public sealed partial class SubscriptionMonthReward : ViewBase
{
    /// <summary>The gift holds this many hints, and as many hourglasses.</summary>
    public const int PropCount = 10;

    public override string ClassName => "SubscriptionMonthReward";

    public override string ViewName => "subscription_month_reward";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>
    /// Both conditions must hold: the product is a month plan, and the player's data does not yet
    /// show the gift as received.
    /// </summary>
    public static bool ComesWith(string productID) =>
        IAPDefine.IsMonthSubscriptionProduct(productID) && !PlayerDataMgr.Instance.playerData.HasGetMonthSubReward;

    public override void Back() => Claim();

    protected override void OnInitView()
    {
        _btnClaim.Clicked += Claim;
        _btnMask.Clicked += Claim;
    }

    protected override void OnShow(object?[] datas)
    {
        _txtHint.Text = _txtHourglass.Text = $"x{PropCount}";
        // The description gets the total over both kinds of prop: 2 * 10 = 20.
        _txtDesc.Text = ILConsts.GetMonthRewardDesc(2 * PropCount, useColorRich: true);
    }

    private void Claim()
    {
        BonusItem[] gift = [new(PropsType.Magnifier, PropCount), new(PropsType.Hourglasses, PropCount)];
        PlayerDataMgr.Instance.GetBonus(gift, "subscribe_mon");
        // GetBonus takes the whole gift at once, but the gains are reported per kind, each with
        // the month plan's product id.
        foreach (var props in gift)
            PropGains.Report(props, HintGetType.subscribe_mon, IAPDefine.GetMonthSubscriptionID());
        PlayerDataMgr.Instance.playerData.GetMonthSubscriptionReward();
        CloseSelf();
    }
}
