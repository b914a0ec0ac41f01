using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Level.Hud.Banner;

namespace Tarnel.Game.Level.Hud.Feedback;

/// <summary>The picture that flies into a slot: a found item from the map, or a kind when the level opens.</summary>
public sealed class ClickedSuccess : Widget
{
    private const float startScale = 0.618f;
    private const float FlightSeconds = 0.618f;

    /// <summary>How far to the side and above its start a found item's flight is pulled, in world units.</summary>
    private static readonly Vector2 Bend = new(0.9f, 1.1f);

    private Element _body = null!;
    private Picture _image = null!;
    private ParticleView _tailing = null!;
    private Action? endAction;

    /// <summary>Lets the picture grow at its place. The callback runs at the end of the flight that follows.</summary>
    public void ShowSuccessScale(Sprite? sprite, Vector2 startPos, Action? completeAction)
    {
        Begin(sprite, startPos, completeAction);
        _image.Scaled(startScale).ScaleTo(1, 0.25f);
    }

    /// <summary>Flies to a place that may move meanwhile, as a slot does when the strip scrolls or closes up.</summary>
    public void ShowSuccessBezier(Func<Vector2> target)
    {
        var endPos = target();
        _tailing.Active = true;
        Tweens.Value(0, 1, FlightSeconds, share => _body.AnchoredPosition = share * (target() - endPos) * Ui.Camera.PixelsPerUnit)
            .WithEase(Ease.InSine).For(Panel);
        Fly(GetCenterPoint(Panel.Position, endPos), endPos, FlightSeconds);
    }

    /// <summary>Flies in from below the screen.</summary>
    public void ShowApproachBezier(Vector2 approachCenterPos, Vector2 endPos, Sprite sprite, Action? approachEndAction)
    {
        Begin(sprite, new Vector2(approachCenterPos.X + 1.5f, -5), approachEndAction);
        Fly(approachCenterPos, endPos, 0.55f);
    }

    protected override Element Build() => new(
        new Element(new ParticleView(Sparkles.Trail()).As(out _tailing), new Picture().Sized(CollectItem.PictureSide).As(out _image)).KeepingPlace().As(out _body));

    protected override void OnDisable() => Panel.KillTweens();

    private static Vector2 GetCenterPoint(Vector2 startPos, Vector2 endPos) =>
        startPos + Bend with { X = startPos.X <= endPos.X ? Bend.X : -Bend.X };

    private void Begin(Sprite? sprite, Vector2 position, Action? arrived)
    {
        Panel.KillTweens();
        _image.KillTweens();
        (_image.Sprite, _image.LocalScale, Panel.Position) = (sprite, Vector2.One, position);
        (_body.AnchoredPosition, _tailing.Active, endAction) = (Vector2.Zero, false, arrived);
    }

    private void Fly(Vector2 through, Vector2 to, float seconds) =>
        Panel.FlyThrough(through, to, seconds).WithEase(Ease.InSine).OnComplete(endAction);
}
