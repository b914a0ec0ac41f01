using Tarnel.Formats.Foundation.Localisation;
using Tarnel.Formats.Modes.MatchEvents;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>The items that a theme of the daily event hunts.</summary>
public sealed record EventTheme(EThemeType Type, IReadOnlyList<Item> Items)
{
    /// <summary>A little larger than other items, because the event is played against the clock.</summary>
    private const float ItemSize = .85f;

    public static IReadOnlyList<EventTheme> All =>
    [
        Of(EThemeType.exercise, ReservedPictures.Exercise),
        Of(EThemeType.botany, ReservedPictures.Botany),
        Of(EThemeType.anime, ReservedPictures.Anime),
        new(EThemeType.letter, [.. ReservedPictures.Letter.Split(' ').Select(LetterBlock)]),
        Of(EThemeType.vintage, ReservedPictures.Vintage),
        Of(EThemeType.animal, ReservedPictures.Animal),
        Of(EThemeType.sweets, ReservedPictures.Sweets),
    ];

    /// <summary>The items' names. A letter needs none: its kind is the letter itself, in every language.</summary>
    public Dictionary<string, ILData> Names => Type == EThemeType.letter ? [] : AdapterPackage.Names(Items);

    private static EventTheme Of(EThemeType type, string pictures) =>
        new(type, [.. pictures.Split(' ').Select(picture => Item.Of(picture, ItemSize))]);

    private static Item LetterBlock(string picture, int index)
    {
        var block = Art.Draw(pen =>
        {
            pen.Box(-.36f, -.72f, .72f, .72f, Palette.Accents[index % Palette.Accents.Count], radius: .12f);
            pen.Box(-.28f, -.64f, .56f, .56f, Palette.Cream, radius: .07f, edge: false);
            pen.Picture(picture, 0, -.12f, .48f);
        });
        return new Item(picture[^1..].ToUpperInvariant(), block.Centred(), picture) { Reads = true };
    }
}
