using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Foundation.Files;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Foundation.Files;
using Tarnel.Game.Foundation.Scheduling;

namespace Tarnel.Game.Foundation.Records;

/// <summary>
/// The store of named records, one JSON file each. A record is read once and stays in memory. Queued records are
/// written within a second, when the game leaves the foreground, and when it ends.
/// </summary>
public static class NativeDataManager
{
    private const string DeletedFileText = "删除存档文件: ";

    /// <summary>Of real time, which no ad stops. It leaves the disk the rest of the second.</summary>
    private const float SecondsBetweenFlushes = 0.75f;

    private static readonly RunLocal<List<string>> waitingSaveFileName = new(() => []);
    private static readonly RunLocal<Dictionary<string, INativeDataBase>> saveData = new(() => []);
    private static readonly RunLocal<bool> isInit = new();
    private static readonly RunLocal<bool> hasFlushedLast = new();
    private static readonly RunLocal<bool> writesInBackground = new();

    public static void Init()
    {
        if (isInit.Value)
            return;

        isInit.Value = true;
        CoroutineTools.Instance.StartRoutine(FlushInPlay());
        GameRun.Current.Quitting += FlushLast;
        GameRun.Current.FocusChanged += _ => Flush();
        GameRun.Current.PauseChanged += _ => Flush();
    }

    /// <summary>The record of that name, by default the class's. With <paramref name="isNewData"/> a fresh one replaces it.</summary>
    public static T GetNativeData<T>(string? fileName = null, bool isNewData = false) where T : NativeDataBase<T>, new()
    {
        fileName ??= typeof(T).Name;
        Init();
        if (!isNewData && saveData.Value.TryGetValue(fileName, out var cached))
            return (T)cached;

        var path = PathOf(fileName);
        var record = isNewData || !File.Exists(path) ? new T() : Read<T>(path);
        record.fileName = fileName;
        saveData.Value[fileName] = record;
        record.Init();
        return record;
    }

    public static void SaveData<T>(string fileName) where T : INativeDataBase
    {
        if (!saveData.Value.TryGetValue(fileName, out var record))
        {
            GameLog.LogError("不存在在数据对象" + fileName);
            return;
        }

        try
        {
            Action<string, string> write = writesInBackground.Value ? FileTools.WriteTextFileInBackground : FileTools.WriteTextFile;
            write(PathOf(fileName), SerializeTools.JsonConvertObjToString((T)record));
        }
        catch (Exception exception)
        {
            GameLog.Log(exception);
            GameLog.LogError("保存失败：" + fileName);
        }
    }

    /// <summary>Queues a record for the next flush. When the game is ending and none will come, it is written at once.</summary>
    public static void AddSaveDataList(string fileName)
    {
        if (hasFlushedLast.Value)
            SaveQueued(fileName);
        else if (!waitingSaveFileName.Value.Contains(fileName))
            waitingSaveFileName.Value.Add(fileName);
    }

    /// <summary>Deletes a record's file, and says whether there was one. The record stays in memory.</summary>
    public static bool DeleteData(string fileName)
    {
        var path = PathOf(fileName);
        if (!File.Exists(path) || !FileTools.MayChange(path))
            return false;

        File.Delete(path);
        GameLog.Log("删除存档：" + path);
        return true;
    }

    /// <summary>Writes no record and none of the device's flags for the rest of the run, so that once deleted they stay so.</summary>
    public static void StopSaving()
    {
        OrderedWrite.Stop(GameDataPaths.Current.Records + "/");
        OrderedWrite.Stop(GameDefine.GameGlobalLocalData);
    }

    public static bool DeleteAllData() => DeleteFilesIn(GameDataPaths.Current.Records, SearchOption.AllDirectories);

    public static bool DeleteAllGameGlobalData() => DeleteFilesIn(GameDataPaths.Current.GlobalData, SearchOption.TopDirectoryOnly);

    public static void DeleteAllLevelData() => DeleteFilesIn(GameDataPaths.Current.OldLevelConfigCache, SearchOption.TopDirectoryOnly);

    public static void DeleteAllMapAsset()
    {
        foreach (var folder in FileTools.GetChildDirectory(GameDataPaths.Current.LevelAssets))
        {
            Directory.Delete(folder, recursive: true);
            GameLog.Log(DeletedFileText + folder);
        }
    }

    /// <summary>Names are made of map ids, which come from the network: one that could leave the folder is refused.</summary>
    internal static string PathOf(string fileName) => PathSegment.IsSafe(fileName)
        ? GameDataPaths.Current.Record(fileName)
        : throw new ArgumentException($"\"{fileName}\" cannot be the name of a record.", nameof(fileName));

    private static T Read<T>(string path) where T : new()
    {
        try
        {
            return SerializeTools.JsonConvertStringToObj<T>(FileTools.ReadTextFile(path));
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception);
            FileTools.KeepDamagedCopy(path);
            return new T();
        }
    }

    private static IEnumerator FlushInPlay()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenFlushes);
            writesInBackground.Value = true;
            Flush();
            writesInBackground.Value = false;
        }
    }

    private static void Flush()
    {
        var waiting = waitingSaveFileName.Value;
        for (var i = 0; i < waiting.Count; i++)
            Log.Guard(SaveQueued, waiting[i]);

        waiting.Clear();
    }

    private static void FlushLast()
    {
        Flush();
        hasFlushedLast.Value = true;
    }

    private static void SaveQueued(string fileName)
    {
        if (saveData.Value.TryGetValue(fileName, out var record))
            record.Save(isPromptly: true);
        else
            GameLog.LogError("不存在在数据对象" + fileName);
    }

    private static bool DeleteFilesIn(string folder, SearchOption depth)
    {
        if (!Directory.Exists(folder))
            return false;

        List<string> files;
        try
        {
            files = DataFolder.Entries(folder, deep: depth == SearchOption.AllDirectories);
        }
        catch (UnauthorizedAccessException refusal)
        {
            GameLog.LogError(refusal.Message);
            return false;
        }

        foreach (var file in files)
        {
            File.Delete(file);
            GameLog.Log(DeletedFileText + file);
        }

        return true;
    }
}
