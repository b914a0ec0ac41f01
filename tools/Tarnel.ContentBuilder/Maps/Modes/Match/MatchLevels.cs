using LevelAndUI;
using Tarnel.Formats.Content.Configs;
using Tarnel.Formats.Level;
using Tarnel.Formats.Progress;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Each map's match level: the map's own items, and the pairs of places that their copies are dealt.</summary>
public sealed class MatchLevels() : LevelMode(ELevelType.Match)
{
    /// <summary>Half the height of the opening view: two copies lie at least this far apart.</summary>
    private const float Nearest = MatchLevelData.UsualCameraSize;

    /// <summary>Two widths of the opening view.</summary>
    private const float Farthest = 4 * MatchLevelData.UsualCameraSize * 9 / 16;

    private const int RandomSlots = 38;

    /// <summary>These have a copy in the opening view, so that every play begins with something to tap.</summary>
    private const int FixedItems = 2;

    /// <summary>More than the slots need, as the last few find no partner.</summary>
    private const int PlacesToPair = 2 * RandomSlots + 14;

    protected override TypesLevelConfigBase Build(IReadOnlyList<PublishedMap> maps, LevelFiles files) =>
        OnePerMap(maps, published =>
        {
            var (map, id) = (published.Map, published.Id);
            var adapter = new AdapterPackage($"{id}_match", "TreasuresAtlas");
            adapter.AddTemplates(map.Items);
            return new global::Tarnel.Formats.Content.Configs.LevelData
            {
                adapter = files.AddPackage(LevelFiles.AdapterFolder, $"{id}_match.ab", adapter.ToBytes(), id, "AdapterAssetMatch"),
                treasure_pos = files.AddJson(
                    LevelFiles.PlacesFolder, $"{id}_match.json", PairFile(map),
                    published.Ships ? $"{id}/TreasurePosAssetMatch.json" : null),
                thumbnail = id,
                multilingual = published.Names,
            };
        });

    private static MatchLevelData PairFile(BuiltMap map)
    {
        var hunt = new Hunt(map, "match");
        var start = Hunt.StartView(MapGeometry.Flip(map.Recipe.Start + new Vector2(0, MapGeometry.AreaHeight)),
            MatchLevelData.UsualCameraSize, Vector2.Zero, new Vector2(MapGeometry.Width, MapGeometry.Height));
        return new MatchLevelData
        {
            cameraPos = start,
            gameType = GameType.Match,
            fixedTreasureAndPos = map.Items.Take(FixedItems)
                .ToDictionary(item => item.Kind, item => FixedSlot(map, hunt, item, start)),
            posRandomDatas = PairUp(hunt, hunt.Take(PlacesToPair, map.Items, place => ShowUpright(map, map.Items, place))),
            randomTreasure = [.. map.Items.Skip(FixedItems).Select(item => item.Kind)],
            nameAndILData = AdapterPackage.Names(map.Items),
        };
    }

    private static MatchAPairPosData FixedSlot(BuiltMap map, Hunt hunt, Item item, Vector2 start)
    {
        var places = map.Places.Where(place => ShowUpright(map, [item], place)).ToHashSet();
        var inView = places.OrderBy(place => Vector2.Distance(place.Position, start)).Take(30).ToHashSet();
        var first = hunt.Hide(item, inView.Contains).Place;
        return Slot(first, hunt.Hide(item, place => places.Contains(place) && CanPair(first, place)).Place);
    }

    private static List<MatchAPairPosData> PairUp(Hunt hunt, List<Place> places)
    {
        var slots = new List<MatchAPairPosData>();
        while (slots.Count < RandomSlots)
        {
            if (places is not [var first, ..])
                throw hunt.Broken($"{slots.Count} pairs of places", $"{RandomSlots} are needed, {Nearest} to {Farthest} units apart");
            places.Remove(first);
            if (places.FindAll(place => CanPair(first, place)) is not [_, ..] partners)
                continue;
            var second = hunt.Dice.Pick(partners);
            places.Remove(second);
            slots.Add(Slot(first, second));
        }
        return slots;
    }

    private static bool CanPair(Place one, Place other) =>
        Vector2.Distance(one.Position, other.Position) is >= Nearest and <= Farthest;

    /// <summary>A pair file knows no turns, so the items must show without that of the place.</summary>
    private static bool ShowUpright(BuiltMap map, IEnumerable<Item> items, Place place) =>
        items.All(item => map.Sight.Showing(item.Art, place with { Rotation = 0 }) >= Hunt.LeastShowing);

    private static MatchAPairPosData Slot(Place first, Place second) =>
        new(new MatchPosData(first.Position, first.Order), new MatchPosData(second.Position, second.Order));
}
