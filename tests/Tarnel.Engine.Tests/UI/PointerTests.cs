/*
 * Checks how fingers, the wheel and typed keys reach interface elements. A test shows some
 * elements, plays input at Middle plus an offset through Tap, Drag or Finger, and compares what
 * the handlers recorded with what it expects. Counter supplies a button whose clicks end up in
 * _clicks, which tells a press that fired from one that was cancelled. Elements shown later lie
 * above earlier ones, so the order of the Show calls decides who is hit.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Tweening;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Engine.UserInput;

namespace Tarnel.Engine.Tests;

public class PointerTests : InterfaceTest
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so the count starts from zero
    /// there.
    /// </summary>
    private int _clicks;

    [Fact]
    public void A_button_fires_when_the_finger_is_lifted_on_it()
    {
        var button = Show(Counter().With(new Box(Red).Fill()));

        // The button reaches 100 to either side, so after 60 the finger is still on it: pressed,
        // but not yet clicked.
        Drag(Middle, new Vector2(60, 0), lift: false);
        Assert.Equal((true, 0), (button.IsPressed, _clicks));
        Finger.Release(0, Middle);
        Host.Step(2);
        Assert.Equal((false, 1), (button.IsPressed, _clicks));

        // A drag of 300 ends outside the button, and the next one starts outside and ends on it.
        // Neither adds a click, because press and release must both belong to the button.
        Drag(Middle, new Vector2(300, 0));
        Drag(Middle + new Vector2(300, 0), new Vector2(-300, 0));
        Assert.Equal((false, 1), (button.IsPressed, _clicks));
    }

    [Theory]
    [InlineData("shrinks", 1)]
    [InlineData("is covered", 0)]
    [InlineData("is disabled", 0)]
    [InlineData("is destroyed", 0)]
    public void What_happens_to_a_held_button_decides_whether_it_fires(string what, int clicks)
    {
        var button = Show(Counter());
        button.PointerDown += _ =>
        {
            // The shrinking happens in all four rows; the first row does nothing else and must
            // still fire.
            button.LocalScale = new Vector2(0.8f);
            button.Interactable = what != "is disabled";
            if (what == "is covered")
                Show(new Box(Red).Fill());
            if (what == "is destroyed")
                button.Destroy();
        };

        // 95 lies within the button's half width of 100 when the finger lands, but outside the 80
        // that remain once the handler has scaled it by 0.8.
        Tap(Middle + new Vector2(95, 0));

        Assert.Equal(clicks, _clicks);
    }

    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 1)]
    public void A_group_takes_swallows_or_passes_a_tap(bool interactable, bool blocksHits, int onTop, int beneath)
    {
        var reachedBeneath = 0;
        Show(new Button().Fill().OnClick(() => reachedBeneath++));
        // Opacity 0 shows that a transparent group still takes part in hits. Without BlocksHits
        // the tap goes to the button beneath even though the group is interactable.
        Show(new Element(Counter()) { Interactable = interactable, BlocksHits = blocksHits, Opacity = 0 });

        Tap(Middle);

        Assert.Equal((onTop, beneath), (_clicks, reachedBeneath));
    }

    [Fact]
    public void Overlays_are_hit_first_and_masks_and_holes_shape_what_is_hit()
    {
        Ui.Overlays.With(new Spotlight(Red) { HoleRadius = 300, HoleLetsTapsThrough = true }.As(out Spotlight dim));
        Show(new Mask(100, new Box(Red).Sized(1000).As(out Box box), new Label("passes", Body)).Sized(200));

        Assert.Same(box, Ui.HitAt(Middle));
        // (90, 90) is about 127 from the centre: inside the mask's square of 200, but outside its
        // corner radius of 100.
        Assert.False(Ui.Covers(Middle + new Vector2(90, 90)));
        Assert.Same(dim, Ui.HitAt(Middle + new Vector2(310, 0)));

        dim.HoleRadius = 0;
        Assert.Equal([dim, box], Ui.HitsAt(Middle));
    }

    [Fact]
    public void Neither_the_wheel_nor_a_second_finger_presses_anything()
    {
        var presses = 0;
        Show(Counter().Sized(20000)).PointerDown += _ => presses++;

        Finger.TurnWheel(Middle, 2);
        Host.StepSeconds(1);
        Assert.Equal(0, presses);

        // Both fingers land on a button larger than the screen, yet presses and clicks come to one
        // each.
        Finger.Press(1, Middle);
        Tap(Middle);
        Finger.Release(1, Middle);
        Host.Step(2);
        Assert.Equal((1, 1), (presses, _clicks));
    }

    [Fact]
    public void A_drag_goes_to_the_listener_above_and_cancels_the_press()
    {
        var events = new List<string>();
        var sheet = Show(new Element(Counter().As(out Button button)));
        button.PointerUp += _ => events.Add("up");
        sheet.DragBegan += _ => events.Add("began");
        sheet.Dragged += pointer => events.Add($"{(int)(pointer.Position - pointer.Start).Y}");
        sheet.DragEnded += _ => events.Add("ended");

        // The finger passes 20, 40 and 60. The step to 20 ends the button's press and begins the
        // drag, so only 40 and 60 arrive as Dragged, measured from the start of the touch.
        Drag(Middle, new Vector2(0, 60), frames: 3);

        Assert.Equal(["up", "began", "40", "60", "ended"], events);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void An_element_tells_where_a_tap_reaches_it_or_why_none_does()
    {
        var group = Show(new Element(Counter().As(out Button button)));
        var cover = Show(new Box(Red).Sized(150).Named("cover"));

        // The cover reaches 75 from the centre and the button 100, so Reach has to find a point on
        // the uncovered rim.
        Tap(button.Reach().Point!.Value);
        Assert.Equal(1, _clicks);

        cover.Size = new Vector2(300);
        Assert.Equal("covered by 'Interface/Views/cover'", button.Reach().Obstacle);
        // The obstacles pile up, since none is removed again. The changing answer therefore also
        // fixes their precedence: hidden, off screen, not interactable, covered.
        group.Interactable = false;
        Assert.Equal("not interactable", button.Reach().Obstacle);
        group.At(2000, 0);
        Assert.Equal("off screen", button.Reach().Obstacle);
        group.Opacity = 0;
        Assert.Equal("hidden", button.Reach().Obstacle);
    }

    [Fact]
    public void In_a_group_the_old_toggle_goes_off_before_the_new_one_goes_on()
    {
        var (group, events, mark) = (new ToggleGroup(), new List<string>(), new Element());
        var left = Show(new Toggle { IsOn = true, Group = group }.Sized(200).At(-200, 0));
        var right = Show(new Toggle { Group = group, OnMark = mark }.Sized(200));
        left.Changed += on => events.Add($"left {on}");
        right.Changed += on => events.Add($"right {on}");
        Assert.False(mark.Active);

        Tap(Middle);
        // The second tap hits a toggle that is already on; in a group it stays on and reports
        // nothing.
        Tap(Middle);

        Assert.Equal(["left False", "right True"], events);
        Assert.True(mark.ActiveInHierarchy);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_limits_and_as_a_bar_lets_its_card_be_tapped()
    {
        var (fill, handle) = (new Box(Red), new Box(Red).Sized(20));
        var slider = new Slider(new Box(Blue), fill, handle) { Max = 10, WholeNumbers = true }.Sized(400, 40);
        Show(Counter().With(slider));

        // The slider spans 340 to 740 and the tap lands at 457: 117 / 400 * 10 = 2.9, rounded to
        // 3. Fill and handle then follow the rounded value: 0.3 * 400 = 120.
        Tap(Middle + new Vector2(-83, 0));
        Assert.Equal(3, slider.Value);
        AssertAt(new Rect(340, 940, 120, 40), fill);
        AssertAt(new Rect(450, 950, 20, 20), handle);

        Drag(Middle, new Vector2(500, 0));
        Assert.Equal((10, 0), (slider.Value, _clicks));

        // A slider that is not interactable lets the tap through to the card behind it and keeps
        // its value.
        slider.Interactable = false;
        Tap(Middle);
        Assert.Equal((10, 1), (slider.Value, _clicks));
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_has_the_focus()
    {
        var submitted = new List<string>();
        var field = Show(new TextInput(Body, "Name") { MaxLength = 6 }.Sized(400, 100));
        field.Submitted += submitted.Add;

        Finger.Type("lost");
        Tap(Middle);
        Assert.True(Finger.WantsText);
        // The first backspace finds nothing to delete, and the second must remove both UTF-16
        // halves of the emoji. "<b>" plus "abc" fills the six characters, the line break submits
        // and drops the focus, and the rest is lost.
        Finger.Type("\b<b>😀\babcdef\nlost");
        Host.Step();
        Assert.Equal(["<b>abc"], submitted);
        Assert.Equal(("<b>abc", false), (field.Text, Finger.WantsText));

        Tap(Middle);
        Finger.PressBack();
        Host.Step();
        // The field uses up the back key to give up its focus, so the game does not see it.
        Assert.Equal((false, false), (field.HasFocus, Input.BackPressed));

        Tap(Middle);
        field.DestroyNow();
        Assert.False(Finger.WantsText);
    }

    private Button Counter() => new Button().Sized(200).OnClick(() => _clicks++);
}
