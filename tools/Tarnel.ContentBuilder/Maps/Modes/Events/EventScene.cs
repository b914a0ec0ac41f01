namespace Tarnel.ContentBuilder.Maps;

/// <summary>One scene of a theme: a window on a map, with the places and carriers from which a play draws.</summary>
public sealed record EventScene(string Id, BuiltMap Map, EventWindow Window, List<Hidden> Fixed, List<Rider> Riders)
{
    private const int FixedPlaces = 20;
    private const int LeastRiders = 2;
    private const int MostRiders = 3;

    /// <summary>More than in the other modes: three stars leave under five seconds for an item.</summary>
    private const float LeastShowing = .7f;

    /// <summary>Lays a scene out in the smallest window that has room for it, away from the theme's earlier scenes.</summary>
    public static EventScene LayOut(EventTheme theme, BuiltMap map, IReadOnlyList<EventScene> earlier)
    {
        var used = earlier.Where(scene => scene.Map == map).Select(scene => scene.Window).ToList();
        var id = $"{theme.Type}_{map.Id}_{used.Count + 1}";
        var survey = new Hunt(map, id);
        var carriers = map.Carriers.Where(carrier => survey.Objection(theme.Items, carrier) == null).ToList();
        return survey.Dice.Shuffled(EventWindow.All)
            .OrderBy(window => window.Size.X)
            .ThenBy(window => used.Sum(window.Overlap))
            .Select(window => TryLayOut(id, theme, map, window, [.. carriers.Where(carrier => carrier.Track.All(window.Holds))]))
            .FirstOrDefault(scene => scene != null)
            ?? throw survey.Broken("the scene", $"it needs {FixedPlaces} places and {LeastRiders} carriers");
    }

    private static EventScene? TryLayOut(string id, EventTheme theme, BuiltMap map, EventWindow window, List<Carrier> carriers)
    {
        var hunt = new Hunt(map, id);
        var kinds = hunt.Dice.Shuffled(theme.Items);
        var riders = hunt.TakeCarriers(MostRiders, kinds, carriers)
            .Select((carrier, i) => new Rider(kinds[^(i + 1)], carrier)).ToList();
        if (riders.Count < LeastRiders)
            return null;
        try
        {
            var places = Enumerable.Range(0, FixedPlaces).Select(i => Hide(kinds[i % kinds.Count]));
            return new EventScene(id, map, window, [.. places], riders);
        }
        catch (LevelRuleException)
        {
            return null;
        }

        // The game lays these items down upright, whatever turn the place suggests.
        Hidden Hide(Item item) => hunt.Hide(
            item, place => window.Holds(place) && map.Sight.Showing(item.Art, place with { Rotation = 0 }) >= LeastShowing);
    }
}
