using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;

namespace Tarnel.Game.Progress.Device;

/// <summary>Owns the device's own flags with their checks at launch, and the order in which the gallery shows the maps.</summary>
public sealed class GameGlobalData : Singleton<GameGlobalData>
{
    private readonly Dictionary<ELevelType, List<string>> viewMapList = [];
    private LocalData? _localData;

    /// <summary>The first access of a launch reads the file and runs the launch checks.</summary>
    public static LocalData LocalData => Instance._localData ?? Instance.LoadLocalData();

    public static IReadOnlyDictionary<ELevelType, List<string>> ViewMapList => Instance.viewMapList;

    /// <summary>Coins received in play.</summary>
    public int NonIAPCoin
    {
        get => LocalData.nonIAPCoin;
        set => SetTally(out LocalData.nonIAPCoin, value, Analytics.PropertyNonIAPCoin);
    }

    /// <summary>Coins received by purchase.</summary>
    public int IAPCoin
    {
        get => LocalData.iapCoin;
        set => SetTally(out LocalData.iapCoin, value, Analytics.PropertyIAPCoin);
    }

    private static PlayerData Player => PlayerDataMgr.Instance.playerData;

    /// <summary>Raises the event tab's red dot once a day, when the day's event has begun and the player may enter it.</summary>
    public void InitEvent()
    {
        if (Player.MainLevel < GameConfig.GetConfig<EventsRemoteConfig>().number_of_levels_required_to_unlock_the_events
            || TimeUtil.IsToday(LocalData.lastEventTimestamp) || WallClock.LocalNow.Hour < EventsLevelsDataMgr.DayStartHour)
            return;

        SimpleRedData.IsShowEventRed = true;
        LocalData.lastEventTimestamp = TimeUtil.GetCurrentTimeStamp();
    }

    public void RemoveOldConfigCache() => DeleteFolder(GameDataPaths.Current.OldLevelConfigCache);

    /// <summary>
    /// Orders the maps anew: those passed, then as many new ones as the main level has reached, then those begun, then
    /// the locked ones. Only find-it and match have an order, and both follow the find-it progress.
    /// </summary>
    public void InitViewMapList(ELevelType levelType)
    {
        if (MapLists.ConfigOf(levelType) is null)
            return;

        var byState = MapLists.Of(levelType).ToLookup(StateOf);
        var (passed, unlocked, locked) = (byState[MapState.Passed], byState[MapState.Unlocked], byState[MapState.Locked]);
        var reached = locked.Take(Player.MainLevel - passed.Count() - unlocked.Count() + 1).ToList();
        reached.ForEach(Player.UnlockNewMap);

        viewMapList.TryAdd(levelType, []);
        viewMapList[levelType].Clear();
        viewMapList[levelType].AddRange([.. passed, .. reached, .. unlocked, .. locked.Skip(reached.Count)]);
    }

    /// <summary>The map ids in the gallery's order, as it was last worked out.</summary>
    public List<string> GetViewMapList(ELevelType levelType)
    {
        if (!viewMapList.ContainsKey(levelType))
            InitViewMapList(levelType);

        return viewMapList.GetValueOrDefault(levelType) ?? [];
    }

    public int GetViewIndex(ELevelType levelType, string mapID) => GetViewMapList(levelType).IndexOf(mapID);

    public string? GetViewMapID(ELevelType levelType, int index) => ListUtil.GetElement(GetViewMapList(levelType), index);

    private static MapState StateOf(string mapID) =>
        Player.IsMapPassed(ELevelType.Find_It, mapID) ? MapState.Passed
        : Player.IsMapUnlocked(ELevelType.Find_It, mapID) ? MapState.Unlocked
        : MapState.Locked;

    private static void SetTally(out int tally, int value, string userProperty)
    {
        tally = Math.Max(0, value);
        LocalData.SaveData();
        Analytics.SetUserProperty(userProperty, tally);
    }

    /// <summary>Deletes a folder of the data folder, and says whether it is gone.</summary>
    private static bool DeleteFolder(string path)
    {
        if (!Directory.Exists(path))
            return true;

        try
        {
            DataFolder.RefuseLinks(path);
            Directory.Delete(path, recursive: true);
            return true;
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(exception);
            return false;
        }
    }

    private static LocalData? ReadOrCreate(string path)
    {
        try
        {
            return File.Exists(path) ? SerializeTools.JsonUtilityStringToObj<LocalData>(FileTools.ReadTextFile(path)) : new LocalData();
        }
        catch (Exception exception)
        {
            FirebaseUtil.LogException(exception);
            FileTools.KeepDamagedCopy(path);
            return null;
        }
    }

    private LocalData LoadLocalData()
    {
        var readable = ReadOrCreate(GameDefine.GameGlobalLocalData);
        _localData = readable ?? new LocalData();
        if (readable is not null)
            RunLaunchChecks(readable);

        return _localData;
    }

    private void RunLaunchChecks(LocalData data)
    {
        data.IsNewDay = !TimeUtil.IsToday(data.lastGameTimestamp);
        if (data.IsNewDay)
            SimpleRedData.IsShowChallengeRed = true;

        // At a device's first launch the folder can hold only what this version has just downloaded.
        data.deleteOnceEventsABAssets =
            data.deleteOnceEventsABAssets || data.lastGameTimestamp == 0 || DeleteFolder(GameDataPaths.Current.OldEventLevelAssets);
        InitEvent();
        data.lastGameTimestamp = TimeUtil.GetCurrentTimeStamp();
        data.SaveData();
    }

    private enum MapState
    {
        Passed,
        Unlocked,
        Locked,
    }
}
