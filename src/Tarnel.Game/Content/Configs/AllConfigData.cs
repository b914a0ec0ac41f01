using System.Security.Cryptography;
using System.Text;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Content.Configs;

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

    /// <summary>Of the five texts as they were downloaded. Earlier versions stored none.</summary>
    public string? checksum;

    /// <summary>The texts have changed on the disk. They may well parse, and no fetch would ever replace them.</summary>
    internal bool IsDamaged => checksum is not null && checksum != SumOfTexts();

    internal string SumOfTexts() => Convert.ToHexString(
        SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(mainData, matchData, coinData, eventsData, challengeData))));

    internal string? TextOf(ELevelType levelType) => levelType switch
    {
        ELevelType.Find_It => mainData,
        ELevelType.Match => matchData,
        ELevelType.Coin => coinData,
        ELevelType.Events => eventsData,
        _ => challengeData,
    };
}
