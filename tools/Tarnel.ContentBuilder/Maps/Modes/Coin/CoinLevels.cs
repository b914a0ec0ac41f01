/*
 * Makes one coin level for each map. Build runs Level for the maps in parallel, and Level fills a
 * package with the item templates, the placement text and the glitter, then hands its bytes to
 * LevelFiles and returns the configuration entry. Placement draws the riders, the bags and the
 * single coins from one Hunt, in that order. What the package holds must be added before ToBytes,
 * which writes the sprites and finishes it.
 */
using Tarnel.ContentBuilder.InterfaceArt.Sheets;
using Tarnel.Engine.Animation.Particles;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Modes.ChallengeCoin.Coin;
using Tarnel.Formats.Progress;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Each map's coin level: single coins, bags of them, and some coins that ride on the moving scenery.</summary>
public sealed class CoinLevels() : LevelMode(ELevelType.Coin)
{
    private const float CameraSize = 8;
    private const int OneCoinPlaces = 300;
    private const int ManyCoinPlaces = 20;
    private const int MostRiders = 8;

    private static readonly Item Coin =
        new("coin1", Art.Draw(pen => pen.At(0, 0, () => TokenArt.Coin(pen.Canvas), scale: Item.CoinSize / 100)).Centred(), "coin");

    private static readonly Item Bag = Item.Of("money-bag");

    /// <summary>
    /// AsOrdered keeps the entries in the order of the maps although they are built side by side.
    /// Each call of Level has its own package and hunt; the workers share the LevelFiles and the
    /// two static items.
    /// </summary>
    protected override TypesLevelConfigBase Build(IReadOnlyList<PublishedMap> maps, LevelFiles files) => new CoinTypesLevelConfig
    {
        url_base = LevelFiles.UrlBase,
        base_map_dir = LevelFiles.MapFolder,
        base_scene_dir = LevelFiles.SceneFolder,
        adapter_dir = LevelFiles.AdapterFolder,
        AllCoinLevelConfigs = [.. maps.AsParallel().AsOrdered().Select(published => published.Entry(Level(published.Map, files)))],
    };

    private static CoinLevelConfig Level(BuiltMap map, LevelFiles files)
    {
        var id = $"{map.Id}_coin";
        var adapter = new AdapterPackage(id, "CoinSpriteAtlas");
        adapter.AddTemplates([Coin, Bag]);
        adapter.Package.AddText(nameof(CoinLevelMapData), LevelFiles.Json(Placement(map)));
        adapter.Package.AddTemplate(GoldDust(adapter.Package));
        // The view is bounded by the whole map, whereas a find-it level passes the size of a
        // single area.
        var start = Hunt.StartView(MapGeometry.Flip(map.Recipe.Start + new Vector2(0, MapGeometry.AreaHeight)),
            CameraSize, Vector2.Zero, new Vector2(MapGeometry.Width, MapGeometry.Height));
        return new CoinLevelConfig
        {
            level_id = id,
            camera_pos_x = start.X,
            camera_pos_y = start.Y,
            camera_size = CameraSize,
            adapter = files.AddPackage(LevelFiles.AdapterFolder, $"{id}.ab", adapter.ToBytes(), map.Id, $"{id}.ab"),
        };
    }

    private static CoinLevelMapData Placement(BuiltMap map)
    {
        var hunt = new Hunt(map, "coin", Hunt.CoinSpacing);
        // TakeCarriers may return fewer than it is asked for. There is no minimum here, unlike in
        // an event scene, so a map with few fitting carriers just gets fewer riding coins.
        var carriers = hunt.TakeCarriers(MostRiders, [Coin], map.Carriers);
        // The bags ask for their 20 places before the coins ask for 300, so the scarcer item has
        // first choice.
        return new CoinLevelMapData
        {
            AnimationCoinDatas =
            [
                .. carriers.Select(carrier =>
                    new AnimationCoinData { path = carrier.HoldPath, name = Coin.Kind, layer = carrier.Order, sizeType = 1 }),
            ],
            CoinDatas = [.. Free(hunt, Bag, ManyCoinPlaces, CoinData.ManyCoinSize), .. Free(hunt, Coin, OneCoinPlaces, sizeType: 1)],
            IlDatas = AdapterPackage.Names([Coin, Bag]),
        };
    }

    /// <summary>
    /// The name must be the item's kind, since AddTemplates names the template after it. Places are
    /// flat, so z is 0 and the turn is about the z axis.
    /// </summary>
    private static IEnumerable<CoinData> Free(Hunt hunt, Item item, int count, int sizeType) =>
        hunt.Take(count, [item]).Select(place => new CoinData
        {
            name = item.Kind,
            locPos = new Vector3(place.Position, 0),
            rotate = new Vector3(0, 0, place.Rotation),
            layer = place.Order,
            sizeType = sizeType,
        });

    /// <summary>The glitter that drifts down over the whole map while its coins are out.</summary>
    private static Blueprint GoldDust(PackageWriter package)
    {
        var size = new Vector2(MapGeometry.Width, MapGeometry.Height);
        package.AddData(nameof(GoldDust), new ParticleEffect
        {
            Pictures = ["Art/sparkle"],
            Colors = [Color.White, Color.Rgb(0xfff3b0)],
            Rate = 70,
            StartsWarm = true,
            Area = size,
            Lifetime = (2, 3),
            Speed = (.2f, .5f),
            Direction = (255, 285),
            Size = (.4f, .7f),
            Growth = .3f,
            FadeIn = .2f,
            Spin = (-90, 90),
        });
        // The emitter finds its effect by name, so this must match the name under which AddData
        // stored it. Half the size puts it at the middle of a map that reaches from zero to Width
        // and Height.
        return new Blueprint("Cove") { Position = size / 2 }
            .With<ParticleEmitter>(new { Effect = nameof(GoldDust), SortingOrder = 20000 });
    }
}
