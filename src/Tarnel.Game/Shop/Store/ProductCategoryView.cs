/*
 * Fills and runs one shelf of the store. StoreFront calls InitView with a configured row, which
 * creates the pack tiles, and later ShowRefresh when counts, prices or language may have changed.
 * Coin exchanges are handled here, while pack purchases run in ProductItem and come back through
 * OnBuySuccessCallback.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.Store;

/// <summary>A shelf of the store: the packs of one prop, and single units of it for coins.</summary>
public sealed partial class ProductCategoryView : Widget
{
    /// <summary>
    /// A zero-based index, so the second pack shown wears the badge.
    /// </summary>
    private const int HotTile = 1;

    private readonly List<ProductItem> _tiles = [];
    private StoreProductCategory? _category;
    private bool _isHome;
    private Vector2 _txtAddInitPos;
    private Tween? _sequenceTxtAdd;
    private Action? _buySuccessAction;

    public void InitView(StoreProductCategory category, Action? buySuccessAction, bool isHome)
    {
        (_category, _buySuccessAction, _isHome) = (category, buySuccessAction, isHome);
        // The resting place of the "+1" label, to which each animation resets it before sliding.
        _txtAddInitPos = _cgTxtAdd.AnchoredPosition;
        _txtTitle.Key = category.name_il;
        _exchangeIcon.Sprite = Kit.Sprite(category.singleSpriteItem);
        ShowRefresh();

        // Unknown names are dropped before the packs are numbered. If the first of [a, b, c] is
        // unknown, b gets index 0 and c wears the badge.
        var packs = category.product_id.Select(name => IAPManager.IAPConfig?.GetProductByName(name)).OfType<IAPProduct>();
        foreach (var (i, pack) in packs.Index())
        {
            if (i == _tiles.Count)
                _tiles.Add(Create<ProductItem>(_gridProducts));
            _tiles[i].IsHot = i == HotTile;
            _tiles[i].InitProductPanel(pack, OnBuySuccessCallback);
        }
    }

    public void ShowRefresh()
    {
        // StoreFront refreshes both shelves, even one for which no row has been configured.
        if (_category is null)
            return;
        RefreshRemainText();
        _exchangeBtn.Show(_category);
    }

    public void RefreshRemainText() =>
        _txtRemaining.Text = $"{ILUtil.Translate("iap/remaining")}: {PlayerDataMgr.Instance.GetItemCount(_category!.propsType)}";

    public int GetExchangeCost() => _exchangeBtn.Cost;

    public void ExchangeBtnClick()
    {
        // CheckBalance has already told the player about missing coins, so nothing more is needed
        // here.
        if (!_exchangeBtn.CheckBalance())
            return;
        var unit = new BonusItem(_category!.propsType, 1);
        PlayerDataMgr.Instance.GetBonus(unit, "exchange");
        _exchangeBtn.Pay();
        PlayTextAddAnim();
        RefreshRemainText();
        EventMgr.Instance.Raise(new ExchangePropsEvent(unit.id));
        // A home exchange has no level to name; one inside a level is reported with its category
        // and ID.
        if (_isHome)
            PropGains.Report(unit, HintGetType.home_coin_trade);
        else
            PropGains.ReportInLevel(unit, HintGetType.level_coin_trade);
    }

    public void PlayTextAddAnim()
    {
        // A quick second exchange would otherwise leave two animations moving the same label.
        _sequenceTxtAdd?.Kill();
        (_cgTxtAdd.Opacity, _cgTxtAdd.AnchoredPosition, _cgTxtAdd.LocalScale) = (1, _txtAddInitPos, Vector2.One);
        _sequenceTxtAdd = Tweens.Sequence()
            .Then(_cgTxtAdd.SlideYTo(150, 0.5f))
            .With(_cgTxtAdd.ScaleTo(1.2f, 0.2f))
            .Then(_cgTxtAdd.FadeTo(0, 0.2f))
            .For(this);
    }

    public void OnBuySuccessCallback()
    {
        _buySuccessAction?.Invoke();
        RefreshRemainText();
    }
}
