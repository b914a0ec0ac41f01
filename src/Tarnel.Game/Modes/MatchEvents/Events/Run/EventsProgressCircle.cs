using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.MatchEvents.Events.Run;

/// <summary>The mark of one sub-level in the row of a run, with the line that leads on to the next.</summary>
public sealed class EventsProgressCircle : Widget
{
    private Picture circle = null!;
    private Box line = null!;

    public void SetCircleImage(Sprite sprite) => circle.Sprite = sprite;

    public void SetIsShowLine(bool isShown) => line.Active = isShown;

    protected override Element Build() => Kit.Row(0,
        Kit.Icon("step-ahead", 42).As(out circle),
        new Box(Theme.Amber).Sized(36, 8).As(out line));
}
