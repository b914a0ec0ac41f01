/*
 * Turns objects into JSON text and back through Newtonsoft.Json.
 */
namespace VexoFramework;

public static class SerializeTools
{
    public static string JsonUtilityObjToString<T>(T obj) => Newtonsoft.Json.JsonConvert.SerializeObject(obj);

    /// <summary>
    /// The ! only quiets the compiler: an empty text, or the JSON text null, still gives null for a
    /// class.
    /// </summary>
    public static T JsonUtilityStringToObj<T>(string str) => Newtonsoft.Json.JsonConvert.DeserializeObject<T>(str)!;
}
