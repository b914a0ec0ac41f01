/*
 * Builds a banner row whose button opens SubscriptionView. Build creates the description label, so
 * it has to run before Init or RefreshText, which write to that label. Init also stores the
 * category and callback, which stay unused here until a tap hands them to the view.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

/// <summary>The store's way to the ad-free plans.</summary>
public sealed class StoreSubscriptionPanel : Widget
{
    private Label _txtDesc = null!;
    private Button _btnSubscribe = null!;
    private ESubscriptionCategory _category;
    private Action? _callback;

    public void Init(ESubscriptionCategory category, Action? callback)
    {
        (_category, _callback) = (category, callback);
        RefreshText();
    }

    /// <summary>
    /// Build leaves this label empty, so it stays blank until the first call, which Init makes.
    /// </summary>
    public void RefreshText() => _txtDesc.Text = ILConsts.GetSubsBonusCoinText();

    /// <summary>
    /// Passes the data as a positional list, so its order matters; the config value is read at each
    /// tap, not kept from Init.
    /// </summary>
    public void OnSubscribeBtnClick() =>
        ViewMgr.Instance.ShowView<SubscriptionView>(datas: [_category, _callback, SubscriptionConfig.Current.default_select_sub_prod]);

    protected override Element Build() => Kit.Row(20,
        Kit.Picture("plan-banner").Fill().Floating().Solid(),
        Kit.Icon("crown", 170).Rotated(10).Bobbing(6),
        Kit.Column(0,
            Kit.Text("iap/plans_title", Theme.On(Tone.Violet, 56)).OneLine().Aligned(Anchor.Left).FillWidth(),
            Kit.Label(style: Theme.SmallOnArt).Aligned(Anchor.Left).FillWidth().As(out _txtDesc)).FillWidth(),
        Kit.SmallButton(Tone.Amber, "iap/subscribe").Wide(290).OnClick(OnSubscribeBtnClick).As(out _btnSubscribe))
        .Padded(new Edges(36, 20, 36, 32)).AtLeast(0, 240).FillWidth();
}
