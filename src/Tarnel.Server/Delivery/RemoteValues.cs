using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnel.Server.Delivery;

/// <summary>The remote configuration: the operator's values, and the level configurations that this server delivers.</summary>
internal sealed class RemoteValues
{
    private const string Template = """
        // Remote values by key: numbers, flags, texts or objects. This file is read at every fetch.
        // The game fetches when its values are 12 hours old, and at every launch while its debug switch is on.
        {
          // "max_lives": 3,
        }

        """;

    private static readonly string[] LevelTypes = ["main", "match", "challenge", "events", "coin"];
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string file;
    private readonly string contentFolder;

    public RemoteValues(string file, string contentFolder)
    {
        this.file = file;
        this.contentFolder = contentFolder;
        WriteTemplate(file);
    }

    /// <summary>Every value as text, by key.</summary>
    /// <exception cref="InvalidDataException">
    /// A file cannot be read, or the operator's is broken; the message names it in one line. Games keep what they have.
    /// </exception>
    public JsonObject Read()
    {
        var values = new JsonObject();
        if (LevelTypes.All(type => Exists(ConfigPath(type, "release"))))
            values["qv_types_level_config"] = AnnounceLevelConfigs().ToJsonString();

        foreach (var (key, value) in ReadOperatorFile())
        {
            if (value is not null)
                values[key] = value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();
        }

        return values;
    }

    /// <summary>Writes the template only where no file is, so that one that the operator wrote meanwhile stays.</summary>
    private static void WriteTemplate(string file)
    {
        try
        {
            using var writer = new StreamWriter(new FileStream(file, FileMode.CreateNew, FileAccess.Write));
            writer.Write(Template);
        }
        catch (IOException) when (File.Exists(file))
        {
        }
    }

    private JsonObject ReadOperatorFile()
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), null, Lenient) as JsonObject
                ?? throw new JsonException("It does not hold an object.");
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file} cannot be read: {failure.Message}");
        }
    }

    private JsonObject AnnounceLevelConfigs()
    {
        var paths = new JsonObject();
        foreach (string type in LevelTypes)
        {
            string release = ConfigPath(type, "release"), debug = ConfigPath(type, "debug");
            paths[type] = WithGeneration(release);
            paths[type + "_debug"] = WithGeneration(Exists(debug) ? debug : release);
        }

        return paths;
    }

    /// <summary>The generation is taken from the content, so a file is downloaded again exactly when it has changed.</summary>
    private string WithGeneration(string path)
    {
        string file = Path.Combine(contentFolder, path);
        try
        {
            byte[] hash = SHA256.HashData(File.ReadAllBytes(file));
            return $"{path}?generation={BinaryPrimitives.ReadUInt64BigEndian(hash) >> 16}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file} cannot be read: {failure.Message}");
        }
    }

    private bool Exists(string path) => File.Exists(Path.Combine(contentFolder, path));

    private static string ConfigPath(string type, string environment) => $"level_config/{type}.{environment}.json";
}
