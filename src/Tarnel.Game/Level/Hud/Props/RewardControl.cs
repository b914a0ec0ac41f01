using Tarnel.Engine.Animation;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Props;

/// <summary>Flies newly won hints from the middle of the screen into the hint button, which bounces.</summary>
public sealed class RewardControl(Element endPoint) : Widget
{
    private const string Reward = "reward";
    private const float scaleAnimTime = 0.25f;
    private const float flyTime = 0.6f;

    /// <summary>The world point of the interface towards which the flight is pulled.</summary>
    private static readonly Vector2 controlPoint = new(2.2f, 1.2f);

    private readonly Animator _endAnimator = endPoint.Add(new Animator
    {
        States = [new AnimationClip(Reward).Scale("", [(0, 1f), (0.12f, 1.25f), (0.26f, 0.92f), (0.4f, 1f)])],
    });

    /// <summary>Puts the icon back to rest, unseen.</summary>
    public void InitRewardControl()
    {
        Panel.KillTweens();
        (Panel.AnchoredPosition, Panel.LocalScale) = (Vector2.Zero, Vector2.Zero);
    }

    public void PlayRewardAni(Action closeAction)
    {
        InitRewardControl();
        Tweens.Sequence()
            .Then(Panel.ScaleTo(1.5f, scaleAnimTime))
            .Then(Panel.ScaleTo(1, scaleAnimTime))
            .Then(Panel.FlyThrough(controlPoint, endPoint.WorldRect.Center, flyTime).WithEase(Ease.InQuad))
            .For(Panel).OnComplete(ReSetReward).OnComplete(closeAction);
    }

    protected override Element Build() =>
        new Element(Kit.Icon("glow", 340).Tinted(Theme.Gold).Floating(), Kit.Icon("hint", 160)).Scaled(0).Untouchable();

    private void ReSetReward()
    {
        LevelManager.Instance.ADContinue();
        InitRewardControl();
        _endAnimator.SetTrigger(Reward);
    }
}
