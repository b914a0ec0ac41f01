/*
 * Keeps each value in a file of its own, named by a given key or by the value's type, and passes
 * plain text through the same JSON conversion as objects. Saving logs its failures instead of
 * throwing them, so a finished task does not prove that the file was written.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnel.Engine.Routines;
using Tarnel.Formats.Foundation.Json;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Foundation.Files;

/// <summary>The older store of single values, of which the game only still removes one file.</summary>
public static class StorageTool
{
    public static void ClearLocalData<T>() => FileUtil.DeleteFile(PathOf(NameOf<T>()));

    /// <summary>
    /// The name is the value's own text: DeleteLocal("a") removes what SaveFileToLocal("a", text)
    /// wrote.
    /// </summary>
    public static void DeleteLocal<T>(T model) => FileUtil.DeleteFile(PathOf($"{model}"));

    public static bool FileExtsts(string name) => File.Exists(PathOf(name));

    public static Task SaveFileToLocal(string name, string text) => Save(name, text);

    public static Task SaveClassToLocal<T>(T model) => Save(NameOf<T>(), model);

    public static bool LoadFileFromLocal(string name, [NotNullWhen(true)] out string? text)
    {
        text = FileExtsts(name) ? Load<string>(name) : null;
        return text is not null;
    }

    public static bool LoadClassFromLocal<T>(ref T model)
    {
        if (!FileExtsts(NameOf<T>()))
            return false;

        try
        {
            // Assigned only once loading has succeeded, so a failure leaves the caller's model as
            // it was.
            model = Load<T>(NameOf<T>());
            return true;
        }
        catch (Exception exception)
        {
            GameLog.LogError("【本地读取数据异常】:", exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Includes the namespace, so a type that is moved or renamed no longer finds its saved file.
    /// </summary>
    private static string NameOf<T>() => typeof(T).ToString();

    private static string PathOf(string name) => GameDataPaths.Current.OldStoreValue(name);

    private static T Load<T>(string name) => SerializeTools.JsonConvertStringToObj<T>(FileTools.ReadTextFile(PathOf(name)));

    private static async Task Save<T>(string name, T value)
    {
        try
        {
            // Conversion and turn come before the background work starts, so later changes to the
            // value are not saved and saves keep their order.
            await Background.Run(new OrderedWrite(PathOf(name), SerializeTools.JsonConvertObjToString(value).Convert2Bytes()).Run);
        }
        catch (Exception exception)
        {
            GameLog.LogError("【保存文件到本地失败】", exception.Message);
        }
    }
}
