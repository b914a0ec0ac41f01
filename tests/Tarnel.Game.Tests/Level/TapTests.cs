/*
 * Plays the map of a level through simulated touches and checks which of them count as a find, as
 * a miss or as nothing. A test starts with Play, brings an item on screen or picks one from
 * Robot.Items, touches it through the Robot and then compares Finds and Misses as a pair, so a
 * touch counted on the wrong side also fails. Where an item must move or change during a touch, an
 * update function is registered first and runs in the frames that the Robot steps through. The
 * private haptics class stands in for the device's vibration and counts the calls.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Scheduling;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Level;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Level.Hud.Feedback;
using Tarnel.Game.Level.Popups;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Tests;

public sealed class TapTests : LevelTest
{
    /// <summary>
    /// Distance decides here, not time: a still press of 2 s finds the item and so does a slip of
    /// 16 pixels in one frame, while 200 pixels lose it whether they take 0.1 s or 3 s. A touch
    /// that strays is no miss either, so Misses stays 0 in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, true)]
    [InlineData(16, 0.017f, true)]
    [InlineData(200, 0.1f, false)]
    [InlineData(200, 3f, false)]
    public void APressOnAnItemFindsItUnlessThePointerStrays(float pixels, float seconds, bool finds)
    {
        Play();
        var item = ShowAnItem();

        Robot.Fling(item, item + new Vector2(pixels, 0), seconds);

        Assert.Equal((finds ? 1 : 0, 0), (Finds, Misses));
    }

    // A carrier that turns round swings what it holds across itself at about 10 units a second.
    [Theory]
    [InlineData(0, Robot.SeeingSeconds, true)]
    [InlineData(3, Robot.SeeingSeconds, true)]
    [InlineData(10, Robot.SeeingSeconds, true)]
    [InlineData(10, 0.4f, false)]
    public void ATapWhereAMovingItemWasSeenAMomentBeforeFindsIt(float unitsPerSecond, float seenBefore, bool finds)
    {
        Play();
        ShowAnItem();
        var item = Robot.Items.First(item => item.InteractionEffect == InteractionEffect.Find);
        // The step is scaled by the frame's time, so the speed holds at any frame rate. At 10
        // units a second an item seen 0.4 s earlier has moved 4 units, which is too far for the
        // tap to count, and that tap is then a miss.
        CoroutineTools.Instance.AddUpdateFunction(() => item.Owner.Position += new Vector2(unitsPerSecond * GameTime.Delta, 0));

        var found = Robot.TapAsSeen(item, seenBefore);

        Assert.Equal((finds, finds ? 1 : 0, finds ? 0 : 1), (found, Finds, Misses));
    }

    // The item rides away from under the finger at 10 units a second: 20 units in a hold of 2 s.
    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.4f, false)]
    [InlineData(2f, false)]
    public void APressFindsAMovingItemThatLeftTheFingerOnlyInATouchShorterThanATap(float seconds, bool finds)
    {
        Play();
        var spot = ShowAnItem();
        var item = Robot.Items.First(item => item.InteractionEffect == InteractionEffect.Find);
        CoroutineTools.Instance.AddUpdateFunction(() => item.Owner.Position += new Vector2(10 * GameTime.Delta, 0));

        // The finger stays on the spot where the item was at the press. After 0.3 s the item is 3
        // units away and still found; after 0.4 s the touch is too long for a tap, so it neither
        // finds the item nor counts as a miss.
        Robot.Hold(spot, seconds);

        Assert.Equal((finds ? 1 : 0, 0), (Finds, Misses));
    }

    // What changes while the finger rests on the item, in a tap quick enough to count its press.
    [Theory]
    [InlineData("found", 1)]
    [InlineData("switched off", 0)]
    [InlineData("covered", 0)]
    public void APressDoesNotTakeAnItemThatCannotBeTappedByTheRelease(string change, int finds)
    {
        Play();
        var (spot, bounds) = (ShowAnItem(), Viewport.Bounds);
        var item = Robot.Items.First(item => item.InteractionEffect == InteractionEffect.Find);
        // An item more than 3 units outside the open bounds marks a place that is still covered.
        // Moving the pressed item there leaves it switched on but out of reach.
        var covered = Scenes.FindAll<InteractionItem>().First(hidden => !bounds.Grown(3).Contains(hidden.Owner.Position));
        var frames = 3;
        CoroutineTools.Instance.AddUpdateFunction(() =>
        {
            // Three calls bring the counter to 0, so the change happens once, in the third frame
            // of the touch. Later calls see negative numbers and return.
            if (--frames != 0)
                return;

            if (change == "found")
                item.ShowEffect();
            else if (change == "switched off")
                item.Owner.Get<Collider>()!.Enabled = false;
            else
                item.Owner.Position = covered.Owner.Position;
        });

        Robot.Hold(spot, 0.12f);

        // The release is a miss in all three cases. The single find in the "found" case comes from
        // ShowEffect itself, which shows that the release did not count the item a second time.
        Assert.Equal((finds, 1), (Finds, Misses));
    }

    [Fact]
    public void OnlyAShortTapOnTheEmptyMapIsAMissAndItsCrossShowsThere()
    {
        Play();
        var spot = Robot.Miss();
        Robot.Wait(0.3f);
        AssertNear(spot, View.ClickedMiss.Panel.ScreenRect.Center);
        Robot.WaitUntilGone<ClickedMiss>(seconds: 0.7f);

        // The same spot held for 0.4 s is too long for a tap, so the count stays at the 1 of the
        // first touch.
        Robot.Hold(spot, 0.4f);

        Assert.Equal(1, Misses);
    }

    [Fact]
    public void ACoverTheGuidesMaskAndAPopupEachSwallowATap()
    {
        Play();
        // The bounds are read once at the start, and the three obstacles are then tried one after
        // another. Each is removed before the next, so that no tap is swallowed by an earlier
        // obstacle; the one assertion at the end covers them all.
        var (item, bounds) = (ShowAnItem(), Viewport.Bounds);
        Viewport.HaveUIMask = true;
        Robot.TapAt(item);
        Robot.Miss();
        Viewport.HaveUIMask = false;

        ViewMgr.Instance.ShowView<LevelEndBackView>();
        Robot.TapAt(item);
        ViewMgr.Instance.CloseView<LevelEndBackView>();

        var covered = Scenes.FindAll<InteractionItem>().First(hidden => !bounds.Grown(3).Contains(hidden.Owner.Position));
        // The camera is set directly, because the place lies outside the bounds, and the tap then
        // lands on the hidden item itself.
        MapCamera.Owner.Position = covered.Owner.Position;
        Robot.TapWorld(covered.Owner.Position);

        Assert.Equal((0, 0), (Finds, Misses));
    }

    [Fact]
    public void EveryItemCanBeReachedByTouchesAloneAndFromTheLastOnNeitherBackKeyNorMissCounts()
    {
        Play(allAreasOpen: true);
        Assert.Equal(175, Robot.Items.Count);

        // The list is read again on each pass and shrinks with each find, so the loop ends when no
        // item is left. The check inside proves that the level does not end before that.
        while (Robot.Items is [var nearest, ..])
        {
            Assert.False(View.HasEnded);
            Robot.ClearPopups();
            Robot.Find(nearest);
        }

        // The back key comes straight after the last find and must leave the level loaded. The
        // miss after it must not count, although the level is still on screen.
        Robot.PressBack();
        Assert.Equal((175, 0, LevelManager.ELoadType.Loaded), (Finds, Misses, LevelManager.LoadType));
        Robot.Miss();
        Robot.ClearPopups();
        Robot.WaitFor<NewPictureView>();
        Assert.True(Robot.Sees<LevelEndBackView>());
        Assert.Equal(0, Misses);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void AFindVibratesWhetherItsItemRestsOrRidesUnlessThatIsSwitchedOff(bool isMuted, int vibrations)
    {
        var haptics = new CountedHaptics();
        // The service has to be registered before Play starts the game.
        Game.BeforeStart = host => host.Run.Services.Add<IHaptics>(haptics);
        Play(allAreasOpen: true);
        // True switches vibration off, which is why the muted case expects 0.
        MusicManager.Instance.SetVibrate(isMuted);

        Robot.Find(Robot.Items.First(item => item.InteractionEffect == InteractionEffect.Find));
        Robot.Find(Robot.Items.First(item => item.InteractionEffect == InteractionEffect.Animation));
        Robot.Miss();
        // Three touches were made but only two vibrations are expected with the setting on, so the
        // miss must not vibrate.
        Assert.Equal((2, vibrations), (Finds, haptics.Count));
    }

    private sealed class CountedHaptics : IHaptics
    {
        public int Count { get; private set; }

        public void Prepare()
        {
        }

        public void Play(HapticPattern pattern) => Count++;

        public void Release()
        {
        }
    }
}
