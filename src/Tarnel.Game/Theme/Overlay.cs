using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UserInput;

namespace Tarnel.Game.Theming;

/// <summary>A screen of a platform service. It stands above every view, and takes the back key while it shows.</summary>
public abstract class Overlay : Widget
{
    protected override void OnCreate() => GameRun.Current.Loop.Add(FramePhase.Interface, TakeBackKey);

    /// <summary>Answers the back key, which no view gets meanwhile.</summary>
    protected virtual void Back()
    {
    }

    private void TakeBackKey()
    {
        if (!IsAlive || !Owner.Active || !Input.BackPressed)
            return;
        Input.ClaimBack();
        Back();
    }
}
