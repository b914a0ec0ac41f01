using System.Diagnostics;
using System.Globalization;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Platform.Cloud;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class ServerFloodTests : CloudTest
{
    private const string Setpriv = "/usr/bin/setpriv";

    public static bool MayActAsAnotherAccount => Environment.IsPrivilegedProcess && File.Exists(Setpriv);

    /// <summary>
    /// Another program opens twenty thousand connections to the game's server, sends half a request on each and waits:
    /// as another account it reaches nothing, and as the player's own it costs the game no more files than its server's
    /// connections, while the game plays, saves and signs in.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFloodOfConnectionsCostsTheGameNeitherItsFilesNorItsPlay(bool asAnotherAccount)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game's open files are counted in /proc.");
        Assert.SkipWhen(asAnotherAccount && !MayActAsAnotherAccount, "Only the superuser may start a program as another account.");
        Game.DeviceId = null;
        Game.Launch().Robot.FollowGuide();
        string server = Services.Find<OriginSocket>()?.File
            ?? Services.Get<ServerAddress>().Uri.Port.ToString(CultureInfo.InvariantCulture);
        int openBefore = OpenFiles;

        using (var flood = new Flood(server, asAnotherAccount))
        {
            Robot.FindUntil(10);
            var outcomes = flood.AwaitOutcomes();
            // Connections beyond the server's few come and go, and cost the game a file only for that moment.
            Assert.InRange(OpenFiles, 0, openBefore + 1000);
            if (asAnotherAccount)
                Assert.Equal(["AccessDenied 20000"], outcomes);

            Preferences.SetString("flood", "weathered");
            Preferences.Save();
            Robot.GoHome();
        }

        AwaitSignIn();
        var log = Game.Host.Log.ToList();
        Game.Quit();
        Assert.Contains("weathered", File.ReadAllText(Game.Folder[Preferences.FileName]));
        Assert.DoesNotContain(log, entry => entry.Message.Contains("Too many open files"));
    }

    private static int OpenFiles => Directory.GetFiles("/proc/self/fd").Length;

    /// <summary>The flood, from a program of its own that ends with the flood's disposal.</summary>
    private sealed class Flood : IDisposable
    {
        private readonly Process _flooder;

        public Flood(string server, bool asAnotherAccount)
        {
            string[] flood = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Tarnel.Playtest.dll"), "flood", server];
            string[] command = asAnotherAccount ? [Setpriv, "--reuid=65534", "--regid=65534", "--clear-groups", .. flood] : flood;
            _flooder = Process.Start(new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }

        /// <summary>Waits until every connection was tried, and gives how many went which way.</summary>
        public List<string> AwaitOutcomes()
        {
            List<string> outcomes = [];
            while (_flooder.StandardOutput.ReadLine() is { } line && line != "flooded")
                outcomes.Add(line);

            return outcomes;
        }

        public void Dispose()
        {
            _flooder.StandardInput.Close();
            if (!_flooder.WaitForExit(TimeSpan.FromMinutes(1)))
                _flooder.Kill();
            _flooder.Dispose();
        }
    }
}
