using System.Runtime.Serialization;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Progress;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Level.FindIt.Records;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Progress.Backup;
using Tarnel.Game.Progress.RemoteConfigs;
using static Tarnel.Game.Foundation.Records.StoredCount;

namespace Tarnel.Game.Progress.Player;

/// <summary>The player's saved progress. Its properties, in their order, are the file. Changes go through <see cref="PlayerDataMgr"/>.</summary>
public sealed class PlayerData
{
    public string? UUID { get; set; }

    public bool IsNoAd { get; set; }

    public bool IsPayer { get; set; }

    public bool HasTryFreeTrial { get; set; }

    /// <summary>The product id of the player's plan.</summary>
    public string? Subscription { get; set; }

    public double PayMoney { get; set; }

    /// <summary>Levels finished, in all modes.</summary>
    public int PlayedLevelCount { get; set; }

    /// <summary>Find-it maps passed at least once.</summary>
    public int MainLevel { get; set; }

    public int Coin { get; set; }

    /// <summary>Hints.</summary>
    public int MagnifierCount { get; set; } = 3;

    /// <summary>Hourglasses.</summary>
    public int TimerCount { get; set; }

    public bool HasGetMonthSubReward { get; set; }

    /// <summary>By map id. Asking about a map's passes gives it an entry, so one does not mean that the map is unlocked.</summary>
    public Dictionary<string, PlayerMapInfo> PlayerMapInfos { get => field ??= []; set; }

    public List<PlayerThisTypeLevelData> PlayerThisTypeLevelDatas { get => field ??= []; set; }

    public int GetMapPassCount(ELevelType levelType, string mapID) =>
        IsFindIt(levelType, "GetLevelPassCount") ? EntryOf(mapID).mainPass : EntryOf(mapID).matchPass;

    public bool IsMapPassed(ELevelType levelType, string mapID)
    {
        RequirePassable(levelType, "IsMapPlayed");
        return GetMapPassCount(levelType, mapID) > 0;
    }

    /// <summary>Counts a pass. The caller saves.</summary>
    public void PassMap(ELevelType levelType, string mapID)
    {
        if (IsFindIt(levelType, "PassMap"))
            GetOrAddPlayerMapInfo(mapID).mainPass++;
        else
            GetOrAddPlayerMapInfo(mapID).matchPass++;
    }

    /// <summary>A match level opens with the first find-it pass; a find-it level stays open once it has been begun.</summary>
    public bool IsMapUnlocked(ELevelType levelType, string mapID)
    {
        var isFindIt = IsFindIt(levelType, "IsMapUnlocked");
        return PlayerMapInfos.TryGetValue(mapID, out var entry) && (entry.mainPass > 0 || isFindIt && (entry.isOpened || HasFinds(mapID)));
    }

    public int GetPlayerUnlockLevel(ELevelType levelType) => IsFindIt(levelType, "IsMapPlayed") ? MainLevel : MainLevel - 1;

    /// <summary>The map's entry; a new one is saved at once.</summary>
    public PlayerMapInfo GetOrAddPlayerMapInfo(string mapID)
    {
        if (PlayerMapInfos.TryAdd(mapID, new PlayerMapInfo()))
            Save();

        return PlayerMapInfos[mapID];
    }

    public void UnlockNewMap(string mapID) => GetOrAddPlayerMapInfo(mapID);

    public bool IsMapOpened(string mapID) => GetOrAddPlayerMapInfo(mapID).isOpened;

    public void SetMapIsOpen(string mapID)
    {
        EntryOf(mapID).isOpened = true;
        Save();
    }

    public int GetUnlockedMapCount() => PlayerMapInfos.Count;

    public int GetCoinLevelUsedCount(string mapID) => PlayerMapInfos.GetValueOrDefault(mapID)?.coinLevelUsedCount ?? 0;

    public void AddCoinLevelUseCount(string mapID)
    {
        EntryOf(mapID).coinLevelUsedCount++;
        Save();
        FireStorePlayerData.UploadAllPlayerData();
    }

    /// <summary>The map's find-it passes that no coin level has spent yet.</summary>
    public int MainAvailableCount(string mapID) =>
        UnspentPasses(ELevelType.Find_It, mapID, GameConfig.GetConfig<CoinRemoteConfig>().findit_pass_count);

    /// <summary>The map's match passes that no coin level has spent yet.</summary>
    public int MatchAvailableCount(string mapID) =>
        UnspentPasses(ELevelType.Match, mapID, GameConfig.GetConfig<CoinRemoteConfig>().match_pass_count);

    /// <summary>Gives a pass to each of the first <see cref="MainLevel"/> maps that has none, and saves.</summary>
    public void RefreshData()
    {
        foreach (var (position, mapID) in MapLists.Of(ELevelType.Find_It).Index())
        {
            if (GetMapPassCount(ELevelType.Find_It, mapID) == 0 && position < MainLevel)
                EntryOf(mapID).mainPass = 1;
        }

        Save();
    }

    public void GetMonthSubscriptionReward()
    {
        HasGetMonthSubReward = true;
        Save();
    }

    /// <summary>Writes the whole record. A save that cannot even begin is tried again every second.</summary>
    public void Save()
    {
        try
        {
            FileTools.WriteTextFile(PlayerDataMgr.JsonPath, SerializeTools.JsonConvertObjToString(this));
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(new PlayerDataSaveException(), exception.Message);
            CoroutineUtil.Instance.StartDelayed(YieldCommon.wait1S, Save);
        }
    }

    /// <summary>The map's entry; a new one waits for the next save.</summary>
    internal PlayerMapInfo EntryOf(string mapID) =>
        PlayerMapInfos.TryGetValue(mapID, out var entry) ? entry : PlayerMapInfos[mapID] = new PlayerMapInfo();

    private static void RequirePassable(ELevelType levelType, string operation)
    {
        if (levelType is not (ELevelType.Find_It or ELevelType.Match))
            throw new ArgumentException($"{operation} {levelType} is not Find_It or Match");
    }

    private static bool IsFindIt(ELevelType levelType, string operation)
    {
        RequirePassable(levelType, operation);
        return levelType == ELevelType.Find_It;
    }

    private static bool HasFinds(string mapID) => MapMainLevelData.Of(mapID).FindAllCount > 0;

    private int UnspentPasses(ELevelType levelType, string mapID, int passesPerCoinLevel) =>
        DebugOptions.IsOpenCheat && DebugOptions.Current.IsShowCoinLevel
            ? passesPerCoinLevel
            : Math.Max(0, GetMapPassCount(levelType, mapID) - GetCoinLevelUsedCount(mapID) * passesPerCoinLevel);

    [OnDeserialized]
    private void MendWhatWasRead(StreamingContext context)
    {
        (Coin, MagnifierCount, TimerCount) = (Sane(Coin), Sane(MagnifierCount), Sane(TimerCount));
        (MainLevel, PlayedLevelCount) = (Sane(MainLevel), Sane(PlayedLevelCount));
        PlayerMapInfos = PlayerMapInfos.Where(entry => entry.Value is not null).ToDictionary();
        foreach (var map in PlayerMapInfos.Values)
            (map.mainPass, map.matchPass, map.coinLevelUsedCount) = (Sane(map.mainPass), Sane(map.matchPass), Sane(map.coinLevelUsedCount));
    }
}
