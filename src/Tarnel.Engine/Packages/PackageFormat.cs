/*
 * Fixes how a package is laid out, so that code on both sides finds the same entries and reads the
 * same JSON. An EntryKind turns an item's name into its path in the zip and back again. Parse
 * reads the manifest and the stored objects with the shared options, whose converters give points
 * and colours a compact form. The records at the end are the manifest's shape: textures, each with
 * the sprites cut from it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Packages;

/// <summary>What the reader and the writer of content packages agree on: the zip's folders and the JSON dialect.</summary>
internal static class PackageFormat
{
    /// <summary>
    /// ContentPackage accepts only an equal number, so raising it turns away the packages written
    /// before.
    /// </summary>
    public const int Version = 1;
    public const string ManifestEntry = "package.json";

    public static readonly EntryKind Textures = new("textures/", ".webp");
    public static readonly EntryKind Texts = new("texts/", ".txt");
    public static readonly EntryKind Sounds = new("sounds/", ".wav");
    /// <summary>
    /// Data, templates and scenes share an extension, so only the folder tells them apart.
    /// </summary>
    public static readonly EntryKind Data = new("data/", ".json");
    public static readonly EntryKind Templates = new("templates/", ".json");
    public static readonly EntryKind Scenes = new("scenes/", ".json");

    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(), new PointConverter(), new ColorConverter() },
    };

    /// <summary>
    /// A JSON text of just null deserializes to null without an error, hence the throw.
    /// </summary>
    public static T Parse<T>(byte[] json) =>
        JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("The entry is empty.");

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// A point is an array of exactly two numbers, such as [1.5,2]; one or three numbers throw.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new(x, y)
                : throw new JsonException("No point.");

        public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { point.X, point.Y }, options);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("No colour.");

        /// <summary>
        /// Alpha follows the hex digits as two more, so 128 ends the string in 80.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{color.ToHex()}{color.ToSkia().Alpha:X2}");
    }
}

/// <summary>Where in the zip the items of one kind lie.</summary>
internal sealed record EntryKind(string Folder, string Extension)
{
    public string EntryOf(string name) => Folder + name + Extension;

    /// <summary>
    /// The inverse of EntryOf, with case mattering: "texts/menu/title.txt" gives "menu/title" for
    /// texts and is skipped by the other kinds.
    /// </summary>
    public IEnumerable<string> NamesAmong(IEnumerable<string> entries) => entries
        .Where(entry => entry.StartsWith(Folder, StringComparison.Ordinal) && entry.EndsWith(Extension, StringComparison.Ordinal))
        .Select(entry => entry[Folder.Length..^Extension.Length]);
}

/// <summary>A package's table of contents.</summary>
internal sealed record PackageManifest(int Version, string Name, string[] Entries, StoredTexture[] Textures);

/// <summary>One WebP picture and the sprites cut from it, which belong to an atlas if it names one.</summary>
internal sealed record StoredTexture(string Name, int Width, int Height, string? Atlas, StoredSprite[] Sprites);

/// <summary>
/// The four integers are the sprite's rectangle within its texture. When a name occurs twice in a
/// package, the plain name keeps the first sprite.
/// </summary>
internal sealed record StoredSprite(
    string Name, int X, int Y, int Width, int Height, Vector2 Pivot, float PixelsPerUnit, Edges Border);
