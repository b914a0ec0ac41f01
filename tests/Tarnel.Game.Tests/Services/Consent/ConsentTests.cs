using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Engine.UserInput;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.GameServices.Consent;
using Tarnel.Game.Home.Shell;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class ConsentTests : CloudTest
{
    private readonly List<string> _answers = [];

    public ConsentTests()
    {
        Game.Consent = null;
        Game.LaunchToHome();
    }

    [Theory]
    [InlineData("btnAgree", true)]
    [InlineData("btnDecline", false)]
    public void TheDialogAsksOnceAndItsAnswerRulesTheReportsFromThenOn(string button, bool agreed)
    {
        for (var second = 1; second <= 3; second++)
        {
            Request($"request {second}");
            Robot.Wait(1);
        }

        Assert.Single(Scenes.FindAll<ConsentOverlay>());
        Robot.Tap(button);
        Robot.Wait(1);
        Assert.Equal(["request 3: 3"], _answers);

        var before = ReportedBytes();
        Game.Relaunch();
        Robot.WaitFor<BackgroundView>();
        Request("next launch");
        Robot.Wait(1);
        Analytics.LogEvent("level_start");
        Assert.False(Robot.Sees<ConsentOverlay>());
        Assert.Equal("next launch: 3", _answers[^1]);
        Assert.Equal(agreed, ReportedBytes() > before);
    }

    [Fact]
    public void TheGameWaitsBehindTheDialog()
    {
        var backPresses = 0;
        Game.Host.Run.Loop.Add(FramePhase.Update, () => backPresses += Input.BackPressed ? 1 : 0);
        Request("");
        var shownAt = GameTime.Now;
        Robot.PressBack();
        Robot.Wait(5);
        Assert.Equal((shownAt, 0), (GameTime.Now, backPresses));
        Assert.True(Ui.Covers(new Vector2(20, 20)));

        Robot.Tap("btnAgree");
        Robot.Wait(1);
        Robot.PressBack();
        Assert.True(GameTime.Now > shownAt);
        Assert.Equal(1, backPresses);
    }

    [Fact]
    public void AReturningPlayerIsAskedAtEachStartUntilTheyAnswer()
    {
        Game.Relaunch().Robot.WaitFor<ConsentOverlay>();
        Game.Relaunch().Robot.Tap("btnDecline");

        Robot.WaitUntilGone<SplashView>();
        Robot.WaitFor<BackgroundView>();
    }

    [Fact]
    public void ATesterOutsideEuropeIsNotAsked()
    {
        Request("outside", GDPRConst.DebugGeography.DEBUG_GEOGRAPHY_NOT_EEA);
        Robot.Wait(1);

        Assert.Equal(["outside: 1"], _answers);
        Assert.False(Robot.Sees<ConsentOverlay>());
    }

    [Fact]
    public void OnlyAConsentAnswerReachesTheHandler()
    {
        Request("status");
        string[] messages =
        [
            "rubbish", "[]", "{}", """{"action":"other","data":{"status":3}}""", """{"action":"gdpr"}""",
            """{"action":"gdpr","data":"text"}""", """{"action":"gdpr","data":{"status":-100,"msg":"no form"}}""",
        ];
        Array.ForEach(messages, Vexo.VexoSDK.Instance.OnCallback);

        Assert.Equal(["status: -100"], _answers);
    }

    [Fact]
    public void TheTestersPanelShowsTheStatus()
    {
        Widget.Create<ConsetDemo>(Ui.Overlays);
        Robot.TapText("Request consent");
        Robot.Tap("btnAgree");

        Robot.WaitForText("Consent status: 3");
    }

    private void Request(string name, int geography = -1) =>
        VexoConsent.StartConsent(status => _answers.Add($"{name}: {status}"), "", geography);

    private long ReportedBytes() => new DirectoryInfo(Game.Folder["Reports"]).GetFiles().Sum(file => file.Length);
}
