/*
 * Checks what changes when the interface turns to reading from the right. The tests set
 * Ui.Direction after their elements are shown, so what already stands on the screen has to turn.
 * Places or pixels are then compared with those noted before the turn, or with numbers worked out
 * for the mirrored side.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.Tests;

public class MirroringTests : InterfaceTest
{
    [Fact]
    public void Reading_from_the_right_mirrors_every_place_that_a_layout_gives_and_keeps_what_is_kept()
    {
        // Brings together a row with a spacer, a grid with a short last row, aligned text and an
        // offset child. The paddings of 30 and 10 differ, so sides that were not swapped would
        // show.
        var screen = Show(new Element(
            new Column(10,
                new Row(20, new Element().Sized(100, 50), new Element().Sized(60, 80), new Spacer(), new Element().Sized(40)).FillWidth(),
                new Grid(3, new Vector2(50), 5, Enumerable.Range(0, 4).Select(_ => new Element())).Aligned(Anchor.Left),
                new Label("Left", Body).Aligned(Anchor.Left).FillWidth(),
                new Element().Sized(30, 20).At(-50, 0)).Padded(new Edges(30, 0, 10, 0)).Sized(600, 700).At(Anchor.TopLeft, 40, -60),
            new Element(new Element().Sized(10).At(Anchor.Left, 5)).Sized(200, 50).At(Anchor.BottomLeft, 20, 30).As(out Element pinned),
            new Element(new Element().Sized(10).At(Anchor.Left, 5)).Sized(200, 50).At(Anchor.BottomLeft, 20, 90).As(out Element kept))
            .Fill());
        // This element stays where it is while its content still turns round inside it;
        // KeptLeftToRight below holds its whole subtree as it was.
        pinned.KeepsPlace = true;
        kept.KeptLeftToRight();
        var elements = screen.Tree().OfType<Element>().ToList();
        var fromTheLeft = elements.Select(element => element.ScreenRect).ToList();
        var label = elements.OfType<Label>().Single();
        var textFromTheLeft = label.TextRect.Transformed(label.LocalToWorld);

        Ui.Direction = LayoutDirection.RightToLeft;

        foreach (var (element, before) in elements.Zip(fromTheLeft))
        {
            if (element == pinned || element.Lineage().Contains(kept))
                AssertAt(before, element);
            else if (element.Container == pinned)
                AssertAt(before with { X = pinned.ScreenRect.Right - 5 - before.Width }, element);
            else
                AssertAt(before with { X = Screen.Width - before.Right }, element);
        }

        // The label's box is mirrored above, but the text inside it must change sides too. World
        // places count from the middle of the screen, so mirroring turns the sign of x.
        Assert.Equal(-textFromTheLeft.Center.X, label.TextRect.Transformed(label.LocalToWorld).Center.X, 0.5f);
    }

    [Fact]
    public void A_mirrored_bar_fills_from_the_right_and_a_slider_reads_a_tap_from_there()
    {
        Show(new Picture(Swatch(SKColors.Red)).Filled(FillMode.LeftToRight, 0.25f));
        var slider = Show(new Slider(new Element(), new Element()).Sized(400, 60).At(0, 300));
        Ui.Direction = LayoutDirection.RightToLeft;

        // A quarter of the picture's 100 is filled, now from 25 to 50 right of the middle, so only
        // the point at 40 is red.
        var corners = ColorsAt((-40, 40), (40, 40));
        Tap(Middle + new Vector2(-100, 300));

        Assert.Equal((SKColors.Black, SKColors.Red), (corners[0], corners[1]));
        // The tap falls 300 of the slider's 400 units from its right end, which is 0.75; read from
        // the left it would be 0.25.
        Assert.Equal(0.75f, slider.NormalizedValue, 0.01f);
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 90, false)]
    public void Only_a_picture_that_points_across_turns_round_in_a_mirrored_layout(bool pointsTheWay, float degrees, bool turns)
    {
        // The left half is red and the right one blue. Turned by 90 degrees the halves lie one
        // above the other, so the picture no longer points across and must stay as it is.
        using var pixels = new SKBitmap(100, 100);
        pixels.Erase(SKColors.Red, new SKRectI(0, 0, 50, 100));
        pixels.Erase(SKColors.Blue, new SKRectI(50, 0, 100, 100));
        Show(new Picture(new Sprite(new Texture(SKImage.FromBitmap(pixels)))) { PointsTheWay = pointsTheWay }.Rotated(degrees));
        (int, int)[] around = [(-30, 20), (30, 20), (-30, -20), (30, -20)];
        var fromTheLeft = ColorsAt(around);

        Ui.Direction = LayoutDirection.RightToLeft;
        var mirrored = ColorsAt(around);

        // The points run left, right, left, right, so turning round swaps the colours within each
        // pair.
        Assert.Equal(turns ? [fromTheLeft[1], fromTheLeft[0], fromTheLeft[3], fromTheLeft[2]] : fromTheLeft, mirrored);
        // Makes sure that the points really see two colours, side by side or one above the other
        // when rotated; on a plain picture the comparison above would pass for nothing.
        Assert.NotEqual(mirrored[0], mirrored[degrees == 0 ? 1 : 2]);
    }

    [Fact]
    public void A_mirrored_strip_starts_at_the_right_and_follows_the_finger()
    {
        var strip = Show(new ScrollView(Axis.Horizontal, new Row(0, Enumerable.Range(0, 30).Select(_ => new Element().Sized(100))))
            .Sized(1000, 100));
        var first = strip.Content.Children.OfType<Element>().First();
        Ui.Direction = LayoutDirection.RightToLeft;
        Host.Step();

        // The strip is 1000 wide in the middle of 1080, so its right edge is at 1040, and the
        // first element must touch it.
        Assert.Equal(1040, first.ScreenRect.Right, 0.5f);

        // The finger stays down, so the strip cannot coast on and the frames that follow only let
        // it settle.
        Drag(Middle, new Vector2(300, 0), lift: false);
        Host.Step(20);

        // The offset grows as the content moves to the right, the opposite of a strip that starts
        // at the left.
        Assert.Equal(300, strip.Offset, 1f);
        Assert.Equal(1340, first.ScreenRect.Right, 1f);
        // The last element lies at the far left, so showing it takes the strip to the end of its
        // range.
        strip.Reveal(strip.Content.Children.OfType<Element>().Last());
        Assert.Equal(strip.Range, strip.Offset, 0.5f);
    }
}
