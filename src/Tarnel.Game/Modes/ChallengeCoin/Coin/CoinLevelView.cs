using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.Viewport;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Theming;

namespace LevelAndUI.Challenge;

/// <summary>The display over a coin level, with its clock and its takings. Every end of the level is paid through it.</summary>
[View("Views/CoinLevelView", IsPreCache = true)]
public sealed class CoinLevelView : TimedLevelView<MapLevelCoin, CoinLevelView, CoinLevelAndUI>
{
    private bool _isPaid;

    /// <summary>The length of a level in seconds.</summary>
    public static int LevelTime => GameConfig.GetConfig<CoinRemoteConfig>().coin_level_time;

    /// <summary>The seconds that an hourglass adds.</summary>
    public static int addTime => FirebaseUtil.HourglassAddTime;

    protected override bool HasSettingsButton => false;

    public void PauseTime() => Pause();

    public void ContinueTime() => Resume();

    public void OnAddFindCount() => ShowCount(MapLevel.FindCoinAmount, MapLevel.AllCoinAmount, isAll: MapLevel.CoinsLeft == 0);

    /// <summary>Ends the level and pays it out, once: the clock, the map and the prompts stop, and the reward view opens.</summary>
    public void OnComplete(int getCoin)
    {
        if (_isPaid)
            return;

        _isPaid = true;
        StopHunt();
        GameTouchManager.Instance.StopTouch();
        MapLevel.ReportEnd(isSuccess: true);
        var balanceBefore = PlayerDataMgr.Instance.Coin;
        PlayerDataMgr.Instance.AddCoin("bonus_reward", getCoin);
        ViewMgr.Instance.ShowView<CoinCompletedView>(reward => reward.SetData(balanceBefore, getCoin));
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        targetImage.Sprite = Kit.Sprite("coin");
        BeginHunt(LevelTime, MapLevel.AllCoinAmount);

        // The clock waits for the countdown.
        (_isPaid, pauseTime) = (false, true);
    }

    protected override void WriteTexts()
    {
        _mapName.Text = $"{ILUtil.Translate("bonus_mode")}-{LevelAndUiBase.FinditLevelData?.GetLevelName()}";
        typeText.Text = ILUtil.Translate("bonus/coins");
    }

    protected override void OnAllFound() => OnComplete(MapLevel.AllCoinAmount);

    protected override void OnTimeOut() =>
        ViewMgr.Instance.ShowView<CoinTimeOutView>(prompt => prompt.SetData(LevelAndUiBase, LevelAndUiBase.FinditLevelData));

    protected override void CloseBtnClick() => OnClickHomeButton();

    protected override void OneClickSearch() => MapLevel.MagnifierFindItem();

    protected override void OneClickClearance() => OnAllFound();

    private void OnClickHomeButton()
    {
        PauseTime();
        ViewMgr.Instance.ShowView<CoinGameExitView>(prompt => prompt.SetData(LevelAndUiBase), closeCallBack: ContinueTime);
    }
}
