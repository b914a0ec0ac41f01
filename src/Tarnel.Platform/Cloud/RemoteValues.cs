/*
 * Answers lookups from the activated values first and the defaults second. A fetch replaces only
 * _fetched, and Activate moves that into _active and writes it to the file, so values do not
 * change under a running game. Both start as the state read from the file.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Run;

namespace Tarnel.Platform.Cloud;

internal sealed class RemoteValues : IRemoteValues
{
    private readonly CloudClient _client;
    private readonly StateFile<State> _file;
    private Dictionary<string, string> _defaults = [];
    private State _active;
    private State _fetched;

    public RemoteValues(CloudClient client, string path)
    {
        _client = client;
        _file = new StateFile<State>(path);
        // Without a file the fetch time is 0, the start of 1970, so the first fetch finds the
        // values old for any usual cache age.
        _fetched = _active = _file.Read() ?? new State(FetchedAt: 0, []);
    }

    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Values.Keys);

    public RemoteValue this[string key] => new(_active.Values.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));

    private static long Now => WallClock.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Replaces all earlier defaults; it does not add to them.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => RemoteValue.Of(entry.Value).Text);

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        // A fetch in the future means that the clock was set back, and says nothing about its age.
        var age = Now - _fetched.FetchedAt;
        // With a cache age of one hour, an age of 3599 seconds returns early and 3600 asks the
        // server.
        if (age >= 0 && age < cacheAge.TotalSeconds)
            return;

        // One value that is not a string rejects the whole answer, and the earlier fetch stays
        // with its time, so the next call may ask again.
        if (await _client.SendAsync("config/api/v1/values") is not JObject values
            || values.PropertyValues().Any(value => value.Type != JTokenType.String))
            throw new CloudException("The answer holds no remote values.");

        // Held in memory only: a fetch that is not activated before the game ends is lost.
        _fetched = new State(Now, values.Properties().ToDictionary(value => value.Name, value => (string)value.Value!));
    }

    public void Activate()
    {
        // Records compare their dictionaries by reference, so each new fetch differs even with
        // equal values, while activating twice writes once.
        if (_active != _fetched)
            _file.Write(_active = _fetched);
    }

    private sealed record State(long FetchedAt, [property: JsonRequired] Dictionary<string, string> Values);
}
