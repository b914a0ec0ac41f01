using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Common;

/// <summary>Asks whether to leave a timed level. The map takes no touch while the question stands.</summary>
public abstract class TimedExitView : InstantTipLayerView
{
    private Button _btnYes = null!;
    private Button _btnNo = null!;

    /// <summary>The back key is a no.</summary>
    public sealed override void Back()
    {
        GameTouchManager.Instance.StartTouch();
        CloseSelf();
    }

    /// <summary>What stands between the title and the two answers.</summary>
    protected abstract Element BuildQuestion();

    /// <summary>The player says yes. The view takes no more taps, and is for the mode to close.</summary>
    protected abstract void Leave();

    protected sealed override Element Build() => Kit.Dialog(
        Kit.Title("exit_level"),
        BuildQuestion(),
        Kit.Choices(Kit.SecondaryButton("yes").As(out _btnYes), Kit.PrimaryButton("no").As(out _btnNo)));

    protected override void OnInitView()
    {
        _btnNo.Clicked += Back;
        _btnYes.Clicked += () =>
        {
            Panel.Interactable = false;
            Leave();
        };
    }

    protected override void OnShow(object?[] datas) => GameTouchManager.Instance.StopTouch();
}
