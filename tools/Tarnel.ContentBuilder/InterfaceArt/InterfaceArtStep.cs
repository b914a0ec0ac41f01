/*
 * Renders the artwork of all sheets in parallel and packs it into one zip in the shipped tree.
 * AllArtwork gathers the drawn pictures first and then the plain icons. Since pictures render at
 * the same time, a sheet's drawing code must not change shared state.
 */
using SkiaSharp;
using Tarnel.ContentBuilder.Building;
using Tarnel.Engine.Packages;
using Tarnel.Engine.Packages.Writing;

namespace Tarnel.ContentBuilder.InterfaceArt;

/// <summary>Draws the pictures of every <see cref="ArtSheet"/>.</summary>
public sealed class InterfaceArtStep : BuildStep
{
    /// <summary>
    /// In pixels, 409,600 in all. A 780 by 480 picture stays lossless, while one of 980 by 1040 is
    /// stored at PaintingQuality.
    /// </summary>
    private const int LargestLossless = 640 * 640;
    private const int PaintingQuality = 94;

    public override string Name => "interface";

    public override void Run(StepOutput output)
    {
        var package = new PackageWriter(Name);
        Parallel.ForEach(AllArtwork(), artwork =>
        {
            using var image = artwork.Render();
            using var pixels = SKBitmap.FromImage(image);
            var picture = new PackedPicture(artwork.Address, pixels) { Border = artwork.Border };
            package.AddPicture(picture, artwork.Width * artwork.Height > LargestLossless ? PaintingQuality : PackageWriter.Lossless);
        });
        output.Shipped.Write($"{ShippedContent.PackageFolder}/{Name}.zip", package.ToBytes());
    }

    private static List<Artwork> AllArtwork()
    {
        var sheets = Discovery.CreateAll<ArtSheet>(typeof(ArtSheet).Assembly).ToList();
        var drawn = sheets.SelectMany(sheet => sheet.Pictures).ToList();
        // Without a duplicate, FirstOrDefault gives an empty pair whose Key is null, and the
        // pattern doesn't match.
        if (drawn.CountBy(artwork => artwork.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new ContentException($"Two pictures are named \"{twice}\".");

        // Except also drops repeats, so an icon named by several sheets ships once, and a drawn
        // picture wins over an icon of the same name.
        var icons = sheets.SelectMany(sheet => sheet.Icons).Except(drawn.Select(artwork => artwork.Name));
        return [.. drawn, .. icons.Select(name => ArtSheet.Icon(name, name))];
    }
}
