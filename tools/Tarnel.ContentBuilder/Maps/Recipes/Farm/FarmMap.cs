/*
 * Builds the farm map on one Plot, from the ground up. Compose grasses the whole map, reserves the
 * lane, lets four recipes fill an area each, and then draws the cart track with its traffic. The
 * loose scatters come last, so that they work round everything placed before them.
 */
using static Tarnel.ContentBuilder.Maps.Farm.FarmPalette;
using static Tarnel.ContentBuilder.Maps.Palette;
using static Tarnel.ContentBuilder.Maps.Staging;

namespace Tarnel.ContentBuilder.Maps.Farm;

/// <summary>The country at harvest: a farmyard, a country show, fields round a windmill, and orchards by a watermill.</summary>
public sealed class FarmMap : MapRecipe
{
    /// <summary>
    /// Counted down from an area's height: the strip reserved in Compose starts at Lane - 1, which
    /// is .2 below that height, and ends at Lane + 1.3.
    /// </summary>
    private const float Lane = MapGeometry.AreaHeight + 1.2f;

    public override string Id => "farm";

    public override int Number => 3;

    /// <summary>
    /// Names are parted by spaces, so each broken line must keep its trailing space, or "ribbon"
    /// and "postal-horn" would fuse into one name.
    /// </summary>
    public override string Hunted =>
        "cheese-wedge hiking-boot carrot glass-of-milk hammer gloves baby-bottle teapot axe hedgehog pie banjo yarn ribbon "
        + "postal-horn scissors eggplant butter owl baguette-bread lady-beetle pretzel wrench mushroom honey-pot cherries snail "
        + "frog strawberry candle";

    public override string Decoys =>
        "bucket basket jar bread onion garlic potato pear toolbox bell thread nest-with-eggs carpentry-saw beer-mug scarf socks "
        + "bell-pepper broccoli";

    public override Vector2 Start => new(10.5f, 17);

    public override Vector2 Postcard => new(11.6f, 50.6f);

    /// <summary>
    /// Areas 1 and 4, and any other number, share the last arm.
    /// </summary>
    public override Vector2 Glimpse(int area) => area switch
    {
        2 => new(32, 53),
        3 => new(8, 10),
        _ => new(30, 18),
    };

    public override void Compose(Plot map)
    {
        map.Grass(map.All, Pasture);
        map.Reserve(0, Lane - 1, map.Width, 2.3f);
        CountryShow.Compose(map.Area(2));
        Farmyard.Compose(map.Area(1));
        HarvestFields.Compose(map.Area(3));
        Orchards.Compose(map.Area(4));
        CartTrack(map);
        Each(map.Poplar, (21.1f, 4), (20.9f, 9.6f), (21, 20), (20.9f, 43), (21.1f, 60.6f), (33.6f, 3.6f), (31.4f, 15.2f));
        map.Scatter(130, Surface.Soft, 1, .9f, map.Wayside);
        map.Scatter(60, Surface.Soft, "rabbit duck goose rooster wood rock black-bird chipmunk", .6f);
        map.Scatter(220, Surface.Soft, .6f, .5f, map.Tuft);
    }

    private static void CartTrack(Plot map)
    {
        map.Gravel(Shapes.Box(-1, Lane - 1, 44, 1.9f), Dirt, Surface.Closed);
        map.Paint(pen =>
        {
            // The ruts lie .45 either side of the gravel's middle, Lane - .05, and run its full
            // length from -1 to 43.
            foreach (var rut in new[] { Lane - .5f, Lane + .4f })
                pen.Line(-1, rut, 43, rut, Mud.Faded(.25f), .2f);
        });
        map.Traffic(45, -3, Lane + .5f, .7f,
            Machines.Tractor(Green, map.Farmer()), Machines.HayRide(map), Livestock.GooseFamily(),
            Machines.Towing(Machines.Tractor(Denim, map.Farmwife()), Machines.PumpkinWagon()), Livestock.Rider(map.Jockey()),
            Machines.Towing(Beasts.Donkey(BarnRed), Machines.MilkWagon()));
    }
}
