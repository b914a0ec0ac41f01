namespace Tarnel.ContentBuilder.Maps;

/// <summary>
/// Hands out one level's hiding places and holds it to the rules of a fair level. Nothing enters a hunt without passing them:
/// the item shows, lies well inside its area and keeps its distance from the others, so that a tap on it can hit nothing else.
/// </summary>
public sealed class Hunt(BuiltMap map, string level, float spacing = Hunt.ItemSpacing)
{
    public const float ItemSpacing = 1.5f;
    public const float CoinSpacing = 1.1f;
    public const float LeastShowing = .55f;
    public const float FarthestRide = 4;

    private const float NookPreference = 6;

    private readonly List<(Vector2 Position, float Reach)> _taken = [];

    /// <summary>Seeded by the map and the level's name.</summary>
    public SeededDice Dice { get; } = new(map.Id + level);

    /// <summary>
    /// Takes places in which any of the items may be put, spread evenly over those that pass the filter.
    /// Lower <paramref name="mostShowing"/> for a harder level: such places are then taken first.
    /// </summary>
    public List<Place> Take(int count, IReadOnlyList<Item> items, Func<Place, bool>? where = null, float mostShowing = 1)
    {
        var reach = items.Max(Reach);
        var open = map.Places.Where(place => where?.Invoke(place) != false && Objection(items, place, reach) == null)
            .OrderBy(place => Dice.Between(0, place.IsNook ? 1 : NookPreference))
            .ToList();
        var hard = open.Where(place => items.Average(item => map.Sight.Showing(item.Art, place)) <= mostShowing).ToHashSet();
        var places = new List<Place>();
        while (places.Count < count)
        {
            if (open.Count == 0)
                throw Broken(items[0].Kind, $"{count} hiding places are needed, but only {places.Count} are left");
            var place = open.OrderBy(place => !hard.Contains(place)).Take(3).MaxBy(place => (hard.Contains(place), Room(place)))!;
            places.Add(place);
            _taken.Add((place.Position, reach));
            open.RemoveAll(other => IsCrowded(other, reach, _taken[^1]));
        }
        return places;
    }

    /// <summary>Takes one place for one item.</summary>
    public Hidden Hide(Item item, Func<Place, bool>? where = null, float mostShowing = 1) =>
        new(item, Take(1, [item], where, mostShowing)[0]);

    /// <summary>Takes a place chosen by hand.</summary>
    public Hidden HideAt(Item item, Place place)
    {
        if (Objection([item], place, Reach(item)) is { } rule)
            throw Broken($"{item.Kind} at {place.Position}", rule);
        _taken.Add((place.Position, Reach(item)));
        return new Hidden(item, place);
    }

    /// <summary>
    /// Takes up to so many of the carriers, each fit for any of the items all along its track. Do this before taking places.
    /// </summary>
    public List<Carrier> TakeCarriers(int most, IReadOnlyList<Item> items, IEnumerable<Carrier> from)
    {
        var reach = items.Max(Reach);
        var carriers = Dice.Shuffled(from).Where(carrier => Objection(items, carrier) == null).Take(most).Select(carrier =>
        {
            _taken.AddRange(carrier.Track.Select(place => (place.Position, reach)));
            return carrier;
        });
        return [.. carriers];
    }

    /// <summary>The rule that keeps these items off a carrier, if any.</summary>
    public string? Objection(IReadOnlyList<Item> items, Carrier carrier)
    {
        var start = carrier.Start;
        if (carrier.Track.Any(place => Vector2.Distance(place.Position, start.Position) > FarthestRide || place.Area != start.Area))
            return $"a carried item must stay in its area and within {FarthestRide} units of where it starts";
        return carrier.Track.Select(place => Objection(items, place, items.Max(Reach))).FirstOrDefault(rule => rule != null);
    }

    /// <summary>The opening view nearest to a world point that lies wholly within the given world bounds.</summary>
    public static Vector2 StartView(Vector2 wanted, float cameraSize, Vector2 low, Vector2 high)
    {
        var half = new Vector2(cameraSize * 9 / 16, cameraSize);
        if (high.X - low.X < 2 * half.X || high.Y - low.Y < 2 * half.Y)
            throw new ArgumentOutOfRangeException(nameof(cameraSize), "The opening view is larger than its bounds.");
        return Vector2.Clamp(wanted, low + half, high - half);
    }

    public LevelRuleException Broken(string subject, string rule) => new($"{map.Id} ({level})", subject, rule);

    private string? Objection(IReadOnlyList<Item> items, Place place, float reach)
    {
        if (!MapGeometry.IsWellInside(place.Position))
            return "an item must lie 1 unit inside its area and 1.5 below its top edge";
        if (_taken.Any(other => IsCrowded(place, reach, other)))
            return $"items must lie {spacing} units apart, and never so close that a tap on one could hit another";
        if (items.Any(item => map.Sight.Showing(item.Art, place) < LeastShowing))
            return $"at least {LeastShowing * 100:0}% of an item must show";
        return null;
    }

    private bool IsCrowded(Place place, float reach, (Vector2 Position, float Reach) other) =>
        Vector2.Distance(place.Position, other.Position) < Math.Max(spacing, reach + other.Reach);

    private float Room(Place place) =>
        _taken.Count == 0 ? 0 : _taken.Min(other => Vector2.Distance(other.Position, place.Position));

    /// <summary>How far the corners of the item's tap box are from its middle.</summary>
    private static float Reach(Item item) => new Vector2(item.Art.Bounds.Width, item.Art.Bounds.Height).Length() / 2;
}
