using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Modes.ChallengeCoin.Coin;
using Tarnel.Formats.Modes.MatchEvents;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Playtest;
using Tarnel.Server;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.Game.Tests;

/// <summary>A game against the real server, which delivers a small content tree that the test publishes.</summary>
internal sealed class ContentNetwork : IDisposable
{
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";

    private readonly TemporaryFolder _tree = new();

    public ContentNetwork()
    {
        // The shipped configurations hold until the first fetch, and they ask for the real level files.
        Directory.CreateSymbolicLink(_tree["levels"], Path.Join(ServerOptions.ShippedContentFolder, "levels"));
        Game = new HeadlessGame { ConfigureServer = options => options with { ContentFolder = _tree.Path } };
    }

    public HeadlessGame Game { get; }

    /// <summary>A map of made-up files. Only the thumbnail "dot" is a real picture, which the gallery does not throw away.</summary>
    public static LevelData Map(string id, string generation, string thumbnail = "thumbnail") => new()
    {
        map_id = id,
        base_map = new AssetConfig { name = "map", a_g = generation },
        base_scene = new AssetConfig { name = "scene", a_g = generation },
        adapter = new AssetConfig { name = "adapter", a_g = generation },
        treasure_pos = new AssetConfig { name = "treasures", a_g = generation },
        thumbnail = thumbnail,
    };

    /// <summary>Publishes a revision of the five configurations with these find-it maps.</summary>
    public ContentNetwork Publish(params LevelData[] maps)
    {
        Write("main", FindIt(maps));
        Write("match", new OneTypesLevelConfig());
        Write("coin", new CoinTypesLevelConfig());
        Write("challenge", new ChallengeTypesLevelConfig());
        Write("events", new EventsTypesLevelConfig { url_base = "small", adapter_dir = "android", allThemeLevels = [.. Themes()] });
        foreach (var name in new[] { "map", "scene", "adapter", "treasures", "thumbnail.png" })
            AtomicFile.WriteText(_tree[$"small/android/{name}"], $"the whole {name}");

        AtomicFile.WriteBytes(_tree["small/android/dot.png"], Convert.FromBase64String(OnePixel));
        return this;
    }

    /// <summary>Makes a published file this long at once, by leaving a hole in it rather than writing the bytes.</summary>
    public ContentNetwork Resize(string file, long bytes)
    {
        using var stream = File.OpenWrite(_tree[file]);
        stream.SetLength(bytes);
        return this;
    }

    /// <summary>Publishes a find-it configuration that only the testers' environment reads.</summary>
    public ContentNetwork PublishForTesters(params LevelData[] maps)
    {
        Write("main", FindIt(maps), "debug");
        return this;
    }

    /// <summary>Launches, late enough for a new fetch, and waits until the announced revision is in force.</summary>
    public void LaunchWithRevision()
    {
        Launch();
        Game.Robot.WaitUntil(() => GameConfig.GetConfig<TypesMapConfig>().isFetchConfigSuccess);
        var inForce = false;
        GameConfig.GetConfig<TypesMapConfig>().ConfigUpdate(() => inForce = true);
        Game.Robot.WaitUntil(() => inForce);
    }

    public void Launch()
    {
        Game.Quit();
        Game.Clock.Advance(TimeSpan.FromHours(13));
        Game.LaunchServicesOnly();
        GameConfig.InitGameConfig();
        AllConfigManager.Init();
        FirebaseUtil.InitFirebase();
    }

    public string[] FilesIn(string folder) => [.. Directory.GetFiles(Game.Folder[folder]).Select(Path.GetFileName).Order()!];

    public void Dispose()
    {
        using (_tree)
            Game.Dispose();
    }

    private static OneTypesLevelConfig FindIt(LevelData[] maps)
    {
        var main = new OneTypesLevelConfig { url_base = "small", thumbnail_dir = "android", level_datas = maps };
        main.base_map_dir = main.base_scene_dir = main.adapter_dir = main.treasure_pos_dir = "{platform}";
        return main;
    }

    private static IEnumerable<EventsTypeLevel> Themes() => Enum.GetValues<EThemeType>().Skip(1).Select(theme => new EventsTypeLevel
    {
        ThemeType = theme,
        Levels = [.. Enumerable.Range(0, 6).Select(scene => new EventLevelData
        {
            map_id = "fair",
            scene_id = $"scene{scene}",
            base_map = new AssetConfig { name = "small/android/map" },
            base_scene = new AssetConfig { name = "small/android/scene" },
            adapter = new AssetConfig { name = "adapter" },
        })],
    });

    private void Write(string name, TypesLevelConfigBase config, string environment = "release") =>
        AtomicFile.WriteText(_tree[$"level_config/{name}.{environment}.json"], SerializeTools.JsonUtilityObjToString(config));
}
