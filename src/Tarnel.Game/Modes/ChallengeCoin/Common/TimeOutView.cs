using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Modes.ChallengeCoin.Common;

/// <summary>Opens when a timed level runs out: an hourglass buys more time, or the player gives up.</summary>
public abstract partial class TimeOutView : ViewBase
{
    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>What an hourglass is worth in the mode.</summary>
    protected abstract int AddedSeconds { get; }

    public override void Back()
    {
    }

    protected abstract void ReportHourglassClick(ELevelItemType itemType);

    /// <summary>Gives the level the time of the hourglass that has been spent.</summary>
    protected abstract void AddTime();

    /// <summary>The player gives up. The view takes no more taps, and is for the mode to close.</summary>
    protected abstract void FailGame();

    protected override void OnInitView()
    {
        hourglasses.InitPropPanel();
        hourglasses.propBtn.Clicked += OnHourglassClick;
        missOut.Clicked += () =>
        {
            Panel.Interactable = false;
            FailGame();
        };
    }

    protected override void OnShow(object?[] datas)
    {
        MusicManager.Instance.PlayEffectMusic(ESoundType.CountDownFail);
        LevelManager.Instance.ADPause();
        EventMgr.Instance.AddListener<EventIAPSuccess>(OnProductGranted);
        hourglasses.RefreshPropPanel();
        addTimeText.Text = $"+{AddedSeconds} s";
    }

    protected override void OnClose()
    {
        EventMgr.Instance.RemoveListener<EventIAPSuccess>(OnProductGranted);
        LevelManager.Instance.ADContinue();
    }

    private void OnProductGranted(EventIAPSuccess granted)
    {
        if (granted.product.bonus is [{ id: PropsType.Hourglasses }, ..])
            hourglasses.RefreshPropPanel();
    }

    private void OnHourglassClick()
    {
        var hasNone = hourglasses.CheckPropCount();
        ReportHourglassClick(hasNone ? ELevelItemType.popup : ELevelItemType.use);
        if (hasNone)
            ViewMgr.Instance.ShowView<ItemStoreView>(PropsType.Hourglasses, (Action)hourglasses.RefreshPropPanel);
        else
            SpendHourglass();

        hourglasses.RefreshPropPanel();
    }

    private void SpendHourglass()
    {
        MusicManager.Instance.PlayEffectMusic(ESoundType.Hint);
        PlayerDataMgr.Instance.TimerCount--;
        AddTime();
        CloseSelf();
    }
}
