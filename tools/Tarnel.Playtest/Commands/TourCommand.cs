using System.CommandLine;
using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.Playtest;

internal sealed class TourCommand : IPlaytestCommand
{
    private const string All = "all";

    private static IEnumerable<string> Codes => LanguageInfo.All.Select(info => info.Code);

    public Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures; none are drawn without it.", HelpName = "DIR" };
        var language = new Option<string[]>("--language")
        {
            Description = "The languages' codes. With several, each has a folder of its own.",
            DefaultValueFactory = _ => ["en"],
            AllowMultipleArgumentsPerToken = true,
        };
        language.AcceptOnlyFromAmong([All, .. Codes]);
        var only = new Option<string>("--only") { Description = "One leg of the tour, or one picture.", HelpName = "NAME" };
        var slow = new Option<bool>("--slow-decoding")
        {
            Description = "Plays as a slow machine: textures follow the view and arrive late. Fails if a view, the splash or a map that the"
                + " loading cover opens onto is first drawn before its pictures.",
        };

        var command = new Command("tour", "Takes a picture of every view, and fails if a text on one cannot be read.")
        {
            folder, language, only, slow,
        };
        command.SetAction(parsed =>
        {
            var codes = parsed.GetRequiredValue(language);
            var faults = Walk(codes.Contains(All) ? [.. Codes] : codes, parsed.GetValue(folder), parsed.GetValue(only), parsed.GetValue(slow));
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Walk(string[] codes, string? folder, string? only, bool slow)
    {
        string? FolderOf(string code) => folder is null || codes.Length == 1 ? folder : Path.Combine(folder, code);

        return [.. codes.AsParallel().AsOrdered().SelectMany(code =>
        {
            var tour = new Tour(code, FolderOf(code)) { DecodesSlowly = slow };
            var faults = tour.Walk(only);
            if (slow)
            {
                var (views, held, longest) = tour.Openings;
                Console.WriteLine($"{code}: {views} views opened; {held} frames held back for their pictures, at most {longest} for one view;"
                    + $" the splash or a map came into sight {tour.Sights} times.");
            }

            return faults;
        })];
    }
}
