using System.CommandLine;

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

        var command = new Command("tour", "Takes a picture of every view, and fails if a text on one cannot be read.")
        {
            folder, language, only,
        };
        command.SetAction(parsed =>
        {
            var codes = parsed.GetRequiredValue(language);
            var faults = Walk(codes.Contains(All) ? [.. Codes] : codes, parsed.GetValue(folder), parsed.GetValue(only));
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Walk(string[] codes, string? folder, string? only)
    {
        string? FolderOf(string code) => folder is null || codes.Length == 1 ? folder : Path.Combine(folder, code);

        return [.. codes.AsParallel().AsOrdered().SelectMany(code => new Tour(code, FolderOf(code)).Walk(only))];
    }
}
