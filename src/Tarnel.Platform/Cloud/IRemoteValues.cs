using System.Globalization;

namespace Tarnel.Platform.Cloud;

/// <summary>Settings by key that the server can change. Fetched values come into effect when they are activated.</summary>
public interface IRemoteValues
{
    IEnumerable<string> Keys { get; }

    /// <summary>The activated value, of this launch or an earlier one; else the default; else the empty value.</summary>
    RemoteValue this[string key] { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server, unless the last fetch is younger than <paramref name="cacheAge"/>.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    void Activate();
}

/// <summary>A text that reads as a number or a flag when it is one, and as zero or false when it is not.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool Flag => Text.ToLowerInvariant() is "true" or "1";

    public double Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;

    public long Whole => long.TryParse(Text, CultureInfo.InvariantCulture, out var whole) ? whole : (long)Number;

    public static RemoteValue Of(object? value) =>
        new(value is bool flag ? (flag ? "true" : "false") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
