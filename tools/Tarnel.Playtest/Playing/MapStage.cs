/*
 * Builds a map's scene on a headless host so that its pictures and items can be examined without
 * playing the level. The constructor does all the work in order: it opens the served packages,
 * loads the scene, gives the tiles their sprites while measuring the map, places the items and
 * points the camera. The configuration that names the served files is static and shared between
 * stages, while each stage owns its host and data folder until disposal.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Formats.Level.Data;
using Tarnel.Game.Level;
using Tarnel.Server;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.Playtest;

/// <summary>A whole map with its find-it items, set up from the served files alone, with no level or view around it.</summary>
public sealed class MapStage : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <param name="level">The map's level.</param>
    /// <param name="texturesFollowView">Whether its textures are held at the resolution that the view needs, as in a window.</param>
    public MapStage(LevelData level, bool texturesFollowView = false)
    {
        Host = new HeadlessHost(new RunSettings { DataFolder = _folder.Path, Seed = 1, TexturesFollowView = texturesFollowView });
        var (ground, adapter) = (Open(Config.GetMapUrl(level)), Open(Config.GetAdapterUrl(level)));
        // The returned package is not needed, since the next line loads the scene by name.
        Open(Config.GetSceneUrl(level));
        Host.Await(ContentPackage.LoadSceneAsync($"{level.map_id}_scene"));
        Treasures = SerializeTools.JsonConvertStringToObj<LevelAndUI.LevelData>(
            File.ReadAllText(Served(Config.GetTreasurePosUrl(level))));

        foreach (var tile in Scenes.Find("Map")!.Children)
        {
            var sprite = tile.Get<SpriteRenderer>()!.Sprite = ground.Get<Sprite>(tile.Name)!;
            // Keeps the furthest right and top edges: a 200 by 100 tile centred at (300, 200)
            // reaches (400, 250). Starting from zero, this measures from the origin, not from the
            // lowest tile.
            Size = Vector2.Max(Size, tile.Position + sprite.Size / 2);
        }
        PlaceItems(adapter);

        Camera = new SceneObject("Camera") { Position = Size / 2 }.Add<Camera>();
        // Half the map's width times the screen's height over width, so the full width fits: 4000
        // units on a 1000 by 2000 screen give 4000.
        Camera.Size = Size.X / 2 * Screen.Height / Screen.Width;
        Host.Step(2);
    }

    /// <summary>The served find-it configuration.</summary>
    public static OneTypesLevelConfig Config { get; } =
        SerializeTools.JsonUtilityStringToObj<OneTypesLevelConfig>(File.ReadAllText(Served("level_config/main.release.json")));

    public HeadlessHost Host { get; }

    public Camera Camera { get; }

    public LevelAndUI.LevelData Treasures { get; }

    public Vector2 Size { get; }

    /// <summary>The riding, the fixed and the random items, the last in every other slot.</summary>
    public List<SceneObject> Items { get; } = [];

    public void Dispose()
    {
        // The host goes first because its data lies in the folder.
        Host.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Cuts the query off, as "a/b.json?v=3" names the file "a/b.json".
    /// </summary>
    private static string Served(string url) => Path.Combine(ServerOptions.ShippedContentFolder, url.Split('?')[0]);

    private static ContentPackage Open(string url) =>
        ContentPackage.Load(Served(url), picturesScale: true) ?? throw new InvalidDataException($"{url} is damaged.");

    private void PlaceItems(ContentPackage adapter)
    {
        // Riders already stand in the scene, so they only receive a picture and keep their place.
        foreach (var rider in Scenes.Find("TreasuresOnWhatAnimation")!.GetAllInTree<InteractionItem>().Select(item => item.Owner))
        {
            rider.Get<SpriteRenderer>()!.Sprite = adapter.Get<SpriteAtlas>("ThumbnailSpriteAtlas")!.GetSprite(rider.Name);
            Items.Add(rider);
        }

        // Each random item takes the first of its pair of slots: items 0, 1 and 2 get slots 0, 2
        // and 4. Zip stops at the shorter list.
        var drawn = Treasures.randomItem.Zip(Treasures.randomPosAndOder.Chunk(2),
            (item, slots) => new LevelItemData(item.ID, item.prefabName, slots[0].key, slots[0].value) { rotat = slots[0].rotat });
        foreach (var data in Treasures.findItem.Concat(drawn))
        {
            var item = adapter.Get<Template>(data.prefabName)!.Instantiate();
            (item.Name, item.Position, item.Rotation) = (data.prefabName, data.pos, data.rotat);
            item.Get<SpriteRenderer>()!.SortingOrder = data.sortingOrder;
            Items.Add(item);
        }
    }
}
