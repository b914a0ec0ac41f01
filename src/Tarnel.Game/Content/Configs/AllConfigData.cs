/// <summary>The texts of the revision in force, so that the next launch needs no download.</summary>
public sealed class AllConfigData : NativeDataBase<AllConfigData>
{
    public string? mainData;
    public string? mainGeneration;
    public string? matchData;
    public string? matchGeneration;
    public string? coinData;
    public string? coinGeneration;
    public string? eventsData;
    public string? eventsGeneration;
    public string? challengeData;
    public string? challengeGeneration;

    internal string? TextOf(ELevelType levelType) => levelType switch
    {
        ELevelType.Find_It => mainData,
        ELevelType.Match => matchData,
        ELevelType.Coin => coinData,
        ELevelType.Events => eventsData,
        _ => challengeData,
    };
}
