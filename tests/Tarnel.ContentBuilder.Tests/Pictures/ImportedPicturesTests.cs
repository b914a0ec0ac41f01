/*
 * Tests the imported pictures: their lookup, their names in the game's languages and their
 * recolouring. A picture's hyphenated name is the key to both its image and its names, and an
 * unknown one must stop the build with a ContentException rather than leave a gap in the content.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Tarnel.ContentBuilder.Building;
using Tarnel.ContentBuilder.Maps;
using Tarnel.ContentBuilder.Pictures;

namespace Tarnel.ContentBuilder.Tests.Pictures;

public sealed class ImportedPicturesTests
{
    [Fact]
    public void An_unknown_picture_fails_the_build()
    {
        Assert.Throws<ContentException>(() => ImportedPictures.Get("no-such-thing"));
        Assert.Throws<ContentException>(() => PictureNames.All("no-such-thing"));
    }

    [Theory]
    [InlineData("red-apple", "en", "Red apple")]
    [InlineData("red-apple", "de", "Roter Apfel")]
    [InlineData("scissors", "fr", "Ciseaux")]
    [InlineData("cow", "tr", "İnek")]
    [InlineData("wrapped-gift", "en", "Gift")]
    [InlineData("tiger-face", "de", "Tiger")]
    [InlineData("fox", "pt", "Raposa")]
    [InlineData("fox", "pl", "Lis")]
    [InlineData("rescue-workers-helmet", "fi", "Kypärä")]
    public void Pictures_are_named_in_every_language(string picture, string locale, string expected)
    {
        Assert.Equal(expected, PictureNames.Of(picture, locale));
        // All must give 27 names for a picture, none of them empty, so a new language changes this
        // number.
        Assert.Equal(27, PictureNames.All(picture).Count(name => name.Length > 0));
    }

    /// <summary>A standard name may say which way the picture leans, which does not help anyone find the thing.</summary>
    [Theory]
    [InlineData("en", @"\b(left|right)\b")]
    [InlineData("de", @"\b(links|rechts)\b")]
    [InlineData("fr", @"\b(gauche|droite)\b")]
    [InlineData("es", @"\b(izquierda|derecha)\b")]
    [InlineData("it", @"\b(sinistra|destra)\b")]
    [InlineData("ru", @"(влево|вправо|налево|направо)")]
    [InlineData("sv", @"\b(vänster|höger)\b")]
    [InlineData("ja", "[左右]")]
    [InlineData("th", "(ซ้าย|ขวา)$")]
    public void No_hunted_item_is_named_for_the_way_it_leans(string locale, string pattern)
    {
        // Hunted lists its pictures separated by spaces. The query collects every offending name
        // with its map, so that one failure shows all that need a new name.
        var named = from map in MapCatalogue.Recipes
                    from picture in map.Hunted.Split(' ')
                    let name = PictureNames.Of(picture, locale)
                    where Regex.IsMatch(name, pattern, RegexOptions.IgnoreCase)
                    select $"{map.Id} {picture}: {name}";
        Assert.Empty(named.Distinct());
    }

    [Fact]
    public void A_recoloured_picture_changes_its_paint_and_has_a_dark_edge()
    {
        using var image = Ink.Outlined("red-circle", 128, outline: 4, Recolor.Paint(SKColors.RoyalBlue));
        using var pixels = SKBitmap.FromImage(image);

        var centre = pixels.GetPixel(64, 64);
        // Walks in from the left along the middle row to the first nearly opaque pixel. Skipping
        // the fainter ones matters, because the smoothed rim would give a misleading colour.
        var edge = Enumerable.Range(0, 64).Select(x => pixels.GetPixel(x, 64)).First(pixel => pixel.Alpha > 240);
        // RoyalBlue has blue 225 and red 65, and 225 exceeds 130, whereas paint that stayed red
        // would fail.
        Assert.True(centre.Blue > 2 * centre.Red, $"The centre is {centre}.");
        Assert.True(edge.Blue < centre.Blue * 0.6, $"The edge is {edge}.");
    }
}
