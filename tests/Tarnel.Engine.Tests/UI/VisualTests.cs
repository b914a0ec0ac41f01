/*
 * Checks what the interface actually draws by comparing single pixels. A test shows elements, and
 * ColorsAt reads colours at offsets from the middle, with y pointing up. The sample points lie
 * just inside and just outside an expected edge, so a shape of the wrong size or place changes a
 * colour. The last test looks at memory instead and draws the same frames twice.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.Tests;

public class VisualTests : InterfaceTest
{
    private static readonly SKColor red = SKColors.Red;
    private static readonly SKColor blue = SKColors.Blue;
    /// <summary>
    /// Where nothing is drawn the background stays black.
    /// </summary>
    private static readonly SKColor none = SKColors.Black;

    [Fact]
    public void Groups_fade_and_grey_all_that_they_hold_and_nothing_else()
    {
        // Nested opacities multiply: 0.5 * 0.4 = 0.2, and 0.2 * 255 = 51 of red over black.
        Show(new Element(new Element(new Box(Red).Sized(100)).Faded(0.5f)).Faded(0.4f).At(-200, 0));
        Show(new Element(new Picture(Swatch(red)), new Box(Red).Sized(100).At(0, 200)) { Greyed = true });
        Show(new Picture(Swatch(SKColors.White)).Tinted(Blue).At(200, 0));

        // Pure red weighs about 0.3 in the grey, which gives 76. The tinted picture beside the
        // group must stay fully blue.
        SKColor grey = new(76, 76, 76);
        Assert.Equal([new SKColor(51, 0, 0), grey, grey, blue], ColorsAt((-200, 0), (0, 0), (0, 200), (200, 0)));
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, "#..#")]
    [InlineData(FillMode.RightToLeft, ".##.")]
    [InlineData(FillMode.BottomToTop, "..##")]
    [InlineData(FillMode.TopToBottom, "##..")]
    [InlineData(FillMode.Radial, ".#..")]
    public void A_quarter_fill_shows_these_corners_clockwise_from_the_top_left(FillMode mode, string corners)
    {
        Show(new Picture(Swatch(red)).Filled(mode, 0.25f));

        // The order is top left, top right, bottom right, bottom left, so "#..#" means the left
        // side.
        var colors = ColorsAt((-40, 40), (40, 40), (40, -40), (-40, -40));

        Assert.Equal(corners, string.Concat(colors.Select(color => color == red ? '#' : '.')));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_and_a_whole_one_its_shape()
    {
        using var pixels = new SKBitmap(30, 30);
        pixels.Erase(red);
        pixels.Erase(blue, new SKRectI(10, 10, 20, 20));
        Show(new Picture(new Sprite(new Texture(SKImage.FromBitmap(pixels))) { Border = new Edges(10) }).Sized(600, 200));
        Show(new Picture(Swatch(red)).Sized(600, 200).At(0, 400));

        // The picture reaches 300 to the side and 100 up. Points 5 inside an edge fall in the
        // border of 10, points 15 inside in the middle; plain stretching would make the border 200
        // wide.
        Assert.Equal([red, blue, red, blue], ColorsAt((-295, 0), (-285, 0), (0, 95), (0, 85)));
        // Without a border the square picture keeps its shape and is only 200 wide in the 600, so
        // it ends at 100.
        Assert.Equal([red, none], ColorsAt((95, 400), (105, 400)));
    }

    [Fact]
    public void Masks_and_spotlights_cut_their_shapes()
    {
        Show(new Mask(100, new Box(Red).Sized(1000)).Sized(200));
        Assert.Equal([red, none, none], ColorsAt((90, 0), (90, 90), (150, 0)));

        Show(new Spotlight(Blue) { HoleCenter = new Vector2(0, 30), HoleRadius = 50 });
        // From the hole's centre at (0, 30) the points are 40, about 64 and 60 away, so only the
        // first is within the radius of 50. The last, near the screen's corner, shows that the
        // rest is covered.
        Assert.Equal([red, blue, blue, blue], ColorsAt((0, 70), (45, 75), (0, -30), (500, 900)));
    }

    [Fact]
    public void A_renderer_below_an_element_is_drawn_in_the_interface_and_not_in_the_world()
    {
        // With so small a camera, a picture drawn in the world would spread far beyond the holder
        // and colour the point at 300.
        new SceneObject().Add(new Camera { Size = 0.1f });
        var holder = Show(new Box(Blue).Sized(200));
        new SceneObject("", holder) { LocalScale = new Vector2(100) }.Add(new SpriteRenderer { Sprite = Swatch(red) });

        Assert.Equal([red, blue, none], ColorsAt((0, 0), (80, 0), (300, 0)));
    }

    [Fact]
    public void A_screen_whose_content_does_not_change_allocates_nothing()
    {
        var style = Body with { Outline = new TextOutline(Red, 3) };
        var rows = Enumerable.Range(0, 20).Select(_ => new Button(
            new Box(Red, 20).Graded(Blue).Bordered(4, Blue).Fill(),
            new Row(8, new Picture(Swatch(red)).Filled(FillMode.Radial, 0.3f), new Label("It <b>wraps</b> here", style))).Wide(300));
        var panel = Show(new Mask(30, new ScrollView(Axis.Vertical, new Column(8, rows)).Sized(800)));
        Show(new Spotlight(Red) { HoleRadius = 80 });
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        var canvas = surface.Canvas;

        // The first round fills caches and compiles code; the second repeats the same five states,
        // so anything it allocates would recur in play.
        Frames();
        // This counter covers the calling thread only, the one that steps and draws here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                (panel.Opacity, panel.AnchoredPosition) = (1 - frame / 10f, new Vector2(frame));
                Host.Run.Step(HeadlessHost.FrameSeconds);
                Host.Run.Draw(canvas, new SKRect(0, 0, 54, 96));
            }
        }
    }
}
