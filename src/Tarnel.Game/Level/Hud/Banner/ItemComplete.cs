using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Banner;

/// <summary>The picture that flies away from the slot of a completed kind.</summary>
public sealed class ItemComplete : Widget
{
    private const float FlightSeconds = 0.33f;

    private Picture _itemImage = null!;

    /// <summary>A flight that is still under way ends at once, with its callback.</summary>
    public void ShowCompleteAnmi(Sprite? image, Vector2 startPos, Vector2 endPos, Action? completeAction)
    {
        Panel.KillTweens(complete: true);
        (_itemImage.Sprite, Panel.Position, Panel.Active) = (image, startPos, true);

        // Only sideways, so that it stays on the strip while the dock slides.
        Panel.SlideXTo(Panel.AnchoredPosition.X + (endPos.X - startPos.X) * Ui.Camera.PixelsPerUnit, FlightSeconds)
            .OnComplete(ResetTransform).OnComplete(completeAction);
    }

    public void Cancel()
    {
        Panel.KillTweens();
        ResetTransform();
    }

    protected override Element Build() => new Element(
        Kit.Icon("glow", 260).Tinted(Theme.Gold).Floating(),
        new Picture().Sized(124).As(out _itemImage),
        Kit.Tick(54).OnCorner()).Floating().Untouchable().KeepingPlace().Hidden();

    private void ResetTransform() => Panel.Active = false;
}
