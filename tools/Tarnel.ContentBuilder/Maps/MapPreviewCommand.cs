/*
 * Adds the preview command, which renders one map to an image file and reports on it in the
 * console. Create declares the arguments and hands their values to Run. Run picks the view, has
 * FindItItems check the map, paints, saves, and then prints counts for each area. The exit code is
 * 0 if the check passed and 1 if it reported a broken rule.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tarnel.ContentBuilder.Maps;

/// <summary>Draws a map straight to a picture, for working on its recipe without building any package.</summary>
internal static class MapPreviewCommand
{
    private const float PlayingPixelsPerUnit = 80;

    public static Command Create()
    {
        var id = new Argument<string>("map");
        var file = new Argument<FileInfo>("png");
        var area = new Option<int?>("--area") { Description = "Draw only this area, 1 to 4." };
        var at = new Option<float[]>("--at")
        {
            Description = "Draw the surroundings of this x and y of the area or map, at playing zoom.",
            Arity = new ArgumentArity(2, 2),
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("preview", "Draws a map, with its find-it items, to a picture.") { id, file, area, at };
        command.SetAction(given =>
            Run(given.GetRequiredValue(id), given.GetRequiredValue(file), given.GetValue(area), given.GetValue(at)));
        return command;
    }

    private static int Run(string id, FileInfo file, int? area, float[]? at)
    {
        var map = MapCatalogue.Get(id);
        var (view, scale) = area is { } number ? (MapGeometry.AreaOnSheet(number), 56f) : (MapGeometry.Sheet, 28);
        // The point counts from the view's top-left corner, so with an area given it is local to
        // that area. The box is 14 units square around it, or 1120 pixels a side at 80 per unit.
        // Without the option the pattern doesn't match and the view stays whole.
        if (at is [var x, var y])
            (view, scale) = (SKRect.Create(view.Left + x - 7, view.Top + y - 7, 14, 14), PlayingPixelsPerUnit);

        var (items, fault) = FindItItems(map);
        using var picture = MapPainter.View(map, view, scale, items);
        using var png = picture.Encode();
        File.WriteAllBytes(file.FullName, png.ToArray());

        for (var each = 1; each <= 4; each++)
        {
            var pieces = map.Pieces.Count(piece => MapGeometry.AreaAt(MapGeometry.Flip(piece.Foot)) == each);
            var carriers = map.Carriers.Count(carrier => carrier.Start.Area == each);
            Console.WriteLine(
                $"Area {each}: {pieces} pieces, {map.Places.Count(place => place.Area == each)} places, {carriers} carriers");
        }
        // The picture is already saved here, so a map that breaks a rule still leaves something to
        // look at.
        Console.WriteLine(fault ?? "The map keeps every rule.");
        return fault == null ? 0 : 1;
    }

    /// <summary>A half-made map is still drawn, without items.</summary>
    private static (IEnumerable<Hidden> Items, string? Fault) FindItItems(BuiltMap map)
    {
        try
        {
            map.Check();
            return (map.FindIt.Shown, null);
        }
        catch (LevelRuleException broken)
        {
            return ([], broken.Message);
        }
    }
}
