/*
 * Draws a plate with a progress bar and a clock, and computes nothing itself: callers push in
 * finished text, colour and fill. Build creates the elements that the other methods write to, so
 * it has to run before them. The plate stays hidden until SetActive shows it, and the clock row
 * inside it until InitItem asks for it.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud;

/// <summary>The compact progress bar, perhaps with a timer, that stands in for the lowered dock.</summary>
public sealed class LevelProgressItem : Widget
{
    private Element _transChallenge = null!;
    private Slider _imgProgressFill = null!;
    private Label _txtProgress = null!;
    private Label _txtChallengeTime = null!;

    /// <summary>Shows or hides the timer part.</summary>
    public void InitItem(bool isChallenge)
    {
        UpdateTimeColor(Theme.Plum);
        _transChallenge.Active = isChallenge;
    }

    public void SetActive(bool active) => Panel.Active = active;

    public void UpdateProgress(string progress) => _txtProgress.Text = progress;

    public void UpdateTime(string time) => _txtChallengeTime.Text = time;

    /// <summary>
    /// The value goes to the bar unclamped; TimedLevelView passes found / total, so 3 finds of 12
    /// give 0.25.
    /// </summary>
    public void UpdateFillAmount(float fillAmount) => _imgProgressFill.Value = fillAmount;

    public void UpdateTimeColor(Color color) => _txtChallengeTime.Color = color;

    protected override Element Build() => Kit.Plate(Kit.Row(
        Kit.Row(6, Kit.Icon("alarm-clock", 56), Kit.Number("00:00").Wide(130).As(out _txtChallengeTime))
            .Hidden().As(out _transChallenge),
        Kit.Bar(Tone.Green, Kit.Label().As(out _txtProgress)).Wide(340).As(out _imgProgressFill)))
        .Padded(new Edges(20, 14, 20, 20)).Hidden();
}
