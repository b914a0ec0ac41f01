namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

public sealed class DownloadArt : ArtSheet
{
    public override IEnumerable<string> Icons => ["world-map", "satellite-antenna"];
}
