using SkiaSharp;
using Tarnel.Engine.Packages.Writing;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Collects drawings for one atlas, each once, and renders them when the atlas is written.</summary>
public sealed class SpriteBook(string atlas, float pixelsPerUnit)
{
    /// <summary>
    /// A drawing that stands farther than this from where it first stood is kept off the pages of places, which would
    /// otherwise each be needed all over the world, and goes with the other such drawings.
    /// </summary>
    private const float FarthestNeighbour = 10;

    private readonly List<(string Name, Art Art)> _sprites = [];
    private readonly Dictionary<Art, string> _names = [];
    private readonly Dictionary<string, Vector2?> _places = [];

    /// <summary>The address by which a sprite renderer refers to the drawing.</summary>
    public string Add(Art art) => _names.GetValueOrDefault(art) ?? Add($"sprite{_sprites.Count}", art);

    /// <summary>The same, for a drawing that stands at that place in the world, so that its atlas page may be that of its neighbours.</summary>
    public string Add(Art art, Vector2 place)
    {
        var address = Add(art);
        if (!_places.TryAdd(address, place) && _places[address] is { } first && Vector2.Distance(first, place) > FarthestNeighbour)
            _places[address] = null;
        return address;
    }

    /// <summary>The same, for a drawing that the game also asks for by name.</summary>
    public string Add(string name, Art art)
    {
        if (!_sprites.Contains((name, art)))
            _sprites.Add((name, art));
        return _names[art] = AddressOf(name);
    }

    /// <summary>Writes the atlas, together with any finished pictures.</summary>
    public void WriteTo(PackageWriter package, params IEnumerable<PackedPicture> more)
    {
        var pictures = _sprites.AsParallel().AsOrdered()
            .Select(sprite => Pack(sprite.Name, sprite.Art, pixelsPerUnit) with { Place = _places.GetValueOrDefault(AddressOf(sprite.Name)) })
            .ToList();
        package.AddAtlas(atlas, pictures.Concat(more));
        pictures.ForEach(picture => picture.Pixels.Dispose());
    }

    private string AddressOf(string name) => $"{atlas}/{name}";

    /// <summary>The rendered drawing, with its origin as the pivot.</summary>
    public static PackedPicture Pack(string name, Art art, float pixelsPerUnit)
    {
        var (image, frame) = art.Render(pixelsPerUnit);
        using (image)
        {
            return new PackedPicture(name, SKBitmap.FromImage(image))
            {
                Pivot = new Vector2(-frame.Left / frame.Width, frame.Bottom / frame.Height),
                PixelsPerUnit = pixelsPerUnit,
            };
        }
    }
}
