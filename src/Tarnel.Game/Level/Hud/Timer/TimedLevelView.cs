using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Timer;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;
using Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;
using Tarnel.Game.Modes.ChallengeCoin.Common;
using Tarnel.Game.Theming;

namespace LevelAndUI;

/// <summary>A level view whose dock holds a counter in a ring and a countdown: challenge and coin levels.</summary>
public abstract class TimedLevelView<T, T2, T3> : HudLevelView<T, T2, T3>
    where T : InternalMapLevelBase<T, T2, T3>
    where T2 : InternalLevelViewBase<T, T2, T3>
    where T3 : InternalLevelAndUIBase<T, T2, T3>
{
    private const float RingSeconds = 0.2f;

    /// <summary>The picture of what is hunted, in the ring.</summary>
    protected Picture targetImage = null!;

    /// <summary>The name of what is hunted.</summary>
    protected Label typeText = null!;

    private Picture roundImage = null!;
    private Label numText = null!;

    public LevelCountdown Countdown { get; } = new();

    public bool IsTimeOut => Countdown.IsTimeOut;

    /// <summary>The countdown is held. Closing the view clears it.</summary>
    public bool pauseTime { get; set; }

    /// <summary>The seconds since the view was shown, paused or not.</summary>
    public float TotalTime { get; private set; }

    /// <summary>Where the pictures of finds fly to, in the interface's world.</summary>
    protected Vector2 endPos => Dock.isShowItemBanner ? targetImage.WorldRect.Center : Dock.TogglePosition;

    private static bool IsAskingToLeave =>
        ViewMgr.Instance.IsViewShow<ChallengeGameExitView>() || ViewMgr.Instance.IsViewShow<CoinGameExitView>();

    /// <summary>Adds the time of one hourglass after a time-out.</summary>
    public void AddTime() => Countdown.AddTime(FirebaseUtil.HourglassAddTime);

    /// <summary>Flies the picture of a find from its point of the map to the counter.</summary>
    public void ShowEffect(Sprite? sprite, Vector2 mapPoint) =>
        Create<SuccessEffect>(effectParent).ShowEffect(sprite, ToViewPoint(mapPoint), endPos);

    /// <summary>Everything has been found, and the ring has closed.</summary>
    protected abstract void OnAllFound();

    protected abstract void OnTimeOut();

    /// <summary>Sets the clock and the counter; a view calls it when it shows.</summary>
    protected void BeginHunt(float seconds, int total)
    {
        roundImage.KillTweens();
        (roundImage.FillAmount, TotalTime) = (0, 0);
        Countdown.Begin(seconds);
        WriteCount(0, total, 0);
        CoroutineTools.Instance.AddUpdateFunction(UpdateTime);
    }

    /// <summary>Shows the count after a find. When it is the total, the clock stops and the level ends.</summary>
    protected void ShowCount(int found, int total) => ShowCount(found, total, isAll: found >= total);

    /// <summary>The same, for a count that does not tell by itself whether anything is left.</summary>
    protected void ShowCount(int found, int total, bool isAll)
    {
        var share = total > 0 ? (float)found / total : 0;
        WriteCount(found, total, share);
        roundImage.KillTweens();
        var ring = roundImage.FillTo(share, RingSeconds);
        if (!isAll)
            return;

        StopHunt();
        ring.OnComplete(OnAllFound);
    }

    /// <summary>Stops the clock and ends the level.</summary>
    protected void StopHunt()
    {
        pauseTime = true;
        Countdown.Calm();
        EndLevel();
    }

    protected override void Pause() => pauseTime = true;

    protected override void Resume() => pauseTime = false;

    protected sealed override Element BuildDockContent() => Kit.Row(22,
        new Element(
            Kit.Icon("circle", 164),
            Kit.Icon("ring", 164).Tinted(Theme.Sand),
            Kit.Icon("ring", 164).Tinted(Theme.Green).Filled(FillMode.Radial, 0).As(out roundImage),
            new Picture().Sized(100).As(out targetImage)),
        Kit.Column(6,
            Kit.Row(
                Kit.Label(style: Theme.Strong with { Align = Anchor.Left }).OneLine().FillWidth().As(out typeText),
                Kit.Label(style: Theme.Heading).OneLine().As(out numText)).FillWidth(8),
            Countdown).FillWidth());

    protected override void OnInitView()
    {
        base.OnInitView();
        Dock.Compact.InitItem(isChallenge: true);
        Countdown.TimedOut += OnTimeOut;
        Countdown.Written += (text, color) =>
        {
            Dock.Compact.UpdateTime(text);
            Dock.Compact.UpdateTimeColor(color);
        };
    }

    protected override void OnClose()
    {
        base.OnClose();
        pauseTime = false;
        Countdown.Calm();
        roundImage.KillTweens();
        CoroutineTools.Instance.RemoveUpdateFunction(UpdateTime);
    }

    private void WriteCount(int found, int total, float share)
    {
        numText.Text = $"{found}/{total}";
        Dock.Compact.UpdateProgress(numText.Text);
        Dock.Compact.UpdateFillAmount(share);
    }

    private void UpdateTime()
    {
        TotalTime += GameTime.Delta;

        // The exit question may come up while a pop-up before it is still closing, whose end lifts the pause.
        if (!pauseTime && !HasEnded && !LevelManager.IsOfferingPlans && !IsAskingToLeave)
            Countdown.Tick();
    }
}
