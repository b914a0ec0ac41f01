/*
 * Builds the ocean map from the bottom up: lagoon water, two sandy shores, two basins, and then
 * four areas, each composed by its own class on the plot that Area returns. The basins take their
 * floor colours from Reef and Wreck, and Shore paints the sand and surf of both coasts. The ground
 * must be laid before the areas, which set their pieces on it.
 */
using SkiaSharp;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Ocean;

/// <summary>
/// A tropical sea: a beach, a coral reef with divers, a wreck in the deep, and an island village under a volcano.
/// </summary>
public sealed class OceanMap : MapRecipe
{
    private static readonly SKColor Lagoon = Rgb(0x3cc6dc);
    private static readonly SKColor CoralSand = Rgb(0xfde9b8);

    public override string Id => "ocean";

    public override int Number => 2;

    /// <summary>
    /// Names are split by spaces, so the pieces joined here must keep their trailing space; without
    /// it "blowfish" and "shrimp" would run together.
    /// </summary>
    public override string Hunted =>
        "thong-sandal watermelon water-pistol soft-ice-cream lotion-bottle billed-cap tropical-drink spiral-shell lobster blowfish "
        + "shrimp flashlight squid watch nazar-amulet trident-emblem anchor world-map telescope scroll bottle-with-popping-cork "
        + "dagger compass pineapple maracas otter mango boomerang banana flute";

    public override string Decoys =>
        "amphora bucket jar hiking-boot canned-food coconut volleyball knot crab goggles oyster teapot bell";

    public override Vector2 Start => new(10.5f, 15.5f);

    public override Vector2 Postcard => new(10.5f, 48.5f);

    /// <summary>
    /// Areas 1 and 4 both take the default, a point on the north-eastern land.
    /// </summary>
    public override Vector2 Glimpse(int area) => area switch
    {
        2 => new(33, 53),
        3 => new(10.5f, 15),
        _ => new(31, 14),
    };

    public override void Compose(Plot map)
    {
        map.Water(Shapes.Box(-2, -2, 46, 74), Lagoon);
        Shore(map, "M-2 44.5 C4 43 9 46 14 44.6 C18 43.6 20.6 46 20.2 51 C19.8 57 21 62 20.4 72 H-2Z");
        Shore(map, "M23.4 -2 C22 4 23.2 8 22.5 13 C21.8 19 22.4 24 27 24.6 C31 25.2 34 23.6 38 24.6 Q41 25.4 44 24 V-2Z");
        map.Basin("M22.2 42 C22 38 25 37.4 29 37.8 C33 38.2 37 36.4 44 37.2 V72 H22.3 C23 64 21.6 58 22 52 Q22.5 46 22.2 42Z",
            Reef.Floor);
        map.Basin("M-2 -3 H21 C20 4 21.2 9 20.6 14 C20 20 21.6 26 20.8 31 C20 35.4 15 34.4 11 34.8 C6 35.2 3 34 -2 34.8Z",
            Wreck.Floor);
        Beach.Compose(map.Area(1));
        Reef.Compose(map.Area(2));
        Wreck.Compose(map.Area(3));
        Village.Compose(map.Area(4));
    }

    private static void Shore(Plot map, string outline)
    {
        var land = Shapes.Svg(outline);
        map.Paint(pen =>
        {
            // The strokes share one centre line and overlap, so the tint is strongest near land:
            // three layers within 1.2 of the outline, one alone beyond 2.1.
            foreach (var width in new[] { 6.5f, 4.2f, 2.4f })
                pen.Stroke(land, Rgb(0xa8f5e4).Faded(.3f), width);
            foreach (var (point, _) in Shapes.Along(land, .4f))
                pen.Disc(point.X, point.Y, pen.Dice.Between(.55f, .75f), SKColors.White);
            pen.Stroke(land, Rgb(0xecd29c), .85f);
        });
        // The band along the waterline is neither Soft nor Water, the surfaces that Reef scatters
        // on.
        map.Mark(Shapes.Strip(land, 1.4f), Surface.Closed);
        map.Gravel(land, CoralSand);
    }
}
