/*
 * Builds a card for each challenge kind that the catalogue lists, and rebuilds all the cards when
 * a challenge config update arrives. RefreshView first copies the loaded catalogue into run-wide
 * state, then matches the game's kinds with their levels in it. The level list reads the same copy
 * through LevelsOf, so cards and list agree on the levels until the next refresh. Showing the tab
 * redraws the cards and starts the energy bar, and closing it stops the bar.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

/// <summary>The challenge tab of the home screen: the energy, and a card for each kind.</summary>
public sealed class ChallengeFragmentView : ViewFragment
{
    /// <summary>
    /// Set to true by a card's play button and to false when a level is opened from a list row.
    /// </summary>
    private static readonly RunLocal<bool> openedFromCard = new();
    private static readonly RunLocal<ChallengeTypesLevelConfig?> catalogue = new();

    private readonly List<ChallengeTypeItem> challengeTypeItems = [];
    private readonly EnergyBar _energy = new();
    private Grid _cards = null!;

    /// <summary>The running level was opened from a card, so that leaving it leads back here and not to the list.</summary>
    public static bool isLevelOpenFramHome
    {
        get => openedFromCard.Value;
        set => openedFromCard.Value = value;
    }

    /// <summary>The catalogue as it stood when the cards were built.</summary>
    public static ChallengeTypesLevelConfig? levelConfig => catalogue.Value;

    public override string ClassName => "ChallengeView";

    public override string ScreenName => "challenge";

    /// <summary>The kind's levels in that catalogue; null when it does not have the kind.</summary>
    public static ChallengeLevelData[]? LevelsOf(ChallengeType type) =>
        levelConfig?.allTypeBalloonLevels.FirstOrDefault(kind => kind.ChallengeType == type)?.Levels;

    public override void OnInitView(ViewBase viewBase)
    {
        base.OnInitView(viewBase);
        // The cards go into _cards, which is null until Build has run.
        RefreshView();
        EventMgr.Instance.AddListener<EventConfigUpdate>(OnConfigUpdate);
    }

    public override void OnShow()
    {
        base.OnShow();
        // Showing the tab counts as having seen its news, so the stored flag and the red point are
        // cleared together.
        SimpleRedData.IsShowChallengeRed = false;
        (_parentView as BackgroundView)?.SetChallengeRedPointActive(false);
        // The cards outlive a visit to a level, so their progress has to be read again here.
        challengeTypeItems.ForEach(card => card.Show());
        _energy.Follow();
    }

    public override void OnClose() => _energy.Stop();

    protected override Element Build() => new(Kit.Column(20,
        _energy.Panel.Wide(2 * ChallengeTypeItem.CardSize.X + 20),
        new Grid(columns: 2, ChallengeTypeItem.CardSize, spacing: 20).As(out _cards)).At(0, 6));

    private static void CheckConfig()
    {
        // The copy is replaced even when no catalogue is loaded. LevelsOf then gives null for each
        // kind and the tab is left without cards.
        catalogue.Value = AllConfigManager.challengeTypesLevelConfig;
        var kinds = levelConfig?.allTypeBalloonLevels;
        if (kinds is { Length: > 0 })
            return;

        FirebaseUtil.LogMessage($"allTypeBalloonLevels is null : {kinds is null}");
        FirebaseUtil.LogMessage($"allTypeBalloonLevels is Count : {kinds?.Length}");
        // The exception is only reported and not thrown, so RefreshView carries on.
        FirebaseUtil.LogException(new InvalidOperationException("on find config"));
        GameLog.LogError("on find config");
    }

    private void OnConfigUpdate(EventConfigUpdate update)
    {
        if (update.levelType == ELevelType.Challenge)
            RefreshView();
    }

    private void RefreshView()
    {
        GameLog.Log("刷新");
        CheckConfig();
        challengeTypeItems.ForEach(card => card.Owner.DestroyNow());
        challengeTypeItems.Clear();
        foreach (var kind in GameManager.Instance.ChallengeTypeItemDatas)
        {
            // A kind that the catalogue lacks gets no card.
            if (LevelsOf(kind.challengeType) is not { } levels)
                continue;

            // The count must be set before card.Show, which works out the progress text and the
            // next level from it.
            kind.levelCount = levels.Length;
            var card = new ChallengeTypeItem(kind);
            _cards.With(card);
            challengeTypeItems.Add(card);
            // An update can come while the tab is already open, when no OnShow would follow to
            // fill the new card.
            card.Show();
        }
    }
}
