using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Platform.Cloud;

namespace VexoFramework;

// Writes are not awaited, and a failed one is only logged. Every callback runs on the main thread, where reads end.
public static partial class FirebaseUtil
{
    private const string NotInitialized = "The cloud services are not initialised";
    private const string NoDocument = "no document exist";
    private const string NotConverted = "conver to is null";

    public static void FireStore_SetData(string collection, string document, object data, SetOptions options = SetOptions.Overwrite) =>
        Write(collection, documents => documents.SetAsync(collection, document, JObject.FromObject(data), options));

    /// <summary>Adds a document with a generated id.</summary>
    public static void FireStore_SetDocument(string collection, object data) =>
        Write(collection, documents => documents.AddAsync(collection, JObject.FromObject(data)));

    public static void FireStore_UpdateData(string collection, string document, IDictionary<string, object?> fields) =>
        Write(collection, documents => documents.UpdateAsync(collection, document, JObject.FromObject(fields)));

    public static void FireStore_UpdateData(string collection, string document, string field, object? value) =>
        FireStore_UpdateData(collection, document, new Dictionary<string, object?> { [field] = value });

    /// <summary>A document that is missing, or is not a <typeparamref name="T"/>, is a success without data.</summary>
    public static void FireStore_GetDocumentData<T>(string collection, string document, Action<T?>? success, Action<string?>? fail)
        where T : class
    {
        if (!HasFirebaseInit)
        {
            fail?.Invoke(NotInitialized);
            return;
        }

        Attempt(() => Cloud.Documents.GetAsync(collection, document), fields =>
        {
            var data = Convert<T>(fields);
            success?.Invoke(data);
            if (data is null)
                GameLog.LogError(fields is null ? NoDocument : NotConverted);
        }, exception =>
        {
            if (exception is not CloudException)
                LogException(exception, $"collection:{collection},document:{document} FireStore_GetDocumentData error");
            fail?.Invoke(exception.Message);
        });
    }

    /// <summary>A document that is missing, or is not a <typeparamref name="T"/>, is a failure.</summary>
    public static void FireStore_GetDocumentDataAsync<T>(string collection, string document, Action<T>? success, Action<string?>? fail)
        where T : class =>
        Read(async documents => Require<T>(await documents.GetAsync(collection, document)), success, fail);

    public static void FireStore_GetDocumentData(
        string collection, string document, Action<Dictionary<string, object?>>? success, Action<string?>? fail) =>
        FireStore_GetDocumentDataAsync<Dictionary<string, object?>>(collection, document, success, fail);

    public static void FireStore_GetDocumentDataAsync(
        string collection, string document, Action<Dictionary<string, object?>>? success, Action<string?>? fail) =>
        FireStore_GetDocumentData(collection, document, success, fail);

    public static void FireStore_GetCollections<T>(string collection, Action<List<T>>? success, Action<string?>? fail)
        where T : class =>
        Read(async documents => (await documents.ListAsync(collection)).Select(Require<T>).ToList(), success, fail);

    public static void FireStore_GetCollectionsAsync<T>(string collection, Action<List<T>>? success, Action<string?>? fail)
        where T : class => FireStore_GetCollections(collection, success, fail);

    public static void GetResourcesUpdateTime(
        string collection, string document, Action<Dictionary<string, object?>>? success, Action? fail) =>
        FireStore_GetDocumentData(collection, document, success, _ => fail?.Invoke());

    private static void Write(string collection, Func<IDocuments, Task> write)
    {
        if (HasFirebaseInit)
            Attempt(() => write(Cloud.Documents), null, LogFailure);

        void LogFailure(Exception exception) => GameLog.LogError($"Writing to {collection} failed: {exception.Message}");
    }

    private static void Read<T>(Func<IDocuments, Task<T>> read, Action<T>? success, Action<string?>? fail)
    {
        if (!HasFirebaseInit)
        {
            fail?.Invoke(NotInitialized);
            return;
        }

        Attempt(() => read(Cloud.Documents), result => success?.Invoke(result), exception =>
        {
            GameLog.LogError(exception.Message);
            fail?.Invoke(exception.Message);
        });
    }

    private static T Require<T>(JObject? fields) where T : class =>
        Convert<T>(fields) ?? throw new CloudException(fields is null ? NoDocument : NotConverted);

    private static T? Convert<T>(JObject? fields) where T : class
    {
        try
        {
            return fields?.ToObject<T>();
        }
        catch (Exception exception) when (exception is JsonException or OverflowException or FormatException)
        {
            GameLog.LogError(exception.Message);
            return null;
        }
    }
}
