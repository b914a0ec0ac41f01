using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Content.Files;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Formats.Progress;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Eight levels for each kind of challenge, spread over the maps and getting harder.</summary>
public sealed class ChallengeLevels() : LevelMode(ELevelType.Challenge)
{
    /// <summary>The map of every kind's first level, whose adapters come with the game.</summary>
    private const string FirstMap = "ocean";

    private const float CameraSize = 7.5f;
    private const int PlacesPerTarget = 2;

    private static readonly ChallengeType[] Kinds =
        [ChallengeType.Balloon, ChallengeType.Thief, ChallengeType.Puppies, ChallengeType.Diamond];

    /// <summary>
    /// A careful look over one tile takes about 12 seconds, and each find 1.5 more. A first sweep misses some targets, so the
    /// time allows more than two sweeps at first, and still 1.7 at the end.
    /// </summary>
    private static readonly Grade[] Grades =
    [
        new(Columns: 2, Rows: 1, Targets: 5, Seconds: 60, MostShowing: 1),
        new(Columns: 2, Rows: 2, Targets: 7, Seconds: 110, MostShowing: 1),
        new(Columns: 2, Rows: 2, Targets: 9, Seconds: 110, MostShowing: .95f),
        new(Columns: 3, Rows: 2, Targets: 11, Seconds: 150, MostShowing: .9f),
        new(Columns: 3, Rows: 2, Targets: 13, Seconds: 150, MostShowing: .85f),
        new(Columns: 4, Rows: 2, Targets: 15, Seconds: 190, MostShowing: .8f),
        new(Columns: 3, Rows: 3, Targets: 18, Seconds: 210, MostShowing: .75f),
        new(Columns: 4, Rows: 3, Targets: 22, Seconds: 270, MostShowing: .7f),
    ];

    protected override TypesLevelConfigBase Build(IReadOnlyList<PublishedMap> maps, LevelFiles files) => new ChallengeTypesLevelConfig
    {
        url_base = LevelFiles.UrlBase,
        base_map_dir = LevelFiles.MapFolder,
        base_scene_dir = LevelFiles.SceneFolder,
        adapter_dir = LevelFiles.AdapterFolder,
        thumbnail_dir = LevelFiles.ThumbnailFolder,
        allTypeBalloonLevels =
        [
            .. Kinds.Select(kind => new ChallengeTypeLevel
            {
                ChallengeType = kind,
                Levels = [.. Grades.AsParallel().AsOrdered().Select((_, i) => Level(kind, i, MapOf(kind, i, maps), files))],
            }),
        ],
    };

    private static PublishedMap MapOf(ChallengeType kind, int index, IReadOnlyList<PublishedMap> maps) =>
        maps.FirstOrDefault(map => index == 0 && map.Id == FirstMap) ?? maps[(index + (int)kind) % maps.Count];

    /// <summary>The first levels lie on dry land, except that diamonds are hunted at the wreck. The others take turns.</summary>
    private static int AreaOf(ChallengeType kind, int index) => (kind, index) switch
    {
        (_, > 0) => 1 + (index + index / 2 + (int)kind) % 4,
        (ChallengeType.Thief, _) => 4,
        (ChallengeType.Diamond, _) => 3,
        _ => 1,
    };

    /// <summary>The diamonds' ids count from 2, as the game knows its shipped first level by that id.</summary>
    private static string IdOf(ChallengeType kind, int index, string mapId) =>
        $"{index + (kind == ChallengeType.Diamond ? 2 : 1)}_{mapId}";

    private static ChallengeLevelData Level(ChallengeType kind, int index, PublishedMap published, LevelFiles files)
    {
        var (map, grade, id) = (published.Map, Grades[index], IdOf(kind, index, published.Id));
        var (name, folder) = ($"{kind}_{id}", kind.LowerName());
        var hunt = new Hunt(map, name);
        var targets = hunt.Dice.Shuffled(ChallengeTargets.Of(kind));
        var field = ChallengeField.Richest(map, grade.Columns, grade.Rows, AreaOf(kind, index));
        var items = targets.ConvertAll(target => target.Item);
        var places = hunt.Take(PlacesPerTarget * grade.Targets, items, field.Holds, grade.MostShowing);

        var adapter = new AdapterPackage($"{name}_{folder}", "ChallengesThumbnail");
        var group = new Blueprint("Challenges");
        foreach (var (i, place) in places.Index())
            group.Add(adapter.Node(new Hidden(items[i % items.Count], place)));
        adapter.Package.AddTemplate(group);
        adapter.Package.AddText(ChallengeLevelConfig.AssetName, LevelFiles.Json(Settings(grade, field, targets)));

        var assetId = $"{name}_{folder}.ab";
        var ships = ShippedPackages.IsAbAssets(map.Id, assetId);
        using var thumbnail = Thumbnail(map, places[0].Position, items[0].Art);
        files.AddPicture($"{LevelFiles.ThumbnailFolder}/{folder}", id, thumbnail, ships ? $"{map.Id}/{name}.png" : null);
        var level = new ChallengeLevelData
        {
            level_id = id,
            adapter = files.AddPackage($"{LevelFiles.AdapterFolder}/{folder}", $"{id}.ab", adapter.ToBytes(), map.Id, assetId),
            thumbnail = id,
        };
        return published.Entry(level, wholeAddresses: true);
    }

    private static ChallengeLevelConfig Settings(Grade grade, ChallengeField field, List<ChallengeTarget> targets) => new()
    {
        area = field.Tiles,
        cameraPos = Hunt.StartView(field.Middle, CameraSize, field.Low, field.High),
        cameraSize = CameraSize,
        time = grade.Seconds,
        showTreasureNum = grade.Targets,
        colors = targets.ToDictionary(target => target.Item.Kind, target => $"{(uint)target.Color & 0xffffff:X6}"),
        clearItemPath = [],
        ILDatas = AdapterPackage.Names(targets.Select(target => target.Item)),
    };

    /// <summary>The map around a world point, with one of the targets large in a corner.</summary>
    private static SKImage Thumbnail(BuiltMap map, Vector2 middle, Art target)
    {
        const int width = 450, height = 550, targetSize = 190;
        using var view = MapPainter.Postcard(map, MapGeometry.Flip(middle), unitsAcross: 10, width, height);
        using var figure = target.Render(targetSize / Math.Max(target.Bounds.Width, target.Bounds.Height)).Image;
        return Ink.Render(width, height, canvas =>
        {
            canvas.DrawImage(view, 0, 0, SKSamplingOptions.Default);
            using var paint = new SKPaint { Color = Palette.Cream, IsAntialias = true };
            var spot = new SKPoint(width - 105, height - 110);
            canvas.DrawCircle(spot, 150, paint);
            canvas.DrawImage(figure, spot.X - figure.Width / 2, spot.Y - figure.Height / 2, SKSamplingOptions.Default);
        });
    }

    /// <summary>How hard a level is: its size in tiles, what is to be found in what time, and how much of a target may show.</summary>
    private sealed record Grade(int Columns, int Rows, int Targets, int Seconds, float MostShowing);
}
