using System.CommandLine;

namespace Tarnel.Playtest;

internal sealed class JourneyCommand : IPlaytestCommand
{
    public Command Create()
    {
        var isShort = new Option<bool>("--short") { Description = "Play only one level of each mode." };
        var command = new Command("journey",
            "Plays every level of every mode as a new player, and fails on an exception or an error in the log.") { isShort };
        command.SetAction(parsed =>
        {
            using var journey = new Journey(Console.WriteLine) { IsShort = parsed.GetValue(isShort) };
            journey.Travel();
        });
        return command;
    }
}
