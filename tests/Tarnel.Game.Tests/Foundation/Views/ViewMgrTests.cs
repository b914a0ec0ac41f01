/*
 * Checks how the view manager shows, stacks, closes, rebuilds and pre-builds views, using small
 * sample dialogs in a headless game. The constructor launches with five view types, and the tests
 * then act through the ViewMgr singleton or through the robot's taps and back key. SampleView
 * notes its hooks in a list, so a test can compare the exact order of initialising, showing and
 * closing. Load prepares a view without showing it, which lets a test set it up or fetch its
 * instance first.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Theming;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests.Foundation.Views;

public sealed class ViewMgrTests : IDisposable
{
    /// <summary>
    /// Broken comes before Home in the list, so Home is built ahead only if the failure of Broken
    /// does not end the round.
    /// </summary>
    private readonly HeadlessGame _game = new HeadlessGame()
        .LaunchWithViews(typeof(Broken), typeof(Home), typeof(Shop), typeof(Tip), typeof(Throwaway));

    private static ViewMgr Views => ViewMgr.Instance;

    private Robot Robot => _game.Robot;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row pairs an entrance and an exit with their lengths in seconds. The test looks 0.05 s
    /// before the end and again 0.05 s after it: for Scale at 0.6 s, that is at 0.55 s and at 0.65
    /// s.
    /// </summary>
    [Theory]
    [InlineData(EViewShow.Fade, 0.3f, EViewClose.Fade, 0.3f)]
    [InlineData(EViewShow.Scale, 0.6f, EViewClose.Scale, 0.6f)]
    [InlineData(EViewShow.MoveFade, 0.3f, EViewClose.MoveFade, 0.3f)]
    [InlineData(EViewShow.DownMove, 0.3f, EViewClose.DownMove, 0.3f)]
    [InlineData(EViewShow.Shake, 0.8f, EViewClose.Scale, 0.6f)]
    [InlineData(EViewShow.RTL, 0.3f, EViewClose.MoveFade, 0.3f)]
    public void An_animating_view_ignores_requests_and_ends_where_it_was_laid_out(
        EViewShow entrance, float entranceSeconds, EViewClose exit, float exitSeconds)
    {
        // The view is loaded but not yet shown, so the animations can still be chosen and the
        // resting place of the body measured before anything moves.
        var view = Load<Shop>();
        (view.Entrance, view.Exit) = (entrance, exit);
        var body = ((Popup)view.Panel).Body;
        var laidOut = body.ScreenRect;

        Views.ShowView<Shop>(() => view.Hooks.Add("closed"), 1);
        Robot.Wait(entranceSeconds - 0.05f);
        // This request falls into the entrance and is dropped. Were it kept, the close button
        // could not be tapped after the next wait.
        view.CloseSelf();
        Assert.True(Ui.Covers(new Vector2(10, 10)));
        Assert.False(Robot.CanTap("close"));
        Robot.Wait(0.1f);
        Assert.True(Robot.CanTap("close"));
        Assert.Equal(laidOut, body.ScreenRect);

        view.CloseSelf();
        Robot.Wait(exitSeconds - 0.05f);
        // A show during the exit is dropped too, so "show 2" never reaches the hooks. By now the
        // closing view no longer covers the screen.
        Views.ShowView<Shop>(2);
        Assert.False(Ui.Covers(Screen.Bounds.Center));
        // The close hook runs when the exit starts, while the close action waits until the exit
        // has ended.
        Assert.Equal(["init", "show 1", "close"], view.Hooks);
        Robot.Wait(0.1f);
        Assert.Equal(["init", "show 1", "close", "closed"], view.Hooks);
        Assert.Equal((false, false, laidOut), (view.IsActived, view.Panel.IsVisible, body.ScreenRect));
        Assert.Null(ViewMgr.GetTopView());
    }

    [Fact]
    public void The_back_key_and_the_screen_reports_follow_the_stack_past_views_that_closed_out_of_turn()
    {
        Views.ShowView<Home>();
        Views.ShowView<Throwaway>();
        Views.ShowView<Shop>();
        // Throwaway leaves from the middle of the stack while Shop stays in front. No screen is
        // reported for this, and closing Shop must then lead to Home instead of the view that has
        // gone.
        Views.CloseView<Throwaway>();

        ViewMgr.disableBack = true;
        Robot.PressBack();
        Assert.True(Views.IsViewShow<Shop>());

        ViewMgr.disableBack = false;
        Robot.PressBack();
        Assert.IsType<Home>(ViewMgr.GetTopView());
        Assert.Equal(["home", "throwaway", "shop", "home"], _game.Screens().TakeLast(4));

        // The first press closes Home, and the second meets an empty stack, which must do no harm.
        Robot.PressBack();
        Robot.PressBack();
        Assert.False(Robot.Sees<SampleView>());
    }

    [Fact]
    public void The_view_shown_last_is_in_front_within_its_layer_only()
    {
        Views.ShowView<Tip>();
        Views.ShowView<Home>();
        Views.ShowView<Shop>();
        Views.CloseView<Home>();
        Views.ShowView<Home>();

        // The three views lie on top of each other with buttons of the same name, so each tap
        // reaches the one in front. Tip leads because of its layer although it was shown first,
        // and Home precedes Shop because it was shown again later.
        foreach (var front in new SampleView[] { Load<Tip>(), Load<Home>(), Load<Shop>() })
        {
            Robot.Tap("close");
            Assert.False(front.IsActived);
        }
    }

    [Fact]
    public void A_close_action_runs_once_and_a_repeated_show_keeps_replaces_or_clears_it()
    {
        var ran = new List<string>();
        // Shows with a close action, repeats the show in the given way and closes. The second show
        // and close have no action of their own, so an action left over from the first pair would
        // run twice and appear in the list.
        void Round(Action repeatShow)
        {
            Views.ShowView<Shop>(() => ran.Add("first"));
            repeatShow();
            Views.CloseView<Shop>();
            Views.ShowView<Shop>();
            Views.CloseView<Shop>();
        }

        // The generic show without an action keeps "first", a new action replaces it with
        // "second", and the show by type clears it, so the third round adds nothing.
        Round(() => Views.ShowView<Shop>());
        Round(() => Views.ShowView<Shop>(() => ran.Add("second")));
        Round(() => Views.ShowView(typeof(Shop)));

        Assert.Equal(["first", "second"], ran);
    }

    [Fact]
    public void A_view_shown_again_by_its_close_action_survives_with_its_new_close_action()
    {
        var closedAgain = false;
        // The action shows the view again while it is being closed. As Throwaway is not kept after
        // closing, the manager must notice the new show before destroying it.
        Views.ShowView<Throwaway>(() => Views.ShowView<Throwaway>(() => closedAgain = true));
        var view = Load<Throwaway>();

        Robot.Tap("close");
        Assert.Same(view, Robot.WaitFor<Throwaway>());
        Robot.PressBack();

        Assert.True(closedAgain);
        Assert.False(view.IsAlive);
        // Loading after the real close gives a new instance: its hooks hold one "init" and no
        // trace of the earlier shows.
        Assert.Equal(["init"], Load<Throwaway>().Hooks);
    }

    [Fact]
    public void A_view_built_ahead_is_initialised_at_first_use_and_a_broken_one_holds_nothing_up()
    {
        // Home and Broken both ask to be built ahead, but just one view is in the tree, as
        // building Broken fails.
        var ahead = Assert.Single(Views.ViewRoot.GetAllInTree<SampleView>());
        // A view built ahead is not handed out by GetView until its first use has initialised it.
        Assert.Null(Views.GetView<Home>());

        // The first callback runs even before the view is initialised, the second after its show
        // hook.
        Views.ShowViewShowBefore<Home>(view => view.Hooks.Add("before"), view => view.Hooks.Add("after"));
        Assert.Equal(["before", "init", "show", "after"], ahead.Hooks);

        var failure = Assert.Throws<InvalidOperationException>(() => Views.ShowView<Broken>());
        Assert.Equal("Broken界面资源加载异常", failure.Message);
        // DialogView was not among the types given at launch, so the registry has no entry for it.
        // Neither failure may disturb the stack, where Home stays on top.
        Assert.Throws<KeyNotFoundException>(() => Views.ShowView<DialogView>());
        Assert.Same(ahead, ViewMgr.GetTopView());
    }

    [Fact]
    public void A_weak_device_builds_nothing_ahead()
    {
        // Home asks to be built ahead, so the small memory is what keeps the tree empty.
        using var weak = new HeadlessGame { MemoryMegabytes = 512 }.LaunchWithViews(typeof(Home));
        Assert.Empty(Views.ViewRoot.GetAllInTree<Home>());
    }

    /// <summary>
    /// Loads and initialises the view if needed, without showing it. A view that is already loaded
    /// comes back as the same instance, with no second "init".
    /// </summary>
    private static T Load<T>() where T : ViewBase
    {
        Views.LoadView<T>(null);
        return Views.GetView<T>()!;
    }

    [View("Views/Home", IsPreCache = true)]
    private sealed class Home : SampleView;

    [View("Views/Shop")]
    private sealed class Shop : SampleView;

    [View("Views/Tip")]
    private sealed class Tip : SampleView
    {
        public override EViewLayer ViewLayer => EViewLayer.TipLayer;
    }

    [View("Views/Throwaway")]
    private sealed class Throwaway : SampleView
    {
        public override bool DontDestroy => false;
    }

    [View("Views/Broken", IsPreCache = true)]
    private sealed class Broken : SampleView
    {
        /// <summary>
        /// Asking for a picture that does not exist makes the build fail, both ahead of time and at
        /// a show.
        /// </summary>
        protected override Element Build() => Kit.Icon("no-such-picture");
    }
}
