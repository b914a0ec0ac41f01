using Newtonsoft.Json;
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;

namespace Tarnel.Platform;

/// <summary>A small record that a service keeps across launches. The service works on without it when the disk fails.</summary>
/// <param name="ownerOnly">Whether only the file's owner may read it, as for a record that holds a secret.</param>
internal sealed class StateFile<T>(string path, bool ownerOnly = false) where T : class
{
    private static readonly JsonSerializerSettings format = new() { DateParseHandling = DateParseHandling.None };

    public T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(AtomicFile.ReadText(path), format) : null;
        }
        catch (FileTooLargeException exception)
        {
            Log.Warning($"{exception.Message} It is set aside as {AtomicFile.SetAside(path)}.");
            return null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }

    public void Write(T state)
    {
        try
        {
            AtomicFile.WriteText(path, JsonConvert.SerializeObject(state, Formatting.Indented, format), ownerOnly);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be written: {exception.Message}");
        }
    }
}
