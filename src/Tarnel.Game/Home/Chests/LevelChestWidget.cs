/*
 * Shows the state of the chest that ChestSystem holds and counts its period down. InitWidget
 * places the widget and calls UpdateChestStatus, which redraws everything from the player's
 * record; the same method runs again when a period has run out. Between those redraws OnUpdate
 * gathers frame time and takes whole seconds off a local counter, without reading the record's end
 * stamp again. A tap shows the hint, which then fades by itself.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Chests;

/// <summary>The chest in the corner of a level, with its progress and the time that its period has left.</summary>
public sealed partial class LevelChestWidget : Widget
{
    private const float HintSeconds = 2.5f;
    private const float HintFadeSeconds = 0.5f;

    /// <summary>
    /// Taken from the record's end stamp by InitEndTimestamp, then lowered here once a second; the
    /// record itself is not touched by the countdown.
    /// </summary>
    private int _secondsLeft;
    private float _timer;

    private static ChestSystem Chest => ChestSystem.Instance;

    /// <summary>A period that ends where the time stamps do never ends, and is not brought up to date every second.</summary>
    private static bool IsEndless => Chest.playerChestData.endTimestamp == int.MaxValue;

    public void InitWidget()
    {
        Panel.At(Anchor.TopRight, -124, -300).Pivoted(Anchor.Center);
        _desPanel.Opacity = _timer = 0;
        UpdateChestStatus();
    }

    public void UpdateChestStatus()
    {
        var record = Chest.playerChestData;
        _chestBtn.Interactable = _progressCount.Active = record.isOpen;
        RefreshChestGray(!record.isOpen);
        // Without a current grade the icon, hint and progress keep what they last showed.
        if (Chest.CurrentGrade is { } row)
        {
            RefreshChestIcon(Kit.Sprite(row.chestIcon));
            _desText.Text = ILUtil.Translate("reward_clk_pop").Replace("{0}", $"{row.collect_num}");
            RefreshChestProgress(record.isOpen ? record.collect_num : 0, row.collect_num);
        }

        // When a reward is queued the method ends here, so the seconds left and the time label
        // keep their former values.
        if (record.isOpen && Chest.QueueRewardIfFull())
            return;

        InitEndTimestamp();
        RefreshChestTime();
    }

    public void RefreshChestProgress(int num, int total)
    {
        // The cast comes before the division: 3 of 10 finds fill 0.3 of the ring, where whole
        // numbers would give 0 until the chest is full.
        _progressBar.FillAmount = (float)num / total;
        _progressCount.Text = $"{num}/{total}";
    }

    protected override void OnCreate() => _chestBtn.Clicked += OnChestBtnClick;

    protected override void OnDisable() => _timer = 0;

    protected override void OnUpdate()
    {
        if ((_timer += GameTime.Delta) < 1)
            return;

        // Taking off 1 rather than clearing keeps the remainder, so the countdown does not drift:
        // 1.02 leaves 0.02 for the next second.
        _timer -= 1;
        MinusChestTime();
    }

    private void RefreshChestIcon(Sprite sprite) => _chestIcon.Sprite = sprite;

    private void InitEndTimestamp() => _secondsLeft = Math.Max(0, Chest.playerChestData.endTimestamp - TimeUtil.GetCurrentTimeStamp());

    private void MinusChestTime()
    {
        // The last second brings the label to 00:00:00; the tick after it finds 0 here and asks
        // the system for the next period, unless the period is endless.
        if (_secondsLeft > 0)
        {
            _secondsLeft--;
            RefreshChestTime();
        }
        else if (!IsEndless)
        {
            Chest.RefreshChestStatus();
            UpdateChestStatus();
        }
    }

    /// <summary>
    /// 3725 seconds give 3725 / 3600 = 1, 62 % 60 = 2 and 5, shown as 01:02:05. Hours do not wrap
    /// at a day: 90000 seconds show as 25:00:00.
    /// </summary>
    private void RefreshChestTime() => _timeText.Text = $"{_secondsLeft / 3600:00}:{_secondsLeft / 60 % 60:00}:{_secondsLeft % 60:00}";

    private void RefreshChestGray(bool isCold)
    {
        _chestIcon.Greyed = isCold;
        _imgTimerBg.Color = isCold ? Theme.Sand : Theme.Plum;
        _timeText.Color = isCold ? Theme.ColdTime : Color.White;
    }

    private void OnChestBtnClick()
    {
        // A fade still waiting from an earlier tap would hide the hint too soon, so it is dropped
        // before the new one begins.
        _desPanel.KillTweens();
        _desPanel.Opacity = 1;
        _desPanel.FadeTo(0, HintFadeSeconds).WithDelay(HintSeconds);
    }
}
