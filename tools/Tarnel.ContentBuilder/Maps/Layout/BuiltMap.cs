using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>A finished map: its ground, its scenery in drawing order, and the hiding places that all modes draw on.</summary>
public sealed class BuiltMap
{
    internal const float DecoySize = .7f;

    private const float DecoyShare = .22f;
    private const int LeastCoinPlaces = 340;
    private const int LeastSpareCarriers = 4;

    /// <summary>The game stops drawing a piece whose middle is this far from the view.</summary>
    private const float CullingReach = 5;

    /// <summary>By the maps' ids.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<BuiltMap>> Laid = new();

    private readonly IReadOnlySet<string> _groundPictures;
    private readonly Lazy<FindItPlan> _findIt;

    public BuiltMap(MapRecipe recipe)
    {
        Recipe = recipe;
        var map = new Composition(recipe);
        var whole = new Plot(map, MapGeometry.Sheet, new SeededDice(recipe.Id));
        if (recipe.GuideSpot is { } guide)
            whole.Area(1).Reserve(guide.X - 1, guide.Y - 1, 2, 2.6f);
        recipe.Compose(whole);
        map.Finishes.ForEach(finish => finish());
        LayDecoys(map, whole);

        Pieces = [.. map.Pieces.OrderBy(piece => piece.Depth)];
        for (var i = 0; i < Pieces.Count; i++)
            Pieces[i].Order = 2 * (i + 1);
        Routes = map.Routes;
        (Ground, Shadows) = map.FinishGround();
        _groundPictures = map.GroundPictures;

        Items = [.. recipe.Hunted.Split(' ').Select(picture => Item.Of(picture))];
        Sight = new Sight(Pieces);
        Places = PlaceFinder.Find(this, map);
        Carriers = [.. Pieces.Where(piece => piece.Hold != null).Select((piece, i) => new Carrier($"Carrier{i + 1}", piece))];
        _findIt = new Lazy<FindItPlan>(() => new FindItPlan(this));
    }

    public MapRecipe Recipe { get; }

    public string Id => Recipe.Id;

    public SKPicture Ground { get; }

    public SKPicture Shadows { get; }

    public IReadOnlyList<Piece> Pieces { get; }

    public IReadOnlyList<Route> Routes { get; }

    /// <summary>The kinds that the recipe names as hunted.</summary>
    public IReadOnlyList<Item> Items { get; }

    public Sight Sight { get; }

    /// <summary>Every hiding place. They may lie close together: a <see cref="Hunt"/> keeps them apart.</summary>
    public IReadOnlyList<Place> Places { get; }

    public IReadOnlyList<Carrier> Carriers { get; }

    public FindItPlan FindIt => _findIt.Value;

    /// <summary>
    /// The carriers that the find-it level leaves alone, which another mode may take out of the scene and replace.
    /// </summary>
    public IEnumerable<Carrier> SpareCarriers => Carriers.Except(FindIt.Riders.Select(rider => rider.Carrier));

    /// <summary>The sorting order that draws something over all pieces up to this depth.</summary>
    public int OrderAt(float depth) => 2 * Pieces.Count(piece => piece.Depth <= depth) + 1;

    /// <summary>
    /// The recipe's map, laid out when first asked for, once, whichever steps ask. Safe on any thread. It goes by the
    /// recipe alone, so that a step that lays out one map reaches no other map's code.
    /// </summary>
    public static BuiltMap Of(MapRecipe recipe) => Laid.GetOrAdd(recipe.Id, _ => new Lazy<BuiltMap>(() => new BuiltMap(recipe))).Value;

    /// <summary>Whether a piece ranges too far for the game's culling, which goes by its middle.</summary>
    public static bool IsFarRanging(Piece piece) => Math.Max(piece.Range.Width, piece.Range.Height) > 2 * CullingReach;

    /// <summary>Fails unless the scenery keeps clear of all that is hunted, and has room for every mode's level.</summary>
    public void Check()
    {
        var drawings = Pieces.Select(piece => piece.Art).Concat(Routes.Select(route => route.Art));
        var shown = drawings.SelectMany(art => art.Pictures).Concat(_groundPictures).Intersect(Recipe.OffLimits).ToList();
        if (shown.Count > 0)
            throw new LevelRuleException(Id, string.Join(", ", shown),
                "scenery may not show what is hunted on the map in any mode");

        new Hunt(this, "room for coins", Hunt.CoinSpacing).Take(LeastCoinPlaces, [Item.Of("coin", Item.CoinSize)]);
        var spare = new Hunt(this, "spare carriers");
        if (spare.TakeCarriers(LeastSpareCarriers, Items, SpareCarriers).Count < LeastSpareCarriers)
            throw spare.Broken("carriers", $"{LeastSpareCarriers} usable ones must be left over from the find-it level");
    }

    private static void LayDecoys(Composition map, Plot whole)
    {
        foreach (var nook in map.Nooks.Where(_ => whole.Dice.Chance(DecoyShare)).ToList())
        {
            var (x, y) = (nook.Middle.X, nook.Middle.Y + DecoySize / 2);
            var box = SKRect.Create(x - DecoySize / 2, y - DecoySize, DecoySize, DecoySize);
            // A decoy over the edge of the map would show only in part, cut off by the edge of the screen.
            if (!MapGeometry.Sheet.Contains(box) || map.CoversAFace(box, nook.Depth))
                continue;
            whole.Put(Art.Of(whole.Any(map.Recipe.Decoys), DecoySize), x, y, nook.Depth, flip: whole.Dice.Chance(.5f));
            map.Nooks.RemoveAll(other => Vector2.Distance(other.Middle, nook.Middle) < .55f);
            map.Corners.RemoveAll(other => Vector2.Distance(other.Nook.Middle, nook.Middle) < .55f);
        }
    }
}
