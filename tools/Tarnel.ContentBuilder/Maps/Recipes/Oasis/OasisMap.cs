/*
 * Describes the desert town as a map recipe: its names, its item lists, its viewpoints and the
 * order in which it is built. Compose lays the sand and the caravan road across the whole map,
 * lets four classes fill one area each, and then adds traffic and wild growth.
 */
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Oasis.OasisPalette;

namespace Tarnel.ContentBuilder.Maps.Oasis;

/// <summary>A desert town: its bazaar, a palm pool with a camp, a dig in the dunes, and a palace in water gardens.</summary>
public sealed class OasisMap : MapRecipe
{
    private const float CaravanRoad = MapGeometry.AreaHeight - .4f;

    public override string Id => "oasis";

    public override int Number => 6;

    /// <summary>
    /// Names are separated by single spaces, so each joined piece except the last must end with
    /// one, or two names would run together.
    /// </summary>
    public override string Hunted =>
        "diya-lamp lemon thong-sandal hamsa hot-pepper purse sunglasses balance-scale bell feather compass lizard peach telescope "
        + "dagger scorpion shield scroll magnifying-glass-tilted-left beetle camera flashlight chess-pawn crown harp pineapple "
        + "folding-hand-fan alembic game-die parrot";

    public override string Decoys =>
        "amphora teapot basket candle long-drum thread flatbread coconut melon books grapes mate jar";

    public override Vector2 Start => new(10.5f, 18);

    public override Vector2 Postcard => new(31.5f, 9.6f);

    public override Vector2 Glimpse(int area) => area switch
    {
        2 => new(31.5f, 50),
        3 => new(11, 9),
        _ => new(31.5f, 9),
    };

    public override void Compose(Plot map)
    {
        map.Sands();
        // The road covers .9 above to .5 below CaravanRoad, while the reserve reaches 1.7 above to
        // leave height for the animals. Both precede the areas and the scatters.
        map.Gravel(Shapes.Box(-1, CaravanRoad - .9f, 44, 1.4f), Sandstone.Lighter(.25f), Surface.Closed);
        map.Reserve(0, CaravanRoad - 1.7f, map.Width, 2.4f);
        Bazaar.Compose(map.Area(1));
        PalmPool.Compose(map.Area(2));
        Dig.Compose(map.Area(3));
        PalaceGardens.Compose(map.Area(4));
        map.Traffic(46, -4, CaravanRoad, .5f, [.. Enumerable.Range(0, 5).Select(number => Camels.Caravan(map, number))]);
        map.Scatter(96, Surface.Sand, 1.1f, .9f, map.Scrub);
        map.Scatter(26, Surface.Sand, .7f, .8f, map.Meerkat);
        map.Scatter(150, Surface.Sand, .6f, .4f, map.DryGrass);
    }
}
