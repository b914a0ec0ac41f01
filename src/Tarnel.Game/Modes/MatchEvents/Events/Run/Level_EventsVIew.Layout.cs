/*
 * Builds the status plate of a run, with its clock, stars and row of progress marks, above the
 * lives display, and keeps the parts that the view rewrites as the run goes on.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Level.FindIt.Lives;
using Tarnel.Game.Modes.MatchEvents.Events.Run;
using Tarnel.Game.Theming;

namespace LevelAndUI.Events;

public sealed partial class Level_EventsVIew
{
    /// <summary>
    /// Filled by SetProgress as levels need marks and never emptied, so it starts without any.
    /// </summary>
    private readonly List<EventsProgressCircle> allEventsProgress = [];
    private readonly StarTableScreen _lives = new();
    private Picture[] _stars = null!;
    private Label timingText = null!;
    private Element progressParent = null!;

    protected override Element BuildStatus() => Kit.Column(0,
        Kit.Plate(
            Kit.Row(Theme.SmallGap,
                Kit.Icon("alarm-clock", 58),
                Kit.Number().Wide(136).As(out timingText),
                Kit.Stars(EventsGrade.Best, out _stars, size: 54)),
            Kit.Row(0).As(out progressParent)).Padded(new Edges(28, 16, 28, 24)).Untouchable(),
        _lives);
}
