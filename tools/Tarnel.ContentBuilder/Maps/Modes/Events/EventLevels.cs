/*
 * Makes the event's levels, one package for each theme. Build treats the themes in parallel, but
 * Publish lays out the scenes of a theme one after another, because each layout looks at the
 * earlier ones. Package then writes the items, a follow-up template for each scene and the text
 * that describes the scenes. Finally each scene becomes a level entry that pairs its id with the
 * theme's package.
 */
using Tarnel.Engine.Packages.Writing;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Level;
using Tarnel.Formats.Modes.MatchEvents.Events.Places;
using Tarnel.Formats.Modes.MatchEvents.Events.Schedule;
using Tarnel.Formats.Progress;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>The daily event: a package for each theme, with its items and its scenes, which take the maps in turn.</summary>
public sealed class EventLevels() : LevelMode(ELevelType.Events)
{
    private const int LeastScenes = 6;

    protected override TypesLevelConfigBase Build(IReadOnlyList<PublishedMap> maps, LevelFiles files) => new EventsTypesLevelConfig
    {
        url_base = LevelFiles.UrlBase,
        base_map_dir = LevelFiles.MapFolder,
        base_scene_dir = LevelFiles.SceneFolder,
        adapter_dir = LevelFiles.AdapterFolder,
        allThemeLevels = [.. EventTheme.All.AsParallel().AsOrdered().Select(theme => Publish(theme, maps, files))],
    };

    private static EventsTypeLevel Publish(EventTheme theme, IReadOnlyList<PublishedMap> maps, LevelFiles files)
    {
        var scenes = new List<EventScene>();
        // With 4 maps this makes 6 scenes, on maps 0, 1, 2, 3, 0, 1; with 9 maps it makes 9. The
        // growing list goes into each call, so that a second scene on a map can avoid the first
        // one's window. There must be at least one map, as the remainder divides by their count.
        for (var i = 0; i < Math.Max(LeastScenes, maps.Count); i++)
            scenes.Add(EventScene.LayOut(theme, maps[i % maps.Count].Map, scenes));
        var adapter = files.AddPackage(
            LevelFiles.AdapterFolder, $"events_{theme.Type}.ab", Package(theme, scenes), "Events", $"{theme.Type}_AdapterAsset");
        // A scene knows its BuiltMap but not the published one, so that is looked up by id. Scenes
        // on the same map give separate entries, told apart by the scene id.
        var levels = scenes.Select(scene => maps.First(map => map.Id == scene.Map.Id)
            .Entry(new EventLevelData { scene_id = scene.Id, adapter = adapter }, wholeAddresses: true));
        return new EventsTypeLevel { ThemeType = theme.Type, Levels = [.. levels] };
    }

    private static byte[] Package(EventTheme theme, List<EventScene> scenes)
    {
        var adapter = new AdapterPackage($"events_{theme.Type}", EventsLevelData.AtlasName);
        adapter.AddTemplates(theme.Items);
        var scenery = new SceneryWriter(adapter.Package, "Carriers");
        foreach (var scene in scenes)
        {
            var followUp = new Blueprint(FollowUpName(scene));
            // The item takes its carrier's sorting order and hangs in the carrier's node.
            foreach (var (item, carrier) in scene.Riders)
                followUp.Add(scenery.Node(carrier, adapter.Node(item, carrier.Order)));
            adapter.Package.AddTemplate(followUp);
        }
        // One writer serves the follow-ups of every scene, so it is finished once, after the last
        // node and before ToBytes.
        scenery.Finish();
        adapter.Package.AddText(EventsLevelData.NameFor(theme.Type), LevelFiles.Json(new EventsLevelData
        {
            gameType = GameType.Events,
            themeType = theme.Type,
            allLevelDatas = [.. scenes.Select(Entry)],
            nameAndILData = theme.Names,
        }));
        return adapter.ToBytes();
    }

    /// <summary>
    /// The fixed items are written without a rotation; EventScene has already checked that they
    /// show well enough when upright. A window at corner (0, 0) of 1.5 by 1.25 tiles gives
    /// showAreas "1-1|1.5-1.25".
    /// </summary>
    private static EventsOneLevelData Entry(EventScene scene) => new()
    {
        sceneId = scene.Id,
        cameraPos = Hunt.StartView(scene.Window.Middle, EventWindow.CameraSize, scene.Window.Low, scene.Window.High),
        orthographic_size = EventWindow.CameraSize,
        showAreas = scene.Window.Tiles,
        followUpPrefabName = FollowUpName(scene),
        fixedTreasureDatas =
        [
            .. scene.Fixed.Select(hidden => new FixedEventsPosData
            {
                prefabName = hidden.Item.Kind, pos = hidden.Place.Position, sortingOrder = hidden.Place.Order,
            }),
        ],
        followUpEventsPosData =
        [
            .. scene.Riders.Select(rider => new FollowUpEventsPosData
            {
                goodsName = rider.Carrier.Name, prefabName = rider.Item.Kind, sortingOrder = rider.Carrier.Order,
            }),
        ],
    };

    /// <summary>
    /// Names both the template in the package and the reference in the scene's entry, which must
    /// agree.
    /// </summary>
    private static string FollowUpName(EventScene scene) => $"{scene.Id}_follow_up";
}
