using System.Text;
using System.Text.Json;
using SkiaSharp;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Packages;

/// <summary>
/// A zip of pictures, atlases, texts, sounds, data, templates and scenes, as <see cref="PackageWriter"/> makes it.
/// It is checked whole when it is read, and its file is not held afterwards.
/// </summary>
public sealed class ContentPackage : IMortal
{
    private static readonly RunLocal<OpenPackages> open = new(() => []);

    private readonly Dictionary<string, byte[]> _entries;
    private readonly Dictionary<(Type Type, string Name), object> _items = [];
    private readonly Dictionary<string, ObjectPlan> _scenes = [];
    private readonly List<Texture> _textures = [];

    private ContentPackage(Dictionary<string, byte[]> entries, bool picturesScale)
    {
        _entries = entries;
        var manifest = PackageFormat.Parse<PackageManifest>(entries[PackageFormat.ManifestEntry]);
        if (manifest.Version != PackageFormat.Version || !manifest.Entries.All(entries.ContainsKey))
            throw new InvalidDataException("It is of another version, or an entry is missing.");

        Name = manifest.Name;
        foreach (var texture in manifest.Textures)
            AddTexture(texture, picturesScale);
        foreach (var name in NamesOf(PackageFormat.Templates))
            _items[(typeof(Template), name)] = new Template(name, PlanOf(PackageFormat.Templates, name));
        foreach (var name in NamesOf(PackageFormat.Scenes))
            _scenes[name] = PlanOf(PackageFormat.Scenes, name);
    }

    public string Name { get; }

    /// <summary>False once the package has been unloaded.</summary>
    public bool IsAlive { get; private set; } = true;

    public IReadOnlyList<Texture> Textures => _textures;

    /// <summary>The name of everything that <see cref="Get{T}"/> can give.</summary>
    public IEnumerable<string> ItemNames => _items.Keys.Select(key => key.Name)
        .Concat(new[] { PackageFormat.Texts, PackageFormat.Sounds, PackageFormat.Data }.SelectMany(NamesOf))
        .Distinct();

    /// <summary>Reads a package without opening it in a run, on any thread. A missing or damaged file gives null.</summary>
    /// <param name="path">The package's file.</param>
    /// <param name="picturesScale">
    /// Whether its pictures keep their encoded bytes, so that in a run whose textures follow the view each is held at
    /// the resolution that the view needs. Not for pictures whose pixels are read back or drawn other than through
    /// <see cref="Painter"/>, which must be held whole.
    /// </param>
    public static ContentPackage? Read(string path, bool picturesScale = false)
    {
        try
        {
            using var file = AtomicFile.OpenRead(path);
            return new ContentPackage(CheckedZip.ReadAll(file), picturesScale);
        }
        catch (Exception failure)
        {
            // Damaged bytes can surface as almost any exception of the zip and JSON readers.
            Log.Warning($"'{path}' is no content package: {failure.Message}");
            return null;
        }
    }

    /// <summary>Whether a file passes the checksums of its entries. Nothing is logged.</summary>
    public static bool IsWhole(string path)
    {
        try
        {
            using var file = AtomicFile.OpenRead(path);
            return CheckedZip.ReadAll(file).ContainsKey(PackageFormat.ManifestEntry);
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Opens a package, whose pictures are decoded when first drawn. A missing or damaged file gives null.</summary>
    /// <inheritdoc cref="Read"/>
    public static ContentPackage? Load(string path, bool picturesScale = false) => Open(Read(path, picturesScale));

    /// <summary>Opens a package, reading it and decoding its pictures off the main thread.</summary>
    /// <inheritdoc cref="Read"/>
    public static async Task<ContentPackage?> LoadAsync(string path, bool picturesScale = false) =>
        Open(await TakeReadAhead(path, picturesScale) ?? await ReadAndPreload(path, picturesScale));

    /// <summary>
    /// Starts to read a package that is about to be loaded, and to decode and upload its pictures, so that its
    /// <see cref="LoadAsync"/> finds that done. A file that has changed in the meantime is read again then.
    /// </summary>
    /// <inheritdoc cref="Read"/>
    public static void ReadAhead(string path, bool picturesScale = false)
    {
        var reads = ReadsAhead.Current;
        if (!reads.ContainsKey(path))
            reads[path] = new EarlyRead(picturesScale, StampOf(path), ReadAndPreload(path, picturesScale));
    }

    /// <summary>Loads a scene of any open package beside the loaded ones, in the next frame; null when none has it.</summary>
    public static async Task<Scene?> LoadSceneAsync(string name)
    {
        await Delay.Frame();
        if (open.Value.FindLast(package => package._scenes.ContainsKey(name)) is not { } holder)
        {
            Log.Error($"No open package has the scene '{name}'.");
            return null;
        }

        return Scenes.Load(name, SceneLoadMode.Additive, () => TreeBuilder.BuildScene(holder._scenes[name]));
    }

    /// <summary>
    /// The item of that name, or null: a <see cref="Sprite"/> (one in an atlas also as "atlas/name"), a
    /// <see cref="SpriteAtlas"/>, a <see cref="Template"/>, a text as a string, an <see cref="AudioClip"/>, or stored data.
    /// </summary>
    public T? Get<T>(string name) where T : class => (T?)Get(typeof(T), name);

    /// <summary>Closes the package. Unless its pictures are kept, whatever shows one of them draws nothing from now on.</summary>
    public void Unload(bool keepPictures = false)
    {
        open.Value.Remove(this);
        if (!keepPictures)
            ReleasePictures();

        IsAlive = false;
        _textures.Clear();
        _entries.Clear();
        _items.Clear();
        _scenes.Clear();
    }

    internal static T? Find<T>(string name, ContentPackage? home) where T : class => (T?)Find(typeof(T), name, home);

    /// <summary>What content refers to by name lies in its own package, in another open one or in the shipped content.</summary>
    internal static object? Find(Type type, string name, ContentPackage? home)
    {
        var item = home?.Get(type, name)
            ?? open.Value.Select(package => package.Get(type, name)).LastOrDefault(found => found is not null)
            ?? ShippedContent.Load(type, name);
        if (item is null)
            Log.Error($"There is no {type.Name} named '{name}'.");

        return item;
    }

    internal object? Get(Type type, string name)
    {
        if (!_items.TryGetValue((type, name), out var item) && (item = Decode(type, name)) is not null)
            _items[(type, name)] = item;

        return item;
    }

    /// <summary>Opens in the current run a package read on any thread.</summary>
    internal static ContentPackage? Open(ContentPackage? package)
    {
        if (package is not null)
            open.Value.Add(package);

        return package;
    }

    /// <summary>What was read ahead of this load, if it is still what the file holds; otherwise null.</summary>
    private static async Task<ContentPackage?> TakeReadAhead(string path, bool picturesScale)
    {
        if (!ReadsAhead.Current.Remove(path, out var early))
            return null;

        var package = await early.Package;
        if (early.PicturesScale == picturesScale && early.Stamp == StampOf(path))
            return package;

        package?.ReleasePictures();
        return null;
    }

    private static async Task<ContentPackage?> ReadAndPreload(string path, bool picturesScale)
    {
        var package = await Background.Run(() => Read(path, picturesScale));
        if (package is not null)
            await Texture.PreloadAsync(package._textures);

        return package;
    }

    private static (long Length, DateTime Written) StampOf(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : default;
    }

    /// <summary>Lets go of the package's pictures, on the device and off it.</summary>
    internal void ReleasePictures() => _textures.ForEach(texture => texture.Dispose());

    private IEnumerable<string> NamesOf(EntryKind kind) => kind.NamesAmong(_entries.Keys);

    private byte[]? BytesOf(EntryKind kind, string name) => _entries.GetValueOrDefault(kind.EntryOf(name));

    private ObjectPlan PlanOf(EntryKind kind, string name) =>
        ObjectPlan.Of(PackageFormat.Parse<StoredObject>(_entries[kind.EntryOf(name)]), this);

    private object? Decode(Type type, string name)
    {
        if (type == typeof(string))
            return BytesOf(PackageFormat.Texts, name) is { } text ? Encoding.UTF8.GetString(text) : null;
        if (type == typeof(AudioClip))
            return BytesOf(PackageFormat.Sounds, name) is { } wav ? AudioClip.FromWav(name, wav) : null;
        if (!type.IsSubclassOf(typeof(PictureUser)) || BytesOf(PackageFormat.Data, name) is not { } json)
            return null;

        var data = (PictureUser?)JsonSerializer.Deserialize(json, type, PackageFormat.Json);
        data?.Package = this;
        return data;
    }

    private void AddTexture(StoredTexture stored, bool scales)
    {
        _entries.Remove(PackageFormat.Textures.EntryOf(stored.Name), out var webp);
        ArgumentNullException.ThrowIfNull(webp);
        var texture = scales ? new Texture(stored.Width, stored.Height, webp) : new Texture(stored.Width, stored.Height, () => Texture.Decode(webp));
        _textures.Add(texture);
        foreach (var cut in stored.Sprites)
        {
            var sprite = new Sprite(texture, SKRectI.Create(cut.X, cut.Y, cut.Width, cut.Height))
            {
                Name = cut.Name,
                Pivot = cut.Pivot,
                PixelsPerUnit = cut.PixelsPerUnit,
                Border = cut.Border,
            };
            _items.TryAdd((typeof(Sprite), cut.Name), sprite);
            if (stored.Atlas is { } atlas)
                AddToAtlas(atlas, sprite);
        }
    }

    private void AddToAtlas(string atlas, Sprite sprite)
    {
        _items.TryAdd((typeof(SpriteAtlas), atlas), new SpriteAtlas());
        Get<SpriteAtlas>(atlas)!.Add(sprite);
        _items[(typeof(Sprite), $"{atlas}/{sprite.Name}")] = sprite;
    }

    /// <summary>The packages that a run has open, whose pictures go with it.</summary>
    private sealed class OpenPackages : List<ContentPackage>, IDisposable
    {
        public void Dispose() => ForEach(package => package.ReleasePictures());
    }

    /// <summary>The packages read ahead that no load has taken yet, whose pictures go with the run.</summary>
    private sealed class ReadsAhead : Dictionary<string, EarlyRead>, IDisposable
    {
        // Set up here, not among the package's own statics: the content builder's code reaches those, and would count
        // everything that a read ahead reaches as code that the builder runs.
        private static readonly RunLocal<ReadsAhead> current = new(() => []);

        public static ReadsAhead Current => current.Value;

        public void Dispose()
        {
            foreach (var early in Values.Where(early => early.Package.IsCompletedSuccessfully))
                early.Package.Result?.ReleasePictures();
        }
    }

    private sealed record EarlyRead(bool PicturesScale, (long Length, DateTime Written) Stamp, Task<ContentPackage?> Package);
}
