using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Banner;

/// <summary>The name that rises over a pressed slot and stays until the next touch.</summary>
public sealed class CollectTip : Widget
{
    private const float tipStartPos = -20;
    private const float tipEndPos = 75;

    /// <summary>How far below the slot's upper edge the slide is measured from.</summary>
    private const float Inset = 50;

    private Label tipText = null!;
    private Element tipRect = null!;
    private Element? _slot;

    public void ShowCollectTip(string id, Element collectItem)
    {
        (_slot, tipText.Text, Panel.Active) = (collectItem, LevelManager.ActiveMap?.GetItemName(id) ?? "", true);
        FollowSlot();
        tipRect.KillTweens();
        tipRect.At(0, tipStartPos).SlideYTo(tipEndPos, 0.25f);
        EventMgr.Instance.AddListener<ResetLevelBottomItemTip>(ResetTip);
    }

    public void Hide()
    {
        tipRect.KillTweens();
        Panel.Active = false;
        EventMgr.Instance.RemoveListener<ResetLevelBottomItemTip>(ResetTip);
    }

    protected override Element Build() => new Element(
        Kit.Bubble(Kit.Label(style: Theme.Strong).OneLine().As(out tipText))
            .AtMostWide(640).Floating().At(Anchor.Bottom).As(out tipRect)).Sized(0).Hidden();

    // The tip follows its slot from outside the strip, which would cut it off.
    protected override void OnLateUpdate() => FollowSlot();

    private void FollowSlot()
    {
        if (_slot is null)
            return;

        Panel.Position = _slot.WorldRect.PointAt(Anchor.Top) - new Vector2(0, Inset / Ui.Camera.PixelsPerUnit);
        Panel.Position += tipRect.WayOntoScreen();
    }

    private void ResetTip(ResetLevelBottomItemTip touched) => Hide();
}
