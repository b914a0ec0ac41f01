/*
 * Drives the shared views and widgets as a player would, by taps, the back key and waiting, and
 * checks what is on the screen. Every test gets its own game with three views registered, because
 * the test framework makes a new object for each. Waits are chosen to fall just before and just
 * after a change, so altered timings in the views will show here. Where the layout tree cannot
 * tell what is visible, the test measures a rendered picture instead.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Routines;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Foundation.Views.Widgets;
using Tarnel.Game.GameServices.Ads;
using Tarnel.Game.GameServices.Ads.Configs;
using Tarnel.Game.Progress.Player;
using Tarnel.Game.Progress.RemoteConfigs;
using Tarnel.Game.Theming;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests.Foundation.Views;

public sealed class CommonViewTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame()
        .LaunchWithViews(typeof(DialogView), typeof(TipView), typeof(LoadingView));

    private Robot Robot => _game.Robot;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_dialog_runs_the_answer_to_its_first_request_and_the_back_key_says_no()
    {
        var answers = new List<string>();
        foreach (var answer in new Action[] { () => Robot.TapText("Yes"), () => Robot.TapText("No"), Robot.PressBack })
        {
            DialogUtil.ShowDialog("exit_level", "game_quit", () => answers.Add("yes"), () => answers.Add("no"));
            // The second request comes while the first dialog is open. It changes neither text nor
            // answers, so "late" never appears.
            DialogUtil.ShowDialog("loading", "loading", () => answers.Add("late"), () => answers.Add("late"));
            Assert.Contains(ILUtil.Translate("game_quit"), Robot.Texts);
            answer();
            // The dialog must be gone after each answer, or the next round's request would be the
            // one that is ignored.
            Assert.Null(ViewMgr.GetTopView());
        }

        Assert.Equal(["yes", "no", "no"], answers);
    }

    [Fact]
    public void A_toast_stays_a_second_and_a_half_and_stands_in_nobodys_way()
    {
        TipUtil.ShowTip("first");
        Robot.Wait(1);
        TipUtil.ShowTip("second");
        Robot.PressBack();
        Robot.Wait(0.4f);

        // 1.4 seconds have passed since the first toast, and the second has neither replaced it
        // nor joined it.
        Assert.Equal(["first"], Robot.Texts);
        Assert.False(Ui.Covers(Screen.Bounds.Center + new Vector2(0, 200)));
        Assert.Null(ViewMgr.GetTopView());
        // At 1.55 seconds the screen is empty, so the second toast was not queued and did not
        // extend the first.
        Robot.Wait(0.15f);
        Assert.Empty(Robot.Texts);
    }

    [Fact]
    public void The_cover_hides_the_whole_screen_until_its_curtain_has_opened()
    {
        // The second round shows that a cover whose curtain has opened once is closed again when
        // it is next shown.
        for (var showing = 0; showing < 2; showing++)
        {
            ViewMgr.Instance.ShowView<LoadingView>();
            Robot.PressBack();
            Assert.Equal(0, UncoveredShare());
            Robot.Wait(1);

            LoadingView.CloseLoading();
            Robot.Wait(HeadlessHost.FrameSeconds);
            // One frame after closing has begun nothing may show through yet.
            Assert.Equal(0, UncoveredShare());
            Robot.Wait(0.45f);
            Assert.InRange(UncoveredShare(), 0.2, 0.99);
            // The curtain is partly open in the picture, yet the view still covers the middle of
            // the screen until it is gone.
            Assert.True(Ui.Covers(Screen.Bounds.Center));

            Robot.WaitUntilGone<LoadingView>(seconds: 0.3f);
            Assert.Null(ViewMgr.GetTopView());
        }
    }

    [Fact]
    public void A_pressed_button_clicks_and_sinks_towards_its_middle_unless_it_is_switched_off()
    {
        var button = Kit.RoundButton("coin", size: 200).At(Anchor.TopLeft, 50, -50);
        Ui.Views.With(button);
        // The place at rest is kept now, because ScreenRect shrinks with the button while it is
        // pressed.
        var rest = button.ScreenRect;

        void Press(float expectedWidth)
        {
            _game.Host.Run.Input.Press(0, rest.Center);
            Robot.Wait(0.2f);
            Assert.Equal(expectedWidth, button.ScreenRect.Width, 0.1f);
            Assert.Equal(0, Vector2.Distance(rest.Center, button.ScreenRect.Center), 0.1f);
            // The button is switched off while it is held. It must still grow back to 200, and the
            // next press finds it off.
            button.Interactable = false;
            _game.Host.Run.Input.Release(0, rest.Center);
            Robot.Wait(0.3f);
            Assert.Equal(200, button.ScreenRect.Width, 0.1f);
        }

        // Pressed, the button shrinks to 85 percent, from 200 to 170; switched off, it keeps its
        // size and adds no second click.
        Press(expectedWidth: 170);
        Press(expectedWidth: 200);
        Assert.Equal("btn_click", Assert.Single(_game.Host.Sounds).Name);
    }

    [Fact]
    public void Fitters_follow_the_safe_area_and_the_banner()
    {
        PlayerDataMgr.Instance.InitData().Forget();
        var (safe, aboveBanner) = (Kit.SafeArea(), Kit.AboveBanner());
        Ui.Views.With(safe, aboveBanner);
        Assert.Equal(200, AdapterBannerSafeArea.BannerHeight);

        // The area starts at 40 and is 1800 high, so its top is at 1840.
        Screen.SafeArea = new Rect(0, 40, 1080, 1800);
        Robot.Wait(0.1f);
        AssertSpans(safe, 40, 1840);
        // A banner 200 high lifts the panel by 170, not by its full height.
        AssertSpans(aboveBanner, 40 + 170, 1840);

        // The setting and the player's freedom from ads are both in place before the event, which
        // makes the panel measure itself again without a frame in between.
        GameConfig.GetConfig<InterstitialConfig>().enable_remove_banner = true;
        PlayerDataMgr.Instance.IsNoAD = true;
        EventMgr.Instance.Raise(new UpdateBannerHeightEvent());
        AssertSpans(aboveBanner, 40, 1840);
    }

    private static void AssertSpans(Element panel, float bottom, float top) =>
        Assert.Equal((bottom, top), (MathF.Round(panel.ScreenRect.Bottom), MathF.Round(panel.ScreenRect.Top)));

    /// <summary>Nothing lies behind the views here, so whatever they leave open is black.</summary>
    private double UncoveredShare()
    {
        // A tenth of the size is enough for a share and leaves far fewer pixels to count.
        using var picture = _game.Host.Picture(scale: 0.1f);
        // A pixel counts as open when it has little blue and hardly any red, as black has. The
        // average of ones and zeros is the open share, so a cover in darker colours would be taken
        // for a gap.
        return picture.Pixels.Average(pixel => pixel.Blue < 128 && pixel.Red < 40 ? 1 : 0);
    }
}
