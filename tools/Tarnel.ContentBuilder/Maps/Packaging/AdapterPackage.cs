using Newtonsoft.Json.Linq;
using Tarnel.ContentBuilder.Pictures;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Level;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>A mode's own package: its items as templates and, under the same names, as the sprites of one atlas.</summary>
public sealed class AdapterPackage(string name, string atlas)
{
    /// <summary>The fields of <see cref="ILData"/> in the order of <see cref="PictureNames.Locales"/>.</summary>
    private static readonly string[] NameFields =
        "en zh_CN zh_TW jp ko fr de ru it pt es nl vi tr id pl ms th el ar he sv da no fi _is fil".Split(' ');

    private readonly SpriteBook _sprites = new(atlas, MapGeometry.ItemPixelsPerUnit);

    /// <summary>For the mode's own texts, templates and clips.</summary>
    public PackageWriter Package { get; } = new(name);

    /// <summary>Adds a template for each item, for the game to place.</summary>
    public void AddTemplates(IEnumerable<Item> items)
    {
        foreach (var item in items)
            Package.AddTemplate(Node(item, order: 0));
    }

    /// <summary>A tappable object that shows the item, for a tree of the mode's own.</summary>
    public Blueprint Node(Item item, int order) => Tappable(item, _sprites.Add(item.Kind, item.Art), order);

    /// <summary>The same, lying in its place.</summary>
    public Blueprint Node(Hidden hidden)
    {
        var node = Node(hidden.Item, hidden.Place.Order);
        (node.Position, node.Rotation) = (hidden.Place.Position, hidden.Place.Rotation);
        return node;
    }

    /// <summary>Finishes the package, with any further pictures for its atlas.</summary>
    public byte[] ToBytes(params IEnumerable<PackedPicture> pictures)
    {
        _sprites.WriteTo(Package, pictures);
        return Package.ToBytes();
    }

    /// <summary>The items' names in every language, by kind, as the level files hold them.</summary>
    public static Dictionary<string, ILData> Names(IEnumerable<Item> items) =>
        items.ToDictionary(item => item.Kind, item => Name(item.NamedAfter));

    /// <summary>The game keeps an item that reads the right way round, as what it rides on turns.</summary>
    internal static Blueprint Tappable(Item item, string? sprite, int order) => new Blueprint(item.Kind)
        .With<SpriteRenderer>(item.Reads
            ? new { Sprite = sprite, SortingOrder = order, NeverMirrored = true }
            : new { Sprite = sprite, SortingOrder = order })
        .With<Collider>(new { Size = new Vector2(item.Art.Bounds.Width, item.Art.Bounds.Height) })
        .With(ComponentNames.InteractionItem);

    /// <summary>Arabic and Hebrew names are stored backwards, because the game reverses them when it reads them.</summary>
    private static ILData Name(string picture) => new JObject(NameFields.Zip(PictureNames.All(picture),
        (field, text) => new JProperty(field, field is "ar" or "he" ? string.Concat(text.Reverse()) : text))).ToObject<ILData>()!;
}
