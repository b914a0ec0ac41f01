/*
 * Shows one offer with its icon, price and selection mark, and tells a single tap from a double
 * tap. Build creates the pictures and labels, and Init then binds a product and the two callbacks
 * to them. The tile does not select or buy by itself: OnProductClick passes the tile to a
 * callback, and the owner acts and calls Select.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Shop.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.AdFree;

/// <summary>The tile of one ad-free offer. A tap selects it; a double tap buys it.</summary>
public sealed class SubscriptionProductItem(string titleKey, Element? badge = null) : Widget
{
    private const float _doubleClickThreshold = 0.3f;

    private Picture _imgBg = null!, _imgIcon = null!, _objSelect = null!;
    private Label _txtPrice = null!;
    private Action<SubscriptionProductItem>? _clickCallback, _doubleClickCallback;
    /// <summary>
    /// Negative infinity makes the gap before the first tap infinite, so that tap can never count
    /// as the second of a pair.
    /// </summary>
    private float _lastClickTime = float.NegativeInfinity;

    public IAPProduct product { get; private set; } = null!;

    /// <summary>
    /// Needs the controls that Build creates. Until it has run, product is null, so RefreshItemText
    /// cannot be called, and a tap finds no callback and does nothing.
    /// </summary>
    public void Init(IAPProduct row, Action<SubscriptionProductItem> clickCallback, Action<SubscriptionProductItem> doubleClickCallback)
    {
        (product, _clickCallback, _doubleClickCallback) = (row, clickCallback, doubleClickCallback);
        Panel.Name = row.name;
        _imgIcon.Sprite = Kit.Sprite(row.itemIcon);
        RefreshItemText();
    }

    /// <summary>
    /// Changes only the look, the tick and the card together; the tile keeps no selected state, so
    /// the owner must also deselect the tile chosen before.
    /// </summary>
    public void Select(bool isSelect) => (_objSelect.Active, _imgBg.Sprite) = (isSelect, Kit.Sprite(isSelect ? "card-gold" : "card"));

    /// <summary>
    /// Separate from Init, so that the price can be read again without binding the product anew.
    /// </summary>
    public void RefreshItemText() => _txtPrice.Text = IAPManager.Instance.GetProductPriceStr(product.androidID);

    protected override Element Build() => Kit.Tappable(
        Kit.Picture("card").Fill().As(out _imgBg),
        Kit.Column(4,
            new Picture().Sized(104).As(out _imgIcon),
            Kit.Text(titleKey, Theme.Small with { Bold = true, LineHeight = 1 }).Tall(64),
            Kit.Label(style: Theme.Strong with { Color = Theme.Good }).OneLine().As(out _txtPrice)).FillWidth(14).At(0, -4),
        Kit.Tick(56).Floating().At(Anchor.TopRight, -12, -36).As(out _objSelect),
        badge?.Floating().At(Anchor.Top, 0, 28)).Sized(246, 310).OnClick(OnProductClick);

    /// <summary>
    /// The first tap of a pair still runs the click callback at once. With taps at 10.0 and 10.2
    /// the gap of 0.2 is under 0.3, so the second runs the double-click callback; at 10.6 instead,
    /// the gap of 0.6 makes it another single click.
    /// </summary>
    private void OnProductClick()
    {
        (GameTime.Now - _lastClickTime < _doubleClickThreshold ? _doubleClickCallback : _clickCallback)?.Invoke(this);
        _lastClickTime = GameTime.Now;
    }
}
