/*
 * Checks that preferences keep their types, reach the disk and survive a damaged file. Preferences
 * is static and serves the run that is current, so a test ends Host and starts another
 * HeadlessHost on the same folder to see what was really stored. The other tests look at the file
 * itself.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Tests;

public sealed class PreferencesTests : RunningTest
{
    private string FilePath => Folder[Preferences.FileName];

    [Fact]
    public void ValuesKeepTheirTypesOverARelaunchInAFileOnlyItsOwnerCanRead()
    {
        Preferences.SetInt("least", int.MinValue);
        Preferences.SetFloat("whole", 3);
        Preferences.SetFloat("tenth", 0.1f);
        Preferences.SetFloat("endless", float.PositiveInfinity);
        Preferences.SetString("day", "2026-06-10T03:00:00+02:00");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        // Nothing has called Save, so ending the run must write the values.
        Host.Dispose();

        using var next = new HeadlessHost(Folder.Path);
        Assert.Equal(int.MinValue, Preferences.GetInt("least"));
        Assert.Equal([3, 0.1f, float.PositiveInfinity], new[] { "whole", "tenth", "endless" }.Select(key => Preferences.GetFloat(key)));
        Assert.Equal("2026-06-10T03:00:00+02:00", Preferences.GetString("day"));
        // "whole" was set as the float 3. Asked for as an int it gives the default 7, so the
        // stored type counts even when the number has no fraction.
        Assert.Equal(7, Preferences.GetInt("whole", 7));
        Assert.False(Preferences.Has("gone"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void WhatIsSetWhileTheRunEndsIsKept()
    {
        Preferences.SetInt("early", 1);
        // The service sets its value from its own Dispose, while the host is ending. The last save
        // must therefore come after the services are disposed.
        Host.Run.Services.Add(new LastWords());
        Host.Dispose();

        using var next = new HeadlessHost(Folder.Path);
        Assert.True(Preferences.Has("early") && Preferences.Has("last"));
    }

    [Fact]
    public void AChangeReachesTheDiskByItselfOnceTheDiskTakesIt()
    {
        // A folder in the file's place makes the write fail, which is logged and does not stop the
        // run.
        Directory.CreateDirectory(FilePath);
        Preferences.SetInt("coins", 5);
        Host.StepSeconds(3);
        Assert.Contains(Host.Log, entry => entry.Severity == LogSeverity.Error);

        Directory.Delete(FilePath);
        // No value is set in between, so the change that failed must have stayed pending and been
        // tried again.
        Host.StepSeconds(3);
        Assert.Contains("\"coins\": 5", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// The last row is whole JSON, but 99999999999 is beyond an int, whose top is 2147483647. One
    /// such value sets the whole file aside, and the good "a" with it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\": \"cut sh")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": 99999999999}")]
    public void AnUnreadableFileIsSetAsideAndTheGameStartsAfresh(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        Assert.False(Preferences.Has("a"));
        Preferences.SetInt("new", 1);
        Preferences.Save();

        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains("new", File.ReadAllText(FilePath));
    }

    private sealed class LastWords : IDisposable
    {
        public void Dispose() => Preferences.SetInt("last", 1);
    }
}
