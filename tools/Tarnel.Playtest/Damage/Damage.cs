using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Storage;

namespace Tarnel.Playtest;

/// <summary>What can happen to a file. The kinds from <see cref="WrongShape"/> on leave valid JSON, and strike no other file.</summary>
public enum Damage
{
    Emptied,
    CutShort,
    Rubbish,

    /// <summary>Only the first eighth is left whole, so that a header still looks right.</summary>
    RubbishAfterHeader,

    /// <summary>Spaces follow a JSON file until it is larger than any record may be.</summary>
    Oversized,

    /// <summary>A list stands in place of the whole.</summary>
    WrongShape,

    /// <summary>Texts become numbers, and all else texts.</summary>
    WrongTypes,
    NullMembers,

    /// <summary>What the outermost lists and objects hold is null.</summary>
    NullEntries,

    /// <summary>The lists and objects stay, with null for every plain value.</summary>
    NullValues,
    HugeNumbers,
    NegativeNumbers,
    StrangeTexts,
}

internal static class Damaging
{
    private static readonly JsonSerializerSettings plain = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>The bytes after the damage, which are the same where it finds nothing to strike.</summary>
    public static byte[] Strike(this Damage damage, byte[] bytes) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => bytes[..(bytes.Length / 2)],
        Damage.Rubbish => Noise(bytes.Length),
        Damage.RubbishAfterHeader => [.. bytes[..(bytes.Length / 8)], .. Noise(bytes.Length - bytes.Length / 8)],
        Damage.Oversized when Parse(Encoding.UTF8.GetString(bytes)) is not null =>
            [.. bytes, .. Enumerable.Repeat((byte)' ', (int)AtomicFile.MaxRecordBytes + 1 - bytes.Length)],
        Damage.Oversized => bytes,
        _ => Spoil(Encoding.UTF8.GetString(bytes), damage) is { } text ? Encoding.UTF8.GetBytes(text) : bytes,
    };

    private static byte[] Noise(int length)
    {
        var noise = new byte[length];
        new Random(length).NextBytes(noise);
        return noise;
    }

    private static string? Spoil(string text, Damage damage)
    {
        if (Parse(text) is not { } whole)
            return null;

        var spoilt = Spoil(whole, damage, depth: 0);
        return JToken.DeepEquals(whole, spoilt) ? null : spoilt.ToString(Formatting.None);
    }

    private static JObject? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<JToken>(text, plain) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JToken Spoil(JToken token, Damage damage, int depth) => (token, damage, depth) switch
    {
        (_, Damage.WrongShape, _) => new JArray(1, "two"),
        (_, Damage.NullMembers, 1) or (_, Damage.NullEntries, 2) => JValue.CreateNull(),
        (JObject members, _, _) => new JObject(members.Properties().Select(m => new JProperty(m.Name, Spoil(m.Value, damage, depth + 1)))),
        (JArray entries, _, _) => new JArray(entries.Select(entry => Spoil(entry, damage, depth + 1))),

        // Some texts are JSON themselves, such as a cached configuration.
        (JValue { Value: string text }, _, _) when Spoil(text, damage) is { } inner => inner,
        _ => new JValue(Spoil(((JValue)token).Value, damage)),
    };

    private static object? Spoil(object? value, Damage damage) => (value, damage) switch
    {
        (string, Damage.WrongTypes) => 7,
        (_, Damage.WrongTypes) => "seven",
        (_, Damage.NullValues) => null,
        (long, Damage.HugeNumbers) => int.MaxValue,
        (double, Damage.HugeNumbers) => 1e30,
        (long, Damage.NegativeNumbers) => int.MinValue,
        (double, Damage.NegativeNumbers) => -1e30,
        (string text, Damage.HugeNumbers) when IsDate(text) => "9999-12-31T23:59:59+00:00",
        (string text, Damage.NegativeNumbers) when IsDate(text) => "0001-01-01T00:00:01+00:00",
        (string, Damage.StrangeTexts) => "../{0}?",
        _ => value,
    };

    private static bool IsDate(string text) => text is [_, _, _, _, '-', _, _, '-', _, _, 'T', ..];
}
