/*
 * Indexes sprites by their own names as they are added, for exact, case-sensitive lookup.
 */
using Tarnel.Engine.Drawing;

namespace Tarnel.Engine.Packages;

/// <summary>Named sprites that share a few textures.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>
    /// A live view: sprites added later show up in it.
    /// </summary>
    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>
    /// Throws if the name is already taken.
    /// </summary>
    internal void Add(Sprite sprite) => _sprites.Add(sprite.Name, sprite);
}
