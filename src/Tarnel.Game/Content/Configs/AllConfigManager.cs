/*
 * Turns configuration texts into published objects and hands each to the resource registry.
 * LoadData takes the texts from the cache record and starts a load of the shipped one for each
 * kind that has none; an unreadable cache is thrown away and the load begins anew.
 * OnFetchConfigSuccess feeds the cache through an AllConfigIndependentAssets, which calls LoadData
 * once it has stored a revision. Shipped texts arrive asynchronously, so a configuration property
 * can still be null after LoadData returns.
 */
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Modes.ChallengeCoin.Coin;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Formats.Progress;
using Tarnel.Game.Content.Assets;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Progress;

namespace Tarnel.Game.Content.Configs;

/// <summary>Loads and publishes the five level configurations: the cached revision, or else the shipped one.</summary>
public static class AllConfigManager
{
    private static readonly ELevelType[] loadOrder =
        [ELevelType.Find_It, ELevelType.Match, ELevelType.Coin, ELevelType.Challenge, ELevelType.Events];

    private static readonly RunLocal<Dictionary<ELevelType, TypesLevelConfigBase>> published = new(() => []);
    private static readonly RunLocal<AllConfigIndependentAssets?> announced = new();
    /// <summary>
    /// Lets a slow shipped load see that it is out of date: one begun at count 1 that wakes at
    /// count 2 drops its text, so it cannot overwrite what the newer load has published.
    /// </summary>
    private static readonly RunLocal<int> loadsBegun = new();

    public static OneTypesLevelConfig? mainOneTypesLevelConfig => Published<OneTypesLevelConfig>(ELevelType.Find_It);

    public static OneTypesLevelConfig? matchOneTypesLevelConfig => Published<OneTypesLevelConfig>(ELevelType.Match);

    public static CoinTypesLevelConfig? coinTypesLevelConfig => Published<CoinTypesLevelConfig>(ELevelType.Coin);

    public static ChallengeTypesLevelConfig? challengeTypesLevelConfig => Published<ChallengeTypesLevelConfig>(ELevelType.Challenge);

    public static EventsTypesLevelConfig? eventsTypesLevelConfig => Published<EventsTypesLevelConfig>(ELevelType.Events);

    public static bool IsDebug =>
        DebugOptions.IsOpenCheat && NativeDataManager.GetNativeData<DebugOptions.DeBugData>().cheatEnv == DebugOptions.CheatEnv.debug;

    /// <summary>Names the environment's own cache record and download folder.</summary>
    public static string GetMarkString => IsDebug ? "debug" : "release";

    internal static AllConfigData Cache => NativeDataManager.GetNativeData<AllConfigData>(GetMarkString);

    public static void Init() => LoadData();

    public static void LoadData()
    {
        FileUtil.DeleteDir(GameDefine.GameConfigDir);
        loadsBegun.Value++;
        var cache = Cache;
        // Without the file, texts still held by the record in memory are ignored and every kind
        // takes the shipped one.
        var isCached = File.Exists(cache.FilePath());
        if (cache.IsDamaged)
        {
            GameLog.LogError("The cached level configurations are damaged.");
            // The checksum covers the five texts together and cannot tell which one changed, so
            // the downloads of all five kinds go.
            FallBackToShipped(loadOrder);
            return;
        }

        foreach (var levelType in loadOrder)
        {
            // Kinds earlier in the order may be published by the time one fails. If Coin does not
            // parse, Find_It and Match already come from the cache; the fallback loads all five
            // again, so that the shipped ones replace them and revisions do not stay mixed.
            if (!PreLoadLevelTypeConfig(levelType, isCached ? cache.TextOf(levelType) : null))
            {
                FallBackToShipped(levelType);
                return;
            }
        }
    }

    /// <summary>Brings the announced revision into force, then runs the action.</summary>
    public static void OnFetchConfigSuccess(TypesMapConfig config, Action? action)
    {
        // A revision that is announced again while it downloads keeps its tasks, which the queue would not take twice.
        var revision = new AllConfigIndependentAssets(config);
        if (announced.Value?.IsSameRevision(revision) == true)
            revision = announced.Value;

        announced.Value = revision;
        // Downloads alone are not enough: after a fallback has deleted the cache record, the files
        // of other kinds may still be here, and BringIntoForce must store the record again.
        if (revision.IsAvailable && !string.IsNullOrEmpty(Cache.mainData) && File.Exists(Cache.FilePath()))
            action?.Invoke();
        else
            revision.BringIntoForce(action);
    }

    /// <summary>Deletes the cached revision and its downloads, and stores no other for the rest of the run.</summary>
    public static void DeleteCacheForGood()
    {
        // Writing is stopped before anything is deleted, or a write still under way could bring
        // the files back.
        OrderedWrite.Stop(Cache.FilePath());
        OrderedWrite.Stop(ConfigIndependentAssets.Folder);
        NativeDataManager.DeleteData(GetMarkString);
        FileUtil.DeleteDir(ConfigIndependentAssets.Folder);
    }

    /// <summary>
    /// The cast holds because TryParse ties each kind to one class; a kind that is not yet
    /// published gives null.
    /// </summary>
    private static T? Published<T>(ELevelType levelType) where T : TypesLevelConfigBase => (T?)published.Value.GetValueOrDefault(levelType);

    /// <summary>Publishes a cached text, or the shipped one when there is none. False when the text does not parse.</summary>
    private static bool PreLoadLevelTypeConfig(ELevelType levelType, string? data)
    {
        // An empty text counts as missing, so one kind can come from the shipped content while the
        // others come from the cache. True only means that the load has begun; its failure is
        // logged later and causes no fallback.
        if (string.IsNullOrEmpty(data))
        {
            LoadShipped(levelType).Forget();
            return true;
        }

        var config = TryParse(levelType, data);
        if (config is not null)
            SetData(levelType, config);

        return config is not null;
    }

    private static async Task LoadShipped(ELevelType levelType)
    {
        // Taken before the await, to be compared with the count after it.
        var load = loadsBegun.Value;
        var text = await GameAssetMgr.Instance.LoadAssetAsync<string>($"LevelConfigs/{levelType}");
        if (load != loadsBegun.Value)
            return;

        if (text is null)
        {
            GameLog.LogError("配置不存在");
            Log.Error("配置不存在");
        }

        SetData(levelType, text is null ? null : TryParse(levelType, text));
    }

    /// <summary>Forgets the cached revision. Its unreadable files go too, so that the next fetch downloads them again.</summary>
    private static void FallBackToShipped(params ELevelType[] unreadable)
    {
        Array.ForEach(unreadable, ConfigIndependentAssets.DeleteDownloads);
        FileTools.DeleteFile(Cache.FilePath());
        // The record in memory must go as well as the file. LoadData checks IsDamaged even when no
        // file exists, so a damaged record left in place would lead straight back here without
        // end.
        NativeDataManager.GetNativeData<AllConfigData>(GetMarkString, isNewData: true);
        LoadData();
    }

    /// <summary>
    /// Any failure is logged and becomes null, which means a fallback for a cached text and no
    /// publication for a shipped one.
    /// </summary>
    private static TypesLevelConfigBase? TryParse(ELevelType levelType, string text)
    {
        try
        {
            TypesLevelConfigBase config = levelType switch
            {
                ELevelType.Challenge => SerializeTools.JsonUtilityStringToObj<ChallengeTypesLevelConfig>(text),
                ELevelType.Events => SerializeTools.JsonUtilityStringToObj<EventsTypesLevelConfig>(text),
                ELevelType.Coin => SerializeTools.JsonUtilityStringToObj<CoinTypesLevelConfig>(text),
                _ => SerializeTools.JsonUtilityStringToObj<OneTypesLevelConfig>(text),
            };
            config.DropUnusableEntries(message => GameLog.LogError(message));
            // Tested after the unusable entries are dropped, so a list that loses its last map
            // this way is refused too. The other kinds may be empty.
            if (levelType == ELevelType.Find_It && config is OneTypesLevelConfig { level_datas: [] })
                throw new InvalidDataException("The find-it configuration lists no map.");

            return config;
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception);
            return null;
        }
    }

    /// <summary>
    /// A null leaves whatever was published for the kind before.
    /// </summary>
    private static void SetData(ELevelType levelType, TypesLevelConfigBase? config)
    {
        if (config is null)
        {
            GameLog.LogError("数据是空的");
            return;
        }

        // Published before the registry and the event are told, so that a listener reading the
        // property finds the new configuration.
        published.Value[levelType] = config;
        var registry = ResourceSubstitutionManager.Instance;
        switch (config)
        {
            // Find_It and Match share a class, so the guard tells them apart; this case must stay
            // ahead of the unguarded one, which would otherwise take both.
            case OneTypesLevelConfig main when levelType == ELevelType.Find_It:
                registry.LoadMainConfig(main);
                break;
            case OneTypesLevelConfig match:
                registry.LoadMatchConfig(match);
                break;
            case ChallengeTypesLevelConfig challenge:
                registry.LoadChallengeLevelConfig(challenge);
                break;
            case CoinTypesLevelConfig coin:
                registry.LoadCoinConfig(coin);
                break;
            case EventsTypesLevelConfig events:
                registry.LoadEventsTypesLevelConfig(events);
                EventMgr.Instance.Raise(new JudgeEventsLevelsCountEvent());
                break;
        }
    }
}
