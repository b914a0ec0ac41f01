/*
 * Pairs patterns of file paths with kinds of damage, and runs each pair as one case. FilesLike
 * picks the matching files of the played folder, and DamageTrial.Run does the trial on them and
 * holds the checks. The class fixture creates one PlayedFolder for all the cases, so they share
 * its state.
 */
namespace Tarnel.Game.Tests;

/// <summary>Damages groups of files at once. "./playtest.sh damage" tries every file alone with every kind of damage.</summary>
public sealed class DamageTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    private const string PlayerRecord = "^PlayerData/Data";
    /// <summary>
    /// The lookahead leaves NativeData/release.json to LevelConfigurations, and [ET] keeps the
    /// player record, PlayerData/Data, out of this group.
    /// </summary>
    private const string OtherRecords = "^NativeData/(?!release)|^PlayerData/[ET]|^GameGlobalData|^Music";
    /// <summary>
    /// Has no anchor, so it takes in both NativeData/release.json and the files in
    /// releaseGameConfig.
    /// </summary>
    private const string LevelConfigurations = "release";
    private const string Services = "^(Cloud|Keys|Server|Reports|Consent|StorePlans|quality|preferences)";
    private const string Downloads = "^AllLevelAssets";
    /// <summary>
    /// \w matches no slash, so the second branch takes only JSON files directly in Shipped; one in
    /// Shipped/ocean belongs to ShippedLevels.
    /// </summary>
    private const string ShippedConfigurations = @"^Shipped/(\w+Configs/|\w+\.json)";
    private const string ShippedLevels = "^Shipped/(township|ocean|Android|Packages/covers)";

    public static TheoryData<string, Damage> Cases => new()
    {
        { PlayerRecord, Damage.CutShort },
        { PlayerRecord, Damage.NullEntries },
        { PlayerRecord, Damage.HugeNumbers },
        { PlayerRecord, Damage.NegativeNumbers },
        { PlayerRecord, Damage.Oversized },
        { OtherRecords, Damage.Oversized },
        { LevelConfigurations, Damage.Oversized },
        { Services, Damage.Oversized },
        { OtherRecords, Damage.Emptied },
        { OtherRecords, Damage.WrongTypes },
        { OtherRecords, Damage.NullMembers },
        { OtherRecords, Damage.NullEntries },
        { OtherRecords, Damage.HugeNumbers },
        { OtherRecords, Damage.NegativeNumbers },
        { OtherRecords, Damage.StrangeTexts },
        { LevelConfigurations, Damage.Rubbish },
        { LevelConfigurations, Damage.NullEntries },
        { Services, Damage.CutShort },
        { Services, Damage.RubbishAfterHeader },
        { Services, Damage.WrongTypes },
        { Services, Damage.NullEntries },
        { Services, Damage.NegativeNumbers },
        { Services, Damage.StrangeTexts },
        { Downloads, Damage.RubbishAfterHeader },
        { Downloads, Damage.StrangeTexts },
        { ShippedConfigurations, Damage.Emptied },
        { ShippedConfigurations, Damage.NullMembers },
        { ShippedLevels, Damage.Rubbish },
        { ShippedLevels, Damage.HugeNumbers },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsKeepsAllOtherProgressAndPlaysEveryMode(string files, Damage damage) =>
        DamageTrial.Run(played, damage, played.FilesLike(files));
}
