/*
 * Converts five vector types to and from JSON objects, for both forms in SerializeTools. The
 * readers table decides which types are accepted and how they are built, and ComponentsOf takes
 * them apart for writing, so a new vector type needs an entry in both.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnel.Formats.Foundation.Json;

public record struct Vector2Int(int X, int Y);

public record struct Vector3Int(int X, int Y, int Z);

/// <summary>Writes a vector as an object of "x", "y", and "z" and "w" where it has them. A missing member reads as 0.</summary>
public sealed class VectorConverter : JsonConverter
{
    private const string Unexpected = "Unexpected Error Occurred";

    /// <summary>
    /// The order must match that of ComponentsOf, because WriteJson pairs names and components by
    /// position.
    /// </summary>
    private static readonly string[] axes = ["x", "y", "z", "w"];

    private static readonly Dictionary<Type, Func<JObject, object>> readers = new()
    {
        [typeof(Vector2)] = json => new Vector2(Real(json, "x"), Real(json, "y")),
        [typeof(Vector3)] = json => new Vector3(Real(json, "x"), Real(json, "y"), Real(json, "z")),
        [typeof(Vector4)] = json => new Vector4(Real(json, "x"), Real(json, "y"), Real(json, "z"), Real(json, "w")),
        [typeof(Vector2Int)] = json => new Vector2Int(Whole(json, "x"), Whole(json, "y")),
        [typeof(Vector3Int)] = json => new Vector3Int(Whole(json, "x"), Whole(json, "y"), Whole(json, "z")),
    };

    public override bool CanConvert(Type objectType) => readers.ContainsKey(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        // Zip stops at the shorter side, so a Vector2Int of 3 and 4 becomes {"x":3,"y":4} with no
        // "z" or "w".
        foreach (var (axis, component) in axes.Zip(ComponentsOf(value)))
        {
            writer.WritePropertyName(axis);
            writer.WriteValue(component);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// JObject.Load consumes the whole object and throws if the JSON holds anything else there,
    /// such as null or an array.
    /// </summary>
    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        readers.TryGetValue(objectType, out var read) ? read(JObject.Load(reader)) : throw new JsonSerializationException(Unexpected);

    private static object[] ComponentsOf(object? vector) => vector switch
    {
        Vector2 v => [v.X, v.Y],
        Vector3 v => [v.X, v.Y, v.Z],
        Vector4 v => [v.X, v.Y, v.Z, v.W],
        Vector2Int v => [v.X, v.Y],
        Vector3Int v => [v.X, v.Y, v.Z],
        _ => throw new JsonSerializationException(Unexpected),
    };

    /// <summary>
    /// Case is ignored, so "X" is read as "x"; an explicit null gives 0 too.
    /// </summary>
    private static float Real(JObject json, string axis) => (float?)json.GetValue(axis, StringComparison.OrdinalIgnoreCase) ?? 0;

    /// <summary>
    /// A fractional number is rounded, not cut: 2.7 gives 3.
    /// </summary>
    private static int Whole(JObject json, string axis) => (int?)json.GetValue(axis, StringComparison.OrdinalIgnoreCase) ?? 0;
}
