/*
 * Runs the sheet that offers a map's three modes. SetData binds the map and redraws the progress,
 * the pass counts and the coin button; OnShow lets the sheet rise, and Back slides it down before
 * it closes. Each mode's click handler passes its files, a download prompt and an opener to Enter,
 * which opens the level or shows the prompt. Once a level opens, LeaveHome closes the home
 * background and this sheet.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Content.Prompts;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.ChallengeCoin.Coin.Popups;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.ModeSheet;

/// <summary>The sheet on which the player chooses a mode for a map that has been passed.</summary>
[View("Views/MainHalfPageView", IsPreCache = true)]
public sealed partial class MainHalfPageView : ViewBase
{
    /// <summary>The least share of a bar that is drawn for any progress at all.</summary>
    private const float LeastVisibleProgress = 0.045f;

    /// <summary>
    /// Set by SetData, which has to run before Standing or a click handler is used.
    /// </summary>
    private MainLevel mainLevel = null!;
    private MainHalfPageAnimation _slide = null!;

    public override string ClassName => "ModeSelectView";
    public override string ViewName => "mode_select";
    public override EViewLayer ViewLayer => EViewLayer.PopLayer;
    public override EViewShow ViewShow => EViewShow.None;
    public override EViewClose ViewClose => EViewClose.None;

    /// <summary>
    /// Made anew at each use and reads the player's data when asked, so a click is judged by the
    /// present counts and not by those last drawn.
    /// </summary>
    private MapStanding Standing => new(mainLevel.mapID);

    /// <summary>
    /// Starts the slide; the sheet closes when the slide ends, through the CloseSelf callback given
    /// to the animation.
    /// </summary>
    public override void Back() => _slide.CloseAnimation();

    public void SetData(MainLevel level)
    {
        mainLevel = level;
        // Takes the last map's picture away while the new one is on its way.
        bgImage.Sprite = null;
        level.finditMapAsset.GetThumbnailAsset((thumbnail, _) =>
        {
            // A thumbnail that arrives after the sheet has been bound to another map is dropped.
            if (mainLevel == level)
                bgImage.Sprite = thumbnail;
        });
        RefreshUi();
    }

    protected override void OnInitView()
    {
        // The animation takes the panel's present height on screen as its raised position, so it
        // has to be made before anything moves the panel.
        _slide = new MainHalfPageAnimation((Popup)Panel, CloseSelf);
        closeButton.Clicked += Back;
        bgCloseButton.Clicked += Back;
        finditButton.Clicked += OnClickFindit;
        matchButton.Clicked += OnClickMatch;
        coinButton.Clicked += OnClickCoin;
    }

    protected override void OnShow(object?[] datas) => _slide.RiseFromBelow();

    /// <summary>
    /// RefreshUi starts the pulse but does not stop it, so it is stopped here, before the sheet is
    /// shown for another map.
    /// </summary>
    protected override void OnClose() => _coinPulse.CloseCoinButtonAnimation();

    private static void ShowMode(Slider bar, Label count, float progress, int passes)
    {
        // A share of 0.01 is drawn as 0.045 so that a start can be seen, 0.5 stays as it is, and 0
        // leaves the bar empty.
        bar.Value = progress > 0 ? Math.Max(progress, LeastVisibleProgress) : 0;
        count.Text = ILUtil.Translate("bonus_time").Replace("{0}", $"{passes}");
    }

    private static void ShowShare(Picture sign, Label count, bool isEnough, int unspent)
    {
        sign.Greyed = !isEnough;
        count.Container!.Active = isEnough;
        count.Text = $"X{unspent}";
    }

    private static void ReportMissingFiles(string mode)
    {
        TipUtil.ShowTip("error");
        FirebaseUtil.LogException(new InvalidOperationException($"{mode} 配置不统一"));
    }

    /// <summary>Opens a level at once, or else after the prompt that downloads its files.</summary>
    private static void Enter(LevelIndependentAssetsList files, ShowProgressLevelBase prompt, Action open)
    {
        // The prompt holds the same opener, so the level can still open from there. This path
        // returns before the choice is recorded.
        if (!files.IsAvailable)
        {
            prompt.ShowView();
            return;
        }

        Analytics.SelectContent(prompt.GameType, prompt.MapId);
        open();
    }

    private void RefreshUi()
    {
        var standing = Standing;
        title.Text = mainLevel.Title;
        ShowMode(finditSlider, finditCount, standing.FindItProgress, standing.FindItPasses);
        ShowMode(matchSlider, matchCount, standing.MatchProgress, standing.MatchPasses);
        ShowShare(classicImage, finditPassCount, standing.HasFindItShare, standing.UnspentFindItPasses);
        ShowShare(matchImage, matchPassCount, standing.HasMatchShare, standing.UnspentMatchPasses);

        // The coin level needs enough unspent passes in both modes; one share alone lights its own
        // sign but leaves the button locked.
        var isOpen = standing.HasCoinLevel;
        coinButton.Tone = isOpen ? Tone.Amber : Tone.Stone;
        coinButton.Caption.Active = isOpen;
        coinLock.Active = barImage.Greyed = !isOpen;
        if (isOpen)
            _coinPulse.ShowCoinButtonAnimation();
    }

    private void OnClickFindit()
    {
        // Copied into locals so that the opener still belongs to the tapped map if the sheet is
        // bound to another while the prompt is up.
        var (files, opener) = (mainLevel.finditMapAsset, mainLevel.findit);
        Enter(files, new ShowProgressLevelMain(files, Open), Open);

        void Open() => opener.OpenLevel(LeaveHome);
    }

    private void OnClickMatch()
    {
        // The file set is required for this branch; without one the player gets a tip and the
        // mismatch is logged.
        if (mainLevel is { matchMapAsset: { } files, match: var opener })
            Enter(files, new ShowProgressLevelMatch(files, Open), Open);
        else
            ReportMissingFiles("match");

        void Open() => opener?.OpenLevel(LeaveHome);
    }

    private void OnClickCoin()
    {
        // The locked button still takes taps, and answers them by showing the rules.
        if (!Standing.HasCoinLevel)
        {
            ViewMgr.Instance.ShowView<CoinRuleView>();
        }
        else if (mainLevel is { coinLevel: { } files, coin: { } opener })
        {
            // The callback that spends the passes goes to OpenLevel, so showing the download
            // prompt does not spend any by itself.
            Enter(files, new ShowProgressLevelCoin(files, Open), Open);

            void Open() => opener.OpenLevel(() => BeginCoinLevel(files.MapID, opener));
        }
        else
        {
            GameLog.LogError("没有金币关卡");
            ReportMissingFiles("coin");
        }
    }

    private void BeginCoinLevel(string mapID, CoinLevelAndUI opener)
    {
        // Counts one coin level as used on this map, then leaves home before the tip is shown.
        PlayerDataMgr.Instance.playerData.AddCoinLevelUseCount(mapID);
        LeaveHome();
        ViewMgr.Instance.ShowView<CoinLevelTip>(tip => tip.SetData(opener));
    }

    private void LeaveHome()
    {
        ViewMgr.Instance.CloseView<BackgroundView>();
        // Closes at once, without the slide that Back plays.
        CloseSelf();
    }
}
