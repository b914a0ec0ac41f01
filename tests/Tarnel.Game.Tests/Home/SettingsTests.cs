/*
 * Checks the settings view, opened from the home screen or inside a level: its switches, links,
 * hidden tester's panel, swipe to close and the restoring of progress. The two restore tests play
 * with a signed-in user, quit, delete the local folders and launch again, so that whatever comes
 * back must have come from the server. They quit before they delete, as a running game could write
 * the files again.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Progress;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class SettingsTests : HomeTest
{
    private static readonly string[] Switches = ["musicToggle", "audioToggle", "vibrationToggle"];

    [Fact]
    public void TheSwitchesOutlastALaunchAndReportWhereTheyWereSet()
    {
        Game.LaunchWith().Robot.Tap("topBtnSetting");
        // Turns all three off at home; after the relaunch only the sound is turned on again,
        // inside a level.
        Array.ForEach(Switches, name => Robot.Tap(name));

        Game.Relaunch().Robot.GoHome();
        Robot.OpenMap(Town);
        Robot.Tap("settingBtn");
        Robot.Tap("audioToggle");

        var audio = MusicManager.Instance;
        // These fields say what is mute, so they are the opposite of the switches' states in the
        // next assertion.
        Assert.Equal((true, false, true), (audio.isMusicMute, audio.isAudioMute, audio.isVibrateMute));
        Assert.Equal([false, true, false], Robot.Shown<SettingToggle>().Select(toggle => toggle.IsOn));
        // The flag tells whether an event names game_pause: false for the three taps at home, true
        // for the one in the level.
        Assert.Equal(
            [("setting_music", false), ("setting_sound", false), ("setting_vibration", false), ("setting_sound", true)],
            Game.Events("setting_music", "setting_sound", "setting_vibration")
                .Select(sent => (sent.Name, sent.ToString().Contains("game_pause"))));
    }

    [Theory]
    [InlineData("https://pages.example/a", true)]
    [InlineData("", false)]
    [InlineData("http://pages.example/a", false)]
    [InlineData("file:///bin/sh", false)]
    public void OnlySecurePagesAreOpened(string address, bool opens)
    {
        Game.LaunchWith().Robot.Tap("topBtnSetting");
        var pages = AddressSettings.Instance;
        // The suffixes 1 to 3 keep the four addresses apart, so the expected list also ties each
        // button to its own page.
        pages.privacyPolicy = address;
        (pages.termsOfService, pages.translationForm, pages.manageSubscription) =
            opens ? (address + 1, address + 2, address + 3) : ("", "", "");
        foreach (var button in new[] { "btnPolicy", "btnTermsOfService", "btnTranslator", "btnManagerSubscription" })
            Robot.Tap(button);

        Assert.Equal(opens ? [address, address + 1, address + 2, address + 3] : [], Game.Shell.OpenedAddresses);
        Assert.Equal(!opens, Robot.SeesText("This address has not been set up."));
    }

    [Fact]
    public void TwentyTapsInOneShowingSwitchTheTestersPanelOn()
    {
        Game.LaunchWith();
        // With the second round this makes 38 taps but only 19 in one showing, so the panel must
        // still be off. The single tap after it is the twentieth of the second showing and
        // switches it on.
        TapTheVersion(times: 19);
        Assert.Equal(
            $"ID:{FirebaseUtil.CurrentUser!.UserId}\tVersion:{PelmConfig.PELM_APP_VERSION}", Robot.WaitFor<Label>("infoText").Text);
        TapTheVersion(times: 19);
        Assert.False(DebugOptions.IsOpenCheat);
        Robot.Tap("sRdebugButton");
        Assert.True(DebugOptions.IsOpenCheat);

        void TapTheVersion(int times)
        {
            // Going home closes the settings, so each call starts a new showing and with it a new
            // count.
            Robot.GoHome();
            Robot.Tap("topBtnSetting");
            for (var tap = 0; tap < times; tap++)
                Robot.Tap("sRdebugButton");
        }
    }

    [Theory]
    [InlineData(-150, false)]
    [InlineData(-80, true)]
    [InlineData(150, true)]
    public void AQuickSwipeDownClosesIt(float travel, bool stays)
    {
        Game.LaunchWith().Robot.Tap("topBtnSetting");
        Robot.Wait(0.5f);
        // Downwards is negative. In the same tenth of a second 150 down closes the view, while 80
        // down is too little and 150 up is the wrong way.
        Robot.Fling(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, travel), seconds: 0.1f);
        Robot.Wait(0.5f);
        Assert.Equal(stays, Robot.Sees<SettingView>());
    }

    [Fact]
    public void ProgressComesBackAfterThePlayersFilesWereWiped()
    {
        using var network = new ContentNetwork().Publish(ContentNetwork.Map(Town, "1"));
        // This is the network's own game, not the one of the base class. Record serves both,
        // because it reads the static PlayerDataMgr.
        var game = network.Game.LaunchWith(new Passes(Town, FindIt: 3, Match: 2));
        game.Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        PlayerDataMgr.Instance.AddCoin("test", 321);
        game.Robot.Wait(2);
        game.Quit();
        foreach (var folder in new[] { "PlayerData", "NativeData", "GameGlobalData" })
            Directory.Delete(game.Folder[folder], recursive: true);

        var robot = game.LaunchToHome().Robot;
        robot.Tap("topBtnSetting");
        game.Network.IsReachable = false;
        robot.Tap("btnRestoreProgress");
        robot.WaitForText(ILUtil.Translate("synchronization_fail"));
        // Shows both that the wipe worked and that a failed restore changes nothing.
        Assert.Equal(0, Record.Coin);

        game.Network.IsReachable = true;
        // The message of the failure has to go first, so that the next one is not mixed up with
        // it.
        robot.WaitUntilGone<TipView>();
        robot.Tap("btnRestoreProgress");
        robot.WaitForText(ILUtil.Translate("synchronization_successful"));
        robot.GoHome();
        // The card's first text is skipped; the other two are the passes of each mode.
        Assert.Equal(["3", "2"], TextsOf(robot.ScrollToCard(Town))[1..]);
        Assert.True(robot.SeesText("321"));
    }

    [Fact]
    public void ARestoreInsideALevelShowsAtOnceAndTheLevelGoesOn()
    {
        Game.LaunchWith(new Passes(Town, FindIt: 3)).Robot.WaitUntil(() => FirebaseUtil.CurrentUser != null);
        PlayerDataMgr.Instance.IsNoAD = true;
        PlayerDataMgr.Instance.MagnifierCount = 47;
        Robot.Wait(2);
        Game.Quit();
        foreach (var folder in new[] { "PlayerData", "NativeData", "GameGlobalData" })
            Directory.Delete(Game.Folder[folder], recursive: true);

        // Without its files the game treats the player as new and starts with the guide, so the
        // restore takes place within a level.
        Game.Launch().Robot.FollowGuide();
        Robot.Tap("settingBtn");
        Robot.Tap("btnRestoreProgress");
        Robot.WaitForText(ILUtil.Translate("synchronization_successful"));
        Robot.Tap("colseBtn");
        Robot.WaitUntilGone<SettingView>();
        // The magnifiers and the missing banner prove that the open level took over the restored
        // record without being left.
        Assert.True(Robot.SeesText("47"));
        Assert.False(Robot.Ads.Banner.IsVisible);

        Robot.FindUntil(2);
        // Ends the map directly instead of finding all the rest. The pass is added to the restored
        // ones: 3 + 1 = 4.
        Robot.FindItMap.OnPassMap();
        Robot.WaitFor<NewPictureView>();
        Assert.Equal((1, 4), (Record.MainLevel, Record.GetMapPassCount(ELevelType.Find_It, Town)));
    }
}
