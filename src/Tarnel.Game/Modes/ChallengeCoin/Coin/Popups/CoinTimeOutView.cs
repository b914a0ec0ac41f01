using LevelAndUI.Challenge;

/// <summary>The time of a coin level is up. Giving up pays what has been found.</summary>
[View("Views/CoinTimeOutView")]
public sealed class CoinTimeOutView : TimeOutView
{
    private CoinLevelAndUI coinLevelAndUi = null!;

    public override string ClassName => "BonusTimeView";
    public override string ViewName => "bonus_time";
    public override EViewShow ViewShow => EViewShow.Fade;

    protected override int AddedSeconds => CoinLevelView.addTime;

    public void SetData(CoinLevelAndUI opener, LevelData? map) =>
        (coinLevelAndUi, title.Text, mainImage.Sprite) = (opener, map?.GetLevelName() ?? "", Kit.Sprite("coin-time-out"));

    protected override void ReportHourglassClick(ELevelItemType itemType) =>
        Analytics.LevelHourglassesClk(GameType.Coin, coinLevelAndUi.MapLevel.MapID, itemType);

    protected override void AddTime() => coinLevelAndUi.LevelView.AddTime();

    protected override void FailGame()
    {
        coinLevelAndUi.LevelView.OnComplete(coinLevelAndUi.MapLevel.FindCoinAmount);
        CloseSelf();
    }
}
