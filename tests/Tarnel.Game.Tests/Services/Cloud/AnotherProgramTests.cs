using System.Diagnostics;
using System.Globalization;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Platform.Cloud;
using VexoFramework;

namespace Tarnel.Game.Tests;

/// <summary>What another program on the computer can do to the game's server, as another account or as the player's own.</summary>
public sealed class AnotherProgramTests : CloudTest
{
    private const string Setpriv = "/usr/bin/setpriv";

    public static bool MayActAsAnotherAccount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists(Setpriv);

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

        using (var flood = new OtherProgram(asAnotherAccount, "flood", server))
        {
            Robot.FindUntil(10);
            var outcomes = flood.ReadUntil("flooded");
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

    [Fact]
    public void AnotherAccountsServerInTheGameServersPlaceIsToldNothing()
    {
        Assert.SkipUnless(MayActAsAnotherAccount, "Only the superuser may start a program as another account.");
        Game.DeviceId = null;
        Game.LaunchServicesOnly();
        string file = Services.Get<OriginSocket>().File, folder = Path.GetDirectoryName(file)!;

        // As if the folder had gone and another account had made one of the same name, with a server of its own in it.
        Directory.Move(folder, folder + "-aside");
        List<string> heard;
        using (var other = new OtherProgram(asAnotherAccount: true, "eavesdrop", file))
        {
            other.ReadUntil("listening");
            FirebaseUtil.InitFirebase();
            Robot.Wait(30);
            Assert.Null(FirebaseUtil.CurrentUser);
            heard = other.ReadToEnd();
        }

        Assert.Empty(heard);
        Directory.Delete(folder, recursive: true);
        Directory.Move(folder + "-aside", folder);
        AwaitSignIn();
    }

    private static int OpenFiles => Directory.GetFiles("/proc/self/fd").Length;

    /// <summary>A command of the robot player's program in a process of its own, which ends when its input does.</summary>
    private sealed class OtherProgram : IDisposable
    {
        private readonly Process _process;

        public OtherProgram(bool asAnotherAccount, params string[] arguments)
        {
            string[] program = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Tarnel.Playtest.dll"), .. arguments];
            string[] command = asAnotherAccount ? [Setpriv, "--reuid=65534", "--regid=65534", "--clear-groups", .. program] : program;
            _process = Process.Start(new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }

        /// <summary>Gives the lines that the program writes before the given one.</summary>
        public List<string> ReadUntil(string? last)
        {
            List<string> lines = [];
            while (_process.StandardOutput.ReadLine() is { } line && line != last)
                lines.Add(line);

            return lines;
        }

        /// <summary>Ends the program, and gives the lines that it still wrote.</summary>
        public List<string> ReadToEnd()
        {
            _process.StandardInput.Close();
            return ReadUntil(null);
        }

        public void Dispose()
        {
            _process.StandardInput.Close();
            if (!_process.WaitForExit(TimeSpan.FromMinutes(1)))
                _process.Kill();
            _process.Dispose();
        }
    }
}
