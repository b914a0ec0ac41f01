/*
 * Packs a built map into the bytes of two packages, one with the painted ground cut into a grid of
 * tiles and one with the objects that stand on it. Both methods walk the same list of tiles, so a
 * tile object in the scene bears the name of its picture in the ground. They also share the naming
 * of pieces, by which the ground's level data refers to objects of the scene. The scene's sprites
 * are gathered while its objects are made, and go in as an atlas afterwards.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Formats.Level.Data;
using static Tarnel.ContentBuilder.Maps.MapGeometry;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>The two packages that every mode plays a map from: its ground tiles and its scene.</summary>
public static class MapPackages
{
    private const int TileQuality = 85;

    /// <summary>Tiles overlap by this share of their size, so that no hairline opens between them at any zoom.</summary>
    private const float TileOverlap = .001f;

    private static IEnumerable<(string Name, SKRect OnSheet)> Tiles =>
        from row in Enumerable.Range(0, TilesAcross)
        from column in Enumerable.Range(0, TilesAcross)
        select ($"tile_{column}_{row}", SKRect.Create(column * TileWidth, row * TileHeight, TileWidth, TileHeight));

    public static byte[] Ground(BuiltMap map)
    {
        var package = new PackageWriter($"{map.Id}_map");
        Parallel.ForEach(Tiles, tile =>
        {
            using var image = MapPainter.Ground(map, tile.OnSheet, TilePixelsPerUnit);
            using var pixels = SKBitmap.FromImage(image);
            package.AddPicture(new PackedPicture(tile.Name, pixels) { PixelsPerUnit = TilePixelsPerUnit }, TileQuality);
        });

        // Pieces of one troupe are listed together by object name. Far-ranging pieces are left out
        // even if they have a troupe, and a map without troupes gives an empty list.
        var troupes = map.Pieces.Where(piece => piece.Troupe != null && !BuiltMap.IsFarRanging(piece))
            .GroupBy(piece => piece.Troupe);
        package.AddText($"{map.Id}_MapData", LevelFiles.Json(new MapLevelData
        {
            mapPosW = TilesAcross,
            mapPosH = TilesAcross,
            needSyncAnimation = [.. troupes.Select(troupe => troupe.Select(piece => NameOf(piece, map)).ToList())],
        }));
        return package.ToBytes();
    }

    public static byte[] Scene(BuiltMap map)
    {
        var package = new PackageWriter($"{map.Id}_scene");
        var writer = new SceneryWriter(package, "Scenery");
        var (ordinary, big, riding) = (new Blueprint("Ordinary"), new Blueprint("BigItem"),
            new Blueprint("TreasuresOnWhatAnimation"));
        // A piece goes under just one parent: a carrier with a rider under riding, however far it
        // ranges, and the rest under big or ordinary.
        foreach (var piece in map.Pieces)
        {
            var carrier = map.Carriers.FirstOrDefault(carrier => carrier.Piece == piece);
            // With its own picture, so that it shows also where a mode leaves it riding without letting it be tapped.
            if (map.FindIt.Riders.Find(rider => rider.Carrier == carrier) is { } rider)
                riding.Add(writer.Node(rider.Carrier,
                    AdapterPackage.Tappable(rider.Item, writer.Picture(rider.Item.Art), rider.Carrier.Order)));
            else
                (BuiltMap.IsFarRanging(piece) ? big : ordinary)
                    .Add(carrier == null ? writer.Node(piece, NameOf(piece, map)) : writer.Node(carrier));
        }
        big.Children.AddRange(map.Routes.Select((route, i) => writer.Node(route, $"Route{i + 1}", map.OrderAt(route.Depth))));
        writer.Finish();

        package.AddScene($"{map.Id}_scene", TileGrid(), ordinary, big, riding,
            new Blueprint("Treasures"), new Blueprint("RandomTreasures"));
        return package.ToBytes();
    }

    /// <summary>
    /// A carrier's own name comes first; a piece of order 12 that carries nothing becomes Piece12.
    /// Level data and scene must both name pieces through here, or the lists of troupes would point
    /// at no object.
    /// </summary>
    private static string NameOf(Piece piece, BuiltMap map) =>
        map.Carriers.FirstOrDefault(carrier => carrier.Piece == piece)?.Name ?? $"Piece{piece.Order}";

    private static Blueprint TileGrid()
    {
        var grid = new Blueprint("Map");
        foreach (var (name, box) in Tiles)
            grid.Add(new Blueprint(name)
            {
                Position = Flip(new Vector2(box.MidX, box.MidY)),
                Scale = new Vector2(1 + TileOverlap)
            }.With<SpriteRenderer>());
        return grid;
    }
}
