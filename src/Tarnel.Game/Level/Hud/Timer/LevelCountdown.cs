using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Level.Hud.Timer;

/// <summary>The clock of a timed level: a bar that moves in every frame, and a text that is written twice a second.</summary>
public sealed class LevelCountdown : Widget
{
    private const float TextSeconds = 0.5f;
    private const float ShakeSeconds = 10;
    private const float ShakePixels = 1.5f;

    private Slider slider = null!;
    private Picture sliderImage = null!;
    private Label timeText = null!;
    private float _timer;
    private int remainTime;

    /// <summary>The text has been written: what it says, and in which colour.</summary>
    public event Action<string, Color>? Written;

    public event Action? TimedOut;

    /// <summary>The seconds left.</summary>
    public float currentTime { get; private set; }

    public bool IsTimeOut { get; private set; }

    /// <summary>With fewer seconds left than this, the clock is red.</summary>
    public float WarnsBelow { get; set; } = 10;

    /// <summary>Whole minutes and seconds, such as 01:05.</summary>
    public static string GetTimeString(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public void Begin(float seconds)
    {
        slider.Max = seconds;
        RunOnFrom(seconds);
    }

    /// <summary>Lets the clock run on after a time-out, from the full added time.</summary>
    public void AddTime(float seconds) => RunOnFrom(currentTime + seconds + (currentTime < 0 ? 1 : 0));

    /// <summary>Ends the ticking and the shaking of the last seconds.</summary>
    public void Calm()
    {
        timeText.KillTweens(complete: true);
        MusicManager.Instance.StopEffectMusic(ESoundType.CountDown);
    }

    /// <summary>Counts one frame down.</summary>
    public void Tick()
    {
        if (IsTimeOut)
            return;

        if (currentTime <= 0)
        {
            IsTimeOut = true;
            TimedOut?.Invoke();
            return;
        }

        slider.Value = currentTime -= GameTime.Delta;
        if ((_timer += GameTime.Delta) <= TextSeconds)
            return;

        _timer -= TextSeconds;
        Write(warns: currentTime < WarnsBelow);
        Announce((int)currentTime);
    }

    protected override Element Build() => Kit.Row(Theme.SmallGap,
        Kit.Icon("alarm-clock", 68),
        Kit.Number().Wide(136).As(out timeText),
        new Slider(Kit.Picture("bar-track"), Kit.Picture("bar-green").As(out sliderImage)) { Interactable = false }
            .Padded(6).FillWidth().Tall(56).As(out slider)).FillWidth();

    private void RunOnFrom(float seconds)
    {
        Calm();
        (currentTime, slider.Value, _timer, remainTime, IsTimeOut) = (seconds, seconds, 0, -1, false);
        Write(warns: false);
    }

    private void Write(bool warns)
    {
        timeText.Text = GetTimeString(currentTime);
        ChangeCountDownColor(warns ? Theme.Bad : Theme.Plum, warns ? "bar-coral" : "bar-green");
        Written?.Invoke(timeText.Text, timeText.Color);
    }

    private void ChangeCountDownColor(Color text, string bar) => (timeText.Color, sliderImage.Sprite) = (text, Kit.Sprite(bar));

    private void Announce(int wholeSeconds)
    {
        if (wholeSeconds == remainTime)
            return;

        remainTime = wholeSeconds;
        if (wholeSeconds == 9)
            MusicManager.Instance.PlayEffectMusic(ESoundType.CountDown);
        else if (wholeSeconds == 10)
            Tweens.Value(0, ShakeSeconds, ShakeSeconds, Shake).WithEase(Ease.Linear).For(timeText);
    }

    // Whole turns in every second, so that the text ends where it began.
    private void Shake(float time) =>
        timeText.AnchoredPosition = ShakePixels * new Vector2(float.SinPi(10 * time), float.SinPi(14 * time));
}
