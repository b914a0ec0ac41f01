/*
 * Holds one run's preferences in memory, filled from a JSON file at construction, and writes the
 * whole set back after changes. Each change raises a version number and a successful write records
 * the version it carried, so the two differ while something is unsaved. A frame callback writes in
 * the background at intervals, while Save and Dispose write on the calling thread.
 */
using Newtonsoft.Json;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Storage;

/// <summary>The preferences of one run and their file, which only its owner may read because it holds tokens.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private const float SecondsBetweenSaves = 2;

    /// <summary>
    /// Text that looks like a date stays text, since Narrow would refuse a date, and NaN or
    /// infinity is written bare so that it reads back as a number.
    /// </summary>
    private static readonly JsonSerializerSettings format = new()
    {
        Formatting = Formatting.Indented,
        DateParseHandling = DateParseHandling.None,
        FloatFormatHandling = FloatFormatHandling.Symbol,
    };

    private readonly GameRun _run;
    private readonly string _path;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Lock _writing = new();
    private int _version;
    private int _savedVersion;
    private double _nextSave = SecondsBetweenSaves;

    public PreferenceStore(GameRun run)
    {
        _run = run;
        _path = run.Settings.Data.Preferences;
        if (File.Exists(_path))
            Load();

        run.Loop.Add(FramePhase.Destruction, SaveWhenDue);
    }

    private bool HasChanges => _version != Volatile.Read(ref _savedVersion);

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Equals on boxed values compares the type too: 1 over a stored 1f counts as a change.
        if (value.Equals(Get(key)))
            return;

        _values[key] = value;
        Changed();
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            Changed();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Changed();
    }

    public void Save()
    {
        if (HasChanges)
            Snapshot().Invoke();
    }

    public void Dispose() => Save();

    private void Changed()
    {
        _version++;
        if (_run.HasEnded)
            Save();
    }

    private void SaveWhenDue()
    {
        if (!HasChanges || _run.Clock.UnscaledNow < _nextSave)
            return;

        // Moved on before the outcome is known, so a failed write at 10.0 is tried again by the
        // loop no sooner than 12.0.
        _nextSave = _run.Clock.UnscaledNow + SecondsBetweenSaves;
        Background.Run(Snapshot()).Forget();
    }

    /// <summary>The write of the present values, for any thread. It gives way to a newer one that got there first.</summary>
    private Action Snapshot()
    {
        // Serialised on the calling thread, so the returned action never reads the dictionary
        // while it may be changing.
        var (version, text) = (_version, JsonConvert.SerializeObject(_values, format));
        return () =>
        {
            lock (_writing)
            {
                // If version 6 was written while 5 waited for the lock, 5 is dropped. A failed
                // write leaves the saved version behind, so the values stay due.
                if (version > _savedVersion && TryWrite(text))
                    Volatile.Write(ref _savedVersion, version);
            }
        };
    }

    private bool TryWrite(string text)
    {
        try
        {
            AtomicFile.WriteText(_path, text, ownerOnly: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    private void Load()
    {
        try
        {
            var stored = JsonConvert.DeserializeObject<Dictionary<string, object?>>(AtomicFile.ReadText(_path), format);
            foreach (var (key, value) in stored ?? throw new JsonException("The file is empty."))
                _values[key] = Narrow(value);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            // Drops entries read before the failure, so the run starts with none rather than some.
            _values.Clear();
            SetAside();
        }
    }

    /// <summary>
    /// Whole numbers arrive as long and fractions as double, but the getters of Preferences match
    /// only int, float and string. 3000000000 exceeds an int and throws, as null and true do, and
    /// Load then gives up the whole file.
    /// </summary>
    private static object Narrow(object? stored) => stored switch
    {
        string text => text,
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double number => (float)number,
        _ => throw new JsonException("A preference is a whole number, a number or a text."),
    };

    private void SetAside()
    {
        try
        {
            Log.Warning($"The preferences could not be read and were set aside as {AtomicFile.SetAside(_path)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could neither be read nor set aside: {failure.Message}");
        }
    }
}
