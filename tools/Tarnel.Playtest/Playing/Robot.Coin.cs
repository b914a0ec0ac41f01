using LevelAndUI.Challenge;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

namespace Tarnel.Playtest;

// Plays the coin mode.
public sealed partial class Robot
{
    /// <summary>The coin level that is open.</summary>
    public MapLevelCoin CoinMap => LevelManager.ActiveMap as MapLevelCoin ?? throw Failure("No coin level is open.");

    /// <summary>Plays a map's coin level from the home tab to its last coin, returns home, and says what it was worth.</summary>
    public int PlayCoinLevel(string mapID)
    {
        OpenCoinLevel(mapID);
        var worth = CoinMap.AllCoinAmount;
        FindCoins(CoinMap.CoinsLeft);
        CollectCoinReward();
        return worth;
    }

    /// <summary>Goes from the home tab into a coin level, and through its tip and countdown.</summary>
    public void OpenCoinLevel(string mapID)
    {
        OpenMap(mapID, GameType.Coin);
        Tap("CoinLevelTip/startButton");
        WaitUntil(() => ViewMgr.GetTopView() is CoinLevelView);
    }

    /// <summary>Finds so many coins, always the nearest.</summary>
    public void FindCoins(int count)
    {
        for (var found = 0; found < count; found++)
            Find(Items[0]);
    }

    /// <summary>Takes the reward of a coin level and gets past any ad, back to the home screen.</summary>
    public void CollectCoinReward()
    {
        Tap("CoinCompletedView/button");
        WaitUntilGone<CoinCompletedView>();
        GoHome();
    }
}
