/*
 * Checks how SpriteBook shares drawings among texture pages. Add returns an address at once, and
 * the same address for a repeated drawing, but the page behind it can be seen only after the book
 * is written to a package and read back.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Maps;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Writing;

namespace Tarnel.ContentBuilder.Tests.Maps;

public sealed class SpriteBookTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"spritebook-{Guid.NewGuid():N}.zip");

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void ADrawingRepeatedNearbyKeepsToItsNeighboursPageAndOneRepeatedFarAwayGoesWithTheOthersSuch()
    {
        // Thirty squares in a row fill a page and a half; the row's first square stands where both repeated ones first do.
        var book = new SpriteBook("Scenery", MapGeometry.SceneryPixelsPerUnit);
        // The red value differs from square to square, so the thirty count as different drawings.
        var row = Enumerable.Range(0, 30).Select(i => book.Add(Square(new SKColor((byte)i, 0, 0)), new Vector2(i, 0))).ToList();
        var (near, far) = (Square(SKColors.Blue), Square(SKColors.Green));
        // Blue and green are added after the whole row, so if pages were filled in the order of
        // adding, neither would belong with the row's first square. Blue's uses are 5 units apart
        // and keep it there; green's are 29 apart, which sends it to the last page.
        var nearAddress = book.Add(near, Vector2.Zero);
        var farAddress = book.Add(far, Vector2.Zero);
        Assert.Equal(nearAddress, book.Add(near, new Vector2(5, 0)));
        Assert.Equal(farAddress, book.Add(far, new Vector2(29, 0)));

        var package = Write(book);

        Assert.Equal(2, package.Textures.Count);
        var (first, last) = (PageOf(row[0]), PageOf(row[^1]));
        Assert.NotSame(first, last);
        Assert.Same(first, PageOf(nearAddress));
        Assert.Same(last, PageOf(farAddress));

        Texture PageOf(string address) => package.Get<Sprite>(address)!.Texture;
    }

    private static Art Square(SKColor color) => Art.Draw(pen => pen.Box(-.75f, -1.5f, 1.5f, 1.5f, color, 0, edge: false));

    private ContentPackage Write(SpriteBook book)
    {
        var writer = new PackageWriter("book");
        book.WriteTo(writer);
        writer.Save(_file);
        return ContentPackage.Read(_file)!;
    }
}
