using SkiaSharp;
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.InterfaceArt;

/// <summary>Draws the pictures of every <see cref="ArtSheet"/>.</summary>
public sealed class InterfaceArtStep : BuildStep
{
    public override string Name => "interface";

    public override IEnumerable<string> Sources => [$"{Builder}/InterfaceArt", $"{Builder}/Pictures"];

    public override void Run(StepOutput output)
    {
        Parallel.ForEach(AllArtwork(), artwork =>
        {
            using var image = artwork.Render();
            output.Shipped.Write($"Art/{artwork.Name}.png", image.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        });
    }

    private static List<Artwork> AllArtwork()
    {
        var sheets = Discovery.CreateAll<ArtSheet>(typeof(ArtSheet).Assembly).ToList();
        var drawn = sheets.SelectMany(sheet => sheet.Pictures).ToList();
        if (drawn.CountBy(artwork => artwork.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new ContentException($"Two pictures are named \"{twice}\".");

        var icons = sheets.SelectMany(sheet => sheet.Icons).Except(drawn.Select(artwork => artwork.Name));
        return [.. drawn, .. icons.Select(name => ArtSheet.Icon(name, name))];
    }
}
