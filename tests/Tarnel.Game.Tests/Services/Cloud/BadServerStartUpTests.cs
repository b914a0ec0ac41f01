using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Web;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Progress.Backup;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using Tarnel.Platform.Cloud;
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

    [Fact]
    public void AServerThatCannotStartKeepsItsSocketAndTheGamePlaysOnWithoutSendingAnything()
    {
        // A link where the server keeps its data is refused, as any cause of a failed start would be.
        using var elsewhere = new TemporaryFolder();
        Directory.CreateSymbolicLink(Game.Folder["Server"], elsewhere.Path);
        Game.DeviceId = null;
        Game.Launch();
        Robot.WaitUntil(() => LogLines.Any(line => line.Contains("could not start")));

        // Another account on the computer, which sees the socket in the system's list of them.
        using var other = Eavesdropper.On(Services.Find<OriginSocket>() is { } socket
            ? new UnixDomainSocketEndPoint(socket.File)
            : new IPEndPoint(IPAddress.Loopback, Services.Get<ServerAddress>().Uri.Port));
        Robot.FollowGuide();
        Robot.FindUntil(10);
        Robot.GoHome();
        Robot.Wait(60);

        Assert.Empty(other?.Heard ?? []);
        Assert.Null(other);
        Assert.Null(FirebaseUtil.CurrentUser);
        Assert.Single(LogLines, line => line.Contains("plays without a server"));
    }

    /// <summary>A listener of another account on a socket of this computer, which keeps what it is sent.</summary>
    private sealed class Eavesdropper : IDisposable
    {
        private readonly Socket _listener;

        private Eavesdropper(EndPoint endPoint)
        {
            _listener = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                _listener.Bind(endPoint);
                _listener.Listen();
            }
            catch
            {
                _listener.Dispose();
                throw;
            }

            // Off the game's thread, whose frames wait for the requests that this answers.
            _ = Task.Run(ListenAsync);
        }

        public ConcurrentQueue<string> Heard { get; } = [];

        /// <returns>Null when the socket is taken.</returns>
        public static Eavesdropper? On(EndPoint endPoint)
        {
            try
            {
                return new Eavesdropper(endPoint);
            }
            catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
                return null;
            }
        }

        public void Dispose() => _listener.Dispose();

        private async Task ListenAsync()
        {
            var buffer = new byte[64 * 1024];
            while (true)
            {
                Socket client;
                try
                {
                    client = await _listener.AcceptAsync();
                }
                catch (Exception stopped) when (stopped is ObjectDisposedException or SocketException)
                {
                    return;
                }

                using (client)
                {
                    try
                    {
                        Heard.Enqueue(Encoding.UTF8.GetString(buffer, 0, await client.ReceiveAsync(buffer)));
                    }
                    catch (SocketException)
                    {
                        // A sender that gave up.
                    }
                }
            }
        }
    }
}
