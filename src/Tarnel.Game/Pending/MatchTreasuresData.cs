/// <summary>
/// Reports zero treasures and zero finds whatever the map id, so never divide by Allcount
/// unchecked.
/// </summary>
public sealed class MatchTreasuresData
{
    public int Allcount => 0;

    public static MatchTreasuresData Of(string mapID) => new();

    public int GetAllFindCount() => 0;
}
