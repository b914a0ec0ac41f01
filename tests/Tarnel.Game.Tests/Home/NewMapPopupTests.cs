/*
 * Checks when the popup for a new map comes and when it stays away. The constructor lists three
 * maps and quits the game; PassTheFirstMap then launches it and records a first pass of township,
 * which makes ocean the map to announce. Whatever a test changes on the server has to be set
 * before that call, since the launch already reads it.
 */
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Progress;
using Tarnel.Game.Home.Gallery;
using Tarnel.Game.Home.NewMap;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.Framework;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class NewMapPopupTests : HomeTest
{
    public NewMapPopupTests() => ListMaps(3);

    [Fact]
    public void AFirstPassAnnouncesTheNextMapAndPlayOpensThatOne()
    {
        PassTheFirstMap();
        var popup = Robot.WaitFor<NewMapPopupWindows>();
        Assert.Equal($"<b>{MainLevel.GetMainLevel(Ocean)!.Title}</b>", Piece<Label>(popup, "titleText").Text);
        Assert.Contains("<b><color=#f85959>brand-new map</color></b>", Piece<Label>(popup, "descriptionText").Text);

        Robot.Tap("paleyButton");
        Robot.WaitForLevel();
        Assert.Equal(Ocean, LevelManager.Instance.currentMapID);
        Assert.Equal(["new_map_popup_clk item_id=\"ocean\""], Sent("new_map_popup_clk"));
    }

    [Fact]
    public void ItWaitsForTheFilesAndKeepsOffTheStoreAndComesOnlyOnce()
    {
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (ServerFault.Down, "adapter");
        // The server is already failing for the adapter files at launch, so ocean cannot become
        // complete and there is nothing to announce yet.
        PassTheFirstMap();
        Assert.False(Robot.Sees<NewMapPopupWindows>());

        Robot.SwitchTab(HomeTab.Store);
        Game.Backend.Fault = ServerFault.None;
        Robot.WaitUntil(() => MainLevel.GetMainLevel(Ocean)!.finditMapAsset.IsAvailable, seconds: 120);
        // The files are there by now, so it is the store tab alone that holds the popup back; the
        // return to the home tab below lets it come.
        Assert.False(Robot.Sees<NewMapPopupWindows>());

        Robot.SwitchTab(HomeTab.Home);
        Robot.Tap("NewMapPopupWindows/closeButton");
        Game.Relaunch().Robot.WaitForHome();
        Assert.False(Robot.Sees<NewMapPopupWindows>());
        Assert.Single(Sent("new_map_popup_close"));
    }

    [Fact]
    public void ItFollowsTheArrivalOfTheFiles()
    {
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (ServerFault.Down, "adapter");
        PassTheFirstMap();
        Game.Backend.Fault = ServerFault.None;
        // Nothing here asks for the files again: the game has to retry by itself and then show the
        // popup without a change of tab, hence the long wait.
        Robot.WaitFor<NewMapPopupWindows>(seconds: 120);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ItStaysAwayWhenSwitchedOffOrWhenTheMapHasBeenOpened(bool isSwitchedOn, bool wasOpened)
    {
        Game.Backend.SetRemoteValue("new_map_popup_windows_is_open", isSwitchedOn);
        PassTheFirstMap(meanwhile: () => Record.GetOrAddPlayerMapInfo(Ocean).isOpened = wasOpened);
        // Rules out missing files as the reason for the popup's absence, which leaves the switch
        // in the first case and the opened map in the second.
        Assert.True(MainLevel.GetMainLevel(Ocean)!.finditMapAsset.IsAvailable);
        Assert.False(Robot.Sees<NewMapPopupWindows>());
    }

    /// <summary>
    /// Records the pass without playing the level. The home screen is closed first and opened again
    /// afterwards, so that it meets the new pass as it would on the way back from a level;
    /// meanwhile runs between the two, when the pass is recorded but home has not yet looked at it.
    /// </summary>
    private void PassTheFirstMap(Action? meanwhile = null)
    {
        var home = Game.LaunchWith().Robot.GoHome();
        Robot.Wait(2);
        home.CloseSelf();
        PlayerDataMgr.Instance.CompleteLevel(ELevelType.Find_It, Town);
        Record.PassMap(ELevelType.Find_It, Town);
        meanwhile?.Invoke();
        BackgroundView.Open();
        Robot.Wait(1);
    }
}
