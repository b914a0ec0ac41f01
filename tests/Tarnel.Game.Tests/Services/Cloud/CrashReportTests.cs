/*
 * Checks what reaches the crash log: exceptions the game reports itself once the cloud has
 * started, and those that escape a frame. Both tests read the "crashes" log from disk after acting
 * on a running game.
 */
using Tarnel.Engine.Run;
using Tarnel.Platform;
using Tarnel.Platform.Reports;
using VexoFramework;

namespace Tarnel.Game.Tests;

public sealed class CrashReportTests : CloudTest
{
    [Fact]
    public void ReportsBeginWithTheCloudAndCarryTheUserTheKeysAndTheLog()
    {
        // Logged before the cloud exists, this one reaches the ordinary log but makes no crash
        // report.
        Start(beforeCloud: () => FirebaseUtil.LogException(new IOException("too early"), "before the start"));
        var user = AwaitSignIn();
        FirebaseUtil.SetCustomData("map_id", "town");
        FirebaseUtil.LogMessage("a download failed");
        FirebaseUtil.LogException(new IOException("disk full"), "while saving");

        var report = Assert.Single(JsonLinesLog.Named("crashes").Read());
        Assert.Equal((false, user, "town"), ((bool)report["fatal"]!, (string?)report["userId"], (string?)report["keys"]!["map_id"]));
        Assert.Contains("disk full", (string?)report["exception"]);
        string[] told = ["before the start", "a download failed", "while saving"];
        // Keeps only the three known lines, so the first must be missing and the others in order.
        Assert.Equal(told[1..], report["log"]!.Values<string>().Where(line => told.Contains(line)));
        Assert.Contains(LogLines, line => line.Contains("too early"));
    }

    [Fact]
    public void AnExceptionThatEscapesEveryFrameIsReportedOnceAsFatal()
    {
        Start();
        Game.Host.Expect(exception => exception.Message == "every frame");
        Game.Host.Run.Loop.Add(FramePhase.Update, () => throw new InvalidOperationException("every frame"));
        // The callback throws in each of ten steps, yet one report is expected.
        Game.Host.Step(10);

        Assert.True((bool)Assert.Single(JsonLinesLog.Named("crashes").Read())["fatal"]!);
    }
}
