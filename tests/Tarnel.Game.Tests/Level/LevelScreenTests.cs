/*
 * Plays a level through the robot and checks its screen: how finds travel to their slots in the
 * banner, how the dock is lowered and raised, and how hints are spent and bought. Each test starts
 * with Play, which returns once the banner is filled. Many checks look at an animation in
 * mid-flight, so the short waits are tied to the lengths of the animations and must be revisited
 * when those change.
 */
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud;
using Tarnel.Game.Level.Hud.Banner;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Level.Hud.Props;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Tests;

public sealed class LevelScreenTests : LevelTest
{
    /// <summary>
    /// Read from the current view at each use, so it works only while a level is open.
    /// </summary>
    private static ItemBanner Banner => View.Banner;

    [Fact]
    public void FindsFlyIntoTheirSlotAndACompletedKindMovesToTheEnd()
    {
        Play(allAreasOpen: true);
        // Of the slots at index 8 to 17, the one with the fewest items, so that it lies away from
        // the start of the strip and is soon complete.
        var slot = Banner.Slots.Values.Skip(8).Take(10).MinBy(slot => slot.Allcount)!;

        foreach (var item in Robot.Items.Where(item => item.Owner.Name == slot.itemKey))
        {
            Robot.Find(item);
            Robot.Wait(0.3f);
            // 540 is the middle of the screen, so the strip must have brought the slot there, give
            // or take half a slot.
            Assert.Equal(540, slot.Panel.ScreenRect.Center.X, tolerance: CollectItem.Width / 2);
            Assert.True(Robot.SeesText(LevelManager.ActiveMap!.GetItemName(slot.itemKey)));
        }

        Robot.Wait(1.5f);
        Assert.True(slot.IsComplete());
        Assert.Same(slot, Banner.Slots.Values.Last());
        // The order in which Slots lists its values must match the order on screen from left to
        // right.
        Assert.Equal(Banner.Slots.Values, Banner.Slots.Values.OrderBy(each => each.Center.X));
        Assert.Equal(1, slot.Panel.Opacity);
    }

    [Fact]
    public void AFindWithoutASlotStillRunsItsActionAndAShortBannerDoesNotScroll()
    {
        Play();
        var arrivals = 0;
        // Three kinds are too few to need scrolling, so the first slot must stay put even when the
        // third one receives a find.
        var kinds = Banner.Slots.Values.Take(3).Select(slot => new BannerKind(slot.itemKey, slot.Picture, 0, slot.Allcount)).ToList();
        Banner.Fill(kinds);
        var left = Banner.Slots.Values.First().Center;

        View.RefreshItems("no such kind", Vector2.Zero, () => arrivals++);
        View.RefreshItems(kinds[2].Name, Vector2.Zero, () => arrivals++);
        Robot.Wait(1);

        // One arrival comes from the unknown kind and one from the known.
        Assert.Equal(2, arrivals);
        Assert.Equal(left, Banner.Slots.Values.First().Center);

        var end = Banner.Slots.Values.Last().Center;
        // Sent off from the first slot, the picture must reach the centre that the last slot had
        // before.
        View.ShowItemComplete(left, kinds[0].Picture, kinds[0].Name, null);
        var flown = Robot.WaitFor<ItemComplete>().Panel;
        Robot.Wait(0.5f);
        AssertNear(end, flown.Position);
    }

    [Fact]
    public void APressedSlotShowsItsWholeNameUntilTheNextTouch()
    {
        Play();
        var slot = Banner.Slots.Values.First();

        Robot.Tap(slot.CircleObj);
        Robot.Wait(0.5f);

        var tip = View.CollectTip.Panel.Tree().OfType<Label>().Single();
        Assert.Equal(LevelManager.ActiveMap!.GetItemName(slot.itemKey), tip.Text);
        // Equal sizes mean that no part of the name is clipped.
        AssertNear(tip.ScreenRect.Size, tip.VisibleRect.Size);
        Robot.Miss();
        Assert.False(tip.IsVisible);
    }

    [Fact]
    public void TheLoweredDockTakesTheSideButtonsAlongAndFindsStillCount()
    {
        Play();
        var home = Robot.WaitFor("returnBtn").ScreenRect;

        Robot.Tap("UpAndDownBtn");
        Robot.Wait(0.6f);
        Robot.Find(Robot.Items[0]);
        Robot.Wait(1);
        Assert.False(Robot.Sees<CollectItem>() || Robot.Sees("returnBtn") || Robot.Sees("storeBtn"));
        Assert.True(Robot.Sees<LevelProgressItem>() && Robot.SeesText("1/20"));

        Robot.Tap("UpAndDownBtn");
        Robot.Wait(0.6f);
        AssertNear(home.Min, Robot.WaitFor("returnBtn").ScreenRect.Min);
        // The find made while the dock was down must show in the slots too, not just in the
        // progress text.
        Assert.Equal(1, Banner.Slots.Values.Sum(slot => slot.Passcount));
    }

    [Fact]
    public void AHintZoomsInOnAnItemAndCirclesItAndItsButtonRestsUntilTheItemIsTapped()
    {
        Play();
        var circle = LevelManager.Instance.UseMagnifier;
        var button = Robot.WaitFor("propBtn").ScreenRect.Center;

        // The player starts with three hints, as the events at the end confirm, so the rounds
        // expect 2, 1 and 0 to be left.
        for (var left = PlayerDataMgr.Instance.MagnifierCount - 1; left >= 0; left--)
        {
            Robot.TapAt(button);
            // The second tap must do nothing while the hint shows: the count falls by one a round,
            // and one "use" is sent.
            Robot.TapAt(button);
            Robot.Wait(1.1f);
            Assert.Equal((left, 3, true), (PlayerDataMgr.Instance.MagnifierCount, MapCamera.Size, circle.IsShowing));

            Robot.TapWorld(circle.Owner.Position);
            Assert.False(circle.IsShowing);
        }

        // With no hints left, the same tap opens the item store and is sent as "popup".
        Robot.TapAt(button);
        Robot.WaitFor<ItemStoreView>();
        Assert.Equal(["use", "use", "use", "popup"], Game.Events("level_hint_clk").Select(sent => sent["item_name"]));
    }

    [Fact]
    public void BoughtHintsFlyIntoTheButtonWhichThenShowsThem()
    {
        Play();
        // The count is already 47 before the event is raised, yet the button must not show it
        // until the flight ends.
        PlayerDataMgr.Instance.MagnifierCount = 47;

        EventMgr.Instance.Raise(new EventLevelCollectMagnifiers());

        Robot.Wait(1);
        // After one second the hints are still on their way; the number must follow within another
        // 0.2 seconds.
        Assert.True(Robot.Sees<RewardControl>() && !Robot.SeesText("47"));
        Robot.WaitForText("47", seconds: 0.2f);
    }

    /// <summary>It arrives where the slot shows the kind, and as large, so that nothing jumps as it lands.</summary>
    [Fact]
    public void APictureLandsInItsSlotAtItsSizeEvenIfTheStripMovesDuringItsFlight()
    {
        Play();
        var slot = Banner.Slots.Values.ElementAt(8);
        var shown = slot.Panel.Tree().OfType<Picture>().Single(picture => picture.Sprite == slot.Picture).ScreenRect;
        var (landed, position, size) = (false, Vector2.Zero, Vector2.Zero);
        View.RefreshItems(slot.itemKey, Vector2.Zero, () => landed = true);
        Robot.Wait(0.3f);
        // Moves the strip towards another kind in mid-flight, so the picture has to follow a
        // target that is no longer where it was at the start.
        View.MoveItemBanner(Banner.Slots.Keys.ElementAt(9), IsScale: false);

        // Position and size are overwritten at each check until the callback has run, and so end
        // up as those last seen before the landing.
        Robot.WaitUntil(() =>
        {
            if (!landed)
            {
                var picture = Robot.WaitFor<ClickedSuccess>().Panel.Tree().OfType<Picture>().Single();
                (position, size) = (picture.Position, picture.ScreenRect.Size);
            }

            return landed;
        });
        // The slot's centre is read only now, after the strip has moved; the rectangle measured
        // before the flight serves for the size alone.
        Assert.Equal(slot.Center.X, position.X, tolerance: 0.15f);
        Assert.Equal(shown.Size, size);
    }
}
