/*
 * Writes packages to a temporary folder, loads them back and compares names, pixels and text with
 * what went in. `Save` and `Open` from the base class do the writing, and unless a test names
 * another file they write the same `test.zip`, so a second call replaces the first package. The
 * later tests put loose files and packages under the `shipped` folder, which the run uses as its
 * content folder, and reach them through `ShippedContent`.
 */
using SkiaSharp;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Writing;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Tests;

public sealed class ContentPackageTests : PackageTest
{
    [Fact]
    public void ItemsComeBackAsTheyWereWritten()
    {
        // 100 pixels at 50 a unit make 2 units, and a pivot a quarter of the way across puts the
        // left edge at -0.25 * 2 = -0.5, hence the bounds expected below.
        var panel = Square("panel", SKColors.Red) with { Pivot = new(0.25f, 0), PixelsPerUnit = 50, Border = new(1, 2, 3, 4) };
        var path = Save(writer =>
        {
            writer.AddAtlas("kit", [panel]);
            writer.AddText("note", "größe 地图");
            writer.AddSound("ding", AudioClip.ToWav([0, 0.5f, 0], 8000));
        });

        var package = Host.Await(ContentPackage.LoadAsync(path))!;
        // With the file gone, everything read below must come from what the package already holds
        // in memory.
        File.Delete(path);

        var sprite = package.Get<SpriteAtlas>("kit")!.GetSprite("panel")!;
        Assert.Equal((new Rect(-0.5f, 0, 2, 2), panel.Border), (sprite.Bounds, sprite.Border));
        Assert.Same(sprite, package.Get<Sprite>("kit/panel"));
        Assert.Equal("größe 地图", package.Get<string>("note"));
        Assert.Equal(3, package.Get<AudioClip>("ding")!.Samples.Length);
        // The address exists but holds text, so asking for a sprite there gives null.
        Assert.Null(package.Get<Sprite>("note"));
    }

    [Fact]
    public void ATrimmedSpriteShowsWhereTheWholePictureWouldUntilItsPackageIsUnloaded()
    {
        // The red part covers 150 to 190 across and 10 to 30 down. With the pivot at the lower
        // left corner and 100 pixels a unit, it shows from 1.5 to 1.9 in x and, as y points up,
        // from 1.7 to 1.9 in y.
        var corner = Square("corner", SKColors.Red, 200, SKRectI.Create(150, 10, 40, 20)) with { Pivot = Vector2.Zero };
        var package = Open(writer => writer.AddAtlas("things", [corner], PackageWriter.Lossless));
        var shown = new SceneObject().Add(new SpriteRenderer { Sprite = package.Get<Sprite>("corner") });

        // The 40 by 20 red part comes out two pixels larger each way, far from the 200 by 200 of
        // the whole picture.
        Assert.Equal(new Vector2(42, 22), shown.Sprite!.PixelSize);
        // Two points just inside opposite corners of the red part, then one left of it and one
        // above it.
        Assert.Equal([SKColors.Red, SKColors.Red], [ColorAt(1.52f, 1.72f), ColorAt(1.88f, 1.88f)]);
        Assert.Equal([SKColors.Black, SKColors.Black], [ColorAt(1.48f, 1.72f), ColorAt(1.88f, 1.92f)]);

        package.Unload();
        // The renderer still refers to the sprite, but only the black backdrop shows where it
        // stood.
        Assert.Equal(SKColors.Black, ColorAt(1.7f, 1.8f));
        Assert.False(package.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAtlasOfSeveralPagesKeepsEverySpriteApartAndIsTheSameInAnyOrder(bool placed)
    {
        // Red rises by 8 a picture up to 29 * 8 = 232, which fits a byte, so no two pictures share
        // a colour.
        static SKColor ColorOf(int number) => new((byte)(number * 8), 0, 255);
        static Vector2? PlaceOf(int number) => new Vector2(number % 5, number / 5);
        // Sides run from 12 to 348 in steps of 12. Picture 0 would have no size by that rule and
        // gets 1050 instead, larger than the others.
        var pictures = Enumerable.Range(0, 30)
            .Select(n => Square($"{n}", ColorOf(n), n == 0 ? 1050 : n * 12) with { Place = placed ? PlaceOf(n) : null })
            .ToList();
        var path = Save(writer => writer.AddAtlas("all", pictures, PackageWriter.Lossless));
        // Must be read before `Open` writes the reversed list to the same path.
        var first = File.ReadAllBytes(path);
        var package = Open(writer => writer.AddAtlas("all", pictures.AsEnumerable().Reverse(), PackageWriter.Lossless));

        Assert.Equal(first, File.ReadAllBytes(path));
        Assert.InRange(package.Textures.Count, 2, 4);
        Assert.All(Enumerable.Range(0, 30), n =>
        {
            var sprite = package.Get<Sprite>($"{n}")!;
            using var pixels = sprite.Texture.Image()!.PeekPixels();
            // The colour must go on beyond the sprite's own region. As the right and bottom of a
            // rectangle lie one past its last pixel, the second check looks three pixels out, the
            // first two.
            var padded = SKRectI.Inflate(sprite.Region, 2, 2);
            Assert.Equal(ColorOf(n), pixels.GetPixelColor(padded.Left, padded.Top));
            Assert.Equal(ColorOf(n), pixels.GetPixelColor(padded.Right, padded.Bottom));
        });
    }

    /// <summary>
    /// Filling pages in list order would fail here: the first sixteen pictures are the rows y = 0
    /// and y = 1, which span two quarters.
    /// </summary>
    [Fact]
    public void AnAtlasOfPlacedPicturesGivesEachPageTheNeighboursOfOneQuarterOfTheWorld()
    {
        // Sixteen of these fill a page. They stand on a grid of eight by eight, listed row by row across the quarters.
        var pictures = (from y in Enumerable.Range(0, 8)
                        from x in Enumerable.Range(0, 8)
                        select Square($"{x},{y}", SKColors.Red, 248) with { Place = new Vector2(x, y) }).ToList();
        var path = Save(writer => writer.AddAtlas("world", pictures));
        var first = File.ReadAllBytes(path);
        var package = Open(writer => writer.AddAtlas("world", pictures.AsEnumerable().Reverse()));

        Assert.Equal(first, File.ReadAllBytes(path));
        // Groups the quarters of the pictures by the page each landed on. A count of 16 with one
        // distinct value means a full page drawn from a single quarter.
        var quarters = pictures.GroupBy(picture => package.Get<Sprite>(picture.Name)!.Texture,
            picture => (picture.Place!.Value.X >= 4, picture.Place!.Value.Y >= 4));
        Assert.Equal(4, package.Textures.Count);
        Assert.All(quarters, page => Assert.Equal((16, 1), (page.Count(), page.Distinct().Count())));
    }

    [Fact]
    public void ADamagedPackageLoadsAsNothingOrUnharmed()
    {
        var path = Save(writer =>
        {
            writer.AddPicture(Square("dot", SKColors.Red, 4), PackageWriter.Lossless);
            writer.AddText("note", "whole");
        });
        var whole = File.ReadAllBytes(path);

        Assert.Null(ContentPackage.Load(Folder["missing.zip"]));
        // In turn: an empty file, one short of its last byte, one cut in half, one without its
        // first 40 bytes, and one that was never a package.
        foreach (var bytes in new[] { [], whole[..^1], whole[..(whole.Length / 2)], whole[40..], "rubbish"u8.ToArray() })
        {
            File.WriteAllBytes(path, bytes);
            Assert.Null(Host.Await(ContentPackage.LoadAsync(path)));
        }

        // Inverts one byte at a time through the whole file. Either the load gives null, or the
        // name, the text and the picture must all be intact; a package that opens with altered
        // content fails the test.
        for (var i = 0; i < whole.Length; i++)
        {
            File.WriteAllBytes(path, [.. whole[..i], (byte)~whole[i], .. whole[(i + 1)..]]);
            if (ContentPackage.Load(path) is not { } package)
                continue;

            using var pixels = package.Get<Sprite>("dot")!.Texture.Image()!.PeekPixels();
            Assert.Equal(("test", "whole", SKColors.Red), (package.Name, package.Get<string>("note"), pixels.GetPixelColor(3, 3)));
        }
    }

    [Theory]
    [InlineData("unchanged", "first")]
    [InlineData("rewritten", "second")]
    [InlineData("removed", null)]
    public void APackageReadAheadOpensAsItWasReadUnlessItsFileHasChangedSince(string change, string? note)
    {
        var path = Save(writer => writer.AddText("note", "first"));
        ContentPackage.ReadAhead(path);
        // Lets the read finish before the file changes; otherwise it might see the new file and
        // the test would prove nothing.
        Host.FinishBackgroundWork();

        if (change == "rewritten")
            Save(writer => writer.AddText("note", "second"));
        else if (change == "removed")
            File.Delete(path);

        // What was read ahead counts only while the file still matches: a rewritten file gives its
        // new text, and a removed one gives null.
        Assert.Equal(note, Host.Await(ContentPackage.LoadAsync(path))?.Get<string>("note"));
    }

    [Fact]
    public void ShippedContentJoinsLooseFilesAndPackagesByAddressAndLabel()
    {
        AtomicFile.WriteText(Folder["shipped/GameConfigs/Shop.json"], "{}");
        Save(writer => writer.AddPicture(Square("Props/coin", SKColors.Gold)), "shipped/Packages/a.zip");
        // `PropsOld` starts with the same letters as the label `props` but is not below `Props/`,
        // so the label must leave it out.
        PackedPicture[] kit = [Square("Props/hint", SKColors.Blue), Square("PropsOld", SKColors.Blue)];
        Save(writer => writer.AddAtlas("kit", kit), "shipped/Packages/b.zip");

        // A label matches whatever its case, and the address of a loose file is listed without its
        // extension.
        Assert.Equal(["GameConfigs/Shop"], ShippedContent.WithLabel("gameconfigs"));
        Assert.Equal(["Props/coin", "Props/hint"], ShippedContent.WithLabel("props"));
        Assert.Equal("{}", Host.Await(ShippedContent.LoadAsync<string>("GameConfigs/Shop.json")));
        // A sprite inside an atlas is found by its own name, without the atlas name `kit` in
        // front.
        Assert.Equal("Props/hint", Host.Await(ShippedContent.LoadAsync<Sprite>("Props/hint"))!.Name);
        Assert.Null(ShippedContent.Load<Sprite>("GameConfigs/Shop"));
        // The path leads back to a file that exists, yet an address that climbs out of the content
        // folder gives null.
        Assert.Null(ShippedContent.Load<string>("../shipped/GameConfigs/Shop.json"));
    }

    [Fact]
    public void ShippedPackagesReadAheadOfTheRunAreWhatItFindsThere()
    {
        AtomicFile.WriteText(Folder["shipped/GameConfigs/Shop.json"], "{}");
        Save(writer => writer.AddPicture(Square("Props/coin", SKColors.Gold), PackageWriter.Lossless), "shipped/Packages/a.zip");
        // Reading ahead only returns the content; the run uses it once it is adopted.
        ShippedContent.Adopt(ShippedContent.ReadAhead(Folder["shipped"]));

        Assert.Equal(["GameConfigs/Shop", "Props/coin"], ShippedContent.Addresses.Order());
        using var pixels = ShippedContent.Require<Sprite>("Props/coin").Texture.Image()!.PeekPixels();
        Assert.Equal(SKColors.Gold, pixels.GetPixelColor(50, 50));
    }
}
