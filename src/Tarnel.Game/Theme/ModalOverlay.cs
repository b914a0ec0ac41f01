using Tarnel.Engine.Run;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Theming;

/// <summary>A yes-or-no question of a platform service. The game waits behind it.</summary>
public abstract class ModalOverlay : Overlay
{
    private Action<bool> _answer = null!;
    private float _timeScale;

    protected static T Open<T>(Action<bool> answer) where T : ModalOverlay, new()
    {
        var overlay = Create<T>(Ui.Overlays);
        overlay._answer = answer;
        return overlay;
    }

    protected override void OnCreate()
    {
        // The question may come in the middle of a timed level.
        (_timeScale, GameTime.Scale) = (GameTime.Scale, 0);
        base.OnCreate();
    }

    protected void Answer(bool yes)
    {
        GameTime.Scale = _timeScale;
        Owner.Active = false;
        Owner.Destroy();
        _answer(yes);
    }
}
