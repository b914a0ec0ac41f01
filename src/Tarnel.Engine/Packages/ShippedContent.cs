using System.Text;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Packages;

/// <summary>
/// The content that comes with the game. A loose file's address is its path in the content folder, with or without
/// its extension; an item of a package in the folder "Packages" has its name for an address. An address carries
/// its first folder as its label, in any case of letters: "Props/coin" is among "props".
/// </summary>
public static class ShippedContent
{
    public const string PackageFolder = "Packages";

    private const int MostPreloadedPixels = 400 * 400;

    private static readonly RunLocal<Catalogue> catalogue = new(() => new Catalogue(Folder));

    public static string Folder => GameRun.Current.Settings.ContentFolder;

    public static IEnumerable<string> Addresses => catalogue.Value.Addresses;

    public static IEnumerable<string> WithLabel(string label) =>
        Addresses.Where(address => address.StartsWith(label + "/", StringComparison.OrdinalIgnoreCase));

    /// <summary>The full path of the loose file at an address, or null.</summary>
    public static string? PathOf(string address) => catalogue.Value.Files.GetValueOrDefault(address);

    /// <summary>
    /// The item at an address, or null when there is none of that type. A loose file can be had as a string, bytes,
    /// an <see cref="AudioClip"/> or a <see cref="Sprite"/>; for packages see <see cref="ContentPackage.Get{T}"/>.
    /// </summary>
    public static T? Load<T>(string address) where T : class => (T?)Load(typeof(T), address);

    /// <summary>An item without which the program cannot go on.</summary>
    public static T Require<T>(string address) where T : class =>
        Load<T>(address) ?? throw new FileNotFoundException($"The shipped content has no {typeof(T).Name} at '{address}'.");

    /// <summary>As <see cref="Load{T}"/>, but reads and decodes off the main thread and ends in a later frame.</summary>
    public static async Task<T?> LoadAsync<T>(string address) where T : class
    {
        var file = PathOf(address);
        var bytes = await Background.Run(() => file is null ? null : File.ReadAllBytes(file));
        var item = bytes is null ? Load<T>(address) : (T?)FromFile(typeof(T), address, bytes);
        if (item is Sprite sprite)
            await Texture.PreloadAsync([sprite.Texture]);

        return item;
    }

    /// <summary>
    /// Starts to read the shipped packages of a content folder on another processor, before there is a run to ask for
    /// them: a launch has them read by the time its first screen wants a picture. <see cref="Adopt"/> hands them on.
    /// </summary>
    /// <param name="folder">The content folder.</param>
    /// <param name="pictures">
    /// The addresses of sprites that the first screen draws, whose pictures are then decoded whole on other processors
    /// too, so that it is sharp from its first frame. The packages are handed out only once they are.
    /// </param>
    public static EarlyRead ReadAhead(string folder, IReadOnlyList<string>? pictures = null) =>
        new(new Catalogue(folder, readNow: true, pictures ?? []));

    /// <summary>Gives the current run what was read ahead, in place of reading it again.</summary>
    public static void Adopt(EarlyRead early) => catalogue.Value = early.Catalogue;

    /// <summary>Preloads the pictures of the shipped packages, but for the large ones, most of which a player seldom sees.</summary>
    public static Task PreloadAsync() => Texture.PreloadAsync(catalogue.Value.Packages.SelectMany(package => package.Textures)
        .Where(texture => texture.Width * texture.Height <= MostPreloadedPixels));

    internal static object? Load(Type type, string address) => PathOf(address) is { } file
        ? FromFile(type, address, File.ReadAllBytes(file))
        : catalogue.Value.Packages.Select(package => package.Get(type, address)).FirstOrDefault(item => item is not null);

    private static object? FromFile(Type type, string address, byte[] bytes)
    {
        if (type == typeof(byte[]))
            return bytes;
        if (type == typeof(AudioClip))
            return AudioClip.FromWav(Path.GetFileName(address), bytes);
        if (type == typeof(string))
            return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

        return type == typeof(Sprite) && Texture.FromEncoded(bytes) is { } texture ? new Sprite(texture) { Name = address } : null;
    }

    /// <summary>The shipped content of a folder, read ahead of the run that takes it.</summary>
    public sealed class EarlyRead
    {
        internal EarlyRead(Catalogue catalogue) => Catalogue = catalogue;

        internal Catalogue Catalogue { get; }
    }

    internal sealed class Catalogue : IDisposable
    {
        private readonly List<string> _looseAddresses = [];
        private readonly List<string> _packageFiles = [];
        private readonly Task<List<ContentPackage?>>? _reading;
        private List<ContentPackage>? _packages;

        public Catalogue(string folder, bool readNow = false, IReadOnlyList<string>? pictures = null)
        {
            var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
            foreach (var file in files.Order(StringComparer.Ordinal))
                Add(Path.GetRelativePath(folder, file).Replace('\\', '/'), file);
            if (readNow)
                _reading = Task.Run(() => Decoded(ReadPackages(), pictures ?? []));
        }

        public Dictionary<string, string> Files { get; } = [];

        // A wait for the reading ahead, should it not be over, is never longer than the reading would be here.
        public List<ContentPackage> Packages => _packages ??=
            [.. (_reading?.GetAwaiter().GetResult() ?? ReadPackages()).Select(ContentPackage.Open).OfType<ContentPackage>()];

        /// <summary>What was read ahead and never asked for goes with the run.</summary>
        public void Dispose()
        {
            if (_packages is null && _reading is { IsCompletedSuccessfully: true } reading)
                reading.Result.ForEach(package => package?.ReleasePictures());
        }

        public IEnumerable<string> Addresses => _looseAddresses.Concat(Packages.SelectMany(package => package.ItemNames)).Distinct();

        /// <summary>Decodes the pictures of those sprites whole, side by side, before anyone can draw them.</summary>
        private static List<ContentPackage?> Decoded(List<ContentPackage?> packages, IReadOnlyList<string> pictures)
        {
            var textures = pictures
                .Select(address => packages.Select(package => package?.Get<Sprite>(address)).FirstOrDefault(sprite => sprite is not null))
                .OfType<Sprite>()
                .Select(sprite => sprite.Texture)
                .Distinct();
            Parallel.ForEach(textures, texture => texture.Image());
            return packages;
        }

        private List<ContentPackage?> ReadPackages() => [.. _packageFiles.Select(path => ContentPackage.Read(path, picturesScale: true))];

        private void Add(string path, string file)
        {
            if (path.StartsWith(PackageFolder + "/", StringComparison.Ordinal))
            {
                _packageFiles.Add(file);
                return;
            }

            var address = Path.ChangeExtension(path, null);
            _looseAddresses.Add(address);
            Files.TryAdd(address, file);
            Files[path] = file;
        }
    }
}
