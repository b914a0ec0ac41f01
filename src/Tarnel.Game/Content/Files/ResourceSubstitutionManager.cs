/*
 * Turns the level configurations of the modes into registered files and file sets, and hands the
 * sets out by level id. A getter first runs its mode's Init, which registers the configuration
 * once it is loaded, and then looks the set up. Each Load method adds a level's files through
 * TryAddLevelIndependentAssets, where equal map and asset ids give the same object, and stores the
 * set through Keep. The event files differ: each request works out the current day's set again and
 * starts its downloads.
 */
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Modes.ChallengeCoin.Coin;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Modes.ChallengeCoin.Coin;
using Tarnel.Game.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Modes.MatchEvents.Match;

namespace Tarnel.Game.Content.Files;

/// <summary>
/// The registry of all level files and of the sets that each mode plays from. A file that several modes share is one
/// object. It only grows: a new generation of a registered file takes effect at the next launch.
/// </summary>
public sealed class ResourceSubstitutionManager : Singleton<ResourceSubstitutionManager>
{
    private const string MapFile = "MapAsset";
    private const string SceneFile = "SceneAsset";
    private const string EventsFolder = "Events";

    /// <summary>
    /// Both ids form the key, so two modes that play on one map and ask for the same asset id get
    /// one object and one download.
    /// </summary>
    private readonly Dictionary<(string MapId, string AssetID), LevelIndependentAssets> allLevelIndependentAssets = [];
    private readonly Dictionary<string, MapAsset> mapAssets = [];
    private readonly Dictionary<string, MatchAsset> allMatchAssets = [];
    private readonly Dictionary<string, CoinLevel> allCoinLevel = [];
    /// <summary>
    /// The theme is part of the key because the adapter depends on it: the same scene under another
    /// theme needs a set of its own.
    /// </summary>
    private readonly Dictionary<(EThemeType Theme, string SceneId), EventsMapAsset> allEventsMapAssets = [];
    private readonly Dictionary<(ChallengeType Type, string LevelId), ChallengeLevelResourceConfig> allChallengeLevelResourceData = [];
    /// <summary>
    /// Replaced as a whole by each LoadEventsTypesLevelConfig, whereas the sets inside it are kept
    /// in allEventsMapAssets and reused.
    /// </summary>
    private EventsAsset? eventsAsset;
    /// <summary>
    /// One flag for each type that registers once; events have none because they register at every
    /// call.
    /// </summary>
    private bool isFinditInit, isMatchInit, isCoinInit, isChallengeInit;

    /// <summary>Registers a file and gives it; one that is registered already keeps its address and generation.</summary>
    public LevelIndependentAssets TryAddLevelIndependentAssets(string mapId, string assetID, string url, string? generation)
    {
        if (!allLevelIndependentAssets.TryGetValue((mapId, assetID), out var file))
        {
            allLevelIndependentAssets[(mapId, assetID)] = file = new LevelIndependentAssets(mapId, assetID);
            // Init runs for a new file only. A later caller's address and generation are dropped,
            // which keeps an object that other sets already hold unchanged.
            file.Init(url, generation);
        }

        return file;
    }

    /// <summary>
    /// Makes sure of the find-it files only. A file of another mode is found here just when that
    /// mode has registered it before.
    /// </summary>
    public LevelIndependentAssets? GetLevelIndependentAssets(string mapId, string assetID)
    {
        FinditInit();
        return allLevelIndependentAssets.GetValueOrDefault((mapId, assetID));
    }

    public MapAsset? GetMapAsset(string mapId)
    {
        FinditInit();
        // An unknown map and a configuration that is not loaded yet both end here: the error is
        // logged and the caller gets null.
        if (!mapAssets.TryGetValue(mapId, out var set))
            GameLog.LogError(mapId + "的对象没有");

        return set;
    }

    /// <summary>
    /// Gives null both for an unknown map and while the match configuration is not loaded; unlike
    /// GetMapAsset, it logs neither.
    /// </summary>
    public MatchAsset? GetMatchAsset(string mapId)
    {
        MatchInit();
        return allMatchAssets.GetValueOrDefault(mapId);
    }

    public CoinLevel? GetCoinLevel(string mapId)
    {
        CoinInit();
        return allCoinLevel.GetValueOrDefault(mapId);
    }

    public ChallengeLevelResourceConfig? GetChallengeLevelResourceData(ChallengeType challengeType, string levelId)
    {
        ChallengeInit();
        return allChallengeLevelResourceData.GetValueOrDefault((challengeType, levelId));
    }

    /// <summary>Today's event files, worked out anew and with their downloads started; null until the catalogue is loaded.</summary>
    public EventsAsset? GetEventsAsset()
    {
        // Without a configuration this changes nothing, so the caller gets whatever eventsAsset
        // held before, which is null at first.
        EventsInit();
        return eventsAsset;
    }

    /// <summary>Works out today's event files after a tester has changed the day's theme or levels.</summary>
    public void SetEventsAsset() => EventsInit();

    /// <summary>
    /// Calls made before the configuration is loaded do nothing and may be repeated. After the
    /// first successful call, a replaced configuration is not read.
    /// </summary>
    public void FinditInit() => InitOnce(ref isFinditInit, AllConfigManager.mainOneTypesLevelConfig, LoadMainConfig);

    public void MatchInit() => InitOnce(ref isMatchInit, AllConfigManager.matchOneTypesLevelConfig, LoadMatchConfig);

    public void CoinInit() => InitOnce(ref isCoinInit, AllConfigManager.coinTypesLevelConfig, LoadCoinConfig);

    public void ChallengeInit() => InitOnce(ref isChallengeInit, AllConfigManager.challengeTypesLevelConfig, LoadChallengeLevelConfig);

    /// <summary>Unlike the others, this registers at every call, since the day may have changed.</summary>
    public void EventsInit()
    {
        if (AllConfigManager.eventsTypesLevelConfig is { } config)
            LoadEventsTypesLevelConfig(config);
    }

    public void LoadMainConfig(OneTypesLevelConfig config)
    {
        foreach (var level in config.level_datas)
        {
            var (map, scene) = AddMapAndScene(level, config.GetMapUrl(level), config.GetSceneUrl(level));
            var adapter = Add(level, "AdapterAsset", config.GetAdapterUrl(level), level.AdapterGeneration);
            var treasures = Add(level, "TreasurePosAsset.json", config.GetTreasurePosUrl(level), level.TreasurePosGeneration);
            // No generation is given for the thumbnail. LocalPath adds a suffix only for a file
            // whose Generation is not empty.
            var thumbnail = Add(level, level.map_id + ".png", config.GetThumbnailUrl(level), null);
            // The set is built only if the map id is new. A level listed twice keeps its first
            // set, so callbacks attached to that set stay valid.
            Keep(mapAssets, level.map_id, () => new MapAsset(map, scene, adapter, treasures, thumbnail));
        }
    }

    public void LoadMatchConfig(OneTypesLevelConfig config)
    {
        foreach (var level in config.level_datas)
        {
            // The names end in Match to keep these files apart from the find-it ones of the same
            // map id; the map and scene files below are shared with find-it.
            var adapter = Add(level, "AdapterAssetMatch", config.GetAdapterUrl(level), level.AdapterGeneration);
            var pairs = Add(level, "TreasurePosAssetMatch.json", config.GetTreasurePosUrl(level), level.TreasurePosGeneration);
            var (map, scene) = AddMapAndScene(level, config.GetMapUrl(level), config.GetSceneUrl(level));
            Keep(allMatchAssets, level.map_id, () => new MatchAsset(map, scene, adapter, pairs));
        }
    }

    public void LoadCoinConfig(CoinTypesLevelConfig config)
    {
        foreach (var level in config.AllCoinLevelConfigs)
        {
            // The map id is repeated in the name: map "m1" gives "m1_coin.ab". The suffix
            // separates it from the adapters of the other modes on that map.
            var adapter = Add(level, level.map_id + "_coin.ab", config.GetAdapterUrl(level), level.AdapterGeneration);
            var (map, scene) = AddMapAndScene(level, config.GetMapUrl(level), config.GetSceneUrl(level));
            Keep(allCoinLevel, level.map_id, () => new CoinLevel(map, scene, adapter)
            {
                cameraPos = new Vector2(level.camera_pos_x, level.camera_pos_y),
                cameraSize = level.camera_size,
            });
        }
    }

    /// <summary>Registers the files of today's event levels and starts their downloads.</summary>
    public void LoadEventsTypesLevelConfig(EventsTypesLevelConfig config)
    {
        var levels = EventsLevelsDataMgr.Instance.GetTodayLevelsData().EventLevelDatas;
        var theme = ThemeTypeMgr.Instance.ThemeType.curDayType;
        // The collection expression runs FilesOf for every level right here, so all files are
        // registered before the download starts on the next line.
        eventsAsset = new EventsAsset([.. levels.Select(FilesOf)]);
        eventsAsset.TryDownLoad();

        EventsMapAsset FilesOf(EventLevelData level)
        {
            // The key holds the theme and not the level, so the day's levels under one theme share
            // a single adapter file. The first level to register it decides its address and
            // generation.
            var adapter = TryAddLevelIndependentAssets(EventsFolder, $"{theme}_AdapterAsset", config.GetAdapterUrl(level), level.AdapterGeneration);
            var (map, scene) = AddMapAndScene(level, level.base_map.GetAssetUrl(), level.base_scene.GetAssetUrl());
            // The same theme and scene give the same set object again, so repeated calls on one
            // day do not pile up sets.
            return Keep(allEventsMapAssets, (theme, level.scene_id), () => new EventsMapAsset(map, scene, adapter, level.scene_id));
        }
    }

    public void LoadChallengeLevelConfig(ChallengeTypesLevelConfig config)
    {
        foreach (var kind in config.allTypeBalloonLevels)
        {
            var type = kind.ChallengeType;
            foreach (var level in kind.Levels)
            {
                // Type and level id together name the files: type Balloon and level "3" give
                // "Balloon_3" and the thumbnail "Balloon_3.png". Several challenge levels can thus
                // lie on one map id without their files colliding.
                var name = $"{type}_{level.level_id}";
                var adapter = Add(level, $"{name}_{type.LowerName()}.ab", config.GetAdapterUrl(type, level), level.AdapterGeneration);
                var thumbnail = Add(level, name + ".png", config.GetThumbnailUrl(type, level), null);
                var (map, scene) = AddMapAndScene(level, level.base_map.GetAssetUrl(), level.base_scene.GetAssetUrl());
                // Level ids need to be unique only within a type, since the type is part of the
                // key.
                Keep(allChallengeLevelResourceData, (type, level.level_id),
                    () => new ChallengeLevelResourceConfig(map, scene, adapter, thumbnail, level.level_id));
            }
        }
    }

    /// <summary>Registers a level type the first time that it is asked for with its configuration loaded.</summary>
    private static void InitOnce<TConfig>(ref bool isInit, TConfig? config, Action<TConfig> register) where TConfig : class
    {
        // A missing configuration leaves the flag unset, so the next request tries again.
        if (isInit || config is null)
            return;

        // Set before registering, so a call that comes back in during register returns at once
        // instead of starting over.
        isInit = true;
        register(config);
    }

    /// <summary>
    /// Gives the set stored under the key, or creates and stores it. The factory runs only for a
    /// new key.
    /// </summary>
    private static TSet Keep<TKey, TSet>(Dictionary<TKey, TSet> sets, TKey key, Func<TSet> create) where TKey : notnull =>
        sets.TryGetValue(key, out var known) ? known : sets[key] = create();

    /// <summary>
    /// Files a level's asset under its map id, not its level id; this is what lets levels and modes
    /// on one map meet in the same entry.
    /// </summary>
    private LevelIndependentAssets Add(LevelEntry level, string assetID, string url, string? generation) =>
        TryAddLevelIndependentAssets(level.map_id, assetID, url, generation);

    /// <summary>
    /// The two fixed asset names make the map and scene common to all modes that use the map id.
    /// Their generations come from the base entries of the level.
    /// </summary>
    private (LevelIndependentAssets Map, LevelIndependentAssets Scene) AddMapAndScene(LevelEntry level, string mapUrl, string sceneUrl) =>
        (Add(level, MapFile, mapUrl, level.base_map.a_g), Add(level, SceneFile, sceneUrl, level.base_scene.a_g));
}
