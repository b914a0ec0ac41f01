/*
 * Describes one map through fixed names and positions plus a composing step. Compose covers the
 * whole plot with snow and tint, then hands areas 1 to 4 to the market, lake, slope and forest
 * composers, and ends with the snowfall. It keeps no state between calls.
 */
using SkiaSharp;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Winter;

/// <summary>A snowy valley: a lantern-lit market, a frozen lake, a ski slope, and a night forest around an ice palace.</summary>
public sealed class WinterMap : MapRecipe
{
    private static readonly SKColor Dusk = Rgb(0x6f62d0);

    public override string Id => "winter";

    public override int Number => 5;

    /// <summary>
    /// Names are parted by single spaces, so each joined piece except the last must end in one.
    /// </summary>
    public override string Hunted =>
        "hot-beverage pretzel nesting-dolls candle postal-horn tangerine ribbon violin love-letter honey-pot yarn thermometer "
        + "stopwatch canned-food accordion hiking-boot cheese-wedge socks rescue-workers-helmet megaphone backpack pick fondue axe "
        + "mushroom feather harp hedgehog mirror blueberries";

    public override string Decoys =>
        "bell teapot drum basket red-apple teddy-bear bucket books carrot gloves scarf top-hat";

    public override Vector2 Start => new(10.5f, 16);

    public override Vector2 Postcard => new(10.5f, 47.5f);

    /// <summary>
    /// Areas 2 and 3 have their own points; 4 and every other number share the last.
    /// </summary>
    public override Vector2 Glimpse(int area) => area switch
    {
        2 => new(31.5f, 50),
        3 => new(10.5f, 12),
        _ => new(31.5f, 9),
    };

    public override void Compose(Plot map)
    {
        map.Snowfield(Shapes.Box(-1, -1, 44, 72));
        Nightfall(map);
        Skyline.Compose(map);
        Market.Compose(map.Area(1));
        Lake.Compose(map.Area(2));
        Slope.Compose(map.Area(3));
        Forest.Compose(map.Area(4));
        map.Snowfall(90);
    }

    /// <summary>Tints the snow of the forest, fading out towards the other areas.</summary>
    private static void Nightfall(Plot map) => map.Paint(pen =>
    {
        // The first argument climbs from 19.4 to 23.08 while the fourth drops from 45 to 41.32, so
        // the faint layers pile up into a stepped fade.
        for (var step = 0; step < 24; step++)
            pen.Box(19.4f + step * .16f, -9, 40, 45 - step * .16f, Dusk.Faded(.026f), 4, edge: false);
    });
}
