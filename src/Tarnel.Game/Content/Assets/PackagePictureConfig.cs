namespace Tarnel.Game.Content.Assets;

/// <summary>A configuration asset that lists shipped pictures.</summary>
public sealed class PackagePictureConfig
{
    public List<string> PictureIDs = [];

    public bool IsPackagePicture(string pictureID) => PictureIDs.Contains(pictureID);
}
