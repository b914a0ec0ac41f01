/*
 * Checks where layouts, anchors, grids and pictures put elements on a screen of 1080 by 1920, with
 * rectangles counted from the lower left. Most tests show a tree, take its elements out through As
 * and compare their places. They then change something and compare again without stepping the
 * host, because a layout must be up to date as soon as it is read.
 */
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.Tests;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchors_place_and_stretch_elements_and_follow_their_parent()
    {
        var panel = Show(new Element(
            new Element().Sized(100, 50).At(Anchor.TopRight, -10, -20).As(out Element corner),
            new Element().At(Anchor.Bottom, 0, 5).FillWidth(30, 10).Tall(40).As(out Element bar)).Fill());

        // 1080 - 10 - 100 gives 970 across, and 1920 - 20 - 50 gives 1850 up.
        AssertAt(new Rect(970, 1850, 100, 50), corner);
        AssertAt(new Rect(30, 5, 1040, 40), bar);
        Assert.Equal(5, panel.WorldRect.Top, 0.001f);

        // Shrinks the panel to the lower left quarter, 540 by 960, and its children must follow
        // without being touched.
        panel.AnchorMax = new Vector2(0.5f);

        AssertAt(new Rect(430, 890, 100, 50), corner);
        AssertAt(new Rect(30, 5, 500, 40), bar);
        // SizeDelta is the size less what the anchors span: 500 - 540 is -40 across, and the full
        // 40 upwards, where the anchors span nothing. As has also named the element after its
        // variable.
        Assert.Equal((new Vector2(-40, 40), "corner"), (bar.SizeDelta, corner.Name));
    }

    [Fact]
    public void A_world_position_becomes_an_anchored_one_and_survives_a_change_of_parent()
    {
        var icon = Show(new Element().Sized(100).At(Anchor.BottomLeft));
        var other = Show(new Element().Sized(400).At(Anchor.Top).Scaled(2));

        icon.Position = Ui.Camera.ScreenToWorld(new Vector2(300, 200));
        Assert.Equal(0, Vector2.Distance(new Vector2(300, 200), icon.AnchoredPosition), 0.01f);

        // The new parent is scaled by 2, so the icon must take on another scale of its own to stay
        // 100 wide on the screen.
        icon.SetParent(other, keepWorldPlace: true);
        AssertAt(new Rect(300, 200, 100, 100), icon);
    }

    [Fact]
    public void Nested_layouts_take_the_size_of_their_content_and_follow_every_change_at_once()
    {
        var column = Show(new Column(10,
            new Box(Red).Fill().Floating().As(out Box backdrop),
            new Row(20, new Element().Sized(100, 50).As(out Element first), new Element().Sized(60, 80).As(out Element second)),
            new Element().Sized(40).As(out Element below)).Padded(5).At(Anchor.BottomLeft));

        // The row is 100 + 20 + 60 wide and 80 high. With the gap of 10, the 40 below and a
        // padding of 5 all round, that makes 190 by 140. The backdrop floats, so it fills the
        // column but adds nothing to it.
        AssertAt(new Rect(0, 0, 190, 140), backdrop);
        AssertAt(new Rect(5, 70, 100, 50), first);
        AssertAt(new Rect(75, 5, 40, 40), below);

        // A hidden child gives up its gap too: the row shrinks to 100 by 50 and the column to 110
        // by 110.
        second.Active = false;
        AssertAt(new Rect(0, 0, 110, 110), column);

        second.Active = true;
        first.Width = 200;
        first.MoveToLast();
        // The elements have changed places, so this one starts after 5 + 60 + 20.
        AssertAt(new Rect(85, 70, 200, 50), first);

        below.DestroyNow();
        AssertAt(new Rect(0, 0, 290, 90), column);
    }

    [Fact]
    public void Filling_children_share_the_room_that_the_others_leave()
    {
        // Of the 520, the fixed element takes 100 and two gaps take 20; the other two share the
        // 400 left. The spacer takes the height that remains and pushes the last element to the
        // bottom.
        Show(new Column(0,
            new Row(10,
                new Element().Sized(100),
                new Element().Fill().As(out Element left),
                new Element().FillWidth().Tall(20).As(out Element right)).FillWidth(),
            new Spacer(),
            new Element().Sized(50).As(out Element foot)).Aligned(Anchor.Left).Sized(520, 400).At(Anchor.BottomLeft));

        AssertAt(new Rect(110, 300, 200, 100), left);
        AssertAt(new Rect(320, 340, 200, 20), right);
        AssertAt(new Rect(0, 0, 50, 50), foot);
    }

    [Fact]
    public void A_child_that_flew_out_of_a_layout_returns_when_its_place_changes_or_on_a_rebuild()
    {
        var row = Show(new Row(0, new Element().Sized(100).As(out Element flier), new Element().Sized(100)).At(Anchor.BottomLeft));

        // The world's origin is the middle of the screen. The layout leaves the element there
        // until something makes it lay out again.
        flier.Position = Vector2.Zero;
        AssertAt(Rect.Around(Middle, new Vector2(100)), flier);
        flier.MoveToLast();
        AssertAt(new Rect(100, 0, 100, 100), flier);

        flier.Position = Vector2.Zero;
        // The order has not changed this time, so only the rebuild brings the element back.
        row.RebuildLayout();
        AssertAt(new Rect(100, 0, 100, 100), flier);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_centres_a_short_last_row()
    {
        Element[] cells = [new(), new(), new()];
        var grid = Show(new Grid(2, new Vector2(100, 50), 10, cells).At(Anchor.BottomLeft));

        AssertAt(new Rect(0, 0, 210, 110), grid);
        AssertAt(new Rect(110, 60, 100, 50), cells[1]);
        // The last row has one cell in a width of 210, so (210 - 100) / 2 puts it at 55.
        AssertAt(new Rect(55, 0, 100, 50), cells[2]);
    }

    [Fact]
    public void A_picture_keeps_its_shape_on_the_side_that_is_not_given()
    {
        var wide = Swatch(SKColors.Red, 200, 100);
        Picture[] pictures = [new(wide), new Picture(wide).Wide(50), new Picture(wide).Tall(50)];

        Assert.Equal([new(200, 100), new(50, 25), new(100, 50)], pictures.Select(picture => picture.Size));

        // The given width of 50 stays and the height follows the new shape, from 25 to 100.
        pictures[1].OverrideSprite = Swatch(SKColors.Red, 100, 200);
        Assert.Equal(new Vector2(50, 100), pictures[1].Size);
    }

    [Fact]
    public void Widgets_wake_outermost_first_and_only_once_they_stand_on_the_screen()
    {
        var woken = new List<string>();
        var outer = new Probe("outer", woken, new Probe("inner", woken, null));

        // Reading Panel builds the widget, and that alone must not wake it, not even after a
        // frame.
        _ = outer.Panel;
        Host.Step();
        Assert.Empty(woken);

        Ui.Views.With(outer);
        // Both wake inside With, with no step in between, and the width of 1080 shows that the
        // layout is done before OnCreate runs.
        Assert.Equal(["outer 1080", "inner 1080"], woken);
    }

    /// <summary>
    /// Notes its name and the width of its panel as it wakes, so the shared list holds both the
    /// order and the state of the layout. An inner probe of null ends the nesting.
    /// </summary>
    private sealed class Probe(string name, List<string> woken, Probe? inner) : Widget
    {
        protected override Element Build() => new Element(inner).Fill();

        protected override void OnCreate() => woken.Add($"{name} {(int)Panel.Width}");
    }
}
