namespace Tarnel.Desktop.Tests;

public sealed class CrashTests
{
    /// <summary>How old a lost find may be depends on the machine's speed, and is left to "./playtest.sh crash".</summary>
    [Fact]
    public void AKilledGameLeavesEveryFileWholeAndPlaysOnFromThem()
    {
        using var display = new VirtualDisplay();
        using var crash = Programs.Playtest(display, "crash", "--times", "3", "--players", "1", "--most-lost-seconds", "5");

        Assert.StartsWith("3 kills", crash.WaitForLine("", 4 * ChildProcess.Patience));
        Assert.True(crash.WaitForExit() == 0, crash.ToString());
    }
}
