/*
 * Lays out the dialog and fills the fields for its picture, buttons and postcard, which the rest
 * of the class relies on. PopIn replays the postcard's entrance.
 */
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.FindIt.Areas;

public sealed partial class NewAreaUnlockView
{
    private Element _postcard = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title("new_area/title"),
        Kit.CloseButton().As(out closeButton),
        Kit.Postcard(new Picture().As(out image), width: 720, height: 640)
            .With(Kit.Icon("unlocked", 150).Rotated(-12).Floating().At(Anchor.BottomRight, 40, -24))
            .As(out _postcard),
        Kit.Text("new_area/text"),
        Kit.PrimaryButton("new_area/go").Wide(520).As(out nextAreaButton));

    private void PopIn()
    {
        // An earlier tween has to go first, or it would still pull at the scale that is reset
        // here.
        _postcard.KillTweens();
        _postcard.LocalScale = new Vector2(0.6f);
        _postcard.ScaleTo(1, 0.4f).WithEase(Ease.OutBack);
    }
}
