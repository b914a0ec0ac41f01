using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Rewards;

/// <summary>One reward on a reward screen, which can count up and fly away as a stream of icons.</summary>
public sealed class PropsItemWidget : Widget
{
    private const int PathSamples = 10;

    private Picture _icon = null!;
    private Label _num = null!;

    public int Num
    {
        get;
        private set => _num.Text = $"x{field = value}";
    }

    /// <summary>Takes a widget from the shared pool and shows a reward on it, in the middle of the parent.</summary>
    public static PropsItemWidget Spawn(Element parent, BonusItem bonus)
    {
        var widget = CommonPool.Spawn<PropsItemWidget>(parent);
        widget.Panel.At(0, 0).Scaled(1);
        widget.InitPropsItem(bonus);
        return widget;
    }

    public void Despawn()
    {
        Panel.KillTweens();
        GameDefine.CommonPool.Despawn(Panel);
    }

    public void InitPropsItem(BonusItem bonus) => InitPropsItem(bonus.id, bonus.num);

    public void InitPropsItem(PropsType propsType, int num)
    {
        Num = num;
        GameAssetMgr.GetPropsSprite(propsType, sprite =>
        {
            _icon.Sprite = sprite;
            _icon.Active = _num.Active = true;
        });
    }

    /// <summary>Grows from nothing while it moves to a place in the world.</summary>
    public Tween PopOutTo(Vector2 position, float duration, float delay = 0)
    {
        Panel.Scaled(0).ScaleTo(1, duration).WithDelay(delay);
        return Panel.MoveTo(position, duration).WithDelay(delay);
    }

    public void NumChange(int targetValue, float duration, Action? callback) =>
        Tweens.Value(Num, targetValue, duration, value => Num = (int)MathF.Round(value)).For(Panel).OnComplete(callback);

    /// <summary>Flies to a place in the world along a curve. The callback runs when the last icon has arrived.</summary>
    public void CurveFlyCollectProps(Vector2 target, Vector2 control, int nums, float duration, Action? callback)
    {
        var path = CurveUtil.Smoothed(CurveUtil.GetBezierPoints([Panel.Position, control, target], PathSamples));
        Fly(nums, duration, lingering: 0.3f, callback, trail => trail.MoveAlong(path, duration).WithEase(Ease.InSine));
    }

    /// <summary>Flies straight to a place in the world. The callback runs when the last icon has arrived.</summary>
    public void LineFlyCollectProps(Vector2 target, int nums, float duration, Action? callback) =>
        Fly(nums, duration, lingering: 1, callback, trail => trail.MoveTo(target, duration));

    protected override Element Build() => new Element(
        new Picture().Sized(190).As(out _icon),
        Kit.Label("", Theme.HeadingOnArt).OneLine().Floating().At(0, -104).As(out _num)).Sized(190).Floating();

    private void Fly(int nums, float duration, float lingering, Action? callback, Func<Element, Tween> move)
    {
        MusicManager.Instance.PlayEffectMusic(ESoundType.CoinCollect);
        _num.Active = false;
        for (var i = 0; i < nums; i++)
        {
            var delay = duration / nums * i;
            var trail = CommonPool.Spawn<PropsTrailWidget>(Panel);
            trail.SetIcon(_icon.Sprite, _icon.Size, lifetime: delay + duration);
            trail.Panel.ScaleTo(0.5f, duration);
            move(trail.Panel).WithDelay(delay).OnComplete(() => trail.Land(lingering)).OnComplete(i == nums - 1 ? callback : null);
            _icon.Active = false;
        }
    }
}
