/*
 * Drives the debug panel's options in a running game and checks what each tap, step or choice
 * leaves in memory, on screen and in the saved JSON. Cases maps a space-separated list of option
 * names to the private method that works them; CaseNames hands its keys to the theory, which looks
 * the method up again and runs it on its own test instance. Another fact compares the same keys
 * with the options found on DebugOptions, so they serve as test data and as the coverage list.
 * Each case method launches the game itself, and anything that shapes the launch has to come
 * before that call.
 */
using LevelAndUI;
using LevelAndUI.Challenge;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Storage;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Debug;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Quality;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.GameServices.Ads.House;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.NewMap;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Modes.MatchEvents.Events.Entry;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.AdFree;
using Tarnel.Game.Shop.Items;
using Tarnel.Platform.DebugPanel;
using Tarnel.Platform.Device;
using static Tarnel.Game.Debug.Options.DebugOptions;

namespace Tarnel.Game.Tests;

/// <summary>Works every option through the panel. A case is listed under the options that it works.</summary>
public sealed class DebugOptionTests : TesterTest
{
    /// <summary>
    /// Paths are relative to the game's own folder and are resolved through Game.Folder at the
    /// moment of use.
    /// </summary>
    private const string PlayerFile = "PlayerData/Data.json", FlagsFile = "GameGlobalData/LocalData.json";
    private const string ChestFile = "NativeData/PlayerChestData.json", TodayFile = "PlayerData/EventsTodayLevels.json";

    /// <summary>
    /// The names in a key are split on single spaces and compared with the real options, so a key
    /// must hold exact option names with one space between them. The table is static while each
    /// case needs its own game, which is why the actions take the test instance as an argument.
    /// </summary>
    private static readonly Dictionary<string, Action<DebugOptionTests>> Cases = new()
    {
        ["AddMagnifier AddGlass Coin AddEnergy"] = test => test.FillTheWallet(),
        ["FetchRemoteConfig"] = test => test.FetchAtOnce(),
        ["CurrentLanguage Quality IsNewUser IsNewDay IsOrderByLastSelect"] = test => test.ChangeSettings(),
        ["OneClickClearance ConfigEnv"] = test => test.OutlastALaunch(),
        ["DebugClearData"] = test => test.ClearRecordsThatWaitToBeSaved(),
        ["DebugClearLevelData"] = test => test.ClearTheLevelLists(),
        ["DebugClearAllMapAsset"] = test => test.ClearDownloadedMaps(),
        ["ReduceFindItConfig_2"] = test => test.ShortenTheMapList(),
        ["SetMainMapPopShow SetEventPopShow"] = test => test.ForceTheHomePopups(),
        ["UnlockAllCurrent TestMinusMainLevel"] = test => test.UnlockEverything(),
        ["MapIndex MapID UnlockMap"] = test => test.UnlockOneMap(),
        ["FindItemsNum FindItem"] = test => test.FindSeveralItems(),
        ["PassLevel ChallengeType IsShowChallengeAllPoint"] = test => test.SetChallenges(),
        ["IsShowCoinLevel IsShowCoinAllPoint"] = test => test.OpenAFullCoinLevel(),
        ["PlayerRateNums ContinuousRate5StarNums HaveSeeInterAD HaveShowRate LastRateTimestamp"] = test => test.SetTheRating(),
        ["ShowRateNeedFindTreasureNo ShowAppReviewNeedFindTreasureNo"] = test => test.ReadTheRatingCounters(),
        ["PELM_UID CopyUID DEVICE_ID CopyDeviceID AB_ID CopyABID"] = test => test.CopyTheIds(),
        ["ChestTimeOffset ApplyChestTimeOffset AddChestFind ApplyAddChestFind ResetChestData"] = test => test.MoveTheChest(),
        ["ShowChestView ShowRateView ShowNoADPopupView MaxADCheat"] = test => test.OpenViews(),
        ["ADTime IsShowLevelADCheat"] = test => test.WatchTheAdTimer(),
        ["IsShowNoADPopup SeeInterNum IsShowSubscriptionPopup"] = test => test.SetTheOffers(),
        ["ThemeType SwitchThemeType CreateEventsAllLevel RefreshEvents"] = test => test.SwitchTheTheme(),
        ["Level1 Level2 Level3 EventsLevel CreateEventsLevel GetCurLevelIndex"] = test => test.PickTheEventLevels(),
        ["ShowEventsAllTre ShowEventsAllTreCircle"] = test => test.RevealAnEventScene(),
    };

    /// <summary>
    /// Only the key strings go into the theory data, not the delegates, so the runner can list and
    /// run each case under its options' names.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    /// <summary>
    /// Asked anew at each use, so after a theme switch it gives the levels of the new theme.
    /// </summary>
    private static EventLevelData[] ThemeLevels => EventsLevelsDataMgr.GetTodayThemeLevels()!.Levels;

    /// <summary>
    /// Parses today's file at each use and keeps the stored order, on which PickTheEventLevels
    /// relies; SwitchTheTheme sorts it because there only the set of scenes matters.
    /// </summary>
    private string[] TodayOnDisk => [.. OnDisk(TodayFile)["EventLevelDatas"]!.Select(level => (string)level["scene_id"]!)];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void TheOptionsTakeEffect(string options) => Cases[options](this);

    /// <summary>
    /// Both sides are sorted but not made distinct. An option without a case, a name without an
    /// option and a name listed under two keys therefore all fail here.
    /// </summary>
    [Fact]
    public void NoOptionIsWithoutACase() => Assert.Equal(
        DebugOption.Of(new DebugOptions()).Select(option => option.Name).Order(), Cases.Keys.SelectMany(key => key.Split(' ')).Order());

    /// <summary>A new player opens the panel over the gallery or the event tab; both are unlocked when it closes.</summary>
    [Theory]
    [InlineData(HomeTab.Home)]
    [InlineData(HomeTab.Event)]
    public void UnlockingEveryMapShowsAtOnceOnTheTabUnderThePanel(HomeTab tab)
    {
        // The three maps are Town, Ocean and map2; Locked looks only at the last two.
        ListMaps(3);
        LaunchAsTester();
        Robot.SwitchTab(tab);
        // True while at least one thing is still locked, so the final Assert.False demands that
        // both cards have lost their lock or, on the event tab, that the locked notice is gone and
        // the play button is there.
        bool Locked() => tab == HomeTab.Home
            ? new[] { Ocean, "map2" }.Any(map => Piece<Element>(Robot.ScrollToCard(map), "lock").IsVisible)
            : Robot.Sees("notUnlockedObj") || !Robot.Sees("playBtn");
        // The lock has to be seen first; otherwise the last assertion would also pass on a tab
        // that had never shown one.
        Robot.WaitUntil(Locked, seconds: 120);

        Tap("UnlockAllCurrent");
        ClosePanel();
        Robot.Wait(1);

        Assert.False(Locked());
    }

    /// <summary>
    /// Reads the file afresh, so it shows what has been written so far and throws if the file does
    /// not exist yet.
    /// </summary>
    private JObject OnDisk(string file) => JObject.Parse(File.ReadAllText(Game.Folder[file]));

    /// <summary>
    /// A path that matches nothing throws instead of giving a default, so a renamed field cannot
    /// pass for 0 or false.
    /// </summary>
    private T OnDisk<T>(string file, string path) => OnDisk(file).SelectToken(path, errorWhenNoMatch: true)!.Value<T>()!;

    private void Tap(params string[] options) => Array.ForEach(options, Robot.TapOption);

    /// <summary>
    /// Works an option that ends the game. The handler is attached before the tap so that it is in
    /// place whenever Quitting is raised; it plays the part of records that save themselves on the
    /// way out. A null handler adds nothing to the event.
    /// </summary>
    private void TapToQuit(string option, Action? atExit = null)
    {
        Game.Host.Run.Quitting += atExit;
        Tap(option);
        Assert.True(Game.Host.Run.QuitRequested);
        Game.Quit();
    }

    private void FillTheWallet()
    {
        LaunchAsTester();
        Play(GameType.FindIt);
        // Energy is spent before AddEnergy is tapped, so the 40 expected below is a balance after
        // both a loss and a gain.
        EnergySystem.Instance.UseEnergyCount(30);

        // Steps go up and down: three up and one down on Coin leave two, which make 2000 from an
        // empty purse, or 1000 a step.
        Robot.StepOption("AddMagnifier", 2);
        Robot.StepOption("AddGlass", 1);
        Robot.StepOption("Coin", 3);
        Robot.StepOption("Coin", -1);
        Tap("AddEnergy");

        Assert.Equal([7, 2, 2000], new[] { "MagnifierCount", "TimerCount", "Coin" }.Select(name => OnDisk<int>(PlayerFile, name)));
        // The saved count is not enough; the magnifier button of the open level has to show the
        // new number too.
        Assert.Contains("7", TextsOf(Robot.WaitFor<MagnifiersProp>()));
        Assert.Equal(40, EnergySystem.Instance.EnergyCount);
    }

    private void FetchAtOnce()
    {
        LaunchAsTester();
        Robot.Wait(2);
        // The value changes only after the launch has settled, so 77 can reach the game only
        // through the fetch that the option starts.
        Game.Backend.SetRemoteValue("hourglass_add_time", 77);

        Tap("FetchRemoteConfig");

        Robot.WaitForText("拉取RemoteConfig成功");
        Assert.Equal(77, FirebaseUtil.HourglassAddTime);
        Assert.Contains(Game.Host.Log, entry => entry.ToString().Contains("key:hourglass_add_time, value:77"));
    }

    private void ChangeSettings()
    {
        LaunchAsTester();
        // The two flags are toggles, so their old values are kept and the check asks for the
        // opposite, whatever the launch began with.
        var (wasNewUser, wasNewDay) = (PelmConfig.PELM_NEWUSER, OnDisk<bool>(FlagsFile, "_isNewDay"));
        // Set to false first, so that one tap has a known result.
        GameConfig.GetConfig<ItemStoreConfig>().is_order_by_last_select = false;

        Robot.ChooseOption("CurrentLanguage", ILLanguage.Filipino);
        Robot.ChooseOption("Quality", EGameQuality.LOW);
        Tap("IsNewUser", "IsNewDay", "IsOrderByLastSelect");

        Assert.Equal((ILLanguage.Filipino, "Filipino"), (ILUtil.CurrentLanguage, Robot.ReadOption("CurrentLanguage")));
        Assert.Equal(GraphicsDetail.LowestPreset, GraphicsDetail.Current.Preset);
        Assert.Equal((!wasNewUser, !wasNewDay), (PelmConfig.PELM_NEWUSER, OnDisk<bool>(FlagsFile, "_isNewDay")));
        Assert.True(GameConfig.GetConfig<ItemStoreConfig>().is_order_by_last_select);
    }

    private void OutlastALaunch()
    {
        LaunchAsTester();
        Tap("OneClickClearance");
        // Read before the relaunch, which shows that the tap itself writes the file and does not
        // leave it to the shutdown.
        Assert.True(OnDisk<bool>("NativeData/DeBugData.json", "oneClickClearance"));
        Robot.ChooseOption("ConfigEnv", CheatEnv.debug);

        // Both options are judged in the next run, where only what was stored can still have an
        // effect.
        Game.Relaunch().Robot.WaitForHome();
        Play(GameType.FindIt);

        Assert.True(AllConfigManager.IsDebug);
        Assert.True(Robot.Sees("oneClickClearance"));
    }

    private void ClearRecordsThatWaitToBeSaved()
    {
        LaunchAsTester();
        Play(GameType.FindIt);
        Robot.FindUntil(1);
        // The row is brought up before Save, so the tap follows the save directly, while the
        // record may still be waiting for its write.
        Robot.GoToOption("DebugClearData");
        Robot.FindItMap.CurrentLeveUserData.Save();

        // These saves come while the game is quitting, after the files were cleared. If they still
        // wrote, the deleted records would be back at the next launch.
        TapToQuit("DebugClearData", atExit: () =>
        {
            NativeDataManager.GetNativeData<ChallengeGameProgress>().Save();
            GameGlobalData.LocalData.SaveData();
        });

        // The native records and the local flags must be gone, while the player's own data file
        // stays.
        Assert.Empty(Directory.GetFiles(Game.Folder["NativeData"]));
        Assert.False(File.Exists(Game.Folder[FlagsFile]));
        Assert.True(File.Exists(Game.Folder[PlayerFile]));
    }

    private void ClearTheLevelLists()
    {
        // Path.Exists is used on these because it accepts files and directories alike.
        string[] caches = ["NativeData/release.json", "releaseGameConfig", "levelConfig/Find_It.json"];
        LaunchAsTester();
        // The last cache is written by hand, and the wait below holds until all three exist.
        // Without that, their absence at the end would prove nothing.
        AtomicFile.WriteText(Game.Folder[caches[2]], "{}");
        Robot.WaitUntil(() => caches.All(path => Path.Exists(Game.Folder[path])));

        // Saving the release record during the exit would bring NativeData/release.json back if
        // the clearing did not also hold for late saves.
        TapToQuit("DebugClearLevelData", atExit: () => NativeDataManager.GetNativeData<AllConfigData>("release").Save());

        Assert.DoesNotContain(caches, path => Path.Exists(Game.Folder[path]));
        // Unlike DebugClearData, this option leaves other native records in the folder.
        Assert.NotEmpty(Directory.GetFiles(Game.Folder["NativeData"]));
    }

    private void ClearDownloadedMaps()
    {
        LaunchAsTester();
        // Gives the launch time to put map assets on disk; the next line makes sure there is
        // something to delete.
        Robot.Wait(5);
        Assert.NotEmpty(Directory.GetDirectories(Game.Folder["AllLevelAssets"]));

        Tap("DebugClearAllMapAsset");

        Assert.Empty(Directory.GetDirectories(Game.Folder["AllLevelAssets"]));
        // This clearing does not end the game, so the same run must be able to open the town again
        // and show its items.
        Assert.False(Game.Host.Run.QuitRequested);
        Play(GameType.FindIt);
        Assert.NotEmpty(Robot.Items);
    }

    private void ShortenTheMapList()
    {
        ListMaps(5);
        LaunchAsTester();

        TapToQuit("ReduceFindItConfig_2");

        // Of the five listed maps the first three remain, in their old order: the list is cut at
        // its end by two.
        Assert.Equal([Town, Ocean, "map2"], OnDisk("GameConfig/Find_It.json")["level_datas"]!.Select(map => (string)map["map_id"]!));
    }

    private void ForceTheHomePopups()
    {
        LaunchAsTester(new Passes(Town));
        // Lets the popups that are due after a launch come and go, so that neither is ready before
        // the options are tapped.
        Robot.Wait(5);
        Robot.GoHome();
        Assert.False(NewMapPopupWindows.IsReady() || NewEventsPopupWindows.IsReady());

        Tap("SetMainMapPopShow");
        Assert.Equal((true, false), (NewMapPopupWindows.IsReady(), NewEventsPopupWindows.IsReady()));

        // The second tap on the map option takes it back while the event option is set. The pair
        // goes from (false, false) to (true, false) to (false, true), which shows that the two do
        // not depend on each other.
        Tap("SetMainMapPopShow", "SetEventPopShow");
        Assert.Equal((false, true), (NewMapPopupWindows.IsReady(), NewEventsPopupWindows.IsReady()));
    }

    private void UnlockEverything()
    {
        ListMaps(3);
        LaunchAsTester(new Passes(Town, FindIt: 4), new Passes(Ocean, FindIt: 0));

        // Only a map without an entry gets a pass. The gallery gives every listed map one; the ocean's is left as it is.
        Record.PlayerMapInfos.Remove("map2");
        Tap("UnlockAllCurrent");
        string[] maps = [Town, Ocean, "map2"];
        // Each pair is (mainPass, matchPass). Town keeps its 4 and Ocean its 0, while map2, whose
        // entry was removed, gets a new one with a first main pass.
        Assert.Equal([(4, 0), (0, 0), (1, 0)], maps.Select(map =>
            (OnDisk<int>(PlayerFile, $"PlayerMapInfos.{map}.mainPass"), OnDisk<int>(PlayerFile, $"PlayerMapInfos.{map}.matchPass"))));
        // MainLevel ends up equal to the number of listed maps.
        Assert.Equal(3, OnDisk<int>(PlayerFile, "MainLevel"));

        Tap("TestMinusMainLevel");
        Assert.Equal(2, OnDisk<int>(PlayerFile, "MainLevel"));

        // Three taps from 2 go to 1, then 0, and stay at 0, so the level never turns negative.
        Tap("TestMinusMainLevel", "TestMinusMainLevel", "TestMinusMainLevel");
        Assert.Equal(0, OnDisk<int>(PlayerFile, "MainLevel"));
    }

    private void UnlockOneMap()
    {
        ListMaps(2);
        LaunchAsTester();
        // With two maps the valid indexes are 0 and 1. Index 2 reads as "null", and unlocking it
        // must leave MainLevel at 0.
        Robot.StepOption("MapIndex", 2);
        Tap("UnlockMap");
        Assert.Equal(("null", 0), (Robot.ReadOption("MapID"), Record.MainLevel));

        // Back to index 1, which is Ocean. Unlocking it raises MainLevel to that index.
        Robot.StepOption("MapIndex", -1);
        Tap("UnlockMap");

        Assert.Equal((Ocean, 1), (Robot.ReadOption("MapID"), OnDisk<int>(PlayerFile, "MainLevel")));

        // A level without an id is no map either.
        AllConfigManager.mainOneTypesLevelConfig!.GetLevelData(0)!.map_id = "";
        Robot.StepOption("MapIndex", -1);
        Tap("UnlockMap");
        Assert.Equal(("null", 1), (Robot.ReadOption("MapID"), OnDisk<int>(PlayerFile, "MainLevel")));

        ClosePanel();
        // The first text on the card is skipped; the two after it must both read 1.
        Assert.Equal(["1", "1"], TextsOf(Robot.ScrollToCard(Ocean))[1..]);
    }

    private void FindSeveralItems()
    {
        LaunchAsTester();
        Play(GameType.FindIt);

        Robot.StepOption("FindItemsNum", 3);
        // Two taps of three items each make six, so the second tap must find items that the first
        // one left.
        Tap("FindItem", "FindItem");

        Assert.Equal(6, Robot.FoundCount);
    }

    private void SetChallenges()
    {
        LaunchAsTester(new Passes(Town));
        Play(GameType.Challenge);
        // Counted before the option is set, as the measure for the same challenge opened again at
        // the end.
        var usualTargets = Robot.Items.Count;

        // PassLevel belongs to the chosen challenge type. This step counts for Balloon, and after
        // the change to Thief the row starts from 0 again.
        Robot.StepOption("PassLevel", 1);
        Robot.ChooseOption("ChallengeType", ChallengeType.Thief);
        Assert.Equal("0", Robot.ReadOption("PassLevel"));
        // A step below zero is held at 0, so the three steps that follow reach 3 and not 2.
        Robot.StepOption("PassLevel", -1);
        Robot.StepOption("PassLevel", 3);
        Tap("IsShowChallengeAllPoint");

        var passed = OnDisk("NativeData/ChallengeGameProgress.json")["challengeTypeProgress"]!;
        Assert.Equal((1, 3), ((int)passed["Balloon"]!, (int)passed["Thief"]!));
        Play(GameType.Challenge);
        Assert.True(Robot.Items.Count > usualTargets);
    }

    private void OpenAFullCoinLevel()
    {
        LaunchAsTester(new Passes(Town, FindIt: 1, Match: 0));
        var usual = GameConfig.GetConfig<CoinRemoteConfig>();

        Tap("IsShowCoinLevel", "IsShowCoinAllPoint");
        Play(GameType.Coin);

        // An ordinary level shows at most the sum of the two configured counts, so a larger number
        // means that all points are out.
        Assert.True(Robot.CoinMap.CoinsLeft > usual.once_coin_show_count + usual.many_coin_show_count);
    }

    private void SetTheRating()
    {
        LaunchAsTester();
        Robot.StepOption("PlayerRateNums", 2);
        Robot.StepOption("ContinuousRate5StarNums", 1);
        Tap("HaveSeeInterAD");
        // Checked between the two taps to show that having seen an advert does not also mark the
        // rating as finished.
        Assert.Equal((true, false), (OnDisk<bool>(FlagsFile, "_haveSeeInterAD"), OnDisk<bool>(FlagsFile, "_haveFinishRate")));

        Tap("HaveShowRate");
        Robot.StepOption("LastRateTimestamp", 2);

        string[] fields = ["playerRateNums", "continuousRate5StarNums", "_haveFinishRate", "_lastRateTimestamp"];
        // All four are read as integers, so a stored true comes out as 1. Two steps of the
        // timestamp give 172800 seconds, which is 2 × 86400, or one day a step.
        Assert.Equal([2, 1, 1, 172800], fields.Select(name => OnDisk<int>(FlagsFile, name)));
    }

    private void ReadTheRatingCounters()
    {
        LaunchAsTester();
        (GameGlobalData.LocalData.showRateNeedFindTreasureNo, GameGlobalData.LocalData.showAppReviewNeedFindTreasureNo) = (12, 34);

        // The counters were set on the live record without a save, so the rows must read memory
        // and not the file.
        Assert.Equal(["12", "34"], new[] { "ShowRateNeedFindTreasureNo", "ShowAppReviewNeedFindTreasureNo" }.Select(Robot.ReadOption));
    }

    private void CopyTheIds()
    {
        LaunchAsTester();
        // These two ids may arrive some time after the launch; without the wait the comparison
        // could be made against null.
        Robot.WaitUntil(() => Record.UUID is { Length: > 0 } && FirebaseUtil.FirebaseABTestID is { Length: > 0 });
        (string Line, string Button, string? Id)[] ids =
        [
            ("PELM_UID", "CopyUID", Record.UUID),
            ("DEVICE_ID", "CopyDeviceID", Game.DeviceId),
            ("AB_ID", "CopyABID", FirebaseUtil.FirebaseABTestID),
        ];

        foreach (var (line, button, id) in ids)
        {
            Tap(button);
            // The row and the clipboard are both checked for each id in turn, so a button that
            // copies its neighbour's id fails.
            Assert.Equal((id, id), (Robot.ReadOption(line), Game.Shell.Clipboard));
        }
    }

    private void MoveTheChest()
    {
        LaunchAsTester(new Passes(Town));
        Play(GameType.FindIt);
        // Taken once the level is open, as the base for both the shift and the reset.
        var end = OnDisk<int>(ChestFile, "endTimestamp");

        // The two steppers only set amounts; nothing reaches the chest until the Apply options are
        // tapped.
        Robot.StepOption("ChestTimeOffset", 1);
        Robot.StepOption("AddChestFind", 4);
        Tap("ApplyChestTimeOffset", "ApplyAddChestFind");
        // One step of the offset brings the end 3600 seconds, or one hour, nearer.
        Assert.Equal((end - 3600, 4), (OnDisk<int>(ChestFile, "endTimestamp"), OnDisk<int>(ChestFile, "collect_num")));
        Assert.Contains(TextsOf(Robot.WaitFor<LevelChestWidget>()), text => text.StartsWith("4/"));

        Tap("ResetChestData");
        // The reset counts the end from the present time, which has moved on since the first
        // reading, hence the allowance of 60 seconds.
        Assert.InRange(OnDisk<int>(ChestFile, "endTimestamp"), end, end + 60);
        Assert.Equal(0, OnDisk<int>(ChestFile, "collect_num"));
    }

    private void OpenViews()
    {
        Game.LaunchWith().Robot.BecomeTester();
        var grade = ChestSystem.Instance.playerChestData.grade;

        Tap("ShowChestView");
        Robot.ClaimChest();
        // Claiming the chest opened from the panel pays 10 coins but must not advance the real
        // chest's grade.
        Assert.Equal((10, grade), (Record.Coin, ChestSystem.Instance.playerChestData.grade));

        Tap("ShowRateView");
        Robot.WaitFor<RateView>();
        Robot.GoHome();
        Tap("ShowNoADPopupView");
        Robot.WaitFor<NoadsPopupView>();
        Tap("MaxADCheat");
        Robot.WaitFor<AdStatusPanel>();
        // The advert panel lies over the popup, and one press of Back may close only the panel on
        // top.
        Robot.PressBack();
        Robot.Wait(1);
        Assert.Equal((false, true), (Robot.Sees<AdStatusPanel>(), Robot.Sees<NoadsPopupView>()));
    }

    private void WatchTheAdTimer()
    {
        LaunchAsTester();
        Robot.Wait(2);
        PelmConfig.PELM_NEWUSER = false;
        GameConfig.GetConfig<InterstitialConfig>().inter_cold = 40;
        Robot.StepOption("ADTime", 2);
        Tap("IsShowLevelADCheat");
        // The option is on, but no level is open, so there is nothing to show yet.
        Assert.Empty(Lines());

        Play(GameType.FindIt);
        // The timer is paused before it is set, so it cannot run on while Lines waits. The rest is
        // 40 seconds of cold time plus 2 steps of ADTime less 36.5, which is 5.50.
        LevelManager.Instance.ADPause();
        LevelManager.Instance.adTime = 36.5f;
        Assert.Equal(["AD Time:05.50", "Inter Ready:True"], Lines());

        PelmConfig.PELM_NEWUSER = true;
        // Played time is put 7 seconds short of the new-user limit, which gives the 07.00 in the
        // added first line.
        Preferences.SetInt("PlayerADGameTime", GameConfig.GetConfig<InterstitialConfig>().new_user_time - 7);
        Assert.Equal(["New User Time:07.00", "AD Time:05.50", "Inter Ready:True"], Lines());

        Robot.GoHome();
        Assert.Empty(Lines());
        Tap("IsShowLevelADCheat");
        Assert.False(CheatLevelADShow.InstanceExists);

        // Waits briefly so the texts can be redrawn, then keeps only the timer's own lines, in the
        // order in which the robot reports them.
        string[] Lines()
        {
            Robot.Wait(0.1f);
            return [.. Robot.Texts.Where(text => text.Contains(" Time:") || text.StartsWith("Inter Ready"))];
        }
    }

    private void SetTheOffers()
    {
        LaunchAsTester();
        Robot.Wait(2);

        Robot.StepOption("SeeInterNum", 3);
        Tap("IsShowNoADPopup", "IsShowSubscriptionPopup");

        // The first offer is checked through its own condition and a stored preference, the second
        // below through its saved record.
        Assert.Equal((true, 1), (NoADPopupConfig.CheckCanShowPopup(), Preferences.GetInt("HasSeePopup")));
        Assert.True(OnDisk<bool>("NativeData/PlayerSubscriptionData.json", "hasSeeSubscriptionPopup"));
    }

    private void SwitchTheTheme()
    {
        LaunchAsTester();
        // Picks a theme that differs from the current one, so the switch always has something to
        // change.
        var theme = ThemeTypeMgr.Instance.ThemeType.curDayType == EThemeType.sweets ? EThemeType.animal : EThemeType.sweets;

        Robot.ChooseOption("ThemeType", theme);
        Tap("SwitchThemeType");
        Assert.Equal(theme, ThemeTypeMgr.Instance.ReadFile().curDayType);
        // Intersect counts distinct ids, so this asks for five different scenes of the new theme
        // among today's levels.
        Assert.Equal(5, TodayOnDisk.Intersect(ThemeLevels.Select(level => level.scene_id)).Count());

        Tap("CreateEventsAllLevel");
        Assert.Equal(ThemeLevels.Select(level => level.scene_id).Order(), TodayOnDisk.Order());

        Tap("RefreshEvents");
        // RefreshEvents takes effect through the new-day check, which is called here directly; the
        // forced theme must not outlive it.
        EventsLevelsDataMgr.Instance.JudgeItIsANewDay();
        Assert.NotEqual(theme, ThemeTypeMgr.Instance.ThemeType.curDayType);

        // With no theme levels left there is nothing to create, and the option's switch must not
        // stay on.
        AllConfigManager.eventsTypesLevelConfig!.allThemeLevels = [];
        Tap("CreateEventsAllLevel", "CreateEventsAllLevel");
        Assert.False(Robot.WaitFor<Toggle>("CreateEventsAllLevel/flag").IsOn);
    }

    private void PickTheEventLevels()
    {
        LaunchAsTester();
        var ids = ThemeLevels.Select(level => level.scene_id).ToArray();
        // The three options are indexes into the theme's levels. Level2 is not stepped and stays
        // at 0, so the choice is 2, 0, 1.
        Robot.StepOption("Level1", 2);
        Robot.StepOption("Level3", 1);
        Assert.Equal($"总共多少关卡:{ids.Length}\t1:{ids[2]} 2:{ids[0]} 3:{ids[1]}", Robot.ReadOption("EventsLevel"));

        Tap("CreateEventsLevel");
        Assert.Equal([ids[2], ids[0], ids[1]], TodayOnDisk);

        Robot.StepOption("Level1", 1);
        // An index equal to the number of levels lies one past the end, and the summary row then
        // turns empty instead of failing.
        Robot.StepOption("Level2", ids.Length);
        Assert.Equal("", Robot.ReadOption("EventsLevel"));

        // Reads the indexes back from the levels created above, which replaces the invalid choice
        // with 2, 0, 1.
        Tap("GetCurLevelIndex");
        Assert.Equal(["2", "0", "1"], new[] { "Level1", "Level2", "Level3" }.Select(Robot.ReadOption));
    }

    private void RevealAnEventScene()
    {
        LaunchAsTester(new Passes(Town));
        Play(GameType.Events);
        var drawn = Robot.Items.Count;

        Tap("ShowEventsAllTre");
        // The option loads the scene again, so the loading view has to go before the larger number
        // of items can be awaited.
        Robot.WaitUntilGone<LoadingView>();
        Robot.WaitUntil(() => Robot.Items.Count > drawn);
        Tap("ShowEventsAllTreCircle");

        // Assert.All would pass on an empty list; the wait above for more items than before rules
        // that out.
        Assert.All(Robot.Items, item => Assert.Contains(item.Owner.Tree(), node => node.Name == "Magnifier_Circle"));
    }
}
