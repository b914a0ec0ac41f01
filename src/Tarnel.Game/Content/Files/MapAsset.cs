/*
 * Groups the five files of one find-it map, so that they download and complete as one set, and
 * gives out the map's thumbnail as a sprite. The base list drives all five together, while
 * GetThumbnailAsset works on the thumbnail file alone. It picks the sprite kept earlier, the
 * shipped asset, the copy on the device or a download, in that order. Each route ends in Deliver,
 * which keeps the sprite and runs the callback.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Game.Content.Assets;

namespace Tarnel.Game.Content.Files;

/// <summary>The five files of a find-it map.</summary>
public sealed class MapAsset(
    LevelIndependentAssets currentMapAsset,
    LevelIndependentAssets currentSceneAsset,
    LevelIndependentAssets currentAdapterAsset,
    LevelIndependentAssets currentTreasurePosAsset,
    LevelIndependentAssets currentThumbnailAsset)
    : LevelIndependentAssetsList(currentMapAsset, currentSceneAsset, currentAdapterAsset, currentTreasurePosAsset, currentThumbnailAsset)
{
    private Sprite? thumbnail;

    public LevelIndependentAssets CurrentMapAsset { get; } = currentMapAsset;

    public LevelIndependentAssets CurrentSceneAsset { get; } = currentSceneAsset;

    public LevelIndependentAssets CurrentAdapterAsset { get; } = currentAdapterAsset;

    public LevelIndependentAssets CurrentTreasurePosAsset { get; } = currentTreasurePosAsset;

    public LevelIndependentAssets CurrentThumbnailAsset { get; } = currentThumbnailAsset;

    public string MapId => CurrentMapAsset.MapId;

    public void TryDownLoadAssets(bool addToFirst)
    {
        // This comes first because TryMoveFirst only moves a download task that exists, and
        // TryDownLoad is what creates it.
        TryDownLoad();
        if (addToFirst)
            TryMoveFirst();
    }

    public void SetDownLoadAllAssetComplete(Action? action) => SetAssetsComplete(action);

    /// <summary>Hands over the thumbnail with its asset id, after downloading it if need be; null when it is damaged.</summary>
    public void GetThumbnailAsset(Action<Sprite?, string>? callback)
    {
        var file = CurrentThumbnailAsset;
        if (thumbnail is not null)
        {
            Deliver(thumbnail);
        }
        else if (file.IsPackageAsset)
        {
            DeliverShipped().Forget();
        }
        else if (file.IsAvailable)
        {
            Deliver(file.ReadPicture());
        }
        else
        {
            // The handler is attached before the download is asked for, so the save cannot come
            // before anyone listens.
            file.OnAssetSaveComplete += OnSaved;
            file.TryDownLoad();
        }

        // A card waits for its picture, and a damaged one that ships will never come: a blank stands in.
        async Task DeliverShipped() =>
            Deliver(await GameAssetMgr.LoadSpriteAsync(file.UsablePath) ?? new Sprite(new Texture(1, 1, () => null)));

        void OnSaved()
        {
            // The handler takes itself off, or a later save of the file would run this callback a
            // second time.
            file.OnAssetSaveComplete -= OnSaved;
            // When several callers wait for one download, the first to run decodes the picture and
            // the others reuse it.
            Deliver(thumbnail ?? file.ReadPicture());
        }

        void Deliver(Sprite? picture)
        {
            // A null picture leaves the field empty, so the next request tries the file again.
            thumbnail = picture;
            callback?.Invoke(picture, file.AssetID);
        }
    }
}
