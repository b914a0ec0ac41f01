/*
 * Shows a kind's title, progress and next level, and starts that level or opens the kind's list.
 * The texts are filled by Show, which the tab calls after building the card and on each visit, and
 * the card itself calls on a change of language. Play checks the energy, waits for the files if
 * need be, and hands over to ChallengeLevelsView.OpenLevel.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

/// <summary>A kind's card on the challenge tab: it plays the kind's next level, or opens its list.</summary>
public sealed class ChallengeTypeItem(ChallengeTypeItemData challengeTypeItemData) : Widget
{
    /// <summary>
    /// The tab sizes its grid cells by this, and its energy bar too: two cards and the gap make 2 *
    /// 500 + 20 = 1020.
    /// </summary>
    public static readonly Vector2 CardSize = new(500, 552);

    private Label mainText = null!;
    private Label scheduleText = null!;
    private Label _playText = null!;

    public ChallengeType challengeType => challengeTypeItemData.challengeType;

    /// <summary>
    /// Read from the saved progress at each use, so a card never holds an outdated count.
    /// </summary>
    private int Passed => ChallengeLevelView.ChallengeGameProgress.GetChallengeTypeProgress(challengeType);

    /// <summary>The first level not passed; the last, once all are.</summary>
    private int NextIndex => Math.Min(Passed, challengeTypeItemData.levelCount - 1);

    /// <summary>
    /// With 7 of 20 passed the button says 8 and the progress 7/20. With all 20 passed NextIndex
    /// stays at 19, so the button says 20. The kind's levelCount must be set beforehand.
    /// </summary>
    public void Show()
    {
        mainText.Text = challengeTypeItemData.GetChallengeTypeTitle();
        _playText.Text = $"{ILUtil.Translate("play")} {NextIndex + 1}";
        scheduleText.Text = $"{Passed}/{challengeTypeItemData.levelCount}";
    }

    protected override Element Build() => Kit.Card(
        Kit.Tappable(new Mask(radius: 32,
            new Picture(challengeTypeItemData.mainSprite).Fill(),
            Kit.Column(-8, Caption(52).As(out mainText), Caption(36).As(out scheduleText)).FillWidth(16).At(Anchor.Top, 0, -8))
            .Sized(444, 386)).OnClick(OnOpenLevelsView),
        Kit.Row(Theme.SmallGap,
            Kit.RoundButton("glyph-list", size: Theme.SmallButtonHeight).OnClick(OnOpenLevelsView).Named("openButton"),
            Kit.SmallButton(Tone.Green).WithCaption(out _playText).With(EnergyBar.Cost()).FillWidth()
                .OnClick(OnPlayButton).Named("playButton")).FillWidth())
        .Padded(new Edges(28, 24, 28, 26)).Named($"card{challengeType}");

    /// <summary>
    /// Listens only while enabled, and OnDisable takes the listener off again, so a destroyed or
    /// hidden card is not redrawn.
    /// </summary>
    protected override void OnEnable() => EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);

    protected override void OnDisable() => EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnChangeLanguage);

    private Label Caption(float size) => Kit.Label(style: Theme.Outlined(size, challengeTypeItemData.outlineColor)).OneLine();

    private void OnChangeLanguage(EventChangeLanguage change) => Show();

    private void OnOpenLevelsView()
    {
        Analytics.SelectContentChallenge(challengeType);
        ViewMgr.Instance.ShowView<ChallengeLevelsView>(challengeType, ChallengeLevelsView.AtProgress);
    }

    private void OnPlayButton()
    {
        // Looks up Passed and not NextIndex. Once all 20 of 20 are passed, index 20 finds nothing,
        // and so replaying the last level sends no analytics.
        ChallengeLevelsView.GetChallengeLevelResourceData(challengeType, Passed, out var unplayed);
        if (!ChallengeLevelsView.HasEnergy)
        {
            ChallengeLevelsView.ShowEnergyTip();
            if (unplayed is not null)
                Analytics.HpOut(challengeType, unplayed.LevelID);
            return;
        }

        if (unplayed is not null)
            Analytics.ChallengesSelectContent(challengeType, unplayed.LevelID, isLevelList: false);

        // Leaving the level reads this later. It has to be set here because a list row may have
        // left it false.
        ChallengeFragmentView.isLevelOpenFramHome = true;
        // NextIndex falls back to the last level, so a finished kind can still be played.
        // OpenLevel checks files and energy again, as both may have changed during the download.
        if (ChallengeLevelsView.GetChallengeLevelResourceData(challengeType, NextIndex, out var level))
            level.WhenDownloaded(() => ChallengeLevelsView.OpenLevel(challengeType, level.Index));
    }
}
