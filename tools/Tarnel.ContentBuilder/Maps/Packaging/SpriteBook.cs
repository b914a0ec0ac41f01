using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Collects drawings for one atlas, each once, and renders them when the atlas is written.</summary>
public sealed class SpriteBook(string atlas, float pixelsPerUnit)
{
    private readonly List<(string Name, Art Art)> _sprites = [];
    private readonly Dictionary<Art, string> _names = [];

    /// <summary>The address by which a sprite renderer refers to the drawing.</summary>
    public string Add(Art art) => _names.GetValueOrDefault(art) ?? Add($"sprite{_sprites.Count}", art);

    /// <summary>The same, for a drawing that the game also asks for by name.</summary>
    public string Add(string name, Art art)
    {
        if (!_sprites.Contains((name, art)))
            _sprites.Add((name, art));
        return _names[art] = $"{atlas}/{name}";
    }

    /// <summary>Writes the atlas, together with any finished pictures.</summary>
    public void WriteTo(PackageWriter package, params IEnumerable<PackedPicture> more)
    {
        var pictures = _sprites.AsParallel().AsOrdered().Select(sprite => Pack(sprite.Name, sprite.Art, pixelsPerUnit)).ToList();
        package.AddAtlas(atlas, pictures.Concat(more));
        pictures.ForEach(picture => picture.Pixels.Dispose());
    }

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
