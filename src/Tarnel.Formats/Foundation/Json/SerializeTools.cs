using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarnel.Formats.Foundation.Json;

/// <summary>
/// The two JSON forms of the game. The general one holds public fields and properties. The flat one is compact and
/// holds fields only: the public ones, and others marked <c>[JsonProperty]</c>. Both leave out <c>[NonSerialized]</c> fields.
/// </summary>
public static class SerializeTools
{
    private static readonly JsonSerializerSettings general = SettingsWith(new RecordResolver());
    private static readonly JsonSerializerSettings flat = SettingsWith(new FlatFieldResolver());

    public static string JsonConvertObjToString<T>(T obj, Formatting indented = Formatting.Indented) =>
        JsonConvert.SerializeObject(obj, indented, general);

    /// <summary>Throws for every kind of bad text, also one that is empty or says "null".</summary>
    public static T JsonConvertStringToObj<T>(string? str) => string.IsNullOrEmpty(str)
        ? throw new NullReferenceException("JsonConvert DeserializeObject is null")
        : Parse<T>(str, general, "JsonConvert");

    /// <summary>The flat form is one line, whatever <paramref name="indented"/> says.</summary>
    public static string JsonUtilityObjToString<T>(T obj, Formatting indented = Formatting.Indented) =>
        JsonConvert.SerializeObject(obj, Formatting.None, flat);

    /// <summary>Texts and lists that neither the JSON nor the constructor gives a value are empty, not null.</summary>
    public static T JsonUtilityStringToObj<T>(string? str) => Parse<T>(str ?? "", flat, "JsonUtilityStringToObj");

    private static T Parse<T>(string text, JsonSerializerSettings settings, string reader) =>
        JsonConvert.DeserializeObject<T>(text, settings)
        ?? throw new NullReferenceException($"{reader} DeserializeObject is null \nDeserialize string is : {text}");

    private static JsonSerializerSettings SettingsWith(IContractResolver resolver) => new()
    {
        ContractResolver = resolver,
        Converters = [new VectorConverter()],
        DateParseHandling = DateParseHandling.None,
    };
}
