/*
 * Follows the player's record from its file through loading, play and saving, including older
 * layouts, unreadable text and a folder that cannot be made. Input files are stored before the
 * launch, because the record is read while the game starts. Player and Record look up the current
 * singleton on each use, so a second Start turns the same expressions into a check of what was
 * saved. The coin and prop tests also listen for events, since the screens learn of changes
 * through them.
 */
using Newtonsoft.Json.Linq;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Progress.Player;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class PlayerRecordTests : ProgressTest
{
    [Fact]
    public void AStoredRecordIsWrittenBackMemberForMemberInOrder()
    {
        // Each member is present, nulls included, because the comparison is by text and a missing
        // or moved member would fail it. The old list's 9 passes must not alter the counts 3 and 2
        // of map a, as PlayerMapInfos already exists.
        const string stored = """
            {
              "UUID": null, "IsNoAd": true, "IsPayer": true, "HasTryFreeTrial": true, "Subscription": null, "PayMoney": 4.99,
              "PlayedLevelCount": 6, "MainLevel": 1, "Coin": 120, "MagnifierCount": 0, "TimerCount": 2, "HasGetMonthSubReward": true,
              "PlayerMapInfos": { "a": { "mainPass": 3, "matchPass": 2, "coinLevelUsedCount": 1, "isOpened": true } },
              "PlayerThisTypeLevelDatas": [{
                "LevelType": 1, "PlayedLevelCount": 1,
                "PlayerLevelDataList": [{ "isOpened": true, "Index": 0, "PassedTimes": 9 }], "LevelCount": 1
              }]
            }
            """;
        Store(RecordFile, stored);
        Game.LaunchServicesOnly().Host.Await(Player.InitData());
        Player.SaveOrCreatPlayerData();

        Assert.Equal(JObject.Parse(stored).ToString(), File.ReadAllText(Game.Folder[RecordFile]));
    }

    [Fact]
    public void TheListsOfAnOldRecordBecomeEntriesUpToItsProgress()
    {
        // With PlayerMapInfos null, the lists are converted by index: type 0 gives find-it passes
        // and type 1 match passes, while type 2 gives none. Index 3 lies beyond the progress of 2
        // and is only logged, and index 99 matches no map. That leaves a with 2 and 0, b with 1
        // and 4, c with 1 and 0, and a main level of 3.
        Store(RecordFile, $$"""
            { "PlayerMapInfos": null, "PlayerThisTypeLevelDatas": [
              { "LevelType": 0, "PlayedLevelCount": 2, "PlayerLevelDataList": [{{Levels((0, 2), (1, 1), (2, 1), (3, 5))}}] },
              { "LevelType": 2, "PlayerLevelDataList": [{{Levels((4, 7))}}] },
              { "LevelType": 1, "PlayerLevelDataList": [{{Levels((99, 1), (1, 4))}}] }
            ] }
            """);
        Start();

        Assert.Equal(("a20 b14 c10", 3), (Passes(), Record.MainLevel));
        Assert.Contains(LogLines, line => line.EndsWith("j > progress, j:3, mainProgress:2", StringComparison.Ordinal));
        var written = Stored(RecordFile);
        var firstList = written["PlayerThisTypeLevelDatas"]![0]!;
        // The input has no LevelCount; it is written as the length of each list, in the stored
        // order of the lists.
        Assert.Equal([4, 1, 2], written["PlayerThisTypeLevelDatas"]!.Select(list => (int)list["LevelCount"]!));
        // Pins the member names and their order in four nested objects: the record, a map entry, a
        // level list and a level.
        Assert.Equal(
            "UUID IsNoAd IsPayer HasTryFreeTrial Subscription PayMoney PlayedLevelCount MainLevel Coin MagnifierCount TimerCount "
            + "HasGetMonthSubReward PlayerMapInfos PlayerThisTypeLevelDatas | mainPass matchPass coinLevelUsedCount isOpened | "
            + "LevelType PlayedLevelCount PlayerLevelDataList LevelCount | isOpened Index PassedTimes",
            string.Join(" | ", new[] { written, written["PlayerMapInfos"]!["a"]!, firstList, firstList["PlayerLevelDataList"]![0]! }
                .Select(member => string.Join(' ', ((JObject)member).Properties().Select(property => property.Name)))));

        static string Levels(params (int Index, int Passes)[] levels) =>
            string.Join(',', levels.Select(level => $$"""{ "Index": {{level.Index}}, "PassedTimes": {{level.Passes}} }"""));
    }

    [Theory]
    [InlineData(RecordFile, "")]
    [InlineData(RecordFile, "{ \"Coin\": 500, \"MainLe")]
    [InlineData(FlagsFile, "{\"iapCoin\":")]
    public void AnUnreadableFileIsKeptBesideTheFreshOne(string file, string text)
    {
        Store(file, text);
        Start();
        // Adding coins makes the game write both files, so the fresh ones can be compared with the
        // damaged copy.
        Player.AddCoin("chest", 5);

        Assert.Equal(text, File.ReadAllText(Game.Folder[file + ".damaged"]));
        // Five coins, not 505, show that nothing is taken from the readable start of a truncated
        // record.
        Assert.Equal((5, 3), ((int)Stored(RecordFile)["Coin"]!, Player.MagnifierCount));
        Assert.Equal(5, (int)Stored(FlagsFile)["nonIAPCoin"]!);
        Assert.Contains("a", Record.PlayerMapInfos.Keys);
    }

    [Fact]
    public void ANewRecordWaitsForTheMapListToUnlockItsFirstMap()
    {
        Game.LaunchServicesOnly();
        GameAssetMgr.Instance.InitCache();
        var loading = Player.InitData();
        Game.Robot.WaitUntil(() => GameAssetMgr.Instance.IsCacheFinish);
        // Five more frames give the loading a chance to go on too early; it must still wait,
        // because the first map is unknown until the configs are initialised below.
        Game.Host.Step(5);

        AllConfigManager.Init();
        Game.Robot.WaitUntil(() => loading.IsCompleted);

        Assert.Equal(["township"], Record.PlayerMapInfos.Keys);
    }

    [Fact]
    public void ASaveThatCannotBeginIsTriedAgainUntilItCan()
    {
        // A plain file under the folder's name keeps the record's folder from being created, so
        // the save fails before it can write anything.
        Store("PlayerData", "a file where the folder belongs");
        Game.LaunchServicesOnly();
        Player.AddPlayerLevelCount(save: true);
        Game.Robot.Wait(2.5f);
        File.Delete(Game.Folder["PlayerData"]);
        // No new save is asked for after the obstacle is gone; the pending one must succeed within
        // a second.
        Game.Robot.Wait(1);

        Assert.Equal(1, (int)Stored(RecordFile)["PlayedLevelCount"]!);
    }

    [Fact]
    public void OnlyTheFirstPassOfAFindItMapRaisesTheMainLevel()
    {
        Start();
        foreach (var levelType in new[] { ELevelType.Find_It, ELevelType.Find_It, ELevelType.Match })
        {
            Player.CompleteLevel(levelType, "a");
            Record.PassMap(levelType, "a");
        }

        Assert.Equal(("1", "3"), (Game.UserProperty("b_level"), Game.UserProperty("b_play")));
        // Each use lowers what is available: a has 2 - 1 = 1 from find-it and 1 - 1 = 0 from
        // match. Map b has no passes, and its count stops at 0 instead of going to -1.
        Record.AddCoinLevelUseCount("a");
        Record.AddCoinLevelUseCount("b");
        Start();
        Assert.Equal(("a21", 1, 3), (Passes(), Record.MainLevel, Record.PlayedLevelCount));
        Assert.Equal((1, 0, 0), (Record.MainAvailableCount("a"), Record.MatchAvailableCount("a"), Record.MainAvailableCount("b")));
        Assert.Equal((true, false), (Record.IsMapUnlocked(ELevelType.Match, "a"), Record.IsMapUnlocked(ELevelType.Match, "b")));
        Assert.Throws<ArgumentException>(() => Record.PassMap(ELevelType.Coin, "a"));
    }

    [Fact]
    public void TheWalletStopsAtZeroAndNeverWrapsRound()
    {
        Start();
        List<int> shown = [];
        // The listener notes the balance after each change: 30, then 0 because a cost of 50
        // exceeds it, then the largest int twice, since adding 10 must not overflow.
        EventMgr.Instance.AddListener<CoinChangeEvent>(_ => shown.Add(Player.Coin));
        Player.AddCoin("shop", 30, isIapCoin: true);
        Player.CostCoin("exchange", 50);
        Player.CheatSetCoin(int.MaxValue);
        Player.AddCoin("chest", 10);

        Assert.Equal([30, 0, int.MaxValue, int.MaxValue], shown);
        // The two totals count coins received by source, not the balance: the full 10 is counted
        // although the wallet had no room, and neither the cost nor the cheat changes them.
        Assert.Equal(("30", "10"), (Game.UserProperty("iap_coin"), Game.UserProperty("noniap_coin")));
    }

    [Fact]
    public void ARewardPaysPropsButNoCoinsAndOnlyAGainSounds()
    {
        Start();
        List<PropsType> changed = [];
        EventMgr.Instance.AddListener<EventPropNumChange>(e => changed.Add(e.propsType));
        // The magnifiers go from 3 to 5. The loss of four hourglasses stops at zero and still
        // raises its change event, but only the gain plays the sound.
        Player.GetBonus([new(PropsType.Coin, 50), new(PropsType.Magnifier, 2), new(PropsType.Hourglasses, -4)], "pack");

        Assert.Equal([PropsType.Magnifier, PropsType.Hourglasses], changed);
        Assert.Single(Game.Host.Sounds, sound => sound.Name == "audio_get_prop");
        Start();
        Assert.Equal((0, 5, 0), (Player.Coin, Player.MagnifierCount, Player.TimerCount));
    }
}
