/*
 * Checks scrolling by finger, wheel and code, and the list that reuses its rows. The views are 800
 * long and centred, so content of a given length can scroll by that length less 800. Tests drag or
 * tap, step the host while the content glides or springs back, and then compare offsets or the
 * places of children. The button that List puts inside a view counts presses that scrolling should
 * have kept from it.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Engine.UserInput;

namespace Tarnel.Engine.Tests;

public class ScrollTests : InterfaceTest
{
    private int _clicks;

    [Fact]
    public void A_fling_glides_on_and_neither_it_nor_the_tap_that_stops_it_presses_a_button()
    {
        var view = Show(List(Axis.Vertical, 10000));
        var reported = 0f;
        view.Scrolled += position => reported = position;

        Drag(Middle, new Vector2(0, 300));
        Host.Step(10);
        // The finger alone moves the content by 300; whatever lies beyond that comes from the
        // glide.
        Assert.InRange(view.Offset, 450, 700);

        // This tap lands on the button while the content is moving, so it only stops it. The tap
        // after the rest is the one that clicks.
        Tap(Middle);
        var stoppedAt = view.Offset;
        Host.Step(30);
        Assert.Equal((stoppedAt, stoppedAt / 9200, 0), (view.Offset, reported, _clicks));

        Tap(Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_finger_that_rests_before_it_lifts_leaves_the_content_where_it_is()
    {
        var view = Show(List(Axis.Horizontal, 10000));

        Drag(Middle, new Vector2(-300, 0), lift: false);
        // Twenty frames without movement use up the finger's speed, so lifting it starts no glide.
        Host.Step(20);
        Finger.Release(0, Middle + new Vector2(-300, 0));
        Host.Step(30);

        Assert.Equal(300, view.Offset, 1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Content_comes_to_rest_exactly_at_its_ends(bool elastic)
    {
        var view = Show(List(Axis.Vertical, 1200));
        view.IsElastic = elastic;

        Drag(Middle, new Vector2(0, -300));
        // The finger pulls 300 past the start. An elastic view gives way by only part of that, a
        // rigid one not at all.
        Assert.InRange(view.Offset, elastic ? -200 : 0, elastic ? -50 : 0);
        Host.StepSeconds(1);
        Assert.Equal(0, view.Offset);

        // The range is 1200 - 800 = 400, so the glide has to cover the last 100 and stop exactly
        // at the end.
        Drag(Middle, new Vector2(0, 300), frames: 4);
        Host.StepSeconds(2);
        Assert.Equal(1, view.NormalizedPosition);

        // Content shorter than the view leaves no range to divide by, and the position must read
        // 0.
        view.Content.Height = 500;
        Host.StepSeconds(1);
        Assert.Equal((0, 0), (view.Offset, view.NormalizedPosition));
    }

    [Fact]
    public void Nested_views_each_take_their_own_direction_and_the_wheel_goes_to_the_upright_one()
    {
        var inner = List(Axis.Vertical, 3000);
        var outer = Show(new ScrollView(Axis.Horizontal, new Row(0, inner, new Element().Sized(800))).Sized(800));
        // Without inertia the offsets equal the finger's own movement.
        outer.HasInertia = inner.HasInertia = false;

        Drag(Middle, new Vector2(-100, 40), frames: 2);
        Drag(Middle, new Vector2(-40, 200), frames: 2);
        Finger.TurnWheel(Middle, -1);
        Host.Step(2);
        Assert.Empty(Input.Touches);
        Host.StepSeconds(1);

        Assert.Equal(100, outer.Offset, 0.1f);
        // The upright drag gives 200 and one notch of the wheel 180. The 40 across each drag's
        // main direction is ignored.
        Assert.Equal(380, inner.Offset, 0.1f);
    }

    [Fact]
    public void Code_scrolls_a_strip_of_text_that_a_finger_may_not()
    {
        var labels = Enumerable.Range(0, 20).Select(_ => new Label("A long caption", Body)).ToList();
        var view = Show(new ScrollView(Axis.Horizontal, new Row(10, labels)) { Draggable = false }.Sized(800, 100));

        Drag(Middle, new Vector2(-300, 0));
        Assert.Equal((0, false), (view.Offset, labels[^1].IsVisible));

        view.ScrollTo(1, 0.25f);
        Host.StepSeconds(0.3f);
        Assert.Equal(940, labels[^1].ScreenRect.Right, 0.1f);

        // Reveal centres the label in the view, at 540, without a frame in between.
        view.Reveal(labels[7]);
        Assert.Equal(540, labels[7].ScreenRect.Center.X, 0.1f);
        Assert.Equal(40, labels[7].ShownSize);
    }

    [Fact]
    public void A_recycling_list_shows_the_right_rows_with_few_objects()
    {
        // Rows are reused for other indexes, so the last function must set whatever depends on the
        // index.
        var list = Show(new RecyclingList<Line>(Axis.Vertical, () => new Line(), _ => 290, (row, index) => row.Index = index)
        {
            Spacing = 10,
        }.Sized(800));

        list.Reload(1000);
        Assert.Equal([0, 1, 2], list.ShownRows.Select(row => row.Index));

        list.JumpTo(500);
        Assert.Equal([500, 501, 502], list.ShownRows.Select(row => row.Index));
        // The row's upper edge is at 1060 + 290 = 1350, which is 10 below the view's at 1360.
        AssertAt(new Rect(140, 1060, 800, 290), list.RowAt(500)!.Panel);

        Drag(Middle, new Vector2(0, 350), frames: 3);
        Host.StepSeconds(4);
        Assert.All(list.ShownRows, row => Assert.True(row.Index > 503 && row.Panel.IsVisible));
        // With a row starting every 300, a view of 800 can touch four rows at most, however long
        // the list is.
        Assert.InRange(list.Content.Children.Count, 3, 4);

        // Four rows take about 1200, so the offset is pulled back to the new end, where row 0 is
        // out of sight.
        list.Reload(4);
        Assert.Equal([1, 2, 3], list.ShownRows.Select(row => row.Index));
        list.JumpTo(-1);
        Assert.Equal(0, list.Offset);
        list.Reload(0);
        // An emptied list may keep its row objects, but only inactive.
        Assert.DoesNotContain(list.Content.Children, row => row.Active);
    }

    /// <summary>
    /// The button fills the whole content, so a press that slips through anywhere is counted.
    /// </summary>
    private ScrollView List(Axis axis, float length) =>
        new ScrollView(axis, new Button().Sized(length).OnClick(() => _clicks++)).Sized(800);

    private sealed class Line : Widget
    {
        public int Index { get; set; }

        protected override Element Build() => new Box(Red);
    }
}
