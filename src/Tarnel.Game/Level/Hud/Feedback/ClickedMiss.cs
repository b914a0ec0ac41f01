using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Feedback;

/// <summary>The cross at a tap that hit nothing.</summary>
public sealed class ClickedMiss : Widget
{
    /// <summary>Shows the cross at a point of the view, in pixels from its middle.</summary>
    public void ShowMiss(Vector2 pos)
    {
        Panel.AnchoredPosition = pos;
        ShowMiss();
    }

    /// <summary>Shows the cross again where it last was.</summary>
    public void ShowMiss()
    {
        Panel.Active = true;
        Panel.KillTweens();
        Tweens.Sequence()
            .Then(Panel.ScaleTo(1, 0.3f))
            .Then(Panel.ScaleTo(0.8f, 0.15f))
            .Then(Panel.ScaleTo(1, 0.15f))
            .Then(Panel.ScaleTo(0, 0.3f))
            .For(Panel).OnComplete(ResetMiss);
    }

    public void ResetMiss() => Panel.Active = false;

    protected override Element Build() => Kit.Icon("miss", 130).Scaled(0).KeepingPlace().Hidden();
}
