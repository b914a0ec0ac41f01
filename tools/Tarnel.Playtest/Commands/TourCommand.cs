using System.CommandLine;

namespace Tarnel.Playtest;

internal sealed class TourCommand : IPlaytestCommand
{
    public Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var language = new Option<string>("--language") { Description = "The language's code.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. LanguageInfo.All.Select(info => info.Code)]);
        var only = new Option<string>("--only") { Description = "One leg of the tour, or one picture.", HelpName = "NAME" };

        var command = new Command("tour", "Takes a picture of every view, and fails if a text on one cannot be read.")
        {
            folder, language, only,
        };
        command.SetAction(parsed =>
        {
            var tour = new Tour(parsed.GetRequiredValue(language), parsed.GetRequiredValue(folder));
            var faults = tour.Walk(parsed.GetValue(only));
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
