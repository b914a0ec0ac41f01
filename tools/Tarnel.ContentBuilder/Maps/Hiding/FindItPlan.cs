namespace Tarnel.ContentBuilder.Maps;

/// <summary>Where the 175 items of a map's find-it level lie.</summary>
public sealed class FindItPlan
{
    public const int Total = 175;
    public const int Kinds = 30;

    private const int MostRidersPerArea = 3;
    private const int LeastRiders = 8;
    private const int MostRiders = 10;

    /// <summary>
    /// Fixed and riding items by area: well over what opens the next area, so that nobody is stuck on the hardest ones.
    /// </summary>
    private static readonly int[] SureItems = [36, 38, 40, 36];

    private static readonly int[] RandomPlaces = [13, 13, 13, 13];

    /// <summary>How much of each next item shows at most: some are seen at once, most after a look, a few only with care.</summary>
    private static readonly float[] Difficulty = [1, .85f, 1, .7f, .9f, 1];

    private readonly BuiltMap _map;
    private readonly Hunt _hunt;

    internal FindItPlan(BuiltMap map)
    {
        _map = map;
        _hunt = new Hunt(_map, "find-it");
        CheckKinds();
        var kinds = Deal();

        if (_map.Recipe.GuideSpot is { } spot)
            Fixed.Add(_hunt.HideAt(Next(kinds), InTheOpen(spot)));
        var carriers = TakeCarriers();
        for (var area = 1; area <= 4; area++)
        {
            // The guide points at the first item of the first kind that it meets, and it meets the riders first.
            foreach (var carrier in carriers.Where(carrier => carrier.Start.Area == area))
                Riders.Add(
                    new Rider(Next(kinds, item => item != _map.Items[0] && Riders.All(rider => rider.Item != item)), carrier));
            RandomSlots.AddRange(_hunt.Take(RandomPlaces[area - 1], _map.Items, place => place.Area == area));
            while (Shown.Count(hidden => hidden.Place.Area == area) < SureItems[area - 1])
                Fixed.Add(HideAwayFromItsKind(Next(kinds), area));
        }
        Random.AddRange(kinds);
    }

    public List<Hidden> Fixed { get; } = [];

    public List<Rider> Riders { get; } = [];

    /// <summary>The items that the game puts into slots of its own choosing.</summary>
    public List<Item> Random { get; } = [];

    public List<Place> RandomSlots { get; } = [];

    /// <summary>The items as one play might show them.</summary>
    public IEnumerable<Hidden> Shown => Fixed
        .Concat(Riders.Select(rider => new Hidden(rider.Item, rider.Carrier.Start)))
        .Concat(Random.Select((item, i) => new Hidden(item, RandomSlots[2 * i])));

    private void CheckKinds()
    {
        if (_map.Items.DistinctBy(item => item.Kind).Count() != Kinds || _map.Items.Count != Kinds)
            throw _hunt.Broken($"{_map.Items.Count} kinds", $"a map hunts {Kinds} different kinds");
        if (_map.Items.Select(item => item.NamedAfter).Intersect(ReservedPictures.All).FirstOrDefault() is { } reserved)
            throw _hunt.Broken(reserved, "the picture is reserved for another mode");
    }

    /// <summary>
    /// The items in the order in which they are hidden. Kinds come in as the areas open and each is used up within two areas,
    /// so that the banner's first slots can be completed early; the random ones, which may lie anywhere, are of the last kinds.
    /// </summary>
    private List<Item> Deal()
    {
        var copies = Enumerable.Range(0, Total)
            .Select(i => (Item: _map.Items[i * Kinds / Total], Turn: i == 0 ? 0 : i + _hunt.Dice.Between(0, 45)));
        return [.. copies.OrderBy(copy => copy.Turn).Select(copy => copy.Item)];
    }

    private static Item Next(List<Item> deck, Func<Item, bool>? where = null)
    {
        var item = deck.First(where ?? (_ => true));
        deck.Remove(item);
        return item;
    }

    private List<Carrier> TakeCarriers()
    {
        var carriers = new List<Carrier>();
        for (var round = 0; round < MostRidersPerArea; round++)
            for (var area = 1; area <= 4 && carriers.Count < MostRiders; area++)
                carriers.AddRange(_hunt.TakeCarriers(1, _map.Items, _map.Carriers.Where(carrier => carrier.Start.Area == area)));
        if (carriers.Count >= LeastRiders)
            return carriers;
        var refused = _map.Carriers.Except(carriers)
            .Select(carrier => $"\n  at {carrier.Piece.Foot}: {_hunt.Objection(_map.Items, carrier)}");
        throw _hunt.Broken($"{carriers.Count} usable carriers",
            $"{LeastRiders} are needed, of which an area gives {MostRidersPerArea} at most{string.Concat(refused)}");
    }

    private Hidden HideAwayFromItsKind(Item item, int area)
    {
        var others = Fixed.Where(hidden => hidden.Item == item).Select(hidden => hidden.Place.Position).ToList();
        return _hunt.Hide(item, place => place.Area == area && others.All(other => Vector2.Distance(other, place.Position) > 4),
            Difficulty[Fixed.Count % Difficulty.Length]);
    }

    private Place InTheOpen(Vector2 spot)
    {
        var onSheet = spot + new Vector2(0, MapGeometry.AreaHeight);
        return new Place(MapGeometry.Flip(onSheet), _map.OrderAt(onSheet.Y + 1), 0);
    }
}
