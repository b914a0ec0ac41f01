/*
 * Keeps a prop button in step with the player's stock. A subclass supplies the kind and the held
 * count; InitPropPanel subscribes to the two events, draws the first state and requests the icon,
 * which arrives through ShowIcon. Both event handlers end in RefreshPropPanel, which swaps the
 * badges and rewrites the number. Build has to run before InitPropPanel, and OnDestroy ends the
 * subscriptions.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop;
using Tarnel.Game.Theming;

namespace VexoFramework;

/// <summary>The button of a prop, with a badge that shows how many the player has, or a plus when there are none.</summary>
public abstract class PropBase : Widget
{
    private Picture propIcon = null!;
    private Element addIcon = null!;
    private Element countIcon = null!;
    private Label count = null!;
    private Button _propBtn = null!;

    public abstract PropsType EPropsType { get; }

    public Button propBtn => _propBtn;

    /// <summary>
    /// Read afresh at each refresh, never cached here: 3 shows the count badge, 0 or less the plus.
    /// </summary>
    protected abstract int HeldCount { get; }

    /// <summary>Loads the icon and follows the player's count from now on.</summary>
    public void InitPropPanel()
    {
        EventMgr.Instance.AddListener<ExchangePropsEvent>(OnExchangePropsHandler);
        EventMgr.Instance.AddListener<EventPropNumChange>(OnPropsNumChangeHandler);
        RefreshPropPanel();
        GameAssetMgr.GetPropsSprite(EPropsType, ShowIcon);
    }

    /// <summary>True when the player holds none.</summary>
    public bool CheckPropCount() => HeldCount <= 0;

    public void RefreshPropCount() => count.Text = $"{HeldCount}";

    /// <summary>
    /// The flag goes straight to Interactable: true enables the button, false disables and greys
    /// it.
    /// </summary>
    public void SetDisablePropButton(bool isInteracbable) => _propBtn.Interactable = isInteracbable;

    public void RefreshPropPanel()
    {
        // A failure, such as in reading the count, is logged and stops here, so it does not reach
        // the event's sender.
        try
        {
            (addIcon.Active, countIcon.Active) = (CheckPropCount(), !CheckPropCount());
            RefreshPropCount();
        }
        catch (Exception exception)
        {
            GameLog.LogError("PropPanel error" + exception);
        }
    }

    protected override Element Build() => new Element(Kit.Tappable(
        Kit.Picture("round-green").Fill(),
        new Picture().Sized(112).At(0, 6).As(out propIcon),
        Kit.Badge(Kit.Label().As(out count)).Floating().At(Anchor.TopRight, 6, 6).As(out countIcon),
        Kit.Icon("badge-amber", 58).With(Kit.Icon("glyph-plus", 34)).Floating().At(Anchor.TopRight, 6, 6).As(out addIcon))
        .Sized(164).Do(button => button.GreysWhenDisabled = true).As(out _propBtn));

    protected override void OnDestroy()
    {
        // Mirrors InitPropPanel; a listener left behind would refresh a button that has been
        // destroyed.
        EventMgr.Instance.RemoveListener<ExchangePropsEvent>(OnExchangePropsHandler);
        EventMgr.Instance.RemoveListener<EventPropNumChange>(OnPropsNumChangeHandler);
    }

    private void ShowIcon(Sprite? icon)
    {
        // A null icon is assigned too, before the error is logged.
        if ((propIcon.Sprite = icon) is null)
            Log.Error($"ItemStoreConfig的FreeProduct中{EPropsType}未配置");
    }

    /// <summary>
    /// Refreshes whatever was exchanged, without looking at the event's content.
    /// </summary>
    private void OnExchangePropsHandler(ExchangePropsEvent exchange) => RefreshPropPanel();

    private void OnPropsNumChangeHandler(EventPropNumChange change)
    {
        if (change.propsType == EPropsType)
            RefreshPropPanel();
    }
}
