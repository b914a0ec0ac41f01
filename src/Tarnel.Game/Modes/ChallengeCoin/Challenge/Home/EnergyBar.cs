/*
 * Shows the energy as text and as a bar, with a countdown to the next point while it is not full.
 * Follow draws at once and registers for frame updates and for changes of the maximum, and Stop
 * takes both registrations off. The views that own a bar call Follow when shown and Stop when
 * closed. All values are read from EnergySystem at each refresh, and only the time since the last
 * one is kept here.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Level.Hud.Timer;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

/// <summary>The energy, with the time to the next point, above the challenge cards and above a level list.</summary>
public sealed class EnergyBar : Widget
{
    private Slider _bar = null!;
    private Label _energyText = null!;
    private Label _nextPointText = null!;
    private Element _nextPoint = null!;
    /// <summary>
    /// Seconds since the last refresh.
    /// </summary>
    private float time;

    /// <summary>What a level costs, for the corner of the button that starts it.</summary>
    public static Element Cost() =>
        Kit.Plate(Kit.Row(2, Kit.Icon("energy", 44), Kit.Label($"X {EnergySystem.openLevelUseEnergyCount}", Theme.Small).OneLine()))
            .Padded(new Edges(14, 4, 22, 10)).Untouchable().Floating().At(Anchor.TopRight, 12, 42);

    /// <summary>Shows the energy, and follows it once a second until <see cref="Stop"/>.</summary>
    public void Follow()
    {
        // Replaces what was drawn before the last Stop, which would otherwise stay for up to a
        // second.
        Refresh();
        CoroutineTools.Instance.AddUpdateFunction(UpdateTime);
        EventMgr.Instance.AddListener<EventChallengeMaxEnergyChange>(OnMaxChange);
    }

    public void Stop()
    {
        CoroutineTools.Instance.RemoveUpdateFunction(UpdateTime);
        EventMgr.Instance.RemoveListener<EventChallengeMaxEnergyChange>(OnMaxChange);
    }

    protected override Element Build() => Kit.Plate(Kit.Row(Theme.SmallGap,
        Kit.Icon("energy", 76),
        Kit.Bar(Tone.Amber, Kit.Label().As(out _energyText)).As(out _bar),
        Kit.Row(4, Kit.Icon("alarm-clock", 56), Kit.Number().Wide(136).As(out _nextPointText)).As(out _nextPoint)).FillWidth())
        .Padded(new Edges(20, 10, 28, 16));

    private void OnMaxChange(EventChallengeMaxEnergyChange change) => Refresh();

    /// <summary>
    /// Runs each frame but redraws only once the sum passes 1. At 0.25 s a frame that is the fifth
    /// frame, at 1.25. The excess is dropped, which does not make the countdown drift, as its time
    /// comes from EnergySystem.
    /// </summary>
    private void UpdateTime()
    {
        if ((time += GameTime.Delta) > 1)
            Refresh();
    }

    private void Refresh()
    {
        var energy = EnergySystem.Instance;
        time = 0;
        _energyText.Text = $"{energy.EnergyCount}/{energy.GetMaxEnergyCount()}";
        // The cast keeps the division fractional, so 3 of 5 fills 0.6 of the bar.
        _bar.Value = (float)energy.EnergyCount / energy.GetMaxEnergyCount();
        (_nextPoint.Active, _nextPointText.Text) = (!energy.IsEnergyFull, LevelCountdown.GetTimeString(energy.GetNextPointTime()));
    }
}
