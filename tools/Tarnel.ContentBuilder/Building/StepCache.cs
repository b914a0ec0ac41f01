namespace Tarnel.ContentBuilder.Building;

/// <summary>Finished step outputs, a folder each. Several builds may share one cache at the same time.</summary>
public sealed class StepCache(string folder)
{
    private static readonly TimeSpan KeepUnusedFor = TimeSpan.FromDays(7);
    private static readonly TimeSpan LockRetryInterval = TimeSpan.FromMilliseconds(200);

    /// <summary>The entry's folder, made by <paramref name="fill"/> if missing. It appears whole or not at all.</summary>
    public async Task<string> GetOrAdd(string key, Func<string, Task> fill)
    {
        var entry = Path.Combine(folder, key);
        if (!Directory.Exists(entry))
        {
            Directory.CreateDirectory(folder);
            using var turn = await WaitForTurn(entry + ".lock");
            if (!Directory.Exists(entry))
                await Add(entry, fill);
        }

        Directory.SetLastWriteTimeUtc(entry, DateTime.UtcNow);
        return entry;
    }

    public void Prune()
    {
        var unused = new DirectoryInfo(folder).GetFileSystemInfos()
            .Where(item => item.Exists && item.LastWriteTimeUtc < DateTime.UtcNow - KeepUnusedFor);
        foreach (var item in unused)
        {
            if (item is DirectoryInfo entry)
                entry.Delete(recursive: true);
            else
                item.Delete();
        }
    }

    private static async Task Add(string entry, Func<string, Task> fill)
    {
        var draft = entry + ".draft";
        if (Directory.Exists(draft))
            Directory.Delete(draft, recursive: true);
        Directory.CreateDirectory(draft);
        await fill(draft);
        Directory.Move(draft, entry);
    }

    /// <summary>Waits for another build that is making the same entry, rather than making it twice.</summary>
    private static async Task<FileStream> WaitForTurn(string lockFile)
    {
        while (true)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockFile))
            {
                await Task.Delay(LockRetryInterval);
            }
        }
    }
}
