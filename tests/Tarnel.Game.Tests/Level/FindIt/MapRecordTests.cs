/*
 * Checks how the saved record of a map is brought into line with the map's present items, and
 * which of its stored members count on loading. Only the services are launched, since no level is
 * needed. Both tests read the JSON file itself, so they also prove that the record was written.
 */
using Newtonsoft.Json.Linq;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Level.Data;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class MapRecordTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().LaunchServicesOnly();

    /// <summary>
    /// The map has Cup-a, Cup-b, Hat-1 and Key-12. An unknown id goes to a free item of the same
    /// kind, so Cup-1 and Cup-2 become Cup-a and Cup-b. Finds beyond the number of items, unknown
    /// kinds and duplicates are dropped. Old ids go through the dictionary: Boat12 becomes Key-12,
    /// and Cart34, which is not in it, is lost.
    /// </summary>
    [Theory]
    [InlineData("Hat-1 Cup-b", "", "Hat-1 Cup-b")]
    [InlineData("Cup-1 Cup-2", "", "Cup-a Cup-b")]
    [InlineData("Cup-1 Cup-a", "", "Cup-a Cup-b")]
    [InlineData("Cup-1 Cup-2 Cup-3 Vase-3", "", "Cup-a Cup-b")]
    [InlineData("Hat-1 Hat-1", "", "Hat-1")]
    [InlineData("Hat", "", "Hat-1")]
    [InlineData("Hat-1", "Boat12 Cart34", "Hat-1 Key-12")]
    public void FindsAreFittedToTheItemsThatTheMapHasNow(string found, string foundUnderOldIds, string expected)
    {
        var record = MapMainLevelData.Of("garden");
        record.findItemID = [.. found.Split(' ')];
        // Splitting an empty text would otherwise give one empty id.
        record.findAnimationTreasures = [.. foundUnderOldIds.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        record.randomItem = [Item("Cup-b")];

        record.IntegrationData(
            [Item("Cup-a"), Item("Hat-1")],
            [KeyValuePair.Create("Key-12", new AnimationTreasuresItem("Key-12", "Key", new SceneObject()))],
            new Dictionary<string, string> { ["Boat12"] = "Key-12" });

        var stored = JObject.Parse(File.ReadAllText(record.FilePath()));
        Assert.Equal(expected, string.Join(' ', stored["findItemID"]!.Values<string>()));
        Assert.Empty(stored["findAnimationTreasures"]!);
    }

    [Fact]
    public void TheFileCarriesTheCountsForInformationOnly()
    {
        var record = MapMainLevelData.Of("garden");
        record.findItemID = ["Cup-1", "Hat-7", "Cup-2"];
        record.Save(isPromptly: true);

        var stored = JObject.Parse(File.ReadAllText(_game.Folder["NativeData/garden_FindIt.json"]));
        Assert.Equal(
            ["findItemID", "randomItem", "findAnimationTreasures", "allItemCount", "FindItemAndCount", "FindAllCount"],
            stored.Properties().Select(member => member.Name));
        Assert.Equal(new JObject { ["Cup"] = 2, ["Hat"] = 1 }.ToString(), stored["FindItemAndCount"]!.ToString());

        (stored["findItemID"], stored["randomItem"]) = (new JArray("Hat-7"), null);
        File.WriteAllText(_game.Folder["NativeData/copy_FindIt.json"], stored.ToString());
        var copy = MapMainLevelData.Of("copy");
        // The copied file still holds counts for three finds, but its id list has one. Getting 1
        // shows that the count comes from the list.
        Assert.Equal((1, 175), (copy.FindAllCount, copy.GetAllItemCount()));
        Assert.Equal(["Hat"], copy.FindItemAndCount.Keys);
        // A missing list of random items is read as an empty one.
        Assert.Empty(copy.randomItem);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The kind is the part before the dash, such as Cup for Cup-a.
    /// </summary>
    private static LevelItemData Item(string id) => new(id, id.Split('-')[0], Vector2.Zero);
}
