using System.Reflection;
using System.Runtime.CompilerServices;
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

    /// <summary>
    /// Readies both forms for these types on another processor, and gives the number of types readied whole. The
    /// library's first use of a type costs milliseconds of reflection and of code that it generates; a launch whose types
    /// are readied beside its first frames does not spend them on the main thread. A game running where it is started
    /// is not reached: a member that asks for one stops its type's warm-up.
    /// </summary>
    public static Task<int> WarmUpAsync(IEnumerable<Type> generalTypes, IEnumerable<Type> flatTypes)
    {
        var readied = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);

        // A thread of its own, started without the caller's context, which a wait for the task cannot take inline.
        new Thread(() =>
        {
            try
            {
                readied.SetResult(generalTypes.Count(type => WarmUp(type, general)) + flatTypes.Count(type => WarmUp(type, flat)));
            }
            catch (Exception failure)
            {
                readied.SetException(failure);
            }
        })
        { IsBackground = true, Name = "JSON warm-up" }.UnsafeStart();
        return readied.Task;
    }

    private static bool WarmUp(Type type, JsonSerializerSettings settings)
    {
        try
        {
            // An empty object, made without its constructor, written and read back: every member's accessors are made.
            var json = JsonConvert.SerializeObject(RuntimeHelpers.GetUninitializedObject(type), settings);
            JsonConvert.DeserializeObject(json, type, settings);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or TargetInvocationException or NullReferenceException)
        {
            // A member that will not hold an empty value, or that asks for a game, stops the type's warm-up there: what
            // it has readied stays readied, and the rest comes at the type's first use, as it would without.
            return false;
        }
    }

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
