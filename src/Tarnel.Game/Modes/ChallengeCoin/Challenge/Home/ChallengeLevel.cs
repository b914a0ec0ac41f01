/*
 * Fills a recycled row with a level and opens that level on a tap. ReFreshData assigns the level
 * and requests its files, while ReFresh redraws only what can change under the same level, and
 * runs again when a file has been saved. A tap passes the energy check, then the download, then
 * ChallengeLevelsView.OpenLevel.
 */
using LevelAndUI.Challenge;
using Tarnel.Engine.UI;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Home;

/// <summary>A level in the list of its kind. The levels beyond the next one are locked.</summary>
public sealed partial class ChallengeLevel : Widget
{
    private ChallengeLevelResourceData _level = null!;

    public int index => _level.Index;

    /// <summary>Shows a level, and fetches its files ahead of all others.</summary>
    public void ReFreshData(ChallengeLevelResourceData level)
    {
        _level = level;
        (_number.Text, _title.Text) = ($"{level.Number}", level.Title);
        // Without the map config the name stays blank.
        _mapName.Text = AllConfigManager.mainOneTypesLevelConfig?.GetLevelNameText(level.MapID) ?? "";
        level.TryDownLoad();
        level.TryMoveFirst();
        ReFresh();
    }

    public void ReFresh()
    {
        var passed = ChallengeLevelView.ChallengeGameProgress.GetChallengeTypeProgress(_level.ChallengeType);
        // Progress counts passed levels and index starts at zero. With 3 passed, indexes 0 to 2
        // have the tick, 3 is open and 4 onwards are locked.
        var isLocked = passed < index;
        (_lockMask.Active, _greyPoint.Active, _bluePoint.Active, _play.Active) = (isLocked, isLocked, !isLocked, !isLocked);
        _number.Style = isLocked ? Theme.Heading with { Color = Theme.Locked } : Theme.On(Tone.Blue, Theme.Heading.Size);
        (_tick.Active, _loading.Active) = (index < passed, !_level.GetIsSaveComplete);

        // By the time the picture comes, the cell may have been given to another level.
        var asked = _level;
        // The kind's picture replaces the previous level's thumbnail. It must come first, because
        // SetThumbnail may hand over its picture before it returns.
        _thumbnail.Sprite = asked.challengeTypeItemData.targetSprite;
        asked.SetThumbnail(picture => _thumbnail.Sprite = asked == _level ? picture : _thumbnail.Sprite);
    }

    private static void Open(ChallengeLevelResourceData level)
    {
        ChallengeFragmentView.isLevelOpenFramHome = false;
        ChallengeLevelsView.OpenLevel(level.ChallengeType, level.Index);
    }

    private void OpenLevel()
    {
        // The row may be given another level while the download prompt is up, so the tapped one is
        // held here.
        var level = _level;
        Analytics.ChallengesSelectContent(level.ChallengeType, level.LevelID, isLevelList: true);
        if (!ChallengeLevelsView.HasEnergy)
        {
            Analytics.HpOut(level.ChallengeType, level.LevelID);
            ChallengeLevelsView.ShowEnergyTip();
            return;
        }

        level.WhenDownloaded(() => Open(level));
    }
}
