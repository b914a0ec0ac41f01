/*
 * Makes the find-it level of each map. For every published map, which OnePerMap handles in
 * parallel, Build writes a thumbnail, a package with the items and the area pictures, and a JSON
 * file of places made by TreasureFile. The returned entry ties these together by their names and
 * addresses. The places come from the map's finished FindIt plan, so nothing is drawn by lot here.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Level;
using Tarnel.Formats.Level.Data;
using Tarnel.Formats.Progress;
using LevelData = Tarnel.Formats.Content.Configs.LevelData;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Each map's find-it level: its items, its treasure file, its gallery picture and the pictures of its areas.</summary>
public sealed class FindItLevels() : LevelMode(ELevelType.Find_It)
{
    private const float CameraSize = 8;

    protected override TypesLevelConfigBase Build(IReadOnlyList<PublishedMap> maps, LevelFiles files) =>
        OnePerMap(maps, published =>
    {
        var (map, id) = (published.Map, published.Id);
        using var thumbnail = MapPainter.Postcard(map, map.Recipe.Postcard, unitsAcross: 15, 450, 550);
        // A null address means that the picture goes to the server alone. AddPicture appends
        // ".png", so the entry below refers to it by the bare id.
        files.AddPicture(LevelFiles.ThumbnailFolder, id, thumbnail, published.Ships ? $"{id}/{id}.png" : null);

        var adapter = new AdapterPackage($"{id}_findit", "ThumbnailSpriteAtlas");
        adapter.AddTemplates(map.Items);
        // Range takes a start and a count, so this gives areas 2, 3 and 4; area 1 gets no picture.
        // The pictures must come with ToBytes, where the atlas is written.
        var adapterBytes = adapter.ToBytes(Enumerable.Range(2, 3).Select(area => AreaPicture(map, area)));
        // The two files ship on different conditions: the package when ShippedPackages lists it,
        // the places when the map itself ships.
        return new LevelData
        {
            adapter = files.AddPackage(LevelFiles.AdapterFolder, $"{id}_findit.ab", adapterBytes, id, "AdapterAsset"),
            treasure_pos = files.AddJson(
                LevelFiles.PlacesFolder, $"{id}_findit.json", TreasureFile(map),
                    published.Ships ? $"{id}/TreasurePosAsset.json" : null),
            thumbnail = id,
            multilingual = published.Names,
        };
    });

    private static LevelAndUI.LevelData TreasureFile(BuiltMap map)
    {
        var plan = map.FindIt;
        var start = MapGeometry.Flip(map.Recipe.Start + new Vector2(0, MapGeometry.AreaHeight));
        // Fixed items carry their own places, while random ones have position zero and their
        // possible places stand apart in randomPosAndOder. The "-r" keeps the ids of the two lists
        // apart, as in "kind-0" and "kind-r0". An item that the plan does not show is still
        // listed, with count 0, and kinds must be unique or ToDictionary throws.
        return new LevelAndUI.LevelData
        {
            cameraPos = Hunt.StartView(start, CameraSize, Vector2.Zero, new Vector2(MapGeometry.AreaWidth, MapGeometry.AreaHeight)),
            cameraSize = CameraSize,
            unlockArea = [1, 2, 3, 4],
            gameType = GameType.FindIt,
            findItem =
            [
                .. plan.Fixed.Select((hidden, i) =>
                    new LevelItemData($"{hidden.Item.Kind}-{i}", hidden.Item.Kind, hidden.Place.Position, hidden.Place.Order)
                    {
                        rotat = hidden.Place.Rotation,
                    }),
            ],
            findItemAndCount = map.Items.ToDictionary(item => item.Kind, item => plan.Shown.Count(hidden => hidden.Item == item)),
            randomPosAndOder =
                [.. plan.RandomSlots.Select(slot => new Vector2AndInt(slot.Position, slot.Order) { rotat = slot.Rotation })],
            randomItem = [.. plan.Random.Select((item, i) => new LevelItemData($"{item.Kind}-r{i}", item.Kind, Vector2.Zero))],
            ILDatas = AdapterPackage.Names(map.Items),
        };
    }

    /// <summary>The glimpse of an area that announces its opening, with round corners.</summary>
    private static PackedPicture AreaPicture(BuiltMap map, int area)
    {
        // At 16 units across, 720 pixels make 45 pixels to a unit.
        const int width = 720, height = 640, corner = 40;
        using var view = MapPainter.Postcard(map, map.Recipe.Glimpse(area), unitsAcross: 16, width, height);
        using var rounded = Ink.Render(width, height, canvas =>
        {
            // The clip affects only what is drawn after it, so it must come before the picture.
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(width, height), corner), antialias: true);
            canvas.DrawImage(view, 0, 0, SKSamplingOptions.Default);
        });
        // FromImage copies the pixels into a new bitmap, which therefore outlives the two images
        // disposed of here.
        return new PackedPicture($"area{area}", SKBitmap.FromImage(rounded));
    }
}
