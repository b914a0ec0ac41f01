/*
 * Describes the township map: its number, word lists, viewpoints and composition. Compose lays the
 * ground on the whole map, then hands sub-plots to the classes that furnish them, then adds
 * traffic, and finishes with undergrowth once the fixed pieces are there. Harbour and Station both
 * work on area 3, in that order. Street, crossings, vehicles and walkers take their y from
 * HighStreet.
 */
namespace Tarnel.ContentBuilder.Maps.Township;

/// <summary>A seaside town: a market square, a park, a harbour with a station, and a school among gardens.</summary>
public sealed class TownshipMap : MapRecipe
{
    /// <summary>
    /// The street's centre line in whole-map units, 8.6 below the first row of areas. Rails and
    /// footpath have their own numbers and do not follow it.
    /// </summary>
    private const float HighStreet = MapGeometry.AreaHeight + 8.6f;

    public override string Id => "township";

    public override int Number => 1;

    /// <summary>
    /// Names are separated by spaces, so a piece that is followed by another must end in one;
    /// without it "trumpet" and "running-shoe" would fuse into a single name.
    /// </summary>
    public override string Hunted =>
        "cupcake teddy-bear key top-hat wrapped-gift teapot crown camera guitar kite lady-beetle sunglasses trumpet "
        + "running-shoe owl umbrella compass bell socks game-die magnet light-bulb alarm-clock rocket trophy "
        + "artist-palette scissors puzzle-piece yo-yo pencil";

    public override string Decoys =>
        "yarn amphora violin drum basketball books handbag backpack jar red-paper-lantern toolbox candle womans-hat billed-cap "
        + "hiking-boot beverage-box popcorn volleyball nesting-dolls banjo bucket honey-pot purse thread newspaper gloves";

    public override Vector2 Start => new(8.4f, 19.2f);

    public override Vector2 Postcard => new(12.4f, 47.4f);

    /// <summary>
    /// Lies .88 above the cake stand, as y grows downwards, and follows the stand if MarketSquare
    /// moves it.
    /// </summary>
    public override Vector2? GuideSpot => MarketSquare.CakeStand - new Vector2(0, .88f);

    /// <summary>
    /// Areas 2 and 3 have their own points; other numbers, valid or not, get the last one.
    /// </summary>
    public override Vector2 Glimpse(int area) => area switch
    {
        2 => new(32.5f, 54.6f),
        3 => new(8.6f, 7.8f),
        _ => new(31.5f, 13),
    };

    public override void Compose(Plot map)
    {
        LayGround(map);
        Park.Compose(map.Area(2));
        MarketSquare.Compose(map.Area(1));
        School.Compose(map.Area(4));
        Harbour.Compose(map.Area(3));
        Station.Compose(map.Area(3));
        BackGardens.Compose(map.Part(0, 32.4f, map.Width, 4));
        AddTraffic(map);
        map.Undergrowth(.55f);
    }

    private static void LayGround(Plot map)
    {
        // Grass goes over the whole plot first, and the paths, water, rails and paving are then
        // laid on top of it.
        map.Grass(map.All);
        map.Footpath("M25.4 13 C25.4 10 24.6 9 24.4 7", 1.2f);
        map.Gravel(Shapes.Svg("M16 -1 H30.5 C30 3 27.4 4.5 25.6 7.5 C24.4 9.6 23.8 12.6 21 14 H16Z"));
        map.Water(Shapes.Svg("M-2 -2 H26.6 C26.4 2 24 3.5 22.6 6 C21.6 8 21 11 19.8 14 H-2Z"), bank: Palette.Rgb(0xe6cd94));
        map.Rails("M-2 28.7 H44");
        map.Rails("M-2 30.4 H44");
        map.Paving(Shapes.Box(-1, HighStreet - 4, 22, 3), Palette.Rgb(0xe6ddd0), .7f, .45f);
        // Invariant formatting keeps the decimal point. Under a culture that writes 8,6 the path
        // would read the comma as a separator and see two numbers.
        map.Road(FormattableString.Invariant($"M-3 {HighStreet} H45"));
        // Claims 1.3 on either side of the centre line, which takes in both traffic lanes at -.2
        // and +1.1.
        map.Reserve(0, HighStreet - 1.3f, map.Width, 2.6f);
        map.Crossing(10.8f, HighStreet);
        map.Crossing(30.4f, HighStreet);
    }

    private static void AddTraffic(Plot map)
    {
        map.Traffic(44, -2, HighStreet - .2f, 1.1f,
            Art.Of("bus", 2.6f), map.Vehicle("automobile"), Art.Of("motor-scooter", 1.25f), Art.Of("taxi", 2.1f),
            Art.Of("minibus", 2.2f), map.Figure("woman-biking", 1.5f), map.Vehicle("pickup-truck"), Art.Of("police-car", 2.1f));
        map.Traffic(-2, 44, HighStreet + 1.1f, .9f,
            map.Vehicle("automobile"), Art.Of("delivery-truck", 2.3f), map.Figure("man-biking", 1.5f),
                Art.Of("sport-utility-vehicle", 2.1f),
            Art.Of("fire-engine", 2.5f), map.Vehicle("motorcycle", 1.5f), Art.Of("auto-rickshaw", 1.7f), Art.Of("ambulance", 2.3f));
        foreach (var x in new[] { 14, 24.4f, 33.6f })
            map.Walker(x, HighStreet + 2.1f, 2.6f);
        foreach (var x in new[] { 23, 28, 37 })
            map.Walker(x, HighStreet - 1.6f, 2.8f);
        // The railcar's origin is its front and it is about 10.53 long, so at x -11 its tail is at
        // -.47, just past the left edge. A longer train needs a lower end value.
        map.Send(Trains.Railcar(), 3.2f, (9, 16), 30.8f, 43, 30.8f, -11, 30.8f);
    }
}
