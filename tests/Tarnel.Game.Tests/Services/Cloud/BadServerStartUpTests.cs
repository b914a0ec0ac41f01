using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Backup;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Playtest;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class BadServerStartUpTests : CloudTest
{
    [Theory]
    [InlineData(ServerFault.Down)]
    [InlineData(ServerFault.Slow)]
    [InlineData(ServerFault.Rubbish)]
    public void TheGameReachesHomeWithoutTheServerAndBacksUpOnceItIsBack(ServerFault fault)
    {
        Backend.Fault = fault;
        Game.Launch();
        Robot.WaitUntil(() => FirebaseUtil.HasFirebaseInit);
        GameGlobalData.LocalData.IsFirstEnterTheGame = false;

        // Every request is still held while the splash lasts, yet the game's own loading has to finish in real time.
        Game.Host.WaitsForBackgroundWork = fault != ServerFault.Slow;
        Assert.True(SpinWait.SpinUntil(() => Game.Host.StepUntil(Robot.Sees<BackgroundView>, seconds: 1), TimeSpan.FromMinutes(2)));
        PlayerDataMgr.Instance.CheatSetCoin(70);
        Robot.Wait(15);
        Assert.Null(FirebaseUtil.CurrentUser);

        Backend.Fault = ServerFault.None;
        Game.Host.WaitsForBackgroundWork = true;
        AwaitSignIn();
        PlayerDataMgr.Instance.AddCoin("test", 7);
        Robot.Wait(1);

        FireStorePlayerData? backup = null;
        FireStorePlayerData.FetchUserData(document => backup = document, Assert.Fail);
        Robot.WaitUntil(() => backup != null);
        Assert.Equal(77, backup!.coin);
    }
}
