/*
 * Tests the prompt shown when a level is picked before its files are there. The constructor
 * launches with the server failing one of moor's files, so the map stays incomplete until a test
 * lifts the fault. Pick opens the prompt with a callback that counts in _opened how often the
 * level was entered.
 */
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Content.Files;
using Tarnel.Game.Content.Prompts;
using Tarnel.Playtest;

namespace Tarnel.Game.Tests;

public sealed class DownloadPromptTests : IDisposable
{
    private readonly ContentNetwork _network = new ContentNetwork().Publish(ContentNetwork.Map("moor", "3", "dot"));
    private int _opened;

    public DownloadPromptTests()
    {
        (Game.Backend.Fault, Game.Backend.FaultyPath) = (ServerFault.Down, "android/treasures");
        Game.LaunchToHome();
        Game.Robot.WaitUntil(() => AllConfigManager.mainOneTypesLevelConfig?.GetLevelData("moor") is not null);
    }

    private static MapAsset Moor => ResourceSubstitutionManager.Instance.GetMapAsset("moor")!;

    private HeadlessGame Game => _network.Game;

    public void Dispose() => _network.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_level_opens_with_its_last_file_only_for_a_player_who_waits(bool waits, int opened)
    {
        Pick();
        // Four of the map's five files arrive and android/treasures does not, so progress stops at
        // 4/5 = 80%. Tapping btnOK while the fault lasts gives up the wait, yet the download
        // itself still completes.
        Game.Robot.WaitForText("80%");
        if (!waits)
            Game.Robot.Tap("DownLoadingAssetsTipView/btnOK");

        Game.Backend.Fault = ServerFault.None;
        Game.Robot.WaitUntil(() => Moor.IsAvailable);
        Game.Robot.WaitUntilGone<DownLoadingAssetsTipView>();

        Assert.Equal(opened, _opened);
    }

    [Fact]
    public void Without_a_connection_the_player_is_told_so()
    {
        Game.Network.IsReachable = false;

        Pick();

        Game.Robot.Tap("NoWifiPopupView/btnClose");
        Assert.Single(Game.Events("no_wifi_popup_imp"));
        Assert.Empty(Game.Events("downloading_popup_imp"));
    }

    private void Pick() => new ShowProgressLevelMain(Moor, () => _opened++).ShowView();
}
