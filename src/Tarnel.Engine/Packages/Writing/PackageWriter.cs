using System.IO.Compression;
using System.Text;
using System.Text.Json;
using SkiaSharp;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Packages.Writing;

/// <summary>Makes a <see cref="ContentPackage"/>. The same items give the same bytes; a name used twice is an error.</summary>
public sealed class PackageWriter(string packageName)
{
    /// <summary>The quality at which a picture loses nothing.</summary>
    public const int Lossless = 100;

    private const int UsualQuality = 90;
    private const int LosslessEffort = 25;

    private static readonly DateTimeOffset entryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, byte[]> _entries = new(StringComparer.Ordinal);
    private readonly List<StoredTexture> _textures = [];

    /// <summary>Adds a picture, whole, on a texture of its own. Pictures may be added from several threads.</summary>
    public void AddPicture(PackedPicture picture, int quality = UsualQuality) =>
        AddTexture(picture.Name, null, picture.Pixels, [picture.Stored(picture.Pixels.Info.Rect, default)], quality);

    public void AddAtlas(string name, IEnumerable<PackedPicture> pictures, int quality = UsualQuality)
    {
        var all = pictures.ToList();
        if (all.CountBy(picture => picture.Name).FirstOrDefault(count => count.Value > 1).Key is { } twice)
            throw new ArgumentException($"The atlas '{name}' has two pictures named '{twice}'.", nameof(pictures));

        Parallel.ForEach(AtlasPacker.Pack(all).Index(), numbered =>
        {
            using var page = numbered.Item.Page;
            AddTexture($"{name}.{numbered.Index}", name, page, numbered.Item.Sprites, quality);
        });
    }

    public void AddText(string name, string text) => Add(PackageFormat.Texts, name, Encoding.UTF8.GetBytes(text));

    public void AddSound(string name, byte[] wav) => Add(PackageFormat.Sounds, name, wav);

    /// <summary>Adds an animation clip, a particle effect or a skeleton, which components may then refer to by name.</summary>
    public void AddData(string name, PictureUser data) => Add(PackageFormat.Data, name, ToJson(data));

    /// <summary>Adds a template under the name of its root.</summary>
    public void AddTemplate(Blueprint root) => Add(PackageFormat.Templates, root.Name, ToJson(root.ToStored()));

    public void AddScene(string name, params IEnumerable<Blueprint> roots)
    {
        var scene = new Blueprint(name);
        scene.Children.AddRange(roots);
        Add(PackageFormat.Scenes, name, ToJson(scene.ToStored()));
    }

    public void Save(string path) => AtomicFile.WriteBytes(path, ToBytes());

    public byte[] ToBytes()
    {
        // Of two sprites with one name, the reader gives the first: a picture of its own before one in an atlas.
        var textures = _textures.OrderBy(texture => texture.Atlas is not null).ThenBy(texture => texture.Name, StringComparer.Ordinal);
        var manifest = new PackageManifest(PackageFormat.Version, packageName, [.. _entries.Keys], [.. textures]);
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Write(zip, PackageFormat.ManifestEntry, ToJson(manifest));
            foreach (var (name, content) in _entries)
                Write(zip, name, content);
        }

        return bytes.ToArray();
    }

    private static byte[] ToJson(object value) => JsonSerializer.SerializeToUtf8Bytes(value, PackageFormat.Json);

    private static void Write(ZipArchive zip, string name, byte[] content)
    {
        var isPicture = name.StartsWith(PackageFormat.Textures.Folder, StringComparison.Ordinal);
        var entry = zip.CreateEntry(name, isPicture ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
        entry.LastWriteTime = entryTime;
        using var stream = entry.Open();
        stream.Write(content);
    }

    private void AddTexture(string name, string? atlas, SKBitmap bitmap, StoredSprite[] sprites, int quality)
    {
        using var pixels = bitmap.PeekPixels();
        using var webp = pixels.Encode(quality >= Lossless
                ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, LosslessEffort)
                : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality))
            ?? throw new ArgumentException($"'{name}' cannot be stored as WebP.", nameof(bitmap));
        Add(PackageFormat.Textures, name, webp.ToArray());
        lock (_textures)
            _textures.Add(new StoredTexture(name, bitmap.Width, bitmap.Height, atlas, sprites));
    }

    private void Add(EntryKind kind, string name, byte[] content)
    {
        lock (_entries)
        {
            if (!_entries.TryAdd(kind.EntryOf(name), content))
                throw new ArgumentException($"The package '{packageName}' already has '{kind.EntryOf(name)}'.", nameof(name));
        }
    }
}
