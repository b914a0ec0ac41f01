/*
 * Introduces a coin level before its clock runs. SetData keeps the opener and writes the text from
 * its map, and the text is written again whenever the language changes while the view is open. The
 * start button and the back key both end in StartButtonClick, which hands the opener on to
 * CountDownView.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;

/// <summary>Tells the player what a coin level holds and how long it lasts, and starts its countdown.</summary>
[View("Views/CoinLevelTip", IsPreCache = true)]
public sealed partial class CoinLevelTip : ViewBase
{
    /// <summary>The number that stands for the level's worth in every translation of the tip.</summary>
    private const string WorthMark = "200";

    private Label text = null!;
    private Button startButton = null!;
    private CoinLevelAndUI coinLevelAndUi = null!;

    public override string ClassName => "BonusTutorialView";
    public override string ViewName => "bonus_tutorial";
    public override EViewLayer ViewLayer => EViewLayer.PopLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.Fade;

    public void SetData(CoinLevelAndUI opener)
    {
        // Has to be set first, as WriteText reads the map through it.
        coinLevelAndUi = opener;
        WriteText();
    }

    public override void Back() => StartButtonClick();

    protected override void OnInitView() => startButton.Clicked += StartButtonClick;

    /// <summary>
    /// Paired with the removal in OnClose, so a closed tip is not rewritten.
    /// </summary>
    protected override void OnShow(object?[] datas) => EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);

    protected override void OnClose() => EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnChangeLanguage);

    private void OnChangeLanguage(EventChangeLanguage change) => WriteText();

    /// <summary>
    /// The worth goes in before the time, so digits of the time cannot be taken for the mark. With
    /// 350 coins, "200" in the translation becomes "350", and then "{0}" becomes the level time.
    /// </summary>
    private void WriteText() => text.Text = ILUtil.Translate("bonus_star")
        .Replace(WorthMark, $"{coinLevelAndUi.MapLevel.AllCoinAmount}")
        .Replace("{0}", Theme.Stressed(CoinLevelView.LevelTime));

    private void StartButtonClick()
    {
        CloseSelf();
        ViewMgr.Instance.ShowView<CountDownView>(countdown => countdown.SetData(coinLevelAndUi));
    }
}
