/*
 * Holds a fixed set of cards, made once and rebound whenever the row is given a new index or
 * refreshed. InitLevelRowView stores the gallery and index, and RefreshCellView turns the index
 * into positions and gives each card a map, the coming-soon face or nothing.
 */
using Tarnel.Engine.UI;
using Tarnel.Formats.Progress;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Home.Gallery;

/// <summary>A row of the gallery, which is bound anew whenever it comes into sight.</summary>
public sealed class LevelRowView : Widget
{
    private const int Cards = LevelGalleryViewFragmentChild.NumberOfCellsPerRow;

    private readonly LevelItem[] levelItems = [.. Enumerable.Range(0, Cards).Select(_ => new LevelItem())];
    private LevelGalleryViewFragmentChild _levelGalleryView = null!;
    private int _rowIndex;

    public void InitLevelRowView(LevelGalleryViewFragmentChild gallery, int rowIndex)
    {
        (_levelGalleryView, _rowIndex) = (gallery, rowIndex);
        RefreshCellView();
    }

    /// <summary>
    /// Works from the stored index, so InitLevelRowView has to come first. Row 3 starts at position
    /// 3 * 2 = 6.
    /// </summary>
    public void RefreshCellView() => InitGalleryLevelItem(_rowIndex * Cards);

    protected override Element Build() => Kit.Row(Theme.Margin, levelItems.Select(card => card.Panel));

    private void InitGalleryLevelItem(int firstPosition)
    {
        var mapCount = _levelGalleryView.LevelConfig.LevelCount();
        foreach (var (column, card) in levelItems.Index())
        {
            var position = firstPosition + column;
            // The position just past the last map is the coming-soon card. With 8 maps, row 4
            // covers positions 8 and 9: the first promises more and the second is hidden, as is a
            // card whose position has no map ID.
            if (position == mapCount)
                card.SetComingSoon();
            else if (position < mapCount && GameGlobalData.Instance.GetViewMapID(ELevelType.Find_It, position) is { } mapId)
                card.SetItemData(position, mapId, _levelGalleryView);
            else
                card.Hide();
        }
    }
}
