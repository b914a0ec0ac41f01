/*
 * Loads built maps into a MapStage and asks the engine, through colliders and rendered pictures,
 * what a player could tap and see. The treasure file and the items are checked on each configured
 * map, the guide's cupcake and the covers on township alone. Whether an item shows is found by
 * drawing the scene with and without it and letting Changed count the pixels that differ around
 * it. AreaOf assigns points to the four areas that are opened one after another.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Level.PathMovers;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests.Level;

/// <summary>The built maps as the engine loads, draws and moves them, whatever the builder believed.</summary>
public sealed class MapContentTests
{
    private const float TapRadius = 0.5f;
    private const float PictureScale = 1.5f;

    /// <summary>
    /// Width and height of area 1 in world units; its far corner, (21, 34.84), is where the four
    /// areas meet.
    /// </summary>
    private static readonly Vector2 AreaSize = new(21, 34.84f);

    public static TheoryData<string> Maps => [.. MapStage.Config.level_datas.Select(level => level.map_id)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheTreasureFileAgreesWithTheSceneAndLetsEveryAreaOpen(string map)
    {
        using var stage = Stage(map);
        // Leaves out as many items from the end as there are random ones, which relies on the
        // stage listing those last.
        var (file, sure) = (stage.Treasures, stage.Items.SkipLast(stage.Treasures.randomItem.Count).ToList());

        Assert.Equal(175, file.AllCount);
        Assert.Equal(file.findItemAndCount.OrderBy(kind => kind.Key),
            stage.Items.CountBy(item => item.Name).OrderBy(kind => kind.Key));
        Assert.Distinct(file.findItem.Concat(file.randomItem).Select(item => item.ID));
        // At least two places for each random item: 5 items need 10 places.
        Assert.True(file.randomPosAndOder.Count >= 2 * file.randomItem.Count);
        // The counts are cumulative: the 55 for area 2 are items of areas 1 and 2 together. Random
        // items are not counted, as they may land elsewhere.
        Assert.All(new[] { (Area: 1, Least: 25), (Area: 2, Least: 55), (Area: 3, Least: 105) },
            open => Assert.InRange(sure.Count(item => AreaOf(item.Position) <= open.Area), open.Least, 175));
        Assert.All(file.findItemAndCount.Keys, kind => Assert.NotEmpty(file.ILDatas[kind].fil ?? ""));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryItemShowsAndAnswersATapWhileTheSceneryMoves(string map)
    {
        using var stage = Stage(map);
        var starts = stage.Items.Select(item => item.Position).ToList();

        for (var second = 0; second < 20; second++)
        {
            stage.Host.StepSeconds(1);
            Assert.All(stage.Items, (item, i) =>
            {
                // The tap lands about 0.35 units off the item's position, 0.25 on each axis, and
                // must still hit this item and not its neighbour or the scenery.
                Assert.Same(item, Collider.Cast(item.Position + new Vector2(0.25f), TapRadius)?.Owner);
                Assert.InRange(Vector2.Distance(item.Position, starts[i]), 0, 4);
            });
        }

        // Some items ride on moving scenery: a map where none has moved after 20 seconds fails,
        // and so does one where more than ten have.
        Assert.InRange(stage.Items.Where((item, i) => item.Position != starts[i]).Count(), 8, 10);

        // A passing train or plane may hide an item for a moment.
        Scenes.FindAll<AripartLine>().ToList().ForEach(line => line.Owner.Active = false);
        // The three pictures are taken without a step between them, so they differ only in the
        // items: in place, drawn above everything, and gone. Compared with the last, the first
        // gives the pixels that show and the second those that would show uncovered.
        using var inPlace = stage.Host.Picture(PictureScale);
        stage.Items.ForEach(item => item.Get<SpriteRenderer>()!.SortingOrder = 10000);
        using var onTop = stage.Host.Picture(PictureScale);
        stage.Items.ForEach(item => item.Active = false);
        using var without = stage.Host.Picture(PictureScale);
        Assert.All(stage.Items, item =>
        {
            var (shown, whole) = (Changed(stage, item, inPlace, without), Changed(stage, item, onTop, without));
            // Of 101 pixels at least 51 must show. An item that draws nothing at all fails too, as
            // 0 is not greater than 0.
            Assert.True(shown > whole / 2, $"{item.Name} at {item.Position} shows {shown} of {whole} pixels.");
        });
    }

    [Fact]
    public void TheGuidesCupcakeIsTheFirstOneAndCanBeCentredOn()
    {
        using var stage = Stage("township");
        var cupcake = stage.Items.First(item => item.Name == "cupcake1");
        // Half the width and height of a 9:16 view; a camera size of 8 gives 4.5 by 8.
        var halfView = new Vector2(9f / 16, 1) * stage.Treasures.cameraSize;

        Assert.Equal(stage.Treasures.findItem[0].pos, cupcake.Position);
        // Clamp returns the position unchanged only if it is within the bounds, so a view centred
        // on the cupcake stays inside area 1.
        Assert.Equal(cupcake.Position, Vector2.Clamp(cupcake.Position, halfView, AreaSize - halfView));
        Assert.Equal("Cupcake", stage.Treasures.ILDatas["cupcake1"].en);
    }

    [Theory]
    [InlineData("Covers/Cloud", 33.62f, 11.91f, 2)]
    [InlineData("Covers/Cloud", 10.59f, 50.95f, 3)]
    [InlineData("Covers/Wave3", 21, 34.84f, 4)]
    public void ACoverHidesAndShieldsItsAreaButNoItemOfAnother(string address, float x, float y, int area)
    {
        using var stage = Stage("township");
        var cover = ShippedContent.Require<Template>(address).Instantiate();
        (cover.Position, cover.Z) = (new Vector2(x, y), -5);

        // The cast must meet the cover first for items of the covered area, and something else for
        // the others.
        Assert.All(stage.Items,
            item => Assert.Equal(AreaOf(item.Position) == area, Collider.Cast(item.Position, TapRadius)!.Owner.Tag == "CloudMask"));
        using var with = stage.Host.Picture(PictureScale);
        stage.Items.ForEach(item => item.Active = false);
        using var without = stage.Host.Picture(PictureScale);
        // The cover is in both pictures, so no changed pixel means that it hides the item
        // entirely; elsewhere at least one must differ.
        Assert.All(stage.Items, item => Assert.Equal(AreaOf(item.Position) == area, Changed(stage, item, with, without) == 0));
    }

    private static MapStage Stage(string map) => new(MapStage.Config.GetLevelData(map)!);

    /// <summary>
    /// The point (30, 40) gives 2 + 2 = 4. A point right on a border belongs to the area with the
    /// higher number.
    /// </summary>
    private static int AreaOf(Vector2 point) => (point.X < AreaSize.X ? 1 : 2) + (point.Y < AreaSize.Y ? 0 : 2);

    /// <summary>How many pixels around the item differ between two pictures.</summary>
    private static int Changed(MapStage stage, SceneObject item, SKBitmap one, SKBitmap other)
    {
        var middle = stage.Camera.WorldToScreen(item.Position) * PictureScale;
        // Half a world unit in pixels of the picture, so the compared square is about one unit
        // wide.
        var reach = (int)(stage.Camera.PixelsPerUnit * PictureScale / 2);
        var offsets = Enumerable.Range(-reach, 2 * reach);
        // Screen Y counts from the bottom and bitmap rows from the top: in a picture 1000 high, a
        // middle at 300 is row 700.
        return offsets.SelectMany(_ => offsets, (dx, dy) => (X: (int)middle.X + dx, Y: one.Height - (int)middle.Y + dy))
            .Count(pixel => one.GetPixel(pixel.X, pixel.Y) != other.GetPixel(pixel.X, pixel.Y));
    }
}
