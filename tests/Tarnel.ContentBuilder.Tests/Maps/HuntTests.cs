/*
 * Tests where items may be hidden on a map and which pictures its scenery may hold. Sketch turns a
 * short lambda into a one-area recipe and builds a BuiltMap from it, and a Hunt over that map then
 * accepts or refuses places. Places are given in world units with y upwards, while a recipe
 * measures down from the top of its area, so the sketches convert heights with Down. A Hunt
 * remembers what it has hidden, so a test makes a new one wherever earlier items must not count.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Maps;

namespace Tarnel.ContentBuilder.Tests.Maps;

public sealed class HuntTests
{
    private static readonly Item Block = new("block", Square(.8f).Centred(), "brick");

    /// <summary>A wall fills x 4 to 6 and y 8 to 10 of the world; a second one slides between x 10 and 15.</summary>
    private static readonly BuiltMap Walls = Sketch.Of(area =>
    {
        area.Put(Square(2), 5, Down(8));
        area.Put(Square(2), 14, Down(8)).Moving(Motion.Patrol(3));
    });

    /// <summary>
    /// Block is .8 wide, so at x 6 the wall's edge cuts it in half and 50% is too little, while at
    /// 6.15 the wall covers .25 of .8 and 69% shows. At 10.8 the sliding wall is not in the way
    /// where it was put, at 13 to 15, but covers the item elsewhere on its patrol.
    /// </summary>
    [Theory]
    [InlineData(5, 9, false, "55% of an item must show")]
    [InlineData(5, 9, true, null)]
    [InlineData(6, 9, false, "55% of an item must show")]
    [InlineData(6.15f, 9, false, null)]
    [InlineData(10.8f, 9, false, "55% of an item must show")]
    [InlineData(.9f, 15, true, "inside its area")]
    [InlineData(20.1f, 15, true, "inside its area")]
    [InlineData(5, 33.5f, true, "below its top edge")]
    [InlineData(5, 35.9f, true, null)]
    [InlineData(11.4f, 20, true, "1.5 units apart")]
    [InlineData(11.6f, 20, true, null)]
    public void APlaceIsRefusedWithTheRuleThatItBreaks(float x, float y, bool inFront, string? rule)
    {
        var hunt = new Hunt(Walls, "trial");
        // The neighbour for the last two rows: 11.4 is 1.4 away from it and is refused, 11.6 is
        // 1.6 away and passes.
        hunt.HideAt(Block, new Place(new Vector2(10, 20), 1, 0));

        // Layer 99 puts the item in front of the walls, so those rows test the other rules without
        // the one on visibility.
        var refusal = Record.Exception(() => hunt.HideAt(Block, new Place(new Vector2(x, y), inFront ? 99 : 1, 0)));

        if (rule == null)
            Assert.Null(refusal);
        else
            Assert.Matches($@"^sketch \(trial\): block at .*{rule}", Assert.IsType<LevelRuleException>(refusal).Message);
    }

    [Fact]
    public void LargeItemsKeepFarEnoughApartForATapToTellThemApart()
    {
        var (hunt, giant) = (new Hunt(Walls, "trial"), Block with { Art = Square(1.8f).Centred() });
        hunt.HideAt(giant, new Place(new Vector2(10, 20), 1, 0));

        // The two are 1.7 apart, which is enough for a Block, but at 1.8 wide they would overlap
        // by .1. The distance demanded thus grows with the size of the items.
        Assert.Throws<LevelRuleException>(() => hunt.HideAt(giant, new Place(new Vector2(11.7f, 20), 1, 0)));
    }

    [Fact]
    public void PlacesAreHandedOutOnceAndOnlyWhereEveryItemShows()
    {
        var map = Sketch.Of(area =>
        {
            area.Stand(Square(2), 5, Down(8));
            area.Stand(Square(2), 15, Down(8));
        });
        // The speck's only ink lies .1 to .2 left of its middle, so a place that shows more than
        // half of a Block can still hide the speck entirely. With both items asked for, two of the
        // four places drop out.
        var speck = new Item("speck", Art.Draw(pen => pen.Box(-.2f, -.05f, .1f, .1f, SKColors.Red)), "brick");

        Assert.Equal(4, new Hunt(map, "trial").Take(4, [Block]).Distinct().Count());
        Assert.Contains("only 4 are left",
            Assert.Throws<LevelRuleException>(() => new Hunt(map, "trial").Take(5, [Block])).Message);
        Assert.Contains("only 2 are left",
            Assert.Throws<LevelRuleException>(() => new Hunt(map, "trial").Take(3, [Block, speck])).Message);
    }

    [Fact]
    public void ACarrierMustKeepItsItemNearInViewAndInItsArea()
    {
        var map = Sketch.Of(area =>
        {
            void Cart(float x, float y, float distance) =>
                area.Put(Square(.5f), x, Down(y)).Moving(Motion.Patrol(distance), phase: 0).Carrying(0, -1);

            // Only this cart qualifies. The next one patrols 5 units and takes its item too far,
            // the third stands at x 23 outside the area, and the last carries its item behind the
            // square put at x 7.
            Cart(10, 5, 3);
            Cart(10, 10, 5);
            Cart(23, 15, 3);
            Cart(10, 20, 3);
            area.Put(Square(2), 7, Down(19.9f));
        });
        var hunt = new Hunt(map, "trial");

        // Four are asked for and one comes back without an exception, unlike Take, which throws
        // when it runs short.
        var taken = Assert.Single(hunt.TakeCarriers(4, [Block], map.Carriers));

        // The cart's foot is at height 5 and it carries the item one unit above, since -1 points
        // up in a drawing.
        Assert.Equal(6, taken.Start.Position.Y, .01f);
        // At its start, (10, 6), the carried item is about 3.2 units from this place, but the
        // patrol of 3 brings it to (7, 6), one unit away. Distance is therefore kept from the
        // whole path.
        Assert.Throws<LevelRuleException>(() => hunt.HideAt(Block, new Place(new Vector2(7, 7), 99, 0)));
    }

    [Theory]
    [InlineData("cupcake")]
    [InlineData("gem-stone")]
    public void SceneryMayNotShowWhatAnyModeHunts(string picture)
    {
        var nested = Sketch.Of(area => area.Put(Art.Draw(pen => pen.Include(Art.Of(picture, 1), 0, 0)), 5, 5));
        var painted = Sketch.Of(area => area.Paint(pen => pen.Picture(picture, 5, 5, 1)));

        // The sketches build without complaint, and the rule acts when Check is called. The
        // gem-stone is not what this sketch hunts, so the rule looks beyond the map's own list.
        Assert.All([nested, painted],
            map => Assert.StartsWith($"sketch: {picture}: scenery", Assert.Throws<LevelRuleException>(map.Check).Message));
    }

    [Fact]
    public void DecoysStayWholeOnTheMap()
    {
        var map = Sketch.Of(area =>
        {
            // Only .1 below the top of the whole map, where a decoy peeping over the edge would be
            // cut off.
            var top = Down(MapGeometry.Height - .1f);
            for (var x = 1; x < 20; x++)
            {
                area.Hide(x, top, top + 1);
                area.Hide(x, 20, 21);
            }
        });
        var decoys = map.Pieces.Where(piece => piece.Art.Pictures.Contains("yarn")).ToList();

        // The check below would pass on an empty list, so at least one decoy must have been
        // placed.
        Assert.NotEmpty(decoys);
        Assert.All(decoys, decoy => Assert.True(MapGeometry.Sheet.Contains(decoy.Bounds), $"{decoy.Bounds} leaves the map"));
    }

    [Fact]
    public void TheSameRecipeGivesTheSameBytes()
    {
        byte[][] Build()
        {
            var map = new BuiltMap(MapCatalogue.Recipes[0]);
            return [MapPackages.Ground(map), MapPackages.Scene(map)];
        }

        Assert.Equal(Build(), Build());
    }

    /// <summary>
    /// The square stands on its origin, reaching up from it and half its side to the left and
    /// right. Put therefore takes the height of its foot, and items to be hidden are Centred first.
    /// </summary>
    private static Art Square(float side) => Art.Draw(pen => pen.Box(-side / 2, -side, side, side, SKColors.Red, 0, edge: false));

    /// <summary>A height in the world as area 1 measures it.</summary>
    private static float Down(float worldY) => MapGeometry.AreaHeight - worldY;

    private sealed class Sketch(Action<Plot> compose) : MapRecipe
    {
        public override string Id => "sketch";

        public override int Number => 1;

        public override string Hunted => "cupcake";

        public override string Decoys => "yarn";

        public static BuiltMap Of(Action<Plot> areaOne) => new(new Sketch(areaOne));

        public override void Compose(Plot map)
        {
            // The whole map gets a surface, though the lambda composes area 1 only.
            map.Mark(map.All, Surface.Soft);
            compose(map.Area(1));
        }
    }
}
