/*
 * Puts the whole fair together and supplies the map's names, numbers and viewpoints. Compose lays
 * the ground first, because scattering goes by the surface marked there, then hands one area each
 * to Midway, BigRides, Circus and Storyland, and finally adds the train. Railway ties the rails,
 * the reserved strip, the paving and the train to one height.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Pictures;
using static Tarnel.ContentBuilder.Maps.Funfair.Fairground;
using static Tarnel.ContentBuilder.Maps.Palette;

namespace Tarnel.ContentBuilder.Maps.Funfair;

/// <summary>A fair at dusk: a midway of booths, the big rides, a circus with its wagons, and a land of fairy tales.</summary>
public sealed class FunfairMap : MapRecipe
{
    private const float Railway = MapGeometry.AreaHeight + .2f;

    private const string MidwayWalks = "M10.5 37 V21 M10.5 20.4 C3.6 20.4 3.6 12.4 10.5 12.4 C17.4 12.4 17.4 20.4 10.5 20.4 "
        + "M10.5 12.4 V7.2 M-2 7.2 H19.6 M15.5 17.6 H19 Q21.2 17.6 21.2 20 ";

    /// <summary>
    /// Begins with V and so continues the last curve of MidwayWalks; it works solely when appended
    /// to that string.
    /// </summary>
    private const string RideWalks = "V21 Q21.2 23.8 24 23.8 H31.6 M23 11.9 H44 M32.2 11.9 C33 17 31.4 20 31.6 24 S30.6 31 31 37";

    public override string Id => "funfair";

    public override int Number => 4;

    /// <summary>
    /// Names are parted by spaces, so each piece needs its trailing space before the join. None of
    /// them appears in Decoys or among the things a Reveller may hold; keep it so when adding
    /// names.
    /// </summary>
    public override string Hunted =>
        "admission-tickets party-popper pinata yo-yo pretzel cup-with-straw game-die water-pistol trophy camera mirror-ball "
        + "sunglasses headphone wrench bubble-tea firecracker joker trumpet peanuts ballet-shoes performing-arts megaphone "
        + "lipstick bellhop-bell high-heeled-shoe spider chess-pawn mirror harp alembic";

    public override string Decoys =>
        "popcorn teddy-bear wrapped-gift maracas drum french-fries nesting-dolls billed-cap top-hat ribbon purse "
        + "red-paper-lantern beverage-box kite puzzle-piece banjo womans-hat";

    public override Vector2 Start => new(10.5f, 15.5f);

    public override Vector2 Postcard => new(10.5f, 49.5f);

    /// <summary>
    /// Any number other than 2 or 3 gets the last point.
    /// </summary>
    public override Vector2 Glimpse(int area) => area switch
    {
        2 => new(27, 53),
        3 => new(10.5f, 7),
        _ => new(35.5f, 7),
    };

    public override void Compose(Plot map)
    {
        LayGround(map);
        Midway.Compose(map.Area(1));
        BigRides.Compose(map.Area(2));
        Circus.Compose(map.Area(3));
        Storyland.Compose(map.Area(4));
        CaterpillarTrain(map);
    }

    private static void LayGround(Plot map)
    {
        map.Grass(map.All, Rgb(0x7fcfa8));
        map.Gravel(Shapes.Svg("M-2 -2 H20.6 C21.4 6 19.8 12 20.6 18 S20 29 20.8 34 H-2Z"), Rgb(0xf2bf86));
        map.Harlequin(Shapes.Box(-2, Railway, 23, 38), Rgb(0xbba2e0), Rgb(0xc9b3ea));
        map.Harlequin(Shapes.Box(21, Railway, 23, 38), Rgb(0x8fb4e6), Rgb(0xa1c3ee));
        // The walks' coordinates count from the top of this lower half, not from the top of the
        // map.
        map.Part(0, MapGeometry.AreaHeight, map.Width, MapGeometry.AreaHeight).Promenade(MidwayWalks + RideWalks, 1.9f, Magenta);
        // A culture with a decimal comma would split the height into two numbers and spoil the
        // path.
        map.Rails(FormattableString.Invariant($"M-2 {Railway} H44"));
        map.Reserve(0, Railway - .8f, map.Width, 1.6f);
    }

    private static void CaterpillarTrain(Plot map)
    {
        Art Train() => Art.Draw(pen =>
        {
            // Runs from the tail forwards, so each segment laps over the one behind: they are 1.24
            // wide but 1.15 apart. The head comes last, over them all.
            for (var i = 4; i >= 1; i--)
            {
                pen.Include(map.Visitor().In(map.Dice.Pick(Stance.Cheer, Stance.Wave), .8f), i * 1.15f - 2.3f, -.5f);
                pen.Oval(i * 1.15f - 2.3f, -.55f, .62f, .4f, i % 2 == 0 ? Lime : Lemon, edge: true);
                pen.Disc(i * 1.15f - 2.3f, -.62f, .13f, Candy[i]);
                pen.Wheel(i * 1.15f - 2.3f, -.17f, .18f);
            }
            pen.Rod("M-2.45 -1.3 L-2.65 -1.75 M-2.15 -1.3 L-2 -1.75", Plum, .05f);
            pen.Disc(-2.65f, -1.75f, .1f, Lemon);
            pen.Disc(-2, -1.75f, .1f, Lemon);
            pen.Disc(-2.3f, -.8f, .62f, Cherry, edge: true);
            pen.Eye(-2.58f, -.95f, .14f);
            pen.Eye(-2.22f, -.95f, .14f);
            pen.Stroke("M-2.65 -.62 Q-2.4 -.38 -2.1 -.62", Cream, .06f);
            pen.Wheel(-2.3f, -.17f, .18f);
        });
        // The train faces left and so travels from 46 to -4, beyond the rails at both ends.
        // Calling Train three times gives each one its own passengers.
        map.Traffic(46, -4, Railway + .35f, 1, Train(), Train(), Train());
    }
}
