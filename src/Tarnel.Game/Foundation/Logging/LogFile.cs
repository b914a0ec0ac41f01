using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace VexoFramework;

/// <summary>The one log file of a run, named after the time of its first line.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? LogFileWriter;

    public bool Enabled { get; set; }

    public bool WritesStack { get; set; } = true;

    public string Folder { get; set; } = "";

    public string Name { get; private set; } = "";

    public void Write(string line)
    {
        if (!Enabled)
            return;

        lock (_gate)
        {
            try
            {
                LogFileWriter ??= Open();
                LogFileWriter?.WriteLine(line);
                if (WritesStack)
                    LogFileWriter?.WriteLine(Environment.StackTrace);
            }
            catch (IOException)
            {
                // The line has reached the platform log; a full disk must not fail whoever logged it.
            }
        }
    }

    public void Dispose()
    {
        Enabled = false;
        LogFileWriter?.Dispose();
    }

    private StreamWriter? Open()
    {
        Name = GameLog.TimeStamp().Replace('-', '_') + ".log";
        try
        {
            DataFolder.RefuseLinks(Folder + Name);
            Directory.CreateDirectory(Folder);
            return new StreamWriter(Folder + Name, append: true) { AutoFlush = true };
        }
        catch (Exception exception)
        {
            Log.Error("LogToCache() " + exception.Message + exception.StackTrace);
            return null;
        }
    }
}
