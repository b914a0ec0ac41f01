using System.CommandLine;
using Tarnel.Desktop;
using Tarnel.Desktop.Launch;
using Tarnel.Desktop.Window;

namespace Tarnel.Playtest;

internal sealed class ProbeCommand : IPlaytestCommand
{
    public Command Create()
    {
        var command = new Command("probe", "Opens the real window on a small scene that prints the input it gets.");
        LaunchOptions.Bind(command, options => WindowHost.Play(options, ProbeScene.Load));
        return command;
    }
}
