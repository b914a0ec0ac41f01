/*
 * Starts a headless host on a temporary folder before each test and, afterwards, disposes of the
 * host before the folder it uses.
 */
using Tarnel.Engine.Hosting;

namespace Tarnel.Engine.Tests;

/// <summary>Gives each test an empty headless run.</summary>
public abstract class RunningTest : IDisposable
{
    protected RunningTest() => Host = new HeadlessHost(Folder.Path);

    protected TemporaryFolder Folder { get; } = new();

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        using (Folder)
            Host.Dispose();
    }
}
