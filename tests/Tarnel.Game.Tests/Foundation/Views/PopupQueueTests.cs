/*
 * Drives the pop-up queue in a headless game that knows three sample pop-ups: one due every day,
 * one due every time, and one whose readiness check throws. Each test launches with them, then
 * AskAndCloseAll sends a single request and walks through whatever the queue shows, returning the
 * type names in order of appearance. What was already shown is remembered partly for the run and
 * partly across launches, so RelaunchAfter quits before it moves the clock and launches again.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Views.Popups;
using Tarnel.Game.Theming;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests.Foundation.Views;

public sealed class PopupQueueTests : IDisposable
{
    /// <summary>
    /// Daily stands first here but has a later show order than OncePerRun, so the expected sequence
    /// can come from the attributes alone.
    /// </summary>
    private static readonly Type[] Popups = [typeof(Daily), typeof(OncePerRun), typeof(Failing)];

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ready_popups_follow_each_other_in_order_and_return_as_often_as_they_may()
    {
        _game.LaunchWithViews(Popups);
        Assert.Equal([nameof(OncePerRun), nameof(Daily)], AskAndCloseAll());
        Assert.Empty(AskAndCloseAll());
        // Failing has the first place in the order, so a throw that stopped the queue would have
        // left the first answer empty.
        Assert.Contains(_game.Host.Log, entry => entry.Message.Contains("Failing.IsReady"));

        RelaunchAfter(TimeSpan.Zero);
        Assert.Equal([nameof(OncePerRun)], AskAndCloseAll());

        // A whole calendar month usually lands on the same day number, so a check that compared
        // day numbers alone would miss the new day.
        var today = WallClock.LocalNow;
        RelaunchAfter(today.AddMonths(1) - today);
        Assert.Equal([nameof(OncePerRun), nameof(Daily)], AskAndCloseAll());
    }

    [Fact]
    public void A_popup_marked_before_the_first_request_of_the_day_stays_away_until_the_next()
    {
        _game.LaunchWithViews(Popups);
        PopupWindowsMgr.Instance.MarkView<Daily>();
        PopupWindowsMgr.Instance.MarkView<OncePerRun>();
        Assert.Empty(AskAndCloseAll());

        // The run goes on here, so the mark on OncePerRun still holds while the one on Daily
        // lapses.
        _game.Robot.StepAway(TimeSpan.FromDays(1));
        Assert.Equal([nameof(Daily)], AskAndCloseAll());
    }

    private void RelaunchAfter(TimeSpan time)
    {
        _game.Quit();
        _game.Clock.Advance(time);
        _game.LaunchWithViews(Popups);
    }

    private List<string> AskAndCloseAll()
    {
        var seen = new List<string>();
        PopupWindowsMgr.Instance.TryShowView();
        // SingleOrDefault also throws if two pop-ups are ever shown together.
        while (_game.Robot.Shown<PopupWindowsBaseView>().SingleOrDefault() is { } popup)
        {
            seen.Add(popup.GetType().Name);
            Assert.True(popup.IsPopupShow);
            _game.Robot.PressBack();
            Assert.False(popup.IsPopupShow);
            popup.ShowNextView();
        }

        return seen;
    }

    private abstract class Sample : PopupWindowsBaseView
    {
        public override string ClassName => "";

        public override string ViewName => "";

        public override EViewLayer ViewLayer => EViewLayer.PopLayer;

        public override EViewShow ViewShow => EViewShow.None;

        public override EViewClose ViewClose => EViewClose.None;

        protected override Element Build() => Kit.Dialog();
    }

    [View("Views/Daily"), PopupWindows(EViewShowOrder.Third, ShowTypePopup.EveryDay)]
    private sealed class Daily : Sample
    {
        public static bool IsReady() => true;
    }

    [View("Views/OncePerRun"), PopupWindows(EViewShowOrder.Second, ShowTypePopup.EveryTime)]
    private sealed class OncePerRun : Sample
    {
        public static bool IsReady() => true;
    }

    [View("Views/Failing"), PopupWindows(EViewShowOrder.First, ShowTypePopup.None)]
    private sealed class Failing : Sample
    {
        public static bool IsReady() => throw new InvalidOperationException("No answer.");
    }
}
