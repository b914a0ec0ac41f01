/*
 * Lists the level maps in rows of two inside a recycling list that builds and rebinds LevelRowView
 * as it scrolls. InitView loads the rows and jumps to the player's place; ShowView rebinds the
 * rows in sight; restored progress or a new configuration leads to RefreshView, which reads the
 * configuration afresh. Rows reach back to this class for LevelConfig, so they share one copy of
 * it between refreshes.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Debug;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Gallery;

/// <summary>The gallery: a card for each map in the order of display, then one that promises more.</summary>
public sealed class LevelGalleryViewFragmentChild : ViewFragmentChild
{
    public const int NumberOfCellsPerRow = 2;
    private const float ViewCellHeight = 633;

    private RecyclingList<LevelRowView> _levelsScroller = null!;
    private OneTypesLevelConfig? _levelConfig;

    /// <summary>
    /// Kept after the first read, even when it is the empty stand-by for a missing configuration,
    /// until RefreshView clears it.
    /// </summary>
    public OneTypesLevelConfig LevelConfig => _levelConfig ??= AllConfigManager.mainOneTypesLevelConfig ?? new();

    public override void InitView(ELevelType levelType, Vector2 sizeDelta)
    {
        EventMgr.Instance.AddListener<EventRestoreProgress>(OnProgressRestore);
        EventMgr.Instance.AddListener<EventConfigUpdate>(OnEventConfigUpdate);
        base.InitView(levelType, sizeDelta);
        // Rows are loaded before the jump below. For an unlock level of 7 it goes to 7 / 2 - 1 =
        // row 2, just above row 3, which holds positions 6 and 7.
        Reload();

        // The newest map's row stands second from the top.
        _levelsScroller.JumpTo(PlayerDataMgr.Instance.playerData.GetPlayerUnlockLevel(levelType) / NumberOfCellsPerRow - 1);
    }

    public override void ShowView()
    {
        base.ShowView();
        foreach (var row in _levelsScroller.ShownRows)
            row.RefreshCellView();
        TryDownLoadThumbnailAsset();
    }

    public override void RefreshView()
    {
        // Cleared before Reload, since the row count is taken from LevelConfig and would otherwise
        // come from the old copy.
        _levelConfig = null;
        Reload();
        TryDownLoadThumbnailAsset();
    }

    protected override Element Build() => _levelsScroller = new RecyclingList<LevelRowView>(
        Axis.Vertical, () => new LevelRowView(), _ => ViewCellHeight, (row, index) => row.InitLevelRowView(this, index))
    {
        Ends = (Theme.Gap, Theme.Gap),
    };

    private void OnProgressRestore(EventRestoreProgress restore) => RefreshView();

    private void OnEventConfigUpdate(EventConfigUpdate update) => RefreshView();

    private void Reload()
    {
        // The map list is prepared first because the rows look their map IDs up in it as they are
        // bound.
        GameGlobalData.Instance.InitViewMapList(_levelType);
        _levelsScroller.Reload(GetNumberOfCells());
    }

    /// <summary>
    /// The extra row leaves room for the closing card: 7 maps give 4 rows, the last with a map and
    /// that card; 8 maps give 5, the last with that card and a hidden one.
    /// </summary>
    private int GetNumberOfCells() => LevelConfig.LevelCount() / NumberOfCellsPerRow + 1;

    private void TryDownLoadThumbnailAsset()
    {
        foreach (var level in LevelConfig.LevelDatas)
            ResourceSubstitutionManager.Instance.GetMapAsset(level.map_id)?.CurrentThumbnailAsset.TryDownLoad();
    }
}
