using System.Text.RegularExpressions;
using Tarnel.Engine.Run;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Downloads;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Modes.MatchEvents.Match;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Shop.Catalogue;

namespace Tarnel.Playtest;

/// <summary>The data folder of a player who has been in every mode and bought a plan, for trials to start from.</summary>
public sealed class PlayedFolder : IDisposable
{
    /// <summary>A map that ships with the game, and one that is downloaded.</summary>
    public const string ShippedMap = "township", DownloadedMap = "ocean";

    /// <summary>Leads the name of a file of the game's own content, as against one of the data folder.</summary>
    public const string Shipped = "Shipped/";

    public const string PlayerRecord = "PlayerData/Data.json", RemoteValues = "Cloud/RemoteValues.json";

    /// <summary>Left out. Without the interface's art the program refuses to start, and says so.</summary>
    private static readonly string[] LooksAndSounds = ["Packages/interface", "Fonts/", "Licenses/", "Sounds/", "text/"];

    /// <summary>It keeps its device id as the desktop does, as the trials do, so that they reach that file too.</summary>
    private readonly HeadlessGame _game = new() { DeviceId = null };

    public PlayedFolder()
    {
        var robot = _game.LaunchWith(new Passes(ShippedMap, FindIt: 3, Match: 3)).Robot;
        var types = typeof(IRemoteConfig).Assembly.GetTypes();
        foreach (var remote in types.Where(type => type.IsDefined(typeof(RemoteConfigAttribute), false)))
            ServeDefaultsOf((IRemoteConfig)Activator.CreateInstance(remote)!);

        // The values are fetched when those at hand are twelve hours old.
        robot = _game.Relaunch(TimeSpan.FromHours(13)).Robot;
        robot.GoHome();
        MusicSettingManager.SaveMusicSetting(isBgMute: true, isEffectMute: false, isVibrate: false);
        robot.OpenMap(DownloadedMap);
        robot.FindUntil(3);
        robot.GoHome();
        robot.OpenMatchLevel(ShippedMap);
        robot.PairUntil(2);
        robot.GoHome();
        robot.PlayCoinLevel(ShippedMap);
        robot.PlayChallenge(ChallengeType.Balloon, 1);
        robot.PlayEvent();
        IAPManager.Instance.BuyProduct(IAPDefine.GetWeekSubscriptionID(), _ => { });
        robot.Tap("PurchaseSheet/btnBuy");

        _game.Relaunch().Robot.GoHome();
        Progress = ReadProgress();
        _game.Quit();
    }

    public string Path => _game.Folder.Path;

    public DateTimeOffset Time => _game.Clock.Now;

    /// <inheritdoc cref="ReadProgress"/>
    public Dictionary<(string File, string What), int> Progress { get; }

    public static string Locate(string file, string dataFolder, string contentFolder) => file.StartsWith(Shipped)
        ? System.IO.Path.Join(contentFolder, file[Shipped.Length..])
        : System.IO.Path.Join(dataFolder, file);

    /// <summary>Picks from every saved or downloaded file, and from the configurations and packages that ship.</summary>
    public string[] FilesLike(string pattern) =>
    [
        .. FileTree.Of(RunSettings.UsualContentFolder).Where(file => !LooksAndSounds.Any(file.StartsWith)).Select(file => Shipped + file)
            .Concat(FileTree.Of(Path))
            .Where(file => Regex.IsMatch(file, pattern)),
    ];

    public bool IsChangedBy(Damage damage, string file)
    {
        var whole = File.ReadAllBytes(Locate(file, Path, RunSettings.UsualContentFolder));
        return !damage.Strike(whole).SequenceEqual(whole);
    }

    /// <summary>What the player of the running game has reached, by the file that keeps it.</summary>
    public static Dictionary<(string File, string What), int> ReadProgress()
    {
        var player = PlayerDataMgr.Instance.playerData;
        return new()
        {
            [(PlayerRecord, "coins")] = player.Coin,
            [(PlayerRecord, "hints")] = player.MagnifierCount,
            [(PlayerRecord, "maps")] = player.MainLevel,
            [(PlayerRecord, "passes")] = player.GetMapPassCount(ELevelType.Match, ShippedMap),
            [($"NativeData/{DownloadedMap}_FindIt.json", "finds")] = MapMainLevelData.Of(DownloadedMap).FindAllCount,
            [($"NativeData/{ShippedMap}_Match.json", "pairs")] = MatchTreasuresData.Of(ShippedMap).GetAllFindCount(),
            [("NativeData/PlayerChestData.json", "chest finds")] = NativeDataManager.GetNativeData<PlayerChestData>().collect_num,
            [("NativeData/ChallengeGameProgress.json", "challenges")] =
                NativeDataManager.GetNativeData<ChallengeGameProgress>().GetChallengeTypeProgress(ChallengeType.Balloon),
            [("NativeData/EnergyData.json", "energy")] = EnergySystem.Instance.EnergyCount,
            [("StorePlans.json", "plans")] = IAPManager.Instance.IsSubscriber ? 1 : 0,
            [("MusicSettingData", "muted music")] = MusicManager.Instance.isMusicMute ? 1 : 0,
        };
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Has the server announce a value, so that it lies in the files that may be damaged.</summary>
    private void ServeDefaultsOf(IRemoteConfig config)
    {
        if (config is TypesMapConfig or CDNConfig)
            return;

        config.InitConfig();
        _game.Backend.SetRemoteValue(config.remoteKey, SerializeTools.JsonUtilityObjToString(config));
    }
}
