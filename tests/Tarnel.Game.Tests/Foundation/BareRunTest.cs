using Tarnel.Engine.Hosting;

namespace Tarnel.Game.Tests;

/// <summary>A run without scenes or services, on a data folder that outlasts it.</summary>
public abstract class BareRunTest : IDisposable
{
    protected BareRunTest() => Host = new HeadlessHost(Folder.Path);

    protected TemporaryFolder Folder { get; } = new();

    protected HeadlessHost Host { get; private set; }

    protected IEnumerable<string> LogLines => Host.Log.Select(entry => entry.Message);

    public void Dispose()
    {
        using (Folder)
            Host.Dispose();
    }

    protected void Relaunch()
    {
        Host.Dispose();
        Host = new HeadlessHost(Folder.Path);
    }
}
