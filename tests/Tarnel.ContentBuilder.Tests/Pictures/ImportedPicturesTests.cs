using SkiaSharp;
using Tarnel.ContentBuilder.Building;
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
        Assert.Equal(27, PictureNames.All(picture).Count(name => name.Length > 0));
    }

    [Fact]
    public void A_recoloured_picture_changes_its_paint_and_has_a_dark_edge()
    {
        using var image = Ink.Outlined("red-circle", 128, outline: 4, Recolor.Paint(SKColors.RoyalBlue));
        using var pixels = SKBitmap.FromImage(image);

        var centre = pixels.GetPixel(64, 64);
        var edge = Enumerable.Range(0, 64).Select(x => pixels.GetPixel(x, 64)).First(pixel => pixel.Alpha > 240);
        Assert.True(centre.Blue > 2 * centre.Red, $"The centre is {centre}.");
        Assert.True(edge.Blue < centre.Blue * 0.6, $"The edge is {edge}.");
    }
}
