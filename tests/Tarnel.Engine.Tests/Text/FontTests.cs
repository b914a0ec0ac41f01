/*
 * Checks that runs on equal copies of the content folder share their typefaces, while a font file
 * that differs is loaded anew. DrawIn starts and ends a whole run on a given folder, and the test
 * compares Fonts.TypefaceCount, which outlives the runs, after each one.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Engine.Text;

namespace Tarnel.Engine.Tests;

/// <summary>Alone, so that no other test loads a typeface meanwhile.</summary>
[Collection(nameof(FontTests))]
[CollectionDefinition(nameof(FontTests), DisableParallelization = true)]
public sealed class FontTests
{
    private const string Text = "Find all the hidden things";

    [Fact]
    public void RunsOnACopyOfTheContentShareItsTypefacesAndAChangedFontIsLoadedAnew()
    {
        using var copy = CopyOfTheFonts();
        using var changed = CopyOfTheFonts();
        // The name Nunito-Bold.ttf now stands for the bytes of another font, so a cache that went
        // by file name alone would miss the change.
        File.Copy(Path.Join(changed.Path, "Fonts", "NotoSansHebrew.ttf"), Path.Join(changed.Path, "Fonts", "Nunito-Bold.ttf"), overwrite: true);

        DrawIn(RunSettings.UsualContentFolder);
        // The first run sets the count that the others are measured against, so it must come
        // before them.
        int shipped = Fonts.TypefaceCount;
        DrawIn(copy.Path);
        Assert.Equal(shipped, Fonts.TypefaceCount);

        DrawIn(changed.Path);
        // One more and not a whole set: the unchanged files of this copy are still shared.
        Assert.Equal(shipped + 1, Fonts.TypefaceCount);
    }

    private static TemporaryFolder CopyOfTheFonts()
    {
        var folder = new TemporaryFolder();
        var fonts = Directory.CreateDirectory(Path.Join(folder.Path, "Fonts")).FullName;
        foreach (var font in Directory.GetFiles(Path.Join(RunSettings.UsualContentFolder, "Fonts")))
            File.Copy(font, Path.Join(fonts, Path.GetFileName(font)));
        return folder;
    }

    private static void DrawIn(string contentFolder)
    {
        // Disposal runs in reverse order, so the host ends before its data folder is deleted.
        using var data = new TemporaryFolder();
        using var host = new HeadlessHost(new RunSettings { DataFolder = data.Path, ContentFolder = contentFolder });
        Assert.True(Fonts.CanDraw(Text));
    }
}
