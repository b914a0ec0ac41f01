/*
 * Fits TimeOutView to coin levels: it supplies the seconds an hourglass adds, passes them on to
 * the level, and ends the level on giving up. SetData must come first, as the overrides reach the
 * level through the opener.
 */
using LevelAndUI.Challenge;
using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Modes.ChallengeCoin.Common;
using Tarnel.Game.Theming;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

/// <summary>The time of a coin level is up. Giving up pays what has been found.</summary>
[View("Views/CoinTimeOutView")]
public sealed class CoinTimeOutView : TimeOutView
{
    private CoinLevelAndUI coinLevelAndUi = null!;

    public override string ClassName => "BonusTimeView";
    public override string ViewName => "bonus_time";
    public override EViewShow ViewShow => EViewShow.Fade;

    protected override int AddedSeconds => CoinLevelView.addTime;

    /// <summary>
    /// Without a map the title stays empty.
    /// </summary>
    public void SetData(CoinLevelAndUI opener, LevelData? map) =>
        (coinLevelAndUi, title.Text, mainImage.Sprite) = (opener, map?.GetLevelName() ?? "", Kit.Sprite("coin-time-out"));

    protected override void ReportHourglassClick(ELevelItemType itemType) =>
        Analytics.LevelHourglassesClk(GameType.Coin, coinLevelAndUi.MapLevel.MapID, itemType);

    protected override void AddTime() => coinLevelAndUi.LevelView.AddTime();

    /// <summary>
    /// The coins are counted at the moment of giving up and the level is completed with them before
    /// the view closes.
    /// </summary>
    protected override void FailGame()
    {
        coinLevelAndUi.LevelView.OnComplete(coinLevelAndUi.MapLevel.FindCoinAmount);
        CloseSelf();
    }
}
