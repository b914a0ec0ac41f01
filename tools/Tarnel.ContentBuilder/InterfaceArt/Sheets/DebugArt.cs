namespace Tarnel.ContentBuilder.InterfaceArt.Sheets;

/// <summary>The testers' entry button.</summary>
public sealed class DebugArt : ArtSheet
{
    public override IEnumerable<string> Icons => ["lady-beetle"];
}
