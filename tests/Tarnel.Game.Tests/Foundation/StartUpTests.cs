/*
 * Follows the game from launch to its first view: new and returning players, the splash, the
 * loading of the game scene, and the quality tier. What a test needs to differ, such as memory,
 * stored records, the cloud or remote values, is set before the launch, because start-up reads it
 * then. Several tests launch twice on the same data folder, to see what the first launch left for
 * the second.
 */
using Tarnel.Engine.Audio;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Quality;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Shell;
using Tarnel.Platform.Cloud;

namespace Tarnel.Game.Tests;

public sealed class StartUpTests : ProgressTest
{
    /// <summary>
    /// This line is logged when the first level could not be opened for a new player, so its
    /// presence or absence tells whether start-up tried and failed.
    /// </summary>
    private const string FirstLevelFailed = "> 首次进入游戏直接打开第一关失败，资源可能不齐全";

    [Fact]
    public void ANewPlayerIsTakenToTheFirstLevelWithoutABackKeyAndOnlyOnce()
    {
        Game.Launch().Robot.WaitFor<LoadingView>();
        Assert.True(ViewMgr.disableBack);
        Assert.DoesNotContain(FirstLevelFailed, LogLines);
        Assert.False(Game.Robot.Sees<BackgroundView>());

        // The same folder now belongs to a player who has been here, so the launch goes home and
        // the back key works again.
        Game.Relaunch().Robot.WaitFor<BackgroundView>();
        Assert.False(ViewMgr.disableBack);
    }

    [Fact]
    public void ANewPlayerWhoseFirstMapIsMissingLandsAtHomeAndIsNotNewAgain()
    {
        Start();
        Assert.False(GameManager.Instance.IsOldPlayer);
        Assert.Contains("> MapAsset False", LogLines);
        Assert.Contains(FirstLevelFailed, LogLines);
        Game.Robot.WaitFor<BackgroundView>();
        Game.Robot.WaitUntilGone<LoadingView>();
        Assert.False(ViewMgr.disableBack);
        Assert.Contains(new PlayedSound("bg", 0.75f, Loops: true), Game.Host.Sounds);
        Assert.True(Game.Shell.KeepsScreenAwake);

        Game.Quit();
        // Even without the record the player is not new, so that knowledge must be kept outside
        // this file.
        File.Delete(Game.Folder[RecordFile]);
        Start();
        Assert.DoesNotContain(FirstLevelFailed, LogLines);
    }

    [Fact]
    public void ARecordWithoutTheDevicesFlagsMakesAReturningPlayer()
    {
        // Only the record is stored, without the flags that a device keeps beside it.
        Store(RecordFile, """{ "Coin": 7 }""");
        Start();

        Assert.True(GameManager.Instance.IsOldPlayer);
        Assert.DoesNotContain(FirstLevelFailed, LogLines);
        Assert.Equal(7, Player.Coin);
    }

    [Fact]
    public void TheSplashWaitsTenSecondsForTheCloudAndThenGoesOn()
    {
        // A null in place of the cloud service leaves the splash with nothing to answer it, so
        // only its time limit can end the wait.
        Game.BeforeStart = host => host.Run.Services.Add<ICloud>(null!);
        Launch();
        Game.Robot.Wait(9.5f);
        // Shortly before the limit the bar stands at 0.9, not at its end.
        Assert.Equal(0.9f, Scenes.Find<SplashView>()!.Panel.Tree().OfType<Slider>().Single().Value, 0.001f);

        Game.Robot.WaitUntil(() => Scenes.Find<SplashView>() is null, seconds: 3);
        Assert.False(FirebaseUtil.HasFirebaseInit);
        Assert.Equal((30, true), (FirebaseUtil.HourglassAddTime, FirebaseUtil.NewMapPopupWindowsIsOpen));
    }

    [Fact]
    public void TheGameSceneIsLoadedAgainUntilThatWorks()
    {
        var attempts = 0;
        Game.LaunchServicesOnly().Host.Expect(exception => exception is IOException);
        // The first two attempts throw and the third builds the object. Twenty frames leave room
        // for a fourth, which must not happen.
        var loader = new SplashScene(() => _ = ++attempts < 3 ? throw new IOException() : new SceneObject("Built"));
        Scenes.Load("Splash", SceneLoadMode.Replace, () => new SceneObject().Add(loader));
        Game.Host.Step(20);

        Assert.Equal(3, attempts);
        Assert.NotNull(Scenes.Find("Built"));
    }

    [Fact]
    public void TheForegroundEventNeedsBothFocusAndNoPause()
    {
        Start();
        var raised = 0;
        EventMgr.Instance.AddListener<GameForegroundEvent>(_ => raised++);
        var run = Game.Host.Run;
        run.NotifyFocus(false);
        run.NotifyPause(true);
        run.NotifyFocus(true);
        // Focus has returned but the pause still holds, so the event waits for the pause to end.
        Assert.Equal(0, raised);

        run.NotifyPause(false);
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// A limit belongs to the lower tier: 6000 is still medium and 6001 is high.
    /// </summary>
    [Theory]
    [InlineData(3000, EGameQuality.LOW)]
    [InlineData(6000, EGameQuality.MEDIUM)]
    [InlineData(6001, EGameQuality.HIGH)]
    public void MemoryDecidesTheTier(int megabytes, EGameQuality tier)
    {
        Game.MemoryMegabytes = megabytes;
        Game.LaunchServicesOnly();

        Assert.Equal(tier, GameQuality.Quality);
    }

    [Fact]
    public void FetchedMemoryLimitsHoldFromTheNextLaunch()
    {
        Game.MemoryMegabytes = 3500;
        // 3500 megabytes are medium under the limits the game starts with and low under a fetched
        // limit of 4000. The first launch therefore stays medium, and only the second, which finds
        // the fetched limits, turns low.
        Game.Backend.SetRemoteValue("qv_quality_config", new { memory_low = 4000, memory_medium = 6000 });
        Start();
        Assert.Equal(EGameQuality.MEDIUM, GameQuality.Quality);

        Start();
        Assert.Equal(EGameQuality.LOW, GameQuality.Quality);
    }
}
