/*
 * Covers how level configurations are downloaded, checked, stored and pruned, and how the modes
 * share the map files they name. The tests that run the game publish maps on a ContentNetwork or
 * write NativeData/release.json by hand, and then launch, because a launch is what loads and
 * prunes. Launching again on the same network keeps the data folder, which shows what outlasts a
 * restart. Results are read from AllConfigManager, ResourceSubstitutionManager, the folders and
 * the log; the address test at the end needs no launch.
 */
using Tarnel.Engine.Storage;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Modes.ChallengeCoin.Coin;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Playtest;
using static Tarnel.Game.Tests.ContentNetwork;

namespace Tarnel.Game.Tests;

public sealed class LevelConfigurationTests : IDisposable
{
    private readonly ContentNetwork _network = new();

    /// <summary>
    /// Null until a main configuration is loaded, so a wait can poll it early; the order is that of
    /// the configuration.
    /// </summary>
    private static IEnumerable<string>? ListedMaps => AllConfigManager.mainOneTypesLevelConfig?.LevelDatas.Select(level => level.MapID);

    private HeadlessGame Game => _network.Game;

    public void Dispose() => _network.Dispose();

    [Fact]
    public void A_new_revision_comes_into_force_outlasts_the_server_and_prunes_old_generations()
    {
        _network.Publish(Map("moor", "6")).LaunchWithRevision();
        var moor = ResourceSubstitutionManager.Instance.GetMapAsset("moor")!;
        moor.TryDownLoadAssets(addToFirst: false);
        Game.Robot.WaitUntil(() => moor.IsAvailable);
        var oldConfigs = _network.FilesIn("releaseGameConfig");
        // Its generation, 5, is older than moor's, but its name belongs to another asset, so
        // pruning by number alone would wrongly take it.
        File.WriteAllText(Game.Folder["AllLevelAssets/moor/StorageResources/AdapterAssetMatch_5"], "another file's");

        _network.Publish(Map("moor", "7"), Map("heath", "1")).LaunchWithRevision();
        Assert.Equal(["moor", "heath"], ListedMaps);
        // Only the main configuration changed, so one Find_It.json_ name replaces another and the
        // count stays at five.
        Assert.Equal(5, _network.FilesIn("releaseGameConfig").Length);
        Assert.StartsWith("Find_It.json_", Assert.Single(_network.FilesIn("releaseGameConfig").Except(oldConfigs)));

        // With the server down, the two maps can come only from what the launch before stored.
        Game.Backend.Fault = ServerFault.Down;
        _network.Launch();
        Assert.Equal(["moor", "heath"], ListedMaps);
        // The generation 6 files are gone and the test asked for none of generation 7. The
        // thumbnail stays because its name carries no generation.
        Assert.Equal(["AdapterAssetMatch_5", "moor.png"], _network.FilesIn("AllLevelAssets/moor/StorageResources"));
    }

    [Fact]
    public void A_configuration_that_is_still_coming_is_not_pruned_as_another_generation()
    {
        _network.Publish(Map("moor", "6")).LaunchWithRevision();
        var current = _network.FilesIn("releaseGameConfig").Single(file => file.StartsWith("Challenge.json_", StringComparison.Ordinal));
        // Both names end in the unfinished suffix and differ only in generation: the one in force
        // may still be completed and must stay, while generation 1 is of no more use and must go.
        var (coming, older) = (current + AtomicFile.UnfinishedSuffix, "Challenge.json_1" + AtomicFile.UnfinishedSuffix);
        foreach (var file in new[] { coming, older })
            File.WriteAllText(Game.Folder["releaseGameConfig/" + file], "half of it");

        _network.LaunchWithRevision();

        Assert.Contains(coming, _network.FilesIn("releaseGameConfig"));
        Assert.DoesNotContain(older, _network.FilesIn("releaseGameConfig"));
    }

    [Fact]
    public void A_configuration_larger_than_any_record_is_refused_as_it_comes_and_the_one_in_force_stays()
    {
        _network.Publish(Map("moor", "6")).LaunchWithRevision();
        // One byte over the limit is the smallest size that is refused. Had it been accepted, the
        // list would read heath in place of moor.
        _network.Publish(Map("heath", "1")).Resize("level_config/main.release.json", AtomicFile.MaxRecordBytes + 1);
        Game.Backend.ForgetRequests();

        _network.Launch();
        Game.Robot.WaitUntil(() => Game.Backend.Count("main.release") >= 1);
        // Leaves time for a second request to show up, so that the count of one below means the
        // refused file was not asked for again.
        Game.Robot.Wait(10);

        Assert.Equal(1, Game.Backend.Count("main.release"));
        Assert.Equal(["moor"], ListedMaps);
        // No generation of the file is left here, not even moor's, so the list in force does not
        // depend on this folder.
        Assert.DoesNotContain(_network.FilesIn("releaseGameConfig"), file => file.StartsWith("Find_It.json", StringComparison.Ordinal));
        Assert.Contains(Game.Host.Log, entry => entry.Message.Contains($"larger than {AtomicFile.MaxRecordBytes} bytes"));
    }

    [Fact]
    public void An_entry_that_could_leave_its_folder_is_skipped_and_the_rest_loads()
    {
        // Map ids and generations both become parts of local paths, as in
        // AllLevelAssets/moor/StorageResources/MapAsset_7. So the first entry is bad by its id,
        // the third by its generation and the last by having no id; only the second loads.
        _network.Publish(Map("../../PlayerData", "1"), Map("moor", "1"), Map("heath", "1/../../x"), Map("", "1")).LaunchWithRevision();

        Assert.Equal(["moor"], ListedMaps);
        Assert.Contains(Game.Host.Log, entry => entry.Message.Contains("../../PlayerData"));
    }

    [Fact]
    public void The_other_modes_skip_such_entries_too()
    {
        // Each mode gets one bad entry and one good one, with the bad text in a different place:
        // the map id for coins, the level id for challenges and the adapter for events. The good
        // entries show that a bad neighbour does not cost the whole list.
        var cached = new AllConfigData
        {
            coinData = """{"AllCoinLevelConfigs":[{"map_id":"../x"},{"map_id":"moor"}]}""",
            challengeData = """
                {"allTypeBalloonLevels":[{"ChallengeType":1,"Levels":[
                {"map_id":"moor","level_id":"../../x"},{"map_id":"moor","level_id":"1"}]}]}
                """,
            eventsData = """
                {"allThemeLevels":[{"Levels":[
                {"map_id":"moor","scene_id":"bad","adapter":{"a_g":"../x"}},{"map_id":"moor","scene_id":"good"}]}]}
                """,
        };
        AtomicFile.WriteText(Game.Folder["NativeData/release.json"], SerializeTools.JsonConvertObjToString(cached));

        _network.Launch();

        Assert.Equal("moor", Assert.Single(AllConfigManager.coinTypesLevelConfig!.AllCoinLevelConfigs).map_id);
        Assert.Equal("1", Assert.Single(AllConfigManager.challengeTypesLevelConfig!.allTypeBalloonLevels[0].Levels).level_id);
        Assert.Equal("good", Assert.Single(AllConfigManager.eventsTypesLevelConfig!.allThemeLevels[0].Levels).scene_id);
        Assert.Contains(Game.Host.Log, entry => entry.Message == "> event 配置可能存在问题");
    }

    [Fact]
    public void Every_mode_plays_the_one_file_of_a_map_and_an_unversioned_copy_becomes_the_current_generation()
    {
        var storage = Game.Folder["AllLevelAssets/moor/StorageResources"];
        Directory.CreateDirectory(storage);
        // Each file holds its own name as text, so the test can tell later which of them a renamed
        // file came from.
        foreach (var name in new[] { "MapAsset", "MapAsset_6", "MapAssetX_3" })
            File.WriteAllText(Path.Join(storage, name), name);

        var moor = Map("moor", "7");
        // Gives another mode's entry the same map and scene as the main one but an adapter of its
        // own, so that only the adapter may differ between modes.
        T On<T>(T level) where T : LevelEntry
        {
            (level.map_id, level.base_map, level.base_scene, level.adapter) = (moor.map_id, moor.base_map, moor.base_scene, new AssetConfig());
            return level;
        }

        // The match entry asks for generation 9 of the map where the main one asks for 7, which
        // shows whose generation wins. The event levels are listed under every theme because the
        // one in use depends on the day's theme.
        AtomicFile.WriteText(Game.Folder["NativeData/release.json"], SerializeTools.JsonConvertObjToString(new AllConfigData
        {
            mainData = SerializeTools.JsonUtilityObjToString(new OneTypesLevelConfig { level_datas = [moor] }),
            matchData = SerializeTools.JsonUtilityObjToString(new OneTypesLevelConfig { level_datas = [Map("moor", "9")] }),
            coinData = SerializeTools.JsonUtilityObjToString(new CoinTypesLevelConfig { AllCoinLevelConfigs = [On(new CoinLevelConfig())] }),
            challengeData = SerializeTools.JsonUtilityObjToString(new ChallengeTypesLevelConfig
            {
                allTypeBalloonLevels = [new() { ChallengeType = ChallengeType.Puppies, Levels = [On(new ChallengeLevelData { level_id = "1_moor" })] }],
            }),
            eventsData = SerializeTools.JsonUtilityObjToString(new EventsTypesLevelConfig
            {
                allThemeLevels = [.. Enum.GetValues<EThemeType>().Select(theme => new EventsTypeLevel
                {
                    ThemeType = theme,
                    Levels = [On(new EventLevelData { scene_id = "one" }), On(new EventLevelData { scene_id = "two" })],
                })],
            }),
        }));

        _network.Launch();

        var registry = ResourceSubstitutionManager.Instance;
        var map = registry.GetMapAsset("moor")!.CurrentMapAsset;
        var challenge = registry.GetChallengeLevelResourceData(ChallengeType.Puppies, "1_moor")!;
        var events = registry.GetEventsAsset()!.EventsMapAssets;
        // The same object, not merely an equal one: two objects for one path could download and
        // prune against each other.
        Assert.All(
            [registry.GetMatchAsset("moor")!.CurrentMapAsset, registry.GetCoinLevel("moor")!.currentMapAsset, challenge.map, events[0].currentMapAsset],
            other => Assert.Same(map, other));
        // The text proves that the unversioned MapAsset was renamed to MapAsset_7, and not the
        // older MapAsset_6, which was deleted. MapAssetX_3 stays, since sharing the first letters
        // does not make it the same asset.
        Assert.Equal(("7", "MapAsset"), (map.Generation, File.ReadAllText(map.UsablePath)));
        Assert.Equal(["MapAsset_7", "MapAssetX_3"], _network.FilesIn("AllLevelAssets/moor/StorageResources"));
        Assert.Equal(
            ["AdapterAssetMatch", "moor_coin.ab", "Puppies_1_moor_puppies.ab", "Puppies_1_moor.png"],
            [registry.GetMatchAsset("moor")!.MatchAdapterAsset.AssetID, registry.GetCoinLevel("moor")!.coinAdapterAsset.AssetID, challenge.adapter.AssetID,
                challenge.thumbnail.AssetID]);
        // Both event levels share a single adapter, named after the day's theme and filed under
        // Events instead of under the map.
        Assert.Equal(
            ("Events", $"{ThemeTypeMgr.Instance.ThemeType.curDayType}_AdapterAsset"),
            (events[0].currentAdapterAsset.MapId, Assert.Single(events.Select(level => level.currentAdapterAsset).Distinct()).AssetID));
    }

    [Fact]
    public void A_configuration_of_rubbish_gives_way_to_the_shipped_ones_and_is_downloaded_again()
    {
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (ServerFault.Rubbish, "coin.release");
        // Only the coin configuration is rubbish, yet the main list falls back to the shipped one
        // too: the set is taken whole or not at all.
        _network.Publish(Map("moor", "1")).LaunchWithRevision();
        Game.Robot.WaitUntil(() => ListedMaps?.First() == "township");

        Game.Backend.Fault = ServerFault.None;
        _network.LaunchWithRevision();

        Assert.Equal(["moor"], ListedMaps);
    }

    /// <summary>
    /// A leading base listed in replace is cut off, %2F becomes a slash, and the main or fallback
    /// base goes in front. Of the query only a generation with a value is kept, and the fallback
    /// address drops even that: M/maps/m1?generation=9 becomes F/maps/m1.
    /// </summary>
    [Theory]
    [InlineData("S/o/level_config%2Fmain.json?alt=media&token=t&generation=5", false, "M/level_config/main.json?generation=5")]
    [InlineData("M/maps/m1?generation=9", true, "F/maps/m1")]
    [InlineData("maps/m1?alt=media&generation", false, "M/maps/m1")]
    public void Addresses_are_mapped_onto_the_content_network(string address, bool useFallback, string expected) =>
        Assert.Equal(expected, new CDNConfig { main = "M/", fallback = "F/", replace = ["F/", "M/", "S/o/"] }.GetUrl(address, useFallback));
}
